namespace Tarnwick.Game;

/// <summary>
/// The save file, the last good save kept behind it, and the damaged saves put aside. No failure here stops the game,
/// and none costs progress: a save that cannot be read is never written over, and a damaged one is kept before it is.
/// </summary>
public static class LocalStorage
{
    public const string FileName = AppConfigurationScript.LocalStorageFileName;

    /// <summary>The save that the last one replaced.</summary>
    public const string BackupName = FileName + ".backup";

    /// <summary>Each damaged save is kept under this and the time that it was found.</summary>
    public const string DamagedPrefix = FileName + ".damaged-";

    /// <summary>How many damaged saves are kept; the oldest go first.</summary>
    public const int DamagedKept = 5;

    /// <summary>A save is a few kilobytes; a file far longer is damage, and is put aside unread.</summary>
    public const long MostBytes = 256 * 1024;

    private const int ReadAttempts = 3;
    private static readonly TimeSpan PauseBetweenReads = TimeSpan.FromMilliseconds(100);

    private static IFileStore Files => World.Current.Platform.Files;
    private static State Current => World.Current.Local<State>();

    public static void SavePlayerData(string playerData)
    {
        var state = Current;
        if (state.Untouchable is { } reason)
        {
            if (!state.HasSaidNotSaving)
            {
                Log.Warning($"Not saving this run, so as to keep {FileName}, {reason}");
                state.HasSaidNotSaving = true;
            }

            return;
        }

        string text = playerData + "\n";
        if (state.LastGood is { } replaced && replaced != text && replaced != state.BackedUp && !state.IsBackupUnreadable)
        {
            Attempt($"Could not keep the last save as {BackupName}", () => Files.WriteAllText(BackupName, replaced));
            state.BackedUp = replaced;
        }

        if (Attempt("Save error", () => Files.WriteAllText(FileName, text)))
        {
            state.LastGood = text;
        }
    }

    /// <summary>Reads the save into <paramref name="data"/>, or the backup when the save gives nothing. False if neither file was there to read.</summary>
    public static bool LoadPlayerData(PlayerDataVO data)
    {
        if (!Files.Exists(FileName))
        {
            Log.Info("Data file does not exists");
            return LoadBackup(data);
        }

        Log.Info("Loading player data from file");
        string text;
        try
        {
            text = Read(FileName);
        }
        catch (OversizedFileException failure)
        {
            WarnOfDamage(failure);
            PutAside(() => Files.Move(FileName, DamagedName()));
            LoadBackup(data);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not read {FileName}, so this run leaves it as it is ({failure.Message})");
            Current.Untouchable = "which could not be read";
            return false;
        }

        var reading = data.LoadFromString(text.ReplaceLineEndings(""));
        if (reading == SaveReading.Whole)
        {
            Current.LastGood = text;
            return true;
        }

        PutAside(() => Files.WriteAllText(DamagedName(), text));
        if (reading == SaveReading.Nothing)
        {
            LoadBackup(data);
        }

        return true;
    }

    internal static void WarnOfDamage(Exception failure) => Log.Warning($"Error loading data, using default data ({failure.Message})");

    private static bool LoadBackup(PlayerDataVO data)
    {
        if (!Files.Exists(BackupName))
        {
            return false;
        }

        try
        {
            string text = Read(BackupName);
            var reading = data.LoadFromString(text.ReplaceLineEndings(""));
            if (reading == SaveReading.Nothing)
            {
                Log.Warning($"The backup {BackupName} is damaged too");
            }
            else
            {
                Log.Info($"Loaded the last good save, {BackupName}, in place of {FileName}");
            }

            Current.BackedUp = text;
            if (reading == SaveReading.Whole && Current.Untouchable is null && Attempt($"Could not put {BackupName} back", () => Files.WriteAllText(FileName, text)))
            {
                // The damaged save has been kept, so the good one takes its place at once rather than at the next save.
                Current.LastGood = text;
            }
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not read {BackupName}, so this run leaves it as it is ({failure.Message})");
            Current.IsBackupUnreadable = true;
        }

        return true;
    }

    /// <summary>A read that fails may only be the disk's hiccup, so it is tried again before it counts.</summary>
    private static string Read(string name)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return Files.ReadAllText(name, MostBytes);
            }
            catch (IOException failure) when (failure is not OversizedFileException && attempt < ReadAttempts)
            {
                Thread.Sleep(PauseBetweenReads);
            }
        }
    }

    /// <summary>Keeps the damaged save under a name of its own, and forgets the oldest beyond a few. If it cannot be kept, it is not written over.</summary>
    private static void PutAside(Action keep)
    {
        if (!Attempt("Could not keep the damaged save", keep))
        {
            Current.Untouchable = "whose damaged copy could not be kept";
            return;
        }

        foreach (string old in Files.NamesStartingWith(DamagedPrefix).Order(StringComparer.Ordinal).SkipLast(DamagedKept))
        {
            Attempt("Could not forget an old damaged save", () => Files.Delete(old));
        }
    }

    /// <summary>The time that the damage was found, and a number after it, past those of the others found in the same second.</summary>
    private static string DamagedName()
    {
        string name = DamagedPrefix + World.Current.Platform.Device.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        int last = Files.NamesStartingWith(name)
            .Select(other => other == name ? 1 : int.TryParse(other.AsSpan(name.Length).TrimStart('-'), out int number) ? number : 0)
            .DefaultIfEmpty(0).Max();
        string free = last == 0 ? name : $"{name}-{last + 1:D2}";

        Log.Info($"Keeping the damaged save as {free}");
        return free;
    }

    private static bool Attempt(string failing, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (IOException failure)
        {
            Log.Error($"{failing}: {failure.Message}");
            return false;
        }
    }

    private sealed class State
    {
        /// <summary>The text of the save on disk, when it is known to be whole: it becomes the backup when a new save replaces it.</summary>
        public string? LastGood;

        /// <summary>The text that the backup holds, as far as this run knows.</summary>
        public string? BackedUp;

        /// <summary>Why the save on disk must not be written over this run, if it must not.</summary>
        public string? Untouchable;

        /// <summary>The backup could not be read, and may hold what nothing else does.</summary>
        public bool IsBackupUnreadable;

        public bool HasSaidNotSaving;
    }
}
