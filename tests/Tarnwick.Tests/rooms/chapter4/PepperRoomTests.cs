/*
 * Checks the ledge with the pepper plant, screen 56, which the hero crosses by himself while the
 * player can at most tap the plant. Walk sets where he comes from and whether the flower was
 * picked before, then records each call of on_screen_finish as save, next screen and keep music.
 * The tests compare the sequences he plays, when the plant can be tapped and that record. The
 * flower is tracked in three places that change at different moments: the pilpelIsDown flag, the
 * item he carries and the picture on the plant.
 */
using static Tarnwick.Game.GameManager;

namespace Tarnwick.Tests;

public class PepperRoomTests
{
    private const string Plant = "UI_55Pilpel";

    /// <summary>
    /// From the right he goes on with next -1, and from the left or from the totem back to 55. The
    /// plant is offered in none of these cases: from the right never, and from the left not once
    /// the flower is picked.
    /// </summary>
    [Theory]
    [InlineData(Screen55State.EnterFromEnum.Right, false, "right1", -1, true)]
    [InlineData(Screen55State.EnterFromEnum.Right, true, "right2", -1, false)]
    [InlineData(Screen55State.EnterFromEnum.Left, true, "left3", 55, false)]
    [InlineData(Screen55State.EnterFromEnum.BackFromTotemIn, true, "left3", 55, false)]
    public void EachWalkWithoutThePlantCrossesTheLedgeAndLeavesByItselfWithoutSaving(Screen55State.EnterFromEnum from, bool picked, string sequence, int next, bool entered)
    {
        var (game, leaving) = Walk(from, picked);
        Assert.Equal(sequence, Hero(game).CurrentSequence);
        bool offered = false;
        // The plant is asked about at each check on the way, and offered stays true once set, so
        // even a brief offer is caught.
        game.RunUntil(() => (offered |= game.CanTap(Plant)) || leaving.Count > 0, "the way out");
        Assert.False(offered);
        // One entry only: he leaves once, without a save and with the music kept.
        Assert.Equal([(false, next, true)], leaving);
        Assert.Equal(entered, game.Log.Any(line => line.Contains("screen index: 56, eventId: 5)")));

        // Only the room that the walk leads to is told where the hero comes from.
        Assert.Equal((next == -1, next == 55), (game.Game.screen56State.enterFrom == Screen56State.EnterFromEnum.Right, game.Game.screen54State.enterFrom == Screen54State.EnterFromEnum.Left));
        // The walk neither gives the flower nor takes it away.
        Assert.Equal(picked, game.Has(S55_Flower));
    }

    [Fact]
    public void LeftAloneThePlantIsOfferedAsHePassesItAndHeWalksOnWithoutTheFlowerToTheCart()
    {
        var (game, leaving) = Walk(Screen55State.EnterFromEnum.Left, picked: false);
        Assert.Equal("left1_part1", Hero(game).CurrentSequence);
        Assert.True(game.CanTap(Plant));

        // The walk is locked, so the hint buttons stay dimmed though the plant is live.
        game.Wait(1);
        Assert.True(game.CanTap(Plant));
        Assert.Equal((0.5f, 0.5f), (Opacity(game, "BHintImage"), Opacity(game, "PicHintImage")));
        // The plant is live only during left1_part1; the choice between left1_part2 and
        // left2_part2 falls when that sequence ends.
        game.RunUntil(() => Hero(game).CurrentSequence != "left1_part1", "the rest of the walk");
        Assert.Equal("left1_part2", Hero(game).CurrentSequence);
        Assert.False(game.CanTap(Plant));
        Assert.Equal(0.5f, Opacity(game, "BHintImage"));
        game.RunUntil(() => leaving.Count > 0, "the way out");
        Assert.Equal([(false, 55, true)], leaving);
        // Passing by leaves no trace: no item, no flag, and the flower is still on the plant.
        Assert.False(game.Has(S55_Flower) || game.Game.screen55State.pilpelIsDown);
        Assert.True(FlowerShown(game));
    }

