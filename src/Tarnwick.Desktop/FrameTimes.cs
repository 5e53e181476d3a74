/*
 * Counts frames in buckets of one millisecond, the last of which also takes all longer frames, and
 * reads percentiles back from the counts.
 */
namespace Tarnwick.Desktop;

/// <summary>How long frames took to step and show, to the millisecond.</summary>
internal sealed class FrameTimes
{
    private readonly int[] framesByLength = new int[1000];

    public void Add(TimeSpan length) => framesByLength[Math.Min((int)Math.Round(length.TotalMilliseconds), framesByLength.Length - 1)]++;

    public override string ToString() => $"{framesByLength.Sum()} frames: median {Within(0.5)} ms, 99% within {Within(0.99)} ms, longest {Within(1)} ms";

    private int Within(double share)
    {
        // Of 200 frames, a share of 0.99 stops at the bucket holding the 198th.
        double left = share * framesByLength.Sum();
        return Array.FindIndex(framesByLength, frames => (left -= frames) <= 0);
    }
}
