namespace Tarnwick.Game;

/// <summary>One of the sixteen TVs of the lakeside's memory game: its picture, its snow, and the picture it keeps when the game is won.</summary>
/// <remarks>It sits on "TV6Pic" and the like, whose snow and prize are "TV6Noise" and "TV6Solution".</remarks>
public sealed class Screen35TVScript : GameScript
{
    private const float FlashTime = 0.05f;

    private Image mTVPic = null!;
    private GameObject mNoise = null!;
    private GameObject mSolution = null!;
    private int mCurrentIndex = -1;

    /// <summary>The game picture of this number: 0 the flash, 1 face down, 2 to 9 the cards.</summary>
    public static string PicturePath(int index) => $"TVGame/tv_pic_000{index}";

    public void SetPicIndex(int index, bool showNoise)
    {
        SetPicSprite(Picture(index), showNoise);
        mCurrentIndex = index;
    }

    public void SetPicDelayIndex(int index)
    {
        SetPicDelayIndexInternal(index);
        mCurrentIndex = index;
    }

    /// <summary>A flash, then the picture.</summary>
    public void SetPicDelayIndexInternal(int index)
    {
        mTVPic.Picture = Picture(0);
        After(FlashTime, () => mTVPic.Picture = Picture(index));
    }

    public void OpenTVAndSetPicIndexZero()
    {
        OpenTV();
        SetPicIndex(0, false);
    }

    public void OpenTV() => GameObject.SetActive(true);

    public void CloseTV() => GameObject.SetActive(false);

    public void ShowSlution()
    {
        OpenTV();
        SetPicIndex(0, true);
        mSolution.SetActive(true);
    }

    public void SetPicSprite(Picture? picture, bool showNoise)
    {
        mTVPic.Picture = picture;
        mNoise.SetActive(showNoise);
    }

    public int GetCurrentIndex() => mCurrentIndex;

    /// <summary>Sets the picture that the TV keeps after the game.</summary>
    public void SetSolution(Picture? picture) => mSolution.Get<Image>().Picture = picture;

    private Picture? Picture(int index) => World.Resources.LoadPicture(PicturePath(index));

    protected override void Awake()
    {
        mTVPic = GameObject.Get<Image>();
        string tv = Name[..^"Pic".Length];
        mNoise = Part($"{tv}Noise");
        mSolution = Part($"{tv}Solution");
        mSolution.SetActive(false);
    }
}
