/*
 * Serves a picture in two steps: the first lookup walks the content once and lists a maker for
 * each path, then the first request for a path runs its maker and caches the result. A plain file
 * is parsed when its maker runs, but a set file during the walk, because its symbols' ids are
 * needed as paths. SvgRenderer calls Find while it draws, so one picture can hold another.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Tarnwick.Content;

/// <summary>
/// The pictures that the rules load by path. "Items/S3_Broom" is the file Items/S3_Broom.svg under any folder
/// called "pictures", or the symbol S3_Broom of a file Items/*.set.svg there, or a <see cref="Tableau"/>.
/// </summary>
public static class PackagedPictures
{
    private const string Folder = "pictures/";

    private static readonly Lazy<Dictionary<string, Func<Picture>>> Makers = new(Discover);
    private static readonly ConcurrentDictionary<string, Picture> Made = [];

    public static IEnumerable<string> Paths => Makers.Value.Keys.Order(StringComparer.Ordinal);

    /// <summary>
    /// Threads that ask at the same moment may each run the maker, but GetOrAdd keeps one result
    /// and returns it to them all.
    /// </summary>
    public static Picture? Find(string path) => Makers.Value.TryGetValue(path, out var make) ? Made.GetOrAdd(path, _ => make()) : null;

    private static Dictionary<string, Func<Picture>> Discover()
    {
        Dictionary<string, Func<Picture>> makers = [];
        foreach (string file in ContentFiles.All("*.svg").Where(f => f.Contains(Folder)))
        {
            string path = file[(file.IndexOf(Folder, StringComparison.Ordinal) + Folder.Length)..^".svg".Length];
            if (!path.EndsWith(".set", StringComparison.Ordinal))
            {
                // Add throws if two sources claim one path, and the Lazy then repeats that failure
                // at each later lookup.
                makers.Add(path, () => Of(SvgFile.Load(file).Root));
                continue;
            }

            foreach (var symbol in SvgFile.Load(file).Root.Elements().Where(e => e.Tag == "symbol"))
            {
                // For a set file directly in the pictures folder LastIndexOf gives -1, so the
                // prefix is empty and the path is the bare id.
                makers.Add(path[..(path.LastIndexOf('/') + 1)] + symbol.Id, () => Of(symbol));
            }
        }

        foreach (var tableau in Productions.All.OfType<Tableau>())
        {
            makers.Add(tableau.Name, tableau.ToPicture);
        }

        return makers;
    }

    private static Picture Of(XElement element)
    {
        var frame = element.BoxOf("viewBox") ?? throw element.Fault("viewBox is missing");
        return new Picture(canvas => SvgRenderer.Draw(canvas, element, null)).Cut(frame);
    }
}
