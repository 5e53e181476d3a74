/*
 * Tests the band room, screen index 57 run by Screen56Manager, together with the plain rules in
 * FoodPlates for swapping plates and judging burps. Play goes in stages: sort the five foods, read
 * the tape that drops, go to the band, and burp six foods in the tape's order to win the flowers.
 * Visit skips the boss's first entrance and Sorted starts with the plates already in place, so
 * that a test can begin at its own stage. Let runs the game on after a tap until the room takes
 * the next one. Some tests tap by hand, others leave the play to the solver.
 */
using System.Xml.Linq;
using static Tarnwick.Game.Screen56Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class BandRoomTests
{
    private const string Chips = "UI_56AChips", Coke = "UI_56ACock", Apple = "UI_56Apple", Melon = "UI_56Melon", Pear = "UI_56Pear";
    private const string Tape = "UI_56Tape", Close = "TapeCloseButton", OutLeft = "UI_56ExitLeft", OutRight = "UI_56ExitRight";
    /// <summary>
    /// The order is the foods' numbering in FoodPlates: 0 chips, 1 coke, 2 apple, 3 melon, 4 pear.
    /// The arrays of plates and burps below use the same numbers.
    /// </summary>
    private static readonly string[] Foods = [Chips, Coke, Apple, Melon, Pear];

    [Fact]
    public void TheFirstVisitWatchesTheBossGoByAndReportsItsEntryButNotTheUnplayedPlates()
    {
        // Goes through Simulation.At and not Visit, because Visit switches off the first-time
        // entrance that is checked here.
        var game = Simulation.At(57);
        game.RunUntil(() => game.IsOnScreen, "the room");
        Assert.Equal("boss_in", Hero(game).CurrentSequence);
        game.Let();
        Assert.Equal(["None to: BossIn", "BossIn to: HeroEnterRight", "HeroEnterRight to: Idle1"], States(game).Take(3));
        Assert.Single(game.Log, line => line.Contains("screen index: 57, eventId: 5)"));
        // Event 8 is the one reported when the plates are sorted, so it must not appear on a mere
        // visit.
        Assert.DoesNotContain(game.Log, line => line.Contains("screen index: 57, eventId: 8)"));
        Assert.Equal(0, Room(game).GetPicHintIndex(false));
        Assert.False(game.CanTap(Tape));
    }

    [Fact]
    public void TheFewestTapsThatSortThePlatesAreChipsMelonPearAndApple()
    {
        // The result lists the plates to tap, in order: 0, 3, 4, 2 is chips, melon, pear, apple.
        // Plates that are already sorted need no taps.
        Assert.Equal([0, 3, 4, 2], FoodPlates.Sorting(FoodPlates.Start));
        Assert.Empty(FoodPlates.Sorting([0, 1, 2, 3, 4]));

        // A tap always swaps the plate with its partner, also when both foods were at home.
        Assert.Equal([2, 1, 0, 3, 4], FoodPlates.Exchange([0, 1, 2, 3, 4], 0));
        // Plate 4 trades with plate 1, just as plate 0 trades with plate 2 above.
        Assert.Equal([0, 4, 2, 3, 1], FoodPlates.Exchange([0, 1, 2, 3, 4], 4));
    }

    /// <summary>
    /// The first row is the winning tune: chips, apple, apple, coke, melon, melon. The others show
    /// that order counts and not just the foods: its first two swapped, its last one wrong, and the
    /// whole tune backwards.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 2, 1, 3, 3 }, true)]
    [InlineData(new[] { 2, 0, 2, 1, 3, 3 }, false)]
    [InlineData(new[] { 0, 2, 2, 1, 3, 4 }, false)]
    [InlineData(new[] { 3, 3, 1, 2, 2, 0 }, false)]
    public void OnlyTheTapesOrderOfBurpsWinsTheSong(int[] burps, bool wins) => Assert.Equal(wins, FoodPlates.WinsTheSong(burps));

    [Fact]
    public void SortingThePlatesDropsTheTapeReportsTheWinOnceAndSendsTheHeroToTheBandAfter()
    {
        var game = Visit();
        foreach (var plate in new[] { Chips, Melon, Pear, Apple })
        {
            game.Tap(plate);
            // The state changes with the tap itself; the swap has to finish before the next plate
            // is tapped, hence the Let.
            Assert.Equal(SwitchFood, Room(game).mState);
            game.Let();
        }

        Assert.Equal([0, 1, 2, 3, 4], game.Game.screen56State.CurrentFruitIndex);
        Assert.True(game.Game.screen56State.tapeOnFloor);
        Assert.Single(game.Log, line => line.Contains("to: FoodsInPlace"));
        Assert.Single(game.Log, line => line.Contains("screen index: 57, eventId: 8)"));
        Assert.Equal(HintsManager.SCREEN56__SONG, Room(game).GetPicHintIndex(false));

        // Once the foods are in place a tap on one no longer swaps anything but sends the hero to
        // the band, where the tape is out of reach.
        game.Tap(Pear).Let();
        Assert.Equal(IdleBand, Room(game).mState);
        Assert.True(game.Game.screen56State.wasInIdleBand);
        Assert.Equal(0, Room(game).GetPicHintIndex(false));
        Assert.False(game.CanTap(Tape));
    }

    [Fact]
    public void AFoodThatLandsOnItsOwnPlateSingsItsNoteAMomentAfterItsCatchBegins()
    {
        // Only chips and apple are in each other's places, so the single tap on the chips brings
        // both home and both foods sing.
        var game = Visit(g => g.Game.screen56State.CurrentFruitIndex = [2, 1, 0, 3, 4]);
        game.Tap(Chips);
        game.RunUntil(() => Plate(game, 0).CurrentSequence == "chips_chips_catch", "the chips' catch");
        Assert.False(Sounding(game, AudioManager.Sound_s56_sky_6_hero_chips));
        // The extra 0.1 second puts the check just past the start of the note, which begins
        // SingsAfter seconds into the catch.
        game.Wait(Screen56Manager.SingsAfter + 0.1f);
        Assert.True(Sounding(game, AudioManager.Sound_s56_sky_6_hero_chips));
        // The partner's catch and note run PartnerCatchesAfter behind the first, so after this
        // wait both notes must sound together.
        game.Wait(Screen56Manager.PartnerCatchesAfter);
        Assert.True(Sounding(game, AudioManager.Sound_s56_sky_6_hero_chips) && Sounding(game, AudioManager.Sound_s56_sky_6_hero_apple));
        game.Let();
        Assert.Contains("SwitchFood to: FoodsInPlace", States(game));
    }

    [Fact]
    public void TheTapeShowsItsTuneClosesOnceHoweverOftenItIsClosedAndLiesOnTheFloorAgain()
    {
        var game = Sorted();
        game.Tap(Tape).RunUntil(() => game.CanTap(Close), "the tape");
        Assert.Single(game.Log, line => line.Contains("screen index: 57, eventId: 10)"));
        Assert.DoesNotContain(Foods, game.CanTap);

        // Two taps on the close mark and the Back key all ask for the same closing; the log must
        // show a single return to Idle1.
        game.Tap(Close).Tap(Close).Press(Key.Back).Let();
        Assert.Single(States(game), state => state == "ShowTape to: Idle1");
        Assert.Equal(Idle1, Room(game).mState);
        Assert.True(game.CanTap(Tape));
    }

    [Fact]
    public void AWrongTuneSendsTheHeroBackAndTheNextTryCountsAfresh()
    {
        // The first food tapped only brings the hero to the band and doesn't count as a burp, so
        // the six in the loop are the whole tune. Its last food is wrong: pear in place of melon.
        var game = Sorted().Tap(Chips).Let();
        foreach (var food in new[] { Chips, Apple, Apple, Coke, Melon, Pear })
        {
            game.Tap(food).Let();
        }

        Assert.Single(game.Log, line => line.Contains("to: LostBurpGame"));
        Assert.Equal(Idle1, Room(game).mState);
        Assert.False(game.Game.screen56State.SangSong);

        game.Tap(Coke).Let().Tap(Pear).Let();
        // Coke takes the hero back to the band and pear is the first burp of the new try. A count
        // carried over from the lost tune would give more than 1.
        Assert.Equal(1, Room(game).mStateBurpCount);
    }

    [Fact]
    public void TheTapesTuneWinsTheSongTheFlowersAndLeavesOnlyTheWaysOut()
    {
        // Any food will do for the walk to the band; melon isn't part of the tune yet.
        var game = Sorted().Tap(Melon).Let();
        foreach (var food in new[] { Chips, Apple, Apple, Coke, Melon, Melon })
        {
            game.Tap(food).Let();
        }

        Assert.Equal(SongIdle, Room(game).mState);
        Assert.Single(game.Log, line => line.Contains("screen index: 57, eventId: 12)"));
        Assert.All(new[] { S56_Flower1, S56_Flower2, S56_Flower3, S56_Flower4, S56_Flower5 }, flower => Assert.True(game.Has(flower)));
        Assert.True(game.Game.screen56State is { SangSong: true, tapeOnFloor: false });
        Assert.Equal([OutLeft, OutRight], game.Marks.Order());

        // Out to the right he first walks back to his place; on the way back in, the band and its plates have gone.
        game.Tap(OutRight).RunUntil(() => Hero(game).CurrentSequence == "idle1_to_right", "the walk back").RunUntil(() => !game.Navigator.mDuringScreen, "the way out");
        Assert.Equal(GameManager.Screen55State.EnterFromEnum.Left, game.Game.screen55State.enterFrom);
        // A separate game started from the saved state of a won song, so this checks what the room
        // builds from SangSong and not what the first game left behind.
        var again = Visit(g => (g.Game.screen56State.SangSong, g.Game.screen56State.enterFrom) = (true, GameManager.Screen56State.EnterFromEnum.Left));
        Assert.False(again.World.Root.Find("plank_workers56a_baked")!.ActiveInHierarchy || again.World.Root.Find("tape56a_baked")!.ActiveInHierarchy);
        Assert.Equal([OutLeft, OutRight], again.Marks.Order());
    }

    /// <summary>From the first visit, by the chart: the plates by the fewest taps, the tape, the six burps and the song.</summary>
    [Fact]
    public void TheChartSortsThePlatesReadsTheTapeAndWinsTheSongByTaps()
    {
        var game = Simulation.At(57);
        game.SolveUntil(() => game.Game.screen56State.SangSong, "the song");
        // Four swaps match the four taps that FoodPlates.Sorting gives for the starting plates.
        Assert.Equal(4, game.Log.Count(line => line.Contains("Idle1 to: SwitchFood")));
        Assert.Single(game.Log, line => line.Contains("screen index: 57, eventId: 10)"));
        Assert.DoesNotContain(game.Log, line => line.Contains("to: LostBurpGame") || line.StartsWith("error", StringComparison.Ordinal));
        Assert.True(game.Has(S56_Flower5));
    }

    /// <summary>On from the song, by the chart, with the pepper's flower already picked: out to the left, where the boss takes all six.</summary>
    [Fact]
    public void TheChartTakesTheBandsFlowersOnToTheBoss()
    {
        var game = Simulation.At(57, prepare: g =>
        {
            // Stands in for the room next door: its flower is put among the items, so that the
            // solver needs only the band's five to make up the boss's six.
            g.Game.screen55State.pilpelIsDown = true;
            ItemsManager.Instance.AddItem(S55_Flower);
        });
        game.SolveUntil(() => game.Game.screen57State.bossHasFlowers, "the flowers given to the boss");
        Assert.True(game.Game.screen56State.SangSong);
        Assert.False(game.Has(S56_Flower1) || game.Has(S56_Flower5));
        Assert.Contains(game.Log, line => line.Contains("Screen changed from: 57 to: 58"));
    }

    /// <summary>Taps on whatever is live, at any moment, the bells and the tape's close among them; the chart must still win the song after.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void BadPlayLeavesTheRoomWinnable(int seed)
    {
        // A fixed seed repeats the same choices and pauses on each run, so a failing row can be
        // played again.
        var random = new Random(seed);
        var game = Simulation.At(57, prepare: g => g.Game.screen56State.firstTimeOnScreen = false).Let();
        for (int tap = 0; tap < 80 && game.Screen == 57 && !game.Game.screen56State.SangSong; tap++)
        {
            // The exits are left out so that the random play stays in the room.
            var live = game.Marks.Where(m => m != OutLeft && m != OutRight).ToList();
            if (live.Count > 0)
            {
                game.Tap(live[random.Next(live.Count)]);
            }

            // Pauses of up to 1.5 seconds let many taps fall into the middle of an animation,
            // which is where a room could get stuck. With no mark live the round only waits.
            game.Wait((float)random.NextDouble() * 1.5f);
        }

        // The random taps may have won the song already, and SangSong alone doesn't say that the
        // room has come to rest, so SongIdle is awaited too.
        game.SolveUntil(() => game.Game.screen56State.SangSong && Room(game).mState == SongIdle, "the song");
        Assert.True(game.Has(S56_Flower1) && game.Has(S56_Flower5));
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal) || line.Contains("already in the list"));
    }

    [Fact]
    public void TheNoteButtonsRingEvenWhileTheRoomIsBusy()
    {
        // No Let after this tap: the swap must still be running when the note button is pressed.
        var game = Visit().Tap(Apple);
        Assert.Equal(SwitchFood, Room(game).mState);
        game.Tap("NoteButton2");
        Assert.True(Sounding(game, AudioManager.Sound_s56_sky_6_E));
    }

    /// <summary>The holes of the tape, read from the left, lie in the lanes of the foods of the winning burps.</summary>
    [Fact]
    public void TheTapesHolesSpellTheWinningBurps()
    {
        XNamespace svg = "http://www.w3.org/2000/svg";
        var room = XElement.Load(ContentFiles.PathOf("screens/57-band/room.svg"));
        // Lists the height of each lane in the order of the drawing, so that a lane's position in
        // the list is its food's number.
        var lanes = room.Descendants(svg + "g").Single(g => (string?)g.Attribute("id") == "lanes").Elements(svg + "use")
            .Where(u => ((string)u.Attribute("href")!).Contains("lane-swatch")).Select(u => Y(u)).ToList();
        // Sorted by x, since the order in the drawing need not be the order of the tune. A hole
        // that lies in none of the lanes gives -1 and fails the comparison.
        var holes = room.Descendants(svg + "g").Single(g => (string?)g.Attribute("id") == "tune").Elements(svg + "use")
            .OrderBy(u => float.Parse((string)u.Attribute("x")!)).Select(u => lanes.IndexOf(float.Parse((string)u.Attribute("y")!)));
        Assert.Equal(FoodPlates.BurpsWinOrder, holes);

        // Takes the second number of a transform whose parts are divided by a space: "translate(10
        // 20)" gives 20.
        static float Y(XElement use) => float.Parse(((string)use.Attribute("transform")!).Split(' ')[1].TrimEnd(')'));
    }

    /// <summary>
    /// Keeps what follows "from: ", so a line ending in "Screen state from: None to: BossIn"
    /// becomes "None to: BossIn".
    /// </summary>
    private static IEnumerable<string> States(Simulation game) => game.Log.Where(l => l.Contains("Screen state from:")).Select(l => l.Split("from: ")[1]);

    private static bool Sounding(Simulation game, string sound) => game.World.Mixer.Channels.Any(c => c.Sounding.Any(clip => clip.Name == sound));

    /// <summary>
    /// The given prepare runs last, so a test can override the flag set here.
    /// </summary>
    private static Simulation Visit(Action<Simulation>? prepare = null) => Simulation.At(57, prepare: g =>
    {
        g.Game.screen56State.firstTimeOnScreen = false;
        prepare?.Invoke(g);
    }).Let();

    /// <summary>
    /// The state is set directly and no plate is moved, so the first tap on a food already leads to
    /// the band.
    /// </summary>
    private static Simulation Sorted() => Visit(g => (g.Game.screen56State.tapeOnFloor, g.Game.screen56State.CurrentFruitIndex) = (true, [0, 1, 2, 3, 4]));

    private static Screen56Manager Room(Simulation game) => game.Find<Screen56Manager>();

    private static ClipPlayer Hero(Simulation game) => Player(game, "hero56b_baked");

    /// <summary>
    /// The clip is named after the plate's number in FoodPlates.Names.
    /// </summary>
    private static ClipPlayer Plate(Simulation game, int plate) => Player(game, $"{FoodPlates.Names[plate]}56a_baked");

    private static ClipPlayer Player(Simulation game, string name) => game.World.All<ClipPlayer>().First(c => c.Name == name);
}

/// <summary>
/// Let can succeed only while a Screen56Manager is live, so it is of no use after a tap that leaves
/// the room.
/// </summary>
file static class BandPlay
{
    /// <summary>Runs until the room waits for a tap again; the bells ring at any time, so a mark to tap is not enough.</summary>
    public static Simulation Let(this Simulation game) =>
        game.RunUntil(() => game.IsOnScreen && game.World.All<Screen56Manager>().Any(r => r.IsLive && !r.IsOnGoingAnimation), "the room to wait for a tap");
}
