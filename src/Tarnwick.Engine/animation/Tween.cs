namespace Tarnwick.Engine;

/// <summary>A change over game time. It runs from the frame of its making and dies with its owner.</summary>
public abstract class Tween
{
    private Action? completed;
    private Action? updated;
    private float delay;
    private float elapsed;
    private int passes = 1;
    private int passesDone;
    private bool backAndForth;

    private protected Tween(GameObject owner)
    {
        Owner = owner;
        owner.World.Tweens.Add(this);
    }

    public GameObject Owner { get; }
    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal bool IsInSequence { get; set; }
    internal float TotalLength => delay + (PassLength * passes);

    private protected Easing Easing { get; private set; } = Ease.OutQuad;
    private protected abstract float PassLength { get; }

    public Tween Eased(Easing easing) => Having(() => Easing = easing);

    public Tween Delayed(float seconds) => Having(() => delay = seconds);

    /// <summary>Runs <paramref name="count"/> passes, or for ever with -1; with yoyo every other pass runs backwards.</summary>
    public Tween Looped(int count, bool yoyo = false) => Having(() => (passes, backAndForth) = (count < 0 ? int.MaxValue : count, yoyo));

    public Tween OnComplete(Action action) => Having(() => completed += action);

    public Tween OnUpdate(Action action) => Having(() => updated += action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        elapsed = time;
        while (IsRunning && elapsed >= delay)
        {
            float inPass = elapsed - delay - (passesDone * PassLength);
            float shown = Math.Min(inPass, PassLength);
            Show(backAndForth && passesDone % 2 == 1 ? PassLength - shown : shown);
            updated?.Invoke();
            if (inPass < PassLength - 1e-5f || !IsRunning)
            {
                return;
            }

            if (++passesDone >= passes || PassLength <= 0)
            {
                Show(backAndForth && passesDone % 2 == 0 ? 0 : PassLength);
                Kill();
                completed?.Invoke();
                return;
            }

            BeginPass();
        }
    }

    internal void Rewind()
    {
        (elapsed, passesDone, IsRunning) = (0, 0, true);
        BeginPass();
    }

    private protected abstract void Show(float time);

    private protected virtual void BeginPass()
    {
    }

    private Tween Having(Action change)
    {
        change();
        return this;
    }
}

/// <summary>Reads the start value when it first runs, which is after its delay, and gets back how to show a share of the way.</summary>
internal sealed class ValueTween(GameObject owner, float seconds, Func<Action<float>> begin) : Tween(owner)
{
    private Action<float>? show;

    private protected override float PassLength => seconds;

    private protected override void Show(float time) => (show ??= begin())(time >= seconds ? 1 : Easing(time / seconds));
}
