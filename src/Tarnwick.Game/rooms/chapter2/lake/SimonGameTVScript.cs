namespace Tarnwick.Game;

/// <summary>One of the six TVs of the game on screen 37: its plate of light, its own shape, its noise and, once won, its part of the message.</summary>
public sealed class SimonGameTVScript : GameScript
{
    private const float RegularNoise = 0.23f;
    private const float WinPlate = 0.6f;

    /// <summary>The TV's number, 0 to 5, from the end of its name.</summary>
    public int Index => GameObject.Name[^1] - '0';

    private GameObject mWhitePlate => Part($"TVSimonGameWhite{Index}");
    private GameObject mSolution => Part($"TVSimonGameSolution{Index}");
    private GameObject mCircle => Part($"TVSimonGameCircle{Index}");
    private GameObject mGameBK => Part($"TVSimonGameBK{Index}");
    private GameObject mNnoise => Part($"TVNoise{Index}");

    /// <summary>The emoticon of the prize that this TV shows, if it is one of the four in the middle.</summary>
    public int? SolutionEmoticon => Index is >= 1 and <= 4 ? LakeCodes.SimonPrize[Index - 1] : null;

    public bool IsShowingSolution => GameObject.ActiveInHierarchy && mSolution.ActiveSelf;

    public void ShowSolution()
    {
        GameObject.SetActive(true);
        mWhitePlate.SetActive(true);
        mSolution.SetActive(true);
    }

    public void MakePressEffect() => Animator.Play("Screen36TVPressAnimation");

    public void EnableCircle() => mCircle.SetActive(true);

    public void EnableWhitePlate(bool bEnable)
    {
        mWhitePlate.SetActive(bEnable);
        mWhitePlate.Opacity = 1;
    }

    public void ShowXAnimation()
    {
        mGameBK.SetActive(false);
        mCircle.SetActive(false);
        Animator.Play("Screen36SimonXAnimation", layer: 1);
    }

    public void AfterXAnimation()
    {
        mGameBK.SetActive(true);
        mCircle.SetActive(true);
    }

    public void ShowNoiseLoud()
    {
        mNnoise.Opacity = 1;
        mCircle.SetActive(false);
    }

    public void ShowNoiseRegular() => mNnoise.Opacity = RegularNoise;

    public void WinEffect()
    {
        mNnoise.Opacity = 1;
        mCircle.SetActive(false);
        mWhitePlate.Opacity = WinPlate;
    }

    protected override void Awake()
    {
        mSolution.SetActive(false);
        if (SolutionEmoticon is { } emoticon)
        {
            mSolution.Get<Image>().Picture = World.Resources.LoadPicture(LakeCodes.EmoticonPath(emoticon));
        }
    }
}
