/*
 * Carries the second traffic room forward whenever a sequence of the hero or the bird-man ends.
 * The finished sequence's name chooses what follows: another sequence, a change to the record or
 * the item bar, new tap marks, a state, or leaving the room. Where one sequence serves several
 * actions, mState and the pending errands tell them apart. Enter starts many of these sequences,
 * so a name changed there must change here too, or the chain stops.
 */
using static Tarnwick.Game.Screen46Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What screen 47 does when the hero's and the bird-man's sequences end.</summary>
public sealed partial class Screen46Manager
{
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "enter_left" or "hero_clap_birdy" or " hero_stick_in" or "hero_stick_try_elephant" or "hero_stick_try" or "hero_hole_no":
                // The name begins with a space, just as PutStick plays it; without the space this
                // end would not be recognised and Idle would not return. Item, record and visible
                // stick change together here.
                if (sequence == " hero_stick_in")
                {
                    Items.RemoveItem(S44_Stick);
                    Record.stickInPool = true;
                    mStick.SetActive(true);
                }
                else if (sequence == "hero_clap_birdy")
                {
                    mSmallBirdyClip.Loop("birdy_idle");
                }

                mHeroClip.Loop("hero_idle1");
                SetState(Idle);
                break;
            case "hero_idle1_to_idle2":
                Audio.StopGeneralSound();
                mWheel.SetActive(false);
                mHeroClip.Play("wheel_pickUp");
                Audio.PlaySound(Sound_s46_traffic_p2_wheel_pickUp);
                break;
            case "wheel_pickUp":
                Items.AddItem(S46_Bycicle);
                WalkBack();
                break;
            case "hero_idle2_to_idle1":
                Audio.StopGeneralSound();
                // The walk back serves two trips. After hero_elephant_down the state is still
                // HeroReturnFromElephant and the wheel stays untaken; after wheel_pickUp it is
                // TakeWheel, and the record is set.
                if (mState != HeroReturnFromElephant)
                {
                    Record.tookWheel = true;
                }

                mHeroClip.Loop("hero_idle1");
                SetState(Idle);
                break;
            case "hero_idle1_sit":
                mHeroClip.Loop("hero_idle1_sit_idle");
                // The hero also sits down while the bird-man leaves the pole or the trunk; then
                // the bird-man's own end brings Idle, so nothing is set here.
                if (mState is SelectBird or CatchBird)
                {
                    SetState(Idle);
                }

                break;
            case "hero_idle1_up":
                OnHeroStoodUp();
                break;
            // In HandleElephantBird the bird-man already holds the trunk, so the hero's arrival
            // starts the push. In HandleElephantHero the hero came first and goes on to wait.
            case "hero_elephant_push_idle1" when mState == HandleElephantBird:
                SetState(DragElephant);
                break;
            case "hero_elephant_push_idle1":
                mHeroClip.Play("hero_elephant_idle");
                break;
            case "hero_elephant_idle":
                Offer(mUIHeroIdle, mUIBirdIdle, mUIElephant);
                break;
            case "hero_elephant_down":
                mElephantBody.SetActive(true);
                WalkBack();
                break;
            case "elephant_push":
                Record.elephentInScreen = false;
                // Must be set before leaving: the cash machine room reads it together with
                // RightTraffic2 and enters by EnterWithElephant; unset, it would enter by
                // EnterFromRight.
                Game.screen44State.caringElephant = true;
                LeaveForTheCashMachine();
                break;
            case "birdman_birdy_hero":
                Record.birdOnPole = false;
                Items.AddItem(S46_Bird);
                SeatTheHero();
                break;
            case "hero_idle1_to_left":
                LeaveForTheCashMachine();
                break;
        }
    }

    /// <summary>
    /// The errands are tried first. Without one, GoLeft walks out, HandleElephantBird and
    /// BirdClimbPole keep their state, and anything else, such as SelectHero, returns to Idle.
    /// </summary>
    private void OnHeroStoodUp()
    {
        if (mStatePendingElephantPush.Take())
        {
            HeroToTheBody();
        }
        else if (mStatePendingCatchBird.Take())
        {
            SetState(CatchBird);
        }
        else
        {
            mHeroClip.Loop("hero_idle1");
            if (mState == GoLeft)
            {
                mHeroClip.Play("hero_idle1_to_left");
                Audio.PlaySound(Sound_s46_traffic_p2_hero_idle1_to_left);
            }
            else if (mState is not (HandleElephantBird or BirdClimbPole))
            {
                SetState(Idle);
            }
        }
    }

    private void OnBirdDone(string sequence)
    {
        switch (sequence)
        {
            case "enter_left":
                mBirdClip.Play("birdman_sit");
                break;
            case "birdman_sit":
                mBirdClip.Loop("birdman_sit_idle");
                break;
            // Guards are tried from top to bottom, so a waiting errand sends him to the trunk
            // before leaving or the plain idle loop is considered.
            case "birdman_up" when mStatePendingElephantPush.Take():
                BirdToTheTrunk(sound: null);
                break;
            case "birdman_up" when mState == GoLeft:
                mBirdClip.Play("birdman_idle1_left");
                break;
            case "birdman_up":
                mBirdClip.Loop("birdman_idle");
                break;
            case "birdman_try_birdy":
                mBirdClip.Loop("birdman_idle");
                mSmallBirdyClip.Loop("birdy_idle");
                SetState(Idle);
                break;
            case "birdman_elephant_nose" when mState == HandleElephantHero:
                SetState(DragElephant);
                break;
            case "birdman_elephant_nose":
                mBirdClip.Play("birdman_nose_idle");
                Audio.PlaySound(Sound_s46_traffic_p2_birdman_nose_idle);
                break;
            case "birdman_nose_idle":
                Offer(mUIHeroIdle, mUIBirdIdle);
                break;
            case "birdman_nose_down":
                mElephantNose.SetActive(true);
                mBirdClip.Loop("birdman_idle");
                SetState(Idle);
                break;
            case "birdman_birdy_up":
                mBirdClip.Loop("birdman_birdy_cycle");
                mSmallBirdyClip.Loop("birdman_birdy_cycle");
                Audio.PlaySound2(Sound_s46_traffic_p2_birdman_birdy_cycleloop, loop: true);
                // The marks come here and not in Enter, once he is up; the climb does not return
                // to Idle by itself but waits for one of these taps.
                Offer(mUIHeroIdle, mUIPollUp, mUIBirdIdle);
                break;
            case "birdman_birdy_down":
                mBirdClip.Loop("birdman_idle");
                mSmallBirdyClip.Loop("birdy_idle");
                // The pole top can send him up while the hero stands. The hero must sit before
                // Idle is set, because the idle marks depend on mStateHeroStanding.
                if (mHeroClip.CurrentSequence == "hero_idle1")
                {
                    SeatTheHero();
                }

                SetState(Idle);
                break;
            case "birdman_birdy_hero":
                mBirdClip.Loop("birdman_idle");
                SetState(Idle);
                break;
        }
    }

    /// <summary>The hero walks back to his place from the far side of the road.</summary>
    private void WalkBack()
    {
        mHeroClip.Play("hero_idle2_to_idle1");
        Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
    }

    private void LeaveForTheCashMachine()
    {
        Game.screen44State.enterFrom = GameManager.Screen44State.EnterFromEnum.RightTraffic2;
        SendScreenFinishedEvent(saveGame: false, nextScreen: 45, keepBackgroundMusic: true);
    }
}
