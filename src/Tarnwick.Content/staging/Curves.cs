namespace Tarnwick.Content;

/// <summary>Shapes for ripples and drives, over a share of time from 0 to 1.</summary>
public static class Curves
{
    /// <summary>Up to 1 and down again.</summary>
    public static float Hump(float u) => MathF.Sin(MathF.PI * u);

    /// <summary>The height of a throw.</summary>
    public static float Arc(float u) => 4 * u * (1 - u);

    public static float Wave(float u, float cycles) => MathF.Sin(MathF.Tau * cycles * u);

    /// <summary>A wave that dies away.</summary>
    public static float Ring(float u, float cycles) => Wave(u, cycles) * (1 - u) * (1 - u);

    /// <summary>1 in the middle, eased to 0 over a share at either end.</summary>
    public static float Plateau(float u, float edge) => Ease.InOutSine(Math.Clamp(Math.Min(u, 1 - u) / edge, 0, 1));

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same arguments.</summary>
    public static float Scatter(int index, int salt = 0)
    {
        uint hash = ((uint)index * 747796405) + ((uint)salt * 2891336453) + 12345;
        hash = ((hash >> ((int)(hash >> 28) + 4)) ^ hash) * 277803737;
        return (((hash >> 22) ^ hash) & 0xffffff) / (float)0x1000000;
    }

    public static Vector2 Direction(float degrees) => new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Eases from key to key, given in order of time; before the first key and after the last, it holds.</summary>
    public static float Eased(IReadOnlyList<(float Time, float Value)> keys, float time)
    {
        int next = 0;
        while (next < keys.Count && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Count)
        {
            return next == 0 ? keys[0].Value : keys[^1].Value;
        }

        var (a, b) = (keys[next - 1], keys[next]);
        return float.Lerp(a.Value, b.Value, Ease.InOutSine((time - a.Time) / (b.Time - a.Time)));
    }

    /// <summary>A vector turned by an angle, clockwise on the screen.</summary>
    public static Vector2 Turned(Vector2 v, float degrees) => Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Eases between keyframes, given in order from 0 to 1, at a share of the way.</summary>
    public static float Keyed<T>(float u, (float At, T Value)[] keys, Func<T, float> of)
    {
        // A loop rather than a search with a predicate, which would make a closure at every call: puppets ask this every frame.
        int found = -1;
        for (int k = 0; k < keys.Length && found < 0; k++)
        {
            found = keys[k].At >= u ? k : -1;
        }

        int i = Math.Max(1, found);
        var (from, to) = (keys[i - 1], keys[i]);
        return float.Lerp(of(from.Value), of(to.Value), Ease.InOutSine(Math.Clamp((u - from.At) / Math.Max(1e-4f, to.At - from.At), 0, 1)));
    }
}
