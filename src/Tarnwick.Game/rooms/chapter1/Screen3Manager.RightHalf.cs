/*
 * Plays the corridor, where the hero takes the broom, swaps the toy for the man's hammer and moves
 * to the left of, into or to the right of the machine. TapOnTheRight turns a press into a state,
 * EnterOnTheRight plays it, and OnRightHeroStop picks what follows when the clip ends. The man
 * runs a cycle of his own through OnManStop, and the swap works only between his hammer blows. The
 * side the hero came from, his layer and the looping walk sound on the second channel must be kept
 * in step with each move.
 */
using static Tarnwick.Game.Screen3Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The corridor: the broom, the machine, and the man with the hammer.
public sealed partial class Screen3Manager
{
    private const int BehindMachineLayer = 2;
    private const int BeforeMachineLayer = 5;
    private const float ShortestLightPause = 10;
    private const float LongestLightPause = 15;

    /// <summary>
    /// Changes only on arrival at either side. In the machine it still tells from which side the
    /// hero climbed in.
    /// </summary>
    private bool mBHeroOnLeftSideOfMachine = true;
    private bool mFirstTimeOnRightScreen = true;
    /// <summary>
    /// These two carry a press made from the machine or its right side until the hero is back on
    /// the left, where ArriveLeftOfMachine acts on it.
    /// </summary>
    private bool mStateWaitingToTakeBroom;
    private bool mStateWaitingToHandleButton;

    /// <summary>The man is swinging his hammer, and nobody can get near it.</summary>
    public bool IsManHammering => Man.CurrentSequence == "idleHammer";

    private ClipPlayer RightHero => Clip("hero_boss_baked");
    private ClipPlayer Man => Clip("man3_baked");
    private ClipPlayer Light => Clip("light3a_baked");
    private GameObject mBroom => Part("Broom");
    private GameObject mUISwitchPositionImage => Part("UISwitchPositionImage");
    private GameObject mUIBroomPositionImage => Part("UIBroomPositionImage");
    private GameObject mUIMachinePositionImage => Part("UIMachinePositionImage");
    private GameObject mUIMachineRightPositionImage => Part("UIMachineRightPositionImage");
    private GameObject mUIToolPositionImage => Part("UIToolPositionImage");
    private GameObject mUIExitPositionImage => Part("UI_ARExitPositionImage");
    private GameObject mUIGoLeftPositionImage => Part("UI_ALGoLeftPositionImage");

    private SCREEN_STATE? TapOnTheRight(GameObject mark)
    {
        // The switch, the broom and the way left lie on the machine's left side, so the hero walks
        // back first. For example, a press on the broom from OnMachineRight gives "bossToIdle",
        // OnHeroReadyOnRightScreen and then TakeBroom. The left arrow sets neither flag, so it
        // only brings him back and needs a second press.
        if (mState is OnMachineRight or InMacihne && (mark == mUISwitchPositionImage || mark == mUIBroomPositionImage || mark == mUIGoLeftPositionImage))
        {
            mStateWaitingToHandleButton = mark == mUISwitchPositionImage;
            mStateWaitingToTakeBroom = mark == mUIBroomPositionImage;
            return ReturnToMachineLeft;
        }

        return mark == mUISwitchPositionImage ? HandleSwitch
            : mark == mUIBroomPositionImage ? TakeBroom
            : mark == mUIMachinePositionImage ? JumpIntoMachine
            : mark == mUIMachineRightPositionImage ? GoToMachineRight
            : mark == mUIToolPositionImage ? TakeTool
            : mark == mUIExitPositionImage ? TryToExit
            : mark == mUIGoLeftPositionImage ? SwitchToLeftScreen
            : null;
    }

