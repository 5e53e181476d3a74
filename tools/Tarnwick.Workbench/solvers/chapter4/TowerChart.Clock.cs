using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>
/// The clock room (53): the coin by the lever, the book leafed through to its end, the lever that lowers the totem next door,
/// then, with the crank, the clock turned to the break and back, and the coin that the worker drops; on to the workers' room.
/// </summary>
internal sealed partial class TowerChart
{
    private static readonly Step[] ClockSteps =
    [
        new(Clock, "the crank let go of, with no turn due") { OnlyHere = true, Ready = g => HoldsTheCrank(g) && !TurnIsDue(g), Taps = Tap("UI_52ExitClock") },
        new(Clock, "the coin by the lever") { Needs = g => !g.Game.screen52State.tookCoin2, Taps = Tap("UI_52Coin2") },
        new(Clock, "the book read to its end") { Needs = g => !HasReadTheBook(g) || BookIsOpen(g), Plays = ReadTheBook },
        new(Clock, "the totem's lever pulled") { Needs = g => !g.Game.screen52State.handleIsDown, Taps = Tap("UI_52TotemHandle") },
        new(Clock, "the coin that the worker dropped") { Needs = g => g.Game.screen52State is { coin1FellDown: true, tookCoin1: false }, Taps = Tap("UI_52Coin1") },
        new(Clock, "the crank in the clock") { Needs = g => g.Has(S54_Manuela), Taps = Tap("UI_52Handle") },
        new(Clock, "the clock turned to the break") { Needs = BreakIsDue, Plays = g => TurnTheClock(g, toBreak: true) },
        new(Clock, "the clock turned back to work") { Needs = BackToWorkIsDue, Plays = g => TurnTheClock(g, toBreak: false) },
    ];

    private static readonly Way[] ClockWays = [new(Clock, 52, "UI_52OutRight"), new(Clock, 54, "UI_52OutLeft")];

    /// <summary>The book was opened once in this game, as the story's record of the room keeps.</summary>
    private static bool HasReadTheBook(Simulation game) =>
        game.Game.playerData.general.firstTimeFlowEncounterMark[(Clock * PlayerDataVO.ELEMENTS_PER_LEVEL) + AnalyticsUtils.FLOW__SCREEN52__READ_BOOK];

    /// <summary>The book is open: opening it counts as reading it, so it is leafed to its end and closed before anything else.</summary>
    private static bool BookIsOpen(Simulation game) => game.World.All<Screen52BookCanvasScript>().Any(book => book.IsLive);

    /// <summary>Opens the book, leafs to its last page and closes it.</summary>
    private static void ReadTheBook(Simulation game)
    {
        if (BookIsOpen(game))
        {
            TapFirst(game, "BookRightArrow", "BookCloseButton");
        }
        else
        {
            TapFirst(game, "UI_52Book");
        }
    }

    /// <summary>The hero holds the crank, with the arrows up and the clock's other marks gone until he lets go.</summary>
    private static bool HoldsTheCrank(Simulation game) => game.Find<Screen52Manager>().mState == Screen52Manager.SCREEN_STATE.HoldingHandle;

    private static bool TurnIsDue(Simulation game) => BreakIsDue(game) || BackToWorkIsDue(game);

    /// <summary>The crank is in the clock and the workers have not had their break.</summary>
    private static bool BreakIsDue(Simulation game) => game.Game.screen52State is { handleInPlace: true, workerTookABreak: false };

    /// <summary>Once the workers' break has given what it gives next door: cumb's coin, the rope, and a look at ratach's phone while the safe is shut.</summary>
    private static bool BackToWorkIsDue(Simulation game) =>
        game.Game.screen52State is { handleInPlace: true, workersAreInBrake: true } && game.Game.screen53State is { tookCoin1: true, ropeConnected: false }
        && (game.Game.screen53State.ratachShoedPhone || game.Game.screen54State.solvedSafe);

    /// <summary>Takes the crank and holds the arrow that turns the hands to the middle of the hour wanted, and lets go.</summary>
    private static void TurnTheClock(Simulation game, bool toBreak)
    {
        var room = game.Find<Screen52Manager>();
        if (room.mState != Screen52Manager.SCREEN_STATE.HoldingHandle)
        {
            TapFirst(game, "UI_52Clock", "UI_52Handle");
            return;
        }

        if (game.CanTap("Arrow1"))
        {
            game.Hold("Arrow1", ClockTurns.HoldFor(room.ClockTime, toBreak));
        }
    }
}
