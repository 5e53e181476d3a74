/*
 * Checks the pin game and the boss's room around it, screen 58. The first tests call the rules in
 * PinGame directly; the rest play in a simulated game. There six flowers make the boss open the
 * board, the turns alternate until one pin is left or the game is closed, and the outcome decides
 * whether the way left is free. Standing gives a settled room with a chosen number of flowers, and
 * AtTheBoard builds on it to reach the hero's first turn. Several tests call the button handlers
 * directly, to press a button at a moment when a tap might not reach it.
 */
using static Tarnwick.Game.Screen57Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class PinsTests
{
    private const string Boss = "UI_57Boss", Left = "UI_57OutLeft", Right = "UI_57OutRight", Close = "ClosePinGameButton";

    /// <summary>
    /// From 8 a take of 3 leaves 5, and from 15 a take of 2 leaves 13. From 5, 9 or 13 no take of
    /// one to three leaves such a number, so the answer is null. A single pin is the exception and
    /// must be taken. 0 and 16 lie outside the board and give null too.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, null)]
    [InlineData(8, 3)]
    [InlineData(9, null)]
    [InlineData(13, null)]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    [InlineData(0, null)]
    [InlineData(16, null)]
    public void TheWinningTakeLeavesOneMoreThanAMultipleOfFour(int pins, int? take) => Assert.Equal(take, PinGame.WinningTake(pins));

    /// <summary>
    /// Over many draws: at the first two tries of a visit the boss always takes to win where he can; from the third he is
    /// careless now and then, but only while the board is fuller than fifteen less half the tries.
    /// </summary>
    [Theory]
    [InlineData(0, 15, false)]
    [InlineData(1, 15, false)]
    [InlineData(2, 15, true)]
    [InlineData(2, 14, false)]
    [InlineData(4, 14, true)]
    [InlineData(4, 12, false)]
    [InlineData(12, 10, true)]
    [InlineData(12, 8, false)]
    public void TheBossIsCarelessOnlyAtHighCountsAfterSeveralTries(int tries, int pins, bool careless)
    {
        var random = new GameRandom();
        // The fixed seed makes the 400 draws the same on each run.
        random.Seed(7);
        var takes = Enumerable.Range(0, 400).Select(_ => PinGame.BossTake(pins, tries, random)).ToList();
        Assert.All(takes, take => Assert.InRange(take, 1, Math.Min(3, pins)));
        // Each count used here has a winning take; with null every take would differ from it and
        // look careless. With 2 tries the limit is 15 - 1 = 14, so 15 pins allow a slip and 14 do
        // not; with 12 tries it is 9, so 10 do and 8 do not.
        Assert.Equal(careless, takes.Any(take => take != PinGame.WinningTake(pins)));
    }

    [Fact]
    public void TheRulesTakeOneToThreePinsAndWhoeverTakesTheLastLoses()
    {
        var rules = new PinGame();
        var board = new PinGame.Board(2, BossToMove: false);
        Assert.Equal([1, 2], rules.Moves(board));
        Assert.Throws<ArgumentOutOfRangeException>(() => rules.Apply(board, 3));
        // The hero takes both pins, and with them the last one, so he has lost.
        Assert.True(rules.IsLost(rules.Apply(board, 2)));
        // He takes one and leaves the boss the last, so he has won.
        Assert.True(rules.IsWon(rules.Apply(rules.Apply(board, 1), 1)));
    }

    [Fact]
    public void TheFirstVisitOpensOnTheBossAloneReportsItOnceAndOffersAllThreeMarks()
    {
        var game = Simulation.At(58).Settle();
        Assert.Equal(Idle, Room(game).mState);
        Assert.Equal([Boss, Left, Right], game.Marks.Order());
        Assert.Single(game.Log, line => line.Contains("eventId: 5)", StringComparison.Ordinal));
        // The first visit clears the flag itself, which is why the second game below sets it to
        // false by hand.
        Assert.False(game.Game.screen57State.firstTimeOnScreen);

        var again = Simulation.At(58, prepare: g => g.Game.screen57State.firstTimeOnScreen = false);
        Assert.Equal("out_to_idle", Hero(again).CurrentSequence);
        again.Settle();
        Assert.DoesNotContain(again.Log, line => line.Contains("eventId: 5)", StringComparison.Ordinal));
    }

    /// <summary>
    /// One flower short, a tap on the boss and a tap on the way out end alike: he starts left, is
    /// turned back and still has all five.
    /// </summary>
    [Theory]
    [InlineData(Boss)]
    [InlineData(Left)]
    public void WithFiveFlowersTheBossBarsTheWayAndKeepsNone(string mark)
    {
        var game = Standing(flowers: 5);
        game.Tap(mark);
        Assert.Equal("go_left", Hero(game).CurrentSequence);
        game.Settle();
        Assert.Equal(Idle, Room(game).mState);
        Assert.Equal(5, Screen57Manager.Flowers.Count(game.Has));
        Assert.False(game.Game.screen57State.bossHasFlowers);
    }

    [Fact]
    public void TheSixFlowersGoToTheBossAndTheBoardOpensWithoutATapWithTheBossBeginning()
    {
        var game = Standing(flowers: 6);
        game.Tap(Boss).RunUntil(() => Pins(game).GameObject.ActiveSelf, "the board");
        Assert.True(game.Game.screen57State.bossHasFlowers);
        Assert.DoesNotContain(Screen57Manager.Flowers, game.Has);
        Assert.False(ItemBar(game) || PicHint(game));

        game.RunUntil(() => Pins(game).IsPlayersTurn, "the hero's turn");
        // The boss begins with 15 pins and takes 2, which leaves 13, one more than a multiple of
        // four.
        Assert.Equal(13, Pins(game).GamePinsOnBoard.Count);
        Assert.Equal("13", Counter(game));
        Assert.Contains("Number of pins to remove: 2", game.Log);
    }

    /// <summary>A closed game is played out as a lost one; the bar and the hint buttons come back, and the next game is the same try again.</summary>
    [Fact]
    public void AClosedGameIsALossThatKeepsTheTryAndGivesBackTheBarAndTheHints()
    {
        var game = AtTheBoard();
        game.Tap(Close);
        // These two calls come after the closing tap and must change nothing: the log still shows
        // a single step to LostGame.
        Pins(game).OnUIGameButtonSelected(0);
        Pins(game).OnUIClosePinGame();
        game.RunUntil(() => Room(game).mState == Idle2 && game.Marks.Any(), "the room again");

        Assert.Equal(Idle2, Room(game).mState);
        Assert.Single(game.Log, line => line.Contains("to: LostGame", StringComparison.Ordinal));
        // Closing leaves the counter at -1, and the next game brings it to 0, so the try is not
        // used up. No progress event is sent for it either.
        Assert.Equal((-1, 13), (Pins(game).mStateBossGamesCounter, Pins(game).GamePinsOnBoard.Count));
        Assert.True(ItemBar(game) && PicHint(game));
        Assert.Equal([Boss], game.Marks);
        Assert.DoesNotContain(game.Events, e => e.StartsWith("NimGameProgress", StringComparison.Ordinal));

        game.Tap(Boss).RunUntil(() => Pins(game).IsPlayersTurn, "the hero's turn again");
        Assert.Equal((0, 13), (Pins(game).mStateBossGamesCounter, Pins(game).GamePinsOnBoard.Count));
    }

    [Fact]
    public void ATakeButtonPressedAgainWhileTheButtonsShrinkStartsNoSecondTurn()
    {
        var game = AtTheBoard();
        game.Tap("PinGameButton0");
        // The first button is still shrinking when these two calls come. One pin from 13 leaves
        // 12, the boss takes 3 and 9 remain; the single step to PlayGame shows that only one turn
        // was started.
        Pins(game).OnUIGameButtonSelected(2);
        Pins(game).OnUIClosePinGame();
        game.RunUntil(() => Pins(game).IsPlayersTurn, "the hero's next turn");
        Assert.Equal(9, Pins(game).GamePinsOnBoard.Count);
        Assert.Single(game.Log, line => line.Contains("to: PlayGame", StringComparison.Ordinal));
    }

    /// <summary>Taking one pin a turn against the boss, who always leaves one more than a multiple of four, the hero is left the last one.</summary>
    [Fact]
    public void LeftTheLastPinTheHeroHasItMarkedAndTakenForHimAndLoses()
    {
        var game = AtTheBoard();
        // Each round takes away four pins, one by the hero and three by the boss: 13, 9, 5, 1.
        while (Pins(game).GamePinsOnBoard.Count > 1)
        {
            // Waiting for the turn to end matters, because otherwise the next wait could be met by
            // the turn just played.
            game.RunUntil(() => Pins(game).IsPlayersTurn, "the hero's turn").Tap("PinGameButton0").RunUntil(() => !Pins(game).IsPlayersTurn, "the take");
            // The second condition is needed for the last pin, which is taken for the hero without
            // a turn in which he can press a button.
            game.RunUntil(() => Pins(game).IsPlayersTurn || Pins(game).GamePinsOnBoard.Count == 1, "the boss's turn");
        }

        game.RunUntil(() => Obj(game, "LastPinX").ActiveSelf, "the cross");
        Assert.False(game.CanTap("PinGameButton0"));
        game.RunUntil(() => Room(game).mState == Idle2 && game.Marks.Any(), "the room again");
        Assert.Single(game.Events, "NimGameProgress tryNumber=0 result=False");
        Assert.Equal((Idle2, false), (Room(game).mState, game.Game.screen57State.wonBossGame));
    }

    [Fact]
    public void TheChartLosesTheFirstGameWinsTheSecondAndLeavesOnTheLeftForTheSkyWalksWithASave()
    {
        var game = Standing(flowers: 6);
        game.SolveUntil(() => !game.Navigator.mDuringScreen, "the way on", patience: 300);

        // The tries are counted from 0, and the losing one must be reported before the winning
        // one.
        Assert.Equal(["NimGameProgress tryNumber=0 result=False", "NimGameProgress tryNumber=1 result=True"], game.Events.Where(e => e.StartsWith("Nim", StringComparison.Ordinal)));
        Assert.True(game.Game.screen57State.wonBossGame);
        Assert.Equal(59, game.Game.playerData.general.lastScreenPlayed);
        Assert.Single(game.Log, line => line.Contains("eventId: 14)", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWayBackRightStopsForATapOnTheBossAndOtherwiseLeavesForTheBandRoomWithoutASave()
    {
        var game = Standing(flowers: 5);
        game.Tap(Right);
        Assert.Equal(GoRight, Room(game).mState);
        // The walk to the right can be broken off: while he is on it, the boss and the way left
        // still take taps.
        Assert.True(game.CanTap(Boss) && game.CanTap(Left));
        game.Tap(Boss).Settle();
        Assert.True(game.Navigator.mDuringScreen);
        Assert.Equal(Idle, Room(game).mState);

        // Noted after the broken-off walk and before the real one, to show that going back does
        // not save.
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;
        game.Tap(Right).RunUntil(() => !game.Navigator.mDuringScreen, "the way back");
        Assert.Equal(GameManager.Screen56State.EnterFromEnum.Left, game.Game.screen56State.enterFrom);
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
    }

    private static Simulation Standing(int flowers) => Simulation.At(58, prepare: g =>
    {
        g.Game.screen57State.firstTimeOnScreen = false;
        // Takes the first so many of the flowers, five being one too few for the boss. They are
        // handed over during preparation, before the room is settled.
        Array.ForEach(Screen57Manager.Flowers[..flowers], ItemsManager.Instance.AddItem);
    }).Settle();

    /// <summary>The first game of the visit, at the hero's first turn, the boss having taken two.</summary>
    private static Simulation AtTheBoard()
    {
        var game = Standing(flowers: 6);
        // The turn alone is not enough to wait for, since a test may tap the closing button
        // straight away.
        return game.Tap(Boss).RunUntil(() => Pins(game).IsPlayersTurn && game.CanTap(Close), "the hero's turn");
    }

    private static Screen57Manager Room(Simulation game) => game.Find<Screen57Manager>();

    private static Screen57PinGameScript Pins(Simulation game) => Room(game).mScreen57PinGameScript;

    private static GameObject Obj(Simulation game, string name) => Room(game).GameObject[name];

    private static ClipPlayer Hero(Simulation game) => Obj(game, "hero57c_baked").Get<ClipPlayer>();

    private static string Counter(Simulation game) => Obj(game, "GamePinCounterText").Get<Text>().Value;

    /// <summary>
    /// A bar that is not found counts as hidden, and the same goes for the hint button below.
    /// </summary>
    private static bool ItemBar(Simulation game) => game.World.Find("ItemsPanel")?.ActiveSelf ?? false;

    private static bool PicHint(Simulation game) => game.World.Find("PicHintImage")?.ActiveSelf ?? false;
}
