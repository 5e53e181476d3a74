/*
 * Follows the toilet paper on screen 27 from its picture to the held items, then leaves the room
 * and comes back to check that it is not offered twice.
 */
namespace Tarnwick.Tests;

public class ToiletPaperTests
{
    [Fact]
    public void ThePaperIsTakenOnceAndIsGoneWhenTheHeroComesBack()
    {
        var game = Simulation.At(27).Settle();
        Assert.True(game.World.Find("toilet_paper9")?.ActiveSelf);
        Assert.Contains("UI26ToiletPaper", game.Marks);

        game.Tap("UI26ToiletPaper");
        Assert.True(game.Game.screen9State.TookToiletPaper);
        Assert.Null(game.World.Find("toilet_paper9"));
        Assert.Empty(game.Marks);
        // The tap sets the record and removes the picture at once, but the item arrives only after
        // the room has settled.
        Assert.False(game.Has(S7_ToiletPaper));

        game.Settle();
        Assert.Equal([S7_ToiletPaper], ItemsManager.Instance.GetAllItems());
        Assert.Equal(["UI_AR26ExitRight"], game.Marks);

        game.Tap("UI_AR26ExitRight").TapWhenReady("UI_AL25GoLeftImage").RunUntil(() => game.Screen == 27 && game.IsOnScreen, "the way back").Settle();
        Assert.Null(game.World.Find("toilet_paper9"));
        Assert.Equal(["UI_AR26ExitRight"], game.Marks);
        Assert.Equal([S7_ToiletPaper], ItemsManager.Instance.GetAllItems());
    }
}
