/*
 * Pulls, swipes and taps the settings panel that hangs from a rope over the opening screen, and
 * checks its height, its buttons and what outlives a restart. Height 840 is out of view, 710 is at
 * rest with the rope showing, and 0 is fully open. Most tests begin with Start, whose save says
 * the rope has been used, so the panel rests at 710 at once. Whether the sound button beneath can
 * be tapped tells whether the panel is in the way.
 */
namespace Tarnwick.Tests;

public class SettingsTests
{
    /// <summary>
    /// Given in the game's own coordinates; raw pointer reports have to turn it into display
    /// coordinates through the viewport first.
    /// </summary>
    private static readonly Vector2 Handle = new(1140, 90);

    [Fact]
    public void TheRopeDropsIntoViewAtEachStartUntilItHasBeenPulled()
    {
        // The same options serve all three starts, so what one start saves is seen by the next.
        var options = new SimulationOptions();
        var game = Simulation.BootFromSave(0, options);
        Assert.False(game.CanTap("RopeImage"));
        game.Wait(2.5f).Tap("RopeImage").Wait(1);

        game = Simulation.Boot(options);
        // The tap above opened the panel but did not count as a pull, so the rope starts out of
        // view again.
        Assert.Equal(840, Panel(game).Height);
        // A pull of 50 is too short to open the panel, yet it is enough to be remembered.
        game.Wait(2.5f).Drag(Handle, Handle + new Vector2(0, 50));

        Assert.Equal(710, Panel(Simulation.Boot(options)).Height);
    }

    /// <summary>
    /// The border lies at 210, which is still too little; 211 opens. An upward pull does nothing.
    /// </summary>
    [Theory]
    [InlineData(-40, false)]
    [InlineData(210, false)]
    [InlineData(211, true)]
    public void ThePanelOpensIfPulledFarEnoughAndThenTakesAllTaps(float pull, bool opens)
    {
        var game = Start().Drag(Handle, Handle + new Vector2(0, pull)).Wait(1);
        Assert.Equal((opens, opens ? 0 : 710), (Panel(game).SettingsAreOpen, Panel(game).Height));
        Assert.Equal(!opens, game.CanTap("SoundOnImage"));
    }

    /// <summary>
    /// Up is negative y. A swipe of 100 up may stray 50 sideways but not 70, and a movement of 2 is
    /// too short to count as a swipe.
    /// </summary>
    [Theory]
    [InlineData(50, -100, true)]
    [InlineData(70, -100, false)]
    [InlineData(0, 100, false)]
    [InlineData(0, -2, false)]
    public void OnlyASwipeUpwardsClosesIt(float dx, float dy, bool closes)
    {
        var from = new Vector2(300, 580);
        var game = Start().Tap("RopeImage").Wait(1).Drag(from, from + new Vector2(dx, dy)).Wait(1);
        Assert.Equal(closes, game.CanTap("SoundOnImage"));
    }

    /// <summary>
    /// Four presses reach German. Eleven go round to English again, and then no language is stored
    /// at all, which is why the kept value is null.
    /// </summary>
    [Theory]
    [InlineData(4, "German", "Spielen", "Zurück")]
    [InlineData(11, null, "Play", "Back")]
    public void TheLanguageReachesEveryPageAndIsKeptWhenThePanelCloses(int presses, string? kept, string play, string back)
    {
        var options = new SimulationOptions();

        // The first press comes while the panel is still settling.
        var game = Start(options).Tap("RopeImage").Wait(0.45f).TapWhenReady([.. Enumerable.Repeat("SettingsLanguageButton", presses)]).Wait(1);
        // Leaving for the about page closes the panel, and that is when the choice is stored.
        game.Tap("SettingsAboutButton").Wait(2);
        Assert.Equal(back, game.World.Find("AboutBack")!.Get<Text>().Value);
        Assert.Equal(kept, game.World.Platform.Preferences.Get("selectedLanguage"));
        // A new start with the same options must read the stored choice back.
        Assert.Equal(play, Simulation.Boot(options).World.Find("PlayButtonText")!.Get<Text>().Value);
    }

