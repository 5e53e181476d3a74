/*
 * Puts each popup over a simulated game and checks which taps it takes, how it closes and what it
 * reports or remembers. Answers arrive as events, so a test calls Heard before it acts and
 * compares the collected list at the end. Requests to the system, such as opening a link or asking
 * for a permission, are read back from the simulated device. The waits matter: short ones catch a
 * popup while it opens or closes, longer ones let it finish.
 */
namespace Tarnwick.Tests;

public class PopupTests
{
    private const int Room = 3;

    public static TheoryData<string> Languages => [.. LangScript.LanguagesReferenceNames];

    [Theory]
    [InlineData("NewGameQuestionCanvas", EventManagerScript.EVENT__NEW_GAME_QUESTION)]
    [InlineData("RUSureQuitMessageCanvas", EventManagerScript.EVENT__RU_SURE_POPUP_CLOSED)]
    public void AQuestionTakesAllTapsAndReportsItsFirstAnswerOnce(string template, string eventName)
    {
        var game = Simulation.At(Room).Settle();
        var answers = Heard(eventName);

        game.World.Resources.Instantiate(template);
        // A tenth of a second in, the popup is still opening: the dim layer already takes the
        // taps, but no button can be pressed yet.
        Assert.Equal(["dim"], game.Wait(0.1f).Tappable.Select(i => i.Name));
        // The position is kept because the next line taps the spot, not the button, after Yes has
        // been given. That late tap must not add a second answer.
        var no = game.Settle().World.Find("NoButton")!.ScreenPosition;
        game.Tap("YesButton").Tap(no).Wait(1);
        game.World.Resources.Instantiate(template);
        game.Settle().Tap("NoButton").Wait(1);
        game.World.Resources.Instantiate(template);
        game.Settle().Press(Key.Back).Wait(1);

        // One entry for each of the three popups: Yes gives true, No gives false and the Back key
        // counts as No.
        Assert.Equal([true, false, false], answers);
    }

    [Fact]
    public void AQuitQuestionAskedAgainWhileClosingGivesOnlyTheNewAnswer()
    {
        var game = Simulation.At(Room).Settle();
        var answers = Heard(EventManagerScript.EVENT__RU_SURE_POPUP_CLOSED);

        RUSureQuitMessageCanvasScript.ShowPopup();
        // Waits just long enough to leave the first question closing, with its "no" not yet
        // reported. Asking again then drops that answer, so only the later "yes" is heard.
        game.Settle().Tap("NoButton").Wait(0.1f);
        RUSureQuitMessageCanvasScript.ShowPopup();
        game.TapWhenReady("YesButton").Wait(1);

        Assert.Equal([true], answers);
    }

    [Fact]
    public void ThePrivacyPopupGoesOnlyByAgreeingAndThatIsRemembered()
    {
        // Both starts share this object, and through it the second one knows that the player has
        // agreed.
        var options = new SimulationOptions();
        var game = FirstStart(options).Settle().Press(Key.Back).Tap("PrivacyPolicyButton").Tap("LicenseAgreementButton").Wait(2);
        Assert.Equal(["open documents/privacy.txt", "open documents/licence.txt"], Opened(game));
        // The Back key neither closed this popup nor opened the pause behind it.
        Assert.True(game.Game.popupsManager is { PrivacyPolicyPopupOpen: true, PausePopupOpen: false });

        game.SolveScreen();

        Assert.Empty(FirstStart(options).Settle().World.All<PricavyPolicyScript>());
    }

    [Theory]
    [InlineData("YesButton", "AskMeLaterButton", true, null)]
    [InlineData("YesButton", "NeverAgainButton", false, null)]
    [InlineData("YesButton", "RateUsButton", false, "open https://example.org/tarnwick/rate")]
    [InlineData("NoButton", "NoThanksButton", false, null)]
    [InlineData("NoButton", "ContactUsButton", false, "open mailto:support@example.org?subject=TheTarnwick%20game%20feedback&body=os%3A%20Simulated")]
    public void RateUsClosesAfterTwoAnswers(string first, string second, bool asksAgain, string? opens)
    {
        var game = AskedToRate();
        var closings = Heard(EventManagerScript.EVENT__WAITING_FOR_RATE_US_CLOSE);

        game.Settle().Press(Key.Back).TapWhenReady(first, second).Wait(0.9f);
        // Nothing is reported 0.9 seconds after the second answer, and exactly one closing by 1.1
        // seconds, so the event marks the end of the closing and not the tap.
        Assert.Empty(closings);
        game.Wait(0.2f);

        Assert.Single(closings);
        // No request gives null, and more than one makes SingleOrDefault throw. The address is cut
        // at its first encoded line break, so the rest of the mail's text is not compared.
        Assert.Equal(opens, Opened(game).SingleOrDefault()?.Split(Uri.EscapeDataString(Environment.NewLine))[0]);
        // Asking once more shows what was remembered: only "ask me later" lets the dialog come
        // back.
        Assert.Equal(asksAgain, RateUsCanvasScript.ShowRateUsDialogIfNeeded());
    }

    [Fact]
    public void TheWalkthroughPutsTheRatingOff() => Assert.Contains("ButtonClick name=RateUsCanvas button=Ask me later", AskedToRate().SolveScreen().Events);

