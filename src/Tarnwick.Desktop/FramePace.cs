using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>Times each frame's work, and sleeps out the rest of the display's frame unless it is told to run flat out.</summary>
internal sealed class FramePace(GameWindow window, bool isPaced = true)
{
    /// <summary>The loop wakes a little early, so that a display that holds it back by itself is never missed.</summary>
    private const double ShareOfFrameToFill = 0.96;

    /// <returns>How long the work took.</returns>
    public TimeSpan Frame(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        var spent = Stopwatch.GetElapsedTime(began);
        var rest = (window.FrameLength * ShareOfFrameToFill) - spent;
        if (isPaced && rest > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }

        return spent;
    }
}
