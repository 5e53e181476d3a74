/*
 * Runs the opening screen and the turns between its pages. OnCreate wires the buttons,
 * OnStartScreen resets the state and begins listening, and OnPrepareToCloseScreen stops listening.
 * A page turn takes two steps: TurnTo notes the page in mCloseScreenReason and plays the "close"
 * clip, and when that has ended OnOpeningMovieStop shows the page and plays "open". While
 * mLoadingNewScene is set, neither a page turn nor a game start gets through.
 */
using static Tarnwick.Game.AppConfigurationScript;

namespace Tarnwick.Game;

/// <summary>Screen 0: the main page, the about page and the chapters page, which change places behind the curtain.</summary>
public sealed partial class OpeningScreenManager() : ScreenBaseScript(0)
{
    /// <summary>
    /// The page to show once the curtain has closed, or the mark that a game is starting and no
    /// page should follow.
    /// </summary>
    private CloseScreenReasonEnum mCloseScreenReason;
    private bool mLoadingNewScene;

    private enum CloseScreenReasonEnum { AboutScreen, ChaptersScreen, MainScreen, IgnoreBecauseOfGameStart }

    protected override bool DoNotShowHints => true;

    private GameObject mAboutCanvas => Part("AboutCanvas");
    private GameObject mChaptersCanvas => Part("ChaptersCanvas");
    private GameObject mSettingsCanvas => Part("SettingsCanvas");
    private SettingsCanvasScript mSettingsCanvasScript => mSettingsCanvas.Get<SettingsCanvasScript>();

    /// <summary>
    /// Public because the settings panel calls it too, once it has come to rest at the top.
    /// </summary>
    public void OnUIAboutPressed()
    {
        Analytics.SendScreenEvent(SCREEN__ABOUT);
        TurnTo(CloseScreenReasonEnum.AboutScreen);
    }

    public override void OnPrepareToCloseScreen()
    {
        Log.Info("Preparing to close opening screen");
        // These three removals match the three listeners added in OnStartScreen. The movie belongs
        // to the navigator, so a handler left on it could still be called after this screen has
        // closed.
        Navigator.mOpeningMovie.Ended.Remove(OnOpeningMovieStop);
        Events.StopListening(EVENT__SOCIAL_SIGNIN_COMPLETE, OnSocialSigninComplete);
        Events.StopListening(EVENT__LANGUAGE_UPDATED, OnLanguageUpdated);
        base.OnPrepareToCloseScreen();
    }

    protected override void OnCreate()
    {
        OnPress("PlayButton", OnUIPlayPressed);
        OnPress("ContinueButton", OnUIContinuePressed);
        // Goes through the question first, unlike the play button, since this button shows only
        // when there is progress to give up.
        OnPress("NewGameButton", () => Ask(AskNewGameReasonEnum.StartNewGame));
        OnPress("AboutButton", OnUIAboutPressed);
        OnPress("AboutBackButton", OnUIBackPressed);
        OnPress("ChaptersBackButton", OnUIBackPressed);
        // Each picture shows the present state, so pressing it asks for the opposite one.
        OnPress("SoundOnImage", () => SwitchSound(false));
        OnPress("SoundOffImage", () => SwitchSound(true));
        OnPress("LicenseAgreementButton", () => OpenPage(LICENCE_AGREEMENT_URL, BUTTON__LICENSE_AGREEMENT));
        OnPress("PrivacyPolicyButton", () => OpenPage(PRIVACY_POLICY_UTL, BUTTON__PRIVACY_POLICY));
        OnPress("LikeUsButton", () => OpenPage(FACEBOOK_LIKE_URL, BUTTON__LIKE_US_FB));
        OnPress("StoreButton", () => OpenPage(AMAZON_STORE_URL, BUTTON__AMAZON_STORE));
        OnPress("GPGSignIn", OnMainGPGSignInButtonPressed);
        OnPress("GPGSignAcheivements", () => Social.ShowAchievements());
        PrepareChapterButtons();
        PrepareDevSettings();
    }

