using SkiaSharp;

namespace Tarnwick.Tests;

/// <summary>
/// Rooms that draw without a byte for the collector once they have settled. They wait on bitmaps that workers bake in real
/// time, so they run alone: beside other tests those bitmaps come later than any wait.
/// </summary>
[Collection(nameof(BakingTests))]
public sealed class QuietFrameTests
{
    private static readonly Vector2 Display = new(640, 360);

    /// <summary>
    /// A room of puppets, whose limbs are curves drawn anew in every frame, is drawn without a byte for the collector (7);
    /// so is one whose fish keeps its eyes on the hero's, asked where they are in every frame (21).
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(21)]
    public void DrawingARoomOfPuppetsAllocatesNothingAFrame(int screen)
    {
        var game = Simulation.At(screen, new() { DisplaySize = Display }).Settle();
        var plates = new Plates();
        var painter = new Painter { Plates = plates };
        using var surface = Surface();
        // Bitmaps that nothing made ready are baked by workers and show a frame or two later, later still on a loaded
        // machine, and each one that comes in is drawn once into its plate. Wait for them to settle first (drawing that
        // allocates never settles), then hold every frame to nothing.
        long Drawn()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Stack.DrawFrame(painter, surface.Canvas);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            game.Step();
            return allocated;
        }

        for (int frame = 0, quiet = 0; frame < 300 && quiet < 4; frame++)
        {
            quiet = Drawn() == 0 ? quiet + 1 : 0;
            Thread.Sleep(2);
        }

        // A bitmap later still than that makes its plate anew, and the frames about it may allocate: then hold the next
        // eight instead, until eight in a row made no plate.
        for (int tries = 1; ; tries++)
        {
            int made = plates.Made;
            var allocating = Enumerable.Range(0, 8).Select(_ => Drawn()).Where(bytes => bytes > 0).ToList();
            if (plates.Made != made && tries < 20)
            {
                continue;
            }

            Assert.True(plates.Made == made, $"plates were still made anew after {tries} tries of eight frames");
            Assert.True(allocating.Count == 0, $"{allocating.Count} of 8 frames allocated: {string.Join(", ", allocating)} B");
            return;
        }
    }

    private static SKSurface Surface() => SKSurface.Create(new SKImageInfo((int)Display.X, (int)Display.Y));
}
