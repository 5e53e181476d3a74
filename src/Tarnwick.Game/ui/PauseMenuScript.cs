namespace Tarnwick.Game;

/// <summary>The in-game menu, which lies over every screen for the whole run.</summary>
public sealed partial class PauseMenuScript : GameScript
{
    public void PauseButtonEnabled(bool bEnabled) => Part("PausePressImage").SetActive(bEnabled);

    public void ShowWaitingImage(bool bShow, int screenIndex) => Part("WaitingImagePanel").SetActive(bShow);

    /// <summary>The selfie control stays hidden in this build, whatever the rooms ask.</summary>
    public void EnableSelfieImage(bool bEnable, int selfieIndex)
    {
    }

    protected override void Awake()
    {
        GameObject.SurvivesSceneLoads = true;
        PauseButtonEnabled(false);
        SetUpHintButtons();
    }
}
