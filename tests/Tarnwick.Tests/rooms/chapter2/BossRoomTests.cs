/*
 * Plays the boss's room, which Simulation.At(33) starts, and the board game in it, by taps, drags
 * and single pointer reports. Paid starts with the three coins in hand, and OpenBoard, called
 * after a tap on the boss, waits until the player may move. PlayBadly and PlayWell are passed to
 * RunUntil as its condition: being asked again and again is what makes them play the game move by
 * move. When the board has closed without a win, the room returns to WaitRight and the boss can be
 * tapped again.
 */
using static Tarnwick.Game.Screen32Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class BossRoomTests
{
    private const string Boss = "UI32GameImage", Back = "UI_AR32GoRightImage", On = "UI_AL32GoLeftImage";

    [Fact]
    public void TheBossTakesTheCoinsOnlyAllTogetherAndThenPlaysAtOnce()
    {
        var game = Simulation.At(33, prepare: _ => ItemsManager.Instance.AddItems(S27_Coin, S31_Coin));
        // Two of the three coins are refused, and both must still be in the items afterwards.
        game.TapWhenReady(Boss).RunUntil(() => Room(game).mState == WaitRight, "the refusal");
        Assert.Equal([S27_Coin, S31_Coin], ItemsManager.Instance.GetAllItems());
        Assert.True(game.CanTap(Back));

        ItemsManager.Instance.AddItem(S31_Coin2);
        OpenBoard(game.TapWhenReady(Boss));
        Assert.Empty(ItemsManager.Instance.GetAllItems());
        Assert.True(game.Game.screen32State.bossHaveCoins);
        Assert.True(game.World.Find("CoinsOnTable32")!.ActiveInHierarchy);

        game.Tap("GameCloseButton").RunUntil(() => Room(game).mState == WaitRight, "the board to go");
        // Once the coins are paid the way back is no longer offered, just the boss.
        Assert.Equal([Boss], game.Marks);
        OpenBoard(game.TapWhenReady(Boss));
        // Closing the board does not count as a lost game: the level is still 4 and no result has
        // been reported.
        Assert.Equal(4, game.BossBoard.mDifficaultyLevel);
        Assert.DoesNotContain(game.Events, e => e.StartsWith("BossGameStat", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWayBackLeadsToTheCoinsRoomWithoutSaving()
    {
        var game = Simulation.At(33);
        // Checked before the walk as well, so that the Left found afterwards must come from going
        // back.
        Assert.Equal(GameManager.Screen31State.EnterFromEnum.Right, game.Game.screen31State.EnterFrom);
        game.TapWhenReady(Back).RunUntil(() => !game.Navigator.mDuringScreen, "the way back");
        Assert.Equal(GameManager.Screen31State.EnterFromEnum.Left, game.Game.screen31State.EnterFrom);
        Assert.NotEqual(32, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void ALostGameEasesTheBossAndLeadsBackToPlayUntilTheHeroWinsHisWayOn()
    {
        var game = Paid();
        List<int> depths = [];
        for (int lost = 0; lost < 5; lost++)
        {
            OpenBoard(game.TapWhenReady(Boss));
            depths.Add(game.BossBoard.mDifficaultyLevel);
            // A whole game is played inside this condition, one move per turn, hence the long
            // patience. Waiting for WaitRight then makes sure that the room is ready before the
            // boss is tapped again.
            game.RunUntil(() => PlayBadly(game), "the boss to win", patience: 120).RunUntil(() => Room(game).mState == WaitRight, "the next try");
        }

        OpenBoard(game.TapWhenReady(Boss));
        depths.Add(game.BossBoard.mDifficaultyLevel);
        // Each level is read as a board opens: the first loss lowers it from 4 to 3, the third to
        // 2, and the fourth and fifth leave it there.
        Assert.Equal([4, 3, 3, 2, 2, 2], depths);
        Assert.Equal(5, game.Events.Count(e => e.Contains("result=False", StringComparison.Ordinal)));

        game.SolveScreen();
        Assert.Equal(34, game.Game.playerData.general.lastScreenPlayed);
        // Tries are counted from 0, so the win after five losses has tryIndex 5.
        Assert.Contains(game.Events, e => e.StartsWith("BossGameStat", StringComparison.Ordinal) && e.Contains("tryIndex=5 level=2 result=True", StringComparison.Ordinal));
        Assert.Contains(game.Events, e => e.StartsWith("ScreenTime", StringComparison.Ordinal));
        // Paid has signed the player in to the games service, where the achievement is looked up.
        Assert.True(game.World.Platform.Games.IsEarned(Achievements.achievement_strategy_wizard));
    }

    /// <summary>With seed 29 the boss's first game goes round in circles, and the solver closes the board to start anew.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(29)]
    public void TheSolverBeatsTheBossWhateverHisLuck(int seed)
    {
        var game = Paid(new SimulationOptions { Seed = seed });
        game.SolveScreen();
        Assert.Equal(34, game.Game.playerData.general.lastScreenPlayed);
        // Checked both ways: the solver must close the board with seed 29 and must not with seed
        // 7. A change in how random numbers are drawn may call for another seed here.
        Assert.Equal(seed == 29, game.Log.Contains("UI Click: GameCloseButton"));
    }

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ADraggedCoinStaysUnderThePointerAtEverySize(int width, int height)
    {
        var game = Paid(new SimulationOptions { DisplaySize = new Vector2(width, height) });
        OpenBoard(game.TapWhenReady(Boss));
        var (view, coin) = (game.World.Viewport, game.World.Find("GameWhiteCoin1")!);
        // The coin is gripped a little off its centre, in display pixels. The coin must keep this
        // offset during the drag and not jump to centre itself under the pointer.
        var grip = new Vector2(9, -7);
        // GameWhiteCoin1 starts on place 4, one of white's places 4, 5 and 6.
        var pressed = view.ToDisplay(BossGameScript.PlaceOnScreen(4)) + grip;
        Report(game, PointerAction.Press, pressed);
        foreach (var picture in new Vector2[] { new(760, 500), new(700, 460), new(560, 300) })
        {
            var pointer = view.ToDisplay(picture);
            Report(game, PointerAction.Move, pointer);
            // Positions are compared in display pixels, because the picture is scaled differently
            // at each size; less than one pixel of error is allowed.
            Assert.True(Vector2.Distance(view.ToDisplay(coin.ScreenPosition) + grip, pointer) < 1, $"the coin at {coin.ScreenPosition} left the pointer at {picture}");
        }

        int free = game.BossBoard.Rules.FindAvailableOptionsForMove(4)[0];
        // The pointer stops 20 picture units to the side of a free place in each direction. The
        // coin must snap exactly onto the place and take on the enlarged scale, instead of
        // following the pointer.
        Report(game, PointerAction.Move, view.ToDisplay(BossGameScript.PlaceOnScreen(free) + new Vector2(20, 20)));
        Assert.Equal(BossGameScript.PlaceOnScreen(free), coin.ScreenPosition);
        Assert.Equal(new Vector2(BossGameScript.DRAG_DESTINATION_ENLARGE_SIZE), coin.Scale);
    }

    [Fact]
    public void EachDropAndEachGameStartsCleanAndNoCoinMovesAfterALine()
    {
        var game = Paid();
        OpenBoard(game.TapWhenReady(Boss));
        var board = game.BossBoard;
        var coins = WhiteCoins(game);

        // The drop point is not a place on the board, so the coin must return and the turn must
        // stay with the player.
        game.Drag(BossGameScript.PlaceOnScreen(5), new Vector2(1100, 650)).RunUntil(() => !board.IsMoving, "the coin to go back");
        Assert.True(board.IsPlayersTurn);
        Assert.Equal(coins, WhiteCoins(game));

        // Copied before the move, so that the boss's reply can be told from his earlier position.
        int[] black = [.. board.Rules.CoinsOf(GamePlaceType.Black)];
        game.PlayCoin(BossGameStrategy.Choose(board.Rules, board.mDifficaultyLevel));
        Assert.NotEqual(black, board.Rules.CoinsOf(GamePlaceType.Black));
        Assert.True(board.IsPlayersTurn);

        // One white move has been made, and its target cannot be 4, 5 or 6, because a coin steps
        // only onto a free place. So exactly one coin is found here.
        int moved = board.Rules.CoinsOf(GamePlaceType.White).First(place => place is not (4 or 5 or 6));
        game.Drag(BossGameScript.PlaceOnScreen(moved), new Vector2(1100, 650));
        // The board is closed straight after the drop, while the coin may still be on its way
        // back. The next game must show nothing of it, neither in the rules nor on the screen.
        game.Tap("GameCloseButton").RunUntil(() => Room(game).mState == WaitRight, "the board to go");
        OpenBoard(game.TapWhenReady(Boss));
        Assert.Equal([4, 5, 6], board.Rules.CoinsOf(GamePlaceType.White));
        Assert.Equal(coins, WhiteCoins(game));

        game.RunUntil(() => PlayWell(game), "a line");
        var (place, at) = (board.Rules.CoinsOf(GamePlaceType.White)[0], WhiteCoins(game));
        // With a line complete, a drag must leave all three coins where they are, even while it
        // still looks like someone's turn.
        game.Drag(BossGameScript.PlaceOnScreen(place), BossGameScript.PlaceOnScreen(place) + new Vector2(0, -300)).Wait(0.2f);
        Assert.Equal(at, WhiteCoins(game));
    }

    private static Screen32Manager Room(Simulation game) => game.World.All<Screen32Manager>().First();

    /// <summary>The room, with the coins in the item bar and the player signed in to the games service.</summary>
    private static Simulation Paid(SimulationOptions? options = null) => Simulation.At(33, options, _ =>
    {
        ItemsManager.Instance.AddItems(S27_Coin, S31_Coin, S31_Coin2);
        SocialServicesHelper.Instance.SignIn(false);
    });

    private static void OpenBoard(Simulation game) => game.RunUntil(() => game.BossBoard.IsPlayersTurn, "the player's turn on the board");

    private static Vector2[] WhiteCoins(Simulation game) => [.. Enumerable.Range(1, 3).Select(i => game.World.Find($"GameWhiteCoin{i}")!.ScreenPosition)];

    /// <summary>Makes the worst move when it is the player's turn; true once a line is complete.</summary>
    private static bool PlayBadly(Simulation game) => Play(game, BossGameStrategy.Blunder);

    private static bool PlayWell(Simulation game) => Play(game, BossGameStrategy.Choose);

    /// <summary>
    /// Makes at most one move per call, and only on the player's turn. Once there is a line it
    /// makes no more moves and returns true when the coins have come to rest, so callers do not go
    /// on in the middle of an animation.
    /// </summary>
    private static bool Play(Simulation game, Func<BossGame, int, (int From, int To)> choose)
    {
        var board = game.BossBoard;
        if (board.Rules.DidWin() != GamePlaceType.Empty)
        {
            return !board.IsMoving;
        }

        if (board.IsPlayersTurn)
        {
            game.PlayCoin(choose(board.Rules, board.mDifficaultyLevel));
        }

        return false;
    }

    /// <summary>
    /// Steps the world after the report, so that one pointer event is handled before the next is
    /// sent and the coin can be checked in between.
    /// </summary>
    private static void Report(Simulation game, PointerAction action, Vector2 displayPixel)
    {
        game.World.Input.ReportPointer(action, displayPixel);
        game.Step();
    }
}
