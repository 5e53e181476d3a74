namespace Tarnwick.Workbench;

/// <summary>The elevator cabin (51) and its sudoku: steps and ways, to come.</summary>
internal sealed partial class TowerChart
{
    private static readonly Step[] CabinSteps = [];

    private static readonly Way[] CabinWays = [];
}
