namespace Tarnwick.Workbench;

/// <summary>The sky and the tower, as a chart: each room adds its steps and its ways.</summary>
internal sealed partial class TowerChart() : Chart([.. CabinSteps, .. TotemSteps, .. ClockSteps, .. WorkersSteps], [.. CabinWays, .. TotemWays, .. ClockWays, .. WorkersWays]);
