/*
 * Checks the two screens that end in the main menu: the credits popup, which closes after its own
 * length, and screen 64, which waits for a tap. Both run until screen 0 is showing and then count
 * the log lines or events, so that leaving twice would fail.
 */
namespace Tarnwick.Tests;

public class EndScreensTests
{
    [Fact]
    public void TheCreditsPopupGoesBackToTheMainMenuByItselfAndKeepsItsFlagUntilThen()
    {
        var game = Simulation.At(3).Settle();
        PCTmpEndGameCanvasScript.ShowPopup();
        double start = game.World.Time.Now;
        // Stops 0.2 seconds short of the end, where the flag must still be set and the game still
        // on the screen.
        game.Wait(PCTmpEndGameCanvasScript.Length - 0.2f);
        Assert.True(game.Game.popupsManager.PCTmpEndGamePopupOpen);
        Assert.True(game.Navigator.mDuringScreen);
        Assert.Equal("Thank you!", game.World.Find("ThankYouText")!.Get<Text>().Value);

        game.RunUntil(() => !game.Game.popupsManager.PCTmpEndGamePopupOpen, "the credits to close", patience: 5);
        Assert.Equal(PCTmpEndGameCanvasScript.Length, game.World.Time.Now - start, 1);
        game.RunUntil(() => game.Screen == 0 && game.IsOnScreen, "the main menu");
        Assert.Single(game.Events, e => e.StartsWith("ScreenTime name=PCTmpEndGameCanvas time=46", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLastScreenLeavesOnATapOnceAndTheInGameMenuComesBackAfterIt()
    {
        var game = Simulation.At(64).Wait(1);
        var menu = game.Navigator.mGameMenuCanvas;
        Assert.False(menu.ActiveSelf);
        // A strip that does not exist passes just as a hidden one does.
        Assert.False(game.World.Find("black_strips")?.ActiveInHierarchy ?? false);

        // The second tap lands while the first is already leaving and must not cause another
        // screen change.
        game.Tap(new Vector2(640, 400)).Tap(new Vector2(640, 400));
        game.RunUntil(() => game.Screen == 0 && game.IsOnScreen, "the main menu");
        Assert.Single(game.Log, line => line.StartsWith("Screen changed from: 64", StringComparison.Ordinal));
        Assert.True(menu.ActiveSelf);
    }
}