    private void OnRightHeroStop(string sequence)
    {
        switch (sequence)
        {
            case "takeBroom":
                Items.AddItem(S3_Broom);
                SetState(OnHeroReadyOnRightScreen);
                break;
            case "switch":
                // The items change hands before LetTheManWorkOn, which reads them to hide the tool
                // mark and to give the man the toy.
                Items.AddItem(S3_Hammer);
                Items.RemoveItem(S3_Toy);
                LetTheManWorkOn();
                break;
            case "pressOnButton":
                // No state follows here: the end of the boss's own clip decides whether the hero
                // is caught.
                HideOnGoingAnimation();
                break;
            case "out":
                SendScreenTime();
                SendScreenFinishedEvent(saveGame: true, nextScreen: -1, keepBackgroundMusic: false);
                break;
            default:
                // "takeHammer" is not listed, because the man's clip of that name, not the hero's,
                // leads on from there.
                SetState(sequence switch
                {
                    "open" or "idleNo" or "breakWithToy" or "bossToIdle" or "hideToIdle" => OnHeroReadyOnRightScreen,
                    "breakWithHammer" => OnBrokeGlass,
                    "hideToBoss" or "idleToBoss" or "goBoss" or "no" => OnMachineRight,
                    "idleToHide" or "hideFromBoss" or "bossToHide" => InMacihne,
                    "bossShout" => OnTryAgain,
                    _ => null,
                });
                break;
        }
    }

    private void EnterOnTheRight(SCREEN_STATE state)
    {
        switch (state)
        {
            case OnStartRightScreen:
                RightHero.GameObject.SetActive(true);
                LeftHero.GameObject.SetActive(false);
                Perform(RightHero, "open", Sound_s3_hero_boss_open);
                break;
            case OnHeroReadyOnRightScreen:
                ArriveLeftOfMachine();
                break;
            case TakeBroom:
                // The flag is set as the clip starts, and the hint moves on with it; the broom
                // itself joins the items when the clip ends.
                mStateTookBroom = true;
                mBroom.SetActive(false);
                Perform(RightHero, "takeBroom", Sound_s3_hero_boss_takeBroom, FLOW__SCREEN3__TAKE_BROOM);
                break;
            case JumpIntoMachine:
                Hide();
                break;
            case InMacihne when mBossIsOut:
                Audio.StopSound2();
                // mState is still the state being left. If the boss has already walked off, the
                // exit is offered now; if his first clip still runs, BossWalkToButton offers it
                // later.
                mUIExitPositionImage.SetActive(mState is BossWalkToButton or BossFanHair);
                HideOnGoingAnimation();
                break;
            case InMacihne:
                OfferTheLeftSideAnd(mUIMachineRightPositionImage);
                break;
            // From the left side the hero passes in front of the machine; from inside it he comes
            // out behind it, in the case below.
            case GoToMachineRight when mState == OnHeroReadyOnRightScreen:
                Walk("idleToBoss", BeforeMachineLayer);
                break;
            case GoToMachineRight:
                Walk("hideToBoss", BehindMachineLayer);
                break;
            case OnMachineRight:
                mBHeroOnLeftSideOfMachine = false;
                RightHero.GameObject.Layer = BeforeMachineLayer;
                Boss.Loop("idle");
                // Once the hammer is held or has broken the glass there is nothing left to fetch
                // from the man.
                mUIToolPositionImage.SetActive(!Items.HaveItem(S3_Hammer) && !mGlassIsBroken);
                OfferTheLeftSideAnd(mUIMachinePositionImage, mUIExitPositionImage);
                break;
            case ReturnToMachineLeft when mState == InMacihne:
                Walk("hideToIdle", BehindMachineLayer);
                break;
            case ReturnToMachineLeft:
                Walk("bossToIdle", BeforeMachineLayer);
                break;
            // Tested before the toy, so even a hero who has the toy is turned away while the
            // hammer swings. "no" ends in OnMachineRight, where he can try again.
            case TakeTool when IsManHammering:
                Perform(RightHero, "no");
                break;
            case TakeTool when Items.HaveItem(S3_Toy):
                mStateHammerSwitched = true;
                Man.Play("switch");
                Perform(RightHero, "switch", Sound_s3_hero_boss_switch, FLOW__SCREEN3__SWITCH_HAMMER);
                break;
            case TakeTool:
                Man.Play("takeHammer");
                Perform(RightHero, "takeHammer", Sound_s3_hero_boss_takeHammer);
                break;
        }
    }

