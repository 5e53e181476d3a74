using Native = nkast.Aether.Physics2D.Dynamics;

namespace Tarnwick.Engine;

/// <summary>
/// Which pairs of bodies touch, step by step: what is new is a contact that begins or a trigger entered, what is gone
/// a contact that ended. Each pair counts once however many of their shapes touch, and once more as a trigger.
/// </summary>
internal sealed class Touches
{
    private List<Touch> now = [];
    private List<Touch> before = [];
    private HashSet<long> nowKeys = [];
    private HashSet<long> beforeKeys = [];
    private readonly List<(Touch Touch, bool Began)> news = [];

    public void Note(Native.Fixture a, Native.Fixture b)
    {
        var (first, second) = ((NativeBody)a.Body.Tag, (NativeBody)b.Body.Tag);
        if (first.Id > second.Id)
        {
            (first, second) = (second, first);
        }

        var touch = new Touch(first, second, a.IsSensor || b.IsSensor);
        if (nowKeys.Add(touch.Key))
        {
            now.Add(touch);
        }
    }

    /// <summary>Tells both bodies of each pair what changed since the last step: endings first, in a fixed order.</summary>
    public void Tell()
    {
        foreach (var touch in before)
        {
            if (!touch.IsTrigger && !nowKeys.Contains(touch.Key))
            {
                news.Add((touch, false));
            }
        }

        foreach (var touch in now)
        {
            if (!beforeKeys.Contains(touch.Key))
            {
                news.Add((touch, true));
            }
        }

        (before, now) = (now, before);
        (beforeKeys, nowKeys) = (nowKeys, beforeKeys);
        now.Clear();
        nowKeys.Clear();

        // The rules may switch off or destroy what the later news names.
        foreach (var (touch, began) in news)
        {
            var (a, b) = (touch.First.Owner, touch.Second.Owner);
            if (a.IsDestroyed || b.IsDestroyed)
            {
                continue;
            }

            Signal(a, touch.IsTrigger, began).Raise(b.GameObject);
            Signal(b, touch.IsTrigger, began).Raise(a.GameObject);
        }

        news.Clear();
    }

    private readonly record struct Touch(NativeBody First, NativeBody Second, bool IsTrigger)
    {
        public long Key => ((long)First.Id << 33) | ((long)Second.Id << 1) | (IsTrigger ? 1L : 0L);
    }

    private static Signal<GameObject> Signal(Body body, bool isTrigger, bool began) =>
        began ? (isTrigger ? body.TriggerEntered : body.ContactBegan) : body.ContactEnded;
}
