namespace Tarnwick.Game;

/// <summary>The time bar of the memory game's card on screen 48: its upper bar shrinks to nothing while the question is open.</summary>
public sealed class Screen47TimerBarScript : GameScript
{
    private Image mUpperBarImage => Part<Image>("UpperBarImage");
    private Box mFullBar;
    private Tween? mTimerTweener;

    public float mUpperBarFullWidth => mFullBar.Width;

    /// <summary>The share of the bar that is left.</summary>
    public float Left => mUpperBarImage.Rect.Width / mFullBar.Width;

    public void StartTimerCount(float countDownTime, Action gameTimerExpieredDelegate)
    {
        mTimerTweener?.Kill();
        mUpperBarImage.Rect = mFullBar;
        mTimerTweener = GameObject.TweenValue(() => mUpperBarImage.Rect.Width, width => mUpperBarImage.Rect = mFullBar with { Width = width }, 0, countDownTime)
            .OnComplete(() => ConTimerCountdownComplete(gameTimerExpieredDelegate));
    }

    /// <summary>Stops the bar where it is, and its end is never told.</summary>
    public void StopTimerCount() => mTimerTweener?.Kill();

    public void ConTimerCountdownComplete(Action gameTimerExpieredDelegate) => gameTimerExpieredDelegate();

    protected override void Awake() => mFullBar = mUpperBarImage.Rect;
}
