namespace Tarnwick.Game;

/// <summary>
/// The cash machine of screen 45, close up: a keypad that takes the machine's four-digit code, and then four buttons for
/// an amount. It reports the amount chosen, or none, when it has been put away.
/// </summary>
public sealed class Screen44CashMachineScript() : ScaledCard("CashMashineContainer")
{
    public const string Template = "CashMachineCanvas";

    /// <summary>How the display writes the code so far: the digits in, the places still to fill.</summary>
    public const string Gap = "   ", Blank = "_";

    private const float ResultDelay = 0.5f, BlinkTime = 0.5f;

    public enum CashMashineResultEnum { None, Money50, Money100, Money200, Money400 }

    private readonly int[] mCodeDigits = new int[CashMachineCode.Length];

    public CashMashineResultEnum mCashMachineResult { get; private set; }

    public string mModuleNameForAnalytics { get; private set; } = "";

    /// <summary>How many digits are in, 0 to 4.</summary>
    public int mDigitIndex { get; private set; }

    /// <summary>The amounts of the four money buttons, in their order.</summary>
    public static IReadOnlyList<int> Amounts { get; } = [50, 100, 200, 400];

    private GameObject mCodeScreen => Part("CodeScreen");
    private GameObject mMoneyScreen => Part("MoneyScreen");
    private GameObject mCodeButtons => Part("CodeButtons");
    private GameObject mMoneySelectionButtons => Part("MoneySelectionButtons");
    private Text mCodeText => Part<Text>("CodeText");

    /// <summary>The display with every place to fill.</summary>
    public static string AllBlank => string.Join(Gap, Enumerable.Repeat(Blank, CashMachineCode.Length));

    public static Screen44CashMachineScript ShowPopup(string moduleNameForAnalytics)
    {
        var machine = World.Current.Resources.Instantiate(Template).Get<Screen44CashMachineScript>();
        machine.mModuleNameForAnalytics = moduleNameForAnalytics;
        Audio.PlaySound(Sound_s44_Cash_caspomat_enter);
        return machine;
    }

    /// <summary>The display after these digits: each digit in, then a blank for each place to go.</summary>
    public static string CodeShown(IEnumerable<int> digits)
    {
        var shown = digits.Select(d => $"{d}").ToList();
        return string.Join(Gap, shown.Concat(Enumerable.Repeat(Blank, CashMachineCode.Length - shown.Count)));
    }

    public void OnCodeButtonClick(int codeDigit)
    {
        if (mDigitIndex >= CashMachineCode.Length || mIsClosing)
        {
            return;
        }

        mCodeDigits[mDigitIndex++] = codeDigit;
        mCodeText.Value = CodeShown(mCodeDigits.Take(mDigitIndex));
        Audio.PlaySound(mDigitIndex switch
        {
            1 => Sound_s44_Cash_caspomat_number1,
            2 => Sound_s44_Cash_caspomat_number2,
            3 => Sound_s44_Cash_caspomat_number3,
            _ => Sound_s44_Cash_caspomat_number4,
        });
        if (mDigitIndex == CashMachineCode.Length)
        {
            bool didSucceed = CashMachineCode.Matches(mCodeDigits);
            if (didSucceed)
            {
                Analytics.SendGameFlowEventWithCheck(mModuleNameForAnalytics, FLOW__SCREEN44__CASH_MACHINE_CODE_OK, 0);
            }

            StartSteps(ShowCodeResult(didSucceed));
        }
    }

    /// <summary>One choice of money, the first: it closes the machine, and a second press while it goes changes nothing.</summary>
    public void OnMoneySelectionButton(int index)
    {
        if (mIsClosing || mCashMachineResult != CashMashineResultEnum.None)
        {
            return;
        }

        mCashMachineResult = (CashMashineResultEnum)(index + 1);
        Audio.PlaySound(Sound_s44_Cash_caspomat_choose_amount);
        OnClose();
    }

    public void OnClose() => PopOut(Sound_s44_Cash_caspomat_close, OnPopOutComplete);

    protected override void Start()
    {
        mMoneyScreen.SetActive(false);
        mCodeButtons.SetActive(false);
        mMoneySelectionButtons.SetActive(false);
        foreach (int digit in Enumerable.Range(0, 10))
        {
            OnClick($"CodeButton{digit}", () => OnCodeButtonClick(digit));
        }

        foreach (var (amount, index) in Amounts.Select((amount, index) => (amount, index)))
        {
            OnClick($"MoneyButton{amount}", () => OnMoneySelectionButton(index));
        }

        OnClick("CloseButton", OnClose);
        PopIn(OnPopInComplete);
    }

    private void OnPopInComplete() => mCodeButtons.SetActive(!mIsClosing);

    private void OnPopOutComplete() => Events.TriggerEvent(EVENT__CACHE_MACHINE_CLOSED, mCashMachineResult);

    /// <summary>Half a second, the machine's answer, and the display blinking what it took; then money, or a fresh start.</summary>
    private IEnumerable<float> ShowCodeResult(bool didSucceed)
    {
        yield return ResultDelay;
        Audio.PlaySound(didSucceed ? Sound_s44_Cash_caspomat_success : Sound_s44_Cash_caspomat_fail);
        if (!didSucceed)
        {
            mCodeText.Value = AllBlank;
        }

        foreach (bool shows in (bool[])[true, false, true, false, true])
        {
            mCodeText.GameObject.SetActive(shows);
            yield return BlinkTime;
        }

        if (didSucceed)
        {
            mCodeButtons.SetActive(false);
            mCodeScreen.SetActive(false);
            mMoneyScreen.SetActive(true);
            mMoneySelectionButtons.SetActive(true);
        }
        else
        {
            mDigitIndex = 0;
        }
    }
}
