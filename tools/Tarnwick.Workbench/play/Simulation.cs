using SkiaSharp;

namespace Tarnwick.Workbench;

public sealed record SimulationOptions
{
    public int Seed { get; init; }
    public Vector2 DisplaySize { get; init; } = Viewport.Picture.Size;
    public string Language { get; init; } = "English";

    /// <summary>The data folder. Give two simulations the same one to restart the game.</summary>
    public IFileStore Files { get; init; } = new MemoryStore();
    public Action<string>? Echo { get; init; }

    /// <summary>Takes the analytics events in place of <see cref="Simulation.Events"/>.</summary>
    public IAnalytics? Analytics { get; init; }

    /// <summary>Hears each input from the start as a line of a play script; see <see cref="Simulation.Recorder"/>.</summary>
    public Action<string>? Recorder { get; init; }

    /// <summary>Scenes are made ready on workers while frames go on, as in the window, rather than at once.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>A sound device reads the mixer, as in the window: sounds are made ready on workers, ahead of their playing.</summary>
    public bool IsAudible { get; init; }
}

/// <summary>The real game with no window, on a simulated clock. Anything missing fails by name.</summary>
public sealed class Simulation : IAnalytics
{
    public const float FrameTime = InputScript.FrameTime;
    private const float Patience = 60;

    /// <summary>A world in which no scene is loaded yet.</summary>
    private int idleFrames;
    private bool inInput;
    private int looking;
    private readonly Glance glance = new();

    public Simulation(SimulationOptions? options = null)
    {
        options ??= new();
        Device = new SimulatedDevice(options.Seed, options.Language);
        World = new World(
            new Platform
            {
                Log = new LineLogger(line =>
                {
                    Log.Add(line);
                    options.Echo?.Invoke(line);
                }),
                Device = Device,
                Files = options.Files,
                Preferences = new StoredPreferences(options.Files),
                Analytics = options.Analytics ?? this,
                Games = new LocalGamesService(options.Files),
                Settings = Platform.ReadSettings(),
                IsStrict = true,
                IsRealTime = options.LoadsInBackground,
                IsAudible = options.IsAudible,
            },
            new GameContent());
        World.Viewport.DisplaySize = options.DisplaySize;
        Recorder = options.Recorder;
    }

    public World World { get; }
    public SimulatedDevice Device { get; }
    public List<string> Log { get; } = [];

    /// <summary>The analytics events so far, each as "Name key=value key=value".</summary>
    public List<string> Events { get; } = [];

    /// <summary>Hears each input from now on as a line of a play script, after a wait for the frames since the last one, so that a run can be repeated.</summary>
    public Action<string>? Recorder
    {
        get;
        set => (field, idleFrames) = (value, 0);
    }

    public ScreensManager Navigator => ScreensManager.Instance;
    public GameManager Game => GameManager.Instance;
    public int Screen => Navigator.currentScreen;

    /// <summary>A screen has started, the curtain is open, and the screen has not finished.</summary>
    public bool IsOnScreen => Navigator is { mDuringScreen: true, mOpeningMovie.IsPlaying: false };

    /// <summary>The images that a tap could reach now.</summary>
    public IEnumerable<Image> Tappable => Held() is { } held ? held.Tappable ??= [.. FindTappable()] : FindTappable();

    /// <summary>The names of what can be tapped, without the background, the item bar and the in-game menu. A pop-up or the pause panel leaves only its own buttons.</summary>
    public IEnumerable<string> Marks => Tappable.Where(IsMark).Select(i => i.Name);

    /// <summary>Whether there is any mark to tap: the search stops at the first, where <see cref="Marks"/> finds all.</summary>
    public bool HasMarks => (Held()?.Tappable ?? FindTappable()).Any(IsMark);

    /// <summary>Starts as a player would, and runs until the first screen shows.</summary>
    public static Simulation Boot(SimulationOptions? options = null)
    {
        var game = new Simulation(options);
        KickStartScript.Boot(game.World);
        game.RunUntil(() => game.IsOnScreen, "the first screen");
        return game;
    }

    /// <summary>A fresh game at a screen, with the privacy policy agreed and the rate-us dialog off.</summary>
    /// <param name="prepare">Sets records, items or player data just before the screen starts.</param>
    public static Simulation At(int screen, SimulationOptions? options = null, Action<Simulation>? prepare = null)
    {
        var game = new Simulation(options);
        _ = Productions.Find($"{screen}");
        LocalStorage.SavePlayerData(new PlayerDataVO { general = { privacyPolicyAgreed = true }, rateUs = { doNotShowAgain = true } }.ConvertToXMLStr());
        KickStartScript.BootAt(game.World, screen);
        game.Step();
        prepare?.Invoke(game);
        game.RunUntil(() => game.Screen != -1 && game.Navigator.mDuringScreen, $"screen {screen}");
        return game;
    }

