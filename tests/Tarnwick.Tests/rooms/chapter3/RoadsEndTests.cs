/*
 * Walks through screens 49 and 50, run by Screen48Manager and Screen49Manager, by tapping the
 * marks each one offers. The hug on 49 leads to the elevator on 50, where the state goes from
 * Idle1 through Idle2 and Idle3 to OpenElevator, one tap a step. Along the way the tests follow
 * the music, the hum, the hints and what is saved on leaving. The remaining tests look at the
 * drawn sequences, for jumps and seams, and at the cost of drawing each screen.
 */
using static Tarnwick.Game.Screen49Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class RoadsEndTests
{
    private const string Hug = "UI_48Hug", Elevator = "UI_49Elevator", HeroByTheFlower = "UI_49HeroIdle2";
    private const string Hum = AudioManager.Sound_s49_cactus_end_idle2_loop;

    [Fact]
    public void TheHugIsTheOnlyThingToDoAndItGoesOnToTheElevatorWithTheMusicPlayingAndNothingSaved()
    {
        var game = Simulation.At(49).Settle();
        // Taken before the hug and compared after it, because passing from 49 to 50 must leave the
        // resume point where it was.
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;
        Assert.Equal([Hug], game.Marks);
        Assert.Equal("finish_idle", game.World.Find("hero45d_baked")!.Get<ClipPlayer>().CurrentSequence);
        AssertNoHints(game, game.Find<Screen48Manager>());
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());

        game.Tap(Hug).RunUntil(() => game.Screen == 50 && game.IsOnScreen, "the elevator");
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
    }

    /// <summary>
    /// The same elevator mark does two jobs: in Idle1 it draws the hero over to the flower, and in
    /// Idle3 it opens the doors. The hum marks the stretch between, silent in Idle1, sounding in
    /// Idle2 and Idle3, and gone by the ride.
    /// </summary>
    [Fact]
    public void TheElevatorFirstDrawsTheHeroOverThenTheFlowerIsPickedThenTheElevatorOpens()
    {
        var game = Simulation.At(50).Settle();
        var room = game.Find<Screen49Manager>();
        AssertNoHints(game, room);
        Assert.Equal(Idle1, room.mState);
        Assert.Equal([Elevator], game.Marks);
        Assert.False(Sounding(game, Hum));

        game.Tap(Elevator).Settle();
        Assert.Equal(Idle2, room.mState);
        Assert.Equal([HeroByTheFlower], game.Marks);
        Assert.True(Sounding(game, Hum));
        AssertNoHints(game, room);

        game.Tap(HeroByTheFlower).Settle();
        Assert.Equal(Idle3, room.mState);
        Assert.Equal([Elevator], game.Marks);
        Assert.True(Sounding(game, Hum), "the hum goes on while he holds the flower");

        // Stops as soon as the ride's sequence begins and does not settle, since the ride goes on
        // to leave the screen while its state and sound are still to be checked.
        game.Tap(Elevator).RunUntil(() => Hero(game).CurrentSequence == "enter_elevator", "the ride");
        Assert.Equal(OpenElevator, room.mState);
        Assert.False(Sounding(game, Hum));
    }

    [Fact]
    public void TheHugLeavesWithTheMusicOnAndTheRideUpSavesAtTheStartOfTheSkyWithTheMusicStopped()
    {
        var game = Simulation.At(49).Settle();
        List<(int Screen, bool Save, int Next, bool KeepMusic)> leavings = [];
        game.Find<Screen48Manager>().on_screen_finish += (save, next, keep) => leavings.Add((49, save, next, keep));
        game.SolveUntil(() => game.Screen == 50 && game.IsOnScreen, "the elevator");
        // Screen 50's manager is looked up only once that screen is showing, and before the
        // solver's next tap, so its leaving is caught too.
        game.Find<Screen49Manager>().on_screen_finish += (save, next, keep) => leavings.Add((50, save, next, keep));

        game.SolveUntil(() => game.Log.Any(line => line.StartsWith("Screen changed from: 50", StringComparison.Ordinal)), "the ride up");
        // Comparing the whole list also proves that each screen finishes just once and in this
        // order: 49 without saving and keeping the music, 50 saving and letting it stop.
        Assert.Equal([(49, false, -1, true), (50, true, -1, false)], leavings);
        Assert.Equal(51, game.Game.playerData.general.lastScreenPlayed);
    }

    /// <summary>
    /// Each row names a clip, a sequence and the one that follows it. The last frame of the first
    /// must lie within the seam distance of the opening frame of the second, for the body and for
    /// each limb.
    /// </summary>
    [Theory]
    [InlineData(49, "hero45d_baked", "finish_walk", "finish_idle")]
    [InlineData(49, "hero45d_baked", "finish_idle", "finish_hug")]
    [InlineData(49, "birdman48_baked", "birdman_look", "birdman_greet")]
    [InlineData(49, "birdman48_baked", "birdman_greet", "birdman_idle")]
    [InlineData(49, "birdman48_baked", "birdman_idle", "birdman_hug")]
    [InlineData(50, "cactus_end_49_baked", "enter", "idle1")]
    [InlineData(50, "cactus_end_49_baked", "idle1", "idle1_to_idle2")]
    [InlineData(50, "cactus_end_49_baked", "idle1_to_idle2", "idle2")]
    [InlineData(50, "cactus_end_49_baked", "idle2", "flower_pick")]
    [InlineData(50, "cactus_end_49_baked", "flower_pick", "idle3")]
    [InlineData(50, "cactus_end_49_baked", "idle3", "open_elevator")]
    [InlineData(50, "cactus_end_49_baked", "open_elevator", "enter_elevator")]
    public void NobodyJumpsWhereTheRulesPlayOneSequenceAfterAnother(int screen, string clip, string ending, string next) =>
        SequenceJoins.AssertJoins((Production)Productions.Find($"{screen}"), clip, ending, next);

    /// <summary>
    /// A loop is passed as both the ending and the next sequence, so its last frame is measured
    /// against its own first.
    /// </summary>
    [Theory]
    [InlineData(49, "hero45d_baked", "finish_idle")]
    [InlineData(49, "birdman48_baked", "birdman_look")]
    [InlineData(49, "birdman48_baked", "birdman_idle")]
    [InlineData(50, "birdman50_baked", "birdman_wave")]
    [InlineData(50, "cactus_end_49_baked", "idle1")]
    [InlineData(50, "cactus_end_49_baked", "idle2")]
    [InlineData(50, "cactus_end_49_baked", "idle3")]
    public void TheLoopsHaveNoSeam(int screen, string clip, string loop) =>
        SequenceJoins.AssertJoins((Production)Productions.Find($"{screen}"), clip, loop, loop);

    /// <summary>
    /// Less than a screen and a quarter blended a frame at 1920x1080: a lamp or a wheel that moves inside the backdrop would cut
    /// the land behind it into a second picture the size of the screen, blended every frame.
    /// </summary>
    [Theory]
    [InlineData(49)]
    [InlineData(50)]
    public void TheLandBehindTheEndOfTheRoadIsDrawnAsOneStillPicture(int screen) =>
        Assert.InRange(FrameCost.Of(screen).Blended, 0, 2_500_000);

    /// <summary>
    /// Expects picture hint index 0 and neither hint button open to a tap; either one answering
    /// fails the check.
    /// </summary>
    private static void AssertNoHints(Simulation game, ScreenBaseScript room)
    {
        Assert.Equal(0, room.GetPicHintIndex(true));
        Assert.False(game.CanTap("PicHintImage") || game.CanTap("BHintImage"));
    }

    /// <summary>
    /// Finds the hero as he is on screen 50; on 49 he is a different clip, hero45d_baked.
    /// </summary>
    private static ClipPlayer Hero(Simulation game) => game.World.Find("cactus_end_49_baked")!.Get<ClipPlayer>();

    /// <summary>
    /// Searches every mixer channel for a clip of that name, so it does not matter which channel
    /// plays it.
    /// </summary>
    private static bool Sounding(Simulation game, string sound) => game.World.Mixer.Channels.Any(c => c.Sounding.Any(clip => clip.Name == sound));
}
