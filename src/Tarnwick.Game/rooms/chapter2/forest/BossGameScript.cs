/*
 * Plays one match between the player and the boss on screen, while BossGame holds the position and
 * chooses the boss's moves. InitializeGame lays out the coins and StartGame makes the boss's
 * opening move. After that a drop by the player or a call of MakeComputerTurn starts a glide,
 * Update carries it, and OnCoinArrived decides who is next. The board takes a move as its glide
 * begins, so the position is ahead of the picture until the coin lands. One set of glide fields
 * serves both sides, so only one coin can move at a time.
 */
namespace Tarnwick.Game;

/// <summary>The board of the boss's game: the player drags the white coins, the boss answers at once, and coins glide to their places.</summary>
public sealed class BossGameScript : GameScript
{
    /// <summary>Pixels of the picture within which a dragged coin is caught by a place that it may go to.</summary>
    public const float COIN_DRAG_SNAP_DISTANCE = 50;
    public const float MOVE_COIN_RELATIVE_TIME_SEC = 0.6f;
    public const float DRAG_DESTINATION_ENLARGE_SIZE = 1.1f;
    public const string LineAnimation = "Screen32ShowLineAnimation";

    /// <summary>
    /// Coin n of a side has the same index here as in Rules.CoinsOf, and a move changes only the
    /// place stored at that index, so an object and its place on the board are matched by index
    /// alone.
    /// </summary>
    private readonly GameObject[] mBlackCoins = new GameObject[BossGame.Coins];
    private readonly GameObject[] mWhiteCoins = new GameObject[BossGame.Coins];

    private Vector2 mDragOffset;
    private Vector2 mPressedAt;
    private float mMoveCoinTimeCounter;
    private Vector2 mMoveCoinStartPosition;
    private Vector2 mMoveCoinEndPosition;
    private int mMoveCoinIndex;
    private GameObject? draggableObject;
    private int[] mMovePotentialPlaces = [];
    /// <summary>
    /// True while a dropped coin glides back to where it came from, so that its arrival does not
    /// count as a move and the boss does not answer.
    /// </summary>
    private bool mMoveBackToStartPoint;
    private bool mInDraging;
    private GamePlaceType mGameWinner;

    /// <summary>Raised with true when the player won and false when the boss did, once the winning line has been drawn.</summary>
    public event Action<bool>? on_game_finished;

    public BossGame Rules { get; private set; } = null!;

    /// <summary>Black is to move, or Black's coin is on its way.</summary>
    public bool mComputerTurn { get; private set; }

    /// <summary>The search depth: the boss looks this many moves and one more ahead.</summary>
    public int mDifficaultyLevel { get; private set; } = 3;

    /// <summary>A coin is gliding to a place.</summary>
    public bool IsMoving => mMoveCoinTimeCounter > 0;

    /// <summary>The player may pick up a coin now.</summary>
    public bool IsPlayersTurn => !mComputerTurn && mMoveCoinTimeCounter <= 0 && !mInDraging && mGameWinner == GamePlaceType.Empty && mGameCanvas.ActiveInHierarchy;

    private GameObject mGameCanvas => Part("GameCanvas");
    private GameObject mGameLineImage => Part("GameLineImage");

    /// <summary>Where a place lies in the picture.</summary>
    public static Vector2 PlaceOnScreen(int place) => Viewport.Picture.Center + (BossGame.CoinsPhysicalLocation[place] * new Vector2(1, -1));

    /// <summary>
    /// Leaves the turn with the boss, so the player cannot pick up a coin before StartGame makes
    /// the opening move.
    /// </summary>
    public void InitializeGame(int difficaultyLevel)
    {
        Animator.Stop();
        mGameLineImage.SetActive(false);
        mDifficaultyLevel = difficaultyLevel;
        Rules.Reset();
        (mMoveCoinTimeCounter, mMoveBackToStartPoint, mInDraging, draggableObject, mGameWinner, mComputerTurn) = (0, false, false, null, GamePlaceType.Empty, true);
        foreach (var (coins, side) in new[] { (mBlackCoins, GamePlaceType.Black), (mWhiteCoins, GamePlaceType.White) })
        {
            foreach (var (coin, place) in coins.Zip(Rules.CoinsOf(side)))
            {
                (coin.ScreenPosition, coin.Scale) = (PlaceOnScreen(place), Vector2.One);
            }
        }
    }

    public void StartGame()
    {
        Log.Info($"Start boss game, difficulty: {mDifficaultyLevel}");
        MakeComputerTurn();
    }

    /// <summary>Called by the end of the line's animation.</summary>
    public void LineAnimationFinished() => on_game_finished?.Invoke(mGameWinner == GamePlaceType.White);

    protected override void Awake()
    {
        Rules = new BossGame(() => World.Random.Range(0, 2) == 1);
        for (int coin = 0; coin < BossGame.Coins; coin++)
        {
            mBlackCoins[coin] = Part($"GameBlackCoin{coin + 1}");
            mWhiteCoins[coin] = Part($"GameWhiteCoin{coin + 1}");
            var image = mWhiteCoins[coin].Get<Image>();
            image.Pressed.Add(press => mPressedAt = press.Position);
            image.DragBegan.Add(BeginDragCallback);
            image.Dragged.Add(DragCallback);
            image.DragEnded.Add(EndDragCallback);
        }

        mGameCanvas.SetActive(false);
    }

