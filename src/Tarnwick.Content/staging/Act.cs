namespace Tarnwick.Content;

/// <summary>
/// A cursor in a sequence that is being written: a time and a part. A verb that takes time starts at the cursor and moves it on.
/// The verbs are in the folder verbs/; all of them come down to <see cref="To"/>, <see cref="Drive"/> and <see cref="Ripple"/>.
/// </summary>
public sealed class Act
{
    internal Act(Sequence sequence) => (Sequence, Focus) = (sequence, sequence.Clip.Root);

    public Sequence Sequence { get; }

    /// <summary>Seconds from the start of the sequence.</summary>
    public float Now { get; private set; }

    public Production Production => Sequence.Clip.Production;

    /// <summary>The part that the verbs of props move.</summary>
    internal ArtNode Focus { get; private set; }

    internal ArtNode Root => Sequence.Clip.Root;
    internal Rig Rig => Sequence.Clip.Rig ?? throw new InvalidOperationException($"'{Sequence.Clip.Name}' is not a puppet");

    public static implicit operator Sequence(Act act) => act.Sequence;

    public Act Wait(float seconds) => At(Now + seconds);

    /// <summary>Puts the cursor at a time, earlier or later.</summary>
    public Act At(float seconds)
    {
        Now = Math.Max(0, seconds);
        Sequence.Duration = Math.Max(Sequence.Duration, Now);
        return this;
    }

    /// <summary>Puts the cursor on a beat of this sequence.</summary>
    public Act At(string beat, float plus = 0) => At(Sequence.TimeOf(beat) + plus);

    /// <summary>Puts the cursor on a beat of a sequence that starts together with this one; without a beat, at its end.</summary>
    public Act At(Sequence other, string? beat = null, float plus = 0) => With(other).At((beat is null ? other.Duration : other.TimeOf(beat)) + plus);

    /// <summary>Notes that the sequences play together, so that sheets and stills show them so.</summary>
    public Act With(params Sequence[] others) => Do(() =>
    {
        foreach (var other in others.Where(o => o.Clip != Sequence.Clip))
        {
            Sequence.Companions.Add(other);
            other.Companions.Add(Sequence);
        }
    });

    /// <summary>Plays this sequence whenever another starts, for a reaction that the rules know nothing of.</summary>
    public Act Whenever(Sequence other) => With(other).Do(() => other.Reactions.Add(Sequence));

    /// <summary>When this sequence ends, its clip loops another until the rules say otherwise.</summary>
    public Act ThenLoop(string sequence) => Do(() => Sequence.Successor = sequence);

    /// <summary>
    /// A puppet's sequence that may cut in at any moment of the one before, such as letting go of a crank that was stopped
    /// mid-turn, eases out of where that one stood over this long rather than the usual blink.
    /// </summary>
    public Act EaseInOver(float seconds) => Do(() => Sequence.EaseIn = seconds);

    /// <summary>Names this moment.</summary>
    public Act Beat(string name) => Do(() => Sequence.AddBeat(name, Now));

    /// <summary>Starts other verbs here, and leaves the cursor where it is.</summary>
    public Act Meanwhile(Action<Act> verbs) => Do(() => verbs(new Act(Sequence) { Now = Now, Focus = Focus }));

    /// <summary>Goes on with a run of verbs that is written elsewhere.</summary>
    public Act Then(Action<Act> verbs) => Do(() => verbs(this));

    public Act Repeat(int times, Action<Act> verbs) => Each(Enumerable.Range(0, times), (act, _) => verbs(act));

    public Act Each<T>(IEnumerable<T> values, Action<Act, T> verbs) => Do(() => values.ToList().ForEach(value => verbs(this, value)));

    /// <summary>Turns the verbs that follow to a part of the clip; without a name, to the whole of it again.</summary>
    public Act Part(string? name = null) => Do(() => Focus = name is null ? Root : Sequence.Clip.Part(name));

    /// <summary>Starts verbs on a part here, and leaves the cursor as it is.</summary>
    public Act Part(string name, Action<Act> verbs) => Meanwhile(act => verbs(act.Part(name)));

    public Act Sound(Sfx sound) => Do(() => Sequence.Cues.Add((Now, sound)));

    /// <summary>In an animation state: calls a component of the object that plays it.</summary>
    public Act Call<T>(Action<T> call) where T : class => Do(() => Sequence.Calls.Add((Now, owner => call(owner.Get<T>()))));

    /// <summary>Says that the rules move the clip's object here for this sequence, which is still written in the room's coordinates.</summary>
    public Act PlacedAt(Vector2 localPosition) => Do(() => Sequence.ObjectOffset = localPosition * new Vector2(1, -1) * GameObject.PixelsPerUnit);

    /// <summary>A channel's value at the cursor, without ripples.</summary>
    public float Get(Channel channel) => TrackOf(channel).BaseAt(Now);

    /// <summary>Eases a channel to a value. Like the next two, it leaves the cursor where it is.</summary>
    public Act To(Channel channel, float? value, float seconds = 0, Easing? ease = null)
    {
        if (value is not { } to)
        {
            return this;
        }

        float from = Get(channel);
        return Drive(channel, seconds, u => u >= 1 ? to : float.Lerp(from, to, (ease ?? Ease.InOutSine)(u)));
    }

    /// <summary>Sets a channel by a function of the share of the time that has passed. It keeps the last value.</summary>
    public Act Drive(Channel channel, float seconds, Func<float, float> value) => Do(() => TrackOf(channel).AddStretch(Now, seconds, value));

    /// <summary>Adds to a channel for a while, on top of whatever else it does.</summary>
    public Act Ripple(Channel channel, float seconds, Func<float, float> value) => Do(() => TrackOf(channel).AddRipple(Now, seconds, value));

    internal Act On(ArtNode node, Action<Act> verbs) => Do(() => verbs(new Act(Sequence) { Now = Now, Focus = node }));

    internal Act Do(Action change)
    {
        change();
        return this;
    }

    private Track TrackOf(Channel channel) => Sequence.TrackOf(channel >= Channel.Size ? Root : Focus, channel);
}
