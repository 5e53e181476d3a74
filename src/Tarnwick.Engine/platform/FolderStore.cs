/*
 * Keeps named files directly under one folder, with PathOf turning a name into its path. Reading,
 * writing, moving, listing and deleting run inside Attempt, which rethrows a refused access as an
 * IOException, so callers have one family of exceptions to catch.
 */
using System.Text;

namespace Tarnwick.Engine;

/// <summary>The private data folder on disk.</summary>
public sealed class FolderStore(string folder) : IFileStore
{
    /// <summary>The folder that TARNWICK_DATA_DIR names, or else the user's own for application data.</summary>
    public static FolderStore OfUser() => new(
        Environment.GetEnvironmentVariable("TARNWICK_DATA_DIR") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tarnwick"));

    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string ReadAllText(string name, long mostBytes)
    {
        // The action returns nothing, so the text comes out through this captured local.
        string text = "";
        Attempt(() =>
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read);
            // The length is taken from the opened file before anything is read; a file of exactly
            // mostBytes still passes.
            if (file.Length > mostBytes)
            {
                throw new OversizedFileException(name, file.Length);
            }

            using var reader = new StreamReader(file, Encoding.UTF8);
            text = reader.ReadToEnd();
        });
        return text;
    }

    public void WriteAllText(string name, string text) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        // The text goes to a second file in the same folder first, and a leftover from a failed
        // write is overwritten.
        string fresh = PathOf(name + ".new");
        using (var file = File.Create(fresh))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        // The new file must be flushed and closed before it takes the name, or a crash could leave
        // that name on partial text.
        File.Move(fresh, PathOf(name), overwrite: true);
    });

    public void Move(string name, string newName) => Attempt(() => File.Move(PathOf(name), PathOf(newName), overwrite: false));

    public IEnumerable<string> NamesStartingWith(string prefix)
    {
        string[] names = [];
        // A folder that does not exist yet gives no names instead of an exception.
        Attempt(() => names = Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, prefix + "*").Select(Path.GetFileName).OfType<string>()] : []);
        return names;
    }

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