    /// <summary>Starts as a returning player would, whose save has this resume point, and runs until the opening screen shows.</summary>
    /// <param name="saved">Sets whatever else the save holds.</param>
    public static Simulation BootFromSave(int resumePoint, SimulationOptions? options = null, Action<PlayerDataVO>? saved = null)
    {
        var game = new Simulation(options);
        var data = new PlayerDataVO { general = { privacyPolicyAgreed = true, lastScreenPlayed = resumePoint }, rateUs = { doNotShowAgain = true } };
        saved?.Invoke(data);
        LocalStorage.SavePlayerData(data.ConvertToXMLStr());
        KickStartScript.Boot(game.World);
        return game.RunUntil(() => game.IsOnScreen, "the opening screen");
    }

    /// <summary>Goes on from such a save by taps on the chapters page, and so with what that restores, until the next screen has started.</summary>
    public static Simulation Resume(int resumePoint, SimulationOptions? options = null, Action<PlayerDataVO>? saved = null)
    {
        var game = BootFromSave(resumePoint, options, saved).SolveScreen();
        return game.RunUntil(() => game.Navigator.mDuringScreen, $"screen {resumePoint}");
    }

    /// <summary>The component of that type whose object is on.</summary>
    public T Find<T>() where T : Component => World.All<T>().FirstOrDefault(c => c.IsLive) ?? throw new WorkbenchException($"no {typeof(T).Name} is on");

    public bool Has(GAME_ITEMS item) => ItemsManager.Instance.HaveItem(item);

    public bool CanTap(string name) => PointOn(name) is not null;

    /// <summary>
    /// Lets the solvers look: within it, every hit test of a frame is answered from one look at the draw stack, since they
    /// ask about many points of many marks and nothing moves until the next step. They must change the game by input alone.
    /// </summary>
    public T Looking<T>(Func<T> solvers)
    {
        looking++;
        try
        {
            return solvers();
        }
        finally
        {
            if (--looking == 0)
            {
                glance.Forget();
            }
        }
    }

    public void Step()
    {
        idleFrames += inInput ? 0 : 1;
        Device.Advance(FrameTime);
        World.Step(FrameTime);
    }

    public Simulation Wait(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            Step();
        }

