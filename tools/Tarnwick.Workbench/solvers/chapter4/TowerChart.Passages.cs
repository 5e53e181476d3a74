namespace Tarnwick.Workbench;

/// <summary>
/// The passages out of the tower: the gallery (59), walked through to the left, and the roof (60), where the three flowers
/// are brought to life before the gate opens and leads on into the sky. The roof keeps its flowers in the room, which start
/// again at each load of its scene, so its steps are due from the gallery before it and read the room while the hero is on it.
/// </summary>
internal sealed partial class TowerChart
{
    private static readonly Step[] PassagesSteps =
    [
        new(Gate, "the flower in the big pot") { Needs = g => OnTheRoof(g, r => !r.mStateFlower1Active), Taps = Tap("UI_59Flower1") },
        new(Gate, "the flower on the left post") { Needs = g => OnTheRoof(g, r => !r.mStateFlower2Active), Taps = Tap("UI_59Flower2") },
        new(Gate, "the flower on the right post") { Needs = g => OnTheRoof(g, r => !r.mStateFlower3Active), Taps = Tap("UI_59Flower3") },
        new(Gate, "the gate opened and walked through") { Needs = g => OnTheRoof(g, _ => true), Taps = Tap("UI_59Gate") },
    ];

    /// <summary>The gallery's one way, on to the roof; the roof's way on is its last step.</summary>
    private static readonly Way[] PassagesWays = [new(Passage, Gate, "UI_58OutLeft")];

    private static bool OnTheRoof(Simulation game, Func<Screen59Manager, bool> holds) => game.Screen == Passage || (game.Screen == Gate && holds(game.Find<Screen59Manager>()));
}
