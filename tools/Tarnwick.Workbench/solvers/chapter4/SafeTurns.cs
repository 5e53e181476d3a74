namespace Tarnwick.Workbench;

/// <summary>Which arrow of the safe's dial to hold, and for how long, to bring a position under the pointer the shorter way round.</summary>
public static class SafeTurns
{
    /// <summary>The right arrow turns the dial towards higher positions; a position already under the pointer takes the briefest press.</summary>
    public static (string Arrow, float Seconds) ToPosition(float angle, int position)
    {
        float turn = ((((SafeDial.TurnFor(position) - angle) % 360) + 540) % 360) - 180;
        return (turn >= 0 ? "RightArrow" : "LeftArrow", Math.Max(0.04f, Math.Abs(turn) / Screen54SafeScript.DegreesPerSecond));
    }
}
