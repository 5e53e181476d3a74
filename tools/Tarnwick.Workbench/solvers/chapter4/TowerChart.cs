namespace Tarnwick.Workbench;

/// <summary>The sky and the tower, as a chart: each room adds its steps and its ways.</summary>
internal sealed partial class TowerChart() : Chart([.. CabinSteps, .. TotemSteps, .. ClockSteps, .. WorkersSteps, .. CartSteps, .. PepperSteps, .. BandSteps, .. PinsSteps, .. PassagesSteps, .. SkySteps], [.. CabinWays, .. TotemWays, .. ClockWays, .. WorkersWays, .. CartWays, .. PepperWays, .. BandWays, .. PinsWays, .. PassagesWays, .. SkyWays])
{
    /// <summary>The rooms of the sky and the tower, by screen.</summary>
    private const int Cabin = 51, Totem = 52, Clock = 53, Workers = 54, Cart = 55, Pepper = 56, Band = 57, Pins = 58, Passage = 59, Gate = 60, Balloon = 61, Flowers = 62;
}
