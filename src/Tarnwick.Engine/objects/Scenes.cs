namespace Tarnwick.Engine;

/// <summary>
/// Loads scenes: one at a time, each replacing all objects but those that survive loads. In real time the part shown
/// first is built in the frame that swaps the scene in, and the scene's other parts one a frame after it, each once a
/// worker has made it ready, so that no frame of a load builds a whole scene or stages and records a part.
/// </summary>
public sealed class Scenes(World world, IContent content)
{
    private readonly Queue<PartBuild> unbuilt = [];
    private (string Name, string? First, Task Ready)? pending;
    private Task? entering;

    public string ActiveScene { get; private set; } = "";

    /// <summary>A scene is being made ready or built: until it is over, some of its parts may not exist yet.</summary>
    public bool IsLoading => pending is not null || unbuilt.Count > 0;

    /// <summary>The art of a scene is being made ready, and nothing of it is built yet.</summary>
    public bool IsPreparing => pending is not null;

    /// <summary>A scene has been built, and its components have not started yet.</summary>
    public event Action? Built;

    public bool IsPackaged(string name) => content.HasScene(name);

    /// <summary>Starts a load. Workers make the art ready while frames go on; a later frame swaps the scene in.</summary>
    /// <param name="first">The part of the scene that is shown first, such as the room being entered: the load waits for it alone.</param>
    public void Load(string name, string? first = null)
    {
        if (!IsPackaged(name))
        {
            throw new MissingContentException($"scene '{name}'");
        }

        float scale = world.Viewport.Scale;
        // The room shown last may still be making ready what follows it, such as the room this load enters: the load
        // takes up from there rather than baking the same pictures twice, and lets go of what is unprepared itself.
        var before = entering ?? Task.CompletedTask;
        entering = null;
        pending = (name, first, world.Platform.IsRealTime ? before.ContinueWith(
            made =>
            {
                made.GetAwaiter().GetResult();
                content.PrepareScene(name, scale, first);
            },
            TaskScheduler.Default) : Task.CompletedTask);
    }

    /// <summary>
    /// A part of the loaded scene is shown, such as a room: its art and that of the part likely to follow stay baked,
    /// and once they are ready the bitmaps of all other parts are let go.
    /// </summary>
    public void Enter(string part)
    {
        if (!world.Platform.IsRealTime || IsPreparing)
        {
            return;
        }

        Picture.BeginPreparing();
        (string scene, float scale) = (ActiveScene, world.Viewport.Scale);
        entering = Task.Run(() => content.PreparePart(scene, part, scale));
    }

    internal void Advance()
    {
        if (unbuilt.TryPeek(out var next) && next.Ready.IsCompleted)
        {
            unbuilt.Dequeue();
            next.Ready.GetAwaiter().GetResult();
            next.Build();
        }

        if (entering is { IsCompleted: true } entered)
        {
            entering = null;
            entered.GetAwaiter().GetResult();
            Picture.DropUnprepared(world.All<Image>().Where(image => image.IsLive).Select(image => image.Picture));
        }

        if (pending is not ({ } name, var first, { IsCompleted: true } ready))
        {
            return;
        }

        pending = null;
        ready.GetAwaiter().GetResult();
        foreach (var old in world.Root.Children.Where(o => !o.SurvivesSceneLoads))
        {
            old.Destroy();
        }

        world.BuryDoomed();
        if (world.Platform.IsRealTime)
        {
            // What survives the load, such as the loading picture, keeps its bitmaps.
            Picture.DropUnprepared(world.All<Image>().Select(image => image.Picture));
            content.LetGoOfOtherScenes(name);
        }

        ActiveScene = name;
        unbuilt.Clear();
        foreach (var part in content.BuildScene(name, first))
        {
            // Where time is not the wall clock's, a load takes the same frames as it always has, so that a recorded play repeats.
            if (world.Platform.IsRealTime)
            {
                unbuilt.Enqueue(part);
            }
            else
            {
                part.Build();
            }
        }

        Built?.Invoke();
    }
}
