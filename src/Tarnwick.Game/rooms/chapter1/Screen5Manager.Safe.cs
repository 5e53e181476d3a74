/*
 * Runs the safe and its keypad. ShowLocker raises the safe, and the end of safeUp shows the
 * keypad. LockerButtonClick fills the displays one by one and checks the code when the last is
 * filled, and ShowSafeEffect blinks the result and either enters SafeCodeOK or frees the keys for
 * another try. An opened safe waits until the pepper is taken, and the end of safe_Out returns to
 * the room. mLockerButtonsActive keeps presses out while a result is shown.
 */
using static Tarnwick.Game.Screen5Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The safe behind the portrait, and its keypad.
public sealed partial class Screen5Manager
{
    private const int HighestKey = 9;
    private const float BlinkTime = 0.3f;

    /// <summary>
    /// Held as text because it is compared with what the displays show.
    /// </summary>
    private static readonly string[] LOCKER_CODE = [.. SafeCode.Digits.Select(digit => $"{digit}")];

    private Text[] mLockerText = [];
    /// <summary>
    /// True while the keypad accepts digits: set when the safe comes up and after a wrong code has
    /// blinked, cleared when the last display is filled or the safe is put away.
    /// </summary>
    private bool mLockerButtonsActive;

    /// <summary>The display that the next key fills.</summary>
    public int mLockerCurrentDigit { get; private set; }

    private ClipPlayer Safe => Clip("locker5c_baked");
    private GameObject Keypad => Part("LockerCanvas");
    private GameObject mUISafeCloseImage => Part("NM_SafeCloseImage");
    private GameObject mUITakeFireFromSafeImage => Part("UITakeFireFromSafeImage");

    private void SetUpSafe()
    {
        // The parts are numbered from 1 but the array from 0, so MLockerText1 is element 0. There
        // are as many displays as the code has digits.
        mLockerText = [.. Enumerable.Range(1, LOCKER_CODE.Length).Select(n => Part<Text>($"MLockerText{n}"))];
        FillDisplays("");
        // Keys run from 1 to 9, so a code with a 0 in it could not be typed. Each handler keeps
        // its own digit, since the loop variable is new in every round.
        foreach (int digit in Enumerable.Range(1, HighestKey))
        {
            OnClick($"LockerButton{digit}", () => LockerButtonClick(digit));
        }

        Keypad.SetActive(false);
        Safe.GameObject.SetActive(false);
        OnSequenceEnd(Safe, sequence => SetState(sequence switch
        {
            "safeUp" => SafeIsUp,
            "safe_open" => WaitingToTakeFireFromSafe,
            "safe_Out" => ReadyForScreen,
            _ => null,
        }));
    }

    private SCREEN_STATE? SafeStateFor(GameObject tapped) =>
        tapped == mUISafeCloseImage ? (mState == WaitingToTakeFireFromSafe ? SafeOut : CloseSafe)
        : tapped == mUITakeFireFromSafeImage ? SafeOut
        : null;

    private void EnterSafeState(SCREEN_STATE state)
    {
        switch (state)
        {
            case ShowLocker:
                Safe.GameObject.SetActive(true);
                Safe.Play("safeUp");
                // The keys are enabled before the keypad is visible; the end of safeUp makes them
                // reachable.
                mLockerButtonsActive = true;
                CoverRoom();
                Audio.PlaySound(Sound_s5_safe_up);
                SendGameFlowEventWithCheck(FLOW__SCREEN5__SHOW_LOCKER);
                break;
            case SafeIsUp:
                mUISafeCloseImage.SetActive(true);
                Keypad.SetActive(true);
                break;
            case CloseSafe:
                Keypad.SetActive(false);
                mLockerButtonsActive = false;
                Navigator.ShowHintButtons(true, true);
                ShowONGoingAnimation();
                Audio.PlaySound(Sound_s5_safe_Out);
                FollowWith(ReadyForScreen);
                break;
            case SafeCodeOK:
                Keypad.SetActive(false);
                Perform(Safe, "safe_open", Sound_s5_safe_open);
                Social.MarkAchievment(achievement_code_cracker);
                break;
            case WaitingToTakeFireFromSafe:
                Safe.Loop("fire_loop");
                Offer(mUISafeCloseImage, mUITakeFireFromSafeImage);
                SendGameFlowEventWithCheck(FLOW__SCREEN5__TAKE_PEPER_FROM_SAFE);
                break;
            case SafeOut:
                Perform(Safe, "safe_Out", Sound_s5_safe_Out);
                // Added as the safe starts to go down, not at the end of the sequence. AddPepper
                // also puts the two peppers together if the other is already held.
                AddPepper(S5_Pepper2);
                Record.TookPepper2 = true;
                Navigator.ShowHintButtons(true, true);
                break;
        }
    }

    /// <summary>
    /// Takes one digit. The position and the digits entered so far outlast putting the safe away,
    /// because neither CloseSafe nor ShowLocker resets them.
    /// </summary>
    private void LockerButtonClick(int digit)
    {
        if (!mLockerButtonsActive)
        {
            return;
        }

        Log.Info($"Locker UI click: LockerButton{digit}");
        Audio.PlaySound(Sound_s5_button);
        mLockerText[mLockerCurrentDigit].Value = $"{digit}";
        // Wraps to 0 after the last display, which is the sign that the code is complete. With
        // four displays, for instance, the position would go 1, 2, 3, 0, and the fourth press
        // alone would reach the check below.
        mLockerCurrentDigit = (mLockerCurrentDigit + 1) % mLockerText.Length;
        if (mLockerCurrentDigit > 0)
        {
            return;
        }

        bool isRight = mLockerText.Select(display => display.Value).SequenceEqual(LOCKER_CODE);
        // Blocks further keys while ShowSafeEffect blinks, as they would write over the result
        // being shown.
        mLockerButtonsActive = false;

        // A safe that is about to open can't be put away: it would open over whatever the hero did next.
        mUISafeCloseImage.SetActive(!isRight);
        Audio.PlaySound(isRight ? Sound_s5_safe_finish : Sound_s5_safe_fail);
        StartSteps(ShowSafeEffect(isRight));
    }

    /// <summary>
    /// Shows the result, blanks it after 0.3 seconds and shows it again after 0.6. A right code
    /// then opens the safe, with the keys still blocked. A wrong one is blanked at 0.9 seconds and
    /// the keys are freed. The yielded values are the waits.
    /// </summary>
    private IEnumerable<float> ShowSafeEffect(bool bFinish)
    {
        void ShowVerdict() => FillDisplays(i => bFinish ? LOCKER_CODE[i] : "-");

        ShowVerdict();
        yield return BlinkTime;
        FillDisplays("");
        yield return BlinkTime;
        ShowVerdict();
        if (bFinish)
        {
            SetState(SafeCodeOK);
            yield break;
        }

        yield return BlinkTime;
        FillDisplays("");
        mLockerButtonsActive = true;
    }

    private void FillDisplays(string text) => FillDisplays(_ => text);

    private void FillDisplays(Func<int, string> textOf)
    {
        foreach (var (i, display) in mLockerText.Index())
        {
            display.Value = textOf(i);
        }
    }
}
