namespace Tarnwick.Game;

/// <summary>
/// Screen 41, the bird platformer inside the desert's game machine: five levels in a row, each against the clock, with
/// the curtain between attempts; after the fifth, the lights flicker and the hero gets back to the cash machine room.
/// </summary>
public sealed partial class Screen40Manager() : ScreenBaseScript(screenIndex: 41)
{
    public const int NUM_OF_LEVELS = 5;
    public const int TIMER_ALARM_TIME = 7;
    public const float WinEffectTime = 4;
    public const int BirdGameScreen = 45;

    private readonly Image?[] mLevelButtonsSpriteRenderers = new Image?[NUM_OF_LEVELS];
    private readonly BirdGameLevelBase?[] mBirdGameLevels = new BirdGameLevelBase?[NUM_OF_LEVELS];

    /// <summary>The curtain is closing or opening between two attempts; the attempt being ended ends only once.</summary>
    private bool mRestarting;

    public static Picture? mElectricityBaseOffSprite { get; private set; }
    public static Picture? mElectricityBaseOnSprite { get; private set; }

    /// <summary>Seconds per level.</summary>
    public int[] mLevelTime { get; } = [61, 62, 63, 64, 65];

    public int mGameTimerSec { get; private set; }

    /// <summary>The level to switch off at the next close of the curtain: the one being played, or the one just won.</summary>
    public int mPreviousLevel { get; private set; }

    /// <summary>The level being played; none once all five are won.</summary>
    public BirdGameLevelBase? CurrentLevel => Record.currentLevel < NUM_OF_LEVELS ? mBirdGameLevels[Record.currentLevel] : null;

    protected override bool DoNotShowHints => true;

    private static GameManager.Screen40State Record => Game.screen40State;

    private ClipPlayer mBirdClip => Clip(BirdGameLevelBase.BirdName);

    public void OnUILeftButtonDown() => CurrentLevel?.OnUILeftButtonDown();

    public void OnUILeftButtonUp() => CurrentLevel?.OnUILeftButtonUp();

    public void OnUILeftButtonEnter() => CurrentLevel?.OnUILeftButtonEnter();

    public void OnUILeftButtonExit() => CurrentLevel?.OnUILeftButtonExit();

    public void OnUIRightButtonDown() => CurrentLevel?.OnUIRightButtonDown();

    public void OnUIRightButtonUp() => CurrentLevel?.OnUIRightButtonUp();

    public void OnUIRightButtonEnter() => CurrentLevel?.OnUIRightButtonEnter();

    public void OnUIRightButtonExit() => CurrentLevel?.OnUIRightButtonExit();

    public void OnUIUpButtonDown() => CurrentLevel?.OnUIUpButtonDown();

    /// <summary>
    /// Starts the attempt again behind the curtain. An attempt whose bird is already dying or winning ends by itself, and
    /// one being restarted is not restarted twice: either would leave the level's exit switch thrown with nothing won.
    /// </summary>
    public void OnUIRestartButtonPressed()
    {
        if (CurrentLevel is not { } level)
        {
            Navigator.mOpeningMovie.Play("close");
            return;
        }

        if (mRestarting || level.mBirdState is BirdGameLevelBase.BirdStateEnum.BirdDead or BirdGameLevelBase.BirdStateEnum.Win)
        {
            return;
        }

        level.AbandonAttempt();
        RestartLevel();
    }

    /// <summary>Back to the cash machine room. A game whose five levels are won stays won, even if the light show is cut short.</summary>
    public void OnUICloseButtonPressed()
    {
        if (Record.currentLevel >= NUM_OF_LEVELS)
        {
            Record.birdGameWon = true;
        }

        Leave();
    }

    public void OnPCInstructionsClick()
    {
    }

    public override void OnPrepareToCloseScreen()
    {
        Navigator.mOpeningMovie.Ended.Remove(OnOpeningMovieStop);
        base.OnPrepareToCloseScreen();
    }

    protected override void OnCreate()
    {
        Part("TimeAlmostOverText").SetActive(false);
        mBirdClip.Changed.Add(OnBirdSequenceChanged);
        OnSequenceEnd(mBirdClip, OnBirdSequenceEnd);
        mElectricityBaseOffSprite = World.Resources.LoadPicture("BirdGameElectricityBaseOff");
        mElectricityBaseOnSprite = World.Resources.LoadPicture("BirdGameElectricityBaseOn");
        foreach (var light in GameObject.GetAll<Image>().Where(i => i.Name.Contains("light", StringComparison.Ordinal)))
        {
            int slot = light.Name[5] - '0';
            mLevelButtonsSpriteRenderers[slot] = light;
        }

        ShowLevelLights();

        foreach (var level in GameObject.GetAll<BirdGameLevelBase>())
        {
            mBirdGameLevels[level.levelId] = level;
            level.GameObject.SetActive(false);
        }

        mPreviousLevel = Record.currentLevel;
        BindControls();
    }

    protected override void OnStartScreen()
    {
        ShowLevelLights();
        Items.HideBar();
        Navigator.mOpeningMovie.Ended.Add(OnOpeningMovieStop);
        Navigator.ShowHintButtons(false, false);
        PrepareLevel();
        Audio.PlayBackgroundMusicScreen(-1, 1, true);
    }

