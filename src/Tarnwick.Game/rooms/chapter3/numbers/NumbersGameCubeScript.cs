namespace Tarnwick.Game;

/// <summary>
/// A cell of the numbers machine: a raised tile when full, a number (in a hollow on the bare screen), a frame, an arrow, and a glow while the pointer is over it.
/// It keeps the look it was asked for and shows it as soon as its parts are found, so it can be set up before it starts.
/// </summary>
public sealed class NumbersGameCubeScript : GameScript
{
    /// <summary>The frame blinks this many times, each fade out and back taking twice this long.</summary>
    public const int FrameBlinks = 5;
    public const float FrameBlinkHalf = 0.15f;

    /// <summary>A number on a tile is dark; one on the bare screen glows.</summary>
    private static readonly Color OnTile = Color.Ink;
    private static readonly Color OnScreen = "#d9f4f2";

    private Text? mCubeTextComponent;
    private Image? mCubeBackgroundComponent;
    private Image? mCubeFrameImage;
    private Image? mCubeArrowImage;
    private Image? mCubeGlowImage;
    private GameObject? mCubeSocket;
    private Tween? mFrameBlink;

    /// <summary>The pictures that every cell of the machine shares; the room hands them out as it makes the cells.</summary>
    public NumbersPictures? Pictures
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public string mCubeText { get; private set; } = "";
    public bool mShowBackground { get; private set; }
    public bool mShowFrame { get; private set; }
    public bool mShowEffect { get; private set; }
    public bool mShowArrow { get; private set; }
    public int mArrowAngle { get; private set; }
    public bool mArrowType1 { get; private set; }
    public bool IsLit { get; private set; }

    /// <summary>The size of the tile, which is the pitch of the grid.</summary>
    public Vector2 CellSize => (mCubeBackgroundComponent ?? Part<Image>("NumberGameCubeImage")).Rect.Size;

    public void SetText(string text)
    {
        mCubeText = text;
        Apply();
    }

    public void ShowBackground(bool bShow)
    {
        mShowBackground = bShow;
        Apply();
    }

    public void ShowFrame(bool bShow, bool bShowEffect)
    {
        (mShowFrame, mShowEffect) = (bShow, bShowEffect);
        mFrameBlink?.Kill();
        mFrameBlink = null;
        Apply();
        if (bShow && bShowEffect && mCubeFrameImage is { } frame)
        {
            var blink = GameObject.Sequence();
            for (int i = 0; i < FrameBlinks; i++)
            {
                blink.Append(frame.FadeTo(0, FrameBlinkHalf)).Append(frame.FadeTo(1, FrameBlinkHalf));
            }

            mFrameBlink = blink;
        }
    }

    /// <param name="angle">Degrees anticlockwise; at 0 the arrow points right.</param>
    public void ShowArrow(bool bShow, int angle, bool isType1)
    {
        (mShowArrow, mArrowAngle, mArrowType1) = (bShow, angle, isType1);
        Apply();
    }

    /// <summary>The glow of the cell under a dragged number.</summary>
    public void Light(bool on)
    {
        IsLit = on;
        Apply();
    }

    protected override void Awake()
    {
        mCubeTextComponent = Part<Text>("NumberGameText");
        mCubeBackgroundComponent = Part<Image>("NumberGameCubeImage");
        mCubeFrameImage = Part<Image>("NumberGameFrameImage");
        mCubeArrowImage = Part<Image>("NumberGameArrowImage");
        mCubeGlowImage = Part<Image>("NumberGameGlowImage");
        mCubeSocket = Part("NumberGameSocketImage");
        Apply();
    }

    private void Apply()
    {
        if (mCubeTextComponent is not { } text || mCubeFrameImage is not { } frame || mCubeArrowImage is not { } arrow)
        {
            return;
        }

        (text.Value, text.Color) = (mCubeText, mShowBackground ? OnTile : OnScreen);
        mCubeBackgroundComponent!.GameObject.SetActive(mShowBackground);
        frame.Picture = mShowFrame ? Pictures?.FrameSprite : null;
        frame.GameObject.SetActive(mShowFrame);
        frame.Alpha = mShowEffect ? frame.Alpha : 1;
        arrow.Picture = !mShowArrow ? null : mArrowType1 ? Pictures?.ArrowSprite1 : Pictures?.ArrowSprite2;
        arrow.GameObject.Rotation = -mArrowAngle;
        arrow.GameObject.SetActive(mShowArrow);
        mCubeGlowImage!.GameObject.SetActive(IsLit);
        mCubeSocket!.SetActive(!mShowBackground && mCubeText != "");
    }
}

/// <summary>The frame of a number in hand and the two kinds of arrow, loaded once for all the cells.</summary>
public sealed class NumbersPictures(Resources resources)
{
    public Picture? FrameSprite { get; } = resources.LoadPicture("NumberGame_SquareEmpty");
    public Picture? ArrowSprite1 { get; } = resources.LoadPicture("NumberGame_Triangle1");
    public Picture? ArrowSprite2 { get; } = resources.LoadPicture("NumberGame_Triangle2");
}
