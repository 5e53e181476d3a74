namespace Tarnwick.Workbench;

/// <summary>
/// Answers whatever covers the room: it agrees to the privacy policy, likes the game but will rate it later, says no to the
/// questions, closes the cards, goes on from the pause panel and fills the boss's sudoku.
/// </summary>
public static class PopupSolver
{
    /// <summary>Makes the next move if such a pop-up is up, and says whether one is.</summary>
    public static bool Move(Simulation game)
    {
        if (SudokuSolver.Move(game))
        {
            return true;
        }

        var up = game.World.All<PopupBaseScript>().Select(popup => popup.GetType()).ToHashSet();
        string[] buttons = up.Contains(typeof(PricavyPolicyScript)) ? ["AgreeButton"]
            : up.Contains(typeof(RateUsCanvasScript)) ? ["YesButton", "AskMeLaterButton", "NoThanksButton"]
            : up.Contains(typeof(NewGameQuestionScript)) || up.Contains(typeof(RUSureQuitMessageCanvasScript)) ? ["NoButton"]
            : up.Contains(typeof(PictureHintCanvasScript)) || up.Contains(typeof(FBShareCanvasScript)) || up.Contains(typeof(AchievementsCanvasScript)) ? ["XButton"]
            : game.Game.popupsManager.PausePopupOpen ? ["ContinueButton"]
            : [];
        if (buttons.FirstOrDefault(game.CanTap) is { } button)
        {
            game.Tap(button);
        }

        return buttons.Length > 0;
    }
}
