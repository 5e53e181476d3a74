using static Tarnwick.Game.Screen44Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 45, the cash machine room: the desert's hub, where a giraffe and an armadillo guard a cash machine, a pipe sits
/// in the machine's hole, and the elephant's trunk, the pipe and a jump bring the flower out.
/// </summary>
public sealed partial class Screen44Manager() : TakingTurns<Screen44Manager.SCREEN_STATE>(screenIndex: 45)
{
    /// <summary>The passes of the jump on the elephant's back in which a tap on the bird-man or the elephant joins it.</summary>
    public const int JumpPasses = 2;

    /// <summary>Half the step between two objects of the drawing: just over one, or just under it.</summary>
    private const float LayerStep = 0.005f;

    /// <summary>The record keeps the guards' layers in hundredths.</summary>
    private const float LayersPerRecordUnit = 100;

    private const float FightLoopTime = 4, GuitarMusicTime = 6, MusicFade = 2, FightLoopDelay = 0.3f;

    private readonly Errand mStatePendingHandleElephant = new(), mStatePendingTakeStick = new(), mStatePendingJumpTogetherWithHero = new();
    private readonly Errand mStatePendingBirdOnWayToCactus = new(), mStatePendingExitLeft = new(), mStatePendingExitRight = new(), mPendingHandleGiraffe = new();
    private readonly Errand mStatePendingTakeBall = new();

    private Timer? mGuitarMusic;
    private float? mCoverHoleLayer;

    public enum SCREEN_STATE
    {
        None, Open, EnterFromRight, Idle1, TakeStick, ExitRight, ExitLeft, HandleCashMashine, BirdUp, HandleGiraffe, HeroUp, HandleArmadilo, Dancing,
        TakeMoney, EnterWithElephant, EnterFromBirdGame, HandleMachineHole, HandleElephant, IdleElephant, HeroJumpOnElephant, JumpTogetherWithHero,
        IdleElephantToIdle, EnterFromLeft, TakeBall, PutNoseInMonth, NoseInMouthIdle, TakeNoseOutOfMonth, InflatedIdle, ConnectPipe,
    }

    /// <summary>The bird-man sits and the hero stands; false while the hero sits and the bird-man stands.</summary>
    public bool mStateBirdIsSitting
    {
        get => mStateHeroStanding;
        private set => mStateHeroStanding = value;
    }

    /// <summary>Passes of the jump loop still to go.</summary>
    public int mStateHeroJumpLoopCounter { get; private set; }

    private static GameManager.Screen44State Record => Game.screen44State;
    private static GameManager.Screen45State Cactus => Game.screen45State;
    private GameObject mCloud => Part("Cloud44");
    private GameObject mStick => Part("stick44");
    private GameObject mCoverDown => Part("cash_machine_cover_down44");
    private GameObject mCoverHole => Part("cash_machine_hole44");
    private GameObject mCashMachine => Part("cash_machine44");
    private GameObject mPipeLeftPart => Part("pipe44_part1");
    private GameObject mPipeRightPart => Part("pipe44_part2");
    private GameObject mNewspaper => Part("newspaper44");
    private GameObject mSkullBk => Part("skull_bk");
    private GameObject mSkullWithBall => Part("skull_with_ball");
    private GameObject mSkullNoBall => Part("skull_no_ball");
    private ClipPlayer mHeroClip => Clip("hero44c_baked");
    private ClipPlayer mBirdClip => Clip("bird44b_baked");
    private ClipPlayer mGiraffeClip => Clip("giraffe44_baked");
    private ClipPlayer mArmadiloClip => Clip("armadillo44_baked");
    private ClipPlayer mElephantClip => Clip("elephant44b_baked");
    private GameObject mUIStick => Part("UI_44Stick");
    private GameObject mUIExitRight => Part("UI_AR44ExitRight");
    private GameObject mUIExitLeft => Part("UI_AL44ExitLeft");
    private GameObject mUIExitLeftStrong => Part("UI_AL44ExitLeftStrong");
    private GameObject mUICashMachine => Part("UI_CashMachine");
    private GameObject mUIArmadiloAndGiraffe => Part("UI_44ArmadilAndGiraffe");
    private GameObject mUIBirdIdle => Part("UI_BirdIdle");
    private GameObject mUIHeroIdle => Part("UI_HeroIdle");
    private GameObject mUIGiraffe => Part("UI_Giraffe");
    private GameObject mUIArmadiloMoney => Part("UI_ArmadiloMoney");
    private GameObject mUIMachineHole => Part("UI_MachineHole");
    private GameObject mUIElephant => Part("UI_Elephant");
    private GameObject mUIHeroIdle5 => Part("UI_HeoIdle5");
    private GameObject mUIBirdIdle5 => Part("UI_BirdIdle5");
    private GameObject mUIPaper => Part("UI_Paper");
    private GameObject mUISkull => Part("UI_Skull");
    private GameObject mUILeftArea => Part("UI_44LeftArea");

