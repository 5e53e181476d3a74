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

    /// <summary>The forest's rooms, its six lights and the boss's board, from the forest's two checkpoints. The way past the boss needs them all.</summary>
    [Theory]
    [InlineData(28)]
    [InlineData(34)]
    public void TheForestLeadsToTheLakeFromEachResumePoint(int resumePoint)
    {
        var game = Simulation.Resume(resumePoint);

        game.SolveUntil(() => game.Screen == 36, "the lake", patience: 2400);

        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    /// <summary>Whoever leaves for the main menu in the middle of the forest finds every coin again on the next run.</summary>
    [Fact]
    public void ASecondRunThroughTheForestAfterTheMainMenuBeatsTheBossAgain()
    {
        var game = Simulation.Resume(28);
        game.SolveUntil(() => game.Has(GAME_ITEMS.S31_Coin2), "the third coin", patience: 2400);
        game.TapWhenReady("PausePressImage", "MenuButton");

        game.SolveUntil(() => game.Game.playerData.general.lastScreenPlayed == 34, "the boss beaten on the second run", patience: 2400);

        Assert.True(game.Game.screen32State.bossHaveCoins);
    }

    /// <summary>The lake's five rooms to the end of chapter 2, from the lakeside and from the lake checkpoint, whatever was won before the first dive.</summary>
    [Theory]
    [InlineData(36, false)]
    [InlineData(39, false)]
    [InlineData(39, true)]
    public void TheLakeEndsTheChapterFromEachResumePoint(int resumePoint, bool gamesWonBeforeTheDive)
    {
        var game = Simulation.Resume(resumePoint, saved: data =>
        {
            var flags = data.savingPointInfo;
            (flags.screen35TookCable, flags.screen35CableIsConnected) = (resumePoint == 39, resumePoint == 39);
            (flags.screen35WonMemoryGame, flags.screen36CableIsConnected, flags.screen36WonSimonGame) = (gamesWonBeforeTheDive, gamesWonBeforeTheDive, gamesWonBeforeTheDive);
        });

        game.SolveUntil(() => game.Game.playerData.general.playerFinishedPart2, "the end of chapter 2", patience: 2400);

        Assert.Equal(44, game.Game.playerData.general.lastScreenPlayed);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    /// <summary>From the passages, through the sky and the end movie to the main menu; the last save is the balloon room's, where Continue goes on.</summary>
    [Fact]
    public void TheSkyAndTheEndMovieLeadBackToTheMenuAndContinueGoesOnInTheSky()
    {
        var game = Simulation.Resume(59);
        bool sawTheMovie = false;
        game.SolveUntil(() => (sawTheMovie |= game.Screen == 63) && game.Screen == 0 && game.IsOnScreen, "the main menu after the end movie", patience: 1800);

        Assert.Equal(61, game.Game.playerData.general.lastScreenPlayed);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
        game.TapWhenReady("ContinueButton").SolveUntil(() => game.Screen == 61 && game.IsOnScreen, "the balloon room, by the chapters page");
    }
}
