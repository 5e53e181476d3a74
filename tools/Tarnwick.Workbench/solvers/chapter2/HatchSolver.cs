using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>Opens the water and the hatch when it can, and goes down into the pipes while the paper or the gate is still to be reached; otherwise back up to the toilets.</summary>
internal sealed class HatchSolver() : RoomSolver(Maze.HatchScreen)
{
    private const string Valve = "UIWaterPipeImage", Hatch = "UIOpenImage", Arrow = "UI_ARExitRightImage";

    public override void Move(Simulation game)
    {
        var record = game.Game.screen8State;
        bool intoThePipes = record.HatchIsOpen && (game.Has(S7_Wheel) || !(game.Game.screen9State.TookToiletPaper || game.Game.screen7State.AlreadyGaveToiletPaper));
        if (!record.WaterIsOpen)
        {
            TapFirst(game, Valve);
        }
        else if (!record.HatchIsOpen && game.Has(S7_ScrewDriver))
        {
            TapFirst(game, Hatch);
        }
        else
        {
            TapFirst(game, record.InPipe == intoThePipes ? Arrow : Hatch);
        }
    }
}