    [Fact]
    public void TheShareCardAndTheMessageGiveTheRoomBack()
    {
        var game = Simulation.At(Room).Settle();
        FBShareCanvasScript.ShowPopup(0);
        game.Settle().Press(Key.Back).Wait(0.6f);
        PopupMessageCanvasScript.ShowPopup("Hello");

        Assert.Contains("UIPressRedLightImage", game.Wait(1).Press(Key.Back).Settle().Marks);
        Assert.Empty(game.World.All<PopupBaseScript>());
    }

    [Fact]
    public void StartUpWaitsForTheStoragePermission()
    {
        var game = new Simulation(new() { Language = "Dutch" }) { Device = { ApiLevel = 29, HasStoragePermission = false, AnswerToPermission = PermissionAnswer.Denied } };
        KickStartScript.BootAt(game.World, Room);
        // The caption is held from the start, so that its text can be followed through the
        // refusals and its destruction seen at the end.
        var caption = game.Wait(0.1f).World.Resources.Instantiate("NeedPermissionCanvas")["AllowButtonText"].Get<Text>();

        game.TapWhenReady("AllowButton");
        Assert.Equal("Continue", caption.Value);
        game.Device.AnswerToPermission = PermissionAnswer.DeniedForGood;
        game.Press(Key.Back).Tap("AllowButton").Wait(1);
        // After a refusal for good the button leads to the settings, and -1 shows that no screen
        // has been started yet.
        Assert.Equal(("Settings", -1), (caption.Value, game.Screen));

        // The permission is granted behind the popup's back, as a player would do in the settings.
        // The popup has to notice by itself, go away and let the start continue.
        game.Tap("AllowButton").Device.HasStoragePermission = true;
        game.Wait(0.6f);
        // Covers the whole run in order, with other requests filtered out.
        Assert.Equal(["permission", "permission", "app settings", "app settings"], game.Device.Requests.Where(r => r is "permission" or "app settings"));
        Assert.Equal((true, Room), (caption.IsDestroyed, game.Screen));
    }

    [Fact]
    public void TheAchievementsScreenLocksWhatIsNotEarned()
    {
        var game = Simulation.At(Room).Settle();
        SocialServicesHelper.Instance.SignIn(false);
        game.Step();
        SocialServicesHelper.Instance.MarkAchievment(Achievements.achievement_barista, 100);
        game.Step();
        SocialServicesHelper.Instance.ShowAchievements();

        var badges = game.Settle().World.Find("BadgeGrid")!.Children;
        Assert.Equal(17, badges.Count);
        // A badge is open when its LockedImage is switched off, so of the 17 just the one marked
        // at 100 may be listed.
        Assert.Equal([Achievements.achievement_barista], badges.Where(b => !b["LockedImage"].ActiveSelf).Select(b => b.Name));
        Assert.Empty(game.Tap("XButton").Wait(0.6f).World.All<AchievementsCanvasScript>());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelFitsAndCanBeRead(string language)
    {
        const float smallestReadable = 16;
        string[] templates = ["NewGameQuestionCanvas", "RUSureQuitMessageCanvas", "PrivacyPolicyCanvas", "RateUsCanvas", "FBShareCanvas", "NeedPermissionCanvas", "AchievementsCanvas"];
        var game = Simulation.At(Room, new() { Language = language });
        var menu = game.Find<PauseMenuScript>();
        GameObject[] popups = [menu.GameObject, .. templates.Select(t => game.World.Resources.Instantiate(t))];
        // Turns on the waiting picture too, so that the menu's labels are checked with it showing;
        // the step after it gives the new objects a frame before they are measured.
        menu.ShowWaitingImage(true, Room);
        game.Step();

        // Each label must have text, fit its block at size 16 or more and use only characters that
        // can be set in this language. The message names the label that fails.
        Assert.All(popups.SelectMany(p => p.GetAll<Text>()), label => Assert.True(
            label is { Value: not "", Block: { Fits: true, FontSize: >= smallestReadable } } && label.Value.All(c => Fonts.Typesetter.CanSet(c, language)),
            $"{label.Name}: '{label.Value}' at {label.Block.FontSize}"));
    }

    private static Simulation FirstStart(SimulationOptions options)
    {
        var game = new Simulation(options);
        KickStartScript.BootAt(game.World, Room);
        return game;
    }

    /// <summary>
    /// Clears doNotShowAgain before the room loads, since the dialog would otherwise be held back,
    /// and asserts that it really came up before a test goes on.
    /// </summary>
    private static Simulation AskedToRate()
    {
        var game = Simulation.At(Room, prepare: g => g.Game.playerData.rateUs.doNotShowAgain = false).Settle();
        Assert.True(RateUsCanvasScript.ShowRateUsDialogIfNeeded());
        return game;
    }

    /// <summary>
    /// Returns the live list: it is empty at first and grows as events fire, so it must be
    /// requested before the action under test.
    /// </summary>
    private static List<object?> Heard(string eventName)
    {
        List<object?> payloads = [];
        EventManagerScript.Instance.StartListening(eventName, payloads.Add);
        return payloads;
    }

    /// <summary>
    /// Evaluated when it is read, not when it is called. The prefix leaves out requests such as
    /// "permission" and "app settings".
    /// </summary>
    private static IEnumerable<string> Opened(Simulation game) => game.Device.Requests.Where(r => r.StartsWith("open ", StringComparison.Ordinal));
}
