namespace Tarnwick.Engine;

/// <summary>Decides what may be handed to the operating system to open, which would as readily start a program.</summary>
public static class Links
{
    /// <summary>The full address of a web page, a mail link or a text file within <paramref name="gameFolder"/>; null for anything else.</summary>
    public static string? Resolve(string link, string gameFolder)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address))
        {
            return address.Scheme is "http" or "https" or "mailto" ? address.AbsoluteUri : null;
        }

        string path = Path.GetFullPath(link, gameFolder);
        return IsDocument(path, gameFolder) && File.Exists(path) ? new Uri(path).AbsoluteUri : null;
    }

    /// <summary>The link names a text file within <paramref name="gameFolder"/> that is not there.</summary>
    public static bool IsMissingDocument(string link, string gameFolder) =>
        !Uri.TryCreate(link, UriKind.Absolute, out _) && Path.GetFullPath(link, gameFolder) is var path && IsDocument(path, gameFolder) && !File.Exists(path);

    private static bool IsDocument(string path, string gameFolder) =>
        !Path.GetRelativePath(gameFolder, path).StartsWith("..", StringComparison.Ordinal) && Path.GetExtension(path) == ".txt";
}
