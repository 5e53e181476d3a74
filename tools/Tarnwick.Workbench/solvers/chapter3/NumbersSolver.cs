using System.Globalization;

namespace Tarnwick.Workbench;

/// <summary>Plays the numbers machine by drags: a known way through each board, from the board as it stands, or a fresh start when the board has left that way.</summary>
internal sealed class NumbersSolver() : RoomSolver(42)
{
    public override void Move(Simulation game)
    {
        var room = game.Find<Screen41Manager>();
        if (!game.Game.screen41State.baterryIsIn && !game.Has(GAME_ITEMS.S43_Battery))
        {
            TapFirst(game, "CloseButton");
            return;
        }

        if (room.Grid is not { Held: null } grid || room.IsWon)
        {
            return;
        }

        if (NumbersSolutions.NextDrag(game.Game.screen41State.currenLevel, grid) is { } drag)
        {
            game.Drag([.. drag.Select(room.CellCentre)]);
        }
        else if (game.CanTap("RestartButton"))
        {
            game.Tap("RestartButton");
        }
    }
}

/// <summary>
/// A way through each board, one drag a word: the column and row of a number, then the steps it takes (Right, Left, Up, Down).
/// A search finds most of these at once, but the sixth board has too many ways to try.
/// </summary>
public static class NumbersSolutions
{
    public static readonly string[][] Ways =
    [
        ["2,2 RRRRD"],
        ["2,0 RRRRRDDDDLLLLLLUURRR"],
        ["2,2 RRRRDDL", "4,4 RRUULLLL"],
        ["2,3 RRULL", "5,2 LLL", "5,3 LLL"],
        ["5,3 RD", "4,3 LDRRRULULL"],
        ["1,2 RUR", "1,3 RDR", "6,2 LUL", "6,3 LDL", "3,2 ULDLD", "1,1 RRDLLD", "4,2 URDRD", "6,1 LLDRRD", "3,3 DLULU", "1,4 RRULLU", "4,3 DRURU", "6,4 LLURRU"],
        ["3,2 LDD", "4,4 U", "3,4 R", "4,3 U", "3,3 R", "4,2 LLLLDRR", "2,4 ULLUR", "4,3 ULL", "4,4 RUU"],
    ];

    /// <summary>The cells of a drag: where the number stands, then each cell that it steps onto.</summary>
    public static IReadOnlyList<Cell> Cells(string drag)
    {
        var (start, steps) = (drag.Split(' ')[0].Split(','), drag.Split(' ')[1]);
        List<Cell> cells = [new Cell(int.Parse(start[1], CultureInfo.InvariantCulture), int.Parse(start[0], CultureInfo.InvariantCulture))];
        foreach (char step in steps)
        {
            var (rows, columns) = step switch { 'R' => (0, 1), 'L' => (0, -1), 'U' => (-1, 0), 'D' => (1, 0), _ => throw new FormatException($"'{step}' is no step") };
            cells.Add(new Cell(cells[^1].Row + rows, cells[^1].Column + columns));
        }

        return cells;
    }

    /// <summary>Plays the drags of a level from its table through the rules, and gives each board on the way.</summary>
    public static IEnumerable<NumbersGrid> Boards(int level)
    {
        var grid = new NumbersGrid(NumbersLevels.mLevels[level]);
        yield return grid.Copy();
        foreach (var drag in Ways[level].Select(Cells))
        {
            foreach (var (from, to) in drag.Zip(drag.Skip(1)))
            {
                if (!grid.Play(new NumbersGrid.Move(from, to)))
                {
                    throw new InvalidOperationException($"level {level + 1}: no step from {from} to {to}");
                }
            }

            yield return grid.Copy();
        }
    }

    /// <summary>The next drag of the known way, if the board stands where that way has brought it.</summary>
    public static IReadOnlyList<Cell>? NextDrag(int level, NumbersGrid grid)
    {
        string now = grid.Fingerprint();
        var boards = Boards(level).ToList();
        int done = boards.FindIndex(b => b.Fingerprint() == now);
        return done >= 0 && done < Ways[level].Length ? Cells(Ways[level][done]) : null;
    }
}
