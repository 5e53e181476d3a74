/*
 * Turns a sequence into an animation state for whole game objects. For resolves each moving node
 * to its object once, then gives the state a callback that runs Apply for every part at the
 * sampled time, while the sequence's calls become events in order of time. Later samples share the
 * homes read in For, so offsets count from where the objects stood at that moment.
 */
namespace Tarnwick.Content;

/// <summary>A sequence that is played on whole objects. It touches only what it has tracks for.</summary>
internal sealed record StagedState(Sequence Sequence, int Layer, bool Loops)
{
    public AnimationState For(GameObject owner, Dictionary<ArtNode, GameObject> objects)
    {
        // ToList runs the lookups here, so a node without an object throws while the state is
        // being built and not at its first sample.
        var parts = Sequence.MovingParts.Select(node => (Node: node, Target: ObjectOf(node, objects), Home: ObjectOf(node, objects).Position)).ToList();
        return new AnimationState(Sequence.Name, Sequence.Duration, time => parts.ForEach(part => Apply(part.Node, part.Target, part.Home, time)))
        {
            Layer = Layer,
            Loops = Loops,
            Events = [.. Sequence.Calls.OrderBy(c => c.Time).Select(c => (c.Time, (Action)(() => c.Call(owner))))],
        };
    }

    private GameObject ObjectOf(ArtNode node, Dictionary<ArtNode, GameObject> objects) =>
        objects.GetValueOrDefault(node) ?? throw new InvalidOperationException($"'{Sequence.Name}' moves '{node.Name}', which is inside a clip or a part that moves by itself");

    private void Apply(ArtNode node, GameObject target, Vector2 home, float time)
    {
        float? Get(Channel channel) => Sequence.Moves(node, channel) ? Sequence.Value(node, channel, time) : null;

        // Position tracks are offsets from home, while the other channels are absolute. The +
        // binds before ??, so a missing track keeps the current coordinate; home 100 with a track
        // value of 9 gives 109.
        target.Position = new Vector2(home.X + Get(Channel.X) ?? target.Position.X, home.Y + Get(Channel.Y) ?? target.Position.Y);
        target.Rotation = Get(Channel.Rotation) ?? target.Rotation;
        target.Scale = new Vector2(Get(Channel.ScaleX) ?? target.Scale.X, Get(Channel.ScaleY) ?? target.Scale.Y);
        target.Opacity = Get(Channel.Opacity) ?? target.Opacity;
        if (Get(Channel.Visible) is { } visible)
        {
            target.SetActive(visible > 0.5f);
        }
    }
}
