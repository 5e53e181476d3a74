namespace Tarnwick.Game;

/// <summary>
/// The rules of the numbers machine on a 9 by 6 grid. A number cell is taken up and walked one cell at a time: a positive
/// number fills that many empty cells, a negative one empties that many full cells. The board is solved when every number
/// is used up. A number let go before it is used up stays on the last cell that it reached, and the cells on its way keep
/// their new state.
/// </summary>
public sealed class NumbersGrid
{
    public const int GAME_COLUMNS = 9;
    public const int GAME_ROWS = 6;

    private readonly TypeEnum[,] types = new TypeEnum[GAME_COLUMNS, GAME_ROWS];
    private readonly int[,] counters = new int[GAME_COLUMNS, GAME_ROWS];

    /// <summary>Builds the board from a level's table.</summary>
    public NumbersGrid(int[][] level)
    {
        foreach (var cell in AllCells)
        {
            int code = level[cell.Row][cell.Column];
            var type = TypeOf(code);
            (types[cell.Column, cell.Row], counters[cell.Column, cell.Row]) = (type, type is TypeEnum.DownCounter or TypeEnum.UpCounter ? Math.Abs(code) : 0);
            mNumOfActionElementsInLevel += IsNumber(cell) ? 1 : 0;
        }
    }

    private NumbersGrid(NumbersGrid other)
    {
        (types, counters) = ((TypeEnum[,])other.types.Clone(), (int[,])other.counters.Clone());
        (mNumOfActionElementsInLevel, Held, HeldType, HeldCounter) = (other.mNumOfActionElementsInLevel, other.Held, other.HeldType, other.HeldCounter);
    }

    public enum TypeEnum { Empty, Full, DownCounter, UpCounter }

    /// <summary>What came of a step of the held number.</summary>
    public enum Outcome { Ignored, Filled, Emptied }

    public static IEnumerable<Cell> AllCells => Enumerable.Range(0, GAME_COLUMNS).SelectMany(column => Enumerable.Range(0, GAME_ROWS).Select(row => new Cell(row, column)));

    /// <summary>Numbers not yet used up.</summary>
    public int mNumOfActionElementsInLevel { get; private set; }

    /// <summary>The cell that the held number stands on now, if a number is held.</summary>
    public Cell? Held { get; private set; }

    public TypeEnum HeldType { get; private set; }

    /// <summary>Cells that the held number has still to fill or empty.</summary>
    public int HeldCounter { get; private set; }

    public bool IsWon => mNumOfActionElementsInLevel == 0;

    /// <summary>Numbers are left, but none has a cell beside it of the kind that it needs: only a fresh start wins now.</summary>
    public bool IsLost => !IsWon && Held is null && !Moves().Any();

    /// <summary>Every step still to take, which is the length of any way that wins from here.</summary>
    public int StepsLeft => NumberCells.Sum(Counter);

    /// <summary>The board's rules in the shape that every puzzle has: a move is one step of one number.</summary>
    public static IPuzzle<NumbersGrid, Move> Rules { get; } = new NumbersRules();

    /// <summary>The number cells, with the held number where it stands.</summary>
    public IEnumerable<Cell> NumberCells => AllCells.Where(IsNumber);

    public static bool IsOnGrid(Cell cell) => cell.Row is >= 0 and < GAME_ROWS && cell.Column is >= 0 and < GAME_COLUMNS;

    /// <summary>The meaning of a code of a level's table.</summary>
    public static TypeEnum TypeOf(int code) => code switch
    {
        0 or -105 or -106 or -107 => TypeEnum.Empty,
        1 or 101 or 102 => TypeEnum.Full,
        > 0 => TypeEnum.DownCounter,
        _ => TypeEnum.UpCounter,
    };

    /// <summary>The arrow that a code shows, if any: of the first kind on a full cell, of the second on an empty one, turned anticlockwise.</summary>
    public static (bool IsType1, int Angle)? ArrowOf(int code) => code switch
    {
        101 => (true, 0),
        102 => (true, 270),
        -105 => (false, 0),
        -106 => (false, 270),
        -107 => (false, 180),
        _ => null,
    };

    /// <summary>True when the cells share a column and their rows differ by one, or share a row and their columns differ by one.</summary>
    public static bool CubesAreNearEachother(Cell cube1, Cell cube2) => cube1.IsNextTo(cube2);

    public TypeEnum Type(Cell cell) => Held == cell ? HeldType : types[cell.Column, cell.Row];

    /// <summary>Of a number cell, the cells still to fill or empty.</summary>
    public int Counter(Cell cell) => Held == cell ? HeldCounter : counters[cell.Column, cell.Row];

