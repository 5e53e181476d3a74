namespace Tarnwick.Workbench;

/// <summary>The walk and the cliff: the way on is all there is, the exit in one and the flower, twice, in the other.</summary>
internal sealed class ForestEdgeSolver() : RoomSolver(34, 35)
{
    public override void Move(Simulation game) => TapFirst(game, "UI_AL33GoLeftImage", "UI34FlowerImage");
}
