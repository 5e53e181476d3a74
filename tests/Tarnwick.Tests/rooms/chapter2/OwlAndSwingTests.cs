/*
 * Plays the owl's screen (28) and the swing's screen (29), which share the records screen27State
 * and screen28State. The first test follows the owl from her perch to the ground, the second pairs
 * each tool with its thing, and the last two check the hints against progress. Items go in through
 * ItemsManager.Instance after a step has settled, so the same tap can be tried without them and
 * then with them.
 */
using static Tarnwick.Game.GameManager.Screen27State;

namespace Tarnwick.Tests;

public class OwlAndSwingTests
{
    private const string Owl = "UI27OwlImage", ToSwing = "UI_AL27GoLeftImage", ToOwl = "UI_AR28GoRightImage";
    private const string Swing = "UI28SwingImage", Tv = "UI28TVImage", Spoon = "UI28SpoonImage";

    [Fact]
    public void TheOwlFallsOnlyAfterSheHasBeenSeenUpsideDown()
    {
        var game = Simulation.At(28).TapWhenReady(Owl, ToSwing, Swing, "UI28StringImage", Swing, Swing).Settle();
        var (record, items) = (game.Game.screen27State, ItemsManager.Instance);
        Assert.True(game.Game.screen28State.stringInPlace);
        // The string has gone into its place and must not stay among the held items.
        Assert.Empty(items.GetAllItems());

        items.AddItem(S29_Owl);
        game.TapWhenReady(Swing, Swing, Swing).Settle();
        // Three swings with the doll only turn the owl, because she has not yet been looked at in
        // that state.
        Assert.Equal(OwlStateEnum.Turned, record.owlState);

        // Looking at the turned owl is the step that counts; after it a single swing brings her
        // down.
        game.TapWhenReady(ToOwl, Owl, ToSwing, Swing).Settle();
        Assert.Equal(OwlStateEnum.OnGround, record.owlState);
        Assert.False(game.CanTap(Swing));

        // Leaving and coming back shows that the taken coin stays away when the screen is built
        // again.
        game.TapWhenReady(ToOwl, "UI27CoinImage", ToSwing, ToOwl).RunUntil(() => game.CanTap(ToSwing), "the owl's screen");
        Assert.Equal([S27_Coin], items.GetAllItems());
        Assert.Equal([ToSwing], game.Marks);
        Assert.Null(game.World.Find("CoinImage"));
    }

    [Fact]
    public void TheTelevisionNeedsTheRemoteAndTheSpoonTheScissors()
    {
        var game = Simulation.At(29).TapWhenReady(Tv, Spoon).Settle();
        // All three must be false. The television cannot be tapped at this moment either, so the
        // next round takes the spoon first and then waits for the television's mark.
        Assert.False(game.Game.screen28State.tvWasOn || game.Has(S28_Spoon) || game.CanTap(Tv));
        Assert.NotNull(game.World.Find("spoon28"));

        ItemsManager.Instance.AddItems(S30_Remote, S31_Scissors);
        game.TapWhenReady(Spoon, Tv).Settle();
        Assert.True(game.Game.screen28State.tvWasOn);
        // Cutting the spoon free uses up the scissors, while the remote is kept for later.
        Assert.Equal([S28_Spoon, S30_Remote], ItemsManager.Instance.GetAllItems().Order());
        Assert.Null(game.World.Find("spoon28"));
    }

    [Fact]
    public void TheSolversWinTheCoinWithTheDollAndTheHintsKeepStep()
    {
        var game = Simulation.At(28, prepare: g => ItemsManager.Instance.AddItem(S29_Owl));
        List<int> hints = [];
        game.SolveUntil(
            () =>
            {
                hints.Add(ForestHints.For(game.Screen));
                return game.Has(S27_Coin);
            },
            "the coin");
        // Hints are noted at every check, so runs of the same hint are cut to one: 0, 0, 5, 5, 0
        // would become 0, 5, 0. The closing 0 is the hint once the coin is held.
        Assert.Equal(
            [0, HintsManager.SCREEN_28_ATTACH_STRING, HintsManager.SCREEN_28_OWL_ON_SWING, HintsManager.SCREEN_28_OWL_ON_GROUND1, HintsManager.SCREEN_28_OWL_ON_GROUND2, 0],
            hints.Where((hint, i) => i == 0 || hint != hints[i - 1]));
    }

    /// <summary>
    /// The hint is 0 when there is nothing to point to: the remote lies on the floor, the spoon is
    /// missing after the television was watched, or the second coin is held. The same remote and
    /// spoon lead to the television before it was watched and to the digging place afterwards.
    /// </summary>
    [Theory]
    [InlineData(false, false, HintsManager.SCREEN_30_CATCH_MAN)]
    [InlineData(true, false, 0)]
    [InlineData(false, false, HintsManager.SCREEN_28_WATCH_TV, S30_Remote, S28_Spoon)]
    [InlineData(false, true, 0, S30_Remote)]
    [InlineData(false, true, HintsManager.SCREEN_31_REMEMBER_TV, S30_Remote, S28_Spoon)]
    [InlineData(false, true, 0, S31_Coin2)]
    public void TheLaterHintsLeadFromTheManToTheDiggingPlace(bool remoteOnFloor, bool tvWasOn, int hint, params GAME_ITEMS[] held)
    {
        var records = Simulation.At(29).Game;
        (records.screen28State.stringInPlace, records.screen28State.tvWasOn) = (true, tvWasOn);
        (records.screen30State.FirstTimeOnScreen, records.screen30State.remoteOnFloor) = (false, remoteOnFloor);
        ItemsManager.Instance.AddItems(held);
        Assert.Equal(hint, ForestHints.For(29));
    }
}
