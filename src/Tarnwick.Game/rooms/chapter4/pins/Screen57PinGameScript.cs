namespace Tarnwick.Game;

/// <summary>
/// The boss's game of pins in screen 58, on its own object in the room: fifteen pins on a tray between his hand and the
/// hero's, three buttons that take one, two or three pins, a counter of the pins left, and thought clouds that say whose
/// turn it is. The room starts a game with a callback, and hears once how it ended.
/// </summary>
public sealed class Screen57PinGameScript : GameScript
{
    public const float PopTime = 0.3f;
    public const float ButtonStep = 0.1f;
    public const float TutorialTime = 2.7f;
    public const float ShrinkTime = 0.5f;
    public const float BossThinks = 1.5f;
    public const float HandIn = 0.3f;
    public const float HandOut = 0.5f;
    public const float BlinkPhase = 0.1f;
    public const int BlinkPhases = 6;
    public const float DimOpacity = 0.55f;

    private readonly List<int> mGamePinsOnBoard = [];
    private Screen57Manager.PinClosedDelegate? mPinClosedDelegate;

    /// <summary>The game waits for the player's one press of a take button, or of close; the first press ends the wait.</summary>
    private bool mWaitingForPlayer;

    /// <summary>The result of the last finished game: true when the player won it.</summary>
    public bool mStatemWonBossGame { get; private set; }

    /// <summary>The try counter: -1 as the room's scene loads, one up as a game starts, one down as the player closes one.</summary>
    public int mStateBossGamesCounter { get; private set; } = -1;

    /// <summary>The ids of the pins still on the board, in the order in which they were put there.</summary>
    public IReadOnlyList<int> GamePinsOnBoard => mGamePinsOnBoard;

    /// <summary>The take buttons and the close button are up, and a press is awaited.</summary>
    public bool IsPlayersTurn => mWaitingForPlayer && GameObject.ActiveSelf;

    public GameObject PinGameContainer => Part("PinGameContainer");

    public IEnumerable<GameObject> GamePins => Enumerable.Range(0, PinGame.Pins).Select(Pin);

    /// <summary>Button i takes i + 1 pins.</summary>
    public IReadOnlyList<GameObject> PinGameButtons => [.. Enumerable.Range(0, PinGame.MostTaken).Select(i => Part($"PinGameButton{i}"))];

    private GameObject mGamePinCounterBK => Part("GamePinCounterBK");
    private Text mGamePinCounterText => Part<Text>("GamePinCounterText");
    private GameObject mClosePinGameButton => Part("ClosePinGameButton");
    private GameObject mLastPinX => Part("LastPinX");
    private GameObject mDim => Part("PinGameDim");
    private ClipPlayer Hands => Clip("game_hands_baked");
    private ClipPlayer Clouds => Clip("game_clouds50a_baked");

    /// <summary>Opens the board and starts a game; the callback comes once, when the board has gone.</summary>
    public void StartGame(Screen57Manager.PinClosedDelegate onClosed)
    {
        mPinClosedDelegate = onClosed;
        GameObject.SetActive(true);
        StartSteps(StartPinGame());
    }

    /// <summary>A take button: button i takes i + 1 pins, once a turn and never more pins than are left.</summary>
    public void OnUIGameButtonSelected(int buttonIndex)
    {
        if (!mWaitingForPlayer || buttonIndex < 0 || buttonIndex + 1 > Math.Min(PinGame.MostTaken, mGamePinsOnBoard.Count))
        {
            return;
        }

        mWaitingForPlayer = false;
        StartSteps(MakePlayerTurn(buttonIndex + 1));
    }

    /// <summary>The close button, which is up only while the game waits for the player.</summary>
    public void OnUIClosePinGame()
    {
        if (!mWaitingForPlayer)
        {
            return;
        }

        mWaitingForPlayer = false;
        StartSteps(ClosePinGame());
    }

