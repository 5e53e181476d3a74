namespace Tarnwick.Game;

/// <summary>
/// A picture book on a card, leafed through with two arrows: it swells open over a dimmed room, shows one page at a time,
/// puts itself away on the close button or the back key, and calls back once when it is gone.
/// </summary>
public abstract class LeafedBookScript : GameScript
{
    public const float OpenScale = 1.7f;

    private const float PopTime = 0.3f;

    private Action? mBookCloseDelegate;
    private bool isClosing;

    public int mCurrentPageIndex { get; private set; }

    protected abstract int PageCount { get; }

    protected GameObject LeftButton => Part("BookLeftArrow");

    protected GameObject RightButton => Part("BookRightArrow");

    private GameObject mBookContainer => Part("BookContainer");

    private Image mBookCurrentImage => Part<Image>("BookCurrentImage");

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

    /// <summary>The packaged picture of a page, counted from 0.</summary>
    protected abstract string PagePicture(int pageIndex);

    /// <summary>The arrows as they stand at a page.</summary>
    protected abstract void ShowArrows(int pageIndex);

    protected virtual void OnOpen()
    {
    }

    protected abstract string TurnSound { get; }

    protected abstract string CloseSound { get; }

    protected override void Start()
    {
        OnClick("BookRightArrow", OnUIBookRightArrowPress);
        OnClick("BookLeftArrow", OnUIBookLefttArrowPress);
        OnClick("BookCloseButton", OnUIBookClosePress);
        mBookCurrentImage.Picture = World.Resources.LoadPicture(PagePicture(0));
        ShowArrows(0);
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
        OnOpen();
        (mBookContainer.Scale, Part("dim").Opacity) = (Vector2.Zero, 0);
        mBookContainer.ScaleTo(OpenScale, PopTime).Eased(Ease.OutBack);
        Part("dim").FadeTo(1, PopTime);
    }

    private void PopOut()
    {
        Audio.PlaySound(CloseSound);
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
        if (!isClosing && pageIndex >= 0 && pageIndex < PageCount)
        {
            mCurrentPageIndex = pageIndex;
            mBookCurrentImage.Picture = World.Resources.LoadPicture(PagePicture(pageIndex));
            Audio.PlaySound(TurnSound);
            ShowArrows(pageIndex);
        }
    }
}
