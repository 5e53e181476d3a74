using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// Takes the figures of the workbench's bench when TARNWICK_BENCH asks for them, and writes them to standard output, a
/// line each: "start" quits once the title shows; "tour SECONDS" shows each built screen in turn for so many seconds,
/// twice over; "floor SECONDS" shows nothing but one picture over the whole window. Besides the figures, a tour writes
/// each frame over budget in its parts ("slow"), and what each room allocates a frame at rest by part ("idle") and the
/// median time of each part of its frames at rest, with the processor time that the whole program spent a frame ("rest").
/// It writes how far the sound had been mixed as each room showed ("heard"), to find a room's moment in a recording of
/// the sound, and what the sound cost the heap at the end of each pass ("sound").
/// </summary>
internal sealed class BenchProbe
{
    private const string Variable = "TARNWICK_BENCH";
    private const int Passes = 2;
    private const string FloorPicture = "Chapters/loading_0001";
    private const double FrameBudget = 16.7;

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
    private FrameParts.Allocated idleByPart;
    private (TimeSpan Began, TimeSpan Ended) restCpu;
    private readonly List<double>[] restByPart = [new(1 << 12), new(1 << 12), new(1 << 12), new(1 << 12)];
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
    public void Saw(World world, TimeSpan spent, Painter painter, GameWindow window, FrameParts parts)
    {
        See(world, spent, painter, window, parts);
        // What the probe itself makes, such as the lines it writes, is no part of the game's frames.
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    private void See(World world, TimeSpan spent, Painter painter, GameWindow window, FrameParts parts)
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
            if (spent.TotalMilliseconds > FrameBudget)
            {
                WriteSlow(navigator, "loading", spent, parts);
            }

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
            Write("heard", $"{screen}", $"{pass}", Invariant($"{SoundCost.SecondsMixed:0.000}"));
        }

