namespace Tarnwick.Tests;

/// <summary>The one table of screens that the scenes, the chapters, the checkpoints and the workbench read.</summary>
public sealed class ScreenTableTests
{
    [Fact]
    public void EachRowStandsAtItsIndexTheScenesFollowEachOtherAndEachResumePointLiesInItsChapter()
    {
        var rows = ScreenTable.Rows;
        Assert.All(rows, row => Assert.Equal(row, rows[row.Index]));
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.InRange(pair.Second.Scene - pair.First.Scene, 0, 2));
        Assert.All(rows.Where(row => row.Resumes), row => Assert.Equal(row.Chapter, Chapter.Of(row.Index).Number));
        Assert.All(rows.Where(row => row.Restore is not null), row => Assert.True(row.Resumes, $"screen {row.Index} restores but is never resumed at"));
    }

    [Theory]
    [InlineData(40, 44)]
    [InlineData(44, 45)]
    [InlineData(62, 63)]
    [InlineData(63, null)]
    public void TheBuiltGameEndsAtTheFirstRoomThatIsNotBuiltPassingOverTheMiniGames(int lastBuilt, int? end) =>
        Assert.Equal(end, ScreenTable.FirstUnbuiltRoom(screen => screen <= lastBuilt));

    /// <summary>A stretch built further on, out of order, ends where its own first unbuilt room is.</summary>
    [Fact]
    public void AStretchBuiltFurtherOnEndsAtItsOwnFirstUnbuiltRoom() =>
        Assert.Equal([45, 54], ScreenTable.StretchEnds(screen => screen <= 44 || screen is >= 51 and <= 53));

    [Fact]
    public void OnlyTheEndOfWhatIsBuiltCountsAsAnEnd()
    {
        Assert.False(Built.IsTheEnd("error Screen 36 (Scene11) is not packaged, returning to the main menu"));
        if (Built.End is not { } end)
        {
            // The whole game is built: no screen that is not packaged is an end.
            Assert.Empty(Built.StretchEnds);
            Assert.False(Built.IsTheEnd("error Screen 55 (Scene26) is not packaged, returning to the main menu"));
            return;
        }

        Assert.True(Built.IsTheEnd($"error Screen {end} (Scene16) is not packaged, returning to the main menu"));
        Assert.False(Built.IsTheEnd($"info Screen {end} (Scene16) is ready"));
    }

    /// <summary>A card of a chapter that is not built, chosen on the menu, turns the game back to the menu: no end, and no fault.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(38, false)]
    public void OnlyAChapterChosenOnTheMenuMayTurnBackFromAScreenThatIsNotPackaged(int leaving, bool isTurnedBack)
    {
        string[] log = ["error: Screen 51 (Scene22) is not packaged, returning to the main menu", "info: Audio", $"info: Screen changed from: {leaving} to: 0"];
        Assert.Equal(isTurnedBack, Built.IsTurnedBackOnTheMenu(log, 0));
    }
}
