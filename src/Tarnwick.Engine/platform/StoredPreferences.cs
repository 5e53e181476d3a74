using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>Texts by key in one JSON file of the data folder. A damaged file counts as an empty one.</summary>
public sealed class StoredPreferences(IFileStore files, string fileName = "preferences.json") : IPreferences
{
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
            return files.Exists(fileName) ? JsonSerializer.Deserialize<Dictionary<string, string>>(files.ReadAllText(fileName)) ?? [] : [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"Could not read {fileName}, using defaults ({failure.Message})");
            return [];
        }
    }
}
