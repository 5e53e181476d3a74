/*
 * Tests the cabin, screen index 51 run by Screen50Manager, along its chain of errands. Two taps on
 * the table fetch the funnel and pour its water, which makes a dark flower grow; braking from the
 * fast speed to a stop then gives a short chance to open the window, which turns the flower red;
 * the red flower opens the boss's sudoku. The helpers Cabin, AtTheLever, Watered and
 * WithTheRedFlower each play the game up to one of these points. Calm ends nearly every step by
 * running on until the room is at rest.
 */
using static Tarnwick.Game.Screen50Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class CabinTests
{
    /// <summary>
    /// Table and Flower are never offered together in these checks: the flower's mark takes the
    /// table's place once the water is poured.
    /// </summary>
    private const string Boss = "UI_50Boss", Table = "UI_50BTable", Flower = "UI_50Flower", LeverBox = "UI_50BButton", Window = "UI_50Window";
    private const string Close = "UI_50SpeedClose", Elsewhere = "UI_50ExitHandleMode";

    [Fact]
    public void FromTheResumePointTheSolverWatersThePotBrakesOpensTheWindowWinsTheSudokuByTapsAndLeavesSavingTheTotemRoom()
    {
        // Starts through Resume, unlike the other tests, so it also covers coming back to the
        // cabin from a saved game.
        var game = Simulation.Resume(51);
        Assert.Equal(51, game.Screen);
        game.SolveScreen();

        Assert.Equal(52, game.Game.playerData.general.lastScreenPlayed);
        Assert.False(game.Has(S50_Funnel));
        Assert.Single(game.Log, line => line.Contains("to: FinishedBossGame"));
        Assert.Contains(game.Log, line => line.Contains("to: OpenWindow"));
        Assert.DoesNotContain(game.Log, line => line.Contains("already in the list") || line.Contains("is not in the list"));
        Assert.Equal(GameManager.Screen51State.EnterFromEnum.Right, game.Game.screen51State.enterFrom);
    }

    [Fact]
    public void TheCabinStartsAtTheSlowSpeedWithTheBossTheLeverTheTableAndTheWindowAndHintsUntilTheFlowerIsRed()
    {
        var game = Cabin();
        AssertMarks(game, Boss, LeverBox, Table, Window);
        // Speeds are 0 for the stop, 1 for slow and 2 for fast; the cabin starts at 1. The state
        // is still ShowScreen and becomes Idle1 only after a first errand.
        Assert.Equal((ShowScreen, 1), (Room(game).mState, Room(game).mCurrentSpeedSwitchIndex));
        Assert.Equal(HintsManager.SCREEN50_BIRD_IN_CAGE, Room(game).GetPicHintIndex(false));

        // The window in the resting cabin only has the hero try its latch.
        game.Tap(Window);
        Assert.Equal("go_locker", Hero(game).CurrentSequence);
        game.Calm();
        Assert.Equal(Idle1, Room(game).mState);
        AssertMarks(game, Boss, LeverBox, Table, Window);
    }

    [Fact]
    public void TheTableOffersTheFunnelUntilItsWaterIsPouredAndThenTheFlowerInItsPlace()
    {
        var game = Cabin();
        // The same mark does two things in turn: this tap brings the funnel, and the next one,
        // with the funnel in hand, pours the water and uses the funnel up.
        game.Tap(Table).Calm();
        Assert.True(game.Has(S50_Funnel));
        AssertMarks(game, Boss, LeverBox, Table, Window);

        game.Tap(Table).Calm();
        Assert.True(Room(game).mStateBlackFlowerOnTable);
        Assert.False(game.Has(S50_Funnel));
        AssertMarks(game, Boss, Flower, LeverBox, Window);

        // The dark flower is not what the boss wants: it goes back on the table.
        game.Tap(Flower);
        Assert.Equal("take_flower", Hero(game).CurrentSequence);
        game.Calm();
        // The flower is back in its idle and the boss's game hasn't begun: the dark flower doesn't
        // open the sudoku.
        Assert.Equal(("idle_flower", false), (Clip(game, "table50a_baked").CurrentSequence, Room(game).mStateBossGameActive));
    }

    [Fact]
    public void TheLeverMovesOnlyFromItsOwnPlaceAndTheSpeedChangesOnlyWhereItIsLetGo()
    {
        var game = AtTheLever(Cabin());
        // At the lever the marks of the cabin give way to those of the panel, so nothing else can
        // be started before the hero walks back.
        AssertMarks(game, Close, "DT_50Speed0", "DT_50Speed1", "DT_50Speed2", Elsewhere);

        // The lever stands at 1, so a drag that begins at 0 doesn't take hold of it.
        game.Drag("DT_50Speed0", "DT_50Speed2").Wait(0.5f);
        Assert.Equal((ButtonIdle, 1), (Room(game).mState, Room(game).mCurrentSpeedSwitchIndex));

        // Over the fast place and back again: the handle followed, but it was let go where it began.
        game.Drag("DT_50Speed1", "DT_50Speed2", "DT_50Speed1").Wait(0.5f);
        Assert.Equal((ButtonIdle, 1, false), (Room(game).mState, Room(game).mCurrentSpeedSwitchIndex, Room(game).mSpeedHandleDragged));
        Assert.Equal(new Vector2(-0.464f, 0), Handle(game).LocalPosition, Near);

        game.Drag("DT_50Speed1", "DT_50Speed2");
        // State and speed change at the moment of letting go, before the animation has run.
        Assert.Equal((SpeedFrom1To2, 2), (Room(game).mState, Room(game).mCurrentSpeedSwitchIndex));
        Assert.Equal((new Vector2(-0.375f, 0.959f), 24.92f), (Handle(game).LocalPosition, Handle(game).Rotation), NearPair);
        game.Calm();
        Assert.Equal(ButtonIdle, Room(game).mState);

        // Leaving the panel keeps the speed that was set.
        game.Tap(Elsewhere).Calm();
        Assert.Equal((Idle1, 2), (Room(game).mState, Room(game).mCurrentSpeedSwitchIndex));
    }

    /// <summary>
    /// Columns: the move, the state it enters, the sequence shared by hero and boss, the window's
    /// sequence and the table's. A null table means that the table is not checked for that move.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "SpeedFrom1To0", "button_1_0", "button_1_0", "button_2_1")]
    [InlineData(1, 2, "SpeedFrom1To2", "button_1_2", "2", null)]
    [InlineData(0, 1, "SpeedFrom0To1", "button_0_1", "1", null)]
    [InlineData(0, 2, "SpeedFrom0To2", "button_0_2", "2", null)]
    [InlineData(2, 0, "SpeedFrom2To0", "button_2_0", "button_2_0", "button_2_0")]
    [InlineData(2, 1, "SpeedFrom2To1", "button_2_1", "1", "button_2_1")]
    public void EachMoveOfTheLeverPlaysItsOwnSequencesAndTheTableWithTheFlowerOnlyOnceItHasGrown(int from, int to, string state, string hero, string window, string? table)
    {
        // Each move is played in a dry cabin and in a watered one, since only the table's sequence
        // depends on the flower. For 1 to 0 the table plays button_2_1_no_flower when dry and
        // button_2_1 when watered.
        foreach (bool watered in new[] { false, true })
        {
            var game = AtTheLever(watered ? Watered() : Cabin());
            // The cabin starts at speed 1, so any other starting speed has to be set with a move
            // of its own first.
            if (from != 1)
            {
                game.Drag("DT_50Speed1", $"DT_50Speed{from}").Calm();
            }

            game.Drag($"DT_50Speed{from}", $"DT_50Speed{to}");
            Assert.Equal((Enum.Parse<Screen50Manager.SCREEN_STATE>(state), to), (Room(game).mState, Room(game).mCurrentSpeedSwitchIndex));
            Assert.Equal((hero, hero, window), (Hero(game).CurrentSequence, Clip(game, "boss50c_baked").CurrentSequence, Clip(game, "window50_baked").CurrentSequence));
            if (table is not null)
            {
                Assert.Equal(watered ? table : $"{table}_no_flower", Clip(game, "table50a_baked").CurrentSequence);
            }
        }
    }

    [Fact]
    public void BrakingFromFastBeforeTheWaterPlaysTheTableWithoutTheFlowerAndNeverOffersTheWindow()
    {
        var game = AtTheLever(Cabin());
        game.Drag("DT_50Speed1", "DT_50Speed2").Calm().Drag("DT_50Speed2", "DT_50Speed0");
        Assert.Equal(SpeedFrom2To0, Room(game).mState);
        Assert.Equal("button_2_0_no_flower", Clip(game, "table50a_baked").CurrentSequence);

        // Braking from 2 to 0 runs through WindowTime and Falling before the lever is free again.
        // The window is checked in both, as a mark offered in either would let the player open it
        // without a flower.
        game.RunUntil(() => Room(game).mState == WindowTime, "the stop");
        Assert.Equal("window_time_no_flower", Clip(game, "table50a_baked").CurrentSequence);
        Assert.False(game.CanTap(Window));
        game.RunUntil(() => Room(game).mState == Falling, "the drop");
        Assert.False(game.CanTap(Window));
        game.Calm();
        Assert.Equal((ButtonIdle, 0), (Room(game).mState, Room(game).mCurrentSpeedSwitchIndex));
    }

    [Fact]
    public void WithTheFlowerOnTheTableTheWindowOpenedAtTheStopTurnsItRedAndTheWindowAndLeverAreDone()
    {
        var game = Watered();
        AtTheLever(game).Drag("DT_50Speed1", "DT_50Speed2").Calm().Drag("DT_50Speed2", "DT_50Speed0");
        // The window can be tapped only during the stop, so the test runs to that moment; Calm
        // would run past it and back to the lever.
        game.RunUntil(() => game.CanTap(Window), "the light at the glass").Tap(Window);
        Assert.Equal(OpenWindow, Room(game).mState);
        // The latch is drawn as two objects, and opening the window swaps which one is active.
        Assert.Equal((false, true), (game.World.Root.Find("lockedClosed50")!.ActiveSelf, game.World.Root.Find("lockedOpened50")!.ActiveSelf));
        game.Calm();

        Assert.True(Room(game).mStateRedFlowerOnTable);
        Assert.Equal(0, Room(game).GetPicHintIndex(false));
        // Table, lever and window are withdrawn once the flower is red, which leaves the two marks
        // that open the sudoku.
        AssertMarks(game, Boss, Flower);
    }

    [Fact]
    public void ASudokuPutAwayUnsolvedGoesBackToTheCabinAndTheBossOrTheFlowerOpensItAgain()
    {
        var game = WithTheRedFlower();
        game.Tap(Flower).RunUntil(() => game.World.All<Screen53SodukoScript>().Any(s => s.IsLive), "the sudoku");
        Assert.True(Room(game).mStateBossGameActive);
        // Closing twice and pressing Back at once must lead to a single way out of the game, which
        // the log line below confirms.
        game.Wait(0.5f).Tap("CloseButton").Tap("CloseButton").Press(Key.Back).Calm();
        Assert.Equal(Idle1, Room(game).mState);
        Assert.Single(game.Log, line => line.Contains("PlayGame to: Idle1"));
        AssertMarks(game, Boss, Flower);

        foreach (string mark in new[] { Boss, Flower })
        {
            game.Tap(mark);
            Assert.Equal(PlayGame, Room(game).mState);
            // The sudoku is put away again so that the loop can try the second mark from the same
            // resting cabin.
            game.Wait(0.5f).Tap("CloseButton").Calm();
        }
    }

    /// <summary>
    /// The second value is the furthest the cabin may stray from its place of rest, in pixels.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    public void AtEachRunningSpeedTheCabinShakesWithoutDyingDownAndAtAStopItStandsStill(int speed, float pixels)
    {
        // Brakes to a stop first, because only a cabin that stands still gives the true place of
        // rest to measure from.
        var game = AtTheLever(Cabin()).Drag("DT_50Speed1", "DT_50Speed0").Calm();
        var cabin = game.World.Root.Find("ScreenObjects")!;
        var rest = cabin.Position;
        game.Drag("DT_50Speed0", $"DT_50Speed{speed}");
        // Takes 600 samples 0.05 seconds apart, 30 seconds in all. The query is lazy, so each
        // distance is measured right after its own wait, and ToList makes it run only once.
        var offsets = Enumerable.Range(0, 600).Select(_ => game.Wait(0.05f)).Select(_ => Vector2.Distance(cabin.Position, rest)).ToList();
        Assert.All(offsets, d => Assert.True(d <= pixels + 0.01f, $"{d} px"));
        // Skipping 500 samples leaves the last 5 seconds; a shake that faded with time would fall
        // below half its range by then.
        Assert.True(offsets.Skip(500).Max() > pixels / 2, "still shaking after 25 s");

        game.Drag($"DT_50Speed{speed}", "DT_50Speed0").Wait(0.1f);
        Assert.Equal(rest, cabin.Position);
    }

    [Fact]
    public void TheRedLightComesByOnlyAtTheSlowSpeed()
    {
        var game = AtTheLever(Cabin());
        var light = Clip(game, "red50a_baked");
        // The short patience is part of the test: the light has to come by within 4.5 seconds at
        // the slow speed.
        game.RunUntil(() => light.GameObject.ActiveSelf, "the red light", patience: 4.5f);
        Assert.Equal("in_1", light.CurrentSequence);

        // The wait at the fast speed is longer than the patience above, so the light would have
        // had time to come by again.
        game.Drag("DT_50Speed1", "DT_50Speed2").Wait(8);
        Assert.False(light.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The knob of the box on the wall rides with the sky: every sequence that shows one speed stands it at one place, the
    /// higher the faster, so that the box never says slow while the cabin has stopped.
    /// </summary>
    [Fact]
    public void TheLeverBoxsKnobStandsAtTheSpeedThatEachSequenceOfTheSkyShows()
    {
        var cabin = Productions.Find("51");
        // Reads the knob's height where the sequence ends. Y grows downwards, so a smaller value
        // is a higher knob.
        float KnobAt(string name)
        {
            var sequence = SequenceJoins.Sequence(cabin, "window50_baked", name);
            return sequence.Where(sequence.Duration, "box-knob").Y;
        }

        var (fast, slow, stop) = (KnobAt("2"), KnobAt("1"), KnobAt("button_1_0"));
        // Neighbouring speeds must lie more than 20 apart, so that the three places can be told
        // from one another.
        Assert.True(fast < slow - 20 && slow + 20 < stop, $"fast {fast}, slow {slow}, stop {stop}");
        Assert.All(["button_2_0", "window_time", "open_window", "open_window_no_flower"], name => Assert.Equal(stop, KnobAt(name), 0.01f));
    }

    /// <summary>
    /// Positions are computed as floats, so they count as equal when less than 0.001 apart. The
    /// hash is a constant because two values that count as equal must not hash differently.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-3f, _ => 0);
    private static readonly IEqualityComparer<(Vector2, float)> NearPair =
        EqualityComparer<(Vector2, float)>.Create((a, b) => Vector2.Distance(a.Item1, b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f, _ => 0);

    private static Simulation Cabin() => Simulation.At(51).Calm();

    /// <summary>
    /// Needs a cabin at rest, where the lever box is on offer, and ends with the hero at the open
    /// panel.
    /// </summary>
    private static Simulation AtTheLever(Simulation game) => game.Tap(LeverBox).Calm();

    private static Simulation Watered() => Cabin().Tap(Table).Calm().Tap(Table).Calm();

    /// <summary>
    /// Plays the whole errand by taps and drags instead of setting flags, so a fault in an earlier
    /// step also shows in the tests that start from here.
    /// </summary>
    private static Simulation WithTheRedFlower()
    {
        var game = Watered();
        AtTheLever(game).Drag("DT_50Speed1", "DT_50Speed2").Calm().Drag("DT_50Speed2", "DT_50Speed0");
        return game.RunUntil(() => game.CanTap(Window), "the light at the glass").Tap(Window).Calm();
    }

    private static void AssertMarks(Simulation game, params string[] marks) => Assert.Equal(marks.Order(), game.Marks.Order());

    /// <summary>
    /// Internal and not private, because Calm in CabinPlay reads the room through it.
    /// </summary>
    internal static Screen50Manager Room(Simulation game) => game.Find<Screen50Manager>();

    private static ClipPlayer Clip(Simulation game, string name) => game.World.Root.Find(name)!.Get<ClipPlayer>();

    private static ClipPlayer Hero(Simulation game) => Clip(game, "hero50c_baked");

    private static GameObject Handle(Simulation game) => game.World.Root.Find("HandleObject")!;
}

/// <summary>
/// The conditions are tested from left to right, so the room is looked up only once the screen is
/// showing. The wait also asks for a mark to tap, so it can't end in a room that offers none.
/// </summary>
internal static class CabinPlay
{
    /// <summary>Runs until the room gives control back, with the sudoku put away: the lever's places can be tapped even while it plays.</summary>
    public static Simulation Calm(this Simulation game) =>
        game.RunUntil(
            () => game.IsOnScreen && !CabinTests.Room(game).IsOnGoingAnimation && !game.World.All<Screen53SodukoScript>().Any(s => s.IsLive) && game.Marks.Any(), "the cabin at rest");
}
