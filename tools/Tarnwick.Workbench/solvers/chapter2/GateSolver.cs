using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>Takes the wheel to the gate and turns it as the plaques say, reading each turn from the gate's code; without the wheel, goes back.</summary>
internal sealed class GateSolver() : RoomSolver(Maze.GateScreen)
{
    public override void Move(Simulation game)
    {
        var room = game.Find<Screen11Manager>();
        if (game.CanTap("WheelLeftButton"))
        {
            if (!room.mWheelIsSpinning && !room.mWheelGameWon)
            {
                game.Tap(GateCode.Turns[room.mWheelSequenceIndex] == WheelTurn.Left ? "WheelLeftButton" : "WheelRightButton");
            }
        }
        else
        {
            TapFirst(game, game.Has(S7_Wheel) || game.Game.screen11State.WheelInGate ? "UI_AL11GoLeftImage" : "UI_AR11GoRightImage");
        }
    }
}
