using static Tarnwick.Game.Screen44CashMachineScript.CashMashineResultEnum;

namespace Tarnwick.Game;

/// <summary>The cash machine's keypad and the newspaper that screen 45 opens over itself, and what it does when they close.</summary>
public sealed partial class Screen44Manager
{
    /// <summary>The hero stands at the machine: its keypad opens, with the room's marks, the item bar and the hint buttons away.</summary>
    private void OpenTheCashMachine()
    {
        Navigator.ShowHintButtons(false, false);
        Events.StartListening(EVENT__CACHE_MACHINE_CLOSED, OnCashMashineClosed);
        Items.HideBar();
        Screen44CashMachineScript.ShowPopup(Name);
    }

    public void OnCashMashineClosed(object? obj)
    {
        Events.StopListening(EVENT__CACHE_MACHINE_CLOSED, OnCashMashineClosed);
        Navigator.ShowHintButtons(true, true);
        Items.ShowBar();
        if (obj is not Screen44CashMachineScript.CashMashineResultEnum result || result == None)
        {
            PerformLocked(mHeroClip, "no_money", Sound_s44_Cash_no_money);
            return;
        }

        Record.cashMachineCodeOk = true;
        Social.MarkAchievment(Achievements.achievement_cash_catcher, 100);
        foreach (var bill in (GAME_ITEMS[])[S44_Bill50, S44_Bill100, S44_Bill200, S44_Bill400])
        {
            Items.RemoveIfExist(bill);
        }

        Items.AddItem(result switch
        {
            Money50 => S44_Bill50,
            Money100 => S44_Bill100,
            Money200 => S44_Bill200,
            _ => S44_Bill400,
        });
        PerformLocked(mHeroClip, "money", Sound_s44_Cash_money);
    }

    /// <summary>The newspaper opens over the room, whose marks are off until it is put away.</summary>
    private void OpenThePaper()
    {
        ShowONGoingAnimation();
        Navigator.ShowHintButtons(false, false);
        Items.HideBar();
        Events.StartListening(EVENT__PAPER_CANVAS_CLOSED, OnPaperCanvasClosed);
        Screen44PaperCanvasScript.ShowPopup();
        SendGameFlowEventWithCheck(FLOW__SCREEN44__READ_PAPER);
    }

    public void OnPaperCanvasClosed(object? obj)
    {
        Items.ShowBar();
        Events.StopListening(EVENT__PAPER_CANVAS_CLOSED, OnPaperCanvasClosed);
        Navigator.ShowHintButtons(true, true);
        OfferIdle();
    }
}
