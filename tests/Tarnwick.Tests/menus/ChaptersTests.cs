/*
 * Checks where a saved game goes on: from the chapter cards, from a plain resume, from a
 * checkpoint, and through the developer panel. Most tests boot a simulation from a save with a
 * given resume point, act by taps or by restoring a checkpoint, then look at the screen, the
 * events and the saved data. What a checkpoint leaves behind is compared as text: AssertChanged
 * lists each boolean of the room records that differs from a fresh record, so an unexpected change
 * fails as surely as a missing one.
 */
using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Tests;

public class ChaptersTests
{
    /// <summary>
    /// Shared by the checkpoints at 10 and 27, which expect the same flags from these rooms. Words
    /// are split at spaces only, so the list has to stay on a single line.
    /// </summary>
    private const string ToiletsAndHatch = """
        7.AlreadyGotScrewDriver 7.IsLeftDoorOpen !7.FirstTimeOnScreen 8.HatchIsOpen 8.InPipe 8.WaterIsOpen !8.FirstTimeOnScreen !9.FirstTimeOnScreen !10.FirstTimeOnScreen
        """;

    /// <summary>
    /// These flags hold at checkpoint 39 whatever the save says about the cable; the lake test adds
    /// those that depend on it.
    /// </summary>
    private const string Lake = "!35.firstTimeOnScreen !36.firstTimeOnScreen 37.cableIsConnected !37.firstTimeOnScreen !37.fishermanInWater 37.tookMask";

    /// <summary>
    /// The rows sit on the borders between chapters: 7 still goes on within chapter 1, while 8
    /// belongs to chapter 2, so card 1 would start over at 1 and has to ask. In the same way 43 and
    /// 44 part chapters 2 and 3, and 50 and 51 part chapters 3 and 4. Resume point 0 has no
    /// progress to lose, so no card asks.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 1)]
    [InlineData(0, 2, false, 8)]
    [InlineData(0, 3, false, 44)]
    [InlineData(0, 4, false, 51)]
    [InlineData(7, 1, false, 7)]
    [InlineData(8, 1, true, 1)]
    [InlineData(11, 2, false, 11)]
    [InlineData(43, 2, false, 43)]
    [InlineData(44, 2, true, 8)]
    [InlineData(50, 3, false, 50)]
    [InlineData(51, 3, true, 44)]
    [InlineData(63, 4, false, 63)]
    public void ACardGoesOnOrStartsItsChapterAndAsksBeforeProgressIsLost(int resumePoint, int chapter, bool asks, int start)
    {
        var game = OpenChapters(resumePoint);
        List<int> starts = [];
        game.Find<OpeningScreenManager>().on_screen_finish += (_, next, _) => starts.Add(next);

        game.Tap($"Chapter{chapter}Button");
        if (asks)
        {
            // Refusing comes first and must start nothing; the card is then tapped again to show
            // that the question can be asked twice and that only the yes starts the chapter.
            game.TapWhenReady("NoButton", $"Chapter{chapter}Button");
            Assert.Empty(starts);
            game.TapWhenReady("YesButton").RunUntil(() => starts.Count > 0, "the start");
        }

        Assert.Equal([start], starts);
        Assert.Single(game.Events, e => e.StartsWith("ScreenTime name=OpeningScreen", StringComparison.Ordinal));
        // Choosing a chapter does not itself move the resume point, even after the yes.
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
    }

    /// <summary>
    /// Each row gives the resume point, the flags that differ from fresh records and the items
    /// handed back in order. A row without items expects an empty list.
    /// </summary>
    [Theory]
    [InlineData(11, "")]
    [InlineData(10, ToiletsAndHatch)]
    [InlineData(27, ToiletsAndHatch + " !26.firstTimeOnScreen")]
    [InlineData(39, Lake, S37_Mask)]
    [InlineData(45, "41.baterryIsIn 41.numbersGameWon")]
    [InlineData(46, "40.birdGameWon 41.baterryIsIn 41.numbersGameWon !44.firstTimeOnScreen 44.areGuysFighting 44.coverOnFloor 44.elephantOnScreen 44.flowerisOut "
        + "44.pipeIsConnected 44.pipeIsOut !44.stickOnFloor 46.tookWheel", S46_Bycicle)]
    [InlineData(56, "54.cartEnteredFirstTime !54.firstTimeOnScreen 54.isDoorOpen 54.solvedSafe 54.tookCoin1 54.tookCoin2 54.tookManuela !55.firstTimeOnScreen")]
    public void ACheckpointRestoresExactlyWhatTheEarlierRoomsLeft(int screen, string changes, params GAME_ITEMS[] items)
    {
        // The flags are read from the records of this game, so it has to be booted before the
        // checkpoint is restored.
        var game = Simulation.BootFromSave(screen);
        Assert.Equal(items, Checkpoints.Restore(screen));
        AssertChanged(game, changes);
    }

