using SkiaSharp;

namespace Tarnwick.Engine;

/// <summary>Draws pictures, text and the few shapes that change every frame. One painter serves one thread.</summary>
public sealed class Painter
{
    /// <summary>A window that is being resized is left to come to rest before anything is baked for it.</summary>
    private const int FramesUntilSteady = 10;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint bitmapPaint = new();
    private readonly PaintedPath shape = new();
    private readonly StrokeMesh mesh = new();
    private readonly Stack<float> opacities = [];
    private readonly Stack<SKMatrix> transforms = [];
    private float? displayScale;
    private int framesAtThisScale;
    private float opacity = 1;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels of the display that this frame's drawing has blended over others so far.</summary>
    public long PixelsBlended { get; private set; }

    /// <summary>Pixels of the display that this frame has copied whole, without blending, such as an opaque back plate.</summary>
    public long PixelsCopied { get; private set; }

    /// <summary>Keeps what has stood still for a few frames as plates, and draws only what moves; with null, all is drawn live.</summary>
    public Plates? Plates { get; init; }

    /// <summary>The scale that pictures are drawn from bitmaps at; null while they are drawn as vectors.</summary>
    public float? BakeScale => displayScale;

    /// <summary>The graphics card that the canvas draws on, if it is on one.</summary>
    internal GRContext? Card { get; private set; }

    /// <summary>A picture had no bitmap at hand at the right scale, so it was left out or drawn blurred.</summary>
    internal bool MissedABitmap { get; set; }

    /// <summary>After a resize or a zoom the old bitmaps serve until workers have baked sharp ones, so that no frame waits.</summary>
    public bool RebakesInBackground { get; init; }

    /// <param name="bakeScale">The display's scale, to draw pictures from bitmaps; null to draw their vectors.</param>
    public Painter Begin(SKCanvas canvas, float? bakeScale)
    {
        framesAtThisScale = bakeScale == displayScale ? framesAtThisScale + 1 : 0;
        (Canvas, displayScale, opacity) = (canvas, bakeScale, 1);
        (PixelsBlended, PixelsCopied, MissedABitmap) = (0, 0, false);

        // Asked once a frame: the library makes a new handle for the context each time it is asked.
        Card = bakeScale is null ? null : canvas.Context as GRContext;
        return this;
    }

    public void Push()
    {
        opacities.Push(opacity);
        transforms.Push(Canvas.SaveUpright());
    }

    /// <summary>Like <see cref="Push"/>, but what is drawn until the pop fades as one, so that overlaps do not show through.</summary>
    public void PushFaded(float alpha)
    {
        if (alpha * opacity >= 1)
        {
            Push();
            return;
        }

        opacities.Push(opacity);
        transforms.Push(Canvas.SaveUprightLayer(Filled(Color.White.Faded(alpha))));
        opacity = 1;
    }

    public void Pop()
    {
        opacity = opacities.Pop();
        Canvas.RestoreUpright(transforms.Pop());
    }

    public void Fade(float alpha) => opacity *= Math.Clamp(alpha, 0, 1);

    public void Translate(Vector2 by) => Canvas.Translate(by.X, by.Y);

    public void Rotate(float degrees) => Canvas.RotateDegrees(degrees);

    public void Scale(float by) => Canvas.Scale(by);

    public void Scale(float x, float y) => Canvas.Scale(x, y);

    public void Transform(Matrix3x2 by) => Canvas.Concat(by.ToSkia());

    public void Clip(Outline outline) => Canvas.ClipPath(outline.Path, antialias: true);

    public void Clip(Outline outline, Matrix3x2 transform)
    {
        var before = Canvas.TotalMatrix;
        Transform(transform);
        Clip(outline);
        Canvas.SetMatrix(in before);
    }

    /// <summary>Draws a picture in its own coordinates.</summary>
    public void Draw(Picture picture) => Draw(picture, Color.White);

    /// <summary>Draws a picture with its frame laid over <paramref name="target"/>.</summary>
    public void Draw(Picture picture, Box target, Color tint)
    {
        Push();
        Transform(picture.Frame.MapTo(target));
        Draw(picture, tint);
        Pop();
    }

