/*
 * Runs iterators as timed steps, where each yielded number is the game seconds to wait before the
 * next piece. Start runs the first piece at once, within the caller, and Run resumes those that
 * are due in later frames. Stopping only clears a flag; Run drops ended timers after its loop.
 */
namespace Tarnwick.Engine;

/// <summary>Running timed steps or a delayed call.</summary>
public sealed class Timer
{
    // Frame lengths are single precision, so a wait of 0.1 s must not slip a frame for want of a microsecond.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<float> steps;
    private double due;
    private long startedWaitingIn;

    internal Timer(Component owner, IEnumerable<float> steps, bool survivesSwitchingOff)
    {
        Owner = owner;
        SurvivesSwitchingOff = survivesSwitchingOff;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal Component Owner { get; }
    internal bool SurvivesSwitchingOff { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// The frame check makes a wait of 0 last until a later frame. With the tolerance, a wait due
    /// at 2.1 may resume at 2.099995.
    /// </summary>
    internal bool IsDue(double now) => IsRunning && now >= due - Tolerance && Owner.World.Time.Frame > startedWaitingIn;

    internal void Resume()
    {
        if (steps.MoveNext())
        {
            // Counted from the present time, not the last due time: a 0.1 wait begun late at 2.13
            // ends at 2.23.
            due = Owner.World.Time.Now + steps.Current;
            startedWaitingIn = Owner.World.Time.Frame;
        }
        else
        {
            Stop();
        }
    }
}

internal sealed class Scheduler
{
    private readonly List<Timer> timers = [];

    public Timer Start(Component owner, IEnumerable<float> steps, bool survivesSwitchingOff)
    {
        var timer = new Timer(owner, steps, survivesSwitchingOff);
        if (survivesSwitchingOff || owner.GameObject.ActiveInHierarchy)
        {
            timers.Add(timer);
            timer.Resume();
        }
        else
        {
            timer.Stop();
            Log.Warning($"Timed steps cannot start on '{owner.Name}', which is off");
        }

        return timer;
    }

    public void Run(double now)
    {
        // Resumed steps may start timers and so lengthen the list, which a foreach would not
        // survive.
        for (int i = 0; i < timers.Count; i++)
        {
            if (timers[i].IsDue(now))
            {
                timers[i].Resume();
            }
        }

        timers.RemoveAll(t => !t.IsRunning);
    }

    public void EndStepsWithin(GameObject root)
    {
        // Stop leaves the list as it is, so this is allowed even while Run is walking it.
        foreach (var timer in timers)
        {
            if (!timer.SurvivesSwitchingOff && timer.Owner.GameObject.IsWithin(root))
            {
                timer.Stop();
            }
        }
    }
}
