namespace Tarnwick.Game;

/// <summary>The screens that a card of the chapters page stands for.</summary>
public sealed record Chapter(int Number, int FirstScreen, int LastScreen)
{
    public static readonly IReadOnlyList<Chapter> All =
        [.. ScreenTable.Rows.Where(row => row.Chapter > 0).GroupBy(row => row.Chapter).Select(rows => new Chapter(rows.Key, rows.Min(row => row.Index), rows.Max(row => row.Index)))];

    /// <summary>The chapter whose card goes on from a resume point without a question.</summary>
    public static Chapter Of(int resumePoint) => All.First(chapter => resumePoint <= chapter.LastScreen);
}
