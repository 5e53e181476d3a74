namespace Tarnwick.Workbench;

/// <summary>
/// The way out, screens 8 to 40: the toilets and the hatch, the pipes, the forest, the forest's edge and the lake. Each
/// part is a file of its own; the lake's five rooms and the forest's six are worked back and forth by the chart.
/// </summary>
internal sealed partial class OutChart() : Chart([.. PipesSteps, .. ForestSteps, .. LakeSteps], [.. PipesWays, .. ForestWays, .. LakeWays]);
