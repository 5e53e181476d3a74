/*
 * Takes a press on a chapter button to the screen where play begins. OnUIChapterSelected either
 * leaves at once or lets Ask open the question popup, whose answer comes back as an event to
 * OnNewGameQuestionClosed. Both roads, and the new game button, end in LeaveForGame and StartAt.
 * StartAt raises mLoadingNewScene, which makes later presses do nothing until OnStartScreen lowers
 * it.
 */
namespace Tarnwick.Game;

// The chapters page, where all play starts.
public sealed partial class OpeningScreenManager
{
    /// <summary>
    /// Set before the popup opens, because the answer event carries only yes or no and not what was
    /// asked.
    /// </summary>
    private AskNewGameReasonEnum mAskNewGameReason;

    /// <summary>A restart has the number of its chapter.</summary>
    private enum AskNewGameReasonEnum { StartNewGame, RestartChapter1, RestartChapter2, RestartChapter3 }

    private void PrepareChapterButtons()
    {
        foreach (var chapter in Chapter.All)
        {
            OnPress($"Chapter{chapter.Number}Button", () => OnUIChapterSelected(chapter));
        }
    }

    private void PrepareChaptersScreenContent()
    {
        foreach (var (label, number) in new[] { ("Chapter1Text", 1), ("Chapter2Text", 2), ("Chapter3Text", 3), ("Chapter4Text1", 4), ("Chapter4Text2", 4) })
        {
            Part<Text>(label).Value = $"{LangScript.getString("OPEN_SCREEN__CHAPTER")} {number}";
        }
    }

    private void OnUIChapterSelected(Chapter chapter)
    {
        // If a chapter ran from screen 10 to 19, a resume point of 25 would ask about a restart,
        // 14 would resume at 14, and 3 would begin at 10.
        int resumePoint = PlayerData.general.lastScreenPlayed;
        if (resumePoint > chapter.LastScreen)
        {
            // The cast needs StartNewGame to stay first in the enum, so that chapter 2 becomes
            // RestartChapter2.
            Ask((AskNewGameReasonEnum)chapter.Number);
        }
        else
        {
            LeaveForGame(Math.Max(chapter.FirstScreen, resumePoint));
        }
    }

    private void Ask(AskNewGameReasonEnum reason)
    {
        if (!mLoadingNewScene)
        {
            Events.StartListening(EVENT__NEW_GAME_QUESTION, OnNewGameQuestionClosed);
            mAskNewGameReason = reason;
            NewGameQuestionScript.ShowPopup();
        }
    }

    private void OnNewGameQuestionClosed(object? yes)
    {
        // Taken off before the answer is looked at, so that a no leaves no listener behind to
        // answer the next question twice.
        Events.StopListening(EVENT__NEW_GAME_QUESTION, OnNewGameQuestionClosed);
        if (yes is not true)
        {
            return;
        }

        if (mAskNewGameReason is AskNewGameReasonEnum.StartNewGame or AskNewGameReasonEnum.RestartChapter1)
        {
            StartNewGame();
        }
        else
        {
            // RestartChapter2 has the value 2 and so picks index 1, the second chapter.
            LeaveForGame(Chapter.All[(int)mAskNewGameReason - 1].FirstScreen);
        }
    }

    /// <summary>The saved resume point stays until the first room has been finished.</summary>
    private void StartNewGame()
    {
        LeaveForGame(Chapter.All[0].FirstScreen);
        Analytics.SendButtonClicked(Name, BUTTON__NEW_GAME);
    }

    private void LeaveForGame(int screenIndex)
    {
        if (!mLoadingNewScene)
        {
            SendScreenTime();
            StartAt(screenIndex);
        }
    }

    /// <summary>
    /// Does not check mLoadingNewScene itself; callers must do so first. The close reason set here
    /// keeps OnOpeningMovieStop from opening the curtain on a page again.
    /// </summary>
    private void StartAt(int screenIndex)
    {
        (mLoadingNewScene, mCloseScreenReason) = (true, CloseScreenReasonEnum.IgnoreBecauseOfGameStart);

        // A chapter that is not packaged has no pictures of its items either. The navigator will turn back from it.
        if (World.Scenes.IsPackaged(SceneTable.SceneOf(screenIndex)))
        {
            Items.HideBar();
            Items.AddItems(Checkpoints.Restore(screenIndex));
        }

        SendScreenFinishedEvent(false, screenIndex, false);
    }
}
