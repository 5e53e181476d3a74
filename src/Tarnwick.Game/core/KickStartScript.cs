namespace Tarnwick.Game;

/// <summary>Starts the game when the first scene has loaded.</summary>
public sealed class KickStartScript : GameScript
{
    /// <summary>Starts as a player does, at the opening screen.</summary>
    public static void Boot(World world) => world.Scenes.Load(SceneTable.FirstScene);

    /// <summary>Starts in the scene of any screen, for development.</summary>
    public static void BootAt(World world, int screenIndex)
    {
        Navigator.StartAt(screenIndex);
        world.Scenes.Load(SceneTable.SceneOf(screenIndex));
        if (SceneTable.SceneOf(screenIndex) != SceneTable.FirstScene)
        {
            new GameObject("KickStart") { SurvivesSceneLoads = true }.Add<KickStartScript>();
        }
    }

    protected override void Start() => StartSteps(InitializeOnceLoaded());

    private IEnumerable<float> InitializeOnceLoaded()
    {
        while (World.Scenes.IsLoading)
        {
            yield return 0;
        }

        Navigator.Initialize();
    }
}
