namespace Tarnwick.Content;

/// <summary>A piece of music: sections, one after another.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">How late the off-beats come, as a share of a beat: 0 is straight and 0.16 a full shuffle.</param>
public sealed class Tune(float tempo, int beatsPerBar = 4, float swing = 0)
{
    /// <summary>Notes are let go a little early, so that repeated ones are heard apart.</summary>
    private const float Legato = 0.92f;

    private readonly List<Note> notes = [];
    private int bars;

    /// <summary>Seconds.</summary>
    public float Duration => bars * beatsPerBar * 60 / tempo;

    public Tune Add(params Section[] sections)
    {
        foreach (var section in sections)
        {
            notes.AddRange(section.Notes.Select(n => n with { Start = n.Start + bars }));
            bars += section.Bars;
        }

        return this;
    }

    /// <summary>Every key that goes down or up, in order. A velocity of 0 is up.</summary>
    internal (float Time, Instrument? Instrument, int Key, int Velocity)[] Events() => [.. notes.SelectMany((n, i) => new[]
    {
        (Time: SecondsAt(n.Start), n.Instrument, n.Key, Velocity: Math.Clamp((int)((100 * MathF.Sqrt(n.Level)) + (8 * Curves.Scatter(i)) - 4), 1, 127)),
        (Time: float.Lerp(SecondsAt(n.Start), SecondsAt(n.Start + n.Length), Legato), n.Instrument, n.Key, Velocity: 0),
    }).OrderBy(e => e.Time)];

    private float SecondsAt(float bar)
    {
        float beat = bar * beatsPerBar;
        return (beat + (swing * (1 - Math.Abs((2 * (beat % 1)) - 1)))) * 60 / tempo;
    }
}
