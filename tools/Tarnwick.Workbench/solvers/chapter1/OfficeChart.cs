/*
 * Describes screens 2 to 7 as data for the Chart base: a list of steps that name a screen and,
 * where needed, a condition and a function giving the marks to tap, plus one way from the long
 * desk back to the lounge. The functions work from the game's present state and keep nothing
 * between calls. The lounge steps follow the mState of Screen5Manager and leave their longer
 * choices to LoungeMoves. The desk errands pair a condition with a mark and its place, which Desk
 * and AtTheDesk turn into a full tap list.
 */
using static Tarnwick.Game.FanRun;
using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.Screen5Manager.SCREEN_STATE;

namespace Tarnwick.Workbench;

/// <summary>
/// The office, screens 2 to 7. The first four rooms are done in one go each; the lounge (6) and the meeting at the long desk (7)
/// are worked back and forth: the desk's errands are done with what is in the bar, and the lounge makes the rest.
/// </summary>
internal sealed class OfficeChart() : Chart(OfficeSteps, OfficeWays)
{
    /// <summary>
    /// These are screen numbers, and the game's own types count one lower: the staff room, 4, is
    /// run by Screen3Manager, the lift by Screen4Manager, the lounge by Screen5Manager and the long
    /// desk by Screen6Manager.
    /// </summary>
    private const int Desks = 2, Cooler = 3, StaffRoom = 4, Elevator = 5, Lounge = 6, LongDesk = 7;
    private const string StaffRight = "UI_ARGoRightPositionImage";
    private const string Out = "UIBackFromUnder", DeskRight = "UIDeskRightImage", Center = "UIDeskCenterImage", DeskLeft = "UIDeskLeftImage";

    /// <summary>
    /// Leaving the desk goes through the same list as an errand, with the exit to the right as the
    /// mark and Out as the place that leads to it.
    /// </summary>
    private static readonly Way[] OfficeWays = [new(LongDesk, Lounge, AtTheDesk("UI_ARGoToRightScreenImage", Out))];

    /// <summary>
    /// Conditions can overlap: with the piñata broken, the hammering over and the tool's mark
    /// tappable, both the tool and the toy are ready. The narrower one is listed first, and the
    /// staff room runs from its latest stage back to the broom, which has no condition.
    /// </summary>
    private static readonly Step[] OfficeSteps =
    [
        new(Desks, "the flower, the red ball and the woman") { Taps = Tap("UIFlowerImage", "UIRedBallImage", "UIWomanImage") },
        new(Cooler, "the cup at the cooler") { Taps = Tap("UIPressRedLightImage", "UITakeCupImage", "UIPressWholeTableImage") },

        new(StaffRoom, "out past the machine") { Ready = g => g.Find<Screen3Manager>().mBossIsOut, Taps = Tap("UI_ARExitPositionImage", "UIMachinePositionImage") },
        new(StaffRoom, "the switch") { Ready = g => g.Find<Screen3Manager>().mStateHammerSwitched, Taps = Tap(StaffRight, "UISwitchPositionImage") },
        new(StaffRoom, "the tool") { Ready = g => g.Find<Screen3Manager>() is { mStateBreakPiniyata: true, IsManHammering: false } && g.CanTap("UIToolPositionImage"), Taps = Tap("UIToolPositionImage") },
        new(StaffRoom, "the toy") { Ready = g => g.Find<Screen3Manager>().mStateBreakPiniyata, Taps = Tap("UITakeToyPositionImage", StaffRight, "UIMachineRightPositionImage") },
        new(StaffRoom, "the piñata") { Ready = g => g.Find<Screen3Manager>().mStateTookBroom, Taps = Tap("UIPinyataPositionImage", "UI_ALGoLeftPositionImage") },
        new(StaffRoom, "the broom") { Taps = Tap(StaffRight, "UIBroomPositionImage") },

        new(Elevator, "the lift's riddle") { Taps = ElevatorTaps },

        new(Lounge, "the picture game") { OnlyHere = true, Ready = g => In(g, PlayPictureGame), Taps = g => [$"NM_GameButton{LoungeMoves.FirstSlide(g.Find<Screen5Manager>().Puzzle)}Image"] },
        new(Lounge, "the safe's code") { OnlyHere = true, Ready = g => In(g, SafeIsUp), Taps = g => [$"LockerButton{SafeCode.Digits[g.Find<Screen5Manager>().mLockerCurrentDigit]}"] },
        new(Lounge, "the fire in the safe") { OnlyHere = true, Ready = g => In(g, WaitingToTakeFireFromSafe), Taps = Tap("UITakeFireFromSafeImage") },
        new(Lounge, "the picture code") { OnlyHere = true, Ready = g => In(g, ShowPicCode), Taps = Tap("NM_PictureCloseImage") },
        new(Lounge, "the fly") { OnlyHere = true, Ready = g => In(g, FlyGameStarted) && g.Find<Screen5Manager>().FlyIsInReach, Taps = Tap("UIFlyGamePositionImage") },
        new(Lounge, "whatever the lounge offers, then on to the meeting") { Ready = g => In(g, ReadyForScreen) || In(g, NearCoffeeTable), Taps = LoungeMoves.Taps },
        new(Lounge, "wait for the room") { OnlyHere = true },

        Desk(g => g.Game.screen6State.partyIsOn, _ => ("UI_ALExitLeftImage", DeskLeft)),
        Desk(g => g.Game.screen6State.pineapple_in_love && g.Has(S6_Pen), _ => ("UIBoardImage", DeskLeft)),
        Desk(g => !g.Game.screen5State.TookWorm, _ => ("UIWormImage", Out)),
        Desk(g => !g.Game.screen6State.UsedFireCupOnPig && g.Has(S5_FireCup), _ => ("UIPigCoffeeImage", DeskRight)),
        Desk(g => g.Game.screen6State.BirdHeadOnFloor, _ => ("UIBirdHeadPositinImage", Out)),
        Desk(g => g.Has(S6_Birdhead) && CanWorkTheLight(g), _ => ("UILightPositionImage", Out)),
        Desk(g => g.Game.screen6State is { FlyIsOut: true } record && (record.CarrotHoldingPen || !record.LeafIsDown), FanTaps),
        Desk(g => g.Game.screen6State.PenIsDown, _ => ("UIPenPositionImage", Center)),
        Desk(g => g.Has(S6_Worm), _ => ("UIBunnyImage", DeskLeft)),
        Desk(g => g.Game.screen6State is { CandyIsDown: true, TookCandy: false }, _ => ("UICandyImage", DeskLeft)),
        Desk(g => g.Game.screen6State is { LeafIsDown: true, TookLeaf: false }, _ => ("UILeafPositionImage", DeskLeft)),
        Desk(g => g.Has(S5_LoveCup), _ => ("UIPineappleCupImage", DeskLeft)),
    ];

