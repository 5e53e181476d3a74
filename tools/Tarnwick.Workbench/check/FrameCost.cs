using SkiaSharp;

namespace Tarnwick.Workbench;

/// <summary>What a frame of a room costs to draw on a display of 1920 by 1080: the pixels that it blends, drawn in plates as the window draws it.</summary>
public static class FrameCost
{
    /// <summary>About two and a half screens' worth: more, and software GL cannot keep up with the display.</summary>
    public const long MostPixelsBlended = 5_000_000;

    public static readonly Vector2 Display = new(1920, 1080);

    /// <summary>Frames drawn before the cost is read, so that the plates have been made.</summary>
    private const int FramesToPlate = 6;
    private const int FramesMeasured = 6;

    /// <param name="Live">What the same frame blends drawn without plates.</param>
    /// <param name="Remade">Plates made while the cost was measured, when all of them should have been made already.</param>
    /// <param name="Allocated">Bytes allocated a frame by drawing alone, once the plates are made.</param>
    public sealed record Cost(long Blended, long Copied, int Plates, long PlateBytes, long Live, int Remade = 0, long Allocated = 0);

    /// <summary>The dearest of a few frames of the room once it can be played, at its start.</summary>
    public static Cost Of(int screen)
    {
        var game = Simulation.At(screen, new SimulationOptions { DisplaySize = Display }).Settle();
        var plates = new Plates();
        var painter = new Painter { Plates = plates };
        using var surface = SKSurface.Create(new SKImageInfo((int)Display.X, (int)Display.Y));
        var cost = new Cost(0, 0, 0, 0, 0);
        int made = 0;
        long allocated = 0;
        var live = new Painter();
        for (int frame = 0; frame < FramesToPlate + FramesMeasured; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Stack.DrawFrame(painter, surface.Canvas);
            allocated += frame >= FramesToPlate ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
            made = frame == FramesToPlate ? plates.Made : made;
            if (frame >= FramesToPlate && painter.PixelsBlended > cost.Blended)
            {
                game.World.Stack.DrawFrame(live, surface.Canvas);
                cost = new Cost(painter.PixelsBlended, painter.PixelsCopied, plates.Count, plates.Bytes, live.PixelsBlended);
            }

            game.Step();
        }

        plates.Clear();
        return cost with { Remade = plates.Made - made, Allocated = allocated / FramesMeasured };
    }

    /// <summary>The rooms that blend more than they may, a few at a time, so that the bitmaps of only a few rooms are held at once.</summary>
    internal static IEnumerable<string> Beyond(IEnumerable<int> screens)
    {
        const int together = 4;
        List<string> problems = [];
        foreach (var batch in screens.Chunk(together))
        {
            var costs = batch.AsParallel().Select(screen => (screen, Of(screen))).ToList();
            Picture.BeginPreparing();
            Picture.DropUnprepared([]);
            foreach (var (screen, cost) in costs.Where(c => c.Item2.Blended > MostPixelsBlended))
            {
                problems.Add(FormattableString.Invariant($"{SceneTable.NameOf(screen)}: a frame blends {cost.Blended / 1e6:0.0} million pixels at 1920x1080; at most {MostPixelsBlended / 1e6:0.0} million"));
            }
        }

        return problems;
    }

    internal static void Report(IReadOnlyList<int> screens)
    {
        foreach (int screen in screens)
        {
            var cost = Of(screen);
            Console.WriteLine(FormattableString.Invariant($"screen {screen,2}: {cost.Blended / 1e6,5:0.00} M pixels blended, {cost.Copied / 1e6,4:0.00} M copied; {cost.Plates} plates, {cost.PlateBytes / 1048576.0:0} MB; {cost.Live / 1e6:0.00} M blended live; {cost.Remade} made again; {cost.Allocated} bytes allocated a frame"));
            Picture.BeginPreparing();
            Picture.DropUnprepared([]);
        }

        var (recorded, bytes) = Picture.Recorded;
        Console.WriteLine(FormattableString.Invariant($"held: {recorded} pictures recorded, {bytes / 1048576.0:0} MB; {SvgFile.LoadedCount} drawings parsed; managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:0} MB, {Environment.WorkingSet / 1048576.0:0} MB in all"));
    }
}
