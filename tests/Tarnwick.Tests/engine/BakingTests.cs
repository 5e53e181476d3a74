using SkiaSharp;

namespace Tarnwick.Tests;

/// <summary>Letting go of pictures is for the whole game at once, so these run while nothing else draws.</summary>
[CollectionDefinition(nameof(BakingTests), DisableParallelization = true)]
[Collection(nameof(BakingTests))]
public sealed class BakingTests
{
    [Fact]
    public void APictureLetGoOfKeepsItsBoundsAndIsRecordedAgainAlikeWhenNextDrawn()
    {
        int[] recorded = [0, 0];
        using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
        Picture Circle(int which) => new(canvas =>
        {
            recorded[which]++;
            canvas.DrawCircle(60, 40, 30, paint);
        });
        var (forgotten, kept) = (Circle(0), Circle(1));
        var bounds = forgotten.Bounds;
        _ = kept.Bounds;
        using var before = Drawn(forgotten, bakeScale: null, out _);

        Picture.BeginPreparing();
        Picture.DropUnprepared([kept]);
        Assert.Equal(bounds, forgotten.Bounds);
        Assert.Equal([1, 1], recorded);

        using var after = Drawn(forgotten, bakeScale: null, out _);
        using var keptDrawn = Drawn(kept, bakeScale: null, out _);
        Assert.Equal([2, 1], recorded);
        Assert.Equal(Pixels(before), Pixels(after));
    }

    /// <summary>
    /// A fish's pose turns a piece of art that is itself groups within groups. The recording's bounds of such a part grow
    /// at every level of nesting under the turn, to 3300 units square for a fish of 130, and the pose is laid out by them
    /// as it always was; but only its ink is baked, and the bitmap looks as the vectors do.
    /// </summary>
    [Fact]
    public void APartTurnedWithinNestedGroupsIsBakedOnlyWhereItHasInk()
    {
        var pose = ArtNode.Of(SvgFile.Load("screens/lake/fish.svg").Find("pose-11")!).Picture!;
        Assert.True(pose.Bounds.Width > 1000, $"laid out by bounds {pose.Bounds.Width} wide");

        using var baked = Drawn(pose, bakeScale: 1, out long blended);
        using var vectors = Drawn(pose, bakeScale: null, out _);
        Assert.InRange(blended, 1, 160 * 160);

        using var a = baked.PeekPixels();
        using var b = vectors.PeekPixels();
        var got = a.GetPixelSpan<uint>();
        var want = b.GetPixelSpan<uint>();
        int inked = 0, unlike = 0;
        for (int i = 0; i < got.Length; i++)
        {
            inked += want[i] >> 24 > 0 ? 1 : 0;
            unlike += Math.Abs((int)(got[i] >> 24) - (int)(want[i] >> 24)) > 24 ? 1 : 0;
        }

        Assert.True(inked > 5000, $"{inked} pixels of ink");
        Assert.True(unlike < inked / 100, $"{unlike} of {inked} pixels unlike");
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }

    private static SKSurface Drawn(Picture picture, float? bakeScale, out long blended)
    {
        var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        surface.Canvas.Translate(640, 360);
        var painter = new Painter().Begin(surface.Canvas, bakeScale);
        painter.Draw(picture);
        blended = painter.PixelsBlended;
        return surface;
    }
}
