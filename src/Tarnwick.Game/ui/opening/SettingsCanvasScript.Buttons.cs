/*
 * Handles the buttons and captions of the settings panel. TakeHold, which runs when the rope is
 * clicked or dragged, notes the language and calls UpdateTexts. Language presses then change the
 * panel at once, while KeepLanguage, called by ComeToRest when the panel is up again, stores the
 * result and tells the other menus.
 */
namespace Tarnwick.Game;

// What is on the panel.
public sealed partial class SettingsCanvasScript
{
    /// <summary>
    /// The language when the rope was taken, against which KeepLanguage compares.
    /// </summary>
    private string mSelectedLanguageOnSettigsOpen = "";

    /// <summary>The button does what its caption says, although the service keeps a player who has signed out.</summary>
    private bool offersSignOut;

    private void PrepareButtons()
    {
        OnPress("SettingsCloseButton", OnSettingsClosePressed);
        OnPress("SettingsLanguageButton", OnUILanguageChangePressed);
        OnReportedPress("SettingsContactUsButton", BUTTON__CONTACT_US, () => Mail.Open(AppConfigurationScript.CONTACT_US_EMAIL, "TheTarnwick game contact us"));
        OnReportedPress("SettingsLikeUsButton", BUTTON__LIKE_US_FB, () => World.Platform.Device.OpenUrl(AppConfigurationScript.FACEBOOK_LIKE_URL));
        OnReportedPress("SettingsGPGButton", BUTTON__GOOGLE_PLAY_GAMES, OnGooglePlayGames);
        OnReportedPress("SettingsAboutButton", BUTTON__ABOUT_US, OnAboutUs);
        Events.StartListening(EVENT__SOCIAL_SIGNIN_COMPLETE, OnSocialSigninComplete);
    }

    /// <summary>
    /// The handler runs before the report, so one that throws is not reported.
    /// </summary>
    private void OnReportedPress(string button, string reportedAs, Action handler) => OnPress(button, () =>
    {
        handler();
        Analytics.SendButtonClicked(Name, reportedAs);
    });

    private void UpdateTexts(bool signedIn)
    {
        // Kept together with the caption, so that OnGooglePlayGames acts on what the player reads.
        offersSignOut = signedIn;
        Localize("SettingsContactUsText", "SETTINGS__CONTACT_US");
        Localize("SettingsLikeUsFBText", "SETTINGS__LIKE_US_FB");
        Localize("SettingsAboutText", "SETTINGS__ABOUT");
        Localize("SettingsGPGText", signedIn ? "SETTINGS__GOGGLE_PLAY_GAMES_SIGN_OUT" : "SETTINGS__GOGGLE_PLAY_GAMES_SIGN_IN");
        int index = LangScript.getCurrentLanguageIndex();
        Log.Info($"currentLanguageIndex: {index}");
        Part<Text>("LanguageChangeText").Value = LangScript.LanguagesRealNames[index];
        Part<Image>("LanguageIconImage").Picture = World.Resources.LoadPicture($"LanguageIcons/languageIcon{index}");
    }

    private void OnUILanguageChangePressed()
    {
        var languages = LangScript.LanguagesReferenceNames;
        // Steps to the next language and wraps round: with three languages, index 2 gives (2 + 1)
        // % 3 = 0.
        LangScript.setLanguage(languages[(LangScript.getCurrentLanguageIndex() + 1) % languages.Count]);
        // Passes the kept value back, so a change of language does not alter what the sign-in
        // button offers.
        UpdateTexts(offersSignOut);
    }

    /// <summary>The choice is stored, and the other menus follow, when the panel has closed.</summary>
    private void KeepLanguage()
    {
        string mSelectedLanguage = LangScript.getLanguage();
        // A player who steps through all languages back to the first has changed nothing, so
        // nothing is stored or sent.
        if (mSelectedLanguage != mSelectedLanguageOnSettigsOpen)
        {
            Log.Info("The language has been changed");
            World.Platform.Preferences.Set(ScreensManager.LanguagePreference, mSelectedLanguage);
            Events.TriggerEvent(EVENT__LANGUAGE_UPDATED, mSelectedLanguage);
        }
    }

    private void OnGooglePlayGames()
    {
        if (offersSignOut)
        {
            Social.SignOut();
        }
        else
        {
            Social.SignIn(false);
        }
    }

    private void OnSocialSigninComplete(object? signedIn)
    {
        Log.Info($"OnSocialSigninComplete: {signedIn}");
        // A null or false payload counts as signed out.
        UpdateTexts(signedIn is true);
    }

    private void OnAboutUs()
    {
        // The about page has to wait: ComeToRest reads this flag when the slide has ended, after
        // KeepLanguage, and clears it.
        mShowAboutScreenAfterClose = true;
        MoveTo(MAX_SETTINGS_Y);
    }
}
