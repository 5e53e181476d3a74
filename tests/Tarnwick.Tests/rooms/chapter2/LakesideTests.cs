/*
 * Tests the lakeside, Screen35Manager under screen number 36: the cable and the memory game on the
 * TVs, the dive with its checkpoint, and the angler's fish. The first test checks TvMatch alone;
 * the others drive a Simulation and compare the room with screen35State and the saved player data.
 * TvMatch, ShownPicture and Button count TVs from 0, while SolutionTVs and the object names count
 * from 1, so the two are converted wherever they meet. The dive writes savingPointInfo, and a
 * later visit can be rebuilt from it through Checkpoints.Restore.
 */
using static Tarnwick.Game.GameManager.Screen35State;
using static Tarnwick.Game.Screen35Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class LakesideTests
{
    private const string Cable = "UI_35CableImage", Connect = "UI_35ConnectCableImage", Water = "UI_35GoWaterImage", Angler = "UI_35FishermanImage", Fish = "UI_35FishImage";

    private static Screen35Manager Room(Simulation game) => game.Find<Screen35Manager>();

    /// <summary>
    /// Takes a TV counted from 0 and names its object counted from 1, so Button(0) ends in 1Image.
    /// </summary>
    private static string Button(int tv) => $"{Screen35Manager.TvButtonPrefix}{tv + 1}Image";

    [Fact]
    public void EveryDealHoldsEachCardPictureOnTwoTVs()
    {
        // The fixed seed makes the same 50 deals on every run, so a failure can be repeated.
        var random = new Random(7);
        var match = new TvMatch();
        for (int deal = 0; deal < 50; deal++)
        {
            match.Deal(random.Next);
            var counts = Enumerable.Range(0, TvMatch.NUMBER_OF_TVS_IN_GAME).GroupBy(match.CardOf).ToDictionary(g => g.Key, g => g.Count());
            // The keys show that no picture is left out or foreign, and the counts that each lies
            // on two TVs; together they require twice as many TVs as pairs.
            Assert.Equal(Enumerable.Range(TvMatch.FirstCardPicture, TvMatch.Pairs), counts.Keys.Order());
            Assert.All(counts.Values, count => Assert.Equal(2, count));
        }
    }

    [Theory]
    [InlineData(EnterFromEnum.Top, IdleRight, "open")]
    [InlineData(EnterFromEnum.Left, IdleCenter, "out_idle2")]
    [InlineData(EnterFromEnum.Bottom, IdleRight, "water_idle1")]
    public void FromEachWayInTheHeroTakesTheCableAndPlugsInTheTVs(EnterFromEnum side, Screen35Manager.SCREEN_STATE first, string entry)
    {
        var game = Simulation.At(36, prepare: g => g.Game.screen35State.enterFrom = side);
        // Read before the game settles, while the entry animation is still the current one; the
        // idle place is checked after it.
        Assert.Equal(entry, game.World.Find("hero35_baked")!.Get<ClipPlayer>().CurrentSequence);
        game.Settle();
        Assert.Equal(first, Room(game).mState);

        game.TapWhenReady(Cable).RunUntil(() => game.Has(S35_Cable) && game.CanTap(Connect), "the cable");
        game.TapWhenReady(Connect).RunUntil(() => game.CanTap(Button(0)), "the TVs");
        var record = game.Game.screen35State;
        Assert.True(record is { tookCable: true, cableIsConnected: true, wonTVGame: false });
        // Plugging in leaves the hero at the centre, whichever side he came from.
        Assert.Equal(IdleCenter, Room(game).mState);
        Assert.Equal(1, game.Events.Count(e => e.Contains("eventId=5", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheSolverWinsTheMemoryGameAndThePrizeStaysOnTheFourTVs()
    {
        var game = Simulation.At(36);
        game.SolveUntil(() => game.Game.screen35State.wonTVGame, "the memory game");
        var room = Room(game);
        game.Wait(8);
        // ShownPicture gives a negative number for a TV with no picture. Adding 1 moves the result
        // to the counting of SolutionTVs.
        int[] lit = [.. Enumerable.Range(0, TvMatch.NUMBER_OF_TVS_IN_GAME).Where(tv => room.ShownPicture(tv) >= 0).Select(tv => tv + 1)];
        Assert.Equal(Screen35Manager.SolutionTVs, lit);
        var prize = Screen35Manager.SolutionTVs.Select(tv => game.World.Find($"TV{tv}Solution")!).ToList();
        Assert.All(prize, solution => Assert.True(solution.ActiveInHierarchy));
        Assert.Equal(LakeCodes.MemoryPrize.Select(n => game.World.Resources.LoadPicture(LakeCodes.EmoticonPath(n))), prize.Select(solution => solution.Get<Image>().Picture));
        var lefts = prize.Select(solution => solution.Get<Image>().ScreenRect.Left).ToList();
        // The prize is read as a row: the pictures must run from left to right in the order of
        // SolutionTVs, and all share one top edge.
        Assert.Equal(lefts.Order(), lefts);
        Assert.Single(prize.Select(solution => solution.Get<Image>().ScreenRect.Top).Distinct());
        Assert.Single(game.Events, e => e.StartsWith("TVMatchGameProgress", StringComparison.Ordinal) && e.Contains("result=True", StringComparison.Ordinal));
        Assert.False(game.CanTap(Button(0)));
    }

    [Fact]
    public void TheSixthFailedTryDealsANewGameAndTheFailMarksComeInTheirOrder()
    {
        var game = Simulation.At(36, prepare: g => (g.Game.screen35State.tookCable, g.Game.screen35State.cableIsConnected) = (true, true)).Settle();
        var match = Room(game).TVGame;
        game.RunUntil(() => game.CanTap(Button(0)), "a deal");
        // The number of deals is kept so that the wait after the last fail can tell a new deal
        // from the old one, whose TVs may also be tappable.
        int deal = match.Deals;
        // Listed in the order in which they turn black; on the third floating TV the second mark
        // comes before the first.
        string[] marks = ["FloatingTV1FirstX", "FloatingTV1SecondX", "FloatingTV2FirstX", "FloatingTV2SecondX", "FloatingTV3SecondX", "FloatingTV3FirstX"];
        for (int fail = 0; fail < TvMatch.AllowedFails; fail++)
        {
            // TV 0 has a single twin, so TV 1 or TV 2 gives a mismatch.
            int other = Enumerable.Range(1, 15).First(tv => match.CardOf(tv) != match.CardOf(0));
            game.TapWhenReady(Button(0), Button(other));
            // The last fail is left out of the checks below because it brings a new deal, which
            // resets the count and the marks. After the third fail, for example, Fails is 3 and
            // the first three marks are black.
            if (fail < TvMatch.AllowedFails - 1)
            {
                game.RunUntil(() => game.CanTap(Button(0)), "the next try");
                Assert.Equal(fail + 1, match.Fails);
                Assert.Equal(marks[..(fail + 1)], marks.Where(IsBlack(game)));
            }
        }

        game.RunUntil(() => match.Deals > deal && game.CanTap(Button(0)), "a new deal");
        Assert.Equal(0, match.Fails);
        Assert.DoesNotContain(marks, mark => IsBlack(game)(mark));
        Assert.Single(game.Events, e => e.StartsWith("TVMatchGameProgress", StringComparison.Ordinal) && e.Contains("result=False", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFirstDiveWritesTheLakeCheckpointAndALaterOneDoesNot()
    {
        var game = Simulation.At(36, prepare: g =>
        {
            (g.Game.screen35State.tookCable, g.Game.screen35State.wonTVGame, g.Game.screen37State.tookMask) = (true, true, true);
            g.Game.screen36State.wonSimonGame = true;
        });
        game.TapWhenReady(Water).RunUntil(() => !game.Navigator.mDuringScreen, "the dive");
        var saved = game.Game.playerData.savingPointInfo;
        // The checkpoint copies the rooms as they are, including what is undone: neither cable was
        // connected in prepare, so both are saved as false.
        Assert.True(saved is { screen35TookCable: true, screen35WonMemoryGame: true, screen36WonSimonGame: true, screen35CableIsConnected: false, screen36CableIsConnected: false });
        Assert.Equal(Screen35Manager.LakeBottom, game.Game.playerData.general.lastScreenPlayed);

        // firstTimeOnScreen of the lake bottom is what marks the dive as a later one. The cable is
        // taken here as well, so a checkpoint written by mistake would show in screen35TookCable.
        var again = Simulation.At(36, prepare: g => (g.Game.screen37State.tookMask, g.Game.screen38State.firstTimeOnScreen, g.Game.screen35State.tookCable) = (true, false, true));
        again.TapWhenReady(Water).RunUntil(() => !again.Navigator.mDuringScreen, "the second dive");
        Assert.False(again.Game.playerData.savingPointInfo.screen35TookCable);
        Assert.NotEqual(Screen35Manager.LakeBottom, again.Game.playerData.general.lastScreenPlayed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACheckpointResumedAtTheLakeBottomBringsTheShoreBackAsItWasAtTheDive(bool wonBefore)
    {
        var diving = Simulation.At(36, prepare: g =>
        {
            (g.Game.screen35State.tookCable, g.Game.screen35State.cableIsConnected, g.Game.screen35State.wonTVGame) = (true, true, wonBefore);
            g.Game.screen37State.tookMask = true;
        });
        diving.TapWhenReady(Water).RunUntil(() => !diving.Navigator.mDuringScreen, "the dive");
        var saved = diving.Game.playerData.savingPointInfo;

        // The shore's own flags are not set here, just the saved ones. They are filled in before
        // Restore runs, so what the room shows below has come through the checkpoint.
        var game = Simulation.At(36, prepare: g =>
        {
            (g.Game.playerData.savingPointInfo.screen35TookCable, g.Game.playerData.savingPointInfo.screen35CableIsConnected) = (saved.screen35TookCable, saved.screen35CableIsConnected);
            g.Game.playerData.savingPointInfo.screen35WonMemoryGame = saved.screen35WonMemoryGame;
            ItemsManager.Instance.AddItems(Checkpoints.Restore(Screen35Manager.LakeBottom));
            g.Game.screen35State.enterFrom = EnterFromEnum.Bottom;
        });
        game.RunUntil(() => Room(game).mState == IdleRight, "the hero out of the water");
        Assert.True(game.Game.screen35State is { tookCable: true, cableIsConnected: true, firstTimeOnScreen: false });
        Assert.Equal(wonBefore, game.Game.screen35State.wonTVGame);
        Assert.Equal(IdleRight, Room(game).mState);
        // The comparison covers the whole condition: after a win the first solution TV must be lit
        // and the cards locked, and otherwise at least one of these must not hold. Subtracting 1
        // turns the TV's name number into its index.
        Assert.Equal(wonBefore, Room(game).ShownPicture(Screen35Manager.SolutionTVs[0] - 1) >= 0 && !game.CanTap(Button(0)));

        game.SolveScreen();
        Assert.True(game.Game.screen35State.wonTVGame);
    }

    [Theory]
    [InlineData(EnterFromEnum.Top, false)]
    [InlineData(EnterFromEnum.Left, false)]
    [InlineData(EnterFromEnum.Bottom, true)]
    public void TheSolverPlaysTheRoomThroughFromEachWayIn(EnterFromEnum side, bool masked)
    {
        // With the mask, the boathouse's cable and its TVs are done too, so that the lake bottom is where the work is.
        var game = Simulation.At(36, prepare: g => (g.Game.screen35State.enterFrom, g.Game.screen37State.tookMask, g.Game.screen36State.cableIsConnected, g.Game.screen36State.wonSimonGame) = (side, masked, masked, masked)).SolveScreen();
        Assert.True(game.Game.screen35State is { tookCable: true, cableIsConnected: true, wonTVGame: true });
        Assert.Equal(masked, game.Game.playerData.savingPointInfo.screen35WonMemoryGame);
        // Without the mask the solver finishes the shore but does not dive, so no checkpoint is
        // expected.
        Assert.Equal(masked, game.Game.playerData.general.lastScreenPlayed == Screen35Manager.LakeBottom);
    }

    [Fact]
    public void WithoutTheMaskTheHeroWadesBack()
    {
        var game = Simulation.At(36).TapWhenReady(Water).Settle();
        Assert.Equal(IdleRight, Room(game).mState);
        // Still being in the room and an unwritten checkpoint together show that the tap on the
        // water did not count as a dive.
        Assert.True(game.Navigator.mDuringScreen);
        Assert.True(game.Game.playerData.savingPointInfo is { screen35TookCable: false });
    }

    [Fact]
    public void TheAnglerLandsAFishAndOnlyWhileTheAnchorHoldsHimCanTheHeroTakeFish()
    {
        var game = Simulation.At(36, prepare: g => g.Game.screen38State.fishOnHook = true).Settle();
        var (shore, bottom) = (game.Game.screen35State, game.Game.screen38State);
        game.TapWhenReady(Fish).Settle();
        Assert.Equal(1, shore.fishTVCount);
        // With the angler free, a tap on the fish gives nothing and the count stays at 1.
        Assert.False(game.Has(S35_Fish1));

        game.TapWhenReady(Angler).RunUntil(() => shore.fishTVCount == 2 && game.IsOnScreen && game.Marks.Any(), "the catch");
        // Landing the catch raises the count to 2 and empties the hook in the lake bottom's
        // record, which the two rooms share.
        Assert.True(bottom is { fishOnHook: false, fishGone: true });

        // The hooked anchor is what turns the next tap on the angler into a stuck line instead of
        // a catch.
        bottom.anchorHooked = true;
        game.TapWhenReady(Angler).RunUntil(() => shore.fishermanIsStuck && game.CanTap(Fish), "the stuck angler");
        Assert.False(game.CanTap(Angler));
        game.TapWhenReady(Fish).RunUntil(() => game.Has(S35_Fish1) && game.CanTap(Fish), "a fish");
        // The first fish is removed so that the one found at the end must be from the second take,
        // which brings the count from 1 to 0.
        ItemsManager.Instance.RemoveItem(S35_Fish1);
        game.TapWhenReady(Fish).RunUntil(() => shore.fishTVCount == 0 && game.Marks.Any(), "the last fish");
        Assert.Equal([S35_Fish1], ItemsManager.Instance.GetAllItems());
    }

    /// <summary>
    /// Returns a test by name for one game, so it can be passed straight to Where. The named object
    /// must exist, as a missing one would throw instead of counting as not black.
    /// </summary>
    private static Func<string, bool> IsBlack(Simulation game) =>
        name => game.World.Find(name)!.Get<Image>().Picture == game.World.Resources.LoadPicture(Screen35FloatingTVScript.BlackMark);
}
