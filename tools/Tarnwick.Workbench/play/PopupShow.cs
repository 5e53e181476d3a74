/*
 * Brings up one of the game's pop-ups by name, as a script's "show" command asks. Open lets the
 * game run a step, then calls the game script that shows the pop-up, and returns without waiting
 * for it to be closed.
 */
namespace Tarnwick.Workbench;

/// <summary>Opens a pop-up through the game's own door, as the rule that needs it would, so that it can be looked at.</summary>
internal static class PopupShow
{
    /// <summary>
    /// Kept by hand beside the switch in Open: a new case needs its name here too, or the error
    /// message will not list it.
    /// </summary>
    public const string Names = "rate-us, share, message, new-game, quit, picture-code, achievements, loading, sudoku or end-credits";

    public static void Open(Simulation game, string name)
    {
        game.Step();
        switch (name)
        {
            case "rate-us":
                // Cleared first, because the call below shows the dialog only if needed; the
                // change stays in this game's player data.
                game.Game.playerData.rateUs.doNotShowAgain = false;
                RateUsCanvasScript.ShowRateUsDialogIfNeeded();
                break;
            case "share":
                FBShareCanvasScript.ShowPopup(0);
                break;
            case "message":
                PopupMessageCanvasScript.ShowPopup(LangScript.getString("PAUSE_MENU__LOADING"));
                break;
            case "new-game":
                NewGameQuestionScript.ShowPopup();
                break;
            case "quit":
                RUSureQuitMessageCanvasScript.ShowPopup();
                break;
            case "picture-code":
                PicCodeCanvasScript.Show();
                break;
            case "achievements":
                SocialServicesHelper.Instance.SignIn(false);
                // A step between signing in and showing gives the sign-in a frame to take effect.
                game.Step();
                SocialServicesHelper.Instance.ShowAchievements();
                break;
            case "loading":
                game.Find<PauseMenuScript>().ShowWaitingImage(true, game.Screen);
                break;
            case "sudoku":
                Screen53SodukoScript.Show(didWin => Log.Info($"The sudoku is put away, didWin: {didWin}"));
                break;
            case "end-credits":
                PCTmpEndGameCanvasScript.ShowPopup();
                break;
            default:
                throw new WorkbenchException($"no pop-up '{name}'; there are {Names}");
        }
    }
}
