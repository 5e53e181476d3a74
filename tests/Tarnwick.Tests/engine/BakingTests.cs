using SkiaSharp;

namespace Tarnwick.Tests;

public sealed class BakingTests
{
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
