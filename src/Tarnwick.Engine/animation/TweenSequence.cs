namespace Tarnwick.Engine;

/// <summary>Tweens, waits and calls one after another, or side by side.</summary>
public sealed class TweenSequence(GameObject owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float length;
    private float lastStart;

    private protected override float PassLength => length;

    public TweenSequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Starts a tween together with the last one appended.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.IsInSequence = true;
        parts.Add((lastStart, tween));
        length = Math.Max(length, lastStart + tween.TotalLength);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        length += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Append(new TweenSequence(Owner).OnComplete(action));

    private protected override void Show(float time)
    {
        for (int i = 0; i < parts.Count && IsRunning; i++)
        {
            parts[i].Tween.Seek(time - parts[i].Start);
        }
    }

    private protected override void ShowAgain(float time)
    {
        // Parts may move the same value: those still to come are undone first, so that the one under way has the last word.
        foreach (var (start, tween) in parts.Where(p => p.Start > time).Reverse().Concat(parts.Where(p => p.Start <= time)))
        {
            tween.Scrub(time - start);
        }
    }

    private protected override void BeginPass() => parts.ForEach(p => p.Tween.Rewind());
}
