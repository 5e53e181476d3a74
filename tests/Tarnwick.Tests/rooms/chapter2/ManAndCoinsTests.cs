/*
 * Plays the two rooms where a man hides with a remote and where two coins and the scissors are
 * found. Each test starts a simulated game at a screen, often sets the saved records and the held
 * items first, then taps named marks and checks records, items, marks and log lines. The held
 * items live in the shared ItemsManager.Instance, so they are added and read there, not through
 * the game object. The last two tests hand the play to the solver and check where it ends.
 */
using static Tarnwick.Game.GameManager.Screen27State;

namespace Tarnwick.Tests;

public class ManAndCoinsTests
{
    /// <summary>
    /// The numbers inside mark names run one below the screen index: Simulation.At(31) opens the
    /// room of Screen30Manager, whose marks carry 30 or 31.
    /// </summary>
    private const string Remote = "UI30RemoteImage", ToCoins = "UI_AL30GoLeftImage", ToMan = "UI_AR31GoRightImage";
    private const string Coin = "UI31CoinImage", Scissors = "UI31ScissorsImage", Dig = "UI31DigImage";

    /// <summary>A frame of the walk in from which the remote still falls before the hero stands.</summary>
    private const int EarlyInTheWalk = 45;

    /// <summary>
    /// One name for each hiding place, counted from 1. The man may show in any of them, so tests
    /// look for whichever area can be tapped at the moment.
    /// </summary>
    private static readonly string[] CatchAreas = [.. Enumerable.Range(1, Screen30Manager.HidingPlaces).Select(Screen30Manager.CatchAreaName)];

    /// <summary>
    /// The two rows sit on either side of the limit: a tap at exactly NUM_OF_FRAMES_TO_CATCH_MAN
    /// still catches him, and one frame later does not.
    /// </summary>
    [Theory]
    [InlineData(Screen30Manager.NUM_OF_FRAMES_TO_CATCH_MAN, true)]
    [InlineData(Screen30Manager.NUM_OF_FRAMES_TO_CATCH_MAN + 1, false)]
    public void TheManIsCaughtOnlyWhileHeShowsHimself(int frame, bool caught)
    {
        var game = Simulation.At(31).Settle();
        var man = game.World.Find("man30a_baked")!.Get<ClipPlayer>();
        // Both conditions are needed, because the clip's frame number alone does not show that a
        // catch area is open to a tap.
        game.RunUntil(() => CatchAreas.Any(game.CanTap) && man.Frame == frame, $"the man at frame {frame}");
        game.Tap(CatchAreas.First(game.CanTap)).Wait(2);

        Assert.Equal(caught, game.Game.screen30State.remoteOnFloor);
        Assert.Equal(caught, game.CanTap(Remote));
        Assert.Contains(caught ? "Caught man!" : "Did not caught man on time...", game.Log);
        // Whether he was caught or missed, no catch area may stay behind among the marks.
        Assert.DoesNotContain(game.Marks, CatchAreas.Contains);
    }

    [Fact]
    public void AFullSecondAndAHalfIsLeftToCatchTheManOnceHeShows()
    {
        var game = Simulation.At(31).Settle();
        game.RunUntil(() => CatchAreas.Any(game.CanTap), "the man to show");
        string area = CatchAreas.First(game.CanTap);
        // The area is chosen before the wait, so the late tap goes to the place where he first
        // showed.
        game.Wait(1.5f).Tap(area).Wait(3);

        Assert.True(game.Game.screen30State.remoteOnFloor);
        Assert.Contains("Caught man!", game.Log);
    }

    [Fact]
    public void AManCaughtWhileTheHeroWalksInDropsTheRemoteForWhenHeStands()
    {
        // The manager's own state tells whether the walk in from the left is still going on.
        bool IsWalking(Simulation game) => game.Find<Screen30Manager>().mState == Screen30Manager.SCREEN_STATE.EnterFromLeft;

        // Tries seeds 0 to 299 until one shows the man early in the walk. Select is lazy, so First
        // stops at the first match and the game it returns is also the last one started. Building
        // the whole list first would break that, and no match at all makes First throw.
        var game = Enumerable.Range(0, 300).Select(seed =>
            {
                var game = Simulation.At(31, new SimulationOptions { Seed = seed }, g => g.Game.screen30State.EnterFrom = GameManager.Screen30State.EnterFromEnum.Left);
                // Stopping at the end of the walk as well lets a seed without an early man be
                // dropped quickly.
                game.RunUntil(() => CatchAreas.Any(game.CanTap) || !IsWalking(game), "the man or the end of the walk");
                return game;
            })
            .First(game => IsWalking(game) && game.World.Find("hero30_baked")!.Get<ClipPlayer>().Frame < EarlyInTheWalk);
        game.Tap(CatchAreas.First(game.CanTap)).RunUntil(() => game.Game.screen30State.remoteOnFloor, "the remote to fall");
        Assert.True(IsWalking(game));
        // The remote already lies on the floor, but it cannot be tapped until the hero stands.
        Assert.False(game.CanTap(Remote));

        game.TapWhenReady(Remote).Settle();
        Assert.Equal([S30_Remote], ItemsManager.Instance.GetAllItems());
    }

    [Fact]
    public void TheDroppedRemoteWaitsForTheHeroAndTheManDoesNotComeBack()
    {
        var game = Simulation.At(31, prepare: g => g.Game.screen30State.remoteOnFloor = true).Settle();
        Assert.Null(game.World.Find("man30a_baked"));
        Assert.NotNull(game.World.Find("RemoteImage"));

        // Goes to the coin room and back, so the checks below also cover what the room rebuilds
        // from the records.
        game.TapWhenReady(Remote, ToCoins, ToMan).RunUntil(() => game.Screen == 31 && game.CanTap(ToCoins), "the man's wood again");
        Assert.Equal([S30_Remote], ItemsManager.Instance.GetAllItems());
        Assert.True(game.Game.screen30State.tookRemote);
        Assert.Null(game.World.Find("RemoteImage"));
        Assert.False(game.CanTap(Remote));
        Assert.Null(game.World.Find("man30a_baked"));
        // Gives the man time to show again before the marks are checked for his areas.
        game.Wait(10);
        Assert.DoesNotContain(game.Marks, CatchAreas.Contains);
    }

