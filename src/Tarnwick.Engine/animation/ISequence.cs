namespace Tarnwick.Engine;

/// <summary>One named animation of a clip: a pure function from a moment to a picture.</summary>
public interface ISequence
{
    string Name { get; }

    /// <summary>Seconds, at the standard frame rate.</summary>
    float Duration { get; }

    /// <summary>The named moments of the sequence, in seconds from its start, which the rules may wait for.</summary>
    IReadOnlyDictionary<string, float> Beats => new Dictionary<string, float>();

    /// <summary>The layer that the sequence asks for at that time, if it overrides the object's.</summary>
    float? LayerAt(float time);

    void Draw(Painter painter, in ClipMoment moment);
}

/// <summary>What a sequence needs to draw itself.</summary>
/// <param name="Time">Seconds into the sequence. It runs on past the end while the last frame is held.</param>
/// <param name="Clock">Game time, for breathing, blinking and all else that never stops.</param>
/// <param name="Previous">The sequence or pass before this one, so that it can be eased out of.</param>
/// <param name="PreviousTime">How far that one had come.</param>
public readonly record struct ClipMoment(float Time, float Clock, ISequence? Previous = null, float PreviousTime = 0);
