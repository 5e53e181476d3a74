namespace Tarnwick.Engine;

/// <summary>
/// One running game. The window, the workbench and the tests all drive it through <see cref="Step"/>,
/// so the same platform, steps and input give the same game.
/// </summary>
public sealed class World
{
    /// <summary>The most game time that one frame may take; a longer stall is forgotten.</summary>
    public const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static World? current;

    private readonly List<Component> components = [];

    /// <summary>The components of each type that has been asked for, in the order of all; made again after any is added or buried.</summary>
    private readonly Dictionary<Type, Component[]> ofType = [];
    private readonly List<Component> unstarted = [];
    private readonly List<GameObject> doomed = [];
    private readonly Dictionary<Type, object> locals = [];

    public World(Platform platform, IContent content)
    {
        current = this;
        Platform = platform;
        Root = new GameObject(this);
        Stack = new DrawStack(Root);
        Input = new Input(this);
        Resources = new Resources(this, content);
        Scenes = new Scenes(this, content);
        Mixer = new Mixer(platform.Log);
    }

    /// <summary>The world that this thread last created or stepped.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Platform Platform { get; }
    public GameObject Root { get; }
    public DrawStack Stack { get; }
    public Input Input { get; }
    public Resources Resources { get; }
    public Scenes Scenes { get; }
    public GameTime Time { get; } = new();
    public GameRandom Random { get; } = new();
    public Viewport Viewport { get; } = new();
    public Mixer Mixer { get; }
    public Tweens Tweens { get; } = new();

    /// <summary>The language that texts are written in; it decides between the forms of Han characters.</summary>
    public string TextLanguage { get; set; } = "";

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        current = this;
        Time.Advance(Math.Min(seconds, LongestFrame));
        Scenes.Advance();
        StartNewComponents();
        Input.Dispatch();
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { HasStarted: true, IsLive: true } component)
            {
                component.Update();
            }
        }

        if (Time.Delta > 0)
        {
            Scheduler.Run(Time.Now);
            Tweens.Advance(Time.Delta);
        }

        // Again, so that nothing made in this frame is drawn before its creation step.
        StartNewComponents();
        BuryDoomed();
        if (!Platform.IsAudible)
        {
            Mixer.Skip(seconds);
        }
    }

    /// <summary>Tells the components that the app went to the background, or came back.</summary>
    public void SetAppPaused(bool paused)
    {
        current = this;
        foreach (var component in components.Where(c => c is { HasStarted: true, IsLive: true }).ToList())
        {
            component.OnApplicationPause(paused);
        }
    }

    /// <summary>Ends the game: every object is destroyed.</summary>
    public void Shutdown()
    {
        current = this;
        doomed.AddRange(Root.Children);
        BuryDoomed();
    }

    /// <summary>The first object of that name that is switched on, as are all its parents.</summary>
    public GameObject? Find(string name) => Root.Descendants(onlyOn: true).FirstOrDefault(o => o.Name == name);

    /// <summary>Every component of a type, whether its object is on or off.</summary>
    public IEnumerable<T> All<T>()
    {
        if (!ofType.TryGetValue(typeof(T), out var found))
        {
            ofType[typeof(T)] = found = components.OfType<T>().Cast<Component>().ToArray();
        }

        return found.Where(c => !c.IsDestroyed).Cast<T>();
    }

    /// <summary>State that would be static if a process only ever ran one world.</summary>
    public T Local<T>() where T : class, new()
    {
        if (!locals.TryGetValue(typeof(T), out var value))
        {
            locals[typeof(T)] = value = new T();
        }

        return (T)value;
    }

    internal void Adopt(Component component)
    {
        components.Add(component);
        unstarted.Add(component);
        ofType.Clear();
    }

    internal void Doom(GameObject victim) => doomed.Add(victim);

    internal void BuryDoomed()
    {
        if (doomed.Count == 0)
        {
            return;
        }

        for (int i = 0; i < doomed.Count; i++)
        {
            doomed[i].Bury();
        }

        doomed.Clear();
        components.RemoveAll(c => c.IsDestroyed);
        unstarted.RemoveAll(c => c.IsDestroyed);
        ofType.Clear();
    }

    private void StartNewComponents()
    {
        // A creation step may switch on an object that has been passed over already.
        do
        {
            for (int i = 0; i < unstarted.Count; i++)
            {
                if (unstarted[i] is { IsLive: true } component)
                {
                    component.HasStarted = true;
                    component.Start();
                }
            }
        }
        while (unstarted.RemoveAll(c => c.HasStarted) > 0);
    }
}
