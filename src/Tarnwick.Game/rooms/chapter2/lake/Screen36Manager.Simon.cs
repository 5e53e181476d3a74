/*
 * Runs the repeat-the-sequence game on the TVs: SimonGame holds the rules, and the code here shows
 * the steps, takes the taps and times the effects. The effects are iterators that yield the
 * seconds to wait, run by StartSteps, whose timer is kept in mSimonSteps. PrepareSimonGame has to
 * run first; then StartSimonGame lights the TVs and shows a sequence, and its last step opens the
 * taps. A tap goes through SimonGameButtonPressed to Press, whose answer starts the next sequence,
 * the failure and restart, or the win. mSimonButtonsOn is what keeps taps out while something is
 * being shown.
 */
namespace Tarnwick.Game;

/// <summary>The game of the six TVs on screen 37, plugged in with the cable from the lakeside.</summary>
public sealed partial class Screen36Manager
{
    public const int NUM_OF_SIMON_GAME_BUTTONS = SimonGame.Buttons;
    public const float SIMON_GAME_DELAY_TIME_IN_SEQUENCE = 1.0f;
    public const float SIMON_GAME_START_DELAY_TIME = 0.2f;
    public const float FirstTryPause = 3;
    /// <summary>
    /// Parts Dot0 to Dot15 are walked, so levels beyond 16 would have no dot.
    /// </summary>
    private const int MostDots = 16;
    private const float CrossTime = 1.5f, LoudNoiseTime = 1.15f, FailPause = 0.4f;
    private const float WinPause = 1.5f, WinBlink = 1, SolutionPause = 0.6f, SolutionStep = 0.3f;

    /// <summary>
    /// Indexed by TV number, so it needs at least NUM_OF_SIMON_GAME_BUTTONS entries.
    /// </summary>
    public static readonly string[] SIMON_SOUNDS =
    [
        Sound_s36_simon_sound1, Sound_s36_simon_sound2, Sound_s36_simon_sound3, Sound_s36_simon_sound4, Sound_s36_simon_sound5, Sound_s36_simon_sound6, Sound_s36_simon_sound7,
    ];

    /// <summary>
    /// Timer of the latest effect, kept so that a restart or leaving the room can stop it.
    /// </summary>
    private Timer? mSimonSteps;
    private bool mSimonButtonsOn;
    private Picture? mSimonWhiteDot, mSimonBlackDot;

    /// <summary>The game's rules, made the first time the room starts.</summary>
    public SimonGame? SimonGame { get; private set; }

    /// <summary>The TVs answer taps: a level has been shown and the player is repeating it.</summary>
    public bool SimonAwaitsTaps => mSimonButtonsOn && !mStatePhoneOnScreen;

    private static GameManager.Screen36State SimonRecord => Game.screen36State;

    public SimonGameTVScript SimonTV(int index) => Part<SimonGameTVScript>($"TVSimonGame{index}");

    /// <summary>A tap on the button of TV i.</summary>
    public void OnUITVGamePress(int buttonIndex)
    {
        // The phone is checked apart from the buttons, since it can come up while a level waits
        // for its taps.
        if (!mStatePhoneOnScreen && mSimonButtonsOn)
        {
            SimonGameButtonPressed(buttonIndex);
        }
    }

    public void StartSimonGame(bool isFirstTry)
    {
        SimonGame!.Restart();
        // Steps still waiting would otherwise go on driving the TVs beside the new ones. After a
        // failure the timer stopped here is the caller's own, which is why that sequence calls
        // this as its last act.
        mSimonSteps?.Stop();
        mSimonSteps = StartSteps(ShowSimonGameStartEffect(isFirstTry));
    }

    public void SetSimonGameButtonEnabled(bool bEnabled)
    {
        // The flag and the tap parts change together; OnUITVGamePress goes by the flag, so hiding
        // the parts alone would not be enough.
        mSimonButtonsOn = bEnabled;
        for (int i = 0; i < NUM_OF_SIMON_GAME_BUTTONS; i++)
        {
            Part($"DT_ns36TV{i}Image").SetActive(bEnabled);
        }
    }

    /// <summary>Dots up to the first number white, up to the second black; the rest are not shown.</summary>
    public void ShowSimonDots(int numberOfDots, int numOfLevels)
    {
        for (int i = 0; i < MostDots; i++)
        {
            var dot = Part($"Dot{i}");
            // With 2 and 5, Dot0 and Dot1 are white, Dot2 to Dot4 black and Dot5 to Dot15 hidden;
            // 0 and 0 hides the whole row.
            dot.SetActive(i < numOfLevels);
            dot.Get<Image>().Picture = i < numberOfDots ? mSimonWhiteDot : mSimonBlackDot;
        }
    }

