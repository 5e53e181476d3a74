/*
 * Runs each change of screen as a chain. OnScreenFinished notes the next screen and closes the
 * curtain; when that clip ends, OnOpeningMovieStop calls SetScreen, which either shows a room of
 * the active scene or starts LoadNewScene. After a load the rooms report through
 * ScreenInitFinished, and PrepareNewScene calls SetScreen again for the screen that was waiting.
 * mDuringScreen lets only one change run at a time, and mHeadingForMainMenu overrides the target
 * of whichever is under way.
 */
namespace Tarnwick.Game;

/// <summary>The navigator: shows one screen at a time, and changes screens and scenes behind the curtain.</summary>
public sealed partial class ScreensManager : Singleton<ScreensManager>
{
    private const int MainMenuScreen = 0;

    /// <summary>
    /// Indexed by screen number and filled only for the scene that is loaded; a null means that the
    /// screen has not reported from it.
    /// </summary>
    private readonly ScreenBaseScript?[] mScreens = new ScreenBaseScript?[SceneTable.ScreenCount + 1];
    /// <summary>
    /// Counts the reports since the last scene load; LoadNewScene sets it back to 0.
    /// </summary>
    private int mNumOfScreensInSceneThatAreInitialized;
    private int mNextScreenIndex;
    private bool mKeepBackgroundMusicNextScreenIndex;
    private bool mGameWasSaved;
    private bool mDuringLoadingScene;
    /// <summary>
    /// The screen to show once the scene's rooms are ready, or -1 for the first one of the scene.
    /// </summary>
    private int mPendingScreenIndexToShowAfterSceneLoad = -1;
    /// <summary>
    /// The rooms are ready but Initialize or LoadNewScene is not; the one that was awaited calls
    /// PrepareNewScene.
    /// </summary>
    private bool mScreenIsPendingStart;
    private bool mFirstScreenInScene;
    private double mTotalScreenTimeCounter;
    /// <summary>
    /// Stays set until SetScreen has turned the change towards the main menu, so a request made in
    /// the middle of a change is not lost.
    /// </summary>
    private bool mHeadingForMainMenu;

    /// <summary>-1 while no screen is shown.</summary>
    public int currentScreen { get; private set; } = -1;
    public ScreenBaseScript? mCurrentScreenScript { get; private set; }

    /// <summary>A screen has started and has not yet finished.</summary>
    public bool mDuringScreen { get; private set; }

    /// <summary>The curtain.</summary>
    public ClipPlayer mOpeningMovie { get; private set; } = null!;

    /// <summary>
    /// Called by each room as it becomes ready; the one that brings the count up to the number of
    /// rooms in the world sets off the first screen.
    /// </summary>
    public void ScreenInitFinished(int screenIndex, ScreenBaseScript screen)
    {
        mScreens[screenIndex] = screen;
        int count = ++mNumOfScreensInSceneThatAreInitialized;
        int needed = World.All<ScreenBaseScript>().Count();
        Log.Info($"screens inited: {count} out of {needed}");
        // While a scene loads in real time its rooms are built over several frames: those built so far are not all.
        if (count != needed || World.Scenes.IsLoading)
        {
            return;
        }

        Log.Info($"All screens are initialized ({count}), preparing new scene");
        mScreenIsPendingStart = !mBInitialized || mDuringLoadingScene;
        if (!mScreenIsPendingStart)
        {
            PrepareNewScene();
        }
    }

    /// <summary>Begins a screen change, unless one has begun. A next screen of -1 is the following one.</summary>
    public void OnScreenFinished(bool needToSaveGame, int nextScreenIndex, bool keepBackgroundMusic)
    {
        // False from the first call until the next room starts, so a second finish during the
        // change does nothing.
        if (!mDuringScreen)
        {
            return;
        }

        AddPlayTime();
        EnableSelfieImage(false, -1);
        mNextScreenIndex = nextScreenIndex == -1 ? currentScreen + 1 : nextScreenIndex;
        if (needToSaveGame)
        {
            // The saved place is the screen being entered, not the one just finished, so a resume
            // does not repeat the finished room.
            PlayerData.general.lastScreenPlayed = mNextScreenIndex;
        }

        // Saved in either case, since the play time has changed; needToSaveGame decides only
        // whether the saved place moves on.
        Game.SaveData();
        (mKeepBackgroundMusicNextScreenIndex, mGameWasSaved, mDuringScreen) = (keepBackgroundMusic, needToSaveGame, false);
        // mDuringScreen must be false by now, or OnOpeningMovieStop would ignore the end of this
        // clip.
        mOpeningMovie.Play("close");
    }

