/*
 * Moves the hero among the places under the desk, one step at a time. A tap sets
 * mUnderDeskDestimation through HeadFor, NextStage picks the neighbouring place, EnterUnderTheDesk
 * plays the crawl, and its end brings an At state, whose Arrive records the new place. If he is
 * not yet where he is bound, Arrive asks NextStage again; otherwise it turns on the marks that
 * Items and Record allow. The At states are also entered again after an action at a place, which
 * brings the marks up to date.
 */
using static Tarnwick.Game.Screen6Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// Under the desk: the three places, and the way from one to the next.
public sealed partial class Screen6Manager
{
    private UnderDesk mUnderDeskDestimation;
    /// <summary>
    /// True while he crawls to the bunny to use the worm. Arrive reads it at the left place, and
    /// ScareTheBunny clears it.
    /// </summary>
    private bool mStateWaitingToPutCandyOnBunny;

    /// <summary>
    /// The order is that of the places, and NextStage counts on it: neighbours differ by one.
    /// </summary>
    public enum UnderDesk { Out, Right, Center, Left }

    public UnderDesk mUnderDeskPosition { get; private set; }

    private static bool HasACup => Items.HaveItem(S5_EmptyCup) || Items.HaveItem(S5_FireCup) || Items.HaveItem(S5_LoveCup);
    /// <summary>
    /// ScareTheBunny sets CandyIsDown and removes the worm, so this turns false after one use.
    /// </summary>
    private static bool CanScareTheBunny => !Record.CandyIsDown && Items.HaveItem(S6_Worm);

    private SCREEN_STATE HeadFor(UnderDesk place)
    {
        // From Right (1) to Left (3), Math.Sign gives 1 and the first step is Center (2). From
        // Left to Out it gives -1, so he passes Center and Right on the way back.
        mUnderDeskDestimation = place;
        return NextStage();
    }

    private SCREEN_STATE HeadForTheBunny()
    {
        // At the left place the worm can be used at once; from elsewhere the flag makes Arrive go
        // on to PutWormNearBunney when he gets there.
        mStateWaitingToPutCandyOnBunny = mState != AtUnderLeft;
        return mStateWaitingToPutCandyOnBunny ? HeadFor(UnderDesk.Left) : PutWormNearBunney;
    }

    /// <summary>The state that takes the hero one place nearer to where he is bound.</summary>
    private SCREEN_STATE NextStage() => (mUnderDeskPosition + Math.Sign(mUnderDeskDestimation - mUnderDeskPosition)) switch
    {
        UnderDesk.Out => GoBackRightFromUnder,
        UnderDesk.Right => GoUnderRight,
        UnderDesk.Center => GoUnderCenter,
        _ => GoUnderLeft,
    };

    private void EnterUnderTheDesk(SCREEN_STATE state)
    {
        switch (state)
        {
            // mUnderDeskPosition still holds the place he is leaving, since Arrive changes it
            // after the crawl, so it tells from which side he comes.
            case GoUnderRight:
                Perform(Hero, mUnderDeskPosition == UnderDesk.Out ? "under" : "under2back", Sound_s6_hero_under);
                break;
            case GoUnderCenter when mUnderDeskPosition == UnderDesk.Right:
                Perform(Hero, "toUnder2");
                break;
            case GoUnderCenter:
                Perform(Hero, "under3back", Sound_s6_hero_under);
                break;
            case GoUnderLeft:
                Perform(Hero, "toUnder3", Sound_s6_hero_under);
                break;
            // Out has no At state: the end of "back" leads to ReadyOnRightSide, where
            // StandOnTheRight sets the position.
            case GoBackRightFromUnder:
                Perform(Hero, "back", Sound_s6_hero_back);
                break;
            case AtUnderRight:
                Arrive(UnderDesk.Right);
                break;
            case AtUnderCenter:
                Arrive(UnderDesk.Center);
                break;
            case AtUnderLeft:
                Arrive(UnderDesk.Left);
                break;
            case SwitchPigCoffee:
                SpikeThePigsCoffee();
                break;
            case SwitchPineAppleCoffee:
                SpikeThePineapplesCoffee();
                break;
            case TakePen:
                Perform(Pen, "takePen", Sound_s6_pan_takePen, FLOW__SCREEN6__TAKE_PEN);
                break;
            case TakeLeaf:
                Perform(Leaf, "takeLeaf", Sound_s6_leaf_takeLeaf, FLOW__SCREEN6__TOOK_LEAF);
                break;
            case TakeCandy:
                Perform(Candy, "takeCandy", Sound_s6_candy_takeCandy, FLOW__SCREEN6__TAKE_CANDY);
                break;
            case PutWormNearBunney:
                ScareTheBunny();
                break;
            case BoardClick:
                TryTheBoard();
                break;
            case HappyEnding:
                StartTheParty();
                break;
            case ExitLeftClick:
                TryTheDoor();
                break;
        }
    }

    /// <summary>The marks come on only where he stops, so that none can be tapped while he crawls on.</summary>
    private void Arrive(UnderDesk place)
    {
        mUnderDeskPosition = place;
        TurnOffAllMarks();
        if (place != mUnderDeskDestimation || (place == UnderDesk.Left && mStateWaitingToPutCandyOnBunny))
        {
            HideOnGoingAnimation();
            // The rest of the way comes first; the worm's turn comes when place and destination
            // agree.
            FollowWith(place != mUnderDeskDestimation ? NextStage() : PutWormNearBunney);
            return;
        }

        var (right, center, left) = (place == UnderDesk.Right, place == UnderDesk.Center, place == UnderDesk.Left);
        mUIDeskRightImage.SetActive(!right);
        mUIDeskCenterImage.SetActive(!center);
        mUIDeskLeftImage.SetActive(!left);
        // Can be on at any of the places, as a tap on it makes him crawl to the bunny by himself.
        mUIBunnyImage.SetActive(CanScareTheBunny);
        mUIPigCoffeeImage.SetActive(right && HasACup);
        mUIPenPositionImage.SetActive(center && Record.PenIsDown && !Items.HaveItem(S6_Pen));
        mUIBoardImage.SetActive(left && Record is { pineapple_in_love: true, partyIsOn: false });
        mUIExitLeftImage.SetActive(left);
        mUIPineappleCupImage.SetActive(left && HasACup);
        mUICandyImage.SetActive(left && Record is { CandyIsDown: true, TookCandy: false });
        mUILeafPositionImage.SetActive(left && Record is { LeafIsDown: true, TookLeaf: false });
        Offer(mUIBackFromUnder);
    }

    /// <summary>When a thing's sequence of being picked up ends, it goes into the bar and the hero is free again.</summary>
    private void OnPickedUp(ClipPlayer thing, string sequence, GAME_ITEMS item, Action note, SCREEN_STATE next) => OnSequenceEnd(thing, sequence, () =>
    {
        // The bar and the record must change before SetState, for Arrive reads them to choose the
        // marks. Were SetState first, the mark of the pen just taken would come on again.
        Items.AddItem(item);
        note();
        SetState(next);
    });
}
