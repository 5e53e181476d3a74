namespace Tarnwick.Game;

/// <summary>
/// The boss's picture sudoku of the elevator room: a tap selects an empty cell, each further tap on it shows its next
/// picture, and a solved grid puts the card away by itself two seconds later. The given pictures are the card's own
/// artwork; this draws only the cells that the player fills.
/// </summary>
public sealed class Screen53SodukoScript : GameScript
{
    public const string Template = "Screen53SodukoCanvas";
    public const string IconPrefix = "Soduko/icons00";

    private const float PopTime = 0.3f;
    private const float CloseDelay = 0.1f;
    private const float WinCloseDelay = 2;
    private const float CubeFadeTime = 1;

    private Screen50Manager.SodukoClosedDelegate? mSodukoCloseDelegate;
    private readonly Image?[,] mImagesMap = new Image?[PictureSudoku.Size, PictureSudoku.Size];
    private Picture?[] mIcons = [];

    /// <summary>Once it is on its way out, nothing starts it out again, so the room hears of it once.</summary>
    private bool mIsClosing;

    public bool mDidWin { get; private set; }

    /// <summary>The starting grid, [row, column] with row 0 at the bottom.</summary>
    public int[,] mIconsOriginal { get; } = (int[,])PictureSudoku.Start.Clone();

    /// <summary>The grid as it stands, [row, column].</summary>
    public int[,] mIconsMap { get; } = new int[PictureSudoku.Size, PictureSudoku.Size];

    /// <summary>The selected cell as (column, row), or (-1, -1).</summary>
    public (int Column, int Row) mLockedCube { get; private set; } = (-1, -1);

    private Image mPressImage => Part<Image>("PressImage");
    private GameObject mGameContainer => Part("GameContainer");
    private GameObject mWhiteCube => Part("WhiteCube");

    /// <summary>Opens the sudoku; the callback comes once, when it has been put away.</summary>
    public static Screen53SodukoScript Show(Screen50Manager.SodukoClosedDelegate onClosed)
    {
        var sudoku = World.Current.Resources.Instantiate(Template).Get<Screen53SodukoScript>();
        sudoku.SetOnBookClosed(onClosed);
        return sudoku;
    }

    public void SetOnBookClosed(Screen50Manager.SodukoClosedDelegate onClosed) => mSodukoCloseDelegate = onClosed;

    /// <summary>The middle of a cell in the picture, where a tap on it lands.</summary>
    public Vector2 CellCentre(int column, int row) => Vector2.Transform(CellPlace(column, row), mPressImage.GameObject.ToScreen);

    public void OnUICloseButtonPressed() => PopOut(CloseDelay);

    public void OnUIRestartButtonPressed()
    {
        Array.Copy(mIconsOriginal, mIconsMap, mIconsMap.Length);
        foreach (var image in mImagesMap)
        {
            if (image is not null)
            {
                image.Alpha = 0;
            }
        }

        mWhiteCube.SetActive(false);
        mLockedCube = (-1, -1);
    }

    public bool CheckIfWonSodukuGame() => PictureSudoku.IsSolved(mIconsMap);

    protected override void Start()
    {
        mPressImage.TakesTaps = true;
        mPressImage.Clicked.Add(PointerClickCallback);
        OnClick("CloseButton", OnUICloseButtonPressed);
        OnClick("RestartButton", OnUIRestartButtonPressed);
        mWhiteCube.SetActive(false);
        Array.Copy(mIconsOriginal, mIconsMap, mIconsMap.Length);
        var cellSize = mPressImage.Rect.Size / PictureSudoku.Size;
        foreach (var (column, row) in PictureSudoku.Cells.Where(cell => mIconsOriginal[cell.Row, cell.Column] == PictureSudoku.Empty))
        {
            var image = new Image { Rect = Box.Around(Vector2.Zero, cellSize), Color = Color.White.Faded(0) };
            new GameObject($"cube_{column}_{row}", mPressImage.GameObject) { Position = CellPlace(column, row) }.Add(image);
            mImagesMap[column, row] = image;
        }

        mIcons = [.. Enumerable.Range(1, PictureSudoku.PictureCount).Select(n => World.Resources.LoadPicture($"{IconPrefix}{n:00}"))];
        PopupIn();
        Game.popupsManager.SodukoPopupOpen = true;
    }

    /// <summary>However the sudoku goes, with its scene or closed, it is no longer open.</summary>
    protected override void OnDestroy() => Game.popupsManager.SodukoPopupOpen = false;

    /// <summary>The back key puts the sudoku away, as the close button does; the pause panel leaves it alone.</summary>
    protected override void Update()
    {
        if (World.Input.Take(Key.Back))
        {
            OnUICloseButtonPressed();
        }
    }

    private void PointerClickCallback(PointerEvent press)
    {
        var local = mPressImage.GameObject.ToLocal(press.Position);
        if (mIsClosing || !float.IsFinite(local.X) || !float.IsFinite(local.Y))
        {
            return;
        }

        var (rect, cell) = (mPressImage.Rect, mPressImage.Rect.Size / PictureSudoku.Size);
        int column = (int)MathF.Floor((local.X - rect.Left) / cell.X);
        int row = (int)MathF.Floor((rect.Bottom - local.Y) / cell.Y);
        Log.Info($"iconColumn: {column} , iconRow: {row}");
        if (column is < 0 or >= PictureSudoku.Size || row is < 0 or >= PictureSudoku.Size || mImagesMap[column, row] is not { } picture)
        {
            return;
        }

        if (mLockedCube != (column, row))
        {
            mWhiteCube.SetActive(true);
            mWhiteCube.ScreenPosition = picture.GameObject.ScreenPosition;
            mLockedCube = (column, row);
            return;
        }

        int value = mIconsMap[row, column] = PictureSudoku.Next(mIconsMap[row, column]);
        (picture.Picture, picture.Color) = (mIcons[value], Color.White);
        if (CheckIfWonSodukuGame())
        {
            mDidWin = true;
            PopOut(WinCloseDelay);
            mWhiteCube.FadeTo(0, CubeFadeTime);
        }
    }

    /// <summary>The middle of a cell in the grid's own space, y downwards, so row 0 lies at the bottom.</summary>
    private Vector2 CellPlace(int column, int row)
    {
        var (rect, cell) = (mPressImage.Rect, mPressImage.Rect.Size / PictureSudoku.Size);
        return new Vector2(rect.Left + (cell.X * (column + 0.5f)), rect.Bottom - (cell.Y * (row + 0.5f)));
    }

    private void PopupIn()
    {
        (mGameContainer.Scale, Part("dim").Opacity) = (Vector2.Zero, 0);
        mGameContainer.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        Part("dim").FadeTo(1, PopTime);
    }

    private void PopOut(float delay)
    {
        if (mIsClosing)
        {
            return;
        }

        mIsClosing = true;
        After(delay, () =>
        {
            mGameContainer.ScaleTo(0, PopTime).Eased(Ease.InBack).OnComplete(OnPopupOutFinished);
            Part("dim").FadeTo(0, PopTime);
        });
    }

    private void OnPopupOutFinished()
    {
        Game.popupsManager.SodukoPopupOpen = false;
        GameObject.Destroy();
        mSodukoCloseDelegate?.Invoke(mDidWin);
    }
}
