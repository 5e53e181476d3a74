/*
 * Plays the room that Simulation.At loads as 54 and checks its cut scenes, taps, pickups and
 * records. The numbers are offset by one: screen 54 is run by Screen53Manager and kept in
 * screen53State, while the clock room is screen 53 and kept in screen52State. Tests of an ordinary
 * visit enter through Visit, which skips the first-visit scene and puts the workers at work or on
 * their break; the others set the records themselves. They then tap marks by name and read the
 * outcome from the world, the log or the records. The last test needs no game and compares the
 * drawn dials with SafeDial.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Tarnwick.Game.Screen53Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class WorkersRoomTests
{
    /// <summary>
    /// The room's own marks share the prefix UI_53 and the phone's close button does not, so a test
    /// can demand that no UI_53 mark is left while Close can be tapped.
    /// </summary>
    private const string Ratach = "UI_53Ratach", Cumb = "UI_53Cumb", CumbCoin = "UI_53CumbCoin", Rope = "UI_53Rope", Coin2 = "UI_53Coin2", Close = "PhoneCloseButton";

    [Fact]
    public void TheFirstVisitWatchesTheBossRideByThenWalksInAndShowsTheHintOfTheBreak()
    {
        var game = Simulation.At(54);
        // Stops at the first moment the room is on screen, while the boss sequence is still
        // current; settling here would run on into the idle state.
        game.RunUntil(() => game.IsOnScreen, "the room");
        Assert.Equal("boss", Hero(game).CurrentSequence);
        game.Settle();
        // Cutting at "from: " leaves pairs such as "None to: Open". Only the first three changes
        // of state are compared, so later ones may follow freely.
        Assert.Equal(["None to: Open", "Open to: EnterRight", "EnterRight to: Idle"], game.Log.Where(l => l.Contains("Screen state from:")).Select(l => l.Split("from: ")[1]).Take(3));
        Assert.Single(game.Log, line => line.Contains("eventId: 5)"));
        Assert.Equal(HintsManager.SCREEN53__SHOW_BREAK, Room(game).GetPicHintIndex(false));
        Assert.True(Shown(game, "RopeRightWork"));
    }

    /// <summary>
    /// The rows swap the two marks: at work Cumb answers and CumbCoin does not, on the break it is
    /// the other way round. The coin can be had only on the break, so the work row ends after the
    /// greeting.
    /// </summary>
    [Theory]
    [InlineData(false, Cumb, CumbCoin)]
    [InlineData(true, CumbCoin, Cumb)]
    public void CumbIsGreetedAtWorkAndAskedForHisCoinOnTheBreakAndNeitherOnceItIsGiven(bool onBreak, string on, string off)
    {
        var game = Visit(onBreak);
        Assert.True(game.CanTap(on));
        Assert.False(game.CanTap(off));
        if (!onBreak)
        {
            game.Tap(Cumb);
            Assert.Equal("cuc_hello2", Hero(game).CurrentSequence);
            return;
        }

        game.Tap(CumbCoin).Settle();
        // The item and the record are set together: the first puts the coin in the hero's hands,
        // the second keeps both of cumb's marks away afterwards.
        Assert.True(game.Has(S53_Coin1) && game.Game.screen53State.tookCoin1);
        Assert.False(game.CanTap(Cumb) || game.CanTap(CumbCoin));
    }

    [Fact]
    public void AtWorkCumbKeepsTheRopeAndOnTheBreakItIsTaken()
    {
        // There is no Settle after this tap, because the refusal "rope_no" has to be read while it
        // is still playing.
        var work = Visit(onBreak: false).Tap(Rope);
        Assert.Equal("rope_no", Cumb53(work).CurrentSequence);
        work.Settle();
        Assert.True(work.Game.screen53State.ropeConnected && Shown(work, "RopeRightWork"));
        Assert.False(work.Has(S53_Rope));

        var rest = Visit(onBreak: true);
        Assert.True(Shown(rest, "RopeLeft") && Shown(rest, "RopeRightNoWork"));
        rest.Tap(Rope).Settle();
        Assert.True(rest.Has(S53_Rope));
        // Negating the whole "or" demands that all three are false: the rope is disconnected, its
        // mark is gone and its left part is hidden.
        Assert.False(rest.Game.screen53State.ropeConnected || rest.CanTap(Rope) || Shown(rest, "RopeLeft"));
        Assert.True(Shown(rest, "RopeStick"));
    }

    [Fact]
    public void ThePhoneHidesTheRoomAndItsButtonsClosesOnceAndGivesTheHintBack()
    {
        var game = Visit(onBreak: true).Tap(Ratach);
        // The phone does not open in the same instant as the tap, so the test runs on until its
        // close button answers.
        game.RunUntil(() => game.CanTap(Close), "the phone");
        Assert.True(game.Game.screen53State.ratachShoedPhone);
        Assert.False(game.CanTap("PicHintImage") || game.Marks.Any(m => m.StartsWith("UI_53", StringComparison.Ordinal)));

        // A second tap and the Back key arrive while the phone is already closing. They must not
        // start another close, which is why the log may hold just one change to ClosePhone.
        game.Tap(Close).Tap(Close).Press(Key.Back).Wait(1);
        Assert.DoesNotContain(game.World.All<Screen53PhoneScript>(), phone => phone.IsLive);
        Assert.Single(game.Log, line => line.Contains("to: ClosePhone"));
        game.Settle();
        Assert.Equal(Idle, Room(game).mState);
        // Having seen the phone moves the picture hint on: a first visit gives
        // SCREEN53__SHOW_BREAK, and now the hint is the phone's solution.
        Assert.Equal(HintsManager.SCREEN53__SHOW_PHONE_SOLUTION, Room(game).GetPicHintIndex(false));
        Assert.True(game.CanTap("PicHintImage"));
    }

    [Theory]
    [InlineData(true, false, false, "hero_ratach_break2")]
    [InlineData(false, false, false, "hero_ratach_2")]
    public void RatachShrugsOnceTheSafeIsOpenAndAtWorkWeldsTheHookOnlyFromBothBars(bool onBreak, bool hookMade, bool bars, string sequence)
    {
        // The onBreak argument also sets solvedSafe, so the break row is a visit with the safe
        // already open and the work row one with it still shut.
        var game = Visit(onBreak, g =>
        {
            (g.Game.screen54State.solvedSafe, g.Game.screen53State.tookHook) = (onBreak, hookMade);
            if (bars)
            {
                ItemsManager.Instance.AddItem(S51_Bar1);
                ItemsManager.Instance.AddItem(S51_Bar2);
            }
        });
        game.Tap(Ratach);
        Assert.Equal((sequence, sequence), (Hero(game).CurrentSequence, Ratach53(game).CurrentSequence));
        game.Settle();
        // With solvedSafe set, asking ratach on the break brings up no phone, unlike the visit in
        // the phone test, where the safe is still shut.
        Assert.Empty(game.World.All<Screen53PhoneScript>());
        Assert.Equal((bars, bars, false, false), (game.Has(S53_Hook), game.Game.screen53State.tookHook, game.Has(S51_Bar1), game.Has(S51_Bar2) && bars));

        // With the hook made, ratach is there to be asked until the safe is open too.
        Assert.Equal(!(onBreak && game.Game.screen53State.tookHook), game.CanTap(Ratach));
    }

    [Theory]
    [InlineData(GameManager.Screen53State.EnterFromEnum.Break, "break", GameManager.Screen52State.EnterFromEnum.ShowBreakEnd, false)]
    [InlineData(GameManager.Screen53State.EnterFromEnum.BackToWork, "ratach_back_to_work_coin", GameManager.Screen52State.EnterFromEnum.ShowBackToWorkEnd, true)]
    public void TheCutScenesTakeNoTapsAndGoBackToTheClockRoomWithoutSaving(GameManager.Screen53State.EnterFromEnum from, string sequence, GameManager.Screen52State.EnterFromEnum back, bool coin)
    {
        // The value of enterFrom picks the scene to play, and firstTimeOnScreen has to be false or
        // the first-visit scene would be in play instead.
        var game = Simulation.At(54, prepare: g => (g.Game.screen53State.firstTimeOnScreen, g.Game.screen53State.enterFrom) = (false, from));
        game.RunUntil(() => game.IsOnScreen, "the room");
        Assert.Equal(sequence, Ratach53(game).CurrentSequence);
        Assert.DoesNotContain(game.Marks, mark => mark.StartsWith("UI_53", StringComparison.Ordinal));
        // Read while the cut scene is still running and compared again in the clock room, so the
        // round trip is shown to leave the resume point alone.
        int resume = game.Game.playerData.general.lastScreenPlayed;
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way back");
        Assert.Equal(back, game.Game.screen52State.enterFrom);
        // Only the return to work drops the coin: that row expects both flags true, the break row
        // expects both false.
        Assert.Equal((coin, coin), (game.Game.screen53State.coin2OnFloor, game.Game.screen53State.ratachDropedCoin));
        game.RunUntil(() => game.Screen == 53 && game.IsOnScreen, "the clock room");
        Assert.Equal(resume, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void TheCoinIsDroppedOnlyOnceAndLiesThereUntilPickedUp()
    {
        var game = Simulation.At(54, prepare: g =>
        {
            // With ratachDropedCoin already set, the same entry plays "ratach_back_to_work"
            // without the "_coin" ending, and coin2OnFloor stays false.
            var record = g.Game.screen53State;
            (record.firstTimeOnScreen, record.enterFrom, record.ratachDropedCoin) = (false, GameManager.Screen53State.EnterFromEnum.BackToWork, true);
        });
        game.RunUntil(() => game.IsOnScreen, "the room");
        Assert.Equal("ratach_back_to_work", Ratach53(game).CurrentSequence);
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way back");
        Assert.False(game.Game.screen53State.coin2OnFloor);

        // A fresh game starts with the coin lying on the floor, which tests the pickup without
        // playing the drop first.
        var later = Visit(onBreak: false, g => (g.Game.screen53State.coin2OnFloor, g.Game.screen53State.ratachDropedCoin) = (true, true));
        Assert.True(Shown(later, "Coin2"));
        later.Tap(Coin2).Settle();
        Assert.True(later.Has(S53_Coin2) && later.Game.screen53State.tookCoin2);
        Assert.False(later.Game.screen53State.coin2OnFloor || later.CanTap(Coin2) || Shown(later, "Coin2"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChartTakesWhatTheBreakGivesNextDoorSendsThemBackToWorkAndPicksUpTheDroppedCoin(bool takesTheCrankFirst)
    {
        // As the clock room leaves things once the crank is in and the first break has been watched.
        var game = Simulation.At(53, prepare: g =>
        {
            var clock = g.Game.screen52State;
            (clock.firstTimeOnScreen, clock.enterFrom, clock.handleInPlace, clock.screenTime) = (false, GameManager.Screen52State.EnterFromEnum.ShowBreakEnd, true, ClockWork.FirstVisit.Date.AddHours(17).AddMinutes(30));
            (clock.workersAreInBrake, clock.workerTookABreak, clock.coin1FellDown, clock.tookCoin1, clock.tookCoin2, clock.handleIsDown) = (true, true, true, true, true, true);
            // The marks form one flat array with ELEMENTS_PER_LEVEL entries to a level, so the
            // clock room's block starts at 53 * ELEMENTS_PER_LEVEL and the constant is the offset
            // inside it.
            g.Game.playerData.general.firstTimeFlowEncounterMark[(53 * PlayerDataVO.ELEMENTS_PER_LEVEL) + AnalyticsUtils.FLOW__SCREEN52__READ_BOOK] = true;
            (g.Game.screen51State.coin1OnFloor, g.Game.screen51State.coin2OnFloor, g.Game.screen51State.tookBar1) = (false, false, true);
            g.Game.screen53State.firstTimeOnScreen = false;
        });
        if (takesTheCrankFirst)
        {
            // Back from the break, the hero takes the crank again before anything next door is done: he has to let go of it.
            game.Settle().Tap("UI_52Clock").RunUntil(() => game.CanTap("UI_52ExitClock"), "the hero to hold the crank");
        }

        // The coin reaches the floor in the back-to-work scene, so holding it means the solver has
        // been next door on the break, returned to the clock room and ended the break.
        game.SolveUntil(() => game.Has(S53_Coin2), "the coin that ratach dropped");
        Assert.True(game.Has(S53_Coin1) && game.Has(S53_Rope));
        Assert.True(game.Game.screen53State is { ratachShoedPhone: true, ratachDropedCoin: true, ropeConnected: false });
        Assert.False(game.Game.screen52State.workersAreInBrake);
    }

    [Theory]
    [InlineData("screens/54-workers/phone.svg")]
    [InlineData("screens/54-workers/pictures/Hints/workers.set.svg")]
    public void ThePhonesFourPhotographsAndItsHintShowTheDialAtTheSafesCodeInOrder(string file)
    {
        var uses = XElement.Load(ContentFiles.PathOf(file)).Descendants().ToList();
        // A dial's place is its own shift plus that of its parent group. The turn is negated
        // because the drawing rotates against the sign of SafeDial.TurnFor: rotate(-30) is read as
        // a turn of 30.
        var photos = uses.Where(e => (string?)e.Attribute("class") == "code-dial").Select(e => (X: Number(e, "translate") + Number(e.Parent!, "translate"), Turn: -Number(e, "rotate"))).ToList();
        // Document order has to be left-to-right order, so that the comparison with the code below
        // also holds for what the player sees.
        Assert.Equal(photos.OrderBy(p => p.X), photos);
        Assert.Equal(SafeDial.Code.Select(SafeDial.TurnFor), photos.Select(p => p.Turn));
        // Position 0 is not allowed in the code, nor is anything from Positions upwards.
        Assert.All(SafeDial.Code, position => Assert.InRange(position, 1, SafeDial.Positions - 1));
        // Assert.All accepts an empty sequence, so a drawing without a "first-dial" passes; where
        // one exists it must show the first position of the code.
        Assert.All(uses.Where(e => (string?)e.Attribute("class") == "first-dial"), dial => Assert.Equal(SafeDial.TurnFor(SafeDial.Code[0]), -Number(dial, "rotate")));

        // Reads the first number inside the named transform, so "rotate(-45 10 10)" gives -45. A
        // missing attribute or transform counts as 0, which lets an unshifted element add nothing
        // to X.
        static float Number(XElement element, string transform) =>
            Regex.Match((string?)element.Attribute("transform") ?? "", $@"{transform}\((-?[\d.]+)") is { Success: true } found
                ? float.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
                : 0;
    }

    private static Simulation Visit(bool onBreak, Action<Simulation>? prepare = null) => Simulation.At(54, prepare: g =>
    {
        g.Game.screen53State.firstTimeOnScreen = false;
        (g.Game.screen52State.workersAreInBrake, g.Game.screen52State.workerTookABreak) = (onBreak, true);
        // Runs after the defaults above, so a test can override them or add records and items
        // before the room loads.
        prepare?.Invoke(g);
    }).Settle();

    /// <summary>
    /// A name that finds nothing throws here instead of passing for a hidden part, so a misspelt
    /// name cannot satisfy an Assert.False.
    /// </summary>
    private static bool Shown(Simulation game, string part) => game.World.Root.Find(part)!.ActiveInHierarchy;

    private static Screen53Manager Room(Simulation game) => game.Find<Screen53Manager>();

    private static ClipPlayer Hero(Simulation game) => Player(game, "hero53b_baked");

    private static ClipPlayer Ratach53(Simulation game) => Player(game, "ratach53b_baked");

    private static ClipPlayer Cumb53(Simulation game) => Player(game, "cumb53d_baked");

    private static ClipPlayer Player(Simulation game, string name) => game.World.All<ClipPlayer>().First(c => c.Name == name);
}
