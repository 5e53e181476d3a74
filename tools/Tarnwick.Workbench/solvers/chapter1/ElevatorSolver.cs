/*
 * Plays screen 5: it walks to the riddle, then presses buttons whose symbol differs from the
 * winning one.
 */
namespace Tarnwick.Workbench;

internal sealed class ElevatorSolver() : RoomSolver(5)
{
    public override void Move(Simulation game)
    {
        var symbols = game.Find<Screen4Manager>().Riddle.Symbols;
        var wrongButtons = Enumerable.Range(0, ElevatorRiddle.Size).Where(i => symbols[i] != ElevatorRiddle.mGameButtonWinStates[i]).Select(i => $"NM_GameButton{i}Image");
        // Once all symbols match, wrongButtons is empty and only the walking marks remain.
        TapFirst(game, ["UIGoToStairsLeftPositionImage", "UIElevatorPositionImage", "UIElevatorOutPositionImage", "UIElevatorGamePositionImage", .. wrongButtons]);
    }
}
