/*
 * Runs the traffic room, where the hero and the bird-man take turns: one acts while the other
 * sits. A tap reaches OnUIPress, which sets a state, and Enter starts the sequence for it. If the
 * actor is in the wrong place or seated, an Errand is asked and he walks or gets up first; the
 * handler for that sequence's end then takes the errand and sets the wanted state again. Idle
 * closes each round by working out from the places, the turn and Record which marks can be tapped.
 * Record holds the progress, the fields only the present visit.
 */
using static Tarnwick.Game.AppConfigurationScript;
using static Tarnwick.Game.Screen43Manager.CHARACTER_POSITION_ENUM;
using static Tarnwick.Game.Screen43Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 44, the traffic room: the desert road with its broken traffic light, a lizard on his rock, a horse, an elephant and the pool door.</summary>
public sealed partial class Screen43Manager() : TakingTurns<Screen43Manager.SCREEN_STATE>(screenIndex: 44)
{
    /// <summary>
    /// Each errand remembers what an actor is on his way to do. It has to be asked before the walk
    /// or get-up ends, because the end handler looks at it just once to choose the next state.
    /// </summary>
    private readonly Errand mStatePendingHeroElephant = new(), mStatePendingBirdElephant = new(), mStatePendingHeroHorse = new(), mStatePendingHeroLizard = new();
    private readonly Errand mStatePendingBirdLizard = new(), mStatePendingTakeKey = new(), mStatePendingPickLizardTail = new(), mStatePendingHandlePool = new();
    private readonly Errand mStatePendingPickBattery = new(), mStatePendingHorseAction = new(), mStatePendingBirdRodeo = new();

