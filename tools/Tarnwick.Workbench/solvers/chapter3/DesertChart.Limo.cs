namespace Tarnwick.Workbench;

/// <summary>The limo room (48) and its memory game: steps and ways, to come.</summary>
internal sealed partial class DesertChart
{
    private static readonly Step[] LimoSteps = [];

    private static readonly Way[] LimoWays = [];
}
