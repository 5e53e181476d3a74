/*
 * Drives the room as a state machine. A tap on a mark gives a state, Enter plays the hero's
 * sequence for it, and the end of that sequence sets an idle state, where Offer puts up the marks
 * that can be tapped next. Things done at the other standing place go through WalkThen, which
 * walks first and leaves the deed to an errand. OnCreate binds marks and sequence ends once, and
 * OnStartScreen rebuilds the picture from Record at each visit. Record is the lasting progress,
 * whereas the mState flags cover the video, the phone and the feeding now in hand.
 */
using static Tarnwick.Game.Screen36Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 37, the boathouse: a crab and a shark text each other all day, beside a fish tank, a video and the six TVs of a game.</summary>
public sealed partial class Screen36Manager() : RoomScript<Screen36Manager.SCREEN_STATE>(screenIndex: 37)
{
    /// <summary>
    /// Fish positions run from 1 to this number and then begin again.
    /// </summary>
    public const int MAX_NUM_OF_FISHTANK_SEQUENCE = 11;
    public const int TankFish = 3;
    private const float MusicUnderTheVideo = 0.2f;
    private const float MusicFade = 4;

    /// <summary>
    /// One errand for each deed that may have to wait for a walk; WalkThen gets it together with
    /// the state to enter afterwards.
    /// </summary>
    private readonly Errand mStatePendingHandleCable = new(), mStatePendingHelloShark = new(), mStatePendingHandleFishTank = new();
    private readonly Errand mStatePendingHelloCrab = new(), mStatePendingHandleTV = new(), mStatePendingTakeEye = new();
    /// <summary>
    /// These overlap the states: the video and the phone go on while the hero walks between idle
    /// places, so mState alone cannot tell.
    /// </summary>
    private bool mStatePhoneOnScreen, mStateCrabWorkingOut, mStateTakingWorm, mStateSharkFeedingFish;

