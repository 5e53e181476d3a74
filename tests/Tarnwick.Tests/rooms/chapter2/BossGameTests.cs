/*
 * Checks the rules and the move search of BossGame, with no room running. Places 0 to 7 form a
 * closed ring and 8 is the centre; black is the boss, white the player, and each has three coins.
 * Game sets up a given position with a callback that answers false, while other tests pass their
 * own callback to count the search's choices or to vary them by seed. The last test compares the
 * places used by the board's script with the drawn screen.
 */
using Tarnwick.Content;

namespace Tarnwick.Tests;

public class BossGameTests
{
    /// <summary>
    /// The two ends of a line lie four apart on the ring, such as 1 and 5, with the centre between
    /// them.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 8, 5 }, 90)]
    [InlineData(new[] { 2, 8, 6 }, 45)]
    [InlineData(new[] { 3, 8, 7 }, 0)]
    [InlineData(new[] { 4, 8, 0 }, -45)]
    public void ThreeOnALineThroughTheCentreWinAndGiveTheLinesAngle(int[] line, int angle)
    {
        // White gets the first three places outside the line: for 1, 8, 5 these are 0, 2 and 3.
        var game = Game(black: line, white: [.. Enumerable.Range(0, 9).Except(line).Where(p => p != BossGame.Centre).Take(3)]);
        Assert.Equal(GamePlaceType.Black, game.DidWin());
        Assert.Equal(angle, game.mGameWinAngle);

        // Neither side has a line here: 0, 1, 2 are mere neighbours on the ring, and 3, 8, 6 would
        // need 7 in place of 6.
        game.SetUp([0, 1, 2], [3, 8, 6]);
        Assert.Equal(GamePlaceType.Empty, game.DidWin());
    }

    [Fact]
    public void ACoinStepsAlongTheRingOrToAndFromTheCentre()
    {
        var game = Game(black: [0, 1, 2], white: [4, 5, 6]);
        Assert.Equal([3, 8], game.FindAvailableOptionsForMove(4));
        // Place 7 adjoins 0 because the ring closes, and 1 is missing because black stands on it.
        Assert.Equal([8, 7], game.FindAvailableOptionsForMove(0));
        Assert.Equal([8], game.FindAvailableOptionsForMove(5));

        game.MakeMove(5, 8);
        Assert.Equal([3, 5, 7], game.FindAvailableOptionsForMove(8));
        // A moved coin keeps its position in the list, so 4, 5, 6 becomes 4, 8, 6 and is not
        // sorted.
        Assert.Equal([4, 8, 6], game.CoinsOf(GamePlaceType.White));
        Assert.Equal([(4, 3), (4, 5), (8, 3), (8, 5), (8, 7), (6, 5), (6, 7)], game.MovesOf(GamePlaceType.White));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void TheBossTakesAWinAndBlocksOneAtEveryDepth(int depth)
    {
        var winning = Game(black: [1, 8, 4], white: [2, 7, 6]);
        var win = winning.GetBestMove(depth, IsWhite: false);
        Assert.Equal(BossGame.BlackWins, win.result);
        Assert.True(depth > 0 || win == new BestMove(1, 0, BossGame.BlackWins));

        var threatened = Game(black: [0, 1, 2], white: [3, 8, 6]);
        var block = threatened.GetBestMove(depth, IsWhite: false);
        Assert.Equal(7, block.toIndex);
        Assert.Equal([0, 1, 2], threatened.CoinsOf(GamePlaceType.Black));
    }

    [Fact]
    public void TheSearchIsAsWideAsTheGameAndLeavesTheBoardAsItWas()
    {
        int flips = 0;
        // The callback answers false and true in turn, and counting its calls measures how far the
        // search spreads.
        var game = new BossGame(() => ++flips % 2 == 0);
        // Copied, so that the later comparison is not made between the board and itself.
        var before = game.Placements.ToArray();
        var move = game.GetBestMove(4, IsWhite: false);

        Assert.Equal(before, game.Placements);
        Assert.Contains((move.fromIndex, move.toIndex), game.MovesOf(GamePlaceType.Black));
        Assert.InRange(flips, 1, 16807);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(3, 3)]
    [InlineData(2, 4)]
    public void EveryDepthCanBeBeaten(int depth, int seed)
    {
        var random = new GameRandom();
        random.Seed(seed);
        var game = new BossGame(() => random.Range(0, 2) == 1);
        // The boss moves first, and white answers only if that move has not won. If no one has a
        // line after 200 turns, DidWin is still Empty and the assertion fails.
        for (int turn = 0; turn < 200 && game.DidWin() == GamePlaceType.Empty; turn++)
        {
            var boss = game.GetBestMove(depth, IsWhite: false);
            game.MakeMove(boss.fromIndex, boss.toIndex);
            if (game.DidWin() == GamePlaceType.Empty)
            {
                var (from, to) = BossGameStrategy.Choose(game, depth);
                game.MakeMove(from, to);
            }
        }

        Assert.Equal(GamePlaceType.White, game.DidWin());
    }

    [Fact]
    public void TheBoardIsDrawnWhereTheRulesPutThePlaces()
    {
        var screen = Productions.Find("33");
        for (int place = 0; place < BossGame.Places; place++)
        {
            Assert.Equal(BossGameScript.PlaceOnScreen(place), screen.Place($"GamePlace{place}"), new Near());
        }
    }

    private static BossGame Game(int[] black, int[] white)
    {
        var game = new BossGame(() => false);
        game.SetUp(black, white);
        return game;
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;

        /// <summary>
        /// Places that count as equal within the tolerance may have different coordinates, so one
        /// shared hash keeps equal values from hashing apart.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
