/*
 * Plays screen 4 by reading the flags of Screen3Manager and tapping towards the next stage.
 */
namespace Tarnwick.Workbench;

internal sealed class StaffRoomSolver() : RoomSolver(4)
{
    private const string Right = "UI_ARGoRightPositionImage";

    /// <summary>
    /// The latest stage is tested first, as earlier flags may still be set. While the tool can't be
    /// tapped, the toy's arm takes over.
    /// </summary>
    public override void Move(Simulation game) => TapFirst(game, game.Find<Screen3Manager>() switch
    {
        { mBossIsOut: true } => ["UI_ARExitPositionImage", "UIMachinePositionImage"],
        { mStateHammerSwitched: true } => [Right, "UISwitchPositionImage"],
        { mStateBreakPiniyata: true, IsManHammering: false } when game.CanTap("UIToolPositionImage") => ["UIToolPositionImage"],
        { mStateBreakPiniyata: true } => ["UITakeToyPositionImage", Right, "UIMachineRightPositionImage"],
        { mStateTookBroom: true } => ["UIPinyataPositionImage", "UI_ALGoLeftPositionImage"],
        _ => [Right, "UIBroomPositionImage"],
    });
}