    /// <summary>
    /// The Idle states and SharkFeedFish wait for a tap; the others play something whose end leads
    /// on. A new one needs a case in Enter and an end in OnHeroDone.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, HeroIn, IdleRight, IdleLeft, HandleTV, IdleTV, HandlePhone, GoIdleLeft, GoOutLeft, GoOutRight, HandleCable, TakeEye, SharkFeedFish, TakeWorm,
        HelloShark, HelloCrab, GoIdleRight, HandleFishTank, GoToIdleTV, Flower,
    }

    /// <summary>The video plays, and the crab works out with its phone put down.</summary>
    public bool IsCrabWorkingOut => mStateCrabWorkingOut;

    public bool IsPhoneOnScreen => mStatePhoneOnScreen;

    private static GameManager.Screen36State Record => Game.screen36State;
    private ClipPlayer Hero => Clip("hero36e_baked");
    private ClipPlayer Crab => Clip("crab36d_baked");
    private ClipPlayer Shark => Clip("shark36a_baked");
    private ClipPlayer Tv => Clip("TV36b_baked");
    private ClipPlayer Vcr => Clip("vcr36_baked");
    private ClipPlayer Worm => Clip("worm36_baked");
    private ClipPlayer FishElectricity => Clip("fish_electricity36_baked");
    /// <summary>
    /// Fish are counted from 0 in code and from 1 in the scene, so Fish(0) is
    /// fishInTank36a_1_baked.
    /// </summary>
    private ClipPlayer Fish(int index) => Clip($"fishInTank36a_{index + 1}_baked");
    private GameObject FishSwitch(int index) => Part($"DT_36Fish{index + 1}");
    private GameObject mUITV => Part("UI_36TV");
    private GameObject mUIPhone => Part("UI_36Phone");
    private GameObject mUIIdleLeft => Part("UI_36IdleLeft");
    private GameObject mUIIdleRight => Part("UI_36IdleRight");
    private GameObject mUIGoOutLeft => Part("UI_AL36GoOutLeft");
    private GameObject mUIGoOutRight => Part("UI_AR36GoOutRight");
    private GameObject mUICable => Part("UI_36Cable");
    private GameObject mUIEye => Part("UI_36Eye");
    private GameObject mUIWorm => Part("UI_36Worm");
    private GameObject mUICrab => Part("UI_36Crab");
    private GameObject mUIShark => Part("UI_36Shark");
    private GameObject mUIFishTank => Part("UI_36FishTank");
    /// <summary>
    /// Added to the crab's sequence names once its eye has fallen, so that the clip without the eye
    /// is played. The end handlers must list both names.
    /// </summary>
    private string NoEye => Record.crabEyeFellDown ? "_NE" : "";
    private bool HasFishToPutIn => Items.HaveItem(S35_Fish1) || Items.HaveItem(S35_Fish2);

    public override void OnUIPress(GameObject UIObject)
    {
        // TV buttons are tried first. A thing that is neither button nor fish gives -1 from the
        // search and is ignored, and fish no longer answer once the cave is lit, which keeps the
        // code standing in the tank.
        if (SimonButtonIndex(UIObject) is { } tv)
        {
            OnUITVGamePress(tv);
        }
        else if (Enumerable.Range(0, TankFish).FirstOrDefault(i => FishSwitch(i) == UIObject, -1) is var fish and >= 0 && !Game.screen39State.allLightsAreOn)
        {
            HandleFishSwitch(fish);
        }
    }

    /// <summary>
    /// Gives the hint for the first step not yet done, so the order of the lines is the order of
    /// the puzzle: with the cable in but no tape, the tape is hinted even if later steps are open
    /// too.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        !Record.cableIsConnected ? SCREEN_36_CONNECT_CABLE
        : !Record.cassetteInVCR ? SCREEN_36_PUT_TAPE
        : !Record.tookEye ? SCREEN_36_SMS_SHARK_KAKA
        : !Record.tookWorm ? SCREEN_36_TAKE_WORM
        : Game.screen35State.fishTVCount > 0 ? SCREEN_36_ADD_TV
        : Game.screen35State.wonTVGame ? 0
        : SCREEN_36_SIMON_GAME;

    public override void OnPrepareToCloseScreen()
    {
        // The electricity loop, the video and the game's timer are the room's own and would run
        // on, so they are ended before the base closes the room.
        Audio.StopSound2();
        EndTheVideo();
        StopSimonGame();
        base.OnPrepareToCloseScreen();
    }

    /// <summary>Switches a fish of the tank on to its next position.</summary>
    public void HandleFishSwitch(int fishIndex)
    {
        // The remainder wraps the range: 3 gives 4, and 11 gives 11 % 11 + 1 = 1.
        int position = (Record.fishTankIndex[fishIndex] % MAX_NUM_OF_FISHTANK_SEQUENCE) + 1;
        // Stored before the clip plays, because OnFishDone compares the ended sequence with this
        // value.
        Record.fishTankIndex[fishIndex] = position;
        Fish(fishIndex).Play($"fish_{position}_switch");
        Audio.PlaySound(Sound_s36_switch_fish);
    }

    /// <summary>Whether the tank shows the code that the cave's lights answer to.</summary>
    public static bool TankShowsTheCode() => Record.numOfFishInTank == TankFish && Record.fishTankIndex.SequenceEqual(LakeCodes.TankCode);

    protected override void OnCreate()
    {
        BindTheMarks();
        Part("ElectricitySequence").SetActive(false);
        Part("EmptyPhoneMessage").SetActive(false);
        FishElectricity.GameObject.SetActive(false);
        OnSequenceEnd(Hero, OnHeroDone);
        OnSequenceEnd(Tv, OnTvDone);
        // Each handler keeps its own i, which tells OnFishDone which fish has ended.
        Enumerable.Range(0, TankFish).ToList().ForEach(i => OnSequenceEnd(Fish(i), sequence => OnFishDone(i, sequence)));
        OnSequenceEnd(Shark, OnSharkDone);
        OnSequenceEnd(Crab, OnCrabDone);
        // Makes the game that EnterSimonGame and the cable rely on, so it belongs here and not at
        // a later visit.
        PrepareSimonGame();
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        // Shown without playing: the recorder just has to look as it was left, with or without the
        // tape.
        Vcr.SetSequence(Record.cassetteInVCR ? "vcr_idle2" : "vcr_idle1", play: false);
        if (Record.tookWorm)
        {
            Worm.Show("NoWorm_idle");
        }
        else
        {
            Worm.Loop("worm_idle");
        }

        if (Game.screen39State.allLightsAreOn)
        {
            // The lit cave keeps the current running, so it is switched on again at each visit.
            SwitchElectricityOn();
        }

        Part("phone36Image").SetActive(false);
        Part("eye36").SetActive(Record.eyeOnFloor);
        Tv.Loop("tv_blank");
        Part("cable36On").SetActive(Record.cableIsConnected);
        Part("cable36Off").SetActive(!Record.cableIsConnected);
        Crab.Play($"sms_loop_1{NoEye}");
        Shark.Play("sms_loop_1");
        Audio.PlaySound3(Sound_s36_smsCrabSharkAndSharkCrab, delay: 1);
        ShowTheTank();
        if (Record.firstTimeOnScreen)
        {
            // Cleared at once, so the flower scene is played a single time; its end leads to
            // HeroIn, as later visits start.
            Record.firstTimeOnScreen = false;
            SendGameFlowEventWithCheck(FLOW__SCREEN36__ENTER);
            SetState(Flower);
        }
        else
        {
            SetState(HeroIn);
        }

        EnterSimonGame();
    }

    /// <summary>
    /// While this runs mState still holds the state being left, which is how the walking cases know
    /// where the hero stands.
    /// </summary>
    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case HeroIn:
                Walk(Record.enterFrom == GameManager.Screen36State.EnterFromEnum.Right ? "hero_in_right" : "hero_in_left");
                break;
            case IdleRight:
                Hero.Loop("hero_idle1");
                // He already stands at the right, so the mark for the left is offered; the phone
                // is added just while the crab works out.
                Offer([mUITV, mUIIdleLeft, .. CommonMarks(), .. PhoneMark()]);
                break;
            case IdleLeft:
                Hero.Loop("idle2");
                Offer([mUITV, mUIIdleRight, .. CommonMarks(), .. PhoneMark()]);
                break;
            case HandleTV:
                PutInTheTape();
                break;
            case IdleTV:
                // No hero sequence is started, since he is already at the TV. The phone is offered
                // here even without a workout, and its tap then gives null.
                Offer([mUIPhone, mUITV, mUIIdleRight, .. CommonMarks()]);
                break;
            case HandlePhone:
                TakeThePhone();
                break;
            case GoIdleLeft:
                // From any state but IdleRight he is taken to stand at the TV, so a new starting
                // place needs its own sequence here.
                Walk(mState == IdleRight ? "idle1_to_idle2" : "idle_tv_to_idle_2");
                break;
            case GoIdleRight:
                Walk(mState == IdleTV ? "idle_tv_to_idle1" : "idle_2_to_idle_1");
                break;
            case GoOutLeft:
                Walk(mState switch { IdleTV => "idle_tv_to_L", IdleLeft => "idle_2_to_L", _ => "idle1_to_L" });
                break;
            case GoOutRight:
                Walk(mState switch { IdleTV => "idle_tv_R", IdleLeft => "idle_2_to_R", _ => "idle1_to_R" });
                break;
            // Has to come before the plain HandleCable: without the cable he plays cable_no and
            // goes back to IdleLeft.
            case HandleCable when Game.screen35State.tookCable:
                Part("cable36Off").SetActive(false);
                Perform(Hero, "hero_cable", Sound_s36_cable, FLOW__SCREEN36__CONNECT_CABLE);
                // Started with the plugging sequence, not after it; the first-try pause covers the
                // time. The connection is recorded when hero_cable ends.
                StartSimonGame(isFirstTry: true);
                break;
            case HandleCable:
                Perform(Hero, "cable_no");
                break;
            case TakeEye:
                Part("eye36").SetActive(false);
                Perform(Hero, "pickUp_eye", Sound_s36_pickup_eye, FLOW__SCREEN36__TOOK_EYE);
                break;
            case SharkFeedFish:
                // Once the worm is taken nothing is offered, and the room waits for the shark to
                // come back.
                Offer(Record.tookWorm ? [] : [mUIWorm]);
                break;
            case TakeWorm:
                // Set first, so that a fish_feed ending meanwhile is repeated instead of sending
                // the shark back.
                mStateTakingWorm = true;
                Worm.Play("take_tv");
                Perform(Hero, "idleTV_takeTV", Sound_s36_take_tv, FLOW__SCREEN36__TAKE_WORM);
                break;
            case HelloShark:
                Perform(Hero, "hero_shark");
                break;
            case HelloCrab:
                Perform(Hero, "hero_crab");
                break;
            case HandleFishTank:
                PutInAFish();
                break;
            case Flower:
                Hero.Play("flower");
                Audio.PlaySound(Sound_s36_enter);
                break;
        }
    }

    /// <summary>What each mark does. What is done at the other standing place waits for the walk there.</summary>
    private void BindTheMarks()
    {
        // The recorder is reached from the right. During a workout at the TV the tap gives null
        // and changes nothing; from IdleRight the tape is handled at once, and from elsewhere he
        // walks to the right first.
        OnTap(mUITV, () => mState == IdleTV && mStateCrabWorkingOut ? null : mState == IdleRight ? HandleTV : WalkThen(GoIdleRight, mStatePendingHandleTV, HandleTV));
        OnTap(mUIIdleRight, () => GoIdleRight);
        OnTap(mUIPhone, () => mStateCrabWorkingOut ? HandlePhone : null);
        OnTap(mUIIdleLeft, () => GoIdleLeft);
        OnTap(mUIGoOutLeft, () => GoOutLeft);
        OnTap(mUIGoOutRight, () => GoOutRight);
        // The eye and the crab belong to the right place; the shark, the tank and the cable below
        // belong to the left.
        OnTap(mUIEye, () => mState is IdleTV or IdleLeft ? WalkThen(GoIdleRight, mStatePendingTakeEye, TakeEye) : TakeEye);
        OnTap(mUIWorm, () => TakeWorm);
        OnTap(mUIFishTank, () => mState != IdleLeft ? WalkThen(GoIdleLeft, mStatePendingHandleFishTank, HandleFishTank) : HandleFishTank);
        OnTap(mUIShark, () => mState is IdleTV or IdleRight ? WalkThen(GoIdleLeft, mStatePendingHelloShark, HelloShark) : HelloShark);
        OnTap(mUICrab, () => mState is IdleTV or IdleLeft ? WalkThen(GoIdleRight, mStatePendingHelloCrab, HelloCrab) : HelloCrab);
        OnTap(mUICable, () => mState != IdleLeft ? WalkThen(GoIdleLeft, mStatePendingHandleCable, HandleCable) : HandleCable);
    }

    private IEnumerable<GameObject> CommonMarks()
    {
        yield return mUIGoOutLeft;
        yield return mUIGoOutRight;
        yield return mUICrab;
        yield return mUIShark;
        // Offered until the cable is in, even when the hero has none, so that he can show that it
        // is missing.
        if (!Record.cableIsConnected)
        {
            yield return mUICable;
        }

        if (Record.eyeOnFloor)
        {
            yield return mUIEye;
        }

        if (HasFishToPutIn)
        {
            yield return mUIFishTank;
        }
    }

    private GameObject[] PhoneMark() => mStateCrabWorkingOut ? [mUIPhone] : [];

    /// <summary>Walks behind the input guard, to the sound of his steps.</summary>
    private void Walk(string sequence)
    {
        Perform(Hero, sequence);
        // The loop does not end with the sequence; OnHeroDone stops it by the sequence's name.
        Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
    }

    private void ShowTheTank()
    {
        int count = Record.numOfFishInTank;
        for (int i = 0; i < TankFish; i++)
        {
            // Fish fill up from index 0: a count of 2 shows fish 0 and 1 and hides fish 2. The
            // switches follow, but stay off when the cave is lit.
            Fish(i).GameObject.SetActive(i < count);
            FishSwitch(i).SetActive(i < count && !Game.screen39State.allLightsAreOn);
            Fish(i).Loop($"fish_{Record.fishTankIndex[i]}");
        }

        ShowFishCount();
    }

    private void ShowFishCount()
    {
        for (int n = 1; n <= TankFish; n++)
        {
            // One bar at most is on: a count of 2 shows bar0002 alone, and 0 shows none.
            Part($"bar000{n}").SetActive(n == Record.numOfFishInTank);
        }
    }

    private void PutInAFish()
    {
        // The count is also the index of the next fish, as indexes start at 0.
        int count = Record.numOfFishInTank;
        // Needed although the mark is offered just with a fish in hand, because a tank already
        // holding three has no fish clip left; he then shakes it off with cable_no.
        if (count >= TankFish || !HasFishToPutIn)
        {
            Perform(Hero, "cable_no");
            return;
        }

        var (sequence, sound, step) = count == 1 ? ("fish_in_1", Sound_s36_fishin1, FLOW__SCREEN36__ADD_TV1) : ("fish_in_2", Sound_s36_fishin2, FLOW__SCREEN36__ADD_TV2);
        Fish(count).GameObject.SetActive(true);
        Fish(count).Play(sequence);
        // Hero and fish play a sequence of the same name. The hero's end brings back IdleLeft, and
        // the fish's end counts it and removes the item.
        Perform(Hero, sequence, sound, step);
    }

    private void PutInTheTape()
    {
        if (!Game.screen38State.tookTape)
        {
            Perform(Hero, "vcr_empty", Sound_s36_vcr_empty);
            return;
        }

        // Puts the recorder back to its look without a tape, also when the tape is already in,
        // before the hero puts it in again.
        Vcr.SetSequence("vcr_idle1", play: false);
        Perform(Hero, Record.cassetteInVCR ? "cassette_again" : "vcr_cassette");
        // Hero, crab and TV start together but end apart: the hero's end allows the phone, the
        // crab's sets IdleTV, and the TV's goes on to tv_loop.
        Crab.Play($"vcr_cassette{NoEye}");
        Tv.Play("vcr_cassette");
        Shark.Play("shark_idle");
        Audio.BackgroundMusicVolumeChange(MusicUnderTheVideo, MusicFade);
        Audio.PlaySound3(Sound_s36_sportLoop, loop: true, delay: 2, volume: 0.5f);
        Audio.PlaySound(Sound_s36_vcr_cassette);
        SendGameFlowEventWithCheck(FLOW__SCREEN36__PUT_TAPE);
    }

    private void TakeThePhone()
    {
        // From a standing place he has to walk to the phone, so those sequences get the step
        // sound; at the TV he just reaches for it.
        Perform(Hero, mState switch { IdleLeft => "idle2_takePhone", IdleRight => "idle1_takePhone", _ => "take_phone" });
        if (mState is IdleLeft or IdleRight)
        {
            Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
        }
        else
        {
            Audio.PlaySound(Sound_s36_take_phone);
        }

        Part("phone36Image").SetActive(false);
        // Set at the start of the reach, before the phone is shown, so that the video keeps
        // repeating and the game's TVs ignore taps from now on.
        mStatePhoneOnScreen = true;
    }

    /// <summary>Restarts the messaging between the crab and the shark.</summary>
    private void RestartMessaging()
    {
        Crab.Play($"sms_loop_1{NoEye}");
        Shark.Play("sms_loop_1");
    }

    /// <summary>Leaving while the video plays stops it, so that the workout and the quiet music do not outlast the visit.</summary>
    private void EndTheVideo()
    {
        // The flag is set when the hero has put the tape in, while the TV starts earlier, so its
        // sequence is checked too in case he leaves in between.
        if (!mStateCrabWorkingOut && Tv.CurrentSequence is not ("vcr_cassette" or "tv_loop"))
        {
            return;
        }

        mStateCrabWorkingOut = mStatePhoneOnScreen = false;
        Tv.Loop("tv_blank");
        Audio.StopSound3();
        // No fade here, because the room is closing and the full volume has to be back at once for
        // the next one.
        Audio.BackgroundMusicVolumeChange(1, 0);
    }
}
