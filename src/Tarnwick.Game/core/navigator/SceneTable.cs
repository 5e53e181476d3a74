namespace Tarnwick.Game;

/// <summary>Which scene holds which screens, as the screen table says.</summary>
public static class SceneTable
{
    public const string FirstScene = "Scene1";

    public static int ScreenCount => ScreenTable.Rows.Count;

    /// <summary>Empty for an index that belongs to no scene.</summary>
    public static string SceneOf(int screenIndex) => ScreenTable.Of(screenIndex) is { } row ? $"Scene{row.Scene}" : "";

    public static IEnumerable<int> ScreensOf(string scene) => ScreenTable.Rows.Where(row => $"Scene{row.Scene}" == scene).Select(row => row.Index);

    /// <summary>The name of a screen's object, which is also that of its sound folder.</summary>
    public static string NameOf(int screenIndex) => ScreenTable.Of(screenIndex)?.ObjectName ?? $"Screen{screenIndex - 1}";
}
