namespace Tarnwick.Game;

/// <summary>
/// The six boards of the lights game: how often the path must cross each cell, rows from the top. The first can only be
/// drawn by crossing its middle twice, once across and once down, so it shows what a double light asks for.
/// </summary>
public static class LightsLevels
{
    public static readonly int[][,] mGamePatterns =
    [
        new int[,] { { 0, 0, 0, 0, 0 }, { 0, 0, 1, 1, 0 }, { 0, 1, 2, 1, 0 }, { 0, 0, 1, 0, 0 }, { 0, 0, 0, 0, 0 } },
        new int[,] { { 0, 0, 0, 0, 0 }, { 0, 1, 0, 1, 0 }, { 0, 1, 1, 1, 0 }, { 0, 1, 1, 1, 0 }, { 0, 1, 1, 1, 0 } },
        new int[,] { { 0, 0, 0, 0, 0 }, { 0, 0, 0, 0, 0 }, { 0, 1, 1, 1, 0 }, { 0, 2, 1, 1, 0 }, { 0, 0, 0, 0, 0 } },
        new int[,] { { 1, 2, 0, 0, 0 }, { 1, 2, 1, 0, 0 }, { 0, 0, 2, 1, 0 }, { 0, 0, 2, 1, 0 }, { 0, 0, 0, 0, 0 } },
        new int[,] { { 0, 1, 1, 1, 0 }, { 1, 2, 1, 2, 1 }, { 1, 1, 1, 1, 1 }, { 0, 1, 2, 1, 0 }, { 0, 1, 1, 1, 0 } },
        new int[,] { { 1, 2, 2, 2, 1 }, { 1, 1, 1, 2, 1 }, { 1, 2, 2, 2, 1 }, { 1, 1, 1, 2, 1 }, { 1, 2, 2, 2, 1 } },
    ];

    public static int Count => mGamePatterns.Length;
}
