namespace Tarnwick.Game;

/// <summary>The seven boards of the numbers machine, in the order they are played. Rows from the top, nine columns from the left.</summary>
public static class NumbersLevels
{
    public const int Count = 7;

    private static readonly int[] Blank = new int[NumbersGrid.GAME_COLUMNS];

    /// <summary>A number that empties a bent row of full cells; the arrows show the way.</summary>
    public static readonly int[][] level1 =
    [
        Blank, Blank,
        [0, 0, -5, 101, 101, 101, 102, 0, 0],
        [0, 0, 0, 0, 0, 0, 102, 0, 0],
        Blank, Blank,
    ];

    public static readonly int[][] level2 =
    [
        [0, 0, -20, 1, 1, 1, 1, 1, 0],
        [0, 0, 0, 0, 0, 0, 0, 1, 0],
        [0, 1, 1, 1, 1, 0, 0, 1, 0],
        [0, 1, 0, 0, 0, 0, 0, 1, 0],
        [0, 1, 1, 1, 1, 1, 1, 1, 0],
        Blank,
    ];

    /// <summary>The seven must lay the way along the arrows before the eight can take it up again.</summary>
    public static readonly int[][] level3 =
    [
        Blank, Blank,
        [0, 0, 7, -105, -105, -105, -106, 0, 0],
        [0, 0, 0, 0, 0, 0, -106, 0, 0],
        [0, 0, 0, 0, -8, -107, -106, 0, 0],
        Blank,
    ];

    public static readonly int[][] level4 =
    [
        Blank, Blank,
        [0, 0, 0, 0, 0, -3, 0, 0, 0],
        [0, 0, 5, 0, 0, -3, 0, 0, 0],
        Blank, Blank,
    ];

    public static readonly int[][] level5 =
    [
        Blank, Blank,
        [0, 0, 0, 1, 1, 1, 0, 0, 0],
        [0, 0, 0, 1, -10, 2, 0, 0, 0],
        [0, 0, 0, 1, 1, 1, 0, 0, 0],
        Blank,
    ];

    public static readonly int[][] level6 =
    [
        Blank,
        [0, -6, 1, 1, 1, 1, -6, 0, 0],
        [0, -3, 1, 5, 5, 1, -3, 0, 0],
        [0, -3, 1, 5, 5, 1, -3, 0, 0],
        [0, -6, 1, 1, 1, 1, -6, 0, 0],
        Blank,
    ];

    /// <summary>Its seventh row is never read.</summary>
    public static readonly int[][] level7 =
    [
        Blank, Blank,
        [0, 0, 1, -8, 0, 1, 0, 0, 0],
        [0, 0, 1, -4, 0, 1, 0, 0, 0],
        [0, 0, 1, -4, 9, 1, 0, 0, 0],
        Blank, Blank,
    ];

    public static readonly IReadOnlyList<int[][]> mLevels = [level1, level2, level3, level4, level5, level6, level7];
}
