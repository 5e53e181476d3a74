using SkiaSharp;

namespace Tarnwick.Tests;

/// <summary>The five monkeys of screen 48 think of their wishes in turns that keep to the room's clock.</summary>
public sealed class LimoWishesTests
{
    private static readonly Production Limo = Productions.Find("48");

    private static readonly string[] Waits = ["monkey_sleep47a_baked/sleep_idle", "monkey_mad47a_baked/mad_idle", "monkey_banana47a_baked/banana_idle", "monkey_balloon47a_baked/balloon_idle", "monkey_cry47b_baked/cry_idle"];


    [Fact]
    public void EveryMonkeyWishesInItsTurnNeverBesideANeighbourAndTheClockAloneDecides()
    {
        var seen = new bool[Waits.Length];
        for (float clock = 0; clock < 15; clock += 0.25f)
        {
            // The same moment of the room's clock, with the monkeys' waits begun at two different times.
            bool[] early = [.. Waits.Select((wait, door) => Wishes(wait, door, clock, loopTime: (clock + door) % 7.5f))];
            bool[] late = [.. Waits.Select((wait, door) => Wishes(wait, door, clock, loopTime: (clock + 3.1f + (2 * door)) % 7.5f))];
            Assert.True(early.SequenceEqual(late), $"at {clock} s the wishes are {string.Join(' ', early)} or {string.Join(' ', late)}");
            for (int door = 0; door < Waits.Length; door++)
            {
                seen[door] |= early[door];
                Assert.False(door > 0 && early[door] && early[door - 1], $"doors {door} and {door + 1} both wish at {clock} s");
            }
        }

        Assert.All(seen, Assert.True);
    }

    /// <summary>
    /// Whether anything shows in the left part of the monkey's bubble, above the car's doors and beside the middle of its door,
    /// where neither the monkey, nor what it holds, nor a sign over its head reaches.
    /// </summary>
    private static bool Wishes(string wait, int door, float clock, float loopTime)
    {
        string[] names = wait.Split('/');
        var sequence = Limo.Clips.First(c => c.Name == names[0])[names[1]];
        float middle = 500 + (120 * door);
        using var bitmap = new SKBitmap(30, 50);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(75 - middle, -270);
        sequence.Draw(new Painter().Begin(canvas, 1), new ClipMoment(loopTime, clock));
        canvas.Flush();
        return bitmap.Pixels.Any(pixel => pixel.Alpha > 128);
    }
}
