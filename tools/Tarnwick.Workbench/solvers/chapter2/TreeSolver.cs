namespace Tarnwick.Workbench;

/// <summary>Opens the tree's lights game and draws each board's path with one drag, worked out from the board as it stands.</summary>
internal sealed class TreeSolver() : ForestSolver(30)
{
    protected override void Work(Simulation game)
    {
        if (game.Find<Screen29Manager>().LightsGame is not { } lights)
        {
            TapFirst(game, "UI29TreeImage");
        }
        else if (lights.IsPlaying)
        {
            LightsSearch.DrawTheRest(game, lights.Board);
        }
    }
}
