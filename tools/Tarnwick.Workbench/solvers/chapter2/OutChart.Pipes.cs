using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>
/// The toilets (8), where the riddles are answered and the paper and the wheel change hands; the hatch room (9), whose water
/// and hatch are opened on the way through; and the pipes (10 to 27), with the toilet paper at the far end and the gate (12)
/// that the wheel opens.
/// </summary>
internal sealed partial class OutChart
{
    private const int Toilets = 8;
    private const string DoorA = "UIDoorRightImage", DoorB = "UIDoorLeftImage", Screw = "UIScrewDriverImage", ToiletsExit = "UI_ALExitLeftImage";
    private const string Valve = "UIWaterPipeImage", Hatch = "UIOpenImage", HatchArrow = "UI_ARExitRightImage";

    private static readonly Step[] PipesSteps =
    [
        new(Toilets, "the riddle on the door") { OnlyHere = true, Ready = g => g.Find<Screen7Manager>().mState == Screen7Manager.SCREEN_STATE.StartRiddle, Taps = g => [$"RiddleOption{g.Find<Screen7Manager>().Riddles.Current.solutionIndex}Image"] },
        new(Toilets, "the paper through door A, and the wheel back") { Needs = PaperIsOnItsWay, Taps = Tap(DoorA) },
        new(Toilets, "the screwdriver that the water brings up") { Needs = g => g.Game.screen8State.WaterIsOpen && !g.Game.screen7State.AlreadyGotScrewDriver, Taps = g => ScrewdriverIsUp(g) ? [Screw] : [DoorB] },
        new(Toilets, "a knock on door A") { OnlyHere = true, Needs = g => !g.Game.screen7State.AlreadyGaveToiletPaper && !Done(g, AnalyticsUtils.FLOW__SCREEN7__KNOCK_ON_RIGHT_DOOR), Taps = Tap(DoorA, ToiletsExit) },
        new(Toilets, "door B, and its flush") { OnlyHere = true, Needs = g => !g.Game.screen7State.IsLeftDoorOpen || (!g.Game.screen8State.WaterIsOpen && !Done(g, AnalyticsUtils.FLOW__SCREEN7__FLUSH_EMPTY)), Taps = Tap(DoorB, ToiletsExit) },
        new(Toilets, "on to the hatch room") { OnlyHere = true, Taps = Tap(ToiletsExit) },

        new(Maze.HatchScreen, "the water") { OnlyHere = true, Needs = g => !g.Game.screen8State.WaterIsOpen, Taps = Tap(Valve) },
        new(Maze.HatchScreen, "the hatch") { OnlyHere = true, Needs = g => !g.Game.screen8State.HatchIsOpen && g.Has(S7_ScrewDriver), Taps = Tap(Hatch) },

        new(Maze.HatchScreen, "back up with the paper") { Needs = g => g.Game.screen9State.TookToiletPaper && !g.Game.screen7State.AlreadyGaveToiletPaper && !HasTheWheel(g), Taps = g => [g.Game.screen8State.InPipe ? Hatch : HatchArrow] },
        new(Maze.PaperScreen, "the toilet paper") { Needs = g => !g.Game.screen9State.TookToiletPaper && !HasTheWheel(g), Taps = Tap("UI26ToiletPaper") },

        new(Maze.GateScreen, "the wheel's turns, as the gate's code says") { OnlyHere = true, Ready = g => g.CanTap("WheelLeftButton"), Taps = TurnOfTheWheel },
        new(Maze.GateScreen, "the wheel to the gate, and through") { Needs = HasTheWheel, Taps = Tap("UI_AL11GoLeftImage") },
    ];

    private static readonly Way[] PipesWays =
    [
        new(Maze.HatchScreen, Toilets, g => [g.Game.screen8State.InPipe ? Hatch : HatchArrow]),
        new(Maze.HatchScreen, Maze.FirstScreen, g => [g.Game.screen8State.InPipe ? HatchArrow : Hatch]) { Open = g => g.Game.screen8State.HatchIsOpen },
        new(Maze.GateScreen, Maze.FirstScreen + 1, "UI_AR11GoRightImage"),
        .. Maze.Rooms.Values.SelectMany(room => room.Exits.Select(exit => new Way(room.Screen, exit.Target, exit.Mark))),
    ];

    /// <summary>The paper is in the bar, or it has been given through door A and the wheel is still to come back.</summary>
    private static bool PaperIsOnItsWay(Simulation game) => game.Has(S7_ToiletPaper) || game.Game.screen7State is { AlreadyGaveToiletPaper: true, GotWheel: false };

    private static bool HasTheWheel(Simulation game) => game.Has(S7_Wheel) || game.Game.screen11State.WheelInGate;

    private static string[] TurnOfTheWheel(Simulation game)
    {
        var room = game.Find<Screen11Manager>();
        return room.mWheelIsSpinning || room.mWheelGameWon ? [] : [GateCode.Turns[room.mWheelSequenceIndex] == WheelTurn.Left ? "WheelLeftButton" : "WheelRightButton"];
    }

    /// <summary>The water has carried the screwdriver up: the hero stands at the bowl and watches it.</summary>
    private static bool ScrewdriverIsUp(Simulation game) =>
        game.CanTap(Screw) && game.World.Find("hero7b_baked")!.Get<ClipPlayer>().CurrentSequence != "walk_flash";

    private static bool Done(Simulation game, int flowStep) =>
        game.Game.playerData.general.firstTimeFlowEncounterMark[(8 * PlayerDataVO.ELEMENTS_PER_LEVEL) + flowStep];
}
