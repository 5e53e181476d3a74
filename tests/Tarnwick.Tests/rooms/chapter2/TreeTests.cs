/*
 * Checks the tree room's light game at three depths: the path rules on bare LightsPath boards, the
 * drawings that teach them, and whole play in a simulation started at screen 30. Most play tests
 * enter through OpenTheGame, which also collects the game's progress events, and finish a board
 * with TreeSolverDraws. Levels count from 0 in the saved state and the pattern table, while names
 * of lights, bulbs and hint paths count from 1.
 */
using System.Globalization;
using System.Xml.Linq;
using Tarnwick.Content;
using static Tarnwick.Game.LightsPath.Outcome;

namespace Tarnwick.Tests;

public class TreeTests
{
    private const string Tree = "UI29TreeImage";
    /// <summary>
    /// Holds the progress values sent while a game opened by OpenTheGame runs. xUnit makes a new
    /// instance for each test, so it starts empty every time.
    /// </summary>
    private readonly List<object?> progress = [];

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, LightsLevels.Count)];

    [Fact]
    public void APathStepsOnlyToANeighbourItHasNotJustLeftAndCrossesACellAtMostAsOftenAsItMay()
    {
        var cross = new LightsPath(LightsLevels.mGamePatterns[0]);
        // Cell (0, 0) is ignored before any start, and entering the head's own cell again is Same.
        // Stepping back to (2, 2) is Wrong and leaves the head at (2, 3); had it moved, (2, 1)
        // would be a neighbour and not Wrong too.
        Assert.Equal([Ignored, Started, Same, Stepped, Wrong, Wrong], new[] { (0, 0), (2, 2), (2, 2), (2, 3), (2, 2), (2, 1) }.Select(c => cross.Enter(new Cell(c.Item1, c.Item2))));
        Assert.False(cross.IsWon || cross.IsFailed);

        var square = new LightsPath(LightsLevels.mGamePatterns[2]);
        // From (3, 1), cell (2, 2) is diagonal and (3, 3) is two columns away, so both are
        // refused; (3, 2) is next to the head and is accepted.
        Assert.Equal([Started, Wrong, Wrong, Stepped], new[] { (3, 1), (2, 2), (3, 3), (3, 2) }.Select(c => square.Enter(new Cell(c.Item1, c.Item2))));

        var twice = new LightsPath(LightsLevels.mGamePatterns[3]);
        // The first eight cells lead over (2, 2) and back to it. Then (2, 3) is a turn back, (2,
        // 1) is ignored, and (1, 2) is a legal second visit. The last (2, 2) would be both a turn
        // back and a third crossing, so its count stays at 2.
        var steps = new[] { (0, 1), (1, 1), (1, 2), (2, 2), (3, 2), (3, 3), (2, 3), (2, 2), (2, 3), (2, 1), (1, 2), (2, 2) }.Select(c => twice.Enter(new Cell(c.Item1, c.Item2)));
        Assert.Equal([Started, .. Enumerable.Repeat(Stepped, 7), Wrong, Ignored, Stepped, Wrong], steps);
        Assert.Equal(2, twice.Crossings(new Cell(2, 2)));
        Assert.True(twice.IsFailed);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryBoardCanBeWonAndItsHintPictureShowsAPathThatWins(int level)
    {
        var target = LightsLevels.mGamePatterns[level];
        // Rest on an untouched path yields a whole solution from the first cell on, and Wins then
        // judges that solution from the pattern alone.
        Assert.True(LightsPath.Wins(target, new LightsPath(target).Rest()!));

        // Picture ids are the hint number padded to four digits, so the hint numbers of the levels
        // must be consecutive from SCREEN_29_GAME_LEVEL1.
        var hint = XElement.Load(ContentFiles.PathOf("screens/30-tree/pictures/Hints/lights.set.svg")).Elements()
            .Single(e => (string?)e.Attribute("id") == $"hint{HintsManager.SCREEN_29_GAME_LEVEL1 + level:0000}");
        // Reads space-separated x y pairs and floors each to a cell, with y as the row: "2.5 1.5"
        // becomes row 1, column 2. An id that is absent gives an empty list, which is how an
        // optional second half is told.
        List<Cell> PathOf(string id) => [.. hint.Descendants().Where(e => (string?)e.Attribute("id") == id)
            .SelectMany(e => ((string)e.Attribute("points")!).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture)))
            .Chunk(2).Select(p => new Cell((int)MathF.Floor(p[1]), (int)MathF.Floor(p[0])))];
        var (first, second) = (PathOf($"path{level + 1}"), PathOf($"path{level + 1}b"));
        Assert.NotEmpty(first);
        Assert.True(second.Count == 0 || second[0] == first[^1], "the second half goes on from the end of the first");
        // The second half repeats the joint cell, so its first cell is dropped. With no second
        // half, Skip leaves the empty list as it is.
        var cells = first.Concat(second.Skip(1)).ToList();
        Assert.True(LightsPath.Wins(target, cells), $"the hint of level {level + 1} goes {string.Join(' ', cells)}");
    }

    [Fact]
    public void TheFirstTutorialDrawsAWinningPathAndTriesOnlyATurnBackThatTheRulesRefuse()
    {
        var target = LightsLevels.mGamePatterns[0];
        var cells = LightsGameCanvas.Cross.Select(c => new Cell(c.Row, c.Column)).ToList();
        Assert.True(LightsPath.Wins(target, cells));

        var board = new LightsPath(target);
        // Enters the cells before the turn, which puts the head at index CrossTurnsBackAt - 1.
        // With a turn at 3, the head is at index 2, the refused cell is index 1, and index 3 must
        // still be accepted, which shows that a refusal does not move the head.
        cells.Take(LightsGameCanvas.CrossTurnsBackAt).ToList().ForEach(cell => board.Enter(cell));
        Assert.Equal(Wrong, board.Enter(cells[LightsGameCanvas.CrossTurnsBackAt - 2]));
        Assert.Equal(Stepped, board.Enter(cells[LightsGameCanvas.CrossTurnsBackAt]));
    }

    [Fact]
    public void TheRefusedTurnIsDrawnOnThePieceOfTrailThatThePathWouldRunBackAlong()
    {
        var drawing = XElement.Load(ContentFiles.PathOf("screens/30-tree/lights-game.svg"));
        XElement Named(string id) => drawing.Descendants().Single(e => (string?)e.Attribute("id") == id);
        // Keeps the last two numbers of the text, so "translate(100 200)" and a plain "100 200"
        // both give (100, 200).
        Vector2 PointOf(string numbers)
        {
            var n = numbers.Split([' ', '(', ')'], StringSplitOptions.RemoveEmptyEntries)[^2..].Select(x => float.Parse(x, CultureInfo.InvariantCulture)).ToArray();
            return new Vector2(n[0], n[1]);
        }

        var origin = PointOf((string)Named("Board").Attribute("transform")!);
        // The board's origin is the centre of cell (0, 0). Columns run along x and rows along y,
        // so row 1, column 2 lies at origin + (2, 1) * CellPitch.
        Vector2 Centre((int Row, int Column) c) => origin + (new Vector2(c.Column, c.Row) * PatternGameScript.CellPitch);
        int step = LightsGameCanvas.CrossTurnsBackAt;
        var (head, back) = (Centre(LightsGameCanvas.Cross[step - 1]), Centre(LightsGameCanvas.Cross[step - 2]));
        foreach (var (part, from, to) in new[] { ("refused", 0.25f, 0.75f), ("refused-glow", 0.25f, 0.75f), ("refused-way", 0, 0.2f) })
        {
            var pivot = PointOf((string)Named(part).Attribute("data-pivot")!);
            // Projects the pivot on the way back as a fraction, 0 at the head and 1 at the cell
            // before it; a pivot halfway gives 0.5. The distance aside is then measured from that
            // point on the line and must stay below 1.
            float along = Vector2.Dot(pivot - head, back - head) / (back - head).LengthSquared();
            float aside = Vector2.Distance(pivot, Vector2.Lerp(head, back, along));
            Assert.True(along >= from && along <= to && aside < 1, $"{part} at {pivot} is not on the way from {head} back to {back}");
        }

        // The sign pops up beside the head, within reach of the eye, and lies over none of the tutorial's cells.
        var sign = PointOf((string)Named("refused-sign").Attribute("data-pivot")!);
        Assert.InRange(Vector2.Distance(sign, head), PatternGameScript.CellPitch, 2 * PatternGameScript.CellPitch);
        // Two circles do not touch when their centres are further apart than the radii together,
        // here 45 + 30 = 75.
        var (signRadius, lampRadius) = (45, 30);
        Assert.All(LightsGameCanvas.Cross, cell => Assert.True(Vector2.Distance(sign, Centre(cell)) > signRadius + lampRadius, $"the sign lies over {cell}"));
    }

    [Fact]
    public void TheFirstBoardTeachesWithAHandAndTheNextOffersItsHintAtOnce()
    {
        var game = OpenTheGame();
        var lights = Room(game).LightsGame!;
        Assert.True(lights.IsShowingTutorial);
        Assert.False(game.CanTap("PicHintImage"));
        game.RunUntil(() => !lights.IsShowingTutorial, "the end of the tutorial");
        AssertHintShows(game, HintsManager.SCREEN_29_GAME_LEVEL1);

        TreeSolverDraws(game);
        // Between a win and the next board the game neither plays nor offers a restart;
        // NextLevelDelay has to pass first.
        Assert.False(lights.IsPlaying || game.CanTap("GameLevelRestartButton"));
        game.Wait(PatternGameControllerScript.NextLevelDelay);
        Assert.True(lights.IsPlaying && !lights.IsShowingTutorial);
        AssertHintShows(game, HintsManager.SCREEN_29_GAME_LEVEL2);
        TreeSolverDraws(game);
        game.Wait(PatternGameControllerScript.NextLevelDelay);
        // The third board has a tutorial again, as the first does, while the second has none.
        Assert.True(lights.IsShowingTutorial);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ATutorialEndsByLightingTheBulbOfItsOwnBoardAndLeavesTheStringToTheRules(int level)
    {
        var drawing = XElement.Load(ContentFiles.PathOf("screens/30-tree/lights-game.svg"));
        string? PivotOf(string id) => (string?)drawing.Descendants().Single(e => (string?)e.Attribute("id") == id).Attribute("data-pivot");
        // The two tutorials belong to levels 0 and 2, so 3 - level names the other one: level 0
        // gives bulb 3 and level 2 gives bulb 1.
        var (own, other) = ($"won-bulb{level + 1}", $"won-bulb{3 - level}");
        Assert.Equal(PivotOf($"Light{level + 1}Image"), PivotOf(own));

        var game = OpenTheGame(level);
        var lights = Room(game).LightsGame!;
        float brightest = 0, strayest = 0;
        game.RunUntil(() =>
        {
            // Keeps the peak opacity over the run, because a glow that rises and fades again would
            // be missed by a look at the end.
            var stray = Math.Max(lights.GameObject[other].Opacity, lights.GameObject[$"won-board{3 - level}"].Opacity);
            (brightest, strayest) = (Math.Max(brightest, lights.GameObject[own].Opacity), Math.Max(strayest, stray));
            return !lights.IsShowingTutorial;
        }, "the end of the tutorial");
        Assert.True(brightest > 0.95f, $"{own} reached only {brightest}");
        Assert.Equal(0, strayest, 2);
        var switchedOn = Enumerable.Range(1, LightsLevels.Count).Select(n => lights.GameObject[$"Light{n}Image"].Get<LightScript>().mSwitchOn);
        // Only the lights of boards already won are on: for level 2 the first two, for level 0
        // none. The tutorial's own glow must not switch a real light.
        Assert.Equal(Enumerable.Range(0, LightsLevels.Count).Select(n => n < level), switchedOn);
    }

    [Fact]
    public void EveryMoveOfThePointerReachesTheBoardThoughAllComeInOneFrame()
    {
        var game = OpenTheGame();
        var board = Room(game).LightsGame!.Board;
        var path = new[] { (2, 1), (2, 2), (2, 3), (1, 3), (1, 2), (2, 2), (3, 2) }.Select(c => board.CellCentre(new Cell(c.Item1, c.Item2))).ToList();
        game.World.Input.ReportPointer(PointerAction.Press, game.World.Viewport.ToDisplay(path[0]));
        // Stops 70% of the way to the second cell, past the halfway line and so nearer to its
        // centre. This point stands in for the second cell, which is why the loop below skips two.
        game.World.Input.ReportPointer(PointerAction.Move, game.World.Viewport.ToDisplay(Vector2.Lerp(path[0], path[1], 0.7f)));
        path.Skip(2).ToList().ForEach(point => game.World.Input.ReportPointer(PointerAction.Move, game.World.Viewport.ToDisplay(point)));
        game.World.Input.ReportPointer(PointerAction.Release, game.World.Viewport.ToDisplay(path[^1]));
        // The press, every move and the release are queued before this single frame, so a board
        // that read only the latest pointer position would miss the cells between.
        game.Step();
        Assert.Equal(1, game.Game.screen29State.treeGameLevel);
    }

    [Fact]
    public void ABoardThatCanNoLongerBeWonIsRestartedFromTheTable()
    {
        var game = OpenTheGame(level: 3);
        var board = Room(game).LightsGame!.Board;
        // Goes round a square and back to its start, which uses up the path in five entries
        // without winning.
        game.Drag([.. new[] { (0, 0), (1, 0), (1, 1), (0, 1), (0, 0) }.Select(c => board.CellCentre(new Cell(c.Item1, c.Item2)))]);
        Assert.True(board.Board!.IsFailed);
        Assert.Equal(5, board.Board.Path.Count);

        game.Tap("GameLevelRestartButton");
        Assert.Empty(board.Board.Path);
        TreeSolverDraws(game);
        Assert.Equal(4, game.Game.screen29State.treeGameLevel);
    }

    [Fact]
    public void ClosingBetweenTwoBoardsBuildsNoOtherAndTellsTheRoomOnce()
    {
        var game = OpenTheGame(level: 1);
        TreeSolverDraws(game);
        // Closes about 0.3 seconds before the next board is due and looks again while the delay is
        // nearly over. The later wait runs past it, so a delayed step that outlived the closing
        // would show in the progress or the events.
        game.Wait(PatternGameControllerScript.NextLevelDelay - 0.3f).Tap("GameCloseButton").Wait(0.25f);
        Assert.Empty(game.World.Find("Board")!.Children);
        game.Wait(1);
        Assert.Equal([PatternGameControllerScript.ClosedUnsolved], progress);
        // The level in this event counts from 0, so the single start is that of the board opened
        // here.
        Assert.Equal(["LightsGameLevelStart levelId=1"], game.Events.Where(e => e.StartsWith("LightsGameLevelStart", StringComparison.Ordinal)));
        Assert.Equal(2, game.Game.screen29State.treeGameLevel);

        game.TapWhenReady(Tree).RunUntil(() => Room(game).LightsGame?.IsPlaying == true, "the game again");
        Assert.Empty(Room(game).LightsGame!.Board.Board!.Path);
        // Cast flattens the pattern, so AllCells has to visit the cells in the same order for the
        // two sequences to match.
        Assert.Equal(LightsLevels.mGamePatterns[2].Cast<int>(), LightsPath.AllCells.Select(Room(game).LightsGame!.Board.Board!.Target));
        // The comparison binds tighter than the equality, so this reads as mSwitchOn == (n <= 2):
        // lights 1 and 2 on, 3 to 6 off.
        Assert.True(Enumerable.Range(1, 6).All(n => game.World.Find($"Light{n}Image")!.Get<LightScript>().mSwitchOn == n <= 2));
    }

    [Fact]
    public void ClosingDuringTheLightShowEndsItAndTheOwlIsGivenOnce()
    {
        var game = OpenTheGame(level: 5);
        TreeSolverDraws(game);
        // Taps the close button shortly before ten light switches' worth of time is up, while the
        // show still runs. The settling and five more seconds below give a leftover show time to
        // report again.
        game.Wait((2 * 5 * PatternGameControllerScript.WIN_GAME_SWITCH_LIGHT_SPEED) - 0.3f).Tap("GameCloseButton").Wait(1);
        Assert.Equal([PatternGameControllerScript.ClosedSolved], progress);
        game.Settle().Wait(5);
        Assert.Equal([PatternGameControllerScript.ClosedSolved], progress);
        Assert.True(game.Has(S29_Owl) && game.Game.screen29State.wonTreeGame);
        Assert.False(game.CanTap(Tree));
    }

    [Fact]
    public void FromTheLeftATapOnTheTreeOnlyWalksTheHeroThere()
    {
        var game = Simulation.At(30, prepare: g => g.Game.screen29State.EnterFrom = GameManager.Screen29State.EnterFromEnum.Left).Settle();
        Assert.Equal(Screen29Manager.SCREEN_STATE.WaitLeft, Room(game).mState);
        game.Tap(Tree).Settle();
        Assert.Equal(Screen29Manager.SCREEN_STATE.WaitRight, Room(game).mState);
        Assert.Null(Room(game).LightsGame);
        game.Tap(Tree).RunUntil(() => Room(game).LightsGame is not null, "the game");
    }

    [Fact]
    public void TheRoomHeedsOnlyTheTwoWaysOfClosingAndOnlyWhileItIsOn()
    {
        var game = Simulation.At(30).Settle();
        // 5 is neither ClosedSolved nor ClosedUnsolved, so the room must stay in its state.
        EventManagerScript.Instance.TriggerEvent(EventManagerScript.EVENT__LIGHTS_GAME_PROGRESS, 5);
        Assert.Equal(Screen29Manager.SCREEN_STATE.WaitRight, Room(game).mState);

        game.TapWhenReady("UI_AR29GoRightImage").RunUntil(() => game.Screen == 29 && game.IsOnScreen, "screen 29");
        // Sent after the hero has left for screen 29: the value that would count as a win in the
        // tree room must now change nothing.
        EventManagerScript.Instance.TriggerEvent(EventManagerScript.EVENT__LIGHTS_GAME_PROGRESS, PatternGameControllerScript.ClosedSolved);
        Assert.False(game.Game.screen29State.wonTreeGame);
    }

    [Fact]
    public void TheSolverPlaysTheTreeFromAFreshStartToTheOwl()
    {
        var game = Simulation.At(30);
        // Waits for the way out as well as the owl, since holding the item does not by itself mean
        // that the hero is free to act.
        game.SolveUntil(() => game.Has(S29_Owl) && game.CanTap("UI_AL29GoLeftImage"), "the owl");
        Assert.Equal(LightsLevels.Count, game.Game.screen29State.treeGameLevel);
        Assert.Equal(Screen29Manager.SCREEN_STATE.WaitRight, Room(game).mState);
        Assert.Null(Room(game).LightsGame);
        Assert.Equal(ForestHints.For(30), Room(game).GetPicHintIndex(false));
    }

    [Fact]
    public void TheForestSolversFetchTheDollFromTheTreeAndTumbleTheOwlWithIt()
    {
        var game = Simulation.At(28);
        game.SolveUntil(() => game.Has(S27_Coin), "the coin");
        Assert.True(game.Game.screen29State.wonTreeGame && game.Game.screen28State.owlOnSwing);
        Assert.False(game.Has(S29_Owl));
    }

    private static void AssertHintShows(Simulation game, int hint)
    {
        // The events pile up over a test, so each call needs a hint number not shown before. Back
        // closes the picture again to free the board for play.
        game.Tap("PicHintImage").Wait(0.5f);
        Assert.Contains($"Pic Hint Activated: hintIndex={hint} name={Room(game).Name}", game.Events);
        game.Press(Key.Back).Wait(0.5f);
    }

    private static Screen29Manager Room(Simulation game) => game.Find<Screen29Manager>();

    private static void TreeSolverDraws(Simulation game)
    {
        var lights = Room(game).LightsGame!;
        // Read before drawing, because the level goes up with the win itself and not with the
        // arrival of the next board.
        int level = PatternGameControllerScript.Level;
        game.RunUntil(() => lights.IsPlaying, "the board");
        LightsSearch.DrawTheRest(game, lights.Board);
        Assert.Equal(level + 1, PatternGameControllerScript.Level);
    }

    private Simulation OpenTheGame(int level = 0)
    {
        var game = Simulation.At(30, prepare: g => g.Game.screen29State.treeGameLevel = level);
        EventManagerScript.Instance.StartListening(EventManagerScript.EVENT__LIGHTS_GAME_PROGRESS, progress.Add);
        // Returns as soon as the board is playing; on levels 0 and 2 the tutorial is still showing
        // then.
        return game.TapWhenReady(Tree).RunUntil(() => Room(game).LightsGame?.IsPlaying == true, "the board");
    }
}
