namespace Tarnwick.Game;

/// <summary>Public fields that last for one run and are never saved.</summary>
public abstract class RunRecord
{
    /// <summary>Gives every field the value that it has in a new record.</summary>
    public virtual void Clear()
    {
        object fresh = Activator.CreateInstance(GetType())!;
        foreach (var field in GetType().GetFields())
        {
            field.SetValue(this, field.GetValue(fresh));
        }
    }
}

/// <summary>What a room remembers between visits. The record numbered N belongs to screen N + 1.</summary>
public abstract class RoomRecord : RunRecord;

/// <summary>Which pop-ups are open, for those who handle the back key.</summary>
public sealed class PopupsManager : RunRecord
{
    public bool PausePopupOpen;
    public bool RateUsPopupOpen;
    public bool PictureHintPopupOpen;
    public bool FBSharePopupOpen;
    public bool RUSureExitPopupOpen;
    public bool PCTmpEndGamePopupOpen;
    public bool PrivacyPolicyPopupOpen;
    public bool NewGameQuestionPopupOpen;
    public bool AchievementsPopupOpen;
    public bool MessagePopupOpen;
    public bool BookPopupOpen;
    public bool SodukoPopupOpen;
    public bool PhonePopupOpen;
    public bool SafePopupOpen;

    /// <summary>A pop-up other than the pause panel is open, so the back key is that pop-up's or nobody's.</summary>
    public bool IsAnyCardOpen => RateUsPopupOpen || PictureHintPopupOpen || FBSharePopupOpen || RUSureExitPopupOpen || PCTmpEndGamePopupOpen
        || PrivacyPolicyPopupOpen || NewGameQuestionPopupOpen || AchievementsPopupOpen || MessagePopupOpen || BookPopupOpen
        || SodukoPopupOpen || PhonePopupOpen || SafePopupOpen;
}