    protected override void Update()
    {
        if (mMoveCoinTimeCounter <= 0 || draggableObject is null || !mGameCanvas.ActiveInHierarchy)
        {
            return;
        }

        mMoveCoinTimeCounter -= Time.Delta;
        if (mMoveCoinTimeCounter <= 0)
        {
            mMoveCoinTimeCounter = 0;
            // An arrival may start the boss's reply, which refills the counter and the glide
            // fields; the lines below then read the new values and put the boss's coin at its
            // start.
            OnCoinArrived();
        }

        // The counter runs down, so the share of the way covered is one minus the eased ratio:
        // with 0.3 of the 0.6 seconds left the ratio is 0.5, the curve keeps it at 0.5, and the
        // coin is halfway.
        float eased = Ease.InOutCubic(mMoveCoinTimeCounter / MOVE_COIN_RELATIVE_TIME_SEC);
        draggableObject.ScreenPosition = mMoveCoinStartPosition + ((mMoveCoinEndPosition - mMoveCoinStartPosition) * (1 - eased));
    }

    private void OnCoinArrived()
    {
        // Tested before the turn is handed on, since either side's move may complete a line;
        // DidWin also sets the angle that is read below.
        if (Rules.DidWin() is var winner and not GamePlaceType.Empty)
        {
            mGameWinner = winner;
            mGameLineImage.SetActive(true);
            // The angle is kept anticlockwise and Rotation takes the opposite sign, so the line
            // through places 2, 8 and 6, held as 45, is set to -45.
            mGameLineImage.Rotation = -Rules.mGameWinAngle;
            Animator.Play(LineAnimation);
            Audio.PlaySound(winner == GamePlaceType.Black ? Sound_s32_ai_line : Sound_s32_player_line);
        }
        else if (mComputerTurn)
        {
            mComputerTurn = false;
        }
        else if (!mMoveBackToStartPoint)
        {
            MakeComputerTurn();
        }
    }

    private void MakeComputerTurn()
    {
        mComputerTurn = true;
        var move = Rules.GetBestMove(mDifficaultyLevel, IsWhite: false);
        Audio.PlaySound(Sound_s32_ai_move);
        // The coin is looked up by its old place, so this must come before MakeMove, which
        // overwrites that place.
        var coin = mBlackCoins[Rules.CoinsOf(GamePlaceType.Black).ToList().IndexOf(move.fromIndex)];
        StartMovement(coin, PlaceOnScreen(move.fromIndex), PlaceOnScreen(move.toIndex), backToStart: false);
        Rules.MakeMove(move.fromIndex, move.toIndex);
    }

    private void StartMovement(GameObject coin, Vector2 from, Vector2 to, bool backToStart)
    {
        (draggableObject, mMoveCoinStartPosition, mMoveCoinEndPosition, mMoveBackToStartPoint) = (coin, from, to, backToStart);
        mMoveCoinTimeCounter = MOVE_COIN_RELATIVE_TIME_SEC;
    }

    private void BeginDragCallback(PointerEvent drag)
    {
        if (!IsPlayersTurn)
        {
            return;
        }

        draggableObject = drag.Target;
        draggableObject.SiblingIndex = draggableObject.Parent!.Children.Count;
        mMoveCoinIndex = Array.IndexOf(mWhiteCoins, drag.Target);
        int place = Rules.CoinsOf(GamePlaceType.White)[mMoveCoinIndex];
        // Measured from the press, so the coin keeps its distance from the pointer: with the place
        // at (300, 200) and a press at (310, 205) the offset is (-10, -5), and a pointer at (350,
        // 205) puts the coin at (340, 200).
        mDragOffset = PlaceOnScreen(place) - mPressedAt;
        mMovePotentialPlaces = Rules.FindAvailableOptionsForMove(place);
        mInDraging = true;
    }

    private void DragCallback(PointerEvent drag)
    {
        if (!mInDraging || draggableObject is null)
        {
            return;
        }

        var at = drag.Position + mDragOffset;
        int? catching = Catching(at);
        draggableObject.ScreenPosition = catching is { } place ? PlaceOnScreen(place) : at;
        draggableObject.Scale = new Vector2(catching is null ? 1 : DRAG_DESTINATION_ENLARGE_SIZE);
    }

    private void EndDragCallback(PointerEvent drop)
    {
        if (!mInDraging || draggableObject is null)
        {
            return;
        }

        mInDraging = false;
        draggableObject.Scale = Vector2.One;
        int from = Rules.CoinsOf(GamePlaceType.White)[mMoveCoinIndex];
        if (Catching(drop.Position + mDragOffset) is { } to)
        {
            // Even if the drag has already snapped the coin to this place, the glide's 0.6 seconds
            // pass before the boss answers.
            StartMovement(draggableObject, draggableObject.ScreenPosition, PlaceOnScreen(to), backToStart: false);
            Rules.MakeMove(from, to);
        }
        else
        {
            StartMovement(draggableObject, draggableObject.ScreenPosition, PlaceOnScreen(from), backToStart: true);
        }
    }

    /// <summary>The first place that the dragged coin may go to and lies near enough to catch it.</summary>
    private int? Catching(Vector2 coinAt) =>
        mMovePotentialPlaces.Cast<int?>().FirstOrDefault(place => Vector2.Distance(PlaceOnScreen(place!.Value), coinAt) < COIN_DRAG_SNAP_DISTANCE);
}
