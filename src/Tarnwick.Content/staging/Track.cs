namespace Tarnwick.Content;

/// <summary>One channel over time: stretches that each take over from the one before, and ripples added on top.</summary>
internal sealed class Track(float initial)
{
    private readonly List<(float Start, float Length, Func<float, float> Value)> stretches = [];
    private readonly List<(float Start, float Length, Func<float, float> Value)> ripples = [];

    /// <summary>The functions get the share of their time that has passed.</summary>
    public void AddStretch(float start, float length, Func<float, float> value) => stretches.Insert(stretches.FindLastIndex(s => s.Start <= start + 1e-5f) + 1, (start, length, value));

    public void AddRipple(float start, float length, Func<float, float> value) => ripples.Add((start, length, value));

    /// <summary>The value without the ripples.</summary>
    public float BaseAt(float time)
    {
        for (int i = stretches.Count - 1; i >= 0; i--)
        {
            var (start, length, value) = stretches[i];
            if (start <= time + 1e-5f)
            {
                return value(time >= start + length - 1e-5f ? 1 : Math.Max(0, time - start) / length);
            }
        }

        return initial;
    }

    public float At(float time)
    {
        float sum = BaseAt(time);
        foreach (var (start, length, value) in ripples)
        {
            sum += time >= start && time < start + length ? value((time - start) / length) : 0;
        }

        return sum;
    }
}

/// <summary>A value that changes at once, at given times.</summary>
internal sealed class Switches<T> where T : class
{
    private readonly List<(float Time, T? Value)> changes = [];

    public void Set(float time, T? value) => changes.Insert(changes.FindLastIndex(c => c.Time <= time) + 1, (time, value));

    public T? At(float time)
    {
        int i = changes.Count - 1;
        while (i >= 0 && changes[i].Time > time + 1e-5f)
        {
            i--;
        }

        return i < 0 ? null : changes[i].Value;
    }
}
