/*
 * Plays the opening menu and the intro movie as a player would, by taps and the back key, and
 * checks what is shown, logged and sent as events. Tests that need a second start boot again with
 * the same options object, which carries what was kept from the first. The label test runs once
 * for each language the game names.
 */
namespace Tarnwick.Tests;

public class OpeningScreenTests
{
    public static TheoryData<string> Languages => [.. LangScript.LanguagesReferenceNames];

    [Fact]
    public void ANewPlayerAgreesPlaysAndWatchesTheWholeIntro()
    {
        var game = Simulation.Boot().SolveUntil(() => World.Current.Find("PrivacyPolicyCanvas") is null, "the consent");
        // Without a saved game there is nothing to continue or to start over.
        Assert.False(game.CanTap("ContinueButton") || game.CanTap("NewGameButton"));

        game.SolveTo(1).RunUntil(() => game.Screen == 2, "the end of the movie");
        Assert.Equal(5, game.Log.Count(line => line.Contains("Starting intro movie part")));
        Assert.Single(game.Events, "ScreenTime name=IntroMovie time=20");
        // Only a skip sends a GameFlow event for the movie, so watching it to the end must leave
        // none.
        Assert.DoesNotContain(game.Events, e => e.StartsWith("GameFlow", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both times fall just short of a border: 19.8 s is 0.2 s before the end of the 20 s movie.
    /// The event carries whole seconds, cut and not rounded, so 4.8 is sent as 4 and 19.8 as 19.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 1)]
    [InlineData(19.8f, 5)]
    public void SkippingJustBeforeAPartEndsStopsTheMovieThere(float seconds, int partsSeen)
    {
        var game = Simulation.At(1).Wait(seconds).Tap("SkipButton");
        game.RunUntil(() => game.Screen == 2, "the first room");
        Assert.Equal(partsSeen, game.Log.Count(line => line.Contains("Starting intro movie part")));
        Assert.Single(game.Events, e => e.StartsWith("ScreenTime name=IntroMovie", StringComparison.Ordinal));
        Assert.Single(game.Events, $"GameFlow name=IntroMovie eventId=5 param={(int)seconds}");
    }

    [Fact]
    public void EachPressOfTheBackKeyDoesOneThing()
    {
        // The settings panel, the about page and the chapters page are each opened and left by one
        // press. The waits let one change finish before the next press.
        var game = Simulation.BootFromSave(3).TapWhenReady("RopeImage").Wait(1).Press(Key.Back).Wait(1.5f);
        game.Tap("AboutButton").Wait(1).Press(Key.Back).Wait(1.5f);
        game.Tap("ContinueButton").Wait(1).Press(Key.Back).Wait(1.5f);
        Assert.True(game.CanTap("ContinueButton"));

        // On the main page the first press asks whether to quit and the second takes the question
        // away, so nothing is requested until a yes.
        game.Press(Key.Back).Wait(1.5f).Press(Key.Back).Wait(1.5f);
        Assert.True(game.CanTap("ContinueButton"));
        Assert.DoesNotContain("quit", game.Device.Requests);
        game.Press(Key.Back).TapWhenReady("YesButton").Wait(1.5f);
        Assert.Single(game.Device.Requests, "quit");
    }

    [Fact]
    public void TheSoundSwitchAndTheSignInAreShownAndKept()
    {
        var options = new SimulationOptions();
        var game = Simulation.BootFromSave(0, options).Tap("GPGSignIn").Tap("SoundOnImage").Wait(1);
        Assert.True(game.CanTap("GPGSignAcheivements"));
        Assert.False(AudioManager.Instance.IsBackgroundMusicPlaying());

        // The off image can be tapped right after the new start only if the switch was kept.
        Simulation.Boot(options).Tap("SoundOffImage");
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelIsFilledAndFitsAtASizeThatCanBeRead(string language)
    {
        var game = Simulation.BootFromSave(0, new() { Language = language }).Wait(3).Tap("RopeImage").Wait(1);
        // The labels are gathered once and measured only at the end, so they are judged with the
        // texts they hold after the sign-in and the movie.
        var labels = game.World.All<ScreenBaseScript>().SelectMany(screen => screen.GameObject.GetAll<Text>()).ToList();
        game.Tap("SettingsGPGButton").Wait(0.5f).Tap("SettingsCloseButton").SolveTo(1).Wait(17);

        // Text may shrink to fit, but not below 60% of its set size: a label set at 40 must keep
        // at least 24.
        Assert.All(labels, label => Assert.True(label.Value != "" && label.Block.Fits && label.Block.FontSize >= 0.6f * label.FontSize, $"{label.Name}: '{label.Value}'"));
    }
}
