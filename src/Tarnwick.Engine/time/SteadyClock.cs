namespace Tarnwick.Engine;

/// <summary>
/// A device's clock that runs on game time alone, from a morning of its own: a run on it can be repeated to the frame, for
/// the game seeds itself from the clock's milliseconds, which are the seed's.
/// </summary>
public sealed class SteadyClock(int seed)
{
    private static readonly DateTime Morning = new(2026, 3, 2, 9, 0, 0);

    private double seconds;

    public DateTime Now => Morning.AddSeconds(Math.Floor(seconds)).AddMilliseconds(Math.Abs(seed % 1000));

    public void Advance(float by) => seconds += by;
}
