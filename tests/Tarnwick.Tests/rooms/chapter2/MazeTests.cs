/*
 * Checks the maze rooms against a hand-written table of neighbours, first as data in Maze.Rooms
 * and then by playing them. The played tests set the side the hero enters from, let the room
 * settle and use Finish to catch what the room reports when it ends. Others cover the red light, a
 * second tap, the solver's choice of way and the music between scenes. The entry side is kept in
 * the shared Maze.Rooms, so each game sets it in its prepare step.
 */
namespace Tarnwick.Tests;

public class MazeTests
{
    /// <summary>The screens to the left, to the right, above and below; 0 is a wall.</summary>
    private static readonly Dictionary<int, int[]> Neighbours = new()
    {
        [10] = [9, 0, 11, 0],
        [11] = [12, 13, 0, 10],
        [13] = [11, 14, 16, 0],
        [14] = [13, 0, 15, 0],
        [15] = [16, 0, 0, 14],
        [16] = [17, 15, 0, 13],
        [17] = [18, 16, 20, 0],
        [18] = [0, 17, 0, 0],
        [19] = [0, 20, 0, 0],
        [20] = [19, 21, 0, 17],
        [21] = [20, 22, 0, 0],
        [22] = [21, 0, 0, 23],
        [23] = [0, 0, 22, 24],
        [24] = [0, 0, 23, 25],
        [25] = [26, 0, 24, 0],
        [26] = [27, 25, 0, 0],
        [27] = [0, 26, 0, 0],
    };

    /// <summary>
    /// Limits the played rooms to those in Productions.Screens that also have a row in the table.
    /// </summary>
    public static TheoryData<int> PackagedRooms => [.. Productions.Screens.Select(s => s.Index).Where(Neighbours.ContainsKey)];

    /// <summary>
    /// A side without an exit counts as 0, the table's wall, and two exits on one side make
    /// SingleOrDefault throw. Each row must list its screens in the order of the Side values.
    /// </summary>
    [Fact]
    public void EveryRoomHasAWayInAndAWayOutForEachOfItsNeighbours() => Assert.All(Neighbours, pair =>
    {
        var room = Maze.Rooms[pair.Key];
        Assert.Equal(pair.Value, Enum.GetValues<Side>().Select(side => room.Exits.SingleOrDefault(e => e.Side == side)?.Target ?? 0));
        Assert.Equal(room.Exits.Select(e => e.Side).Order(), room.Entries.Select(e => e.From).Order());
    });

    [Theory]
    [MemberData(nameof(PackagedRooms))]
    public void EveryArrowLeadsFromEverySpotToItsNeighbour(int screen)
    {
        var room = Maze.Rooms[screen];
        // Pairs each entry with each exit, so a room with three of both, such as 11, is played
        // nine times.
        foreach (var (entry, exit) in room.Entries.SelectMany(entry => room.Exits.Select(exit => (entry, exit))))
        {
            // When EnterFrom is null the assignment does nothing and the room opens at its own
            // spot.
            var game = Simulation.At(screen, prepare: _ => room.EnterFrom?.Side = entry.From).Settle();
            Assert.Equal(entry.Spot, game.Find<MazeRoom>().mState);

            int target = Neighbours[screen][(int)exit.Side];
            // The room reports a save only on the way to 27 and gives up the music only on the way
            // to 9. Going left from 10 must give (false, 9, false), and going left from 26 (true,
            // 27, true).
            Assert.Equal((target == 27, target, target != 9), Finish(game, () => game.Tap(exit.Mark)));
            if (Maze.Rooms.TryGetValue(target, out var next))
            {
                // The next room must expect the hero from the side he left: going up from 10 sets
                // the entry of 11 to its bottom, where the table holds 10.
                Assert.Equal(screen, Neighbours[target][(int)next.Entry.From]);
            }
        }
    }