    /// <summary>A light for each level won.</summary>
    private void ShowLevelLights()
    {
        for (int slot = 0; slot < NUM_OF_LEVELS; slot++)
        {
            mLevelButtonsSpriteRenderers[slot]?.GameObject.SetActive(slot < Record.currentLevel);
        }
    }

    private void BindControls()
    {
        BindHeld("UILeftButton", OnUILeftButtonDown, OnUILeftButtonUp, OnUILeftButtonEnter, OnUILeftButtonExit);
        BindHeld("UIRightButton", OnUIRightButtonDown, OnUIRightButtonUp, OnUIRightButtonEnter, OnUIRightButtonExit);
        Part<Image>("UIUpButton").Pressed.Add(_ => OnUIUpButtonDown());
        OnClick("UIRestartButton", OnUIRestartButtonPressed);
        OnClick("UICloseButton", OnUICloseButtonPressed);
    }

    /// <summary>A button held for walking: a finger that slides off it lets go, and one that slides on presses it.</summary>
    private void BindHeld(string button, Action down, Action up, Action enter, Action exit)
    {
        var image = Part<Image>(button);
        image.Pressed.Add(_ => down());
        image.Released.Add(_ => up());
        image.Entered.Add(_ =>
        {
            if (World.Input.IsPointerDown)
            {
                enter();
            }
        });
        image.Left.Add(_ =>
        {
            if (World.Input.IsPointerDown)
            {
                exit();
            }
        });
    }

    private void Leave()
    {
        Game.screen44State.enterFrom = GameManager.Screen44State.EnterFromEnum.BirdGame;
        SendScreenFinishedEvent(false, BirdGameScreen, false);
    }

    private void PrepareLevel()
    {
        Part("TimeAlmostOverText").SetActive(false);
        Audio.StopSound3();
        if (CurrentLevel is not { } level)
        {
            return;
        }

        level.GameObject.SetActive(true);
        level.PrepareLevel();
        mGameTimerSec = mLevelTime[Record.currentLevel];
        ShowTime();
    }

    private void OnOpeningMovieStop(ClipPlayer curtain)
    {
        if (!Navigator.mDuringScreen || Navigator.currentScreen != mScreenIndex)
        {
            return;
        }

        if (curtain.CurrentSequence == "close")
        {
            Part(BirdGameLevelBase.BirdName).LocalPosition = new(-20, -20);
            mBirdGameLevels[Math.Min(mPreviousLevel, NUM_OF_LEVELS - 1)]?.GameObject.SetActive(false);
            if (CurrentLevel is null)
            {
                return;
            }

            PrepareLevel();
            curtain.Play("open");
        }
        else if (curtain.CurrentSequence == "open")
        {
            StartGame();
        }
    }

    private void StartGame()
    {
        mRestarting = false;
        var warning = Part("TimeAlmostOverText");
        warning.Scale = Vector2.One;
        warning.SetActive(false);
        CurrentLevel?.StartLevel();
        Part("GameTime").Scale = Vector2.One;
        StartCountdown();
    }

    private void OnBirdSequenceChanged(ClipPlayer bird)
    {
        if (bird.CurrentSequence is "win" or "win_black" or "electricity" or "spike_hit")
        {
            StopCountdown();
            Audio.StopSound3();
        }
    }

    private void OnBirdSequenceEnd(string sequence)
    {
        switch (sequence)
        {
            case "electricity" or "spike_hit":
                LevelFinished(false);
                break;
            case "win" or "win_black":
                LevelFinished(true);
                break;
            case "push":
                mBirdClip.Loop("idle");
                break;
            case "push_black":
                mBirdClip.Loop("idle_black");
                break;
        }
    }

    private void LevelFinished(bool didWin)
    {
        if (mRestarting || CurrentLevel is null)
        {
            return;
        }

        Log.Info($"Level finished: {Record.currentLevel}");
        StopCountdown();
        Analytics.SendBirdGameLevelResult(Record.currentLevel + 1, didWin, mLevelTime[Record.currentLevel] - mGameTimerSec);
        if (didWin)
        {
            mPreviousLevel = Record.currentLevel;
            Record.currentLevel++;
            ShowLevelLights();

            if (Record.currentLevel == NUM_OF_LEVELS)
            {
                ShowWinEffect();
                return;
            }
        }

        RestartLevel();
    }

    private void RestartLevel()
    {
        mRestarting = true;
        StopCountdown();
        Navigator.mOpeningMovie.Play("close");
    }

    private void ShowWinEffect()
    {
        Audio.PlaySound(Sound_birdgame_win_music);
        foreach (var light in mLevelButtonsSpriteRenderers.OfType<Image>())
        {
            Flicker(light);
        }

        After(WinEffectTime, () =>
        {
            Record.birdGameWon = true;
            Leave();
        });
    }

    /// <summary>Dims a level light to a random depth and back, again and again, until the screen is left.</summary>
    private void Flicker(Image light)
    {
        var random = World.Random;
        float target = random.Range(0, 0.3f), seconds = random.Range(0.3f, 0.6f), delay = random.Range(0.2f, 0.4f);
        light.GameObject.Sequence().Wait(delay).Append(light.FadeTo(target, seconds)).Append(light.FadeTo(1, seconds)).OnComplete(() => Flicker(light));
    }
}
