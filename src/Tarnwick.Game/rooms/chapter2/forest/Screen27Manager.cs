/*
 * Runs the owl's room as a state machine: a press in OnUIPress chooses a state, Enter starts that
 * state's sequences or offers its marks, and when the hero's sequence ends OnHeroDone names the
 * next state. What has happened to the owl is kept in the game's record, which decides the way in,
 * the pictures shown and whether the coin can be taken. The class and its record carry 27 while
 * the room's index is 28, and the next room, index 29, uses screen28State. Two idle steps run
 * beside the states until the room closes.
 */
using static Tarnwick.Game.GameManager.Screen27State;
using static Tarnwick.Game.Screen27Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 28, the owl: she guards a coin, and suffers whatever is done to her doll on the next screen.</summary>
public sealed class Screen27Manager() : ForestRoom<Screen27Manager.SCREEN_STATE>(screenIndex: 28, "hero27_baked", Sound_s27_hero_walk)
{
    /// <summary>Seconds into "take_coin" at which the coin leaves the ground.</summary>
    public const float CoinVanishDelay = 1.92f;

    private const int TurnedOwlSelfie = 5;
    private const float HintBlinkDelay = 10;

    private bool mStateWaitingForOwlAction;
    private bool mContinueWalkToExit;

    public enum SCREEN_STATE { None, Enter, WaitRight, GoToIdleB, WaitIdleB, TryGetCoin, ExitLeft, EnterFromLeft, WaitIdleC, WaitIdleD, TakeCoin, WaitIdleE }

    private static GameManager.Screen27State Record => Game.screen27State;
    private static bool OwlIsDown => Record.owlState == OwlStateEnum.OnGround;
    private static bool CoinIsDown => OwlIsDown && !Items.HaveItem(S27_Coin);
    private ClipPlayer Light => Clip("red27_baked");
    private ClipPlayer Door => Clip("door27_baked");
    private ClipPlayer Owl => Clip("owl27a_baked");
    private GameObject mUIOwlImage => Part("UI27OwlImage");
    private GameObject mUICoinImage => Part("UI27CoinImage");
    private GameObject mUIGoLeftImage => Part("UI_AL27GoLeftImage");
    private GameObject mSwingImage => Part("SwingImage");
    private GameObject mCoinImage => Part("CoinImage");

    public override void OnUIPress(GameObject UIObject)
    {
        // From the first waiting place a press only sends the hero on to the second, and the two
        // flags remember what was wanted until he gets there. A press on the owl thus runs
        // GoToIdleB, WaitIdleB, TryGetCoin, and one on the way left runs GoToIdleB, ExitLeft.
        if (mState == WaitRight)
        {
            (mStateWaitingForOwlAction, mContinueWalkToExit) = (UIObject == mUIOwlImage, UIObject == mUIGoLeftImage);
            SetState(GoToIdleB);
            return;
        }

        SetState(UIObject == mUIOwlImage ? TryGetCoin : UIObject == mUICoinImage ? TakeCoin : UIObject == mUIGoLeftImage ? ExitLeft : null);
    }

    public override int GetPicHintIndex(bool activate) => ForestHints.For(mScreenIndex);

    protected override void OnCreate()
    {
        mSwingImage.SetActive(false);
        mCoinImage.SetActive(false);
        OnSequenceEnd(Hero, OnHeroDone);
    }

