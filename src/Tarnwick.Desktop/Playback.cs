using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>
/// Plays a recorded play script in the window, when TARNWICK_PLAYBACK names one: the workbench's walk records the whole
/// game from the first start to the main menu after the end movie. The game then runs as the recording did, to the frame:
/// steps of a sixtieth of a second, a clock that runs on game time, scenes loaded at once, and no input but the script's.
/// Frames are shown as fast as they are drawn, each after one step or, with TARNWICK_PLAYBACK_SPEED at N, after N. It
/// names each screen on standard output as it starts and, at the script's end, whether the game came back to the main
/// menu after the end movie or where else it ended; then it quits.
/// </summary>
internal sealed class Playback
{
    private const string Variable = "TARNWICK_PLAYBACK";
    private const string SpeedVariable = "TARNWICK_PLAYBACK_SPEED";
    private const int EndMovieScreen = 63;

    /// <summary>How long the game goes on after the script's last line, for a last screen to start.</summary>
    private const int GraceSteps = 120;

    private readonly IEnumerator<InputScript.Frame?> frames;
    private readonly int stepsAFrame;
    private readonly long began = Stopwatch.GetTimestamp();
    private int framesShown;
    private int stepsAfterTheEnd;
    private int lastScreen = -1;
    private bool sawTheEndMovie;
    private bool isDone;

    /// <param name="stepsAFrame">The steps of game time between two frames shown.</param>
    private Playback(IEnumerable<string> lines, int stepsAFrame) => (frames, this.stepsAFrame) = (lines.SelectMany(InputScript.FramesOf).GetEnumerator(), stepsAFrame);

    /// <summary>The walk records with the seed 0.</summary>
    public SteadyClock Clock { get; } = new(seed: 0);

    public static Playback? FromEnvironment()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } file)
        {
            return null;
        }

        string speed = Environment.GetEnvironmentVariable(SpeedVariable) ?? "1";
        return !File.Exists(file) ? throw new DesktopException($"{Variable} names '{file}', which does not exist")
            : int.TryParse(speed, out int steps) && steps is >= 1 and <= 60 ? new(File.ReadLines(file), steps)
            : throw new DesktopException($"{SpeedVariable} must be a whole number from 1 to 60, not '{speed}'");
    }

    /// <summary>Steps the world to the next frame to be shown, each step after its input, if the script has any.</summary>
    public void Step(World world)
    {
        for (int step = 0; step < stepsAFrame; step++)
        {
            if (frames.MoveNext())
            {
                frames.Current?.Invoke(world);
            }
            else
            {
                stepsAfterTheEnd++;
            }

            Clock.Advance(InputScript.FrameTime);
            world.Step(InputScript.FrameTime);
        }
    }

    /// <summary>Sees the frame that has just been shown; quits once the game is back at the menu after the end movie, or the script is over.</summary>
    public void Saw(World world)
    {
        framesShown++;
        if (isDone || ScreensManager.Instance is not { mOpeningMovie: not null } navigator)
        {
            return;
        }

        bool isOnScreen = navigator is { mDuringScreen: true, mOpeningMovie.IsPlaying: false };
        if (isOnScreen && navigator.currentScreen != lastScreen)
        {
            lastScreen = navigator.currentScreen;
            sawTheEndMovie |= lastScreen == EndMovieScreen;
            Console.Out.WriteLine($"playback screen {lastScreen}");
        }

        bool isAtTheEnd = sawTheEndMovie && isOnScreen && navigator.currentScreen == 0;
        if (isAtTheEnd || stepsAfterTheEnd > GraceSteps)
        {
            isDone = true;
            double seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
            Console.Out.WriteLine(isAtTheEnd
                ? FormattableString.Invariant($"playback reached the main menu after the end movie: {framesShown} frames in {seconds:0} s")
                : FormattableString.Invariant($"playback ended on screen {navigator.currentScreen}: {framesShown} frames in {seconds:0} s"));
            Console.Out.Flush();
            world.Platform.Device.Quit();
        }
    }
}