    [Fact]
    public void ATapOnThePlantAsHePassesPicksTheFlowerOnTheWayAndItIsGoneFromThePlant()
    {
        var (game, leaving) = Walk(Screen55State.EnterFromEnum.Left, picked: false);
        // The tap comes 1.5 seconds into left1_part1. The flag is set and the plant goes dead at
        // once, but the sequence plays to its end before he picks.
        game.Wait(1.5f).Tap(Plant);
        Assert.True(game.Game.screen55State.pilpelIsDown);
        Assert.False(game.CanTap(Plant));
        Assert.Single(game.Log, line => line.Contains("screen index: 56, eventId: 7)"));
        Assert.Equal("left1_part1", Hero(game).CurrentSequence);
        Assert.False(game.Has(S55_Flower));

        game.RunUntil(() => Hero(game).CurrentSequence == "left2_part2", "the picking");
        // The item arrives as left2_part2 begins, while the flower is still drawn on the plant;
        // the picture goes later in that same sequence.
        Assert.True(game.Has(S55_Flower));
        Assert.True(FlowerShown(game));
        game.RunUntil(() => !FlowerShown(game), "the flower in his hand");
        Assert.Equal("left2_part2", Hero(game).CurrentSequence);
        game.RunUntil(() => leaving.Count > 0, "the way out");
        Assert.Equal([(false, 55, true)], leaving);
    }

    [Fact]
    public void TheWalkthroughPicksTheFlowerOnTheWayBackFromTheBandAndLeavesThePlantAloneOnTheWayThere()
    {
        var (back, _) = Walk(Screen55State.EnterFromEnum.Left, picked: false);
        back.SolveScreen();
        Assert.True(back.Has(S55_Flower) && back.Game.screen55State.pilpelIsDown);

        // From the right the plant is never offered, so solving the screen only lets him walk
        // across.
        var (there, _) = Walk(Screen55State.EnterFromEnum.Right, picked: false);
        there.SolveScreen();
        Assert.False(there.Has(S55_Flower) || there.Game.screen55State.pilpelIsDown);
    }

    [Fact]
    public void AGameResumedOnTheLedgeArrivesByTheCartAndGoesOnTowardsTheBand()
    {
        var game = Simulation.Resume(56);
        game.RunUntil(() => game.Screen == 56 && game.IsOnScreen, "the ledge");
        // A resumed game must hold the state that reaching this ledge implies, with the cart no
        // longer docking.
        Assert.True(game.Game.screen54State is { solvedSafe: true, tookManuela: true, cartDocking: false });
        Assert.Equal("right1", Hero(game).CurrentSequence);
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way on");
        Assert.Equal(Screen56State.EnterFromEnum.Right, game.Game.screen56State.enterFrom);
        Assert.Equal(56, game.Game.playerData.general.lastScreenPlayed);
    }

    private static (Simulation Game, List<(bool, int, bool)> Leaving) Walk(Screen55State.EnterFromEnum from, bool picked)
    {
        // The two neighbouring rooms start with the opposite of what a walk would write, so a test
        // can tell which of them was told.
        var game = Simulation.At(56, prepare: g =>
        {
            (g.Game.screen55State.enterFrom, g.Game.screen55State.pilpelIsDown) = (from, picked);
            (g.Game.screen56State.enterFrom, g.Game.screen54State.enterFrom) = (Screen56State.EnterFromEnum.Left, Screen54State.EnterFromEnum.Right);
        });
        game.RunUntil(() => game.IsOnScreen, "the ledge");
        List<(bool, int, bool)> leaving = [];
        // Listening starts only once the room is on the screen; anything finished before that
        // would not be recorded.
        game.Find<Screen55Manager>().on_screen_finish += (save, next, keepMusic) => leaving.Add((save, next, keepMusic));
        // The flag does not bring the item with it, so a flower picked earlier has to be put among
        // his items as well.
        if (picked)
        {
            ItemsManager.Instance.AddItem(S55_Flower);
        }

        return (game, leaving);
    }

    private static float Opacity(Simulation game, string button) => game.World.Root.Find(button)!.Opacity;

    private static bool FlowerShown(Simulation game) => game.World.Root.Find("PepperFlower")!.ActiveInHierarchy;

    private static ClipPlayer Hero(Simulation game) => game.World.All<ClipPlayer>().First(c => c.Name == "hero55a_baked");
}
