using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tarnwick.Content;

/// <summary>A parsed drawing. Ids and classes that it does not define are looked up in art/shared.svg.</summary>
public sealed partial class SvgFile
{
    private const string SharedPath = "art/shared.svg";

    private static readonly ConcurrentDictionary<string, Lazy<SvgFile>> Loaded = [];

    private readonly Dictionary<string, XElement> byId = [];
    private readonly Dictionary<(string Class, string Property), string> classes = [];
    private readonly Lazy<ArtNode> tree;

    private SvgFile(string path)
    {
        Path = path;
        try
        {
            Root = XDocument.Load(ContentFiles.PathOf(path), LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException failure)
        {
            throw new FormatException($"{path}: {failure.Message}");
        }

        Root.Document!.AddAnnotation(this);
        foreach (var element in Root.DescendantsAndSelf().Where(e => e.Id is not null))
        {
            if (!byId.TryAdd(element.Id!, element))
            {
                throw element.Fault($"the id '{element.Id}' is used twice");
            }
        }

        foreach (var rule in Root.Descendants().Where(e => e.Tag == "style").SelectMany(style => ClassRule().Matches(style.Value)))
        {
            foreach (string[] pair in rule.Groups[2].Value.Split(';').Select(d => d.Split(':', 2, StringSplitOptions.TrimEntries)).Where(d => d.Length == 2))
            {
                classes[(rule.Groups[1].Value, pair[0])] = pair[1];
            }
        }

        tree = new(() => ArtNode.Of(Root));
    }

    /// <summary>How many drawings are held parsed.</summary>
    public static int LoadedCount => Loaded.Count;

    public string Path { get; }
    public XElement Root { get; }

    /// <summary>The named parts of the drawing.</summary>
    public ArtNode Tree => tree.Value;

    private SvgFile? Shared => Path == SharedPath ? null : Load(SharedPath);

    /// <summary>
    /// Lets go of the parsed drawings under these folders, as of rooms that are left. Whatever was made of one keeps it
    /// whole; the next to ask for one parses it anew.
    /// </summary>
    public static void Forget(IReadOnlyCollection<string> folders)
    {
        foreach (string path in Loaded.Keys.Where(p => folders.Any(f => p.StartsWith(f, StringComparison.Ordinal))))
        {
            _ = Loaded.TryRemove(path, out _);
        }
    }

    /// <summary>The parsed drawing that an element is part of, if it is still held.</summary>
    public static bool IsHeld(XElement element) =>
        element.Document?.Annotation<SvgFile>() is { } file && Loaded.TryGetValue(file.Path, out var held) && held.IsValueCreated && held.Value == file;

    public static SvgFile Load(string path) => Loaded.GetOrAdd(path.TrimStart('/'), p => new(() => new SvgFile(p))).Value;

    /// <summary>The element that "id", "#id", "/folder/file.svg#id" or "neighbour.svg#id" names.</summary>
    public XElement? Find(string reference) => reference.Split('#') switch
    {
        [{ Length: > 0 } file, var id] => Load(file[0] == '/' ? file : Path[..(Path.LastIndexOf('/') + 1)] + file).Find(id),
        var parts => byId.GetValueOrDefault(parts[^1]) ?? Shared?.Find(parts[^1]),
    };

    public string? ClassProperty(string name, string property) => classes.GetValueOrDefault((name, property)) ?? Shared?.ClassProperty(name, property);

    [GeneratedRegex(@"\.([\w-]+)\s*\{([^}]*)\}")]
    private static partial Regex ClassRule();
}