    /// <summary>
    /// Reads the one character after the prefix, so "DT_ns36TV3Image" gives 3; this works for
    /// numbers 0 to 9. Null tells OnUIPress to look among the fish instead.
    /// </summary>
    private static int? SimonButtonIndex(GameObject tapped) =>
        tapped.Name.StartsWith("DT_ns36TV", StringComparison.Ordinal) && tapped.Name.EndsWith("Image", StringComparison.Ordinal) ? tapped.Name["DT_ns36TV".Length] - '0' : null;

    private void PrepareSimonGame()
    {
        Enumerable.Range(0, NUM_OF_SIMON_GAME_BUTTONS).ToList().ForEach(i => SimonTV(i).GameObject.SetActive(false));
        SetSimonGameButtonEnabled(false);
        Part("SimonGameScore").SetActive(false);
        mSimonWhiteDot = World.Resources.LoadPicture("simon_white_dot");
        mSimonBlackDot = World.Resources.LoadPicture("simon_black_dot");
        // StartSimonGame and the effects use SimonGame without a null check, so this has to be
        // done before the room's first start.
        SimonGame = new SimonGame(PlayerData.configuration.simonGameNumOfLevels);
        ShowSimonDots(0, 0);
    }

    /// <summary>At each visit the won game shows its message, and a plugged one begins again.</summary>
    private void EnterSimonGame()
    {
        if (SimonRecord.wonSimonGame)
        {
            for (int i = 0; i < NUM_OF_SIMON_GAME_BUTTONS; i++)
            {
                var tv = SimonTV(i);
                // Decided by the emoticon and not by the number, so a TV without one stays dark.
                tv.GameObject.SetActive(tv.SolutionEmoticon is not null);
                if (tv.SolutionEmoticon is not null)
                {
                    tv.EnableWhitePlate(true);
                    tv.ShowSolution();
                }
            }
        }
        else if (SimonRecord.cableIsConnected)
        {
            // A game broken off by leaving is not resumed: the TVs are brought back to plain noise
            // and hidden, and the start effect lights them anew.
            SetSimonGameButtonEnabled(false);
            AllSimonTVs(tv =>
            {
                tv.ShowNoiseRegular();
                tv.GameObject.SetActive(false);
            });
            StartSimonGame(isFirstTry: false);
        }
    }

    private void StopSimonGame()
    {
        // Without this, steps still waiting would play sounds and switch TVs after the room has
        // closed.
        mSimonSteps?.Stop();
        SetSimonGameButtonEnabled(false);
    }

    private IEnumerable<float> ShowSimonGameStartEffect(bool isFirstTry)
    {
        if (isFirstTry)
        {
            // The first try begins while the hero is still plugging in the cable, so the TVs wait
            // 3 seconds for him.
            yield return FirstTryPause;
        }

        SimonTV(0).GameObject.SetActive(true);
        SimonTV(0).EnableWhitePlate(true);
        for (int i = 1; i < NUM_OF_SIMON_GAME_BUTTONS; i++)
        {
            yield return SIMON_GAME_START_DELAY_TIME;
            // Each TV loses its white plate as the next one gets it, 0.2 seconds apart, so the
            // light runs along the row; the last TV has no successor and is finished after the
            // loop.
            SimonTV(i - 1).EnableWhitePlate(false);
            SimonTV(i - 1).EnableCircle();
            SimonTV(i).GameObject.SetActive(true);
            SimonTV(i).EnableWhitePlate(true);
        }

        yield return SIMON_GAME_START_DELAY_TIME;
        SimonTV(NUM_OF_SIMON_GAME_BUTTONS - 1).EnableWhitePlate(false);
        SimonTV(NUM_OF_SIMON_GAME_BUTTONS - 1).EnableCircle();
        Part("SimonGameScore").SetActive(true);
        yield return SIMON_GAME_START_DELAY_TIME;
        Part("SimonGameScore").SetActive(false);
        ShowSimonDots(0, SimonGame!.Levels);
        // The inner waits are passed on one by one, so the whole start runs under one timer and
        // one Stop ends it.
        foreach (float wait in SetNextSimonGameSequence(waitForUserActionToFinish: !isFirstTry))
        {
            yield return wait;
        }
    }

