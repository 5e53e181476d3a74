namespace Tarnwick.Game;

// The picture hint, the binoculars and the blinking of their buttons.
public abstract partial class ScreenBaseScript
{
    private const float MarkerStagger = 0.2f;
    private const float BlinkChunk = 5;

    private readonly List<BHintsBase> mBHintImages = [];
    private float mBHintShowTime;
    private Timer? mBlinkLoop;

    /// <summary>Asks for the hint buttons to blink in about this many seconds.</summary>
    public float mShowHintsBlinkTimeTrigger { get; set; }

    /// <summary>The screen never shows the hint buttons.</summary>
    protected virtual bool DoNotShowHints => false;

    /// <summary>The id of the picture hint that fits the player's progress, or 0 for none.</summary>
    /// <param name="activate">The player has pressed the button.</param>
    public virtual int GetPicHintIndex(bool activate) => 0;

    public virtual void HandleSelfPicHint(int picHintIndex)
    {
    }

    public void CheckHintButtons()
    {
        CheckPicHintActivation();
        CheckBHintActivation();
    }

    public void CheckPicHintActivation()
    {
        if (!DoNotShowHints && !IsOnGoingAnimation)
        {
            Navigator.SetPicHintActive(GetPicHintIndex(false) != 0);
        }
    }

    public void CheckBHintActivation()
    {
        if (!DoNotShowHints)
        {
            Navigator.SetBinocularHintActive(mAllUIElements.Any(m => m.ActiveInHierarchy));
        }
    }

    /// <summary>Puts a marker on each mark that is on. What follows "UI" in the mark's name chooses the marker.</summary>
    public void ShowBinocularHint()
    {
        if (mAllUIElements.Count == 0)
        {
            return;
        }

        int shown = 0;
        foreach (var mark in mAllUIElements.Where(m => m.ActiveSelf && m.Name is not [_, _, '_', 'n', 's', ..]))
        {
            var (template, direction) = mark.Name is [_, _, '_', 'A', var way, ..] ? ("BHints/BHintArrow", "ULD".IndexOf(way) + 1) : ("BHints/BHintCircle", 0);
            var marker = World.Resources.Instantiate(template, mark);
            marker.Position = Vector2.Zero;
            mBHintImages.Add(marker.Get<BHintsBase>());
            mBHintImages[^1].ShowHintCircle(shown++ * MarkerStagger, direction);
        }

        Log.Info("Start B Hint show time");
        mBHintShowTime = AppConfigurationScript.BINOCULAR_HINT_SHOW_TIME;
        Navigator.SetBinocularHintActive(false);
        if (shown > 0)
        {
            Analytics.SendBHIntActivated(Name);
        }
    }

    protected override void Update()
    {
        if (mBHintShowTime > 0 && (mBHintShowTime -= Time.Delta) <= 0)
        {
            ShoutDownBHints(false);
            CheckBHintActivation();
        }
    }

    private void ShoutDownBHints(bool bImmediatly)
    {
        Log.Info("B Hint show over");
        mBHintShowTime = 0;
        mBHintImages.ForEach(marker => marker.HideAndDestroyHint(bImmediatly));
        mBHintImages.Clear();
    }

    private IEnumerable<float> BlinkHintsNowAndThen()
    {
        const int chunksPerBlink = (int)(AppConfigurationScript.HINTS_NOTICE_BLINK_TIME_SEC / BlinkChunk);
        for (int chunk = 0; ;)
        {
            yield return BlinkChunk;
            if (mShowHintsBlinkTimeTrigger > 0)
            {
                int left = (int)(Math.Min(mShowHintsBlinkTimeTrigger, AppConfigurationScript.HINTS_NOTICE_BLINK_TIME_SEC) / BlinkChunk);
                Log.Info($"Forced to show in hints blink in {left} chunks of {BlinkChunk} seconds");
                (chunk, mShowHintsBlinkTimeTrigger) = (chunksPerBlink - 1 - left, 0);
            }

            if (++chunk >= chunksPerBlink)
            {
                Navigator.BlinkHints();
                chunk = 0;
            }
        }
    }
}
