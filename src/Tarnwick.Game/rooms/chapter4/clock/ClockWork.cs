namespace Tarnwick.Game;

/// <summary>
/// The clock room's own clock, which runs on the game's time while the room is shown: a second every ten steps of a tenth,
/// each second with a tick; while a hand of the crank turns it, two minutes a step of a fiftieth. It counts in steps of game
/// time and does as many as have passed, so it keeps the same pace at any frame rate.
/// </summary>
public sealed class ClockWork
{
    /// <summary>The hour at which the tower's workers stop for their break, on a face of twelve hours.</summary>
    public const int BreakHour = 5;

    public const float CountStep = 0.1f;
    public const int CountsPerSecond = 10;
    public const float TurnStep = 0.02f;
    public const int MinutesPerTurn = 2;

    /// <summary>Where the clock stands on the room's first visit.</summary>
    public static readonly DateTime FirstVisit = new(2000, 10, 10, 9, 0, 0);

    // Steps are measured in whole microseconds of game time, so that ten tenths make a second exactly.
    private const long Micro = 1_000_000;

    private long waited;
    private bool turning;
    private int counted;

    public ClockWork(DateTime time) => Time = time;

    /// <summary>Which way the crank is being turned: 1 forwards, -1 back, 0 not at all.</summary>
    public int Turn { get; set; }

    public DateTime Time { get; private set; }

    /// <summary>Whether the hour of a time is the workers' break, in the morning or the afternoon alike.</summary>
    public static bool IsBreakHour(DateTime time) => time.Hour % 12 == BreakHour;

    /// <summary>Degrees that each hand stands clockwise from twelve.</summary>
    public static (float Hours, float Minutes, float Seconds) HandsAt(DateTime time) =>
        ((30f * (time.Hour % 12)) + (0.5f * time.Minute), 6f * time.Minute, 6f * time.Second);

    /// <summary>Runs the clock on by this much game time, and says how many seconds it ticked.</summary>
    public int Run(float seconds)
    {
        int ticks = 0;
        waited += (long)Math.Round(seconds * Micro);
        while (waited >= Due)
        {
            waited -= Due;
            ticks += Step() ? 1 : 0;
        }

        return ticks;
    }

    private long Due => (long)Math.Round((turning ? TurnStep : CountStep) * Micro);

    /// <summary>One step; true when it ticked a second on.</summary>
    private bool Step()
    {
        if (Turn != 0)
        {
            // A hand on the crank is felt at the next step of the count, and from then on every step turns the hands.
            turning = true;
            Time = Time.AddMinutes(MinutesPerTurn * Math.Sign(Turn));
            return false;
        }

        if (turning)
        {
            // The first step after the crank is let go ticks at once, and the count of ten begins again.
            (turning, counted) = (false, 0);
            Time = Time.AddSeconds(1);
            return true;
        }

        if (++counted < CountsPerSecond)
        {
            return false;
        }

        counted = 0;
        Time = Time.AddSeconds(1);
        return true;
    }
}