    private void ArriveLeftOfMachine()
    {
        // Starts the light's endless cycle once. Without the flag each return to the left side
        // would add another cycle beside the first.
        if (mFirstTimeOnRightScreen)
        {
            mFirstTimeOnRightScreen = false;
            ShowLightBossDelayed(0);
        }

        mBHeroOnLeftSideOfMachine = true;
        RightHero.GameObject.Layer = BeforeMachineLayer;
        OfferTheLeftSideAnd(mUIMachinePositionImage, mUIMachineRightPositionImage);
        if (mStateWaitingToTakeBroom || mStateWaitingToHandleButton)
        {
            // The choice must be made before the flags are cleared in the next line. At most one
            // is set, as a press hits one mark.
            FollowWith(mStateWaitingToTakeBroom ? TakeBroom : HandleSwitch);
            mStateWaitingToTakeBroom = mStateWaitingToHandleButton = false;
        }
    }

    /// <summary>The hero has come to a stand.</summary>
    private void OfferTheLeftSideAnd(params ReadOnlySpan<GameObject> marks)
    {
        // Ends the walking sound that Walk set looping; nothing else stops it on arrival.
        Audio.StopSound2();
        mUIBroomPositionImage.SetActive(!mStateTookBroom);
        Offer([mUISwitchPositionImage, mUIGoLeftPositionImage, .. marks]);
    }

    private void Walk(string sequence, int layer)
    {
        RightHero.GameObject.Layer = layer;
        Perform(RightHero, sequence);
        Audio.PlaySound2(Sound_s3_hero_walk, loop: true);
    }

    private void Hide()
    {
        Audio.StopSound2();
        // From the right side it is a walk with its own sound. From the left it is a jump, and
        // during the alarm it plays "hideFromBoss" instead; all three clips end in InMacihne.
        if (!mBHeroOnLeftSideOfMachine)
        {
            Walk("bossToHide", BehindMachineLayer);
            return;
        }

        // During the alarm the guard may be on already, and then it leaves this mark on.
        mUIMachinePositionImage.SetActive(false);
        RightHero.GameObject.Layer = BehindMachineLayer;
        Perform(RightHero, mBossIsOut ? "hideFromBoss" : "idleToHide", Sound_s3_hero_boss_idleToHide, mBossIsOut ? FLOW__SCREEN3__HIDE_IN_MACHINE : null);
    }

    private void StartBossAndMachineAnimation(bool startOnSecondPart)
    {
        // The hero has the hammer only by giving the toy for it, so his hammer means that the man
        // has the toy.
        bool manHasToy = Items.HaveItem(S3_Hammer);
        Boss.Loop("idle");
        if (startOnSecondPart)
        {
            StartHammering(manHasToy);
        }
        else
        {
            Man.Play(manHasToy ? "idle2" : "idle1");
        }
    }

    /// <summary>He is heard only from close by.</summary>
    private void StartHammering(bool withToy)
    {
        Man.Play(withToy ? "takeToy" : "idleHammer");
        if (!mBHeroOnLeftSideOfMachine)
        {
            Audio.PlaySound(withToy ? Sound_s3_man_toy : Sound_s3_man_hammer);
        }
    }

    private void LetTheManWorkOn()
    {
        // The state comes first: OnMachineRight notes that the hero is on the right side, and
        // StartHammering plays its sound only then.
        SetState(OnMachineRight);
        StartBossAndMachineAnimation(startOnSecondPart: true);
    }

    private void OnManStop(string sequence)
    {
        // The man alternates between "idle1" and "idleHammer", or, after the swap, between "idle2"
        // and "takeToy". The clip's name carries which pair is running, so the items are not asked
        // again.
        switch (sequence)
        {
            case "idle1" or "idle2":
                StartHammering(withToy: sequence == "idle2");
                break;
            case "idleHammer":
                Man.Play("idle1");
                break;
            case "takeToy":
                Man.Play("idle2");
                break;
            case "takeHammer":
                LetTheManWorkOn();
                break;
        }
    }

    /// <summary>
    /// OnCreate calls this again at each end of "idleBass" with a random pause of 10 to 15 seconds,
    /// which keeps the light coming back.
    /// </summary>
    private void ShowLightBossDelayed(float delayTime) => After(delayTime, () => Light.Play("idleBass"));
}
