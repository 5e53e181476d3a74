/*
 * Lets a tester jump to a screen that has Resumes set in the screen table. PrepareDevSettings
 * gives each such screen a numbered button, OnUIShowSettings opens the panel after enough presses
 * on the version number, and PrepareDevScreenHelper hands the chosen screen to StartAt.
 */
using static Tarnwick.Game.AppConfigurationScript;

namespace Tarnwick.Game;

// The developer panel, which hides behind the version number.
public sealed partial class OpeningScreenManager
{
    /// <summary>
    /// The counter is raised before it is compared, so the fifth press is the first that can open
    /// the panel.
    /// </summary>
    private const int PressesThatShowNothing = 4;

    private static readonly int[] DevScreens = [.. ScreenTable.Rows.Where(row => row.Resumes).Select(row => row.Index)];

    private uint mDevSettingsCounter;

    private GameObject mSettingsPanel => Part("SettingsPanel");

    private void PrepareDevSettings()
    {
        OnClick("VersionButton", OnUIShowSettings);
        OnPress("DevCloseButton", () => mSettingsPanel.SetActive(false));
        Part<Toggle>("GameUIToggle").Changed.Add(isOn => SHOW_UI_MARKS = isOn);
        foreach (var (i, screenIndex) in DevScreens.Index())
        {
            string button = $"SettingsButton{i + 1}";
            Part(button).GetAll<Text>().Single().Value = $"{screenIndex}";
            OnPress(button, () => PrepareDevScreenHelper(screenIndex));
        }

        // Removes the buttons left over: with three screens it begins at SettingsButton4. It stops
        // at the first number not found, so the names must run without a gap.
        for (int i = DevScreens.Length + 1; Part("SettingsPanel").Find($"SettingsButton{i}") is { } spare; i++)
        {
            spare.Destroy();
        }
    }

    private void OnUIShowSettings()
    {
        // Can only switch the setting on; a player without the permission keeps what was set
        // before.
        DEV_SETTINGS_VISIBLE |= PlayerData.general.allowScreenSelection;
        if (++mDevSettingsCounter > PressesThatShowNothing && DEV_SETTINGS_VISIBLE)
        {
            mSettingsPanel.SetActive(true);
            Part<Toggle>("GameUIToggle").IsOn = SHOW_UI_MARKS;
        }
    }

    private void PrepareDevScreenHelper(int screenIndex)
    {
        if (!mLoadingNewScene)
        {
            mSettingsPanel.SetActive(false);
            // Goes past LeaveForGame, so no screen time is sent for a jump.
            StartAt(screenIndex);
        }
    }
}
