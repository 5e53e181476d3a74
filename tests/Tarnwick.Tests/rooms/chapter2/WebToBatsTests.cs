namespace Tarnwick.Tests;

/// <summary>The web, the frozen pipe, the drain and the bats' shaft, on the long way round to the toilet paper and back.</summary>
public class WebToBatsTests
{
    [Theory]
    [InlineData(20, false, 21)]
    [InlineData(21, false, 22)]
    [InlineData(22, false, 23)]
    [InlineData(23, false, 24)]
    [InlineData(23, true, 22)]
    [InlineData(22, true, 21)]
    [InlineData(21, true, 20)]
    [InlineData(20, true, 17)]
    public void FromAFreshStartTheSolverTapsItsWayOn(int screen, bool tookPaper, int next)
    {
        var game = Simulation.At(screen, prepare: g => g.Game.screen9State.TookToiletPaper = tookPaper).Settle();
        int? target = null;
        game.Find<MazeRoom>().on_screen_finish += (_, to, _) => target = to;

        game.SolveScreen();

        Assert.Equal(next, target);
    }
}