    private static bool BirdGameWon => Game.screen40State.birdGameWon;

    private static bool BallCanBeTaken => Record is { ballInSkull: true, flowerisOut: true } && Cactus.cactus2HasFallen;

    /// <summary>
    /// The next thing to do: the pipe, its trunk, the skull's ball; then, while the machine would open and has never paid,
    /// its code; then the hero's jump on the elephant with the beak over the trunk.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        !Record.pipeIsOut ? SCREEN_44_PIPE_OUT
        : !Record.pipeIsConnected ? SCREEN_44_PIPE_CONNECT
        : BallCanBeTaken ? SCREEN_44_TAKE_BALL
        : !Record.cashMachineCodeOk && Record.flowerisOut && !Game.screen47State.monkeyGotMoney ? SCREEN_44_CASH_MACHINE_CODE_OK
        : (!Record.pipeWasInMouthAtLeastOnce && Record.flowerisOut && Cactus.cactus2HasFallen) || !Record.cashMachineCodeOk ? SCREEN_44_PIPE_IN_MOUTH
        : 0;

    public override void OnPrepareToCloseScreen()
    {
        // The guitar's fade back may still be to come: the desert's music goes on at its own volume in the next room.
        if (mGuitarMusic is { IsRunning: true })
        {
            mGuitarMusic.Stop();
            Audio.BackgroundMusicVolumeChange(AppConfigurationScript.DesertChapterMusicOnVolume, 0);
        }

        Audio.StopSound2();
        Events.StopListening(EVENT__CACHE_MACHINE_CLOSED, OnCashMashineClosed);
        Events.StopListening(EVENT__PAPER_CANVAS_CLOSED, OnPaperCanvasClosed);
        base.OnPrepareToCloseScreen();
    }

    protected override void OnCreate()
    {
        OnSequenceEnd(mHeroClip, OnHeroDone);
        OnSequenceEnd(mBirdClip, OnBirdDone);
        OnSequenceEnd(mGiraffeClip, "open", OnGuardsOpened);
        mBirdClip.Started.Add(clip => OnBirdStarted(clip.CurrentSequence));
        OnTap(mUIStick, OnStickTapped);
        OnTap(mUIExitRight, () => NeedsTheHeroUp(mStatePendingExitRight, ExitRight));
        OnTap(mUIExitLeftStrong, () => SetState(ExitLeft));
        OnTap(mUIExitLeft, OnExitLeftTapped);
        OnTap(mUICashMachine, OnCashMachineTapped);
        OnTap(mUIArmadiloAndGiraffe, OnCashMachineTapped);
        OnTap(mUIBirdIdle, () => SetState(BirdUp));
        OnTap(mUIHeroIdle, () => SetState(HeroUp));
        OnTap(mUIGiraffe, () => NeedsTheHeroUp(mPendingHandleGiraffe, HandleGiraffe));
        OnTap(mUIArmadiloMoney, () => SetState(TakeMoney));
        OnTap(mUIMachineHole, () => SetState(HandleMachineHole));
        OnTap(mUIElephant, OnElephantTapped);
        OnTap(mUIHeroIdle5, OnHeroOnElephantTapped);
        OnTap(mUIBirdIdle5, OnBirdAtTrunkTapped);
        OnTap(mUIPaper, OpenThePaper);
        OnTap(mUISkull, () => NeedsTheHeroUp(mStatePendingTakeBall, TakeBall));
        OnTap(mUILeftArea, OnLeftAreaTapped);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        mCoverHoleLayer ??= mCoverHole.Layer;
        mElephantClip.GameObject.SetActive(Record.elephantOnScreen);
        if (Record.elephantOnScreen)
        {
            mElephantClip.Loop("idle1");
        }

        ShowTheProps();
        mStateBirdIsSitting = true;
        if (Record.firstTimeOnScreen)
        {
            BeginVisit();
            StartTheDesertMusic(onlyIfSilent: true);
            Record.firstTimeOnScreen = false;
            mHeroClip.Show("enter1");
            mBirdClip.Show("enter1");
            SendGameFlowEventWithCheck(FLOW__SCREEN44__ENTER);
            SetState(Open);
        }
        else
        {
            EnterBy(Record.enterFrom);
            PlaceTheGuards();
        }

        StartCloudMovement(mCloud);
    }

