using static Tarnwick.Game.Screen54Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 55, the cart room: the last of the tower's floor, with the crank and a coin on the right; on the left the safe
/// in the stair-house door, with a second coin behind it, and the cart that hangs out of reach on its cable until the hook
/// on the rope brings it in to the landing. Riding the cart takes the hero on; he comes back in it, and can only ride back.
/// </summary>
public sealed partial class Screen54Manager() : RoomScript<Screen54Manager.SCREEN_STATE>(screenIndex: 55)
{
    public enum SCREEN_STATE
    {
        None, Open, EnterRight, EnterLeft, IdleRight, CartIn, TakeManuela, Coin1Pick, IdleLeft, GoToIdleLeft, HandleDoor, GoToIdleRight,
        GoOutRight, HandleCartInAir, HandleCartDocking, IdleCart, GoOutLeft,
    }

    /// <summary>Tells the room how the safe went, once its pop-up has gone.</summary>
    public delegate void SafeClosedDelegate(bool didWin);

    private readonly Errand mStatePendingHandleDoor = new();
    private readonly Errand mStatePendingCoin1 = new();
    private readonly Errand mStatePendingManuela = new();
    private readonly Errand mStatePendingCartInAir = new();
    private readonly Errand mStatePendingCartDocking = new();

    private static GameManager.Screen54State Record => Game.screen54State;
    private bool AtTheLeft => mState == IdleLeft;
    private GameObject Coin1 => Part("Coin1");
    private GameObject Coin2 => Part("Coin2");
    private GameObject Manuela => Part("Manuela");
    private GameObject DoorOpen => Part("DoorOpen");
    private GameObject DoorClosed => Part("DoorClosed");
    private ClipPlayer Hero => Clip("hero54b_baked");
    private ClipPlayer Clouds => Clip("clouds54_baked");
    private ClipPlayer Cart => Clip("cart54a_baked");
    private GameObject mUIManunela => Part("UI_54Manuela");
    private GameObject mUICoin1 => Part("UI_54Coin1");
    private GameObject mUIDoor => Part("UI_54Door");
    private GameObject mUIOutRight => Part("UI_54OutRight");
    private GameObject mUICartInAir => Part("UI_54CartInAir");
    private GameObject mUICartDocking => Part("UI_54CartDocking");
    private GameObject mUIOutLeft => Part("UI_54OutLeft");

    public override int GetPicHintIndex(bool activate) => Game.screen53State.ratachShoedPhone && !Record.solvedSafe ? SCREEN53__SHOW_PHONE_SOLUTION : 0;

