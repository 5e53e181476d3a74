/*
 * Links the states into a chain: the end of a hero sequence sets the next SCREEN_STATE, and the
 * sequence started for that state ends here in turn. Items, table flags and the lever's panel are
 * changed just before the state that follows them. Names not listed are ignored.
 */
using static Tarnwick.Game.Screen50Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What screen 51 does when the hero's sequences end.</summary>
public sealed partial class Screen50Manager
{
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "open1" or "button_to_idle" or "go_locker":
                SetState(Idle1);
                break;
            case "take_water":
                Items.AddItem(S50_Funnel);
                SetState(Idle1);
                break;
            case "put_water":
                Items.RemoveItem(S50_Funnel);
                SetState(Idle1);
                break;
            case "take_flower":
                mTableClip.Play("idle_flower");
                SetState(Idle1);
                break;
            case "go_button":
                OpenThePanel();
                SetState(ButtonIdle);
                break;
            case "button_1_0" or "button_1_2" or "button_0_1" or "button_0_2" or "button_2_1" or "falling":
                SetState(ButtonIdle);
                break;
            // Stopping from the fast speed doesn't go straight back to the button: it runs through
            // WindowTime and Falling, and the end of "falling" then sets ButtonIdle.
            case "button_2_0":
                SetState(WindowTime);
                break;
            case "window_time":
                SetState(Falling);
                break;
            case "open_window":
                PutThePanelAway();
                // Set before the state changes, so that Idle1 starts with the flower already on
                // the table.
                mStateRedFlowerOnTable = true;
                SetState(Idle1);
                break;
            case "open_window_no_flower":
                PutThePanelAway();
                SetState(Idle1);
                break;
            case "give_flower":
                mStateBossGameActive = true;
                SetState(PlayGame);
                break;
            case "win":
                SetState(WaitingForOut);
                break;
            case "out":
                SendScreenTime();
                SendScreenFinishedEvent(saveGame: true, nextScreen: -1, keepBackgroundMusic: false);
                break;
        }
    }

    /// <summary>The lever's panel pops up beside the hero at the button, and its handle can be taken hold of.</summary>
    private void OpenThePanel()
    {
        // Shrunk to nothing before it is switched on, so the panel can't flash at its old size.
        SwitchObjects.Scale = Vector2.Zero;
        SwitchObjects.SetActive(true);
        SwitchObjects.ScaleTo(1, PanelTime).Eased(Ease.OutBack);
        // Drops any earlier hold, so the handle moves only after a new press on its own place.
        mSpeedHandleDragged = false;
        SpeedUI.SetActive(true);
    }

    private void PutThePanelAway() => SwitchObjects.ScaleTo(0, PanelTime).Eased(Ease.InBack);
}