    /// <summary>Leaves the game for the opening screen. This wins over any change that is under way.</summary>
    public void GoToMainMenu()
    {
        // Set first, because OnScreenFinished returns at once when a change is under way;
        // SetScreen or StartCurrentScreen then acts on the flag.
        mHeadingForMainMenu = true;
        ForgetTheRun();
        SwitchHintButtonsInactive();
        OnScreenFinished(false, MainMenuScreen, false);
    }

    /// <summary>
    /// Only notes the screen; the next PrepareNewScene uses it in place of the scene's first one.
    /// </summary>
    internal void StartAt(int screenIndex) => mPendingScreenIndexToShowAfterSceneLoad = screenIndex;

    private static void ForgetTheRun()
    {
        Game.ClearAllStates();
        Items.ClearItems();
    }

    private void AddPlayTime()
    {
        var general = PlayerData.general;
        // Rounded to hundredths: 12.5 and a stay of 3.456 make 15.956, which is kept as 15.96.
        general.totalGameTimePlayed = MathF.Round((general.totalGameTimePlayed + Time.Since(mTotalScreenTimeCounter)) * 100) / 100;
        Log.Info($"Screen {currentScreen + 1} finished, Total game play time: {general.totalGameTimePlayed} sec ");
        if (general.totalGameTimePlayed > AppConfigurationScript.MIN_TIME_FOR_PLAY_FB_EVENT_IN_SEC && !general.fbMinTimeEventSent)
        {
            Log.Info($"Sending min time for game play event to FB ({AppConfigurationScript.MIN_TIME_FOR_PLAY_FB_EVENT_IN_SEC})");
            general.fbMinTimeEventSent = true;
        }
    }

    private void OnOpeningMovieStop(ClipPlayer curtain)
    {
        // The "open" clip ends here too, and must not change the screen.
        if (!mDuringScreen && curtain.CurrentSequence == "close")
        {
            SetScreen(mNextScreenIndex);
        }
    }

    private void PrepareNewScene()
    {
        if (mGameMenuCanvasScript is null)
        {
            Log.Info("Instantiate 5");
            CreateGameMenu();
        }

        ShowHintButtons(false, false);
        int pending = mPendingScreenIndexToShowAfterSceneLoad;
        // Cleared before SetScreen, which may start a scene load that stores its own screen here.
        mPendingScreenIndexToShowAfterSceneLoad = -1;
        // With nothing pending, Scene6 opens on screen 10, its first row; a scene with no rows
        // gives 0, the main menu.
        SetScreen(pending != -1 ? pending : SceneTable.ScreensOf(World.Scenes.ActiveScene).FirstOrDefault());
    }

    private void SetScreen(int newScreenindex)
    {
        string scene = SceneTable.SceneOf(newScreenindex);
        // A screen of the active scene must have reported itself, and one of another scene needs
        // that scene in the package. Failing that, the change goes to the main menu.
        if (scene == World.Scenes.ActiveScene ? mScreens[newScreenindex] is null : !World.Scenes.IsPackaged(scene))
        {
            Log.Error($"Screen {newScreenindex} ({scene}) is not packaged, returning to the main menu");
            mHeadingForMainMenu = true;
        }

        // Replaces the target whatever was asked for, and drops the kept music and the checkpoint
        // mark that belonged to the old one.
        if (mHeadingForMainMenu)
        {
            (newScreenindex, scene, mKeepBackgroundMusicNextScreenIndex, mGameWasSaved) = (MainMenuScreen, SceneTable.FirstScene, false, false);
        }

        Log.Info($"Screen changed from: {currentScreen} to: {newScreenindex}");
        World.Platform.Device.CollectGarbage();
        PlayOnMenu("OnGoingShow");
        // The old room is told while it is still active, and only then hidden.
        mCurrentScreenScript?.OnPrepareToCloseScreen();
        mCurrentScreenScript?.GameObject.SetActive(false);
        mCurrentScreenScript = null;
        if (mHeadingForMainMenu)
        {
            // Again, for the room went on playing behind the closing curtain.
            ForgetTheRun();
            mHeadingForMainMenu = false;
        }

        if (scene == World.Scenes.ActiveScene)
        {
            SwapSounds(newScreenindex);
            Show(newScreenindex);
        }
        else if (World.Scenes.IsPackaged(scene))
        {
            StartSteps(LoadNewScene(newScreenindex, scene));
        }
    }

