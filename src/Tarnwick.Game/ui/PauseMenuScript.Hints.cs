/*
 * Runs the picture and binocular hint buttons of the pause menu: when they show, when they light
 * up and what a press does. Visibility and activation are kept apart, so a button can be on screen
 * yet dimmed, and a press on it then does nothing. SetUpHintButtons has to come first, as it sets
 * the hidden, dimmed state that the flags start from. Pausing and the picture popup both put the
 * buttons away and bring them back from the same remembered flag.
 */
namespace Tarnwick.Game;

// The two hint buttons. They come and go together, and are dimmed while they have nothing to give.
public sealed partial class PauseMenuScript
{
    private const float DimmedAlpha = 0.5f;

    private bool mHintPicButtonVisible;
    private bool mNeedToReturnPicHintButton;
    private bool mPicHintActivated;
    private bool mBHintActivated;

    private GameObject mPicHintImage => Part("PicHintImage");
    private GameObject mBHintImage => Part("BHintImage");

    /// <summary>
    /// Both buttons follow bShowPicHint and bShowBHint is not read, so (false, true) shows the two
    /// of them.
    /// </summary>
    public void ShowHintButtons(bool bShowBHint, bool bShowPicHint)
    {
        mHintPicButtonVisible = bShowPicHint;
        mPicHintImage.SetActive(bShowPicHint);
        mBHintImage.SetActive(bShowPicHint);
    }

    public void SetPicHintActive(bool isActive) => Activate(mPicHintImage, ref mPicHintActivated, isActive);

    public void SetBinocularHintActive(bool isActive) => Activate(mBHintImage, ref mBHintActivated, isActive);

    public void BlinkHints()
    {
        if (mPicHintActivated)
        {
            Animator.Play("HintPicNoticeAnimation");
        }

        if (mBHintActivated)
        {
            Animator.Play("HintBNoticeAnimation");
        }
    }

    public void ShowPicHint(int picHintIndex)
    {
        Events.StartListening(EVENT__PICTURE_HINT_POPUP_CLOSED, OnPictureHintPopupClosed);
        PutHintButtonsAway();
        PictureHintCanvasScript.ShowPopup(picHintIndex);
    }

    private void SetUpHintButtons()
    {
        ShowHintButtons(false, false);
        mPicHintImage.Opacity = mBHintImage.Opacity = DimmedAlpha;
        OnClick("PicHintImage", OnPicHintPressed);
        OnClick("BHintImage", OnBinocularHintPressed);
    }

    /// <summary>
    /// Acts only on a change, so a repeated call with the same value does not restart the fade. A
    /// fade still running is killed first, or two would pull at the same opacity. Lighting up then
    /// runs from 0.5 to 1, dimming from 1 to 0.5.
    /// </summary>
    private void Activate(GameObject button, ref bool activated, bool isActive)
    {
        if (activated != isActive)
        {
            activated = isActive;
            World.Tweens.KillAllOf(button);
            button.Opacity = isActive ? DimmedAlpha : 1;
            button.FadeTo(isActive ? 1 : DimmedAlpha, AppConfigurationScript.HINT_ICONS_SHOW_TIME).Eased(Ease.Linear);
        }
    }

    private void PutHintButtonsAway()
    {
        // Has to be saved before the next call, which sets mHintPicButtonVisible to false.
        mNeedToReturnPicHintButton = mHintPicButtonVisible;
        ShowHintButtons(false, false);
    }

    private void OnPicHintPressed()
    {
        if (mPicHintActivated)
        {
            Analytics.SendButtonClicked(Name, BUTTON_PIC_HINT);
            Navigator.OnPicHintPressed();
        }
    }

    private void OnBinocularHintPressed()
    {
        if (mBHintActivated)
        {
            Analytics.SendButtonClicked(Name, BUTTON_B_HINT);
            Navigator.ShowBinocularHint();
        }
    }

    private void OnPictureHintPopupClosed(object? payload)
    {
        Events.StopListening(EVENT__PICTURE_HINT_POPUP_CLOSED, OnPictureHintPopupClosed);
        ShowHintButtons(false, mNeedToReturnPicHintButton);
    }
}
