/*
 * Checks the rules of the coin puzzle and the drawing that shows its board. A board is an int that
 * tells which points hold a coin; a jump goes from one empty point to another, two along a line,
 * and leaves a coin on the target, so each jump adds one. The tests compare the jump table with
 * the lines, replay the winning order, try refused and stuck boards, and lastly measure the points
 * in the room's SVG against the same lines.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using Tarnwick.Content;

namespace Tarnwick.Tests;

public class CoinBoardTests
{
    private static readonly CoinBoard Rules = new();

    [Fact]
    public void EachJumpTargetLiesTwoAlongALineOverThePointThatTheMiddleNames()
    {
        for (int from = 0; from < CoinBoard.Points; from++)
        {
            foreach (int to in CoinBoard.mGamePositionOptions[from])
            {
                int middle = CoinBoard.GetMidPosition(from, to);
                Assert.Equal(middle, CoinBoard.GetMidPosition(to, from));
                // IndexOf gives -1 for a point that is not on the line, so both must be found. For
                // places 1 and 3 the middle is place 2.
                Assert.Contains(CoinBoard.Lines, line => Array.IndexOf(line, from) is var a and >= 0 && Array.IndexOf(line, to) is var b and >= 0
                    && Math.Abs(a - b) == 2 && line[(a + b) / 2] == middle);
            }
        }

        // Every pair two apart on a line is a jump, both ways, and nothing else is.
        Assert.Equal(CoinBoard.Lines.Length * 4, CoinBoard.mGamePositionOptions.Sum(targets => targets.Length));
        Assert.Equal(-1, CoinBoard.GetMidPosition(0, 2));
        Assert.Equal(-1, CoinBoard.GetMidPosition(0, 8));
    }

    [Fact]
    public void TheWinningOrderPlacesNineCoinsAndIsWonOnlyAtTheNinth()
    {
        int board = CoinBoard.Empty;
        foreach (var (jump, n) in CoinBoard.WinningOrder.Select((jump, n) => (jump, n + 1)))
        {
            // Checked before each jump, so a win reported at eight coins or fewer would fail here.
            Assert.False(Rules.IsWon(board));
            board = Rules.Apply(board, jump);
            Assert.Equal(n, CoinBoard.CoinsOn(board));
        }

        Assert.True(Rules.IsWon(board));
        Assert.False(CoinBoard.Holds(board, 6));
        Assert.Equal(board, CoinBoard.AlongTheWinningOrder().Last());
    }

    [Fact]
    public void OccupiedTargetsAreNotOfferedAndAJumpFromOrOntoACoinIsRefused()
    {
        int board = CoinBoard.With(CoinBoard.With(CoinBoard.Empty, 4, coin: true), 6, coin: true);
        Assert.Empty(CoinBoard.TargetsFrom(board, 0));
        // From 4 the jumps lead to 0 and 9; with a coin on 0 just 9 is left.
        Assert.Equal([9], CoinBoard.TargetsFrom(CoinBoard.With(CoinBoard.Empty, 0, coin: true), 4));
        Assert.Empty(CoinBoard.TargetsFrom(board, 4));
        Assert.Throws<ArgumentException>(() => Rules.Apply(board, (0, 4)));
        Assert.Throws<ArgumentException>(() => Rules.Apply(CoinBoard.Empty, (0, 2)));

        // The point jumped over may hold a coin or not.
        Assert.True(CoinBoard.Holds(Rules.Apply(CoinBoard.With(CoinBoard.Empty, 2, coin: true), (0, 4)), 4));
    }

    [Fact]
    public void ABoardThatCanOnlyLoseIsToldFromOneThatCanStillWin()
    {
        // Eight coins, with the two tips left empty whose targets all hold a coin: no jump is left.
        int stuck = new[] { 2, 3, 4, 5, 6, 7, 8, 9 }.Aggregate(CoinBoard.Empty, (b, p) => CoinBoard.With(b, p, coin: true));
        Assert.True(Rules.IsLost(stuck));
        // Taking the coin off point 4 opens the jump from 0 to 4, so the board no longer counts as
        // lost.
        Assert.False(Rules.IsLost(CoinBoard.With(stuck, 4, coin: false)));
        // The search finds a way from the empty board, and its length equals the coins needed
        // because each jump adds exactly one.
        Assert.Equal(CoinBoard.CoinsToWin, PuzzleSearch.DepthFirst(Rules, CoinBoard.Empty, CoinBoard.CoinsToWin)!.Count);
    }

    [Fact]
    public void TheDrawnPointsLieOnStraightLinesInTheOrderOfTheRules()
    {
        // The number behind "GamePosition" is the point's key, so an id used twice or without a
        // number throws here.
        var places = XElement.Load(ContentFiles.PathOf("screens/52-totem/room.svg")).Descendants().Where(e => e.Attribute("id")?.Value.StartsWith("GamePosition", StringComparison.Ordinal) == true)
            .ToDictionary(e => int.Parse(e.Attribute("id")!.Value["GamePosition".Length..], CultureInfo.InvariantCulture), e =>
            {
                // Splitting "translate(120 80)" gives the word and two numbers; the range drops
                // the word.
                var xy = e.Attribute("transform")!.Value.Split(['(', ' ', ')'], StringSplitOptions.RemoveEmptyEntries)[1..].Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                return new Vector2(xy[0], xy[1]);
            });
        Assert.Equal(Enumerable.Range(0, CoinBoard.Points), places.Keys.Order());
        foreach (var line in CoinBoard.Lines)
        {
            var (start, end) = (places[line[0]], places[line[^1]]);
            var along = Vector2.Normalize(end - start);
            // The dot product with the unit vector is the distance covered along the line, and the
            // one with its perpendicular is the distance off it. On a level line, a point 70 to
            // the right and 1 below scores 70 and 1, within the 1.5 allowed.
            var shares = line.Select(p => Vector2.Dot(places[p] - start, along)).ToList();
            Assert.All(line, p => Assert.InRange(MathF.Abs(Vector2.Dot(places[p] - start, new Vector2(-along.Y, along.X))), 0, 1.5f));
            Assert.Equal(shares.Order(), shares);
            Assert.True(shares.Zip(shares.Skip(1)).All(pair => pair.Second - pair.First > 60), "the points of a line are far enough apart to tap");
        }
    }
}