    /// <summary>What lies about the room, by what has happened in it.</summary>
    private void ShowTheProps()
    {
        bool skullShowsBall = Record.flowerisOut && Cactus.cactus2HasFallen;
        mStick.SetActive(Record.stickOnFloor);
        mCoverDown.SetActive(Record.coverOnFloor);
        mCoverHole.SetActive((Record.coverOnFloor && !Record.pipeIsOut) || Record.flowerisOut);
        mPipeLeftPart.SetActive(Record.pipeIsOut && !Record.flowerisOut);
        mPipeRightPart.SetActive(Record.pipeIsOut && !Record.flowerisOut);
        mNewspaper.SetActive(Record.flowerisOut);
        mSkullBk.SetActive(!skullShowsBall);
        mSkullWithBall.SetActive(Record.ballInSkull && skullShowsBall);
        mSkullNoBall.SetActive(!Record.ballInSkull && skullShowsBall);
        mCashMachine.SetActive(true);
    }

    private void EnterBy(GameManager.Screen44State.EnterFromEnum side)
    {
        switch (side)
        {
            case GameManager.Screen44State.EnterFromEnum.BirdGame:
                StartTheDesertMusic(onlyIfSilent: false);
                Items.ShowBar();
                SetState(EnterFromBirdGame);
                break;
            case GameManager.Screen44State.EnterFromEnum.RightTraffic1 or GameManager.Screen44State.EnterFromEnum.RightTraffic2 when Record.caringElephant:
                Record.caringElephant = false;
                SetState(EnterWithElephant);
                break;
            case GameManager.Screen44State.EnterFromEnum.RightLimo:
                StartTheDesertMusic(onlyIfSilent: false);
                SetState(EnterFromRight);
                break;
            case GameManager.Screen44State.EnterFromEnum.Left:
                SetState(EnterFromLeft);
                break;
            default:
                SetState(EnterFromRight);
                break;
        }
    }

    /// <summary>With the flower out the guards are gone and the bird-man walks in front of the machine; before, they fight or keep guard.</summary>
    private void PlaceTheGuards()
    {
        if (Record.flowerisOut)
        {
            mBirdClip.GameObject.Layer = mCashMachine.Layer + LayerStep;
            RefreshObject(mBirdClip.GameObject);
            mCoverHole.SetActive(true);
            mGiraffeClip.GameObject.SetActive(false);
            mArmadiloClip.GameObject.SetActive(false);
        }
        else if (Record.areGuysFighting)
        {
            mGiraffeClip.Loop("fight");
            mArmadiloClip.Loop("fight");
        }
        else
        {
            GuardsKeepGuard();
        }
    }

    private void GuardsKeepGuard()
    {
        mGiraffeClip.Loop("idle1");
        mArmadiloClip.Loop("idle1");
        Audio.PlaySound2(Sound_s44_Cash_idle1_loop, loop: true);
    }

    private static void StartTheDesertMusic(bool onlyIfSilent)
    {
        if (!onlyIfSilent || !Audio.IsBackgroundMusicPlaying())
        {
            Audio.PlayBackgroundMusicScreen(43, AppConfigurationScript.DesertChapterMusicOnVolume, true);
        }
    }

    /// <summary>The marks of the room at rest, each by its condition.</summary>
    private void OfferIdle()
    {
        bool seated = mStateBirdIsSitting;
        mUIStick.SetActive(Record.stickOnFloor);
        mUICashMachine.SetActive(seated);
        mUIArmadiloAndGiraffe.SetActive(seated && !Record.areGuysFighting);
        mUIBirdIdle.SetActive(seated);
        mUIHeroIdle.SetActive(!seated);
        mUIGiraffe.SetActive(!seated && !Record.areGuysFighting);
        mUIMachineHole.SetActive(BirdGameWon && !Record.pipeIsOut && seated);
        mUIElephant.SetActive(Record.elephantOnScreen && !Cactus.solvedBossStrengthTest);
        mUIPaper.SetActive(Record.flowerisOut);
        mUISkull.SetActive(BallCanBeTaken);
        Offer(mUIExitRight, mUIExitLeft);
    }

