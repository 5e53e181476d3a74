/*
 * Turns the end of each sequence into its result: changes to the bag and the record, then a next
 * state or a way out. The hero's endings mostly return to Idle, while two of them lead to the
 * neighbouring rooms. Ratach's endings all leave for the clock room. Before each exit the next
 * room's enterFrom is written, so that it knows which arrival to show.
 */
using static Tarnwick.Game.Screen53Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What screen 54 does when its sequences end, and its ways out.</summary>
public sealed partial class Screen53Manager
{
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "boss":
                SetState(EnterRight);
                break;
            // These sequences leave nothing behind, so the room simply becomes free again.
            case "right_idle1" or "left_idle1" or "cuc_hello2" or "cuc_hello3" or "hero_ratach_2" or "hero_ratach_break2" or "phone_down":
                SetState(Idle);
                break;
            case "hero_pick_ratach":
                (Record.coin2OnFloor, Record.tookCoin2) = (false, true);
                Items.AddItem(S53_Coin2);
                SetState(Idle);
                break;
            case "idle1_left":
                Game.screen54State.enterFrom = GameManager.Screen54State.EnterFromEnum.Right;
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: true);
                break;
            case "idle1_right":
                Game.screen52State.enterFrom = GameManager.Screen52State.EnterFromEnum.Left;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 53, keepBackgroundMusic: true);
                break;
            case "rope_no":
                RopeRightWork.SetActive(true);
                SetState(Idle);
                break;
            case "hero_ratach3":
                // The elevator's bar and the totem's bar are both used up and one hook takes their
                // place; tookHook records the exchange.
                Items.RemoveItem(S51_Bar1);
                Items.RemoveItem(S51_Bar2);
                Items.AddItem(S53_Hook);
                Record.tookHook = true;
                SetState(Idle);
                break;
            case "hero_rope_break":
                // The rope moves from the room to the bag: it is recorded as no longer connected,
                // and the stick is shown.
                Record.ropeConnected = false;
                Items.AddItem(S53_Rope);
                RopeStick.SetActive(true);
                SetState(Idle);
                break;
            case "cuc_break_coin":
                Items.AddItem(S53_Coin1);
                Record.tookCoin1 = true;
                SetState(Idle);
                break;
            case "hero_ratach_break":
                // The one hero ending that goes on to the phone; "phone_down" later brings him
                // back to Idle.
                SetState(ShowPhone);
                break;
        }
    }

    /// <summary>The cut-scenes end with ratach, and the hero goes back to the clock room at once.</summary>
    private void OnRatachDone(string sequence)
    {
        // No state is set here, because each ending finishes the room.
        switch (sequence)
        {
            case "break":
                Game.screen52State.enterFrom = GameManager.Screen52State.EnterFromEnum.ShowBreakEnd;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 53, keepBackgroundMusic: true);
                break;
            case "ratach_back_to_work_coin":
                (Record.ratachDropedCoin, Record.coin2OnFloor) = (true, true);
                // The dropped coin is recorded as well as shown, so it can still be picked up when
                // the hero returns; "hero_pick_ratach" clears it from the floor.
                Coin2.SetActive(true);
                Game.screen52State.enterFrom = GameManager.Screen52State.EnterFromEnum.ShowBackToWorkEnd;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 53, keepBackgroundMusic: true);
                break;
            case "ratach_back_to_work":
                // The same exit as with the coin, but the record stays as it was.
                Game.screen52State.enterFrom = GameManager.Screen52State.EnterFromEnum.ShowBackToWorkEnd;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 53, keepBackgroundMusic: true);
                break;
        }
    }
}
