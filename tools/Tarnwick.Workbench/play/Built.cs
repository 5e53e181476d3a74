namespace Tarnwick.Workbench;

/// <summary>How far the game is built, from the screen table and the screens that have their staging.</summary>
public static class Built
{
    private const string NotPackaged = "is not packaged";
    private const string ScreenChange = "Screen changed from: ";

    /// <summary>The first room that is not built: the way on from the last built one leads there, and the built game ends.</summary>
    public static int? End { get; } = ScreenTable.FirstUnbuiltRoom(Has);

    /// <summary>
    /// Every room that is not built while the room before it on the road is: the first is <see cref="End"/>, and the others
    /// end the stretches that are built further on, which a game resumed there plays to.
    /// </summary>
    public static IReadOnlySet<int> StretchEnds { get; } = ScreenTable.StretchEnds(Has).ToHashSet();

    /// <summary>The screens that a game resumes from, as far as they are built: the first is where a new game's rooms begin.</summary>
    public static IReadOnlyList<int> Starts { get; } = [.. ScreenTable.Rows.Where(row => row.Resumes && Has(row.Index)).Select(row => row.Index)];

    public static bool Has(int screen) => Productions.Screens.Any(s => s.Index == screen);

    /// <summary>The line of the log that says that the way on leads to a screen that is not packaged.</summary>
    public static bool IsNotPackaged(string line) => line.Contains(NotPackaged, StringComparison.Ordinal);

    /// <summary>
    /// The line of the log at this place says that a screen is not packaged, and the change of screen that follows leaves
    /// the menu for the menu: a chapter that is not built was chosen on the menu itself, and the game turned back.
    /// </summary>
    public static bool IsTurnedBackOnTheMenu(IReadOnlyList<string> log, int at) =>
        IsNotPackaged(log[at]) && log.Skip(at + 1).FirstOrDefault(line => line.Contains(ScreenChange, StringComparison.Ordinal)) is { } change
        && change.Contains($"{ScreenChange}0 to: 0", StringComparison.Ordinal);

    /// <summary>The line says that the game turned back at the end of what is built, and nowhere else.</summary>
    public static bool IsTheEnd(string line) => IsNotPackaged(line) && End is { } end && Names(line, end);

    /// <summary>The line says that the game turned back at the end of a built stretch, the first or one further on.</summary>
    public static bool IsAStretchEnd(string line) => IsNotPackaged(line) && StretchEnds.Any(end => Names(line, end));

    private static bool Names(string line, int screen) => line.Contains($"Screen {screen} (", StringComparison.Ordinal);
}
