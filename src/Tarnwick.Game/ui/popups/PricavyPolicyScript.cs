/*
 * Shows the consent pop-up, whose two link buttons open web pages and leave it standing, while the
 * agree button closes it and announces the consent.
 */
namespace Tarnwick.Game;

/// <summary>Asks for consent at every start until it is given. Only agreeing closes it.</summary>
public sealed class PricavyPolicyScript() : PopupBaseScript("PrivacyPolicyCanvasPopInAnimation", "PrivacyPolicyCanvasPopIOutAnimation", showDelay: 1, closeDelay: 1)
{
    /// <summary>
    /// The two general sounds are exchanged compared with the base class: popout on showing, popin
    /// on closing.
    /// </summary>
    protected override string ShowSound => Sound_general_popout;
    protected override string CloseSound => Sound_general_popin;
    protected override bool ClosesOnBackKey => false;

    protected override void Prepare()
    {
        Localize("PrivacyPolicyText", "PRIVACY_POLICY__TEXT");
        Localize("AgreeButtonText", "PRIVACY_POLICY__AGREE");
        Localize("PrivacyPolicyButtonText", "PRIVACY_POLICY__PRIVACY_BUTTON");
        Localize("LicenseAgreementButtonText", "PRIVACY_POLICY__LICENSE_BUTTON");
        OnButton("AgreeButton", OnUIAcceptButtonPressed);
        OnButton("PrivacyPolicyButton", OnUIPrivayPolicyButtonPressed);
        OnButton("LicenseAgreementButton", OnUILicenseAgreementButtonPressed);
    }

    protected override void SetOpen(bool isOpen) => Game.popupsManager.PrivacyPolicyPopupOpen = isOpen;

    private void OnUIAcceptButtonPressed()
    {
        // The flag is lowered before the event goes out, so listeners already find the pop-up
        // marked as closed. The base class lowers it again in DestroyMe, one second later.
        SetOpen(false);
        Click(BUTTON__AGREE);
        ClosePopup();
        // Raised on the press itself and not through Report, so whoever waits for consent goes on
        // while the closing animation still runs.
        Events.TriggerEvent(EVENT__PRIVACY_POPUPUP_CLOSED);
    }

    private void OnUIPrivayPolicyButtonPressed()
    {
        Click(BUTTON__PRIVACY_POLICY);
        World.Platform.Device.OpenUrl(AppConfigurationScript.PRIVACY_POLICY_UTL);
    }

    private void OnUILicenseAgreementButtonPressed()
    {
        Click(BUTTON__LICENSE_AGREEMENT);
        World.Platform.Device.OpenUrl(AppConfigurationScript.LICENCE_AGREEMENT_URL);
    }
}
