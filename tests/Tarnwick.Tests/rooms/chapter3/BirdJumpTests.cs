using static Tarnwick.Game.BirdGameLevelBase.BirdStateEnum;

namespace Tarnwick.Tests;

/// <summary>How the bird's jumps feel: a press just before landing is kept, and no jump or walk leaves the machine's screen.</summary>
public class BirdJumpTests
{
    // The top and sides of the machine's screen, in the picture's pixels.
    private const float ViewTop = 100, ViewLeft = 70, ViewRight = 1210;

    // How far walking may press the bird into a wall between two physics steps.
    private const float Squeeze = 12;

    [Theory]
    [InlineData(2, true)]
    [InlineData(5, true)]
    [InlineData(15, false)]
    public void AJumpAskedForJustBeforeLandingIsMadeAsTheBirdLands(int framesEarly, bool jumpsAgain)
    {
        var (game, level, bird) = AtLevel(0);
        long first = game.World.Time.Frame;
        PressUp(game);
        int flight = 0;
        for (; level.mBirdIsNowJumping; flight++)
        {
            game.Step();
            Assert.NotEqual(HeadBump, Sequence(bird));
        }

        // The second jump starts as the first did against the physics steps (five to six frames), and so lasts as long.
        game.Wait(0.3f).RunUntil(() => (game.World.Time.Frame - first) % 6 == 0, "the same phase");
        PressUp(game);
        game.Wait((flight - framesEarly - 1) * Simulation.FrameTime);
        PressUp(game);
        game.Wait((framesEarly + 8) * Simulation.FrameTime);

        Assert.Equal(jumpsAgain, level.mBirdIsNowJumping);
        Assert.Equal(jumpsAgain, bird.Get<Body>().Velocity.Y > 1);
    }

    [Theory]
    // The first level's lift at the top of its trip, beside the high ground.
    [InlineData(0, "Right 1.3; wait 2.6; Right 0.35; wait 1.8")]
    // The second level's lift at the top of its trip, beside the upper floor that is nearly as high as the screen.
    [InlineData(1, "wait 3.2; Left 0.6; wait 1.8; Left 0.42; wait 1.4; Left 0.5; wait 3.85; Left 0.25; wait 1.8")]
    public void AJumpFromTheTopOfALiftBumpsTheTopOfTheScreenAndIsNoLanding(int slot, string ride)
    {
        var (game, level, bird) = AtLevel(slot);
        BirdGameSolver.Play(game, ride);
        Assert.NotNull(level.mRiddenPlatform);
        float highest = bird.ScreenPosition.Y;

        float radius = BirdGameLevelBase.BIRD_RADIUS * GameObject.PixelsPerUnit;
        float? afterTheBump = null;
        bool bumped = false;
        PressUp(game);
        for (int frame = 0; frame < 40 && level.mBirdIsNowJumping; frame++)
        {
            game.Step();
            highest = MathF.Min(highest, bird.ScreenPosition.Y);
            if (afterTheBump is null && bird.ScreenPosition.Y - radius <= ViewTop + 2)
            {
                PressUp(game);
                afterTheBump = bird.ScreenPosition.Y;
                bumped = Sequence(bird) == HeadBump;
            }
            else if (afterTheBump is { } y)
            {
                Assert.True(bird.ScreenPosition.Y >= y - 1, "a press after the bump gives no second jump");
            }
        }

        Assert.NotNull(afterTheBump);
        Assert.True(bumped, "the bump shows at once");
        Assert.InRange(highest - radius, ViewTop - 1, ViewTop + 2);
        game.RunUntil(() => !level.mBirdIsNowJumping, "the landing");
        Assert.Equal(Idle, level.mBirdState);
    }

    [Theory]
    // Left off the end of the first level's floor, and right off the end of the second level's.
    [InlineData(0, Key.Left)]
    [InlineData(1, Key.Right)]
    public void AWalkStopsAtTheSideOfTheScreen(int slot, Key way)
    {
        var (game, level, bird) = AtLevel(slot);
        float radius = BirdGameLevelBase.BIRD_RADIUS * GameObject.PixelsPerUnit;

        game.Hold(4, way);

        Assert.Equal(Idle, level.mBirdState);
        Assert.InRange(bird.ScreenPosition.X, ViewLeft + radius - Squeeze, ViewRight - radius + Squeeze);
        Assert.InRange(bird.ScreenPosition.Y, ViewTop, 600);
    }

    private const string HeadBump = "head_bump";

    private static string? Sequence(GameObject bird) => bird.Get<ClipPlayer>().CurrentSequence;

    private static void PressUp(Simulation game)
    {
        game.World.Input.ReportKey(Key.Up, down: true);
        game.Step();
        game.World.Input.ReportKey(Key.Up, down: false);
    }

    private static (Simulation Game, BirdGameLevelBase Level, GameObject Bird) AtLevel(int slot)
    {
        var game = Simulation.At(41, prepare: g => g.Game.screen40State.currentLevel = slot);
        var screen = game.Find<Screen40Manager>();
        game.RunUntil(() => screen.CurrentLevel is { mBirdState: Idle }, "the level's start");
        game.Wait(0.3f);
        return (game, screen.CurrentLevel!, game.World.Find(BirdGameLevelBase.BirdName)!);
    }
}
