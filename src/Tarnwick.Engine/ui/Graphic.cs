namespace Tarnwick.Engine;

/// <summary>A component that draws, in its object's own space.</summary>
public abstract class Visual : Component
{
    public virtual float? LayerOverride => null;

    /// <summary>How the plates last saw it drawn, and in how many frames in a row before that it looked the same.</summary>
    internal Plates.Look LastLook { get; set; }
    internal int FramesAlike { get; set; }
    internal long LookedAt { get; set; } = -1;

    public abstract void Draw(Painter painter);
}

/// <summary>A visual that fills a rectangle and has a colour.</summary>
public abstract class Graphic : Visual
{
    /// <summary>The rectangle, in pixels around the object's position.</summary>
    public Box Rect { get; set; } = Box.Around(Vector2.Zero, new Vector2(100));
    public Color Color { get; set; } = Color.White;

    public Vector2 Size
    {
        get => Rect.Size;
        set => Rect = Box.Around(Rect.Center, value);
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Box ScreenRect => Rect.Transformed(GameObject.ToScreen);
}