    public bool IsNumber(Cell cell) => Type(cell) is TypeEnum.DownCounter or TypeEnum.UpCounter;

    /// <summary>What lies on the cell itself, under a held number.</summary>
    public TypeEnum Ground(Cell cell) => types[cell.Column, cell.Row];

    /// <summary>Takes up the number on a cell; nothing happens if a number is held already or the cell holds none.</summary>
    public bool Take(Cell cell)
    {
        if (Held is not null || !IsOnGrid(cell) || !IsNumber(cell))
        {
            return false;
        }

        (Held, HeldType, HeldCounter) = (cell, Type(cell), Counter(cell));
        // What is left behind is as if the number had filled or emptied it.
        Set(cell, HeldType == TypeEnum.DownCounter ? TypeEnum.Full : TypeEnum.Empty, HeldType == TypeEnum.DownCounter ? 1 : 0);
        return true;
    }

    /// <summary>Moves the held number onto a cell next to it, if that cell is of the kind it needs. A number used up is let go.</summary>
    public Outcome Step(Cell to)
    {
        if (Held is not { } from || !IsOnGrid(to) || !CubesAreNearEachother(from, to) || !Takes(HeldType, to))
        {
            return Outcome.Ignored;
        }

        bool fills = HeldType == TypeEnum.DownCounter;
        Set(to, fills ? TypeEnum.Full : TypeEnum.Empty, fills ? 1 : 0);
        (Held, HeldCounter) = (to, HeldCounter - 1);
        if (HeldCounter == 0)
        {
            mNumOfActionElementsInLevel--;
            HeldType = fills ? TypeEnum.Full : TypeEnum.Empty;
            Put();
        }

        return fills ? Outcome.Filled : Outcome.Emptied;
    }

    /// <summary>Lets go of the held number, which stays on the cell that it reached. Returns that cell.</summary>
    public Cell? Put()
    {
        if (Held is { } cell)
        {
            Set(cell, HeldType, HeldCounter);
            Held = null;
            return cell;
        }

        return null;
    }

    // A move is one step of one number, from where it stands to a cell beside it; a drag may make several in a row.
    public readonly record struct Move(Cell From, Cell To);

    /// <summary>Every step that some number can take now.</summary>
    public IEnumerable<Move> Moves() => NumberCells.SelectMany(cell => Neighbours(cell).Where(next => Takes(Type(cell), next)).Select(next => new Move(cell, next)));

    /// <summary>Takes up the number, steps it and lets it go; false, and no change, if the move is not allowed.</summary>
    public bool Play(Move move)
    {
        if (Held is not null || !IsNumber(move.From) || !CubesAreNearEachother(move.From, move.To) || !Takes(Type(move.From), move.To))
        {
            return false;
        }

        Take(move.From);
        Step(move.To);
        Put();
        return true;
    }

    /// <summary>A board of its own in the same state.</summary>
    public NumbersGrid Copy() => new(this);

    /// <summary>The whole state, for telling boards apart.</summary>
    public string Fingerprint() => string.Concat(AllCells.Select(c => $"{(int)Type(c)}{Counter(c)},"));

    private static IEnumerable<Cell> Neighbours(Cell cell) =>
        new[] { (0, 1), (1, 0), (0, -1), (-1, 0) }.Select(d => new Cell(cell.Row + d.Item1, cell.Column + d.Item2)).Where(IsOnGrid);

    /// <summary>A positive number goes onto empty cells, a negative one onto full cells; the cell of another number is neither.</summary>
    private bool Takes(TypeEnum number, Cell cell) => Held != cell && Ground(cell) == (number == TypeEnum.DownCounter ? TypeEnum.Empty : TypeEnum.Full);

    private void Set(Cell cell, TypeEnum type, int counter) => (types[cell.Column, cell.Row], counters[cell.Column, cell.Row]) = (type, counter);
}

/// <summary>The numbers board as a puzzle: the steps open to its numbers, and a board on which no number can move is lost.</summary>
file sealed class NumbersRules : IPuzzle<NumbersGrid, NumbersGrid.Move>
{
    public IEnumerable<NumbersGrid.Move> Moves(NumbersGrid board) => board.Moves();

    public NumbersGrid Apply(NumbersGrid board, NumbersGrid.Move move)
    {
        var next = board.Copy();
        next.Play(move);
        return next;
    }

    public bool IsWon(NumbersGrid board) => board.IsWon;

    public bool IsLost(NumbersGrid board) => board.IsLost;
}
