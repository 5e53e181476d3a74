/*
 * Runs the second traffic room, where the hero and the bird-man take turns: one stands and acts
 * while the other sits, as mStateHeroStanding records. A tap reaches OnUIPress, which sets a state
 * directly or through a handler that looks at mState. Enter starts that state's sequences, and
 * OnHeroDone and OnBirdDone carry on when they end, often back to Idle, which offers the marks
 * anew. Progress is kept in Record, from which OnStartScreen lays out the room. The stick must be
 * in before the bird-man can climb, and both figures are needed to push the elephant.
 */
using static Tarnwick.Game.Screen46Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 47, the second traffic room: a wheel in the sand, a small bird on a tall pole with a hole at its foot, and an elephant in the way.</summary>
public sealed partial class Screen46Manager() : TakingTurns<Screen46Manager.SCREEN_STATE>(screenIndex: 47)
{
    /// <summary>
    /// An errand is what a figure gets up for, and the end of his standing-up sequence takes it.
    /// The push errand serves both figures, since mState tells who is already at the elephant.
    /// </summary>
    private readonly Errand mStatePendingCatchBird = new(), mStatePendingElephantPush = new();

    /// <summary>
    /// HandleElephantHero and HandleElephantBird tell who went to the elephant first; the state
    /// stays so while the other one joins him, until DragElephant.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, EnterLeft, Idle, TakeWheel, SelectBird, SelectHero, HandleLightNoStickIn, HandleElephantHero, HandleElephantBird, HeroReturnFromElephant,
        DragElephant, BirdReturnFromElephant, PutStick, HeroTryClimb, BirdClimbPole, CatchBird, GoLeft, HandleHeroHoleNo,
    }

    /// <summary>The hero stands and acts; the bird-man sits.</summary>
    public bool HeroIsStanding => mStateHeroStanding;

    private static GameManager.Screen46State Record => Game.screen46State;
    private GameObject mCloud => Part("Cloud46");
    private GameObject mWheel => Part("wheel46");
    private GameObject mElephantNose => Part("nose46");
    private GameObject mElephantBody => Part("body46");
    private GameObject mStick => Part("stick46");
    private ClipPlayer mHeroClip => Clip("hero46_baked");
    private ClipPlayer mBirdClip => Clip("birdman46_baked");
    private ClipPlayer mSmallBirdyClip => Clip("birdy46_baked");
    private GameObject mUIElephant => Part("UI_46Elephant");
    private GameObject mUIWheel => Part("UI_46Wheel");
    private GameObject mUIHeroIdle => Part("UI_46HeroIdle");
    private GameObject mUIBirdIdle => Part("UI_46BirdIdle");
    private GameObject mUIPollUp => Part("UI_46PollUp");
    private GameObject mUIPollDown => Part("UI_46PollDown");
    private GameObject mUIGoLeft => Part("UI_46GoLeft");

    /// <summary>
    /// The first unfinished step wins: while the stick is not in, the answer is SCREEN_46_PUT_STICK
    /// whatever else is open; with the stick in and the bird taken, the elephant is left; after
    /// that, 0.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        !Record.stickInPool ? SCREEN_46_PUT_STICK
        : Record.birdOnPole ? SCREEN_46_TAKE_BIRD
        : Record.elephentInScreen ? SCREEN_46_MOVE_ELEPHANT
        : 0;

    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUIWheel)
        {
            SetState(TakeWheel);
        }
        else if (UIObject == mUIBirdIdle)
        {
            OnBirdTapped();
        }
        else if (UIObject == mUIHeroIdle)
        {
            OnHeroTapped();
        }
        else if (UIObject == mUIPollDown)
        {
            OnPoleFootTapped();
        }
        else if (UIObject == mUIPollUp)
        {
            OnPoleTopTapped();
        }
        else if (UIObject == mUIElephant)
        {
            OnElephantTapped();
        }
        else if (UIObject == mUIGoLeft)
        {
            SetState(GoLeft);
        }
    }

    /// <summary>
    /// Ends the loops that may still be running: the bird-man's at the pole top and the hero's
    /// walk.
    /// </summary>
    public override void OnPrepareToCloseScreen()
    {
        Audio.StopSound2();
        Audio.StopGeneralSound();
        base.OnPrepareToCloseScreen();
    }

    /// <summary>
    /// No handler is set for the small bird's clip; its idle loop is started again when the hero's
    /// or the bird-man's sequence ends.
    /// </summary>
    protected override void OnCreate()
    {
        OnSequenceEnd(mHeroClip, OnHeroDone);
        OnSequenceEnd(mBirdClip, OnBirdDone);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        mStick.SetActive(Record.stickInPool);
        mSmallBirdyClip.GameObject.SetActive(Record.birdOnPole);
        if (Record.birdOnPole)
        {
            mSmallBirdyClip.Loop("birdy_idle");
        }

        mElephantNose.SetActive(Record.elephentInScreen);
        mElephantBody.SetActive(Record.elephentInScreen);
        mWheel.SetActive(!Record.tookWheel);
        SetState(EnterLeft);
        SendGameFlowEventWithCheck(FLOW__SCREEN46__ENTER);
        StartCloudMovement(mCloud);
    }

    /// <summary>
    /// The sequence given to Perform is usually the one whose end moves the room on, while Play
    /// starts what accompanies it. In SelectBird, Idle comes from the end of hero_idle1_sit;
    /// birdman_up merely goes over to its idle loop.
    /// </summary>
    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case EnterLeft:
                mBirdClip.Play("enter_left");
                Perform(mHeroClip, "enter_left", Sound_s46_traffic_p2_enter_left);
                break;
            case Idle:
                OfferIdleMarks();
                break;
            case TakeWheel:
                Perform(mHeroClip, "hero_idle1_to_idle2", flowStep: FLOW__SCREEN46__TAKE_BIKE);
                Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
                break;
            case SelectBird:
                mBirdClip.Play("birdman_up");
                Perform(mHeroClip, "hero_idle1_sit", Sound_s46_traffic_p2_hero_idle1_sit);
                mStateHeroStanding = false;
                break;
            case SelectHero:
                mBirdClip.Play("birdman_sit");
                Perform(mHeroClip, "hero_idle1_up", Sound_s46_traffic_p2_hero_idle1_up);
                mStateHeroStanding = true;
                break;
            case HandleLightNoStickIn when mStateHeroStanding:
                mSmallBirdyClip.Play("hero_clap_birdy");
                Perform(mHeroClip, "hero_clap_birdy", Sound_s46_traffic_p2_hero_clap_birdy);
                break;
            case HandleLightNoStickIn:
                Perform(mBirdClip, "birdman_try_birdy", Sound_s46_traffic_p2_birdman_try_birdy);
                break;
            case HandleElephantHero:
                HeroToTheBody();
                break;
            case HandleElephantBird:
                BirdToTheTrunk(Sound_s46_traffic_p2_birdman_elephant_nose);
                break;
            case HeroReturnFromElephant:
                Perform(mHeroClip, "hero_elephant_down", Sound_s46_traffic_p2_hero_elephant_down);
                if (mBirdClip.CurrentSequence == "birdman_idle")
                {
                    mBirdClip.Play("birdman_sit");
                }

                break;
            // Both clips play the push at once, but the hero's end alone updates the record and
            // leaves the room.
            case DragElephant:
                mBirdClip.Play("elephant_push");
                Perform(mHeroClip, "elephant_push", Sound_s46_traffic_p2_elephant_push, FLOW__SCREEN46__MOVE_ELEPHANT);
                break;
            case BirdReturnFromElephant:
                Perform(mBirdClip, "birdman_nose_down", Sound_s46_traffic_p2_birdman_nose_down);
                // The bird-man is on his feet after letting go of the trunk, so a hero who also
                // stands must sit. Idle comes from the end of birdman_nose_down.
                if (mHeroClip.CurrentSequence == "hero_idle1")
                {
                    SeatTheHero();
                }

                break;
            case PutStick:
                Perform(mHeroClip, " hero_stick_in", Sound_s46_traffic_p2_hero_stick_in, FLOW__SCREEN46__PUT_STICK);
                break;
            case HeroTryClimb when Record.elephentInScreen:
                Perform(mHeroClip, "hero_stick_try_elephant", Sound_s46_traffic_p2_hero_stick_try_elephant);
                break;
            case HeroTryClimb:
                Perform(mHeroClip, "hero_stick_try", Sound_s46_traffic_p2_hero_stick_try);
                break;
            case BirdClimbPole:
                mSmallBirdyClip.Play("birdman_birdy_up");
                Perform(mBirdClip, "birdman_birdy_up", Sound_s46_traffic_p2_birdman_birdy_up);
                break;
            case CatchBird:
                // The loop was started when the bird-man reached the pole top and would otherwise
                // sound on under the catch.
                Audio.StopSound2();
                mBirdClip.Play("birdman_birdy_hero");
                mSmallBirdyClip.Play("birdman_birdy_hero");
                Perform(mHeroClip, "birdman_birdy_hero", Sound_s46_traffic_p2_birdman_birdy_hero, FLOW__SCREEN46__TAKE_BIRD);
                break;
            // A standing hero walks off at once while the bird-man gets up to follow; a seated one
            // gets up first, and OnHeroStoodUp sends him left. Either way the end of the hero's
            // walk leaves the room.
            case GoLeft when mStateHeroStanding:
                mBirdClip.Play("birdman_up");
                Perform(mHeroClip, "hero_idle1_to_left", Sound_s46_traffic_p2_hero_idle1_to_left);
                break;
            case GoLeft:
                mBirdClip.Play("birdman_idle1_left");
                Perform(mHeroClip, "hero_idle1_up", Sound_s46_traffic_p2_hero_idle1_up);
                break;
            case HandleHeroHoleNo:
                Perform(mHeroClip, "hero_hole_no");
                break;
        }
    }

    /// <summary>
    /// Builds the marks from the turn and the record. With the hero standing, the wheel taken, the
    /// bird on the pole and the elephant gone, four are offered: the seated bird-man, the way left,
    /// and the pole's top and foot.
    /// </summary>
    private void OfferIdleMarks()
    {
        List<GameObject> marks = [SeatedOne(mUIHeroIdle, mUIBirdIdle), mUIGoLeft];
        // Taking the wheel is a walk that starts from the hero's standing idle, so it is not
        // offered while he sits.
        if (!Record.tookWheel && mStateHeroStanding)
        {
            marks.Add(mUIWheel);
        }

        if (Record.birdOnPole)
        {
            marks.AddRange([mUIPollUp, mUIPollDown]);
        }

        if (Record.elephentInScreen)
        {
            marks.Add(mUIElephant);
        }

        Offer([.. marks]);
    }

    /// <summary>
    /// The meaning of a tap depends on who is where: with the hero at the elephant the bird-man
    /// joins him, at the trunk he lets go, on the pole he climbs down, and otherwise he takes the
    /// turn.
    /// </summary>
    private void OnBirdTapped()
    {
        switch (mState)
        {
            case HandleElephantHero:
                StandUpFor(mStatePendingElephantPush, mBirdClip, "birdman_up");
                break;
            case HandleElephantBird:
                SetState(BirdReturnFromElephant);
                break;
            case BirdClimbPole:
                // He climbs down behind the input guard, so that the catch cannot start while he does.
                mSmallBirdyClip.Play("birdman_birdy_down");
                Perform(mBirdClip, "birdman_birdy_down", Sound_s46_traffic_p2_birdman_birdy_down);
                Audio.StopSound2();
                break;
            default:
                SetState(SelectBird);
                break;
        }
    }

    private void OnHeroTapped()
    {
        switch (mState)
        {
            case HandleElephantHero:
                SetState(HeroReturnFromElephant);
                break;
            case HandleElephantBird:
                StandUpFor(mStatePendingElephantPush, mHeroClip, "hero_idle1_up", Sound_s46_traffic_p2_hero_idle1_up);
                break;
            case BirdClimbPole:
                CatchTheBird();
                break;
            default:
                SetState(SelectHero);
                break;
        }
    }

    /// <summary>
    /// With the hero up, a stick in the item bar is put in; if it is already in, he tries to climb;
    /// with neither, hero_hole_no plays. With the bird-man up, he climbs if the stick is in, and
    /// otherwise the tap does nothing.
    /// </summary>
    private void OnPoleFootTapped()
    {
        if (mStateHeroStanding)
        {
            SetState(Items.HaveItem(S44_Stick) ? PutStick : Record.stickInPool ? HeroTryClimb : HandleHeroHoleNo);
        }
        else if (Record.stickInPool)
        {
            SetState(BirdClimbPole);
        }
    }

    private void OnPoleTopTapped()
    {
        if (mState == BirdClimbPole)
        {
            CatchTheBird();
        }
        else
        {
            // With the stick in, the bird-man climbs whoever has the turn; without it,
            // HandleLightNoStickIn plays the attempt of the one who stands.
            SetState(Record.stickInPool ? BirdClimbPole : HandleLightNoStickIn);
        }
    }

    /// <summary>The hero catches the small bird that the bird-man shakes loose; seated, he first gets up for it.</summary>
    private void CatchTheBird()
    {
        // Only the hero_idle1 loop counts as standing here. From hero_idle1_sit_idle, for example,
        // he gets up first, and OnHeroStoodUp takes the errand and sets CatchBird.
        if (mHeroClip.CurrentSequence == "hero_idle1")
        {
            SetState(CatchBird);
        }
        else
        {
            StandUpFor(mStatePendingCatchBird, mHeroClip, "hero_idle1_up", Sound_s46_traffic_p2_hero_idle1_up);
        }
    }

    private void OnElephantTapped()
    {
        // The one who sits gets up first, as when he is tapped himself, so that nobody leaps from his seat to the elephant.
        switch (mState)
        {
            case HandleElephantHero:
                OnBirdTapped();
                break;
            case HandleElephantBird:
                OnHeroTapped();
                break;
            default:
                SetState(mStateHeroStanding ? HandleElephantHero : HandleElephantBird);
                break;
        }
    }

    /// <summary>The hero goes and sets himself against the elephant's body, which his sequence draws from now on.</summary>
    private void HeroToTheBody()
    {
        Perform(mHeroClip, "hero_elephant_push_idle1", Sound_s46_traffic_p2_hero_elephant_push_idle1);
        // The body is shown again when hero_elephant_down ends; if the push follows instead, it
        // stays hidden and the record drops the elephant.
        mElephantBody.SetActive(false);
    }

    /// <summary>The bird-man goes and takes the elephant's trunk, which his sequence draws from now on.</summary>
    private void BirdToTheTrunk(string? sound)
    {
        // Shown again when birdman_nose_down ends.
        mElephantNose.SetActive(false);
        Perform(mBirdClip, "birdman_elephant_nose", sound);
    }

    /// <summary>The hero sits down on his rock, and the turn is the bird-man's.</summary>
    private void SeatTheHero()
    {
        mHeroClip.Play("hero_idle1_sit");
        Audio.PlaySound(Sound_s46_traffic_p2_hero_idle1_sit);
        // The turn changes here but not the state, which is left to the ends of the sequences.
        // After a catch the turn is therefore the bird-man's, even if the hero stood before it.
        mStateHeroStanding = false;
    }
}
