/*
 * Runs the room as a state machine. A tap on a mark goes through OnUIPress to SetState, Enter
 * starts the clips for the new state, and the handlers registered in OnCreate wait for a sequence
 * to end and set the next state. Code that Enter runs passes its next state to FollowWith, while
 * taps and handlers use SetState. Progress lies in Record and Items, which decide what a state
 * offers or refuses. States that Enter has no case for go on to EnterUnderTheDesk.
 */
using static Tarnwick.Game.Screen6Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 7, the long desk: a chain of mischief among five colleagues ends in the party that closes chapter 1.</summary>
public sealed partial class Screen6Manager() : RoomScript<Screen6Manager.SCREEN_STATE>(screenIndex: 7)
{
    /// <summary>
    /// The Go states are moves; the At and Ready states are where the hero can rest and marks are
    /// offered. An action state has to be left through a clip's end, a callback or FollowWith, or
    /// the room stays stuck in it.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, WalkIn, ReadyOnRightSide, TakeWorm, ShowBook, BookIsClosed, FanOperation, GoUnderRight, AtUnderRight, LightAction, ReadyWithFan,
        GoToRightScreen, SwitchPigCoffee, SwitchPineAppleCoffee, GoBackRightFromUnder, TakeBirdHead, GoUnderCenter, AtUnderCenter, GoUnderLeft,
        AtUnderLeft, TakePen, TakeLeaf, ExitFan, PutWormNearBunney, TakeCandy, BoardClick, HappyEnding, ExitLeftClick,
    }

    /// <summary>
    /// Progress is held by Game rather than by this object, so it can outlast the room script.
    /// </summary>
    private static GameManager.Screen6State Record => Game.screen6State;

    private ClipPlayer Hero => Clip("hero6g_baked");
    private ClipPlayer Light => Clip("light6_baked");
    private ClipPlayer BirdHead => Clip("bird_head6_baked");
    private ClipPlayer Wish => Clip("wish");
    private GameObject mUIWormImage => Part("UIWormImage");
    private GameObject mUIBookImage => Part("UIBookImage");
    private GameObject mUIFanImage => Part("UIFanImage");
    private GameObject mUIDeskRightImage => Part("UIDeskRightImage");
    private GameObject mUIDeskCenterImage => Part("UIDeskCenterImage");
    private GameObject mUIDeskLeftImage => Part("UIDeskLeftImage");
    private GameObject mUILightPositionImage => Part("UILightPositionImage");
    private GameObject mUIGoToRightScreenImage => Part("UI_ARGoToRightScreenImage");
    private GameObject mUIPigCoffeeImage => Part("UIPigCoffeeImage");
    private GameObject mUIBackFromUnder => Part("UIBackFromUnder");
    private GameObject mUIBirdHeadPositinImage => Part("UIBirdHeadPositinImage");
    private GameObject mUIPenPositionImage => Part("UIPenPositionImage");
    private GameObject mUILeafPositionImage => Part("UILeafPositionImage");
    private GameObject mUIExitFanImage => Part("UIExitFanImage");
    private GameObject mUIBunnyImage => Part("UIBunnyImage");
    private GameObject mUICandyImage => Part("UICandyImage");
    private GameObject mUIPineappleCupImage => Part("UIPineappleCupImage");
    private GameObject mUIBoardImage => Part("UIBoardImage");
    private GameObject mUIExitLeftImage => Part("UI_ALExitLeftImage");

    /// <summary>
    /// Only the branch that matches is evaluated, which matters for HeadFor and HeadForTheBunny,
    /// since they change where the hero is bound. An object that is none of the marks gives null,
    /// meaning no state to go to.
    /// </summary>
    public override void OnUIPress(GameObject UIObject) => SetState(
        UIObject == mUIWormImage ? TakeWorm
        : UIObject == mUIBookImage ? ShowBook
        : UIObject == mUIFanImage ? FanOperation
        : UIObject == mUIBackFromUnder ? HeadFor(UnderDesk.Out)
        : UIObject == mUIDeskRightImage ? HeadFor(UnderDesk.Right)
        : UIObject == mUIDeskCenterImage ? HeadFor(UnderDesk.Center)
        : UIObject == mUIDeskLeftImage ? HeadFor(UnderDesk.Left)
        : UIObject == mUILightPositionImage ? LightAction
        : UIObject == mUIGoToRightScreenImage ? GoToRightScreen
        : UIObject == mUIPigCoffeeImage ? SwitchPigCoffee
        : UIObject == mUIBirdHeadPositinImage ? TakeBirdHead
        : UIObject == mUIPenPositionImage ? TakePen
        : UIObject == mUILeafPositionImage ? TakeLeaf
        : UIObject == mUIExitFanImage ? ExitFan
        : UIObject == mUIBunnyImage ? HeadForTheBunny()
        : UIObject == mUICandyImage ? TakeCandy
        : UIObject == mUIPineappleCupImage ? SwitchPineAppleCoffee
        : UIObject == mUIBoardImage ? BoardClick
        : UIObject == mUIExitLeftImage ? ExitLeftClick
        : null);

    /// <summary>
    /// The first arm that fits wins, so their order matters. With the bulb in place and the fly not
    /// yet out, the hint is about the fly even if the worm is also unused. The result is 0 when no
    /// arm fits.
    /// </summary>
    public override int GetPicHintIndex(bool activate) => Record switch
    {
        { TookBirdHead: false, UsedFireCupOnPig: false } when Game.screen5State.FireIsActivatedInMachine => SCREEN6__SWITCH_PIG_COFFEE,
        { LightWasOpen: false } when Items.HaveItem(S6_Birdhead) => SCREEN6__NEED_OPEN_LIGHT,
        { LightWasOpen: true, PutLightBolb: false } => SCREEN6__NEED_PUT_LIGHT_BULB,
        { PutLightBolb: true, FlyIsOut: false } => SCREEN6__FLY_TO_LIGHT,
        { WormUsedOnBunny: false } => SCREEN6__BUNNEY_NEED_WORM,
        { UsedFanForFirstTime: true, CarrotHoldingPen: true } => SCREEN6__MAKE_FLY_GO_TO_CARROT,
        { pineapple_in_love: false } when Game.screen5State.LoveIsActivatedInMachine => SCREEN6__SWITCH_PINEAPPLE_COFFEE,
        { pineapple_in_love: true } when Items.HaveItem(S6_Pen) => SCREEN6__SWITCH_BOARD,
        _ => 0,
    };

    protected override void OnCreate()
    {
        mOriginalHeroPosition = Hero.GameObject.LocalPosition;
        PlaceFanLine(FAN_X_POSITION);
        // AfterHero runs first and finishes the changes to items and record, so the state it
        // returns is entered with them in place.
        OnSequenceEnd(Hero, sequence => SetState(AfterHero(sequence)));
        // The hero plays a "putLight" too, but AfterHero has no state for it; the end of the
        // light's clip decides when he is free.
        OnSequenceEnd(Light, "putLight", () =>
        {
            Light.Play("light_idle2");
            SetState(ReadyOnRightSide);
        });
        FollowTheCoffee();
        FollowTheFly();
        FollowTheBunny();
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        SetState(WalkIn);
        Audio.PlayBackgroundMusicScreen();
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case WalkIn:
                Perform(Hero, "open");
                break;
            case ReadyOnRightSide:
                StandOnTheRight();
                break;
            case TakeWorm:
                // TookWorm is set at the start and keeps the worm's mark off from then on; the
                // item itself comes in AfterHero, when the hero's clip ends.
                Game.screen5State.TookWorm = true;
                Clip("worm6_baked").Play("takeWorm");
                Perform(Hero, "takeWorm", Sound_s6_hero_takeWorm, FLOW__SCREEN6__TAKE_WORM);
                break;
            case ShowBook:
                OpenTheBook();
                break;
            case BookIsClosed:
                // Brings back the hint buttons that OpenTheBook hid, before the marks return with
                // ReadyOnRightSide.
                Navigator.ShowHintButtons(true, true);
                FollowWith(ReadyOnRightSide);
                break;
            case FanOperation:
                WorkTheFan();
                break;
            case ReadyWithFan:
                // The fan's mark is on here as well, so that he can press again for another speed
                // until Update turns it off.
                Offer(mUIFanImage, mUIExitFanImage);
                break;
            case ExitFan:
                Perform(Hero, "toIdle");
                break;
            case LightAction:
                WorkTheLight();
                break;
            case GoToRightScreen:
                ShowONGoingAnimation();
                SendScreenFinishedEvent(saveGame: false, nextScreen: 6, keepBackgroundMusic: false);
                break;
            case TakeBirdHead:
                // TookBirdHead is set at once, while BirdHeadOnFloor is cleared and the item given
                // when the hero's clip ends.
                Record.TookBirdHead = true;
                BirdHead.GameObject.SetActive(false);
                Perform(Hero, "takeBird", Sound_s6_hero_takeBird, FLOW__SCREEN6__TAKE_BIRD_HEAD);
                break;
            default:
                EnterUnderTheDesk(state);
                break;
        }
    }

    /// <summary>
    /// Standing here counts as Out, which NextStage needs as the start of the next crawl. The marks
    /// that depend on progress are set one by one, and those passed to Offer come with every visit.
    /// </summary>
    private void StandOnTheRight()
    {
        (mUnderDeskPosition, Record.FirstTimeOnRoom) = (UnderDesk.Out, false);
        // The marks go off first, so that one left from under the desk, such as mUIBackFromUnder,
        // does not stay on.
        TurnOffAllMarks();
        mUIWormImage.SetActive(!Game.screen5State.TookWorm);
        mUIGoToRightScreenImage.SetActive(!Record.pineapple_in_love);
        mUIBirdHeadPositinImage.SetActive(Record.BirdHeadOnFloor);
        mUIBunnyImage.SetActive(CanScareTheBunny);
        Offer(mUIBookImage, mUIFanImage, mUIDeskRightImage, mUIDeskCenterImage, mUIDeskLeftImage, mUILightPositionImage);
    }

    /// <summary>
    /// The room waits in ShowBook until the book calls back. Marks and hint buttons are off
    /// meanwhile, so that no tap on them starts something else behind the book.
    /// </summary>
    private void OpenTheBook()
    {
        Screen6BookCanvasScript.Show(() => SetState(BookIsClosed));
        TurnOffAllMarks();
        Navigator.SwitchHintButtonsInactive();
        Navigator.ShowHintButtons(false, false);
        SendGameFlowEventWithCheck(FLOW__SCREEN6__OPEN_BOOK);
    }

    /// <summary>
    /// The steps have a fixed order: bird head, open light, bulb, fly. A call does at most one of
    /// them, and a missing thing ends in Refuse.
    /// </summary>
    private void WorkTheLight()
    {
        if (!Items.HaveItem(S6_Birdhead))
        {
            // The head leaves the bar at the party, so with the light already open there is no
            // wish for it.
            Refuse("lightNo", Sound_s6_hero_lightNo, Record.LightWasOpen ? null : "needBeak");
        }
        else if (!Record.LightWasOpen)
        {
            Record.LightWasOpen = true;
            Perform(Hero, "openLight", Sound_s6_hero_openLight, FLOW__SCREEN6__OPEN_LIGHT);
        }
        else if (!Record.PutLightBolb && Items.HaveItem(S5_LightBolb))
        {
            Record.PutLightBolb = true;
            Items.RemoveItem(S5_LightBolb);
            Light.Play("putLight");
            Perform(Hero, "putLight", Sound_s6_hero_putLight, FLOW__SCREEN6__PUT_LIGHT_BOLB);
        }
        else if (!Record.PutLightBolb && !Items.HaveItem(S5_Fly))
        {
            // Reached with neither bulb nor fly in hand. With the fly but no bulb, the last branch
            // refuses instead, also with "needBulb".
            Refuse("flyNo", Sound_s6_hero_fanNo, "needBulb");
        }
        else if (Record.PutLightBolb && Items.HaveItem(S5_Fly))
        {
            // FlyIsOut is true from here on, but the fly is shown and its item removed when
            // "flyOut" ends.
            Record.FlyIsOut = true;
            Perform(Hero, "flyOut", Sound_s6_hero_flyOut, FLOW__SCREEN6__FLY_OUT);
        }
        else
        {
            // Three cases are left: no bulb in place gives "needBulb", a fly already out gives no
            // wish, and a bulb in place with no fly in hand gives "needFly".
            Refuse("lightNo", Sound_s6_hero_lightNo, !Record.PutLightBolb ? "needBulb" : Record.FlyIsOut ? null : "needFly");
        }
    }

    private void Refuse(string sequence, string sound, string? missing)
    {
        // The end of this clip, not of the wish, returns him to ReadyOnRightSide by way of
        // AfterHero.
        Perform(Hero, sequence, sound);
        Wish.Stop();
        // A null means that he has nothing left to look for, and "nothing" is played in place of a
        // wish.
        Wish.Play(missing ?? "nothing");
    }

    /// <summary>Finishes what the hero's sequence began, and says which state comes next.</summary>
    private SCREEN_STATE? AfterHero(string sequence)
    {
        switch (sequence)
        {
            // The worm must be in the bar before ReadyOnRightSide is entered, or the bunny's mark
            // would stay off, since CanScareTheBunny looks for it.
            case "takeWorm":
                Items.AddItem(S6_Worm);
                return ReadyOnRightSide;
            case "openLight":
                Light.Play("light_open");
                return ReadyOnRightSide;
            case "flyOut":
                ReturnTheFly();
                Items.RemoveItem(S5_Fly);
                Hero.Show("idle1");
                return ReadyOnRightSide;
            case "takeBird":
                Record.BirdHeadOnFloor = false;
                Items.AddItem(S6_Birdhead);
                return ReadyOnRightSide;
            case "out1" or "out2" or "outNeedPen":
                // He is put back at the left place by showing "under3back", the crawl that starts
                // there. Played to its end, it would lead to AtUnderCenter by the table below.
                Hero.Show("under3back");
                Hero.GameObject.LocalPosition = mOriginalHeroPosition;
                return AtUnderLeft;
            case "out3":
                EndTheChapter();
                // EndTheChapter leaves the room, so no state follows.
                return null;
            default:
                // A crawl ends in the At state of the place reached, and Arrive decides there
                // whether he goes on. Sequences that are followed up elsewhere, such as "startFan"
                // and "putLight", fall to null.
                return sequence switch
                {
                    "open" or "fanNo" or "lightNo" or "flyNo" or "back" or "toIdle" => ReadyOnRightSide,
                    "openFan" => ReadyWithFan,
                    "under" or "under2back" => AtUnderRight,
                    "toUnder2" or "under3back" => AtUnderCenter,
                    "toUnder3" => AtUnderLeft,
                    _ => null,
                };
        }
    }
}
