namespace Tarnwick.Game;

/// <summary>What a place of the board holds, and the colour of a side.</summary>
public enum GamePlaceType { Empty, White, Black }

/// <summary>A move and what it is worth to Black: 10 Black wins, -10 White wins, 0 neither within the search.</summary>
public sealed record BestMove(int fromIndex, int toIndex, int result);

/// <summary>
/// The rules of the boss's board game, with no drawing: eight places on a ring and one in the centre, three coins a side.
/// A coin steps to an empty neighbour along the ring, or to and from the centre; three of a side on a line through the centre win.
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

    private static readonly int[] BlackStart = [0, 1, 2];
    private static readonly int[] WhiteStart = [4, 5, 6];

    private readonly Func<bool> mCoinFlip;
    private GamePlaceType[] mGameCoinsPlacements = new GamePlaceType[Places];
    private int[] mBlackCoinsIndex = new int[Coins];
    private int[] mWhiteCoinsIndex = new int[Coins];

    /// <param name="coinFlip">Settles a tie between two moves of equal worth: true takes the later one.</param>
    public BossGame(Func<bool> coinFlip)
    {
        mCoinFlip = coinFlip;
        Reset();
    }

    /// <summary>The angle of the last line found complete.</summary>
    public int mGameWinAngle { get; private set; }

    public IReadOnlyList<GamePlaceType> Placements => mGameCoinsPlacements;

    /// <summary>The place of coin 1, 2 and 3 of a side.</summary>
    public IReadOnlyList<int> CoinsOf(GamePlaceType side) => side == GamePlaceType.White ? mWhiteCoinsIndex : mBlackCoinsIndex;

    /// <summary>The start: Black on the top three places, White on the bottom three.</summary>
    public void Reset() => SetUp(BlackStart, WhiteStart);

    /// <summary>Puts the coins of each side, in coin order, on these places.</summary>
    public void SetUp(IReadOnlyList<int> black, IReadOnlyList<int> white)
    {
        mGameCoinsPlacements = new GamePlaceType[Places];
        (mBlackCoinsIndex, mWhiteCoinsIndex) = ([.. black], [.. white]);
        Array.ForEach(mBlackCoinsIndex, place => mGameCoinsPlacements[place] = GamePlaceType.Black);
        Array.ForEach(mWhiteCoinsIndex, place => mGameCoinsPlacements[place] = GamePlaceType.White);
    }

    /// <summary>The empty neighbours of a place, in the order of the neighbour table.</summary>
    public int[] FindAvailableOptionsForMove(int placeIndex)
    {
        List<int> options = [];
        for (int column = 0; column < GamePlacesOptionsHelper.GetLength(1) && GamePlacesOptionsHelper[placeIndex, column] >= 0 && options.Count < Coins; column++)
        {
            int place = GamePlacesOptionsHelper[placeIndex, column];
            if (mGameCoinsPlacements[place] == GamePlaceType.Empty)
            {
                options.Add(place);
            }
        }

        return [.. options];
    }

    public void MakeMove(int fromIndex, int toIndex)
    {
        var side = mGameCoinsPlacements[fromIndex];
        if (side != GamePlaceType.Empty)
        {
            var coins = side == GamePlaceType.White ? mWhiteCoinsIndex : mBlackCoinsIndex;
            coins[Array.IndexOf(coins, fromIndex)] = toIndex;
        }

        (mGameCoinsPlacements[toIndex], mGameCoinsPlacements[fromIndex]) = (side, GamePlaceType.Empty);
    }

    /// <summary>The side that holds a whole line, or Empty.</summary>
    public GamePlaceType DidWin()
    {
        for (int line = 0; line < LinePositions.GetLength(0); line++)
        {
            var (a, b, c) = (mGameCoinsPlacements[LinePositions[line, 0]], mGameCoinsPlacements[LinePositions[line, 1]], mGameCoinsPlacements[LinePositions[line, 2]]);
            if (a == b && b == c)
            {
                mGameWinAngle = LinePositinoAngle[line];
                return a;
            }
        }

        return GamePlaceType.Empty;
    }

    /// <summary>The side's moves, coin by coin, in the order that the search tries them.</summary>
    public IEnumerable<(int From, int To)> MovesOf(GamePlaceType side) =>
        CoinsOf(side).ToArray().SelectMany(from => FindAvailableOptionsForMove(from).Select(to => (from, to)));

    /// <summary>
    /// Looks <paramref name="nestingLevel"/> + 1 moves ahead, trying every move, and keeps the best for the side to move.
    /// Only wins count, however near or far; of moves that are worth the same, each later one wins a coin flip to be kept.
    /// </summary>
    public BestMove GetBestMove(int nestingLevel, bool IsWhite)
    {
        BestMove? best = null;
        foreach (var move in CandidatesOf(nestingLevel, IsWhite))
        {
            if (best is null || (IsWhite ? move.result < best.result : move.result > best.result) || (move.result == best.result && mCoinFlip()))
            {
                best = move;
            }
        }

        return best ?? new BestMove(-1, -1, IsWhite ? BlackWins : WhiteWins);
    }

    /// <summary>Every move of the side to move with its worth, before the ties are settled.</summary>
    public List<BestMove> CandidatesOf(int nestingLevel, bool IsWhite)
    {
        List<BestMove> candidates = [];
        foreach (var (from, to) in MovesOf(IsWhite ? GamePlaceType.White : GamePlaceType.Black).ToList())
        {
            var (placements, black, white) = ((GamePlaceType[])mGameCoinsPlacements.Clone(), (int[])mBlackCoinsIndex.Clone(), (int[])mWhiteCoinsIndex.Clone());
            MakeMove(from, to);
            int result = DidWin() switch
            {
                GamePlaceType.Black => BlackWins,
                GamePlaceType.White => WhiteWins,
                _ when nestingLevel > 0 => GetBestMove(nestingLevel - 1, !IsWhite).result,
                _ => 0,
            };
            (mGameCoinsPlacements, mBlackCoinsIndex, mWhiteCoinsIndex) = (placements, black, white);
            candidates.Add(new BestMove(from, to, result));
        }

        return candidates;
    }
}
