using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwick.Engine;

/// <summary>
/// The one shape that a painter draws at a time: built, drawn and freed without an object for the collector. The drawing
/// library wraps each path that a builder makes in a new object, 80 bytes or so for every curve of every puppet in
/// every frame, so the path that is drawn is held here by its native handle alone.
/// </summary>
internal sealed class PaintedPath
{
    private const string Library = "libSkiaSharp";

    private readonly SKPathBuilder builder = new();
    private nint path;

    /// <summary>Where the shape is built; it starts empty after each <see cref="Done"/>.</summary>
    public SKPathBuilder Builder => builder;

    /// <summary>The extent of the shape as built.</summary>
    public SKRect Bounds
    {
        get
        {
            GetBounds(Path(), out var bounds);
            return bounds;
        }
    }

    public void Draw(SKCanvas canvas, SKPaint paint) => DrawPath(canvas.Handle, Path(), paint.Handle);

    /// <summary>Frees the shape that was drawn.</summary>
    public void Done()
    {
        if (path != 0)
        {
            DeletePath(path);
            path = 0;
        }
    }

    /// <summary>The path as built; taking it empties the builder.</summary>
    private nint Path() => path != 0 ? path : path = DetachPath(builder.Handle);

    [DllImport(Library, EntryPoint = "sk_pathbuilder_detach_path")]
    private static extern nint DetachPath(nint builder);

    [DllImport(Library, EntryPoint = "sk_path_delete")]
    private static extern void DeletePath(nint path);

    [DllImport(Library, EntryPoint = "sk_path_get_bounds")]
    private static extern void GetBounds(nint path, out SKRect bounds);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_path")]
    private static extern void DrawPath(nint canvas, nint path, nint paint);
}
