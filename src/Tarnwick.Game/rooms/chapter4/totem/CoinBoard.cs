namespace Tarnwick.Game;

/// <summary>
/// The totem's star board as rules: ten points on the five lines of a star, four points to a line. A coin is placed by
/// choosing an empty point and jumping from it along a line, over the next point, onto the point after it, which must be
/// empty; nine coins on the board win. A board is the set of points that hold a coin, one bit a point.
/// </summary>
public sealed class CoinBoard : IPuzzle<int, (int From, int To)>
{
    public const int Points = 10;

    /// <summary>Coins on the board that win it.</summary>
    public const int CoinsToWin = 9;

    public const int Empty = 0;

    /// <summary>The five straight lines, each with its points in order along it. Points 0, 1, 5, 8 and 9 are the tips.</summary>
    public static readonly int[][] Lines = [[0, 2, 4, 8], [1, 2, 3, 5], [0, 3, 6, 9], [1, 4, 7, 9], [5, 6, 7, 8]];

    /// <summary>The star's tips; the other five points are its inner crossings.</summary>
    public static readonly int[] Tips = [0, 1, 5, 8, 9];

    /// <summary>For each point, the points it can jump to, in the order in which they are offered.</summary>
    public static readonly int[][] mGamePositionOptions = [[4, 6], [3, 7], [5, 8], [1, 9], [0, 9], [2, 7], [0, 8], [1, 5], [2, 6], [3, 4]];

    /// <summary>One way to win: nine jumps, each from an empty point to the one two further along its line.</summary>
    public static readonly (int From, int To)[] WinningOrder = [(0, 4), (3, 9), (1, 3), (6, 0), (7, 1), (5, 7), (2, 5), (8, 2), (6, 8)];

    /// <summary>The point jumped over between two points, the same both ways; -1 for a pair that is no jump.</summary>
    public static int GetMidPosition(int first, int seconds) => (Math.Min(first, seconds), Math.Max(first, seconds)) switch
    {
        (0, 4) => 2,
        (0, 6) => 3,
        (1, 3) => 2,
        (1, 7) => 4,
        (2, 5) => 3,
        (2, 8) => 4,
        (3, 9) => 6,
        (4, 9) => 7,
        (5, 7) => 6,
        (6, 8) => 7,
        _ => -1,
    };

    public static bool Holds(int board, int point) => (board & (1 << point)) != 0;

    public static int CoinsOn(int board) => System.Numerics.BitOperations.PopCount((uint)board);

    /// <summary>The board with a coin put on the point, or taken off it.</summary>
    public static int With(int board, int point, bool coin) => coin ? board | (1 << point) : board & ~(1 << point);

    /// <summary>The points that a coin may jump to from a point: those of its two that are empty, in their order. None from a point that holds a coin.</summary>
    public static IEnumerable<int> TargetsFrom(int board, int from) => Holds(board, from) ? [] : mGamePositionOptions[from].Where(to => !Holds(board, to));

    /// <summary>The board after each jump of <see cref="WinningOrder"/>, from the empty board to the won one.</summary>
    public static IEnumerable<int> AlongTheWinningOrder() =>
        WinningOrder.Aggregate(new List<int> { Empty }, (boards, jump) => [.. boards, With(boards[^1], jump.To, coin: true)]);

    public IEnumerable<(int From, int To)> Moves(int board) =>
        from point in Enumerable.Range(0, Points) from to in TargetsFrom(board, point) select (point, to);

    public int Apply(int board, (int From, int To) move) =>
        TargetsFrom(board, move.From).Contains(move.To) ? With(board, move.To, coin: true) : throw new ArgumentException($"no jump from {move.From} to {move.To} on this board", nameof(move));

    public bool IsWon(int board) => CoinsOn(board) >= CoinsToWin;

    public bool IsLost(int board) => !IsWon(board) && !Moves(board).Any();
}
