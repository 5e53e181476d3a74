/*
 * Shows the picture chosen by an index and closes on its button or when a share is reported
 * complete. It listens for that event only from ShowMe to ClosePopup.
 */
namespace Tarnwick.Game;

/// <summary>The card that shows a selfie. Its share button does nothing, as no service stands behind it.</summary>
public sealed class FBShareCanvasScript() : PopupBaseScript("FBSharePopupShowAnimation", "FBSharePopupHideAnimation", showDelay: 0.25f)
{
    private int mShareIndex;

    /// <summary>
    /// The index is set after the card has been made, so it can be read in Prepare only if that
    /// runs later than Instantiate.
    /// </summary>
    public static void ShowPopup(int shareIndex) => World.Current.Resources.Instantiate("FBShareCanvas").Get<FBShareCanvasScript>().mShareIndex = shareIndex;

    protected override void Prepare()
    {
        Localize("ShareButtonText", "FB_SHARE__SHARE");
        // The index is padded to two digits: 3 loads Selfie_03.
        Part<Image>("SelfiePicImage").Picture = World.Resources.LoadPicture($"FBShare/Selfie_{mShareIndex:00}");
        OnButton("XButton", ClosePopup);
    }

    protected override void SetOpen(bool isOpen) => Game.popupsManager.FBSharePopupOpen = isOpen;

    protected override void ShowMe()
    {
        base.ShowMe();
        Events.StartListening(EVENT__SHARE_COMPLETED, OnShareComplete);
    }

    protected override void ClosePopup()
    {
        Events.StopListening(EVENT__SHARE_COMPLETED, OnShareComplete);
        base.ClosePopup();
    }

    private void OnShareComplete(object? payload) => ClosePopup();
}
