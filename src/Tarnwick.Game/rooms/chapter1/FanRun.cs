namespace Tarnwick.Game;

/// <summary>The fan of screen 7. Each press raises its power; once the presses stop it blows, and then runs down.</summary>
public sealed class FanRun
{
    public const float FAN_ACTION_TIME = 2;
    public const float FAN_CLOSE_TIME = 5;

    private float mFanStartActionTime;

    public enum FAN_STATE { Stop, Fan1, Fan2, Fan3 }

    public enum Phase { Idle, Starting, Closing }

    public FAN_STATE mFanState { get; private set; }
    public Phase CurrentPhase { get; private set; }

    /// <summary>The share of the run that has passed.</summary>
    public float Progress => CurrentPhase == Phase.Idle ? 0
        : (FAN_ACTION_TIME + (CurrentPhase == Phase.Closing ? FAN_CLOSE_TIME : 0) - mFanStartActionTime) / (FAN_ACTION_TIME + FAN_CLOSE_TIME);

    /// <summary>Raises the power and begins the run anew; past the highest power it stops the blades, and the timer runs on.</summary>
    public void Press(FAN_STATE highest)
    {
        mFanState = mFanState >= highest ? FAN_STATE.Stop : mFanState + 1;
        if (mFanState != FAN_STATE.Stop)
        {
            (CurrentPhase, mFanStartActionTime) = (Phase.Starting, FAN_ACTION_TIME);
        }
    }

    /// <summary>Lets time pass, and returns the phase that has just ended, if any.</summary>
    public Phase? Advance(float seconds)
    {
        if (CurrentPhase == Phase.Idle || (mFanStartActionTime -= seconds) > 0)
        {
            return null;
        }

        if (CurrentPhase == Phase.Starting)
        {
            (CurrentPhase, mFanStartActionTime) = (Phase.Closing, FAN_CLOSE_TIME);
            return Phase.Starting;
        }

        (CurrentPhase, mFanState) = (Phase.Idle, FAN_STATE.Stop);
        return Phase.Closing;
    }
}
