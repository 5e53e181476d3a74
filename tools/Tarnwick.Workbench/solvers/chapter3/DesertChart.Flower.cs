namespace Tarnwick.Workbench;

/// <summary>The chapter's last rooms (49 and 50): steps and ways, to come.</summary>
internal sealed partial class DesertChart
{
    private static readonly Step[] FlowerSteps = [];

    private static readonly Way[] FlowerWays = [];
}
