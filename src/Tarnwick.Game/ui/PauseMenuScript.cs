namespace Tarnwick.Game;

/// <summary>The in-game menu, which lies over every screen for the whole run.</summary>
public sealed partial class PauseMenuScript : GameScript
{
    private const int SelfieIndex = 0;

    private readonly LoadingPictures loadingPictures = new();

    private GameObject mPausePanel => Part("PausePanel");
    private GameObject mWaitingImagePanel => Part("WaitingImagePanel");

    public void PauseButtonEnabled(bool bEnabled) => Part("PausePressImage").SetActive(bEnabled);

    public void ShowWaitingImage(bool bShow, int screenIndex)
    {
        mWaitingImagePanel.SetActive(bShow);
        if (bShow)
        {
            Part<Image>("WaitingImage").Picture = World.Resources.LoadPicture(LoadingPictures.PathOf(loadingPictures.Choose(screenIndex, Game, World.Random)));
            Localize("LoadingText", "PAUSE_MENU__LOADING");
        }
    }

    /// <summary>The selfie control stays hidden in this build, whatever the rooms ask.</summary>
    public void EnableSelfieImage(bool bEnable, int selfieIndex)
    {
    }

    protected override void Awake()
    {
        GameObject.SurvivesSceneLoads = true;
        PauseButtonEnabled(false);
        SetUpHintButtons();
        OnClick("PausePressImage", OnPuasePressed);
        OnClick("ContinueButton", OnContinuePressed);
        OnClick("MenuButton", OnMenuPressed);
        OnClick("SoundButton", OnSoundPressed);
        OnClick("SelfieImage", OnUISelfieImagePressed);
    }

    protected override void Start()
    {
        OnLanguageUpdated(null);
        Events.StartListening(EVENT__LANGUAGE_UPDATED, OnLanguageUpdated);
    }

    protected override void Update()
    {
        bool isCovered = mWaitingImagePanel.ActiveSelf || Game.popupsManager.IsAnyCardOpen;
        if (mPausePanel.ActiveSelf && (isCovered || IsARoomCardUp()))
        {
            // It came in the very frame of the pause, and with time stopped it would lie over the panel for ever.
            OnContinuePressed();
        }

        if (isCovered || World.Scenes.ActiveScene == SceneTable.FirstScene || !World.Input.Take(Key.Back) || IsARoomCardUp())
        {
            return;
        }

        if (Game.popupsManager.PausePopupOpen)
        {
            OnContinuePressed();
        }
        else
        {
            OnPuasePressed();
        }
    }

    /// <summary>
    /// A room's own card, such as a keypad or a newspaper, is up over the room. It marks no pop-up as open, but it draws
    /// over the panel: paused beneath it, the card could not be closed and the panel's buttons could not be reached.
    /// </summary>
    private bool IsARoomCardUp() => World.All<ScaledCard>().Any(card => card.IsLive);

    private void OnLanguageUpdated(object? language)
    {
        Localize("MenuText", "PAUSE_MENU__MAIN_MENU");
        Localize("ProgressNotSavedText", "PAUSE_MENU__SOME_CHANGES_MAY_NOT_BE_SAVED");
        Localize("ContinueText", "PAUSE_MENU__CONTINUE");
        Localize("SelfieText", "FB_SHARE__SELFIE");
        ShowSoundSwitch();
    }

    private void OnPuasePressed()
    {
        PutHintButtonsAway();
        SetPaused(true);
        Audio.PauseAllSounds();

        // The settings panel has a sound switch too.
        ShowSoundSwitch();
    }

    private void OnContinuePressed()
    {
        SetPaused(false);
        Audio.ContinueAllSounds();
        ShowHintButtons(false, mNeedToReturnPicHintButton);
    }

    private void OnMenuPressed()
    {
        SetPaused(false);
        Navigator.GoToMainMenu();
    }

    private void SetPaused(bool isPaused)
    {
        Game.popupsManager.PausePopupOpen = isPaused;
        mPausePanel.SetActive(isPaused);
        Time.Scale = isPaused ? 0 : 1;
    }

    private void OnSoundPressed()
    {
        PlayerData.general.soundsEnabled = !PlayerData.general.soundsEnabled;
        Game.SaveData();
        if (PlayerData.general.soundsEnabled)
        {
            Audio.ContinueBackgroundMusicScreen();
        }
        else
        {
            Audio.PauseAllSounds();
            Audio.StopBackgroundMusic();
        }

        ShowSoundSwitch();
    }

    private void ShowSoundSwitch()
    {
        bool isOn = PlayerData.general.soundsEnabled;
        Localize("SoundText", isOn ? "PAUSE_MENU__SOUND_ON" : "PAUSE_MENU__SOUND_OFF");
        Part<Image>("SoundImage").Picture = World.Resources.LoadPicture(isOn ? "sound_on" : "sound_off");
    }

    private void OnUISelfieImagePressed()
    {
        if (!Game.popupsManager.FBSharePopupOpen)
        {
            FBShareCanvasScript.ShowPopup(SelfieIndex);
            Analytics.SendButtonClicked(Name, BUTTON_CAMERA);
            Audio.PlayGeneralSound(Sound_general_camera_sound);
        }
    }
}
