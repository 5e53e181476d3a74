namespace Tarnwick.Content;

/// <summary>
/// Screen 52: a floor high in the tower, with the elevator the hero came up in, a window onto the clouds, and a carved
/// totem that the clock room's handle lets down from the ceiling. It eats coins, and keeps a star board in its belly.
/// </summary>
public sealed partial class TotemScreen() : Screen<Screen51Manager>("screens/52-totem/room.svg")
{
    /// <summary>The totem's wooden voice, low and hollow.</summary>
    private static readonly Voice TotemVoice = new(Pitch: 72, Smallness: 0.7f, Rasp: 0.45f);

    private static readonly Sfx Ding = Stings.Play(Instrument.Vibraphone, "e5 c5", 0.3f, 0.5f);
    private static readonly Sfx Doors = Foley.Scrape(0.45f).Pitched(1.6f).Gain(0.35f) + Foley.Thud.Gain(0.2f).After(0.42f);

    protected override void Stage()
    {
        Floor = Footsteps.Wood;
        var hero = Puppet("hero51b_baked", Cast.Hero, at: "idle1");
        var totem = Prop("totem51a_baked");
        var coin1 = Prop("coin1_51_baked");
        var coin2 = Prop("coins2_51_baked");
        Drift(Prop("clouds51a_baked"));

        Arrive(hero);
        WalkAbout(hero, coin1, coin2);
        TheElevator(hero);
        TheCoins(hero);
        TheTotem(hero, totem);
        TheBoard(Prop("tut51_baked"));
        BoardSounds();
    }

    /// <summary>Two clouds go by the window, slowly, and come round again without a seam.</summary>
    private static void Drift(Clip clouds)
    {
        clouds.Sequence("Default").Part("cloud-a", a => a.Within("window-pane").Move(0, offset: (150, 0)).Move(38, offset: (-300, 0), ease: Ease.Linear))
            .Part("cloud-b").Within("window-pane").Move(0, offset: (220, 0)).Move(38, offset: (-260, 0), ease: Ease.Linear);
    }

    /// <summary>The elevator brings him up from the cabin: the doors open, he steps out and they shut behind him.</summary>
    private void Arrive(Clip hero)
    {
        var coming = hero.Sequence("open", from: "inElevator").Wait(0.6f).LookAhead().Feel(Mood.Wonder).WalkTo("idle1")
            .LookAt("window-pane").Wait(0.4f).LookAt("offLeft").Wait(0.3f).Compose().Relax();
        ElevatorDoors(coming, time => Curves.Eased([(0.05f, 0), (0.55f, 1), (1.7f, 1), (2.2f, 0)], time), hook: true);
        coming.At(0).Sound(Ding).At(0.05f).Sound(Doors).At(1.7f).Sound(Doors);
        Sound(Sound_s51_sky_1_open, coming);

        hero.Sequence("idle1", from: "idle1").Idle(4).Blink();
        hero.Sequence("idle2", from: "idle1").Feel(Mood.Happy).LookAt("totem-eyes").NodYes().Wait(0.6f).Compose();
    }

    private void WalkAbout(Clip hero, Clip coin1, Clip coin2)
    {
        Sound(Sound_s51_sky_1_idle1_to_out, hero.Sequence("idle1_to_out", from: "idle1").WalkTo("offLeft"));
        Sound(Sound_s51_sky_1_idle3_to_out, hero.Sequence("idle3_to_out", from: "idle3").WalkTo("offLeft"));
        var arriving = hero.Sequence("out_to_idle1", from: "offLeft").WalkTo("idle1").Turn(-1).LookAt("totem-eyes").Wait(0.3f).Compose();
        Sound(Sound_s51_sky_1_out_to_idle1, arriving);
        Sound(Sound_s51_sky_1_idle1_to_idle3, hero.Sequence("idle1_to_idle3", from: "idle1").WalkTo("idle3"));
        Sound(Sound_s51_sky_1_idle3_to_idle1, hero.Sequence("idle3_to_idle1", from: "idle3").WalkTo("idle1").Turn(-1));

        // The coins on the floor catch the eye: they glint as he comes in, shiver with his steps on the way to the
        // elevator, twinkle as he comes back, and hop once after him as he leaves without them.
        foreach (var (coin, name) in new[] { (coin1, "coin1"), (coin2, "coin2") })
        {
            var at = Place(name);
            Heard(coin.Sequence($"{name}_out_to_idle1").Part(name).Wait(1.2f).Burst(Fx.Sparkles with { Area = (30, 20), Count = 5 }, at).Sound(Foley.Clink.Gain(0.25f)).Squish(0.1f, 0.3f).Sequence);
            coin.Sequence($"{name}_idle1_to_idle3").Part(name).Wait(0.2f).Shake(2, 0.6f);
            coin.Sequence($"{name}_idle3_to_idle1").Part(name).Wait(0.5f).Burst(Fx.Sparkles with { Area = (24, 16), Count = 3 }, at).Wobble(10, 0.5f, 1);
            foreach (string walk in new[] { "idle1_to_out", "idle3_to_out" })
            {
                Heard(coin.Sequence($"{name}_{walk}").Part(name).Wait(0.9f).Move(0.18f, offset: (0, -14), ease: Ease.OutQuad).Move(0.22f, offset: (0, 0), ease: Ease.InQuad)
                    .Sound(Foley.Clink.Gain(0.2f)).Squish(0.12f, 0.25f).Sequence);
            }
        }
    }

    /// <summary>The two coins on the floor: each vanishes from the floor as the hand closes on it.</summary>
    private void TheCoins(Clip hero)
    {
        foreach (var (name, sound, spot, lying) in new[] { ("take_coin1", Sound_s51_sky_1_take_coin1, "atCoin1", "coin1"), ("take_coin2", Sound_s51_sky_1_take_coin2, "atCoin2", "coin2") })
        {
            var taking = hero.Sequence(name, from: "idle1").WalkTo(spot).Feel(Mood.Wonder).LookAt($"{lying}-lying").Take("held-coin", Foley.Coin, at: $"{lying}-lying")
                .WalkTo("idle1").Turn(-1);
            DrawUntil(taking, lying, "grab");
            Sound(sound, taking);
        }
    }

    /// <summary>Draws the room's own picture of a thing behind the hero until the beat when his hand takes it.</summary>
    private static void DrawUntil(Act act, string art, string beat)
    {
        var (sprite, sequence) = (act.Production.Sprite(art), act.Sequence);
        act.Draw((painter, time, clock) =>
        {
            if (time < sequence.TimeOf(beat))
            {
                sprite.DrawInPlace(painter, clock);
            }
        }, behind: true);
    }
}
