/*
 * Handles the end of the room: breaking the glass, pressing the alarm button, hiding from the boss
 * and leaving. HandleSwitch decides by what the hero holds and whether the glass is broken, and
 * RaiseTheAlarm then sets the boss moving. If the hero hides in time, the boss walks off and the
 * exit opens; if not, he is caught, the curtain closes on a sign, and PutEveryoneBack prepares
 * another try. mBossIsOut, shared with the other halves of the class, tells a hiding or leaving
 * hero that the alarm is on.
 */
using static Tarnwick.Game.Screen3Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The alarm button, the boss and the way out.
public sealed partial class Screen3Manager
{
    /// <summary>Seconds into "pressOnButton" at which the sprinklers start.</summary>
    public const float WaterDelay = 1.5f;

    /// <summary>Seconds into "pressOnButton" at which the bell starts.</summary>
    public const float AlarmDelay = 2;

    private const float AlarmVolume = 0.4f;
    private const float TryAgainTime = 2;
    private const float LeavingMachineTime = 1.4f;
    /// <summary>
    /// The hero moves between layers 2 and 5 around the machine, so 6 keeps the roused boss above
    /// him, and 7 lifts the hero above the boss on the way out.
    /// </summary>
    private const int RousedBossLayer = 6;
    private const int EscapingHeroLayer = 7;

    private bool mGlassIsBroken;
    private bool mCaughtByBossBefore;

    private ClipPlayer Boss => Clip("boss_baked");
    private ClipPlayer AlarmButton => Clip("button_baked");
    private GameObject TryAgainSign => Part("TryAgainSign");
    private GameObject mTryAgainText => Part("TryAgainText");

    private void EnterInTheAlarm(SCREEN_STATE state)
    {
        switch (state)
        {
            // The order of these cases is the order of progress. The toy leaves the glass whole
            // and the hero ready again; the hammer breaks it and is then taken away, so the next
            // press falls through to the broken glass and raises the alarm.
            case HandleSwitch when Items.HaveItem(S3_Toy):
                Perform(RightHero, "breakWithToy", Sound_s3_hero_boss_breakWithToy);
                break;
            case HandleSwitch when Items.HaveItem(S3_Hammer):
                AlarmButton.Play("break");
                Perform(RightHero, "breakWithHammer", Sound_s3_hero_boss_breakWithHammer, FLOW__SCREEN3__BREAK_GLASS);
                break;
            case HandleSwitch when mGlassIsBroken:
                RaiseTheAlarm();
                break;
            case HandleSwitch:
                Perform(RightHero, "idleNo");
                break;
            case OnBrokeGlass:
                // Entered when "breakWithHammer" ends, and again when the curtain opens after a
                // catch, so a caught player goes on from the broken glass.
                mGlassIsBroken = true;
                Items.RemoveItem(S3_Hammer);
                Boss.GameObject.Layer = RousedBossLayer;
                Offer(mUISwitchPositionImage);
                break;
            case OnBossCatchHero:
                Boss.Play("bossShout");
                Perform(RightHero, "bossShout", Sound_s3_hero_boss_bossShout, FLOW__SCREEN3__CATCH_BY_BOSS);
                Navigator.ShowHintButtons(false, false);
                break;
            case ShowTryAgainSign:
                // The curtain has closed by now. The sign stands for 2 seconds before
                // ResetAfterTryAgain takes it down.
                TryAgainSign.SetActive(true);
                GeneralUtilsScript.ReplaceLocalizedText(mTryAgainText.Name, LangScript.getString("SCREEN3__TRY_AGAIN"));
                DelayResetAfterTryAgainSign();
                break;
            case ResetAfterTryAgain:
                PutEveryoneBack();
                break;
            case BossWalkToButton:
                Boss.Play("walkToButton");
                Audio.PlaySound(Sound_s3_boss_walkToButton);
                Navigator.EnableSelfieImage(true, 1);

                // A hero who is still on his way into the machine is offered the exit when he is in.
                mUIExitPositionImage.SetActive(mState == InMacihne);
                break;
            case BossFanHair:
                Boss.Loop("idle2");
                Audio.PlaySound2(Sound_s3_boss_hair, loop: true);
                break;
            case TryToExit when mBossIsOut:
                Escape();
                break;
            // While the boss is still in place the exit is refused: "goBoss" ends in
            // OnMachineRight.
            case TryToExit:
                Boss.Play("goBoss");
                Perform(RightHero, "goBoss", Sound_s3_hero_boss_goBoss);
                break;
        }
    }

    private void RaiseTheAlarm()
    {
        // Hide, InMacihne and TryToExit choose by this flag. The player has as long as the boss's
        // "pressOnButton" lasts: at its end a hero who is neither in the machine nor on his way
        // into it is caught.
        mBossIsOut = true;
        Boss.Play("pressOnButton");
        Perform(RightHero, "pressOnButton", Sound_s3_hero_boss_pressOnButton, FLOW__SCREEN3__PUSH_BUTTON);
        Audio.PlaySound2(Sound_s3_water, loop: true, WaterDelay);
        Audio.PlaySound3(Sound_s3_alarm, loop: false, AlarmDelay, AlarmVolume);
        mUIMachinePositionImage.SetActive(true);
    }

    private void PutEveryoneBack()
    {
        // The sprinklers loop until they are stopped, so the alarm's channels are silenced before
        // the next try.
        Audio.StopSound2();
        Audio.StopSound3();
        (mBossIsOut, mCaughtByBossBefore) = (false, true);
        TryAgainSign.SetActive(false);
        Boss.Loop("idle");
        RightHero.Loop("idle2");
        // Everything is put back behind the closed curtain; the end of "open" then leads to
        // OnBrokeGlass.
        MoveCurtain("open");
        Navigator.ShowHintButtons(true, true);
    }

    private void Escape()
    {
        Perform(RightHero, "out", flowStep: FLOW__SCREEN3__ESCAPE_ROOM);
        Navigator.EnableSelfieImage(false, -1);
        Social.MarkAchievment(achievement_the_bosss_boss);
        MoveHeroLayerForExit();
    }

    private void MoveHeroLayerForExit() => After(LeavingMachineTime, () => RightHero.GameObject.Layer = EscapingHeroLayer);

    private void DelayResetAfterTryAgainSign() => After(TryAgainTime, () => SetState(ResetAfterTryAgain));
}
