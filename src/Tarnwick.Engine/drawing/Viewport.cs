namespace Tarnwick.Engine;

/// <summary>The camera: where the reference picture lies on the display.</summary>
public sealed class Viewport
{
    /// <summary>The reference picture. All places in the game are pixels of it.</summary>
    public static readonly Box Picture = new(0, 0, 1280, 720);

    /// <summary>The display's size in pixels. The host keeps it up to date.</summary>
    public Vector2 DisplaySize { get; set; } = Picture.Size;

    /// <summary>Half the display's height in world units. Until it is set, the whole picture just fits.</summary>
    public float? OrthographicSize { get; set; }

    /// <summary>Display pixels in one pixel of the picture.</summary>
    public float Scale => OrthographicSize is { } size
        ? DisplaySize.Y / (2 * size * GameObject.PixelsPerUnit)
        : Math.Min(DisplaySize.X / Picture.Width, DisplaySize.Y / Picture.Height);

    /// <summary>The picture's top left corner, on a whole pixel so that backdrops stay sharp.</summary>
    public Vector2 Origin => Vector2.Round((DisplaySize - (Picture.Size * Scale)) / 2);

    public Vector2 ToPicture(Vector2 displayPixel) => (displayPixel - Origin) / Scale;

    public Vector2 ToDisplay(Vector2 picturePixel) => (picturePixel * Scale) + Origin;
}
