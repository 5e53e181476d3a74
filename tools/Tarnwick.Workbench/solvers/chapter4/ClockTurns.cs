namespace Tarnwick.Workbench;

/// <summary>How long to hold the clock room's forward arrow to bring its hands to the middle of a break hour, or out of one.</summary>
public static class ClockTurns
{
    /// <summary>Seconds of holding from a time, with a tenth for the crank to be felt; the hands stop half an hour into the hour wanted.</summary>
    public static float HoldFor(DateTime from, bool toBreak)
    {
        var goal = from.Date.AddHours(ClockWork.BreakHour).AddMinutes(30);
        goal = toBreak ? goal : goal.AddHours(2);
        while (goal <= from)
        {
            goal = goal.AddHours(12);
        }

        double turns = Math.Ceiling((goal - from).TotalMinutes / ClockWork.MinutesPerTurn);
        return ClockWork.CountStep + (float)(turns * ClockWork.TurnStep);
    }
}
