namespace Tarnwick.Workbench;

/// <summary>Finds the rest of a winning path from a board as it stands, by trying every step in turn.</summary>
public static class LightsSearch
{
    /// <summary>The cells still to enter, or null when the board can no longer be won.</summary>
    public static IReadOnlyList<Cell>? Rest(LightsPath board)
    {
        if (board.IsFailed)
        {
            return null;
        }

        var (counts, path) = (LightsPath.AllCells.ToDictionary(c => c, board.Crossings), new List<Cell>());
        int left = LightsPath.AllCells.Sum(c => board.Target(c) - counts[c]);

        bool Extend(Cell? current, Cell? last)
        {
            if (path.Count == left)
            {
                return true;
            }

            var next = LightsPath.AllCells.Where(c => counts[c] < board.Target(c) && (current is not { } here || (c.IsNextTo(here) && c != last)));
            foreach (var cell in next.ToList())
            {
                counts[cell]++;
                path.Add(cell);
                if (Extend(cell, current))
                {
                    return true;
                }

                counts[cell]--;
                path.RemoveAt(path.Count - 1);
            }

            return false;
        }

        return Extend(board.Current, board.Last) ? path : null;
    }

    /// <summary>Presses where the path ends, or on its first cell, and drags through the rest; a board that can no longer be won starts again.</summary>
    public static void DrawTheRest(Simulation game, PatternGameScript board)
    {
        if (Rest(board.Board!) is not { } rest)
        {
            game.Tap("GameLevelRestartButton");
            return;
        }

        game.Drag([.. (board.Board!.Current is { } current ? rest.Prepend(current) : rest).Select(board.CellCentre)]);
    }
}
