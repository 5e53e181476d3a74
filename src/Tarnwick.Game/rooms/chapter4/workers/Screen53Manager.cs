using static Tarnwick.Game.Screen53Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 54, the workers' room: ratach welds and cumb hauls on the rope, or they take their break, as the clock next door
/// says. They give two coins, the rope on the break and a hook made from two bars at work; on the break ratach shows his
/// phone with the safe's code; and the room plays the two cut-scenes that the clock room sends the hero to watch.
/// </summary>
public sealed partial class Screen53Manager() : RoomScript<Screen53Manager.SCREEN_STATE>(screenIndex: 54)
{
    public enum SCREEN_STATE
    {
        None, Open, EnterRight, EnterLeft, Idle, HandleCumb, HandleRatach, TakeCoin2, GoOutLeft, GoOutRight, HandleRope, ShowBreak, ShowBackToWork,
        AskForCumbCoin, ShowPhone, ClosePhone,
    }

    private static GameManager.Screen53State Record => Game.screen53State;
    private static bool OnBreak => Game.screen52State.workersAreInBrake;
    private static bool SafeSolved => Game.screen54State.solvedSafe;
    private GameObject Coin1 => Part("Coin1");
    private GameObject Coin2 => Part("Coin2");
    private GameObject RopeLeft => Part("RopeLeft");
    private GameObject RopeRightWork => Part("RopeRightWork");
    private GameObject RopeRightNoWork => Part("RopeRightNoWork");
    private GameObject RopeStick => Part("RopeStick");
    private ClipPlayer Hero => Clip("hero53b_baked");
    private ClipPlayer Clouds => Clip("clouds53_baked");
    private ClipPlayer Cumb => Clip("cumb53d_baked");
    private ClipPlayer Ratach => Clip("ratach53b_baked");
    private GameObject mUIOutLeft => Part("UI_53OutLeft");
    private GameObject mUIOutRight => Part("UI_53OutRight");
    private GameObject mUIRatach => Part("UI_53Ratach");
    private GameObject mUICumb => Part("UI_53Cumb");
    private GameObject mUICoin2 => Part("UI_53Coin2");
    private GameObject mUIRope => Part("UI_53Rope");
    private GameObject mUICumbCoin => Part("UI_53CumbCoin");

    public override int GetPicHintIndex(bool activate) =>
        !Game.screen52State.workerTookABreak ? SCREEN53__SHOW_BREAK
        : Record.ratachShoedPhone && !SafeSolved ? SCREEN53__SHOW_PHONE_SOLUTION
        : 0;

    public override void OnUIPress(GameObject UIObject)
    {
        SetState(UIObject switch
        {
            _ when UIObject == mUIOutLeft => GoOutLeft,
            _ when UIObject == mUIOutRight => GoOutRight,
            _ when UIObject == mUIRatach => HandleRatach,
            _ when UIObject == mUICumb => HandleCumb,
            _ when UIObject == mUICoin2 => TakeCoin2,
            _ when UIObject == mUIRope => HandleRope,
            _ when UIObject == mUICumbCoin => AskForCumbCoin,
            _ => (SCREEN_STATE?)null,
        });
    }

    /// <summary>The workers at what the clock next door has them doing.</summary>
    public void HandleWorkersIdle()
    {
        Ratach.Loop(OnBreak ? "break_idle" : "work_idle");
        Cumb.Loop(OnBreak ? "break_idle" : Record.ropeConnected ? "work_idle" : "work_idle_no_rope");
    }

