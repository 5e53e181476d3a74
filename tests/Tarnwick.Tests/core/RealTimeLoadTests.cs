/*
 * Boots the game at a given screen with background loading and steps it by hand until the scene is
 * there. Loading advances in real time here, so the loops sleep for a millisecond between steps
 * and give up after 30 seconds.
 */
using System.Diagnostics;

namespace Tarnwick.Tests;

/// <summary>
/// Scenes loaded as the window loads them, in the background: such a load lets go of the bitmaps of the pictures that
/// it did not prepare, which are the whole game's, so these run while nothing else draws.
/// </summary>
[Collection(nameof(BakingTests))]
public sealed class RealTimeLoadTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(36)]
    public void AStartAtAScreenWhoseSceneLoadsOverSeveralFramesFindsThePlayerDataLoaded(int screen)
    {
        var game = new Simulation(new SimulationOptions { LoadsInBackground = true });
        KickStartScript.BootAt(game.World, screen);
        var loading = Stopwatch.StartNew();
        do
        {
            game.Step();
            Thread.Sleep(1);
        }
        while (game.World.Scenes.IsLoading && loading.Elapsed.TotalSeconds < 30);

        game.RunUntil(() => game.Screen == screen && game.Navigator.mDuringScreen, $"screen {screen}");
        // A room started before its player data was there would be expected to show as an error
        // line.
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void ASceneLoadedInRealTimeBuildsItsRoomsOneAFrameTheEnteredFirstAndShowsNoneBeforeAll()
    {
        var game = new Simulation(new SimulationOptions { LoadsInBackground = true });
        KickStartScript.BootAt(game.World, 20);
        // The number of rooms that share a scene with screen 20.
        int scene = SceneTable.ScreensOf(SceneTable.SceneOf(20)).Count();
        List<int> built = [];
        var loading = Stopwatch.StartNew();
        while (game.Screen != 20 && loading.Elapsed.TotalSeconds < 30)
        {
            game.Step();
            var rooms = game.World.All<ScreenBaseScript>().ToList();
            // Notes the number of rooms each time it changes. Steps without a new room add
            // nothing, and two rooms built in one step would leave a gap in the list.
            if (rooms.Count > 0 && (built.Count == 0 || rooms.Count != built[^1]))
            {
                built.Add(rooms.Count);
                // The first entry must be room 20 alone.
                Assert.Equal(built.Count == 1, rooms.Count == 1 && rooms[0].mScreenIndex == 20);
            }

            // Screen is -1 until one is shown; from then on the whole scene must stand.
            Assert.True(game.Screen == -1 || rooms.Count == scene, $"screen {game.Screen} shown with {rooms.Count} of {scene} rooms built");
            Thread.Sleep(1);
        }

        Assert.Equal(Enumerable.Range(1, scene), built);
        game.RunUntil(() => game.Navigator.mDuringScreen, "screen 20");
    }
}
