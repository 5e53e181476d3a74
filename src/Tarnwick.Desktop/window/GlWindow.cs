using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws on the graphics card, in step with the display.</summary>
internal sealed unsafe class GlWindow : GameWindow
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    /// <summary>
    /// For what the drawing library makes of its own accord beyond the textures that the game holds (the pictures' and
    /// the plates'): buffers, atlases, the surfaces that plates are drawn in. The library counts the held textures in its
    /// cache too, and a cache over its limit is purged in every frame, so that all it makes is made again each time: at
    /// 1920x1080 in software that made a frame up to three times as long.
    /// </summary>
    private const long TextureBytes = 64L << 20;
    private long limit;

    /// <summary>GL without a graphics card takes about four times as much of the CPU as drawing there directly.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    private readonly GRContext skia;
    private SKSurface? surface;
    private Vector2 surfaceSize;

    private GlWindow(SDL_Window* handle, GRContext skia) : base(handle)
    {
        this.skia = skia;
        HoldsTextures(0);
        SDL_GL_SetSwapInterval(1);
    }

    protected override float FrameRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualFrameRate;

    public static GlWindow Open(bool evenInSoftware)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(handle);
        bool isUnwanted = context is not null && !evenInSoftware && IsSoftware();
        if (context is not null && !isUnwanted && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } skia)
        {
            return new GlWindow(handle, skia);
        }

        var failure = isUnwanted ? new DesktopException("GL has no graphics card") : Failure("no GL 3.3");
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_GL_ResetAttributes();
        throw failure;
    }

    public override GRContext? Card => skia;

    public override (int Count, long Bytes) TextureCache
    {
        get
        {
            skia.GetResourceCacheUsage(out int count, out long bytes);
            return (count, bytes);
        }
    }

    public override void HoldsTextures(long bytes)
    {
        if (bytes + TextureBytes != limit)
        {
            limit = bytes + TextureBytes;
            skia.SetResourceCacheLimit(limit);
        }
    }

    public override void PurgeTextures() => skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    public override void Show(Vector2 size, Action<SKCanvas> draw)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw new DesktopException("GL gives no surface to draw on");
            surfaceSize = size;
        }

        draw(surface.Canvas);
        skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(RendererName)) is { } renderer && SoftwareRenderers.Any(renderer.Contains);
    }

    /// <summary>GLX answers for any name, and Skia crashes when it calls the EGL functions that it was given that way.</summary>
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