    [Fact]
    public void TheSignInButtonDoesWhatItSays()
    {
        var game = Start().Tap("RopeImage").Wait(1);
        // The caption names what the next press will do, so the first press, which signs in,
        // leaves "Sign out".
        foreach (string caption in new[] { "Sign out", "Sign in", "Sign out" })
        {
            Assert.Equal(caption, game.Tap("SettingsGPGButton").Wait(0.5f).World.Find("SettingsGPGText")!.Get<Text>().Value);
        }
    }

    [Fact]
    public void ContactOpensADraftToTheMakers()
    {
        var game = Start().Tap("RopeImage").Wait(1).Tap("SettingsContactUsButton");
        // Only the beginning is compared, so whatever follows the "os" label may differ between
        // devices.
        Assert.StartsWith("open mailto:hello@example.org?subject=TheTarnwick%20game%20contact%20us&body=os%3A%20", game.Device.Requests[^1]);
    }

    [Fact]
    public void APullThatEndsAfterTheOpeningScreenHasGoneLeavesThePanelUpAndSilent()
    {
        var game = Start();
        var (screen, panel) = (game.Find<OpeningScreenManager>().GameObject, game.Find<SettingsCanvasScript>());
        // The gesture is reported piece by piece because the screen has to go away between the
        // move and the release. A step after each report lets a frame take it in.
        game.World.Input.ReportPointer(PointerAction.Press, game.World.Viewport.ToDisplay(Handle));
        game.Step();
        game.World.Input.ReportPointer(PointerAction.Move, game.World.Viewport.ToDisplay(Handle + new Vector2(0, 300)));
        game.Step();
        // The pull of 300 is well past the border of 210, so a release on a live screen would have
        // opened the panel.
        screen.SetActive(false);
        game.World.Input.ReportPointer(PointerAction.Release, game.World.Viewport.ToDisplay(Handle + new Vector2(0, 300)));
        game.Wait(1);
        screen.SetActive(true);
        game.Wait(1);

        Assert.False(panel.IsInUse || panel.SettingsAreOpen);
        Assert.DoesNotContain(game.Log, line => line.Contains("mSettingsAreOpen: True", StringComparison.Ordinal));
    }

    [Fact]
    public void APullThatOutlastsTheCurtainLeavesNothingInTheWayOfPlay()
    {
        // The about page is asked for, and the rope is pulled while the curtain closes; the finger lets go on the about page.
        var game = Start().Tap("AboutButton");
        var panel = game.Find<SettingsCanvasScript>();
        game.World.Input.ReportPointer(PointerAction.Press, game.World.Viewport.ToDisplay(Handle));
        game.Step();
        game.World.Input.ReportPointer(PointerAction.Move, game.World.Viewport.ToDisplay(Handle + new Vector2(0, 300)));
        // The finger stays down until the panel is no longer live, so the release arrives on
        // another page.
        game.RunUntil(() => !panel.IsLive, "the about page");
        game.World.Input.ReportPointer(PointerAction.Release, game.World.Viewport.ToDisplay(Handle + new Vector2(0, 300)));
        game.Step();

        // Both buttons lie under the panel, so a pull left unfinished would block these taps.
        game.TapWhenReady("AboutBackButton").RunUntil(() => game.CanTap("PlayButton"), "the main page", patience: 5).Tap("PlayButton");
        game.RunUntil(() => game.CanTap("ChaptersBackButton"), "the chapters page", patience: 5);
    }

    /// <summary>
    /// Marking the rope as used skips its drop into view, so tests can reach for the handle without
    /// waiting.
    /// </summary>
    private static Simulation Start(SimulationOptions? options = null) => Simulation.BootFromSave(0, options, data => data.general.usedSettingsRope = true);

    private static SettingsCanvasScript Panel(Simulation game) => game.Find<SettingsCanvasScript>();
}
