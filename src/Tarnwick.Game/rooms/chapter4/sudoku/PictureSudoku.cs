namespace Tarnwick.Game;

/// <summary>
/// The boss's picture sudoku as rules: its starting grid, a cell turned on to its next picture, and the win, which asks
/// only that every row and every column hold each of the nine pictures once. The grid is indexed [row, column], with
/// row 0 at the bottom and column 0 on the left.
/// </summary>
public sealed class PictureSudoku : IPuzzle<int[,], (int Column, int Row)>
{
    public const int Size = 9;

    /// <summary>The ten pictures that a cell runs through; the tenth belongs to no solution.</summary>
    public const int PictureCount = 10;

    public const int Empty = -1;

    /// <summary>The starting grid, row 0 (the bottom row) first. The card draws these pictures; the player fills the empty cells.</summary>
    public static readonly int[,] Start = new int[Size, Size]
    {
        { 6, -1, 2, 3, 0, 7, 1, -1, 8 },
        { 1, 3, 7, -1, 4, -1, 0, 2, 5 },
        { 4, -1, 8, 2, 1, 5, -1, 6, 3 },
        { 8, 4, 0, 6, -1, 2, 5, 1, 7 },
        { -1, 6, 3, 5, 7, 1, 8, 0, -1 },
        { 7, 1, 5, 0, 8, -1, 2, 3, 6 },
        { 0, 8, 6, 7, 2, 3, 4, -1, 1 },
        { 5, 7, 1, 4, 6, 0, -1, 8, 2 },
        { -1, 2, -1, 1, 5, 8, 6, 7, 0 },
    };

    public static IEnumerable<(int Column, int Row)> Cells =>
        from row in Enumerable.Range(0, Size) from column in Enumerable.Range(0, Size) select (column, row);

    /// <summary>The cells that start empty, which the player fills.</summary>
    public static IEnumerable<(int Column, int Row)> EditableCells => Cells.Where(cell => Start[cell.Row, cell.Column] == Empty);

    public static bool IsEditable(int column, int row) => Start[row, column] == Empty;

    /// <summary>The picture after this one: an empty cell shows the first, and the tenth comes round to the first again.</summary>
    public static int Next(int value) => (value + 1) % PictureCount;

    /// <summary>Every row and then every column holds each of the nine pictures exactly once; an empty cell or the tenth picture anywhere fails.</summary>
    public static bool IsSolved(int[,] grid) =>
        Enumerable.Range(0, Size).All(k => HoldsEachOnce(Enumerable.Range(0, Size).Select(c => grid[k, c]))
            && HoldsEachOnce(Enumerable.Range(0, Size).Select(r => grid[r, k])));

    /// <summary>
    /// Fills the empty cells by what their row and column leave open, fixing first each cell that has one picture left.
    /// Null when some cell cannot be fixed that way.
    /// </summary>
    public static int[,]? Solve(int[,] grid)
    {
        var filled = (int[,])grid.Clone();
        for (bool fixedOne = true; fixedOne;)
        {
            fixedOne = false;
            foreach (var (column, row) in Cells.Where(cell => filled[cell.Row, cell.Column] == Empty))
            {
                var open = Enumerable.Range(0, Size).Except(Enumerable.Range(0, Size).SelectMany(k => new[] { filled[row, k], filled[k, column] })).ToList();
                if (open.Count == 1)
                {
                    (filled[row, column], fixedOne) = (open[0], true);
                }
            }
        }

        return IsSolved(filled) ? filled : null;
    }

    public IEnumerable<(int Column, int Row)> Moves(int[,] state) => EditableCells;

    public int[,] Apply(int[,] state, (int Column, int Row) move)
    {
        var after = (int[,])state.Clone();
        after[move.Row, move.Column] = Next(after[move.Row, move.Column]);
        return after;
    }

    public bool IsWon(int[,] state) => IsSolved(state);

    public bool IsLost(int[,] state) => false;

    private static bool HoldsEachOnce(IEnumerable<int> line)
    {
        var values = line.ToList();
        return values.All(v => v is >= 0 and < Size) && values.Distinct().Count() == Size;
    }
}
