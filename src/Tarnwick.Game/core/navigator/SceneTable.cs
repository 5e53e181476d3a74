namespace Tarnwick.Game;

/// <summary>Which scene holds which screens.</summary>
public static class SceneTable
{
    public const string FirstScene = "Scene1";
    public const int ScreenCount = 64;

    /// <summary>The number of screens in "Scene1", "Scene2" and so on. They follow each other from screen 0.</summary>
    private static readonly int[] Sizes = [2, 2, 2, 2, 2, 7, 11, 3, 3, 2, 2, 3, 1, 1, 1, 1, 1, 1, 1, 1, 2, 1, 1, 1, 1, 2, 0, 1, 3, 1, 1, 1];

    private static readonly string[] SceneByScreen = [.. Sizes.SelectMany((size, i) => Enumerable.Repeat($"Scene{i + 1}", size))];

    /// <summary>Empty for an index that belongs to no scene.</summary>
    public static string SceneOf(int screenIndex) => SceneByScreen.ElementAtOrDefault(screenIndex) ?? "";

    public static IEnumerable<int> ScreensOf(string scene) => Enumerable.Range(0, ScreenCount).Where(i => SceneByScreen[i] == scene);

    /// <summary>The name of a screen's object, which is also that of its sound folder.</summary>
    public static string NameOf(int screenIndex) => screenIndex switch
    {
        0 => "OpeningScreen",
        1 => "IntroMovie",
        41 => "BirdGame",
        42 => "NumbersGame",
        43 => "RiverGame",
        _ => $"Screen{screenIndex - 1}",
    };
}
