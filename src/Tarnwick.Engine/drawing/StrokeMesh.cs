using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwick.Engine;

/// <summary>
/// Strokes curves as triangles with a soft edge a display pixel wide, drawn at once. A curve stroked as a path is drawn
/// by the graphics card through a mask that is made anew for every shape in every frame, which in software GL cost
/// about as much as the rest of a room of puppets together; triangles cost next to nothing. The arrays are reused and
/// the mesh is held by its native handle alone, so drawing allocates nothing.
/// </summary>
internal sealed class StrokeMesh
{
    private const string Library = "libSkiaSharp";
    private const int Triangles = 0;
    private const int UseVertexColors = 2;

    /// <summary>The longest piece of a curve, in display pixels, drawn straight.</summary>
    private const float PieceLength = 6;
    private const int MostPieces = 48;

    private SKPoint[] points = new SKPoint[256];
    private uint[] colors = new uint[256];
    private ushort[] indices = new ushort[768];
    private int pointCount;
    private int indexCount;
    private readonly SKPaint paint = new() { Color = SKColors.White };

    /// <summary>Adds a quadratic curve of the width, with round ends, in a colour that is already faded.</summary>
    /// <param name="pixel">The length of a display pixel in the canvas's units.</param>
    public void AddCurve(Vector2 from, Vector2 control, Vector2 to, float width, SKColor color, float pixel)
    {
        float half = width / 2;
        float fade = 1;
        if (width < pixel)
        {
            // Thinner than a pixel: as wide as one, and fainter.
            (fade, half) = (width / pixel, pixel / 2);
        }

        float inner = Math.Max(0, half - (pixel / 2)), outer = half + (pixel / 2);
        uint solid = Argb(color, fade), clear = Argb(color, 0);
        float length = (Vector2.Distance(from, control) + Vector2.Distance(control, to)) / pixel;
        int pieces = Math.Clamp((int)MathF.Ceiling(length / PieceLength), 1, MostPieces);
        var chord = to - from;
        var fallback = chord.LengthSquared() > 1e-8f ? Vector2.Normalize(chord) : Vector2.UnitX;

        for (int i = 0; i <= pieces; i++)
        {
            float t = (float)i / pieces;
            var at = ((1 - t) * (1 - t) * from) + (2 * (1 - t) * t * control) + (t * t * to);
            var tangent = ((1 - t) * (control - from)) + (t * (to - control));
            var along = tangent.LengthSquared() > 1e-8f ? Vector2.Normalize(tangent) : fallback;
            var across = new Vector2(-along.Y, along.X);
            Add(at + (across * outer), clear);
            Add(at + (across * inner), solid);
            Add(at - (across * inner), solid);
            Add(at - (across * outer), clear);
            if (i > 0)
            {
                int a = pointCount - 8, b = pointCount - 4;
                for (int side = 0; side < 3; side++)
                {
                    Quad(a + side, a + side + 1, b + side + 1, b + side);
                }
            }
        }

        var startAlong = Direction(control - from, chord, fallback);
        var endAlong = Direction(to - control, chord, fallback);
        AddEnd(from, -startAlong, inner, outer, solid, clear, pixel);
        AddEnd(to, endAlong, inner, outer, solid, clear, pixel);
    }

    /// <summary>Draws all that was added, and empties the mesh.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (indexCount > 0)
        {
            nint vertices = MakeCopy(Triangles, pointCount, points, 0, colors, indexCount, indices);
            DrawVertices(canvas.Handle, vertices, UseVertexColors, paint.Handle);
            Unref(vertices);
        }

        (pointCount, indexCount) = (0, 0);
    }

    /// <summary>The bounds of what was added, in the canvas's units.</summary>
    public SKRect Bounds
    {
        get
        {
            var bounds = SKRect.Empty;
            for (int i = 0; i < pointCount; i++)
            {
                var p = points[i];
                bounds = i == 0 ? new SKRect(p.X, p.Y, p.X, p.Y) : new SKRect(Math.Min(bounds.Left, p.X), Math.Min(bounds.Top, p.Y), Math.Max(bounds.Right, p.X), Math.Max(bounds.Bottom, p.Y));
            }

            return bounds;
        }
    }

    private static Vector2 Direction(Vector2 leg, Vector2 chord, Vector2 fallback) =>
        leg.LengthSquared() > 1e-8f ? Vector2.Normalize(leg) : chord.LengthSquared() > 1e-8f ? Vector2.Normalize(chord) : fallback;

    /// <summary>A half disc at an end of the curve, facing <paramref name="outwards"/>.</summary>
    private void AddEnd(Vector2 at, Vector2 outwards, float inner, float outer, uint solid, uint clear, float pixel)
    {
        int steps = Math.Clamp((int)MathF.Ceiling(MathF.PI * outer / pixel / 4), 3, 24);
        var across = new Vector2(-outwards.Y, outwards.X);
        int center = pointCount;
        Add(at, solid);
        for (int i = 0; i <= steps; i++)
        {
            float angle = MathF.PI * i / steps;
            var direction = (across * MathF.Cos(angle)) + (outwards * MathF.Sin(angle));
            Add(at + (direction * inner), solid);
            Add(at + (direction * outer), clear);
            if (i > 0)
            {
                int was = pointCount - 4, now = pointCount - 2;
                Triangle(center, was, now);
                Quad(was, was + 1, now + 1, now);
            }
        }
    }

    private void Add(Vector2 point, uint color)
    {
        if (pointCount == points.Length)
        {
            Array.Resize(ref points, points.Length * 2);
            Array.Resize(ref colors, colors.Length * 2);
        }

        points[pointCount] = new SKPoint(point.X, point.Y);
        colors[pointCount++] = color;
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private void Triangle(int a, int b, int c)
    {
        if (indexCount + 3 > indices.Length)
        {
            Array.Resize(ref indices, indices.Length * 2);
        }

        indices[indexCount++] = (ushort)a;
        indices[indexCount++] = (ushort)b;
        indices[indexCount++] = (ushort)c;
    }

    private static uint Argb(SKColor color, float alpha) => ((uint)MathF.Round(color.Alpha * alpha) << 24) | ((uint)color.Red << 16) | ((uint)color.Green << 8) | color.Blue;

    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeCopy(int mode, int vertexCount, SKPoint[] positions, nint texs, uint[] colors, int indexCount, ushort[] indices);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, int mode, nint paint);

    [DllImport(Library, EntryPoint = "sk_vertices_unref")]
    private static extern void Unref(nint vertices);
}
