/*
 * Wraps the platform's games service for the menus and the rooms. Every change of sign-in state is
 * announced by EVENT__SOCIAL_SIGNIN_COMPLETE with a bool, and the player's wish is kept in the
 * saved data through Remember. Since the session can end while the game is in the background, it
 * is checked again after each return.
 */
namespace Tarnwick.Game;

/// <summary>Signs the player in to the games service and reports achievements to it.</summary>
public sealed class SocialServicesHelper : Singleton<SocialServicesHelper>
{
    private const float RecheckDelay = 0.5f;

    private IGamesService Service => World.Platform.Games;

    public bool IsAuthenticated() => Service.IsSignedIn;

    /// <summary>
    /// The answer comes as an event: at once if the player is already signed in, otherwise from the
    /// service's callback.
    /// </summary>
    public void SignIn(bool showAchievementsAfterSignin)
    {
        if (IsAuthenticated())
        {
            Log.Info("User already authenticated.");
            Events.TriggerEvent(EVENT__SOCIAL_SIGNIN_COMPLETE, true);
            return;
        }

        Service.SignIn(success =>
        {
            Log.Info(success ? "You've successfully logged in." : "Login failed for some reason.");
            // Saved before the event is raised, so its listeners already read the new
            // autoSigninGoogle.
            Remember(success);
            if (success && showAchievementsAfterSignin)
            {
                ShowAchievements();
            }

            Events.TriggerEvent(EVENT__SOCIAL_SIGNIN_COMPLETE, success);
        });
    }

    /// <summary>Tells the menus and notes the wish; the service itself keeps the player signed in.</summary>
    public void SignOut()
    {
        if (IsAuthenticated())
        {
            // IsAuthenticated is still true while this runs, so listeners must go by the payload.
            Events.TriggerEvent(EVENT__SOCIAL_SIGNIN_COMPLETE, false);
        }

        Remember(false);
    }

    public void ShowAchievements()
    {
        if (IsAuthenticated())
        {
            World.Resources.Instantiate("AchievementsCanvas");
        }
    }

    /// <summary>
    /// Progress is a percentage by default complete. Nothing is queued while signed out, so such a
    /// report is dropped.
    /// </summary>
    public void MarkAchievment(string achievmentId, double progress = 100)
    {
        if (!IsAuthenticated())
        {
            Log.Info("Not authenticated");
            return;
        }

        Log.Info($"Trying to send achievment ({achievmentId})");
        Service.ReportProgress(achievmentId, progress, success =>
            Log.Info(success ? $"Achievent reached: {achievmentId}, progress: {progress}" : $"Error updating achievment ({achievmentId})"));
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            Invoke(CheckIfSignedIn, RecheckDelay);
        }
    }

    private static void Remember(bool signedIn)
    {
        PlayerData.general.autoSigninGoogle = signedIn;
        Game.SaveData();
    }

    /// <summary>
    /// Also runs for a player who never signed in, and then repeats the false event and the save.
    /// </summary>
    private void CheckIfSignedIn()
    {
        if (!IsAuthenticated())
        {
            Events.TriggerEvent(EVENT__SOCIAL_SIGNIN_COMPLETE, false);
            Remember(false);
        }
    }
}
