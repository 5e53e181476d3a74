namespace Tarnwick.Workbench;

/// <summary>Pays the boss his coins, beats him at his game by dragging the coins, and goes on. A game that can no longer be won it gives up, to start anew.</summary>
internal sealed class BossSolver() : ForestSolver(33)
{
    protected override void Work(Simulation game)
    {
        if (game.World.All<BossGameScript>().FirstOrDefault(board => board.IsPlayersTurn) is { } board)
        {
            if (BossGameStrategy.ChanceToWin(board.Rules, board.mDifficaultyLevel) > 0)
            {
                game.PlayCoin(BossGameStrategy.Choose(board.Rules, board.mDifficaultyLevel));
            }
            else
            {
                game.Tap("GameCloseButton");
            }
        }
        else if (game.World.All<Screen32Manager>().First().mState is Screen32Manager.SCREEN_STATE.WaitRight or Screen32Manager.SCREEN_STATE.WaitAfterWin)
        {
            TapFirst(game, "UI32GameImage", "UI_AL32GoLeftImage");
        }
    }
}

/// <summary>Moves the player's coins on the boss's board by dragging them.</summary>
public static class BossGameDrags
{
    extension(Simulation game)
    {
        public BossGameScript BossBoard => game.World.All<BossGameScript>().First();

        /// <summary>Drags the white coin on one place to another, and waits until it and the boss's answer have landed.</summary>
        public Simulation PlayCoin((int From, int To) move) =>
            game.Drag(BossGameScript.PlaceOnScreen(move.From), BossGameScript.PlaceOnScreen(move.To)).RunUntil(() => !game.BossBoard.IsMoving, "the coin to land");
    }
}
