namespace Tarnwick.Content;

/// <summary>Something drawn over a clip, in the room's coordinates, for a moment of its sequence.</summary>
public delegate void Overlay(Painter painter, float time, float clock);

/// <summary>One named animation of a clip: tracks for its parts, beats for others to keep time by, and the sounds it makes.</summary>
public sealed class Sequence : ISequence
{
    private const float ShortestDuration = 1 / ClipPlayer.StandardFrameRate;
    private const float GlideTime = 0.25f;
    private const float LongestGlide = 60;

    private readonly Dictionary<ArtNode, Track?[]> tracks = [];
    private readonly Dictionary<ArtNode, Switches<Outline>> masks = [];
    private readonly Dictionary<string, float> beats = [];

    /// <param name="before">The sequence in whose last pose this one begins.</param>
    internal Sequence(Clip clip, string name, Sequence? before)
    {
        (Clip, Name) = (clip, name);
        if (before is null)
        {
            return;
        }

        foreach (var (node, channels) in before.tracks)
        {
            tracks[node] = [.. channels.Select(t => t is null ? null : new Track(t.BaseAt(before.Duration)))];
        }

        foreach (var (node, mask) in before.masks)
        {
            MaskOf(node).Set(0, mask.At(before.Duration));
        }

        Array.ForEach(Limbs.Hands, hand => Held[(int)hand].Set(0, before.Held[(int)hand].At(before.Duration)));
        Layers.Set(0, before.Layers.At(before.Duration));
    }

    public Clip Clip { get; }
    public string Name { get; }
    public float Duration { get; internal set; } = ShortestDuration;
    public IReadOnlyDictionary<string, float> Beats => beats;

    /// <summary>The sequences of other clips that play together with this one.</summary>
    public HashSet<Sequence> Companions { get; } = [];

    /// <summary>The sounds of its verbs, each at its time.</summary>
    public Sfx Sound => Sfx.Mix(Cues.Select(cue => cue.Sound.After(cue.Time)));

    /// <summary>The sequences that this one starts by itself: those that play whenever it does, and the loop that follows it.</summary>
    public IEnumerable<Sequence> Chains => Successor is { } next ? [.. Reactions, Clip[next]] : Reactions;

    /// <summary>How far the rules have moved the clip's object when they play this sequence.</summary>
    internal Vector2 ObjectOffset { get; set; }
    internal List<Sequence> Reactions { get; } = [];
    internal string? Successor { get; set; }

    /// <summary>How long a puppet's pose eases in from where the sequence before it was cut off, if not the usual.</summary>
    internal float? EaseIn { get; set; }

    /// <summary>The named sound that plays whenever the sequence starts, for one that the rules play without a sound of their own.</summary>
    internal string? OwnSound { get; set; }
    internal List<(float Time, Sfx Sound)> Cues { get; } = [];
    internal List<(float Time, Action<GameObject> Call)> Calls { get; } = [];
    internal List<Overlay> Underlays { get; } = [];
    internal List<Overlay> Overlays { get; } = [];

    /// <summary>Drawn over the clip only while the sequence played before it on the clip left the clip in sight.</summary>
    internal List<Overlay> WhileKept { get; } = [];
    internal Switches<HeldThing>[] Held { get; } = [new(), new()];
    internal Switches<Func<float>> Layers { get; } = new();
    internal IEnumerable<ArtNode> MovingParts => tracks.Keys;

    public float TimeOf(string beat) => beats.TryGetValue(beat, out float time) ? time : throw new MissingContentException($"beat '{beat}' in '{Name}' of '{Clip.Name}'");

    /// <summary>Where a part's pivot is in the room at a time; without a name, the whole clip's.</summary>
    public Vector2 Where(float time, string? part = null) => Where(time, part is null ? Clip.Root : Clip.Part(part));

    /// <summary>Where a puppet's hand or foot is in the room at a time.</summary>
    public Vector2 Where(float time, Limb limb)
    {
        var pose = Skeleton.Rent(this, time);
        var where = pose.InRoom(limb);
        Skeleton.Return(pose);
        return where;
    }

    public float? LayerAt(float time) => Layers.At(time)?.Invoke();

    /// <summary>Whether a puppet's hand holds something at a time.</summary>
    public bool Holds(float time, Limb hand) => Held[(int)hand].At(time) is not null;

    public void Draw(Painter painter, in ClipMoment moment)
    {
        painter.Push();
        painter.Translate(-ObjectOffset);
        DrawInRoom(painter, moment);
        painter.Pop();
    }

