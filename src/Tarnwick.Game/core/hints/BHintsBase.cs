namespace Tarnwick.Game;

/// <summary>A marker that the binoculars put on a mark: it waits its turn, grows in, stays, and shrinks away.</summary>
public abstract class BHintsBase : Component
{
    public const float FADE_TIME = 0.3f;
    public const float ROTATE_SPEED = 100;

    private float mTimeCounter;
    private float mStartTime;

    public enum STATE_ENUM { WaitForStart, Start, FadeIn, Working, FadeOut, End }

    public STATE_ENUM mState { get; private set; }

    /// <param name="param">For an arrow, quarter turns anticlockwise from pointing right.</param>
    public virtual void ShowHintCircle(float startTime, int param) => (mState, mStartTime, mTimeCounter) = (STATE_ENUM.Start, startTime, 0);

    public void HideAndDestroyHint(bool bImmediatly)
    {
        if (bImmediatly || mState is STATE_ENUM.WaitForStart or STATE_ENUM.End)
        {
            GameObject.Destroy();
            return;
        }

        mTimeCounter = mState is STATE_ENUM.FadeIn or STATE_ENUM.Working ? 0 : mTimeCounter;
        mState = STATE_ENUM.FadeOut;
    }

    protected override void Awake() => Grow(0);

    protected override void Update()
    {
        mTimeCounter += Time.Delta;
        float share = mTimeCounter / FADE_TIME;
        switch (mState)
        {
            case STATE_ENUM.Start when mTimeCounter >= mStartTime:
                (mState, mTimeCounter) = (STATE_ENUM.FadeIn, 0);
                break;
            case STATE_ENUM.FadeIn when share >= 1:
                mState = STATE_ENUM.Working;
                break;
            case STATE_ENUM.FadeIn:
                Grow(share);
                break;
            case STATE_ENUM.FadeOut when share >= 1:
                mState = STATE_ENUM.End;
                Log.Info($"Destroying go{Name}");
                GameObject.Destroy();
                break;
            case STATE_ENUM.FadeOut:
                Grow(1 - share);
                break;
        }
    }

    private void Grow(float share) => (GameObject.Scale, GameObject.Opacity) = (new Vector2(share), share);
}

/// <summary>The marker of a thing to tap: a ring that turns.</summary>
public sealed class BHintCircleScript : BHintsBase
{
    protected override void Update()
    {
        GameObject.Rotation -= ROTATE_SPEED * Time.Delta;
        base.Update();
    }
}

/// <summary>The marker of a way out: an arrow.</summary>
public sealed class BHintArrowScript : BHintsBase
{
    public override void ShowHintCircle(float startTime, int param)
    {
        GameObject.Rotation = -90 * param;
        base.ShowHintCircle(startTime, param);
    }
}
