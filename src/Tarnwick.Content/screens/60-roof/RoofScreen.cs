namespace Tarnwick.Content;

/// <summary>
/// Screen 60: the roof of the tower, where a garden gate in the low wall opens onto a stair of cloud once the three grey
/// flowers by it are alive again. The gate's clip draws the first flower whenever the hero is near it, and all three once
/// the gate opens; the room's own pictures of them stand in while he is away at the others.
/// </summary>
public sealed class RoofScreen() : Screen<Screen59Manager>("screens/60-roof/room.svg")
{
    private const string Grey = "flower1-grey", Red = "flower1-red", Can = "watering-can";

    /// <summary>The clouds of the stair beyond the gate, "step1" up to the top one, each with its spot "onCloud" and the same number.</summary>
    private const int CloudSteps = 5;

    /// <summary>Each flower's own chime as it opens, rising from the first to the third, and the chord of all three when the gate gives.</summary>
    private static readonly Sfx Bloom1 = Stings.Play(Instrument.Harp, "c5 e5 g5 c6", 0.5f), Bloom2 = Stings.Play(Instrument.Celesta, "e5 g5 b5 e6", 0.5f),
        Bloom3 = Stings.Play(Instrument.Glockenspiel, "g5 b5 d6 g6", 0.5f);

    protected override void Stage()
    {
        Floor = Footsteps.Stone;
        var hero = Puppet("hero59c_baked", Cast.Hero, at: "atIdle");
        var gate = Prop("gate59_baked");
        var clouds = Prop("clouds59_baked");
        clouds.Loop("Default").Part("cloud-high", c => c.Bob((-70, 6), 20)).Part("cloud-mid", c => c.Bob((50, -8), 20)).Part("cloud-low", c => c.Bob((40, 4), 20)).Wait(20);

        ComeUp(hero, gate);
        Waiting(hero, gate);
        TheFirstFlower(hero, gate);
        TheFlowersOnThePosts(hero, gate);
        TheGate(hero, gate);
    }

    private void ComeUp(Clip hero, Clip gate)
    {
        // Up the last steps of the stair head, out into the wind: he looks round the roof, at the grey flowers and at the gate.
        var arriving = hero.Sequence("open", from: "offRight").Behind("stair-well").Go(Gait.Stairs, "atDoor").Behind().WalkTo("stairHead", "atIdle").Feel(Mood.Wonder).LookAt("inGate").Say(Cast.Hero.Voice.Ooh)
            .Wait(0.5f).LookAt("head1").Feel(Mood.Puzzled).Wait(0.6f).Compose();
        gate.Sequence("open").Whenever(arriving).Show(Grey).Hide(Red).Wait(0.1f);
        Sound(Sound_s59_sky_8_open, arriving);
    }

    private static void Waiting(Clip hero, Clip gate)
    {
        // Before the first flower lives he is sorry for its hanging head; after, he smiles at it and looks up at the two on the posts.
        var sorry = hero.Sequence("idle1", from: "atIdle").Idle(3.2f).Feel(Mood.Sad).LookAt(Spot.Near("head1", 0, 30)).Wait(1.2f).Blink().Feel(Mood.Puzzled).LookAt("inGate")
            .Wait(1).LookAt("head1").Wait(1);
        gate.Sequence("idle1").Whenever(sorry).Show(Grey).Hide(Red).Part(Grey, f => f.Swing(2, 3.2f, 1)).Wait(3.2f);
        var glad = hero.Sequence("idle2", from: "atIdle").Idle(3.2f).Feel(Mood.Happy).LookAt("head1").Wait(0.8f).Blink().Feel(Mood.Pleased).LookAt("head3").Wait(0.6f)
            .LookAt("head2").Wait(0.6f).NodYes().LookAt("head1").Wait(0.7f);
        gate.Sequence("idle2").Whenever(glad).Hide(Grey).Show(Red).Part(Red, f => f.Swing(4, 3.2f, 2)).Wait(3.2f);
        var ready = hero.Sequence("idle3", from: "atGate").Idle(3).Feel(Mood.Happy).LookAt("onCloud3").Wait(1.4f).Blink().LookAt("inGate").Wait(1.2f);
        gate.Sequence("idle3").Whenever(ready).Hide(Grey, "lock").Show(Red, "bloom2", "bloom3", "vine-green").Part("leaf-left", l => l.Move(0, stretch: (0.22f, 1)))
            .Part("leaf-right", l => l.Move(0, stretch: (0.22f, 1))).Part("bloom2", b => b.Swing(4, 3, 2)).Part("bloom3", b => b.Swing(-4, 3, 2)).Wait(3);
    }

