using static Tarnwick.Game.Screen52Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 53's clock: its hands, its ticking, the crank's two arrows and what the hour it is let go at means for the workers.</summary>
public sealed partial class Screen52Manager
{
    /// <summary>Runs the room's clock for as long as the room is shown, from the time that it showed when the hero last left.</summary>
    private void StartClock()
    {
        mClock = new ClockWork(Record.screenTime);
        SetClock(Record.screenTime);
        mClockSteps?.Stop();
        mClockSteps = StartSteps(Running());

        IEnumerable<float> Running()
        {
            while (true)
            {
                yield return 0;
                mClock.Turn = mMoveClockLeftFast ? 1 : mMoveClockRightFast ? -1 : 0;
                int ticks = mClock.Run(Time.Delta);
                Record.screenTime = mClock.Time;
                SetClock(mClock.Time);
                if (ticks > 0)
                {
                    Audio.PlaySound3(Sound_s52_sky2_ClockTick_1SecLoop_03, loop: false, delay: 0, volume: TickVolume);
                }
            }
        }
    }

    /// <summary>Turns the hands to a time, clockwise from twelve.</summary>
    private void SetClock(DateTime timeToSet)
    {
        var (hours, minutes, seconds) = ClockWork.HandsAt(timeToSet);
        (ClockHours.Rotation, ClockMinutes.Rotation, ClockSeconds.Rotation) = (hours, minutes, seconds);
    }

    /// <summary>The arrows come up over the clock as he takes the crank; they are live only once he holds it.</summary>
    private void ShowTheArrows()
    {
        foreach (var arrow in new[] { Arrow1, Arrow2 })
        {
            arrow.Opacity = 0;
            arrow.SetActive(true);
            arrow.FadeTo(1, ArrowFade);
        }

        TakeTaps(false);
    }

    private void TakeTaps(bool take) => (Arrow1.Get<Image>().TakesTaps, Arrow2.Get<Image>().TakesTaps) = (take, take);

    /// <summary>
    /// A hand on an arrow: the one the rules call left (<c>Arrow1</c>) turns the clock forwards, the right one (<c>Arrow2</c>)
    /// back. On the wall they stand the way a player reads them: the forward arrow runs clockwise down the clock's right side.
    /// </summary>
    private void TakeTheCrank(bool left)
    {
        // Only a hero who holds the crank turns it: a press while he is still reaching for it would leave him reaching for ever.
        if (mState != HoldingHandle || mMoveClockLeftFast || mMoveClockRightFast)
        {
            return;
        }

        (mMoveClockLeftFast, mMoveClockRightFast) = (left, !left);
        Hero.Loop(left ? "handle_right" : "handle_left");
        Audio.PlaySound2(Sound_s52_sky2_ClockTurn_ShortLoop_01, loop: true, delay: 0, volume: 1, pitch: 1);
    }

    private void LetGoOfTheCrank(bool left)
    {
        if (!(left ? mMoveClockLeftFast : mMoveClockRightFast))
        {
            return;
        }

        (mMoveClockLeftFast, mMoveClockRightFast) = (false, false);
        Hero.Stop();
        Audio.StopSound2();
        ChecTime();
    }

    /// <summary>What the hour that the crank was let go at asks of the workers next door.</summary>
    private void ChecTime()
    {
        if (ClockWork.IsBreakHour(Record.screenTime))
        {
            Log.Info("Break hours");
            if (!Record.workersAreInBrake)
            {
                (Record.workersAreInBrake, Record.workerTookABreak) = (true, true);
                mStatePendingBreakState = true;
                SetState(ReleaseHandle);
                SendGameFlowEventWithCheck(FLOW__SCREEN52__SET_BREAK_HOUR);
            }
        }
        else
        {
            Log.Info("Work hours");
            if (Record.workersAreInBrake)
            {
                Record.workersAreInBrake = false;
                mStatePendingBackToWorkState = true;
                SetState(ReleaseHandle);
                SendGameFlowEventWithCheck(FLOW__SCREEN52__SET_WORK_HOUR);
            }
        }
    }

    /// <summary>He lets go of the crank, and the arrows fade and go.</summary>
    private void LetGoOfTheClock()
    {
        ShowONGoingAnimation();
        Hero.Play("handle_to_idle");
        AtBeat(Hero, "handle_to_idle", "let go", () => Handle.SetActive(true));
        TakeTaps(false);
        Arrow1.FadeTo(0, ArrowFade).OnComplete(() =>
        {
            Arrow1.SetActive(false);
            Arrow2.SetActive(false);
        });
        Arrow2.FadeTo(0, ArrowFade);
    }
}
