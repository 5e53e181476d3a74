using SkiaSharp;

namespace Tarnwick.Tests;

public sealed class PlateTests
{
    /// <summary>Half the reference picture: small enough to draw every room, and the plates are still of the display's pixels.</summary>
    private static readonly Vector2 Display = new(640, 360);

    public static TheoryData<int> Screens => [.. Productions.Screens.Select(s => s.Index)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryRoomDrawnInPlatesLooksAsItDoesDrawnLive(int screen)
    {
        var game = Simulation.At(screen, new() { DisplaySize = Display }).Settle();
        var plates = new Plates();
        var painter = new Painter { Plates = plates };
        using var plated = Surface();
        for (int frame = 0; frame < 8; frame++)
        {
            game.World.Stack.DrawFrame(painter, plated.Canvas);
            game.Step();
        }

        game.World.Stack.DrawFrame(painter, plated.Canvas);
        using var live = Surface();
        var livePainter = new Painter();
        game.World.Stack.DrawFrame(livePainter, live.Canvas);
        Assert.NotEqual(0, plates.Count);
        Assert.True(painter.PixelsBlended < livePainter.PixelsBlended, $"{painter.PixelsBlended} pixels blended in plates, {livePainter.PixelsBlended} live");
        AssertAlike(live, plated);
    }

    /// <summary>The consent card of a first start has a part of no height, which once asked for a plate of no pixels.</summary>
    [Fact]
    public void AFirstStartIsDrawnInPlatesThroughout()
    {
        var game = new Simulation(new() { DisplaySize = Display });
        KickStartScript.Boot(game.World);
        var painter = new Painter { Plates = new Plates() };
        using var plated = Surface();
        using var live = Surface();
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            game.World.Stack.DrawFrame(painter, plated.Canvas);
        }

        game.World.Stack.DrawFrame(new Painter(), live.Canvas);
        AssertAlike(live, plated);
    }

    [Fact]
    public void WhatMovesIsDrawnLiveAndAPlateIsRemadeWhenItsPicturesChange()
    {
        var game = new Simulation(new() { DisplaySize = Display });
        var back = Square(game, "back", Viewport.Picture, "#335577");
        var mover = Square(game, "mover", new Box(100, 100, 200, 200), "#ee8800");
        var top = Square(game, "top", new Box(900, 400, 100, 100), "#22aa44");
        var plates = new Plates();
        var painter = new Painter { Plates = plates };
        using var plated = Surface();
        using var live = Surface();
        void Frames(int count, Action? each = null)
        {
            for (int i = 0; i < count; i++)
            {
                each?.Invoke();
                game.World.Stack.DrawFrame(painter, plated.Canvas);
            }

            game.World.Stack.DrawFrame(new Painter(), live.Canvas);
            AssertAlike(live, plated);
        }

        Frames(5, () => mover.Position += new Vector2(3, 1));
        Assert.Equal(2, plates.Count);

        // The top plate keeps only the tiles of its square: a tenth of the picture or less.
        Assert.True(painter.PixelsBlended < 0.1 * Display.X * Display.Y, $"{painter.PixelsBlended} pixels blended");
        int made = plates.Made;
        Frames(5);
        Assert.Equal(1, plates.Count);
        Assert.Equal(made + 1, plates.Made);
        top.Get<Image>().Color = Color.White.Faded(0.5f);
        back.Position += new Vector2(40, 0);
        Frames(5);
        Assert.Equal(1, plates.Count);

        // A picture over the whole display, such as a loading picture, hides all beneath it: that is not drawn at all.
        Square(game, "cover", Viewport.Picture, "#ffeecc");
        Frames(5, () => mover.Position += new Vector2(3, 1));
        Assert.Equal((1, 0), (plates.Count, painter.PixelsBlended));
    }

    /// <summary>
    /// The window reads a plate's ink a frame after drawing it, and no more than a few displays' worth a frame: each frame
    /// in between draws the run live, and looks the same.
    /// </summary>
    [Fact]
    public void APlateWhoseInkIsReadLaterIsDrawnLiveUntilThenAndLooksTheSame()
    {
        var game = new Simulation(new() { DisplaySize = Display });
        Square(game, "back", Viewport.Picture, "#335577");
        var mover = Square(game, "mover", new Box(100, 100, 200, 200), "#ee8800");
        for (int i = 0; i < 5; i++)
        {
            Square(game, $"wide{i}", new Box(0, 4 * i, 1280, 700), $"#{40 * i:x2}aa44");
            Square(game, $"mover{i}", new Box(60 * i, 500, 50, 50), "#aa2244");
        }

        var counts = PlatesInFramesDrawnAlike(game, new Plates { ReadsInkLater = true }, 9, frame =>
        {
            mover.Position += new Vector2(3, 1);
            game.World.Root.Children.Where(c => c.Name.StartsWith("mover", StringComparison.Ordinal)).ToList().ForEach(m => m.Position += new Vector2(0, 1));
        });

        // Three frames to settle; then the back at once, while the five wide layers between the movers, nearly a display
        // each, are drawn about two displays' worth a frame and read as much a frame later: three, then two.
        Assert.Equal([0, 0, 0, 1, 4, 6, 6, 6, 6], counts);
    }

