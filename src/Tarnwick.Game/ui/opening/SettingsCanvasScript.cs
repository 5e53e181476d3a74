namespace Tarnwick.Game;

/// <summary>The settings panel, which hangs over the main page like a blind and comes down by its rope.</summary>
public sealed partial class SettingsCanvasScript : GameScript
{
    // Heights of the panel, upwards from where it hangs when it is open.
    public const float MIN_SETTINGS_Y = 0;
    public const float MAX_SETTINGS_Y = 710;
    public const float OFF_STAGE_POSITION = 840;
    public const float SETTING_OPEN_VALUE = 500;

    private const float SETTINGS_CLOSE_SPEED = 1100;
    private const float FirstDropDelay = 1.5f;
    private const float DeepestDim = 0.75f;

    /// <summary>A click never lands quite where it began; less than this is not a swipe.</summary>
    private const float ShortestSwipe = 24;

    private Tween? motion;
    private Tween? firstDrop;
    private (float Pointer, float Height)? dragStart;
    private Vector2 mFirstPressPos;
    private bool mShowAboutScreenAfterClose;

    /// <summary>Changes only when a motion ends.</summary>
    public bool SettingsAreOpen { get; private set; }

    /// <summary>The panel is open, on its way or in the player's hand.</summary>
    public bool IsInUse => SettingsAreOpen || motion is not null || dragStart is not null;

    public float Height
    {
        get => Part("SettingsImage").AnchoredPosition.Y;
        private set
        {
            Part("SettingsImage").AnchoredPosition = new Vector2(0, value);
            mSettingsBKPanel.Alpha = DeepestDim * Math.Max(0, (MAX_SETTINGS_Y - value) / (MAX_SETTINGS_Y - MIN_SETTINGS_Y));
        }
    }

    private Image mSettingsBKPanel => Part<Image>("SettingsBKPanel");

    /// <summary>Puts the panel away. Until the player has once pulled the rope, it drops into view to show where it is.</summary>
    public void HangUp()
    {
        firstDrop?.Kill();
        Height = PlayerData.general.usedSettingsRope ? MAX_SETTINGS_Y : OFF_STAGE_POSITION;
        if (!PlayerData.general.usedSettingsRope)
        {
            firstDrop = Slide(MAX_SETTINGS_Y, AppConfigurationScript.SETTINGS_FIRST_TIME_SHOW_TIME).Eased(Ease.OutBounce).Delayed(FirstDropDelay);
        }
    }

    protected override void Awake()
    {
        (Height, mSettingsBKPanel.TakesTaps) = (MAX_SETTINGS_Y, false);
        var rope = Part<Image>("RopeImage");
        rope.Clicked.Add(_ => OnRopeClick());
        rope.DragBegan.Add(_ => OnRopeDragStart());
        rope.Dragged.Add(OnRopeDrag);
        rope.DragEnded.Add(_ => OnRopeDragEnd());
        foreach (var image in GameObject.GetAll<Image>())
        {
            image.Pressed.Add(press => mFirstPressPos = press.Position);
            image.Released.Add(release => CloseIfSwipedUp(release.Position - mFirstPressPos));
        }

        PrepareButtons();
    }

    protected override void Update()
    {
        if (SettingsAreOpen && World.Input.Take(Key.Back))
        {
            OnSettingsClosePressed();
        }
    }

    private void OnRopeClick()
    {
        if (!IsInUse)
        {
            TakeHold();
            MoveTo(MIN_SETTINGS_Y);
        }
    }

    private void OnRopeDragStart()
    {
        if (IsInUse)
        {
            return;
        }

        TakeHold();
        dragStart = (mFirstPressPos.Y, Height);
        if (!PlayerData.general.usedSettingsRope)
        {
            PlayerData.general.usedSettingsRope = true;
            Game.SaveData();
        }
    }

    private void OnRopeDrag(PointerEvent drag)
    {
        if (dragStart is var (pointer, height))
        {
            Height = Math.Clamp(height - (drag.Position.Y - pointer), MIN_SETTINGS_Y, MAX_SETTINGS_Y);
        }
    }

    private void OnRopeDragEnd()
    {
        if (dragStart is null)
        {
            return;
        }

        dragStart = null;
        if (IsLive)
        {
            MoveTo(Height < SETTING_OPEN_VALUE ? MIN_SETTINGS_Y : MAX_SETTINGS_Y);
        }
        else
        {
            // The opening screen went away under the finger: the panel stays up, makes no sound in a screen that is not its own,
            // and its unseen dim lets the taps through again.
            (Height, mSettingsBKPanel.TakesTaps) = (MAX_SETTINGS_Y, false);
        }
    }

    private void TakeHold()
    {
        firstDrop?.Kill();
        mSettingsBKPanel.TakesTaps = true;
        mSelectedLanguageOnSettigsOpen = LangScript.getLanguage();
        UpdateTexts(Social.IsAuthenticated());
    }

    private void CloseIfSwipedUp(Vector2 swipe)
    {
        if (-swipe.Y >= ShortestSwipe && Math.Abs(Vector2.Normalize(swipe).X) < 0.5f)
        {
            OnSettingsClosePressed();
        }
    }

    private void OnSettingsClosePressed()
    {
        if (SettingsAreOpen && motion is null)
        {
            MoveTo(MAX_SETTINGS_Y);
        }
    }

    private Tween Slide(float height, float seconds) => GameObject.TweenValue(() => Height, value => Height = value, height, seconds);

    private void MoveTo(float height)
    {
        bool opens = height == MIN_SETTINGS_Y;
        Audio.PlaySound(opens ? "panel_down" : "panel_up");
        motion = Slide(height, Math.Abs(Height - height) / SETTINGS_CLOSE_SPEED).Eased(Ease.OutExpo).OnComplete(() => ComeToRest(opens));
    }

    private void ComeToRest(bool isOpen)
    {
        (motion, SettingsAreOpen, mSettingsBKPanel.TakesTaps) = (null, isOpen, isOpen);
        Log.Info($"mSettingsAreOpen: {isOpen}");
        if (isOpen)
        {
            return;
        }

        KeepLanguage();
        if (mShowAboutScreenAfterClose)
        {
            mShowAboutScreenAfterClose = false;
            World.All<OpeningScreenManager>().Single().OnUIAboutPressed();
        }
    }
}
