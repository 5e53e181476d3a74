namespace Tarnwick.Game;

/// <summary>What a place of the board holds, and the colour of a side.</summary>
public enum GamePlaceType { Empty, White, Black }

/// <summary>A move and what it is worth to Black: 10 Black wins, -10 White wins, 0 neither within the search.</summary>
public sealed record BestMove(int fromIndex, int toIndex, int result);

/// <summary>
/// The boss's board game as it stands in the room, with the boss's search, and no drawing: eight places on a ring and
/// one in the centre, three coins a side. The rules themselves are <see cref="BossBoard"/>'s.
/// </summary>
public sealed class BossGame
{
    public const int Places = 9;
    public const int Centre = 8;
    public const int Coins = 3;
    public const int BlackWins = 10;
    public const int WhiteWins = -10;

    /// <summary>The neighbours of each place in the order in which they are tried, padded with -1.</summary>
    public static readonly int[,] GamePlacesOptionsHelper =
    {
        { 1, 8, 7, -1, -1, -1, -1, -1 },
        { 0, 8, 2, -1, -1, -1, -1, -1 },
        { 1, 8, 3, -1, -1, -1, -1, -1 },
        { 2, 8, 4, -1, -1, -1, -1, -1 },
        { 3, 8, 5, -1, -1, -1, -1, -1 },
        { 4, 8, 6, -1, -1, -1, -1, -1 },
        { 5, 8, 7, -1, -1, -1, -1, -1 },
        { 6, 8, 0, -1, -1, -1, -1, -1 },
        { 0, 1, 2, 3, 4, 5, 6, 7 },
    };

    /// <summary>Where each place lies, in pixels of the picture from its middle, y upwards: clockwise round the ring from the upper left, then the centre.</summary>
    public static readonly Vector2[] CoinsPhysicalLocation =
    [
        new(-161.5f, 140), new(0, 183.2f), new(161.5f, 140), new(200, -24), new(161.5f, -171), new(0, -214), new(-161.5f, -171), new(-200, -24), new(7, -25),
    ];

    /// <summary>The four lines, each through the centre.</summary>
    public static readonly int[,] LinePositions = { { 1, 8, 5 }, { 2, 8, 6 }, { 3, 8, 7 }, { 4, 8, 0 } };

    /// <summary>The angle of each line as it is drawn, in degrees anticlockwise.</summary>
    public static readonly int[] LinePositinoAngle = [90, 45, 0, -45];

    private readonly Func<bool> mCoinFlip;

    /// <param name="coinFlip">Settles a tie between two moves of equal worth: true takes the later one.</param>
    public BossGame(Func<bool> coinFlip)
    {
        mCoinFlip = coinFlip;
        Reset();
    }

    /// <summary>The game's rules in the shape that every puzzle has, seen from White, the player.</summary>
    public static IPuzzle<BossBoard, (int From, int To)> Rules { get; } = new BossRules();

    /// <summary>The position on the board now.</summary>
    public BossBoard Board { get; private set; } = BossBoard.Start;

    /// <summary>The angle of the last line found complete.</summary>
    public int mGameWinAngle { get; private set; }

    public IReadOnlyList<GamePlaceType> Placements => Board.Placements;

    /// <summary>The place of coin 1, 2 and 3 of a side.</summary>
    public IReadOnlyList<int> CoinsOf(GamePlaceType side) => Board.CoinsOf(side);

    /// <summary>The start: Black on the top three places, White on the bottom three.</summary>
    public void Reset() => Board = BossBoard.Start;

    /// <summary>Puts the coins of each side, in coin order, on these places.</summary>
    public void SetUp(IReadOnlyList<int> black, IReadOnlyList<int> white) => Board = new BossBoard(black, white, GamePlaceType.Black);

    /// <summary>The empty neighbours of a place, in the order of the neighbour table.</summary>
    public int[] FindAvailableOptionsForMove(int placeIndex) => Board.OptionsFrom(placeIndex);

    public void MakeMove(int fromIndex, int toIndex) => Board = Board.After(fromIndex, toIndex);

    /// <summary>The side that holds a whole line, or Empty.</summary>
    public GamePlaceType DidWin()
    {
        if (Board.WinningLine is var line and >= 0)
        {
            mGameWinAngle = LinePositinoAngle[line];
        }

        return Board.Winner;
    }

    /// <summary>The side's moves, coin by coin, in the order that the search tries them.</summary>
    public IEnumerable<(int From, int To)> MovesOf(GamePlaceType side) => Rules.Moves(Board.WithToMove(side));

    /// <summary>
    /// Looks <paramref name="nestingLevel"/> + 1 moves ahead, trying every move, and keeps the best for the side to move.
    /// Only wins count, however near or far; of moves that are worth the same, each later one wins a coin flip to be kept.
    /// </summary>
    public BestMove GetBestMove(int nestingLevel, bool IsWhite) => BestOf(Board, nestingLevel, IsWhite);

    /// <summary>Every move of the side to move with its worth, before the ties are settled.</summary>
    public List<BestMove> CandidatesOf(int nestingLevel, bool IsWhite) => CandidatesOf(Board, nestingLevel, IsWhite);