    private void OnStickTapped()
    {
        if (mStateBirdIsSitting)
        {
            SetState(TakeStick);
        }
        else
        {
            mBirdClip.Play("sit");
            HeroStandsUpFor(mStatePendingTakeStick);
        }
    }

    private void OnExitLeftTapped()
    {
        if (mStateBirdIsSitting)
        {
            SetState(ExitLeft);
        }
        else
        {
            // Whether he is let through or not, the hero is the one who stands now, and the turn says so.
            mBirdClip.Play(Record.flowerisOut ? "idle1_to_cactus" : "sit");
            HeroStandsUpFor(mStatePendingExitLeft);
        }
    }

    /// <summary>A tap on what only the standing hero does: he does it, or first gets up for it while the bird-man sits down.</summary>
    private void NeedsTheHeroUp(Errand errand, SCREEN_STATE action)
    {
        if (mStateBirdIsSitting)
        {
            SetState(action);
        }
        else
        {
            HeroStandsUpFor(errand);
        }
    }

    /// <summary>The hero gets up behind the input guard, so that a second tap cannot ask for the errand again; its end does it.</summary>
    private void HeroStandsUpFor(Errand errand)
    {
        StandUpFor(errand, mHeroClip, "up");
        mStateBirdIsSitting = true;
    }

    private void OnCashMachineTapped()
    {
        if (mState == IdleElephant)
        {
            SetState(ConnectPipe);
        }
        else if (!BirdGameWon || (Record.flowerisOut && !Game.screen47State.monkeyGotMoney))
        {
            SetState(HandleCashMashine);
        }
    }

    private void OnElephantTapped()
    {
        switch (mState)
        {
            case IdleElephant or NoseInMouthIdle:
                SetState(HeroJumpOnElephant);
                break;
            case HeroJumpOnElephant:
                JoinTheJump();
                break;
            case var _ when mStateBirdIsSitting:
                StandUpFor(mStatePendingHandleElephant, mBirdClip, "up");
                break;
            default:
                // Both go to the elephant: the hero, who sits, gets up first.
                StandUpFor(mStatePendingHandleElephant, mHeroClip, "up");
                break;
        }
    }

    private void OnHeroOnElephantTapped()
    {
        if ((mState == IdleElephant && !Record.flowerisOut) || mState == NoseInMouthIdle)
        {
            SetState(HeroJumpOnElephant);
        }
    }

    private void OnBirdAtTrunkTapped()
    {
        switch (mState)
        {
            case HeroJumpOnElephant:
                JoinTheJump();
                break;
            case NoseInMouthIdle:
                SetState(TakeNoseOutOfMonth);
                break;
            default:
                SetState(PutNoseInMonth);
                break;
        }
    }

    /// <summary>During the jump: the next pass of it brings everyone in.</summary>
    private void JoinTheJump()
    {
        ShowONGoingAnimation();
        mStatePendingJumpTogetherWithHero.Ask();
    }

    private void OnLeftAreaTapped()
    {
        if (mState == NoseInMouthIdle)
        {
            SetState(TakeNoseOutOfMonth);
        }
        else if (Record is { pipeIsOut: true, pipeIsConnected: false })
        {
            SetState(ConnectPipe);
        }
        else
        {
            SetState(IdleElephantToIdle);
        }
    }

    private void OnBirdStarted(string sequence)
    {
        if (sequence == "sit")
        {
            Audio.PlaySound(Sound_s44_Cash_bird_sit);
        }
        else if (sequence == "up")
        {
            Audio.PlaySound(Sound_s44_Cash_bird_up);
        }
    }

    private void OnGuardsOpened()
    {
        GuardsKeepGuard();
        SetState(EnterFromRight);
    }

    private static void MusicTo(float volume) => Audio.BackgroundMusicVolumeChange(volume, MusicFade);

    /// <summary>An object switched off and on again, so that a new layer shows.</summary>
    private static void RefreshObject(GameObject thing)
    {
        thing.SetActive(false);
        thing.SetActive(true);
    }
}
