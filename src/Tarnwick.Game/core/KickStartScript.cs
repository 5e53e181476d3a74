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
        world.Scenes.Load(SceneTable.SceneOf(screenIndex), SceneTable.NameOf(screenIndex));
        if (SceneTable.SceneOf(screenIndex) != SceneTable.FirstScene)
        {
            new GameObject("KickStart") { SurvivesSceneLoads = true }.Add<KickStartScript>();
        }
    }

    protected override void Start()
    {
        if (World.Scenes.IsPreparing)
        {
            // Before the rooms of the scene start, for they read the player data that this loads.
            World.Scenes.Built += InitializeOnceBuilt;
        }
        else
        {
            Navigator.Initialize();
        }
    }

    private void InitializeOnceBuilt()
    {
        World.Scenes.Built -= InitializeOnceBuilt;
        Navigator.Initialize();
    }
}
