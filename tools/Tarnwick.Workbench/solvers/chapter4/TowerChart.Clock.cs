namespace Tarnwick.Workbench;

/// <summary>The clock room (53) and its book: steps and ways, to come.</summary>
internal sealed partial class TowerChart
{
    private static readonly Step[] ClockSteps = [];

    private static readonly Way[] ClockWays = [];
}
