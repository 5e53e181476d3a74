/*
 * Holds the lounge together and passes its close-ups to the picture, safe, coffee and fly methods.
 * A tap becomes a state in OnUIPress, Enter acts on it, and the end of a sequence, mostly the
 * hero's, selects the next state. ReadyForScreen is the hub: errands start there and come back to
 * it, and GetReady sets the marks from Record. From the coffee table an errand is first stored in
 * mStateWaiting until the hero has walked back. Record belongs to Game and tells OnStartScreen
 * whether this is the first visit.
 */
using static Tarnwick.Game.Screen5Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 6, the lounge: a lamp, a fly, the boss's portrait over a safe, and a coffee machine. It is played back and forth with screen 7.</summary>
public sealed partial class Screen5Manager() : RoomScript<Screen5Manager.SCREEN_STATE>(screenIndex: 6)
{
    /// <summary>What was tapped from the coffee table, to be done when the hero has walked back.</summary>
    private SCREEN_STATE? mStateWaiting;

    public enum SCREEN_STATE
    {
        None, WalkIn, Start, OutOfElevator, ReadyForScreen, TakeLight, TakeFly, StartPictureGame, PlayPictureGame, ClosePictureGame, WinPictureGame,
        TakePic, ShowPicCode, ClosePicCode, GoToCoffee, NearCoffeeTable, TakePepper, ShowLocker, SafeIsUp, CloseSafe, SafeCodeOK,
        WaitingToTakeFireFromSafe, SafeOut, PushCoffeeFire, PushCoffeeLove, BackFromCoffee, TakeCup,
        StartFlyGame, FlyGameStarted, TryCatchFly, EndFlyGame, ShowHeroTakeFly, GoToLeftScreen, PutCupInMachine,
    }