    private BestMove BestOf(BossBoard board, int nestingLevel, bool IsWhite)
    {
        BestMove? best = null;
        foreach (var move in CandidatesOf(board, nestingLevel, IsWhite))
        {
            if (best is null || (IsWhite ? move.result < best.result : move.result > best.result) || (move.result == best.result && mCoinFlip()))
            {
                best = move;
            }
        }

        return best ?? new BestMove(-1, -1, IsWhite ? BlackWins : WhiteWins);
    }

    private List<BestMove> CandidatesOf(BossBoard board, int nestingLevel, bool IsWhite)
    {
        var toMove = board.WithToMove(IsWhite ? GamePlaceType.White : GamePlaceType.Black);
        List<BestMove> candidates = [];
        foreach (var (from, to) in Rules.Moves(toMove).ToList())
        {
            var after = Rules.Apply(toMove, (from, to));
            int result = Rules.IsLost(after) ? BlackWins : Rules.IsWon(after) ? WhiteWins : nestingLevel > 0 ? BestOf(after, nestingLevel - 1, !IsWhite).result : 0;
            candidates.Add(new BestMove(from, to, result));
        }

        return candidates;
    }
}

/// <summary>
/// A position of the boss's game, which no move changes: where each side's coins are, coin by coin, and whose move it is.
/// A coin steps to an empty neighbour along the ring, or to and from the centre; three of a side on a line through the centre win.
/// </summary>
public sealed class BossBoard
{
    private readonly GamePlaceType[] placements = new GamePlaceType[BossGame.Places];
    private readonly int[] black;
    private readonly int[] white;

    public BossBoard(IReadOnlyList<int> black, IReadOnlyList<int> white, GamePlaceType toMove)
    {
        (this.black, this.white, ToMove) = ([.. black], [.. white], toMove);
        Array.ForEach(this.black, place => placements[place] = GamePlaceType.Black);
        Array.ForEach(this.white, place => placements[place] = GamePlaceType.White);
    }

    private BossBoard(BossBoard board, GamePlaceType toMove)
    {
        (placements, black, white, ToMove) = (board.placements, board.black, board.white, toMove);
    }

    /// <summary>The start: Black on the top three places, White on the bottom three, and Black to move.</summary>
    public static BossBoard Start { get; } = new([0, 1, 2], [4, 5, 6], GamePlaceType.Black);

    public GamePlaceType ToMove { get; }

    public IReadOnlyList<GamePlaceType> Placements => placements;

    /// <summary>The place of coin 1, 2 and 3 of a side.</summary>
    public IReadOnlyList<int> CoinsOf(GamePlaceType side) => side == GamePlaceType.White ? white : black;

    /// <summary>The same coins with the other side to move.</summary>
    public BossBoard WithToMove(GamePlaceType side) => side == ToMove ? this : new BossBoard(this, side);

    /// <summary>The empty neighbours of a place, in the order of the neighbour table.</summary>
    public int[] OptionsFrom(int place)
    {
        List<int> options = [];
        for (int column = 0; column < BossGame.GamePlacesOptionsHelper.GetLength(1) && BossGame.GamePlacesOptionsHelper[place, column] >= 0 && options.Count < BossGame.Coins; column++)
        {
            int next = BossGame.GamePlacesOptionsHelper[place, column];
            if (placements[next] == GamePlaceType.Empty)
            {
                options.Add(next);
            }
        }

        return [.. options];
    }

    /// <summary>The position after the coin on one place steps to another; then the other side is to move.</summary>
    public BossBoard After(int from, int to)
    {
        var side = placements[from];
        var (movedBlack, movedWhite) = ((int[])black.Clone(), (int[])white.Clone());
        if (side != GamePlaceType.Empty)
        {
            var coins = side == GamePlaceType.White ? movedWhite : movedBlack;
            coins[Array.IndexOf(coins, from)] = to;
        }

        var board = new BossBoard(movedBlack, movedWhite, side == GamePlaceType.White ? GamePlaceType.Black : GamePlaceType.White);
        board.placements[to] = side;
        return board;
    }

    /// <summary>The first of the lines that one side holds whole, or -1.</summary>
    public int WinningLine
    {
        get
        {
            for (int line = 0; line < BossGame.LinePositions.GetLength(0); line++)
            {
                var (a, b, c) = (placements[BossGame.LinePositions[line, 0]], placements[BossGame.LinePositions[line, 1]], placements[BossGame.LinePositions[line, 2]]);
                if (a == b && b == c)
                {
                    return line;
                }
            }

            return -1;
        }
    }

    /// <summary>The side that holds a whole line, or Empty.</summary>
    public GamePlaceType Winner => WinningLine is var line and >= 0 ? placements[BossGame.LinePositions[line, 0]] : GamePlaceType.Empty;
}

/// <summary>The boss's game from White's side: the moves of the side to move, coin by coin; a line of White's wins and one of Black's loses.</summary>
file sealed class BossRules : IPuzzle<BossBoard, (int From, int To)>
{
    public IEnumerable<(int From, int To)> Moves(BossBoard board) =>
        board.CoinsOf(board.ToMove).ToArray().SelectMany(from => board.OptionsFrom(from).Select(to => (from, to)));

    public BossBoard Apply(BossBoard board, (int From, int To) move) => board.After(move.From, move.To);

    public bool IsWon(BossBoard board) => board.Winner == GamePlaceType.White;

    public bool IsLost(BossBoard board) => board.Winner == GamePlaceType.Black;
}
