using static Tarnwick.Game.NumbersGrid;

namespace Tarnwick.Game;

/// <summary>Screen 42, the numbers machine by the pool: once its battery is in, seven boards of numbers to walk through the grid, and then back to screen 44.</summary>
public sealed partial class Screen41Manager() : ScreenBaseScript(screenIndex: 42)
{
    public const string CubeTemplate = "NumberGames/NumberGameCube";
    public const string HideAnimation = "NumberGameHideAnimation";
    public const string BatteryAnimation = "NumberGameBaterryAnimation";

    /// <summary>The name of the copy of a number in hand, which only the rules make.</summary>
    public static readonly string DragCopyName = string.Concat("Dragable", "GO");

    /// <summary>Seconds from the last board to the way back.</summary>
    public const float WinTime = 4;

    /// <summary>The battery's sound comes this long after its animation starts, as it goes home.</summary>
    public const float BatterySoundDelay = 1;

    /// <summary>The no-battery picture fades to this and back, over these seconds each way, three times.</summary>
    public const float NoBatteryDim = 0.3f;
    public const float NoBatteryBlinkHalf = 0.5f;
    public const int NoBatteryBlinks = 3;

    public const float LightFadeTime = 0.3f;

    /// <summary>The machine's sun comes up on the screen when the last board is solved.</summary>
    private const float SunRiseTime = 0.6f;

    /// <summary>A held number grows by this much.</summary>
    private const float HeldGrowth = 1.1f;
    private const float GrowTime = 0.2f;
    private const float SettleTime = 0.5f;
    private const float ReturnTime = 0.2f;

    /// <summary>The drag copy is drawn over every cell.</summary>
    private const float DragLayer = 1;

    private NumbersGameCubeScript?[,] mCubes = new NumbersGameCubeScript?[GAME_COLUMNS, GAME_ROWS];
    private GameObject? mDragable;
    private NumbersGameCubeScript? mLitCube;
    private Vector2 mDragOffset;
    private float mDraggableObjectOriginalScale = 1;
    private double mLevelStartTime;
    private Image[] mLights = [];
    private NumbersPictures? mPictures;

    protected override bool DoNotShowHints => true;

    /// <summary>The rules of the board in play; null until the first board of the visit is built, and while the next is being made ready.</summary>
    public NumbersGrid? Grid { get; private set; }

    /// <summary>The last board is solved and the machine celebrates until it sends the hero back.</summary>
    public bool IsWon { get; private set; }

    public bool mInDraging { get; private set; }

    public float mCubeWidth { get; private set; }
    public float mCubeHeight { get; private set; }

    public GameObject mGameCubes => Part("GameCubes");

    private static GameManager.Screen41State Record => Game.screen41State;
    private GameObject mNoise => Part("NumberGame_noise_baked");
    private GameObject mNoBatteryImage => Part("NoBatteryImage");
    private GameObject mBatteryImage => Part("BatteryImage");
    private GameObject mRestartButton => Part("RestartButton");

    /// <summary>Where the middle of a cell is in the picture, for a board that has been built.</summary>
    public Vector2 CellCentre(Cell cell) => Vector2.Transform(PlaceOf(cell.Column, cell.Row), mGameCubes.ToScreen);

    public NumbersGameCubeScript? Cube(Cell cell) => mCubes[cell.Column, cell.Row];

    /// <summary>Leaves for screen 44 at any moment; what has been solved stays in the record.</summary>
    public void OnUICloseButtonPressed() => LeaveForTheTrafficRoom();

    /// <summary>Starts the board again from its table. Not while the battery goes in, nor once the last board is solved.</summary>
    public void OnUIRestartButtonPressed()
    {
        if (!IsWon && !Animator.IsPlaying(BatteryAnimation))
        {
            PrepareLevel();
        }
    }

    /// <summary>The end of the battery's animation.</summary>
    public void OnBatteryAnimationFinished()
    {
        Record.baterryIsIn = true;
        PrepareLevel();
    }

    /// <summary>The screen is dark: the next board is laid out under it.</summary>
    public void OnHideAnimationFinished() => ContinuePrepareGameAfterHideFinished();

    protected override void OnCreate()
    {
        mPictures = new NumbersPictures(World.Resources);
        mLights = [.. Enumerable.Range(0, NumbersLevels.Count).Select(k => Part<Image>($"Light{k}Image"))];
        mNoBatteryImage.SetActive(false);
        OnClick("CloseButton", OnUICloseButtonPressed);
        OnClick("RestartButton", OnUIRestartButtonPressed);
        var touch = mGameCubes.Get<Image>();
        touch.Pressed.Add(PointerDownCallback);
        touch.Released.Add(_ => PointerUpCallback());
        touch.DragBegan.Add(_ => BeginDragCallback());
        touch.Dragged.Add(DragCallback);
        touch.DragEnded.Add(_ => EndDragCallback());
    }

