using SkiaSharp;

namespace Tarnwick.Tests;

/// <summary>A scene that is left lets go of its rooms' staging and drawings; a room entered again is staged anew from its file.</summary>
[Collection(nameof(BakingTests))]
public sealed class LettingGoTests
{
    private static readonly Vector2 Display = new(640, 360);

    /// <summary>A staging that kept something of the one before it, such as a list filled twice, would show here.</summary>
    [Fact]
    public void EveryRoomLetGoIsStagedAgainAlike()
    {
        var before = Productions.Screens.ToDictionary(s => s.Index, Staged);
        LetGoOfAll();
        Assert.All(Productions.Screens, screen => Assert.Equal(before[screen.Index], Staged(screen)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    [InlineData(39)]
    [InlineData(57)]
    public void ARoomLetGoAndEnteredAgainLooksAsItDid(int screen)
    {
        uint[] first = Drawn(screen);
        LetGoOfAll();
        Assert.Equal(first, Drawn(screen));
    }

    /// <summary>The rooms of a scene and the room after it stay; those of the other scenes are let go, drawings and all.</summary>
    [Fact]
    public void OnlyTheScenesRoomsAndTheNextStayStaged()
    {
        var screens = Productions.Screens;
        foreach (var screen in screens)
        {
            _ = screen.Clips;
        }

        string scene = SceneTable.SceneOf(20);
        int[] ofScene = [.. screens.Where(s => SceneTable.SceneOf(s.Index) == scene).Select(s => s.Index)];
        int held = SvgFile.LoadedCount;
        new GameContent { LetsGoOfLeftScenes = true }.LetGoOfOtherScenes(scene);
        int[] staged = [.. screens.Where(s => s.IsStaged).Select(s => s.Index)];
        Assert.Equal([.. ofScene, ofScene.Max() + 1], staged);
        Assert.True(SvgFile.LoadedCount < held / 2, $"{SvgFile.LoadedCount} of {held} drawings still held");
    }

    private static void LetGoOfAll()
    {
        var content = new GameContent { LetsGoOfLeftScenes = true };
        content.LetGoOfOtherScenes(SceneTable.SceneOf(0));
        content.LetGoOfOtherScenes(SceneTable.SceneOf(SceneTable.ScreenCount - 1));
    }

    private static string Staged(Screen screen) => string.Join(
        "\n",
        screen.Clips.Select(c => $"{c.Name}: {string.Join(' ', c.Sequences.Select(s => $"{s.Name} {s.Duration:0.000}"))}")
            .Concat(screen.StateNames).Concat(screen.Sounds.Select(s => $"{s.Name} {s.Duration:0.000}")));

    private static uint[] Drawn(int screen)
    {
        var game = Simulation.At(screen, new() { DisplaySize = Display }).Settle();
        using var surface = SKSurface.Create(new SKImageInfo((int)Display.X, (int)Display.Y));
        game.World.Stack.DrawFrame(new Painter(), surface.Canvas);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
