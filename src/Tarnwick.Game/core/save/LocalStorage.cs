namespace Tarnwick.Game;

/// <summary>The save file. No failure here stops the game.</summary>
public static class LocalStorage
{
    private const string FileName = AppConfigurationScript.LocalStorageFileName;

    private static IFileStore Files => World.Current.Platform.Files;

    public static void SavePlayerData(string playerData)
    {
        try
        {
            Files.WriteAllText(FileName, playerData + "\n");
        }
        catch (IOException failure)
        {
            Log.Error($"Save error: {failure.Message}");
        }
    }

    /// <summary>The file's text, or null if there is no file or it cannot be read.</summary>
    public static string? LoadPlayerData()
    {
        if (!Files.Exists(FileName))
        {
            Log.Info("Data file does not exists");
            return null;
        }

        Log.Info("Loading player data from file");
        try
        {
            return Files.ReadAllText(FileName).ReplaceLineEndings("");
        }
        catch (IOException failure)
        {
            WarnOfDamage(failure);
            KeepDamagedCopy();
            return null;
        }
    }

    /// <summary>Puts a file that could not be loaded out of reach of the next save.</summary>
    internal static void KeepDamagedCopy()
    {
        try
        {
            Files.Copy(FileName, FileName + ".damaged");
        }
        catch (IOException failure)
        {
            Log.Info($"Could not keep a copy of the damaged save: {failure.Message}");
        }
    }

    internal static void WarnOfDamage(Exception failure) => Log.Warning($"Error loading data, using default data ({failure.Message})");
}
