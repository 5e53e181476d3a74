namespace Tarnwick.Game;

/// <summary>The base of every screen: registration, marks and taps, the input guard and the way out.</summary>
public abstract partial class ScreenBaseScript(int screenIndex) : GameScript
{
    private const float RegistrationDelay = 0.1f;

    private readonly List<GameObject> mAllUIElements = [];
    private readonly Dictionary<GameObject, Action> mTapHandlers = [];
    private GameObject? mCanvas;
    private int mScreenUserClicks;

    public event Action<bool, int, bool>? on_screen_finish;

    public int mScreenIndex => screenIndex;

    /// <summary>The input guard is on.</summary>
    public bool IsOnGoingAnimation { get; private set; }

    /// <summary>The canvas child that covers the room. A tap on it is a wrong click.</summary>
    protected GameObject mBackgroundImage => Part("BackgroundImage");

    /// <summary>The screen became current.</summary>
    public void StartScreen()
    {
        // A room is usually left with the guard on, and may be entered again.
        IsOnGoingAnimation = false;
        Navigator.ShowHintButtons(!DoNotShowHints, !DoNotShowHints);
        OnVisitBegins();
        OnStartScreen();
        mBlinkLoop = DoNotShowHints ? null : StartSteps(BlinkHintsNowAndThen());
    }

    /// <summary>The navigator is leaving the screen. An override cleans up and then calls this.</summary>
    public virtual void OnPrepareToCloseScreen()
    {
        mBlinkLoop?.Stop();
        if (mBHintShowTime > 0)
        {
            ShoutDownBHints(true);
        }
    }

    /// <summary>An image of the room was tapped that has no handler of its own (see <see cref="OnTap"/>).</summary>
    public virtual void OnUIPress(GameObject UIObject)
    {
    }

    /// <summary>Switches off every child of the canvas, but for those whose names begin with "DT".</summary>
    public void TurnOffAllMarks()
    {
        foreach (var child in mCanvas?.Children.Where(c => !c.Name.StartsWith("DT", StringComparison.Ordinal)) ?? [])
        {
            child.SetActive(false);
        }
    }

    /// <summary>Turns the input guard on: no tap reaches the room.</summary>
    public void ShowONGoingAnimation()
    {
        if (IsOnGoingAnimation)
        {
            Log.Warning("On going animation already showed");
            return;
        }

        TurnOffAllMarks();
        IsOnGoingAnimation = true;
        Navigator.SwitchHintButtonsInactive();
    }

    /// <summary>Turns the input guard off. The room switches its marks on itself.</summary>
    public void HideOnGoingAnimation()
    {
        mBackgroundImage.SetActive(true);
        IsOnGoingAnimation = false;
        CheckHintButtons();
    }

    /// <summary>Reports a step of the story, the first time that this player takes it.</summary>
    public void SendGameFlowEventWithCheck(int eventId, long param = 0) => Analytics.SendGameFlowEventWithCheck(Name, eventId, param);

    /// <summary>Runs once, when the scene is made: the place for sequence-end handlers and for putting things in order.</summary>
    protected virtual void OnCreate()
    {
    }

    protected abstract void OnStartScreen();

    protected sealed override void Start()
    {
        InitBaseScript();
        OnCreate();
        StartCommon();
    }

    /// <summary>The usual opening of a visit: reports it, starts its clock, and leaves only the background to tap.</summary>
    protected void BeginVisit()
    {
        Analytics.SendScreenEvent(Name);
        Game.screenTimeCounter = Time.Now;
        ResetMarks();
    }

    /// <summary>Wires the marks, switches them off and the background on.</summary>
    protected void ResetMarks()
    {
        HandleMarksOnUI();
        TurnOffAllMarks();
        mBackgroundImage.SetActive(true);
    }

    /// <summary>Sends the taps on every image of the screen to the room, once each however often this is called.</summary>
    protected void HandleMarksOnUI()
    {
        foreach (var image in GameObject.GetAll<Image>())
        {
            image.Clicked.AddOnce(ActionCallback);
        }
    }

    /// <summary>Gives the player control again, with these marks to tap.</summary>
    protected void Offer(params ReadOnlySpan<GameObject> marks)
    {
        foreach (var mark in marks)
        {
            mark.SetActive(true);
        }

        HideOnGoingAnimation();
        OnOffered();
    }

