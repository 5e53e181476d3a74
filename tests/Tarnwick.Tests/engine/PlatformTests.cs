/*
 * Tests services around the game: repeatable play, the analytics file, which links may be opened,
 * and the baking of pictures by workers. The tests are independent of each other; those that need
 * files work in a temporary folder that belongs to the one test and is deleted after it.
 */
using SkiaSharp;

namespace Tarnwick.Tests;

public sealed class PlatformTests : Bench, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OneSeedAndOneListOfInputsGiveOneGame()
    {
        static string[] Play(int seed)
        {
            var game = Simulation.At(2, new() { Seed = seed });
            // The taps have a seed of their own, so that runs differ only by the game's seed.
            var monkey = new Random(5);
            for (int tap = 0; tap < 300; tap++)
            {
                game.Tap(new Vector2(monkey.Next(1280), monkey.Next(100, 720))).Wait(0.2f);
            }

            // The closing draw shows whether both runs used up the same amount of randomness, even
            // where log and events agree.
            return [.. game.Log, .. game.Events, $"{game.World.Random.Range(0, int.MaxValue)}"];
        }

        string[] first = Play(7);
        // Without this, two runs in which nothing started would also count as equal.
        Assert.Contains("Starting screen: 3", first);
        Assert.Equal(first, Play(7));
        Assert.NotEqual(first, Play(8));
    }

    [Fact]
    public void AnalyticsAreWholeLinesInFilesOfBoundedSize()
    {
        var files = new FolderStore(Path.Combine(folder, "new"));
        var analytics = new AnalyticsFile(files, mostBytes: 500);
        for (int i = 0; i < 100; i++)
        {
            analytics.Send("Game", ("name", "a\nb"), ("try", i), ("won", true));
        }

        Assert.Equal("""{"event":"Game","data":{"name":"a\nb","try":99,"won":true}}""", File.ReadLines(files.PathOf(AnalyticsFile.FileName)).Last());
        // A hundred lines of about 60 bytes would make nearly 6,000, so older ones must have been
        // dropped.
        Assert.InRange(new DirectoryInfo(files.PathOf("")).GetFiles().Sum(f => f.Length), 500, 1000);
    }

    [Fact]
    public void AnalyticsThatCannotBeWrittenWarnOnce()
    {
        // A folder with the file's name makes every write fail.
        Directory.CreateDirectory(Path.Combine(folder, AnalyticsFile.FileName));
        var analytics = new AnalyticsFile(new FolderStore(folder));
        analytics.Send("First");
        analytics.Send("Second");
        Assert.StartsWith("warning: Could not write", Assert.Single(Game.Log));
    }

    [Theory]
    [InlineData("https://example.org/a", "https://example.org/a")]
    [InlineData("mailto:a@example.org?subject=Hi%20there&body=a%0Ab", "mailto:a@example.org?subject=Hi%20there&body=a%0Ab")]
    [InlineData("read me.txt", "/game/read%20me.txt")]
    [InlineData("missing.txt", null)]
    [InlineData("../secret.txt", null)]
    [InlineData("run.sh", null)]
    [InlineData("file:///bin/sh", null)]
    public void OnlyPagesMailAndOurOwnDocumentsAreOpened(string link, string? ending)
    {
        string game = Directory.CreateDirectory(Path.Combine(folder, "game")).FullName;
        // The secret file does exist, beside the game's folder, so its link is refused for where
        // it leads and not for want of a file.
        Array.ForEach(["read me.txt", "run.sh", "../secret.txt"], file => File.WriteAllText(Path.Combine(game, file), ""));
        string? address = Links.Resolve(link, game);
        // The temporary folder's path varies, so only the end of the address is compared; a null
        // ending demands a null address.
        Assert.Equal(ending, ending is null ? address : address?[^ending.Length..]);
        Assert.Equal(link == "missing.txt", Links.IsMissingDocument(link, game));
    }

    [Fact]
    public void NoFrameWaitsForABakeAndAfterAResizeThePictureTurnsSharp()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var white = new SKPaint { Color = SKColors.White };
        var square = new Picture(canvas => canvas.DrawRect(0, 0, 2, 2, white));
        var painter = new Painter { RebakesInBackground = true };
        SKColor At(int scale, int x, int y)
        {
            surface.Canvas.Clear();
            surface.Canvas.SetMatrix(SKMatrix.CreateScale(scale, scale));
            painter.Begin(surface.Canvas, scale).Draw(square);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(x, y);
        }

        // Looks at the first pixel beyond the square's right edge, (32, 16) at scale 16. A sharp
        // picture leaves it empty, while a smaller bake stretched to size blurs into it.
        bool IsSharpAt(int scale) => At(scale, 2 * scale, scale).Alpha == 0;

        // Nothing made the square ready, so the first frames go on without it while a worker bakes it.
        Assert.Equal(0, At(2, 1, 1).Alpha);
        // Each try draws another frame, as a game would, until the worker's bake shows.
        Assert.True(SpinWait.SpinUntil(() => At(2, 1, 1).Alpha == 255, TimeSpan.FromSeconds(60)));
        Assert.True(IsSharpAt(2));
        // The first frame at the new scale makes do with the bake for scale 2, enlarged eight
        // times.
        Assert.False(IsSharpAt(16));
        Assert.True(SpinWait.SpinUntil(() => IsSharpAt(16), TimeSpan.FromSeconds(60)));
    }
}
