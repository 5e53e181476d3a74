namespace Tarnwick.Game;

/// <summary>The screens that a card of the chapters page stands for.</summary>
public sealed record Chapter(int Number, int FirstScreen, int LastScreen)
{
    public static readonly IReadOnlyList<Chapter> All = [new(1, 1, 7), new(2, 8, 43), new(3, 44, 50), new(4, 51, int.MaxValue)];

    /// <summary>The chapter whose card goes on from a resume point without a question.</summary>
    public static Chapter Of(int resumePoint) => All.First(chapter => resumePoint <= chapter.LastScreen);
}
