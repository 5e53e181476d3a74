namespace Tarnwick.Game;

/// <summary>A moving platform that shuttles along one axis, or makes a single trip and stops.</summary>
public sealed class BirdGameElevatorScript : BirdGameProp
{
    /// <summary>How thick a platform's solid body is, in world units.</summary>
    public const float PLATFORM_THICKNESS = 0.2f;

    public enum ElevatorDirectionEnum { Vertical, Horizontal }

    public enum ElevatorMovingDirection { Down_or_Left, Up_or_Right }

    private ElevatorMovingDirection mInitialMovingDirection;

    public ElevatorDirectionEnum mDirection { get; set; }

    /// <summary>The first direction of travel.</summary>
    public ElevatorMovingDirection mMovingDirection { get; set; }

    /// <summary>Where along its trip it is, in seconds; where it starts, as set.</summary>
    public float mCurrentTime { get; set; }

    public float mInitialCurrentTime { get; private set; }

    public float mMovingTime { get; set; } = 2;

    public float mRange { get; set; } = 2;

    public GameObject mElevatorPlatform { get; private set; } = null!;

    /// <summary>Moving; as set, whether it moves from the start.</summary>
    public bool mBIsActive { get; set; }

    public bool mBInitialActive { get; private set; }

    public bool mMoveOnlyOnce { get; set; }

    public bool mInitialiMoveOnlyOnce { get; private set; }

    public bool mBalreadyMovedOnce { get; private set; }

    private Image mElevatorPlatformSR => mElevatorPlatform.Get<Image>();

    public void EnableElevator(bool bEnabled)
    {
        mCurrentTime = Math.Clamp(mCurrentTime, 0, mMovingTime);
        Place(Travelled(mCurrentTime));
        mBIsActive = bEnabled;
    }

    protected override void OnStart()
    {
        mElevatorPlatform = GameObject.Descendants().First(o => o.TryGet<Image>() is not null);
        (mInitialCurrentTime, mBInitialActive, mInitialiMoveOnlyOnce, mInitialMovingDirection) = (mCurrentTime, mBIsActive, mMoveOnlyOnce, mMovingDirection);
        EnableElevator(mBIsActive);
        if (mMoveOnlyOnce)
        {
            mElevatorPlatformSR.Picture = World.Resources.LoadPicture("elavtor_left");
        }
    }

    /// <summary>Back to its first place, state and direction: a one-way elevator that has made its trip sets off the same way again.</summary>
    protected override void OnReset()
    {
        mBalreadyMovedOnce = false;
        (mCurrentTime, mBIsActive, mMoveOnlyOnce, mMovingDirection) = (mInitialCurrentTime, mBInitialActive, mInitialiMoveOnlyOnce, mInitialMovingDirection);
        EnableElevator(mBInitialActive);
    }

    protected override void Update()
    {
        if (!mBIsActive)
        {
            return;
        }

        float travelled;
        if (mMovingDirection == ElevatorMovingDirection.Up_or_Right)
        {
            mCurrentTime += Time.Delta;
            travelled = Travelled(mCurrentTime);
            if (travelled > mRange)
            {
                (mMovingDirection, travelled) = (ElevatorMovingDirection.Down_or_Left, mRange);
                StopIfOneWay();
            }
        }
        else
        {
            mCurrentTime -= Time.Delta;
            travelled = Travelled(mCurrentTime);
            if (travelled < 0)
            {
                (mMovingDirection, travelled) = (ElevatorMovingDirection.Up_or_Right, 0);
                StopIfOneWay();
            }
        }

        Place(travelled);
    }

    private void StopIfOneWay()
    {
        if (mMoveOnlyOnce)
        {
            mBIsActive = false;
            mBalreadyMovedOnce = true;
        }
    }

    // The ease is not clamped: a shuttle turns only once it has gone past an end.
    private float Travelled(float time) => mRange * Ease.InOutCubic(time / mMovingTime);

    private void Place(float travelled)
    {
        float offset = travelled - (mRange / 2);
        mElevatorPlatform.LocalPosition = mDirection == ElevatorDirectionEnum.Horizontal ? new(offset, 0) : new(0, offset);
    }
}
