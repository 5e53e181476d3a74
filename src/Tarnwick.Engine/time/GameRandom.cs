namespace Tarnwick.Engine;

/// <summary>The one source of chance in the rules.</summary>
public sealed class GameRandom
{
    private Random source = new(0);

    public void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => source.Next(min, limit);

    public float Range(float min, float max) => float.Lerp(min, max, source.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
