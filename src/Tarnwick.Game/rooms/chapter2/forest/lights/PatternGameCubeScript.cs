/*
 * Shows one cell of the lights board through three timers that Update counts down: a cross-fade
 * between two stacked images, a fade of the whole cell in or out, and an endless pulse. SetParams
 * must come first, since the pictures are taken from the board it is given. After that
 * VisualState, ShowCube and SetBreathEffect only set pictures and timers, and Update does the
 * fading and scaling frame by frame.
 */
namespace Tarnwick.Game;

/// <summary>A cell of the lights board: it lights up one step at each crossing, pulses while the path ends on it, and draws the lines to its neighbours.</summary>
public sealed class PatternGameCubeScript : GameScript
{
    /// <summary>
    /// The time of half a pulse: a cell swells for 0.6 and shrinks for 0.6.
    /// </summary>
    public const float BREATH_EFFECT_TIME = 0.6f;
    public const float BOARD_SHOW_TIME = 0.5f;
    public const float COLOR_ANIMATION_TIME = 1.0f;

    /// <summary>How far a pulsing cell swells, as a share of its size.</summary>
    private const float BreathSwell = 1 / 15f;

    private PatternGameScript? mPatternGameScript;
    private Image mImage1 = null!;
    private Image mImage2 = null!;
    private Image mLineRight = null!;
    private Image mLineDown = null!;
    private VisualStateEnum mVisualState;
    private bool mIsPlayable = true;
    private float mColorAnimationTimeCounter;
    private float mShowAnimationTimeCounter;
    private bool mShowAnimation;
    private bool mBreathEffectOn;
    private float mBreathEffectTimeConter;
    private bool mBreathEffectUp = true;

    /// <summary>How often the path has crossed the cell.</summary>
    public enum VisualStateEnum { Off, FirstPass, SecondPass }

    public Cell mCubePosition { get; private set; }

    public bool IsPulsing => mBreathEffectOn;

    /// <summary>
    /// A crossing fades mImage1, the old picture, out while mImage2, the new one, fades in. Off
    /// starts no cross-fade: both images are made clear, and the cell stays unseen until ShowCube
    /// brings mImage1 up.
    /// </summary>
    public VisualStateEnum VisualState
    {
        get => mVisualState;
        set
        {
            mVisualState = value;
            var pictures = mPatternGameScript!.Pictures;
            switch (value)
            {
                case VisualStateEnum.FirstPass:
                    mImage2.Picture = pictures.On1;
                    break;
                case VisualStateEnum.SecondPass:
                    // The lit picture moves to the outgoing image, so that the second crossing
                    // fades from On1 to On2 and not from Off.
                    mImage1.Picture = pictures.On1;
                    (mImage2.Alpha, mImage2.Picture) = (0, pictures.On2);
                    break;
                default:
                    (mImage1.Alpha, mImage2.Alpha, mImage1.Picture) = (0, 0, pictures.Off);
                    return;
            }

            mColorAnimationTimeCounter = COLOR_ANIMATION_TIME;
        }
    }

    public void SetParams(Cell position, bool isPlayable, PatternGameScript board)
    {
        (mCubePosition, mIsPlayable, mPatternGameScript) = (position, isPlayable, board);
        mImage1.Picture = board.Pictures.Off;
        if (!isPlayable)
        {
            (mImage1.Alpha, mImage2.Alpha) = (0, 0);
        }
    }

    public void ShowLineRight(int level) => ShowLine(mLineRight, level);

    public void ShowLineDown(int level) => ShowLine(mLineDown, level);

    /// <summary>
    /// The delay counts only for hiding; a cell that is shown starts at once. A cell that is not
    /// playable stays clear, whatever is asked.
    /// </summary>
    public void ShowCube(bool show, float hideDelay)
    {
        if (!mIsPlayable)
        {
            return;
        }

        if (!show && hideDelay > 0)
        {
            Invoke(HideCubeDelayed, hideDelay);
            return;
        }

        (mShowAnimation, mShowAnimationTimeCounter) = (show, BOARD_SHOW_TIME);
    }

    /// <summary>
    /// The delay must be 0 here, or the call would only put itself off again.
    /// </summary>
    public void HideCubeDelayed() => ShowCube(false, 0);

    /// <summary>
    /// Starting resets the phase, so that a pulse begins at scale 1. Stopping sets the scale back,
    /// or the cell would stay as swollen as it was.
    /// </summary>
    public void SetBreathEffect(bool on)
    {
        (mBreathEffectUp, mBreathEffectOn, mBreathEffectTimeConter) = (true, on, BREATH_EFFECT_TIME);
        if (!on)
        {
            ScaleImages(1);
        }
    }

    protected override void Awake()
    {
        (mImage1, mImage2) = (Part<Image>("CubeImage"), Part<Image>("OnImage"));
        (mLineRight, mLineDown) = (Part<Image>("LineRight"), Part<Image>("LineDown"));
        mImage2.Alpha = 0;
        mLineRight.GameObject.SetActive(false);
        mLineDown.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        float delta = Time.Delta;
        if (mColorAnimationTimeCounter > 0)
        {
            mColorAnimationTimeCounter = Math.Max(0, mColorAnimationTimeCounter - delta);
            // t runs from 1 to 0: a quarter of the way through, t is 0.75, so the new picture
            // stands at 0.25 and the old at 0.75.
            float t = mColorAnimationTimeCounter / COLOR_ANIMATION_TIME;
            (mImage2.Alpha, mImage1.Alpha) = (1 - t, t);
        }

        if (mShowAnimationTimeCounter > 0)
        {
            mShowAnimationTimeCounter = Math.Max(0, mShowAnimationTimeCounter - delta);
            float t = mShowAnimationTimeCounter / BOARD_SHOW_TIME;
            (mVisualState == VisualStateEnum.Off ? mImage1 : mImage2).Alpha = mShowAnimation ? 1 - t : t;
            // Lines fade only on the way out; ShowLine brings them in at full strength.
            if (!mShowAnimation)
            {
                Array.ForEach([mLineRight, mLineDown], line => line.Alpha = t);
            }
        }

        if (mBreathEffectOn)
        {
            Breathe(delta);
        }
    }

    /// <summary>
    /// The timer runs down in both directions, so f is turned round while swelling: halfway up, f
    /// is 0.5 and the scale 1 + 0.5 / 15, about 1.033. At the turn f is 1 again with the direction
    /// flipped, which carries on from the peak, 1 + 1 / 15, without a jump.
    /// </summary>
    private void Breathe(float delta)
    {
        mBreathEffectTimeConter -= delta;
        if (mBreathEffectTimeConter <= 0)
        {
            (mBreathEffectTimeConter, mBreathEffectUp) = (BREATH_EFFECT_TIME, !mBreathEffectUp);
        }

        float f = mBreathEffectTimeConter / BREATH_EFFECT_TIME;
        ScaleImages(1 + ((mBreathEffectUp ? 1 - f : f) * BreathSwell));
    }

    private void ScaleImages(float scale) => Array.ForEach([mImage1, mImage2], image => image.GameObject.Scale = new Vector2(scale));

    private void ShowLine(Image line, int level)
    {
        line.Picture = level >= LightsPath.MostCrossings ? mPatternGameScript!.Pictures.Line2 : mPatternGameScript!.Pictures.Line1;
        // An earlier hide may have faded the line to 0, so it must be made solid again.
        line.Alpha = 1;
        line.GameObject.SetActive(true);
    }
}
