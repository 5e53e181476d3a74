namespace Tarnwick.Game;

/// <summary>A cell of the lights board: rows from the top, columns from the left.</summary>
public readonly record struct Cell(int Row, int Column)
{
    public bool IsNextTo(Cell other) => Math.Abs(Row - other.Row) + Math.Abs(Column - other.Column) == 1;

    public override string ToString() => $"({Row}, {Column})";
}

/// <summary>
/// The rules of the lights path: one unbroken path drawn over a 5 by 5 board, which must cross each cell as often as
/// the target says (0 to 2). A step goes to a neighbour that is not the cell just left and not yet crossed twice.
/// </summary>
public sealed class LightsPath
{
    public const int NUM_OF_LINES = 5;
    public const int NUM_OF_COLOUMNS = 5;

    /// <summary>The most times that a cell can be crossed.</summary>
    public const int MostCrossings = 2;

    private readonly int[,] target;
    private readonly int[,] crossings = new int[NUM_OF_LINES, NUM_OF_COLOUMNS];
    private readonly List<Cell> path = [];

    public LightsPath(int[,] target)
    {
        if (target.GetLength(0) != NUM_OF_LINES || target.GetLength(1) != NUM_OF_COLOUMNS)
        {
            throw new ArgumentException("a lights board is 5 by 5", nameof(target));
        }

        this.target = (int[,])target.Clone();
    }

    /// <summary>A board of its own with the same path drawn.</summary>
    public LightsPath Copy() => new(this);

    private LightsPath(LightsPath board)
    {
        (target, crossings, path) = (board.target, (int[,])board.crossings.Clone(), [.. board.path]);
    }

    /// <summary>The path's rules in the shape that every puzzle has: a move is the next cell entered.</summary>
    public static IPuzzle<LightsPath, Cell> Rules { get; } = new LightsRules();

    /// <summary>What came of a cell that the finger entered.</summary>
    public enum Outcome { Ignored, Started, Same, Wrong, Stepped }

    public static IEnumerable<Cell> AllCells => Enumerable.Range(0, NUM_OF_LINES).SelectMany(row => Enumerable.Range(0, NUM_OF_COLOUMNS).Select(column => new Cell(row, column)));

    /// <summary>The cells crossed so far, in order; a cell crossed twice is in it twice.</summary>
    public IReadOnlyList<Cell> Path => path;

    /// <summary>The cell where the path ends, if it has begun.</summary>
    public Cell? Current => path.Count > 0 ? path[^1] : null;

    /// <summary>The cell before it, if there is one.</summary>
    public Cell? Last => path.Count > 1 ? path[^2] : null;

    /// <summary>Every cell holds exactly its target.</summary>
    public bool IsWon => AllCells.All(c => Crossings(c) == Target(c));

    /// <summary>Some cell has been crossed more often than its target, so only a fresh start can win.</summary>
    public bool IsFailed => AllCells.Any(c => Crossings(c) > Target(c));

    /// <summary>The crossings still wanting, which is the length of any path that wins from here.</summary>
    public int StepsLeft => AllCells.Sum(c => Math.Max(0, Target(c) - Crossings(c)));

    public int Target(Cell cell) => target[cell.Row, cell.Column];

    public int Crossings(Cell cell) => crossings[cell.Row, cell.Column];

    /// <summary>A cell of target 0 is not on the board at all.</summary>
    public bool IsPlayable(Cell cell) => Target(cell) > 0;

    /// <summary>Whether a step to this cell would be taken. The first step may be to any playable cell.</summary>
    public bool CanStep(Cell cell) => IsPlayable(cell) && (Current is not { } current
        || (cell.IsNextTo(current) && cell != Last && Crossings(cell) < MostCrossings));

    /// <summary>The finger has entered a cell.</summary>
    public Outcome Enter(Cell cell)
    {
        if (!IsPlayable(cell))
        {
            return Outcome.Ignored;
        }

        if (Current == cell)
        {
            return Outcome.Same;
        }

        if (!CanStep(cell))
        {
            return Outcome.Wrong;
        }

        crossings[cell.Row, cell.Column]++;
        path.Add(cell);
        return path.Count == 1 ? Outcome.Started : Outcome.Stepped;
    }

    /// <summary>The rest of a path that wins from the board as it stands, or null when it can no longer be won.</summary>
    public IReadOnlyList<Cell>? Rest() => PuzzleSearch.DepthFirst(Rules, this, StepsLeft);

    /// <summary>Plays a whole path from a fresh board, and tells whether it wins.</summary>
    public static bool Wins(int[,] target, IEnumerable<Cell> cells)
    {
        var board = new LightsPath(target);
        return cells.All(cell => board.Enter(cell) is Outcome.Started or Outcome.Stepped) && board.IsWon;
    }
}

/// <summary>The lights path as a puzzle: the cells that may be entered next, and a board that has crossed a cell too often is lost.</summary>
file sealed class LightsRules : IPuzzle<LightsPath, Cell>
{
    public IEnumerable<Cell> Moves(LightsPath board) => LightsPath.AllCells.Where(board.CanStep);

    public LightsPath Apply(LightsPath board, Cell cell)
    {
        var next = board.Copy();
        next.Enter(cell);
        return next;
    }

    public bool IsWon(LightsPath board) => board.IsWon;

    public bool IsLost(LightsPath board) => board.IsFailed;
}
