/*
 * Runs the elevator cabin as a state machine: a press reaches OnUIPress, which picks a state from
 * the story flags and the current state, and Enter starts the clips, sounds and marks of that
 * state. Three flags carry the progress: flower on the table, flower turned red, boss ready to
 * play. OnCreate clears them and hooks OnHeroDone and OnRedLightDone to the ends of their clips'
 * sequences, so it has to run before the first Perform. The sudoku hands control back through
 * OnSodukoClose, which chooses between the win and the idle cabin.
 */
using static Tarnwick.Game.Screen50Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 51, the elevator cabin: the hero and the boss ride up with a table, a flower pot, a window with a lock and a speed lever.</summary>
public sealed partial class Screen50Manager() : RoomScript<Screen50Manager.SCREEN_STATE>(screenIndex: 51)
{
    public enum SCREEN_STATE
    {
        /// <summary>
        /// A speed change is named by both its start and its target. Three lever positions, 0 to 2,
        /// give 3 × 2 = 6 such states, and staying in place has none.
        /// </summary>
        None, ShowScreen, TalkBoss, Idle1, TakeWater, PutWatter, TakeFlower, GoToButton, ButtonIdle, CloseSpeed, SpeedFrom1To0, SpeedFrom1To2, SpeedFrom0To1,
        SpeedFrom0To2, SpeedFrom2To0, SpeedFrom2To1, WindowTime, Falling, OpenWindow, GiveFlower, PlayGame, FinishedBossGame, WaitingForOut, Out, TryOpenLocker,
    }

    /// <summary>Tells the room that the boss's sudoku has been put away, and whether it was solved.</summary>
    public delegate void SodukoClosedDelegate(bool didWin);

    private const float PanelTime = 0.3f;

    /// <summary>The water was poured into the pot, and a flower stands on the table.</summary>
    public bool mStateBlackFlowerOnTable { get; private set; }

    /// <summary>The red light has touched the flower.</summary>
    public bool mStateRedFlowerOnTable { get; private set; }

    /// <summary>The boss has the red flower: a tap on him, the table or the flower opens his sudoku again.</summary>
    public bool mStateBossGameActive { get; private set; }

    /// <summary>
    /// These properties look their object up by name on every read, so a name must match the scene
    /// exactly. OnUIPress relies on the same lookup giving an equal object each time, because it
    /// tells the marks apart with ==.
    /// </summary>
    private GameObject ScreenObjects => Part("ScreenObjects");
    private GameObject SwitchObjects => Part("SwitchObjects");
    private GameObject mLockedClosed => Part("lockedClosed50");
    private GameObject mLockedOpened => Part("lockedOpened50");
    private GameObject mFunnelItem => Part("funnelItem");
    private ClipPlayer mHeroClip => Clip("hero50c_baked");
    private ClipPlayer mWindowClip => Clip("window50_baked");
    private ClipPlayer mRedLightClip => Clip("red50a_baked");
    private ClipPlayer mBossClip => Clip("boss50c_baked");
    private ClipPlayer mTableClip => Clip("table50a_baked");
    private ClipPlayer mTutorialClip => Clip("sudoko_tut_50_baked");
    private GameObject mUIBoss => Part("UI_50Boss");
    private GameObject mUITable => Part("UI_50BTable");
    private GameObject mUIFlower => Part("UI_50Flower");
    private GameObject mUIButton => Part("UI_50BButton");
    private GameObject mUISpeedClose => Part("UI_50SpeedClose");
    private GameObject mUIExitHandleMode => Part("UI_50ExitHandleMode");
    private GameObject mUIWindow => Part("UI_50Window");
    private GameObject mUIOut => Part("UI_50Out");

