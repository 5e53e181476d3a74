namespace Tarnwick.Game;

/// <summary>
/// The life of a pop-up: it waits unseen, shows itself, closes, and reports its result as it goes.
/// From the first frame to the last, its backdrop takes the taps that would reach what lies behind.
/// </summary>
public abstract class PopupBaseScript(string showState, string hideState, float showDelay) : GameScript
{
    private const float CloseDelay = 0.5f;

    private double mPopupStartTime;
    private bool isShown;
    private bool isClosing;

    protected virtual string? ShowSound => Sound_general_popin;
    protected virtual string? CloseSound => Sound_general_popout;
    protected virtual bool ClosesOnBackKey => true;

    /// <summary>Sets texts and pictures and binds the buttons.</summary>
    protected abstract void Prepare();

    /// <summary>Keeps the pop-up's flag in <see cref="PopupsManager"/>.</summary>
    protected abstract void SetOpen(bool isOpen);

    /// <summary>Raises the result, once, when the pop-up is gone.</summary>
    protected virtual void Report()
    {
    }

    protected sealed override void Start()
    {
        Prepare();
        GameObject.Opacity = 0;
        Invoke(ShowMe, showDelay);
        Analytics.SendScreenEvent(Name);
        mPopupStartTime = Time.Now;
        SetOpen(true);
    }

    protected override void Update()
    {
        if (isShown && ClosesOnBackKey && World.Input.Take(Key.Back))
        {
            ClosePopup();
        }
    }

    /// <summary>Binds a button that answers only while the pop-up shows and is not closing.</summary>
    protected void OnButton(string name, Action handler) => OnClick(name, () =>
    {
        if (isShown && !isClosing)
        {
            handler();
        }
    });

    protected virtual void ShowMe()
    {
        (isShown, GameObject.Opacity) = (true, 1);
        Animate(showState, ShowSound);
    }

    protected virtual void ClosePopup()
    {
        if (!isClosing)
        {
            isClosing = true;
            Animate(hideState, CloseSound);
            Invoke(DestroyMe, CloseDelay);
            Analytics.SendScreenTiming(Name, (long)Time.Since(mPopupStartTime));
        }
    }

    private void DestroyMe()
    {
        SetOpen(false);
        GameObject.Destroy();
        Report();
    }

    private void Animate(string state, string? sound)
    {
        Animator.Play(state);
        if (sound is not null)
        {
            Audio.PlayGeneralSound(sound);
        }
    }
}
