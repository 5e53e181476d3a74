/*
 * Runs an attempt's clock as a stepped routine that takes one second off mGameTimerSec per step
 * and redraws it. PrepareLevel must have set mGameTimerSec before StartCountdown is called. At
 * zero the routine tells the current level and ends; a win, a death or a restart stops it earlier
 * through StopCountdown.
 */
namespace Tarnwick.Game;

// The countdown of an attempt, with its warning over the last seven seconds.
public sealed partial class Screen40Manager
{
    private const float WarningGrowTime = 1;
    private const float WarningFlashTime = 0.3f;
    private const float WarningHoldTime = 0.6f;
    private const float FaintAlpha = 0.3f;

    private Timer? mGameTimerRoutine;

    /// <summary>The time as a clock shows it: 61 seconds are 1:01.</summary>
    public static string TimeText(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    private Text mTimerText => Part<Text>("GameTime");

    private Text mTimeAlmostFinishedText => Part<Text>("TimeAlmostOverText");

    private void ShowTime() => mTimerText.Value = TimeText(mGameTimerSec);

    private void StartCountdown()
    {
        // A routine left running would count down the same mGameTimerSec, and the clock would lose
        // two seconds per second.
        StopCountdown();
        mGameTimerRoutine = StartSteps(GameTimerCounter());
    }

    private void StopCountdown() => mGameTimerRoutine?.Stop();

    private IEnumerable<float> GameTimerCounter()
    {
        ShowTime();
        while (true)
        {
            // The wait comes first, so the full time stays on show for a second.
            yield return 1;
            mGameTimerSec--;
            ShowTime();
            // Equality starts the looping alarm just once, when 8 becomes 7.
            if (mGameTimerSec == TIMER_ALARM_TIME)
            {
                Audio.PlaySound3(Sound_birdgame_time_warning, loop: true, delay: 0, volume: 1);
            }

            if (mGameTimerSec is > 0 and <= TIMER_ALARM_TIME)
            {
                Warn($"{mGameTimerSec}", flash: true);
            }
            else if (mGameTimerSec == 0)
            {
                Warn(LangScript.getString("SCREEN40_TIME_OVER"), flash: false);
                Audio.PlaySound(Sound_birdgame_wrong_buzz);
                Log.Info("Game time over");
                Audio.StopSound3();
                Audio.PlaySound(Sound_birdgame_die_spike);
                CurrentLevel?.GameTimeFinished();
                yield break;
            }
        }
    }

    /// <summary>The warning grows in; a number flashes and fades back, the time-over text fades in and stays.</summary>
    private void Warn(string text, bool flash)
    {
        var warning = mTimeAlmostFinishedText;
        warning.GameObject.SetActive(true);
        warning.Value = text;
        // Each call begins again at 0.3 of the size and alpha, so each new number grows in afresh.
        warning.GameObject.Scale = new(FaintAlpha);
        warning.GameObject.ScaleTo(1, WarningGrowTime);
        warning.Alpha = FaintAlpha;
        if (flash)
        {
            warning.GameObject.Sequence().Append(warning.FadeTo(1, WarningFlashTime)).Wait(WarningHoldTime).Append(warning.FadeTo(FaintAlpha, WarningFlashTime));
        }
        else
        {
            warning.FadeTo(1, WarningGrowTime);
        }
    }
}
