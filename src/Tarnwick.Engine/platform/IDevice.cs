namespace Tarnwick.Engine;

/// <summary>The machine and its operating system.</summary>
public interface IDevice
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
    DeviceFacts Facts { get; }

    /// <summary>The Android API level. Other systems report a current one.</summary>
    int ApiLevel { get; }
    bool HasStoragePermission { get; }

    void RequestStoragePermission(Action<PermissionAnswer> done);

    void OpenAppSettings();

    void LockToLandscapeLeft();

    void KeepScreenAwake();

    /// <summary>Asks the runtime for a full collection, at a moment when a pause cannot be seen.</summary>
    void CollectGarbage();

    /// <summary>Opens a web page, a mail link or a document that ships with the game.</summary>
    void OpenUrl(string url);

    void Quit();
}

public enum PermissionAnswer { Granted, Denied, DeniedForGood }

/// <param name="Language">The system language's English name, such as "German" or "ChineseSimplified".</param>
public sealed record DeviceFacts(
    string OperatingSystem, string Model, string Name, string Type, string UniqueId, string Platform, string Language, string AppVersion);
