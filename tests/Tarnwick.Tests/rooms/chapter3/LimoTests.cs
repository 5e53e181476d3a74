/*
 * Plays room 48 in a Simulation, whose manager and state carry the number 47, one less than the
 * screen's. Tests start from FromTheCashMachine, which gives the hero the 50 bill, applies the
 * test's own changes and lets the room settle. From there they tap marks by name, run the world
 * until a condition holds, and then read the room's state, the held items, the log and the events.
 * Two games are covered: the giraffe's memory game, where a cube must be picked in time, and the
 * trade with the monkeys, which the driver opens for the 50 bill.
 */
using static Tarnwick.Game.Screen47Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public sealed class LimoTests
{
    private const string Giraffe = "UI_47Giraffe", Bottle = "UI_47Bottle", Driver = "UI_47MonkeyDriver", Back = "UI_47BackFromMonkeyGame", BackIn = "UI_47BackToMonkeyGame";

    [Fact]
    public void TheSolverTakesEverythingWinsBothGamesAndLeavesForTheCashMachine()
    {
        // With the second cactus fallen, the wheel and the ball are in the room, so the solver has
        // them to take as well.
        var game = FromTheCashMachine(g => g.Game.screen45State.cactus2HasFallen = true);
        var limo = game.Game.screen47State;
        // Winning alone is not enough to stop at: the room must be back in Idle1 with marks
        // showing, or the tap on the exit below would find nothing to hit.
        game.SolveUntil(() => limo is { wonMemoryGame: true, wonMonkeyGame: true, tookWheel: true, ballOnCar: false } && Room(game).mState == Idle1 && game.Marks.Any(), "both games won");
        game.Tap("UI_47ExitLeft").RunUntil(() => !game.Navigator.mDuringScreen, "the way out");

        Assert.True(limo is { tookBottle: true, wonMemoryGame: true, wonMonkeyGame: true, monkeyGotMoney: true, tookWheel: true, ballOnCar: false });
        Assert.True(game.Has(S47_Bottle) && game.Has(S47_Corc) && game.Has(S47_Banana) && game.Has(S47_Ball) && game.Has(S46_Bycicle));
        // The bill has been paid to the driver, and no item used only for trading may leave the
        // room with the hero.
        Assert.False(game.Has(S44_Bill50) || MonkeyTrade.TradeItems.Any(game.Has));
        Assert.Equal(GameManager.Screen44State.EnterFromEnum.RightLimo, game.Game.screen44State.enterFrom);
        // Four level starts for four levels means that the solver lost no round. The next check
        // adds that levels 0 to 3 were won in that order.
        Assert.Equal(4, game.Log.Count(line => line.Contains("StartGameLevel")));
        Assert.Equal(Enumerable.Range(0, 4).Select(level => $"MemoryGameProgress levelReached={level} result=True"), game.Events.Where(e => e.StartsWith("MemoryGameProgress", StringComparison.Ordinal)));
        Assert.DoesNotContain(game.Log, line => line.Contains("already in the list") || line.Contains("is not in the list") || line.Contains("already showed"));
    }

    /// <summary>Taps at random, among them wrong rows, time-outs and gifts to the wrong monkeys, leave the room still winnable.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AfterRandomTapsTheSolverStillWinsBothGames(int seed)
    {
        var game = FromTheCashMachine(g => g.Game.screen45State.cactus2HasFallen = true);
        var random = new Random(seed);
        for (int i = 0; i < 120; i++)
        {
            // The exit is left out so that a random tap cannot end the visit before the solver
            // gets its turn.
            var marks = game.Marks.Where(mark => mark != "UI_47ExitLeft").ToList();
            if (marks.Count > 0)
            {
                game.Tap(marks[random.Next(marks.Count)]);
            }

            // The wait of up to two seconds also runs when there was nothing to tap, so animations
            // and answer times go on and later rounds find marks again.
            game.Wait((float)random.NextDouble() * 2);
        }

        var limo = game.Game.screen47State;
        game.SolveUntil(() => limo is { wonMemoryGame: true, wonMonkeyGame: true } && Room(game).mState == Idle1 && game.Marks.Any(), "both games won");
        Assert.True(game.Has(S47_Corc) && game.Has(S47_Banana));
        Assert.DoesNotContain(game.Log, line => line.Contains("already in the list") || line.Contains("is not in the list"));
    }

    [Fact]
    public void BeforeTheBottleTheGiraffeIsOnlyTalkedToAndAfterItHerFirstTalkIsLongerThanTheRest()
    {
        var game = FromTheCashMachine();
        game.Tap(Giraffe);
        Assert.Equal("hero_giraff_talk1", Hero(game).CurrentSequence);
        game.Settle();
        Assert.Equal(Idle1, Room(game).mState);

        // Taking the bottle changes what the giraffe's tap does: she now has a long first talk
        // that leads into the memory game, and a short one from the second time on.
        game.Tap(Bottle).Settle().Tap(Giraffe);
        Assert.Equal("hero_giraff_talk2", Hero(game).CurrentSequence);
        LoseTheGame(game);
        Assert.True(game.CanTap(Giraffe));
        game.Tap(Giraffe);
        Assert.Equal("giraff_short", Hero(game).CurrentSequence);
        game.RunUntil(() => Room(game).mState == PlayMemoryGame, "a second game");
        game.RunUntil(() => Room(game).MemoryAwaitsTap, "the first question");
        Assert.Equal(0, Room(game).mCurrentGameLevel);
    }

    [Fact]
    public void AWrongAnswerMarksBothCubesAndATimeOutOnlyTheRightOne()
    {
        var game = FromTheCashMachine(g => g.Game.screen47State.tookBottle = true);
        game.Tap(Giraffe).RunUntil(() => Room(game).MemoryAwaitsTap, "the first question");
        // The neighbour of the right cube is wrong for certain, and the remainder keeps it in
        // range: when the right one has the last index, Cubes - 1, the wrong one is 0.
        int right = Room(game).mCurrentLevelAnswerIndex, wrong = (right + 1) % MemoryRows.Cubes;
        game.Tap($"GameResultCubeButton{wrong + 1}");
        Assert.False(Room(game).MemoryAwaitsTap);
        // IsMarkedRight tells the two marks apart: the cube that was tapped gets a mark too, but
        // not this one.
        Assert.True(Cube(game, right).IsMarkedRight && !Cube(game, wrong).IsMarkedRight);
        game.RunUntil(() => Room(game).mState == Idle1, "the lost game");
        Assert.False(game.Game.screen47State.wonMemoryGame);
        Assert.Equal(["MemoryGameProgress levelReached=0 result=False"], game.Events.Where(e => e.StartsWith("MemoryGameProgress", StringComparison.Ordinal)));

        game.Tap(Giraffe).RunUntil(() => Room(game).MemoryAwaitsTap, "the first question");
        // The answer is read again because the second game asks its own question.
        right = Room(game).mCurrentLevelAnswerIndex;
        game.RunUntil(() => !Room(game).MemoryAwaitsTap, "the time to run out");
        Assert.Single(Enumerable.Range(0, MemoryRows.Cubes), cube => Cube(game, cube).IsMarkedRight);
        Assert.True(Cube(game, right).IsMarkedRight);
    }

    /// <summary>A delay shorter than the panel's opening would run out first, and the opening's end would let taps in while the panel closed.</summary>
    [Fact]
    public void ATooShortDelayStillLeavesTimeToAnswerAndNoTapsAfterTheTimeOut()
    {
        var game = FromTheCashMachine(g => (g.Game.screen47State.tookBottle, g.Game.playerData.configuration.desertMemoryGameDelay) = (true, 0.1f));
        game.Tap(Giraffe).RunUntil(() => Room(game).MemoryAwaitsTap, "the first question");
        double opened = game.World.Time.Now;
        game.RunUntil(() => !Room(game).MemoryAwaitsTap, "the time to run out");
        // The configured 0.1 s would have ended the question almost at once. At least 1.4 s must
        // pass, so the manager's own minimum is what counts.
        Assert.InRange(game.World.Time.Now - opened, 1.4, Screen47Manager.ShortestAnswerTime);
        game.RunUntil(() => Room(game).mState == Idle1, "the lost game", patience: 10);
        Assert.DoesNotContain(game.Log, line => line.Contains("Got the"));
    }

    [Theory]
    [InlineData(S44_Bill100, "hero_give_money_wrong")]
    [InlineData(null, "hero_banana")]
    public void TheDriverTakesOnlyTheFiftyBill(GAME_ITEMS? bill, string sequence)
    {
        var game = FromTheCashMachine(g =>
        {
            // The shared start has already handed over the 50 bill, so it is taken away before the
            // case's own bill, if there is one, is added.
            ItemsManager.Instance.RemoveItem(S44_Bill50);
            if (bill is { } other)
            {
                ItemsManager.Instance.AddItem(other);
            }
        });
        game.Tap(Driver);
        Assert.Equal(sequence, Hero(game).CurrentSequence);
        game.Settle();
        Assert.Equal((Idle1, false), (Room(game).mState, game.Game.screen47State.monkeyGotMoney));
        // A refused bill stays with the hero. With no bill both sides are false, since the pattern
        // fails on null before Has is asked.
        Assert.Equal(bill is not null, bill is { } held && game.Has(held));
    }

    [Fact]
    public void LeavingTheTradeDropsWhatTheMonkeysGaveAndTheDriverLetsTheHeroBackIn()
    {
        var game = FromTheCashMachine();
        game.Tap(Driver).Settle();
        Assert.Equal(MonkeyGame, Room(game).mState);
        Assert.False(game.Has(S44_Bill50));
        // The fourth monkey's gift is passed to the fifth, who gives the present. It is a trade
        // item, which must be gone once the hero steps out.
        game.Tap("UI_47Door4").Settle().Tap("UI_47Door5").Settle();
        Assert.True(game.Has(S47_Present));

        game.Tap(Back).Settle();
        Assert.Equal(Idle1, Room(game).mState);
        Assert.False(game.Has(S47_Present));
        Assert.True(game.CanTap(BackIn) && game.CanTap(Driver));
        game.Tap(Driver).Settle();
        Assert.Equal(MonkeyGame, Room(game).mState);
        // Both marks lead back in, but only the driver was tapped, so one return is logged, and it
        // worked without a second bill.
        Assert.Single(game.Log, line => line.Contains("to: BackToMonkeyGame"));
    }

    /// <summary>The monkey being handled is drawn over the others; those after it lie under it in turn, those before it lowest.</summary>
    [Fact]
    public void TheHandledMonkeyIsDrawnOverTheOthers()
    {
        var game = FromTheCashMachine();
        game.Tap(Driver).Settle().Tap("UI_47Door3");
        var layers = Screen47Manager.MonkeyClips.Select(clip => game.World.Find(clip)!.Layer!.Value).ToList();
        // Each layer is replaced by the number of layers below it, which frees the check from the
        // real values. With door 3 in hand the third clip has four below it, the fourth three and
        // the fifth two, then the second one and the first none. Two equal layers would share a
        // rank and fail.
        Assert.Equal([0, 1, 4, 3, 2], layers.Select(layer => layers.Count(other => other < layer)));
    }

    [Fact]
    public void TheWheelAndTheBallShowOnlyWhenTheyAreThere()
    {
        var game = FromTheCashMachine(g => g.Game.screen46State.tookWheel = true);
        Assert.False(game.CanTap("UI_47Wheel") || game.CanTap("UI_47Ball"));
        Assert.Null(game.World.Find("wheel47"));

        game = FromTheCashMachine(g => g.Game.screen45State.cactus2HasFallen = true);
        Assert.True(game.CanTap("UI_47Wheel") && game.CanTap("UI_47Ball"));
    }

    private static void LoseTheGame(Simulation game)
    {
        game.RunUntil(() => Room(game).MemoryAwaitsTap, "the first question");
        // The index counts from 0 and the cube names from 1, hence the second + 1, outside the
        // remainder.
        game.Tap($"GameResultCubeButton{((Room(game).mCurrentLevelAnswerIndex + 1) % MemoryRows.Cubes) + 1}");
        // Waiting for marks as well lets a caller tap the giraffe again straight away.
        game.RunUntil(() => Room(game).mState == Idle1 && game.Marks.Any(), "the lost game");
    }

    /// <summary>Screen 48 as the cash machine's way on leaves it: the flower out, the 50 bill in hand.</summary>
    private static Simulation FromTheCashMachine(Action<Simulation>? prepare = null) => Simulation.At(48, prepare: g =>
    {
        (g.Game.screen41State.numbersGameWon, g.Game.screen41State.baterryIsIn) = (true, true);
        (g.Game.screen44State.firstTimeOnScreen, g.Game.screen44State.flowerisOut) = (false, true);
        ItemsManager.Instance.AddItem(S44_Bill50);
        // The test's own changes come last, so they can undo the start's, such as removing the
        // bill.
        prepare?.Invoke(g);
    }).Settle();

    private static Screen47Manager Room(Simulation game) => game.Find<Screen47Manager>();

    private static ClipPlayer Hero(Simulation game) => game.World.Find("hero47b_baked")!.Get<ClipPlayer>();

    private static Screen47GameResultCubeScript Cube(Simulation game, int index) => game.World.Find($"GameResultCube{index + 1}")!.Get<Screen47GameResultCubeScript>();
}
