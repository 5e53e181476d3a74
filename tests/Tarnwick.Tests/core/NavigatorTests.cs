/*
 * Follows the navigator from screen to screen: across a scene load, a restart, repeated finishes
 * and the way to the main menu. A test finishes a screen by solving it or by calling
 * OnScreenFinished, lets simulated time run until the next screen is up, and then checks items,
 * room states, player data and log.
 */
namespace Tarnwick.Tests;

public class NavigatorTests
{
    [Fact]
    public void ItemsCrossASceneLoadAndAHiddenBarShowsAgain()
    {
        var game = Simulation.At(3, prepare: _ => ItemsManager.Instance.AddItems(S6_Pen, S5_Fly)).SolveScreen();
        ItemsManager.Instance.HideBar();

        game.SolveTo(4);

        // The scene's number is not the screen's: screen 4 lies in Scene3.
        Assert.Equal("Scene3", game.World.Scenes.ActiveScene);
        Assert.Equal([S6_Pen, S5_Fly], ItemsManager.Instance.GetAllItems());
        Assert.True(game.CanTap("S5_Fly"));
        Assert.True(game.Find<PauseMenuScript>().GameObject.Get<Animator>().IsPlaying("CheckPointNoTextAnimation"));
        Assert.Empty(game.World.All<Screen2Manager>());
    }

    [Fact]
    public void ARestartResumesAtTheLastCheckpoint()
    {
        // Both boots share these options, through which the second finds what the first saved.
        var options = new SimulationOptions();
        Simulation.Boot(options).SolveTo(4);

        var restarted = Simulation.Boot(options);
        restarted.SolveUntil(() => restarted.Screen > 1, "a room");

        Assert.Equal(4, restarted.Screen);
        Assert.DoesNotContain(restarted.Events, e => e.StartsWith("ABUser", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondFinishIsIgnored()
    {
        var game = Simulation.At(2).Settle();

        game.Navigator.OnScreenFinished(false, -1, false);
        // This comes while the first finish is still being carried out. Had it been served, the
        // screen would be 5 and lastScreenPlayed would no longer be 0.
        game.Wait(0.1f).Navigator.OnScreenFinished(true, 5, false);
        game.Wait(1);

        Assert.Equal((3, 0), (game.Screen, game.Game.playerData.general.lastScreenPlayed));
    }

    [Theory]
    [InlineData(-0.3f)]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    public void TheMainMenuWinsAndTheRoomLeavesNothingBehind(float secondsAfterFinish)
    {
        var game = Simulation.At(3).TapWhenReady("UIPressRedLightImage", "UIPressWholeTableImage", "UITakeCupImage");
        if (secondsAfterFinish < 0)
        {
            // The cup goes into the bar behind the closing curtain.
            game.Wait(Productions.Find("3").Clips.Single(c => c.Name == "hero_baked")["cap"].Duration + secondsAfterFinish);
        }
        else
        {
            game.SolveScreen().Wait(secondsAfterFinish);
        }

        game.Navigator.GoToMainMenu();
        // Set after the call to the menu, so the states must be cleared later on the way there,
        // not just at the call.
        game.Game.screen29State.wonTreeGame = true;
        game.RunUntil(() => game.Screen == 0 && game.IsOnScreen, "the main menu", patience: 5);

        Assert.Empty(ItemsManager.Instance.GetAllItems());
        Assert.False(game.Game.screen29State.wonTreeGame);
    }

    [Fact]
    public void AScreenThatIsNotPackagedLeadsToTheMenuWithTheSaveIntact()
    {
        var game = Simulation.At(2).Settle();
        // A screen number that no scene holds, as an old or damaged save might name: the same way back as a room not built.
        int missing = Enumerable.Range(2, 62).LastOrDefault(screen => !Built.Has(screen), ScreenTable.Rows.Count + 10);

        game.Navigator.OnScreenFinished(true, missing, false);
        game.RunUntil(() => game.Screen == 0 && game.IsOnScreen, "the main menu");

        Assert.Single(game.Log, line => line.StartsWith($"error: Screen {missing} ", StringComparison.Ordinal));
        Assert.Equal(missing, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void PlayTimeIsSummedToHundredthsAndItsThresholdNotedOnce()
    {
        // Starts just below 1200, so the threshold is crossed during this run.
        var game = Simulation.At(2, prepare: g => g.Game.playerData.general.totalGameTimePlayed = 1199.999f).SolveTo(4);
        float total = game.Game.playerData.general.totalGameTimePlayed;

        Assert.InRange(total, 1215, 1260);
        // Rounding a sum that is already in hundredths changes nothing.
        Assert.Equal(MathF.Round(total, 2), total);
        Assert.Single(game.Log, "Sending min time for game play event to FB (1200)");
    }

    [Fact]
    public void OneTapIsHandledOnceOnALaterVisit()
    {
        var game = Simulation.At(2).Settle();
        // Goes to screen 3 and back to 2. A click handler left over from the first visit would log
        // the tap twice.
        foreach (int screen in new[] { 3, 2 })
        {
            game.Navigator.OnScreenFinished(false, screen, false);
            game.RunUntil(() => game.IsOnScreen, "the next screen");
        }

        game.Tap(new Vector2(640, 690));

        Assert.Single(game.Log, "Bad UI click");
    }
}
