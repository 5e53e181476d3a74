/*
 * Stands in for the machine and its data folder, so that the game can run with no window.
 * Simulation builds one SimulatedDevice per run and moves its clock on by a frame in each step,
 * while calls to the machine only add a line to Requests, in call order. MemoryStore keeps whole
 * texts by name and throws on a missing or oversized read.
 */
using System.Text;

namespace Tarnwick.Workbench;

/// <summary>A machine that only notes what it is asked to do, with a clock that runs on game time.</summary>
public sealed class SimulatedDevice(int seed, string language) : IDevice
{
    private readonly SteadyClock clock = new(seed);

    public DateTime Now => clock.Now;
    public DeviceFacts Facts => new("Simulated", "Simulated", "workbench", "Desktop", "simulated-device", "Simulated", language, "1.0");
    public int ApiLevel { get; set; } = 34;
    public bool HasStoragePermission { get; set; } = true;
    public PermissionAnswer AnswerToPermission { get; set; }

    /// <summary>Such as "open https://example.org" or "quit".</summary>
    public List<string> Requests { get; } = [];

    /// <summary>
    /// The answer must be set beforehand, as done runs before this returns; HasStoragePermission
    /// changes first, so the callback already sees the new value.
    /// </summary>
    public void RequestStoragePermission(Action<PermissionAnswer> done)
    {
        Requests.Add("permission");
        HasStoragePermission = AnswerToPermission == PermissionAnswer.Granted;
        done(AnswerToPermission);
    }

    public void OpenAppSettings() => Requests.Add("app settings");

    public void LockToLandscapeLeft() => Requests.Add("landscape");

    public void KeepScreenAwake() => Requests.Add("stay awake");

    public void CollectGarbage() => Requests.Add("collect");

    public void OpenUrl(string url) => Requests.Add($"open {url}");

    public void Quit() => Requests.Add("quit");

    /// <summary>
    /// Simulation.Step calls this ahead of World.Step, so the frame runs at the new time.
    /// </summary>
    internal void Advance(float by) => clock.Advance(by);
}

/// <summary>A data folder that lives in memory.</summary>
public sealed class MemoryStore : IFileStore
{
    private readonly Dictionary<string, string> files = [];

    public string PathOf(string name) => name;

    public bool Exists(string name) => files.ContainsKey(name);

    /// <summary>
    /// The limit counts UTF-8 bytes, not characters: "é" takes 2, so it fails at 1 and passes at 2.
    /// </summary>
    public string ReadAllText(string name, long mostBytes) => files.GetValueOrDefault(name) switch
    {
        null => throw new FileNotFoundException(name),
        var text when Encoding.UTF8.GetByteCount(text) > mostBytes => throw new OversizedFileException(name, Encoding.UTF8.GetByteCount(text)),
        var text => text,
    };

    public void WriteAllText(string name, string text) => files[name] = text;

    public void Move(string name, string newName)
    {
        if (files.ContainsKey(newName))
        {
            throw new IOException($"{newName} already exists");
        }

        // A missing source throws here, before anything has changed.
        files[newName] = ReadAllText(name, long.MaxValue);
        files.Remove(name);
    }

    /// <summary>
    /// The names are copied out, so a caller can delete files while going through them.
    /// </summary>
    public IEnumerable<string> NamesStartingWith(string prefix) => [.. files.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];

    public void Delete(string name) => files.Remove(name);
}
