using SkiaSharp;

namespace Tarnwick.Tests;

/// <summary>
/// Each of the meadow's four picks hands the flower from the ground to his fist on the snap, with no moment between in
/// which it is nowhere, whatever he does after the stem gives (the stubborn one staggers him back), and lets it go only
/// with his hand in the pocket on his sweater, the head that then peeks out of the pocket as large as it was in his fist
/// and where it was.
/// </summary>
public sealed class FlowerPicksTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheFlowerIsInHisHandFromTheSnapOn(int flower)
    {
        var clips = Productions.Find("62").Clips;
        string name = $"take_flower{flower}";
        var (hero, stem) = (clips.First(c => c.Name == "hero61_baked")[name], clips.First(c => c.Name == "picked61")[name]);
        float snap = hero.TimeOf("snap");
        Assert.False(hero.Holds(hero.TimeOf("grab") - 0.05f, Limb.FarHand), $"{name}: his hand is full before he takes the stem");
        Assert.True(Vector2.Distance(hero.Where(snap, Limb.FarHand), stem.Where(snap)) < 90, $"{name}: at the snap his hand is not on the stem");
        for (float time = snap; time <= snap + 0.6f; time += 0.02f)
        {
            Assert.True(hero.Holds(time, Limb.FarHand), $"{name} at {time:0.00}s, {time - snap:0.00}s after the snap: the flower is in neither the ground nor his hand");
        }

        float letGo = snap;
        while (hero.Holds(letGo, Limb.FarHand))
        {
            letGo += 0.02f;
        }

        Assert.True(Vector2.Distance(hero.Where(letGo, Limb.FarHand), hero.Where(letGo, "pocket")) < 30, $"{name}: he lets go of the flower away from his pocket");
    }

    /// <summary>
    /// On the way to the second flower the one he tucked in on the first pick is still drawn, where the pick begins with the
    /// flower out of sight; on the way to the first there is none yet.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlowerTuckedInBeforeRidesInHisPocket(bool tuckedBefore)
    {
        var clips = Productions.Find("62").Clips;
        var tucked = clips.First(c => c.Name == "tucked61");
        var before = tucked[tuckedBefore ? "take_flower1" : "away"];
        const float OnTheWay = 0.8f;
        using var bitmap = new SKBitmap(2560, 1440);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(640, 360);
        tucked["take_flower2"].Draw(new Painter().Begin(canvas, 1), new ClipMoment(OnTheWay, 0, before, before.Duration));
        canvas.Flush();
        Assert.Equal(tuckedBefore, bitmap.Pixels.Count(pixel => pixel.Alpha > 128) > 200);
    }

    /// <summary>
    /// Just before he lets go the flower's head is in his fist, just after it peeks out of the pocket: the red of its petals
    /// spans the same width and stands as high, where a head of another size or place would jump; it is a buttonhole's
    /// flower, about half as wide as when he held it up just after picking it, and it came down to that size a little at a
    /// time on the way, where a flower that shrank at a stroke would look another.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheFlowerPeeksOutAsItWentIn(int flower)
    {
        var hero = Productions.Find("62").Clips.First(c => c.Name == "hero61_baked");
        var take = hero[$"take_flower{flower}"];
        float letGo = take.TimeOf("in");
        var (held, peeking) = (Petals(take, letGo - 0.03f), Petals(take, letGo + 0.03f));
        Assert.True(held.Width > 20 && peeking.Width > 20, $"the petals are not in sight: {held} and {peeking}");
        Assert.True(Math.Abs(held.Left - peeking.Left) <= 3 && Math.Abs(held.Right - peeking.Right) <= 3 && Math.Abs(held.Top - peeking.Top) <= 3,
            $"the head in his fist spans {held}, the one peeking out {peeking}");
        var picked = Petals(take, take.TimeOf("snap") + 0.4f);
        Assert.InRange(peeking.Width, 0.35f * picked.Width, 0.65f * picked.Width);
        int width = picked.Width;
        for (float time = take.TimeOf("snap") + 0.4f; time < letGo; time += 0.04f)
        {
            int next = Petals(take, time).Width;
            Assert.True(Math.Abs(next - width) <= 4, $"at {time:0.00}s the head in his fist goes from {width} to {next} wide in a moment");
            width = next;
        }
    }

    /// <summary>
    /// His pocket is a patch sewn on his sweater: all it draws lies on the sweater, inside its outline, where a pocket that
    /// stood out past his side or was wider than his belly would read as a bowl he holds.
    /// </summary>
    [Fact]
    public void ThePocketLiesOnHisSweater()
    {
        var hero = SvgFile.Load("cast/hero.svg").Tree;
        using var sweater = Drawn(hero.Find("torso")!);
        using var pocket = Drawn(hero.Find("pocket")!);
        var (under, pixels) = (sweater.Pixels, pocket.Pixels);
        int drawn = pixels.Count(pixel => pixel.Alpha > 128);
        int outside = pixels.Where((pixel, i) => pixel.Alpha > 128 && under[i].Alpha < 128).Count();
        Assert.True(drawn > 200, $"the pocket draws {drawn} pixels");
        Assert.True(outside == 0, $"{outside} of the pocket's {drawn} pixels lie off his sweater");
    }

    private static SKBitmap Drawn(ArtNode piece)
    {
        var bitmap = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(150, 150);
        // what the piece draws as it is shown, without what it shows only at times (the flower in the pocket)
        foreach (var part in piece.AndAllBelow())
        {
            var shown = part;
            while (shown != piece && !shown.StartsHidden)
            {
                shown = shown.Parent!;
            }

            if (shown == piece)
            {
                part.Picture?.DrawVectors(canvas);
            }
        }

        canvas.Flush();
        return bitmap;
    }

    private static SKRectI Petals(Sequence take, float time)
    {
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        take.Draw(new Painter().Begin(canvas, 1), new ClipMoment(time, 0));
        canvas.Flush();
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                if (pixel.Alpha > 200 && pixel.Red > 230 && pixel.Green < 90 && pixel.Blue < 90)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        return left > right ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
