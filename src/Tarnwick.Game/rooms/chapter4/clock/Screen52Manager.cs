/*
 * Runs the clock room as a state machine: OnStartScreen dresses the room from the saved record and
 * picks the first state, taps on the marks ask for further states through OnUIPress, and Enter
 * starts what each state shows. Most states play a hero sequence, whose end is answered by
 * OnHeroDone with the next state or a way out. The clock runs beside this in its own steps,
 * writing its time to the record. Turning the crank joins the two: letting go of an arrow compares
 * the hour with what the workers are doing and may release the crank and call them.
 */
using static Tarnwick.Game.Screen52Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 53, the clock room: the tower's great clock, turned by a crank handle to call the workers next door to their break
/// and back to work, with a book that tells when the break is, two coins and the lever that lowers the totem next door.
/// </summary>
public sealed partial class Screen52Manager() : RoomScript<Screen52Manager.SCREEN_STATE>(screenIndex: 53)
{
    /// <summary>The totem lever's places, in units of the room from its mount, y upwards, and its angles, counter-clockwise.</summary>
    public static readonly Vector2 mTotemHandleUpPosition = new(-3.28f, 0.49f), mTotemHandleDownPosition = new(-3.278f, 0.239f);

    /// <summary>
    /// Counter-clockwise, while Rotation runs clockwise, so PlaceTotemHandle negates them.
    /// </summary>
    public static readonly float mTotemHandleUpEularAngles = 59.31f, mTotemHandleDownEularAngles = 105.3f;

    private const float ArrowFade = 0.5f;
    private const float TickVolume = 0.3f;

    /// <summary>
    /// Null until StartClock, which builds it from the recorded time each time the screen starts.
    /// </summary>
    private ClockWork? mClock;
    /// <summary>
    /// Kept so that the endless clock steps can be stopped when the screen closes or the clock
    /// starts anew.
    /// </summary>
    private Timer? mClockSteps;
    /// <summary>
    /// Never both true: TakeTheCrank sets them as a pair and refuses a second arrow while one is
    /// held. The clock's steps read them each time round, left giving a turn of 1, right -1 and
    /// neither 0.
    /// </summary>
    private bool mMoveClockLeftFast, mMoveClockRightFast;
    /// <summary>
    /// Set by ChecTime when the crank is let go at an hour that changes the workers' day, and used
    /// up by OnLetGo. They carry that decision across the handle_to_idle sequence, which has to end
    /// before the workers can be called.
    /// </summary>
    private bool mStatePendingBreakState, mStatePendingBackToWorkState;

