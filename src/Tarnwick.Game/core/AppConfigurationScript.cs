/*
 * Gathers the constants built into the game, the texts read from the platform's settings, and two
 * developer flags. The settings are looked up through Setting at each read, while the flags live
 * in an object kept by the current world. Constants holds the picture size from which
 * SetResolution works out the camera.
 */
namespace Tarnwick.Game;

/// <summary>The build's fixed values. Secrets and addresses come from the host's settings.</summary>
public static class AppConfigurationScript
{
    public const int DBVersion = 12;
    /// <summary>
    /// LangScript.setLanguage falls back to this name and then indexes the texts with it unchecked,
    /// so the texts file must have an element of this name.
    /// </summary>
    public const string DefaultLanguage = "English";
    public const string LocalStorageFileName = "cachebash1";
    public const float UI_MARKS_ALPHA = 0.3f;
    public const int NUM_OF_RIDDLES_TO_PASS_IN_SCREEN7 = 4;
    public const float SCREEN11_WHEEL_SPIN_TIME = 0.48f;
    public const int MIN_TIME_FOR_PLAY_FB_EVENT_IN_SEC = 1200;
    public const float BINOCULAR_HINT_SHOW_TIME = 3;
    public const float HINT_ICONS_SHOW_TIME = 0.5f;
    public const float SETTINGS_FIRST_TIME_SHOW_TIME = 1;
    public const float HINTS_NOTICE_BLINK_TIME_SEC = 90;
    public const float DesertChapterMusicOnVolume = 0.5f;
    public const float DesertChapterMusicOffVolume = 0;
    public const int ItemsManager_NumOfTimeToShowTheMessage = 2;

    /// <summary>The pass phrase of the save file.</summary>
    public static string SCREEN_SIZE_MAX => Setting("SavePassPhrase");
    public static string SaveSalt => Setting("SaveSalt");
    public static string LICENCE_AGREEMENT_URL => Setting("LicenceAgreementUrl");
    public static string PRIVACY_POLICY_UTL => Setting("PrivacyPolicyUrl");
    public static string SUPPOT_EMAIL => Setting("SupportEmail");
    public static string CONTACT_US_EMAIL => Setting("ContactEmail");
    public static string AMAZON_STORE_URL => Setting("StoreUrl");
    public static string FACEBOOK_LIKE_URL => Setting("SocialPageUrl");
    public static string RATE_US_ANDROID_URL => Setting("RateUsUrl");

    public static bool SHOW_UI_MARKS
    {
        get => Switches.ShowMarks;
        set => Switches.ShowMarks = value;
    }

    public static bool DEV_SETTINGS_VISIBLE
    {
        get => Switches.PanelVisible;
        set => Switches.PanelVisible = value;
    }

    /// <summary>
    /// The flags hang on the world and not on static fields, so another world starts with both off.
    /// </summary>
    private static DeveloperSwitches Switches => World.Current.Local<DeveloperSwitches>();

    /// <summary>
    /// A missing key throws when the property is first read, not at start-up, and the message names
    /// the key, such as setting 'SaveSalt'.
    /// </summary>
    private static string Setting(string key) =>
        World.Current.Platform.Settings.GetValueOrDefault(key) ?? throw new MissingContentException($"setting '{key}'");

    private sealed class DeveloperSwitches
    {
        public bool ShowMarks;
        public bool PanelVisible;
    }
}

/// <summary>The size of the reference picture.</summary>
public static class Constants
{
    /// <summary>
    /// SetResolution keeps this width in view. A 1280 by 960 display shows a height of 960, and a
    /// 1920 by 1080 one shows exactly 720.
    /// </summary>
    public const float SCREEN_WIDTH = 1280;
    public const float SCREEN_HEIGHT = 720;
}
