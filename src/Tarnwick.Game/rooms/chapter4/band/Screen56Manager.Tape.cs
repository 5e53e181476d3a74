namespace Tarnwick.Game;

/// <summary>The band room's tape, held up close to read the tune on it: it pops up, closes once however often its close is pressed, and goes back on the deck.</summary>
public sealed partial class Screen56Manager
{
    private const float PopTime = 0.3f;

    private bool mTapeClosing;

    /// <summary>The tape is held up close, and not yet on its way out.</summary>
    public bool IsTapeOpen => mTapeCanvas.ActiveSelf && !mTapeClosing;

    private GameObject mTapeCanvas => Part("TapeCanvas");

    private GameObject mTapeContainer => Part("TapeContainer");

    /// <summary>The tape pop-up's close button; a press while it is on its way out does nothing.</summary>
    public void OnUITapeClosePressed()
    {
        if (!mTapeCanvas.ActiveSelf || mTapeClosing)
        {
            return;
        }

        mTapeClosing = true;
        StartSteps(HideTapePopup());
    }

    /// <summary>The tape held up close, with the tune on it.</summary>
    public void ShowTapePopup()
    {
        mTapeClosing = false;
        mTapeContainer.Scale = Vector2.Zero;
        mTapeCanvas.SetActive(true);
        mTapeContainer.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        Audio.PlayGeneralSound(Sound_general_popin);
    }

    private IEnumerable<float> HideTapePopup()
    {
        mTapeContainer.ScaleTo(0, PopTime).Eased(Ease.InBack);
        Audio.PlayGeneralSound(Sound_general_popout);
        yield return PopTime;
        mTapeCanvas.SetActive(false);
        PerformOn(Hero, "tape_down", Sound_s56_sky_6_tape_down);
    }

    /// <summary>The back key closes the tape, as its close button does.</summary>
    protected override void Update()
    {
        base.Update();
        if (mTapeCanvas.ActiveSelf && World.Input.Take(Key.Back))
        {
            OnUITapeClosePressed();
        }
    }
}
