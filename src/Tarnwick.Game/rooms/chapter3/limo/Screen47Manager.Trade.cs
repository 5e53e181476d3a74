using static Tarnwick.Game.Screen47Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>The monkeys' trade of screen 48: each monkey in its door swaps one thing for another, and the last gives the banana.</summary>
public sealed partial class Screen47Manager
{
    /// <summary>The layer of the first monkey when none is handled, and the step between two monkeys' layers.</summary>
    private const int LowestMonkeyLayer = 14, HandledMonkeyLayer = 18;
    private const float MonkeyLayerStep = 0.001f;

    private float mMonkeyLayer;

    /// <summary>The deal that the monkey being handled plays, made good when its sequence ends.</summary>
    private MonkeyTrade.Deal? mStateDeal;

    /// <summary>
    /// Draws the handled monkey over the others: it gets the top layer, those after it in door order the ones below, and those
    /// before it the lowest, from the first. Each is switched off and on so that the new order takes effect.
    /// </summary>
    public void SetMonkeyGameLayers(int clipIndex)
    {
        int count = MonkeyClips.Length;
        for (int i = 0; i < count; i++)
        {
            int layer = i < clipIndex ? LowestMonkeyLayer + i : HandledMonkeyLayer - (i - clipIndex);
            var monkey = Clip(MonkeyClips[i]).GameObject;
            monkey.Layer = mMonkeyLayer + ((layer - LowestMonkeyLayer + 1) * MonkeyLayerStep);
            monkey.SetActive(false);
            monkey.SetActive(true);
        }
    }

    /// <summary>Switches the five monkeys' marks on.</summary>
    public void EnableDoorsUI()
    {
        for (int door = 1; door <= MonkeyClips.Length; door++)
        {
            UIDoor(door).SetActive(true);
        }
    }

    private void Trade(MonkeyTrade.Monkey monkey)
    {
        ShowONGoingAnimation();
        SetMonkeyGameLayers((int)monkey - 1);
        var deal = MonkeyTrade.Choose(monkey, Items.HaveItem, Record.monkeyBalloonHasBalloon);
        mStateDeal = deal;
        MonkeyClip(monkey).Play(deal.Sequence);
        mHeroClip.Play(deal.Sequence);
        Audio.PlaySound(deal.Sound);
    }

    private void OnMonkeyDone(MonkeyTrade.Monkey monkey, string sequence)
    {
        if (mStateDeal is not { } deal || deal.Sequence != sequence || mState != HandlerOf(monkey))
        {
            return;
        }

        mStateDeal = null;
        if (deal.Takes is { } taken)
        {
            Items.RemoveItem(taken);
        }

        if (deal.Gives is { } given)
        {
            Items.AddItem(given);
        }

        if (deal.Flow is { } step)
        {
            SendGameFlowEventWithCheck(step);
        }

        switch (sequence)
        {
            case "balloon_balloon":
                Record.monkeyBalloonHasBalloon = true;
                break;
            case "balloon1_short":
                Record.monkeyBalloonHasBalloon = false;
                break;
            case "banana_bird":
                Record.wonMonkeyGame = true;
                SetState(BackFromMonkeyGame);
                return;
        }

        SetState(MonkeyGame);
    }

    private static SCREEN_STATE HandlerOf(MonkeyTrade.Monkey monkey) => monkey switch
    {
        MonkeyTrade.Monkey.Sleeping => HandleSleepMonkey,
        MonkeyTrade.Monkey.Angry => HandleMadMonkey,
        MonkeyTrade.Monkey.Banana => HandleBananaMonkey,
        MonkeyTrade.Monkey.Balloon => HandleBaloonMonkey,
        _ => HandleCryMonkey,
    };

    /// <summary>Out of the trade, whatever the monkeys gave is handed back; the banana stays.</summary>
    private void LeaveTheTrade()
    {
        // After the banana the room is locked already.
        if (!IsOnGoingAnimation)
        {
            ShowONGoingAnimation();
        }

        foreach (var item in MonkeyTrade.TradeItems)
        {
            Items.RemoveIfExist(item);
        }

        mHeroClip.Play("monkey_game_idle_to_idle1");
        if (Record.wonMonkeyGame)
        {
            mDriverClip.Play("monkey_game_idle_to_idle1_win");
        }
        else
        {
            mDriverClip.Play("monkey_game_idle_to_idle1");
            Audio.PlaySound(Sound_s47_Limo_monkey_game_idle_to_idle1);
        }
    }
}