    private void SwapSounds(int screenIndex)
    {
        // Going from one pipe room to the next keeps the shared sounds; the first room outside the
        // pipes lets them go.
        if (ScreenTable.Of(screenIndex) is { InPipes: true })
        {
            Audio.PreparePipesAudio();
        }
        else
        {
            Audio.UnLoadPipesAudio();
        }

        // It is -1 for the first screen and after a scene load, when there is no earlier screen
        // here to silence.
        if (currentScreen != -1)
        {
            // The flag spares only the background music; other sounds stop in either case.
            if (!mKeepBackgroundMusicNextScreenIndex)
            {
                Audio.StopBackgroundMusic();
            }

            Audio.StopAllSound();
        }

        Audio.PrepareAudioForScreen(screenIndex, mKeepBackgroundMusicNextScreenIndex);
    }

    private void Show(int screenIndex)
    {
        Log.Info($"Starting screen: {screenIndex}");
        // AddPlayTime measures the stay in this screen from here.
        mTotalScreenTimeCounter = Time.Now;
        SwitchHintButtonsInactive();
        (currentScreen, mCurrentScreenScript) = (screenIndex, mScreens[screenIndex]);
        Menu.ShowWaitingImage(false, -1);
        mOpeningMovie.Show("open");
        mCurrentScreenScript!.GameObject.SetActive(true);
        World.Scenes.Enter(SceneTable.NameOf(screenIndex));
        // Until the delayed start runs, mDuringScreen is false and a finish is ignored; a request
        // for the main menu is kept in its flag.
        if (mFirstScreenInScene)
        {
            mFirstScreenInScene = false;
            After(1, StartCurrentScreen);
        }
        else
        {
            StartCurrentScreen();
        }

        // The mark for a save appears on arrival in the next screen, not when the save is made.
        if (mGameWasSaved)
        {
            PlayOnMenu("CheckPointNoTextAnimation");
        }

        // The first scene holds the opening menu and the intro movie, where there is no pause
        // button.
        PauseButtonEnabled(World.Scenes.ActiveScene != SceneTable.FirstScene);
    }

    private void StartCurrentScreen()
    {
        PlayOnMenu("OnGoingHide");
        mOpeningMovie.Play("open");
        // Set before StartScreen, so a room may finish itself while it starts.
        mDuringScreen = true;
        mCurrentScreenScript!.StartScreen();
        // A request made before the room started was turned away by OnScreenFinished, so it is
        // made again now that a change can begin.
        if (mHeadingForMainMenu)
        {
            GoToMainMenu();
        }
    }

    private IEnumerable<float> LoadNewScene(int screenIndex, string sceneName)
    {
        // The old rooms go before the counter is reset and the new ones begin to report.
        PrepareToUnloadScene();
        (mDuringLoadingScene, mPendingScreenIndexToShowAfterSceneLoad, currentScreen) = (true, screenIndex, -1);
        (mNumOfScreensInSceneThatAreInitialized, mScreenIsPendingStart) = (0, false);
        PauseButtonEnabled(false);
        var began = World.Platform.Device.Now;
        Log.Info($"Loading new scene: {sceneName}");
        Game.popupsManager.Clear();
        // The items are taken out for the load and added again after it, which makes new pictures
        // for them in slot order.
        var carried = Items.GetAllItems();
        Items.ClearItems();
        Menu.ShowWaitingImage(true, screenIndex);
        World.Scenes.Load(sceneName, SceneTable.NameOf(screenIndex));
        while (World.Scenes.IsLoading)
        {
            yield return 0;
        }

        Log.Info($"Loading scene finished ({(World.Platform.Device.Now - began).Seconds} sec) . screenIndex: {screenIndex}, sceneName: {sceneName}");
        // Given back before PrepareNewScene, so the room finds the hero's items when it starts.
        Items.AddItems(carried);
        mDuringLoadingScene = false;
        // True when the rooms were all ready while mDuringLoadingScene was still set; otherwise
        // the last room's own report prepares the scene.
        if (mScreenIsPendingStart)
        {
            PrepareNewScene();
        }
    }

    private void PrepareToUnloadScene()
    {
        foreach (var screen in mScreens.OfType<ScreenBaseScript>())
        {
            Log.Info($"Unloading screen: {screen.Name}");
            // Unhooked first, so that a room on its way out can't begin another screen change.
            screen.on_screen_finish -= OnScreenFinished;
            screen.GameObject.Destroy();
        }

        // Without this SetScreen would take the destroyed rooms for ones that are ready.
        Array.Clear(mScreens);
    }
}
