namespace Tarnwick.Content;

/// <summary>
/// Screen 61: beyond the last gate the hero waves a bank of fog aside and finds the red light waiting by a tethered balloon.
/// The light flies into its burner and fills it; he climbs aboard and drops the bags, and the balloon rises. High in the
/// sky it sinks again with nothing left to throw but his moustache; it rises once more and carries him on.
/// </summary>
public sealed partial class BalloonScreen() : Screen<Screen60Manager>("screens/61-balloon/room.svg")
{
    /// <summary>How far the balloon climbs out of the picture as it leaves.</summary>
    private static readonly Xy Lift = (0, -940);

    /// <summary>How far a sandbag drops from its hook to the cloud.</summary>
    private const float BagFall = 46;

    protected override void Stage()
    {
        Floor = Sky.CloudSteps;
        var hero = Puppet("hero60_baked", Cast.Hero, at: "offRight", size: 0.8f);
        var balloon = Prop("balloon60");
        var rim = Prop("rim60");
        var light = Prop("light60");
        var fog = Prop("clouds60_baked");
        var mustache = Prop("mustache60");
        var life = Prop("life60");

        Slump(balloon.Sequence("tethered").Hide("flame", "glow").Part("envelope", e => e.Move(0, stretch: (0.8f, 0.3f), opacity: 0)), 0, SlackRopes).Wait(0.1f);
        rim.Sequence("away").Hide().Wait(0.1f);
        light.Sequence("away").Hide().Wait(0.1f);
        mustache.Sequence("away").Hide().Wait(0.1f);
        life.Sequence("cloud top").Wait(0.1f);

        TheFog(hero, fog, light);
        TheLight(hero, light, balloon);
        GoingAboard(hero, balloon, rim);
        InTheAir(hero, balloon, rim, mustache, life);
    }

    /// <summary>He comes through the gate onto the cloud and finds a wall of fog, a glow of red somewhere in it; he waves it away.</summary>
    private void TheFog(Clip hero, Clip fog, Clip light)
    {
        var coming = hero.Sequence("open1").Feel(Mood.Calm).WalkTo("atStart").Feel(Mood.Wonder).LookAt("fogEdge").Wait(0.3f).Utter(Cast.Hero.Voice.Ooh).Wait(0.3f);
        var rolling = fog.Sequence("open1").Part("fog-a", f => f.Move(0, offset: (160, 0)).Move(2.6f, offset: (0, 0), ease: Ease.OutSine))
            .Part("fog-b", f => f.Move(0, offset: (200, 20)).Move(2.6f, offset: (0, 0), ease: Ease.OutSine)).Wait(2.6f);
        Sound(Sound_s60_sky_9_open1, coming, rolling);

        hero.Sequence("idle1", after: "open1").Idle(2.4f).LookAt("lightSpot").Wait(0.6f).Blink().Feel(Mood.Puzzled).Wait(0.6f).Feel(Mood.Wonder).LookAt("fogEdge").Wait(0.4f);
        // Only the thin wisps in front stir while he wonders; the banks hang still, so that little of the fog is drawn anew.
        fog.Sequence("idle1", after: "open1").Part("fog-wisps", f => f.Bob((12, 3), 4)).Wait(4);

        // Into the fog with both arms, wide sweeps to either side, and the banks roll apart and away.
        var waving = hero.Sequence("move_fog", after: "idle1").Feel(Mood.Set).WalkTo("atFog").Reach("fogEdge").Sound(Foley.Whoosh).Beat("sweep")
            .Pose(0.35f, lean: 10, near: (-90, -30), far: (-60, -70)).Pose(0.35f, lean: -4, near: (30, -80), far: (70, -20), ease: Ease.InOutSine).Sound(Foley.Whoosh.Pitched(0.8f))
            .Pose(0.35f, lean: 12, near: (-100, 0), far: (-80, -60), ease: Ease.InOutSine).Relax(0.3f).Feel(Mood.Wonder).LookAt("lightSpot").Wait(0.5f).Feel(Mood.Pleased);
        var parting = fog.Sequence("move_fog", after: "idle1").At(waving, "sweep")
            .Part("fog-a", f => f.Move(1.6f, offset: (-620, -260), opacity: 0, ease: Ease.InOutSine))
            .Part("fog-b", f => f.Move(1.8f, offset: (-760, 120), opacity: 0, ease: Ease.InOutSine))
            .Part("fog-c", f => f.Move(1.5f, offset: (-560, 160), opacity: 0, ease: Ease.InOutSine))
            .Part("fog-glow", f => f.Move(0.8f, opacity: 0)).Part("fog-wisps", f => f.Move(1.2f, offset: (-420, -60), opacity: 0, ease: Ease.InOutSine)).Sound(Synth.Noise(1.8f, 0.25f, Synth.Glide(900, 300), Synth.Swell, 0.7f)).Wait(1.8f);
        var showing = light.Sequence("move_fog", after: "away").Whenever(waving.Sequence).At(waving, "sweep").Wait(0.7f).PopIn(0.35f).Twinkle().ThenLoop("hover");
        light.Sequence("hover", after: "move_fog").Hover(2.6f, (12, 9));
        Sound(Sound_s60_sky_9_move_fog, waving, parting, showing);
        hero.Sequence("idle2", after: "move_fog").Idle(2).LookAt("burner").Wait(0.7f).Blink().LookAt("lightSpot").Wait(0.8f);
    }

