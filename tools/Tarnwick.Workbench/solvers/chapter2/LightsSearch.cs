namespace Tarnwick.Workbench;

/// <summary>Draws the rest of a winning path over the lights board, as the rules' own search finds it.</summary>
public static class LightsSearch
{
    /// <summary>Presses where the path ends, or on its first cell, and drags through the rest; a board that can no longer be won starts again.</summary>
    public static void DrawTheRest(Simulation game, PatternGameScript board)
    {
        if (board.Board!.Rest() is not { } rest)
        {
            game.Tap("GameLevelRestartButton");
            return;
        }

        game.Drag([.. (board.Board!.Current is { } current ? rest.Prepend(current) : rest).Select(board.CellCentre)]);
    }
}
