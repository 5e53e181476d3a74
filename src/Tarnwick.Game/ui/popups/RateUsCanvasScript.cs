/*
 * Runs the rating dialog as a small branching sequence on top of the base pop-up. Step 1 gives way
 * to step 2 or step 3 through GoOnTo, and the buttons of those steps close the dialog. Whether it
 * may open again rests on doNotShowAgain in the player data, which NeverShowAgain sets and saves.
 * However the dialog is closed, Report raises the event after it is gone.
 */
namespace Tarnwick.Game;

/// <summary>
/// The dialog that asks, at the high points of the game, whether the player likes it.
/// A no leads to step 2, which offers a mail to support; a yes to step 3, which asks for a rating.
/// </summary>
public sealed class RateUsCanvasScript() : PopupBaseScript("RateUsCanvasPopinAnimation", "RateUsCanvasPopOutAnimation", showDelay: 1, closeDelay: 1)
{
    private const string MailSubject = "TheTarnwick game feedback";

    protected override bool ClosesOnBackKey => false;
    /// <summary>
    /// Read at the moment of closing, so the animation fits the step then on screen: step 3 has one
    /// of its own, and step 2 uses the one given to the constructor.
    /// </summary>
    protected override string HideState => mStep3.ActiveSelf ? "RateUsCanvasPopOut2Animation" : base.HideState;

    private GameObject mStep1 => Part("Step1Image");
    private GameObject mStep2 => Part("Step2Image");
    private GameObject mStep3 => Part("Step3Image");

    /// <summary>Opens the dialog, unless the player has asked not to see it again.</summary>
    public static bool ShowRateUsDialogIfNeeded()
    {
        // On false no dialog is created and its closing event will not come, so a caller must wait
        // for that event only after true.
        if (PlayerData.rateUs.doNotShowAgain)
        {
            Log.Info("Not showing rate us box");
            return false;
        }

        Log.Info("Showing rate us box");
        World.Current.Resources.Instantiate("RateUsCanvas");
        return true;
    }

    protected override void Prepare()
    {
        Localize("Step1Text", "RATE_US__STEP1_TEXT");
        Localize("YesButtonText", "RATE_US__YES_BUTTON_TEXT");
        Localize("NoButtonText", "RATE_US__NO_BUTTON_TEXT");
        Localize("Step2Text", "RATE_US__STEP2_TEXT");
        Localize("ContactUsButtonText", "RATE_US__CONTACT_US_BUTTON_TEXT");
        Localize("NoThanksButtonText", "RATE_US__NO_THANKS_BUTTON_TEXT");
        Localize("Step3aText", "RATE_US__STEP3A_TEXT");
        Localize("Step3bText", "RATE_US__STEP3B_TEXT");
        Localize("RateUsButtonText", "RATE_US__RATE_US_BUTTON_TEXT");
        Localize("AskMeLaterButtonText", "RATE_US__ASK_LATER_BUTTON_TEXT");
        Localize("NeverAgainButtonText", "RATE_US__NEVER_AGAIN_BUTTON_TEXT");
        OnButton("YesButton", OnYesButtonPressed);
        OnButton("NoButton", OnNoButtonPressed);
        OnButton("ContactUsButton", OnContactUsButtonPressed);
        OnButton("NoThanksButton", OnNoThanksButtonPressed);
        OnButton("RateUsButton", OnRateUsButtonPressed);
        OnButton("AskMeLaterButton", OnAskMeLaterButtonPressed);
        OnButton("NeverAgainButton", OnNeverAskAgainButtonPressed);
    }

    protected override void SetOpen(bool isOpen) => Game.popupsManager.RateUsPopupOpen = isOpen;

    protected override void Report() => Events.TriggerEvent(EVENT__WAITING_FOR_RATE_US_CLOSE);

    private static void NeverShowAgain()
    {
        PlayerData.rateUs.doNotShowAgain = true;
        Game.SaveData();
    }

    /// <summary>
    /// Only step 1 is switched off, so this serves for leaving step 1 and not for moving between
    /// steps 2 and 3.
    /// </summary>
    private void GoOnTo(GameObject step)
    {
        mStep1.SetActive(false);
        step.SetActive(true);
    }

    private void OnYesButtonPressed()
    {
        Click(BUTTON__YES);
        GoOnTo(mStep3);
    }

    private void OnNoButtonPressed()
    {
        Click(BUTTON__NO);
        // Saved as soon as the player says no, so the dialog stays away later whichever button of
        // step 2 is pressed.
        NeverShowAgain();
        GoOnTo(mStep2);
    }

    private void OnContactUsButtonPressed()
    {
        Click(BUTTON__CONTACT_US);
        Mail.Open(AppConfigurationScript.SUPPOT_EMAIL, MailSubject);
        ClosePopup();
    }

    private void OnNoThanksButtonPressed()
    {
        // Without a name, Click plays the sound but reports no button press.
        Click();
        ClosePopup();
    }

    private void OnRateUsButtonPressed()
    {
        Click(BUTTON__RATE_US);
        ClosePopup();
        // Choosing to rate counts as final: the flag is saved before the store page opens, whether
        // or not a rating follows.
        NeverShowAgain();
        World.Platform.Device.OpenUrl(AppConfigurationScript.RATE_US_ANDROID_URL);
    }

    /// <summary>
    /// Leaves doNotShowAgain untouched, so the next call of ShowRateUsDialogIfNeeded opens the
    /// dialog again.
    /// </summary>
    private void OnAskMeLaterButtonPressed()
    {
        Click(BUTTON__ASK_LATER);
        ClosePopup();
    }

    private void OnNeverAskAgainButtonPressed()
    {
        // Reports the press directly instead of through Click, so this button makes no click
        // sound.
        Analytics.SendButtonClicked(Name, BUTTON__NEVER_AGAIN);
        NeverShowAgain();
        ClosePopup();
    }
}