    protected override void Awake()
    {
        OnSequenceEnd(Clouds, "hero_open", () => Clouds.Loop("hero_idle"));
        for (int i = 0; i < PinGame.MostTaken; i++)
        {
            int index = i;
            OnClick($"PinGameButton{i}", () => OnUIGameButtonSelected(index));
        }

        OnClick("ClosePinGameButton", OnUIClosePinGame);
        mGamePinCounterBK.SetActive(false);
        mClosePinGameButton.SetActive(false);
        mLastPinX.SetActive(false);
        Array.ForEach([.. PinGameButtons], button => button.SetActive(false));
        GameObject.SetActive(false);
    }

    private GameObject Pin(int id) => Part($"GamePin{id}");

    private IEnumerable<float> StartPinGame()
    {
        mGamePinsOnBoard.Clear();
        mGamePinsOnBoard.AddRange(Enumerable.Range(0, PinGame.Pins));
        mStateBossGamesCounter++;
        mStatemWonBossGame = false;
        foreach (var pin in GamePins)
        {
            pin.SetActive(true);
        }

        Hands.GameObject.SetActive(false);
        mLastPinX.SetActive(false);
        PopIn(PinGameContainer, 0);
        mDim.Opacity = 0;
        mDim.FadeTo(DimOpacity, PopTime);
        Audio.PlaySound(Sound_s50_elevator_end_game_enter);
        yield return PopTime;

        PopIn(mGamePinCounterBK, 0);
        ShowPinsLeft(mGamePinsOnBoard.Count);
        mClosePinGameButton.SetActive(false);
        Clouds.Play("tutorial");
        yield return TutorialTime;

        if (PinGame.BossBegins(mStateBossGamesCounter))
        {
            StartSteps(MakeBossMove());
        }
        else
        {
            StartSteps(PlayerMove());
        }
    }

    private IEnumerable<float> PlayerMove()
    {
        if (mGamePinsOnBoard.Count > 1)
        {
            int buttons = Math.Min(mGamePinsOnBoard.Count, PinGame.MostTaken);
            for (int i = 0; i < buttons; i++)
            {
                PopIn(PinGameButtons[i], i * ButtonStep);
            }

            yield return PopTime;
            Clouds.Play("hero_open");
            mClosePinGameButton.SetActive(true);
            Audio.PlaySound(Sound_s50_elevator_end_game_playerTurnThinkBubble_start);
            mWaitingForPlayer = true;
            yield break;
        }

        // The last pin is the player's to take: the cross marks it, and it goes by itself.
        var last = Pin(mGamePinsOnBoard[0]);
        mLastPinX.LocalPosition = last.LocalPosition;
        mLastPinX.Rotation = 0;
        Audio.PlaySound(Sound_s50_elevator_end_game_lose_blink);
        for (int phase = 0; phase < BlinkPhases; phase++)
        {
            mLastPinX.SetActive(phase % 2 == 0);
            yield return BlinkPhase;
        }

        StartSteps(MakePlayerTurn(1));
    }

    private IEnumerable<float> MakePlayerTurn(int take)
    {
        int pinsLeft = mGamePinsOnBoard.Count;
        if (pinsLeft >= 2)
        {
            Clouds.Play("hero_finish");
        }

        mClosePinGameButton.SetActive(false);
        Audio.PlaySound(Sound_s50_elevator_end_game_playerTurnThinkBubble_end);
        PopOutButtons();
        yield return ShrinkTime;

        foreach (int pin in ChoosePins(take))
        {
            Hands.GameObject.SetActive(true);
            Hands.Play($"right_in_{pin + 1}");
            Audio.PlaySound(Sound_s50_elevator_end_game_handAndTakeOne);
            yield return HandIn;
            ShowPinsLeft(--pinsLeft);
            Pin(pin).SetActive(false);
            Hands.Play($"right_out_{pin + 1}");
            yield return HandOut;
        }

        CheckGame(bossMadeLastTurn: false);
    }

