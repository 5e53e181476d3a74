namespace Tarnwick.Game;

/// <summary>
/// The clock room's book: four pages without words that tell the workers' day. An arrow that leads off the book cannot be
/// pressed, and the room plays the sound of the book's opening.
/// </summary>
public sealed class Screen52BookCanvasScript : LeafedBookScript
{
    public const string Template = "Book52Canvas";
    public const int Pages = 4;
    public const string PagePrefix = "book52/pages000";

    private const float IdleArrowOpacity = 0.3f;

    protected override int PageCount => Pages;

    protected override string TurnSound => Sound_s52_sky_2_book_turnPage;

    protected override string CloseSound => Sound_s52_sky_2_book_closeBook;

    /// <summary>Opens the book at its first page, and calls back once, when it has been put away, however often it is closed.</summary>
    public static Screen52BookCanvasScript Show(Action onClosed)
    {
        var book = World.Current.Resources.Instantiate(Template).Get<Screen52BookCanvasScript>();
        book.SetOnBookClosed(onClosed);
        return book;
    }

    protected override string PagePicture(int pageIndex) => $"{PagePrefix}{pageIndex + 1}";

    protected override void ShowArrows(int pageIndex)
    {
        Interactable(LeftButton, pageIndex > 0);
        Interactable(RightButton, pageIndex < Pages - 1);
    }

    private static void Interactable(GameObject button, bool on)
    {
        button.Get<Image>().TakesTaps = on;
        button.Opacity = on ? 1 : IdleArrowOpacity;
    }
}
