namespace Tarnwick.Engine;

/// <summary>A behaviour on a <see cref="Engine.GameObject"/>, driven by the engine's calls.</summary>
public abstract class Component
{
    public GameObject GameObject { get; internal set; } = null!;
    public World World => GameObject.World;
    public string Name => GameObject.Name;

    /// <summary>A disabled component is neither updated nor drawn.</summary>
    public bool Enabled { get; set; } = true;
    public bool IsDestroyed => GameObject.IsDestroyed;

    /// <summary>The creation step has begun.</summary>
    public bool HasStarted { get; internal set; }
    public bool IsLive => Enabled && GameObject.ActiveInHierarchy;

    protected GameTime Time => World.Time;

    /// <summary>Called at once when the component is added.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>The creation step: runs in the first frame in which the object is on.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Runs timed steps: each value that <paramref name="steps"/> yields is a wait in seconds of game time,
    /// 0 for the next frame. They end when the object is switched off, and cannot start while it is off.
    /// </summary>
    public Timer StartSteps(IEnumerable<float> steps) => World.Scheduler.Start(this, steps, survivesSwitchingOff: false);

    /// <summary>A single timed step.</summary>
    public Timer After(float seconds, Action action) => StartSteps(WaitThen(seconds, action));

    /// <summary>A delayed call. Unlike a timed step, it also comes while the object is off.</summary>
    public Timer Invoke(Action action, float delay) => World.Scheduler.Start(this, WaitThen(delay, action), survivesSwitchingOff: true);

    private static IEnumerable<float> WaitThen(float seconds, Action action)
    {
        yield return seconds;
        action();
    }
}
