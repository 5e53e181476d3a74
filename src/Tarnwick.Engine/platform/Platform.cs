using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Tarnwick.Engine;

/// <summary>Everything outside the game, as the host provides it.</summary>
public sealed record Platform
{
    private const string SettingsFile = "appsettings.json";

    public required ILogger Log { get; init; }
    public required IDevice Device { get; init; }
    public required IFileStore Files { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IGamesService Games { get; init; }

    /// <summary>The build's settings by key, such as addresses.</summary>
    public required IReadOnlyDictionary<string, string> Settings { get; init; }

    /// <summary>Frames follow the wall clock, so slow work goes to workers.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>A sound device reads the mixer.</summary>
    public bool IsAudible { get; init; }

    /// <summary>A missing sound or picture is an error, not a silence or a gap.</summary>
    public bool IsStrict { get; init; }

    /// <summary>The settings in appsettings.json, beside the program.</summary>
    public static IReadOnlyDictionary<string, string> ReadSettings()
    {
        string path = Path.Combine(AppContext.BaseDirectory, SettingsFile);
        return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [] : throw new MissingContentException($"file '{SettingsFile}'");
    }
}

/// <summary>The app's private data folder. Failures are an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The file's text. A file of more than <paramref name="mostBytes"/> is not read but refused with an <see cref="OversizedFileException"/>.</summary>
    string ReadAllText(string name, long mostBytes);

    /// <summary>Replaces the file in one step: a crash leaves the old text or the new one, never a part.</summary>
    void WriteAllText(string name, string text);

    /// <summary>Gives a file another name in one step. A file that already has the new name is an error, not replaced.</summary>
    void Move(string name, string newName);

    /// <summary>The names of the files that begin so, in no order.</summary>
    IEnumerable<string> NamesStartingWith(string prefix);

    void Delete(string name);
}

/// <summary>A file too long to be what it should be, and so not read.</summary>
public sealed class OversizedFileException(string name, long length) : IOException($"{name} holds {length} bytes, far more than it should");

/// <summary>A few short texts that outlive the process.</summary>
public interface IPreferences
{
    string? Get(string key);

    void Set(string key, string value);
}

public interface IAnalytics
{
    void Send(string eventName, params (string Key, object Value)[] data);
}

/// <summary>Sign-in and achievements. Answers come in a later frame, on the game's thread.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);

    /// <summary>What the achievements screen shows.</summary>
    bool IsEarned(string achievementId);
}
