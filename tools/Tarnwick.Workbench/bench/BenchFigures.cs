/*
 * Gathers the lines that the desktop program prints during a bench and works them out into figures
 * with targets. Bench passes the output of its floor and tour runs to Read on one instance, and
 * fills StartSeconds and WalkSeconds itself. After that, Table and Json each call Figures, which
 * computes everything from the stored samples. Read takes no lock: Bench runs the game once at a
 * time and waits for the reading task to end before it goes on.
 */
using System.Globalization;
using System.Text.Json;

namespace Tarnwick.Workbench;

/// <summary>What the desktop program reported in one bench, put together into the figures that have targets.</summary>
internal sealed class BenchFigures
{
    /// <summary>
    /// In milliseconds: 1000 / 60 is about 16.7, one frame at 60 a second.
    /// </summary>
    private const double FrameBudget = 16.7;
    /// <summary>
    /// In milliseconds, the limit for the longest frame during a load; frames in a room are held to
    /// the stricter budget above.
    /// </summary>
    private const double ResponsiveFrame = 100;

    /// <summary>
    /// Frame times in milliseconds by screen number, with the passes of the tour together in one
    /// list.
    /// </summary>
    private readonly Dictionary<int, List<double>> framesByRoom = [];
    private readonly Dictionary<int, double> bytesPerIdleFrame = [];
    private readonly List<(string Scene, double Seconds, double LongestFrame)> loads = [];
    private readonly Dictionary<int, long> memoryByPass = [];
    private readonly Dictionary<int, Pixels> pixelsByRoom = [];
    /// <summary>
    /// Replaced by each memory line, so in the end it describes the last pass; zeros if no such
    /// line came.
    /// </summary>
    private Resident resident = new(0, 0, 0, 0, 0);
    private List<double> floor = [];
    private string size = "";

    public List<double> StartSeconds { get; } = [];
    public double WalkSeconds { get; set; }