    /// <summary>
    /// The bird hint lasts only until the flower is red; after that the index is 0, which
    /// Screen55Manager also returns for a room without a picture hint.
    /// </summary>
    public override int GetPicHintIndex(bool activate) => mStateRedFlowerOnTable ? 0 : SCREEN50_BIRD_IN_CAGE;

    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUIBoss)
        {
            SetState(mStateBossGameActive ? PlayGame : TalkBoss);
        }
        else if (UIObject == mUITable)
        {
            // The boss's game takes precedence. Before it, the visible funnel decides: the first
            // press takes the water, which hides the funnel, so the next press pours.
            SetState(mStateBossGameActive ? PlayGame : mFunnelItem.ActiveSelf ? TakeWater : PutWatter);
        }
        else if (UIObject == mUIFlower)
        {
            // The flags are read in story order: a flower not yet red is taken, a red one is given
            // to the boss, and once he has it the same mark opens the sudoku.
            SetState(!mStateRedFlowerOnTable ? TakeFlower : mStateBossGameActive ? PlayGame : GiveFlower);
        }
        else if (UIObject == mUIButton)
        {
            SetState(GoToButton);
        }
        else if (UIObject == mUISpeedClose || UIObject == mUIExitHandleMode)
        {
            SetState(CloseSpeed);
        }
        else if (UIObject == mUIWindow)
        {
            // One mark serves two actions, so the current state decides: in ShowScreen or Idle1
            // the hero tries the lock, in WindowTime he opens the window. In any other state null
            // is passed instead of a state.
            SetState(mState switch { ShowScreen or Idle1 => TryOpenLocker, WindowTime => OpenWindow, _ => null });
        }
        else if (UIObject == mUIOut)
        {
            SetState(Out);
        }
    }

    /// <summary>
    /// The story flags are cleared here and not in OnStartScreen, so starting the screen again
    /// without creating it anew resets the clips and the speed but keeps the progress.
    /// </summary>
    protected override void OnCreate()
    {
        mLockedOpened.SetActive(false);
        OnSequenceEnd(mHeroClip, OnHeroDone);
        OnSequenceEnd(mRedLightClip, OnRedLightDone);
        WireTheLever();
        (mStateBlackFlowerOnTable, mStateRedFlowerOnTable, mStateBossGameActive) = (false, false, false);
    }

    protected override void OnStartScreen()
    {
        BeginVisit();
        SendGameFlowEventWithCheck(FLOW__SCREEN50__ENTER);
        SetState(ShowScreen);
        Audio.PlayBackgroundMusicScreen(-1, 0.5f, loop: true);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case ShowScreen:
                ShowTheCabin();
                break;
            case TalkBoss:
                Together("open1", loop: true);
                // The talk starts looping clips through Together and not through Perform, so this
                // state calls ShowONGoingAnimation itself.
                ShowONGoingAnimation();
                Audio.PlaySound(Sound_s50_elevator_end_open1);
                break;
            case Idle1:
                OfferTheCabin();
                break;
            case TakeWater:
                // Hiding the funnel is also a change of logic: OnUIPress and OfferTheCabin both
                // read its ActiveSelf. From here on the table mark depends on S50_Funnel being
                // held.
                mFunnelItem.SetActive(false);
                mTableClip.Play("take_water");
                Perform(mHeroClip, "take_water", Sound_s50_elevator_end_take_water, FLOW__SCREEN50__TAKE_WATER);
                break;
            case PutWatter:
                mTableClip.Play("put_water");
                // Set as the pouring starts, not when it ends, so FlowerVariant and LetTheLightIn
                // count the flower as present from this point.
                mStateBlackFlowerOnTable = true;
                Perform(mHeroClip, "put_water", Sound_s50_elevator_end_put_water, FLOW__SCREEN50__PUT_WATER);
                break;
            case TakeFlower:
                mBossClip.Play("take_flower");
                mTableClip.Play("idle");
                Perform(mHeroClip, "take_flower", Sound_s50_elevator_end_take_flower);
                break;
            case GoToButton:
                Perform(mHeroClip, "go_button", Sound_s50_elevator_end_go_button, FLOW__SCREEN50__GO_BUTTON);
                break;
            case ButtonIdle:
                Offer(mUISpeedClose, mUIExitHandleMode);
                break;
            case CloseSpeed:
                // The panel takes PanelTime to shrink, while SpeedUI is switched off at once.
                SwitchObjects.ScaleTo(0, PanelTime).Eased(Ease.InBack);
                SpeedUI.SetActive(false);
                Perform(mHeroClip, "button_to_idle", Sound_s50_elevator_end_button_to_idle);
                break;
            case OpenWindow:
                LetTheLightIn();
                break;
            case GiveFlower:
                mBossClip.Play("give_flower");
                mTableClip.Show("idle");
                Perform(mHeroClip, "give_flower", Sound_s50_elevator_end_give_flower, FLOW__SCREEN50__GIVE_FLOWER);
                break;
            case PlayGame:
                OpenTheSudoku();
                break;
            case FinishedBossGame:
                Together("win");
                Audio.PlaySound(Sound_s50_elevator_end_win);
                break;
            case WaitingForOut:
                Offer(mUIOut);
                break;
            case Out:
                Perform(mHeroClip, "out", Sound_s50_elevator_end_out);
                break;
            case TryOpenLocker:
                Perform(mHeroClip, "go_locker", Sound_s50_hero_elevator_end_go_locker);
                break;
            default:
                // The six SpeedFrom states, WindowTime, Falling and None have no case above and
                // end up here. A new state left without a case would be handed to ChangeSpeed too.
                ChangeSpeed(state);
                break;
        }
    }

    /// <summary>Every visit starts at the slow speed, the cabin shaking a little and the red light about, the lever's panel away.</summary>
    private void ShowTheCabin()
    {
        mWindowClip.Loop("1");
        Together("idle", loop: true);
        mTableClip.Show("idle");
        mRedLightClip.GameObject.SetActive(false);
        Offer(mUIBoss, mUIButton, mUITable, mUIWindow);
        MakeElevatorShake(1);
        SwitchObjects.SetActive(false);
        // The shake, this index and the handle all get 1; change them together, or the lever would
        // show another speed than the one recorded.
        mCurrentSpeedSwitchIndex = 1;
        SetHandlePosition(1);
        SpeedUI.SetActive(false);
    }

    private void OfferTheCabin()
    {
        Together("idle", loop: true);
        // Exactly one of the table and flower marks is shown. The table wins while the funnel lies
        // there or is held; with neither, the flower takes its place.
        bool table = mFunnelItem.ActiveSelf || Items.HaveItem(S50_Funnel);
        // Once the flower is red the lever and the window have done their part, and both marks are
        // withdrawn.
        mUIButton.SetActive(!mStateRedFlowerOnTable);
        mUIWindow.SetActive(!mStateRedFlowerOnTable);
        mUITable.SetActive(table);
        mUIFlower.SetActive(!table);
        Offer(mUIBoss);
    }

    /// <summary>The hero opens the window that the jolt has unlocked; with a flower on the table, the light comes in to it.</summary>
    private void LetTheLightIn()
    {
        // Without a flower the lock's two pictures stay as they were, and only the sequences
        // differ.
        if (mStateBlackFlowerOnTable)
        {
            mLockedClosed.SetActive(false);
            mLockedOpened.SetActive(true);
        }

        // The hero, boss, window and table clips all play this one name, so each needs both
        // "open_window" and "open_window_no_flower".
        string sequence = FlowerVariant("open_window");
        Together(sequence);
        mWindowClip.Play(sequence);
        mTableClip.Play(sequence);
        SendGameFlowEventWithCheck(FLOW__SCREEN50__OPEN_WINDOW);
        Audio.PlaySound(Sound_s50_elevator_end_open_window);
        SpeedUI.SetActive(false);
    }

    private void OpenTheSudoku()
    {
        // The bar and the hint buttons hidden here come back in OnSodukoClose. The marks do not;
        // they return with the state entered next, such as Idle1 through OfferTheCabin.
        Items.HideBar();
        TurnOffAllMarks();
        Screen53SodukoScript.Show(OnSodukoClose);
        Navigator.SetPicHintActive(false);
        Navigator.ShowHintButtons(false, false);
        SendGameFlowEventWithCheck(FLOW__SCREEN50__PLAY_GAME);
        mTutorialClip.Play("Default");
    }

    /// <summary>The sudoku's close callback, which comes once however the card was put away.</summary>
    private void OnSodukoClose(bool didWin)
    {
        Navigator.ShowHintButtons(true, true);
        Items.ShowBar();
        // An unsolved sudoku leaves mStateBossGameActive untouched, so while it is set a press on
        // the boss in the idle cabin starts PlayGame again.
        SetState(didWin ? FinishedBossGame : Idle1);
    }

    /// <summary>The hero and the boss play a sequence of the same name.</summary>
    private void Together(string sequence, bool loop = false)
    {
        // Both clips must know every name passed in, such as "idle", "open1" and "win".
        foreach (var clip in new[] { mHeroClip, mBossClip })
        {
            if (loop)
            {
                clip.Loop(sequence);
            }
            else
            {
                clip.Play(sequence);
            }
        }
    }

    /// <summary>The table's sequence as written while a flower stands on it, else its form without the flower.</summary>
    private string FlowerVariant(string sequence) => mStateBlackFlowerOnTable ? sequence : $"{sequence}_no_flower";
}