    /// <summary>
    /// He reaches for the light; it circles him, dives into the balloon's burner and lights it with a roar, and the envelope
    /// swells in two heaves, stands up straight and stays taut.
    /// </summary>
    private void TheLight(Clip hero, Clip light, Clip balloon)
    {
        var reaching = hero.Sequence("red_light", after: "idle2").Feel(Mood.Wonder).WalkTo("atLight").Reach("towardLight", pointing: true).LookAt("lightSpot").Beat("touch").Wait(0.3f);
        var flying = light.Sequence("red_light", after: "hover").Whenever(reaching).At(reaching, "touch").Twinkle().Wait(0.3f)
            .Flit(1.6f, "aboveBalloon", "overHeap", "burner").Beat("in").Hide();
        reaching.Watch(1.9f, flying).At(flying, "in").Relax(0.2f).Feel(Mood.Shocked).Startle().Wait(0.6f).Feel(Mood.Happy).LookAt("envelopeTop").Wait(0.6f).Cheer().Wait(0.3f);
        // The heap of cloth heaves and lifts off the basket as the envelope rises out of it on its ropes, in two heaves.
        var filling = Roar(balloon.Sequence("red_light", after: "tethered").Whenever(reaching).At(flying, "in").Show("flame").Sound(Sky.Burner), 1.4f, flare: 1.4f)
            .Part("heap", h => h.Move(0.25f, stretch: (1.06f, 1.2f), ease: Ease.OutSine).Move(0.35f, stretch: (0.8f, 1.8f), opacity: 0, ease: Ease.InSine))
            .Part("envelope", e => e.Move(0.3f, stretch: (0.86f, 0.45f), rotation: -12, opacity: 1, ease: Ease.OutSine)
                .Move(0.3f, stretch: (0.96f, 0.8f), rotation: -6, ease: Ease.InOutSine).Ripple(Channel.ScaleX, 0.5f, u => 0.03f * Curves.Wave(u, 3))
                .Move(0.5f, stretch: (1.05f, 1.05f), rotation: 2, ease: Ease.InOutSine).Move(0.45f, stretch: (1, 1), rotation: 0, ease: Ease.OutBack));
        Slump(Slump(Slump(filling, 0.3f, 0.45f, Ease.OutSine), 0.3f, 0.8f, Ease.InOutSine), 0.5f, 1, Ease.InOutSine)
            .Wait(0.2f).Hide("folds").Wait(0.3f).Show("glow").Wait(0.6f);
        Sound(Sound_s60_sky_9_red_light, reaching, flying, filling);
        hero.Sequence("idle3", after: "red_light").Idle(2.2f).LookAt("envelopeTop").Wait(0.6f).Blink().LookAt("doorHandle").Wait(0.6f);
    }

