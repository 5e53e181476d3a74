namespace Tarnwick.Game;

/// <summary>The lights game of the tree on screen 30: six boards in a row, a bulb for each one solved, and a light show at the end.</summary>
public sealed class PatternGameControllerScript : GameScript
{
    public const string Template = "PatternGame/PatternGameCanvas";
    public const float WIN_GAME_SWITCH_LIGHT_SPEED = 0.4f;

    /// <summary>The pause between a solved board and the next.</summary>
    public const float NextLevelDelay = 1.5f;

    /// <summary>Closed without the last board solved, and with it.</summary>
    public const int ClosedUnsolved = 7, ClosedSolved = 8;

    private const int WinShowFlashes = 5;
    private const int TutorialLayer = 1;

    private PatternGameScript mPatternGameScript = null!;
    private GameObject mRestartButton = null!;
    private GameObject mHandTutorial = null!;
    private GameObject mLightContainer = null!;
    private LightScript[] mLights = [];
    private Timer? mNextLevel;
    private Timer? mWinShow;
    private bool isClosing;

    /// <summary>The levels solved so far, which is also the index of the one to play.</summary>
    public static int Level => Game.screen29State.treeGameLevel;

    public PatternGameScript Board => mPatternGameScript;

    /// <summary>The level is on the board and takes touches.</summary>
    public bool IsPlaying => mPatternGameScript.TouchEnabled && mPatternGameScript.Board is not null && !isClosing;

    public bool IsShowingTutorial => mHandTutorial.ActiveSelf;

    public void PrepareGame()
    {
        Animator.Play("PatternGameShowAnimation");
        Array.ForEach(mLights[..Level], light => light.SwitchLight(true));
    }

    public void OnShowAnimationFinished()
    {
        mLightContainer.SetActive(true);
        StartNextGame();
    }

    public void OnTutorialAnimationFinished()
    {
        mHandTutorial.SetActive(false);
        OfferThePictureHint();
    }

    public void OnLevelRestart()
    {
        if (!isClosing)
        {
            Audio.PlaySound(Sound_s29_restart_level);
            StartNextGame();
        }
    }

    /// <summary>Closes the game, once, whatever is under way: a tutorial, the pause between boards or the light show.</summary>
    public void OnGameClose()
    {
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        mNextLevel?.Stop();
        mWinShow?.Stop();
        mPatternGameScript.TouchEnabled = false;
        Array.ForEach([mRestartButton, mHandTutorial, mLightContainer], part => part.SetActive(false));
        Navigator.ShowHintButtons(false, false);
        mPatternGameScript.ClearLevel();
        Animator.Stop(TutorialLayer);
        Animator.Play("PatternGameHideAnimation");
    }

    public void OnHideAnimationFinished() => Events.TriggerEvent(EVENT__LIGHTS_GAME_PROGRESS, Level == LightsLevels.Count ? ClosedSolved : ClosedUnsolved);

    protected override void Awake()
    {
        (mRestartButton, mLightContainer, mHandTutorial) = (Part("GameLevelRestartButton"), Part("Lights"), Part("HandTutorial"));
        mRestartButton.SetActive(false);
        mHandTutorial.SetActive(false);
        mLights = [.. Enumerable.Range(1, LightsLevels.Count).Select(n => Part($"Light{n}Image").Get<LightScript>())];
        mLightContainer.SetActive(false);
        mPatternGameScript = GameObject.Get<PatternGameScript>();
        mPatternGameScript.on_game_finished += OnGameFinished;
        OnClick("GameLevelRestartButton", OnLevelRestart);
        OnClick("GameCloseButton", OnGameClose);
    }

    private void StartNextGame()
    {
        mPatternGameScript.ClearLevel();
        mPatternGameScript.StartGame((int[,])LightsLevels.mGamePatterns[Level].Clone());
        Analytics.SendLightsGameLevelStart(Level);
        Analytics.SendGameFlowEventWithCheck(Name, FLOW__SCREEN29__GAME_START_LEVEL1 + Level);
        if (TutorialFor(Level) is { } tutorial)
        {
            mHandTutorial.SetActive(true);
            Animator.Play(tutorial);
        }
        else
        {
            OfferThePictureHint();
        }

        mPatternGameScript.TouchEnabled = true;
        mRestartButton.SetActive(true);
    }

    /// <summary>The first board teaches the drag and that a double light is crossed twice; the third, that a path may end where it began.</summary>
    public static string? TutorialFor(int level) => level switch { 0 => "PatternGameTutorial1", 2 => "PatternGameTutorial2", _ => null };

    private static void OfferThePictureHint()
    {
        Navigator.ShowHintButtons(false, true);
        Navigator.SetPicHintActive(true);
    }

    private void OnGameFinished(bool didWin)
    {
        Navigator.ShowHintButtons(false, false);
        if (!didWin)
        {
            return;
        }

        Analytics.SendLightsGameLevelSuccess(Level);
        Game.screen29State.treeGameLevel++;
        mPatternGameScript.TouchEnabled = false;
        mRestartButton.SetActive(false);
        mHandTutorial.SetActive(false);
        Animator.Stop(TutorialLayer);
        if (Level == LightsLevels.Count)
        {
            mWinShow = StartSteps(WinShow());
            Social.MarkAchievment(achievement_twinkles_spreader);
            return;
        }

        mLights[Level - 1].SwitchLight(true);
        Audio.PlaySound(Sound_s29_bulb_on);
        mNextLevel = After(NextLevelDelay, StartNextGame);
    }

    private IEnumerable<float> WinShow()
    {
        Audio.PlaySound(Sound_s29_lights_win);
        for (int flash = 0; flash < WinShowFlashes; flash++)
        {
            foreach (bool oddsOn in new[] { true, false })
            {
                foreach (var (light, index) in mLights.Select((light, index) => (light, index)))
                {
                    light.SwitchLight(index % 2 == 0 == oddsOn);
                }

                yield return WIN_GAME_SWITCH_LIGHT_SPEED;
            }
        }

        OnGameClose();
    }
}
