namespace Tarnwick.Game;

/// <summary>Finds moves that win a puzzle from a state, within a bound on their number; null when there are none.</summary>
public static class PuzzleSearch
{
    /// <summary>
    /// The first win found by following each move as far as it goes, trying moves in the puzzle's order, with at most
    /// <paramref name="mostMoves"/> moves. It keeps only the line that it is on, so it suits puzzles whose states do not come round again.
    /// </summary>
    public static IReadOnlyList<TMove>? DepthFirst<TState, TMove>(IPuzzle<TState, TMove> puzzle, TState start, int mostMoves)
    {
        List<TMove> line = [];

        bool Extend(TState state)
        {
            if (puzzle.IsWon(state))
            {
                return true;
            }

            if (line.Count >= mostMoves || puzzle.IsLost(state))
            {
                return false;
            }

            foreach (var move in puzzle.Moves(state).ToList())
            {
                line.Add(move);
                if (Extend(puzzle.Apply(state, move)))
                {
                    return true;
                }

                line.RemoveAt(line.Count - 1);
            }

            return false;
        }

        return Extend(start) ? line : null;
    }

    /// <summary>
    /// The fewest moves that win, at most <paramref name="mostMoves"/>, found by trying every state one move away, then two,
    /// and so on. A state met before is not tried again, so <paramref name="same"/> must tell equal states apart from others.
    /// </summary>
    public static IReadOnlyList<TMove>? BreadthFirst<TState, TMove>(IPuzzle<TState, TMove> puzzle, TState start, int mostMoves, IEqualityComparer<TState>? same = null)
        where TState : notnull
    {
        var cameFrom = new Dictionary<TState, (TState Before, TMove Move)>(same);
        var seen = new HashSet<TState>(same) { start };
        List<TState> ring = [start];
        for (int moves = 0; ring.Count > 0; moves++)
        {
            if (ring.FindIndex(puzzle.IsWon) is var won and >= 0)
            {
                return LineTo(ring[won], start, cameFrom, same ?? EqualityComparer<TState>.Default);
            }

            if (moves == mostMoves)
            {
                return null;
            }

            List<TState> next = [];
            foreach (var state in ring.Where(state => !puzzle.IsLost(state)))
            {
                foreach (var move in puzzle.Moves(state))
                {
                    var after = puzzle.Apply(state, move);
                    if (seen.Add(after))
                    {
                        cameFrom[after] = (state, move);
                        next.Add(after);
                    }
                }
            }

            ring = next;
        }

        return null;
    }

    private static List<TMove> LineTo<TState, TMove>(TState end, TState start, Dictionary<TState, (TState Before, TMove Move)> cameFrom, IEqualityComparer<TState> same)
        where TState : notnull
    {
        List<TMove> line = [];
        for (var state = end; !same.Equals(state, start); state = cameFrom[state].Before)
        {
            line.Add(cameFrom[state].Move);
        }

        line.Reverse();
        return line;
    }
}
