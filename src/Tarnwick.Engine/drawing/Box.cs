/*
 * Computes with rectangles kept as a top left corner and a size. No size is checked, so a width or
 * height may come out zero or negative, which IsEmpty reports. Grown, Fit and Transformed build
 * their result about a centre through Around, which goes through Spanning.
 */
namespace Tarnwick.Engine;

/// <summary>An upright rectangle, y downwards.</summary>
public readonly record struct Box(float Left, float Top, float Width, float Height)
{
    public float Right => Left + Width;
    public float Bottom => Top + Height;
    public Vector2 TopLeft => new(Left, Top);
    public Vector2 BottomRight => new(Right, Bottom);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => At(0.5f, 0.5f);
    /// <summary>
    /// Negated so that a NaN size counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Box Around(Vector2 center, Vector2 size) => Spanning(center - (size / 2), center + (size / 2));

    public static Box Spanning(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The point at these shares of the width and the height.</summary>
    public Vector2 At(float x, float y) => new(Left + (Width * x), Top + (Height * y));

    /// <summary>
    /// Right and bottom edges lie outside, so boxes side by side don't both claim a point on their
    /// shared edge.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Left && p.X < Right && p.Y >= Top && p.Y < Bottom;

    public Box Moved(Vector2 by) => this with { Left = Left + by.X, Top = Top + by.Y };

    public Box Grown(float margin) => Around(Center, Size + new Vector2(2 * margin));

    /// <summary>
    /// An empty box is passed over, since its corners could stretch the result.
    /// </summary>
    public Box Union(Box other) =>
        IsEmpty ? other : other.IsEmpty ? this : Spanning(Vector2.Min(TopLeft, other.TopLeft), Vector2.Max(BottomRight, other.BottomRight));

    /// <summary>
    /// Boxes apart give a negative size: 0 to 2 and 5 to 9 give width 2 - 5 = -3, hence IsEmpty.
    /// </summary>
    public Box Intersection(Box other) => Spanning(Vector2.Max(TopLeft, other.TopLeft), Vector2.Min(BottomRight, other.BottomRight));

    /// <summary>The largest box of that shape in the middle of this one.</summary>
    public Box Fit(Vector2 shape) => Around(Center, shape * Math.Min(Width / shape.X, Height / shape.Y));

    /// <summary>The transform that lays this box over <paramref name="target"/>.</summary>
    public Matrix3x2 MapTo(Box target) =>
        Matrix3x2.CreateTranslation(-TopLeft) * Matrix3x2.CreateScale(target.Size / Size) * Matrix3x2.CreateTranslation(target.TopLeft);

    public Box Transformed(Matrix3x2 m)
    {
        // Adding both sides' absolute reach along each axis gives the upright bounds: a quarter
        // turn makes 4 by 2 into 2 by 4.
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height);
        return Around(Vector2.Transform(Center, m), reach);
    }
}