    private IEnumerable<float> MakeBossMove()
    {
        int pinsLeft = mGamePinsOnBoard.Count;
        Audio.PlaySound(Sound_s50_elevator_end_game_computerTurnThinkingBubble);
        Clouds.Play("boss");
        int take = PinGame.BossTake(pinsLeft, mStateBossGamesCounter, World.Random);
        var chosen = ChoosePins(take);
        yield return BossThinks;

        Log.Info($"Number of pins to remove: {take}");
        foreach (int pin in chosen)
        {
            Log.Info($"Remove pin index: {pin}");
            Audio.PlaySound(Sound_s50_elevator_end_game_handAndTakeOne);
            Hands.GameObject.SetActive(true);
            Hands.Play($"left_in_{pin + 1}");
            yield return HandIn;
            ShowPinsLeft(--pinsLeft);
            Pin(pin).SetActive(false);
            Hands.Play($"left_out_{pin + 1}");
            yield return HandOut;
        }

        CheckGame(bossMadeLastTurn: true);
    }

    /// <summary>Takes that many pins off the board list at once, each at a random place in it; they leave the tray after.</summary>
    private List<int> ChoosePins(int take)
    {
        List<int> chosen = [];
        for (int k = 0; k < take && mGamePinsOnBoard.Count > 0; k++)
        {
            int at = World.Random.Range(0, mGamePinsOnBoard.Count);
            chosen.Add(mGamePinsOnBoard[at]);
            mGamePinsOnBoard.RemoveAt(at);
        }

        return chosen;
    }

    /// <summary>After a turn: the other side's turn, or, with no pins left, the end; whoever took the last pin lost.</summary>
    private void CheckGame(bool bossMadeLastTurn)
    {
        if (mGamePinsOnBoard.Count > 0)
        {
            StartSteps(bossMadeLastTurn ? PlayerMove() : MakeBossMove());
            return;
        }

        mStatemWonBossGame = bossMadeLastTurn;
        Analytics.SendNimGameResult(mStateBossGamesCounter, mStatemWonBossGame);
        StartSteps(FinishPinGame());
    }

    private IEnumerable<float> FinishPinGame()
    {
        PopOut(mGamePinCounterBK, 0);
        yield return PopTime;
        mGamePinCounterBK.SetActive(false);
        mClosePinGameButton.SetActive(false);
        PopOut(PinGameContainer, 0);
        mDim.FadeTo(0, PopTime);
        yield return PopTime;
        Closed(mStatemWonBossGame ? Screen57Manager.PinGameCloseState.Won : Screen57Manager.PinGameCloseState.Lost);
    }

    private IEnumerable<float> ClosePinGame()
    {
        mStateBossGamesCounter--;
        Clouds.Play("hero_finish");
        mClosePinGameButton.SetActive(false);
        PopOutButtons();
        yield return ShrinkTime;
        PopOut(mGamePinCounterBK, 0);
        yield return PopTime;
        mGamePinCounterBK.SetActive(false);
        PopOut(PinGameContainer, 0);
        mDim.FadeTo(0, PopTime);
        yield return PopTime;
        Closed(Screen57Manager.PinGameCloseState.Closed);
    }

    /// <summary>Hides the game and its hands, and tells the room how it ended.</summary>
    private void Closed(Screen57Manager.PinGameCloseState closeState)
    {
        GameObject.SetActive(false);
        Hands.GameObject.SetActive(false);
        var callback = mPinClosedDelegate;
        mPinClosedDelegate = null;
        callback?.Invoke(closeState);
    }

    private void PopOutButtons()
    {
        for (int i = 0; i < PinGame.MostTaken; i++)
        {
            if (PinGameButtons[i].ActiveSelf)
            {
                PopOut(PinGameButtons[i], i * ButtonStep);
            }
        }
    }

    private void ShowPinsLeft(int pins) => mGamePinCounterText.Value = $"{pins}";

    private void PopIn(GameObject thing, float delay)
    {
        World.Tweens.KillAllOf(thing);
        thing.Scale = Vector2.Zero;
        thing.SetActive(true);
        thing.ScaleTo(1, PopTime).Eased(Ease.OutBack).Delayed(delay);
    }

    private static void PopOut(GameObject thing, float delay) =>
        thing.ScaleTo(0, PopTime).Eased(Ease.InBack).Delayed(delay).OnComplete(() => thing.SetActive(false));
}
