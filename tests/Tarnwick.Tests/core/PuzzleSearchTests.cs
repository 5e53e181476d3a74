/*
 * Tests the two searches of PuzzleSearch on a small puzzle whose answers are known, and the search
 * ahead of LightsPath on a real level. TwoJugs supplies the moves, their effect and the won and
 * lost states; the searches return a list of moves, or null when there is no win within the bound.
 * Returned moves are replayed from the start with Aggregate, so a list of the right length that
 * does not win still fails.
 */
namespace Tarnwick.Tests;

public class PuzzleSearchTests
{
    /// <summary>
    /// Each row holds the small jug, the large jug, the goal and the fewest moves, or null for
    /// none. Jugs of 2 and 4 measure just even amounts, so 3 is out of reach, and 7 fits in neither
    /// 3 nor 5.
    /// </summary>
    public static TheoryData<int, int, int, int?> Jugs => new()
    {
        { 3, 5, 4, 6 },
        { 4, 9, 6, 8 },
        { 2, 4, 3, null },
        { 3, 5, 7, null },
    };

    [Theory]
    [MemberData(nameof(Jugs))]
    public void BreadthFirstFindsTheFewestMovesOrSaysThereAreNone(int small, int large, int goal, int? fewest)
    {
        var jugs = new TwoJugs(small, large, goal);
        var moves = PuzzleSearch.BreadthFirst(jugs, (0, 0), mostMoves: 50);

        Assert.Equal(fewest, moves?.Count);
        Assert.True(moves is null || jugs.IsWon(moves.Aggregate((0, 0), jugs.Apply)));
        // One move fewer than the least must find nothing, which also tests the bound.
        Assert.Null(fewest is { } n ? PuzzleSearch.BreadthFirst(jugs, (0, 0), mostMoves: n - 1) : null);
    }

    [Theory]
    [MemberData(nameof(Jugs))]
    public void DepthFirstFindsAWinWithinItsBoundOrSaysThereIsNone(int small, int large, int goal, int? fewest)
    {
        var jugs = new TwoJugs(small, large, goal);
        // The bound of 8 is what the longest solvable row needs; the win found may be longer than
        // the fewest moves.
        var moves = PuzzleSearch.DepthFirst(jugs, (0, 0), mostMoves: 8);

        Assert.Equal(fewest is null, moves is null);
        Assert.True(moves is null || (moves.Count <= 8 && jugs.IsWon(moves.Aggregate((0, 0), jugs.Apply))));
        Assert.Null(fewest is { } n ? PuzzleSearch.DepthFirst(jugs, (0, 0), mostMoves: n - 1) : null);
    }

    [Fact]
    public void ALostStateIsNotSearchedOnAndAStateThatIsAlreadyWonNeedsNoMoves()
    {
        var jugs = new TwoJugs(3, 5, 4) { LostWhenFull = true };
        // From two empty jugs the first move must fill one, which already loses.
        Assert.Null(PuzzleSearch.BreadthFirst(jugs, (0, 0), mostMoves: 50));
        Assert.Null(PuzzleSearch.DepthFirst(jugs, (0, 0), mostMoves: 8));

        // An empty list means already won, as opposed to null, and is found even with no moves
        // allowed.
        Assert.Equal([], PuzzleSearch.BreadthFirst(jugs, (0, 4), mostMoves: 0));
        Assert.Equal([], PuzzleSearch.DepthFirst(jugs, (0, 4), mostMoves: 0));
    }

    [Fact]
    public void TheLightsRulesSearchAheadWithoutTouchingTheBoardInPlay()
    {
        var board = new LightsPath(LightsLevels.mGamePatterns[1]);
        board.Enter(new Cell(1, 1));
        var rest = board.Rest()!;

        // Rest has searched, yet the path holds just the cell entered by hand.
        Assert.Equal([new Cell(1, 1)], board.Path);
        Assert.Equal(board.StepsLeft, rest.Count);
        Assert.True(LightsPath.Wins(LightsLevels.mGamePatterns[1], [new Cell(1, 1), .. rest]));

        // The cells go round a square and return to (2, 1), which fails the board.
        foreach (var cell in new[] { new Cell(2, 1), new Cell(3, 1), new Cell(3, 2), new Cell(2, 2), new Cell(2, 1) })
        {
            board.Enter(cell);
        }

        Assert.True(board.IsFailed);
        Assert.Null(board.Rest());
    }

    /// <summary>Two jugs of water, filled, emptied or poured into each other until one holds the goal.</summary>
    private sealed class TwoJugs(int small, int large, int goal) : IPuzzle<(int Small, int Large), string>
    {
        /// <summary>With this, the puzzle is lost once either jug is full, so nothing can be measured.</summary>
        public bool LostWhenFull { get; init; }

        /// <summary>
        /// Leaves out moves that change nothing: from (0, 0) just the two fills remain.
        /// </summary>
        public IEnumerable<string> Moves((int Small, int Large) jugs) =>
            new[] { "fill small", "fill large", "empty small", "empty large", "pour small", "pour large" }.Where(move => Apply(jugs, move) != jugs);

        public (int Small, int Large) Apply((int Small, int Large) jugs, string move)
        {
            // A pour stops when the source is empty or the target full. With jugs of 3 and 5
            // holding (3, 4), toLarge is min(3, 1) = 1, giving (2, 5).
            int toLarge = Math.Min(jugs.Small, large - jugs.Large), toSmall = Math.Min(jugs.Large, small - jugs.Small);
            return move switch
            {
                "fill small" => (small, jugs.Large),
                "fill large" => (jugs.Small, large),
                "empty small" => (0, jugs.Large),
                "empty large" => (jugs.Small, 0),
                "pour small" => (jugs.Small - toLarge, jugs.Large + toLarge),
                _ => (jugs.Small + toSmall, jugs.Large - toSmall),
            };
        }

        public bool IsWon((int Small, int Large) jugs) => jugs.Small == goal || jugs.Large == goal;

        public bool IsLost((int Small, int Large) jugs) => LostWhenFull && (jugs.Small == small || jugs.Large == large);
    }
}
