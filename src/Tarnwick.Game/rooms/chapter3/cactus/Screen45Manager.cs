/*
 * Runs the room as a state machine. OnCreate ties tap areas to states and the ends of clips to
 * handlers; OnStartScreen dresses the room from the saved Record and chooses how it opens; Enter
 * then starts the clips, sounds, pans and tap areas that belong to a state. States that play a
 * sequence give control to the handler of that clip's end, while the idle and dancing states offer
 * parts and wait for a tap. Progress that must outlast a visit is kept in Record, and only passing
 * things, such as the spin count, are kept here.
 */
using static Tarnwick.Game.Screen45Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 46, the cactus riddles room: a cactus guards the way left until music, a drink and a dance put it to sleep;
/// beyond it a second cactus hides the boss, who sets his three tests. The backdrop is wider than the window and pans
/// between the right view and the left.
/// </summary>
public sealed partial class Screen45Manager() : RoomScript<Screen45Manager.SCREEN_STATE>(screenIndex: 46)
{
    /// <summary>Where the backdrop stands for the left view, in the room's units; the right view is at 0.</summary>
    public const float LeftViewX = 5.72f;

    /// <summary>How long a pan between the two views takes, and how long the first visit's boss shows before the room pans to him.</summary>
    private const float PanTime = 2, OpeningPanDelay = 4;

