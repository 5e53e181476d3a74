namespace Tarnwick.Workbench;

/// <summary>The cactus riddles (46) and the river test it sends to: steps and ways, to come.</summary>
internal sealed partial class DesertChart
{
    private static readonly Step[] CactusSteps = [];

    private static readonly Way[] CactusWays = [];
}
