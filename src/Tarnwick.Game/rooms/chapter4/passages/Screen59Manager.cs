/*
 * Runs the flower and gate puzzle from four flags and the hero's animations. A tap enters a Handle
 * state, which plays a clip; when the clip ends, OnHeroDone sets the matching flag and goes back
 * to an idle state. Idle redraws the flowers and marks from the flags, so a flag must be set
 * before Idle is entered. Once all three flowers are alive only the gate is left to tap, first to
 * open it and then to walk through.
 */
using static Tarnwick.Game.Screen59Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 60, the gate at the top of the tower: the hero brings three grey flowers to life, in any order, and the gate
/// onto the sky opens; a second tap walks him through it.
/// </summary>
public sealed class Screen59Manager() : RoomScript<Screen59Manager.SCREEN_STATE>(screenIndex: 60)
{
    /// <summary>
    /// Idle serves while the gate is shut, Idle3 once it is open.
    /// </summary>
    public enum SCREEN_STATE { None, EnterRight, Idle, Idle3, HandleFlower1, HandleFlower2, HandleFlower3, HandleGate }

    protected override bool DoNotShowHints => true;

    /// <summary>Each flower has been brought to life; the flags start again at each load of the scene.</summary>
    public bool mStateFlower1Active { get; private set; }

    public bool mStateFlower2Active { get; private set; }

    public bool mStateFlower3Active { get; private set; }

    /// <summary>The gate stands open.</summary>
    public bool mStateGateIsOpen { get; private set; }

    private ClipPlayer Hero => Clip("hero59c_baked");
    private ClipPlayer Clouds => Clip("clouds59_baked");
    private GameObject mUIFlower1 => Part("UI_59Flower1");
    private GameObject mUIFlower2 => Part("UI_59Flower2");
    private GameObject mUIFlower3 => Part("UI_59Flower3");
    private GameObject mUIGate => Part("UI_59Gate");
    private GameObject mFlower1Gray => Part("Flower1Gray");
    private GameObject mFlower2Gray => Part("Flower2Gray");
    private GameObject mFlower3Gray => Part("Flower3Gray");
    private GameObject mFlower1Red => Part("Flower1Red");
    private GameObject mFlower2Red => Part("Flower2Red");
    private GameObject mFlower3Red => Part("Flower3Red");

    protected override void OnCreate()
    {
        OnTap(mUIFlower1, () => HandleFlower1);
        OnTap(mUIFlower2, () => HandleFlower2);
        OnTap(mUIFlower3, () => HandleFlower3);
        OnTap(mUIGate, () => HandleGate);
        OnSequenceEnd(Hero, OnHeroDone);
        (mStateFlower1Active, mStateFlower2Active, mStateFlower3Active, mStateGateIsOpen) = (false, false, false, false);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        mFlower2Gray.SetActive(true);
        mFlower3Gray.SetActive(true);
        mFlower2Red.SetActive(false);
        mFlower3Red.SetActive(false);
        Clouds.Loop("Default");
        SetState(EnterRight);
        // Music carried over from the passage plays on without a restart; it is started here only
        // when the room is entered in silence.
        if (!Audio.IsBackgroundMusicPlaying())
        {
            Audio.PlayBackgroundMusicScreen(Screen58Manager.SkyMusicRoom, 1, true);
        }

        SendGameFlowEventWithCheck(FLOW__SCREEN59__ENTER);
        Analytics.SendScreenEvent(Name);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case EnterRight:
                Perform(Hero, "open", Sound_s59_sky_8_open);
                break;
            case Idle:
                // The first flower changes the hero's own loop, idle1 before it is alive and idle2
                // after, and its separate grey picture is put away. The other two flowers are
                // shown by their grey and red pictures.
                Hero.Loop(mStateFlower1Active ? "idle2" : "idle1");
                mFlower1Gray.SetActive(false);
                mFlower2Gray.SetActive(!mStateFlower2Active);
                mFlower3Gray.SetActive(!mStateFlower3Active);
                mFlower2Red.SetActive(mStateFlower2Active);
                mFlower3Red.SetActive(mStateFlower3Active);
                // A mark is up only for a flower still grey. With flowers 1 and 3 alive, only the
                // mark of flower 2 shows and the gate stays out of reach; when flower 2 follows,
                // all three marks go and the gate's comes up.
                mUIFlower1.SetActive(!mStateFlower1Active);
                mUIFlower2.SetActive(!mStateFlower2Active);
                mUIFlower3.SetActive(!mStateFlower3Active);
                mUIGate.SetActive(mStateFlower1Active && mStateFlower2Active && mStateFlower3Active);
                // No marks are named here, since the lines above have set each one from the flags.
                Offer();
                break;
            case Idle3:
                Hero.Loop("idle3");
                Offer(mUIGate);
                break;
            case HandleFlower1:
                mFlower2Gray.SetActive(!mStateFlower2Active);
                Perform(Hero, "flower1", Sound_s59_sky_8_flower1);
                break;
            case HandleFlower2:
                // The grey picture goes before the clip starts, and the red one comes only when
                // the clip ends, so neither stands there during the clip.
                mFlower2Gray.SetActive(false);
                ShowFlower1AsItIs();
                Perform(Hero, "flower2", Sound_s59_sky_8_flower2);
                break;
            case HandleFlower3:
                mFlower3Gray.SetActive(false);
                ShowFlower1AsItIs();
                Perform(Hero, "flower3", Sound_s59_sky_8_flower3);
                break;
            // One state serves both taps on the gate. The first finds it shut and plays open_gate,
            // whose end sets the flag; Idle3 then offers the gate again, and the second tap falls
            // to the case below.
            case HandleGate when !mStateGateIsOpen:
                // The red pictures go for good: neither Idle3 nor the walk through the gate turns
                // them on again.
                mFlower1Red.SetActive(false);
                mFlower2Red.SetActive(false);
                mFlower3Red.SetActive(false);
                Perform(Hero, "open_gate", Sound_s59_sky_8_open_gate);
                break;
            case HandleGate:
                Perform(Hero, "finish", Sound_s59_sky_8_finish);
                break;
        }
    }

    /// <summary>While the hero is away at another flower, the first one stands in its own picture, grey or red as it is.</summary>
    private void ShowFlower1AsItIs()
    {
        mFlower1Red.SetActive(mStateFlower1Active);
        mFlower1Gray.SetActive(!mStateFlower1Active);
    }

    /// <summary>A flower on a post is alive: its red picture stays, and the first flower is the gate's to draw again.</summary>
    private void AliveOnItsPost(GameObject red)
    {
        red.SetActive(true);
        // Idle does not touch this picture, so it has to be put away here after ShowFlower1AsItIs
        // may have shown it.
        mFlower1Red.SetActive(false);
        SetState(Idle);
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "open":
                SetState(Idle);
                break;
            case "flower1":
                // Set before Idle, which reads it at once: if this was the last flower, the same
                // call brings up the gate's mark.
                mStateFlower1Active = true;
                SetState(Idle);
                break;
            case "flower2":
                mStateFlower2Active = true;
                AliveOnItsPost(mFlower2Red);
                break;
            case "flower3":
                mStateFlower3Active = true;
                AliveOnItsPost(mFlower3Red);
                break;
            case "open_gate":
                mStateGateIsOpen = true;
                // Goes to Idle3 and not Idle, which would bring back the red flowers 2 and 3 and
                // the shut-gate loop.
                SetState(Idle3);
                break;
            case "finish":
                SendScreenFinishedEvent(saveGame: true, nextScreen: -1, keepBackgroundMusic: true);
                break;
        }
    }
}
