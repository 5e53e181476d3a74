/*
 * Runs a puzzle in which the finger lights a path over a grid of cells. StartGame makes the rules
 * object from the target and then builds the small copy and the board from it. The touch handlers
 * turn pointer positions into cells, PointerEnterAction passes each one to the rules, and the
 * outcome decides what is lit, which line is drawn and whether the board is won. The cube array,
 * the pointer flag and the end of the last stroke are shared between these steps. Awake must have
 * loaded the pictures before StartGame, and ClearLevel must remove the old rows before another
 * level is built.
 */
using static Tarnwick.Game.PatternGameCubeScript;

namespace Tarnwick.Game;

/// <summary>The lights board of the tree's game: the finger draws one path over the cells, and a small copy beside it shows the pattern to draw.</summary>
public sealed class PatternGameScript : GameScript
{
    public const int NUM_OF_LINES = LightsPath.NUM_OF_LINES;
    public const int NUM_OF_COLOUMNS = LightsPath.NUM_OF_COLOUMNS;

    /// <summary>The template of a cell.</summary>
    public const string CubeTemplate = "PatternGame/PatternGameCube";

    /// <summary>Pixels between the middles of two cells of the board, and of the small copy.</summary>
    public const float CellPitch = 92;
    public const float SmallPitch = 46;

    /// <summary>A fast stroke is followed in steps of this many pixels, so that it crosses every cell on its way.</summary>
    private const float StrokeStep = 6;
    private const float SelectVolume = 0.1f;
    private const float HideDelay = 1;

    /// <summary>
    /// Indexed by row, then column. BuildBoard fills it and ClearLevel empties it, so Cube gives
    /// null when no level is built.
    /// </summary>
    private readonly PatternGameCubeScript?[,] mCubes = new PatternGameCubeScript?[NUM_OF_LINES, NUM_OF_COLOUMNS];
    private Vector2 mStrokeEnd;
    /// <summary>
    /// Set by a press on a playable cell and cleared on release, so a drag that began elsewhere
    /// draws nothing.
    /// </summary>
    private bool mPointerIsDown;

    /// <summary>
    /// Raised with true on a win. A failed board is logged and raises nothing.
    /// </summary>
    public event Action<bool>? on_game_finished;

    /// <summary>The board takes touches.</summary>
    public bool TouchEnabled { get; set; } = true;

    /// <summary>The rules of the level on the board; null until the first level starts.</summary>
    public LightsPath? Board { get; private set; }

    public LightsPictures Pictures { get; private set; } = null!;

    /// <summary>Where the middle of a cell is in the picture.</summary>
    public Vector2 CellCentre(Cell cell) => Vector2.Transform(new Vector2(cell.Column, cell.Row) * CellPitch, Part("Board").ToScreen);

    public PatternGameCubeScript? Cube(Cell cell) => mCubes[cell.Row, cell.Column];

    public void StartGame(int[,] target)
    {
        // The rules come first because both build methods read Board.
        Board = new LightsPath(target);
        // A finger still held from the level before must press again before it can draw.
        mPointerIsDown = false;
        BuildSmallBoard();
        BuildBoard();
    }

    public void BuildSmallBoard()
    {
        var view = Part("View");
        for (int row = 0; row < NUM_OF_LINES; row++)
        {
            var line = new GameObject($"Line{row}", view) { Position = new Vector2(0, row * SmallPitch) };
            for (int column = 0; column < NUM_OF_COLOUMNS; column++)
            {
                // The target is used as an index into Pictures.Small, so it has to be 0, 1 or 2.
                int target = Board!.Target(new Cell(row, column));
                var image = new Image { Rect = Box.Around(Vector2.Zero, new Vector2(SmallPitch)), Picture = Pictures.Small[target] };
                new GameObject($"Small{column}", line) { Position = new Vector2(column * SmallPitch, 0) }.Add(image);
                if (target == 0)
                {
                    image.Color = Color.White.Faded(0);
                }
            }
        }
    }

    public void BuildBoard()
    {
        var board = Part("Board");
        for (int row = 0; row < NUM_OF_LINES; row++)
        {
            var line = new GameObject($"Line{row}", board) { Position = new Vector2(0, row * CellPitch) };
            for (int column = 0; column < NUM_OF_COLOUMNS; column++)
            {
                var cell = new Cell(row, column);
                var made = World.Resources.Instantiate(CubeTemplate, line);
                made.Position = new Vector2(column * CellPitch, 0);
                var cube = mCubes[row, column] = made.Get<PatternGameCubeScript>();
                cube.SetParams(cell, Board!.IsPlayable(cell), this);
                cube.ShowCube(true, 0);
            }
        }
    }

    public void ClearLevel()
    {
        // The rows are copied to a list first, so that destroying them cannot disturb the walk
        // over the children.
        foreach (var row in Part("View").Children.Concat(Part("Board").Children).ToList())
        {
            row.Destroy();
        }

        Array.Clear(mCubes);
    }

    /// <summary>The finger is on a cell.</summary>
    public void PointerEnterAction(Cell cell)
    {
        // Presses and drags both end here, so this one test stops drawing while touch is off, no
        // finger is down or no level has started.
        if (!TouchEnabled || !mPointerIsDown || Board is not { } board)
        {
            return;
        }

        // Read before Enter, which can move the path on: the Stepped case needs the cell that the
        // path came from.
        var (from, last) = (board.Current, board.Last);
        switch (board.Enter(cell))
        {
            case LightsPath.Outcome.Started:
                Light(cell);
                return;
            case LightsPath.Outcome.Same:
                Log.Info("This is the same position - ignore");
                return;
            case LightsPath.Outcome.Wrong:
                Log.Info($"Wrong position: {cell} after {from} and {last}");
                return;
            case LightsPath.Outcome.Stepped:
                Cube(from!.Value)!.SetBreathEffect(false);
                Light(cell);
                // Light has to run first, because DrawLine picks its level from the visual state
                // that Light has just raised.
                DrawLine(from.Value, cell);
                CheckTheBoard(board);
                return;
        }
    }