    /// <summary>The first flower is in the big pot by the stair head: the hero waters it from the can that stands beside it.</summary>
    private void TheFirstFlower(Clip hero, Clip gate)
    {
        var watering = hero.Sequence("flower1", from: "atIdle").Feel(Mood.Set).Reach("canGrip").Beat("grab").Sound(Foley.Clank.Gain(0.3f)).Hold(Can).Relax(0.3f)
            .WalkTo("atFlower1").Reach("canSpout", seconds: 0.45f).Wield(35, 0.3f).Sound(Foley.Pour(1.4f)).Meanwhile(a => a.Stream(Fx.Drips, 1.4f, Spot.Near("canSpout", -56, 8)))
            .Wait(1).Beat("bloom").Sound(Bloom1).Feel(Mood.Wonder).Wait(0.4f).Wield(0, 0.25f).Feel(Mood.Happy).Relax(0.3f).WalkTo("atIdle").Reach("canGrip").Beat("put").LetGo()
            .Sound(Foley.Clank.Gain(0.3f)).Relax(0.3f).TurnTo("head1").Feel(Mood.Happy).LookAt("head1").Wait(0.4f);
        gate.Sequence("flower1").Whenever(watering).Show(Grey, "can").Hide(Red).At(watering, "grab").Hide("can").At(watering, "bloom").Hide(Grey).Show(Red)
            .Burst(Fx.RedSparkles, "head1").Part(Red, f => f.Move(0, stretch: (0.7f, 0.6f)).Move(0.45f, stretch: (1, 1), ease: Ease.OutBack)).At(watering, "put").Show("can");
        Sound(Sound_s59_sky_8_flower1, watering);
    }

    /// <summary>The other two stand on the gate's posts: he warms the second in his hands, and the third makes him sneeze it awake.</summary>
    private void TheFlowersOnThePosts(Clip hero, Clip gate)
    {
        // The second: he cups its hanging head and breathes on it, and it lifts and opens.
        var warming = hero.Sequence("flower2", from: "atIdle").WalkTo("atFlower3", "atFlower2").Feel(Mood.Sad).LookAt("head2").Reach("stem2", seconds: 0.45f)
            .Pose(0.3f, lift: 12).Feel(Mood.Dreamy).Utter(Cast.Hero.Voice.Sigh).Meanwhile(a => a.Stream(Fx.Steam, 0.8f, Spot.Near("head2", 16, 40))).Wait(0.9f)
            .Beat("bloom").Sound(Bloom2).Burst(Fx.RedSparkles, "head2").Pose(0.25f, lift: 0).Feel(Mood.Happy).Relax(0.3f).NodYes().WalkTo("atIdle").Turn(-1);
        Sound(Sound_s59_sky_8_flower2, warming);

        // The third: he bends in to smell it, its dust makes him sneeze, and the sneeze shakes it open.
        var sneezing = hero.Sequence("flower3", from: "atIdle").WalkTo("atFlower3").Feel(Mood.Pleased).LookAt("head3").Reach("stem3", seconds: 0.45f).Pose(0.3f, lift: 14, nod: -10)
            .Sound(Foley.Puff.Gain(0.3f).Repeat(2, 0.25f)).Wait(0.5f).Feel(Mood.Strained).Say(Cast.Hero.Voice.Syllable("haa", 0.45f, 1.1f, 1.5f, 1.9f)).Pose(0.12f, nod: -22, lean: -8)
            .Say(Cast.Hero.Voice.Syllable("hu", 0.2f, 2.2f, 1.8f, 1.2f, 0.55f)).Burst(Fx.Poof, "head3").Pose(0.15f, nod: 14, lean: 10).Beat("bloom").Sound(Bloom3).Burst(Fx.RedSparkles, "head3")
            .Feel(Mood.Sheepish).Pose(0.25f, lift: 0, lean: 0, nod: 0).Relax(0.3f).Feel(Mood.Happy).WalkTo("atIdle").Turn(-1);
        Sound(Sound_s59_sky_8_flower3, sneezing);

        // While he is at the posts the room's own picture of the first flower stands in for the gate's, and the gate draws the
        // flower he is at, grey until it opens.
        foreach (var (name, away, grey, bloom) in new[] { ("flower2", warming, "post2-grey", "bloom2"), ("flower3", sneezing, "post3-grey", "bloom3") })
        {
            gate.Sequence(name).Whenever(away).Hide(Grey, Red).Show(grey).At(away, "bloom").Hide(grey).Show(bloom)
                .Part(bloom, b => b.Move(0, stretch: (0.7f, 0.6f)).Move(0.45f, stretch: (1, 1), ease: Ease.OutBack));
        }
    }

