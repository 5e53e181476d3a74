using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>
/// Knocks on toilet A and flushes toilet B once, takes the screwdriver when the water runs, throws the paper, and answers each riddle
/// with the answer that the rules hold to be right; otherwise it leaves for the hatch room.
/// </summary>
internal sealed class ToiletsSolver() : RoomSolver(8)
{
    private const string DoorA = "UIDoorRightImage", DoorB = "UIDoorLeftImage", Screw = "UIScrewDriverImage", Exit = "UI_ALExitLeftImage";

    public override void Move(Simulation game)
    {
        var room = game.Find<Screen7Manager>();
        if (room.mState == Screen7Manager.SCREEN_STATE.StartRiddle)
        {
            TapFirst(game, $"RiddleOption{room.Riddles.Current.solutionIndex}Image");
            return;
        }

        var (toilets, hatch) = (game.Game.screen7State, game.Game.screen8State);
        TapFirst(game, true switch
        {
            _ when game.Has(S7_ToiletPaper) || (toilets.AlreadyGaveToiletPaper && !toilets.GotWheel) => [DoorA],
            _ when hatch.WaterIsOpen && !toilets.AlreadyGotScrewDriver => ScrewdriverIsUp(game) ? [Screw] : [DoorB],
            _ when !toilets.AlreadyGaveToiletPaper && !Done(game, AnalyticsUtils.FLOW__SCREEN7__KNOCK_ON_RIGHT_DOOR) => [DoorA, Exit],
            _ when !toilets.IsLeftDoorOpen || (!hatch.WaterIsOpen && !Done(game, AnalyticsUtils.FLOW__SCREEN7__FLUSH_EMPTY)) => [DoorB, Exit],
            _ => [Exit],
        });
    }

    /// <summary>The water has carried the screwdriver up: the hero stands at the bowl and watches it.</summary>
    private static bool ScrewdriverIsUp(Simulation game) =>
        game.CanTap(Screw) && game.World.Find("hero7b_baked")!.Get<ClipPlayer>().CurrentSequence != "walk_flash";

    private static bool Done(Simulation game, int flowStep) =>
        game.Game.playerData.general.firstTimeFlowEncounterMark[(8 * PlayerDataVO.ELEMENTS_PER_LEVEL) + flowStep];
}