    internal void DrawInRoom(Painter painter, in ClipMoment moment)
    {
        foreach (var underlay in Underlays)
        {
            underlay(painter, moment.Time, moment.Clock);
        }

        var frame = new Frame(this, Math.Min(moment.Time, Duration), moment.Clock);
        if (Clip.Rig is null)
        {
            painter.Push();
            painter.Translate(Lag(moment));
            frame.Draw(painter, Clip.Root);
            painter.Pop();
        }
        else
        {
            PuppetPainter.Draw(painter, frame, moment);
        }

        foreach (var overlay in Overlays)
        {
            overlay(painter, moment.Time, moment.Clock);
        }

        if (WhileKept.Count > 0 && moment.Previous is Sequence before && before.Value(before.Clip.Root, Channel.Visible, Math.Min(moment.PreviousTime, before.Duration)) > 0.5f)
        {
            foreach (var overlay in WhileKept)
            {
                overlay(painter, moment.Time, moment.Clock);
            }
        }
    }

    internal void AddBeat(string name, float time) => beats[name] = time;

    internal bool Moves(ArtNode node) => tracks.ContainsKey(node);

    internal bool Moves(ArtNode node, Channel channel) => tracks.GetValueOrDefault(node)?[(int)channel] is not null;

    internal float Value(ArtNode node, Channel channel, float time) => tracks.GetValueOrDefault(node)?[(int)channel]?.At(time) ?? Initial(node, channel);

    internal Track TrackOf(ArtNode node, Channel channel)
    {
        if (!tracks.TryGetValue(node, out var channels))
        {
            tracks[node] = channels = new Track?[Limbs.ChannelCount];
        }

        return channels[(int)channel] ??= new Track(Initial(node, channel));
    }

    internal Switches<Outline> MaskOf(ArtNode node) => masks.TryGetValue(node, out var mask) ? mask : masks[node] = new();

    internal Outline? MaskAt(ArtNode node, float time) => masks.GetValueOrDefault(node)?.At(time);

    /// <summary>How a part has moved by itself, from where it is drawn.</summary>
    internal Matrix3x2 Motion(ArtNode node, float time)
    {
        float Get(Channel channel) => Value(node, channel, time);

        return !Moves(node) ? Matrix3x2.Identity
            : Matrix3x2.CreateScale(Get(Channel.ScaleX), Get(Channel.ScaleY), node.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Get(Channel.Rotation)), node.Pivot)
            * Matrix3x2.CreateTranslation(Get(Channel.X), Get(Channel.Y));
    }

    /// <summary>From where a part is drawn to where it is in the room, with all that carries it.</summary>
    internal Matrix3x2 ToRoom(ArtNode? node, float time) =>
        node is null ? Matrix3x2.Identity
        : Clip.Rig?.Carries(node) == true ? Motion(node, time) * Carried(node, time)
        : Motion(node, time) * ToRoom(node == Clip.Root ? null : node.Parent, time);

    /// <summary>Where the puppet holds a piece of its drawing, asked every frame, so the pose is rented.</summary>
    private Matrix3x2 Carried(ArtNode piece, float time)
    {
        var pose = Skeleton.Rent(this, time);
        var placement = pose.Placement(piece);
        Skeleton.Return(pose);
        return placement;
    }

    internal Vector2 Where(float time, ArtNode node) => Vector2.Transform(node.Pivot, ToRoom(node, time));

    /// <summary>A prop that the last sequence left a little way off glides over in place of jumping.</summary>
    private Vector2 Lag(in ClipMoment moment) =>
        moment is { Previous: Sequence before, Time: < GlideTime } && before.Where(Math.Min(moment.PreviousTime, before.Duration)) - Where(0) is var gap && gap.Length() < LongestGlide
            ? gap * (1 - Ease.InOutSine(moment.Time / GlideTime))
            : Vector2.Zero;

    private static float Initial(ArtNode node, Channel channel)
    {
        var (limb, ofLimb) = Math.DivRem(channel - Channel.Limbs, Limbs.ChannelsEach);
        return channel switch
        {
            Channel.Opacity => node.Opacity,
            Channel.Visible => node.StartsHidden ? 0 : 1,
            Channel.ScaleX or Channel.ScaleY or Channel.Slack or Channel.Size or Channel.Facing or Channel.Shadow => 1,
            >= Channel.GazeX and <= Channel.Joy => node.Face?.Resting[channel] ?? 0,
            < Channel.Limbs => 0,
            _ => (LimbChannel)ofLimb switch
            {
                LimbChannel.X => ((Limb)limb).AtRest().X,
                LimbChannel.Y => ((Limb)limb).AtRest().Y,
                LimbChannel.Bend or LimbChannel.HeldScale => 1,
                _ => 0,
            },
        };
    }
}
