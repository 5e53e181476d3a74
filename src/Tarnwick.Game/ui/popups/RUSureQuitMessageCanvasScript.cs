namespace Tarnwick.Game;

/// <summary>Asks whether to quit the game. The back key says no.</summary>
public sealed class RUSureQuitMessageCanvasScript() : PopupBaseScript("RUSureQuitMessageShowAnimation", "RUSureQuitMessageHideAnimation", showDelay: 0.5f)
{
    private bool mQuitAfterClose;

    protected override string ShowSound => Sound_general_popout;
    protected override string CloseSound => Sound_general_popin;

    public static void ShowPopup() => World.Current.Resources.Instantiate("RUSureQuitMessageCanvas");

    protected override void Prepare()
    {
        Localize("RUSureText", "RUSURE_MESSAGE__RUSURE");
        Localize("NoButtonText", "RUSURE_MESSAGE__NO");
        Localize("YesButtonText", "RUSURE_MESSAGE__YES");
        OnButton("YesButton", OnUIYesButtonPressed);
        OnButton("NoButton", OnUINoButtonPressed);
    }

    protected override void SetOpen(bool isOpen) => Game.popupsManager.RUSureExitPopupOpen = isOpen;

    protected override void ClosePopup()
    {
        SetOpen(false);
        base.ClosePopup();
    }

    protected override void DestroyMe()
    {
        // If the question has been asked again meanwhile, a late no would be taken for the answer to that one.
        if (mQuitAfterClose || !Game.popupsManager.RUSureExitPopupOpen)
        {
            Events.TriggerEvent(EVENT__RU_SURE_POPUP_CLOSED, mQuitAfterClose);
        }

        GameObject.Destroy();
    }

    private void OnUIYesButtonPressed()
    {
        Click(BUTTON__YES);
        mQuitAfterClose = true;
        ClosePopup();
    }

    private void OnUINoButtonPressed()
    {
        Click(BUTTON__NO);
        ClosePopup();
    }
}
