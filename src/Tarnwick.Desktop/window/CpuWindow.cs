using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws in memory and copies each frame to the window, for machines without GL.</summary>
internal sealed unsafe class CpuWindow(SDL_Window* handle) : GameWindow(handle)
{
    private static readonly SDL_PixelFormat Format =
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private SKSurface? surface;
    private Vector2 surfaceSize;

    public static CpuWindow Open()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Or the library would try GL again for the copy, and make the window anew each time.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        return new CpuWindow(Create(0));
    }

    public override void Show(Vector2 size, Action<SKCanvas> draw)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            (surface, surfaceSize) = (SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y)), size);
        }

        draw(surface.Canvas);
        var target = SDL_GetWindowSurface(Handle);
        if (target is null)
        {
            throw Failure("the window cannot be drawn on");
        }

        using var frame = surface.PeekPixels();
        var (width, height) = (Math.Min(frame.Width, target->w), Math.Min(frame.Height, target->h));
        SDL_ConvertPixels(width, height, Format, frame.GetPixels(), frame.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Handle);
    }
}