    private static GameManager.Screen5State Record => Game.screen5State;
    private ClipPlayer Hero => Clip("hero5c_baked");
    private ClipPlayer Light => Clip("light5a_baked");
    private ClipPlayer Elevator => Clip("elevato5c_baked");
    private GameObject mUILightImage => Part("UILightImage");
    private GameObject mUIFlyPositionImage => Part("UIFlyPositionImage");
    private GameObject mUIPictureGamePositionImage => Part("UIPictureGamePositionImage");
    private GameObject mUIPicCodePositionImage => Part("UIPicCodePositionImage");
    private GameObject mUIGoLeftScreenImage => Part("UI_ALGoLeftScreenImage");

    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUIGoLeftScreenImage)
        {
            Navigator.EnableSelfieImage(false, -1);
        }

        var errand = ErrandFor(UIObject);
        // At the table the hero has to walk back first. Tapping the lamp there stores TakeLight
        // and enters BackFromCoffee; the end of coffeeToIdle gives ReadyForScreen, and GetReady
        // then starts TakeLight.
        if (errand is not null && mState == NearCoffeeTable)
        {
            mStateWaiting = errand;
            SetState(BackFromCoffee);
        }
        else if (Array.IndexOf(mUIGameButtonsImage, UIObject) is >= 0 and var cell)
        {
            PlayButton(cell);
        }
        else
        {
            // Each lookup returns null for marks that are not its own, so the first one that knows
            // the object decides.
            SetState(errand ?? PictureStateFor(UIObject) ?? SafeStateFor(UIObject) ?? CoffeeStateFor(UIObject) ?? FlyStateFor(UIObject));
        }
    }

    /// <summary>
    /// Follows the order of the game and names the first step still open. The safe is passed over
    /// while screen6State.FirstTimeOnRoom is true, and the coffee hint waits until a full set of
    /// ingredients is held for a recipe not yet learnt.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        !Record.TookLight ? SCREEN5__TAKE_LIGHT
        : !Record.PicIsDown ? SCREEN5__CLICK_PICTURE
        : !Record.TookPepper2 && !Game.screen6State.FirstTimeOnRoom ? SCREEN5__SOLVE_SAFE_CODE
        : (HasFireRecipe && !Record.FireIsActivatedInMachine) || (HasLoveRecipe && !Record.LoveIsActivatedInMachine) ? SCREEN5__REMEMBER_COFFEE_MACHINE
        : Items.HaveItem(S6_Birdhead) && !Record.WonFlyGame ? SCREEN5__NEED_FLY
        : 0;

    protected override void OnCreate()
    {
        // Progress for this room and for screen 7 is cleared together when this screen is created,
        // so a return visit that should keep it must not run OnCreate again.
        Record.Clear();
        Game.screen6State.Clear();
        // The hero stays hidden while the elevator arrives; OutOfElevator shows him.
        Hero.GameObject.SetActive(false);
        OnSequenceEnd(Hero, OnHeroSequenceEnd);
        OnSequenceEnd(Elevator, "hero_out", () => Elevator.Play("door_close"));
        OnSequenceEnd(Light, _ =>
        {
            SetState(OutOfElevator);
            Light.GameObject.Destroy();
        });
        SetUpPicture();
        SetUpSafe();
        SetUpCoffee();
        SetUpFlyGame();
    }

    protected override void OnStartScreen()
    {
        if (Record.FirstTimeOnScreen)
        {
            BeginVisit();
            SetState(SCREEN_STATE.Start);
            Record.FirstTimeOnScreen = false;
            Audio.PlaySound(Sound_s5_floor2_intro);
            SendGameFlowEventWithCheck(FLOW__SCREEN5__ENTER);
        }
        else
        {
            // A return skips the elevator scene: the hero walks in, and WalkIn also restores the
            // coffee machine.
            ResetMarks();
            SetState(WalkIn);
        }

        Audio.PlayBackgroundMusicScreen();
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case WalkIn:
                Perform(Hero, "goIdle");
                RestoreCoffeeMachine();
                break;
            case SCREEN_STATE.Start:
                // The end of this clip, not of the elevator's door_open, is what leads to
                // OutOfElevator.
                Light.Play(Light.CurrentSequence);
                Animator.Play("Screen5DownAnimation");
                Perform(Elevator, "door_open");
                break;
            case OutOfElevator:
                Elevator.Play("hero_out");
                Hero.GameObject.SetActive(true);
                Hero.Play("elevator_out");
                break;
            case ReadyForScreen:
                GetReady();
                break;
            case TakeLight:
                Clip("lamp_baked").Play("takeLight");
                Perform(Hero, "takeLight", Sound_s5_takeLight, FLOW__SCREEN5__TAKE_LIGHT_BOLB);
                break;
            case GoToLeftScreen:
                ShowONGoingAnimation();
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: false);
                break;
            default:
                // All four get the state, and each ignores those it has no case for. A state must
                // therefore have its cases in just one of them, or it would be acted on twice.
                EnterPictureState(state);
                EnterSafeState(state);
                EnterCoffeeState(state);
                EnterFlyState(state);
                break;
        }
    }

    /// <summary>The things that the hero sets out for from the middle of the room.</summary>
    private SCREEN_STATE? ErrandFor(GameObject mark) =>
        mark == mUILightImage ? TakeLight
        : mark == mUIFlyPositionImage ? TakeFly
        : mark == mUIPictureGamePositionImage ? (!Record.WonPictureGame ? StartPictureGame : Record.PicIsDown ? ShowLocker : TakePic)
        : mark == mUIPicCodePositionImage ? ShowPicCode
        : mark == mUIGoLeftScreenImage ? GoToLeftScreen
        : null;

    /// <summary>
    /// Used both in the middle of the room and at the coffee table. The portrait and its clue are
    /// offered until the second pepper is taken, the clue just while the picture is down.
    /// </summary>
    private void OfferErrands()
    {
        mUILightImage.SetActive(!Record.TookLight);
        mUIFlyPositionImage.SetActive(!Record.WonFlyGame);
        mUIPictureGamePositionImage.SetActive(!Record.TookPepper2);
        mUIPicCodePositionImage.SetActive(Record.PicIsDown && !Record.TookPepper2);
        Offer(mUIGoLeftScreenImage);
    }

    private void GetReady()
    {
        // Relies on mState still naming the state being left while Enter runs. The elevator is
        // thus removed once, when the hero has stepped out, and not on later returns to this
        // state.
        if (mState == OutOfElevator)
        {
            Elevator.GameObject.Destroy();
        }

        Safe.GameObject.SetActive(false);
        mUICoffeePositionImage.SetActive(true);
        OfferErrands();
        if (mStateWaiting is { } errand)
        {
            // Cleared before the errand starts; otherwise the next return to ReadyForScreen would
            // send the hero on the same errand again.
            mStateWaiting = null;
            FollowWith(errand);
        }
    }

    /// <summary>Clears the way for a close-up that covers the room.</summary>
    private void CoverRoom()
    {
        TurnOffAllMarks();
        Navigator.SwitchHintButtonsInactive();
        Navigator.ShowHintButtons(false, false);
    }

    private void OnHeroSequenceEnd(string sequence)
    {
        switch (sequence)
        {
            case "takeLight":
                Items.AddItem(S5_LightBolb);
                // The light counts as taken when the sequence ends, and it must be recorded before
                // ReadyForScreen, whose marks depend on it.
                Record.TookLight = true;
                SetState(ReadyForScreen);
                break;
            case "takePic":
                ShowOn(mMonaPicture, "mona0004");
                mMonaPicture.SetActive(true);
                SetState(ReadyForScreen);
                break;
            case "takeFly" or "elevator_out" or "coffeeToIdle" or "backIdleFly" or "goIdle":
                SetState(ReadyForScreen);
                break;
            case "fly":
                SetState(StartFlyGame);
                break;
            // Every hero sequence played at the table has to be listed here; one left out would
            // not bring him back to NearCoffeeTable, and its marks would not be offered again.
            case "goCoffee" or "takePepper" or "noPepper" or "makeFire" or "makeLove" or "pushFire_1" or "pushLove" or "no" or "take" or "putCup":
                FinishAtCoffeeTable(sequence);
                break;
        }
    }

    private void ShowOn(GameObject image, string picture) => image.Get<Image>().Picture = World.Resources.LoadPicture(picture);
}
