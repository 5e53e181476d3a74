/*
 * Plays the totem room in a simulated game: arriving from different sides, collecting coins, and
 * the board game that wins the second bar. Most tests set the saved records through Standing or
 * AtTheBoard before the room opens, tap marks by name, and then read the manager's state, the log
 * and the records. Room 52 is run by Screen51Manager and kept in screen51State, while
 * screen52State belongs to the clock room next door. Coins are counted as collected items until
 * they go into the totem, and from then on by the board.
 */
using static Tarnwick.Game.Screen51Manager.SCREEN_STATE;
using static Tarnwick.Game.Screen51GamePositionScript.StateEnum;

namespace Tarnwick.Tests;

public class TotemTests
{
    private const string Out = "UI_51Out", Coin1 = "UI_51Coin1", Coin2 = "UI_51Coin2", Elevator = "UI_51ElevatorButton", Totem = "UI_51Totem", Hook = "UI_51Hook";
    private const string Close = "GameCloseButton";

    /// <summary>
    /// These six, with the three S51 coins, make the nine that the totem asks for.
    /// </summary>
    private static readonly GAME_ITEMS[] CoinsOfOtherRooms = [S52_Coin1, S52_Coin2, S53_Coin1, S53_Coin2, S54_Coin1, S54_Coin2];

    [Fact]
    public void TheFirstArrivalOffersOnlyTheWayOnAndLeavesForTheClockRoomWithTheMusicAndWithoutSaving()
    {
        var game = Simulation.At(52).Settle();
        Assert.Equal([Out], game.Marks);
        Assert.False(Obj(game, "coin1_51_baked").ActiveSelf || Obj(game, "coins2_51_baked").ActiveSelf);
        Assert.Single(game.Events, e => e.StartsWith("ScreenStart", StringComparison.Ordinal));
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;

        // Stops as soon as the room is left, so the records are read as this room wrote them for
        // the clock room.
        game.Tap(Out).RunUntil(() => !game.Navigator.mDuringScreen, "the way out");
        Assert.Equal(GameManager.Screen52State.EnterFromEnum.Right, game.Game.screen52State.enterFrom);
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
        Assert.False(game.Game.screen51State.firstTimeOnScreen);
    }