    /// <summary>The screen starts a second time when the navigator turns back from a screen that is not packaged.</summary>
    protected override void OnStartScreen()
    {
        Analytics.SendScreenEvent(Name);
        // Without this, the buttons would stay dead after the navigator has turned back, as
        // StartAt had set the flag.
        mLoadingNewScene = false;
        // Called directly to fill in the texts; the handler does not use its argument.
        OnLanguageUpdated(null);
        mSettingsPanel.SetActive(false);
        // Shows the page at once, without TurnTo, so no "close" clip is needed first.
        ShowPage(CloseScreenReasonEnum.MainScreen);
        OfferPlayOrContinue();
        Audio.PlayBackgroundMusicScreen();
        ShowSoundSwitch();
        UpdateGPGButtons();
        mSettingsCanvasScript.HangUp();
        Navigator.mOpeningMovie.Ended.Add(OnOpeningMovieStop);
        Events.StartListening(EVENT__SOCIAL_SIGNIN_COMPLETE, OnSocialSigninComplete);
        Events.StartListening(EVENT__LANGUAGE_UPDATED, OnLanguageUpdated);
    }

    protected override void Update()
    {
        base.Update();
        var popups = Game.popupsManager;
        // The panel counts as covering the page while it slides or is dragged too, not just when
        // it is open.
        bool isCovered = mSettingsCanvasScript.IsInUse
            || popups.NewGameQuestionPopupOpen || popups.PrivacyPolicyPopupOpen || popups.RUSureExitPopupOpen || popups.AchievementsPopupOpen;
        // Take must come last: when the page is covered it is not called here, and the key is left
        // for the panel or popup on top.
        if (!Navigator.mDuringScreen || isCovered || !World.Input.Take(Key.Back))
        {
            return;
        }

        if (mAboutCanvas.ActiveSelf || mChaptersCanvas.ActiveSelf)
        {
            OnUIBackPressed();
        }
        else
        {
            // The answer comes as an event, so the listener is in place before the popup appears.
            Events.StartListening(EVENT__RU_SURE_POPUP_CLOSED, OnRUSurePopupClosed);
            RUSureQuitMessageCanvasScript.ShowPopup();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            // The sign-in state may have changed while the player was away, so the buttons are set
            // again on return.
            UpdateGPGButtons();
        }
    }

    private void OfferPlayOrContinue()
    {
        // Zero is this screen's own index, so it stands for a player who has not got beyond it.
        bool hasProgress = PlayerData.general.lastScreenPlayed != 0;
        Part("PlayButton").SetActive(!hasProgress);
        Part("ContinueButton").SetActive(hasProgress);
        Part("NewGameButton").SetActive(hasProgress);
        if (!hasProgress)
        {
            Log.Info("Show only play option");
        }
    }

    /// <summary>
    /// Reads the texts in the current language, both at start and when the language changes. The
    /// chapter labels are not among them; ShowPage fills those each time their page appears.
    /// </summary>
    private void OnLanguageUpdated(object? language)
    {
        Localize("PlayButtonText", "OPEN_SCREEN__PLAY");
        Localize("ContinueButtonText", "OPEN_SCREEN__CONTINUE_GAME");
        Localize("NewButtonText", "OPEN_SCREEN__NEW_GAME");
        Localize("AboutBack", "OPEN_SCREEN__BACK");
        Localize("ChaptersBack", "OPEN_SCREEN__BACK");
        Localize("DevelopmentTitle", "OPEN_SCREEN__DEVELOPER_TITLE");
        Localize("MusicTitle", "OPEN_SCREEN__MUSIC_TITLE");
        Localize("ArtTitle", "OPEN_SCREEN__ART_TITLE");
        Localize("CastTitle", "OPEN_SCREEN__CAST_TITLE");
        Localize("HeroCredit", "OPEN_SCREEN__CAST_HERO");
        Localize("LightCredit", "OPEN_SCREEN__CAST_LIGHT");
        Localize("BossCredit", "OPEN_SCREEN__CAST_BOSS");
        Localize("PrivacyPolicyButtonText", "PRIVACY_POLICY__PRIVACY_BUTTON");
        Localize("LicenseAgreementButtonText", "PRIVACY_POLICY__LICENSE_BUTTON");
        Part<Text>("VersionNumberText").Value = $"{LangScript.getString("OPEN_SCREEN__VERSION")} {World.Platform.Device.Facts.AppVersion}";
    }

