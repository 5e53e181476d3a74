namespace Tarnwick.Workbench;

/// <summary>Answers the pop-ups that come unasked: it agrees to the privacy policy, and likes the game but will rate it later.</summary>
public static class PopupSolver
{
    /// <summary>Makes the next move if such a pop-up is up, and says whether one is.</summary>
    public static bool Move(Simulation game)
    {
        string[] buttons = game.World.All<PricavyPolicyScript>().Any() ? ["AgreeButton"]
            : game.World.All<RateUsCanvasScript>().Any() ? ["YesButton", "AskMeLaterButton", "NoThanksButton"]
            : [];
        if (buttons.FirstOrDefault(game.CanTap) is { } button)
        {
            game.Tap(button);
        }

        return buttons.Length > 0;
    }
}
