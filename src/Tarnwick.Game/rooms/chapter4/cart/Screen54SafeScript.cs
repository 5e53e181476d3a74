namespace Tarnwick.Game;

/// <summary>
/// The safe's dial, up close: an arrow held turns it, and letting go enters the position under the pointer as one digit
/// and lights the next of four lamps. After four the safe opens, or does not, and the dial goes away by itself; the room
/// hears once how it went, however often it was closed.
/// </summary>
public sealed class Screen54SafeScript : GameScript
{
    public const string Template = "Screen54SafeCanvas";

    /// <summary>How fast the dial turns while an arrow is held.</summary>
    public const float DegreesPerSecond = 65;

    public const int CodeLength = 4;

    private const float PopTime = 0.3f;
    private const float LampFade = 0.1f;
    private const float RollVolume = 0.3f;

    private Screen54Manager.SafeClosedDelegate? mSafeClosedDelegate;
    private Timer? mEnding;
    private bool mIsClosing;

    public bool mDidWin { get; private set; }

    public int mCodeIndex { get; private set; }

    public int[] mCodeByUser { get; } = [-1, -1, -1, -1];

    public bool mLeftArrowDown { get; private set; }

    public bool mRightArrowDown { get; private set; }

    /// <summary>The dial's turn in degrees, counter-clockwise as the numbers go up, from 0 up to but not including 360.</summary>
    public float Angle { get; private set; }

    private GameObject mWheelImage => Part("Wheel");
    private GameObject mGameContainer => Part("GameContainer");
    private GameObject[] mSafeLights => [.. Enumerable.Range(1, CodeLength).Select(n => Part($"SafeLight{n}"))];

    /// <summary>Opens the dial; the callback comes once, when it has gone.</summary>
    public static Screen54SafeScript Show(Screen54Manager.SafeClosedDelegate onClosed)
    {
        var safe = World.Current.Resources.Instantiate(Template).Get<Screen54SafeScript>();
        safe.SetOnClosed(onClosed);
        return safe;
    }

    /// <summary>The position under the pointer at a turn: the nearest, a half going to the even one, so 12 stands where 0 does.</summary>
    public static int DigitAt(float angle) => (int)Math.Round(Normalised(angle) / SafeDial.DegreesPerPosition, MidpointRounding.ToEven);

    public void SetOnClosed(Screen54Manager.SafeClosedDelegate onClosed) => mSafeClosedDelegate = onClosed;

    public void OnUILeftArrowDown() => Press(left: true);

    public void OnUILeftArrowUp() => Release(left: true);

    public void OnUIRightArrowDown() => Press(left: false);

    public void OnUIRightArrowUp() => Release(left: false);

    public void OnUICloseButtonPressed() => PopOut();

    protected override void Start()
    {
        foreach (var (arrow, left) in new[] { ("LeftArrow", true), ("RightArrow", false) })
        {
            var image = Part<Image>(arrow);
            image.Pressed.Add(_ => Press(left));
            image.Released.Add(_ => Release(left));
        }

        OnClick("SafeCloseButton", OnUICloseButtonPressed);
        foreach (var lamp in mSafeLights)
        {
            lamp.SetActive(false);
        }

        mCodeIndex = 0;
        TurnTo(0);
        PopupIn();
        Game.popupsManager.SafePopupOpen = true;
    }

    protected override void OnDestroy()
    {
        Game.popupsManager.SafePopupOpen = false;
    }

    /// <summary>Turns the dial while an arrow is held, the right one first; the back key puts the dial away.</summary>
    protected override void Update()
    {
        if (World.Input.Take(Key.Back))
        {
            OnUICloseButtonPressed();
        }

        if (mRightArrowDown || mLeftArrowDown)
        {
            TurnTo(Angle + ((mRightArrowDown ? 1 : -1) * DegreesPerSecond * Time.Delta));
        }
    }

    private static float Normalised(float angle) => ((angle % 360) + 360) % 360;

