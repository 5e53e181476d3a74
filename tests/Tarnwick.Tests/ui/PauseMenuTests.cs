/*
 * Opens the pause menu over a simulated screen 3 and checks what it stops, which taps it lets
 * through and how it is left. xUnit makes a new instance of the class for each test, so each
 * starts from its own settled room with the red light and the table already tapped. The last test
 * uses that game only for its records, random numbers and pictures, to try out LoadingPictures.
 */
namespace Tarnwick.Tests;

public class PauseMenuTests
{
    private readonly Simulation game = Simulation.At(3).TapWhenReady("UIPressRedLightImage", "UIPressWholeTableImage").Settle();

    [Fact]
    public void ThePausePanelStopsTimeTakesAllTapsAndGivesTheHintButtonsBack()
    {
        double pausedAt = game.Tap("PausePressImage").World.Time.Now;

        // Wait goes on for a second of frames although the game clock stands still, so the menu
        // still comes up while Time.Now keeps the value read at the tap.
        Assert.Equal(["dim", "ContinueButton", "SoundButton", "MenuButton"], game.Wait(1).Tappable.Select(i => i.Name));
        Assert.Equal(pausedAt, game.World.Time.Now);

        game.Tap("ContinueButton").Wait(0.1f);
        Assert.True(game.World.Time.Now > pausedAt && game.CanTap("PicHintImage") && game.CanTap("UITakeCupImage"));
    }

    [Fact]
    public void OnePressOfTheBackKeyDoesOneThing()
    {
        var open = game.Game.popupsManager;
        // The three presses close the hint, open the pause and close it again. If the first did
        // two things and opened the pause as well, the third would leave it open.
        game.TapWhenReady("PicHintImage").Press(Key.Back).Settle().Press(Key.Back).Press(Key.Back).Wait(0.6f);
        Assert.False(open.PictureHintPopupOpen || open.PausePopupOpen);

        game.Press(Key.Back);
        Assert.True(open.PausePopupOpen);
        game.Press(Key.Back);
        Assert.False(open.PausePopupOpen);
    }

    [Fact]
    public void APopupThatComesWithThePauseDoesNotLockTheGame()
    {
        game.Press(Key.Back).World.Resources.Instantiate("RateUsCanvas");

        game.TapWhenReady("YesButton", "AskMeLaterButton", "UITakeCupImage");
        Assert.False(game.Game.popupsManager.PausePopupOpen);
    }

    [Fact]
    public void TheSoundSwitchStopsAndStartsTheMusic()
    {
        game.Press(Key.Back).Tap("SoundButton").Tap("ContinueButton");
        Assert.False(AudioManager.Instance.IsBackgroundMusicPlaying());

        game.Press(Key.Back);
        Assert.Equal("Sound off", game.World.Find("SoundText")!.Get<Text>().Value);
        game.Tap("SoundButton");
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
    }

    [Fact]
    public void MainMenuLetsTimeRunAndLeavesTheScreen()
    {
        game.TapWhenReady("UITakeCupImage").Settle().Press(Key.Back).Tap("MenuButton");

        Assert.Equal(1, game.World.Time.Scale);
        Assert.False(game.Navigator.mDuringScreen || game.Game.popupsManager.PausePopupOpen);
        Assert.Empty(ItemsManager.Instance.GetAllItems());
    }

    [Fact]
    public void TheLoadingPictureSuitsThePlaceAndGivesNothingAway()
    {
        var pictures = new LoadingPictures();
        int[] Loads(int screen, int count) => [.. Enumerable.Range(0, count).Select(_ => pictures.Choose(screen, game.Game, game.World.Random))];
        // Gathers the distinct numbers from 200 draws, enough to bring out the whole set a screen
        // can show.
        int[] Possible(int screen) => [.. Loads(screen, 200).Distinct().Order()];

        // One LoadingPictures serves all the calls and goes round its choices: the fifth load
        // returns to 8.
        Assert.Equal([8, 9, 10, 11, 8], Loads(30, 5));
        Assert.Equal([4, 5, 6, 7], Possible(27));
        Assert.Equal([12], Possible(38));
        Assert.Equal([15], Possible(44));
        Assert.Equal([20], Possible(52));
        Assert.Equal(Enumerable.Range(16, 8), Possible(41));

        // These records widen the choice: screen 38 goes from 12 alone to 12, 14 and 16, and
        // screen 41 from 16–23 to 16–24.
        game.Game.screen37State.tookMask = game.Game.screen36State.cassetteInVCR = game.Game.screen52State.workerTookABreak = true;
        Assert.Equal([12, 14, 16], Possible(38));
        Assert.Equal(Enumerable.Range(16, 9), Possible(41));
        Assert.All(Enumerable.Range(1, 24), number => Assert.NotNull(game.World.Resources.LoadPicture(LoadingPictures.PathOf(number))));
    }
}
