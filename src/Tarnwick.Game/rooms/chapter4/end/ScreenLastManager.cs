namespace Tarnwick.Game;

/// <summary>Screen 64, an end screen that no room leads to: one end animation, and a tap goes back to the main menu.</summary>
public sealed class ScreenLastManager() : ScreenBaseScript(64)
{
    private SCREEN_STATE mState;
    private bool mLeaving;

    public enum SCREEN_STATE { None, Start }

    protected override bool DoNotShowHints => true;

    /// <summary>The in-game menu comes back with the next screen, which the end screen hid.</summary>
    public override void OnPrepareToCloseScreen()
    {
        Navigator.mGameMenuCanvas.SetActive(true);
        base.OnPrepareToCloseScreen();
    }

    /// <summary>The tap on the screen's control: back to the main menu, once.</summary>
    public void OnEndScreenClick()
    {
        if (!mLeaving)
        {
            mLeaving = true;
            Navigator.GoToMainMenu();
        }
    }

    protected override void OnCreate() => OnClick("EndScreenControl", OnEndScreenClick);

    protected override void OnStartScreen()
    {
        HandleMarksOnUI();
        Part("GeneralNoise").SetActive(false);
        Part("black_strips").SetActive(false);
        Navigator.mGameMenuCanvas.SetActive(false);
        Analytics.SendScreenEvent(Name);
        SetState(SCREEN_STATE.Start);
    }

    private void SetState(SCREEN_STATE state)
    {
        if (state == mState)
        {
            return;
        }

        Log.Info($"Screen state from: {mState} to: {state}");
        if (state == SCREEN_STATE.Start)
        {
            Animator.Play("EndScreenAnimation");
        }

        mState = state;
    }
}
