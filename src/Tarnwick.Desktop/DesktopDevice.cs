/*
 * Answers the game's questions about the machine through .NET and SDL, and meets requests that
 * have no meaning on a desktop with an empty method or an immediate grant. Quitting only queues an
 * event, which GameLoop.Handle later takes to end its loop. The installation id is kept in the
 * preferences, and the facts that include it are gathered once.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>A desktop computer. It needs no permission to save, and has no orientation to lock.</summary>
/// <param name="clock">A clock on game time in place of the system's, for a recorded play.</param>
internal sealed unsafe class DesktopDevice(IPreferences preferences, SteadyClock? clock = null) : IDevice
{
    private const int CurrentApiLevel = 34;
    private const string IdPreference = "installationId";

    public static string AppVersion => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(2);

    public DateTime Now => clock?.Now ?? DateTime.Now;
    public int ApiLevel => CurrentApiLevel;
    public bool HasStoragePermission => true;

    /// <summary>
    /// Built at the first read and then kept; that read may also write a new installation id to the
    /// preferences.
    /// </summary>
    public DeviceFacts Facts => field ??= new(
        RuntimeInformation.OSDescription, $"{RuntimeInformation.OSArchitecture}", Environment.MachineName, "Desktop",
        InstallationId(), SDL_GetPlatform() ?? "", SystemLanguage(), AppVersion);

    /// <summary>
    /// The callback runs before this method returns.
    /// </summary>
    public void RequestStoragePermission(Action<PermissionAnswer> done) => done(PermissionAnswer.Granted);

    public void OpenAppSettings()
    {
    }

    public void LockToLandscapeLeft()
    {
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void CollectGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    /// <summary>
    /// Only the link that Resolve returns reaches SDL, never the raw text; each refusal or failure
    /// is logged and not thrown.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (Links.IsMissingDocument(url, AppContext.BaseDirectory))
        {
            Log.Warning($"Missing file '{url}': it cannot be opened");
        }
        else if (Links.Resolve(url, AppContext.BaseDirectory) is not { } link)
        {
            Log.Warning($"Will not open '{url}', which is no web page, mail link or document of the game");
        }
        else if (!SDL_OpenURL(link))
        {
            Log.Warning($"Could not open '{url}': {SDL_GetError()}");
        }
    }

    public void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>The first of the user's languages that the game speaks. On Linux the game reads the locale as other programs do.</summary>
    private static string SystemLanguage()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            return Engine.SystemLanguage.FromEnvironment(Environment.GetEnvironmentVariable) ?? AppConfigurationScript.DefaultLanguage;
        }

        int count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = null;
        // The list is in order of preference, so ??= keeps the first match and skips the later
        // lookups.
        for (int i = 0; i < count; i++)
        {
            language ??= Engine.SystemLanguage.Of(Marshal.PtrToStringUTF8((nint)locales[i]->language) ?? "");
        }

        // SDL allocated the list, so it is freed here, after its strings have been read.
        SDL_free(locales);
        return language ?? AppConfigurationScript.DefaultLanguage;
    }

    private string InstallationId()
    {
        if (preferences.Get(IdPreference) is not { } id)
        {
            // Stored at once, so that later calls find the same id.
            preferences.Set(IdPreference, id = Guid.NewGuid().ToString("N"));
        }

        return id;
    }
}
