/*
 * Carries the cart room on whenever a hero sequence ends; OnCreate registers OnHeroDone for this.
 * Each case first writes what was gained to Record and Items, then sets the next state or leaves
 * the screen. That order matters, because entering IdleLeft or IdleRight calls OfferIdleMarks,
 * which picks the marks from Record.
 */
using static Tarnwick.Game.Screen54Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What screen 55 does when its sequences end, and its ways out.</summary>
public sealed partial class Screen54Manager
{
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "boss_in":
                Cart.GameObject.SetActive(true);
                Cart.Show("cart_1");
                SetState(EnterRight);
                break;
            case "right_to_idle1":
                // Only the first arrival goes through CartIn, where the end of the cart's own
                // "cart_1" sets IdleRight; later arrivals go there directly.
                if (Record.cartEnteredFirstTime)
                {
                    SetState(IdleRight);
                    break;
                }

                Record.cartEnteredFirstTime = true;
                SetState(CartIn);
                break;
            case "in_right":
                SetState(IdleCart);
                break;
            case "manuela":
                Record.tookManuela = true;
                Items.AddItem(S54_Manuela);
                SetState(IdleRight);
                break;
            case "coin_pick":
                Record.tookCoin1 = true;
                Items.AddItem(S54_Coin1);
                SetState(IdleRight);
                break;
            case "idle1_to_idle2" or "cart_rope" or "cart_try" or "cart_try_hook":
                SetState(IdleLeft);
                break;
            case "idle2_to_idle1":
                SetState(IdleRight);
                break;
            case "coin_door":
                Record.tookCoin2 = true;
                Items.AddItem(S54_Coin2);
                SetState(IdleLeft);
                break;
            case "idle2_door":
                // ShowTheDoor without an argument follows the record, so the flag comes first; the
                // other way round, the door swung open at the "pull" beat would shut again.
                Record.isDoorOpen = true;
                ShowTheDoor();
                SetState(IdleLeft);
                break;
            case "cart_rope_hook":
                Items.RemoveItem(S53_Hook);
                Items.RemoveItem(S53_Rope);
                // TryTheCart hid the cart before this sequence, so it is brought back here, now at
                // the landing. cartDocking then swaps the out-of-reach mark for the boarding one.
                Cart.GameObject.SetActive(true);
                Cart.Show("cart_idle2");
                Record.cartDocking = true;
                SetState(IdleLeft);
                break;
            case "idle1_to_right" or "idle2_to_right":
                Game.screen53State.enterFrom = GameManager.Screen53State.EnterFromEnum.Left;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 54, keepBackgroundMusic: true);
                break;
            case "cart_in2":
                SendScreenTime();
                // The cart leaves with him, so the landing no longer counts as having it.
                Record.cartDocking = false;
                Game.screen55State.enterFrom = GameManager.Screen55State.EnterFromEnum.Right;
                SendScreenFinishedEvent(saveGame: true, nextScreen: -1, keepBackgroundMusic: true);
                break;
            case "cart_out":
                Game.screen55State.enterFrom = GameManager.Screen55State.EnterFromEnum.Right;
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: true);
                break;
        }
    }
}