    /// <summary>
    /// None has no case in Enter, so entering it would start nothing. The others are either waiting
    /// states, which offer tap areas, or actions, which play something and end with it.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, Open, Enter, IdleRight, GoLeft, HandleBird, HandleCactus, DancingCactusRegular, DancingCactusDrunk, TakeCactusFromCactus,
        TakeCactusBall1, Idle2, HandleCactus2, GoRight, HandleBoss, Idle3, BossTest, BossBrainTest, BossStrengthTest, BossFunnyTest,
        TakeCactusBall2, GoOutRight, Finish, EnterWithInflatedBird,
    }

    /// <summary>How far the drunk cactus has been spun: 0 to 3.</summary>
    public int mStateCactusDizzyState { get; private set; }

    /// <summary>The music has been faded down for a dance and not yet brought back.</summary>
    public bool MusicLowered { get; private set; }

    /// <summary>
    /// Read afresh from Game at each use, so a change made to the room's saved progress elsewhere
    /// is seen here at once.
    /// </summary>
    private static GameManager.Screen45State Record => Game.screen45State;
    /// <summary>
    /// This and the properties below look their part up by name on each use, so the strings must
    /// match the names in the room's scene exactly.
    /// </summary>
    private GameObject mBackground => Part("Background45");
    private GameObject mCloud => Part("Cloud45");
    private GameObject mCactusBall1 => Part("cactusBall1");
    private GameObject mCactusBall2 => Part("cactusBall2");
    private ClipPlayer mHeroClip => Clip("hero45d_baked");
    private ClipPlayer mCactus1Clip => Clip("cactus45a-1_baked");
    private ClipPlayer mCactus2Clip => Clip("cactus45a-2_baked");
    private ClipPlayer mBossClip => Clip("boss45b_baked");
    private ClipPlayer mBirdClip => Clip("bird45_baked");
    private GameObject mUILeftArea => Part("UI_AL45LeftArea");
    private GameObject mUIBird => Part("UI_45Bird");
    private GameObject mUICactus1 => Part("UI_45Cactus1");
    private GameObject mUICactusSleep => Part("UI_45CactusSleep");
    private GameObject mUICactusBall1 => Part("UI_45CactusBall1");
    private GameObject mUICactus2 => Part("UI_45Cactus2");
    private GameObject mUIRightArea => Part("UI_AR45RightArea");
    private GameObject mUIBoss => Part("UI_45Boss");
    private GameObject mUIBossTestBrain => Part("UI_45BossTestBrain");
    private GameObject mUIBossTestStrength => Part("UI_45BossTestStrength");
    private GameObject mUIBossTestFunny => Part("UI_45BossTestFunny");
    private GameObject mUICactusBall2 => Part("UI_45CactusBall2");
    private GameObject mUIOutRight => Part("UI_AR45OutRight");

    /// <summary>
    /// The first step not yet done decides the hint, so the order of the tests is the order of the
    /// puzzle. With the cactus drunk but still awake, the first test falls through and the second
    /// gives SCREEN_45_DRUNK_DANCING; once all three are done the result is 0.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        !Record.cactusDrunk ? SCREEN_45_PUT_ALCHOHOL
        : !Record.cactus1Sleeping ? SCREEN_45_DRUNK_DANCING
        : !Items.HaveItem(S45_Hand) ? SCREEN_45_TAKE_HAND
        : 0;

    /// <summary>
    /// The room uses the second and third effect channels and may have faded the music down for a dance: whatever the
    /// way out, nothing of it is left behind.
    /// </summary>
    public override void OnPrepareToCloseScreen()
    {
        Audio.StopSound2();
        Audio.StopSound3();
        // An effect time of 0 leaves no fade to run on once the room has closed.
        RestoreMusic(effectTime: 0);
        base.OnPrepareToCloseScreen();
    }

    protected override void OnCreate()
    {
        OnSequenceEnd(mHeroClip, OnHeroDone);
        OnSequenceEnd(mBossClip, OnBossDone);
        OnSequenceEnd(mCactus1Clip, OnCactus1Done);
        OnSequenceEnd(mBirdClip, OnBirdDone);
        // The first cactus is also watched at the start of its sequences, not just at their end.
        mCactus1Clip.Started.Add(OnCactus1Started);

        // Taps are bound once, here; the Offer calls made on entering a state name the parts it
        // puts forward. Each binding gives the state to go to, and the work itself is done in
        // Enter.
        OnTap(mUILeftArea, () => GoLeft);
        OnTap(mUIBird, () => HandleBird);
        OnTap(mUICactus1, () => HandleCactus);
        OnTap(mUICactusSleep, () => TakeCactusFromCactus);
        OnTap(mUICactusBall1, () => TakeCactusBall1);
        OnTap(mUICactus2, () => HandleCactus2);
        OnTap(mUIRightArea, () => GoRight);
        OnTap(mUIBoss, () => HandleBoss);
        OnTap(mUIBossTestBrain, () => BossBrainTest);
        OnTap(mUIBossTestStrength, () => BossStrengthTest);
        OnTap(mUIBossTestFunny, () => BossFunnyTest);
        OnTap(mUICactusBall2, () => TakeCactusBall2);
        OnTap(mUIOutRight, () => GoOutRight);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        // The arms run from the furthest progress back, because the flags add up: a cactus that is
        // both drunk and asleep must match a sleep arm before it can reach "drunk_idle". "sleep2"
        // needs the sabres taken as well, so it stands before "sleep1".
        mCactus1Clip.Loop(Record switch
        {
            { cactus1Sleeping: true, tookCactusFromCactus: true } => "sleep2",
            { cactus1Sleeping: true } => "sleep1",
            { cactusDrunk: true } => "drunk_idle",
            _ => "idle",
        });
        // The second cactus and the balls on the floor have flags of their own, so each is shown
        // or hidden without regard to the others.
        mCactus2Clip.GameObject.SetActive(!Record.cactus2HasFallen);
        mCactusBall1.SetActive(Record.cactusBall1OnFloor);
        mCactusBall2.SetActive(Record.cactusBall2OnFloor);
        mCactus2Clip.Loop("idle");
        // Starting poses for the hero and the bird; BackFromTheRiver replaces both, since there
        // they are already in the room.
        mHeroClip.Show("enter");
        mBirdClip.Show("enter");
        mBossClip.Loop("idle");
        // Music that is already playing is left alone, so that coming in does not start it over.
        if (!Audio.IsBackgroundMusicPlaying())
        {
            PlayDesertMusic();
        }

        // The first visit always opens on the boss, whatever enterFrom says. The flag is cleared
        // at once, so the analytics event and the opening happen a single time.
        if (Record.firstTimeOnScreen)
        {
            Analytics.SendScreenEvent(Name);
            Game.screenTimeCounter = Time.Now;
            Record.firstTimeOnScreen = false;
            // The backdrop has to stand at the right view before Open, which pans from there to
            // the left.
            PlaceBackground(0);
            SetState(Open);
            SendGameFlowEventWithCheck(FLOW__SCREEN45__ENTER);
        }
        else
        {
            EnterBy(Record.enterFrom);
        }

        DriftingCloud.Drift(mCloud);
    }

    /// <summary>
    /// Sets the backdrop to the view where the hero appears, then begins the matching entry. A side
    /// without a case of its own comes in at the right view.
    /// </summary>
    private void EnterBy(GameManager.Screen45State.EnterFromEnum side)
    {
        switch (side)
        {
            case GameManager.Screen45State.EnterFromEnum.RightWithBirdInflated:
                PlaceBackground(LeftViewX);
                SetState(EnterWithInflatedBird);
                break;
            case GameManager.Screen45State.EnterFromEnum.BrainTest:
                BackFromTheRiver();
                break;
            default:
                PlaceBackground(0);
                // The enum's name is needed here and in the switch below, because a bare Enter
                // would mean the method of this class.
                SetState(SCREEN_STATE.Enter);
                break;
        }
    }

    /// <summary>Back from the boss's river game: the result plays at once, with no state of its own, and the boss's end of it moves the room on.</summary>
    private void BackFromTheRiver()
    {
        // Asked for even if something is playing, unlike in OnStartScreen, whose check would leave
        // other music on.
        PlayDesertMusic();
        mBirdClip.Show("idle");
        if (Record.solvedBossBrainTest)
        {
            SendGameFlowEventWithCheck(FLOW__SCREEN45__WON_BRAIN_TEST);
        }

        PlaceBackground(LeftViewX);
        if (Record.solvedBossBrainTest)
        {
            mHeroClip.Play("winRiddle");
            Play(mBossClip, "winRiddle", Sound_s45_Cactus_winRiddle);
        }
        else
        {
            // After a loss only the boss has a sequence to play, so the hero waits in a loop
            // beside him.
            mHeroClip.Loop("idle3");
            Play(mBossClip, "loseRiddle", Sound_s45_Cactus_boss_loseRiddle);
        }
    }

    /// <summary>
    /// Starts what belongs to the state being entered. mState still holds the state being left,
    /// which the guards on GoRight and HandleBoss depend on; setting it before this call would send
    /// both to their general cases. Guarded cases stand above the plain case of the same state,
    /// which takes whatever the guard turns down.
    /// </summary>
    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case Open:
                Play(mBossClip, "open", Sound_s45_Cactus_open);
                // The pan waits 4 and then takes 2, so the left view is reached about 6 after the
                // opening starts.
                MoveBackground(moveLeft: true, OpeningPanDelay);
                break;
            case SCREEN_STATE.Enter:
                mBirdClip.Play("enter");
                Play(mHeroClip, "enter", Sound_s45_Cactus_enter);
                break;
            case IdleRight:
                // Falling back to idle loses the spins made so far, so a drunk dance has to be
                // spun from 0 again.
                mStateCactusDizzyState = 0;
                OfferRightView();
                break;
            case GoLeft when Record.cactusDrunk:
                Play(mHeroClip, "idle1ToIdle2", Sound_s45_Cactus_hero_idle1ToIdle2);
                MoveBackground(moveLeft: true);
                break;
            // With the cactus not yet drunk the hero is stopped: no pan is started, and the room
            // stays on the right view.
            case GoLeft:
                // Read before the next call replaces the sequence. A cactus found in "idle" gives
                // "stop1"; one caught in another sequence, as when the left area is tapped during
                // the regular dance, gives "stop2".
                bool standing = mCactus1Clip.CurrentSequence == "idle";
                PlayBoth(mCactus1Clip, standing ? "stop1" : "stop2", standing ? Sound_s45_Cactus_stop1 : Sound_s45_Cactus_stop2);
                break;
            case HandleBird:
                mCactus1Clip.Play(Record.cactusDrunk ? "drunk_music" : "music");
                Play(mBirdClip, "toMusic", Sound_s45_Cactus_bird_toMusic);
                break;
            case HandleCactus:
                HandleTheDancingCactus();
                break;
            case DancingCactusRegular:
                // The way left stays on offer during the regular dance, and trying it leads to the
                // "stop2" branch of GoLeft.
                Offer(mUICactus1, mUILeftArea);
                SendGameFlowEventWithCheck(FLOW__SCREEN45__CACTUS_DANCING_REGULAR);
                break;
            case DancingCactusDrunk:
                // Only the cactus can be tapped now, so the drunk dance cannot be left by walking
                // away.
                Offer(mUICactus1);
                SendGameFlowEventWithCheck(FLOW__SCREEN45__CACTUS_DANCING_DRUNK);
                break;
            case TakeCactusFromCactus:
                PlayBoth(mCactus1Clip, "takeSabres", Sound_s45_Cactus_takeSabres);
                SendGameFlowEventWithCheck(FLOW__SCREEN45__TAKE_HAND);
                break;
            case TakeCactusBall1:
                // The ball on the floor goes before the hero's sequence starts, so that it is not
                // seen lying there while he takes it.
                mCactusBall1.SetActive(false);
                Play(mHeroClip, "takeBall1", Sound_s45_Cactus_hero_takeBall1);
                break;
            case Idle2:
                OfferLeftView();
                break;
            // One ball is enough for a throw; without any the hero just looks.
            case HandleCactus2 when HaveAtLeastOneBall():
                mCactus2Clip.Play("throwBall");
                PlayBoth(mBossClip, "throwBall", Sound_s45_Cactus_throwBall);
                break;
            case HandleCactus2:
                Play(mHeroClip, "look", Sound_s45_Cactus_hero_look);
                break;
            // The hero's walk must start from the pose he is in, so the state being left picks the
            // sequence: "idle2ToIdle1" from Idle2, "idle3ToIdle1" from anywhere else.
            case GoRight when mState == Idle2:
                Play(mHeroClip, "idle2ToIdle1", Sound_s45_Cactus_hero_idle2ToIdle1);
                MoveBackground(moveLeft: false);
                break;
            case GoRight:
                Play(mHeroClip, "idle3ToIdle1", Sound_s45_Cactus_hero_idle3ToIdle1);
                MoveBackground(moveLeft: false);
                break;
            // From Idle2 the boss talks, and what he says depends on whether the hero has the
            // hand.
            case HandleBoss when mState == Idle2:
                bool hand = Items.HaveItem(S45_Hand);
                PlayBoth(mBossClip, hand ? "talkBoss2" : "talkBoss1", hand ? Sound_s45_Cactus_talkBoss2 : Sound_s45_Cactus_talkBoss1);
                break;
            // From any other state, such as Idle3, the boss is past that talk and shows his riddle
            // clouds instead.
            case HandleBoss:
                ShowONGoingAnimation();
                ShowBossRiddleClouds();
                break;
            case Idle3:
                Offer(mUIBoss, mUIRightArea);
                break;
            case BossTest:
                OfferTests();
                break;
            case BossBrainTest:
                Play(mBossClip, "to_riddle", Sound_s45_Cactus_Cactus_boss_river_riddle);
                break;
            case BossStrengthTest:
                // Recorded as the talk starts, so it holds even if the room is left before the
                // sequence ends.
                Record.talkedWithBosAboutStrongRiddle = true;
                PlayBoth(mBossClip, "strong1", Sound_s45_Cactus_strong1);
                break;
            case BossFunnyTest:
                // The sequence follows from three things: all the balls, the banana and the
                // bicycle item. Only "funny_all" wins the test, and its name is what the check
                // below goes by, so the two must be changed together.
                var (sequence, sound) = FunnySequence(Have3Balls(), Items.HaveItem(S47_Banana), Items.HaveItem(S46_Bycicle));
                PlayBoth(mBossClip, sequence, sound);
                if (sequence == "funny_all")
                {
                    SendGameFlowEventWithCheck(FLOW__SCREEN45__WON_FUNNY_TEST);
                }

                break;
            case TakeCactusBall2:
                mCactusBall2.SetActive(false);
                Play(mHeroClip, "takeBall2", Sound_s45_Cactus_hero_takeBall2, FLOW__SCREEN45__TAKE_BALL2);
                break;
            case GoOutRight:
                Play(mHeroClip, "idle1ToOut", Sound_s45_Cactus_hero_idle1ToOut);
                break;
            case Finish:
                PlayBoth(mBossClip, "finish", Sound_s45_Cactus_finish);
                // The achievement is marked on entering the state, without waiting for the closing
                // sequence to end.
                Social.MarkAchievment(achievement_the_bosss_favorite);
                break;
            case EnterWithInflatedBird:
                PlayBoth(mBossClip, "strong2", Sound_s45_Cactus_strong2);
                break;
        }
    }
}