    /// <summary>
    /// Enter has a case for each of these but None. Some states wait for a hero sequence to end,
    /// ShowBook waits for the book's callback and HoldingHandle for the player.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, Open, EnterRight, Idle, TakeCoin1, TakeCoin2, HandleHandle, EnterLeft, OutLeft, OutRight, ShowBook, BookIsClosed, HoldingHandle, ReleaseHandle,
        CallForBreak, CallForWork, ShowBackToWorkEnd, ShowBreakEnd, TotemHandle, BackFromTotemIn,
    }

    /// <summary>The time that the room's clock shows.</summary>
    public DateTime ClockTime => Record.screenTime;

    /// <summary>
    /// The room's lasting progress: OnStartScreen rebuilds the room from it, so whatever must
    /// survive a trip next door has to be written here and not kept in a field.
    /// </summary>
    private static GameManager.Screen52State Record => Game.screen52State;
    private GameObject Coin1 => Part("Coin1");
    private GameObject Coin2 => Part("Coin2");
    private GameObject Handle => Part("Handle");
    private GameObject Arrow1 => Part("Arrow1");
    private GameObject Arrow2 => Part("Arrow2");
    private GameObject ClockHours => Part("ClockHours");
    private GameObject ClockMinutes => Part("ClockMinutes");
    private GameObject ClockSeconds => Part("ClockSeconds");
    private GameObject mTotemHandle => Part("TotemHandle");
    private ClipPlayer Hero => Clip("hero52a_baked");
    private ClipPlayer Clouds => Clip("clouds52_baked");
    private ClipPlayer Man => Clip("man_cloud52a_baked");
    private GameObject mUICoin1 => Part("UI_52Coin1");
    private GameObject mUICoin2 => Part("UI_52Coin2");
    private GameObject mUIClock => Part("UI_52Clock");
    private GameObject mUIHandle => Part("UI_52Handle");
    private GameObject mUIOutLeft => Part("UI_52OutLeft");
    private GameObject mUIOutRight => Part("UI_52OutRight");
    private GameObject mUIBook => Part("UI_52Book");
    private GameObject mUITotemHandle => Part("UI_52TotemHandle");
    private GameObject mUIExitClock => Part("UI_52ExitClock");

    /// <summary>
    /// Follows the order of the puzzle: first the crank must be in place, then the workers must
    /// have taken a break once. workerTookABreak stays true when they go back to work, so the
    /// second hint does not return; after both steps the result is 0.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        !Record.handleInPlace ? SCREEN52_CLOCK_WITH_SPRING
        : !Record.workerTookABreak ? SCREEN52_WATER
        : 0;

    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUICoin1)
        {
            SetState(TakeCoin1);
        }
        else if (UIObject == mUICoin2)
        {
            SetState(TakeCoin2);
        }
        else if (UIObject == mUIClock)
        {
            // Offered at Idle only with the crank in place, so this leads to the case of Enter
            // that takes hold of it.
            SetState(HandleHandle);
        }
        else if (UIObject == mUIHandle)
        {
            // The same mark works both ways: while he holds the crank it lets go, otherwise it
            // asks for the crank, and Enter chooses between holding, placing and looking.
            SetState(mState == HoldingHandle ? ReleaseHandle : HandleHandle);
        }
        else if (UIObject == mUIOutLeft)
        {
            SetState(OutLeft);
        }
        else if (UIObject == mUIOutRight)
        {
            SetState(OutRight);
        }
        else if (UIObject == mUIBook)
        {
            SetState(ShowBook);
        }
        else if (UIObject == mUITotemHandle)
        {
            SetState(TotemHandle);
        }
        else if (UIObject == mUIExitClock)
        {
            SetState(ReleaseHandle);
        }
    }

    public override void OnPrepareToCloseScreen()
    {
        // The steps loop without end and write the record, so they must be stopped here.
        mClockSteps?.Stop();
        // Ends the looped turning sound if the screen closes while an arrow is still held down.
        Audio.StopSound2();
        base.OnPrepareToCloseScreen();
    }

    /// <summary>
    /// These four handlers do the same as the Pressed and Released callbacks added in OnCreate. If
    /// both reach the same press, the second is ignored, since TakeTheCrank refuses while an arrow
    /// is held and LetGoOfTheCrank returns when its arrow is not.
    /// </summary>
    public void OnUIClockArrowLeftDown() => TakeTheCrank(left: true);

    public void OnUIClockArrowRightDown() => TakeTheCrank(left: false);

    public void OnUIClockArrowLeftUp() => LetGoOfTheCrank(left: true);

    public void OnUIClockArrowRightUp() => LetGoOfTheCrank(left: false);

    protected override void OnCreate()
    {
        // Each pass has its own left, so the two callbacks keep the value of their own arrow.
        foreach (var (arrow, left) in new[] { (Arrow1, true), (Arrow2, false) })
        {
            var image = arrow.Get<Image>();
            image.Pressed.Add(_ => TakeTheCrank(left));
            image.Released.Add(_ => LetGoOfTheCrank(left));
            arrow.SetActive(false);
        }

        // Only the hero's sequences drive the states; the man in the cloud has no handler here,
        // which is why the hero plays a sequence along with him.
        OnSequenceEnd(Hero, OnHeroDone);
        (mStatePendingBreakState, mStatePendingBackToWorkState) = (false, false);
    }

    protected override void OnStartScreen()
    {
        Arrow1.SetActive(false);
        Arrow2.SetActive(false);
        ResetMarks();
        Clouds.Loop("Default");
        // The first coin lies in the room only between its fall during the break scene and its
        // taking; the second is there until taken.
        Coin1.SetActive(Record.coin1FellDown && !Record.tookCoin1);
        Coin2.SetActive(!Record.tookCoin2);
        Handle.SetActive(Record.handleInPlace);
        PlaceTotemHandle(Record.handleIsDown);
        // Hidden before the first state is chosen, because ShowBreakEnd and ShowBackToWorkEnd
        // bring him back.
        Man.GameObject.SetActive(false);

        // The tower's music goes on from the room next door; after a trip to watch the workers, it starts again here.
        if (!Audio.IsBackgroundMusicPlaying())
        {
            Audio.PlayBackgroundMusicScreen(51, AppConfigurationScript.DesertChapterMusicOnVolume, true);
        }

        if (Record.firstTimeOnScreen)
        {
            Analytics.SendScreenEvent(Name);
            // Must be set before StartClock below, which reads the recorded time.
            Record.screenTime = ClockWork.FirstVisit;
            Record.firstTimeOnScreen = false;
            SetState(Open);
        }
        else
        {
            // The cast makes the switch nullable, so that an enterFrom not listed gives no state.
            SetState(Record.enterFrom switch
            {
                GameManager.Screen52State.EnterFromEnum.Right => EnterRight,
                GameManager.Screen52State.EnterFromEnum.Left => EnterLeft,
                GameManager.Screen52State.EnterFromEnum.ShowBreakEnd => ShowBreakEnd,
                GameManager.Screen52State.EnterFromEnum.ShowBackToWorkEnd => ShowBackToWorkEnd,
                GameManager.Screen52State.EnterFromEnum.BackFromTotemIn => BackFromTotemIn,
                _ => (SCREEN_STATE?)null,
            });
        }

        StartClock();
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case Open:
                Act("open", Sound_s52_sky_2_open, FLOW__SCREEN52__ENTER);
                break;
            case EnterRight:
                Act("right_to_idle", Sound_s52_sky_2_right_to_idle);
                break;
            case EnterLeft:
                Act("left_to_idle", Sound_s52_sky_2_left_to_idle);
                break;
            case Idle:
                Hero.Loop("idle");
                OfferIdleMarks();
                break;
            case TakeCoin1:
                TakeACoin(Coin1, "take_coin1", Sound_s52_sky_2_take_coin1, FLOW__SCREEN52__TAKE_COIN1);
                break;
            case TakeCoin2:
                TakeACoin(Coin2, "take_coin2", Sound_s52_sky_2_take_coin2, FLOW__SCREEN52__TAKE_COIN2);
                break;
            // The guarded cases are tried from the top: a crank in place is held, one among the
            // items is put in, and with neither he only looks. Moving the unguarded case up would
            // not compile.
            case HandleHandle when Record.handleInPlace:
                Act("hold_handle", Sound_s52_sky_2_hold_handle);
                // The room's crank goes at the grab and returns at the "let go" beat of
                // handle_to_idle.
                AtBeat(Hero, "hold_handle", "grab", () => Handle.SetActive(false));
                ShowTheArrows();
                break;
            case HandleHandle when Items.HaveItem(S54_Manuela):
                Handle.SetActive(false);
                Act("put_handle", Sound_s52_sky_2_put_handle, FLOW__SCREEN52__PUT_HANDLE);
                AtBeat(Hero, "put_handle", "give", () => Handle.SetActive(true));
                break;
            case HandleHandle:
                Act("look_handle", Sound_s52_sky_2_look_handle);
                break;
            case OutLeft:
                Act("idle_to_left", Sound_s52_sky_2_idle_to_left);
                break;
            case OutRight:
                Act("idle_to_right", Sound_s52_sky_2_idle_to_right);
                break;
            case ShowBook:
                OpenTheBook();
                break;
            // A step between book and Idle: it gives back the hint buttons that OpenTheBook hid,
            // and Idle then offers the marks again.
            case BookIsClosed:
                TurnOffAllMarks();
                Navigator.ShowHintButtons(true, true);
                FollowWith(Idle);
                break;
            case HoldingHandle:
                Offer(mUIExitClock);
                // ShowTheArrows left the arrows deaf to taps while he was reaching; from here they
                // can be pressed, and LetGoOfTheClock turns them off again.
                TakeTaps(true);
                break;
            case ReleaseHandle:
                LetGoOfTheClock();
                break;
            case CallForBreak:
                Man.GameObject.SetActive(true);
                // The coin falls in the first break scene only: when man_break ends it is recorded
                // as fallen, so later breaks play the version without it. The hero's own sequence
                // is man_break either way.
                Man.Play(Record.coin1FellDown ? "man_break_no_coin" : "man_break");
                Act("man_break", Sound_s52_sky_2_man_break);
                break;
            case CallForWork:
                Man.GameObject.SetActive(true);
                Man.Play("man_work");
                Act("man_work", Sound_s52_sky_2_man_work);
                break;
            case ShowBackToWorkEnd:
                Man.GameObject.SetActive(true);
                Man.Play("man_work_finish");
                Act("man_work_finish", Sound_s52_sky_2_man_work_finish);
                break;
            case ShowBreakEnd:
                Man.GameObject.SetActive(true);
                Man.Play("man_break_finish");
                Act("man_break_finish", Sound_s52_sky_2_man_break_finish);
                break;
            case TotemHandle:
                // The room's lever is away while he pulls it, and comes back in its lower place at
                // the "pulled" beat. It is recorded as down only when the sequence ends.
                mTotemHandle.SetActive(false);
                Act("handle_totem", Sound_s52_hero_sky2_handle_totem);

                // He lets go of the lever where it now stays, pulled down.
                AtBeat(Hero, "handle_totem", "pulled", () =>
                {
                    PlaceTotemHandle(down: true);
                    mTotemHandle.SetActive(true);
                });
                break;
            case BackFromTotemIn:
                PlaceTotemHandle(down: true);
                mTotemHandle.SetActive(true);
                Act("totem_back", Sound_s52_hero_sky2_totem_back);
                break;
        }
    }

    /// <summary>The hero plays a sequence behind the input guard, which a sequence that follows another finds on already.</summary>
    private void Act(string sequence, string sound, int? flowStep = null) => PerformOn(Hero, sequence, sound, flowStep);

    /// <summary>
    /// The ways out, the crank's place and the book are offered whenever he is idle; the others
    /// follow the record. With coin1FellDown true and tookCoin1 false, for example, the first
    /// coin's mark shows, and it stays away once the coin is taken.
    /// </summary>
    private void OfferIdleMarks()
    {
        Offer(mUIOutLeft, mUIOutRight, mUIHandle, mUIBook);
        mUIClock.SetActive(Record.handleInPlace);
        mUICoin1.SetActive(Record.coin1FellDown && !Record.tookCoin1);
        mUICoin2.SetActive(!Record.tookCoin2);
        mUITotemHandle.SetActive(!Record.handleIsDown);
        CheckBHintActivation();
    }

    /// <summary>He picks the coin up; the room's coin goes as his hand takes it.</summary>
    private void TakeACoin(GameObject coin, string sequence, string sound, int flowStep)
    {
        Act(sequence, sound, flowStep);
        // Only the picture goes here; the coin enters the record and the items when the sequence
        // ends.
        AtBeat(Hero, sequence, "grab", () => coin.SetActive(false));
    }

    /// <summary>
    /// No hero sequence runs in this state, so the book's callback is what leads out of it. The
    /// marks, the item bar and the hints are put away first or along with it, and come back through
    /// OnBookClosed, BookIsClosed and Idle.
    /// </summary>
    private void OpenTheBook()
    {
        TurnOffAllMarks();
        Items.HideBar();
        Screen52BookCanvasScript.Show(OnBookClosed);
        Audio.PlaySound(Sound_s52_sky_2_book_open);
        Navigator.SetPicHintActive(false);
        Navigator.ShowHintButtons(false, false);
        SendGameFlowEventWithCheck(FLOW__SCREEN52__READ_BOOK);
    }

    /// <summary>The book has been put away.</summary>
    private void OnBookClosed()
    {
        Items.ShowBar();
        SetState(BookIsClosed);
    }

    private void PlaceTotemHandle(bool down)
    {
        mTotemHandle.LocalPosition = down ? mTotemHandleDownPosition : mTotemHandleUpPosition;
        // Turns the angle clockwise: 105.3 for the lowered lever becomes a Rotation of -105.3.
        mTotemHandle.Rotation = -(down ? mTotemHandleDownEularAngles : mTotemHandleUpEularAngles);
    }
}
