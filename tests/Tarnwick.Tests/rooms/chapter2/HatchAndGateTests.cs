/*
 * Checks two rooms that lead towards the forest: the pipe hatch on screen 9, run by
 * Screen8Manager, and the wheel gate on screen 12, run by Screen11Manager. Each test starts a
 * Simulation with the items or flags it needs, taps its way through, and compares the room's state
 * with the saved record. Finish catches what a room reports when it ends, while Turn enters wheel
 * turns one at a time and waits for the wheel between them. The last two tests hand the play to
 * the solver and check the route and the end state.
 */
using static Tarnwick.Game.Screen11Manager.SCREEN_STATE;
using static Tarnwick.Game.Screen8Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class HatchAndGateTests
{
    private const string Valve = "UIWaterPipeImage", Hatch = "UIOpenImage", ToToilets = "UI_ARExitRightImage";
    private const string TowardsGate = "UI_AL11GoLeftImage", BackToFan = "UI_AR11GoRightImage";
    private const string TurnLeft = "WheelLeftButton", TurnRight = "WheelRightButton", CloseWheel = "WheelCloseButton";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHatchNeedsTheScrewdriverAndEachTapWalksTheHeroWhereHeIsNeeded(bool firstDescent)
    {
        var game = Simulation.At(9, prepare: g => g.Game.screen9State.FirstTimeOnScreen = firstDescent);
        List<string> played = [];
        // The list fills as sequences end, so it must be hooked up before the first tap to hold
        // the whole walk to the hatch.
        game.World.Find("hero8b_baked")!.Get<ClipPlayer>().Ended.Add(hero => played.Add(hero.EndedSequence));
        game.TapWhenReady(Hatch).Settle();
        var (record, room) = (game.Game.screen8State, game.Find<Screen8Manager>());
        Assert.Equal(ReadyNearOpen, room.mState);
        Assert.False(record.HatchIsOpen);
        // Sequences before the walk and idle loops in between are dropped, since their number
        // depends on timing. What remains is the order that matters: walk over, try the hatch, ask
        // for a screwdriver.
        Assert.Equal(["pipe_to_open", "open_try", "need_screw"], played.SkipWhile(s => s != "pipe_to_open").Where(s => !s.StartsWith("idle", StringComparison.Ordinal)));

        game.TapWhenReady(Valve).Settle();
        Assert.Equal(Screen8Manager.SCREEN_STATE.ReadyOnScreen, room.mState);
        Assert.True(record.WaterIsOpen);
        Assert.False(game.CanTap(Valve));

        // The item is added by hand because the toilets, where it comes from, are not played here;
        // Hint sets the matching flag in their record.
        ItemsManager.Instance.AddItem(S7_ScrewDriver);
        Assert.Equal(HintsManager.SCREEN7__NEED_OPEN_HATCH, Hint(game, toiletsGaveScrewdriver: true));
        game.TapWhenReady(Hatch).Settle();
        Assert.True(record.HatchIsOpen);
        Assert.False(game.Has(S7_ScrewDriver));
        Assert.Equal(0, Hint(game, toiletsGaveScrewdriver: true));

        // With the hatch open, the next tap sends the hero in. The state alone is not enough to
        // wait for, as the marks checked below may appear after it.
        game.TapWhenReady(Hatch).RunUntil(() => room.mState == InHatch && game.Marks.Any(), "the hero in the hatch");
        Assert.True(record.InPipe);
        Assert.Equal(0, game.World.Find("cover")!.Opacity, 2);
        game.RunUntil(() => game.World.Find("red8_baked") is null, "the red light to fly on down the pipe");
        // Sorting the marks keeps the check independent of the order in which the world lists
        // them.
        Assert.Equal([Hatch, ToToilets], game.Marks.Order());

        // Set to Top first, so that finding Left afterwards proves that leaving through the hatch
        // wrote it.
        game.Game.screen9State.EnterFrom = GameManager.Screen9State.EnterFromEnum.Top;
        // The first descent reports Saved as true and a later one as false; the next screen and
        // the music flag are the same for both.
        Assert.Equal((firstDescent, Maze.FirstScreen, false), Finish(game, () => game.Tap(ToToilets)));
        Assert.Equal(GameManager.Screen9State.EnterFromEnum.Left, game.Game.screen9State.EnterFrom);
    }

    [Theory]
    [InlineData(true, Maze.FirstScreen)]
    [InlineData(false, 8)]
    public void FromTheHatchTheArrowLeadsOnIntoThePipesOrTheHeroClimbsOutToTheToilets(bool onward, int next)
    {
        var game = Simulation.At(9, prepare: g => (g.Game.screen8State.HatchIsOpen, g.Game.screen8State.InPipe, g.Game.screen9State.FirstTimeOnScreen) = (true, true, false)).Settle();
        var room = game.Find<Screen8Manager>();
        Assert.Equal(InHatch, room.mState);
        Assert.Null(game.World.Find("red8_baked"));
        Assert.Equal(0, game.World.Find("cover")!.Opacity, 2);

        if (!onward)
        {
            game.Tap(Hatch).Settle();
            Assert.Equal(ReadyNearOpen, room.mState);
            Assert.False(game.Game.screen8State.InPipe);
            Assert.Equal(1, game.World.Find("cover")!.Opacity, 2);
        }

        // The same arrow leads to different places: from inside the hatch to the first maze screen
        // with the music not kept, and after climbing out to screen 8 with it kept. For onward =
        // false the expected result is (false, 8, true).
        Assert.Equal((false, next, !onward), Finish(game, () => game.Tap(ToToilets)));
    }

    [Fact]
    public void WithoutTheWheelTheHeroOnlyWishesForItAndCanGoBack()
    {
        var game = Simulation.At(12).TapWhenReady(TowardsGate).Settle().Tap(TowardsGate).Settle();
        var room = game.Find<Screen11Manager>();
        Assert.Equal(ReadyNearGate, room.mState);
        Assert.False(game.Game.screen11State.WheelInGate || game.CanTap(TurnLeft));
        Assert.Equal(0, room.GetPicHintIndex(false));

        // Starts from the opposite side, so that Left below must have been written by the walk
        // back.
        game.Game.screen10State.EnterFrom = GameManager.Screen10State.EnterFromEnum.Right;
        Assert.Equal((false, 11, true), Finish(game, () => game.Tap(BackToFan)));
        Assert.Equal(GameManager.Screen10State.EnterFromEnum.Left, game.Game.screen10State.EnterFrom);
    }

    [Fact]
    public void AWrongTurnStartsTheCodeAgainAndTheRightTurnsOpenTheGateIntoTheForest()
    {
        // The second tap at the gate puts the wheel in and uses up the item. The wheel game itself
        // needs a third tap, which is why TurnLeft cannot be tapped yet.
        var game = Simulation.At(12, prepare: _ => ItemsManager.Instance.AddItem(S7_Wheel)).TapWhenReady(TowardsGate).Settle().Tap(TowardsGate).Settle();
        var room = game.Find<Screen11Manager>();
        Assert.True(game.Game.screen11State.WheelInGate);
        Assert.False(game.Has(S7_Wheel) || game.CanTap(TurnLeft));

        game.Tap(TowardsGate).RunUntil(() => game.CanTap(TurnLeft), "the wheel game");
        Assert.Equal(HintsManager.SCREEN11__REMEMBER_ARROWS, room.GetPicHintIndex(false));
        Turn(game, GateCode.Turns.Take(4));
        Turn(game, [Wrong(GateCode.Turns[4])]);
        // Four right turns and a wrong fifth bring the index back to 0 rather than to 4, so the
        // code has to be entered from its start.
        Assert.Equal(0, room.mWheelSequenceIndex);

        Turn(game, GateCode.Turns.Take(5));
        // Five turns leave the wheel at an angle other than zero, which lets the check after
        // reopening tell a kept angle from a reset one.
        float angle = game.World.Find("WheelImage")!.Rotation;
        Assert.NotEqual(0, angle);
        game.Tap(CloseWheel).RunUntil(() => room.mState == ReadyNearGate, "the hero back at the gate");
        // The canvas may be gone or merely inactive; both count as closed.
        Assert.False(game.World.Find("WheelGameCanvas")?.ActiveSelf ?? false);

        game.Tap(TowardsGate).RunUntil(() => game.CanTap(TurnLeft), "the wheel game again");
        // Closing the wheel game forgets the turns entered but keeps the wheel's rotation. The
        // code must therefore depend on the turns since opening and not on the angle.
        Assert.Equal((0, angle), (room.mWheelSequenceIndex, game.World.Find("WheelImage")!.Rotation));
        Turn(game, GateCode.Turns);
        Assert.True(room.mWheelGameWon);

        // The last turn already set the gate in motion, so the action passed here just waits;
        // Finish subscribes before it runs and cannot miss the end.
        Assert.Equal((true, Screen11Manager.ForestScreen, false), Finish(game, () => game.RunUntil(() => room.mState == ExitLeft, "the gate to open")));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(12, true)]
    public void TheSolversGoFromTheHatchOrTheGateIntoTheForestAfterAnyWrongTurn(int start, bool wrongTurn)
    {
        // From screen 9 both items are needed, for the hatch and later for the gate; from screen
        // 12 the wheel is enough.
        var game = Simulation.At(start, prepare: _ => ItemsManager.Instance.AddItems(start == 9 ? [S7_ScrewDriver, S7_Wheel] : [S7_Wheel]));
        if (wrongTurn)
        {
            game.SolveUntil(() => game.CanTap(TurnLeft), "the wheel game");
            // Three right turns and a wrong one leave the solver with a wheel already turned and a
            // code to begin again.
            Turn(game, [.. GateCode.Turns.Take(3), Wrong(GateCode.Turns[3])]);
        }

        game.SolveTo(Screen11Manager.ForestScreen);

        Assert.Equal(Screen11Manager.ForestScreen, game.Game.playerData.general.lastScreenPlayed);
        // A start at screen 12 skips the hatch room, so its record must not show both the water
        // and the hatch open.
        Assert.Equal(start == 9, game.Game.screen8State is { WaterIsOpen: true, HatchIsOpen: true });
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSolversGoFromTheToiletsDownTheHatchForThePaperAndTheWheelAndOnIntoTheForest()
    {
        var game = Simulation.At(8);
        List<int> screens = [];
        game.SolveUntil(
            () =>
            {
                // A screen is noted when it differs from the last one noted, so a long stay counts
                // once while a return counts again. On an empty list LastOrDefault gives 0, which
                // lets the first screen in.
                if (game.IsOnScreen && game.Screen != screens.LastOrDefault())
                {
                    screens.Add(game.Screen);
                }

                return screens.LastOrDefault() == Screen11Manager.ForestScreen;
            },
            "the forest",
            patience: 1800);

        var afterThePaper = screens.SkipWhile(screen => screen != Maze.PaperScreen).ToList();
        Assert.Equal(8, screens[0]);
        // After the paper the route must climb back out through the hatch to the toilets before it
        // goes down again for the wheel.
        Assert.Equal([10, 9, 8], afterThePaper.SkipWhile(screen => screen != 10).Take(3));
        Assert.Equal([9, 10, 11, 12, 28], screens.TakeLast(5));
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    private static WheelTurn Wrong(WheelTurn turn) => turn == WheelTurn.Left ? WheelTurn.Right : WheelTurn.Left;

    /// <summary>Presses the buttons for these turns, each once the last turn has ended.</summary>
    private static void Turn(Simulation game, IEnumerable<WheelTurn> turns)
    {
        var room = game.Find<Screen11Manager>();
        foreach (var turn in turns)
        {
            // The wait comes before the tap because a tap during a spin would not be a separate
            // turn of the code. The wait after the loop lets callers read the final index and
            // rotation.
            game.RunUntil(() => !room.mWheelIsSpinning, "the wheel to stop").Tap(turn == WheelTurn.Left ? TurnLeft : TurnRight);
        }

        game.RunUntil(() => !room.mWheelIsSpinning, "the wheel to stop");
    }

    /// <summary>
    /// Writes the flag into the toilets' record before asking, and leaves it there for the rest of
    /// the test.
    /// </summary>
    private static int Hint(Simulation game, bool toiletsGaveScrewdriver)
    {
        game.Game.screen7State.AlreadyGotScrewDriver = toiletsGaveScrewdriver;
        return game.Find<Screen8Manager>().GetPicHintIndex(false);
    }

    private static (bool Saved, int Screen, bool KeptMusic) Finish(Simulation game, Action play)
    {
        (bool, int, bool)? finish = null;
        game.Find<ScreenBaseScript>().on_screen_finish += (saved, screen, keptMusic) => finish = (saved, screen, keptMusic);
        play();
        game.RunUntil(() => finish is not null, "the room to finish");
        return finish!.Value;
    }
}
