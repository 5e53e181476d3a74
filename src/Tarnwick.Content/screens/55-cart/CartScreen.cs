using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>Screen 55: the end of the tower's top floor, with the crank on the workers' crate, the strongroom's safe door, and the cart's landing.</summary>
public sealed partial class CartScreen() : Screen<Screen54Manager>("screens/55-cart/room.svg")
{
    private const string Crank = "crank-art", Coin = "coin-art";

    protected override void Stage()
    {
        Floor = Footsteps.Wood;
        var hero = Puppet("hero54b_baked", Cast.Hero, at: "atRight");
        var boss = Puppet("boss54_baked", Cast.Boss, at: Away, size: 0.78f);
        var cart = Prop("cart54a_baked");
        var ride = (Back: Prop("ride54_baked"), Front: Prop("ridefront54_baked"));
        var hook = Prop("hook54_baked");
        var clouds = Prop("clouds54_baked");
        clouds.Loop("Default").Part("cloud-near", c => c.Bob((26, 5), 16)).Part("cloud-far", c => c.Bob((-30, 4), 16)).Wait(16);
        ride.Back.Sequence("away").PutAt(Away).Wait(0.1f);
        ride.Front.Sequence("away").PutAt(Away).Wait(0.1f);
        hook.Sequence("away").PutAt(Away).Wait(0.1f);

        TheBossRidesOn(hero, boss, ride);
        TheCartHangs(cart);
        TheRightPlace(hero);
        TheLeftPlace(hero);
        TheCartTries(hero);
        TheHookCatches(hero, hook, ride);
        TheRides(hero, ride);
        TheSafeSounds();
    }

    /// <summary>The crate and the coin on the right, and the walks to the other place and out.</summary>
    private void TheRightPlace(Clip hero)
    {
        Sound(Sound_s54_sky_4_right_to_idle1, hero.Sequence("right_to_idle1", from: "offRight").WalkTo("walkwayR", "atRight").Compose());
        hero.Sequence("idle1", from: "atRight").Idle(2.4f).LookAt("cartHangs").Wait(0.9f).Blink().LookAt("crank").Wait(0.7f).LookAhead().Wait(0.4f);
        Sound(Sound_s54_sky_4_manuela, hero.Sequence("manuela", from: "atRight").WalkTo("atCrank").Feel(Mood.Pleased).Take(Crank, Foley.Clank, at: "crank").Feel(Mood.Happy).WalkTo("atRight"));
        Sound(Sound_s54_sky_4_coin_pick, hero.Sequence("coin_pick", from: "atRight").WalkTo("atCoin1").Feel(Mood.Wonder).Take(Coin, Foley.Coin, at: "coin1").Feel(Mood.Happy).WalkTo("atRight"));
        Sound(Sound_s54_sky_4_idle1_to_idle2, hero.Sequence("idle1_to_idle2", from: "atRight").WalkTo("atLeft"));
        Sound(Sound_s54_sky_4_idle1_to_right, hero.Sequence("idle1_to_right", from: "atRight").WalkTo("walkwayR", "offRight"));
    }

    /// <summary>Before the strongroom: the great door swung open by its wheel, the coin behind it, and the way back.</summary>
    private void TheLeftPlace(Clip hero)
    {
        hero.Sequence("idle_2", from: "atLeft").Idle(2.4f).LookAt("cartHangs").Wait(0.9f).Blink().LookAt("doorWheel").Wait(0.7f).LookAhead().Wait(0.4f);
        Sound(Sound_s54_sky_4_idle2_to_idle1, hero.Sequence("idle2_to_idle1", from: "atLeft").WalkTo("atRight"));
        Sound(Sound_s54_sky_4_idle2_to_right, hero.Sequence("idle2_to_right", from: "atLeft").WalkTo("atRight", "walkwayR", "offRight"));

        // The bolts draw back as he spins the wheel, and the heavy door swings open as he heaves on it; he steps back to look.
        var opening = hero.Sequence("idle2_door", from: "atLeft").WalkTo("atSafe").Feel(Mood.Set).Reach("doorWheel").Sound(Foley.Ratchet(0.6f))
            .Ripple(Lean, 0.6f, u => 4 * Curves.Wave(u, 2)).Wait(0.6f).Sound(Foley.Latch + Foley.Clank.After(0.12f)).Unpin(Limb.FarHand)
            .Pull("doorEdge", distance: 0, seconds: 0.7f).Sound(Foley.Creak.Pitched(0.6f)).Unpin(Limb.FarHand).Unpin(Limb.NearHand).Relax()
            .Feel(Mood.Wonder).WalkTo("atLeft").Feel(Mood.Happy).Wait(0.3f);
        Sound(Sound_s54_sky_4_idle2_door, opening);
        var swinging = Prop("swing54_baked");
        swinging.Sequence("shut").Hide("leaf").Wait(0.1f);
        swinging.Sequence("idle2_door").Whenever(opening.Sequence).Hide("leaf").Wait(opening.Sequence.TimeOf("pull")).Show("leaf")
            .Part("leaf").Move(opening.Sequence.TimeOf("pulled") - opening.Sequence.TimeOf("pull"), stretch: (0.12f, 1), ease: Ease.InOutSine).Hide("leaf");
        Sound(Sound_s54_sky_4_coin_door, hero.Sequence("coin_door", from: "atLeft").WalkTo("atSafe").Feel(Mood.Pleased).Take(Coin, Foley.Coin, at: "coin2").Feel(Mood.Happy).WalkTo("atLeft"));
    }

    /// <summary>The dial's sounds: the clicks of the turning dial, a lamp coming on, the bolts drawn back, and a wrong code.</summary>
    private void TheSafeSounds()
    {
        Sound(Sound_s54_sky_3_roll_loop, (Foley.Ratchet(0.46f).Gain(0.7f) + Foley.Tick.Pitched(0.8f).After(0.44f)).Looped(0.46f));
        Sound(Sound_s54_sky_3_light_single, Foley.Click.Pitched(1.2f) + Foley.Beep.Pitched(1.5f).Gain(0.45f).After(0.05f));
        Sound(Sound_s54_sky_3_win, Stings.Right + Foley.Latch.After(0.2f) + Foley.Clank.Pitched(0.8f).After(0.45f) + Foley.Clank.Pitched(0.7f).After(0.7f));
        Sound(Sound_s54_sky_3_wrong, Foley.Buzzer.Gain(0.8f) + Foley.Thud.Pitched(0.7f).After(0.3f));
    }
}
