using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>Texts by key in one JSON file of the data folder. A damaged file counts as an empty one.</summary>
public sealed class StoredPreferences(IFileStore files, string fileName = "preferences.json") : IPreferences
{
    /// <summary>Far more than a few short texts take; a longer file is damage, and is not read.</summary>
    private const long MostBytes = 1 << 20;

    private Dictionary<string, string> Values => field ??= Read();

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        Values[key] = value;
        try
        {
            files.WriteAllText(fileName, JsonSerializer.Serialize(Values));
        }
        catch (IOException failure)
        {
            Log.Error($"Could not write {fileName}: {failure.Message}");
        }
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            return files.Exists(fileName) ? JsonSerializer.Deserialize<Dictionary<string, string>>(files.ReadAllText(fileName, MostBytes)) ?? [] : [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"Could not read {fileName}, using defaults ({failure.Message})");
            return [];
        }
    }
}
