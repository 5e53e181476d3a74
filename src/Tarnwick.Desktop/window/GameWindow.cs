using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>The native window. Its subclasses are the two ways to get a frame into it.</summary>
/// <remarks>It goes with the process. Closing it by hand races with an X11 window manager, and losing that race is fatal.</remarks>
internal abstract unsafe class GameWindow(SDL_Window* handle)
{
    protected const float UsualFrameRate = 60;
    private const string Title = "Tarnwick";
    private const int IconSide = 128;
    private const float SmallestShareOfPicture = 0.25f;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>The system says that no part of the window can be seen.</summary>
    public bool IsCovered => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_OCCLUDED);
    public TimeSpan FrameLength => TimeSpan.FromSeconds(1 / FrameRate);

    /// <summary>The graphics card that the window draws with, if it draws with one.</summary>
    public virtual GRContext? Card => null;

    /// <summary>What the drawing library keeps on the graphics card of its own accord.</summary>
    public virtual (int Count, long Bytes) TextureCache => (0, 0);

    /// <summary>
    /// Tells how many bytes of textures the game itself holds this frame, so that the drawing library keeps a margin
    /// beyond them for its own, rather than a fixed total that what is held may fill.
    /// </summary>
    public virtual void HoldsTextures(long bytes)
    {
    }

    /// <summary>Lets go of the textures that the drawing library keeps but nothing uses, as when a room is left.</summary>
    public virtual void PurgeTextures()
    {
    }

    protected SDL_Window* Handle => handle;
    protected virtual float FrameRate => UsualFrameRate;

    /// <summary>Opens a window that draws with GL or, failing that, on the CPU.</summary>
    public static GameWindow Open(ILogger log)
    {
        SDL_SetAppMetadata(Title, DesktopDevice.AppVersion, "tarnwick");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2 a brief click comes twice: once from the mouse, and again when the window manager passes it on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely trying Wayland would write errors among our log.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display the library may fall back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new DesktopException("there is no display to open a window on");
        }

        GameWindow window;
        try
        {
            window = GlWindow.Open(evenInSoftware: Environment.GetEnvironmentVariable("TARNWICK_SOFTWARE_GL") == "1");
            log.LogInformation("Drawing with GL");
        }
        catch (DesktopException failure)
        {
            window = CpuWindow.Open();
            log.LogInformation("Drawing on the CPU ({Reason})", failure.Message);
        }

        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>A place that the system gives in its own units, in pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(handle);

    public void SetIcon(Picture picture)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var surface = SKSurface.Create(new SKImageInfo(IconSide, IconSide));
        new Painter().Begin(surface.Canvas, null).Draw(picture, new Box(0, 0, IconSide, IconSide), Color.White);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Draws a frame of that many pixels and puts it on the display.</summary>
    public abstract void Show(Vector2 size, Action<SKCanvas> draw);

    /// <summary>A hidden window as large as the reference picture at the display's scale, or as much of that as fits.</summary>
    protected static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = Viewport.Picture.Size * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            size = Vector2.Min(size, new Box(0, 0, usable.w, usable.h).Fit(size).Size);
        }

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (window is null)
        {
            throw Failure("no window");
        }

        var smallest = Viewport.Picture.Size * SmallestShareOfPicture;
        SDL_SetWindowMinimumSize(window, (int)smallest.X, (int)smallest.Y);
        return window;
    }

    protected static DesktopException Failure(string what) => new($"{what}: {SDL_GetError()}");
}
