/*
 * Runs the cave scene, which has two ways in. Through the eye the player just looks, the eye
 * blinks, and a tap leads back out; otherwise the hero walks in and moves between a right and a
 * left resting place. A tap chooses a state, Enter plays its clip, and OnEyeDone or OnHeroDone
 * acts on the clip's end. The guitar is won in a strict order kept in Record: lights on, left
 * cable tied to it, right cable pulled, guitar taken. Drawings hidden when a sequence starts are
 * put back, or replaced, when it ends.
 */
using static Tarnwick.Game.Screen39Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 40, the cave behind the lake bottom's door: dark and guarded until the current flows, with a guitar stuck deep inside.</summary>
public sealed class Screen39Manager() : RoomScript<Screen39Manager.SCREEN_STATE>(screenIndex: 40)
{
    /// <summary>The right cable's local height while it pulls the guitar, and while it hangs free.</summary>
    public const float RIGHT_CABLE_UP_VALUE = 1.171f;
    public const float RIGHT_CABLE_DOWN_VALUE = 0.772f;

    /// <summary>
    /// Limits the blinking loop; after the last blink the state stays EyeIdle and the eye can still
    /// be tapped.
    /// </summary>
    private const int EyeBlinks = 100;

    /// <summary>
    /// Each tap that may need a walk first has its own errand, handed to WalkThen with the walk and
    /// the action that follows.
    /// </summary>
    private readonly Errand mStatePendingTakeGuitar = new(), mStatePendingUseLeftCable = new(), mStatePendingRightCableAction = new(), mStatePendingGuitarUp = new();
    /// <summary>
    /// Kept so that EyeOut can stop the blinking; null until EyeIdle has been entered.
    /// </summary>
    private Timer? mEyeIdleLoop;

    /// <summary>
    /// IdleRight, IdleLeft and EyeIdle are the resting states that offer marks; the others play
    /// something and move on.
    /// </summary>
    public enum SCREEN_STATE { None, OpenAnimation, IdleRight, RightCableAction, GoLeft, GoOutRight, ShowEyeIn, IdleLeft, GoRight, TakeGuitar, UseLeftCable, TakeGuitarUp, EyeIdle, EyeOut }

    private static GameManager.Screen39State Record => Game.screen39State;
    private ClipPlayer Hero => Clip("hero39_baked");
    private ClipPlayer Monster => Clip("monster39_baked");
    private ClipPlayer Screens => Clip("screens39_baked");
    private ClipPlayer Eye => Clip("eye39_baked");
    private ClipPlayer ThreeScreens => Clip("3screens39_baked");
    private GameObject mRightCable => Part("RightCable");
    private GameObject mLeftCable => Part("LeftCable");
    private GameObject mGuitarStuck => Part("guitar_01");
    private GameObject mGuitarUp => Part("guitar_02");
    private GameObject mGuitarTied => Part("guitar_03");
    private GameObject mUIGoInCaveImage => Part("UI_39GoInCaveImage");
    private GameObject mUIRightCable => Part("UI_39RightCableImage");
    private GameObject mUIOutRight => Part("UI_39OutRight");
    private GameObject mUIIdleRight => Part("UI_39IdleRightImage");
    private GameObject mUIGuitar => Part("UI_39GuitarImage");
    private GameObject mUILeftCable => Part("UI_39LeftCableImage");
    private GameObject mUIGuitarUp => Part("UI_39GuitarUpImage");
    private GameObject mUIEye => Part("UI_39Eye");

    public override int GetPicHintIndex(bool activate) => Record.allLightsAreOn && !Record.tookGuitar ? HintsManager.SCREEN_39_USE_CABLE : 0;