    /// <summary>
    /// The safe has been put away. The hint buttons come back as after every pop-up; a win has the hero swing the door open,
    /// and the room waits until he has.
    /// </summary>
    public void OnSafeClose(bool didWin)
    {
        Items.ShowBar();
        Navigator.ShowHintButtons(true, true);
        if (!didWin)
        {
            SetState(IdleLeft);
            return;
        }

        Record.solvedSafe = true;
        PerformOn(Hero, "idle2_door", Sound_s54_sky_4_idle2_door);
        AtBeat(Hero, "idle2_door", "pull", () => ShowTheDoor(open: true));
    }

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, OnHeroDone);
        OnSequenceEnd(Cart, "cart_1", () => SetState(IdleRight));
        OnTap(mUIManunela, () => AtTheLeft ? WalkThen(GoToIdleRight, mStatePendingManuela, TakeManuela) : TakeManuela);
        OnTap(mUICoin1, () => AtTheLeft ? WalkThen(GoToIdleRight, mStatePendingCoin1, Coin1Pick) : Coin1Pick);
        OnTap(mUIDoor, () => AtTheLeft ? HandleDoor : WalkThen(GoToIdleLeft, mStatePendingHandleDoor, HandleDoor));
        OnTap(mUIOutRight, () => GoOutRight);
        OnTap(mUICartInAir, () => AtTheLeft ? HandleCartInAir : WalkThen(GoToIdleLeft, mStatePendingCartInAir, HandleCartInAir));
        OnTap(mUICartDocking, () => AtTheLeft ? HandleCartDocking : WalkThen(GoToIdleLeft, mStatePendingCartDocking, HandleCartDocking));
        OnTap(mUIOutLeft, () => GoOutLeft);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        Coin1.SetActive(!Record.tookCoin1);
        Manuela.SetActive(!Record.tookManuela);
        ShowTheDoor();
        Clouds.Loop("Default");
        Cart.GameObject.SetActive(true);
        Cart.Show(Record.cartDocking ? "cart_idle2" : "cart_idle1");
        if (Record.firstTimeOnScreen)
        {
            Record.firstTimeOnScreen = false;
            BeginVisit();
            SetState(Open);
            return;
        }

        SetState(Record.enterFrom switch
        {
            GameManager.Screen54State.EnterFromEnum.Right => EnterRight,
            GameManager.Screen54State.EnterFromEnum.Left => EnterLeft,
            _ => (SCREEN_STATE?)null,
        });
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case Open:
                Cart.GameObject.SetActive(false);
                PerformOn(Hero, "boss_in", Sound_s54_sky_4_boss_in, FLOW__SCREEN54__ENTER);
                break;
            case EnterRight:
                PerformOn(Hero, "right_to_idle1", Sound_s54_sky_4_right_to_idle1);
                break;
            case EnterLeft:
                Cart.GameObject.SetActive(false);
                PerformOn(Hero, "in_right", Sound_s54_sky_4_in_right);
                break;
            case IdleRight:
                Hero.Loop("idle1");
                OfferIdleMarks();
                break;
            case CartIn:
                Cart.GameObject.SetActive(true);
                Hero.Loop("idle1");
                Cart.Play("cart_1");
                Audio.PlaySound(Sound_s54_sky_4_cart_1);
                break;
            case TakeManuela:
                PerformOn(Hero, "manuela", Sound_s54_sky_4_manuela, FLOW__SCREEN54__TAKE_MANUELA);
                AtBeat(Hero, "manuela", "grab", () => Manuela.SetActive(false));
                break;
            case Coin1Pick:
                PerformOn(Hero, "coin_pick", Sound_s54_sky_4_coin_pick, FLOW__SCREEN54__TAKE_COIN1);
                AtBeat(Hero, "coin_pick", "grab", () => Coin1.SetActive(false));
                break;
            case IdleLeft:
                Hero.Loop("idle_2");
                OfferIdleMarks();
                break;
            case GoToIdleLeft:
                PerformOn(Hero, "idle1_to_idle2", Sound_s54_sky_4_idle1_to_idle2);
                break;
            case HandleDoor:
                HandleTheDoor();
                break;
            case GoToIdleRight:
                PerformOn(Hero, "idle2_to_idle1", Sound_s54_sky_4_idle2_to_idle1);
                break;
            case GoOutRight:
                bool fromTheRight = mState == IdleRight;
                PerformOn(Hero, fromTheRight ? "idle1_to_right" : "idle2_to_right", fromTheRight ? Sound_s54_sky_4_idle1_to_right : Sound_s54_sky_4_idle2_to_right);
                break;
            case HandleCartInAir:
                TryTheCart();
                break;
            case HandleCartDocking:
                Cart.GameObject.SetActive(false);
                PerformOn(Hero, "cart_in2", Sound_s54_sky_4_cart_in2);
                break;
            case IdleCart:
                Hero.Loop("cart_idle");
                Offer(mUIOutLeft);
                break;
            case GoOutLeft:
                PerformOn(Hero, "cart_out", Sound_s54_sky_4_cart_out);
                break;
        }
    }

    /// <summary>The same marks at both places: what is still to take, the safe's door until its coin is out, and the cart as it is.</summary>
    private void OfferIdleMarks()
    {
        mUIManunela.SetActive(!Record.tookManuela);
        mUICoin1.SetActive(!Record.tookCoin1);
        mUIDoor.SetActive(!Record.tookCoin2);
        mUICartInAir.SetActive(!Record.cartDocking);
        mUICartDocking.SetActive(Record.cartDocking);
        Offer(mUIOutRight);
    }

    /// <summary>The door as the record has it, or swung open as the hero heaves on it.</summary>
    private void ShowTheDoor(bool open = false)
    {
        open |= Record.isDoorOpen;
        DoorClosed.SetActive(!open);
        DoorOpen.SetActive(open);
        Coin2.SetActive(open && !Record.tookCoin2);
    }

    /// <summary>The open door gives its coin; the closed one brings the safe's dial up close, and the room waits for it.</summary>
    private void HandleTheDoor()
    {
        if (Record.isDoorOpen)
        {
            PerformOn(Hero, "coin_door", Sound_s54_sky_4_coin_door, FLOW__SCREEN54__TAKE_COIN2);
            AtBeat(Hero, "coin_door", "grab", () => Coin2.SetActive(false));
            return;
        }

        ShowONGoingAnimation();
        TurnOffAllMarks();
        Items.HideBar();
        Screen54SafeScript.Show(OnSafeClose);
        Navigator.SetPicHintActive(false);
        Navigator.ShowHintButtons(false, false);
        Audio.PlayGeneralSound(Sound_general_popin, loop: false);
    }

    /// <summary>The hook on the rope brings the cart in; the rope alone, the hook alone or bare hands cannot reach it.</summary>
    private void TryTheCart()
    {
        bool rope = Items.HaveItem(S53_Rope), hook = Items.HaveItem(S53_Hook);
        if (rope && hook)
        {
            Cart.GameObject.SetActive(false);
        }

        var (sequence, sound, flowStep) = (rope, hook) switch
        {
            (true, true) => ("cart_rope_hook", Sound_s54_sky_4_cart_rope_hook, (int?)FLOW__SCREEN54__CART_DOCKING),
            (true, false) => ("cart_rope", Sound_s54_sky_4_cart_rope, null),
            (false, true) => ("cart_try_hook", Sound_s54_sky_4_cart_try_hook, null),
            _ => ("cart_try", Sound_s54_sky_4_cart_try, null),
        };
        PerformOn(Hero, sequence, sound, flowStep);
    }
}
