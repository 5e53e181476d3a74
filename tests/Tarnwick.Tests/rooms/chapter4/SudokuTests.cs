/*
 * Checks the picture sudoku at three levels: the rules in PictureSudoku, the drawings that must
 * agree with them, and the popup played by taps. The Answer table serves both the rule tests,
 * through Solved, and the popup test that fills all cells but one. Grids are indexed by row and
 * then column, while Answer, cell names and CellCentre give the column first. The popup tests
 * start from Open, whose list records each report the popup makes on closing.
 */
using System.Globalization;
using System.Xml.Linq;
using Tarnwick.Content;

namespace Tarnwick.Tests;

public class SudokuTests
{
    /// <summary>
    /// Columns, rows and values count from zero, and row 0 is the bottom one. The entry (1, 0, 5)
    /// puts picture 5 at grid[0, 1].
    /// </summary>
    private static readonly (int Column, int Row, int Value)[] Answer =
        [(1, 0, 5), (7, 0, 4), (3, 1, 8), (5, 1, 6), (1, 2, 0), (6, 2, 7), (4, 3, 3), (0, 4, 2), (8, 4, 4), (5, 5, 4), (7, 6, 5), (6, 7, 3), (0, 8, 3), (2, 8, 4)];

    private static int[,] Solved()
    {
        // Start is shared, so the answer is written into a copy; filling it in place would change
        // the grid under the other tests.
        var grid = (int[,])PictureSudoku.Start.Clone();
        foreach (var (column, row, value) in Answer)
        {
            grid[row, column] = value;
        }

        return grid;
    }

    [Fact]
    public void TheFourteenEmptyCellsHaveOneAnswerThatTheRowsAndColumnsGive()
    {
        Assert.Equal(Answer.Select(a => (a.Column, a.Row)).Order(), PictureSudoku.EditableCells.Order());
        Assert.Equal(Solved(), PictureSudoku.Solve(PictureSudoku.Start));
        Assert.True(PictureSudoku.IsSolved(Solved()));
        Assert.False(PictureSudoku.IsSolved(PictureSudoku.Start));
    }

    /// <summary>
    /// Both rows overwrite the cell at column 0, row 8, whose right value is 3. Solved values run
    /// from 0 to 8, so 9 is the first one past them.
    /// </summary>
    [Theory]
    [InlineData("the tenth picture", 0, 8, 9)]
    [InlineData("an empty cell", 0, 8, -1)]
    public void ACellOffTheNinePicturesNeverSolves(string _, int column, int row, int value)
    {
        var grid = Solved();
        grid[row, column] = value;
        Assert.False(PictureSudoku.IsSolved(grid));
    }

    [Fact]
    public void RowsThatAreAllRightDoNotSolveAGridWhoseColumnsRepeat()
    {
        // Two pictures swapped within the bottom row: each row still holds the nine once, but two columns repeat.
        var grid = Solved();
        (grid[0, 0], grid[0, 1]) = (grid[0, 1], grid[0, 0]);
        Assert.False(PictureSudoku.IsSolved(grid));
    }

    [Fact]
    public void TheCardDrawsTheStartingGridAndTheIconsAreItsPicturesInTheOrderOfTheValues()
    {
        static string Piece(XElement use) => use.Attribute("href")!.Value.Split('#')[1];
        var icons = XElement.Load(ContentFiles.PathOf("screens/51-cabin/pictures/Soduko/icons.set.svg")).Elements().Where(e => e.Name.LocalName == "symbol")
            .ToDictionary(s => s.Attribute("id")!.Value, s => Piece(s.Elements().Single()));
        // The position in this list is the cell value, one less than the icon's number: icons0001
        // is value 0 and icons0010 is value 9.
        var pictureOf = Enumerable.Range(1, PictureSudoku.PictureCount).Select(n => icons[$"icons00{n:00}"]).ToList();
        Assert.Equal(PictureSudoku.PictureCount, pictureOf.Distinct().Count());

        // A given's place is the middle of its cell, 56 across, in a grid whose lower left corner is (426, 644).
        var drawn = new int[PictureSudoku.Size, PictureSudoku.Size];
        // A new array is full of zeros, and zero is a picture, so cells without a given must be
        // marked empty explicitly.
        for (int row = 0; row < PictureSudoku.Size; row++)
        {
            for (int column = 0; column < PictureSudoku.Size; column++)
            {
                drawn[row, column] = PictureSudoku.Empty;
            }
        }

        foreach (var given in XElement.Load(ContentFiles.PathOf("screens/51-cabin/sudoku.svg")).Descendants().Where(e => (string?)e.Attribute("class") == "given"))
        {
            // Splitting at brackets and spaces leaves x and y as parts 1 and 2. A given at (454,
            // 616) has column (454 - 426) / 56 = 0.5, cut to 0, and row (644 - 616) / 56 = 0.5,
            // also 0; y falls as the row number rises.
            var at = given.Attribute("transform")!.Value.Split('(', ')', ' ')[1..3].Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();
            drawn[(int)((644 - at[1]) / 56), (int)((at[0] - 426) / 56)] = pictureOf.IndexOf(Piece(given));
        }

        Assert.Equal(PictureSudoku.Start, drawn);
    }

