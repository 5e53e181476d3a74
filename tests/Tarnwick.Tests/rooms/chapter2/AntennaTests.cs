/*
 * Plays the room that Simulation.At(38) starts, whose progress is kept in screen37State: the
 * cable, the antenna, the TV and the mask. Some tests set flags or items in the prepare callback
 * to begin further on, and others play from a fresh start. Two of them leave the room, one for the
 * cave and back with the eye, the other for the end of the chapter with the guitar. Screen finds
 * the room's manager among those in the world.
 */
namespace Tarnwick.Tests;

public class AntennaTests
{
    private const string Antenna = "UI_37AntenaImage", Tv = "UI_37TVImage", Cable = "UI_37CableImage", Pipe = "UI_37PipeImage", Bird = "UI_37BirdmanImage";

    [Fact]
    public void WrongTurnsChangeNothingAndTheAntennaGoesRoundInSix()
    {
        var game = Simulation.At(38).TapWhenReady(Antenna, Pipe, Bird).Settle();
        var room = game.Game.screen37State;
        // An antennaIndex of -1 means not turned yet. Without the cable, taps on the antenna must
        // leave it there.
        Assert.Equal((false, -1), (room.cableIsConnected, room.antennaIndex));
        Assert.False(game.CanTap(Tv));
        Assert.Equal(38, game.Screen);

        game.TapWhenReady(Cable, Antenna).Settle();
        Assert.Equal(1, room.antennaIndex);
        Assert.False(game.CanTap(Cable));
        // The first turn went from -1 to 1, so a full round of AntennaPositions more must end on 1
        // again, never on -1. Settling after each tap lets one turn finish before the next.
        for (int turn = 0; turn < Screen37Manager.AntennaPositions; turn++)
        {
            game.TapWhenReady(Antenna).Settle();
        }

        Assert.Equal(1, room.antennaIndex);
    }

    /// <summary>A tap that reaches the TV before the antenna was ever turned, as one left live from an earlier run might, plays nothing and breaks nothing.</summary>
    [Fact]
    public void TheTvTakesNoTapBeforeTheAntennaIsTurned()
    {
        var game = Simulation.At(38).Settle();
        // Normal play does not offer the TV yet, so its object is switched on by hand to let the
        // tap through.
        game.World.All<Image>().First(image => image.GameObject.Name == Tv).GameObject.SetActive(true);
        game.Tap(Tv).Settle();
        Assert.Equal(-1, game.Game.screen37State.antennaIndex);
        // An error raised by the tap would show in the log, so the log is searched for one.
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
        Assert.True(game.TapWhenReady(Antenna).Settle().CanTap(Antenna));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void OnlyTheSixthPictureGetsTheWalrusOutOfTheWater(int position, bool stillInWater)
    {
        // Both values are set before the room starts, so each case begins at its antenna position
        // with no turns to play.
        var game = Simulation.At(38, prepare: g => (g.Game.screen37State.cableIsConnected, g.Game.screen37State.antennaIndex) = (true, position))
            .TapWhenReady(Tv).Settle();
        var room = game.Game.screen37State;
        Assert.Equal((stillInWater, position), (room.fishermanInWater, room.antennaIndex));
        // With a wrong picture both the TV and the antenna stay live, so the player can turn on
        // and try again. At position 6 they are no longer both on offer.
        Assert.Equal(stillInWater, game.CanTap(Tv) && game.CanTap(Antenna));

        // The same tap is made in all four cases, but it gives the mask only once he is out of the
        // water.
        game.TapWhenReady("UI_37FishermanImage").Settle();
        Assert.Equal(!stillInWater, game.Has(S37_Mask));
    }

    [Fact]
    public void TheSolverTakesTheMaskFromAFreshStart()
    {
        var game = Simulation.At(38);
        game.SolveUntil(() => game.Has(S37_Mask), "the mask");
        Assert.Equal((false, true, 6), (game.Game.screen37State.fishermanInWater, game.Game.screen37State.tookMask, game.Game.screen37State.antennaIndex));
        Assert.Equal(HintsManager.SCREEN_37_EYE_IN_HOLE, Screen(game).GetPicHintIndex(false));
    }

    [Fact]
    public void TheEyeLooksIntoTheCaveAndComesBackWithoutSaving()
    {
        var game = Simulation.At(38, prepare: g => ItemsManager.Instance.AddItem(S36_Eye)).Settle();
        // Read before the trip and compared after it, so the check does not depend on the value
        // that the simulation starts with.
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;
        game.Tap(Pipe);
        game.RunUntil(() => game.Screen == 40 && game.CanTap("UI_39Eye"), "the eye in the cave");
        Assert.True(game.Game.screen37State.usedHoleWithEye);
        // The cave is entered by the eye alone, so the hero must be missing from it and the eye's
        // gradient present.
        Assert.Null(game.World.Find("hero39_baked"));
        Assert.NotNull(game.World.Find("EyeGradient"));

        game.Tap("UI_39Eye").RunUntil(() => game.Screen == 38 && game.IsOnScreen, "the way back").Settle();
        Assert.Equal(GameManager.Screen37State.EnterFromEnum.EyePipe, game.Game.screen37State.enterFrom);
        // The music must be playing again once the room is back.
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGuitarEndsTheChapterWithOrWithoutTheRateUsDialog(bool rateUsOff)
    {
        // The guitar, the lights and the items are in place before the room starts, because its
        // entry already has to show the electricity checked below.
        var game = Simulation.At(38, prepare: g =>
        {
            (g.Game.screen39State.tookGuitar, g.Game.screen39State.allLightsAreOn) = (true, true);
            g.Game.playerData.rateUs.doNotShowAgain = rateUsOff;
            ItemsManager.Instance.AddItems(S39_Guitar, S37_Mask);
        });
        Assert.NotNull(game.World.Find("ElectricityAnimation"));

        // Both cases must reach the same resume point, so the dialog, where it comes up, must not
        // stop the solver.
        game.SolveUntil(() => game.Game.playerData.general.lastScreenPlayed == 44, "the resume point of chapter 3");
        var general = game.Game.playerData.general;
        Assert.Equal((true, 44), (general.playerFinishedPart2, general.lastScreenPlayed));
        Assert.Empty(ItemsManager.Instance.GetAllItems());
    }

    /// <summary>
    /// Filtering by IsLive passes over a manager that is in the world but no longer running its
    /// room.
    /// </summary>
    private static Screen37Manager Screen(Simulation game) => game.World.All<Screen37Manager>().First(room => room.IsLive);
}
