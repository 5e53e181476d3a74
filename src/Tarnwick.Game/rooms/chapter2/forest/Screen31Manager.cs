/*
 * Moves the hero between four standing places (right edge, left edge, hedge and digging spot) and
 * lets him act at three of them. OnUIPress sends him to the place a tap needs, WalkFrom looks up
 * the walk from where he stands, and OnHeroDone stores what a finished sequence brought before
 * entering the matching wait. Two flags carry a wish to dig or to take the scissors across the
 * walk, and Wait fulfils it on arrival. What can be found depends on Screen31State, the items and
 * the television mark set in Screen28Manager.
 */
using static Tarnwick.Game.Screen31Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 32, the crossed birches: a coin in the grass, scissors left in a half-clipped hedge, and a second coin buried where the television showed.</summary>
public sealed class Screen31Manager() : ForestRoom<Screen31Manager.SCREEN_STATE>(screenIndex: 32, "hero31a_baked", Sound_s31_hero_walk)
{
    /// <summary>Seconds into "piece_take" at which the coin leaves the grass.</summary>
    public const float CoinVanishDelay = 0.84f;

    /// <summary>Seconds into "scissors" at which they leave the hedge.</summary>
    public const float ScissorsVanishDelay = 0.64f;

    /// <summary>The walks, by where they lead and where the hero stands. A walk out that is missing leaves the room at once.</summary>
    private static readonly Dictionary<(SCREEN_STATE To, SCREEN_STATE From), string> Walks = new()
    {
        [(GoOutLeft, WaitRight)] = "idle1_to_Boss",
        [(GoOutLeft, WaitNearScissors)] = "scissors_to_Boss",
        [(GoOutLeft, WaitDig)] = "dig_to_Boss",
        [(GoOutRight, WaitNearScissors)] = "scissors_to_Right",
        [(GoOutRight, WaitLeft)] = "L_to_R_out",
        [(GoOutRight, WaitDig)] = "dig_to_Right",
        [(WalkToDig, WaitRight)] = "idle1_to_dig",
        [(WalkToDig, WaitNearScissors)] = "scissors_to_Dig",
        [(WalkToDig, WaitLeft)] = "L_to_dig",
        [(WalkToScissors, WaitRight)] = "idle1_to_scissors",
        [(WalkToScissors, WaitLeft)] = "L_to_scissors",
        [(WalkToScissors, WaitDig)] = "dig_to_scissors",
        [(GoToRight, WaitNearScissors)] = "scissors_to_idleR",
        [(GoToRight, WaitLeft)] = "L_to_R_idle",
        [(GoToRight, WaitDig)] = "dig_to_idleR",
    };

    /// <summary>
    /// These flags are true only for a wish that still needs a walk. Wait lowers the matching one
    /// on arrival, just before it starts the action.
    /// </summary>
    private bool mStateWaitingToTakeScissors;
    private bool mStateWaitingToDig;

    public enum SCREEN_STATE
    {
        None, Enter, EnterFromLeft, WaitRight, TakeCoin, GoOutLeft, GoOutRight, WalkToDig, WaitNearScissors, WaitLeft, WaitDig, HandleDig, WalkToScissors, TakeScissors, GoToRight,
    }

