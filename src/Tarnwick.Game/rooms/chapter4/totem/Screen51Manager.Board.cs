using static Tarnwick.Game.Screen51GamePositionScript.StateEnum;

namespace Tarnwick.Game;

/// <summary>
/// The totem's star board in screen 52: the player chooses an empty point, then one of the points that a coin may jump to
/// from it, and the coin lands there; a coin on the board comes off with a tap. Nine coins win.
/// </summary>
public sealed partial class Screen51Manager
{
    public const float PanelTime = 0.3f;
    public const float OfferStep = 0.1f;
    public const float TutorialAfter = 1;
    public const float TutorialTime = 3.5f;
    public const float BlinkAfter = 0.5f;
    public const float BlinkTime = 3;

    private readonly Screen51GamePositionScript[] mGamePositions = new Screen51GamePositionScript[CoinBoard.Points];
    private readonly List<int> mAvailablePositions = [];
    private bool mStateJustWonCoinGame;

    /// <summary>Once the board is on its way out, no tap reaches it, so that it closes once and the room hears of it once.</summary>
    private bool mGameClosing;

    public IReadOnlyList<Screen51GamePositionScript> GamePositions => mGamePositions;

    public IReadOnlyList<int> AvailablePositions => mAvailablePositions;

    public int mSelectedPosition { get; private set; } = -1;

    public int mNumOfPositionsOccupied { get; private set; }

    /// <summary>Coins placed in this game, counting those taken off again.</summary>
    public int mTotalGameMovesForStats { get; private set; }

    /// <summary>The board as the rules see it: one bit for each point that holds a coin.</summary>
    public int Board => Enumerable.Range(0, CoinBoard.Points).Where(p => mGamePositions[p].State == Occupied).Aggregate(CoinBoard.Empty, (board, p) => CoinBoard.With(board, p, coin: true));

    /// <summary>The board is open and takes taps.</summary>
    public bool IsGameOpen => mGameContainer.ActiveSelf && mGameContainer.Scale.X > 0 && !mGameClosing;

    private GameObject mGameContainer => Part("GameContainer");
    private GameObject mGameCloseButton => Part("GameCloseButton");
    private Text CoinsText => Part<Text>("CoinsText");

    /// <summary>Opens the board, empty, and shows how a coin jumps.</summary>
    public void StartGame() => StartSteps(Opening());

    /// <summary>A tap on a point of the board.</summary>
    public void OnGamePositionSelected(int position)
    {
        if (mGameClosing)
        {
            return;
        }

        var point = mGamePositions[position];
        switch (point.State)
        {
            case Empty:
                Audio.PlaySound(Sound_s51_sky_1_game_chooseCircle);
                if (mSelectedPosition >= 0)
                {
                    UnSelectPosition(mSelectedPosition);
                }

                mSelectedPosition = position;
                point.SetSelected();
                mAvailablePositions.AddRange(CoinBoard.mGamePositionOptions[position].Where(t => mGamePositions[t].State == Empty));
                for (int k = 0; k < mAvailablePositions.Count; k++)
                {
                    mGamePositions[mAvailablePositions[k]].SetOptional((k + 1) * OfferStep);
                }

                break;
            case Occupied:
                point.SetEmpty(0);
                mNumOfPositionsOccupied--;
                ShowCoinsLeft();
                Audio.PlaySound(Sound_s51_sky_1_game_chooseCircle);
                break;
            case Selected:
                UnSelectPosition(position);
                Audio.PlaySound(Sound_s51_sky_1_game_chooseCircle);
                break;
            case Optional:
                Jump(position);
                break;
        }
    }

    /// <summary>The board's close button; it waits while the board shows how a coin jumps.</summary>
    public void OnUICloseGame()
    {
        if (!Tutorial.IsPlaying && !mGameClosing)
        {
            CloseGame(showWinEffect: false);
        }
    }