    public void Draw(TextBlock text, Vector2 topLeft, Color color, Color? rim = null)
    {
        if (text.Blob is null)
        {
            return;
        }

        if (rim is { } rimColor)
        {
            Canvas.DrawText(text.Blob, topLeft.X, topLeft.Y, Stroked(rimColor.Faded(color.A), text.FontSize / 4));
        }

        Canvas.DrawText(text.Blob, topLeft.X, topLeft.Y, Filled(color));
    }

    public void Fill(Box box, Color color, float cornerRadius = 0)
    {
        if (color.A > 0)
        {
            Canvas.DrawRoundRect(box.ToSkia(), cornerRadius, cornerRadius, Filled(color));
            Count(box.ToSkia());
        }
    }

    public void Stroke(Box box, Color color, float width, float cornerRadius = 0) =>
        Canvas.DrawRoundRect(box.ToSkia(), cornerRadius, cornerRadius, Stroked(color, width));

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, Filled(color));

    public void StrokeEllipse(Vector2 center, Vector2 radii, Color color, float width) =>
        Canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, Stroked(color, width));

    /// <summary>The length of a display pixel in the canvas's units.</summary>
    private float Pixel
    {
        get
        {
            var m = Canvas.TotalMatrix;
            return 1 / MathF.Sqrt(Math.Max(1e-12f, Math.Abs((m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY))));
        }
    }

    /// <summary>Strokes a quadratic curve, over a wider stroke of ink if it has a <paramref name="rim"/>, as one mesh of triangles.</summary>
    public void Curve(Vector2 from, Vector2 control, Vector2 to, Color color, float width, float rim = 0)
    {
        float pixel = Pixel;
        if (rim > 0)
        {
            mesh.AddCurve(from, control, to, width + (2 * rim), Color.Ink.Faded(opacity).ToSkia(), pixel);
        }

        mesh.AddCurve(from, control, to, width, color.Faded(opacity).ToSkia(), pixel);
        Count(mesh.Bounds);
        mesh.Draw(Canvas);
    }

    /// <summary>
    /// Strokes two quadratic curves that meet at a <paramref name="joint"/>, such as an arm bent at the elbow, over one rim
    /// of ink if it has a <paramref name="rim"/>, so that the joint is round and no ink crosses it.
    /// </summary>
    public void Curve(Vector2 from, Vector2 control, Vector2 joint, Vector2 control2, Vector2 to, Color color, float width, float rim = 0)
    {
        float pixel = Pixel;
        if (rim > 0)
        {
            var ink = Color.Ink.Faded(opacity).ToSkia();
            mesh.AddCurve(from, control, joint, width + (2 * rim), ink, pixel);
            mesh.AddCurve(joint, control2, to, width + (2 * rim), ink, pixel);
        }

        var fill = color.Faded(opacity).ToSkia();
        mesh.AddCurve(from, control, joint, width, fill, pixel);
        mesh.AddCurve(joint, control2, to, width, fill, pixel);
        Count(mesh.Bounds);
        mesh.Draw(Canvas);
    }

    /// <summary>Fills the space between two quadratic curves that share their ends, and gives it a rim of ink.</summary>
    public void Lens(Vector2 from, Vector2 upper, Vector2 lower, Vector2 to, Color color, float rim)
    {
        shape.Builder.MoveTo(from.X, from.Y);
        shape.Builder.QuadTo(upper.X, upper.Y, to.X, to.Y);
        shape.Builder.QuadTo(lower.X, lower.Y, from.X, from.Y);
        shape.Builder.Close();
        FillWithRim(color, rim);
    }

    /// <summary>Fills a shape of four corners, such as the edge of a board seen in perspective, with a rim of ink.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color, float rim)
    {
        shape.Builder.MoveTo(a.X, a.Y);
        shape.Builder.LineTo(b.X, b.Y);
        shape.Builder.LineTo(c.X, c.Y);
        shape.Builder.LineTo(d.X, d.Y);
        shape.Builder.Close();
        FillWithRim(color, rim);
    }

    /// <summary>Fills the part of a disc that lies within <paramref name="degrees"/> either side of its top, with a rim of ink.</summary>
    public void Cap(Vector2 center, float radius, float degrees, Color color, float rim)
    {
        shape.Builder.AddArc(Box.Around(center, new Vector2(2 * radius)).ToSkia(), -90 - degrees, 2 * degrees);
        shape.Builder.Close();
        shape.Draw(Canvas, Filled(color));
        shape.Draw(Canvas, Stroked(Color.Ink, rim));
        Count(shape.Bounds, rim / 2);
        shape.Done();
    }

    private void FillWithRim(Color color, float rim)
    {
        shape.Draw(Canvas, Filled(color));
        Count(shape.Bounds, rim / 2);
        if (rim > 0)
        {
            shape.Draw(Canvas, Stroked(Color.Ink, rim));
        }

        shape.Done();
    }

    private void Draw(Picture picture, Color tint)
    {
        if (opacity * tint.A <= 0)
        {
            return;
        }

        bool tinted = tint with { A = 1 } != Color.White;
        using var filter = tinted ? SKColorFilter.CreateBlendMode((tint with { A = 1 }).ToSkia(), SKBlendMode.Modulate) : null;
        bitmapPaint.ColorFilter = filter;
        bitmapPaint.Color = Color.White.Faded(opacity * tint.A).ToSkia();
        if (displayScale is { } scale)
        {
            DrawBaked(picture, scale);
            return;
        }

        var outside = tinted || opacity * tint.A < 1 ? Canvas.SaveUprightLayer(bitmapPaint, picture.Bounds.ToSkia()) : Canvas.SaveUpright();
        picture.DrawVectors(Canvas);
        Canvas.RestoreUpright(outside);
    }

    private void DrawBaked(Picture picture, float scale)
    {
        var m = Canvas.TotalMatrix;
        float zoom = MathF.Sqrt(Math.Abs((m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY))) / scale;
        var baked = RebakesInBackground ? picture.BitmapAtHand(scale, zoom, framesAtThisScale >= FramesUntilSteady) : picture.BitmapFor(scale, zoom);
        MissedABitmap |= baked is null || !baked.Suits(scale, zoom);
        if (baked is not null && Card is { } card && !baked.Image.IsTextureBacked)
        {
            baked = picture.Upload(baked, card);
        }

        if (baked is not null)
        {
            Canvas.DrawImage(baked.Image, baked.Place, zoom < baked.Zoom * 0.4f ? Shrunk : Smooth, bitmapPaint);
            Count(baked.Place);
        }
    }

    /// <summary>Draws part of a bitmap of the display's own pixels onto the same pixels, whatever the canvas's transform.</summary>
    internal void Copy(SKImage image, SKRectI from, SKPointI to, bool blends)
    {
        var target = SKRectI.Create(to.X, to.Y, from.Width, from.Height);
        Canvas.Save();
        Canvas.ResetMatrix();
        bitmapPaint.ColorFilter = null;
        bitmapPaint.Color = SKColors.White;
        bitmapPaint.BlendMode = blends ? SKBlendMode.SrcOver : SKBlendMode.Src;
        Canvas.DrawImage(image, from, target, SKSamplingOptions.Default, bitmapPaint);
        bitmapPaint.BlendMode = SKBlendMode.SrcOver;
        Canvas.Restore();
        var seen = target;
        if (seen.IntersectsWith(Canvas.DeviceClipBounds))
        {
            seen.Intersect(Canvas.DeviceClipBounds);
            _ = blends ? PixelsBlended += (long)seen.Width * seen.Height : PixelsCopied += (long)seen.Width * seen.Height;
        }
    }

    /// <summary>Adds the pixels of the display that a drawing of this local rectangle blends.</summary>
    private void Count(SKRect local, float margin = 0)
    {
        local.Inflate(margin, margin);
        var seen = Canvas.TotalMatrix.MapRect(local);
        var clip = Canvas.DeviceClipBounds;
        if (seen.IntersectsWith(clip))
        {
            seen.Intersect(clip);
            PixelsBlended += (long)(seen.Width * seen.Height);
        }
    }

    private SKPaint Filled(Color color)
    {
        fill.Color = color.Faded(opacity).ToSkia();
        return fill;
    }

    private SKPaint Stroked(Color color, float width)
    {
        stroke.Color = color.Faded(opacity).ToSkia();
        stroke.StrokeWidth = width;
        return stroke;
    }
}
