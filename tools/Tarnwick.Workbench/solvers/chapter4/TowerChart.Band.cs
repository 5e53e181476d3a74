namespace Tarnwick.Workbench;

/// <summary>
/// The band room (57): the plates sorted by the fewest taps, the tape that falls read and put back, the six burps of its
/// tune at the microphone, and the song that gives the five flowers, which go on to the boss.
/// </summary>
internal sealed partial class TowerChart
{
    /// <summary>The food marks, in the order of the plates.</summary>
    private static readonly string[] FoodMarks = ["UI_56AChips", "UI_56ACock", "UI_56Apple", "UI_56Melon", "UI_56Pear"];

    private static readonly Step[] BandSteps =
    [
        new(Band, "the tape put away") { OnlyHere = true, Ready = TapeIsOpen, Taps = Tap("TapeCloseButton") },
        new(Band, "the plates sorted") { Needs = g => g.Game.screen56State is { tapeOnFloor: false, SangSong: false } && !FoodPlates.AllInPlace(g.Game.screen56State.CurrentFruitIndex), Taps = g => [FoodMarks[FoodPlates.Sorting(g.Game.screen56State.CurrentFruitIndex)[0]]] },
        new(Band, "the tape read") { Needs = g => g.Game.screen56State.tapeOnFloor && !HasReadTheTape(g), Taps = Tap("UI_56Tape") },
        new(Band, "the tape's tune burped at the microphone") { Needs = g => g.Game.screen56State.tapeOnFloor, Taps = g => [FoodMarks[NextBurp(g)]] },
        new(Band, "the band's flowers taken on to the boss") { Needs = FlowersAreReadyForTheBoss, Taps = Tap("UI_56ExitLeft") },
    ];

    private static readonly Way[] BandWays = [new(Band, 56, "UI_56ExitRight"), new(Band, 58, "UI_56ExitLeft")];

    /// <summary>
    /// The band has sung and the boss has not had his flowers: the hero takes them to him once he holds all six, or at once
    /// while the pepper room is not built, whose flower the boss's room then gives.
    /// </summary>
    private static bool FlowersAreReadyForTheBoss(Simulation game) =>
        game.Game.screen56State.SangSong && !game.Game.screen57State.bossHasFlowers && (Screen57Manager.HasAllFlowers() || !Built.Has(Pepper));

    private static bool TapeIsOpen(Simulation game) => game.World.All<Screen56Manager>().Any(room => room.IsLive && room.IsTapeOpen);

    /// <summary>The tape was looked at once in this game, as the story's record of the room keeps.</summary>
    private static bool HasReadTheTape(Simulation game) =>
        game.Game.playerData.general.firstTimeFlowEncounterMark[(Band * PlayerDataVO.ELEMENTS_PER_LEVEL) + AnalyticsUtils.FLOW__SCREEN56__TAPE];

    /// <summary>At the band, the next food of the tune; by the plates, any food, which sends the hero to the band.</summary>
    private static int NextBurp(Simulation game) =>
        game.World.All<Screen56Manager>().FirstOrDefault(room => room.IsLive) is { mState: Screen56Manager.SCREEN_STATE.IdleBand } room
            ? FoodPlates.BurpsWinOrder[room.mStateBurpCount]
            : FoodPlates.BurpsWinOrder[0];
}
