/*
 * Shows the picture of one hint, chosen by index, and raises an event once the pop-up has been
 * destroyed.
 */
namespace Tarnwick.Game;

/// <summary>The pop-up that shows a picture hint.</summary>
public sealed class PictureHintCanvasScript() : PopupBaseScript("PictureHintCanvasShowMessageAnimation", "PictureHintCanvasHideMessageAnimation", showDelay: 0.25f)
{
    public int mHintIndex { get; private set; }

    /// <summary>
    /// The index is set after Instantiate returns but before Start calls Prepare, which needs it to
    /// load the picture.
    /// </summary>
    public static void ShowPopup(int hintIndex) => World.Current.Resources.Instantiate("PictureHintCanvas").Get<PictureHintCanvasScript>().mHintIndex = hintIndex;

    protected override void Prepare()
    {
        Part<Image>("HintImage").Picture = World.Resources.LoadPicture(HintsManager.PicturePath(mHintIndex));
        OnButton("XButton", ClosePopup);
    }

    protected override void SetOpen(bool isOpen) => Game.popupsManager.PictureHintPopupOpen = isOpen;

    protected override void Report() => Events.TriggerEvent(EVENT__PICTURE_HINT_POPUP_CLOSED);
}
