namespace Tarnwick.Workbench;

/// <summary>The totem room (52) and its coin board: steps and ways, to come.</summary>
internal sealed partial class TowerChart
{
    private static readonly Step[] TotemSteps = [];

    private static readonly Way[] TotemWays = [];
}
