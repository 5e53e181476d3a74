/*
 * Checks how a Chart picks the next way to take through a house of five rooms. Fixture builds the
 * chart once per test, but its conditions read the fields due and cellarOpen whenever they are
 * asked, so a test changes the work and the open door afterwards. WayTowardsWork gives the first
 * way on the route, or null when nothing draws the player elsewhere.
 */
namespace Tarnwick.Tests;

public class ChartTests
{
    private readonly Simulation game = new();
    private readonly HashSet<string> due = [];
    private bool cellarOpen;

    [Fact]
    public void ThePlannerWalksTowardsTheNearestDueStepOverTheWaysThatAreOpen()
    {
        var chart = Fixture();
        Assert.Null(chart.WayTowardsWork(game, 1));

        due.UnionWith(["attic", "cellar"]);
        Assert.Equal("up", chart.WayTowardsWork(game, 1)!.Marks(game)[0]);

        cellarOpen = true;
        // The cellar is one way off and the attic two, so opening the door turns the route round.
        Assert.Equal("down", chart.WayTowardsWork(game, 1)!.Marks(game)[0]);
        Assert.Equal("on", chart.WayTowardsWork(game, 2)!.Marks(game)[0]);
        // The attic's own step is due, yet the answer leads to the cellar: work in the room one
        // stands in is no goal.
        Assert.Equal("back", chart.WayTowardsWork(game, 3)!.Marks(game)[0]);

        due.Remove("attic");
        Assert.Equal("back", chart.WayTowardsWork(game, 3)!.Marks(game)[0]);
        Assert.Null(chart.WayTowardsWork(game, 4));
    }

    [Fact]
    public void OfTwoAsNearTheEarlierInTheChartWinsAndWhatOnlyAnswersTheRoomDrawsNobodyThere()
    {
        var chart = Fixture();
        due.UnionWith(["hall", "cellar", "porch"]);
        cellarOpen = true;
        // Cellar and porch are both one way off; the cellar's step comes first in the list.
        Assert.Equal("down", chart.WayTowardsWork(game, 1)!.Marks(game)[0]);

        due.ExceptWith(["hall", "cellar"]);
        Assert.Equal("out", chart.WayTowardsWork(game, 1)!.Marks(game)[0]);
        Assert.Equal("back", chart.WayTowardsWork(game, 3)!.Marks(game)[0]);

        due.Clear();
        // The porch light is OnlyHere, so it draws nobody from another room.
        Assert.Null(chart.WayTowardsWork(game, 3));
    }

    /// <summary>A hall (1) with stairs up to a landing (2) and on to an attic (3), a cellar (4) below it and a porch (5) beside it.</summary>
    private TestChart Fixture() => new(
        [
            new Step(1, "hall") { Needs = _ => due.Contains("hall") },
            new Step(4, "cellar") { Needs = _ => due.Contains("cellar") },
            new Step(5, "porch") { Needs = _ => due.Contains("porch") },
            new Step(3, "attic") { Needs = _ => due.Contains("attic") },
            new Step(5, "porch light") { OnlyHere = true },
        ],
        [
            new Way(1, 2, "up"), new Way(2, 3, "on"), new Way(3, 2, "back"), new Way(2, 1, "back"),
            new Way(1, 4, "down") { Open = _ => cellarOpen }, new Way(4, 1, "up"), new Way(1, 5, "out"),
        ]);

    private sealed class TestChart(IReadOnlyList<Step> steps, IReadOnlyList<Way> ways) : Chart(steps, ways);
}