    /// <summary>All three alive, the lock springs, the dry vine on the arch greens, the leaves swing back, and a second tap takes him through and up the cloud.</summary>
    private void TheGate(Clip hero, Clip gate)
    {
        // He lifts the lock as it springs, then steps back out of the way to watch the leaves swing open.
        var opening = hero.Sequence("open_gate", from: "atIdle").WalkTo("atLock").Feel(Mood.Pleased).LookAt("lock").Reach("lock").Beat("push")
            .Wait(0.25f).Relax(0.2f).Steps(Gait.Shuffle, "atGate").Feel(Mood.Wonder).LookAt("inGate").Utter(Cast.Hero.Voice.Ooh).Wait(1.1f).Feel(Mood.Happy);
        var swinging = gate.Sequence("open_gate").Whenever(opening).Hide(Grey).Show(Red, "bloom2", "bloom3", "lock").At(opening, "push").Sound(Foley.Latch.Pitched(1.2f))
            .Part("lock", l => l.Move(0.15f, by: (0, -8)).Move(0.35f, by: (0, 80), rotation: 40, opacity: 0, ease: Ease.InQuad))
            .Each(new[] { "bloom2", "bloom3", Red }, (a, bloom) => a.Part(bloom, b => b.Wait(0.2f).Move(0.25f, stretch: (1.1f, 1.15f)).Move(0.3f, stretch: (1, 1), ease: Ease.OutBack)))
            .Burst(Fx.RedSparkles, "inGate").Wait(0.3f).Sound(Foley.Creak.Pitched(0.9f) + Stings.Magic.Gain(0.6f))
            .Part("vine-green", v => v.PopIn(0.5f))
            .Part("leaf-left", l => l.Move(1.2f, stretch: (0.22f, 1), ease: Ease.InOutSine)).Part("leaf-right", l => l.Move(1.2f, stretch: (0.22f, 1), ease: Ease.InOutSine)).Wait(1.2f)
            .Hide("lock");
        Sound(Sound_s59_sky_8_open_gate, opening, swinging);

        // Through the gate and up the stair of cloud two steps at a time, each cloud he lands on giving under his feet with a
        // puff a little higher than the last, and from the top step a last hop, arms up, into the light.
        var leaving = hero.Sequence("finish", from: "atGate").Feel(Mood.Happy).WalkTo("inGate").LookAt("onCloud1").Behind("arch-iron");
        var landings = gate.Sequence("finish").Whenever(leaving).Hide(Grey, "lock").Show(Red, "bloom2", "bloom3", "vine-green")
            .Part("leaf-left", l => l.Move(0, stretch: (0.22f, 1))).Part("leaf-right", l => l.Move(0, stretch: (0.22f, 1)));
        for (int step = 1; step <= CloudSteps; step += 2)
        {
            string cloud = $"onCloud{step}", beat = $"land{step}";
            leaving.LeapTo(cloud, 34 - (3 * step), 0.28f).Beat(beat).Sound(Foley.Puff.Pitched(1.1f + (0.12f * step)).Gain(0.45f))
                .Ripple(Channel.Squash, 0.24f, u => 0.14f * Curves.Ring(u, 1.2f)).Ripple(Channel.Crouch, 0.24f, u => 18 * Curves.Ring(u, 0.9f)).Wait(0.02f);
            landings.At(leaving, beat).Part($"step{step}", c => c.Squish(0.12f, 0.35f));
        }

        leaving.LookAt("intoSky").Utter(Cast.Hero.Voice.Syllable("maai", 0.3f, 1.6f, 1.8f, 1.2f)).LeapTo("intoSky", 8, 0.34f).Burst(Fx.Sparkles, "intoSky")
            .Move(0.25f, opacity: 0);
        Sound(Sound_s59_sky_8_finish, leaving.Sequence.Sound.Gain(0.8f) + Stings.Play(Instrument.Flute, "c5 d5 e5 g5 a5 c6", 1.8f, 0.3f).After(0.7f));
    }
}
