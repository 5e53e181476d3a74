/*
 * Runs the bird game of screen 41 in the simulation and checks that a bird standing on a moving
 * platform becomes its child object, which is how it rides. The tests choose the level slot before
 * the screen starts and wait for the bird to be Idle. One then replays recorded keys and inspects
 * the bird after every frame, using RestsOn to judge by position alone whether it stands on a
 * platform; the other sets the bird down at a lift's end and starts the lift.
 */
using static Tarnwick.Game.BirdGameLevelBase.BirdStateEnum;

namespace Tarnwick.Tests;

/// <summary>A bird that stands on a moving platform rides it, wherever on it it stands and whatever else it touches.</summary>
public class BirdRidingTests
{
    // Frames a landing may take before the ride begins.
    private const int Lag = 2;

    [Theory]
    // The second level's recorded keys: from one sliding platform onto the next as they pass, high on the right.
    [InlineData(1, "wait 3.2; Left 0.6; wait 1.8; Left 0.42; wait 1.4; Left 0.5; wait 3.85; Left 0.25; wait 1.9; Right 1.38; wait 2.3; Right 0.18; wait 1.3; Right 0.4; wait 1.2; Right 1.0")]
    public void ABirdStandingOnAPlatformRidesIt(int slot, string keys)
    {
        var game = Simulation.At(41, prepare: g => g.Game.screen40State.currentLevel = slot);
        var screen = game.Find<Screen40Manager>();
        game.RunUntil(() => screen.CurrentLevel is { mBirdState: Idle }, "the level's start");
        var bird = game.World.Find(BirdGameLevelBase.BirdName)!;
        // Slots count from zero but the level objects from one, so slot 1 looks in Level2.
        var platforms = game.World.Find($"Level{slot + 1}")!.Descendants().Where(o => o.Tag == BirdGameTags.Elevator).ToList();
        var unridden = new List<string>();
        int standing = 0;

        foreach (var (held, seconds) in BirdGameSolver.Steps(keys))
        {
            Array.ForEach(held, key => game.World.Input.ReportKey(key, down: true));
            for (int frame = 0; frame <= MathF.Round(seconds / Simulation.FrameTime); frame++)
            {
                game.Step();
                var under = platforms.FirstOrDefault(p => RestsOn(bird, p));
                // Counts frames in a row, so a hop off restarts the count; with a Lag of 2, the
                // third frame of standing is the first to be judged.
                standing = under is null ? 0 : standing + 1;
                if (standing > Lag && !platforms.Contains(bird.Parent!))
                {
                    unridden.Add(FormattableString.Invariant($"{game.World.Time.Now:F2} s on {under!.Parent!.Parent!.Name}"));
                }
            }

            Array.ForEach(held, key => game.World.Input.ReportKey(key, down: false));
        }

        Assert.Empty(unridden);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void ABirdAtTheLiftsEndOnTheLedgeBesideItIsTakenUp(float overhang)
    {
        var game = Simulation.At(41, prepare: g => g.Game.screen40State.currentLevel = 0);
        var screen = game.Find<Screen40Manager>();
        game.RunUntil(() => screen.CurrentLevel is { mBirdState: Idle }, "the level's start");
        var bird = game.World.Find(BirdGameLevelBase.BirdName)!;
        var lift = game.World.Find("Level1ElevatorUpDown")!.GetAll<BirdGameElevatorScript>().Single();
        var platform = lift.mElevatorPlatform;
        float end = platform.ScreenPosition.X - (platform.Get<Image>().Rect.Size.X / 2);
        // Screen Y grows downwards, so the bird starts 45 pixels above the platform's centre; an
        // overhang of 0 puts its middle exactly over the left end.
        bird.ScreenPosition = new(end - (overhang * GameObject.PixelsPerUnit), platform.ScreenPosition.Y - 45);
        // The bird must come to rest before startY is read, or its drop would count as part of the
        // lift's rise.
        game.Wait(0.6f);
        float startY = bird.ScreenPosition.Y;

        lift.EnableElevator(true);
        game.Wait(1.9f);

        Assert.Same(platform, bird.Parent);
        Assert.Equal(lift.mRange * GameObject.PixelsPerUnit, startY - bird.ScreenPosition.Y, 6f);
    }

    /// <summary>The bird's feet are on the platform's top, and at least half of it is over the platform.</summary>
    private static bool RestsOn(GameObject bird, GameObject platform)
    {
        const float radius = BirdGameLevelBase.BIRD_RADIUS * GameObject.PixelsPerUnit, top = BirdGameElevatorScript.PLATFORM_THICKNESS / 2 * GameObject.PixelsPerUnit;
        var (at, half) = (platform.ScreenPosition, platform.Get<Image>().Rect.Size.X / 2);
        // Positive while the feet are above the platform's top, negative when they have sunk into
        // it.
        float gap = at.Y - top - (bird.ScreenPosition.Y + radius);
        return MathF.Abs(bird.ScreenPosition.X - at.X) <= half && gap is > -3 and < 3;
    }
}
