/*
 * Builds the clock room by laying down named sequences for the hero, the worker and the clouds,
 * most of them tied to a sound. Stage makes the clips once and passes them to the helpers, which
 * add sequences to them. The hero's sequences join up by place: one that ends at atIdle, a door or
 * off an edge leaves him where another begins.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 53: the clock room at the top of the tower, where a great clock keeps the workers' hours next door.</summary>
public sealed partial class ClockScreen() : Screen<Screen52Manager>("screens/53-clock/room.svg")
{
    private const string Coin = "/cast/tower/ratach.svg#coin";

    /// <summary>Where each coin lies on the floor: the one by the lever from the start, the one that falls on the first break.</summary>
    private static readonly Spot Coin2Lies = (1040, 672), Coin1Lies = "coinLands";

    protected override void Stage()
    {
        Floor = Footsteps.Wood;
        var hero = Puppet("hero52a_baked", Cast.Hero, at: "atIdle");
        var man = Puppet("man_cloud52a_baked", TowerCast.Ratach, at: "manOff");
        var clouds = Prop("clouds52_baked");
        // Both bobs and the closing wait use 12, so change them together or the loop may restart
        // with the clouds mid-drift.
        clouds.Loop("Default").Part("cloud-window", c => c.Within("window-pane").Bob((26, 4), 12)).Part("cloud-doorway", c => c.Within("doorway-pane").Bob((-18, 6), 12)).Wait(12);

        ComeAndGo(hero);
        TakeTheCoins(hero);
        TurnTheClock(hero);
        CallTheWorkers(hero, man);
        PullTheLever(hero);
        BookSounds();
    }

    private void ComeAndGo(Clip hero)
    {
        // He stops at doorR here, and right_to_idle starts from doorR, not offRight, to carry him
        // on to atIdle.
        var arriving = hero.Sequence("open", from: "offRight").WalkTo("doorR").LookAt("faceCentre").Feel(Mood.Wonder).Say(Cast.Hero.Voice.Ooh).Wait(0.5f)
            .LookAt((712, 90)).Feel(Mood.Pleased).Wait(0.6f).Compose();
        Sound(Sound_s52_sky_2_open, arriving);
        Sound(Sound_s52_sky_2_right_to_idle, hero.Sequence("right_to_idle", from: "doorR").WalkTo("atIdle"));
        Sound(Sound_s52_sky_2_left_to_idle, hero.Sequence("left_to_idle", from: "offLeft").WalkTo("doorL", "atIdle"));
        hero.Sequence("idle", from: "atIdle").Idle(2.6f).LookAt("faceCentre").Wait(0.9f).Blink().LookAhead().Wait(0.5f);
        Sound(Sound_s52_sky_2_idle_to_left, hero.Sequence("idle_to_left", from: "atIdle").WalkTo("doorL", "offLeft"));
        Sound(Sound_s52_sky_2_idle_to_right, hero.Sequence("idle_to_right", from: "atIdle").WalkTo("doorR", "offRight"));
    }

    private void TakeTheCoins(Clip hero)
    {
        // Coin1Lies is also where the worker's coin drops in man_break, so moving that spot moves
        // the fall and the pick-up together.
        foreach (var (name, spot, lies, sound) in new[] { ("take_coin1", "atCoin1", Coin1Lies, Sound_s52_sky_2_take_coin1), ("take_coin2", "atCoin2", Coin2Lies, Sound_s52_sky_2_take_coin2) })
        {
            Sound(sound, hero.Sequence(name, from: "atIdle").WalkTo(spot).Take(Coin, Foley.Coin, at: lies).WalkTo("atIdle"));
        }
    }
}