    private static (Simulation Game, Screen53SodukoScript Sudoku, List<bool> Closings) Open()
    {
        var game = Simulation.At(3).Settle();
        List<bool> closings = [];
        var sudoku = Screen53SodukoScript.Show(closings.Add);
        game.Wait(0.5f);
        return (game, sudoku, closings);
    }

    private static Image CellPicture(Screen53SodukoScript sudoku, int column, int row) => sudoku.GameObject[$"cube_{column}_{row}"].Get<Image>();

    [Fact]
    public void AFirstTapSelectsAnEmptyCellAndEachTapAfterTurnsItToTheNextPicture()
    {
        var (game, sudoku, _) = Open();
        game.Tap(sudoku.CellCentre(1, 0));
        Assert.Equal((1, 0), sudoku.mLockedCube);
        Assert.Equal(0, CellPicture(sudoku, 1, 0).Alpha);

        // Cell (4, 4) is not one of the editable cells, so the tap leaves the selection where it
        // was.
        game.Tap(sudoku.CellCentre(4, 4));
        Assert.Equal((1, 0), sudoku.mLockedCube);

        // The two Select calls run lazily, one element at a time, so each value is read straight
        // after its own tap. Ten taps go through values 0 to 9 and the eleventh wraps round to 0.
        // The map's [0, 1] is column 1, row 0.
        var seen = Enumerable.Range(0, 11).Select(_ => game.Tap(sudoku.CellCentre(1, 0))).Select(_ => sudoku.mIconsMap[0, 1]).ToList();
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 0], seen);
        Assert.Equal(1, CellPicture(sudoku, 1, 0).Alpha);

        game.Tap("RestartButton");
        Assert.Equal((-1, -1), sudoku.mLockedCube);
        Assert.Equal(PictureSudoku.Start, sudoku.mIconsMap);
        Assert.Equal(0, CellPicture(sudoku, 1, 0).Alpha);
    }

    [Fact]
    public void SolvedByTapsItClosesTwoSecondsLaterAndReportsOneWinHoweverOftenItIsClosed()
    {
        var (game, sudoku, closings) = Open();
        while (!sudoku.mDidWin)
        {
            SudokuSolver.Move(game);
        }

        // The win is already counted, so neither the button nor the back key may close the popup
        // early or add a report; the second wait passes the two-second mark.
        game.Tap("CloseButton").Press(Key.Back).Wait(1.5f);
        Assert.Empty(closings);
        Assert.False(sudoku.IsDestroyed);
        game.Wait(1.5f);
        Assert.Equal([true], closings);
        Assert.True(sudoku.IsDestroyed);
    }

    [Fact]
    public void TheCloseButtonReportsNoWinAndOnlyOnce()
    {
        var (game, sudoku, closings) = Open();
        // Leaving out the first answer keeps cell (1, 0) empty, so the grid is one cell short of a
        // win when it is closed.
        foreach (var (column, row, value) in Answer.Skip(1))
        {
            game.Tap(sudoku.CellCentre(column, row));
            // The tap before this loop only selects the cell. The first turn shows picture 0, so a
            // value of 5 takes six turns and a value of 0 takes one.
            for (int k = 0; k <= value; k++)
            {
                game.Tap(sudoku.CellCentre(column, row));
            }
        }

        game.Tap("CloseButton").Tap("CloseButton").Press(Key.Back).Wait(1);
        Assert.Equal([false], closings);
    }
}
