namespace Tarnwick.Workbench;

/// <summary>
/// Plays the boss's pins by taps: on its turn it leaves him one pin more than a multiple of four where it can, and one pin
/// less where it cannot. The first game of a visit, which the boss begins, is lost so; the second, which the player
/// begins, is won. With the board closed, a tap on the boss starts a game.
/// </summary>
public static class PinMoves
{
    public static void Play(Simulation game)
    {
        var pins = game.Find<Screen57Manager>().mScreen57PinGameScript;
        if (!pins.GameObject.ActiveSelf)
        {
            if (game.CanTap("UI_57Boss"))
            {
                game.Tap("UI_57Boss");
            }

            return;
        }

        string button = $"PinGameButton{TakeFrom(pins.GamePinsOnBoard.Count) - 1}";
        if (pins.IsPlayersTurn && game.CanTap(button))
        {
            game.Tap(button);
        }
    }

    /// <summary>The take that wins from this many pins, or one where none does.</summary>
    public static int TakeFrom(int pins) => PinGame.WinningTake(pins) ?? 1;
}