        return this;
    }

    /// <param name="what">What is waited for, for the failure's message.</param>
    public Simulation RunUntil(Func<bool> condition, string what, float patience = Patience)
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > patience)
            {
                throw new WorkbenchException($"waited {patience} s on screen {Screen} for {what}; the log ends: {Log.LastOrDefault()}");
            }

            Step();
        }

        return this;
    }

    public Simulation Settle() => RunUntil(() => IsOnScreen && HasMarks, "a mark to tap");

    /// <summary>Taps a point of the object that a player could reach; fails if it is off or covered.</summary>
    public Simulation Tap(string name) => Tap(PointOn(name) ?? throw Unreachable(name));

    /// <summary>For each in turn: waits until it can be tapped, and taps it.</summary>
    public Simulation TapWhenReady(params string[] names) => names.Aggregate(this, (game, name) => game.RunUntil(() => CanTap(name), $"'{name}'").Tap(name));

    public Simulation Tap(Vector2 point) => Drag(point);

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public Simulation Drag(params Vector2[] points) => Perform(InputScript.Line(points.Length == 1 ? "tap" : "drag", points));

    /// <summary>Presses at the middle of each named thing in turn, as <see cref="CentreOf"/> finds it, moving through them, and lets go.</summary>
    public Simulation Drag(params string[] names) => Drag([.. names.Select(CentreOf)]);

    /// <summary>Presses a key for one frame and lets go.</summary>
    public Simulation Press(Key key) => Hold(FrameTime, key);

    /// <summary>Holds keys down together for a time, frame by frame, and lets them go.</summary>
    public Simulation Hold(float seconds, params Key[] keys) => Perform(InputScript.KeyLine(keys, seconds));

    /// <summary>Presses a point and holds it still for a time before letting go.</summary>
    public Simulation Hold(Vector2 point, float seconds) => Perform(InputScript.HoldLine(point, seconds));

    /// <summary>Presses a thing that a player could reach, as a tap would, and holds it for a time.</summary>
    public Simulation Hold(string name, float seconds) => Hold(PointOn(name) ?? throw Unreachable(name), seconds);

    /// <summary>
    /// The middle of the first live thing of that name, seen or not, taken through its drawing; "Board/Cell3" is the first
    /// Cell3 within the first Board, for names that many things share. Failing that, a part or a spot of that name in the
    /// screen's drawing, such as a place of a board drawn in one piece.
    /// </summary>
    public Vector2 CentreOf(string name)
    {
        var found = name.Split('/').Aggregate((GameObject?)World.Root, (within, part) => within?.Descendants(onlyOn: true).FirstOrDefault(o => o.Name == part));
        if (found is { ActiveInHierarchy: true })
        {
            return found.TryGet<Image>() is { } image ? Vector2.Transform(image.Rect.At(0.5f, 0.5f), found.ToScreen) : found.ScreenPosition;
        }

        try
        {
            return Productions.Find($"{Screen}").Place(name);
        }
        catch (MissingContentException)
        {
            throw new WorkbenchException($"'{name}' is off on screen {Screen}; live: {string.Join(' ', Tappable.Select(i => i.Name))}");
        }
    }

    public void Shot(string file) => Png.Write(file, World.Viewport.DisplaySize, canvas => World.Stack.DrawFrame(new Painter(), canvas));

    void IAnalytics.Send(string eventName, params (string Key, object Value)[] data) => Events.Add(string.Join(' ', data.Select(d => $"{d.Key}={d.Value}").Prepend(eventName)));

    private static bool IsChrome(GameObject? o) => o is { Name: not "PausePanel" } && (o.Name is "GameMenuCanvas" or "ItemsCanvas" || IsChrome(o.Parent));

    /// <summary>A button on a card that is still flying in would slip away between the press and the release.</summary>
    private static bool IsOnMovingPopup(GameObject? o) => o is not null
        && (o.TryGet<PopupBaseScript>() is null ? IsOnMovingPopup(o.Parent) : o.Get<Animator>() is var animator && animator.States.Exists(s => animator.IsPlaying(s.Name)));

    /// <summary>Gives the recorder the frames since the last input, so that a repeat runs as far as this run did.</summary>
    public void RecordTheWait()
    {
        if (Recorder is { } record && idleFrames > 0)
        {
            record(InputScript.WaitLine(idleFrames));
        }

        idleFrames = 0;
    }

    /// <summary>Records a line of input and plays its frames, which are not counted as a wait.</summary>
    private Simulation Perform(string line)
    {
        RecordTheWait();
        Recorder?.Invoke(line);
        inInput = true;
        foreach (var frame in InputScript.FramesOf(line))
        {
            frame?.Invoke(World);
            Step();
        }

        inInput = false;
        return this;
    }

    private WorkbenchException Unreachable(string name) =>
        new($"'{name}' is {(World.Find(name) is null ? "off" : "covered")} on screen {Screen}; live: {string.Join(' ', Tappable.Select(i => i.Name))}");

    private static bool IsMark(Image image) => image.Name != "BackgroundImage" && image.Name != "dim" && !IsChrome(image.GameObject);

    private IEnumerable<Image> FindTappable() => World.All<Image>().Where(image => image is { IsLive: true, TakesTaps: true } && PointOn(image) is not null);

    /// <summary>The look of this frame while the solvers look, made at the first question.</summary>
    private Glance? Held()
    {
        if (looking == 0)
        {
            return null;
        }

        if (glance.Frame != World.Time.Frame)
        {
            glance.Renew(World.Time.Frame, World.Stack);
        }

        return glance;
    }

    /// <remarks>What can be tapped is among all images, in the same order, so a look that has found it searches no further.</remarks>
    private Vector2? PointOn(string name) => (Held()?.Tappable ?? World.All<Image>()).Where(i => i.Name == name && i is { IsLive: true, TakesTaps: true }).Select(PointOn).FirstOrDefault(p => p is not null);

    /// <summary>Where across and down an image a tap is tried, the middle first.</summary>
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.06f, 0.94f];

    private Vector2? PointOn(Image image)
    {
        if (Held() is not { } held)
        {
            return FindPointOn(image, World.Stack.TopmostAt);
        }

        if (!held.Points.TryGetValue(image, out var point))
        {
            held.Points[image] = point = FindPointOn(image, held.Stack!.TopmostAt);
        }

        return point;
    }

    private static Vector2? FindPointOn(Image image, Func<Vector2, Image?> topmostAt)
    {
        if (image.GameObject.TryGet<Button>() is not null && IsOnMovingPopup(image.GameObject))
        {
            return null;
        }

        var toScreen = image.GameObject.ToScreen;
        foreach (float x in Shares)
        {
            foreach (float y in Shares)
            {
                var point = Vector2.Transform(image.Rect.At(x, y), toScreen);
                if (topmostAt(point) == image)
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>One frame's look at the game: the draw stack, and what has been found in it. It is made anew each frame, in place.</summary>
    private sealed class Glance
    {
        public long Frame { get; private set; } = -1;
        public DrawStack.HitTest? Stack { get; private set; }
        public Dictionary<Image, Vector2?> Points { get; } = [];
        public List<Image>? Tappable { get; set; }

        public void Renew(long frame, DrawStack stack)
        {
            (Frame, Stack, Tappable) = (frame, stack.Look(Stack), null);
            Points.Clear();
        }

        public void Forget() => Frame = -1;
    }
}
