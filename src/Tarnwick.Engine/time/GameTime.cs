namespace Tarnwick.Engine;

/// <summary>The game's clock, in seconds.</summary>
public sealed class GameTime
{
    /// <summary>0 stops steps, delays, tweens, clips and animation states.</summary>
    public float Scale { get; set; } = 1;
    public double Now { get; private set; }
    public float Delta { get; private set; }

    /// <summary>The frame's length whatever the scale, for what must answer during a pause.</summary>
    public float UnscaledDelta { get; private set; }
    public long Frame { get; private set; }

    public float Since(double moment) => (float)(Now - moment);

    internal void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Now += Delta;
        Frame++;
    }
}
