/*
 * Tests screen 48's rules as plain calls, with no room running. The memory game's tests draw many
 * rows from a seeded GameRandom and check properties that must hold for every draw; the trade's
 * test feeds Choose one row of held items at a time and compares the chosen deal. Because the
 * seeds are fixed, a failure comes back on the next run.
 */
using static Tarnwick.Game.MonkeyTrade;

namespace Tarnwick.Tests;

/// <summary>The rules of screen 48 apart from its staging: the memory game's rows and the monkeys' trade.</summary>
public sealed class LimoRulesTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void ARowHoldsDifferentAnimalsOfTheEight(int count)
    {
        var random = Seeded(7);
        for (int i = 0; i < 200; i++)
        {
            var row = MemoryRows.GetRandomAnimalsFromArray(random, count);
            // A repeated animal would shrink the distinct count below the row's length.
            Assert.Equal(count, row.Distinct().Count());
            // InRange includes both ends, so the top is Animals less one.
            Assert.All(row, animal => Assert.InRange(animal, 0, MemoryRows.Animals - 1));
        }
    }

    [Fact]
    public void TheLastLevelsDecoySwapsTwoPlacesOfTheTrueRow()
    {
        var random = Seeded(3);
        int[] row = [4, 0, 7, 2, 5];
        for (int i = 0; i < 100; i++)
        {
            var decoy = MemoryRows.GetLastLevelAnimalList(random, row);
            // Collects the places where the decoy differs. For 4, 0, 7, 2, 5 with the second and
            // fourth swapped, the decoy is 4, 2, 7, 0, 5 and the list holds 1 and 3.
            var moved = Enumerable.Range(0, row.Length).Where(p => decoy[p] != row[p]).ToList();
            Assert.Equal(2, moved.Count);
            // Checks the two values crosswise, since two differing places could also come from new
            // animals.
            Assert.Equal((row[moved[0]], row[moved[1]]), (decoy[moved[1]], decoy[moved[0]]));
        }
    }

    /// <summary>
    /// With three animals there are only 336 rows, so that over many deals a decoy drawn without care would now and then be
    /// the true row, and the right answer would lose; every deal must show the true row once, and no row twice.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void EveryDealShowsTheTrueRowOnceAndNoRowTwice(int count, bool lastLevel)
    {
        var random = Seeded(11);
        for (int deal = 0; deal < 3000; deal++)
        {
            var truth = MemoryRows.GetRandomAnimalsFromArray(random, count);
            var (answer, rows) = MemoryRows.Deal(random, truth, lastLevel);
            Assert.Equal(truth, rows[answer]);
            // The rows are joined into text because Distinct would compare arrays by reference and
            // find even equal rows different.
            Assert.Equal(MemoryRows.Cubes, rows.Select(r => string.Join(",", r)).Distinct().Count());
            if (lastLevel)
            {
                // Two differences with the same animals when sorted can only be a swap, so this
                // finds the hard decoy among the rows.
                Assert.Contains(rows, r => Differences(r, truth) == 2 && r.Order().SequenceEqual(truth.Order()));
            }
        }
    }

    /// <summary>What the hero holds, and what each monkey does with it.</summary>
    public static TheoryData<Monkey, GAME_ITEMS[], bool, string, GAME_ITEMS?> Trades => new()
    {
        { Monkey.Balloon, [], false, "balloon1", S47_BallonDog },
        { Monkey.Balloon, [], true, "balloon1_short", S47_BallonDog },
        { Monkey.Balloon, [S47_BallonDog], false, "balloon_balloon", null },
        { Monkey.Crying, [S47_BallonDog], false, "cry_balloon", S47_Present },
        { Monkey.Angry, [S47_Present], false, "mad_present", S47_Feather },
        { Monkey.Sleeping, [S47_Feather], false, "sleep_feather", S47_Paper },
        { Monkey.Balloon, [S47_Paper], false, "balloon_paper", S47_PaperBird },
        { Monkey.Banana, [S47_PaperBird], false, "banana_bird", S47_Banana },
        { Monkey.Banana, [S47_PaperBird, S47_BallonDog], false, "banana_bird", S47_Banana },
        { Monkey.Sleeping, [S47_PaperBird, S47_BallonDog], false, "sleep_balloon", null },
        { Monkey.Crying, [S47_Feather], false, "cry_feather", null },
        { Monkey.Angry, [], false, "mad1", null },
        { Monkey.Banana, [S47_Banana], false, "banana1", null },
    };

    /// <summary>
    /// The rows with two items show the order of search: with the paper bird and the dog in hand,
    /// the banana monkey takes the bird and gives a banana, while the sleeping one goes for the dog
    /// and gives nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trades))]
    public void EachMonkeyTakesTheFirstThingItLooksForAndGivesOnlyForTheRightOne(Monkey monkey, GAME_ITEMS[] held, bool balloonKept, string sequence, GAME_ITEMS? gives)
    {
        var deal = Choose(monkey, held.Contains, balloonKept);
        Assert.Equal((sequence, gives), (deal.Sequence, deal.Gives));
        // A deal may take nothing, but it must not take what the hero does not hold.
        Assert.True(deal.Takes is null || held.Contains(deal.Takes.Value));
    }

    private static GameRandom Seeded(int seed)
    {
        var random = new GameRandom();
        random.Seed(seed);
        return random;
    }

    /// <summary>
    /// Walks the length of a, so b must be at least as long.
    /// </summary>
    private static int Differences(IReadOnlyList<int> a, IReadOnlyList<int> b) => Enumerable.Range(0, a.Count).Count(p => a[p] != b[p]);
}