    private IEnumerable<float> SetNextSimonGameSequence(bool waitForUserActionToFinish)
    {
        SetSimonGameButtonEnabled(false);
        if (waitForUserActionToFinish)
        {
            // Gives the last tap, or the start effect, a second to fade before the first step is
            // shown.
            yield return SIMON_GAME_DELAY_TIME_IN_SEQUENCE;
        }

        var game = SimonGame!;
        foreach (int tv in game.Shown)
        {
            ShowSimonTV(tv);
            yield return SIMON_GAME_DELAY_TIME_IN_SEQUENCE;
        }

        int next = World.Random.Range(0, NUM_OF_SIMON_GAME_BUTTONS);
        // Added after the loop over Shown has ended, so the game is not changed while it is being
        // enumerated. With two steps shown and the opening wait, taps open after 1 + 2 + 1 = 4
        // seconds.
        game.AddStep(next);
        ShowSimonTV(next);
        Log.Info($"Simon value: {next}, index: {game.Level}");
        yield return SIMON_GAME_DELAY_TIME_IN_SEQUENCE;
        SetSimonGameButtonEnabled(true);
    }

    private void ShowSimonTV(int tv)
    {
        SimonTV(tv).MakePressEffect();
        Audio.PlaySound(SIMON_SOUNDS[tv]);
    }

    private void SimonGameButtonPressed(int i)
    {
        Log.Info($"Index: {i}");
        ShowSimonTV(i);
        var game = SimonGame!;
        // Read before Press, which may move it on; the log and the analytics want the place of
        // this tap.
        int position = game.Position;
        switch (game.Press(i))
        {
            case SimonGame.Answer.Wrong:
                Log.Info("Not OK - failed");
                SetSimonGameButtonEnabled(false);
                Audio.PlaySound(Sound_s36_simon_wrong);
                // The timer replaced here has nothing left to do, as taps open at the very last
                // step of a sequence.
                mSimonSteps = StartSteps(ShowGameFailSequence(i));
                Analytics.SendSimonGameResult(position, false);
                break;
            case SimonGame.Answer.Won:
                Log.Info("Win simon game");
                Audio.PlaySound(Sound_s36_simon_win);
                SimonRecord.wonSimonGame = true;
                ShowSimonDots(game.Level + 1, game.Levels);
                SetSimonGameButtonEnabled(false);
                mSimonSteps = StartSteps(ShowSimonGameWinSequence());
                SendGameFlowEventWithCheck(FLOW__SCREEN36__WON_SIMON_GAME);
                Analytics.SendSimonGameResult(position, true);
                Social.MarkAchievment(achievement_simon_master);
                break;
            case SimonGame.Answer.LevelDone:
                Log.Info($"Simon level {game.Level} is finished");
                // Level counts from 0 here, so finishing level 0 turns one dot white.
                ShowSimonDots(game.Level + 1, game.Levels);
                mSimonSteps = StartSteps(SetNextSimonGameSequence(waitForUserActionToFinish: true));
                break;
            default:
                Log.Info($"OK, user sequence: {position}");
                break;
        }
    }

    private IEnumerable<float> ShowGameFailSequence(int buttonFailIndex)
    {
        yield return FailPause;
        SimonTV(buttonFailIndex).ShowXAnimation();
        yield return CrossTime;
        SimonTV(buttonFailIndex).AfterXAnimation();
        ShowSimonDots(0, 0);
        AllSimonTVs(tv => tv.ShowNoiseLoud());
        yield return LoudNoiseTime;
        AllSimonTVs(tv => tv.ShowNoiseRegular());
        // Reached 0.4 + 1.5 + 1.15 = 3.05 seconds after the wrong tap; the game then begins again
        // from its first step.
        StartSimonGame(isFirstTry: false);
    }

    private IEnumerable<float> ShowSimonGameWinSequence()
    {
        AllSimonTVs(tv => tv.WinEffect());
        yield return WinPause;
        // Two blinks that end with the plates on, which the TVs in the middle keep while they show
        // the solution.
        foreach (bool on in new[] { true, false, true })
        {
            AllSimonTVs(tv => tv.EnableWhitePlate(on));
            yield return WinBlink;
        }

        SimonTV(0).GameObject.SetActive(false);
        yield return SolutionPause;
        // TVs 1 to 4 show the message one after another, and the first and last go dark around
        // them. The whole runs 1.5 + 3 + 0.6 + 1.2 = 6.3 seconds.
        for (int i = 1; i <= 4; i++)
        {
            SimonTV(i).ShowSolution();
            if (i == 4)
            {
                ShowSimonDots(0, 0);
            }

            yield return SolutionStep;
        }

        SimonTV(NUM_OF_SIMON_GAME_BUTTONS - 1).GameObject.SetActive(false);
    }

    private void AllSimonTVs(Action<SimonGameTVScript> action) => Enumerable.Range(0, NUM_OF_SIMON_GAME_BUTTONS).ToList().ForEach(i => action(SimonTV(i)));
}
