/*
 * Fills a grid with one badge for each constant in Achievements and shows how many are earned.
 * Prepare sets the count and places the badges, and AddBadge asks the platform about each one.
 */
namespace Tarnwick.Game;

/// <summary>The achievements screen: every badge with its title, pale and locked until it is earned.</summary>
public sealed class AchievementsCanvasScript() : PopupBaseScript("AchievementsShowAnimation", "AchievementsHideAnimation", showDelay: 0.1f)
{
    private const int Columns = 6;
    private const float LockedOpacity = 0.3f;

    private static readonly Vector2 CellSize = new(184, 176);
    /// <summary>
    /// GetFields promises no order, so the metadata token is used to keep the badges in the order
    /// of declaration. Each public field must be a string constant, or reading it here fails.
    /// </summary>
    private static readonly string[] Ids = [.. typeof(Achievements).GetFields().OrderBy(f => f.MetadataToken).Select(f => (string)f.GetRawConstantValue()!)];

    protected override void Prepare()
    {
        Localize("AchievementsTitleText", "ACHIEVEMENTS__TITLE");
        Part<Text>("EarnedCountText").Value = $"{Ids.Count(World.Platform.Games.IsEarned)} / {Ids.Length}";
        foreach (var (place, id) in Ids.Index())
        {
            // Fills row by row: place 7 is column 1, row 1, and so lies at (184, 176).
            AddBadge(id, new Vector2(place % Columns, place / Columns) * CellSize);
        }

        OnButton("XButton", ClosePopup);
    }

    /// <summary>
    /// While this is set, the opening screen leaves the back key alone.
    /// </summary>
    protected override void SetOpen(bool isOpen) => Game.popupsManager.AchievementsPopupOpen = isOpen;

    private void AddBadge(string id, Vector2 position)
    {
        bool isEarned = World.Platform.Games.IsEarned(id);
        var cell = World.Resources.Instantiate("AchievementBadge", Part("BadgeGrid"));
        (cell.Name, cell.Position) = (id, position);
        cell["BadgeImage"].Get<Image>().Picture = World.Resources.LoadPicture($"Achievements/{id}");
        cell["BadgeImage"].Opacity = isEarned ? 1 : LockedOpacity;
        // The id serves three times: as the cell's name, as the picture's file name and, in
        // capitals, as the text key.
        cell["BadgeText"].Get<Text>().Value = LangScript.getString($"ACHIEVEMENTS__{id.ToUpperInvariant()}");
        cell["EarnedImage"].SetActive(isEarned);
        cell["LockedImage"].SetActive(!isEarned);
    }
}
