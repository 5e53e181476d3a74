namespace Tarnwick.Workbench;

/// <summary>
/// Answers whatever covers the room: it agrees to the privacy policy, likes the game but will rate it later, says no to the
/// questions, closes the cards and goes on from the pause panel.
/// </summary>
public static class PopupSolver
{
    /// <summary>Makes the next move if such a pop-up is up, and says whether one is.</summary>
    public static bool Move(Simulation game)
    {
        var world = game.World;
        string[] buttons = world.All<PricavyPolicyScript>().Any() ? ["AgreeButton"]
            : world.All<RateUsCanvasScript>().Any() ? ["YesButton", "AskMeLaterButton", "NoThanksButton"]
            : world.All<NewGameQuestionScript>().Any() || world.All<RUSureQuitMessageCanvasScript>().Any() ? ["NoButton"]
            : world.All<PictureHintCanvasScript>().Any() || world.All<FBShareCanvasScript>().Any() || world.All<AchievementsCanvasScript>().Any() ? ["XButton"]
            : game.Game.popupsManager.PausePopupOpen ? ["ContinueButton"]
            : [];
        if (buttons.FirstOrDefault(game.CanTap) is { } button)
        {
            game.Tap(button);
        }

        return buttons.Length > 0;
    }
}