    public void PointerDownAction(Cell cell)
    {
        mPointerIsDown = true;
        PointerEnterAction(cell);
    }

    public void PointerUpAction() => mPointerIsDown = false;

    protected override void Awake()
    {
        Pictures = new LightsPictures(World.Resources);
        var touch = Part<Image>("BoardTouch");
        touch.Pressed.Add(OnPressed);
        touch.Dragged.Add(OnDragged);
        touch.Released.Add(_ => PointerUpAction());
    }

    private void OnPressed(PointerEvent press)
    {
        // Kept even when the press hits no playable cell, so the next drag is measured from here.
        mStrokeEnd = press.Position;
        if (TouchEnabled && CellAt(press.Position) is { } cell && Board?.IsPlayable(cell) == true)
        {
            PointerDownAction(cell);
        }
    }

    /// <summary>Every move of the pointer is followed from where the last one ended, however many come in a frame.</summary>
    private void OnDragged(PointerEvent drag)
    {
        var (from, to) = (mStrokeEnd, drag.Position);
        mStrokeEnd = to;
        // A move of 20 pixels gives 4 steps of 5 pixels; a move of no length still gives one step.
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / StrokeStep));
        // The cell where the move starts counts as passed, so moving about inside it does not
        // enter it again. Unplayable cells also become the passed one, but are not entered.
        Cell? passed = CellAt(from);
        // The flag is tested at each step because entering a cell can win the level, and a
        // StartGame called by a listener clears it in the middle of the stroke.
        for (int step = 1; step <= steps && mPointerIsDown; step++)
        {
            if (CellAt(Vector2.Lerp(from, to, (float)step / steps)) is { } cell && cell != passed)
            {
                passed = cell;
                if (Board?.IsPlayable(cell) == true)
                {
                    PointerEnterAction(cell);
                }
            }
        }
    }

    private Cell? CellAt(Vector2 point)
    {
        // Cell middles lie on whole multiples of the pitch, so half a cell is added before
        // rounding down. A local X of 50 gives 1.04 and column 1. An X of -60 gives -0.15, which
        // Floor makes -1 and so outside; a plain cast would make it column 0.
        var local = (Part("Board").ToLocal(point) / CellPitch) + new Vector2(0.5f);
        var (row, column) = ((int)MathF.Floor(local.Y), (int)MathF.Floor(local.X));
        return row is >= 0 and < NUM_OF_LINES && column is >= 0 and < NUM_OF_COLOUMNS ? new Cell(row, column) : null;
    }

    private void Light(Cell cell)
    {
        var cube = Cube(cell)!;
        cube.VisualState = cube.VisualState + 1;
        cube.SetBreathEffect(true);
        Audio.PlaySound2(Sound_s29_in_game_select, volume: SelectVolume);
    }

    /// <summary>A line belongs to the cell above it or to the left of it.</summary>
    private void DrawLine(Cell from, Cell to)
    {
        // A line is at level 2 when both its ends are on their second pass, otherwise at level 1.
        int level = Cube(from)!.VisualState == VisualStateEnum.SecondPass && Cube(to)!.VisualState == VisualStateEnum.SecondPass ? 2 : 1;
        // Of two neighbours, the upper or left one has the smaller sum of row and column. Going
        // from row 2, column 3 to row 1, column 3 compares 5 with 4, so the line hangs down from
        // row 1.
        var (upper, lower) = from.Row + from.Column < to.Row + to.Column ? (from, to) : (to, from);
        if (upper.Row == lower.Row)
        {
            Cube(upper)!.ShowLineRight(level);
        }
        else
        {
            Cube(upper)!.ShowLineDown(level);
        }
    }

    private void CheckTheBoard(LightsPath board)
    {
        if (board.IsWon)
        {
            Log.Info("Won pattern game!");
            Audio.PlaySound(Sound_s29_level_end);
            // The cubes are told to hide before the listeners hear of the win, as a listener may
            // clear the board.
            foreach (var cube in mCubes)
            {
                cube?.ShowCube(false, HideDelay);
            }

            on_game_finished?.Invoke(true);
        }
        else if (board.IsFailed)
        {
            Log.Info("Failed pattern game!");
        }
    }
}

/// <summary>The pictures of the board's cells and lines, and of the small copy by target.</summary>
public sealed class LightsPictures(Resources resources)
{
    public Picture? Off { get; } = resources.LoadPicture("PatternGame/game_item_off");
    public Picture? On1 { get; } = resources.LoadPicture("PatternGame/game_item_on1");
    public Picture? On2 { get; } = resources.LoadPicture("PatternGame/game_item_on2");
    public Picture? Line1 { get; } = resources.LoadPicture("PatternGame/Line1");
    public Picture? Line2 { get; } = resources.LoadPicture("PatternGame/Line2");

    /// <summary>
    /// The order of the names is the order of the targets, 0 to 2, by which BuildSmallBoard picks a
    /// picture.
    /// </summary>
    public Picture?[] Small { get; } = [.. new[] { "off", "on1", "on2" }.Select(name => resources.LoadPicture($"PatternGame/game_small_item_{name}"))];
}
