using System.Xml.Linq;

namespace Tarnwick.Content;

/// <summary>All that is packaged with the game, under the names that the rules ask for.</summary>
public sealed class GameContent : IContent
{
    /// <summary>Every language falls back on the English texts, so without them the game cannot show a menu.</summary>
    private static readonly Lazy<string> Texts = new(() =>
    {
        _ = ContentFiles.PathOf($"texts/{AppConfigurationScript.DefaultLanguage}.xml");
        return new XElement("languages", ContentFiles.All("*.xml").Where(f => f.StartsWith("texts/", StringComparison.Ordinal)).Select(f => XElement.Load(ContentFiles.PathOf(f)))).ToString();
    });

    /// <summary>The screens being staged and recorded in the background, for the scene being loaded.</summary>
    private readonly System.Collections.Concurrent.ConcurrentDictionary<Screen, Task> recording = [];

    public Typesetter Typesetter => Fonts.Typesetter;

    public bool HasScene(string name) => ScreensOf(name).Any();

    /// <summary>
    /// Bakes the screen named first, and what may turn up over it: the menus, the item bar, and the templates that lie in
    /// its folders. The other screens are staged and recorded in the background, so that each is built in a moment once
    /// that is done; they are baked when they are about to be entered (<see cref="PreparePart"/>).
    /// </summary>
    public void PrepareScene(string name, float displayScale, string? first = null)
    {
        Picture.BeginPreparing();
        var screens = ScreensOf(name).ToList();
        List<Screen> shown = [.. screens.Where(s => s.Name == first).DefaultIfEmpty(screens.FirstOrDefault()).OfType<Screen>()];
        Prepare(shown, displayScale);
        foreach (var screen in screens.Except(shown))
        {
            recording[screen] = Task.Run(screen.Record);
        }
    }

    /// <summary>
    /// Keeps the screen and the one after it baked, with the menus and the item bar; the rest of the scene may be let go.
    /// The one after the last screen of a scene is the first of the next, which its load then finds baked.
    /// </summary>
    public void PreparePart(string scene, string part, float displayScale)
    {
        var entered = ScreensOf(scene).FirstOrDefault(s => s.Name == part);
        Prepare([.. Productions.Screens.Where(s => entered is not null && (s == entered || s.Index == entered.Index + 1))], displayScale);
    }

    /// <summary>
    /// Bakes the screens with what may turn up over any screen at any moment: the game menu, the curtain, the item bar and
    /// the hint marks, and the templates in the screens' own folders. Their music is measured too, so that it starts the
    /// moment it is asked for rather than after a silence. The menus' pop-ups and the pictures of the items are baked when
    /// they are first shown, and let go with the room: between them they would hold some 80 MB in every room.
    /// </summary>
    private static void Prepare(List<Screen> screens, float displayScale)
    {
        var music = Task.Run(() => Parallel.ForEach(screens.SelectMany(s => s.Sounds).OfType<MusicClip>(), Measure));
        string[] folders = [.. screens.Select(screen => screen.Folder)];
        var templates = Productions.All.OfType<Template>().Where(t =>
            folders.Any(folder => t.Folder.StartsWith(folder, StringComparison.Ordinal)) || (IsOverAnyScreen(t.Folder) && !t.IsPopup));
        Parallel.ForEach(screens.Concat<Production>(templates), production => production.Prepare(displayScale));
        music.Wait();
    }

    private static bool IsOverAnyScreen(string folder) => folder.StartsWith("menus/", StringComparison.Ordinal) || folder.StartsWith("items/", StringComparison.Ordinal);

    /// <summary>Music that cannot be measured here, as without the instrument bank, is left to the mixer, which tries when it is played and says once why it is silent.</summary>
    private static void Measure(MusicClip clip)
    {
        try
        {
            clip.Prepare();
        }
        catch (MissingContentException)
        {
        }
    }

    /// <summary>
    /// Whether a change of scene lets go of the rooms of the others. Only where a single world is played, as in the
    /// window: the rooms' staging is shared by every world in the process, and one world's change of scene must not take
    /// it from under another's rooms, as it would in the tests and the workbench, which play many worlds at once.
    /// </summary>
    public bool LetsGoOfLeftScenes { get; init; }

    /// <summary>
    /// Lets go of the staging and the parsed drawings of every room but those of the scene and the room after it, with
    /// the templates and pictures that lie in their folders: a tour of the game held them all, some 50 MB. What is over
    /// any room, such as the cast and the menus, stays.
    /// </summary>
    public void LetGoOfOtherScenes(string scene)
    {
        if (!LetsGoOfLeftScenes)
        {
            return;
        }

        var screens = ScreensOf(scene).ToList();
        int next = screens.Select(s => s.Index).DefaultIfEmpty(-1).Max() + 1;
        var kept = Productions.Screens.Where(s => screens.Contains(s) || s.Index == next).Select(s => s.Folder).ToHashSet();
        var left = Productions.Screens.Select(s => s.Folder).Where(f => !kept.Contains(f)).ToHashSet();
        foreach (var production in Productions.All.Where(p => left.Any(p.Folder.StartsWith) && !kept.Any(p.Folder.StartsWith)))
        {
            production.LetGo();
        }

        SvgFile.Forget(left);
        Production.ForgetLooseSprites();
    }

    public IReadOnlyList<PartBuild> BuildScene(string name, string? first = null)
    {
        new GameObject("Main Camera").Add<SetResolution>();
        var all = new GameObject("All");
        var screens = ScreensOf(name).ToList();
        var shown = screens.Find(s => s.Name == first) ?? screens.FirstOrDefault();
        // Each screen takes its place among the others as it is built, so that the scene ends as one built at once.
        void Build(Screen screen) => screen.BuildUnder(all).SiblingIndex = all.Children.Count(c => screens.FindIndex(s => s.Name == c.Name) < screens.IndexOf(screen));
        if (shown is not null)
        {
            Build(shown);
        }

        BuildTemplate("ItemsCanvas");
        if (name == SceneTable.FirstScene)
        {
            BuildTemplate("NeedPermissionCanvas");
            new GameObject("KickStart").Add<KickStartScript>();
        }

        return [.. screens.Where(s => s != shown).Select(s => new PartBuild(() => Build(s), recording.TryRemove(s, out var ready) ? ready : Task.CompletedTask))];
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
