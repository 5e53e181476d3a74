using System.Globalization;

namespace Tarnwick.Engine;

/// <summary>
/// Input as lines of a play script, each line the frames that it takes, so that what is recorded can be played again
/// exactly: "wait S" lets frames pass; "tap X Y" presses and lets go; "drag X Y X Y…" presses at the first point, moves
/// through the others in <see cref="MovesPerLeg"/> frames a leg and lets go; "key A+B" and "key A+B S" hold keys for a
/// frame or for S seconds; "hold X Y S" holds the pointer still. Points are pixels of the reference picture.
/// </summary>
public static class InputScript
{
    public const float FrameTime = 1 / 60f;
    public const int MovesPerLeg = 6;

    /// <summary>What is reported before one frame's step, if anything.</summary>
    public delegate void Frame(World world);

    /// <summary>The frames of one line, in order; a frame with nothing to report is null.</summary>
    public static IEnumerable<Frame?> FramesOf(string line)
    {
        string[] words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words switch
        {
            [] => [],
            ["wait", var seconds] => Enumerable.Repeat<Frame?>(null, FramesIn(Number(seconds))),
            ["tap" or "drag", .. var numbers] when numbers.Length >= 2 && numbers.Length % 2 == 0 => Drag(Points(numbers)),
            ["key", var names] => Hold(Keys(names), FrameTime),
            ["key", var names, var seconds] => Hold(Keys(names), Number(seconds)),
            ["hold", var x, var y, var seconds] => Hold(new Vector2(Number(x), Number(y)), Number(seconds)),
            _ => throw new FormatException($"'{line}' is not a line of recorded input"),
        };
    }

    /// <summary>The frames that a wait or a hold of so many seconds takes: at least one.</summary>
    public static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameTime));

    public static string Line(string verb, IEnumerable<Vector2> points) =>
        string.Join(' ', points.Select(p => FormattableString.Invariant($"{p.X:R} {p.Y:R}")).Prepend(verb));

    public static string WaitLine(int frames) => FormattableString.Invariant($"wait {frames * FrameTime:R}");

    public static string KeyLine(IEnumerable<Key> keys, float seconds) =>
        FormattableString.Invariant($"key {string.Join('+', keys)}{(seconds > FrameTime ? $" {seconds:R}" : "")}");

    public static string HoldLine(Vector2 point, float seconds) => FormattableString.Invariant($"hold {point.X:R} {point.Y:R} {seconds:R}");

    private static float Number(string word) => float.Parse(word, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static Vector2[] Points(string[] numbers) => [.. numbers.Select(Number).Chunk(2).Select(xy => new Vector2(xy[0], xy[1]))];

    /// <summary>Keys pressed together, such as "Right+Up"; Escape is Back.</summary>
    private static Key[] Keys(string names) =>
        [.. names.Split('+').Select(name => name.Equals("escape", StringComparison.OrdinalIgnoreCase) ? Key.Back : Enum.Parse<Key>(name, ignoreCase: true))];

    private static void Point(World world, PointerAction action, Vector2 point) => world.Input.ReportPointer(action, world.Viewport.ToDisplay(point));

    private static IEnumerable<Frame?> Drag(Vector2[] points)
    {
        yield return world => Point(world, PointerAction.Press, points[0]);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (int i = 1; i <= MovesPerLeg; i++)
            {
                var at = Vector2.Lerp(from, to, (float)i / MovesPerLeg);
                yield return world => Point(world, PointerAction.Move, at);
            }
        }

        yield return world => Point(world, PointerAction.Release, points[^1]);
    }

    /// <summary>Down in the first frame of the hold, up in the frame after its last.</summary>
    private static IEnumerable<Frame?> Hold(Key[] keys, float seconds)
    {
        yield return world => Array.ForEach(keys, key => world.Input.ReportKey(key, down: true));
        for (int frame = 1; frame < FramesIn(seconds); frame++)
        {
            yield return null;
        }

        yield return world => Array.ForEach(keys, key => world.Input.ReportKey(key, down: false));
    }

    private static IEnumerable<Frame?> Hold(Vector2 point, float seconds)
    {
        yield return world => Point(world, PointerAction.Press, point);
        for (int frame = 1; frame < FramesIn(seconds); frame++)
        {
            yield return null;
        }

        yield return world => Point(world, PointerAction.Release, point);
    }
}