    private void OnUIPlayPressed() => TurnTo(CloseScreenReasonEnum.ChaptersScreen);

    /// <summary>
    /// Leads to the same page as Play; the saved screen comes in only when a chapter is picked
    /// there. The two buttons differ in that this one is reported.
    /// </summary>
    private void OnUIContinuePressed()
    {
        TurnTo(CloseScreenReasonEnum.ChaptersScreen);
        Analytics.SendButtonClicked(Name, BUTTON__CONTINUE);
    }

    private void OnUIBackPressed() => TurnTo(CloseScreenReasonEnum.MainScreen);

    private void TurnTo(CloseScreenReasonEnum page)
    {
        if (!mLoadingNewScene)
        {
            // Only a note of the page. A second turn before the clip has ended replaces it, and
            // the last one asked for is shown.
            mCloseScreenReason = page;
            Navigator.mOpeningMovie.Play("close");
        }
    }

    private void OnOpeningMovieStop(ClipPlayer curtain)
    {
        // The end of "open" arrives here too; without the test on the name it would start "open"
        // over and over. At a game start the curtain stays closed.
        if (curtain.EndedSequence == "close" && mCloseScreenReason != CloseScreenReasonEnum.IgnoreBecauseOfGameStart)
        {
            ShowPage(mCloseScreenReason);
            curtain.Play("open");
        }
    }

    /// <summary>
    /// Shows one page and hides the others. The settings canvas goes with the main page, so its
    /// rope cannot be reached from the other two.
    /// </summary>
    private void ShowPage(CloseScreenReasonEnum page)
    {
        mAboutCanvas.SetActive(page == CloseScreenReasonEnum.AboutScreen);
        Part("OpeningCanvas").SetActive(page == CloseScreenReasonEnum.MainScreen);
        mSettingsCanvas.SetActive(page == CloseScreenReasonEnum.MainScreen);
        mChaptersCanvas.SetActive(page == CloseScreenReasonEnum.ChaptersScreen);
        if (mChaptersCanvas.ActiveSelf)
        {
            PrepareChaptersScreenContent();
        }
    }

    private void SwitchSound(bool on)
    {
        // Must be set before ShowSoundSwitch, which reads it to choose the picture, and before
        // SaveData, so that the new choice is in what is saved.
        PlayerData.general.mSoundsEnabled = on;
        ShowSoundSwitch();
        Game.SaveData();
        if (on)
        {
            Audio.PlayBackgroundMusicScreen();
        }
        else
        {
            Audio.StopBackgroundMusic();
        }
    }

    private void ShowSoundSwitch()
    {
        Part("SoundOnImage").SetActive(PlayerData.general.mSoundsEnabled);
        Part("SoundOffImage").SetActive(!PlayerData.general.mSoundsEnabled);
    }

    private void OpenPage(string url, string button)
    {
        World.Platform.Device.OpenUrl(url);
        Analytics.SendButtonClicked(Name, button);
    }

    private void OnMainGPGSignInButtonPressed()
    {
        // The buttons do not change here but in OnSocialSigninComplete, when the result arrives.
        Social.SignIn(false);
        Analytics.SendButtonClicked(Name, BUTTON__GOOGLE_PLAY_GAMES);
    }

    /// <summary>
    /// Asks the service for its state instead of relying on the payload.
    /// </summary>
    private void OnSocialSigninComplete(object? signedIn) => UpdateGPGButtons();

    private void UpdateGPGButtons()
    {
        Part("GPGSignIn").SetActive(!Social.IsAuthenticated());
        Part("GPGSignAcheivements").SetActive(Social.IsAuthenticated());
    }

    private void OnRUSurePopupClosed(object? quit)
    {
        Events.StopListening(EVENT__RU_SURE_POPUP_CLOSED, OnRUSurePopupClosed);
        // Anything but a true, null included, keeps the game running.
        if (quit is true)
        {
            World.Platform.Device.Quit();
        }
    }
}