        frames.Add(spent.TotalMilliseconds);
        if (spent.TotalMilliseconds > FrameBudget)
        {
            WriteSlow(navigator, navigator.mDuringScreen ? "shown" : "changing", spent, parts);
        }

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
            restCpu = (idleFrames == 0 ? Environment.CpuUsage.TotalTime : restCpu.Began, Environment.CpuUsage.TotalTime);
            (idleBytes, idleFrames) = (idleBytes + bytes, idleFrames + 1);
            idleByPart += parts.Bytes;
            restByPart[0].Add(parts.Step);
            restByPart[1].Add(parts.Drawing);
            restByPart[2].Add(parts.Uploads);
            restByPart[3].Add(parts.Show);
        }

        if (mode == "tour" && onScreen >= seconds)
        {
            GoOn(world, navigator);
        }
    }

    /// <summary>A frame over budget, in its parts: "bench slow SCREEN STATE MS STEP DRAWING UPLOADS SHOW GEN0 GEN1 GEN2 PLATES UPLOADED PAUSED", the state "shown", "changing" or "loading", the last the collections' pause in milliseconds.</summary>
    private static void WriteSlow(ScreensManager navigator, string state, TimeSpan spent, FrameParts parts)
    {
        var (young, middle, full) = parts.Collections;
        Write("slow", $"{navigator.currentScreen}", state, Invariant($"{spent.TotalMilliseconds:0.0} {parts.Step:0.0} {parts.Drawing:0.0} {parts.Uploads:0.0} {parts.Show:0.0}"), $"{young}", $"{middle}", $"{full}", $"{parts.PlatesMade}", $"{parts.BytesUploaded}", Invariant($"{parts.Paused:0.0}"));
    }

    private static T Median<T>(List<T> values) where T : struct => values.Count == 0 ? default : values.Order().ElementAt(values.Count / 2);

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
        WriteParts();
        WriteResident();
        WriteSound();
        if (++pass > Passes)
        {
            Finish(world);
        }
        else
        {
            navigator.GoToMainMenu();
        }
    }

    /// <summary>
    /// Where the memory is: the system's count of the process's pages, anonymous and mapped from files; the managed heap,
    /// and the sound samples and parsed drawings within it; the plates.
    /// </summary>
    private void WriteParts()
    {
        var status = File.ReadLines("/proc/self/status").Select(l => l.Split(':', 2)).Where(p => p.Length == 2)
            .ToDictionary(p => p[0], p => long.TryParse(p[1].Trim().Split(' ')[0], out long kb) ? kb << 10 : 0);
        var heap = GC.GetGCMemoryInfo();
        // What outlived the last full collection is what the heap holds alive; the rest of it is garbage not yet swept.
        var full = new[] { GC.GetGCMemoryInfo(GCKind.FullBlocking), GC.GetGCMemoryInfo(GCKind.Background) }.MaxBy(info => info.Index);
        Write("parts", $"{pass}", $"{status.GetValueOrDefault("RssAnon")}", $"{status.GetValueOrDefault("RssFile")}", $"{heap.HeapSizeBytes}", $"{heap.TotalCommittedBytes}", $"{full.PromotedBytes}", $"{full.GenerationInfo[2].SizeAfterBytes}", $"{full.GenerationInfo[3].SizeAfterBytes}", $"{SampledClip.ResidentBytes}", $"{SvgFile.LoadedCount}", $"{plates?.Bytes ?? 0}");
    }

    /// <summary>
    /// The rest of where the memory is: "bench resident PASS COMMITTED FRAGMENTED ARENAS MAPPED INUSE FREE THREADS" and then
    /// the mappings that hold the most pages, each as NAME=BYTES: the managed heap's committed and fragmented bytes, the C
    /// library's heaps, the threads, and the files and anonymous mappings that the system counts.
    /// </summary>
    private void WriteResident()
    {
        var heap = GC.GetGCMemoryInfo();
        var (arenas, mapped, inUse, free) = NativeHeap.Usage();
        var largest = Mappings().OrderByDescending(m => m.Value).Take(8).Select(m => $"{m.Key}={m.Value}");
        Write(["resident", $"{pass}", $"{heap.TotalCommittedBytes}", $"{heap.FragmentedBytes}", $"{arenas}", $"{mapped}", $"{inUse}", $"{free}", $"{Process.GetCurrentProcess().Threads.Count}", .. largest]);
    }

    /// <summary>
    /// What the sound has cost since the start: "bench sound PASS CLIPS MAKING MIXING ALLOCATED GEN0 GEN1 GEN2 LARGE", the
    /// clips made ready and the bytes that making them allocated, the bytes the mixer allocated, those the whole process
    /// allocated, the collections of each generation, and the large objects on the heap after the last collection.
    /// </summary>
    private void WriteSound()
    {
        var (clips, making) = SoundCost.Making;
        long large = GC.GetGCMemoryInfo().GenerationInfo[3].SizeAfterBytes;
        Write("sound", $"{pass}", $"{clips}", $"{making}", $"{SoundCost.BytesMixing}", $"{GC.GetTotalAllocatedBytes()}", $"{GC.CollectionCount(0)}", $"{GC.CollectionCount(1)}", $"{GC.CollectionCount(2)}", $"{large}");
    }

    /// <summary>The pages of each mapping that the system counts as resident, by the file's name, or its kind when anonymous.</summary>
    private static Dictionary<string, long> Mappings()
    {
        Dictionary<string, long> resident = [];
        string name = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is [var range, _, _, _, _, ..] && range.Contains('-') && !range.EndsWith(':'))
            {
                name = words.Length > 5 ? Path.GetFileName(string.Join(' ', words[5..])) : "anonymous";
            }
            else if (words is ["Rss:", var kb, "kB"])
            {
                resident[name] = resident.GetValueOrDefault(name) + (long.Parse(kb, CultureInfo.InvariantCulture) << 10);
            }
        }

        return resident;
    }

    private void EndRoom()
    {
        if (screen >= 0 && frames.Count > 0)
        {
            Write("room", $"{screen}", $"{pass}", $"{idleBytes}", $"{idleFrames}", Milliseconds(frames));
            var (step, drawing, uploads, show) = idleByPart / Math.Max(1, idleFrames);
            Write("idle", $"{screen}", $"{step}", $"{drawing}", $"{uploads}", $"{show}");
            double cpu = idleFrames <= 1 ? 0 : (restCpu.Ended - restCpu.Began).TotalMilliseconds / (idleFrames - 1);
            Write(["rest", $"{screen}", .. restByPart.Select(times => Invariant($"{Median(times):0.00}")), Invariant($"{cpu:0.00}")]);
            var (bitmaps, bitmapBytes, onCard) = Picture.Resident;
            var (textures, textureBytes) = window?.TextureCache ?? (0, 0);
            Write("pixels", $"{screen}", $"{Median(blended)}", $"{Median(copied)}", $"{bitmaps}", $"{bitmapBytes}", $"{onCard}", $"{textures}", $"{textureBytes}", $"{plates?.Count ?? 0}", $"{plates?.Bytes ?? 0}", $"{(plates?.Made ?? 0) - platesMadeBefore}");
            platesMadeBefore = plates?.Made ?? 0;
            WriteHeld();
        }

        frames.Clear();
        Array.ForEach(restByPart, times => times.Clear());
        blended.Clear();
        copied.Clear();
        (onScreen, idleBytes, idleFrames, idleByPart) = (0, 0, 0, default);
    }

    /// <summary>
    /// What the bitmaps at rest are for: "bench held SCREEN BITMAPS BYTES DRAWN DRAWNBYTES PLATED PLATEDBYTES", all that
    /// pictures hold, those of the pictures drawn in the last frame, and those of the ones among them that only plates drew.
    /// </summary>
    private void WriteHeld()
    {
        if (plates is null)
        {
            return;
        }

        var (bitmaps, bytes, _) = Picture.Resident;
        var (drawn, onlyInPlates) = plates.PicturesOfLastFrame();
        var (drawnCount, drawnBytes) = Picture.ResidentAmong(drawn);
        var (platedCount, platedBytes) = Picture.ResidentAmong(onlyInPlates);
        Write("held", $"{screen}", $"{bitmaps}", $"{bytes}", $"{drawnCount}", $"{drawnBytes}", $"{platedCount}", $"{platedBytes}");
    }

    private void Finish(World world)
    {
        isDone = true;
        world.Platform.Device.Quit();
    }
}
