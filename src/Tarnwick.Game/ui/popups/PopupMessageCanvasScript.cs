namespace Tarnwick.Game;

/// <summary>A line of text that comes and goes by itself: its one animation is both its entrance and its exit.</summary>
public sealed class PopupMessageCanvasScript() : PopupBaseScript(Animation, Animation, showDelay: 0.25f)
{
    private const string Animation = "PopupMessageCanvasShowMessageAnimation";

    private string messageText = "";

    protected override string? ShowSound => null;
    protected override bool ClosesOnBackKey => false;

    public static void ShowPopup(string message) => World.Current.Resources.Instantiate("PopupMessageCanvas").Get<PopupMessageCanvasScript>().messageText = message;

    public void ShowAnimationFinished() => DestroyMe();

    protected override void Prepare() => Part<Text>("MessageText").Value = messageText;

    protected override void SetOpen(bool isOpen) => Game.popupsManager.MessagePopupOpen = isOpen;
}