    /// <summary>The phone has been put away.</summary>
    public void OnPhoneClose()
    {
        Items.ShowBar();
        Navigator.ShowHintButtons(true, true);
        SetState(ClosePhone);
    }

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, OnHeroDone);
        OnSequenceEnd(Ratach, OnRatachDone);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        Coin1.SetActive(!Record.tookCoin1);
        Coin2.SetActive(Record.coin2OnFloor);
        Clouds.Loop("Default");
        RopeLeft.SetActive(false);
        RopeRightWork.SetActive(false);
        RopeRightNoWork.SetActive(false);
        if (Record.firstTimeOnScreen)
        {
            Analytics.SendScreenEvent(Name);
            Record.firstTimeOnScreen = false;
            RopeRightWork.SetActive(true);
            SetState(Open);
            return;
        }

        RopeStick.SetActive(!Record.ropeConnected);
        var from = Record.enterFrom;
        if (from is GameManager.Screen53State.EnterFromEnum.Right or GameManager.Screen53State.EnterFromEnum.Left)
        {
            ShowTheRope();
        }
        else if (Record.ropeConnected && from is GameManager.Screen53State.EnterFromEnum.Break or GameManager.Screen53State.EnterFromEnum.BackToWork)
        {
            RopeRightNoWork.SetActive(true);
        }

        SetState(from switch
        {
            GameManager.Screen53State.EnterFromEnum.Right => EnterRight,
            GameManager.Screen53State.EnterFromEnum.Left => EnterLeft,
            GameManager.Screen53State.EnterFromEnum.Break => ShowBreak,
            GameManager.Screen53State.EnterFromEnum.BackToWork => ShowBackToWork,
            _ => (SCREEN_STATE?)null,
        });
    }

    protected override void Enter(SCREEN_STATE state)
    {
        if (mState == Idle)
        {
            Audio.StopSound2();
        }

        switch (state)
        {
            case Open:
                PerformOn(Hero, "boss", Sound_s53_sky_3_boss, FLOW__SCREEN53__ENTER);
                HandleWorkersIdle();
                break;
            case EnterRight:
                PerformOn(Hero, "right_idle1", Sound_s53_sky_3_right_idle1);
                HandleWorkersIdle();
                break;
            case EnterLeft:
                PerformOn(Hero, "left_idle1", Sound_s53_sky_3_left_idle1);
                HandleWorkersIdle();
                break;
            case Idle:
                Hero.Loop("hero_idle");
                HandleWorkersIdle();
                OfferIdleMarks();
                break;
            case HandleCumb:
                string hello = Record.ropeConnected ? "cuc_hello2" : "cuc_hello3";
                Cumb.Play(hello);
                PerformOn(Hero, hello, Record.ropeConnected ? Sound_s53_sky_3_cuc_hello2 : Sound_s53_sky_3_cuc_hello3);
                break;
            case HandleRatach:
                AskRatach();
                break;
            case TakeCoin2:
                PerformOn(Hero, "hero_pick_ratach", Sound_s53_sky_3_hero_pick_ratach, FLOW__SCREEN53__TAKE_COIN2);
                AtBeat(Hero, "hero_pick_ratach", "grab", () => Coin2.SetActive(false));
                break;
            case GoOutLeft:
                PerformOn(Hero, "idle1_left", Sound_s53_sky_3_idle1_left);
                break;
            case GoOutRight:
                PerformOn(Hero, "idle1_right", Sound_s53_sky_3_idle1_right);
                break;
            case HandleRope:
                HandleTheRope();
                break;
            case ShowBreak:
                WatchTheWorkers(Record.ropeConnected ? ("break", Sound_s53_sky_3_break) : ("break_no_rope", Sound_s53_sky_3_break_no_rope), "break");
                break;
            case ShowBackToWork:
                WatchTheWorkers(
                    Record.ropeConnected ? ("back_to_work_rope", Sound_s53_sky_3_back_to_work_rope) : ("back_to_work_no_rope", Sound_s53_sky_3_back_to_work_no_rope),
                    Record.ratachDropedCoin ? "ratach_back_to_work" : "ratach_back_to_work_coin");
                break;
            case AskForCumbCoin:
                Cumb.Play("cuc_break_coin");
                PerformOn(Hero, "cuc_break_coin", Sound_s53_sky_3_cuc_break_coin, FLOW__SCREEN53__TAKE_COIN1);
                AtBeat(Cumb, "cuc_break_coin", "give", () => Coin1.SetActive(false));
                break;
            case ShowPhone:
                ShowThePhone();
                break;
            case ClosePhone:
                Cumb.Play("phone_down");
                PerformOn(Hero, "phone_down", Sound_s53_sky_3_phone_down);
                break;
        }
    }

    /// <summary>A cut-scene for the clock room: the hero is not here yet, the workers play it out, and it ends with ratach.</summary>
    private void WatchTheWorkers((string Sequence, string Sound) cumb, string ratach)
    {
        ShowONGoingAnimation();
        Hero.Show("left_idle1");
        Cumb.Play(cumb.Sequence);
        Audio.PlaySound(cumb.Sound);
        Ratach.Play(ratach);
    }

    /// <summary>The rope as it hangs when the hero walks in: across the room and tied off on the break, in cumb's hands at work.</summary>
    private void ShowTheRope()
    {
        if (!Record.ropeConnected)
        {
            return;
        }

        RopeLeft.SetActive(OnBreak);
        RopeRightNoWork.SetActive(OnBreak);
        RopeRightWork.SetActive(!OnBreak);
    }

    private void OfferIdleMarks()
    {
        Offer(mUIOutLeft, mUIOutRight);
        mUICumbCoin.SetActive(OnBreak && !Record.tookCoin1);
        mUICumb.SetActive(!OnBreak && !Record.tookCoin1);
        mUIRatach.SetActive(!(SafeSolved && Record.tookHook));
        mUIRope.SetActive(Record.ropeConnected);
        mUICoin2.SetActive(Record.coin2OnFloor);
        CheckBHintActivation();
    }

    /// <summary>Ratach shows his phone on the break, or shrugs once the safe is open; at work he makes the hook from the two bars, or waves the hero off.</summary>
    private void AskRatach()
    {
        var (sequence, sound, flowStep) =
            OnBreak && !SafeSolved ? ("hero_ratach_break", Sound_s53_sky_3_hero_ratach_break, (int?)null)
            : OnBreak ? ("hero_ratach_break2", Sound_s53_sky_3_hero_ratach_break2, null)
            : Items.HaveItem(S51_Bar1) && Items.HaveItem(S51_Bar2) ? ("hero_ratach3", Sound_s53_sky_3_hero_ratach3, FLOW__SCREEN53__FIX_HOOK)
            : ("hero_ratach_2", Sound_s53_sky_3_hero_ratach_2, null);
        Ratach.Play(sequence);
        PerformOn(Hero, sequence, sound, flowStep);
    }

    /// <summary>
    /// On the break the rope is there for the taking: its pictures go as his hand unties it. At work cumb keeps hold of it,
    /// and it stays where it hangs.
    /// </summary>
    private void HandleTheRope()
    {
        if (OnBreak)
        {
            PerformOn(Hero, "hero_rope_break", Sound_s53_sky_3_hero_rope_break, FLOW__SCREEN53__TAKE_ROPE);
            AtBeat(Hero, "hero_rope_break", "grab", () =>
            {
                RopeLeft.SetActive(false);
                RopeRightWork.SetActive(false);
                RopeRightNoWork.SetActive(false);
            });
            return;
        }

        Cumb.Play("rope_no");
        PerformOn(Hero, "rope_no", Sound_s53_sky_3_rope_no);
    }

    /// <summary>Ratach holds his phone up close; while it is open, the room and its buttons wait.</summary>
    private void ShowThePhone()
    {
        Record.ratachShoedPhone = true;
        TurnOffAllMarks();
        Screen53PhoneScript.Show(OnPhoneClose);
        Navigator.SetPicHintActive(false);
        Navigator.ShowHintButtons(false, false);
        Items.HideBar();
        Audio.PlaySound(Sound_s53_sky_3_phone_popup);
        SendGameFlowEventWithCheck(FLOW__SCREEN53__SHOW_PHONE);
    }
}
