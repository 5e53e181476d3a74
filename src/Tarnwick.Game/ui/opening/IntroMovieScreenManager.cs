/*
 * Plays the five parts of the intro in order and then reports the screen as finished.
 * OnStartScreen shows part 1, the end of the first animation brings part 2, and the end of the
 * second starts PlayLastParts, which steps through the rest on a timer. Playing to the end and
 * skipping both send the screen time and go through Finish.
 */
namespace Tarnwick.Game;

/// <summary>Screen 1: the intro movie. Its first two parts end with their animations, the other three after a wait.</summary>
public sealed class IntroMovieScreenManager() : ScreenBaseScript(1)
{
    public const float ThirdPartTime = 3;
    public const float ForthPartTime = 3;
    public const float FifthPartTime = 4;

    private static readonly string[] Parts = ["FirstPart", "SecondPart", "ThirdPart", "ForthPart", "FifthPart"];

    private Timer? lastParts;

    protected override bool DoNotShowHints => true;

    private GameObject mSkipCanvas => Part("Canvas");

    public static string SoundOfPart(int number) => $"part{number}";

    public void OnAnimation1Finished()
    {
        ShowPart(2);
        Animator.Play("IntroMovieAnimation2");
    }

    public void OnAnimation2Finished() => lastParts = StartSteps(PlayLastParts());

    protected override void OnCreate()
    {
        mSkipCanvas.SetActive(false);
        OnPress("SkipButton", OnSkipMovie);
    }

    protected override void OnStartScreen()
    {
        mSkipCanvas.SetActive(true);
        Localize("SkipButtonText", "INTRO_MOVIE__SKIP");
        Analytics.SendScreenEvent(Name);
        // OnSkipMovie measures from this moment how long the movie ran.
        Game.screenTimeCounter = Time.Now;
        ShowPart(1);
        Animator.Play();
        Audio.PlayBackgroundMusicScreen();
    }

    /// <summary>
    /// Each yielded value is the wait before the next step, so the last three parts take 3 + 3 + 4
    /// = 10 in all.
    /// </summary>
    private IEnumerable<float> PlayLastParts()
    {
        ShowPart(3);
        yield return ThirdPartTime;
        ShowPart(4);
        yield return ForthPartTime;
        ShowPart(5);
        yield return FifthPartTime;
        SendScreenTime();
        Finish();
    }

    private void ShowPart(int number)
    {
        Log.Info($"Starting intro movie part {number}");
        // Index counts from 0 and the parts from 1, so ShowPart(2) turns SecondPart on and the
        // other four off.
        foreach (var (i, part) in Parts.Index())
        {
            Part(part).SetActive(i + 1 == number);
        }

        Localize($"IMText{number}", $"INTRO_MOVIE__TEXT{number}");
        Audio.PlaySound(SoundOfPart(number));
    }

    private void OnSkipMovie()
    {
        SendScreenTime();
        SendGameFlowEventWithCheck(FLOW__INTRO_MOVIE__SKIP, (long)Time.Since(Game.screenTimeCounter));
        Animator.Stop();
        // Without this, a skip during the last three parts would let PlayLastParts run on and call
        // Finish a second time. The timer is null until the second animation has ended.
        lastParts?.Stop();
        Finish();
    }

    private void Finish()
    {
        mSkipCanvas.SetActive(false);
        SendScreenFinishedEvent(false, -1, false);
    }
}
