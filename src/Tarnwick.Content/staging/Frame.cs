namespace Tarnwick.Content;

/// <summary>Draws parts as they are at one moment of a sequence; with no sequence, as they stand in the drawing.</summary>
internal readonly record struct Frame(Sequence? Sequence, float Time, float Clock)
{
    /// <param name="evenIfHidden">For a part that starts hidden and that the rules have switched on.</param>
    public void Draw(Painter painter, ArtNode node, bool evenIfHidden = false)
    {
        bool isShown = IsShown(node, evenIfHidden);
        float opacity = Sequence?.Value(node, Channel.Opacity, Time) ?? node.Opacity;
        if (!isShown || opacity <= 0)
        {
            return;
        }

        painter.Push();
        painter.Fade(opacity);
        if (Sequence?.MaskAt(node, Time) is { } mask)
        {
            Matrix3x2.Invert(Sequence.ToRoom(node == Sequence.Clip.Root ? null : node.Parent, Time), out var fromRoom);
            painter.Clip(mask, fromRoom);
        }

        if (Sequence?.Moves(node) == true)
        {
            painter.Transform(Sequence.Motion(node, Time));
        }

        DrawInPlace(painter, node);
        painter.Pop();
    }

    public bool IsShown(ArtNode node, bool evenIfHidden = false) => Sequence?.Moves(node, Channel.Visible) == true
        ? Sequence.Value(node, Channel.Visible, Time) > 0.5f
        : !node.StartsHidden || evenIfHidden || node == Sequence?.Clip.Root;

    /// <summary>Draws a part without its own motion and opacity. The caller pushes and pops.</summary>
    public void DrawInPlace(Painter painter, ArtNode node)
    {
        node.Ambience?.Apply(painter, node.Pivot, Clock);
        if (node.Mask is not null)
        {
            painter.Clip(node.Mask);
        }

        if (node.Picture is not null)
        {
            painter.Draw(node.Picture);
        }
        else if (node.Face is not null)
        {
            DrawFace(painter, node, node.Face);
        }
        else if (node.Rope is not null && Sequence is not null)
        {
            Matrix3x2.Invert(Sequence.ToRoom(node, Time), out var fromRoom);
            var (from, to) = (Vector2.Transform(End(node.Rope.From), fromRoom), Vector2.Transform(End(node.Rope.To), fromRoom));
            node.Rope.Draw(painter, from, to, Sequence.Value(node, Channel.Slack, Time));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Draw(painter, node.Children[i]);
        }
    }

    private Vector2 End(string name) => Sequence!.Clip.FindPart(name) is { } part ? Sequence.Where(Time, part) : Sequence.Clip.Production.Place(name);

    private void DrawFace(Painter painter, ArtNode node, Face face)
    {
        var (sequence, time) = (Sequence, Time);
        float Get(Channel channel) => sequence?.Value(node, channel, time) ?? face.Resting[channel];

        // Read channel by channel, not through a delegate: a face is drawn every frame, and that would make garbage.
        var mood = new Mood(Get(Channel.Lids), Get(Channel.Pupil), Get(Channel.Frown), Get(Channel.Brows), Get(Channel.Smile), Get(Channel.Mouth), Get(Channel.Teeth), Get(Channel.Joy));
        painter.Push();
        painter.Transform(node.Transform);
        face.Draw(painter, mood with { Lids = Math.Max(mood.Lids, face.Blink(Clock)) }, new Vector2(Get(Channel.GazeX), Get(Channel.GazeY)));
        painter.Pop();
    }
}
