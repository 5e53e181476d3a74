namespace Tarnwick.Game;

/// <summary>A TV that floats on the lake on a ring; those of the lakeside carry the memory game's fail marks.</summary>
/// <remarks>Its two marks are named after it, as "FloatingTV1FirstX" and "FloatingTV1SecondX".</remarks>
public sealed class Screen35FloatingTVScript : GameScript
{
    public const string FloatAnimation = "Screen35FloatingTVAnimation";

    private Image? mFirstX;
    private Image? mSecondX;

    /// <summary>A fail mark that counts, and one not yet used.</summary>
    public const string BlackMark = "TVGame/tv_x_0001", WhiteMark = "TVGame/tv_x_0002";

    public void SetMoveOffset(float moveOffset) => Animator.Play(FloatAnimation, 0, moveOffset);

    public void SetFail(int failIndex) => Mark(failIndex, black: true);

    public void SetGood(int failIndex) => Mark(failIndex, black: false);

    public void ResetFail()
    {
        if (mFirstX is not null && mSecondX is not null)
        {
            SetXEnabled(true);
            SetGood(0);
            SetGood(1);
        }
    }

    public void SetXEnabled(bool bEnabled)
    {
        mFirstX?.GameObject.SetActive(bEnabled);
        mSecondX?.GameObject.SetActive(bEnabled);
    }

    protected override void Awake()
    {
        mFirstX = GameObject.Find($"{Name}FirstX")?.TryGet<Image>();
        mSecondX = GameObject.Find($"{Name}SecondX")?.TryGet<Image>();
    }

    private void Mark(int failIndex, bool black)
    {
        if ((failIndex switch { 0 => mFirstX, 1 => mSecondX, _ => null }) is { } mark)
        {
            mark.Picture = World.Resources.LoadPicture(black ? BlackMark : WhiteMark);
        }
    }
}
