namespace Tarnwick.Workbench;

/// <summary>
/// The pepper ledge (56): a walk through, each way, that leaves by itself. On a walk back from the band the plant is
/// tapped as the hero passes it, for its flower.
/// </summary>
internal sealed partial class TowerChart
{
    private static readonly Step[] PepperSteps =
    [
        new(Pepper, "the pepper's flower on the way back from the band") { Needs = g => !g.Game.screen55State.pilpelIsDown, Ready = PlantIsOffered, Taps = Tap("UI_55Pilpel") },
    ];

    /// <summary>Both ways out are taken by the walk itself, so there is nothing to tap on them.</summary>
    private static readonly Way[] PepperWays = [new(Pepper, 57), new(Pepper, Cart)];

    private static bool PlantIsOffered(Simulation game) => game.CanTap("UI_55Pilpel");
}