    [Theory]
    [InlineData(false, "35.tookCable 35.wonTVGame", S37_Mask, S35_Cable)]
    [InlineData(true, "35.tookCable 35.cableIsConnected 36.cableIsConnected 36.wonSimonGame", S37_Mask)]
    public void TheLakeFollowsTheSaveAndGivesTheCableOnlyWhileItIsLoose(bool isConnected, string changes, params GAME_ITEMS[] items)
    {
        var game = Simulation.BootFromSave(39, saved: data =>
        {
            // The cable counts as taken in both cases. While it is loose the memory game is saved
            // as won, which shows up as 35.wonTVGame, and the cable is among the items; once
            // connected, the connection flags and the Simon game are set instead and the cable is
            // gone.
            var lake = data.savingPointInfo;
            (lake.screen35TookCable, lake.screen35WonMemoryGame) = (true, !isConnected);
            lake.screen35CableIsConnected = lake.screen36CableIsConnected = lake.screen36WonSimonGame = isConnected;
        });
        Assert.Equal(items, Checkpoints.Restore(39));
        AssertChanged(game, $"{Lake} {changes}");
    }

    [Fact]
    public void ASavedGameGoesOnByTaps()
    {
        var game = Simulation.Resume(3);
        Assert.Equal(3, game.Screen);
        // Solving the room moves the resume point on from 3 to 4 without any other save being
        // asked for.
        Assert.Equal(4, game.SolveScreen().Game.playerData.general.lastScreenPlayed);
    }

    /// <summary>Resume points whose rooms are not built yet: a save can hold one while the game is being made.</summary>
    public static TheoryData<int> UnbuiltResumePoints()
    {
        // Rows come from the screen table, so a room drops out of this test as soon as it is
        // built. When none remain the marker takes their place, because xUnit fails a theory that
        // has no data.
        var points = ScreenTable.Rows.Where(row => row.Resumes && !Built.Has(row.Index)).Select(row => row.Index).ToList();
        return points.Count > 0 ? [.. points] : [NoneLeft];
    }

    private const int NoneLeft = -1;

    [Theory]
    [MemberData(nameof(UnbuiltResumePoints))]
    public void AChapterThatIsNotPackagedLeadsBackToAWorkingMenuWithNothingLeftBehind(int resumePoint)
    {
        if (resumePoint == NoneLeft)
        {
            // The whole game is built: every resume point's room is there, and none can turn the game back.
            Assert.All(ScreenTable.Rows.Where(row => row.Resumes), row => Assert.True(Built.Has(row.Index), $"screen {row.Index}"));
            return;
        }

        // The resume fails on its way into the room, so the menu must come back with one log line,
        // no items and no checkpoint flags. Flags of rooms 46 and 54 are probed because the
        // checkpoints at 46 and 56 set them.
        var game = Simulation.Resume(resumePoint);
        Assert.Equal(0, game.Screen);
        Assert.Single(game.Log, line => line.Contains($"Screen {resumePoint} (") && line.Contains("not packaged"));
        Assert.Empty(ItemsManager.Instance.GetAllItems());
        Assert.False(game.Game.screen46State.tookWheel || game.Game.screen54State.solvedSafe);

        // A new game is then played as far as screen 2, which shows that the menu still works and
        // reports its button just once.
        game.TapWhenReady("NewGameButton", "YesButton").SolveTo(2);
        Assert.Single(game.Events, "ButtonClick name=OpeningScreen button=new game");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeveloperPanelOpensAtTheFifthPressIfTheSaveAllowsIt(bool isAllowed)
    {
        var game = Simulation.BootFromSave(5, saved: data => data.general.allowScreenSelection = isAllowed);
        // Four presses must show nothing even when the save allows the panel; the fifth is made
        // below and shows it only then.
        game.TapWhenReady([.. Enumerable.Repeat("VersionButton", 4)]);
        Assert.False(game.CanTap("SettingsButton2"));
        Assert.Equal(isAllowed, game.Tap("VersionButton").CanTap("SettingsButton2"));
        if (isAllowed)
        {
            game.Tap("GameUIToggle").Tap("SettingsButton2").RunUntil(() => game.Screen == 3, "the jump");
            Assert.True(AppConfigurationScript.SHOW_UI_MARKS);
            // The jump to screen 3 leaves the resume point at 5, so looking around costs the
            // player no progress.
            Assert.Equal(5, game.Game.playerData.general.lastScreenPlayed);
        }
    }

    /// <summary>
    /// The main page offers its play button without progress and the continue button with it;
    /// tapping a name that is not on show would not reach the chapters.
    /// </summary>
    private static Simulation OpenChapters(int resumePoint) =>
        Simulation.BootFromSave(resumePoint).Tap(resumePoint == 0 ? "PlayButton" : "ContinueButton").Wait(1);

    /// <summary>"8.InPipe" is a field of the record of room class 8 that has become true, and "!8.InPipe" one that has become false.</summary>
    private static void AssertChanged(Simulation game, string expected)
    {
        // Only public boolean fields are compared, so a change to a number or a list goes
        // unnoticed here. The room number is made of the digits in the record's class name, and
        // both lists are sorted before comparing, so the order in the expected text is free.
        var changed =
            from record in game.Game.Records
            let fresh = Activator.CreateInstance(record.GetType())
            from field in record.GetType().GetFields()
            where field.GetValue(record) is bool value && !value.Equals(field.GetValue(fresh))
            select $"{(field.GetValue(record) is true ? "" : "!")}{string.Concat(record.GetType().Name.Where(char.IsDigit))}.{field.Name}";
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), changed.Order());
    }
}
