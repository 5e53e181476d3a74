namespace Tarnwick.Workbench;

/// <summary>
/// Plays the totem's star board by taps: it follows the winning order of the rules from wherever the board stands on it,
/// and from a board off that order it first takes coins off again. Closed, the board is opened with a tap on the totem.
/// </summary>
public static class StarBoardMoves
{
    private static readonly IReadOnlyList<int> Along = [.. CoinBoard.AlongTheWinningOrder()];

    public static void Play(Simulation game)
    {
        var room = game.Find<Screen51Manager>();
        if (!room.IsGameOpen)
        {
            if (game.CanTap("UI_51Totem"))
            {
                game.Tap("UI_51Totem");
            }

            return;
        }

        string? tap = NextTap(room);
        if (tap is not null && game.CanTap(tap))
        {
            game.Tap(tap);
        }
    }

    /// <summary>The point to tap next: the start of the next jump of the order, then where it lands; or a coin to take off.</summary>
    public static string? NextTap(Screen51Manager room)
    {
        int board = room.Board;
        int done = Along.Take(CoinBoard.CoinsToWin).ToList().IndexOf(board);
        if (done < 0)
        {
            int coin = Enumerable.Range(0, CoinBoard.Points).FirstOrDefault(p => CoinBoard.Holds(board, p), -1);
            return coin < 0 ? null : PointName(coin);
        }

        var (from, to) = CoinBoard.WinningOrder[done];
        return room.mSelectedPosition == from && room.AvailablePositions.Contains(to) ? PointName(to) : PointName(from);
    }

    private static string PointName(int point) => $"GamePoint{point}";
}