    protected override void OnStartScreen()
    {
        Audio.PlayBackgroundMusicScreen();
        for (int k = 0; k < mLights.Length; k++)
        {
            mLights[k].GameObject.SetActive(k < Record.currenLevel);
        }

        mRestartButton.SetActive(Items.HaveItem(S43_Battery) || Record.baterryIsIn);
        Items.HideBar();
        Navigator.ShowHintButtons(false, false);
        if (Record.currenLevel >= NumbersLevels.Count)
        {
            // The traffic room closes the way here once every board is solved; should the hero come all the same, the machine only smiles.
            IsWon = true;
            mRestartButton.SetActive(false);
            Part("NumberGameWinImage").SetActive(true);
            return;
        }

        PrepareLevel();
    }

    /// <summary>Makes the board of the present level ready: through the battery first if it is not in yet.</summary>
    private void PrepareLevel()
    {
        DropTheHeldNumber();
        Grid = null;
        mLevelStartTime = Time.Now;
        if (Record.baterryIsIn)
        {
            Animator.Play(HideAnimation);
            Audio.PlaySound(Sound_numbersgame_start);
        }
        else if (Items.HaveItem(S43_Battery))
        {
            // The battery counts as in from the moment it leaves the bar, so that closing during its animation cannot lose it.
            Items.RemoveItem(S43_Battery);
            Record.baterryIsIn = true;
            Animator.Play(BatteryAnimation);
            Audio.PlaySound2(Sound_numbersgame_battery, loop: false, delay: BatterySoundDelay, volume: 1, pitch: 1);
        }
        else
        {
            mNoBatteryImage.SetActive(true);
            mBatteryImage.SetActive(false);
            var blink = mNoBatteryImage.Sequence();
            for (int i = 0; i < NoBatteryBlinks; i++)
            {
                blink.Append(mNoBatteryImage.FadeTo(NoBatteryDim, NoBatteryBlinkHalf)).Append(mNoBatteryImage.FadeTo(1, NoBatteryBlinkHalf));
            }
        }
    }

    /// <summary>Lays out the cells of the present level's table.</summary>
    private void ContinuePrepareGameAfterHideFinished()
    {
        mNoise.SetActive(true);
        DropTheHeldNumber();
        foreach (var child in mGameCubes.Children.ToList())
        {
            child.Destroy();
        }

        mCubes = new NumbersGameCubeScript?[GAME_COLUMNS, GAME_ROWS];
        var table = NumbersLevels.mLevels[Record.currenLevel];
        var grid = new NumbersGrid(table);
        foreach (var cell in AllCells)
        {
            var cube = MakeCube($"NumberGameCube{cell.Column}x{cell.Row}", cell);
            int code = table[cell.Row][cell.Column];
            cube.ShowBackground(grid.Type(cell) is TypeEnum.Full or TypeEnum.DownCounter);
            if (ArrowOf(code) is var (isType1, angle))
            {
                cube.ShowArrow(true, angle, isType1);
            }

            if (grid.IsNumber(cell))
            {
                cube.SetText($"{grid.Counter(cell)}");
                if (grid.Type(cell) == TypeEnum.UpCounter && Record.currenLevel <= 1)
                {
                    cube.ShowFrame(true, true);
                }
            }
        }

        Grid = grid;
    }

    private NumbersGameCubeScript MakeCube(string name, Cell cell)
    {
        var made = World.Resources.Instantiate(CubeTemplate, mGameCubes);
        made.Name = name;
        var cube = mCubes[cell.Column, cell.Row] = made.Get<NumbersGameCubeScript>();
        cube.Pictures = mPictures;
        if (cell == new Cell(0, 0))
        {
            mDraggableObjectOriginalScale = made.Scale.X;
        }

        if (mCubeWidth == 0)
        {
            (mCubeWidth, mCubeHeight) = (cube.CellSize.X, cube.CellSize.Y);
        }

        made.Position = PlaceOf(cell.Column, cell.Row);
        return cube;
    }

    /// <summary>Column 4 is in the middle, and row 0 at the top; the container's middle lies between rows 2 and 3.</summary>
    private Vector2 PlaceOf(int column, int row) => new(mCubeWidth * (column - 4), (mCubeHeight * (row - 2)) - (mCubeHeight * 0.5f));

    /// <summary>The cell under a point of the picture, which may lie off the grid. The pointer comes mapped as for every room, whatever the window's shape.</summary>
    private Cell? CellAt(Vector2 point)
    {
        if (mCubeWidth == 0)
        {
            return null;
        }

        var local = mGameCubes.ToLocal(point);
        return new Cell((int)MathF.Floor((local.Y / mCubeHeight) + (GAME_ROWS / 2f)), (int)MathF.Floor((local.X / mCubeWidth) + (GAME_COLUMNS / 2f)));
    }

    private void LeaveForTheTrafficRoom()
    {
        Game.screen43State.enterFrom = GameManager.Screen43State.EnterFromEnum.NumbersGame;
        SendScreenFinishedEvent(saveGame: false, 44, keepBackgroundMusic: false);
    }
}
