namespace Tarnwick.Workbench;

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
