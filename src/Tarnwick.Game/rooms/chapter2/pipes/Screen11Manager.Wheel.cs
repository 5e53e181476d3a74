namespace Tarnwick.Game;

// The wheel game: two buttons turn the wheel in the gate, and the turns of the gate's code open it.
public sealed partial class Screen11Manager
{
    public const string ShowWheelGame = "Screen11ShowWheelGame";
    public const string HideWheelGame = "Screen11HideWheelGame";

    /// <summary>Degrees a second that the wheel turns.</summary>
    public const float WheelTurnSpeed = 50;

    private const int Left = 1, Right = 0;

    /// <summary>The gate's code, 1 for the left button and 0 for the right one.</summary>
    private readonly int[] mWheelSequence = [.. GateCode.Turns.Select(turn => turn == WheelTurn.Left ? Left : Right)];

    private bool mWheelSpinDirectionRight;
    private float mWheelSpinTime;
    private bool mWheelGameOpen;

    /// <summary>A turn is running.</summary>
    public bool mWheelIsSpinning { get; private set; }

    /// <summary>Presses of the series matched so far.</summary>
    public int mWheelSequenceIndex { get; private set; }

    public bool mWheelGameWon { get; private set; }

    private GameObject mWheelImage => Part("WheelImage");
    private GameObject mWheelGameCanvas => Part("WheelGameCanvas");

    /// <summary>Bound to the left turn button.</summary>
    public void OnGameLeftButtonClick() => Press(Left, "Start right spin");

    /// <summary>Bound to the right turn button.</summary>
    public void OnGameRightButtonClick() => Press(Right, "Start left spin");

    /// <summary>Bound to the close button, and called when the winning turn has ended.</summary>
    public void OnCloseWheelGame()
    {
        if (!mWheelGameOpen)
        {
            return;
        }

        (mWheelGameOpen, mWheelIsSpinning) = (false, false);
        Animator.Play(HideWheelGame);
        Audio.PlaySound(Sound_pipes_wheel_popout);
        Navigator.ShowHintButtons(true, true);
    }

    /// <summary>Called at the end of <see cref="HideWheelGame"/>.</summary>
    public void OnWheelGameHideAnimationCompleted()
    {
        mWheelGameCanvas.SetActive(false);
        SetState(mWheelGameWon ? SCREEN_STATE.OpenGate : SCREEN_STATE.ReadyNearGate);
    }

    protected override void Update()
    {
        if (mWheelIsSpinning)
        {
            mWheelSpinTime -= Time.Delta;
            mWheelImage.Rotation += WheelTurnSpeed * Time.Delta * (mWheelSpinDirectionRight ? -1 : 1);
            if (mWheelSpinTime <= 0)
            {
                mWheelIsSpinning = false;
                Log.Info("Stop spin");
                if (mWheelGameWon)
                {
                    Log.Info("Wheel game won");
                    OnCloseWheelGame();
                }
            }
        }

        base.Update();
    }

    private void SetUpWheelGame()
    {
        mWheelGameCanvas.SetActive(false);
        OnClick("WheelLeftButton", OnGameLeftButtonClick);
        OnClick("WheelRightButton", OnGameRightButtonClick);
        OnClick("WheelCloseButton", OnCloseWheelGame);
    }

    private void StartWheelGame()
    {
        Record.AlreadyPlayedOneGameAtLeast = true;
        (mWheelSequenceIndex, mWheelIsSpinning, mWheelGameWon, mWheelGameOpen) = (0, false, false, true);
        mWheelGameCanvas.SetActive(true);
        Animator.Play(ShowWheelGame);
        Navigator.ShowHintButtons(false, false);
    }

    private void Press(int leftOrRight, string logLine)
    {
        if (mWheelIsSpinning || mWheelGameWon || !mWheelGameOpen)
        {
            return;
        }

        Log.Info(logLine);
        mWheelSpinDirectionRight = leftOrRight == Right;
        WheelSpinHelper(leftOrRight);
    }

    private void WheelSpinHelper(int leftOrRight)
    {
        (mWheelIsSpinning, mWheelSpinTime) = (true, AppConfigurationScript.SCREEN11_WHEEL_SPIN_TIME);
        Audio.PlaySound(Sound_pipes_wheel_turn);
        if (leftOrRight != mWheelSequence[mWheelSequenceIndex])
        {
            Log.Info("Not in sequence...");
            mWheelSequenceIndex = 0;
            return;
        }

        Log.Info($"Game sequence # {++mWheelSequenceIndex}");
        if (mWheelSequenceIndex == mWheelSequence.Length)
        {
            mWheelGameWon = true;
            SendGameFlowEventWithCheck(FLOW__SCREEN11__WON_WHEEL_GAME);
        }
    }
}
