/*
 * Plays the cactus room, screen 46 to the simulation but Screen45Manager and screen45State in the
 * game's own numbering, by tapping its marks and reading back clips, saved state, items, sound and
 * log. Visit opens the room as on a later visit, after a prepare step has set the record;
 * InTheLeftView and AtTheBoss build on it to start further in. Tap begins a sequence and Settle
 * lets it play out, so what a tap starts is checked between the two and what it leads to
 * afterwards. The longest tests hand the room to the chart's solver.
 */
using Tarnwick.Workbench;
using static Tarnwick.Game.Screen45Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class CactusTests
{
    private const string Bird = "UI_45Bird", Cactus1 = "UI_45Cactus1", LeftArea = "UI_AL45LeftArea", OutRight = "UI_AR45OutRight", Cactus2 = "UI_45Cactus2";

    [Fact]
    public void TheFirstVisitShowsTheBossBeforeTheHeroComesInAndALaterOneGoesStraightToTheEntry()
    {
        var game = Simulation.At(46);
        Assert.Equal(Open, Room(game).mState);
        // The pan brings the background up to LeftViewX and then back to 0, so this stops at the
        // far end, with a small margin for rounding; settling covers the return.
        game.RunUntil(() => Background(game) > Screen45Manager.LeftViewX - 0.01f, "the pan to the boss");
        game.Settle();
        Assert.Equal((IdleRight, 0f), (Room(game).mState, Background(game)));
        // The room clears this flag itself, and that is what makes the next visit skip the showing
        // of the boss.
        Assert.False(game.Game.screen45State.firstTimeOnScreen);
        Assert.Contains(game.Events, e => e.StartsWith("GameFlow", StringComparison.Ordinal) && e.Contains("eventId=5", StringComparison.Ordinal));
        // Sorted, so that the comparison does not depend on the order in which the marks are
        // listed.
        Assert.Equal([Bird, LeftArea, OutRight], game.Marks.Order());
        Assert.Equal(HintsManager.SCREEN_45_PUT_ALCHOHOL, Room(game).GetPicHintIndex(false));

        var again = Visit();
        // The states have already gone by once Visit has settled, so the way in is read from the
        // log of state changes.
        Assert.DoesNotContain(again.Log, line => line.Contains("to: Open", StringComparison.Ordinal));
        Assert.Contains(again.Log, line => line.Contains("from: None to: Enter", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, false, "stop1")]
    [InlineData(false, true, "stop2")]
    [InlineData(true, false, "idle1ToIdle2")]
    public void TheSoberGuardStopsTheHeroStandingOrDancingAndTheDrunkOneLetsHimPass(bool drunk, bool dancing, string sequence)
    {
        var game = Visit(g => g.Game.screen45State.cactusDrunk = drunk);
        if (dancing)
        {
            // The bird's tune sets the guard dancing, so the tap on the left area then interrupts
            // a dance and gives stop2 instead of stop1.
            game.Tap(Bird).Settle();
        }

        game.Tap(LeftArea);
        // Read before settling, because the sequence runs on into an idle one.
        Assert.Equal(sequence, Hero(game).CurrentSequence);
        game.Settle();
        Assert.Equal(drunk ? Idle2 : IdleRight, Room(game).mState);
        // The view tells whether the hero got past: the background stays at 0 when he is stopped
        // and stands at LeftViewX when he is let through.
        Assert.Equal(drunk ? Screen45Manager.LeftViewX : 0, Background(game), 0.01f);
    }

    [Fact]
    public void WithoutTheBottleTheDancingGuardIsOnlyShownWhatItWouldGetAndTheDanceEndsWithTheTune()
    {
        var game = Visit();
        game.Tap(Bird).Settle();
        Assert.Equal(DancingCactusRegular, Room(game).mState);
        game.Tap(Cactus1);
        // The hero goes through takeBottle even with no bottle to give; the guard stays sober, as
        // the record shows once the tune is over.
        Assert.Equal("takeBottle", Hero(game).CurrentSequence);
        game.RunUntil(() => Room(game).mState == IdleRight, "the end of the tune", 30).Settle();
        Assert.Equal("idle", Guard(game).CurrentSequence);
        Assert.False(game.Game.screen45State.cactusDrunk);
        Assert.False(Room(game).MusicLowered);
        Assert.False(GuitarPlays(game));
    }

    [Fact]
    public void ThreeTapsOnTheDancingDrunkGuardPutItToSleepAndDropBallOneAndTheWayLeftStaysOpenAfterTheTune()
    {
        var game = Visit(g => g.Game.screen45State.cactusDrunk = true);
        game.Tap(Bird).Settle();
        foreach (string spin in new[] { "dance", "toDizzy2", "toDizzy3" })
        {
            // Checked before every tap: between spins the guard keeps dancing, and it is the one
            // thing left to tap.
            Assert.Equal(DancingCactusDrunk, Room(game).mState);
            Assert.Equal([Cactus1], game.Marks);
            game.Tap(Cactus1);
            Assert.Equal(spin, Hero(game).CurrentSequence);
            game.Settle();
        }

        var record = game.Game.screen45State;
        Assert.True(record is { cactus1Sleeping: true, cactusBall1OnFloor: true });
        Assert.Equal(HintsManager.SCREEN_45_TAKE_HAND, Room(game).GetPicHintIndex(false));
        // With the guard asleep there is no more dancing to start, so the bird is no longer
        // offered.
        Assert.DoesNotContain(Bird, game.Marks);

        // The third spin ends before the tune does, so the tune has to run out before the test can
        // show that its end leaves the way left open.
        game.RunUntil(() => !GuitarPlays(game), "the end of the tune", 30).Wait(0.5f);
        Assert.Contains(LeftArea, game.Marks);
        Assert.False(Room(game).MusicLowered);

        // The sleeping guard gives up the hand first and then the ball on the floor is taken, each
        // tap settled before the next.
        game.Tap("UI_45CactusSleep").Settle().Tap("UI_45CactusBall1").Settle();
        Assert.True(game.Has(S45_Hand) && game.Has(S45_Ball1));
        Assert.Equal("sleep2", Guard(game).CurrentSequence);
        Assert.Equal(0, Room(game).GetPicHintIndex(false));
    }

    [Fact]
    public void IfTheTuneEndsBeforeTheFirstSpinTheDrunkGuardStopsAndTheCountStartsAgain()
    {
        var game = Visit(g => g.Game.screen45State.cactusDrunk = true);
        game.Tap(Bird).Settle();
        // The guard is not tapped during this dance, so the end of the tune is what brings the
        // room back to IdleRight.
        game.RunUntil(() => Room(game).mState == IdleRight, "the end of the tune", 30).Settle();
        Assert.Equal(("drunk_idle", 0), (Guard(game).CurrentSequence, Room(game).mStateCactusDizzyState));
        Assert.False(game.Game.screen45State.cactus1Sleeping);
    }

    /// <summary>
    /// The way out is open while the bird-man still plays for the sleeping guard, with the music faded down for the dance:
    /// closing the room stops his tune and brings the music back.
    /// </summary>
    [Fact]
    public void ClosingWhileTheTunePlaysStopsTheGuitarAndBringsTheMusicBack()
    {
        var game = Visit(g => g.Game.screen45State.cactusDrunk = true);
        game.Tap(Bird).Settle();
        // The fade must have begun before the spins, since the test is about closing the room with
        // the music still down.
        game.RunUntil(() => Room(game).MusicLowered, "the music faded for the dance", 10);
        foreach (int _ in Enumerable.Range(0, 3))
        {
            game.Tap(Cactus1).Settle();
        }

        // Confirms the situation under test: had the tune ended or the music come back by now, the
        // checks after the closing would prove nothing.
        Assert.True(GuitarPlays(game) && Room(game).MusicLowered);
        Assert.Contains(OutRight, game.Marks);
        // Lowering the music is a gradual fade, so it needs this time to get near silence.
        game.Wait(2.5f);
        Assert.True(Music(game).Volume < 0.05f);

        // Called directly instead of walking the hero out, so that the room closes at a known
        // moment while the guitar still plays.
        Room(game).OnPrepareToCloseScreen();
        game.Wait(0.1f);
        Assert.False(GuitarPlays(game) || Room(game).MusicLowered);
        // The music returns to half of the player's setting: a setting of 0.8 gives 0.4.
        Assert.Equal(0.5f * game.Game.playerData.general.musicVolume, Music(game).Volume, 0.01f);
    }

    [Fact]
    public void TheWayOutRightGoesBackToTheCashMachineFromTheLeft()
    {
        var game = Visit();
        game.Tap(OutRight);
        Assert.Equal("idle1ToOut", Hero(game).CurrentSequence);
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way out");
        // The record of the room he goes to holds the side he comes in by, and it is set by the
        // time this screen ends.
        Assert.Equal(GameManager.Screen44State.EnterFromEnum.Left, game.Game.screen44State.enterFrom);
    }

    /// <summary>
    /// Items held, the sequence the hero plays, and the balls left. The second row hands over ball
    /// two before ball one, yet ball one is used up, so the choice does not follow the order in
    /// which they were picked up.
    /// </summary>
    public static TheoryData<GAME_ITEMS[], string, GAME_ITEMS[]> Throws => new()
    {
        { [], "look", [] },
        { [S45_Ball2, S45_Ball1], "throwBall", [S45_Ball2] },
        { [S45_Ball2], "throwBall", [] },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void ABallKnocksTheBodyguardDownUsingUpTheFirstInOrderAndWithoutOneTheHeroOnlyLooks(GAME_ITEMS[] held, string sequence, GAME_ITEMS[] left)
    {
        var game = InTheLeftView(held);
        game.Tap(Cactus2);
        Assert.Equal(sequence, Hero(game).CurrentSequence);
        game.Settle();
        bool thrown = sequence == "throwBall";
        // The pattern needs both flags, so a throw must set the two together, while for a look it
        // is enough that one of them is unset.
        Assert.Equal(thrown, game.Game.screen45State is { cactus2HasFallen: true, cactusBall2OnFloor: true });
        Assert.Equal(left, ((GAME_ITEMS[])[S45_Ball1, S45_Ball2]).Where(game.Has));
        // The fallen bodyguard's mark gives way to the boss's, who cannot be tapped while the
        // guard stands.
        Assert.Equal(thrown ? ["UI_45Boss", "UI_AR45RightArea"] : [Cactus2, "UI_AR45RightArea"], game.Marks.Order());
    }

    /// <summary>
    /// The rows cover all eight combinations. Two things together get a joke of their own when one
    /// is the bicycle; balls and banana without it fall back to the plain "funny", the same as
    /// having nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "funny_all")]
    [InlineData(true, false, false, "funny_balls")]
    [InlineData(false, true, false, "funny_banana")]
    [InlineData(false, false, true, "funny_bike")]
    [InlineData(true, false, true, "funny_bikeBalls")]
    [InlineData(false, true, true, "funny_bikeBanana")]
    [InlineData(true, true, false, "funny")]
    [InlineData(false, false, false, "funny")]
    public void TheFunnyTestPlaysTheJokeOfWhatTheHeroHas(bool threeBalls, bool banana, bool bicycle, string sequence)
    {
        var (played, sound) = Screen45Manager.FunnySequence(threeBalls, banana, bicycle);
        Assert.Equal(sequence, played);
        Assert.Equal($"Cactus_{sequence}", sound);
    }

    /// <summary>
    /// The numbers in a name are the tests already passed: 1 funny, 2 strength, 3 brain. Funny and
    /// brain passed give toClouds_1_3; none passed gives no number, and all three give null, as
    /// nothing is left to offer.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "toClouds")]
    [InlineData(true, false, true, "toClouds_1_3")]
    [InlineData(false, true, true, "toClouds_2_3")]
    [InlineData(true, true, true, null)]
    public void TheCloudsShowWhichTestsArePassed(bool funny, bool strength, bool brain, string? sequence) =>
        Assert.Equal(sequence, Screen45Manager.CloudsSequence(funny, strength, brain));

    [Fact]
    public void WithTheWheelAloneTheBossWatchesTheWobbleAndOffersTheTestsStillOpen()
    {
        var game = AtTheBoss(g =>
        {
            // With the brain test passed, the clouds take the ending _3 and its mark is missing
            // from the tests offered below.
            g.Game.screen45State.solvedBossBrainTest = true;
            ItemsManager.Instance.AddItem(S46_Bycicle);
        });
        game.Tap("UI_45Boss");
        Assert.Equal("toClouds_3", Boss(game).CurrentSequence);
        game.Settle();
        Assert.Equal(("clouds_3", BossTest), (Boss(game).CurrentSequence, Room(game).mState));
        Assert.Equal(["UI_45BossTestFunny", "UI_45BossTestStrength", "UI_AR45RightArea"], game.Marks.Order());

        game.Tap("UI_45BossTestFunny");
        Assert.Equal("funny_bike", Hero(game).CurrentSequence);
        game.Settle();
        Assert.Equal(Idle3, Room(game).mState);
        // The wheel alone does not pass the funny test, and the hero keeps it for another try.
        Assert.True(game.Has(S46_Bycicle) && !game.Game.screen45State.solvedBossFunnyTest);
    }

    /// <summary>The last test passed by whatever way ends the room for the hug, with the bar emptied: the blown-up bird-man lifted on the way in, or the river won.</summary>
    [Theory]
    [InlineData(true, "strong2")]
    [InlineData(false, "winRiddle")]
    public void TheLastTestPassedEndsTheRoomForTheNextWithTheBarEmpty(bool strengthLast, string result)
    {
        // Not settled, because the result is played on the way in and would be over by the time
        // the room came to rest.
        var game = Visit(settle: false, prepare: g =>
        {
            var record = g.Game.screen45State;
            (record.cactusDrunk, record.cactus1Sleeping, record.tookCactusFromCactus, record.cactus2HasFallen) = (true, true, true, true);
            (record.solvedBossFunnyTest, record.solvedBossBrainTest, record.solvedBossStrengthTest) = (true, true, !strengthLast);
            // The way in decides what is played. With the bird inflated, the room itself passes
            // the strength test, which is why that flag starts unset in this case; from the brain
            // test, the flag already set makes it a win.
            record.enterFrom = strengthLast ? GameManager.Screen45State.EnterFromEnum.RightWithBirdInflated : GameManager.Screen45State.EnterFromEnum.BrainTest;
            ItemsManager.Instance.AddItem(S45_Hand);
        });
        Assert.Equal((result, Screen45Manager.LeftViewX), (Hero(game).CurrentSequence, Background(game)));
        game.RunUntil(() => Hero(game).CurrentSequence == "finish", "the finish");
        Assert.True(game.Game.screen45State.solvedBossStrengthTest);
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way on");
        Assert.False(game.Has(S45_Hand));
        Assert.Contains(game.Events, e => e.StartsWith("ScreenTime", StringComparison.Ordinal));
        Assert.Contains(game.Events, e => e.Contains("eventId=23", StringComparison.Ordinal));
        // Leaving the room and arriving in the next are separate moments, so the screen's number
        // is waited for on its own.
        game.RunUntil(() => game.Screen == 49, "the way on to the hug", 10);
    }

    [Fact]
    public void BackFromALostRiverTheBossLaughsAndTheBrainTestIsOfferedAgain()
    {
        var game = Visit(settle: false, prepare: g =>
        {
            var record = g.Game.screen45State;
            (record.cactusDrunk, record.cactus1Sleeping, record.tookCactusFromCactus, record.cactus2HasFallen) = (true, true, true, true);
            // The same way in as after a won river, but with solvedBossBrainTest left unset, which
            // the room takes as a loss.
            record.enterFrom = GameManager.Screen45State.EnterFromEnum.BrainTest;
            ItemsManager.Instance.AddItem(S45_Hand);
        });
        Assert.Equal(("loseRiddle", "idle3"), (Boss(game).CurrentSequence, Hero(game).CurrentSequence));
        game.Settle();
        Assert.Equal(Idle3, Room(game).mState);
        game.Tap("UI_45Boss").Settle();
        Assert.Contains("UI_45BossTestBrain", game.Marks);
    }

    /// <summary>
    /// From the guard made drunk on an earlier visit, the chart plays the room: the spin, both balls and the pad, the
    /// bodyguard, the handshake, the strength test told and the river crossed by the solver, and back here to a won brain test.
    /// </summary>
    [Fact]
    public void TheChartPlaysThroughTheRiverAndBackToTheBoss()
    {
        var game = Visit(g =>
        {
            g.Game.screen45State.cactusDrunk = true;
            AsTheCashMachineAndTheLimoLeaveIt(g);
        });
        // The flag alone would not show that the party is back, so the room must also be open and
        // idle. The screen is compared before Room is called, so the manager is not looked up
        // while another screen is open.
        game.SolveUntil(() => game.Game.screen45State.solvedBossBrainTest && game.Screen == 46 && Room(game).mState == Idle3 && game.IsOnScreen, "the river test passed", 900);
        var record = game.Game.screen45State;
        Assert.True(record is { cactus1Sleeping: true, tookCactusFromCactus: true, cactus2HasFallen: true, cactusBall1OnFloor: false, cactusBall2OnFloor: false, talkedWithBosAboutStrongRiddle: true });
        Assert.True(game.Has(S45_Hand));
        Assert.True(game.Has(S45_Ball2) || record.solvedBossFunnyTest); // the juggling takes it, if the chart went that way first
        Assert.False(game.Has(S45_Ball1));
        Assert.Contains(game.Events, e => e.Contains("eventId=20", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Log, line => line.Contains("in the list", StringComparison.Ordinal));

        // With nothing more to do here, the chart takes the party back towards the cash machine.
        game.SolveUntil(() => !game.Navigator.mDuringScreen, "the way out");
        Assert.Equal(GameManager.Screen44State.EnterFromEnum.Left, game.Game.screen44State.enterFrom);
    }

    /// <summary>Taps on whatever the room offers at any moment, twice at a time and mid-sequence, do not break it: the chart still plays on through the river.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void CarelessTapsLeaveTheRoomPlayable(int seed)
    {
        // Seeded, so that a failing case makes the same choices when it is run again.
        var random = new Random(seed);
        var game = Visit(g =>
        {
            g.Game.screen45State.cactusDrunk = true;
            AsTheCashMachineAndTheLimoLeaveIt(g);
        });
        // Stops early if a tap takes the party out of the room, since the marks would then belong
        // to another screen.
        for (int tap = 0; tap < 120 && game.Screen == 46 && game.Navigator.mDuringScreen; tap++)
        {
            // The way out is left alone, or a random tap could end the visit before the room had
            // been put to the test.
            var live = game.Marks.Where(mark => mark != OutRight).ToList();
            if (live.Count > 0)
            {
                string mark = live[random.Next(live.Count)];
                game.Tap(mark);
                // About one tap in four is repeated at once, provided that the first has not
                // already taken the mark away.
                if (random.Next(4) == 0 && game.CanTap(mark))
                {
                    game.Tap(mark);
                }
            }

            // A pause of up to 1.5 seconds, without settling, lets the next tap land in the middle
            // of a sequence.
            game.Wait((float)random.NextDouble() * 1.5f);
        }

        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
        game.SolveUntil(() => game.Game.screen45State.solvedBossBrainTest && game.Screen == 46 && game.IsOnScreen && Room(game).mState == Idle3, "the river test passed", 900);
    }

    [Fact]
    public void ResumedAtTheCactusFromTheChaptersPageTheRoomOpensWithTheWheelAndTheChartGoesBackForTheBottle()
    {
        var game = Simulation.Resume(46);
        game.RunUntil(() => game.Screen == 46 && game.IsOnScreen, "the cactus room");
        Assert.True(game.Has(S46_Bycicle));
        // Resuming counts as a first visit, so the room starts with the showing of the boss, not
        // with the entry.
        Assert.Equal(Open, Room(game).mState);
        game.SolveUntil(() => !game.Navigator.mDuringScreen, "the way out");
        Assert.Equal(GameManager.Screen44State.EnterFromEnum.Left, game.Game.screen44State.enterFrom);
    }

    /// <summary>A visit after the first, coming from the cash machine's room, once the hero and the bird-man have come in.</summary>
    private static Simulation Visit(Action<Simulation>? prepare = null, bool settle = true)
    {
        var game = Simulation.At(46, prepare: g =>
        {
            // Set before prepare runs, so that a test's own step has the last word on the record.
            g.Game.screen45State.firstTimeOnScreen = false;
            prepare?.Invoke(g);
        });
        // Unsettled, the caller gets the room as soon as it is on screen, with the sequences of
        // the way in still playing.
        return settle ? game.Settle() : game.RunUntil(() => game.IsOnScreen, "the room");
    }

    /// <summary>
    /// The cash machine's flower out, its paper read and the limo's driver paid, as on the hero's first way here: so the
    /// chart, with nothing nearer to do, takes the river for the brain test.
    /// </summary>
    private static void AsTheCashMachineAndTheLimoLeaveIt(Simulation game)
    {
        (game.Game.screen40State.birdGameWon, game.Game.screen47State.monkeyGotMoney) = (true, true);
        var cash = game.Game.screen44State;
        (cash.stickOnFloor, cash.areGuysFighting, cash.pipeIsOut, cash.pipeIsConnected, cash.flowerisOut) = (false, true, true, true, true);
        // The marks lie in one flat array, a block of ELEMENTS_PER_LEVEL to a level, so the
        // block's start is 45 times that length and the constant is the place within it. The 45
        // goes with screen44State just as screen 46 goes with screen45State.
        game.Game.playerData.general.firstTimeFlowEncounterMark[(45 * PlayerDataVO.ELEMENTS_PER_LEVEL) + AnalyticsUtils.FLOW__SCREEN44__READ_PAPER] = true;
    }

    private static Simulation InTheLeftView(GAME_ITEMS[] held)
    {
        var game = Visit(g =>
        {
            // A sober guard would stop the hero at the tap on the left area, and the left view
            // would not be reached.
            g.Game.screen45State.cactusDrunk = true;
            Array.ForEach(held, ItemsManager.Instance.AddItem);
        });
        return game.Tap(LeftArea).Settle();
    }

    /// <summary>In the left view with the bodyguard down, having shaken the boss's hand: he waits for a test to be chosen.</summary>
    private static Simulation AtTheBoss(Action<Simulation>? prepare = null)
    {
        var game = Visit(g =>
        {
            var record = g.Game.screen45State;
            (record.cactusDrunk, record.cactus1Sleeping, record.tookCactusFromCactus, record.cactus2HasFallen) = (true, true, true, true);
            record.talkedWithBosAboutStrongRiddle = true;
            ItemsManager.Instance.AddItem(S45_Hand);
            // Runs last, so it can override the record above, but it must leave the strength test
            // unpassed: a passed test has no mark, and the last tap below needs that one.
            prepare?.Invoke(g);
        });
        // The tap on the boss brings up the marks of the tests, so it must settle before one of
        // them can be chosen.
        game.Tap(LeftArea).Settle().Tap("UI_45Boss").Settle();
        game.Tap("UI_45BossTestStrength").Settle();
        return game;
    }

    private static Screen45Manager Room(Simulation game) => game.Find<Screen45Manager>();

    /// <summary>
    /// 0 in the right view, where the guard stands, and LeftViewX in the left one with the boss.
    /// </summary>
    private static float Background(Simulation game) => game.World.Find("Background45")!.LocalPosition.X;

    private static ClipPlayer Clip(Simulation game, string name) => game.World.Find(name)!.Get<ClipPlayer>();

    private static ClipPlayer Hero(Simulation game) => Clip(game, "hero45d_baked");

    private static ClipPlayer Guard(Simulation game) => Clip(game, "cactus45a-1_baked");

    private static ClipPlayer Boss(Simulation game) => Clip(game, "boss45b_baked");

    /// <summary>
    /// Single makes the test fail if no channel carries the music, or if two do.
    /// </summary>
    private static AudioChannel Music(Simulation game) => game.World.Mixer.Channels.Single(c => c.Clip?.Name == AudioManager.MusicClip);

    /// <summary>
    /// A matching clip is not enough: the channel must also be playing, so one that has stopped
    /// with the clip still set does not count.
    /// </summary>
    private static bool GuitarPlays(Simulation game) => game.World.Mixer.Channels.Any(c => c.Clip?.Name == AudioManager.Sound_s45_Cactus_bird_music_loop_guitar && c.IsPlaying);
}
