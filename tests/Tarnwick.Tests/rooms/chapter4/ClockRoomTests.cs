/*
 * Drives the clock room in a simulated game: the running clock, its crank, the workers' break, the
 * lever, the book and the coin. WithTheCrankIn starts a visit with the crank fitted, and
 * HoldingTheCrank goes on until the hero holds it and the arrows can be used. A test then holds an
 * arrow, in places for a time worked out by ClockTurns, and looks at what follows the release.
 * Results are read from the saved record screen52State, the manager's state, the clips and the
 * log. When mDuringScreen turns false the room is being left, and the neighbouring room's
 * enterFrom tells how he will arrive there.
 */
using System.Globalization;
using System.Xml.Linq;
using static Tarnwick.Game.Screen52Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class ClockRoomTests
{
    private const string Clock = "UI_52Clock", Handle = "UI_52Handle", Exit = "UI_52ExitClock", Forward = "Arrow1", Back = "Arrow2";

    [Fact]
    public void TheFirstVisitStartsTheClockAtNineAndItRunsOnlyWhileTheRoomIsShown()
    {
        var game = Simulation.At(53).Settle();
        var record = game.Game.screen52State;
        Assert.Equal((Idle, false), (Room(game).mState, record.firstTimeOnScreen));
        Assert.Equal(ClockWork.FirstVisit.Date, record.screenTime.Date);
        var shown = record.screenTime;
        // The clock has been running while the room settled, so a range is checked here; the exact
        // rate is measured from this moment on.
        Assert.InRange((shown - ClockWork.FirstVisit).TotalSeconds, 1, 30);

        game.Wait(2);
        // The last argument is a precision: both values are rounded to one decimal before they are
        // compared.
        Assert.Equal(2, (record.screenTime - shown).TotalSeconds, 1);
        Assert.Equal(ClockWork.HandsAt(record.screenTime).Seconds, game.World.Find("ClockSeconds")!.Rotation);
        Assert.Equal(HintsManager.SCREEN52_CLOCK_WITH_SPRING, Room(game).GetPicHintIndex(false));

    }

    [Fact]
    public void ALaterVisitGoesOnFromTheTimeTheClockShowedWhenTheHeroLeft()
    {
        var left = ClockWork.FirstVisit.Date.AddHours(13).AddMinutes(37);
        // Both values are needed: the flag makes this a later visit, and the saved 13:37 is the
        // time it has to go on from.
        var game = Simulation.At(53, prepare: g => (g.Game.screen52State.firstTimeOnScreen, g.Game.screen52State.screenTime) = (false, left)).Settle();
        // The first logged change reads "from: None to: EnterRight", so its last word is the state
        // that the visit began with.
        Assert.Equal(EnterRight.ToString(), game.Log.First(line => line.Contains("Screen state from: None")).Split(' ')[^1]);
        Assert.InRange((game.Game.screen52State.screenTime - left).TotalSeconds, 1, 30);

        game.Tap("UI_52OutRight").RunUntil(() => !game.Navigator.mDuringScreen, "the way out");
        Assert.Equal(GameManager.Screen51State.EnterFromEnum.Left, game.Game.screen51State.enterFrom);
    }

    [Theory]
    [InlineData(false, "look_handle")]
    [InlineData(true, "put_handle")]
    public void TheClockWithoutItsCrankIsOnlyLookedAtAndTheCrankGoesIn(bool holdsCrank, string sequence)
    {
        var game = Simulation.At(53, prepare: g =>
        {
            if (holdsCrank)
            {
                ItemsManager.Instance.AddItem(S54_Manuela);
            }
        }).Settle();
        // Until the crank is in place the clock itself takes no tap and the spot for the crank
        // stands in for it; the tap that fits the crank brings the clock's mark to life.
        Assert.False(game.CanTap(Clock));
        game.Tap(Handle);
        Assert.Equal(sequence, Hero(game).CurrentSequence);
        game.Settle();
        // The crank is expected to be missing from the items in both rows: in one he never had it,
        // in the other fitting it used it up.
        Assert.Equal((holdsCrank, false), (game.Game.screen52State.handleInPlace, game.Has(S54_Manuela)));
        Assert.Equal(holdsCrank, game.CanTap(Clock));
        Assert.Equal(holdsCrank ? HintsManager.SCREEN52_WATER : HintsManager.SCREEN52_CLOCK_WITH_SPRING, Room(game).GetPicHintIndex(false));
    }

    [Fact]
    public void AnArrowPressedWhileHeStillReachesForTheCrankIsIgnoredAndHeComesToHoldIt()
    {
        var game = WithTheCrankIn();
        game.Tap(Clock).Wait(0.3f);
        Assert.Equal("hold_handle", Hero(game).CurrentSequence);
        // The 0.3 seconds before and the 0.5 of this hold must both fall within hold_handle. If
        // that clip gets shorter, the test no longer presses during the reach.
        game.Hold(game.CentreOf(Forward), 0.5f);
        Assert.Equal("hold_handle", Hero(game).CurrentSequence);

        game.RunUntil(() => game.CanTap(Exit), "the hero to hold the crank");
        Assert.Equal(HoldingHandle, Room(game).mState);
        Assert.True(game.CanTap(Forward) && game.CanTap(Back));

        // The arrow that turns the hands on comes down the clock's right from the top, clockwise, and the one back climbs it
        // from below, so that their heads point opposite ways.
        var (clock, forward, back) = (game.CentreOf(Clock), game.CentreOf(Forward), game.CentreOf(Back));
        // Y grows downwards, so the smaller Y of the forward arrow puts it above the clock's
        // centre.
        Assert.True(forward.Y < clock.Y && clock.Y < back.Y && forward.X > clock.X && back.X > clock.X);

        game.Tap(Exit).Settle();
        Assert.Equal(Idle, Room(game).mState);
        // Taking hold of the crank and leaving it again without a turn must not call a break.
        Assert.False(game.Game.screen52State.workersAreInBrake);
        Assert.False(game.CanTap(Forward));
    }

    [Fact]
    public void LettingGoAtFiveCallsTheBreakOnceAndTheWorkerDropsTheFirstCoin()
    {
        var game = HoldingTheCrank();
        var record = game.Game.screen52State;
        // The hold is worked out from the time now on the clock, which has moved on while the room
        // settled and he reached for the crank. The flags are checked directly after the release,
        // before the worker is seen.
        game.Hold(Forward, ClockTurns.HoldFor(record.screenTime, toBreak: true));
        Assert.True(ClockWork.IsBreakHour(record.screenTime));
        Assert.True(record is { workersAreInBrake: true, workerTookABreak: true });

        game.RunUntil(() => Man(game).CurrentSequence == "man_break", "the worker to come in");
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way to the workers' room");
        // The coin falls during the worker's visit, so it is checked once that has played out and
        // the room is being left.
        Assert.True(record.coin1FellDown);
        Assert.Equal(GameManager.Screen53State.EnterFromEnum.Break, game.Game.screen53State.enterFrom);
        Assert.Single(game.Log, line => line.Contains("to: CallForBreak"));
        Assert.Equal(0, Room(game).GetPicHintIndex(false));
    }

    [Fact]
    public void OnTheBreakAnotherBreakHourChangesNothingAndAWorkHourSendsThemBack()
    {
        var game = HoldingTheCrank(g =>
        {
            var record = g.Game.screen52State;
            (record.workersAreInBrake, record.workerTookABreak, record.firstTimeOnScreen) = (true, true, false);
            // Ten minutes before the afternoon break hour, with the workers already on their
            // break, so that a short turn leads into a break hour a second time.
            record.screenTime = ClockWork.FirstVisit.Date.AddHours(16).AddMinutes(50);
        });
        var record = game.Game.screen52State;
        // At two minutes for each fiftieth of a second, 0.4 seconds add at most about 40 minutes.
        // 16:50 thus ends near 17:30, well inside the hour.
        game.Hold(Forward, 0.4f);
        Assert.True(ClockWork.IsBreakHour(record.screenTime));
        game.Wait(0.5f);
        // He still holds the crank and may let go of it, so no second call has begun.
        Assert.Equal((HoldingHandle, true), (Room(game).mState, game.CanTap(Exit)));

        // A quarter of the time from ClockTurns is enough to turn back out of the hour. The next
        // check proves it, and fails first if HoldFor gives other times.
        game.Hold(Back, ClockTurns.HoldFor(record.screenTime, toBreak: false) / 4);
        Assert.False(ClockWork.IsBreakHour(record.screenTime));
        Assert.False(record.workersAreInBrake);
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way to the workers' room");
        Assert.Equal(GameManager.Screen53State.EnterFromEnum.BackToWork, game.Game.screen53State.enterFrom);
        Assert.Single(game.Log, line => line.Contains("to: CallForWork"));
    }

    [Theory]
    [InlineData(GameManager.Screen52State.EnterFromEnum.ShowBreakEnd, "man_break_finish", true)]
    [InlineData(GameManager.Screen52State.EnterFromEnum.ShowBackToWorkEnd, "man_work_finish", false)]
    public void BackFromWatchingTheWorkerIsSeenOffAndTheFallenCoinLiesThere(GameManager.Screen52State.EnterFromEnum from, string sequence, bool coin)
    {
        var game = Simulation.At(53, prepare: g =>
        {
            var record = g.Game.screen52State;
            (record.firstTimeOnScreen, record.enterFrom, record.handleInPlace, record.workerTookABreak) = (false, from, true, true);
            record.coin1FellDown = coin;
        });
        // The room is not settled before the worker's clip is read, because he is gone from the
        // world once it rests.
        game.RunUntil(() => game.IsOnScreen, "the room");
        Assert.Equal(sequence, Man(game).CurrentSequence);
        game.Settle();
        Assert.Null(game.World.Find("man_cloud52a_baked"));
        Assert.Equal(coin, game.CanTap("UI_52Coin1"));
        if (coin)
        {
            game.Tap("UI_52Coin1").Settle();
            Assert.True(game.Has(S52_Coin1) && game.Game.screen52State.tookCoin1);
        }
    }

    [Fact]
    public void ALaterBreakFindsTheWorkersPocketEmpty()
    {
        // coin1FellDown alone decides this case: with the coin already dropped on an earlier
        // break, the worker plays man_break_no_coin.
        var game = HoldingTheCrank(g => g.Game.screen52State.coin1FellDown = true);
        game.Hold(Forward, ClockTurns.HoldFor(game.Game.screen52State.screenTime, toBreak: true));
        game.RunUntil(() => Man(game).CurrentSequence != "", "the worker");
        game.RunUntil(() => game.World.Find("man_cloud52a_baked") is not null, "the worker to come in");
        Assert.Equal("man_break_no_coin", Man(game).CurrentSequence);
    }

    [Fact]
    public void TheLeverLowersTheTotemNextDoorOnceAndStaysDown()
    {
        var game = Simulation.At(53).Settle();
        game.Tap("UI_52TotemHandle").RunUntil(() => !game.Navigator.mDuringScreen, "the way to the totem");
        Assert.True(game.Game.screen52State.handleIsDown);
        Assert.Equal(GameManager.Screen51State.EnterFromEnum.TotemIn, game.Game.screen51State.enterFrom);

        // The return is a second game whose record is filled in by hand, so it tests what the room
        // makes of handleIsDown and not how the flag got there.
        var back = Simulation.At(53, prepare: g =>
        {
            var record = g.Game.screen52State;
            (record.firstTimeOnScreen, record.enterFrom, record.handleIsDown) = (false, GameManager.Screen52State.EnterFromEnum.BackFromTotemIn, true);
        }).Settle();
        Assert.False(back.CanTap("UI_52TotemHandle"));
        var lever = back.World.Find("TotemHandle")!;
        // The constant for the angle counts the opposite way from Rotation, hence the minus sign.
        Assert.Equal((Screen52Manager.mTotemHandleDownPosition, -Screen52Manager.mTotemHandleDownEularAngles), (lever.LocalPosition, lever.Rotation));
    }

    [Fact]
    public void TheBookTurnsWithinItsFourPagesAndCallsBackOnceHoweverOftenItIsClosed()
    {
        var game = Simulation.At(53).Settle();
        game.Tap("UI_52Book").Wait(0.5f);
        var book = game.Find<Screen52BookCanvasScript>();
        // The book opens at page index 0, where there is nothing to turn back to; the right arrow
        // goes in the same way at index 3. The room's own marks are withdrawn while the book is
        // open.
        Assert.False(game.CanTap("BookLeftArrow"));
        Assert.DoesNotContain(game.Marks, mark => mark.StartsWith("UI_52", StringComparison.Ordinal));

        // The two Selects run lazily, one element at a time, so each tap is followed by its own
        // reading of the index. A ToList between them would make the three taps first and then
        // read 3 three times.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(_ => game.Tap("BookRightArrow")).Select(_ => book.mCurrentPageIndex));
        Assert.False(game.CanTap("BookRightArrow"));
        Assert.Equal(2, game.Tap("BookLeftArrow").Find<Screen52BookCanvasScript>().mCurrentPageIndex);

        // The button still takes a second tap while the book is closing, and that tap must not
        // lead to a second BookIsClosed.
        game.Tap("BookCloseButton").Tap("BookCloseButton").Wait(1);
        Assert.True(book.IsDestroyed);
        Assert.Single(game.Log, line => line.Contains("to: BookIsClosed"));
        Assert.Equal(Idle, Room(game).mState);
        Assert.True(game.CanTap("UI_52Book"));
    }

    [Fact]
    public void TheBooksClocksShowTheBreakAtTheHourThatTheRuleTakesAndTheWorkAtOthers()
    {
        // The angle is the text between the brackets of the transform and must be a single number:
        // "rotate(150)" gives 150, while a centre written after it with spaces would make the
        // parse throw.
        static IEnumerable<(string Role, float Angle)> Hands(int page) => XElement.Load(ContentFiles.PathOf($"screens/53-clock/book/pages000{page}.svg")).Descendants()
            .Where(e => (string?)e.Attribute("class") is "break-hour" or "work-hour")
            .Select(e => ((string)e.Attribute("class")!, float.Parse(e.Attribute("transform")!.Value.Split('(', ')')[1], CultureInfo.InvariantCulture)));

        var hands = Enumerable.Range(1, Screen52BookCanvasScript.Pages).SelectMany(Hands).ToList();
        float breakAngle = ClockWork.HandsAt(ClockWork.FirstVisit.Date.AddHours(ClockWork.BreakHour)).Hours;
        Assert.Equal(2, hands.Count(h => h.Role == "break-hour"));
        // The angles are compared without tolerance, so the drawing must hold exactly the angle
        // that HandsAt gives for the full hour.
        Assert.All(hands.Where(h => h.Role == "break-hour"), h => Assert.Equal(breakAngle, h.Angle));
        // The hour hand moves 30 degrees an hour, so an angle of 90 is read as 3 o'clock and one
        // of 150 would be 5, the break.
        Assert.All(hands.Where(h => h.Role == "work-hour"), h => Assert.False(ClockWork.IsBreakHour(ClockWork.FirstVisit.Date.AddHours(h.Angle / 30))));
    }

    /// <summary>
    /// The crank is put in before the test's own prepare runs, which can therefore change the
    /// record further or undo this.
    /// </summary>
    private static Simulation WithTheCrankIn(Action<Simulation>? prepare = null) => Simulation.At(53, prepare: g =>
    {
        g.Game.screen52State.handleInPlace = true;
        prepare?.Invoke(g);
    }).Settle();

    /// <summary>
    /// Waits for the arrow as well as for the exit, because a press during the reach for the crank
    /// is ignored.
    /// </summary>
    private static Simulation HoldingTheCrank(Action<Simulation>? prepare = null)
    {
        var game = WithTheCrankIn(prepare);
        return game.Tap(Clock).RunUntil(() => game.CanTap(Exit) && game.CanTap(Forward), "the hero to hold the crank");
    }

    private static Screen52Manager Room(Simulation game) => game.Find<Screen52Manager>();

    private static ClipPlayer Hero(Simulation game) => game.World.Find("hero52a_baked")!.Get<ClipPlayer>();

    private static ClipPlayer Man(Simulation game) => game.World.All<ClipPlayer>().First(c => c.Name == "man_cloud52a_baked");
}
