namespace Tarnwick.Engine;

/// <summary>An animation of whole objects, as an <see cref="Animator"/> plays it.</summary>
/// <param name="Apply">Poses the objects for a time in seconds.</param>
public sealed record AnimationState(string Name, float Duration, Action<float> Apply)
{
    public bool Loops { get; init; }

    /// <summary>The layer on which it plays when the caller names none.</summary>
    public int Layer { get; init; }

    /// <summary>Calls placed in the animation, in order of time.</summary>
    public IReadOnlyList<(float Time, Action Call)> Events { get; init; } = [];
}

/// <summary>Plays named animation states, one at a time on each layer. Higher layers are applied last.</summary>
public sealed class Animator : Component
{
    private const int LayerCount = 8;

    private readonly Playback?[] layers = new Playback?[LayerCount];

    public List<AnimationState> States { get; } = [];

    /// <summary>Plays the default state, which is the first.</summary>
    public void Play() => Play(States[0].Name);

    /// <param name="startAt">Where to start, as a share of the state's length.</param>
    public void Play(string state, int? layer = null, float startAt = 0)
    {
        var found = States.Find(s => s.Name == state) ?? throw new MissingContentException($"animation state '{state}' of '{Name}'");
        float time = startAt * found.Duration;
        layers[layer ?? found.Layer] = new Playback(found) { Time = time, NextEvent = found.Events.Count(e => e.Time < time) };
        found.Apply(time);
    }

    public void Stop(int layer = 0) => layers[layer] = null;

    public bool IsPlaying(string state) => layers.Any(p => p?.State.Name == state);

    protected internal override void Update()
    {
        for (int layer = 0; layer < LayerCount && Time.Delta > 0; layer++)
        {
            if (layers[layer] is { } playback)
            {
                Advance(layer, playback);
            }
        }
    }

    private void Advance(int layer, Playback playback)
    {
        var state = playback.State;
        playback.Time += Time.Delta;
        state.Apply(Math.Min(playback.Time, state.Duration));
        while (layers[layer] == playback && playback.NextEvent < state.Events.Count && state.Events[playback.NextEvent].Time <= playback.Time)
        {
            state.Events[playback.NextEvent++].Call();
        }

        if (layers[layer] != playback || playback.Time < state.Duration)
        {
            return;
        }

        if (state.Loops)
        {
            (playback.Time, playback.NextEvent) = (playback.Time - state.Duration, 0);
        }
        else
        {
            Stop(layer);
        }
    }

    private sealed class Playback(AnimationState state)
    {
        public AnimationState State => state;
        public float Time { get; set; }
        public int NextEvent { get; set; }
    }
}