    /// <summary>
    /// Over to the basket, and the burner gives a roar to greet him; its little door, and a hop in; one bag after another off
    /// its hook, each thumping into the cloud in a puff, and with a last roar the balloon goes up, its rope slipping off the
    /// post to swing under the basket.
    /// </summary>
    private void GoingAboard(Clip hero, Clip balloon, Clip rim)
    {
        var going = hero.Sequence("go_to_balloon", after: "idle3").Feel(Mood.Pleased).WalkTo("atBasket").LookAt("doorHandle").Wait(0.3f);
        var breathing = balloon.Sequence("go_to_balloon", after: "red_light").Whenever(going).Sound(Sky.Burner.Gain(0.4f));
        Roar(breathing, 0.6f, flare: 1.2f).Wait(0.6f);
        Sound(Sound_s60_sky_9_go_to_balloon, going, breathing);
        hero.Sequence("idle4", after: "go_to_balloon").Idle(2).LookAt("envelopeTop").Wait(0.5f).LookAt("doorHandle").Blink().Wait(0.5f);

        // A step up to the gate in the basket's end: he takes its knob and draws it round on its hinge, and it swings on wide
        // over the wall; he steps up over the sill, through the gateway and in, and behind him it swings back on its spring and
        // latches with a clack that makes him look round.
        var boarding = hero.Sequence("open_door", after: "idle4").WalkTo("byGate").Reach("doorHandle").Beat("open").Sound(Foley.Creak.Pitched(1.4f).Gain(0.5f))
            .Pin(Limb.FarHand, "gateSwung", 0.3f).Pose(0.3f, lean: 8, crouch: 6, near: (-20, 50), ease: Ease.InOutSine).Unpin(Limb.FarHand, 0.25f)
            .Feel(Mood.Pleased).Steps(Gait.Stairs, "inGate").Beat("in").WalkTo("inBasket").Beat("aboard").Feel(Mood.Happy).Wait(0.25f)
            .Beat("latch").Blink().Gaze(0.8f, 0.6f).Wait(0.4f).LookOut().Wait(0.2f);
        var door = balloon.Sequence("open_door", after: "go_to_balloon").Whenever(boarding).At(boarding, "open")
            .Part("door-panel", d => d.Move(0.3f, stretch: (0.35f, 1), ease: Ease.InOutSine).Move(0.35f, stretch: (-0.85f, 1), ease: Ease.OutBack));
        door.At(boarding, "open").Wait(0.4f).Show("door-back");
        var rising = rim.Sequence("open_door", after: "away").Whenever(boarding).Part("door-panel", d => d.Move(0, stretch: (-0.85f, 1))).Show("door-back").At(boarding, "in").Show()
            .At(boarding, "aboard").Part("door-panel", d => d.Move(0.25f, stretch: (1, 1), ease: Ease.InQuad).Ripple(Channel.ScaleX, 0.2f, u => 0.06f * Curves.Ring(u, 1)));
        rising.At(boarding, "aboard").Wait(0.15f).Hide("door-back").At(boarding, "latch").Sound(Foley.Latch.Gain(0.7f)).Wait(0.4f);
        Sound(Sound_s60_sky_9_open_door, boarding, door, rising);
        hero.Sequence("idle5", after: "open_door").Idle(2).LookAt("bag1Spot").Wait(0.5f).Blink().LookAt("bag3Spot").Wait(0.5f).LookOut();

        // Each bag off its hook in turn: it drops away from the basket, lands on the cloud with a thump and a puff and
        // squashes, and after the third the balloon lifts.
        var dropping = hero.Sequence("throw_bags", after: "idle5").Feel(Mood.Set);
        var bags = balloon.Sequence("throw_bags", after: "open_door").Whenever(dropping.Sequence);
        foreach (var (bag, at, aside) in new[] { ("bag3", "bag3Spot", 34f), ("bag2", "bag2Spot", 6f), ("bag1", "bag1Spot", -34f) })
        {
            dropping.Reach(at).Beat(bag).Sound(Foley.Rustle).Wait(0.15f).Relax(0.2f).Wait(0.15f);
            bags.At(dropping.Sequence, bag).Part(bag, b => b.Move(0.4f, by: (aside, BagFall), rotation: aside, ease: Ease.InQuad).Sound(Sky.BagLands)
                .Burst(Fx.Poof, Spot.Near(at, aside, BagFall + 80)).Squish(0.3f, 0.35f).Move(0.2f, rotation: aside * 1.4f));
        }

        dropping.Feel(Mood.Happy).Beat("lift").Wave(0.8f);
        Ride(dropping, "lift", 2.4f, Lift, Ease.InCubic, bags, rim.Sequence("throw_bags", after: "open_door").Whenever(dropping.Sequence));
        Roar(bags.At(dropping.Sequence, "lift").Sound(Sky.Burner), 2.2f, flare: 1.3f)
            .Part("tether", t => t.Move(0.5f, rotation: -95, ease: Ease.OutBack).Swing(10, 1.4f, cycles: 2));
        foreach (string bag in (string[])["bag1", "bag2", "bag3"])
        {
            bags.Part(bag, b => b.Move(2.4f, by: (0, -Lift.Y), ease: Ease.InCubic));
        }
        Sound(Sound_s60_sky_9_throw_bags, dropping, bags, rim["throw_bags"]);
    }