    /// <summary>Withdraws a chosen point and its offers, the last offer first.</summary>
    public void UnSelectPosition(int position)
    {
        int n = mAvailablePositions.Count;
        for (int k = 0; k < n; k++)
        {
            mGamePositions[mAvailablePositions[k]].SetEmpty((n - 1 - k) * OfferStep);
        }

        mGamePositions[position].SetEmpty(n * OfferStep);
        mAvailablePositions.Clear();
        mSelectedPosition = -1;
    }

    public static int GetMidPosition(int first, int seconds) => CoinBoard.GetMidPosition(first, seconds);

    /// <summary>Puts the board away, after the coins have blinked if it was won, and gives the room back.</summary>
    public void CloseGame(bool showWinEffect)
    {
        mGameClosing = true;
        StartSteps(Closing(showWinEffect));
    }

    /// <summary>The back key closes the board as its close button does.</summary>
    protected override void Update()
    {
        base.Update();
        if (IsGameOpen && World.Input.Take(Key.Back))
        {
            OnUICloseGame();
        }
    }

    private void PrepareTheBoard()
    {
        for (int p = 0; p < CoinBoard.Points; p++)
        {
            mGamePositions[p] = Screen51GamePositionScript.On(Part($"GamePosition{p}"), p);
        }

        mGameContainer.SetActive(false);
    }

    private int? PointOf(GameObject tapped) => Array.FindIndex(mGamePositions, point => point.TapArea == tapped) is var p and >= 0 ? p : null;

    private IEnumerable<float> Opening()
    {
        (mSelectedPosition, mNumOfPositionsOccupied, mTotalGameMovesForStats, mGameClosing) = (-1, 0, 0, false);
        mAvailablePositions.Clear();
        Array.ForEach(mGamePositions, point => point.Reset());
        ShowCoinsLeft();
        mGameContainer.Scale = Vector2.Zero;
        mGameContainer.SetActive(true);
        mGameContainer.ScaleTo(1, PanelTime).Eased(Ease.OutBack);
        Audio.PlaySound(Sound_s51_sky_1_game_enterNotIncludingIntroLights);
        yield return TutorialAfter;
        Tutorial.GameObject.SetActive(true);
        Tutorial.Play("Default");
        yield return TutorialTime;
    }

    private void Jump(int position)
    {
        Audio.PlaySound(Sound_s51_sky_1_game_jumpTwo);
        int from = mSelectedPosition;
        int middle = GetMidPosition(from, position);
        var (origin, over) = (mGamePositions[from].GetPosition(), mGamePositions[middle].GetPosition());
        UnSelectPosition(from);
        mGamePositions[position].SetOccupied(origin, over);
        mNumOfPositionsOccupied++;
        ShowCoinsLeft();
        mTotalGameMovesForStats++;
        if (mNumOfPositionsOccupied == CoinBoard.CoinsToWin)
        {
            Log.Info("Won coins game!");
            mStateJustWonCoinGame = true;
            Record.wonTotemGame = true;
            Analytics.SendCoinsGameResult(mTotalGameMovesForStats);
            CloseGame(showWinEffect: true);
            SendGameFlowEventWithCheck(FLOW__SCREEN51__WON_GAME);
        }
    }

    private IEnumerable<float> Closing(bool showWinEffect)
    {
        if (showWinEffect)
        {
            yield return BlinkAfter;
            foreach (var point in mGamePositions.Where(point => point.State == Occupied))
            {
                point.MakeBlinkWinEffect();
            }

            yield return BlinkTime;
        }

        Audio.PlaySound(Sound_s51_sky_1_game_gameClose);
        mGameContainer.ScaleTo(0, PanelTime).Eased(Ease.InBack);
        yield return PanelTime;
        SetState(mStateJustWonCoinGame ? SCREEN_STATE.WonGame : SCREEN_STATE.Idle2);
    }

    private void ShowCoinsLeft() => CoinsText.Value = $"{CoinBoard.CoinsToWin - mNumOfPositionsOccupied}";
}
