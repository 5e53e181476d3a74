/*
 * Plays screen 2, trying the flower, then the ball, then the woman.
 */
namespace Tarnwick.Workbench;

internal sealed class DesksSolver() : RoomSolver(2)
{
    public override void Move(Simulation game) => TapFirst(game, "UIFlowerImage", "UIRedBallImage", "UIWomanImage");
}
