namespace Tarnwick.Workbench;

/// <summary>The desert's rooms, as a chart: each room adds its steps and its ways.</summary>
internal sealed partial class DesertChart() : Chart(
    [.. TrafficSteps, .. CashSteps, .. PoleSteps, .. CactusSteps, .. LimoSteps, .. FlowerSteps],
    [.. CashWays, .. PoleWays, .. CactusWays, .. LimoWays, .. FlowerWays]);
