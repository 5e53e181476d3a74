namespace Tarnwick.Game;

/// <summary>Tells the workers' room that ratach's phone has been put away.</summary>
public delegate void PhoneClosedDelegate();

/// <summary>
/// Ratach's phone, held up close: what is on its screen is the template's own picture. It slides up from below and
/// back down when closed, and calls the room back once, however often it is closed.
/// </summary>
public sealed class Screen53PhoneScript : GameScript
{
    public const string Template = "Screen53PhoneCanvas";

    private const float PopTime = 0.3f;
    private const float Below = 1000;

    private PhoneClosedDelegate? mPhoneCloseDelegate;
    private bool mIsClosing;
    private Vector2 mShown;

    private GameObject mGameContainer => Part("GameContainer");

    /// <summary>Opens the phone; the callback comes once, when it has gone.</summary>
    public static Screen53PhoneScript Show(PhoneClosedDelegate onClosed)
    {
        var phone = World.Current.Resources.Instantiate(Template).Get<Screen53PhoneScript>();
        phone.SetPhoneClose(onClosed);
        return phone;
    }

    public void SetPhoneClose(PhoneClosedDelegate onClosed) => mPhoneCloseDelegate = onClosed;

    public void OnUICloseButtonPressed() => PopOut();

    protected override void Start()
    {
        OnClick("PhoneCloseButton", OnUICloseButtonPressed);
        PopupIn();
        Game.popupsManager.PhonePopupOpen = true;
    }

    protected override void OnDestroy() => Game.popupsManager.PhonePopupOpen = false;

    /// <summary>The back key puts the phone away, as the close button does.</summary>
    protected override void Update()
    {
        if (World.Input.Take(Key.Back))
        {
            OnUICloseButtonPressed();
        }
    }

    private void PopupIn()
    {
        mShown = mGameContainer.Position;
        (mGameContainer.Position, Part("dim").Opacity) = (mShown + new Vector2(0, Below), 0);
        mGameContainer.MoveTo(mShown, PopTime).Eased(Ease.OutBack);
        Part("dim").FadeTo(1, PopTime);
    }

    private void PopOut()
    {
        if (mIsClosing)
        {
            return;
        }

        mIsClosing = true;
        mGameContainer.MoveTo(mShown + new Vector2(0, Below), PopTime).Eased(Ease.InBack).OnComplete(OnPopupOutFinished);
        Part("dim").FadeTo(0, PopTime);
    }

    private void OnPopupOutFinished()
    {
        GameObject.Destroy();
        mPhoneCloseDelegate?.Invoke();
    }
}
