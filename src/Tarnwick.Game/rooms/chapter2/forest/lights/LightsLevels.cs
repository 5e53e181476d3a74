namespace Tarnwick.Game;

/// <summary>The six boards of the lights game: how often the path must cross each cell, rows from the top.</summary>
public static class LightsLevels
{
    public static readonly int[][,] mGamePatterns =
    [
        new int[,] { { 0, 0, 0, 0, 0 }, { 0, 0, 0, 0, 0 }, { 0, 1, 1, 1, 0 }, { 0, 0, 0, 0, 0 }, { 0, 0, 0, 0, 0 } },
        new int[,] { { 0, 0, 0, 0, 0 }, { 0, 1, 0, 1, 0 }, { 0, 1, 1, 1, 0 }, { 0, 1, 1, 1, 0 }, { 0, 1, 1, 1, 0 } },
        new int[,] { { 0, 0, 0, 0, 0 }, { 0, 0, 0, 0, 0 }, { 0, 1, 1, 1, 0 }, { 0, 2, 1, 1, 0 }, { 0, 0, 0, 0, 0 } },
        new int[,] { { 1, 2, 0, 0, 0 }, { 1, 2, 1, 0, 0 }, { 0, 0, 2, 1, 0 }, { 0, 0, 2, 1, 0 }, { 0, 0, 0, 0, 0 } },
        new int[,] { { 0, 1, 1, 1, 0 }, { 1, 2, 1, 2, 1 }, { 1, 1, 1, 1, 1 }, { 0, 1, 2, 1, 0 }, { 0, 1, 1, 1, 0 } },
        new int[,] { { 1, 2, 2, 2, 1 }, { 1, 1, 1, 2, 1 }, { 1, 2, 2, 2, 1 }, { 1, 1, 1, 2, 1 }, { 1, 2, 2, 2, 1 } },
    ];

    public static int Count => mGamePatterns.Length;
}