    private static GameManager.Screen31State Record => Game.screen31State;
    /// <summary>
    /// The spot opens once "tv2" or "tv3" has ended in Screen28Manager, and closes when the second
    /// coin is taken. The spoon is not asked for here, so the hero may also try without it.
    /// </summary>
    private static bool CanDig => !Record.tookCoin2 && Game.screen28State.tvWasOn;
    private GameObject mUIGoLeftImage => Part("UI_AL31GoLeftImage");
    private GameObject mUIGoRightImage => Part("UI_AR31GoRightImage");
    private GameObject mUICoinImage => Part("UI31CoinImage");
    private GameObject mUIScissorsImage => Part("UI31ScissorsImage");
    private GameObject mUIDigImage => Part("UI31DigImage");
    private GameObject mCoinImage => Part("coin31");
    private GameObject mScissorsImage => Part("scissors31");
    private ClipPlayer Ground => Clip("ground31_baked");

    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUIDigImage)
        {
            // At the spot already, the flag becomes false and the digging starts at once; from
            // anywhere else it becomes true and the walk comes first.
            mStateWaitingToDig = mState != WaitDig;
            SetState(mStateWaitingToDig ? WalkToDig : HandleDig);
        }
        else if (UIObject == mUIScissorsImage)
        {
            mStateWaitingToTakeScissors = mState != WaitNearScissors;
            SetState(mStateWaitingToTakeScissors ? WalkToScissors : TakeScissors);
        }
        else
        {
            // The coin is taken from the right edge. From another place the tap only brings the
            // hero there, without a flag, so taking it needs a second tap.
            SetState(UIObject == mUICoinImage ? (mState == WaitRight ? TakeCoin : GoToRight)
                : UIObject == mUIGoLeftImage ? GoOutLeft
                : UIObject == mUIGoRightImage ? GoOutRight
                : null);
        }
    }

    public override int GetPicHintIndex(bool activate) => ForestHints.For(mScreenIndex);

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, OnHeroDone);
        (mStateWaitingToTakeScissors, mStateWaitingToDig) = (false, false);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        mCoinImage.SetActive(!Record.tookCoin);
        mScissorsImage.SetActive(!Record.tookScissors);
        Ground.Show(Record.tookCoin2 ? "dug" : "rest");
        if (Record.EnterFrom == GameManager.Screen31State.EnterFromEnum.Right)
        {
            SetState(SCREEN_STATE.Enter);
            SendGameFlowEventWithCheck(FLOW__SCREEN31__ENTER);
        }
        else
        {
            SetState(EnterFromLeft);
        }

        StartIdleGraphics(2, 4, Fidget);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case SCREEN_STATE.Enter:
                Walk("enter_R");
                break;
            case EnterFromLeft:
                Walk("enter_L");
                break;
            case WaitRight or WaitNearScissors or WaitLeft or WaitDig:
                Wait(state);
                break;
            case TakeCoin:
                Perform(Hero, "piece_take", Sound_s31_take_coin, FLOW__SCREEN31__TOOK_COIN1);
                // The coin's picture goes partway through the sequence, but tookCoin and the item
                // follow only at its end, in OnHeroDone.
                After(CoinVanishDelay, () => mCoinImage.SetActive(false));
                break;
            case GoOutLeft or GoOutRight or WalkToDig or WalkToScissors or GoToRight:
                WalkFrom(state);
                break;
            case HandleDig when Items.HaveItem(S28_Spoon):
                Perform(Hero, "dig_spoon", Sound_s31_dig_spoon, FLOW__SCREEN31__TOOK_COIN2);
                break;
            case HandleDig:
                // Digging without the spoon records nothing and ends in WaitDig again, so the spot
                // stays on offer for a later try.
                Perform(Hero, "dig_NoSpoon", Sound_s31_dig_no_spoon);
                break;
            case TakeScissors:
                Perform(Hero, "scissors", Sound_s31_take_scissors, FLOW__SCREEN31__TOOK_SCISSORS);
                After(ScissorsVanishDelay, () => mScissorsImage.SetActive(false));
                break;
        }
    }

    private void Wait(SCREEN_STATE state)
    {
        Halt(
            mUIGoLeftImage,
            mUIGoRightImage,
            CanDig ? mUIDigImage : null,
            Record.tookCoin ? null : mUICoinImage,
            Record.tookScissors ? null : mUIScissorsImage);
        // These are the two places where the coin sequences end: "piece_take" in WaitRight and
        // "dig_spoon" in WaitDig. The coin has been added by then, since OnHeroDone stores it
        // before changing the state.
        if (state is WaitRight or WaitDig)
        {
            Game.Check3CoinsRateUs();
        }

        if (state == WaitNearScissors && mStateWaitingToTakeScissors)
        {
            // Lowered first, because "scissors" ends in WaitNearScissors again and a raised flag
            // would ask for the scissors a second time. The digging flag below follows the same
            // rule.
            mStateWaitingToTakeScissors = false;
            FollowWith(TakeScissors);
        }
        else if (state == WaitDig && mStateWaitingToDig)
        {
            mStateWaitingToDig = false;
            FollowWith(HandleDig);
        }
    }

    /// <summary>Walks from where the hero waits, behind the guard; with no walk to take, he is at the edge already and the room ends.</summary>
    private void WalkFrom(SCREEN_STATE state)
    {
        // The key pairs the goal with mState, which must still be the place being left. From
        // WaitDig, GoOutLeft finds "dig_to_Boss"; from WaitLeft it finds nothing, because the hero
        // stands at that edge, and the room ends at once. The table also lacks walks to the place
        // where he already is, so OnUIPress must not ask for one: a miss counts as leaving, to the
        // right for GoOutRight and to the left for every other goal.
        if (Walks.TryGetValue((state, mState), out string? walk))
        {
            Walk(walk);
            return;
        }

        ShowONGoingAnimation();
        Audio.PlaySound2(Sound_s31_hero_walk, loop: true);
        if (state == GoOutRight)
        {
            LeaveRight();
        }
        else
        {
            LeaveFor(mScreenIndex + 1);
        }
    }

    private void LeaveRight()
    {
        Game.screen30State.EnterFrom = GameManager.Screen30State.EnterFromEnum.Left;
        LeaveFor(mScreenIndex - 1);
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "piece_take":
                Social.MarkAchievment(achievement_treasure_tracker);
                Record.tookCoin = true;
                Items.AddItem(S31_Coin);
                break;
            case "dig_spoon":
                Items.AddItem(S31_Coin2);
                // The spoon and the remote are used up together with the find. From then on CanDig
                // is false through tookCoin2, so neither is needed here again.
                Items.RemoveItem(S28_Spoon);
                Items.RemoveItem(S30_Remote);
                Record.tookCoin2 = true;
                break;
            case "scissors":
                Items.AddItem(S31_Scissors);
                Record.tookScissors = true;
                break;
            case "idle1_to_Boss" or "dig_to_Boss" or "scissors_to_Boss":
                LeaveFor(mScreenIndex + 1);
                break;
            case "L_to_R_out" or "dig_to_Right" or "scissors_to_Right":
                LeaveRight();
                break;
        }

        // This comes after the records are written, because Wait builds its touch areas from them:
        // with tookCoin2 set, the WaitDig that follows no longer offers the spot. Walks out map to
        // null, as LeaveFor has been called for them above.
        SetState(sequence switch
        {
            "enter_R" or "scissors_to_idleR" or "L_to_R_idle" or "dig_to_idleR" or "piece_take" => WaitRight,
            "enter_L" => WaitLeft,
            "idle1_to_dig" or "L_to_dig" or "scissors_to_Dig" or "dig_NoSpoon" or "dig_spoon" => WaitDig,
            "idle1_to_scissors" or "L_to_scissors" or "dig_to_scissors" or "scissors" => WaitNearScissors,
            _ => null,
        });
    }

    private void Fidget()
    {
        // WaitLeft has no idle here, so the hero's clip is left as it is there, as it is during
        // walks and actions.
        string? idle = mState switch { WaitDig => "idle_dig", WaitNearScissors => "idle_scissors", WaitRight => "idle_R", _ => null };
        if (idle is not null)
        {
            Hero.Play(idle);
        }
    }
}
