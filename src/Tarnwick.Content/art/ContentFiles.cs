namespace Tarnwick.Content;

/// <summary>The loose files of the content: drawings, texts, fonts and the instrument bank.</summary>
public static class ContentFiles
{
    /// <summary>Beside the program, unless TARNWICK_CONTENT_DIR points at the sources so that an edit shows without a build.</summary>
    public static string Root { get; } =
        Environment.GetEnvironmentVariable("TARNWICK_CONTENT_DIR") is { Length: > 0 } chosen ? chosen : Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string file)
    {
        string path = Path.Combine(Root, file.TrimStart('/'));
        return File.Exists(path) ? path : throw new MissingContentException($"file '{file}'");
    }

    /// <summary>The files that match a pattern, as paths from the root with forward slashes.</summary>
    public static IEnumerable<string> All(string pattern) => Directory.EnumerateFiles(Root, pattern, SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
        .Where(path => path.Split('/')[0] is not ("bin" or "obj"))
        .Order(StringComparer.Ordinal);
}
