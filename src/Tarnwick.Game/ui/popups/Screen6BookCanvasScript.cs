namespace Tarnwick.Game;

/// <summary>The picture book of screen 7: five pages to leaf through.</summary>
public sealed class Screen6BookCanvasScript : LeafedBookScript
{
    public const int Pages = 5;

    private const float IdleArrowOpacity = 0.3f;

    protected override int PageCount => Pages;

    protected override string TurnSound => Sound_s6_book_turnPaper;

    protected override string CloseSound => Sound_s6_book_down;

    /// <summary>Opens the book at its first page, and calls back once when it has been put away.</summary>
    public static void Show(Action onClosed) => World.Current.Resources.Instantiate("BookCanvas").Get<Screen6BookCanvasScript>().SetOnBookClosed(onClosed);

    protected override string PagePicture(int pageIndex) => $"book/pages000{pageIndex + 1}";

    protected override void OnOpen() => Audio.PlaySound(Sound_s6_book_book_up);

    protected override void ShowArrows(int pageIndex)
    {
        LeftButton.Opacity = pageIndex > 0 ? 1 : IdleArrowOpacity;
        RightButton.Opacity = pageIndex < Pages - 1 ? 1 : IdleArrowOpacity;
    }
}