    /// <summary>Binds a tap area to what a tap on it does. A tap on an area without a handler goes to <see cref="OnUIPress"/>.</summary>
    protected void OnTap(GameObject mark, Action handler) => mTapHandlers[mark] = handler;

    /// <summary>A visit begins, before <see cref="OnStartScreen"/>: the place to forget what the last visit left unfinished.</summary>
    private protected virtual void OnVisitBegins()
    {
    }

    /// <summary>The room has just given the player control again.</summary>
    private protected virtual void OnOffered()
    {
    }

    /// <summary>Plays a sequence once behind the input guard, with its sound and the step of the story that it is.</summary>
    protected void Perform(ClipPlayer clip, string sequence, string? sound = null, int? flowStep = null)
    {
        clip.Play(sequence);
        ShowONGoingAnimation();
        if (sound is not null)
        {
            Audio.PlaySound(sound);
        }

        if (flowStep is { } step)
        {
            SendGameFlowEventWithCheck(step);
        }
    }

    /// <summary>As <see cref="Perform"/>, for a sequence that may follow another behind the guard, which is then on already.</summary>
    protected void PerformOn(ClipPlayer clip, string sequence, string? sound = null, int? flowStep = null)
    {
        if (!IsOnGoingAnimation)
        {
            Perform(clip, sequence, sound, flowStep);
            return;
        }

        clip.Play(sequence);
        if (sound is not null)
        {
            Audio.PlaySound(sound);
        }

        if (flowStep is { } step)
        {
            SendGameFlowEventWithCheck(step);
        }
    }

    /// <summary>Reports the whole seconds since the visit began.</summary>
    protected void SendScreenTime() => Analytics.SendScreenTiming(Name, (long)Time.Since(Game.screenTimeCounter));

    /// <summary>Leaves the screen, unless it is being left already. A next screen of -1 is the following one.</summary>
    protected void SendScreenFinishedEvent(bool saveGame, int nextScreen, bool keepBackgroundMusic)
    {
        if (on_screen_finish is not null && Navigator.mDuringScreen)
        {
            on_screen_finish(saveGame, nextScreen, keepBackgroundMusic);
            Analytics.SendScreenClicks(Name, mScreenUserClicks);
        }
    }

    /// <summary>Offers the rate-us dialog, and goes on when it has closed, or at once if it is not shown.</summary>
    protected void AfterRateUs(Action goOn)
    {
        void OnClosed(object? payload)
        {
            Events.StopListening(EVENT__WAITING_FOR_RATE_US_CLOSE, OnClosed);
            if (!IsDestroyed)
            {
                goOn();
            }
        }

        if (RateUsCanvasScript.ShowRateUsDialogIfNeeded())
        {
            Events.StartListening(EVENT__WAITING_FOR_RATE_US_CLOSE, OnClosed);
        }
        else
        {
            goOn();
        }
    }

    private void InitBaseScript()
    {
        mCanvas = GameObject.Children.FirstOrDefault(c => c.Name == "Canvas");
        mAllUIElements.AddRange(mCanvas?.Children.Where(c => c.Name.StartsWith("UI", StringComparison.Ordinal)) ?? []);
        foreach (var image in mAllUIElements.Select(m => m.TryGet<Image>()).OfType<Image>().Where(i => i.Picture is null))
        {
            image.IsFilled = true;
            image.Color = Color.White.Faded(AppConfigurationScript.SHOW_UI_MARKS ? AppConfigurationScript.UI_MARKS_ALPHA : 0);
        }
    }

    private void StartCommon() => After(RegistrationDelay, () =>
    {
        GameObject.SetActive(false);
        on_screen_finish += Navigator.OnScreenFinished;
        Navigator.ScreenInitFinished(mScreenIndex, this);
    });

    private void ActionCallback(PointerEvent tap)
    {
        Log.Info($"UI Click: {tap.Target.Name}");
        mScreenUserClicks++;
        if (tap.Target.Name == "BackgroundImage")
        {
            Log.Info("Bad UI click");
            Navigator.ShowBadUIClick(tap.Position);
            return;
        }

        if (mBHintShowTime > 0)
        {
            ShoutDownBHints(true);
            CheckBHintActivation();
        }

        if (mTapHandlers.TryGetValue(tap.Target, out var handler))
        {
            handler();
        }
        else
        {
            OnUIPress(tap.Target);
        }

        Navigator.ShowGoodIClick(tap.Position);
    }
}