    [Fact]
    public void TheFirstCoinAndTheScissorsLieInTheOpenButTheDiggingPlaceWaitsForTheTelevision()
    {
        var game = Simulation.At(32).Settle();
        // Marks are sorted before comparing, so the expected names must be written in sorted
        // order.
        Assert.Equal(["UI31CoinImage", "UI31ScissorsImage", "UI_AL31GoLeftImage", "UI_AR31GoRightImage"], game.Marks.Order());

        game.TapWhenReady(Scissors, Coin, Coin).Settle();
        Assert.Equal(new[] { S31_Coin, S31_Scissors }.Order(), ItemsManager.Instance.GetAllItems().Order());
        Assert.Equal(["UI_AL31GoLeftImage", "UI_AR31GoRightImage"], game.Marks.Order());
        Assert.Null(game.World.Find("coin31"));
        Assert.Null(game.World.Find("scissors31"));
    }

    [Fact]
    public void TheHeroDigsWithTheSpoonAndLeavesItWithTheRemoteForTheCoin()
    {
        // With the television watched, the digging place is open, but the hero holds no spoon yet.
        var game = Simulation.At(32, prepare: g =>
        {
            (g.Game.screen28State.tvWasOn, g.Game.screen27State.showedRateUsOn3Coins) = (true, false);
            ItemsManager.Instance.AddItems(S27_Coin, S30_Remote);
        });
        game.TapWhenReady(Dig).Settle();
        // Digging without the spoon costs nothing and leaves the place open for another try.
        Assert.Equal(new[] { S27_Coin, S30_Remote }.Order(), ItemsManager.Instance.GetAllItems().Order());
        Assert.True(game.CanTap(Dig));

        ItemsManager.Instance.AddItem(S28_Spoon);
        game.TapWhenReady(Dig).RunUntil(() => game.Game.screen31State.tookCoin2 && game.Marks.Any(), "the second coin");
        // Spoon and remote are both gone after the dig, and the second coin has taken their place.
        Assert.Equal(new[] { S27_Coin, S31_Coin2 }.Order(), ItemsManager.Instance.GetAllItems().Order());
        // Two coins are not enough to set showedRateUsOn3Coins; the third, taken below, sets it.
        Assert.False(game.CanTap(Dig) || game.Game.screen27State.showedRateUsOn3Coins);

        game.TapWhenReady(Coin, Coin).Settle();
        Assert.True(game.Has(S31_Coin));
        Assert.True(game.Game.screen27State.showedRateUsOn3Coins);
    }

    [Fact]
    public void TheSolversGatherTheThreeCoinsForTheBossFromTheOwlOnwards()
    {
        var game = Simulation.At(28);
        game.SolveUntil(() => game.Game.screen32State.bossHaveCoins, "the boss to have the coins", patience: 1800);

        Assert.True(game.Game.screen31State is { tookCoin: true, tookScissors: true, tookCoin2: true });
        Assert.True(game.Game.screen30State.tookRemote && game.Game.screen27State.showedRateUsOn3Coins);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(31, false)]
    [InlineData(32, false)]
    [InlineData(32, true)]
    public void TheForestSolverGoesThroughBothRoomsAsTheWalkthroughComes(int screen, bool withSpoon)
    {
        var game = Simulation.At(screen, prepare: g =>
        {
            // Sets the records as if the earlier rooms were done. FirstTimeOnScreen stays true
            // only when the play starts in the man's own room, 31.
            var records = g.Game;
            (records.screen28State.stringInPlace, records.screen28State.owlOnSwing, records.screen27State.owlState) = (true, true, OwlStateEnum.OnGround);
            (records.screen29State.wonTreeGame, records.screen30State.FirstTimeOnScreen) = (true, screen == 31);
            ItemsManager.Instance.AddItem(S27_Coin);
            if (withSpoon)
            {
                (records.screen28State.tvWasOn, records.screen28State.tookSpoon, records.screen31State.tookScissors) = (true, true, true);
                (records.screen30State.tookRemote, records.screen31State.tookCoin) = (true, true);
                ItemsManager.Instance.AddItems(S31_Coin, S30_Remote, S28_Spoon);
            }
        });
        // With the spoon, the goal leaves out spoon and remote, since digging uses up both.
        // Without it, the remote and the scissors are still to be gathered.
        GAME_ITEMS[] goal = withSpoon ? [S27_Coin, S31_Coin, S31_Coin2] : [S27_Coin, S30_Remote, S31_Coin, S31_Scissors];
        List<int> hints = [];
        game.SolveUntil(
            () =>
            {
                // The end condition also notes the hint at every check, so hints[0] belongs to the
                // start and hints[^1] to the moment the goal is reached.
                hints.Add(ForestHints.For(game.Screen));
                return ItemsManager.Instance.GetAllItems().Order().SequenceEqual(goal.Order());
            },
            "the forest's things");

        Assert.Equal(withSpoon ? HintsManager.SCREEN_31_REMEMBER_TV : HintsManager.SCREEN_30_CATCH_MAN, hints[0]);
        Assert.Equal(withSpoon ? 0 : HintsManager.SCREEN_28_WATCH_TV, hints[^1]);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal) || line.Contains("NoSpoon", StringComparison.Ordinal));
    }
}
