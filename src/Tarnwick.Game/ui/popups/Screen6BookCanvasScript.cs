namespace Tarnwick.Game;

/// <summary>The picture book of screen 7: five pages to leaf through.</summary>
public sealed class Screen6BookCanvasScript : GameScript
{
    public const int PageCount = 5;
    public const float OpenScale = 1.7f;

    private const float PopTime = 0.3f;
    private const float IdleArrowOpacity = 0.3f;

    private Action? mBookCloseDelegate;
    private bool isClosing;

    public int mCurrentPageIndex { get; private set; }

    private GameObject mBookContainer => Part("BookContainer");
    private Image mBookCurrentImage => Part<Image>("BookCurrentImage");

    /// <summary>Opens the book at its first page, and calls back once when it has been put away.</summary>
    public static void Show(Action onClosed) => World.Current.Resources.Instantiate("BookCanvas").Get<Screen6BookCanvasScript>().SetOnBookClosed(onClosed);

    public void SetOnBookClosed(Action onClosed) => mBookCloseDelegate = onClosed;

    public void OnUIBookRightArrowPress() => TurnTo(mCurrentPageIndex + 1);

    public void OnUIBookLefttArrowPress() => TurnTo(mCurrentPageIndex - 1);

    public void OnUIBookClosePress()
    {
        if (!isClosing)
        {
            isClosing = true;
            PopOut();
        }
    }

    protected override void Start()
    {
        OnClick("BookRightArrow", OnUIBookRightArrowPress);
        OnClick("BookLeftArrow", OnUIBookLefttArrowPress);
        OnClick("BookCloseButton", OnUIBookClosePress);
        ShowCurrentPage();
        PopupIn();
        Game.popupsManager.BookPopupOpen = true;
    }

    /// <summary>The back key puts the book away, as it closes any card; the pause panel leaves it alone.</summary>
    protected override void Update()
    {
        if (World.Input.Take(Key.Back))
        {
            OnUIBookClosePress();
        }
    }

    /// <summary>However the book goes, with its scene or closed, it is no longer open.</summary>
    protected override void OnDestroy() => Game.popupsManager.BookPopupOpen = false;

    private void PopupIn()
    {
        Audio.PlaySound(Sound_s6_book_book_up);
        (mBookContainer.Scale, Part("dim").Opacity) = (Vector2.Zero, 0);
        mBookContainer.ScaleTo(OpenScale, PopTime).Eased(Ease.OutBack);
        Part("dim").FadeTo(1, PopTime);
    }

    private void PopOut()
    {
        Audio.PlaySound(Sound_s6_book_down);
        mBookContainer.ScaleTo(0, PopTime).Eased(Ease.InBack).OnComplete(OnPopupOutFinished);
        Part("dim").FadeTo(0, PopTime);
    }

    private void OnPopupOutFinished()
    {
        Game.popupsManager.BookPopupOpen = false;
        GameObject.Destroy();
        mBookCloseDelegate?.Invoke();
    }

    private void TurnTo(int pageIndex)
    {
        if (pageIndex is >= 0 and < PageCount)
        {
            mCurrentPageIndex = pageIndex;
            ShowCurrentPage();
            Audio.PlaySound(Sound_s6_book_turnPaper);
        }
    }

    private void ShowCurrentPage()
    {
        mBookCurrentImage.Picture = World.Resources.LoadPicture($"book/pages000{mCurrentPageIndex + 1}");
        Part("BookLeftArrow").Opacity = mCurrentPageIndex > 0 ? 1 : IdleArrowOpacity;
        Part("BookRightArrow").Opacity = mCurrentPageIndex < PageCount - 1 ? 1 : IdleArrowOpacity;
    }
}