    /// <summary>
    /// The window draws the back plate a band a frame: until its last band the back is drawn live, and every frame looks
    /// the same. A back that changes before it is whole is begun again.
    /// </summary>
    [Fact]
    public void ABackDrawnABandAFrameIsDrawnLiveUntilWholeAndLooksTheSame()
    {
        var game = new Simulation(new() { DisplaySize = Display });
        Square(game, "back", Viewport.Picture, "#335577");
        var hill = Square(game, "hill", new Box(100, 300, 900, 400), "#88aa44");
        var mover = Square(game, "mover", new Box(100, 100, 200, 200), "#ee8800");
        var counts = PlatesInFramesDrawnAlike(game, new Plates { BandsOfTheBack = 4 }, 16, frame =>
        {
            mover.Position += new Vector2(3, 1);
            hill.Position += frame == 8 ? new Vector2(0, 20) : Vector2.Zero;
        });

        // Three frames to settle, then four bands; the hill moves, settles in three frames more and the back is drawn anew.
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 1, 0, 0, 0, 0, 0, 0, 1, 1], counts);
    }

    /// <summary>
    /// When a walker comes to rest between the back and a plate above it, the frames that raise the new back a band at a
    /// time draw the plates that there were and the walker live, not the whole back: they blend about the walker's
    /// pixels and the cloud's, and look as the room does drawn live.
    /// </summary>
    [Fact]
    public void WhileABackIsRaisedThePlatesOfItsPiecesAreDrawn()
    {
        var game = new Simulation(new() { DisplaySize = Display });
        Square(game, "back", Viewport.Picture, "#335577");
        Square(game, "hill", new Box(100, 300, 900, 400), "#88aa44");
        var walker = Square(game, "walker", new Box(100, 100, 200, 200), "#ee8800");
        Square(game, "cloud", new Box(700, 50, 300, 100), "#eeeeee");
        var painter = new Painter { Plates = new Plates { BandsOfTheBack = 4 } };
        using var plated = Surface();
        using var live = Surface();
        var blended = new List<long>();
        for (int frame = 0; frame < 24; frame++)
        {
            walker.Position += frame < 10 ? new Vector2(3, 1) : Vector2.Zero;
            game.World.Stack.DrawFrame(painter, plated.Canvas);
            game.World.Stack.DrawFrame(new Painter(), live.Canvas);
            AssertAlike(live, plated);
            blended.Add(painter.PixelsBlended);
        }

        // It rests from the third frame alike; the back's last band makes the plate in the fourth frame after. Drawn live,
        // those frames blended the whole display and more, 339,404 pixels of 640x360.
        var raising = blended[12..15];
        Assert.True(raising.All(pixels => pixels < Display.X * Display.Y / 10), $"pixels blended while the back is raised: {string.Join(", ", raising)}");
        Assert.Equal(0, blended[^1]);
    }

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

    private static GameObject Square(Simulation game, string name, Box box, string color)
    {
        var picture = new Picture(canvas =>
        {
            using var paint = new SKPaint { Color = SKColor.Parse(color) };
            canvas.DrawRect(box.ToSkia(), paint);
        });
        var made = new GameObject(name) { Layer = game.World.Root.Children.Count };
        made.Add(new Image { Picture = picture, Rect = box });
        return made;
    }

    /// <summary>Draws frames in plates and live side by side, each after a move, and gives how many plates there are after each.</summary>
    private static List<int> PlatesInFramesDrawnAlike(Simulation game, Plates plates, int frames, Action<int> move)
    {
        var painter = new Painter { Plates = plates };
        using var plated = Surface();
        using var live = Surface();
        var counts = new List<int>();
        for (int frame = 0; frame < frames; frame++)
        {
            move(frame);
            game.World.Stack.DrawFrame(painter, plated.Canvas);
            game.World.Stack.DrawFrame(new Painter(), live.Canvas);
            AssertAlike(live, plated);
            counts.Add(plates.Count);
        }

        return counts;
    }

    private static SKSurface Surface() => SKSurface.Create(new SKImageInfo((int)Display.X, (int)Display.Y));

    /// <summary>
    /// Blending in another order rounds differently at the soft edges of shapes, by a few steps of 255 on a few pixels; a
    /// missing, misplaced or doubled picture differs by far more, over many.
    /// </summary>
    private static void AssertAlike(SKSurface expected, SKSurface actual)
    {
        const int roundingSteps = 3, mostSteps = 24;
        const double mostRounded = 0.03;
        using var want = expected.PeekPixels();
        using var got = actual.PeekPixels();
        var a = want.GetPixelSpan<uint>();
        var b = got.GetPixelSpan<uint>();
        (int rounded, int worst) = (0, 0);
        for (int i = 0; i < a.Length; i++)
        {
            int steps = 0;
            for (int shift = 0; shift < 32; shift += 8)
            {
                steps = Math.Max(steps, Math.Abs((int)((a[i] >> shift) & 0xFF) - (int)((b[i] >> shift) & 0xFF)));
            }

            (rounded, worst) = (rounded + (steps > roundingSteps ? 1 : 0), Math.Max(worst, steps));
        }

        Assert.True(worst <= mostSteps && rounded < mostRounded * a.Length, $"{rounded} pixels differ by more than {roundingSteps} steps, at most by {worst}");
    }
}