    [Fact]
    public void TheRedLightLeadsOnlyOnFirstVisits()
    {
        var game = Simulation.At(10).Wait(1);
        Assert.NotNull(game.World.Find("red9a_baked"));

        game.SolveTo(11).RunUntil(() => game.Find<MazeRoom>().mState == MazeRoom.SCREEN_STATE.ShowRedLight, "the red light");
        // While the red light shows, the hero has no mark to tap.
        Assert.Empty(game.Marks);

        game.TapWhenReady("UI_AD10GoDownImage", "UI_AU9GoUpImage").RunUntil(() => game.Screen == 11 && game.IsOnScreen, "the second visit");
        Assert.Null(game.World.Find("red10a_baked"));
    }

    [Fact]
    public void ASecondTapDoesNotChangeTheWayDown()
    {
        var game = Simulation.At(11, prepare: _ => Maze.Rooms[11].EnterFrom!.Side = Side.Left).TapWhenReady("UI_AD10GoDownImage");
        // The tap to the right comes after the way down was chosen, and the room must still finish
        // towards 10, not 13.
        Assert.Equal(10, Finish(game, () => game.Tap("UI_AR10GoRightImage")).Screen);
    }

    [Theory]
    [InlineData(false, false, 11, 13, HintsManager.SCREENX__MAZE_MAP)]
    [InlineData(true, false, 10, 9, HintsManager.SCREENX__MAZE_MAP)]
    [InlineData(true, true, 11, 12, HintsManager.SCREEN7__MAZE_TO_WHEEL)]
    public void TheWayOnAndTheHintFollowWhatTheHeroHas(bool tookPaper, bool hasWheel, int screen, int next, int hint)
    {
        var game = Simulation.At(10, prepare: g => g.Game.screen9State.TookToiletPaper = tookPaper).Settle();
        // The wheel is added after the room has settled, so the hint must be worked out from the
        // items held when it is asked for.
        ItemsManager.Instance.AddItems(hasWheel ? [S7_Wheel] : []);
        Assert.Equal(tookPaper, game.World.Find("toilet_paper9") is null);
        Assert.Equal(hint, game.Find<MazeRoom>().GetPicHintIndex(false));
        // SolveTo runs before Finish is entered, so the listener is put on the room at the given
        // screen and not on one passed on the way.
        Assert.Equal(next, Finish(game.SolveTo(screen), () => game.SolveScreen()).Screen);
    }

    /// <summary>The pipes between 16 and 17 join the two scenes, so the room on each side starts the music for one coming across.</summary>
    [Theory]
    [InlineData(16, Side.Left, true)]
    [InlineData(16, Side.Right, false)]
    [InlineData(16, Side.Bottom, false)]
    [InlineData(17, Side.Right, true)]
    [InlineData(17, Side.Left, false)]
    [InlineData(17, Side.Top, false)]
    public void TheMusicStartsForOneComingFromTheOtherScene(int screen, Side from, bool starts)
    {
        // Guards the premise: if both rooms shared a scene, the rows above would mean nothing.
        Assert.NotEqual(SceneTable.NameOf(16), SceneTable.NameOf(17));
        Simulation.At(screen, prepare: _ => Maze.Rooms[screen].EnterFrom!.Side = from).Settle();
        Assert.Equal(starts, AudioManager.Instance.IsBackgroundMusicPlaying());
    }

    /// <summary>
    /// Listens before playing, so that a finish raised during the play itself is not missed. The
    /// result stays null until the event comes, which is what the wait looks for.
    /// </summary>
    private static (bool Saved, int Screen, bool KeptMusic) Finish(Simulation game, Action play)
    {
        (bool, int, bool)? finish = null;
        game.Find<MazeRoom>().on_screen_finish += (saved, screen, keptMusic) => finish = (saved, screen, keptMusic);
        play();
        game.RunUntil(() => finish is not null, "the room to finish");
        return finish!.Value;
    }
}
