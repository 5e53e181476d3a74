namespace Tarnwick.Engine;

/// <summary>A picture in a rectangle, a plain colour, or nothing but a place to tap.</summary>
public sealed class Image : Graphic
{
    /// <summary>Fitted into the rectangle and multiplied by the colour.</summary>
    public Picture? Picture { get; set; }
    public bool KeepsAspect { get; set; } = true;

    /// <summary>With no picture, the rectangle is filled with the colour.</summary>
    public bool IsFilled { get; set; }

    /// <summary>The topmost image that takes taps gets the pointer, whether it can be seen or not.</summary>
    public bool TakesTaps { get; set; }

    public Signal<PointerEvent> Pressed { get; } = new();
    public Signal<PointerEvent> Released { get; } = new();
    public Signal<PointerEvent> Clicked { get; } = new();
    public Signal<PointerEvent> Entered { get; } = new();
    public Signal<PointerEvent> Left { get; } = new();
    public Signal<PointerEvent> DragBegan { get; } = new();
    public Signal<PointerEvent> Dragged { get; } = new();
    public Signal<PointerEvent> DragEnded { get; } = new();

    internal bool WantsDrags => DragBegan.HasHandlers || Dragged.HasHandlers || DragEnded.HasHandlers;

    public override void Draw(Painter painter)
    {
        if (Picture is not null)
        {
            painter.Draw(Picture, KeepsAspect ? Rect.Fit(Picture.Frame.Size) : Rect, Color);
        }
        else if (IsFilled)
        {
            painter.Fill(Rect, Color);
        }
    }
}
