/*
 * Brings up the curtain, language, game data, sound and consent popup before any screen is shown.
 * Initialize goes through these steps in order once the storage check passes, and mBInitialized
 * keeps a later call from repeating them. Rooms may report that they are ready before this is
 * done; ScreenInitFinished then leaves mScreenIsPendingStart set, and Initialize starts the first
 * screen itself.
 */
namespace Tarnwick.Game;

// What happens once, between the load of the first scene and its first screen.
public sealed partial class ScreensManager
{
    public const string LanguagePreference = "selectedLanguage";
    public const string NeverAskPreference = "androidNeverAskPerIsActive";
    private const int FirstApiWithoutStoragePermission = 30;

    private bool mBInitialized;

    /// <summary>Starts the services. Without the storage permission it stops early, and is called again once that is granted.</summary>
    public void Initialize()
    {
        if (!MayWrite())
        {
            Log.Info("Asking for permission");
            return;
        }

        Log.Info("ScreenManager - Initialize");
        World.Find("NeedPermissionCanvas")?.Destroy();
        bool isDebugStart = World.Scenes.ActiveScene != SceneTable.FirstScene;
        // Makes Show put off the start of the first screen when the game is run from a scene other
        // than the first.
        mFirstScreenInScene |= isDebugStart;
        // A repeated call gets no further, so there is one curtain and one set of listeners.
        if (mBInitialized)
        {
            return;
        }

        CreateCurtain();
        World.Random.Seed(World.Platform.Device.Now.Millisecond);
        ChooseLanguage();
        Game.Initialize();
        Audio.Initialize();
        NoteFirstLaunch();
        AskForConsent();
        if (isDebugStart)
        {
            Log.Info($"We are on scene ({World.Scenes.ActiveScene}), this is only for debug purpose!!!");
            Log.Info("Instantiate 3");
            CreateGameMenu();
        }

        // Set before the first screen is prepared; from here on ScreenInitFinished need not wait
        // for this method.
        mBInitialized = true;
        if (mScreenIsPendingStart)
        {
            PrepareNewScene();
        }
    }

    private bool MayWrite()
    {
        var device = World.Platform.Device;
        int level = getSDKInt();
        Log.Info($"Android API: {level}");
        // From this level on the storage permission is not looked at.
        if (level >= FirstApiWithoutStoragePermission)
        {
            return true;
        }

        device.LockToLandscapeLeft();
        Log.Info($"isWritePermissionOk: {device.HasStoragePermission}");
        return device.HasStoragePermission;
    }

    private int getSDKInt()
    {
        try
        {
            return World.Platform.Device.ApiLevel;
        }
        catch (Exception failure)
        {
            Log.Info($"Exception: {failure.Message}");
            // Level 0 is below the bound, so when the level can't be read the storage permission
            // decides.
            return 0;
        }
    }

    private void CreateCurtain()
    {
        Log.Info("Instantiate 1");
        var curtain = World.Resources.Instantiate("open_close_baked");
        // The curtain stays closed over a scene change, so it must outlive the scene in which it
        // was made.
        curtain.SurvivesSceneLoads = true;
        mOpeningMovie = curtain.GetAll<ClipPlayer>().First();
        // The end of a clip is what moves a screen change on: OnOpeningMovieStop calls SetScreen
        // after "close".
        mOpeningMovie.Ended.Add(OnOpeningMovieStop);
    }

    private void ChooseLanguage()
    {
        // A language saved in the preferences wins over that of the device.
        string language = World.Platform.Preferences.Get(LanguagePreference) ?? World.Platform.Device.Facts.Language;
        Log.Info($"Current language: {language}");
        LangScript.setLanguage(LangScript.NameForSystemLanguage(language));
    }

    private void NoteFirstLaunch()
    {
        if (PlayerData.general.isFirstTime)
        {
            Analytics.SendDeviceLanguage(World.Platform.Device.Facts.Language);
            // Cleared and saved at once, so that later launches skip these reports.
            PlayerData.general.isFirstTime = false;
            Game.SaveData();
            Analytics.SendABTestingInit(PlayerData.general.ABNumber);
        }
    }

    private void AskForConsent()
    {
        if (!PlayerData.general.privacyPolicyAgreed)
        {
            Log.Info("Instantiate 2");
            // Listening starts before the popup is made, so its closing can't be missed.
            // Initialize goes on without waiting for the answer.
            Events.StartListening(EVENT__PRIVACY_POPUPUP_CLOSED, OnPrivacyPolicyClosed);
            World.Resources.Instantiate("PrivacyPolicyCanvas");
        }
    }

    private void OnPrivacyPolicyClosed(object? payload)
    {
        // The answer is needed once; the saved flag then keeps the popup from being made at later
        // launches.
        Events.StopListening(EVENT__PRIVACY_POPUPUP_CLOSED, OnPrivacyPolicyClosed);
        PlayerData.general.privacyPolicyAgreed = true;
        Game.SaveData();
    }
}
