namespace Tarnwick.Workbench;

/// <summary>Fills the boss's picture sudoku by taps on its cells: each empty cell is selected, then tapped on to the picture that its row and column leave it.</summary>
public static class SudokuSolver
{
    private static readonly int[,] Solution = PictureSudoku.Solve(PictureSudoku.Start) ?? throw new InvalidOperationException("the sudoku has no solution");

    /// <summary>Makes the next tap if the sudoku is up and not yet solved, and says whether it is up.</summary>
    public static bool Move(Simulation game)
    {
        if (game.World.All<Screen53SodukoScript>().FirstOrDefault(s => s.IsLive) is not { } sudoku)
        {
            return false;
        }

        if (!sudoku.mDidWin && PictureSudoku.EditableCells.FirstOrDefault(c => sudoku.mIconsMap[c.Row, c.Column] != Solution[c.Row, c.Column]) is var (column, row)
            && sudoku.mIconsMap[row, column] != Solution[row, column])
        {
            game.Tap(sudoku.CellCentre(column, row));
        }

        return true;
    }
}
