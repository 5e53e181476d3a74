/*
 * Checks how recorded pictures are dropped and recorded again, and which of them preparing a scene
 * or a canvas leaves resident. Picture keeps its residents in static state, so the tests that
 * count them first call BeginPreparing and then DropUnprepared with an empty list, to start from
 * nothing. The drawing test compares pixels through Drawn and Pixels instead.
 */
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
        // Reading Bounds is enough to record a picture: kept is not drawn before the drop, yet its
        // count below is 1.
        _ = kept.Bounds;
        using var before = Drawn(forgotten, bakeScale: null, out _);

        Picture.BeginPreparing();
        Picture.DropUnprepared([kept]);
        // The bounds outlive the recording, so asking for them here leaves the count at 1.
        Assert.Equal(bounds, forgotten.Bounds);
        Assert.Equal([1, 1], recorded);

        using var after = Drawn(forgotten, bakeScale: null, out _);
        using var keptDrawn = Drawn(kept, bakeScale: null, out _);
        Assert.Equal([2, 1], recorded);
        Assert.Equal(Pixels(before), Pixels(after));
    }

    [Fact]
    public void TheLastRoomOfASceneBakesTheFirstOfTheNextSoThatItsLoadFindsAllBaked()
    {
        const int last = 16;
        var content = new GameContent();
        Picture.BeginPreparing();
        Picture.DropUnprepared([]);

        content.PreparePart(SceneTable.SceneOf(last), SceneTable.NameOf(last), 1.5f);
        int baked = Picture.Resident.Count;
        content.PrepareScene(SceneTable.SceneOf(last + 1), 1.5f, SceneTable.NameOf(last + 1));

        // Guards the choice of 16: with both rooms in one scene, the equal count below would prove
        // nothing about crossing into the next.
        Assert.NotEqual(SceneTable.SceneOf(last), SceneTable.SceneOf(last + 1));
        Assert.Equal(baked, Picture.Resident.Count);
    }

    [Fact]
    public void TheItemBarBakesOnlyWhatItsImagesDraw()
    {
        // A solid, such as the shade behind the item cards, is filled with its colour and needs no bitmap of the screen's size.
        var game = Simulation.At(3);
        Picture.BeginPreparing();
        Picture.DropUnprepared([]);

        Productions.Find("ItemsCanvas").Prepare(1.5f);

        var drawn = game.World.All<Image>().Select(image => image.Picture).OfType<Picture>().ToHashSet();
        // Equal totals leave no room for a resident bitmap that no image draws.
        Assert.Equal(Picture.Resident.Bytes, Picture.ResidentAmong(drawn).Bytes);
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
