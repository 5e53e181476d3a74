/*
 * Keeps the sign-in flag and each achievement's percent as texts in one preferences file. Requests
 * go through Later, which puts the work on a temporary object, so the store changes and the caller
 * hears back only when that object updates.
 */
using System.Globalization;

namespace Tarnwick.Engine;

/// <summary>A games service with one local player, whose sign-in and achievements lie in the data folder.</summary>
public sealed class LocalGamesService(IFileStore files) : IGamesService
{
    private const string SignedInKey = "signedIn";

    private readonly StoredPreferences store = new(files, "achievements.json");

    public bool IsSignedIn => store.Get(SignedInKey) == bool.TrueString;

    public void SignIn(Action<bool> done) => Later(() =>
    {
        store.Set(SignedInKey, bool.TrueString);
        done(true);
    });

    public void ReportProgress(string achievementId, double percent, Action<bool> done) => Later(() =>
    {
        // Progress only rises: with 50 stored, a report of 30 changes nothing, yet still answers
        // true when signed in.
        if (IsSignedIn && percent > ProgressOf(achievementId))
        {
            store.Set(achievementId, percent.ToString(CultureInfo.InvariantCulture));
        }

        done(IsSignedIn);
    });

    public bool IsEarned(string achievementId) => ProgressOf(achievementId) >= 100;

    private static void Later(Action answer) => new GameObject("(games service answer)") { SurvivesSceneLoads = true }.Add(new Answer(answer));

    /// <summary>
    /// An achievement with no stored number, or an unreadable one, counts as 0.
    /// </summary>
    private double ProgressOf(string achievementId) => double.TryParse(store.Get(achievementId), CultureInfo.InvariantCulture, out double percent) ? percent : 0;

    private sealed class Answer(Action give) : Component
    {
        protected internal override void Update()
        {
            // Destroyed before answering, so that a callback that throws does not leave the object
            // to answer again.
            GameObject.Destroy();
            give();
        }
    }
}
