/*
 * Plays screen 45 in a simulated game and checks what taps, waits and the Back key do to its
 * state, marks, clips, sound and log. Most tests start from Visit, or from WithTheFlowerOut,
 * AtTheKeypad or AtTheElephant, which build on it; their prepare callbacks write the records that
 * the room reads. A test then taps marks by name and lets time pass with Settle, RunUntil or Wait
 * before it asserts, since an assert right after a tap sees the answer only as it begins. The
 * simulation calls the screen 45, but its manager is Screen44Manager and most of its records are
 * in screen44State.
 */
using static Tarnwick.Game.AnalyticsUtils;
using static Tarnwick.Game.AudioManager;
using static Tarnwick.Game.HintsManager;
using static Tarnwick.Game.Screen44Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class CashTests
{
    /// <summary>
    /// Marks are found by their exact names, so the spellings in these constants have to stay as
    /// the room has them, UI_HeoIdle5 included.
    /// </summary>
    private const string Stick = "UI_44Stick", Machine = "UI_CashMachine", Hero = "UI_HeroIdle", Bird = "UI_BirdIdle", Giraffe = "UI_Giraffe", Money = "UI_ArmadiloMoney";
    private const string ExitLeft = "UI_AL44ExitLeft", ExitRight = "UI_AR44ExitRight", Elephant = "UI_Elephant", HeroOnElephant = "UI_HeoIdle5", BirdAtTrunk = "UI_BirdIdle5";

    [Fact]
    public void FromItsResumePointTheSolverGoesByThePoleAndTheBirdGameToTheFlowerAndLeavesLeftWithASave()
    {
        var game = Simulation.Resume(45);
        // Stops while the screen is still 45 but mDuringScreen is false and the flower is out,
        // which is the way out of the room. That is why the asserts below can already find 46 as
        // the last screen played and Right as the side to enter it from.
        game.SolveUntil(() => game.Screen == 45 && !game.Navigator.mDuringScreen && game.Game.screen44State.flowerisOut, "the flower", 1800);

        var cash = game.Game.screen44State;
        Assert.True(cash is { stickOnFloor: false, areGuysFighting: true, coverOnFloor: true, pipeIsOut: true, pipeIsConnected: true, elephantOnScreen: true, caringElephant: false });
        Assert.True(game.Game.screen40State.birdGameWon);
        Assert.False(game.Has(S46_Bird));
        Assert.Equal(46, game.Game.playerData.general.lastScreenPlayed);
        Assert.Equal(GameManager.Screen45State.EnterFromEnum.Right, game.Game.screen45State.enterFrom);
        // Searches the log of the whole run, so an item added twice or removed while not held
        // fails the test wherever the solver did it.
        Assert.DoesNotContain(game.Log, line => line.Contains("already in the list") || line.Contains("is not in the list"));
    }

    [Fact]
    public void TheGuardsStopTheHeroAtTheMachineUntilTheyFightAndTheirLoopComesBack()
    {
        var game = Visit();
        AssertMarks(game, "UI_44ArmadilAndGiraffe", Bird, ExitLeft, ExitRight, Machine, Stick);
        // There is no Settle between this tap and the next assert, because stop is over once the
        // room has settled; the asserts after Settle then look for the idle loops.
        game.Tap(Machine);
        Assert.Equal("stop", Clip(game, "giraffe44_baked").CurrentSequence);
        game.Settle();
        Assert.Equal((Idle1, "idle1", "idle1"), (Room(game).mState, Clip(game, "giraffe44_baked").CurrentSequence, Clip(game, "armadillo44_baked").CurrentSequence));
        Assert.Equal(Sound_s44_Cash_idle1_loop, Channel2(game));
    }

    /// <summary>
    /// The flags run in the order of the parameters. With the guards fighting, the machine plays
    /// cash before the bird game is won, or cash_bird1 if the hero has the bird; after the win it
    /// answers only with the flower out and the monkey unpaid, by to_money. A null sequence means
    /// that the tap changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, false, "cash")]
    [InlineData(true, false, false, false, true, "cash_bird1")]
    [InlineData(true, true, false, false, false, null)]
    [InlineData(true, true, true, false, false, "to_money")]
    [InlineData(true, true, true, true, false, null)]
    public void TheFreedMachineTakesTheBirdBeforeTheGameAndPaysOnlyWithTheFlowerOutUntilTheMonkeyIsPaid(
        bool fighting, bool birdGameWon, bool flowerOut, bool monkeyPaid, bool hasBird, string? sequence)
    {
        // The cover and the pipe follow birdGameWon, so a row never pairs a won game with a
        // machine that is still closed.
        var game = Visit(g =>
        {
            (g.Game.screen44State.areGuysFighting, g.Game.screen40State.birdGameWon, g.Game.screen44State.flowerisOut) = (fighting, birdGameWon, flowerOut);
            (g.Game.screen44State.coverOnFloor, g.Game.screen44State.pipeIsOut, g.Game.screen47State.monkeyGotMoney) = (birdGameWon, birdGameWon, monkeyPaid);
            if (hasBird)
            {
                ItemsManager.Instance.AddItem(S46_Bird);
            }
        });
        game.Tap(Machine);
        // For a null row both asserts check for rest: the hero still in idle1 and the room still
        // in Idle1, read straight after the tap so that a short reaction cannot slip by.
        Assert.Equal(sequence ?? "idle1", Hero45(game).CurrentSequence);
        Assert.Equal(sequence is null ? Idle1 : HandleCashMashine, Room(game).mState);
    }

    [Fact]
    public void TheGuardsGoOverTheHeroAtTheMachineAndBackToTheirOwnLayersAfter()
    {
        var game = Visit(g => g.Game.screen44State.areGuysFighting = true);
        var guards = (Clip(game, "giraffe44_baked").GameObject, Clip(game, "armadillo44_baked").GameObject);
        // Read before the tap, so that the last assert compares with the layers the guards really
        // had and not with fixed numbers.
        var before = (guards.Item1.Layer, guards.Item2.Layer);

        game.Tap(Machine);
        // Has to come before Settle: the guards are above the hero only while he is busy at the
        // machine.
        Assert.True(guards.Item1.Layer > Hero45(game).GameObject.Layer && guards.Item2.Layer > Hero45(game).GameObject.Layer);
        game.Settle();
        Assert.Equal("idle1", Hero45(game).CurrentSequence);
        Assert.Equal(before, (guards.Item1.Layer, guards.Item2.Layer));
    }

    [Fact]
    public void ATapThatStandsTheHeroUpLocksTheRoomSoThatASecondTapCannotRepeatIt()
    {
        // Tapping the bird changes places: he gets up and the hero sits down, so
        // mStateBirdIsSitting turns false. From here a tap on the stick must first stand the hero
        // up.
        var game = Visit().Tap(Bird).Settle();
        Assert.False(Room(game).mStateBirdIsSitting);

        game.Tap(Stick);
        // No marks at all while he gets up, so a second tap has nothing to land on and the errand
        // cannot be queued twice.
        Assert.Empty(game.Marks);
        game.Settle();
        Assert.True(game.Has(S44_Stick));
        Assert.Single(game.Log, line => line.Contains("to: TakeStick"));

        // A later stand-up is only a stand-up.
        game.Tap(Bird).Settle().Tap(Hero).Settle();
        // The log is counted from the start, so a total still at one shows that this stand-up did
        // not run the earlier errand again.
        Assert.Single(game.Log, line => line.Contains("to: TakeStick"));
        Assert.Equal((Idle1, true), (Room(game).mState, Room(game).mStateBirdIsSitting));
    }

    [Fact]
    public void ARefusedLeftExitLeavesTheHeroStandingAndTheTurnSayingSo()
    {
        // The hero is seated first, so the exit has to stand him up before it can be refused.
        var game = Visit().Tap(Bird).Settle();
        game.Tap(ExitLeft).Settle();

        // The log proves that the exit was really tried; the screen number alone would also be 45
        // if the tap had been lost.
        Assert.Contains(game.Log, line => line.Contains("to: ExitLeft"));
        Assert.Equal(45, game.Screen);
        Assert.True(Room(game).mStateBirdIsSitting);
        // The marks must agree with the turn: whoever sits is the one to tap, so the bird's mark
        // is there and the hero's is not.
        Assert.True(game.CanTap(Bird) && !game.CanTap(Hero) && game.CanTap(Machine));
        Assert.Equal("sit_idle", Clip(game, "bird44b_baked").CurrentSequence);
    }

    [Fact]
    public void TheGiraffesDanceLeavesOnlyTheMoneyToTapAndTheGrabSetsThemFighting()
    {
        // Goes to Simulation.At directly and not through Visit, so firstTimeOnScreen is not
        // cleared here.
        var game = Simulation.At(45).Settle().Tap(Bird).Settle().Tap(Giraffe);
        game.RunUntil(() => Room(game).mState == Dancing, "the dance");
        AssertMarks(game, Money);
        // Gives the music time to sink; the volume is then compared with 0 to two decimals, so a
        // tiny remainder passes.
        game.Wait(2.1f);
        Assert.Equal(0, MusicVolume(game), 2);

        game.Tap(Money).Settle();
        Assert.True(game.Game.screen44State.areGuysFighting);
        Assert.Equal(("fight", "fight"), (Clip(game, "giraffe44_baked").CurrentSequence, Clip(game, "armadillo44_baked").CurrentSequence));
        Assert.True(Room(game).mStateBirdIsSitting);
        Assert.DoesNotContain(Giraffe, game.Marks);
    }

    [Fact]
    public void LeavingRightSoonAfterTheMoneyGrabBringsTheDesertsMusicBack()
    {
        var game = Simulation.At(45).Settle().Tap(Bird).Settle().Tap(Giraffe);
        game.RunUntil(() => Room(game).mState == Dancing, "the dance").Tap(Money).Settle();
        // Tapped as soon as the grab has settled, with no extra wait, to catch the music if it
        // were still held down by the dance when the hero leaves.
        game.Tap(ExitRight);
        game.RunUntil(() => game.Screen == 47 && game.IsOnScreen, "the pole");

        // The expected volume is the chapter's level times the player's own setting, so the test
        // holds whatever that setting is.
        Assert.Equal(AppConfigurationScript.DesertChapterMusicOnVolume * game.Game.playerData.general.musicVolume, MusicVolume(game), 2);
    }

    [Fact]
    public void WhileTheNewspaperIsOpenTheRoomTakesNoTapsAndItsMarksComeBackWhenItCloses()
    {
        var game = WithTheFlowerOut();
        game.Tap("UI_Paper");
        game.RunUntil(() => game.CanTap("CloseButton"), "the newspaper");
        // An exact comparison: one mark of the room left beside the close button would fail it.
        AssertMarks(game, "CloseButton");
        Assert.False(BarShows(game));

        game.Wait(0.5f).Tap("CloseButton").RunUntil(() => game.CanTap("UI_Paper"), "the room again");
        Assert.DoesNotContain("CloseButton", game.Marks);
        Assert.True(BarShows(game));
        // Counted after closing, so neither the opening nor the closing may report the reading a
        // second time.
        Assert.Single(game.Events, e => e.Contains($"eventId={FLOW__SCREEN44__READ_PAPER}"));
    }

    [Fact]
    public void AWrongCodeClearsTheDisplayAndARightOneOpensTheMoneyWhoseFirstChoiceAloneCounts()
    {
        var game = AtTheKeypad();
        var keypad = game.Find<Screen44CashMachineScript>();
        // Five taps on a display of four: the fifth must not count, which is why mDigitIndex is 4
        // below. The wait then lets the wrong code clear itself, back to index 0 and a blank text.
        foreach (int digit in (int[])[1, 1, 1, 1, 1])
        {
            game.Tap($"CodeButton{digit}");
        }

        Assert.Equal(4, keypad.mDigitIndex);
        game.Wait(3.1f);
        Assert.Equal((0, Screen44CashMachineScript.AllBlank), (keypad.mDigitIndex, game.World.Find("CodeText")!.Get<Text>().Value));
        Assert.DoesNotContain(game.Events, e => e.Contains($"eventId={FLOW__SCREEN44__CASH_MACHINE_CODE_OK}"));

        // Takes the digits from CashMachineCode, so a change of the code needs no change here.
        foreach (int digit in CashMachineCode.Digits)
        {
            game.Tap($"CodeButton{digit}");
        }

        game.RunUntil(() => game.CanTap("MoneyButton400"), "the money");
        Assert.Single(game.Events, e => e.Contains($"eventId={FLOW__SCREEN44__CASH_MACHINE_CODE_OK}"));
        // The two bills are tapped with no time between them; only the 400 may end up with the
        // hero, as the asserts show.
        BackToRest(game.Tap("MoneyButton400").Tap("MoneyButton50"));

        Assert.True(game.Has(S44_Bill400));
        Assert.False(game.Has(S44_Bill50));
        Assert.True(game.Game.screen44State.cashMachineCodeOk);
        Assert.Equal(Idle1, Room(game).mState);
    }

    [Fact]
    public void ClosingTheKeypadWithoutMoneyShrugsAndASecondBillReplacesTheFirst()
    {
        var game = AtTheKeypad();
        // Closing before a code is entered must leave cashMachineCodeOk false and give no bill.
        BackToRest(game.Tap("CloseButton"));
        Assert.Equal("idle1", Hero45(game).CurrentSequence);
        Assert.False(game.Game.screen44State.cashMachineCodeOk || game.Has(S44_Bill50));

        // Each round opens the machine and enters the code anew, although the first round has
        // already had it accepted. The 200 is taken first and the 50 second, so at the end only
        // the 50 is held.
        foreach (string amount in (string[])["MoneyButton200", "MoneyButton50"])
        {
            game.Tap(Machine).RunUntil(() => game.CanTap("CodeButton0"), "the keypad");
            foreach (int digit in CashMachineCode.Digits)
            {
                game.Tap($"CodeButton{digit}");
            }

            BackToRest(game.RunUntil(() => game.CanTap(amount), "the money").Tap(amount));
        }

        Assert.Equal((false, true), (game.Has(S44_Bill200), game.Has(S44_Bill50)));
    }

    [Fact]
    public void TheDigitsWaitForTheKeypadToGrowInAndAFifthDigitIsIgnored()
    {
        // Does not use AtTheKeypad, because that returns only when the digits can be tapped, and
        // this test needs the moment before.
        var game = WithTheFlowerOut(g => g.Game.screen44State.areGuysFighting = true).Tap(Machine);
        game.RunUntil(() => game.World.All<Screen44CashMachineScript>().Any(), "the keypad");
        // The keypad's script is already in the world here, yet its buttons must not answer.
        Assert.False(game.CanTap("CodeButton1"));
        game.RunUntil(() => game.CanTap("CodeButton1"), "the digits");
        // The room's marks start with UI and the keypad's do not, so this shows that the room
        // beneath is locked.
        Assert.DoesNotContain(game.Marks, mark => mark.StartsWith("UI", StringComparison.Ordinal));
        foreach (int digit in (int[])[9, 8, 7, 6, 5])
        {
            game.Tap($"CodeButton{digit}");
        }

        // Of 9, 8, 7, 6, 5 the first four stand, with three spaces between them; the 5 neither
        // replaces a digit nor starts a new code.
        Assert.Equal("9   8   7   6", game.World.Find("CodeText")!.Get<Text>().Value);
    }

    [Theory]
    [InlineData(Machine, "CodeButton0")]
    [InlineData("UI_Paper", "CloseButton")]
    public void TheBackKeyDoesNotPauseTheGameBeneathTheKeypadOrTheNewspaperWhichStillClose(string mark, string button)
    {
        var game = WithTheFlowerOut().Tap(mark);
        game.RunUntil(() => game.CanTap(button), "the card");
        // The wait gives a pause popup time to open, so that its absence means something.
        game.Press(Key.Back).Wait(0.5f);
        Assert.False(game.Game.popupsManager.PausePopupOpen);

        BackToRest(game.Tap("CloseButton"));
        Assert.Empty(game.World.All<ScaledCard>());
        // The same key must work again once the card is gone; without this step a Back key that
        // did nothing at all would pass.
        game.Press(Key.Back).Wait(0.1f);
        Assert.True(game.Game.popupsManager.PausePopupOpen);
    }

    [Fact]
    public void TheNewspapersDiceShowTheCodeThatTheMachineTakes()
    {
        // Reads the drawing from the test's output folder, so the screen's content has to be
        // copied there by the build.
        var paper = System.Xml.Linq.XDocument.Load(Path.Combine(AppContext.BaseDirectory, "content", "screens", "45-cash", "newspaper.svg"));
        // Counts, for each element of class die, its direct children whose plain href ends in
        // #pip: a die with three such children reads 3. The dice are taken in document order, so
        // their order in the drawing must be the code's order, and pips wrapped in a group would
        // not be counted.
        var dice = paper.Descendants().Where(e => (string?)e.Attribute("class") == "die")
            .Select(die => die.Elements().Count(e => ((string?)e.Attribute("href"))?.EndsWith("#pip", StringComparison.Ordinal) == true));
        Assert.Equal(CashMachineCode.Digits, dice);
    }

    /// <summary>
    /// Each row sets one flag more than the last, and the hint moves on to the first step still to
    /// do: pipe, connection, flower, code. With all four done it is 0 until the cactus has fallen,
    /// and then it is the ball.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, SCREEN_44_PIPE_OUT)]
    [InlineData(true, false, false, false, false, SCREEN_44_PIPE_CONNECT)]
    [InlineData(true, true, false, false, false, SCREEN_44_PIPE_IN_MOUTH)]
    [InlineData(true, true, true, false, false, SCREEN_44_CASH_MACHINE_CODE_OK)]
    [InlineData(true, true, true, true, false, 0)]
    [InlineData(true, true, true, true, true, SCREEN_44_TAKE_BALL)]
    public void TheHintFollowsThePipeTheFlowerAndTheCodeAndTheCodesOwnHintShows(bool pipeOut, bool connected, bool flowerOut, bool codeOk, bool cactusFell, int hint)
    {
        var game = Visit(g =>
        {
            (g.Game.screen44State.pipeIsOut, g.Game.screen44State.pipeIsConnected, g.Game.screen44State.flowerisOut) = (pipeOut, connected, flowerOut);
            (g.Game.screen44State.cashMachineCodeOk, g.Game.screen45State.cactus2HasFallen) = (codeOk, cactusFell);
            // Follows codeOk, so only the last two rows say that the pipe has been in the mouth.
            g.Game.screen44State.pipeWasInMouthAtLeastOnce = codeOk;
        });
        Assert.Equal(hint, Room(game).GetPicHintIndex(false));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackFromTheBirdGameAWinDropsTheCoverAndLetsTheBirdGoWhileALossKeepsBoth(bool won)
    {
        // Both cases start with the bird in hand and the guards fighting, so the result of the
        // game is the only difference.
        var game = Visit(g =>
        {
            (g.Game.screen44State.enterFrom, g.Game.screen44State.areGuysFighting, g.Game.screen40State.birdGameWon) = (GameManager.Screen44State.EnterFromEnum.BirdGame, true, won);
            ItemsManager.Instance.AddItem(S46_Bird);
        });

        Assert.Contains(game.Log, line => line.Contains($"to: {EnterFromBirdGame}"));
        // A win gives (true, false), the cover down and the bird gone; a loss gives (false, true).
        // The hole behind the cover can be tapped only after the win.
        Assert.Equal((won, !won), (game.Game.screen44State.coverOnFloor, game.Has(S46_Bird)));
        Assert.Equal(won, game.CanTap("UI_MachineHole"));
        Assert.Equal((Idle1, true), (Room(game).mState, Room(game).mStateBirdIsSitting));
    }

    [Theory]
    [InlineData(false, "nose_to_cash")]
    [InlineData(true, "nose_to_pipe")]
    public void AtTheElephantTheMachineTakesTheTrunkOnlyOnceThePipeIsOut(bool pipeOut, string sequence)
    {
        // Names the expected result: the trunk connects exactly when the pipe is out. A connected
        // machine also loses its mark, hence the negation in the last assert.
        bool connects = pipeOut;
        var game = AtTheElephant(g => g.Game.screen44State.pipeIsOut = pipeOut);
        Assert.Equal(IdleElephant, Room(game).mState);
        game.Tap(Machine);
        Assert.Equal(sequence, Clip(game, "bird44b_baked").CurrentSequence);
        game.Settle();
        Assert.Equal((IdleElephant, connects), (Room(game).mState, game.Game.screen44State.pipeIsConnected));
        Assert.Equal(!connects, game.CanTap(Machine));
    }

    [Fact]
    public void WithThePipeNotConnectedTheHerosJumpOnlyPuffsAtTheBirdMan()
    {
        var game = AtTheElephant(g => g.Game.screen44State.pipeIsOut = false);
        game.Tap(HeroOnElephant);
        // Checked before Settle, while the puff is playing; afterwards the room must be back at
        // the elephant with the flower still in.
        Assert.Equal("inflates1", Hero45(game).CurrentSequence);
        game.Settle();
        Assert.Equal((IdleElephant, false), (Room(game).mState, game.Game.screen44State.flowerisOut));
    }

    [Fact]
    public void WithoutATapTheJumpEndsAfterTwoPassesWithTheFlowerStillIn()
    {
        var game = AtTheElephant(g => (g.Game.screen44State.pipeIsOut, g.Game.screen44State.pipeIsConnected) = (true, true));
        game.Tap(HeroOnElephant);
        // The bird's mark at the trunk appears during the jump. The test waits for it and then
        // leaves it alone, so the jump has to end by itself.
        game.RunUntil(() => game.CanTap(BirdAtTrunk), "the jump");
        game.RunUntil(() => Room(game).mState == IdleElephant, "the landing").Settle();

        Assert.False(game.Game.screen44State.flowerisOut);
        // Three log lines must match, less one: this fits one arrival at the elephant, one jump
        // and one landing, so a second jump started by itself would break the count.
        Assert.Equal(2, game.Log.Count(line => line.Contains("to: HeroJumpOnElephant") || line.Contains("to: IdleElephant")) - 1);
        Assert.Equal("idle5", Hero45(game).CurrentSequence);
    }

    [Fact]
    public void WithoutTheCorkTheBlownUpBirdManLosesHisAirAndTheRoomComesBackToRest()
    {
        var game = AtTheElephant(g => (g.Game.screen44State.pipeIsOut, g.Game.screen44State.pipeIsConnected, g.Game.screen44State.flowerisOut) = (true, true, true));
        // The hero has no mark yet; he can be tapped only after the bird has been tapped and the
        // room stands in NoseInMouthIdle.
        AssertMarks(game, BirdAtTrunk, Elephant, "UI_44LeftArea");
        game.Tap(BirdAtTrunk).Settle();
        Assert.Equal(NoseInMouthIdle, Room(game).mState);
        game.Tap(HeroOnElephant).Settle();

        Assert.Equal((Idle1, true, true), (Room(game).mState, game.Game.screen44State.pipeWasInMouthAtLeastOnce, Room(game).mStateBirdIsSitting));
        Assert.Contains(game.Log, line => line.Contains($"eventId: {FLOW__SCREEN44__BLOW_BIRD}"));
    }

    /// <summary>A later visit from the road, with what the records say.</summary>
    private static Simulation Visit(Action<Simulation>? prepare = null) => Simulation.At(45, prepare: g =>
    {
        // Cleared before the caller's prepare runs, so a test can still set it back.
        g.Game.screen44State.firstTimeOnScreen = false;
        prepare?.Invoke(g);
    }).Settle();

    private static Simulation WithTheFlowerOut(Action<Simulation>? prepare = null) => Visit(g =>
    {
        (g.Game.screen44State.areGuysFighting, g.Game.screen44State.flowerisOut, g.Game.screen40State.birdGameWon) = (true, true, true);
        (g.Game.screen44State.pipeIsOut, g.Game.screen44State.pipeIsConnected, g.Game.screen44State.elephantOnScreen) = (true, true, true);
        // Runs last, so the caller can override the flags set above.
        prepare?.Invoke(g);
    });

    private static Simulation AtTheKeypad()
    {
        var game = WithTheFlowerOut().Tap(Machine);
        return game.RunUntil(() => game.CanTap("CodeButton0"), "the keypad");
    }

    private static Simulation AtTheElephant(Action<Simulation> prepare)
    {
        // Sets what the elephant needs but not the pipe or the flower, which each test states for
        // itself. The tap on the elephant then brings the room to IdleElephant.
        var game = Visit(g =>
        {
            (g.Game.screen44State.elephantOnScreen, g.Game.screen44State.areGuysFighting, g.Game.screen40State.birdGameWon) = (true, true, true);
            prepare(g);
        });
        return game.Tap(Elephant).Settle();
    }

    /// <summary>Waits out the keypad's closing and the hero's answer to it.</summary>
    private static void BackToRest(Simulation game) => game.RunUntil(() => Room(game).mState == Idle1 && game.Marks.Contains(Machine), "the room at rest");

    /// <summary>
    /// Sorts both sides, so order does not matter, but a missing, extra or doubled mark fails.
    /// </summary>
    private static void AssertMarks(Simulation game, params string[] marks) => Assert.Equal(marks.Order(), game.Marks.Order());

    private static Screen44Manager Room(Simulation game) => game.Find<Screen44Manager>();

    private static ClipPlayer Clip(Simulation game, string name) => game.World.Find(name)!.Get<ClipPlayer>();

    private static ClipPlayer Hero45(Simulation game) => Clip(game, "hero44c_baked");

    /// <summary>
    /// A panel that is absent from the world counts as hidden, not as an error.
    /// </summary>
    private static bool BarShows(Simulation game) => game.World.Find("ItemsPanel")?.ActiveInHierarchy == true;

    /// <summary>
    /// Null when no clip is on the channel, so a silent channel fails a comparison with a name.
    /// </summary>
    private static string? Channel2(Simulation game) => game.World.Mixer.Channels[2].Clip?.Name;

    /// <summary>
    /// First throws when no channel has the music clip, so a volume of 0 means music turned down
    /// and not music missing.
    /// </summary>
    private static float MusicVolume(Simulation game) => game.World.Mixer.Channels.First(c => c.Clip?.Name == AudioManager.MusicClip).Volume;
}