    protected override void OnStartScreen()
    {
        Analytics.SendScreenEvent(Name);
        ResetMarks();
        // The flag is cleared on the way in, so later visits skip this entrance and do not start
        // the music again; LeaveFor keeps it playing between rooms.
        if (Record.firstTimeOnScreen)
        {
            (Game.screenTimeCounter, Record.firstTimeOnScreen) = (Time.Now, false);
            SetState(SCREEN_STATE.Enter);
            StartMusic();
            SendGameFlowEventWithCheck(FLOW__SCREEN27__ENTER);
        }
        else
        {
            Light.GameObject.SetActive(false);
            ShowWhatBefellTheOwl();
            SetState(EnterFromLeft);
        }

        StartIdleGraphics(2, 4, FidgetOwl, FidgetHero);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case SCREEN_STATE.Enter:
                Array.ForEach([Light, Door, Owl], clip => clip.Play("enter"));
                Perform(Hero, "enter", Sound_s27_hero_enter);
                break;
            case WaitRight or WaitIdleB or WaitIdleC:
                Halt(mUIOwlImage, mUIGoLeftImage);
                if (mStateWaitingForOwlAction)
                {
                    // Cleared before the follow-up, because "coin1" ends in WaitIdleB again and a
                    // flag still set would send the hero back to the owl without end.
                    mStateWaitingForOwlAction = false;
                    FollowWith(TryGetCoin);
                }

                break;
            case GoToIdleB:
                Walk("idleA_idleB");
                break;
            case TryGetCoin when Record.owlState == OwlStateEnum.Regular:
                Owl.Play("coin1");
                Perform(Hero, "coin1", Sound_s27_coin1, FLOW__SCREEN27__PRESS_OWL_REGULAR);
                mShowHintsBlinkTimeTrigger = HintBlinkDelay;
                break;
            // Reached with a turned owl: one on the ground leads to WaitIdleD, where the owl's
            // mark is not offered.
            case TryGetCoin:
                Owl.Play("coin2");
                Perform(Hero, "coin2", Sound_s27_coin2, FLOW__SCREEN27__PRESS_OWL_TURNED);
                break;
            case ExitLeft:
                mContinueWalkToExit = false;
                // Here mState still names the state being left, while the parameter is the one
                // being entered. The default covers WaitIdleB, WaitIdleC and the walk straight on
                // from GoToIdleB.
                Walk(mState switch { WaitIdleE => "idleE_out", WaitIdleD => "idleD_out", _ => "idleB_out" });
                Navigator.EnableSelfieImage(false, -1);
                break;
            case EnterFromLeft:
                Walk(OwlIsDown ? "out_idleD" : "out_idle");
                break;
            case WaitIdleD:
                Halt(CoinIsDown ? mUICoinImage : null, mUIGoLeftImage);
                break;
            case TakeCoin:
                Perform(Hero, "take_coin", Sound_s27_take_coin, FLOW__SCREEN27__TAKE_COIN);
                // Hides the picture partway through the sequence; the item itself is added only
                // when the sequence ends.
                After(CoinVanishDelay, () => mCoinImage.SetActive(false));
                break;
            case WaitIdleE:
                Halt(mUIGoLeftImage);
                Game.Check3CoinsRateUs();
                break;
        }
    }

    private void ShowWhatBefellTheOwl()
    {
        if (Record.owlState == OwlStateEnum.Turned)
        {
            Record.sawOwlTurned = true;
            Owl.Loop("idleC");
            Navigator.EnableSelfieImage(true, TurnedOwlSelfie);
        }
        else if (OwlIsDown)
        {
            Owl.Play("idleD");
        }

        mSwingImage.SetActive(OwlIsDown);
        mCoinImage.SetActive(CoinIsDown);
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "coin2":
                Owl.Loop("idleC");
                break;
            case "take_coin":
                // Added before the SetState below, so the coin is already held when WaitIdleE
                // calls Check3CoinsRateUs.
                Items.AddItem(S27_Coin);
                break;
            case "idleB_out" or "idleD_out" or "idleE_out":
                Game.screen28State.EnterFrom = GameManager.Screen28State.EnterFromEnum.Right;
                LeaveFor(mScreenIndex + 1);
                break;
        }

        SetState(sequence switch
        {
            "enter" => WaitRight,
            "idleA_idleB" => mContinueWalkToExit ? ExitLeft : WaitIdleB,
            "coin1" => WaitIdleB,
            "coin2" or "out_idle" => WaitIdleC,
            "out_idleD" => WaitIdleD,
            "take_coin" => WaitIdleE,
            _ => null,
        });
    }

    private void FidgetOwl()
    {
        // The or-pattern binds before the &&, so a regular owl is required in all four states; a
        // turned one keeps its "idleC" loop.
        if (mState is WaitRight or GoToIdleB or WaitIdleB or WaitIdleC && Record.owlState == OwlStateEnum.Regular)
        {
            Owl.Play("idleA");
            Audio.PlaySound(Sound_s27_owl_idleA);
        }
    }

    private void FidgetHero()
    {
        if (mState is WaitRight or WaitIdleB)
        {
            Hero.Play(mState == WaitRight ? "idleA" : "idleB");
        }

        // Not tied to a state, unlike the hero's own idles: an owl on the ground moves at each
        // turn of this step.
        if (OwlIsDown)
        {
            Owl.Play("idleD");
            Audio.PlaySound(Sound_s27_idleD);
        }
    }
}