    /// <summary>Takes a line such as "bench room 3 1 2048 60 5.1 6.0 …"; any other line is not the bench's.</summary>
    public void Read(string line)
    {
        // Dropping empty entries keeps a doubled space from shifting the fields, which are told
        // apart by position alone.
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words)
        {
            // A later floor line replaces the earlier one, whereas the frames of a room add up.
            case ["bench", "floor", var pixels, .. var frames]:
                (size, floor) = (pixels, [.. frames.Select(Number)]);
                break;
            // In "bench room 3 1 2048 60 5.1 6.0" the screen is 3, the 1 is skipped, 2048 bytes
            // fell on 60 idle frames, and 5.1 and 6.0 are frame times.
            case ["bench", "room", var screen, _, var bytes, var idleFrames, .. var frames]:
                int room = (int)Number(screen);
                // TryAdd leaves an existing list alone, so a second pass adds to the first one's
                // frames.
                framesByRoom.TryAdd(room, []);
                framesByRoom[room].AddRange(frames.Select(Number));
                // A room without idle frames gets no entry, which also avoids dividing by zero.
                if (Number(idleFrames) > 0)
                {
                    // Keeps the worse pass: 2048 bytes over 60 frames is about 34 a frame, and a
                    // later 6000 over 60 raises it to 100.
                    bytesPerIdleFrame[room] = Math.Max(bytesPerIdleFrame.GetValueOrDefault(room), Number(bytes) / Number(idleFrames));
                }

                break;
            case ["bench", "load", var scene, var seconds, var longest]:
                loads.Add((scene, Number(seconds), Number(longest)));
                break;
            case ["bench", "memory", var pass, var workingSet, _, var bitmaps, var bitmapBytes, var onCard, var textures, var textureBytes]:
                memoryByPass[(int)Number(pass)] = (long)Number(workingSet);
                resident = new Resident((int)Number(bitmaps), (long)Number(bitmapBytes), (long)Number(onCard), (int)Number(textures), (long)Number(textureBytes));
                break;
            case ["bench", "pixels", var screen, var blended, var copied, var bitmaps, var bitmapBytes, var onCardInRoom, var textures, var textureBytes, var plates, var plateBytes, var made]:
                int shown = (int)Number(screen);
                var seen = new Pixels((long)Number(blended), (long)Number(copied), new Resident((int)Number(bitmaps), (long)Number(bitmapBytes), (long)Number(onCardInRoom), (int)Number(textures), (long)Number(textureBytes)), (int)Number(plates), (long)Number(plateBytes), (int)Number(made));
                // Of several readings of a room, the one with more pixels blended stays; on a tie
                // the later one wins.
                pixelsByRoom[shown] = pixelsByRoom.TryGetValue(shown, out var before) && before.Blended > seen.Blended ? before : seen;
                break;
        }
    }

    public IReadOnlyList<Figure> Figures()
    {
        // The ratios need a floor, and MaxBy on value tuples throws on an empty sequence. The
        // other kinds of line may be missing, since the code below has fallbacks for them.
        if (floor.Count == 0 || framesByRoom.Count == 0)
        {
            throw new WorkbenchException("the game reported no frames; see its log");
        }

        // Percentile picks a real sample by rank. Of 4, 6, 9 and 20, a share of 0.5 gives index
        // ceil(2) - 1 = 1, so 6; a share of 0.99 gives ceil(3.96) - 1 = 3, so 20.
        double floorMedian = Percentile(floor, 0.5);
        // A median for each room first, then the room where it is highest. The tail is found in
        // the same way and may belong to another room.
        var (heaviest, heaviestMedian) = framesByRoom.Select(r => (r.Key, Percentile(r.Value, 0.5))).MaxBy(r => r.Item2);
        var (roughest, roughestTail) = framesByRoom.Select(r => (r.Key, Percentile(r.Value, 0.99))).MaxBy(r => r.Item2);
        // Without any pixels line this yields screen 0 and null, hence the null checks where it is
        // printed.
        var (widest, widestPixels) = pixelsByRoom.Select(r => (r.Key, r.Value)).DefaultIfEmpty().MaxBy(r => r.Value?.Blended ?? 0);
        var mostBitmaps = pixelsByRoom.Values.Select(p => p.Resident).DefaultIfEmpty(resident).MaxBy(r => r.BitmapBytes)!;
        var (greediest, greediestBytes) = bytesPerIdleFrame.Select(r => (r.Key, r.Value)).DefaultIfEmpty().MaxBy(r => r.Value);
        var slowest = loads.DefaultIfEmpty().MaxBy(l => l.Seconds);
        // Taken over all loads, so it need not belong to the slowest one.
        double longestLoadFrame = loads.Select(l => l.LongestFrame).DefaultIfEmpty().Max();
        // NaN compares false with everything, so a bench without a start misses that target.
        double start = StartSeconds.Count > 0 ? Percentile(StartSeconds, 0.5) : double.NaN;
        double first = Megabytes(memoryByPass.GetValueOrDefault(1)), second = Megabytes(memoryByPass.GetValueOrDefault(2));
        // An empty target marks a figure that is only for information; its IsMet is true but not
        // shown in the table. Memory may grow by 5 percent between passes: 300 MB then 310 is met,
        // 300 then 320 is not, and neither pass may reach 400.
        return
        [
            new("floor", $"median {floorMedian:0.0} ms at {size}", floorMedian, "", true),
            new("heaviest room", $"screen {heaviest}: median {heaviestMedian:0.0} ms, {heaviestMedian / floorMedian:0.0} x the floor", heaviestMedian / floorMedian, "at most 3 x the floor", heaviestMedian <= 3 * floorMedian),
            new("99th percentile", $"screen {roughest}: {roughestTail:0.0} ms; longest frame {framesByRoom.Values.Max(f => f.Max()):0} ms", roughestTail, "under 16.7 ms", roughestTail < FrameBudget),
            new("idle allocation", $"screen {greediest}: {greediestBytes / 1024:0.0} KB a frame", greediestBytes / 1024, "under 1 KB a frame", greediestBytes < 1024),
            new("start to title", $"{start:0.00} s, the median of {StartSeconds.Count}", start, "under 1.5 s", start < 1.5),
            new("slowest load", $"{slowest.Scene}: {slowest.Seconds:0.00} s; longest frame in any load {longestLoadFrame:0} ms", slowest.Seconds, "under 0.6 s, responsive", slowest.Seconds < 0.6 && longestLoadFrame < ResponsiveFrame),
            new("pixels blended", $"screen {widest}: {(widestPixels?.Blended ?? 0) / 1e6:0.00} M a frame (median), {(widestPixels?.Copied ?? 0) / 1e6:0.00} M copied, {widestPixels?.Plates ?? 0} plates of {Megabytes(widestPixels?.PlateBytes ?? 0):0} MB", (widestPixels?.Blended ?? 0) / 1e6, "at most 5 M at 1920x1080", (widestPixels?.Blended ?? 0) <= 5_000_000),
            new("bitmaps", $"at the end {resident.Bitmaps} of {Megabytes(resident.BitmapBytes):0} MB ({Megabytes(resident.OnCard):0} MB on the card), texture cache {resident.Textures} of {Megabytes(resident.TextureBytes):0} MB; at most {mostBitmaps.Bitmaps} of {Megabytes(mostBitmaps.BitmapBytes):0} MB in a room", Megabytes(resident.BitmapBytes + resident.TextureBytes), "", true),
            new("memory", $"{first:0} MB at the end of chapter 2, {second:0} MB after a second run", Math.Max(first, second), "under 400 MB, no growth", Math.Max(first, second) < 400 && second <= first * 1.05),
            new("walk, not drawn", $"{WalkSeconds:0.0} s", WalkSeconds, "under 10 s", WalkSeconds < 10),
        ];
    }

    /// <summary>
    /// The negative widths pad on the right, so names and verdicts line up in columns; a figure
    /// without a target leaves the verdict blank.
    /// </summary>
    public string Table() => string.Join('\n', Figures().Select(f => $"{f.Name,-16} {(f.Target == "" ? "" : f.IsMet ? "met   " : "MISSED"),-6}  {f.Text}{(f.Target == "" ? "" : $"  (target: {f.Target})")}"));

    /// <summary>
    /// A room without idle samples gets 0 bytes, and one without a pixels line gets null. Named
    /// literals must be allowed because the start time can be NaN, which the serializer otherwise
    /// refuses.
    /// </summary>
    public string Json() => JsonSerializer.Serialize(
        new
        {
            figures = Figures(),
            rooms = framesByRoom.OrderBy(r => r.Key).Select(r => new
            {
                screen = r.Key,
                frames = r.Value.Count,
                median = Round(Percentile(r.Value, 0.5)),
                p99 = Round(Percentile(r.Value, 0.99)),
                longest = Round(r.Value.Max()),
                idleBytesPerFrame = Math.Round(bytesPerIdleFrame.GetValueOrDefault(r.Key)),
                pixels = pixelsByRoom.GetValueOrDefault(r.Key),
            }),
            loads = loads.Select(l => new { scene = l.Scene, seconds = l.Seconds, longestFrame = l.LongestFrame }),
            memoryMB = memoryByPass.OrderBy(m => m.Key).Select(m => Round(Megabytes(m.Value))),
        },
        new JsonSerializerOptions { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase, NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals });

    /// <summary>The value that this share of the samples lies at or under.</summary>
    internal static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt(Math.Clamp((int)Math.Ceiling(share * samples.Count) - 1, 0, samples.Count - 1));

    private static double Round(double value) => Math.Round(value, 2);

    private static double Megabytes(long bytes) => bytes / 1048576.0;

    /// <summary>
    /// Whole numbers come through here as well and are cast by the caller; a double holds integers
    /// exactly up to 2^53, far above these byte counts. The invariant culture matches the decimal
    /// point in the lines whatever the machine's locale.
    /// </summary>
    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The bitmaps that pictures hold on the CPU, and the textures that the drawing library caches.</summary>
    internal sealed record Resident(int Bitmaps, long BitmapBytes, long OnCard, int Textures, long TextureBytes);

    /// <summary>The median frame's pixels of one room, with what was resident when it was left.</summary>
    /// <param name="Made">Plates made while the room was shown: a few as it starts, then only as things stop and go.</param>
    internal sealed record Pixels(long Blended, long Copied, Resident Resident, int Plates, long PlateBytes, int Made);

    /// <summary>
    /// Value repeats the main number of Text in bare form, so that a reader of the JSON need not
    /// parse the sentence.
    /// </summary>
    internal sealed record Figure(string Name, string Text, double Value, string Target, bool IsMet);
}
