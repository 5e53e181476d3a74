using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>
/// Plays a recorded play script in the window, when TARNWICK_PLAYBACK names one: the workbench's walk records the whole
/// game from the first start to the main menu after the end movie. The game then runs as the recording did, to the frame:
/// a step of a sixtieth of a second each frame, a clock that runs on game time, scenes loaded at once, and no input but
/// the script's; frames are shown as fast as they are drawn. At the end it says on standard output whether the game
/// came back to the main menu after the end movie, and quits.
/// </summary>
internal sealed class Playback
{
    private const string Variable = "TARNWICK_PLAYBACK";
    private const int EndMovieScreen = 63;

    /// <summary>How long the game goes on after the script's last line, for a last screen to start.</summary>
    private const int GraceFrames = 120;

    private readonly IEnumerator<InputScript.Frame?> frames;
    private readonly long began = Stopwatch.GetTimestamp();
    private int framesShown;
    private int framesAfterTheEnd;
    private int lastScreen = -1;
    private bool sawTheEndMovie;
    private bool isDone;

    private Playback(IEnumerable<string> lines) => frames = lines.SelectMany(InputScript.FramesOf).GetEnumerator();

    /// <summary>The walk records with the seed 0.</summary>
    public SteadyClock Clock { get; } = new(seed: 0);

    public static Playback? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } file
            ? File.Exists(file) ? new(File.ReadLines(file)) : throw new DesktopException($"{Variable} names '{file}', which does not exist")
            : null;

    /// <summary>Reports the next frame's input, if the script has any, and moves the clock on by the frame.</summary>
    public void BeforeStep(World world)
    {
        if (frames.MoveNext())
        {
            frames.Current?.Invoke(world);
        }
        else
        {
            framesAfterTheEnd++;
        }

        Clock.Advance(InputScript.FrameTime);
    }

    /// <summary>Sees the frame that has just been shown; quits once the game is back at the menu after the end movie, or stuck.</summary>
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
        if (isAtTheEnd || framesAfterTheEnd > GraceFrames)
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
