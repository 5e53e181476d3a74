/*
 * Tests the numbers puzzle twice over: its rules on a bare NumbersGrid, and its room, screen 42
 * with Screen41Manager, through a Simulation with real pointer input. A down counter walks over
 * empty cells and leaves them full, one less to do at each step; an up counter walks over full
 * cells and empties them, and a board is won when everything is empty. Playing opens the room at a
 * chosen board, Drag turns a short text into a pointer path, and LeaveAndSee follows the way out
 * to the traffic room, screen 44 with screen43State.
 */
using System.Globalization;
using static Tarnwick.Game.NumbersGrid;
using static Tarnwick.Game.NumbersGrid.TypeEnum;

namespace Tarnwick.Tests;

public class NumbersTests
{
    private const string Restart = "RestartButton";
    private const string Close = "CloseButton";

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, NumbersLevels.Count)];

    /// <summary>A 16:9 window, a 4:3 one and a 21:9 one.</summary>
    public static TheoryData<int, int> Windows => new() { { 1920, 1080 }, { 1024, 768 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryBoardIsSolvedByItsKnownWayAndItsUpsMatchWhatIsFullOrToBeFilled(int level)
    {
        var table = NumbersLevels.mLevels[level];
        // The table may hold more than the grid, so only its first GAME_ROWS rows are read, and
        // they must all have the full width.
        Assert.Equal(GAME_ROWS, table.Take(GAME_ROWS).Count(row => row.Length == GAME_COLUMNS));
        var codes = table.Take(GAME_ROWS).SelectMany(row => row).ToList();
        int ups = codes.Where(c => TypeOf(c) == UpCounter).Sum(c => -c);
        // A down counter fills its own cell besides the ones it steps on, hence the + 1: a 5 takes
        // five steps and leaves six full cells.
        int downs = codes.Where(c => TypeOf(c) == DownCounter).Sum(c => c + 1);
        // Every full cell, whether there from the start or laid later, has to be eaten by one step
        // of an up counter. If the sums differed, the board could not end empty.
        Assert.Equal(ups, codes.Count(c => TypeOf(c) == Full) + downs);

        var boards = NumbersSolutions.Boards(level).ToList();
        Assert.True(boards[^1].IsWon);
        // The boards along the known way are checked too: a win before the last step, or a
        // position reported as lost though the way goes on, would fail.
        Assert.All(boards[..^1], board => Assert.False(board.IsWon || board.IsLost));
        Assert.All(AllCells, cell => Assert.Equal(Empty, boards[^1].Type(cell)));
    }

    [Fact]
    public void TheRulesOwnSearchFindsAWayThroughTheSmallBoards()
    {
        foreach (int level in new[] { 0, 2, 3, 4 })
        {
            var start = new NumbersGrid(NumbersLevels.mLevels[level]);
            var way = PuzzleSearch.DepthFirst(Rules, start, start.StepsLeft);
            Assert.NotNull(way);
            // The way found is played again from the start through Apply, so that the rules
            // themselves confirm the win.
            Assert.True(way.Aggregate(start, Rules.Apply).IsWon, $"level {level + 1}");
        }
    }

    [Fact]
    public void ANumberStepsOnlyOntoANeighbourOfTheKindItNeedsAndStaysWhereItIsLetGo()
    {
        var board = new NumbersGrid(NumbersLevels.level3);
        // A Cell is row first, then column. The 7 stands in row 2, column 2, and the 8 of this
        // board at (4, 4).
        var seven = new Cell(2, 2);
        Assert.False(board.Take(new Cell(0, 0)));
        Assert.True(board.Take(seven));
        // With the 7 in hand, no second number can be taken.
        Assert.False(board.Take(new Cell(4, 4)));
        Assert.Equal(Full, board.Ground(seven));

        // Onto its own cell, a diagonal, two cells away, off the grid: nothing. Then three steps right along the arrows.
        Cell[] tries = [new(2, 2), new(3, 3), new(2, 4), new(2, -1), new(2, 3), new(2, 4), new(2, 5)];
        // The order matters, as each accepted step moves the held number. Cell (2, 4) is tried
        // twice: ignored while the 7 is still at (2, 2), filled once it has reached (2, 3).
        Assert.Equal([Outcome.Ignored, Outcome.Ignored, Outcome.Ignored, Outcome.Ignored, Outcome.Filled, Outcome.Filled, Outcome.Filled], tries.Select(board.Step));
        Assert.Equal(new Cell(2, 5), board.Put());
        // Three steps were taken, so 7 - 3 = 4 are left, and the number can be picked up again
        // from its new cell.
        Assert.Equal((DownCounter, 4), (board.Type(new Cell(2, 5)), board.Counter(new Cell(2, 5))));
        Assert.All(new Cell[] { seven, new(2, 3), new(2, 4) }, cell => Assert.Equal(Full, board.Type(cell)));

        // A full cell, a number or a cell two rows away takes no positive number; an empty one next to it does.
        Assert.True(board.Take(new Cell(2, 5)));
        Assert.Equal([Outcome.Ignored, Outcome.Ignored, Outcome.Filled], new Cell[] { new(2, 4), new(4, 5), new(3, 5) }.Select(board.Step));
        // One more step leaves 4 - 1 = 3, counted on the number in the hand before it is put down.
        Assert.Equal(3, board.HeldCounter);
    }

    [Fact]
    public void TheEightIsStuckUntilTheSevenHasLaidItsWayAndABoardWithNoMoveLeftIsLost()
    {
        var board = new NumbersGrid(NumbersLevels.level3);
        Assert.DoesNotContain(board.Moves(), move => move.From == new Cell(4, 4));
        // One stuck number does not lose the board as long as another, here the 7, can still move.
        Assert.False(board.IsLost);

        var beside = new NumbersGrid(NumbersLevels.level4);
        foreach (var step in new Cell[] { new(3, 3), new(3, 4), new(2, 4), new(2, 3), new(1, 3) })
        {
            // The down counter is looked up anew for every step because it moves. Single also
            // makes sure that there is just one on this board.
            Assert.True(beside.Play(new Move(beside.NumberCells.Single(c => beside.Type(c) == DownCounter), step)));
        }

        Assert.False(beside.IsWon);
        // The up counter from (3, 5) eats (3, 4), (3, 3) and (2, 3). That uses up cells which the
        // other up counter would need, yet the board is not lost while (2, 4) is still full beside
        // that one.
        Assert.True(beside.Play(new Move(new Cell(3, 5), new Cell(3, 4))));
        Assert.True(beside.Play(new Move(new Cell(3, 4), new Cell(3, 3))));
        Assert.True(beside.Play(new Move(new Cell(3, 3), new Cell(2, 3))));
        Assert.False(beside.IsLost);
        // From (2, 4) both (3, 4) and (2, 3) are already empty. Full cells remain elsewhere, but
        // none that this number can reach.
        Assert.True(beside.Play(new Move(new Cell(2, 5), new Cell(2, 4))));
        Assert.True(beside.IsLost, "the last number has two steps to take and no full cell beside it");
    }

    [Fact]
    public void TheFirstBoardIsSolvedByOneDragAndTheSecondIsLaidOutBehindTheStatic()
    {
        var game = Playing(level: 0);
        var room = Room(game);
        var five = room.Cube(new Cell(2, 2))!;
        Assert.Equal(("5", true, true), (five.mCubeText, five.mShowFrame, five.mShowEffect));
        Assert.True(room.Cube(new Cell(2, 3))!.mShowArrow && room.Cube(new Cell(2, 3))!.mArrowType1);
        // The way turns down at column 6, and the arrow in the cell below the turn is rotated to
        // match.
        Assert.Equal(270, room.Cube(new Cell(3, 6))!.mArrowAngle);

        Drag(game, "2,2 RRRRD");
        // Between a won board and the next one there is no grid, which is why tests wait for it to
        // be non-null before they touch a cell.
        Assert.Null(room.Grid);
        Assert.True(game.World.Find("Light0Image")!.ActiveSelf);
        Assert.Equal(1, game.Game.screen41State.currenLevel);
        // The event counts boards from 1 while currenLevel counts from 0, so index 0 is reported
        // as levelId=1. The time must be a whole number, or the parse throws.
        Assert.InRange(int.Parse(game.Events.Single(e => e.StartsWith("NumberGameLevelWinResult levelId=1 ", StringComparison.Ordinal)).Split("time=")[1], CultureInfo.InvariantCulture), 1, 3);
        Assert.Contains(game.Log, line => line == "Element finished, num of elementes left: 0");

        game.RunUntil(() => room.Grid is not null, "the second board");
        Assert.Equal((UpCounter, 20), (room.Grid!.Type(new Cell(0, 2)), room.Grid.Counter(new Cell(0, 2))));
        Assert.True(room.Cube(new Cell(0, 2))!.mShowFrame);
    }

    [Fact]
    public void ATapPutsANumberBackAndANumberLetGoHalfWayKeepsWhatItHasStillToDo()
    {
        var game = Playing(level: 2);
        var room = Room(game);
        var seven = new Cell(2, 2);
        Assert.False(room.Cube(new Cell(4, 4))!.mShowFrame, "from the third board on, no number blinks");
        // A tap is a press and a release on the same cell, so the number is taken and put back
        // with all seven steps still to do.
        game.Tap(room.CellCentre(seven));
        Assert.True(Sounding(game, AudioManager.Sound_numbersgame_unselect));
        Assert.Equal(("7", DownCounter, 7), (room.Cube(seven)!.mCubeText, room.Grid!.Type(seven), room.Grid.Counter(seven)));
        Assert.Null(game.World.Find(Screen41Manager.DragCopyName));

        // Over a diagonal and a cell two away, then three steps: a 4 stays on the third cell.
        game.Drag(room.CellCentre(seven), room.CellCentre(new Cell(3, 3)), room.CellCentre(new Cell(4, 2)));
        Assert.Equal(7, room.Grid.Counter(seven));
        Drag(game, "2,2 RRR");
        Assert.Equal(("4", DownCounter), (room.Cube(new Cell(2, 5))!.mCubeText, room.Grid.Type(new Cell(2, 5))));
        Assert.True(room.Cube(seven)!.mShowBackground && room.Cube(new Cell(2, 3))!.mShowBackground);
        Assert.Equal("", room.Cube(seven)!.mCubeText);
        // Drag texts give the column first, unlike Cell: "5,2" is the 4 left at row 2, column 5.
        // Its four steps close the ring of eight full cells, and the 8 then walks them back from
        // (4, 4) to (2, 2), which wins the board.
        Drag(game, "5,2 RDDL");
        Drag(game, "4,4 RRUULLLL");
        Assert.Equal(3, game.Game.screen41State.currenLevel);
    }

    [Fact]
    public void TheCellUnderADraggedNumberIsLitAndOnlyThat()
    {
        var game = Playing(level: 3);
        var room = Room(game);
        var (five, right) = (room.CellCentre(new Cell(3, 2)), room.CellCentre(new Cell(3, 3)));
        var input = game.World.Input;
        // The pointer is moved by hand, with a step after each report, because a whole Drag would
        // be over before the light could be looked at.
        input.ReportPointer(PointerAction.Press, game.World.Viewport.ToDisplay(five));
        game.Step();
        // At 0.3 of the way the pointer is still over the number's own cell, so that is the one
        // lit.
        input.ReportPointer(PointerAction.Move, game.World.Viewport.ToDisplay(Vector2.Lerp(five, right, 0.3f)));
        game.Step();
        Assert.True(room.Cube(new Cell(3, 2))!.IsLit);
        input.ReportPointer(PointerAction.Move, game.World.Viewport.ToDisplay(right));
        game.Step();
        Assert.Equal([new Cell(3, 3)], AllCells.Where(c => room.Cube(c)!.IsLit));
        input.ReportPointer(PointerAction.Release, game.World.Viewport.ToDisplay(right));
        game.Step();
        Assert.DoesNotContain(AllCells, c => room.Cube(c)!.IsLit);
        // The release leaves the 5 one cell on, with 5 - 1 = 4 to do.
        Assert.Equal(("4", 4), (room.Cube(new Cell(3, 3))!.mCubeText, room.Grid!.Counter(new Cell(3, 3))));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheSolverWinsAllSevenBoardsByDragsInAWindowOfAnyShapeAndTheGameGoesBackToTheTrafficRoom(int width, int height)
    {
        var game = Simulation.At(42, new SimulationOptions { DisplaySize = new Vector2(width, height) }, g => Items.AddItem(S43_Battery));
        game.SolveUntil(() => Room(game).IsWon, "the last board");
        // After the last board, index 6, the level moves on to 7, which is the number of boards
        // and no valid index.
        Assert.Equal((7, true), (game.Game.screen41State.currenLevel, game.Game.screen41State.numbersGameWon));
        Assert.Equal(Enumerable.Range(1, 7).Select(n => $"levelId={n}"), game.Events.Where(e => e.StartsWith("NumberGameLevelWinResult", StringComparison.Ordinal)).Select(e => e.Split(' ')[1]));
        Assert.Contains("Game won", game.Log);
        Assert.Equal(GameManager.Screen43State.EnterFromEnum.NumbersGame, LeaveAndSee(game));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterStrayTapsDragsAndRestartsAtAnyMomentTheSolverStillWinsEveryBoard(int seed)
    {
        var game = Simulation.At(42, prepare: _ => Items.AddItem(S43_Battery));
        var random = new Random(seed);
        // Points are picked in a wide area, so that presses land on numbers, on other cells and
        // beside the grid. The upper bounds are exclusive.
        Vector2 Anywhere() => new(random.Next(240, 900), random.Next(180, 640));
        for (int burst = 0; burst < 80; burst++)
        {
            switch (random.Next(4))
            {
                case 0:
                    game.Tap(Anywhere());
                    break;
                case 1:
                    game.Drag([.. Enumerable.Range(0, random.Next(2, 6)).Select(_ => Anywhere())]);
                    break;
                // When the restart cannot be tapped, this case falls through to the wait below
                // instead of failing on a missing mark.
                case 2 when game.CanTap(Restart):
                    game.Tap(Restart);
                    break;
                default:
                    game.Wait((float)random.NextDouble() * 0.6f);
                    break;
            }
        }

        game.SolveUntil(() => Room(game).IsWon, "the last board");
        Assert.Equal(7, game.Game.screen41State.currenLevel);
    }

    [Fact]
    public void ARestartDuringTheWinBuildsNoEighthBoard()
    {
        var game = Playing(level: 6);
        var room = Room(game);
        game.SolveUntil(() => room.IsWon, "the last board");
        Assert.True(Sounding(game, AudioManager.Sound_numbersgame_win));
        Assert.False(game.CanTap(Restart));
        // The button can no longer be tapped, so its handler is called directly: the handler
        // itself has to ignore a restart after the win.
        room.OnUIRestartButtonPressed();
        double won = game.World.Time.Now;
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way out", 10);
        // The way out must come WinTime after the win, so the ignored restart has neither cut that
        // time short nor started it again.
        Assert.InRange(game.World.Time.Since(won), Screen41Manager.WinTime - 0.05f, Screen41Manager.WinTime + 0.05f);
        Assert.True(room.Grid!.IsWon, "the last board is still the one on the screen");
        Assert.Equal(7, game.Game.screen41State.currenLevel);
        game.RunUntil(() => game.Screen != 42 && game.IsOnScreen, "the way on");
    }

    [Fact]
    public void AMachineWhoseBoardsAreAllSolvedOnlySmilesAndLetsTheHeroGo()
    {
        // The level equals the number of boards, as it stands after the last win. The room must
        // not look for a board at that index.
        var game = Simulation.At(42, prepare: g => (g.Game.screen41State.baterryIsIn, g.Game.screen41State.currenLevel) = (true, NumbersLevels.Count));
        game.Wait(3);
        Assert.Null(Room(game).Grid);
        Assert.True(game.World.Find("NumberGameWinImage") is not null && game.World.Find("Light6Image") is not null);
        Assert.False(game.CanTap(Restart));
        game.Tap(Close);
        Assert.Equal(GameManager.Screen43State.EnterFromEnum.NumbersGame, LeaveAndSee(game));
    }

    [Fact]
    public void ClosingWhileTheBatteryGoesInKeepsItInTheMachineForTheRun()
    {
        var game = Simulation.At(42, prepare: _ => Items.AddItem(S43_Battery));
        game.RunUntil(() => game.IsOnScreen, "the curtain");
        Assert.True(game.Find<Screen41Manager>().GameObject.Get<Animator>().IsPlaying(Screen41Manager.BatteryAnimation));
        // The battery leaves the hero's items when the animation starts, not when it ends, so
        // closing early must already count it as put in, as checked below.
        Assert.False(game.Has(S43_Battery));
        game.Tap(Close).Step();
        Assert.True(game.Game.screen41State.baterryIsIn);
        Assert.Equal(GameManager.Screen43State.EnterFromEnum.NumbersGame, game.Game.screen43State.enterFrom);

        var again = Simulation.At(42, prepare: g => g.Game.screen41State.baterryIsIn = true);
        // With the battery in from before, the room plays another animation and goes on to the
        // first board.
        Assert.True(Room(again).GameObject.Get<Animator>().IsPlaying(Screen41Manager.HideAnimation));
        again.RunUntil(() => Room(again).Grid is not null, "the first board");
    }

    [Fact]
    public void WithoutTheBatteryTheEmptySlotBlinksTheRestartIsHiddenAndTheGridTakesNoPress()
    {
        var game = Simulation.At(42);
        game.RunUntil(() => game.IsOnScreen, "the curtain");
        var room = Room(game);
        Assert.True(game.World.Find("NoBatteryImage")!.ActiveSelf);
        Assert.Null(game.World.Find("BatteryImage"));
        Assert.False(game.CanTap(Restart));
        float least = 1;
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            // The blink is followed for 180 steps and its lowest opacity kept. Steps may miss the
            // very lowest point, and the range below leaves more room above it than under it.
            least = Math.Min(least, game.World.Find("NoBatteryImage")!.Opacity);
        }

        Assert.InRange(least, Screen41Manager.NoBatteryDim - 0.02f, Screen41Manager.NoBatteryDim + 0.05f);
        game.Drag(new Vector2(560, 400), new Vector2(630, 400));
        Assert.Null(room.Grid);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("PointerDown", StringComparison.Ordinal));
        game.Tap(Close);
        Assert.Equal(GameManager.Screen43State.EnterFromEnum.NumbersGame, LeaveAndSee(game));
    }

    [Fact]
    public void APressWhileTheBatteryGoesInDoesNothing()
    {
        var game = Simulation.At(42, prepare: _ => Items.AddItem(S43_Battery));
        var room = Room(game);
        game.Drag(new Vector2(560, 400), new Vector2(630, 400), new Vector2(700, 400));
        Assert.Null(room.Grid);
        // The press was dropped before the room measured its cells, so the width is still zero.
        Assert.Equal(0, room.mCubeWidth);
        game.RunUntil(() => room.Grid is not null, "the first board");
        // The early drag is not kept for later either: the 5 lies untouched when the board
        // appears.
        Assert.Equal(5, room.Grid!.Counter(new Cell(2, 2)));
    }

    private static bool Sounding(Simulation game, string sound) => game.World.Mixer.Channels.Any(c => c.Sounding.Any(clip => clip.Name == sound));

    private static ItemsManager Items => ItemsManager.Instance;

    private static Screen41Manager Room(Simulation game) => game.Find<Screen41Manager>();

    /// <summary>At a board, with the battery in, once it is laid out.</summary>
    private static Simulation Playing(int level)
    {
        // The state is set before the room opens, because the room picks its board from it on
        // entry.
        var game = Simulation.At(42, prepare: g => (g.Game.screen41State.baterryIsIn, g.Game.screen41State.currenLevel) = (true, level));
        return game.RunUntil(() => game.IsOnScreen && Room(game).Grid is not null, "the board");
    }

    private static void Drag(Simulation game, string drag) => game.Drag([.. NumbersSolutions.Cells(drag).Select(Room(game).CellCentre)]);

    /// <summary>Runs until the screen has left for the traffic room, and tells which way it was to be entered.</summary>
    private static GameManager.Screen43State.EnterFromEnum LeaveAndSee(Simulation game)
    {
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way out", 10);
        // The value is read after the room has closed and before the traffic room shows, so it is
        // what the machine's room left there.
        var enterFrom = game.Game.screen43State.enterFrom;
        game.RunUntil(() => game.Screen == 44 && game.Navigator.mDuringScreen, "the traffic room", 10);
        return enterFrom;
    }
}
