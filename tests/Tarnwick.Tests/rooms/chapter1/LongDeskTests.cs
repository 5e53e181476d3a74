/*
 * Plays the room that Simulation.At(7) starts, whose progress is kept in screen6State, through
 * simulated taps on marks named by string. With gives the shared ItemsManager some items, and
 * AtTheFan goes on from there until the fan is open and its button pressed. From such a start a
 * test either taps its own way or lets SolveUntil play on until a condition holds. The outcome is
 * read from the items held, the marks on offer and the state flags.
 */
using static Tarnwick.Game.HintsManager;

namespace Tarnwick.Tests;

public class LongDeskTests
{
    private const string Fan = "UIFanImage", Light = "UILightPositionImage", Door = "UI_ALExitLeftImage";

    [Fact]
    public void WrongTurnsLeadBackToPlayAndThePartyEndsTheChapter()
    {
        var game = With(S5_EmptyCup).TapWhenReady(Fan, Light, "UIBookImage").Wait(0.5f)
            .TapWhenReady("BookCloseButton", "UIDeskRightImage", "UIPigCoffeeImage", "UIDeskLeftImage", "UIPineappleCupImage", Door).Settle();
        Assert.True(game.IsOnScreen);

        // These items come in only now, so that the wrong turns above are taken with just the
        // empty cup in hand.
        ItemsManager.Instance.AddItems(S5_FireCup, S5_LightBolb, S5_Fly);
        game.SolveUntil(() => game.Has(S6_Leaf), "the leaf");
        Assert.True(game.Has(S6_Pen) && game.Has(S6_Candy));

        ItemsManager.Instance.AddItem(S5_LoveCup);
        // Playing stops as soon as the flag is set, so the tap on the door shows that
        // pineapple_in_love alone does not finish the chapter.
        game.SolveUntil(() => game.Game.screen6State.pineapple_in_love, "love").TapWhenReady(Door).Settle();
        Assert.False(game.Game.playerData.general.playerFinishedPart1);

        game.SolveScreen();
        Assert.Empty(ItemsManager.Instance.GetAllItems());
        Assert.Equal((true, 8), (game.Game.playerData.general.playerFinishedPart1, game.Game.playerData.general.lastScreenPlayed));
    }

    [Fact]
    public void TheLoungeAndTheLongDeskTogetherFinishTheChapter()
    {
        var game = Simulation.At(6);
        game.SolveUntil(() => game.Game.playerData.general.playerFinishedPart1, "the end of the chapter");
        Assert.Equal(8, game.Game.playerData.general.lastScreenPlayed);
    }

    /// <summary>
    /// More presses do not simply do more: two bring down the pen, three the leaf, and one or four
    /// bring down neither.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    public void ThePowerOfTheFanDecidesWhatFallsAndTheFanCanBeRunAgain(int presses, bool pen, bool leaf)
    {
        var game = AtTheFan(presses).Wait(12);
        Assert.Equal((pen, leaf), (game.Game.screen6State.PenIsDown, game.Game.screen6State.LeafIsDown));
        // The solver goes on from the state which the run left behind, so a run that brought down
        // nothing, or just one thing, must not block the rest.
        game.SolveUntil(() => game.Has(S6_Pen) && game.Has(S6_Leaf), "the pen and the leaf");
    }

    [Theory]
    [InlineData("UIDeskRightImage", "UIPigCoffeeImage")]
    [InlineData("UIDeskCenterImage", "UIBunnyImage")]
    public void ARunningFanDoesNotDisturbTheHeroUnderTheDesk(string place, string mark)
    {
        var game = AtTheFan(3);
        ItemsManager.Instance.AddItems(S5_LoveCup, S6_Worm);
        game.Find<Screen6Manager>().GameObject["pig3d_baked"].Get<ClipPlayer>().Show("eat");
        game.TapWhenReady("UIExitFanImage", place, mark).Settle();
        Assert.Contains("UIBackFromUnder", game.Marks);
        // The run started by three presses may end during this wait, and its end must not bring
        // the fan's mark back while the hero is still under the desk.
        Assert.DoesNotContain(Fan, game.Wait(8).Marks);
    }

    [Fact]
    public void TheBunnyIsReachedInOneTapAndNothingCanBeTappedOnTheWay()
    {
        var game = With().TapWhenReady("UIWormImage", "UIBunnyImage").Settle();
        Assert.Contains("UICandyImage", game.Marks);
        Assert.False(game.Has(S6_Worm));
    }

    [Fact]
    public void HintsFollowTheChain()
    {
        var game = With(S5_FireCup, S5_LightBolb, S5_Fly);
        // The lounge is not played here, so its two machine flags are set by hand.
        game.Game.screen5State.FireIsActivatedInMachine = game.Game.screen5State.LoveIsActivatedInMachine = true;
        int[] hints =
        [
            SCREEN6__SWITCH_PIG_COFFEE, SCREEN6__NEED_OPEN_LIGHT, SCREEN6__NEED_PUT_LIGHT_BULB, SCREEN6__FLY_TO_LIGHT,
            SCREEN6__BUNNEY_NEED_WORM, SCREEN6__SWITCH_PINEAPPLE_COFFEE,
        ];
        foreach (int hint in hints)
        {
            // Each search goes on from where the last one stopped, so the hints must turn up in
            // this order, though others may come between them.
            game.SolveUntil(() => game.Find<Screen6Manager>().GetPicHintIndex(false) == hint, $"hint {hint}");
        }
    }

    /// <summary>
    /// The items arrive after the room has settled, so its entry has already run without them.
    /// </summary>
    private static Simulation With(params GAME_ITEMS[] items)
    {
        var game = Simulation.At(7).Settle();
        ItemsManager.Instance.AddItems(items);
        return game;
    }

    /// <summary>The fly is at the lamp, the fan is open, and its button has just been pressed so many times.</summary>
    private static Simulation AtTheFan(int presses) =>
        With(S6_Birdhead, S5_LightBolb, S5_Fly).TapWhenReady([Light, Light, Light, Fan, .. Enumerable.Repeat(Fan, presses)]);
}