    private static bool In(Simulation game, Screen5Manager.SCREEN_STATE state) => game.Find<Screen5Manager>().mState == state;

    private static string[] ElevatorTaps(Simulation game)
    {
        var symbols = game.Find<Screen4Manager>().Riddle.Symbols;
        var wrongButtons = Enumerable.Range(0, ElevatorRiddle.Size).Where(i => symbols[i] != ElevatorRiddle.mGameButtonWinStates[i]).Select(i => $"NM_GameButton{i}Image");
        // The marks that lead to the riddle stand before its buttons. If only buttons 0 and 2 are
        // wrong, the list ends with NM_GameButton0Image and NM_GameButton2Image.
        return ["UIGoToStairsLeftPositionImage", "UIElevatorPositionImage", "UIElevatorOutPositionImage", "UIElevatorGamePositionImage", .. wrongButtons];
    }

    /// <summary>
    /// An errand at the long desk: the mark to tap, and the mark of the place that leads to it, since a mark that is off where
    /// the hero stands comes back when he has been elsewhere. No mark is a wait.
    /// </summary>
    private static Step Desk(Func<Simulation, bool> needs, Func<Simulation, (string Mark, string Place)?> errand) =>
        new(LongDesk, "an errand at the long desk") { Needs = needs, Taps = g => errand(g) is var (mark, place) ? AtTheDesk(mark, place) : [] };

    /// <summary>
    /// The errand's mark stands before the place, so moving elsewhere is the fallback. A place that
    /// is itself DeskRight or Out appears twice, which adds no new mark.
    /// </summary>
    private static string[] AtTheDesk(string mark, string place) => ["BookCloseButton", mark, "UIExitFanImage", place, DeskRight, Out];

    /// <summary>
    /// An unopened light needs nothing from the bar. Once opened it needs the bulb, and after the
    /// bulb is in, the fly.
    /// </summary>
    private static bool CanWorkTheLight(Simulation game) => game.Game.screen6State is var record && (!record.LightWasOpen || game.Has(record.PutLightBolb ? S5_Fly : S5_LightBolb));

    /// <summary>The fan to the power that blows what is wanted, or a wait while it does its work.</summary>
    private static (string, string)? FanTaps(Simulation game)
    {
        var (record, fan) = (game.Game.screen6State, game.Find<Screen6Manager>().Run);
        // Without the pen in the carrot's hold, the errand's condition asks that the leaf is not
        // yet down, and that takes Fan3.
        var wantedPower = record.CarrotHoldingPen ? FAN_STATE.Fan2 : FAN_STATE.Fan3;
        // Null becomes an empty tap list in Desk. With Fan3 wanted and the fan at Fan2, the fan is
        // tapped again unless its phase is Closing.
        return fan.CurrentPhase == Phase.Closing || fan.mFanState == wantedPower ? null : ("UIFanImage", Out);
    }
}