    /// <summary>How far the ropes stand while the envelope lies slack, as a share of their length: its mouth down at the basket.</summary>
    private const float SlackRopes = 0.12f;

    /// <summary>How far the ropes reach from the basket's rim up to the envelope's throat.</summary>
    private const float RopeLength = 216;

    /// <summary>
    /// Stands the ropes at so much of their length over the time, and the envelope's throat and the flame on their top, so that
    /// the envelope rises on them as it fills. The cursor moves on by the time.
    /// </summary>
    private static Act Slump(Act balloon, float seconds, float ropes, Easing? ease = null)
    {
        Xy throat = (0, RopeLength * (1 - ropes));
        return balloon.Part("ropes", r => r.Move(seconds, stretch: (1, ropes), ease: ease))
            .Part("envelope", e => e.Move(seconds, offset: throat, ease: ease)).Part("flame", f => f.Move(seconds, offset: throat, ease: ease)).Wait(seconds);
    }

    /// <summary>
    /// The burner roars: its flame leaps from a spark to so many times its size, flutters for the time and sinks back to a
    /// steady burn. The cursor stays where the roar begins.
    /// </summary>
    internal static Act Roar(Act balloon, float seconds, float flare) => balloon.Part("flame", f => f.Move(0, scale: 0.4f).Move(0.16f, scale: flare, ease: Ease.OutBack)
        .Ripple(Channel.ScaleY, seconds, u => 0.2f * Curves.Plateau(u, 0.1f) * MathF.Sin(u * seconds * 41))
        .Ripple(Channel.ScaleX, seconds, u => 0.1f * Curves.Plateau(u, 0.1f) * MathF.Sin((u * seconds * 29) + 1))
        .Wait(Math.Max(0, seconds - 0.16f)).Move(0.4f, scale: 1, ease: Ease.InOutSine));

    /// <summary>
    /// Carries the basket, its rim and the hero in it together, from a beat of the hero's sequence: by so much, or to a
    /// place, over the time.
    /// </summary>
    private static void Ride(Act hero, string beat, float seconds, Xy by, Easing ease, params Act[] clips)
    {
        foreach (var clip in clips)
        {
            clip.At(hero.Sequence, beat).Move(seconds, by: by, ease: ease);
        }

        hero.At(beat).Move(seconds, by: by, ease: ease);
    }
}
