namespace Tarnwick.Workbench;

/// <summary>The sky and the tower, as a chart: each room adds its steps and its ways.</summary>
internal sealed partial class TowerChart() : Chart([.. CabinSteps, .. TotemSteps, .. ClockSteps, .. WorkersSteps, .. BandSteps, .. PinsSteps], [.. CabinWays, .. TotemWays, .. ClockWays, .. WorkersWays, .. BandWays, .. PinsWays])
{
    /// <summary>The rooms of the sky and the tower, by screen.</summary>
    private const int Cabin = 51, Totem = 52, Clock = 53, Workers = 54, Cart = 55, Band = 57, Pins = 58;
}
