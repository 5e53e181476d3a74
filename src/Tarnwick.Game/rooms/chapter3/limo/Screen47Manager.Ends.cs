/*
 * Turns the end of a hero or armadillo sequence into what follows. OnCreate registers both methods
 * on the clips, and the sequence's name picks the case. The hero's cases update Record and the
 * inventory, restore the waiting loops and set the next state. Names must match those played
 * elsewhere in the class, or the room gets no next state.
 */
using static Tarnwick.Game.Screen47Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What screen 48 does when the hero's and the armadillo's sequences end.</summary>
public sealed partial class Screen47Manager
{
    private void HeroIdle() => mHeroClip.Loop("hero_idle1");

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "enter":
                HeroIdle();
                mBirdClip.Loop("birdman_idle");
                SetState(Idle1);
                break;
            case "hero_giraff_talk1" or "hero_armadila":
                HeroIdle();
                SetState(Idle1);
                break;
            // The hero is not put back to idle, because the memory game starts at once and its
            // memory_win or memory_fail sequence brings him back.
            case "hero_giraff_talk2" or "giraff_short":
                SetState(PlayMemoryGame);
                break;
            case "ball_pick":
                Record.ballOnCar = false;
                Items.AddItem(S47_Ball);
                HeroIdle();
                SetState(Idle1);
                break;
            case "hero_bottle":
                Record.tookBottle = true;
                Items.AddItem(S47_Bottle);
                HeroIdle();
                // GiraffeWaits reads tookBottle, so it has to come after the flag is set; then it
                // picks giraff_invite.
                GiraffeWaits();
                SetState(Idle1);
                break;
            case "memory_fail":
                HeroIdle();
                GiraffeWaits();
                SetState(Idle1);
                break;
            case "memory_win":
                Record.wonMemoryGame = true;
                Items.AddItem(S47_Corc);
                SendGameFlowEventWithCheck(FLOW__SCREEN47__GOT_CORC);
                HeroIdle();
                GiraffeWaits();
                SetState(Idle1);
                break;
            case "hero_give_money1":
                // The bill goes only when the sequence ends. With monkeyGotMoney set, later taps
                // on the driver lead straight to BackToMonkeyGame.
                Items.RemoveItem(S44_Bill50);
                SendGameFlowEventWithCheck(FLOW__SCREEN47__MONKEY_TO_MONKEY);
                Record.monkeyGotMoney = true;
                SetState(MonkeyGame);
                break;
            case "hero_give_money_wrong" or "hero_banana":
                HeroIdle();
                mDriverClip.Loop("monkey_driver_idle");
                SetState(Idle1);
                break;
            case "weel_limo":
                Items.AddItem(S46_Bycicle);
                Record.tookWheel = true;
                HeroIdle();
                SetState(Idle1);
                break;
            case "monkey_game_idle_to_idle1":
                HeroIdle();
                SetState(Idle1);
                break;
            case "back_to_monkey_game":
                SetState(MonkeyGame);
                break;
            case "idle1_to_left":
                // The state is named by room number, while the event takes the screen index, one
                // higher, just as Screen47Manager has index 48.
                Game.screen44State.enterFrom = GameManager.Screen44State.EnterFromEnum.RightLimo;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 45, keepBackgroundMusic: false);
                break;
        }
    }

    private void OnArmadilaDone(string sequence)
    {
        if (sequence == "hero_armadila")
        {
            mArmadilaClip.Loop("armadila_idle");
        }
    }
}
