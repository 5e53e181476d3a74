/*
 * Turns the command line into a start action, then builds the window, speaker, platform and world
 * around it and runs the game loop until that returns. Main chooses the action before anything is
 * opened, so bad arguments cost only a usage line and exit code 2. Failures on its own thread and
 * on others both go through Report, which logs them and gives exit code 1.
 */
using Microsoft.Extensions.Logging;

namespace Tarnwick.Desktop;

/// <summary>The machine cannot do what the game needs. The message is all that is shown.</summary>
internal sealed class DesktopException(string message) : Exception(message);

internal static class Program
{
    private const int Failed = 1;
    private const int BadArguments = 2;

    private static readonly ILogger Logger = new LineLogger(Console.Error.WriteLine);

    private static readonly GameContent Content = new() { LetsGoOfLeftScenes = true };

    private static string Usage => $"Usage: Tarnwick [--screen N], where N is a screen of this build: {BuiltScreens()}";

    private static int Main(string[] args)
    {
        // The catch below sees only this thread. A crash on another, such as the one that feeds
        // the sound, comes here and ends the process with the same report and code.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Report((Exception)crash.ExceptionObject));
        try
        {
            if (args is ["--help" or "-h"])
            {
                Console.WriteLine(Usage);
                return 0;
            }

            if (StartFor(args) is not { } start)
            {
                Logger.LogError("{Usage}", Usage);
                return BadArguments;
            }

            Play(start);
            return 0;
        }
        catch (Exception failure)
        {
            return Report(failure);
        }
    }

    /// <summary>
    /// Null when the arguments fit no form, as with "--screen x", a screen that is not built, or a
    /// word too many. No world exists yet, so the choice is an action that Play calls later.
    /// </summary>
    private static Action<World>? StartFor(string[] args) => args switch
    {
        [] => KickStartScript.Boot,
        ["--screen", var number] when int.TryParse(number, out int screen) && IsBuilt(screen) => world => KickStartScript.BootAt(world, screen),
        _ => null,
    };

    private static bool IsBuilt(int screen) => SceneTable.SceneOf(screen) is { Length: > 0 } scene && Content.HasScene(scene);

    /// <summary>The screens that can be started at, as runs such as "0 to 40".</summary>
    private static string BuiltScreens()
    {
        int[] built = [.. Enumerable.Range(0, SceneTable.ScreenCount).Where(IsBuilt)];
        // A run starts where the screen before is not built, and lasts while the numbers rise by
        // one: 0, 1, 2, 5 gives "0 to 2, 5". Last always finds something, as the first screen
        // matches itself.
        var runs = built.Where((screen, i) => i == 0 || built[i - 1] != screen - 1)
            .Select(first => (First: first, Last: built.SkipWhile(s => s < first).TakeWhile((s, i) => s == first + i).Last()));
        return string.Join(", ", runs.Select(run => run.First == run.Last ? $"{run.First}" : $"{run.First} to {run.Last}"));
    }

    private static void Play(Action<World> start)
    {
        NativeHeap.KeepCompact(Logger);
        var probe = BenchProbe.FromEnvironment();
        // Read before the window opens, so that a wrong playback variable fails without one.
        var playback = Playback.FromEnvironment();
        var window = GameWindow.Open(Logger);
        if (probe is { IsFloor: true })
        {
            probe.RunFloor(window);
            return;
        }

        // Disposed when Play is left, even by an exception, so the feeding thread still reads the
        // mixer during the world's shutdown and is joined after it.
        using var speaker = Speaker.TryOpen(Logger);
        var files = FolderStore.OfUser();
        var preferences = new StoredPreferences(files);
        var platform = new Platform
        {
            Log = Logger,
            Device = new DesktopDevice(preferences, playback?.Clock),
            Files = files,
            Preferences = preferences,
            Analytics = new AnalyticsFile(files),
            Games = new LocalGamesService(files),
            Settings = Platform.ReadSettings(),
            IsRealTime = playback is null,
            IsAudible = speaker is not null,
        };
        var world = new World(platform, Content);
        world.Viewport.DisplaySize = window.PixelSize;
        (playback is null ? start : KickStartScript.Boot)(world);
        try
        {
            window.SetIcon(AppIcon.Picture);
        }
        catch (MissingContentException missing)
        {
            Logger.LogWarning("{Reason}: the window has no icon", missing.Message);
        }

        speaker?.Play(world.Mixer);
        new GameLoop(world, window, speaker, probe, playback).Run();
        world.Shutdown();
    }

    private static int Report(Exception failure)
    {
        // Unwraps nested wrappers down to the cause, so that a DesktopException thrown in a static
        // initializer is still shown by its message alone.
        while (failure is AggregateException or TypeInitializationException && failure.InnerException is { } cause)
        {
            failure = cause;
        }

        Logger.LogError("Tarnwick cannot go on: {Reason}", failure is DesktopException or MissingContentException ? failure.Message : failure.ToString());
        return Failed;
    }
}
