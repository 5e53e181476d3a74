/*
 * Plays the sky's two rooms in a simulated game and checks where each tap leads. The tests tap
 * marks by name, let the game settle, then compare the room manager's state, the marks on offer
 * and the sequence being played. Room 61 of the simulation is run by Screen60Manager and room 62
 * by Screen61Manager, so class and mark names sit one below the room number. A walk through one
 * room ends in the next, and the last test plays both through to the end movie.
 */
using static Tarnwick.Game.Screen60Manager.SCREEN_STATE;
using static Tarnwick.Game.Screen61Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class SkyTests
{
    [Fact]
    public void TheBalloonTakesThreeTapsEachItsOwnAndTheRoomSwitchesItsPicturesBehindTheCurtain()
    {
        var game = Simulation.At(61).Settle();
        var room = game.Find<Screen60Manager>();
        var hero = game.World.Find("hero60_baked")!.Get<ClipPlayer>();
        Assert.Equal(0, room.GetPicHintIndex(true));
        Assert.False(game.CanTap("PicHintImage") || game.CanTap("BHintImage"));
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());

        // Each row holds the mark to tap, the state before, the state after settling and the
        // sequence the tap starts. The rows must stay in this order, as each begins in the idle
        // state the previous one reached; the balloon mark appears twice because Idle3 and Idle4
        // give it different sequences.
        foreach (var (mark, idle, after, played) in new[]
        {
            ("UI_60Fog", Idle1, Idle2, "move_fog"), ("UI_60RedLight", Idle2, Idle3, "red_light"),
            ("UI_60Balloon", Idle3, Idle4, "go_to_balloon"), ("UI_60Balloon", Idle4, Idle5, "open_door"),
        })
        {
            Assert.Equal(idle, room.mState);
            Assert.Equal([mark], game.Marks);
            game.Tap(mark);
            Assert.Equal(played, hero.CurrentSequence);
            game.Settle();
            Assert.Equal(after, room.mState);
        }

        var background = room.GameObject["Background60A"];
        Assert.False(background.ActiveSelf);
        game.Tap("UI_60Balloon");
        Assert.Equal("throw_bags", hero.CurrentSequence);
        game.Settle();
        Assert.Equal((Idle6, 1, true), (room.mState, room.mStateCurrentSubScreen, background.ActiveSelf));
        Assert.Equal(["UI_60BalloonInAir"], game.Marks);
        Assert.Equal(1, background.Scale.X);

        // Read before leaving, so that the comparison at the end shows the move to the next room
        // saved no new resume point.
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;
        List<(bool Save, int Next, bool KeepMusic)> leavings = [];
        // Collecting the arguments in a list checks their number too: a second leaving would add
        // an entry and fail the comparison.
        room.on_screen_finish += (save, next, keep) => leavings.Add((save, next, keep));
        // The run stops at Open3 because the room goes on to the flower room by itself, and the
        // mirrored background has to be seen before that.
        game.Tap("UI_60BalloonInAir").RunUntil(() => room.mState == Open3, "the last stretch");
        Assert.Equal(-1, background.Scale.X);
        game.RunUntil(() => game.Screen == 62 && game.IsOnScreen, "the flower room");
        Assert.Equal([(false, -1, true)], leavings);
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
    }

    [Fact]
    public void AFlowerIsPickedAsItsPickBeginsTheMarksShowOnlyThoseLeftAndTheFourthLeadsToTheThought()
    {
        var game = Simulation.At(62).Settle();
        var room = game.Find<Screen61Manager>();
        Assert.Equal(0, room.GetPicHintIndex(true));
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying(), "the sky's music, from the balloon room's folder");
        game.Tap("UI_61OutLeft").Settle();
        Assert.Equal((Idle8, 1), (room.mState, room.mStateCurrentSubScreen));
        game.Tap("UI_61OutLeft").Settle();
        Assert.Equal(Idle9, room.mState);

        string[] left = ["UI_61Flower1", "UI_61Flower2", "UI_61Flower3", "UI_61Flower4"];
        // Picked out of order, so that the marks must follow the flowers themselves and not a
        // count; flower 2 is left for last.
        foreach (int k in new[] { 3, 1, 4 })
        {
            Assert.Equal(left, game.Marks.Order());
            game.Tap($"UI_61Flower{k}");
            // Checked before the game settles, so the flag must be set by the tap and not by the
            // end of the sequence. The array counts from zero: flower 3 is entry 2.
            Assert.True(room.mStateFlowersPicked[k - 1]);
            Assert.False(room.GameObject[$"Flower{k}"].ActiveSelf);
            left = [.. left.Where(m => m != $"UI_61Flower{k}")];
            game.Settle();
            Assert.Equal(Idle9, room.mState);
        }

        Assert.Equal(["UI_61Flower2"], game.Marks);
        // Settling at once would run past the thought to Idle10, so the run first stops at Think
        // to show that it was reached.
        game.Tap("UI_61Flower2").RunUntil(() => room.mState == Think, "the thought");
        game.Settle();
        Assert.Equal(Idle10, room.mState);
        Assert.Equal(["UI_61Finish"], game.Marks);
    }

    /// <summary>
    /// The flower room's curtain handler goes as the navigator closes the room, in the middle of the curtain's own close:
    /// it must not hear that close, or it would open the meadow again as the end movie loads.
    /// </summary>
    [Fact]
    public void TheLastWalkLeavesForTheEndMovieWithoutSavingOrMusicAndTheRoomNeverHearsTheNavigatorsClose()
    {
        var game = Simulation.At(62).Settle();
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;
        var room = game.Find<Screen61Manager>();
        List<(bool Save, int Next, bool KeepMusic)> leavings = [];
        room.on_screen_finish += (save, next, keep) => leavings.Add((save, next, keep));
        game.SolveUntil(() => game.Screen == 63 && game.IsOnScreen, "the end movie");

        Assert.Equal([(false, -1, false)], leavings);
        // Hearing the navigator's close would log a second change to Open6, so exactly one such
        // line shows that the handler was gone in time.
        Assert.Single(game.Log, line => line.EndsWith("to: Open6", StringComparison.Ordinal));
        Assert.Equal(Finish, room.mState);
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void TheChartPlaysTheSkyFromTheFogToTheEndMovie()
    {
        var game = Simulation.At(61).Settle();
        // The states passed on the way are gone by the time the end movie is up, so the log is
        // what shows that both rooms reached their last sequences.
        game.SolveUntil(() => game.Screen == 63 && game.IsOnScreen, "the end movie");
        Assert.Contains(game.Log, line => line.EndsWith("to: ThrowMustache", StringComparison.Ordinal));
        Assert.Contains(game.Log, line => line.EndsWith("to: Finish", StringComparison.Ordinal));
    }
}
