/*
 * Plays screen 3 by tapping the first of three marks that responds.
 */
namespace Tarnwick.Workbench;

internal sealed class CoolerSolver() : RoomSolver(3)
{
    public override void Move(Simulation game) => TapFirst(game, "UIPressRedLightImage", "UITakeCupImage", "UIPressWholeTableImage");
}
