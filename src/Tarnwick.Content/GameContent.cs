using System.Xml.Linq;

namespace Tarnwick.Content;

/// <summary>All that is packaged with the game, under the names that the rules ask for.</summary>
public sealed class GameContent : IContent
{
    private static readonly Lazy<string> Texts = new(() =>
        new XElement("languages", ContentFiles.All("*.xml").Where(f => f.StartsWith("texts/", StringComparison.Ordinal)).Select(f => XElement.Load(ContentFiles.PathOf(f)))).ToString());

    public Typesetter Typesetter => Fonts.Typesetter;

    public bool HasScene(string name) => ScreensOf(name).Any();

    /// <summary>
    /// Besides the screens, bakes what may turn up over them: the menus, the items, and the templates that lie in their
    /// folders. The screen named first is baked with those, and the others of the scene after them, while it is played.
    /// </summary>
    public void PrepareScene(string name, float displayScale, string? first = null)
    {
        Picture.BeginPreparing();
        var screens = ScreensOf(name).ToList();
        var entered = screens.Where(s => s.Name == first).DefaultIfEmpty(screens.FirstOrDefault()).OfType<Screen>().ToList();
        Prepare(entered, ["menus/", "items/"], displayScale);
        var items = PackagedPictures.Paths.Where(path => path.StartsWith("Items/", StringComparison.Ordinal));
        Parallel.ForEach(items, path => PackagedPictures.Find(path)!.Prepare(displayScale));
        if (screens.Except(entered).ToList() is { Count: > 0 } others)
        {
            _ = Task.Run(() => Prepare(others, [], displayScale));
        }
    }

    private static void Prepare(List<Screen> screens, string[] alsoFolders, float displayScale)
    {
        string[] folders = [.. alsoFolders, .. screens.Select(screen => screen.Folder)];
        var templates = Productions.All.OfType<Template>().Where(t => folders.Any(folder => t.Folder.StartsWith(folder, StringComparison.Ordinal)));
        Parallel.ForEach(screens.Concat<Production>(templates), production => production.Prepare(displayScale));
    }

    public void BuildScene(string name)
    {
        new GameObject("Main Camera").Add<SetResolution>();
        var all = new GameObject("All");
        foreach (var screen in ScreensOf(name))
        {
            screen.BuildUnder(all);
        }

        BuildTemplate("ItemsCanvas");
        if (name == SceneTable.FirstScene)
        {
            BuildTemplate("NeedPermissionCanvas");
            new GameObject("KickStart").Add<KickStartScript>();
        }
    }

    public GameObject? BuildTemplate(string path) => Productions.All.OfType<Template>().FirstOrDefault(t => t.Name == path)?.Instantiate();

    public Picture? FindPicture(string path) => PackagedPictures.Find(path);

    /// <summary>The language texts are one document, put together from a file for each language.</summary>
    public string? FindText(string path) => path == LangScript.TextsPath ? Texts.Value : null;

    public AudioClip? FindSound(string path) => path.Split('/', 2) is [var folder, var name]
        ? SoundsIn(folder).FirstOrDefault(clip => clip.Name == name)
        : SoundsIn("").FirstOrDefault(clip => clip.Name == path);

    public IReadOnlyList<AudioClip> SoundsIn(string folder) => [.. Productions.SoundFolders.Where(f => f.Name == folder).SelectMany(f => f.Sounds)];

    private static IEnumerable<Screen> ScreensOf(string scene) => Productions.Screens.Where(s => SceneTable.SceneOf(s.Index) == scene);
}
