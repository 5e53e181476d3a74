/*
 * Carries the room on when a hero sequence ends: the sequence's name decides what goes into the
 * record and the item bar, and which state or room follows. Enter starts these sequences and
 * OnHeroDone, registered in OnCreate, answers their ends, so a name must be spelled alike in both.
 * A name without a case changes nothing. Where the room is left, the way into the next one is
 * written before the screen is reported finished.
 */
using static Tarnwick.Game.Screen52Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What screen 53 does when the hero's sequences end, and its ways out.</summary>
public sealed partial class Screen52Manager
{
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            // On the first visit the opening runs on into the entry from the right, whose own end
            // then leads to Idle.
            case "open":
                SetState(EnterRight);
                break;
            case "right_to_idle" or "left_to_idle" or "look_handle" or "totem_back":
                SetState(Idle);
                break;
            case "take_coin1":
                Record.tookCoin1 = true;
                Items.AddItem(S52_Coin1);
                SetState(Idle);
                break;
            case "take_coin2":
                Record.tookCoin2 = true;
                Items.AddItem(S52_Coin2);
                SetState(Idle);
                break;
            case "hold_handle":
                SetState(HoldingHandle);
                break;
            case "put_handle":
                Handle.SetActive(true);
                // Recorded only now, together with the item's removal, so the next HandleHandle
                // finds the crank in place and takes hold of it.
                Record.handleInPlace = true;
                Items.RemoveItem(S54_Manuela);
                SetState(Idle);
                break;
            case "handle_to_idle":
                Handle.SetActive(true);
                OnLetGo();
                break;
            case "idle_to_left":
                Game.screen53State.enterFrom = GameManager.Screen53State.EnterFromEnum.Right;
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: true);
                break;
            case "idle_to_right":
                Game.screen51State.enterFrom = GameManager.Screen51State.EnterFromEnum.Left;
                // nextScreen counts as screenIndex does: 52 goes with screen51State, just as this
                // room is 53 and keeps screen52State.
                SendScreenFinishedEvent(saveGame: false, nextScreen: 52, keepBackgroundMusic: true);
                break;
            case "man_break":
                Record.coin1FellDown = true;
                Game.screen53State.enterFrom = GameManager.Screen53State.EnterFromEnum.Break;
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: false);
                break;
            case "man_work":
                Game.screen53State.enterFrom = GameManager.Screen53State.EnterFromEnum.BackToWork;
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: false);
                break;
            case "man_work_finish":
                Man.GameObject.SetActive(false);
                SetState(Idle);
                break;
            case "man_break_finish":
                Man.GameObject.SetActive(false);
                // Must be set before Idle, whose marks offer the coin only once it has fallen.
                Record.coin1FellDown = true;
                Coin1.SetActive(!Record.tookCoin1);
                SetState(Idle);
                break;
            case "handle_totem":
                Record.handleIsDown = true;
                Game.screen51State.enterFrom = GameManager.Screen51State.EnterFromEnum.TotemIn;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 52, keepBackgroundMusic: true);
                break;
        }
    }

    /// <summary>Once he has let go of the crank: the workers are called to what the clock now says, or he simply stands back.</summary>
    private void OnLetGo()
    {
        if (mStatePendingBreakState)
        {
            // Cleared before the state changes, or the next release of the crank would call the
            // workers again.
            mStatePendingBreakState = false;
            SetState(CallForBreak);
        }
        else if (mStatePendingBackToWorkState)
        {
            mStatePendingBackToWorkState = false;
            SetState(CallForWork);
        }
        else
        {
            // No call is pending, as when he leaves by the exit mark without having changed the
            // workers' hours.
            SetState(Idle);
        }
    }
}
