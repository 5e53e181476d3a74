/*
 * Shows a card made from a template: ShowPopup creates it, Start grows it in, and closing shrinks
 * it away before an event reports that it has gone.
 */
namespace Tarnwick.Game;

/// <summary>The newspaper of screen 45, held up to read; its close button puts it away.</summary>
public sealed class Screen44PaperCanvasScript() : ScaledCard("PaperCanvasContainer")
{
    public const string Template = "PaperCanvas";

    public static Screen44PaperCanvasScript ShowPopup()
    {
        var paper = World.Current.Resources.Instantiate(Template).Get<Screen44PaperCanvasScript>();
        Audio.PlaySound(Sound_s44_Cash_news_enter);
        return paper;
    }

    /// <summary>
    /// PopOut acts once, so a second press raises no second event.
    /// </summary>
    public void OnClose() => PopOut(Sound_s44_Cash_news_exit, OnPopOutComplete);

    protected override void Start()
    {
        OnClick("CloseButton", OnClose);
        PopIn();
    }

    private static void OnPopOutComplete() => Events.TriggerEvent(EVENT__PAPER_CANVAS_CLOSED);
}