    protected override void OnCreate()
    {
        // The cables and the guitar are each on their side of the cave; from the other he walks there first.
        OnTap(mUIRightCable, () => mState == IdleLeft ? WalkThen(GoRight, mStatePendingRightCableAction, RightCableAction) : RightCableAction);
        OnTap(mUIGuitar, () => mState == IdleRight ? WalkThen(GoLeft, mStatePendingTakeGuitar, TakeGuitar) : TakeGuitar);
        OnTap(mUILeftCable, () => mState == IdleRight ? WalkThen(GoLeft, mStatePendingUseLeftCable, UseLeftCable) : UseLeftCable);
        OnTap(mUIGuitarUp, () => mState == IdleRight ? WalkThen(GoLeft, mStatePendingGuitarUp, TakeGuitarUp) : TakeGuitarUp);
        OnTap(mUIGoInCaveImage, () => GoLeft);
        OnTap(mUIOutRight, () => GoOutRight);
        OnTap(mUIIdleRight, () => GoRight);
        OnTap(mUIEye, () => EyeOut);
        OnSequenceEnd(Eye, OnEyeDone);
        OnSequenceEnd(Hero, OnHeroDone);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        ShowTheCave();
        // An eye visit leaves firstTimeOnScreen alone, so the enter event is still sent when the
        // hero first walks in.
        if (Record.needToShowEyeEntrence)
        {
            SetState(ShowEyeIn);
            Hero.Show("out_idle1");
        }
        else
        {
            if (Record.firstTimeOnScreen)
            {
                Record.firstTimeOnScreen = false;
                SendGameFlowEventWithCheck(FLOW__SCREEN39__ENTER);
            }

            SetState(OpenAnimation);
        }

        Audio.PlayBackgroundMusicScreen();
    }

