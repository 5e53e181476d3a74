/*
 * Plays the five bird levels in a simulation started at screen 41 and checks wins, losses,
 * restarts, the props and the way out. AtLevel sets the saved level and waits until the bird can
 * be moved. From there tests replay BirdGameSolver's recorded keys, hold keys themselves or work a
 * single prop. Replays go through Play, or through Steps when a test has to look at each frame.
 * Slots, lights and the saved level count from 0, while level objects and the result events count
 * from 1.
 */
using System.Globalization;
using static Tarnwick.Game.BirdGameLevelBase.BirdStateEnum;

namespace Tarnwick.Tests;

public class BirdGameTests
{
    private const string Restart = "UIRestartButton", Close = "UICloseButton";

    /// <summary>
    /// One case for each recording, so a slot is both the index of the recording and the saved
    /// level to start from.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, BirdGameSolver.Recordings.Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachLevelIsWonByItsRecordedKeysWellWithinItsTime(int slot)
    {
        var (game, screen) = AtLevel(slot);

        BirdGameSolver.Play(game, BirdGameSolver.Recordings[slot]);
        game.RunUntil(() => game.Game.screen40State.currentLevel == slot + 1, "the level's win");

        var result = game.Events.Single(e => e.StartsWith("BirdGameLevelResult", StringComparison.Ordinal));
        Assert.StartsWith($"BirdGameLevelResult levelId={slot + 1} result=True time=", result, StringComparison.Ordinal);
        // The seconds follow the last equals sign of the event. A level of 62 seconds allows at
        // most 31, which leaves a player twice the recorded time.
        Assert.InRange(int.Parse(result.Split('=')[^1], CultureInfo.InvariantCulture), 1, screen.mLevelTime[slot] / 2);
        Assert.True(game.World.Find($"light{slot}")!.ActiveSelf);
    }

