namespace Tarnwick.Engine;

/// <summary>The tweens that are running in a world.</summary>
public sealed class Tweens
{
    private readonly List<Tween> running = [];

    public void KillAllOf(GameObject owner)
    {
        foreach (var tween in running.Where(t => t.Owner == owner))
        {
            tween.Kill();
        }
    }

    internal void Add(Tween tween) => running.Add(tween);

    internal void Advance(float seconds)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].IsInSequence)
            {
                running[i].Advance(seconds);
            }
        }

        running.RemoveAll(t => !t.IsRunning || t.IsInSequence);
    }
}

/// <summary>The ways to start a tween. The ease is <see cref="Ease.OutQuad"/> unless another is given.</summary>
public static class TweenVerbs
{
    public static Tween TweenValue(this GameObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        owner.Between(get, set, to, seconds, float.Lerp);

    public static Tween TweenValue(this GameObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        owner.Between(get, set, to, seconds, Vector2.Lerp);

    public static Tween MoveTo(this GameObject o, Vector2 position, float seconds) =>
        o.TweenValue(() => o.Position, v => o.Position = v, position, seconds);

    public static Tween ScaleTo(this GameObject o, float scale, float seconds) =>
        o.TweenValue(() => o.Scale, v => o.Scale = v, new Vector2(scale), seconds);

    public static Tween RotateTo(this GameObject o, float degrees, float seconds) =>
        o.TweenValue(() => o.Rotation, v => o.Rotation = v, degrees, seconds);

    public static Tween FadeTo(this GameObject o, float opacity, float seconds) =>
        o.TweenValue(() => o.Opacity, v => o.Opacity = v, opacity, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.GameObject.TweenValue(() => graphic.Alpha, v => graphic.Alpha = v, alpha, seconds);

    public static Tween ResizeTo(this Graphic graphic, Vector2 size, float seconds) =>
        graphic.GameObject.TweenValue(() => graphic.Size, v => graphic.Size = v, size, seconds);

    /// <summary>Rattles the object by up to <paramref name="pixels"/>, dying down to where it began.</summary>
    public static Tween Shake(this GameObject o, float seconds, float pixels) => new ValueTween(o, seconds, () =>
    {
        var rest = o.Position;
        return t => o.Position = rest + (pixels * (1 - t) * new Vector2(MathF.Sin(t * seconds * 61), MathF.Sin(t * seconds * 47)));
    }).Eased(Ease.Linear);

    /// <summary>
    /// Rattles the object about where it stands for ever, without dying down: <paramref name="vibrato"/> jolts a second of up
    /// to <paramref name="pixels"/>, each turned from the way back by up to <paramref name="randomness"/> degrees either side.
    /// A pass of <paramref name="seconds"/> begins and ends where the object stands; it runs until it is killed.
    /// </summary>
    public static Tween Tremor(this GameObject o, float seconds, float pixels, int vibrato, float randomness) =>
        new TremorTween(o, seconds, pixels, Math.Max(1, (int)(vibrato * seconds)), randomness).Looped(-1);

    public static TweenSequence Sequence(this GameObject owner) => new(owner);

    private static ValueTween Between<T>(this GameObject owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) =>
        new(owner, seconds, () =>
        {
            var from = get();
            return t => set(lerp(from, to, t));
        });
}

/// <summary>An endless shake: each pass draws its jolts afresh from the world's chance and moves smoothly through them.</summary>
internal sealed class TremorTween(GameObject owner, float seconds, float pixels, int jolts, float randomness) : Tween(owner)
{
    private readonly Vector2[] points = new Vector2[jolts + 1];
    private Vector2? rest;
    private bool drawn;

    private protected override float PassLength => seconds;

    private protected override void BeginPass()
    {
        drawn = true;
        var random = Owner.World.Random;
        float heading = random.Range(0f, 360f);
        for (int i = 1; i < jolts; i++)
        {
            // Each jolt goes back the way it came, give or take the randomness, and some way out from where it stands.
            heading += 180 + random.Range(-randomness, randomness);
            float reach = pixels * random.Range(0.6f, 1f);
            points[i] = reach * new Vector2(MathF.Cos(float.DegreesToRadians(heading)), MathF.Sin(float.DegreesToRadians(heading)));
        }

        (points[0], points[jolts]) = (Vector2.Zero, Vector2.Zero);
    }

    private protected override void Show(float time)
    {
        rest ??= Owner.Position;
        if (!drawn)
        {
            BeginPass();
        }

        float at = Math.Clamp(time / seconds, 0, 1) * jolts;
        int from = Math.Min((int)at, jolts - 1);
        float u = at - from;
        Owner.Position = rest.Value + Vector2.Lerp(points[from], points[from + 1], u * u * (3 - (2 * u)));
    }
}