    /// <summary>
    /// Sets the darkness, the cables and the guitar as the record says. Seen through the eye, the hero is not there.
    /// With the lights on no darkness is left, even where the right cable was never pulled, and the hero stays in sight.
    /// </summary>
    private void ShowTheCave()
    {
        bool throughTheEye = Record.needToShowEyeEntrence;
        // Once taken, the guitar is no longer up, because take_guitar clears that flag. Both must
        // be tested to know that it has left its stuck place.
        bool guitarFree = Record.guitarIsUp || Record.tookGuitar;
        Part("LeftGradientBlackSquare").SetActive(!Record.leftLightIsOn && !Record.allLightsAreOn);
        Part("EyeInBlackSquare").SetActive(throughTheEye && !Record.allLightsAreOn);
        Part("EyeGradient").SetActive(throughTheEye && !Record.allLightsAreOn);
        Part("AllHeroRelatedItems").SetActive(!throughTheEye && !Record.allLightsAreOn);
        Hero.GameObject.SetActive(!throughTheEye);
        // At most one guitar drawing shows. With no flag set it is the stuck one, with
        // cableOnGuitar the tied one, with guitarIsUp the raised one, and with tookGuitar none.
        // cableOnGuitar stays true while the guitar is up, hence the second test.
        mGuitarTied.SetActive(Record.cableOnGuitar && !Record.guitarIsUp);
        mGuitarUp.SetActive(Record.guitarIsUp);
        PlaceRightCable(Record.guitarIsUp || Record.cableOnGuitar);
        mLeftCable.SetActive(!Record.cableOnGuitar && !Record.guitarIsUp);
        mGuitarStuck.SetActive(!Record.cableOnGuitar && !guitarFree);
        Eye.GameObject.SetActive(throughTheEye);
        ThreeScreens.GameObject.SetActive(Record.allLightsAreOn);
        if (Record.allLightsAreOn)
        {
            Screens.Loop("idle");
        }
        else
        {
            Screens.Show("clear");
        }
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case OpenAnimation:
                Perform(Hero, "out_idle1", Sound_s39_out_idle1);
                break;
            case IdleRight:
                Offer(mUIGoInCaveImage, mUIOutRight);
                // Set after Offer so that this has the last word. With the guitar up there is
                // nothing left to pull until it is taken.
                mUIRightCable.SetActive(!Record.guitarIsUp);
                OfferTheGuitar();
                break;
            case RightCableAction:
                PullTheRightCable();
                break;
            // Crossing needs allLightsAreOn; leftLightIsOn is not enough. Without it the next case
            // plays the monster, and that sequence ends in IdleRight, so he does not get across.
            case GoLeft when Record.allLightsAreOn:
                Perform(Hero, "idle1_idle2", Sound_s39_idle1_idle2);
                break;
            case GoLeft:
                Monster.Play("monster");
                Perform(Hero, "monster", Sound_s39_monster);
                break;
            case GoOutRight when mState == IdleLeft:
                Perform(Hero, "idle2_out", Sound_s39_idle2_out);
                break;
            case GoOutRight when mState == IdleRight:
                Perform(Hero, "idle1_out", Sound_s39_idle1_out);
                break;
            case ShowEyeIn:
                Animator.Play("Screen39EyeInAnimation", layer: 2);
                Perform(Eye, "eye_in", Sound_s39_EyeIn);
                break;
            case IdleLeft:
                Offer(mUIOutRight, mUIIdleRight);
                OfferTheGuitar();
                mUIRightCable.SetActive(!Record.guitarIsUp);
                break;
            case GoRight:
                Perform(Hero, "idle2_idle1", Sound_s39_idle2_idle1);
                break;
            // The stuck guitar's mark stays active while the cable is tied to it, so a tap here is
            // answered with a refusal; he has to pull the right cable.
            case TakeGuitar when Record.cableOnGuitar:
                Perform(Hero, "no");
                break;
            case TakeGuitar:
                // Hidden while he tugs at it, and shown again when guitar_stuck ends, since this
                // attempt changes no progress.
                mGuitarStuck.SetActive(false);
                Perform(Hero, "guitar_stuck", Sound_s39_GuitarStuck);
                break;
            case UseLeftCable:
                // Both cables go, but when guitar_cable ends only the right one returns, raised;
                // the left one is now part of the tied guitar.
                SetCables(false);
                mGuitarStuck.SetActive(false);
                Perform(Hero, "guitar_cable", Sound_s39_GuitarCable, FLOW__SCREEN39__USE_CABLE_ON_GUITAR);
                break;
            case TakeGuitarUp:
                SetCables(false);
                mGuitarUp.SetActive(false);
                Perform(Hero, "take_guitar", Sound_s39_take_guitar, FLOW__SCREEN39__TAKE_GUITAR);
                break;
            case EyeIdle:
                mEyeIdleLoop = StartSteps(Blinking());
                Offer(mUIEye);
                break;
            case EyeOut:
                Animator.Play("Screen39EyeOutAnimation", layer: 2);
                Perform(Eye, "eye_out", Sound_s39_EyeOut);
                mEyeIdleLoop?.Stop();
                break;
        }
    }

    /// <summary>
    /// Does nothing before all lights are on or after the guitar is taken. With the cable tied, the
    /// guitar's mark is on and the other two off; once it is pulled up, the raised guitar's mark is
    /// the one left on.
    /// </summary>
    private void OfferTheGuitar()
    {
        if (Record.allLightsAreOn && !Record.tookGuitar)
        {
            mUIGuitar.SetActive(!Record.guitarIsUp);
            mUILeftCable.SetActive(!Record.cableOnGuitar);
            mUIGuitarUp.SetActive(Record.guitarIsUp);
        }
    }

    /// <summary>
    /// Three outcomes: a tied guitar is pulled up; without all the lights, the pull works the
    /// light; otherwise cable_no plays and no progress changes. The last also applies after the
    /// guitar is taken, as cableOnGuitar is false again.
    /// </summary>
    private void PullTheRightCable()
    {
        if (Record.cableOnGuitar)
        {
            mRightCable.SetActive(false);
            mGuitarTied.SetActive(false);
            Perform(Hero, "free_guitar", Sound_s39_freeGuitar, FLOW__SCREEN39__PULL_GUITAR_UP);
        }
        else if (!Record.allLightsAreOn)
        {
            mRightCable.SetActive(false);
            Perform(Hero, "cable", Sound_s39_cable);
        }
        else
        {
            SetCables(false);
            Perform(Hero, "cable_no", Sound_s39_CableNo);
        }
    }

    private void SetCables(bool on)
    {
        mRightCable.SetActive(on);
        mLeftCable.SetActive(on);
    }

    /// <summary>
    /// Changes the height alone; the rest of the position is carried over.
    /// </summary>
    private void PlaceRightCable(bool up) =>
        mRightCable.LocalPosition = mRightCable.LocalPosition with { Y = up ? RIGHT_CABLE_UP_VALUE : RIGHT_CABLE_DOWN_VALUE };

    /// <summary>
    /// Waits before each blink, for a newly drawn time. OnEyeDone ignores the end of eye_idle, so a
    /// blink does not change the state.
    /// </summary>
    private IEnumerable<float> Blinking()
    {
        for (int blink = 0; blink < EyeBlinks; blink++)
        {
            yield return World.Random.Range(1, 3);
            Eye.Play("eye_idle");
        }
    }

    private void OnEyeDone(string sequence)
    {
        if (sequence == "eye_in")
        {
            SetState(EyeIdle);
        }
        else if (sequence == "eye_out")
        {
            // Tells the next screen that he comes by the eye. needToShowEyeEntrence is left set;
            // Screen38Manager clears it when the hero enters by the door.
            Game.screen37State.enterFrom = GameManager.Screen37State.EnterFromEnum.EyePipe;
            SendScreenFinishedEvent(saveGame: false, nextScreen: 38, keepBackgroundMusic: false);
        }
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "out_idle1" or "idle2_idle1" or "monster":
                SetState(IdleRight);
                break;
            case "cable":
                // The darkness fades and the sound plays on the first pull alone. Later pulls
                // still run through light_on, which brings the cable back.
                if (!Record.leftLightIsOn)
                {
                    Animator.Play("Screen39RightGradientBlackSquareAnimation", layer: 1);
                    Audio.PlaySound(Sound_s39_lights_on);
                }

                Hero.Play("light_on");
                break;
            case "light_on":
                // Recorded when the second sequence ends, so leftLightIsOn is still false during
                // the first cable and light_on.
                Record.leftLightIsOn = true;
                mRightCable.SetActive(true);
                SetState(IdleRight);
                break;
            case "idle1_out" or "idle2_out":
                // With this value Screen38Manager starts in EnterFromCave instead of its opening,
                // unless that is its first visit.
                Game.screen38State.enterFrom = GameManager.Screen38State.EnterFromEnum.Cave;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 39, keepBackgroundMusic: false);
                break;
            case "idle1_idle2" or "no":
                SetState(IdleLeft);
                break;
            case "guitar_stuck":
                mGuitarStuck.SetActive(true);
                SetState(IdleLeft);
                break;
            case "guitar_cable":
                Record.cableOnGuitar = true;
                // The cable is moved while hidden, so it reappears already at the raised height.
                PlaceRightCable(up: true);
                mRightCable.SetActive(true);
                mGuitarTied.SetActive(true);
                SetState(IdleLeft);
                break;
            case "free_guitar":
                // cableOnGuitar is deliberately not cleared here: it keeps the left cable and its
                // mark away until the guitar is taken.
                Record.guitarIsUp = true;
                mGuitarUp.SetActive(true);
                mRightCable.SetActive(true);
                SetState(IdleRight);
                break;
            case "take_guitar":
                (Record.guitarIsUp, Record.cableOnGuitar, Record.tookGuitar) = (false, false, true);
                // Lowered before SetCables shows it. With both cable flags cleared, ShowTheCave
                // gives the same picture on a later visit: two cables, the right one low, and no
                // guitar.
                PlaceRightCable(up: false);
                Hero.Show("idle2");
                Items.AddItem(S39_Guitar);
                mGuitarUp.SetActive(false);
                SetCables(true);
                SetState(IdleLeft);
                break;
            case "cable_no":
                // Undoes the hiding done in PullTheRightCable; Record is left as it was.
                SetCables(true);
                SetState(IdleRight);
                break;
        }
    }
}
