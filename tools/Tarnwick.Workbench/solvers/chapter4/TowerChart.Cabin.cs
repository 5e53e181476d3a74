using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.Screen50Manager.SCREEN_STATE;

namespace Tarnwick.Workbench;

/// <summary>
/// The elevator cabin (51): the funnel's water into the pot, the lever dragged up to fast and then right down to stop, the
/// window opened while the light is at the glass, the red flower to the boss, his sudoku, and out through the doors.
/// The cabin keeps its progress in the room, so each step reads the room while the hero is in it.
/// </summary>
internal sealed partial class TowerChart
{
    private const string CabinTable = "UI_50BTable", LeverBox = "UI_50BButton", LeverPanelClose = "UI_50SpeedClose";

    private static readonly Step[] CabinSteps =
    [
        new(Cabin, "the funnel of water") { Needs = g => InCabin(g, r => !r.mStateBlackFlowerOnTable && !g.Has(S50_Funnel)), Ready = Resting, Taps = Tap(CabinTable, LeverPanelClose) },
        new(Cabin, "the water in the pot") { Needs = g => InCabin(g, _ => g.Has(S50_Funnel)), Ready = Resting, Taps = Tap(CabinTable, LeverPanelClose) },
        new(Cabin, "the lever up to fast") { Needs = g => InCabin(g, r => r is { mStateBlackFlowerOnTable: true, mStateRedFlowerOnTable: false, mCurrentSpeedSwitchIndex: not 2 }), Ready = Resting, Plays = g => Lever(g, to: 2) },
        new(Cabin, "the lever from fast right down to stop") { Needs = g => InCabin(g, r => r is { mStateBlackFlowerOnTable: true, mStateRedFlowerOnTable: false, mCurrentSpeedSwitchIndex: 2 }), Ready = Resting, Plays = g => Lever(g, to: 0) },
        new(Cabin, "the window while the light is at the glass") { Needs = g => InCabin(g, r => r is { mStateRedFlowerOnTable: false, mState: WindowTime }), Taps = Tap("UI_50Window") },
        new(Cabin, "the red flower to the boss") { Needs = g => InCabin(g, r => r is { mStateRedFlowerOnTable: true, mStateBossGameActive: false }), Ready = Resting, Taps = Tap("UI_50Flower", LeverPanelClose) },
        new(Cabin, "the boss's sudoku again") { Needs = g => InCabin(g, r => r is { mStateBossGameActive: true, mState: Idle1 }), Taps = Tap("UI_50Boss") },
        new(Cabin, "out through the doors") { Needs = g => InCabin(g, r => r.mState == WaitingForOut), Taps = Tap("UI_50Out") },
    ];

    /// <summary>None: the cabin's way on is its last step, and nothing leads back into it.</summary>
    private static readonly Way[] CabinWays = [];

    private static bool InCabin(Simulation game, Func<Screen50Manager, bool> holds) => game.Screen == Cabin && holds(game.Find<Screen50Manager>());

    /// <summary>The cabin waits for a tap, with the lever's panel away or open.</summary>
    private static bool Resting(Simulation game) => game.Find<Screen50Manager>().mState is ShowScreen or Idle1 or ButtonIdle;

    /// <summary>Opens the lever's panel if it is away, else drags the handle from its place to another.</summary>
    private static void Lever(Simulation game, int to)
    {
        var room = game.Find<Screen50Manager>();
        if (room.mState != ButtonIdle)
        {
            game.Tap(LeverBox);
        }
        else
        {
            game.Drag($"DT_50Speed{room.mCurrentSpeedSwitchIndex}", $"DT_50Speed{to}");
        }
    }
}
