namespace Tarnwick.Content;

/// <summary>A place in the room: the id of a part or of a spot in the drawing, or a point.</summary>
public readonly record struct Spot(string? Name, Vector2 Offset)
{
    public static implicit operator Spot(string name) => new(name, Vector2.Zero);

    public static implicit operator Spot(Vector2 point) => new(null, point);

    public static implicit operator Spot((float X, float Y) point) => new(null, new Vector2(point.X, point.Y));

    public static Spot Near(string name, float dx, float dy) => new(name, new Vector2(dx, dy));
}

/// <summary>Two numbers that may be written as (x, y).</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Xy(Vector2 v) => new(v.X, v.Y);

    public static implicit operator Vector2(Xy pair) => new(pair.X, pair.Y);
}
