/*
 * Keeps a polyline together with the running distance to each of its points, so that a share of
 * the way can be turned into a place. Through and Along first sample a curve into points; At then
 * searches the distances.
 */
using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>A way through the room, measured along its length.</summary>
public sealed class Route
{
    private const int CurveSteps = 12;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public Route(IEnumerable<Vector2> corners)
    {
        points = [.. corners];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            // Never decreases, as the binary search in At requires; repeated points merely share a
            // distance.
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>A curve that passes through all the points.</summary>
    public static Route Through(IReadOnlyList<Vector2> via)
    {
        Vector2 Via(int i) => via[Math.Clamp(i, 0, via.Count - 1)];

        // Three points give 25 samples. At t = 0 the formula yields b itself, so every given point
        // is hit, the last included.
        return new Route(Enumerable.Range(0, ((via.Count - 1) * CurveSteps) + 1).Select(n =>
        {
            var (i, t) = (n / CurveSteps, n % CurveSteps / (float)CurveSteps);
            var (a, b, c, d) = (Via(i - 1), Via(i), Via(i + 1), Via(i + 2));
            return b + (t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))) / 2);
        }));
    }

    public static Route Along(SKPath path)
    {
        using var measure = new SKPathMeasure(path);
        // A length of 100 gives 16 steps of 6.25.
        int steps = Math.Max(1, (int)(measure.Length / 6));
        return new Route(Enumerable.Range(0, steps + 1).Select(i => measure.GetPosition(measure.Length * i / steps)).Select(p => new Vector2(p.X, p.Y)));
    }

    /// <summary>The point at a share of the length.</summary>
    public Vector2 At(float share)
    {
        float distance = share * Length;
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0 || Length == 0)
        {
            return points[Math.Max(0, found)];
        }

        // Distances 0, 30, 70 at share 0.5 look for 35, so i is 2 and the point lies 0.125 along
        // the second stretch.
        int i = Math.Clamp(~found, 1, points.Length - 1);
        return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / Math.Max(1e-3f, distances[i] - distances[i - 1]));
    }
}
