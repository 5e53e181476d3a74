using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// Takes the figures of the workbench's bench when TARNWICK_BENCH asks for them, and writes them to standard output, a
/// line each: "start" quits once the title shows; "tour SECONDS" shows each built screen in turn for so many seconds,
/// twice over; "floor SECONDS" shows nothing but one picture over the whole window.
/// </summary>
internal sealed class BenchProbe
{
    private const string Variable = "TARNWICK_BENCH";
    private const int Passes = 2;
    private const string FloorPicture = "Chapters/loading_0001";

    private readonly string mode;
    private readonly double seconds;
    private readonly List<double> frames = new(1 << 14);
    private readonly List<long> blended = new(1 << 14);
    private readonly List<long> copied = new(1 << 14);
    private int pass = 1;
    private int screen = -1;
    private double onScreen;
    private long lastSeen = Stopwatch.GetTimestamp();
    private long loadBegan;
    private double longestLoadFrame;
    private long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    private long idleBytes;
    private int idleFrames;
    private bool isDone;
    private GameWindow? window;
    private Plates? plates;
    private int platesMadeBefore;

    private BenchProbe(string mode, double seconds) => (this.mode, this.seconds) = (mode, seconds);

    public bool IsFloor => mode == "floor";

    public static BenchProbe? FromEnvironment() => Environment.GetEnvironmentVariable(Variable)?.Split(' ') switch
    {
        null => null,
        ["start"] => new("start", 0),
        [var mode and ("tour" or "floor"), var text] when double.TryParse(text, CultureInfo.InvariantCulture, out double seconds) => new(mode, seconds),
        var other => throw new DesktopException($"{Variable} cannot be '{string.Join(' ', other)}'"),
    };

    /// <summary>Shows one picture, baked once, in every frame, as fast as the game's own loop would.</summary>
    public void RunFloor(GameWindow window)
    {
        var size = window.PixelSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        var picture = new GameContent().FindPicture(FloorPicture) ?? throw new DesktopException($"there is no picture {FloorPicture}");
        new Painter().Begin(surface.Canvas, null).Draw(picture, new Box(0, 0, size.X, size.Y), Color.White);
        using var image = surface.Snapshot();
        var pace = new FramePace(window);
        var began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began).TotalSeconds < seconds)
        {
            frames.Add(pace.Frame(() => window.Show(size, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default))).TotalMilliseconds);
        }

        Write("floor", Invariant($"{size.X}x{size.Y}"), Milliseconds(frames));
    }

    /// <summary>Sees the frame that has just been shown, which took <paramref name="spent"/> to step and show.</summary>
    public void Saw(World world, TimeSpan spent, Painter painter, GameWindow window)
    {
        (this.window, plates) = (window, painter.Plates);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        (long bytes, allocatedBefore) = (allocated - allocatedBefore, allocated);
        long now = Stopwatch.GetTimestamp();
        (double interval, lastSeen) = (Stopwatch.GetElapsedTime(lastSeen, now).TotalSeconds, now);
        if (isDone || ScreensManager.Instance is not { mOpeningMovie: not null } navigator)
        {
            return;
        }

        if (world.Scenes.IsLoading)
        {
            loadBegan = loadBegan == 0 ? Stopwatch.GetTimestamp() : loadBegan;
            longestLoadFrame = Math.Max(longestLoadFrame, spent.TotalMilliseconds);
            return;
        }

        if (loadBegan != 0)
        {
            Write("load", world.Scenes.ActiveScene, Invariant($"{Stopwatch.GetElapsedTime(loadBegan).TotalSeconds:0.000}"), Invariant($"{Math.Max(longestLoadFrame, spent.TotalMilliseconds):0.0}"));
            (loadBegan, longestLoadFrame) = (0, 0);
        }

        if (navigator.currentScreen != screen && navigator.currentScreen >= 0)
        {
            EndRoom();
            screen = navigator.currentScreen;
        }

        frames.Add(spent.TotalMilliseconds);
        blended.Add(painter.PixelsBlended);
        copied.Add(painter.PixelsCopied);
        if (mode == "start" && screen >= 0)
        {
            Write("title");
            Finish(world);
            return;
        }

        bool isShown = navigator is { mDuringScreen: true, mOpeningMovie.IsPlaying: false };
        onScreen += isShown ? interval : 0;
        if (!isShown)
        {
            return;
        }

        if (onScreen >= seconds / 2)
        {
            (idleBytes, idleFrames) = (idleBytes + bytes, idleFrames + 1);
        }

        if (mode == "tour" && onScreen >= seconds)
        {
            GoOn(world, navigator);
        }
    }

    private static long Median(List<long> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static string Milliseconds(List<double> frames) => string.Join(' ', frames.Select(f => Invariant($"{f:0.00}")));

    private static void Write(params string[] words)
    {
        Console.Out.WriteLine(string.Join(' ', words.Prepend("bench")));
        Console.Out.Flush();
    }

    private void GoOn(World world, ScreensManager navigator)
    {
        int next = screen + 1;
        if (world.Scenes.IsPackaged(SceneTable.SceneOf(next)))
        {
            navigator.OnScreenFinished(false, next, false);
            return;
        }

        EndRoom();
        var (bitmaps, bitmapBytes, onCard) = Picture.Resident;
        var (textures, textureBytes) = window?.TextureCache ?? (0, 0);
        Write("memory", $"{pass}", $"{Environment.WorkingSet}", $"{GC.GetTotalMemory(false)}", $"{bitmaps}", $"{bitmapBytes}", $"{onCard}", $"{textures}", $"{textureBytes}");
        if (++pass > Passes)
        {
            Finish(world);
        }
        else
        {
            navigator.GoToMainMenu();
        }
    }

    private void EndRoom()
    {
        if (screen >= 0 && frames.Count > 0)
        {
            Write("room", $"{screen}", $"{pass}", $"{idleBytes}", $"{idleFrames}", Milliseconds(frames));
            var (bitmaps, bitmapBytes, onCard) = Picture.Resident;
            var (textures, textureBytes) = window?.TextureCache ?? (0, 0);
            Write("pixels", $"{screen}", $"{Median(blended)}", $"{Median(copied)}", $"{bitmaps}", $"{bitmapBytes}", $"{onCard}", $"{textures}", $"{textureBytes}", $"{plates?.Count ?? 0}", $"{plates?.Bytes ?? 0}", $"{(plates?.Made ?? 0) - platesMadeBefore}");
            platesMadeBefore = plates?.Made ?? 0;
        }

        frames.Clear();
        blended.Clear();
        copied.Clear();
        (onScreen, idleBytes, idleFrames) = (0, 0, 0);
    }

    private void Finish(World world)
    {
        isDone = true;
        world.Platform.Device.Quit();
    }
}
