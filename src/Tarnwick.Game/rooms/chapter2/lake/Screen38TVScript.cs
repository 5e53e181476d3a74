namespace Tarnwick.Game;

/// <summary>The screen of one TV of the lake bottom's picture riddle: its glow, its picture, its snow and its part of the prize.</summary>
public sealed class Screen38TVScript
{
    /// <summary>The dimmed tint of a blinking picture.</summary>
    public static readonly Color COLOR_FADE = new(0.4f, 0.4f, 0.4f);

    private readonly GameObject mTV;
    private readonly Image mBackgroundPic, mTVPic, mSolution;
    private readonly GameObject mNoise;

    public Screen38TVScript(GameObject tv, int number)
    {
        mTV = tv;
        mBackgroundPic = tv[$"TV{number}Back"].Get<Image>();
        mTVPic = tv[$"TV{number}Image"].Get<Image>();
        mSolution = tv[$"TV{number}Solotion"].Get<Image>();
        mNoise = tv[$"TV{number}Noise"];
        mSolution.GameObject.SetActive(false);
    }

    public bool IsOn => mTV.ActiveSelf;

    public Picture? Shown => mTVPic.GameObject.ActiveSelf ? mTVPic.Picture : null;

    public void OpenTV() => mTV.SetActive(true);

    public void CloseTV() => mTV.SetActive(false);

    public void SetSelectedBackground(Picture? background) => mBackgroundPic.Picture = background;

    public void SetBackgroundAndNoiseEnabled(bool enabled)
    {
        mBackgroundPic.GameObject.SetActive(enabled);
        mNoise.SetActive(enabled);
    }

    public void SetIconColorEnabled(bool white) => mTVPic.Color = white ? Color.White : COLOR_FADE;

    /// <summary>Switches the TV on with a picture of a riddle.</summary>
    public void Show(Picture? picture)
    {
        (mTVPic.Picture, mTVPic.Color) = (picture, Color.White);
        mTVPic.GameObject.SetActive(true);
        mSolution.GameObject.SetActive(false);
        OpenTV();
    }

    /// <summary>The big tick or cross, on a bare screen.</summary>
    public void ShowVerdict(Picture? mark)
    {
        mTVPic.Picture = mark;
        SetBackgroundAndNoiseEnabled(false);
    }

    public void SetSolution(Picture? solution) => mSolution.Picture = solution;

    public void ShowSolution()
    {
        mTVPic.GameObject.SetActive(false);
        OpenTV();
        mSolution.GameObject.SetActive(true);
    }
}