    /// <summary>From the saved game at the totem room, by the chart: on to the clock room for its lever, back for the coins, the hook bar, the board and the bar.</summary>
    [Fact]
    public void FromTheResumePointTheChartLetsTheTotemDownAndWinsItsBoardByTaps()
    {
        var game = Simulation.Resume(52);
        game.SolveUntil(() => game.Game.screen51State.tookBar2, "the bar from the totem", patience: 1800);

        Assert.True(game.Game.screen52State.handleIsDown);
        Assert.True(game.Has(S51_Bar1) && game.Has(S51_Bar2));
        // One such event means that the board was won once on the whole way, with no second count
        // of its moves.
        Assert.Single(game.Events, e => e.StartsWith("CoinsGameMoves", StringComparison.Ordinal));
        Assert.Equal(52, game.Game.playerData.general.lastScreenPlayed);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal) || line.Contains("already in the list"));
    }

    [Fact]
    public void PulledFromTheClockRoomTheTotemComesDownAndTheHeroIsSentBack()
    {
        // The game is not settled here, because the totem's sequence has to be seen from its start
        // and the room leaves by itself when it ends.
        var game = Simulation.At(52, prepare: g => FromTheClockRoom(g, GameManager.Screen51State.EnterFromEnum.TotemIn));
        Assert.Equal("totem_in", Clip(game, "totem51a_baked").CurrentSequence);
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the totem down");
        Assert.Equal(GameManager.Screen52State.EnterFromEnum.BackFromTotemIn, game.Game.screen52State.enterFrom);
        // The log must show no idle state at all: the hero is sent back without the room ever
        // coming to rest for the player.
        Assert.DoesNotContain(game.Log, line => line.Contains("to: Idle", StringComparison.Ordinal));
    }

    [Fact]
    public void FromTheClockRoomBeforeTheHandleIsPulledTheTotemAndCoinsAreHiddenAndTheRoomRestsAtTheEntrance()
    {
        var game = Simulation.At(52, prepare: g =>
        {
            // The helper sets the handle as down, so it has to be called before the next line
            // raises it again.
            FromTheClockRoom(g, GameManager.Screen51State.EnterFromEnum.Left);
            g.Game.screen52State.handleIsDown = false;
        }).Settle();
        Assert.Equal(Idle1, Room(game).mState);
        Assert.Equal([Out], game.Marks);
        Assert.All(["totem51a_baked", "coin1_51_baked", "coins2_51_baked"], clip => Assert.False(Obj(game, clip).ActiveSelf));
    }

    [Fact]
    public void WithTheHandleDownTheSolverTakesEverythingWinsTheBoardByTheOrderAndLeavesTheTotemUp()
    {
        var game = Standing(g => Array.ForEach(CoinsOfOtherRooms, ItemsManager.Instance.AddItem));
        AssertMarks(game, Coin1, Coin2, Elevator, Out, Totem);
        // The bar's flag alone does not say that the room is at rest; waiting for Idle1 and for
        // marks as well makes the list of marks checked below the final one.
        game.SolveUntil(() => game.Game.screen51State.tookBar2 && Room(game).mState == Idle1 && game.Marks.Any(), "the bar from the totem", patience: 300);

        var record = game.Game.screen51State;
        Assert.True(record is { coin1OnFloor: false, coin2OnFloor: false, tookBar1: true, coinsInTotem: true, wonTotemGame: true, tookBar2: true });
        Assert.True(game.Has(S51_Bar1) && game.Has(S51_Bar2));
        // The collected coins have gone into the totem, so none are left to count.
        Assert.Equal(0, Screen51Manager.GetNumberOfCoinsCollected());
        // One move for each of the nine coins: the solver follows the winning order and takes none
        // off again.
        Assert.Single(game.Events, "CoinsGameMoves numOfMoves=9");
        Assert.Single(game.Log, line => line.Contains("Won coins game!", StringComparison.Ordinal));
        Assert.Equal([Elevator, Out], game.Marks.Order());
        Assert.DoesNotContain(game.Log, line => line.Contains("already in the list") || line.Contains("is not in the list"));
    }

    [Fact]
    public void WithEightCoinsTheTotemIsOnlyLookedAtAndWithNineTheyGoInAndTheBoardOpens()
    {
        // Six coins from the other rooms and two of this room's make eight, so S51_Coin2, still on
        // the floor, is the only one missing.
        var game = Standing(g => Array.ForEach(CoinsOfOtherRooms.Append(S51_Coin3).Append(S51_Coin1).ToArray(), ItemsManager.Instance.AddItem));
        game.Tap(Totem);
        // Read before settling, as the look at the totem is over and the room is back in Idle2 by
        // then.
        Assert.Equal(LookTotem, Room(game).mState);
        game.Settle();
        Assert.Equal((Idle2, 8), (Room(game).mState, Screen51Manager.GetNumberOfCoinsCollected()));
        Assert.False(game.Game.screen51State.coinsInTotem);

        game.Tap(Coin2).Settle().Tap(Totem);
        Assert.Equal(PutCoins, Room(game).mState);
        game.RunUntil(() => Room(game).IsGameOpen, "the board");
        // The nine coins leave the collected items and turn up as the board's supply.
        Assert.Equal((0, "9"), (Screen51Manager.GetNumberOfCoinsCollected(), CoinsText(game)));
    }

    [Fact]
    public void ACoinOrTheTotemTappedAtTheElevatorWalksTheHeroBackFirst()
    {
        // With the first bar already taken, the elevator offers no hook mark, as the marks checked
        // at Idle3 show.
        var game = Standing(g => g.Game.screen51State.tookBar1 = true);
        game.Tap(Elevator).Settle();
        Assert.Equal(Idle3, Room(game).mState);
        AssertMarks(game, Coin1, Coin2, Elevator, Out, Totem);

        // From the elevator the tap first starts the walk back. The coin itself is taken while the
        // game settles, without a second tap, and the log shows that it happened once.
        game.Tap(Coin1);
        Assert.Equal(GoToIdle1, Room(game).mState);
        game.Settle();
        Assert.True(game.Has(S51_Coin1));
        Assert.Single(game.Log, line => line.Contains("to: TakeCoin1", StringComparison.Ordinal));

        game.Tap(Elevator).Settle().Tap(Totem).Settle();
        Assert.Single(game.Log, line => line.Contains("to: LookTotem", StringComparison.Ordinal));
    }

    [Fact]
    public void LeavingFromTheElevatorLeavesTheTotemInReachAndATapOnItTurnsTheHeroBack()
    {
        var game = Standing(g => g.Game.screen51State.tookBar1 = true);
        // The last tap is not settled, so the hero is still on his way out when the totem is
        // tapped.
        game.Tap(Elevator).Settle().Tap(Out);
        Assert.Equal(Screen51Manager.SCREEN_STATE.Out, Room(game).mState);
        Assert.True(game.CanTap(Out) && game.CanTap(Totem));

        game.Tap(Totem);
        Assert.Equal(GoToIdle1, Room(game).mState);
        // No mark is on offer while he turns back, so the new walk cannot be interrupted in its
        // turn.
        Assert.Empty(game.Marks);
        game.Settle();
        // The leaving was called off: the navigator still has this room open after everything has
        // settled.
        Assert.True(game.Navigator.mDuringScreen);
        Assert.Equal(Idle2, Room(game).mState);
        Assert.Single(game.Log, line => line.Contains("to: LookTotem", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBoardOffersOnlyEmptyTargetsAndCountsEveryPlacementEvenOfCoinsTakenOff()
    {
        var game = AtTheBoard();
        var room = Room(game);
        // Coins land on 4 and 9, so two points are taken and the text falls from 9 to 7.
        Jump(game, 0, 4);
        Jump(game, 3, 9);
        Assert.Equal((2, "7"), (room.mNumOfPositionsOccupied, CoinsText(game)));

        // From 3 the target that holds a coin is not offered; choosing 6 instead withdraws that offer for its own.
        game.Tap("GamePoint3").Wait(0.5f);
        // The targets of 3 are 1 and 9, and 9 already holds a coin.
        Assert.Equal([1], room.AvailablePositions);
        Assert.Equal(Optional, room.GamePositions[1].State);
        game.Tap("GamePoint6").Wait(0.5f);
        Assert.Equal((6, Empty, Optional, Optional), (room.mSelectedPosition, room.GamePositions[1].State, room.GamePositions[0].State, room.GamePositions[8].State));
        // The point chosen before must also lose its own selection, both in its state and in the
        // circle drawn around it.
        Assert.Equal((Empty, 0f), (room.GamePositions[3].State, room.GamePositions[3].SelectionCircleImage.Alpha));
        // This puts the third coin on 1, beside those on 4 and 9.
        Jump(game, 3, 1);

        // A coin comes off with a tap, and the count goes back up.
        game.Tap("GamePoint9").Wait(0.3f);
        // Coins remain on 4 and 1, so the text is 9 - 2 = 7 again.
        Assert.Equal((Empty, 2, "7"), (room.GamePositions[9].State, room.mNumOfPositionsOccupied, CoinsText(game)));

        // With both its targets taken, a point can be chosen but offers nothing.
        Jump(game, 0, 6);
        game.Tap("GamePoint0").Wait(0.5f);
        Assert.Equal((0, Selected), (room.mSelectedPosition, room.GamePositions[0].State));
        Assert.Empty(room.AvailablePositions);
        // Four coins were placed, on 4, 9, 1 and 6, and the one on 9 was taken off. The moves stay
        // at four while the occupied points drop to three.
        Assert.Equal((4, 3), (room.mTotalGameMovesForStats, room.mNumOfPositionsOccupied));
    }

    [Fact]
    public void ClosedWithoutAWinTheBoardGivesTheRoomBackAndOpensAgainWithoutAskingForCoins()
    {
        var game = AtTheBoard();
        Jump(game, 0, 4);
        game.Tap(Close).RunUntil(() => Room(game).mState == Idle2, "the board put away");
        Assert.False(game.Game.screen51State.wonTotemGame);

        // The coins are already in the totem, so the tap leads straight to the board, past
        // LookTotem and PutCoins.
        game.Tap(Totem);
        Assert.Equal(PlayGame, Room(game).mState);
        game.RunUntil(() => Room(game).IsGameOpen, "the board again").Wait(0.5f);
        // Closing threw away the coin placed on 4: the board starts again with all nine in hand.
        Assert.Equal((0, "9"), (Room(game).mNumOfPositionsOccupied, CoinsText(game)));
        Assert.All(Room(game).GamePositions, point => Assert.Equal(Empty, point.State));

        // The back key puts it away as the close button does, once the tutorial has played.
        game.RunUntil(() => !Clip(game, "tut51_baked").IsPlaying, "the tutorial's end").Press(Key.Back);
        game.RunUntil(() => Room(game).mState == Idle2, "the board put away by the back key");
        // The back key was used up by the board and did not open the pause popup as well.
        Assert.False(game.Game.popupsManager.PausePopupOpen);
    }

    [Fact]
    public void DuringTheTutorialAndTheWinsBlinkingTheCloseButtonAndThePointsTakeNoTaps()
    {
        var game = AtTheBoard(waitForTheTutorial: false);
        game.RunUntil(() => Clip(game, "tut51_baked").IsPlaying, "the tutorial").Tap(Close).Wait(0.1f);
        Assert.True(Room(game).IsGameOpen);

        game.RunUntil(() => !Clip(game, "tut51_baked").IsPlaying, "the tutorial's end");
        // The last jump is left out and tapped by hand below, so that the time of the win can be
        // read right at its tap.
        foreach (var jump in CoinBoard.WinningOrder.SkipLast(1))
        {
            Jump(game, jump.From, jump.To);
        }

        var (from, to) = CoinBoard.WinningOrder[^1];
        game.Tap($"GamePoint{from}").Wait(0.3f).Tap($"GamePoint{to}");
        double won = game.World.Time.Now;
        // A tap on a placed coin would take it off, so a count still at nine shows that these taps
        // were ignored, as PlayGame shows for the close button.
        game.Tap(Close).Tap("GamePoint4").Tap("GamePoint6").Wait(1);
        Assert.Equal((PlayGame, 9), (Room(game).mState, Room(game).mNumOfPositionsOccupied));
        game.RunUntil(() => Room(game).mState == WonGame, "the board put away");
        // Measured in game time from the last placement to WonGame; the one-second wait above is
        // part of it.
        Assert.InRange(game.World.Time.Now - won, 3.7f, 4.0f);
        game.Settle();
        Assert.Single(game.Log, line => line.Contains("to: WonGame", StringComparison.Ordinal));
        Assert.Equal(Idle2, Room(game).mState);
        // The win does not hand over the bar, so the totem is the one mark left to tap.
        Assert.Equal([Totem], game.Marks);
    }

    /// <summary>
    /// Makes the records look as if the hero had already been here and gone on. It must run before
    /// the room opens, and it always puts the handle down, so a caller that wants it up has to
    /// change that afterwards.
    /// </summary>
    private static void FromTheClockRoom(Simulation game, GameManager.Screen51State.EnterFromEnum enterFrom)
    {
        game.Game.screen51State.firstTimeOnScreen = false;
        game.Game.screen51State.enterFrom = enterFrom;
        game.Game.screen52State.handleIsDown = true;
    }

    /// <summary>In the middle of the room, come back from the clock room with the totem down.</summary>
    private static Simulation Standing(Action<Simulation>? prepare = null) => Simulation.At(52, prepare: g =>
    {
        // The common records are set first, so that a test's own preparation can override them.
        FromTheClockRoom(g, GameManager.Screen51State.EnterFromEnum.Left);
        prepare?.Invoke(g);
    }).Settle();

    private static Simulation AtTheBoard(bool waitForTheTutorial = true)
    {
        // With the coins recorded as inside, a single tap on the totem opens the board, and no
        // coins need to be collected.
        var game = Standing(g => g.Game.screen51State.coinsInTotem = true);
        game.Tap(Totem).RunUntil(() => Room(game).IsGameOpen, "the board");
        // A clip that has not started is not playing either, so its object must also be active
        // before the tutorial counts as over.
        return waitForTheTutorial ? game.RunUntil(() => !Clip(game, "tut51_baked").IsPlaying && Obj(game, "tut51_baked").ActiveSelf, "the tutorial's end") : game;
    }

    /// <summary>
    /// Chooses one point and then its target, with waits for the board to react to each. It checks
    /// nothing itself: the target has to be one that the first point offers, and empty, or no coin
    /// is placed.
    /// </summary>
    private static void Jump(Simulation game, int from, int to) => game.Tap($"GamePoint{from}").Wait(0.3f).Tap($"GamePoint{to}").Wait(0.6f);

    private static string CoinsText(Simulation game) => Obj(game, "CoinsText").Get<Text>().Value;

    /// <summary>
    /// The board's points are marks too, so they are filtered out, and both sides are sorted
    /// because the order of marks does not matter here.
    /// </summary>
    private static void AssertMarks(Simulation game, params string[] marks) => Assert.Equal(marks.Order(), game.Marks.Where(m => !m.StartsWith("GamePoint", StringComparison.Ordinal)).Order());

    /// <summary>
    /// Looked up afresh on each call, so a test need not hold on to the manager.
    /// </summary>
    private static Screen51Manager Room(Simulation game) => game.Find<Screen51Manager>();

    private static GameObject Obj(Simulation game, string name) => Room(game).GameObject[name];

    private static ClipPlayer Clip(Simulation game, string name) => Obj(game, name).Get<ClipPlayer>();
}
