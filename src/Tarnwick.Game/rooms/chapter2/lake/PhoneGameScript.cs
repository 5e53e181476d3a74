/*
 * Lets the player tap emoticons into a message of four places and reports which message it is.
 * Taps and deletions both go through Write, which keeps the stored numbers and the icons in step.
 * Sending locks the input and plays the hiding animation; HideAnimationFinished then compares the
 * message with the known ones, triggers the event and destroys the phone.
 */
namespace Tarnwick.Game;

/// <summary>The crab's phone on screen 37, on which the player writes four emoticons to the shark.</summary>
public sealed class PhoneGameScript : GameScript
{
    public const int NUM_OF_ICONS_IN_MESSAGE = 4;
    /// <summary>
    /// Zero is a real emoticon number, so an empty place needs a value outside the sheet.
    /// </summary>
    private const int Empty = -1;

    private static readonly (PhoneMessageTypeEnum Type, IReadOnlyList<int> Emoticons)[] KnownMessages =
    [
        (PhoneMessageTypeEnum.SharkMad, LakeCodes.SharkMad),
        (PhoneMessageTypeEnum.FeedFish, LakeCodes.FeedFish),
        (PhoneMessageTypeEnum.Selfie, LakeCodes.Selfie),
    ];

    private readonly int[] mMessageContent = [.. Enumerable.Repeat(Empty, NUM_OF_ICONS_IN_MESSAGE)];
    private Image[] mPhoneMessageIcons = [];
    /// <summary>
    /// Once set it is not cleared, so taps, deletions and a second send are ignored while the phone
    /// hides.
    /// </summary>
    private bool isSent;

    public enum PhoneMessageTypeEnum { Custom, SharkMad, FeedFish, Selfie }

    /// <summary>The next free place of the message.</summary>
    public int mCurrentDigitIndex { get; private set; }

    public static void ShowPhone() => World.Current.Resources.Instantiate("PhoneGame");

    public void OnClicked(PointerEvent tap)
    {
        var sheet = tap.Target.Get<Image>().Rect;
        if (isSent || mCurrentDigitIndex == NUM_OF_ICONS_IN_MESSAGE || EmoticonSheet.NumberAt(sheet, tap.Target.ToLocal(tap.Position)) is not { } number)
        {
            return;
        }

        // Number 16 is in column 2 and row 2, both counted from 0.
        Log.Info($"Column: {number % EmoticonSheet.Columns}, row: {number / EmoticonSheet.Columns}, Absolute position: {number}");
        Write(mCurrentDigitIndex++, number);
    }

    public void OnUIXButtonPressed()
    {
        if (!isSent && mCurrentDigitIndex > 0)
        {
            // The index points at the next free place, so it steps back first: with two icons
            // written it goes from 2 to 1 and place 1 is emptied.
            Write(--mCurrentDigitIndex, Empty);
        }
    }

    public void OnUISendButtonPressed()
    {
        if (!isSent)
        {
            isSent = true;
            Animator.Play("PhoneGameHideAnimation");
        }
    }

    public void HideAnimationFinished()
    {
        // The order of the emoticons counts. A message sent with an empty place holds -1 there,
        // matches no known one and becomes Custom.
        var type = KnownMessages.Where(known => known.Emoticons.SequenceEqual(mMessageContent)).Select(known => known.Type).FirstOrDefault(PhoneMessageTypeEnum.Custom);
        Picture?[]? icons = type == PhoneMessageTypeEnum.Custom ? [.. mPhoneMessageIcons.Select(icon => icon.Picture)] : null;
        Events.TriggerEvent(EventManagerScript.EVENT__PHONE_GAME_FINIEHD, new PhoneMessageData(type, icons));
        GameObject.Destroy();
    }

    protected override void Awake()
    {
        // The icon parts are numbered from 1, the places of the message from 0.
        mPhoneMessageIcons = [.. Enumerable.Range(1, NUM_OF_ICONS_IN_MESSAGE).Select(n => Part<Image>($"PhoneIcon{n}"))];
        Part<Image>("PhoneButtonsImage").Clicked.Add(OnClicked);
        OnClick("PhoneDeleteButton", OnUIXButtonPressed);
        OnClick("PhoneSendButton", OnUISendButtonPressed);
        Animator.Play("PhoneGameShowAnimation");
    }

    private void Write(int place, int number)
    {
        mMessageContent[place] = number;
        mPhoneMessageIcons[place].Picture = number == Empty ? null : World.Resources.LoadPicture(LakeCodes.EmoticonPath(number));
        Audio.PlayGeneralSound(AudioManager.Sound_general_button_click, false);
    }

    /// <param name="messageIcons">Only for a custom message: the pictures of its four places, null where one is empty.</param>
    public sealed record PhoneMessageData(PhoneMessageTypeEnum messageType, Picture?[]? messageIcons);
}
