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
            bool passIsOver = inPass >= PassLength - 1e-5f;
            float shown = passIsOver ? PassLength : Math.Max(0, inPass);
            if (RunsBackwards(passesDone))
            {
                ShowAgain(PassLength - shown);
            }
            else
            {
                Show(shown);
            }

            updated?.Invoke();
            if (!passIsOver || !IsRunning)
            {
                return;
            }

            if (++passesDone >= passes || PassLength <= 0)
            {
                Kill();
                completed?.Invoke();
                return;
            }

            BeginPass();
        }
    }

    /// <summary>Shows any moment of a tween that has run, and makes none of its calls.</summary>
    internal void Scrub(float time)
    {
        float inAll = Math.Clamp(time - delay, 0, PassLength * passes);
        int pass = PassLength > 0 ? Math.Min((int)(inAll / PassLength), passes - 1) : 0;
        float inPass = inAll - (pass * PassLength);
        ShowAgain(RunsBackwards(pass) ? PassLength - inPass : inPass);
    }

    internal void Rewind()
    {
        (elapsed, passesDone, IsRunning) = (0, 0, true);
        BeginPass();
    }

    private protected abstract void Show(float time);

    /// <summary>Shows a moment that has been passed before.</summary>
    private protected virtual void ShowAgain(float time) => Show(time);

    private protected virtual void BeginPass()
    {
    }

    private bool RunsBackwards(int pass) => backAndForth && pass % 2 == 1;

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
