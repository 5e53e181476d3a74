namespace Tarnwick.Game;

/// <summary>
/// The life of a pop-up: it waits unseen, shows itself, closes, and reports its result as it goes.
/// From the first frame to the last, its backdrop takes the taps that would reach what lies behind.
/// </summary>
public abstract class PopupBaseScript(string showState, string hideState, float showDelay, float closeDelay = 0.5f) : GameScript
{
    private double mPopupStartTime;
    private bool isAnswering;

    protected virtual string? ShowSound => Sound_general_popin;
    protected virtual string? CloseSound => Sound_general_popout;
    protected virtual bool ClosesOnBackKey => true;
    protected virtual string HideState => hideState;

    /// <summary>Sets texts and pictures and binds the buttons.</summary>
    protected abstract void Prepare();

    /// <summary>Keeps the pop-up's flag in <see cref="PopupsManager"/>.</summary>
    protected abstract void SetOpen(bool isOpen);

    /// <summary>Raises the result, once, when the pop-up is gone.</summary>
    protected virtual void Report()
    {
    }

    protected sealed override void Awake() => SetAnswering(false);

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
        if (isAnswering && ClosesOnBackKey && World.Input.Take(Key.Back))
        {
            ClosePopup();
        }
    }

    /// <summary>Binds a button, which answers only while the pop-up shows and is not closing.</summary>
    protected void OnButton(string name, Action handler) => OnClick(name, () =>
    {
        if (isAnswering)
        {
            handler();
        }
    });

    /// <summary>Sounds the click of a button, and reports the press if the button has a name for that.</summary>
    protected void Click(string? buttonName = null)
    {
        Audio.PlayGeneralSound(Sound_general_button_click);
        if (buttonName is not null)
        {
            Analytics.SendButtonClicked(Name, buttonName);
        }
    }

    protected virtual void ShowMe()
    {
        SetAnswering(true);
        GameObject.Opacity = 1;
        Animate(showState, ShowSound);
    }

    protected virtual void ClosePopup()
    {
        if (isAnswering)
        {
            SetAnswering(false);
            Animate(HideState, CloseSound);
            Invoke(DestroyMe, closeDelay);
            Analytics.SendScreenTiming(Name, (long)Time.Since(mPopupStartTime));
        }
    }

    protected virtual void DestroyMe()
    {
        SetOpen(false);
        GameObject.Destroy();
        Report();
    }

    private void SetAnswering(bool answers)
    {
        isAnswering = answers;
        foreach (var button in GameObject.GetAll<Button>())
        {
            button.GameObject.Get<Image>().TakesTaps = answers;
        }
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
