/*
 * Plays the room with the desks, screen 2, and checks both that leaving too early fails and that
 * the arrows wait before they help. Time matters here: settling ends running animations before
 * each wait is measured.
 */
namespace Tarnwick.Tests;

public class DesksTests
{
    [Fact]
    public void TheWomanTurnsHimBackUntilHeCharmsHer()
    {
        var game = Simulation.At(2).TapWhenReady("UIFlowerImage", "UIRedBallImage", "UIOutImage", "UIOutImage").Settle();
        Assert.Equal(2, game.Screen);
        Assert.False(game.CanTap("PicHintImage"));
        Assert.Single(game.Events, "GameFlow name=Screen1 eventId=15 param=0");

        game.SolveTo(3);
        Assert.Equal(3, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void ArrowsPointAtTheNextThingOnlyAfterAWait()
    {
        var game = Simulation.At(2).Settle();
        // Several arrows share one script, so the parent's name tells them apart.
        string[] Shown() => [.. game.World.All<HintArrowScript>().Where(a => a.IsShown).Select(a => a.GameObject.Parent!.Name)];

        game.Wait(2);
        Assert.Empty(Shown());
        // With the 2 s above this makes 3.5 s without a tap, after which the arrow must have
        // appeared.
        game.Wait(1.5f);
        Assert.Equal(["HintArrowRounded"], Shown());
        game.Tap("UIFlowerImage");
        Assert.Empty(Shown());
        game.TapWhenReady("UIRedBallImage").Settle().Wait(3.5f);
        Assert.Equal(["HintArrowRegular"], Shown());
        game.Tap("UIOutImage").Settle().Wait(3.5f);
        Assert.Equal(["HintArrowRounded"], Shown());
    }
}