    private void TurnTo(float angle)
    {
        Angle = Normalised(angle);
        mWheelImage.Rotation = -Angle;
    }

    private void Press(bool left)
    {
        if (mIsClosing)
        {
            return;
        }

        if (left)
        {
            mLeftArrowDown = true;
        }
        else
        {
            mRightArrowDown = true;
        }

        Audio.PlaySound2(Sound_s54_sky_3_roll_loop, loop: true, delay: 0, volume: RollVolume, pitch: 1);
    }

    private void Release(bool left)
    {
        bool wasDown = left ? mLeftArrowDown : mRightArrowDown;
        if (left)
        {
            mLeftArrowDown = false;
        }
        else
        {
            mRightArrowDown = false;
        }

        if (mIsClosing || !wasDown)
        {
            return;
        }

        Audio.StopSound2();
        CheckEndOfTurn();
    }

    /// <summary>Snaps the dial to the position under the pointer and, while the code is not yet whole, enters it.</summary>
    private void CheckEndOfTurn()
    {
        int digit = DigitAt(Angle);
        Log.Info($"safeNum: {digit}");
        TurnTo(SafeDial.TurnFor(digit));
        if (mCodeIndex >= CodeLength)
        {
            return;
        }

        mCodeByUser[mCodeIndex] = digit;
        var lamp = mSafeLights[mCodeIndex];
        (lamp.Opacity, mCodeIndex) = (1, mCodeIndex + 1);
        lamp.SetActive(true);
        Audio.PlaySound(Sound_s54_sky_3_light_single);
        if (mCodeIndex == CodeLength)
        {
            // The code is the dial's own, which ratach's phone shows.
            mEnding = StartSteps(SafeDial.Opens(mCodeByUser) ? ShowWinSequence() : ShowLoseSequence());
        }
    }

    /// <summary>The lamps blink with the bell, and stay lit as the dial goes away.</summary>
    private IEnumerable<float> ShowWinSequence()
    {
        Audio.PlaySound(Sound_s54_sky_3_win);
        foreach (var (wait, alpha) in new[] { (0.1f, 0f), (0.1f, 1f), (0.1f, 0f), (0.1f, 1f), (0.3f, 0f), (0.3f, 1f) })
        {
            FadeLamps(alpha);
            yield return wait;
        }

        mDidWin = true;
        PopOut();
    }

    /// <summary>A buzz, the lamps go out, and the dial goes away.</summary>
    private IEnumerable<float> ShowLoseSequence()
    {
        Audio.PlaySound(Sound_s54_sky_3_wrong);
        yield return 0.3f;
        FadeLamps(0);
        yield return 0.5f;
        PopOut();
    }

    private void FadeLamps(float alpha)
    {
        foreach (var lamp in mSafeLights)
        {
            lamp.FadeTo(alpha, LampFade);
        }
    }

    private void PopupIn()
    {
        (mGameContainer.Scale, Part("dim").Opacity) = (Vector2.Zero, 0);
        mGameContainer.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        Part("dim").FadeTo(1, PopTime);
    }

    /// <summary>
    /// Puts the dial away, once: a close pressed while the lamps still blink stops the blinking, so a safe that the close
    /// cut short is not reported open.
    /// </summary>
    private void PopOut()
    {
        if (mIsClosing)
        {
            return;
        }

        mIsClosing = true;
        mEnding?.Stop();
        if (mLeftArrowDown || mRightArrowDown)
        {
            (mLeftArrowDown, mRightArrowDown) = (false, false);
            Audio.StopSound2();
        }

        mGameContainer.ScaleTo(0, PopTime).Eased(Ease.InBack).OnComplete(OnPopupOutFinished);
        Part("dim").FadeTo(0, PopTime);
    }

    private void OnPopupOutFinished()
    {
        GameObject.Destroy();
        mSafeClosedDelegate?.Invoke(mDidWin);
    }
}
