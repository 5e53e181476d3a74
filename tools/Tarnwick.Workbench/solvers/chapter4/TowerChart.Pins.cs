namespace Tarnwick.Workbench;

/// <summary>
/// The boss's landing (58): the six flowers for the boss, then games of pins with him until one is won, and the way on
/// to the left. The flowers of rooms that are not built yet are put in the hero's pockets, as those rooms would have.
/// </summary>
internal sealed partial class TowerChart
{
    private const string PinsBoss = "UI_57Boss";

    private static readonly Step[] PinsSteps =
    [
        new(Pins, "the flowers of the rooms still to come") { OnlyHere = true, Needs = g => FlowersStillToCome(g).Any(), Plays = g => Array.ForEach(FlowersStillToCome(g), ItemsManager.Instance.AddItem) },
        new(Pins, "the six flowers for the boss") { Needs = g => !g.Game.screen57State.bossHasFlowers && Screen57Manager.HasAllFlowers(), Taps = Tap(PinsBoss) },
        new(Pins, "a game of pins with the boss") { Needs = g => g.Game.screen57State is { bossHasFlowers: true, wonBossGame: false }, Plays = PinMoves.Play },
        new(Pins, "on to the sky walks, past the beaten boss") { OnlyHere = true, Needs = g => g.Game.screen57State.wonBossGame, Taps = Tap("UI_57OutLeft") },
    ];

    private static readonly Way[] PinsWays =
    [
        new(Pins, Pins + 1, "UI_57OutLeft") { Open = g => g.Game.screen57State.wonBossGame },
        new(Pins, Pins - 1, "UI_57OutRight") { Open = g => !g.Game.screen57State.bossHasFlowers },
    ];

    /// <summary>The flowers that the pepper room and the band room would give, while they are not built, and that the hero has not got.</summary>
    private static GAME_ITEMS[] FlowersStillToCome(Simulation game) => game.Game.screen57State.bossHasFlowers ? [] :
    [
        .. Screen57Manager.Flowers.Where(flower => !Built.Has(flower == GAME_ITEMS.S55_Flower ? Pins - 2 : Pins - 1) && !game.Has(flower)),
    ];
}
