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
        bool isWithin = !Path.GetRelativePath(gameFolder, path).StartsWith("..", StringComparison.Ordinal);
        return isWithin && Path.GetExtension(path) == ".txt" && File.Exists(path) ? new Uri(path).AbsoluteUri : null;
    }
}
