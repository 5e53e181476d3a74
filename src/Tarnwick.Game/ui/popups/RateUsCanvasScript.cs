namespace Tarnwick.Game;

/// <summary>The dialog that asks, at the high points of the game, whether the player likes it.</summary>
public sealed class RateUsCanvasScript : GameScript
{
    /// <summary>Opens the dialog, unless the player has asked not to see it again.</summary>
    public static bool ShowRateUsDialogIfNeeded()
    {
        if (PlayerData.rateUs.doNotShowAgain)
        {
            Log.Info("Not showing rate us box");
            return false;
        }

        Log.Info("Showing rate us box");
        World.Current.Resources.Instantiate("RateUsCanvas");
        return true;
    }
}