    [Fact]
    public void TheSolverPlaysAllFiveLevelsFromAFreshStartToTheWayBack()
    {
        var game = Simulation.At(41);
        game.SolveUntil(() => game.Game.screen40State.birdGameWon, "the won game");
        Assert.Equal(5, game.Events.Count(e => e.StartsWith("BirdGameLevelResult", StringComparison.Ordinal) && e.Contains("result=True", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheOnScreenButtonsPlayTheFirstLevelAsTheKeysDo()
    {
        var (game, _) = AtLevel(0);

        // The first hold covers the same 1.3 seconds of walking right that work this level's
        // button and then its switch in the wire test below; the waits between holds give the
        // props time to act.
        game.Hold("UIRightButton", 1.3f).Wait(2.6f).Hold("UIRightButton", 0.35f).Wait(1.7f).Hold("UIRightButton", 1.6f);

        game.RunUntil(() => game.Game.screen40State.currentLevel == 1, "the win by the buttons");
    }

    [Fact]
    public void TheClockCountsDownAndATimeOutLosesTheLevelWithItsWholeTime()
    {
        var (game, screen) = AtLevel(1);
        Assert.Equal("1:02", Label(game, "GameTime"));
        // The extra 0.02 seconds carry the clock past the full second, so the reading does not
        // hang on the exact frame of the change.
        game.Wait(1.02f);
        Assert.Equal("1:01", Label(game, "GameTime"));

        game.Wait(55);
        // 1.02 + 55 seconds have gone, which leaves 62 - 56 = 6; the large warning shows the same
        // number without minutes.
        Assert.Equal(("0:06", "6"), (Label(game, "GameTime"), Label(game, "TimeAlmostOverText")));
        game.RunUntil(() => game.Events.Any(e => e.StartsWith("BirdGameLevelResult", StringComparison.Ordinal)), "the time-out");

        Assert.Equal("BirdGameLevelResult levelId=2 result=False time=62", game.Events.Single(e => e.StartsWith("BirdGameLevelResult", StringComparison.Ordinal)));
        Assert.Equal(LangScript.getString("SCREEN40_TIME_OVER"), Label(game, "TimeAlmostOverText"));
        // A time-out does not advance the saved level: the same one starts over with its full 62
        // seconds.
        game.RunUntil(() => screen.CurrentLevel is { mBirdState: Idle }, "the same level again");
        Assert.Equal((1, "1:02"), (game.Game.screen40State.currentLevel, Label(game, "GameTime")));
    }

    [Fact]
    public void ARestartDuringTheWinKeepsTheWinAndTheBirdIsStillWhileTheCurtainRestarts()
    {
        var (game, screen) = AtLevel(0);
        var bird = game.World.Find(BirdGameLevelBase.BirdName)!;
        BirdGameSolver.Play(game, BirdGameSolver.Recordings[0]);
        game.RunUntil(() => screen.CurrentLevel!.mBirdState == Win, "the win");

        game.Tap(Restart);
        // The level object's levelId counts from 0, so 1 is the second level here, while the
        // result event for that level says levelId=2.
        game.RunUntil(() => screen.CurrentLevel is { levelId: 1, mBirdState: Idle }, "the second level");
        Assert.Equal(1, game.Game.screen40State.currentLevel);

        game.Tap(Restart);
        var before = bird.LocalPosition;
        // Right is held while the level still waits for its start, so the bird must ignore it.
        // Only x is compared afterwards, as that is the direction the key would move it.
        game.Hold(0.4f, Key.Right);
        Assert.Equal(WaitingForStart, screen.CurrentLevel!.mBirdState);
        game.RunUntil(() => screen.CurrentLevel.mBirdState == Idle, "the restarted level");
        Assert.Equal(before.X, bird.LocalPosition.X, 0.01f);
        // A restart is neither a win nor a loss, so it writes no result.
        Assert.DoesNotContain(game.Events, e => e.StartsWith("BirdGameLevelResult levelId=2", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFifthWinFlickersTheLightsAndReturnsToTheCashMachineRoomWonEvenIfClosedMeanwhile(bool closeDuringTheShow)
    {
        var (game, screen) = AtLevel(4);
        // Remembered before play, since neither the win nor leaving the bird game may move the
        // point where the player resumes.
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;
        BirdGameSolver.Play(game, BirdGameSolver.Recordings[4]);
        game.RunUntil(() => game.Game.screen40State.currentLevel == 5, "the fifth win");
        // The saved level reaches 5 at once and the level object is gone, but birdGameWon is set
        // only later, so closing during the show must still lead to it.
        Assert.Null(screen.CurrentLevel);
        Assert.False(game.Game.screen40State.birdGameWon);

        if (closeDuringTheShow)
        {
            game.Wait(1).Tap(Close);
        }

        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way out");
        Assert.True(game.Game.screen40State.birdGameWon);
        Assert.Equal(GameManager.Screen44State.EnterFromEnum.BirdGame, game.Game.screen44State.enterFrom);
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void TheBlinkingRowKillsABirdThatWalksStraightIn()
    {
        var (game, screen) = AtLevel(3);
        game.Hold(1.2f, Key.Right);
        game.RunUntil(() => game.Events.Any(e => e.StartsWith("BirdGameLevelResult", StringComparison.Ordinal)), "the death");
        // The death reports time 0, unlike a time-out, which reports the level's whole time, and
        // the saved level stays at 3.
        Assert.Equal("BirdGameLevelResult levelId=4 result=False time=0", game.Events.Single(e => e.StartsWith("BirdGameLevelResult", StringComparison.Ordinal)));
        Assert.Equal(3, game.Game.screen40State.currentLevel);
    }

    [Fact]
    public void EachBlinkingBarrierCracklesThenFlickersBeforeItFiresAndKeepsItsBasesLitBetweenFlashes()
    {
        var (game, _) = AtLevel(3);
        var row = new[] { "Level4Electrocity2", "Level4Electrocity4" }.Select(name => game.World.Find(name)!).ToArray();
        // The order of the tests decides: a burning light counts as "on" whatever else is active,
        // then the charge, then the crackle, and with none of them the barrier is quiet.
        string Look(GameObject barrier) =>
            barrier.Find("ElectricityLight")!.ActiveSelf ? "on" : barrier.Find("Charge")!.ActiveSelf ? "firing" : barrier.Find("Crackle")!.ActiveSelf ? "stirring" : "quiet";
        var seen = new List<string>();
        for (int step = 0; step < 5; step++)
        {
            seen.Add($"{Look(row[0])}/{Look(row[1])}");
            // The base picture is checked in every phase, so a barrier shows where it stands even
            // while its light is out.
            Assert.All(row, barrier => Assert.Same(Screen40Manager.mElectricityBaseOnSprite, barrier.Find("Down")!.Get<Image>().Picture));
            game.Wait(BirdGameLevel4Script.ELECTRICITY_INTERVAL_TIME);
        }

        // Each barrier runs through quiet, stirring, firing and on, one phase per interval. The
        // second is two phases behind the first, and the fifth look equals the first again.
        Assert.Equal(["firing/quiet", "on/stirring", "quiet/firing", "stirring/on", "firing/quiet"], seen);
    }

    [Fact]
    public void AWireLightsFromEachSwitchAsItWorksAndGoesOutForTheNextAttempt()
    {
        var (game, screen) = AtLevel(0);
        // Gives the button's wire first and the switch's second. Find on a level object returns
        // inactive children too, so an unlit wire reads as false and not as missing.
        bool[] Lit() => [.. new[] { "Level1WireButton", "Level1WireSwitch" }.Select(name => game.World.Find("Level1")!.Find(name)!.ActiveSelf)];
        Assert.Equal([false, false], Lit());

        game.Hold(0.3f, Key.Right);
        Assert.Equal([true, false], Lit());
        game.Hold(1.0f, Key.Right);
        Assert.Equal([true, true], Lit());

        game.Tap(Restart).RunUntil(() => screen.CurrentLevel is { mBirdState: Idle }, "the next attempt");
        Assert.Equal([false, false], Lit());
    }

    [Fact]
    public void TheSecondLevelsLeverSendsItsCurrentAlongTheWireFromTheLeverToTheGate()
    {
        var (game, _) = AtLevel(1);
        var level = game.World.Find("Level2")!;
        var wire = level.Find("Level2WireSwitch")!;
        var stretches = Enumerable.Range(1, 6).Select(n => wire.Find($"L2CurrentRun{n}")!).ToArray();
        // Replays the recording by hand instead of through Play, so that it can stop in the very
        // frame in which the wire comes on.
        foreach (var (keys, seconds) in BirdGameSolver.Steps(BirdGameSolver.Recordings[1]))
        {
            Array.ForEach(keys, key => game.World.Input.ReportKey(key, down: true));
            for (int frame = 0; frame < MathF.Round(seconds / Simulation.FrameTime) && !wire.ActiveSelf; frame++)
            {
                game.Step();
            }

            // Released before the break as well, or the bird would go on moving with the key held
            // during the checks below.
            Array.ForEach(keys, key => game.World.Input.ReportKey(key, down: false));
            if (wire.ActiveSelf)
            {
                break;
            }
        }

        Assert.True(wire.ActiveSelf, "the lever is thrown");
        // Catches the current on its way: after 0.2 seconds the first stretch is bright and the
        // sixth still dark, and a second later all six are fully lit.
        game.Wait(0.2f);
        Assert.True(stretches[0].Opacity > 0.9f, "the stretch at the lever is lit first");
        Assert.True(stretches[^1].Opacity < 0.1f, "the stretch at the gate is still dark");
        game.Wait(1);
        Assert.All(stretches, stretch => Assert.Equal(1, stretch.Opacity, 0.01f));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    public void ThroughAWinningPlayEachWireIsLitExactlyWhileItsSwitchIsWorking(int slot, int leastLit)
    {
        var (game, _) = AtLevel(slot);
        var level = game.World.Find($"Level{slot + 1}")!;
        var wires = level.Descendants().Where(o => o.Name.StartsWith($"Level{slot + 1}Wire", StringComparison.Ordinal)).ToList();
        // Finds a wire's prop by name, so Level1WireButton belongs to Level1BirdButton. The prop
        // carries either a lever or a button; with neither, Single throws instead of passing the
        // wire unchecked.
        bool Working(GameObject wire)
        {
            var prop = level.Find(wire.Name.Replace("Wire", "Bird", StringComparison.Ordinal))!;
            return prop.GetAll<BirdGameSwitchScript>().FirstOrDefault() is { } lever ? lever.mSwitchIsOn : prop.GetAll<BirdGameButtonScript>().Single().isEnabled;
        }

        var everLit = new HashSet<string>();
        foreach (var (keys, seconds) in BirdGameSolver.Steps(BirdGameSolver.Recordings[slot]))
        {
            Array.ForEach(keys, key => game.World.Input.ReportKey(key, down: true));
            // The length of a step is rounded to whole frames, and wires and switches are compared
            // after each one, so even a single frame of disagreement fails.
            for (int frame = 0; frame < MathF.Round(seconds / Simulation.FrameTime); frame++)
            {
                game.Step();
                Assert.All(wires, wire => Assert.True(wire.ActiveSelf == Working(wire), $"{wire.Name} at {game.World.Time.Now:F2} s"));
                everLit.UnionWith(wires.Where(w => w.ActiveSelf).Select(w => w.Name));
            }

            Array.ForEach(keys, key => game.World.Input.ReportKey(key, down: false));
        }

        Assert.InRange(everLit.Count, leastLit, wires.Count);
    }

    [Theory]
    // The recorded hop: straight up, then over to the ledge.
    [InlineData("wait 2; Up; wait 0.08; Left 0.3; wait 0.4")]
    // Up and left together from the button, as a player first tries it.
    [InlineData("wait 2; Left+Up 0.3; wait 0.5")]
    // Straight up from the nook's left edge, then over: the ledge's end is not overhead there, and the head clears it.
    [InlineData("wait 2; Left 0.14; Up; wait 0.15; Left 0.3; wait 0.5")]
    public void TheLastLevelsBarrierButtonIsOutOfTheSpidersReachAndAHopTakesTheBirdBackUpToTheLedge(string hop)
    {
        var (game, screen) = AtLevel(4);
        var bird = game.World.Find(BirdGameLevelBase.BirdName)!;
        var spider = game.World.Find("Level5Spider")!.GetAll<BirdGameSprider>().Single();
        // Heights are taken before any move: the ledge is where the bird starts. Screen y grows
        // downward, so a smaller value is higher up.
        float ledge = bird.ScreenPosition.Y, penFloor = game.World.Find("Level5Spider")!.ScreenPosition.Y;

        // Walks the bird off the ledge to the right and lets it land on the button in the nook.
        BirdGameSolver.Play(game, "wait 1.0; Right 0.35; wait 0.65");
        Assert.True(game.World.Find("Level5BirdButton5")!.GetAll<BirdGameButtonScript>().Single().isEnabled);
        Assert.True(bird.ScreenPosition.Y < penFloor - 50, "the bird waits on the button above the spider's run");

        BirdGameSolver.Play(game, hop);
        // Being back within 2 units of the starting height shows that the hop reached the ledge;
        // Idle shows that the bird is alive there.
        Assert.Equal(ledge, bird.ScreenPosition.Y, 2f);
        Assert.Equal(Idle, screen.CurrentLevel!.mBirdState);
        Assert.False(spider.isEnabled);
    }

    [Fact]
    public void TheDarkLevelsButtonPutsTheLightsOutAndADeathBringsThemBack()
    {
        var (game, screen) = AtLevel(2);
        var level = (BirdGameLevel3Script)screen.CurrentLevel!;
        game.Hold(1.2f, Key.Right);
        Assert.True(level.mIsLightOff);
        game.RunUntil(() => level.mBirdState == BirdDead, "the fall into the spikes");
        // The clip tells this death from others, as the state BirdDead alone does not name the
        // cause.
        Assert.Equal("spike_hit", game.World.Find(BirdGameLevelBase.BirdName)!.Get<ClipPlayer>().CurrentSequence);

        game.RunUntil(() => level.mBirdState == Idle, "the next attempt");
        Assert.False(level.mIsLightOff);
        Assert.Equal("idle", game.World.Find(BirdGameLevelBase.BirdName)!.Get<ClipPlayer>().CurrentSequence);
    }

    [Fact]
    public void AGateTurnsBackFromWhereItIsAndAShutGateSlamsAgainOnlyWhenAskedTo()
    {
        var (game, _) = AtLevel(4);
        var gate = game.World.Find("Level5Gate3")!.GetAll<BirdGameGateScript>().Single();
        var upper = game.World.Find("Level5Gate3")!.Find("GateUp")!;
        // Closing a shut gate without the force flag does nothing: it stays Close and does not
        // start to move.
        gate.CloseGate(false);
        Assert.Equal(BirdGameGateScript.GateStateEnum.Close, gate.mGateState);

        gate.OpenGate();
        game.Wait(0.5f);
        float halfWay = upper.LocalPosition.Y;
        // Turns the gate while it is still opening. One frame later it must be within 0.05 of
        // where it was, so the closing starts from that height and not from the open end.
        gate.CloseGate(false);
        Assert.Equal(BirdGameGateScript.GateStateEnum.Closing, gate.mGateState);
        game.Step();
        Assert.Equal(halfWay, upper.LocalPosition.Y, 0.05f);
        game.Wait(1);
        Assert.Equal((BirdGameGateScript.GateStateEnum.Close, BirdGameGateScript.GATE_CLOSE_Y_REGULAR), (gate.mGateState, upper.LocalPosition.Y));

        gate.CloseGate(true);
        // With the flag set even a shut gate goes back to Closing, with a move time of 0.3
        // seconds, so the wait of 0.4 below sees it through.
        Assert.Equal((BirdGameGateScript.GateStateEnum.Closing, 0.3f), (gate.mGateState, gate.mGateMoveTime));
        game.Wait(0.4f);
        Assert.Equal(BirdGameGateScript.GateStateEnum.Close, gate.mGateState);
    }

    [Fact]
    public void LeavingAfterTwoWinsComesBackToTheThirdLevelWithTwoLightsOn()
    {
        var (game, _) = AtLevel(2);
        // Find on the world gives null for a light that is not on, so being found stands for being
        // lit: two wins, two lights.
        Assert.Equal([true, true, false, false, false], Enumerable.Range(0, 5).Select(k => game.World.Find($"light{k}") is not null));

        game.Tap(Close).RunUntil(() => !game.Navigator.mDuringScreen, "the way out");
        Assert.Equal(GameManager.Screen44State.EnterFromEnum.BirdGame, game.Game.screen44State.enterFrom);
        Assert.False(game.Game.screen40State.birdGameWon);
    }

    [Fact]
    public void AOneWayElevatorThatHasMadeItsTripSetsOffTheSameWayAfterAReset()
    {
        var (game, _) = AtLevel(4);
        var elevator = game.World.Find("Level5ElevatorUpDown")!.GetAll<BirdGameElevatorScript>().Single();
        float top = elevator.mElevatorPlatform.LocalPosition.Y;
        elevator.EnableElevator(true);
        // Long enough for the whole trip, after which the platform has gone down by mRange in
        // local y, where smaller is lower.
        game.Wait(2.5f);
        Assert.True(elevator.mBalreadyMovedOnce);
        Assert.Equal(top - elevator.mRange, elevator.mElevatorPlatform.LocalPosition.Y, 0.01f);

        elevator.Reset();
        Assert.Equal(top, elevator.mElevatorPlatform.LocalPosition.Y, 0.01f);
        elevator.EnableElevator(true);
        game.Wait(1);
        Assert.True(elevator.mBIsActive);
        // Strictly between the two ends, 0.1 clear of each, so the platform is on its way down
        // again and neither stuck at the top nor already at the bottom.
        Assert.InRange(elevator.mElevatorPlatform.LocalPosition.Y, top - elevator.mRange + 0.1f, top - 0.1f);
    }

    private static (Simulation Game, Screen40Manager Screen) AtLevel(int slot)
    {
        var game = Simulation.At(41, prepare: g => g.Game.screen40State.currentLevel = slot);
        var screen = game.Find<Screen40Manager>();
        // Keys have no effect while a level is WaitingForStart, so a test that began before Idle
        // would lose its first input.
        game.RunUntil(() => screen.CurrentLevel is { mBirdState: Idle }, "the level's start");
        return (game, screen);
    }

    /// <summary>
    /// Gives an empty text when no such object is found, so a label that is not showing fails a
    /// comparison instead of throwing.
    /// </summary>
    private static string Label(Simulation game, string name) => game.World.Find(name)?.Get<Text>().Value ?? "";
}
