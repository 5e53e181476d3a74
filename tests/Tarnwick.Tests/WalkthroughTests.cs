namespace Tarnwick.Tests;

/// <summary>The game from end to end, by nothing but taps and drags.</summary>
public class WalkthroughTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void ChapterOneCanBeFinishedFromEachResumePoint(int resumePoint)
    {
        var game = resumePoint == 0 ? Simulation.Boot() : Simulation.Resume(resumePoint);

        game.SolveUntil(() => game.Game.playerData.general.lastScreenPlayed == 8, "the end of chapter 1", patience: 1200);

        Assert.True(game.Game.playerData.general.playerFinishedPart1);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    /// <summary>The toilets, the maze and the gate, from the start of chapter 2 and from the checkpoints within it.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(27)]
    public void TheToiletsAndThePipesLeadIntoTheForestFromEachResumePoint(int resumePoint)
    {
        var game = Simulation.Resume(resumePoint);

        game.SolveUntil(() => game.Game.playerData.general.lastScreenPlayed == 28, "the gate to the forest", patience: 1800);

        Assert.Equal(28, game.RunUntil(() => game.IsOnScreen, "the forest").Screen);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
    }
}
