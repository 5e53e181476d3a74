/*
 * Slides the two halves evenly apart and together about the gate's own origin. OpenGate and
 * CloseGate only set the state and the time left; Update then counts that time down, turns it into
 * an eased height and settles the state as Open or Close. Nothing moves while no time is left.
 */
namespace Tarnwick.Game;

/// <summary>A gate of two halves that slide apart to open and together to close, turning back mid-way when asked.</summary>
public sealed class BirdGameGateScript : BirdGameProp
{
    public const float GATE_CLOSE_Y_REGULAR = 0.45f;
    public const float GATE_CLOSE_Y_BIG = 0.65f;
    public const float GATE_OPEN_Y_REGULAR = 1.0f;
    public const float GATE_OPEN_Y_BIG = 1.35f;
    public const float GATE_MOVE_TIME = 1.0f;

    public enum GateStateEnum { Open, Close, Opening, Closing }

    public GateStateEnum mGateState { get; private set; } = GateStateEnum.Close;

    public int gateId { get; set; }

    /// <summary>Seconds of the present move still to run.</summary>
    public float mGateMoveTime { get; private set; }

    public bool mBigGate { get; set; }

    private GameObject mGateUp => Part("GateUp");

    private GameObject mGateDown => Part("GateDown");

    private float Closed => mBigGate ? GATE_CLOSE_Y_BIG : GATE_CLOSE_Y_REGULAR;

    private float Opened => mBigGate ? GATE_OPEN_Y_BIG : GATE_OPEN_Y_REGULAR;

    public void OpenGate()
    {
        switch (mGateState)
        {
            case GateStateEnum.Closing:
                // The time left is mirrored so that the halves turn back from where they stand:
                // closing with 0.3 left is 0.3 along, and opening with 0.7 left gives 1 - 0.7 =
                // 0.3 again.
                mGateMoveTime = GATE_MOVE_TIME - mGateMoveTime;
                break;
            case GateStateEnum.Close:
                mGateMoveTime = GATE_MOVE_TIME;
                break;
            default:
                return;
        }

        Audio.PlaySound(Sound_birdgame_gate_open);
        mGateState = GateStateEnum.Opening;
    }

    /// <param name="showCloseEffect">A gate that is shut already jumps part-way open and slams again.</param>
    public void CloseGate(bool showCloseEffect)
    {
        switch (mGateState)
        {
            case GateStateEnum.Opening:
                mGateMoveTime = GATE_MOVE_TIME - mGateMoveTime;
                break;
            case GateStateEnum.Open:
                mGateMoveTime = GATE_MOVE_TIME;
                break;
            default:
                if (!showCloseEffect)
                {
                    return;
                }

                // Reached when the gate is shut or still closing: 0.3 left puts a regular gate at
                // about 0.45 + 0.55 * 0.657 = 0.81, from where it slides shut.
                mGateMoveTime = 0.3f;
                break;
        }

        Audio.PlaySound(Sound_birdgame_gate_open);
        mGateState = GateStateEnum.Closing;
    }

    protected override void OnReset()
    {
        mGateState = GateStateEnum.Close;
        Place(Closed);
    }

    protected override void Update()
    {
        if (mGateMoveTime <= 0)
        {
            return;
        }

        // Kept from before the state settles: the last opening frame must still count as Opening,
        // giving 1 - 0 = 1 and the open height. Read afterwards, Open would give 0 and the shut
        // height.
        var moving = mGateState;
        mGateMoveTime -= Time.Delta;
        if (mGateMoveTime < 0)
        {
            mGateMoveTime = 0;
            mGateState = mGateState == GateStateEnum.Opening ? GateStateEnum.Open : GateStateEnum.Close;
        }

        // Seconds serve directly as the ease's 0 to 1 input, which holds only while GATE_MOVE_TIME
        // is 1.
        float along = moving == GateStateEnum.Opening ? GATE_MOVE_TIME - mGateMoveTime : mGateMoveTime;
        float height = Closed + ((Opened - Closed) * Ease.OutCubic(along));
        Log.Info($"Time: {GATE_MOVE_TIME - mGateMoveTime}, value: {height}");
        Place(height);
    }

    private void Place(float height)
    {
        mGateUp.LocalPosition = new(0, height);
        mGateDown.LocalPosition = new(0, -height);
    }
}