    /// <summary>
    /// CharactersAreMoving covers walks, getting up and sitting down. Most other states are
    /// actions, and can be entered twice: once to send the actor to his place and again when he is
    /// there.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, Enter, Idle, CharactersAreMoving, HeroElephant, BirdElephant, HeroHorse, BirdHorse, HeroLizard, BirdLizard, TakeKey, HandlePool, PickLizardTail,
        EnterFromNumberGame, PickBattery,
    }

    /// <summary>
    /// The hero uses all three places, the bird-man only Right and Left. Number turns them into the
    /// 1, 2 and 3 of the sequence names.
    /// </summary>
    public enum CHARACTER_POSITION_ENUM { Right, Center, Left }

    /// <summary>
    /// During a walk this is still the place he left; the end of the sequence writes the new one.
    /// </summary>
    public CHARACTER_POSITION_ENUM mStateHeroScreenPosition { get; private set; } = Right;

    public CHARACTER_POSITION_ENUM mStateBirdScreenPosition { get; private set; } = Right;

    /// <summary>The bird-man sits and the hero acts; false for the reverse. The same turn as the desert's other rooms keep.</summary>
    public bool mStateIsBirdSitting
    {
        // One flag serves both names: the hero's standing and the bird-man's sitting are the same
        // turn, so they cannot disagree.
        get => mStateHeroStanding;
        private set => mStateHeroStanding = value;
    }

    /// <summary>The key lies on the ground, thrown by the lizard during this visit.</summary>
    public bool mStateKeyIsOnFloor { get; private set; }

    /// <summary>
    /// Takes the lizard's mark away once the key has been thrown, also after it was picked up.
    /// Unlike keyIsOut it is not part of Record.
    /// </summary>
    private bool mStateLizardThrewKey;

    private static GameManager.Screen43State Record => Game.screen43State;
    /// <summary>
    /// Parts and clips are found by these names, so odd spellings such as "battrey" must stay as
    /// they are.
    /// </summary>
    private GameObject mCloud => Part("Cloud43");
    private GameObject mPoolDoor => Part("PollDoorOpen");
    private GameObject mKey => Part("key");
    private GameObject mBattery => Part("battrey");
    private ClipPlayer mHeroClip => Clip("hero43b_baked");
    private ClipPlayer mBirdClip => Clip("birdMan43d_baked");
    private ClipPlayer mElephantClip => Clip("elephant43b_baked");
    private ClipPlayer mHorseClip => Clip("horse43a_baked");
    private ClipPlayer mLizardClip => Clip("lizard43a_baked");
    private ClipPlayer mLightClip => Clip("light43_baked");
    private GameObject mUIHeroIdleRight => Part("UI_43HeroIdleRight");
    private GameObject mUIHeroIdleCenter => Part("UI_43HeroIdleCenter");
    private GameObject mUIHeroIdleLeft => Part("UI_43HeroIdleLeft");
    private GameObject mUIBirdIdleRight => Part("UI_43BirdIdleRight");
    private GameObject mUIBirdIdleLeft => Part("UI_43BirdIdleLeft");
    private GameObject mUIElephent => Part("UI_43Elephent");
    private GameObject mUIElephantRodeo => Part("UI_43ElephentRodeo");
    private GameObject mUIHorse => Part("UI_43Horse");
    private GameObject mUILizard => Part("UI_43Lizard");
    private GameObject mUIHorseDance => Part("UI_43HorseDance");
    private GameObject mUIKey => Part("UI_43Key");
    private GameObject mUIPool => Part("UI_43Pool");
    private GameObject mUIBattery => Part("UI_43Battery");

    /// <summary>
    /// The first unfinished step decides: with the key out and the horse still open, the hint is
    /// SCREEN_43_HORSE_CLOSED. When the three steps are done the result is 0.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        !Record.keyIsOut ? SCREEN_43_TAKE_KEY
        : !Record.horseIsClosed ? SCREEN_43_HORSE_CLOSED
        : !Record.heroRodeoAtLeastOnce ? SCREEN_43_HERO_RODEO
        : 0;

    /// <summary>
    /// The pressed object is compared with each mark in turn. Which marks are on was settled by
    /// OfferIdleMarks or by the running performance, so few checks are repeated here.
    /// </summary>
    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUIBirdIdleRight)
        {
            OnBirdMarkTapped(Right);
        }
        else if (UIObject == mUIBirdIdleLeft)
        {
            OnBirdMarkTapped(Left);
        }
        else if (UIObject == mUIHeroIdleRight)
        {
            OnHeroMarkTapped(Right);
        }
        else if (UIObject == mUIHeroIdleCenter)
        {
            OnHeroMarkTapped(Center);
        }
        else if (UIObject == mUIHeroIdleLeft)
        {
            OnHeroMarkTapped(Left);
        }
        else if (UIObject == mUIElephent)
        {
            SetState(mStateIsBirdSitting ? HeroElephant : BirdElephant);
        }
        else if (UIObject == mUIHorse)
        {
            OnHorseTapped();
        }
        else if (UIObject == mUILizard)
        {
            // The same mark has three meanings: during the bird-man's show it is a pull at the
            // tail, otherwise a visit by whichever of the two has the turn.
            SetState(mState == BirdLizard ? PickLizardTail : mStateIsBirdSitting ? HeroLizard : BirdLizard);
        }
        else if (UIObject == mUIHorseDance)
        {
            OnDanceTapped();
        }
        else if (UIObject == mUIElephantRodeo)
        {
            AskForTheGuitar();
        }
        else if (UIObject == mUIKey)
        {
            GetTheHeroUpFor(mStatePendingTakeKey, TakeKey);
        }
        else if (UIObject == mUIPool)
        {
            OnPoolTapped();
        }
        else if (UIObject == mUIBattery)
        {
            GetTheHeroUpFor(mStatePendingPickBattery, PickBattery);
        }
    }

    /// <summary>
    /// Lizard and light get no end handler, so whatever they play has to be followed up from the
    /// ending of another clip.
    /// </summary>
    protected override void OnCreate()
    {
        mPoolDoor.SetActive(false);
        mKey.SetActive(false);
        OnSequenceEnd(mHeroClip, OnHeroDone);
        OnSequenceEnd(mBirdClip, OnBirdDone);
        OnSequenceEnd(mHorseClip, OnHorseDone);
        OnSequenceEnd(mElephantClip, OnElephantDone);
    }

    protected override void OnStartScreen()
    {
        BeginVisit();
        // Looks that outlast a visit are rebuilt from Record before any state is set, since the
        // first state starts its sequences on top of them.
        mElephantClip.Loop(Record.elephantGotHit ? "wheel_idle" : "elephant_idle");
        mHorseClip.Loop(Record.horseIsClosed ? "horse_close_idle" : "horse_idle1");
        LizardRests();
        mBattery.SetActive(Record.batteryOnFloor);
        mPoolDoor.SetActive(Record.poolDoorOpen && !Game.screen41State.numbersGameWon);
        // Back from the numbers game the hero is at the pool door on the left, with the turn his.
        // Turn and places are written before SetState, as the marks are later worked out from
        // them.
        if (Record.enterFrom == GameManager.Screen43State.EnterFromEnum.NumbersGame)
        {
            mBirdClip.Loop("BM_idle_1_sit_idle");
            mLightClip.Loop("broken");
            (mStateIsBirdSitting, mStateHeroScreenPosition, mStateBirdScreenPosition) = (true, Left, Right);
            // Overrides the line further up, which hides the door once the game is won: the scene
            // that follows shows it either way.
            mPoolDoor.SetActive(true);
            SetState(EnterFromNumberGame);
        }
        else
        {
            SetState(SCREEN_STATE.Enter);
            SendGameFlowEventWithCheck(FLOW__SCREEN43__ENTER);
        }

        Audio.PlayBackgroundMusicScreen(43, DesertChapterMusicOnVolume, true);
        StartCloudMovement(mCloud);
    }

    /// <summary>
    /// For a state with two cases, the guarded one performs and the plain one below it sends the
    /// actor to his place. The guarded case must stand first, or he would be sent walking for ever.
    /// </summary>
    protected override void Enter(SCREEN_STATE state)
    {
        // Ends the looped footsteps when a walk gives way to the next state. The bird-man's
        // arrivals rely on this, as their handlers stop no sound themselves.
        if (mState == CharactersAreMoving)
        {
            Audio.StopGeneralSound();
        }

        switch (state)
        {
            case SCREEN_STATE.Enter:
                mBirdClip.Play("enter");
                mLightClip.Play("enter");
                Perform(mHeroClip, "enter", Sound_s43_traffic_p1_enter);
                break;
            case Idle:
                OfferIdleMarks();
                break;
            case CharactersAreMoving:
                // The input guard put up here is lifted by OfferIdleMarks, so a walk has to lead
                // back to Idle sooner or later.
                ShowONGoingAnimation();
                Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
                break;
            case HeroElephant when mStateHeroScreenPosition == Right:
                PerformWith(mElephantClip, mHeroClip, "hero_elephant", Sound_s43_traffic_p1_hero_elephant);
                break;
            case HeroElephant:
                HeroWalksFor(mStatePendingHeroElephant, Right);
                break;
            case BirdElephant when mStateBirdScreenPosition == Right:
                PerformWith(mElephantClip, mBirdClip, "elephant_play", Sound_s43_traffic_p1_elephant_play);
                // Turned down for the elephant's tune; the handler for the end of "elephant_play"
                // brings it up again.
                MusicOff(4);
                break;
            case BirdElephant:
                BirdWalksFor(mStatePendingBirdElephant, Right, Sound_s43_traffic_p1_birdMan_idle3_to_idle1);
                break;
            case HeroHorse:
                EnterHeroHorse();
                break;
            // The horse needs no errand, because there is a sequence from either place. The dance
            // ends with the bird-man on the left whichever was used.
            case BirdHorse when mStateBirdScreenPosition == Left:
                Perform(mBirdClip, "birdMan_idle3_horse", Sound_s43_traffic_p1_birdMan_idle3_horse);
                break;
            case BirdHorse:
                Perform(mBirdClip, "birdMan_idle1_to_horse", Sound_s43_traffic_p1_birdMan_idle1_to_horse);
                break;
            case HeroLizard when mStateHeroScreenPosition == Right:
                HeroWalksFor(mStatePendingHeroLizard, Center);
                break;
            case HeroLizard:
                // Left and centre each have their own sequence, so only a hero at the right has to
                // walk first.
                PerformWith(mLizardClip, mHeroClip, mStateHeroScreenPosition == Left ? "hero_tail_no_idle3" : "hero_tail_no_idle2", Sound_s43_traffic_p1_hero_tail_no);
                break;
            case BirdLizard when mStateBirdScreenPosition == Left:
                PerformWith(mLizardClip, mBirdClip, "birdMan_lizard_start", Sound_s43_traffic_p1_birdMan_lizard_start);
                MusicOff(2);
                break;
            case BirdLizard:
                BirdWalksFor(mStatePendingBirdLizard, Left);
                break;
            case TakeKey when mStateHeroScreenPosition == Left:
                // The key on the ground goes as the sequence starts, but it joins the items only
                // when the sequence ends.
                mKey.SetActive(false);
                Perform(mHeroClip, "hero_pickKey", Sound_s43_traffic_p1_hero_pickKey, FLOW__SCREEN43__TAKE_KEY);
                break;
            case TakeKey:
                // Only the way from the right has an extra sound; from the centre null leaves just
                // the footsteps.
                HeroWalksFor(mStatePendingTakeKey, Left, mStateHeroScreenPosition == Right ? Sound_s43_traffic_p1_hero_idle1_to_idle3 : null);
                break;
            case HandlePool:
                EnterHandlePool();
                break;
            case PickLizardTail:
                EnterPickLizardTail();
                break;
            case EnterFromNumberGame:
                EnterBackFromTheNumbers();
                break;
            case PickBattery when mStateHeroScreenPosition == Right:
                mBattery.SetActive(false);
                Perform(mHeroClip, "pick_battery", Sound_s43_traffic_p1_pick_battery);
                break;
            case PickBattery:
                HeroWalksFor(mStatePendingPickBattery, Right, mStateHeroScreenPosition == Center ? Sound_s43_traffic_p1_hero_idle2_to_idle1 : null);
                break;
        }
    }

    /// <summary>
    /// Whoever has the turn gets marks at the places where he is not, and the one who sits gets a
    /// mark only where he is. With the hero acting at Right, his marks are Center and Left, since
    /// true != true is false; a bird-man sitting at Right is marked at Right alone.
    /// </summary>
    private void OfferIdleMarks()
    {
        mUIHeroIdleRight.SetActive(mStateIsBirdSitting != (mStateHeroScreenPosition == Right));
        mUIHeroIdleCenter.SetActive(mStateIsBirdSitting != (mStateHeroScreenPosition == Center));
        mUIHeroIdleLeft.SetActive(mStateIsBirdSitting != (mStateHeroScreenPosition == Left));
        mUIBirdIdleRight.SetActive((mStateBirdScreenPosition == Right) != !mStateIsBirdSitting);
        mUIBirdIdleLeft.SetActive((mStateBirdScreenPosition == Left) != !mStateIsBirdSitting);
        // Once the elephant has become a wheel, neither it nor the horse can be tapped again.
        mUIElephent.SetActive(!Record.elephantGotHit);
        mUIHorse.SetActive(!Record.elephantGotHit);
        mUILizard.SetActive(!mStateLizardThrewKey && !Record.poolDoorOpen);
        mUIKey.SetActive(mStateKeyIsOnFloor);
        mUIPool.SetActive(mStateIsBirdSitting);
        mUIBattery.SetActive(Record.batteryOnFloor);
        // These two belong to the ride and the dance, so they are cleared in case a performance
        // left them on.
        mUIElephantRodeo.SetActive(false);
        mUIHorseDance.SetActive(false);
        HideOnGoingAnimation();
    }

    /// <summary>A tap on one of the bird-man's places: he walks there if he stands, or gets up there and the hero sits.</summary>
    private void OnBirdMarkTapped(CHARACTER_POSITION_ENUM place)
    {
        // During the ride the bird-man's mark is a call to the guitar and not a change of turn, so
        // the state must stay HeroHorse.
        if (mState == HeroHorse)
        {
            if (place == Left)
            {
                mUIBirdIdleLeft.SetActive(false);
            }

            AskForTheGuitar();
            return;
        }

        SetState(CharactersAreMoving);
        // Idle marks another place only when he stands and his own place only when he sits, so
        // comparing places is enough to tell a walk from getting up.
        if (mStateBirdScreenPosition != place)
        {
            BirdWalk(place, place == Right ? Sound_s43_traffic_p1_birdMan_idle3_to_idle1 : null);
        }
        else
        {
            mBirdClip.Play(place == Right ? "BM_idle_1_Up" : "BM_Idle3_Up");
            MakeHeroSit();
            // Written here because getting up at the left does not set it when it ends, and the
            // idle marks read it then.
            mStateIsBirdSitting = false;
        }
    }

    /// <summary>A tap on one of the hero's places: he walks there if he stands, or gets up there and the bird-man sits.</summary>
    private void OnHeroMarkTapped(CHARACTER_POSITION_ENUM place)
    {
        SetState(CharactersAreMoving);
        if (mStateHeroScreenPosition != place)
        {
            HeroWalk(place, mStateHeroScreenPosition == Center && place == Left ? Sound_s43_traffic_p1_hero_idle2_to_idle3 : null);
        }
        else
        {
            // The end of his getting up sets Idle. The bird-man's sitting down only changes his
            // own clip.
            mHeroClip.Play(StandUp(place));
            MakeBirdSit();
            mStateIsBirdSitting = true;
        }
    }

    /// <summary>
    /// The key or the battery: the hero goes for it, and if the bird-man stands, he first sits and the hero gets up. The room
    /// waits behind the input guard while they do, so that a second tap cannot start the pick-up again.
    /// </summary>
    private void GetTheHeroUpFor(Errand errand, SCREEN_STATE pickUp)
    {
        if (mStateIsBirdSitting)
        {
            SetState(pickUp);
            return;
        }

        SetState(CharactersAreMoving);
        // Asked before the hero gets up, because the end of that sequence finds out from the
        // errand what he rose for.
        errand.Ask();
        MakeBirdSit();
        mStateIsBirdSitting = true;
        MakeHeroStand();
    }

    private void OnPoolTapped()
    {
        // The pool is for the hero alone; on the bird-man's turn a tap does nothing.
        if (!mStateIsBirdSitting)
        {
            return;
        }

        if (mStateHeroScreenPosition == Left)
        {
            SetState(HandlePool);
        }
        else
        {
            // The walk to the door is a walk like any other: behind the input guard, with the footsteps.
            mStatePendingHandlePool.Ask();
            // The state is set first, then the walk is played. On arrival at the left the errand
            // is taken and HandlePool is entered.
            SetState(CharactersAreMoving);
            HeroWalk(Left);
        }
    }

    private void EnterHandlePool()
    {
        // The key is checked before the door. With it he opens the door and goes through; without
        // it an open door leads to the numbers game, and a closed one sends him back to Idle.
        if (Items.HaveItem(S43_Key))
        {
            Perform(mHeroClip, "door_key", Sound_s43_traffic_p1_door_key, FLOW__SCREEN43__OPEN_POLE_DOOR);
        }
        else
        {
            Perform(mHeroClip, Record.poolDoorOpen ? "mini_game" : "door_no");
        }
    }

    private void EnterBackFromTheNumbers()
    {
        if (Game.screen41State.numbersGameWon)
        {
            // All clips play one shared sequence, but only the hero's ending has a case, and that
            // is where the room is left.
            mBirdClip.Play("mini_game_finish");
            mElephantClip.Play("mini_game_finish");
            mHorseClip.Play("mini_game_finish");
            mLizardClip.Play("mini_game_finish");
            mLightClip.Play("mini_game_finish");
            Perform(mHeroClip, "mini_game_finish", Sound_s43_traffic_p1_mini_game_finish);
            Social.MarkAchievment(achievement_traffic_light_fixer);
        }
        else
        {
            Perform(mHeroClip, "mini_game_close", Sound_s43_traffic_p1_mini_game_close);
        }
    }

    /// <summary>The lizard basks on his rock; once his tail has been pulled he has no key at his neck any more.</summary>
    private void LizardRests() => mLizardClip.Loop(Record.keyIsOut ? "idle_keyless" : "idle");

    /// <summary>
    /// The right place has no "hero_" in front of its name, here and in StandUp, so these names are
    /// listed and not put together from Number.
    /// </summary>
    private void MakeHeroSit() => mHeroClip.Play(mStateHeroScreenPosition switch { Right => "idle_1_sit", Center => "hero_idle2_sit", _ => "hero_idle3_sit" });

    private void MakeHeroStand() => mHeroClip.Play(StandUp(mStateHeroScreenPosition));

    private void MakeBirdSit() => mBirdClip.Play(mStateBirdScreenPosition == Left ? "BM_Idle3_sit" : "BM_idle_1_sit");

    /// <summary>
    /// Getting up does not change the turn by itself; the caller or the end handler does that.
    /// </summary>
    private void MakeBirdStand() => mBirdClip.Play(mStateBirdScreenPosition == Right ? "BM_idle_1_Up" : "BM_Idle3_Up");

    private static string StandUp(CHARACTER_POSITION_ENUM place) => place switch { Left => "hero_idle3_up", Center => "hero_idle2_up", _ => "idle_1_up" };

    /// <summary>
    /// Gives the resting loop on his feet, for example "hero_idle3" for Left. AfterTheShow compares
    /// against it to see whether he still stands.
    /// </summary>
    private static string HeroStanding(CHARACTER_POSITION_ENUM place) => $"hero_idle{Number(place)}";

    private static int Number(CHARACTER_POSITION_ENUM place) => place switch { Right => 1, Center => 2, _ => 3 };

    /// <summary>The hero walks from his place to another; the room learns where he is when the walk ends.</summary>
    private void HeroWalk(CHARACTER_POSITION_ENUM to, string? sound = null)
    {
        // From Right to Left this plays "hero_idle1_to_idle3". The two places must differ: a walk
        // from 1 to 1 has no case in OnHeroDone, and the room would wait behind the guard.
        mHeroClip.Play($"hero_idle{Number(mStateHeroScreenPosition)}_to_idle{Number(to)}");
        if (sound is not null)
        {
            Audio.PlaySound(sound);
        }
    }

    private void BirdWalk(CHARACTER_POSITION_ENUM to, string? sound = null)
    {
        // With two places the goal alone tells the way, so he must be at the other one when this
        // is called.
        mBirdClip.Play(to == Left ? "BM_Idle1_to_idle3" : "birdMan_idle3_to_idle1");
        if (sound is not null)
        {
            Audio.PlaySound(sound);
        }
    }

    /// <summary>A state whose action waits for the hero to get there: it remembers the errand, walks him, and moves the room on to the walk.</summary>
    private void HeroWalksFor(Errand errand, CHARACTER_POSITION_ENUM to, string? sound = null)
    {
        // Called from within Enter, which is why the change to the walk goes through FollowWith
        // and not SetState.
        errand.Ask();
        HeroWalk(to, sound);
        FollowWith(CharactersAreMoving);
    }

    /// <summary>
    /// The same for the bird-man; his arrival handlers take the errand and enter the waiting state
    /// again, this time at the right place.
    /// </summary>
    private void BirdWalksFor(Errand errand, CHARACTER_POSITION_ENUM to, string? sound = null)
    {
        errand.Ask();
        BirdWalk(to, sound);
        FollowWith(CharactersAreMoving);
    }

    /// <summary>Plays a sequence of the one who acts behind the input guard, and the same sequence of the one he acts with.</summary>
    private void PerformWith(ClipPlayer partner, ClipPlayer actor, string sequence, string sound)
    {
        // The partner starts first and without the guard; the state moves on with the actor's
        // ending.
        partner.Play(sequence);
        Perform(actor, sequence, sound);
    }

    private static void MusicOff(float seconds) => Audio.BackgroundMusicVolumeChange(DesertChapterMusicOffVolume, seconds);

    private static void MusicOn(float seconds) => Audio.BackgroundMusicVolumeChange(DesertChapterMusicOnVolume, seconds);

    /// <summary>
    /// One flag decides both saving and music: the trips to the numbers game do neither, while the
    /// way onward saves and lets the music play on.
    /// </summary>
    private void Leave(int nextScreen, bool save) => SendScreenFinishedEvent(saveGame: save, nextScreen: nextScreen, keepBackgroundMusic: save);
}
