namespace Tarnwick.Workbench;

/// <summary>The cash machine (45): its steps and ways, to come.</summary>
internal sealed partial class DesertChart
{
    private static readonly Step[] CashSteps = [];

    private static readonly Way[] CashWays = [];
}
