namespace Tarnwick.Workbench;

/// <summary>The end movie plays by itself; once "The end" shows, a tap goes back to the main menu.</summary>
internal sealed class EndMovieSolver() : RoomSolver(63)
{
    public override void Move(Simulation game)
    {
        if (game.Find<Screen62Manager>().IsWaitingForEndClick)
        {
            TapFirst(game, "EndScreenButton");
        }
    }
}
