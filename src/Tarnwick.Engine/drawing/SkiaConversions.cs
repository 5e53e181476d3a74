using SkiaSharp;

namespace Tarnwick.Engine;

/// <summary>Between the engine's plain values and the drawing library's.</summary>
public static class SkiaConversions
{
    public static SKRect ToSkia(this Box b) => new(b.Left, b.Top, b.Right, b.Bottom);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Box ToBox(this SKRect r) => new(r.Left, r.Top, r.Width, r.Height);

    private static byte Byte(float part) => (byte)MathF.Round(Math.Clamp(part, 0, 1) * 255);
}

/// <summary>A closed shape that drawing can be confined to.</summary>
public sealed record Outline(SKPath Path);
