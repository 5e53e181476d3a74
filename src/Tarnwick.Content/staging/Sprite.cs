namespace Tarnwick.Content;

/// <summary>A drawing to hold, throw or think of: a part of an SVG, or a packaged picture.</summary>
public sealed class Sprite
{
    private readonly ArtNode? node;
    private readonly Picture? picture;

    internal Sprite(ArtNode node) => this.node = node;

    internal Sprite(Picture picture) => this.picture = picture;

    public Box Bounds => node?.Bounds ?? picture!.Frame;
    public Vector2 Pivot => node?.Pivot ?? Bounds.Center;

    /// <summary>Where a hand takes it: its data-grip, else its pivot; a packaged picture low down, so that it can be seen.</summary>
    public Vector2 Grip => node?.Element.List("data-grip") is [var x, var y] ? Vector2.Transform(new Vector2(x, y), node.Transform) : node?.Pivot ?? Bounds.At(0.25f, 0.75f);

    internal IEnumerable<Picture?> OwnPictures => node?.AndAllBelow().Select(n => n.Picture) ?? [picture];

    /// <summary>Draws it where it is in its own drawing.</summary>
    public void DrawInPlace(Painter painter, float clock)
    {
        if (node is null)
        {
            painter.Draw(picture!);
        }
        else
        {
            new Frame(null, 0, clock).Draw(painter, node, evenIfHidden: true);
        }
    }

    /// <summary>Draws it with its pivot at a place.</summary>
    public void Draw(Painter painter, Vector2 at, float clock, float scale = 1, float rotation = 0, float opacity = 1)
    {
        painter.Push();
        painter.Translate(at);
        painter.Rotate(rotation);
        painter.Scale(scale);
        painter.Translate(-Pivot);
        painter.Fade(opacity);
        DrawInPlace(painter, clock);
        painter.Pop();
    }

    /// <summary>Draws it as large as fits a box.</summary>
    public void Draw(Painter painter, Box box, float clock)
    {
        painter.Push();
        painter.Transform(Bounds.MapTo(box.Fit(Bounds.Size)));
        DrawInPlace(painter, clock);
        painter.Pop();
    }
}
