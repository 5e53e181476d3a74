/*
 * Gets the storage permission by one of two roads. As long as the player may be asked, the button
 * opens the system's request; after a refusal for good it opens the app settings and looks again
 * shortly after. Both roads lead to OnAnswer, which on a grant removes the panel and starts the
 * navigator.
 */
namespace Tarnwick.Game;

/// <summary>Asks for the storage permission, and lets start-up go on once it is granted. Where none is needed, start-up removes it unseen.</summary>
public sealed class NeedPermissionCanvasScript : GameScript
{
    private const float RecheckDelay = 0.5f;

    private IDevice Device => World.Platform.Device;
    /// <summary>
    /// Read from the preferences each time, so a refusal counts at once and also in later runs.
    /// </summary>
    private bool IsRefusedForGood => World.Platform.Preferences.Get(ScreensManager.NeverAskPreference) == "1";

    protected override void Start()
    {
        UpdateModuleTexts();
        OnClick("AllowButton", OnUIOkButtonPressed);
    }

    protected override void Update()
    {
        if (World.Input.Take(Key.Back))
        {
            OnUIOkButtonPressed();
        }
    }

    private void UpdateModuleTexts()
    {
        Log.Info($"Current language: {Device.Facts.Language}, nevenAskAvtive: {(IsRefusedForGood ? 1 : 0)}");
        string language = LangScript.NameForSystemLanguage(Device.Facts.Language);
        // Fills in the language only if none is set. The panel's own texts follow the device in
        // either case.
        if (World.TextLanguage == "")
        {
            World.TextLanguage = language;
        }

        var texts = PermissionTexts.For(language);
        Part<Text>("PermissionText").Value = texts.Explanation;
        Part<Text>("AllowButtonText").Value = IsRefusedForGood ? texts.Settings : texts.Continue;
    }

    private void OnUIOkButtonPressed()
    {
        if (IsRefusedForGood)
        {
            Device.OpenAppSettings();
            // Settings give no answer of their own, so the permission is looked up after half a
            // second. That happens once for each press; if it is still missing, the player has to
            // press again.
            Invoke(OnBackFromSettings, RecheckDelay);
        }
        else
        {
            // Out of sight while the system asks; OnAnswer brings it back unless the permission
            // was granted.
            GameObject.SetActive(false);
            Device.RequestStoragePermission(OnAnswer);
        }
    }

    private void OnBackFromSettings()
    {
        if (Device.HasStoragePermission)
        {
            Log.Info("Back from app settings - now allowing");
            OnAnswer(PermissionAnswer.Granted);
        }
        else
        {
            Log.Info("Back from app settings - still no change");
            UpdateModuleTexts();
        }
    }

    private void OnAnswer(PermissionAnswer answer)
    {
        GameObject.SetActive(answer != PermissionAnswer.Granted);
        switch (answer)
        {
            case PermissionAnswer.Granted:
                GameObject.Destroy();
                Log.Info("add write permission");
                Navigator.Initialize();
                break;
            // The preference is untouched, so the next press asks the system again.
            case PermissionAnswer.Denied:
                Log.Info("Did not get permissino...");
                break;
            case PermissionAnswer.DeniedForGood:
                Log.Info("Did not get permissino and never ask");
                // Must come before UpdateModuleTexts, which reads it to change the button's
                // caption to the one for settings.
                World.Platform.Preferences.Set(ScreensManager.NeverAskPreference, "1");
                UpdateModuleTexts();
                break;
        }
    }
}
