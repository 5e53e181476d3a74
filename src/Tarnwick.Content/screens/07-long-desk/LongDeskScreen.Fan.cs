/*
 * Stages the fan and the flight of the fly to the bird, the carrot or the lady, depending on the
 * power. RunTheFan sets up the hero, the fan and the blowing, then calls one method per colleague.
 * Each of those builds the victim's reaction first and gives it to Pester, which sets the blown
 * fly circling at the matching target and leaves its further way to the caller. The lady's case
 * goes furthest: her eruption sets off the fly, the lava and, through TakeFright, the neighbours.
 * Beats and lengths of one sequence time the others, so a changed duration often moves more than
 * one clip.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// The fan, and the three colleagues at whom it blows the fly.
public sealed partial class LongDeskScreen
{
    private const float RotorWidth = 0.56f;

    /// <summary>Where the fly arrives at each power.</summary>
    private static readonly Vector2[] Targets = [new(690, 310), new(530, 330), new(380, 330)];

    /// <summary>The fly while it is not at the lamp, where the rules keep it.</summary>
    private Clip blownFly = null!;

    private void RunTheFan()
    {
        var (fan, fly) = (Prop("fan6_baked"), Prop("fly6a_baked"));
        var button = Place("fan-button");
        hero.Sequence("fanNo").Knock(button, Foley.Clank.Gain(0.5f), 2).Refuse().Relax(0.15f).Turn(-1);
        var opening = hero.Sequence("openFan").Use("beak-tool", button - new Vector2(72, -6), Unscrewing.Pitched(0.85f)).Pocket().LookAt(button).Wait(0.3f);
        hero.Sequence("startFan", after: "openFan").Pin(FarHand, button, 0.12f).Pose(0.12f, lean: 5, grips: (0, 1)).Sound(Foley.Click).Wait(0.2f).Gaze(0.2f, -1)
            .Pose(0.25f, lean: 0, far: (44, 36)).Wait(0.8f).Gaze(-1, -0.4f).Feel(Mood.Sly).Wait(0.2f);
        hero.Sequence("toIdle", after: "openFan").Turn(-1).Compose().Relax(0.15f);

        // The rotor is squeezed in the rest pose, while the turning is done on the blades. The two
        // are kept apart so that the turning leaves the squeeze alone.
        fan.Rest.Part("rotor").Move(0, stretch: (RotorWidth, 1));
        fan.Sequence("shut");
        // The cover comes off at "used", when the hero's tool has done its work, not when his
        // sequence begins.
        fan.Sequence("open").Whenever(opening).At(opening, "used").Part("cover").Sound(Foley.Latch).ArcTo((1206, 760), 0.5f, 150, spin: 200).Hide().Sound(Foley.Clank);
        fan.Sequence("fan_stop", after: "open").Part("ribbon", ribbon => ribbon.Wobble(30, 1.2f)).Part("blades")
            .Sound(Foley.Click + Synth.Tone(1.2f, 0.25f, Synth.Glide(110, 28), Synth.Pluck, 0.7f))
            .Move(1.2f, rotation: 480, ease: Ease.OutQuad);
        fly.Loop("fly_idle").Feel(Mood.Dreamy, 0).Ripple(Channel.Y, 2.4f, u => 13 * Curves.Wave(u, 2)).Bob((38, 0), 2.4f);
        // Starts at the offset to which "go_fan" pushes the fly before it loses its hold, and
        // springs home from there.
        fly.Sequence("fanBack").Move(0, offset: (-44, 0)).Feel(Mood.Pleased).Move(0.5f, offset: (0, 0), ease: Ease.OutBack);
        foreach (var (power, sound) in new[] { (1, Sound_s6_fan_fan_1), (2, Sound_s6_fan_fan_2), (3, Sound_s6_fan_fan_3) })
        {
            // Everything grows with the power: at 1 the numbers here are 8 and 500, at 3 they are
            // 16 and 960. The blades turn 480, 720 or 960 degrees in the same 0.6 seconds.
            var gusts = new Fx(["gust"], 4 + (4 * power), 0.9f, 270 + (230 * power)) { Heading = 180, Spread = 7, Area = (0, 56), PointsAhead = true };
            fan.Sequence($"fan_{power}", after: "open").Show($"power{power}").Always(gusts, "draught").Part("fan-head", head => head.Bob((0.7f * power, 0), 0.6f, 6))
                .Part("ribbon", ribbon => ribbon.Move(0, rotation: 36 + (18 * power)).Swing(12, 0.6f, 2 + power)).Part("blades")
                .Move(0.6f, rotation: 240 * (power + 1), ease: Ease.Linear);
            // The fly holds out for 1.45 seconds and uses the rest of FAN_ACTION_TIME for its
            // flight, so it reaches the target just as that time is up. The extra 14 degrees in
            // the spin cancel the tilt it had while holding on: at power 2, 14 - 720 - 14 = -720,
            // which is upright again.
            fly.Sequence($"go_fan{power}").Feel(Mood.Strained).Meanwhile(a => a.Shake(2 + power, 1.45f)).Move(1.45f, offset: (-44, 0), rotation: 14).Feel(Mood.Shocked)
                .ArcTo(Targets[power - 1], FanRun.FAN_ACTION_TIME - 1.45f, 50, spin: -360 * power - 14);
            // Motor and wind last through the blowing and the closing together, not just until the
            // fly arrives.
            const float run = FanRun.FAN_ACTION_TIME + FanRun.FAN_CLOSE_TIME;
            Sound(sound, hero["startFan"].Sound + Foley.Motor(run, 45 + (28 * power)).Gain(0.6f) + Foley.Wind(run).Gain(0.3f * power));
        }

        Sound(Sound_s6_hero_fanNo, hero["fanNo"]);
        Sound(Sound_s6_hero_openFan, opening, fan["open"]);
        Sound(Sound_s6_fan_fan_stop, fan["fan_stop"]);
        PesterTheBird();
        PesterTheCarrot();
        PesterTheLady();
    }

    /// <summary>The fly arrives and circles someone's head.</summary>
    private Act Pester(string name, Sequence victim, int power, float seconds)
    {
        var start = Targets[power - 1];
        // Two rounds that start and end exactly at the target, where the blowing left the fly: the
        // cosine is 1 at both ends, so the shift is 0. After a quarter of the time it is -1, and
        // the fly is 2 * 58 = 116 units to the right.
        return blownFly.Sequence(name).Whenever(victim).PutAt(start).Feel(Mood.Sly).Sound(Foley.Buzz(seconds, 190 + (25 * power)))
            .Follow(seconds, time => start + new Vector2(58 * (1 - MathF.Cos(2 * MathF.Tau * time / seconds)), -34 * Curves.Wave(time / seconds, 2)));
    }

    /// <summary>
    /// One swat takes 0.16 + 0.16 = 0.32 seconds. It doesn't bring the hands back, so the caller
    /// has to go on with a pose of its own.
    /// </summary>
    private static void Swat(Act victim) => victim.Sound(Foley.Swish).Pose(0.16f, far: (60, -66), near: (-40, 10), lean: -8, grips: (-1, -1))
        .Sound(Foley.Swish.Pitched(1.2f)).Pose(0.16f, far: (60, 10), near: (-52, -60), lean: 6);

    private void PesterTheBird()
    {
        // The eyes follow the same sideways path as the fly in Pester. The 1.3 here and the 1.3
        // given to Pester below must stay equal, or the bird looks past it.
        var snapping = bird.Sequence("fly").Feel(Mood.Wonder).Watch(1.3f, time => Targets[0] + new Vector2(58 * (1 - MathF.Cos(2 * MathF.Tau * time / 1.3f)), 0))
            .Feel(Mood.Sly).Pose(0.25f, lean: -14, crouch: 10).Sound(Foley.Boing).Pose(0.1f, lean: 12, crouch: -8, head: (4, -14)).Beat("snap").Sound(Foley.Snip)
            .Part("spare-head", head => head.Move(0.1f, scale: 1.4f).Shake(4, 0.8f).Move(0.1f, scale: 1).Wobble(34, 0.9f, 4)).Feel(Mood.Shocked)
            .Sound(Foley.Buzz(0.9f).Muffled())
            .Pose(0.3f, lean: 0, crouch: 0, head: (0, 0), near: (-56, -30), far: (56, -30)).Tremble(0.6f).Beat("spit")
            .Sound(Foley.Pop + bird.Rig!.Voice.Yelp.Pitched(1.4f)).Feel(Mood.Sad).Wait(0.6f).Then(BackToWork);
        // Between "snap" and "spit" the fly is in the beak and hidden. It is hidden again at the
        // lamp, where this clip's part ends.
        var fly = Pester("atBird", snapping, 1, 1.3f).At(snapping, "snap").Hide().At(snapping, "spit").Show().Feel(Mood.Stern).ArcTo("byLamp", 0.95f, 110, spin: 720)
            .Hide();
        Sound(Screen6Manager.BirdSnappingSound, snapping, fly);
    }

    private void PesterTheCarrot()
    {
        var voice = carrot.Rig!.Voice;
        // Four versions of the same fright, for a carrot with or without its pen and its top leaf.
        // The rules can ask for each by its name.
        foreach (var (name, hasPen, hasLeaf) in new[] { ("fly", true, true), ("fly_leaf", true, false), ("fly2", false, true), ("fly2_leaf", false, false) })
        {
            // The discards turn the choices into assignments, so that the lambdas can do nothing
            // when there is nothing to hide or to pin.
            var panic = carrot.Sequence(name).Then(a => _ = hasLeaf ? a : a.Hide("top-leaf")).Then(a => _ = hasPen ? a.Pin(FarHand, PenGrip, 0) : a)
                .Gaze(1, -0.4f).Feel(Mood.Scared).Sign(Signs.Alarm).Utter(voice.Gasp).Tremble(0.6f).Beat("jump").Sound(voice.Scream).Feel(Mood.Shocked)
                .Ripple(Channel.Lift, 0.64f, u => 70 * Curves.Arc(u)).Part("greens", greens => greens.Wobble(24, 1.6f, 6)).Repeat(4, Swat)
                .Sound(Foley.SlideDown.Pitched(1.5f)).Pose(0.2f, crouch: 46, lean: 0, lift: -50, near: (10, 40), far: (20, 40)).Feel(Mood.Worried).Gaze(-1, -1)
                .Tremble(0.8f).Then(BackToWork);
            // The way back takes what remains of the panic after the 2 seconds of circling, so the
            // fly is at the lamp when the carrot is done. The panic must be complete by now and
            // longer than 2 seconds.
            Pester($"atCarrot_{name}", panic, 2, 2).Feel(Mood.Happy).ArcTo("byLamp", panic.Now - 2, 90).Hide();
        }

        var pen = Prop("pen6a_baked");
        pen.Loop("write").Swing(9, 0.4f);
        // Timed by the "fly" version alone, the first in which the carrot has its pen. It is drawn
        // over the desk on its way and ends at the place where the hero picks it up.
        pen.Sequence("fly").At(carrot["fly"], "jump").Over("desk").ArcTo((520, 462), 0.9f, 290, spin: 795).Sound(Foley.Tap).ArcTo("penOnFloor", 0.5f, 90, spin: 360)
            .Sound(Foley.Tick.Repeat(3, 0.08f)).Wobble(12, 0.3f);
        pen.Sequence("pen_fly", after: "fly").Burst(Fx.Sparkles with { Count = 3, Speed = 90 }).Wait(2);
        var taking = PickUp("takePen", "toUnder2", "pen-art", "penOnFloor", Foley.Click);
        // The pen needs the hero's "grab" to know when to disappear, so his act is built first. He
        // is then set to play whenever the pen's sequence does.
        taking.Whenever(pen.Sequence("takePen", after: "fly").At(taking, "grab").Hide().At(taking));
        Sound(Sound_s6_carrot_fly, carrot["fly"], pen["fly"], blownFly["atCarrot_fly"]);
        Sound(Sound_s6_carrot_Up, carrot["fly2"], blownFly["atCarrot_fly2"]);
        Sound(Sound_s6_pan_takePen, taking);
    }

    /// <summary>She swallows the fly and blows her top, and what comes down singes the carrot.</summary>
    private void PesterTheLady()
    {
        var (voice, top) = (lady.Rig!.Voice, new Vector2(442, 296));
        var fuming = lady.Sequence("fly").Feel(Mood.Stern).Gaze(1, -0.4f).Wait(0.35f).Utter(voice.Grumble).Repeat(2, Swat).Feel(Mood.Furious with { Mouth = 1.3f })
            .Utter(voice.Shout).Pose(0.45f, near: (-30, 40), far: (40, 40), lean: 4)
            .Beat("gulp").Sound(Foley.Gulp).Feel(Mood.Shocked with { Mouth = 0 }).LookOut().Wait(0.3f).Feel(Mood.Strained).Sound(Kettle.Pitched(1.2f))
            .Part("flush", f => f.Move(0.9f, opacity: 0.8f)).Part("crown", crown => crown.Shake(3, 1)).Meanwhile(a => a.Pose(1, squash: 0.1f, lean: 0)).Tremble(1);
        // Circling and the move to her lips take 1.2 + 0.24 = 1.44 seconds. That is also when
        // "gulp" falls: 0.35 of waiting, two swats of 0.32 and a pose of 0.45.
        Pester("atLady", fuming, 3, 1.2f).Move(0.24f, to: LadysLips, scale: 0.4f).Hide();
        ladyMug.Sequence("rattle").Whenever(fuming).Wait(1.8f).Shake(2, 2.4f);

        var erupting = lady.Sequence("scared", after: "fly").Feel(Mood.Furious).Sound(Foley.Boom + voice.Scream + Foley.Fire(1.4f)).Burst(Fx.Poof, top)
            .Stream(Blaze with { Heading = -90, Speed = 440 }, 1.3f, top)
            .Part("crown", crown => crown.Move(0.25f, offset: (0, -130), ease: Ease.OutQuad).Shake(6, 1.1f).Move(0.25f, offset: (0, 0), ease: Ease.InQuad)
                .Sound(Foley.Plop).Squish(0.3f))
            .Pose(0.12f, squash: -0.08f, near: (-62, -40), far: (62, -40), grips: (-1, -1)).Tremble(1.3f).Part("flush", f => f.Move(0.6f, opacity: 0))
            .Stream(Fx.Smoke, 0.8f, top)
            .Then(BackToWork).Gaze(-1, -0.3f).Feel(Mood.Sheepish).Wait(0.5f).Say(voice.Giggle).Then(BackToWork);
        // Thrown up from her crown, the fly spends 0.9 seconds on the arc and the remainder of the
        // eruption on the way to the lamp, so both end together.
        blownFly.Sequence("shotOut").Whenever(erupting).PutAt(top).Feel(Mood.Shocked).Stream(Fx.Smoke with { Life = 0.6f }, 2)
            .ArcTo((700, 130), 0.9f, 150, spin: 1080).Feel(Mood.Bored)
            .Fly(erupting.Now - 0.9f, [(790, 220), (880, 190), "byLamp"]).Hide();
        var lava = Prop("lava");
        lava.Sequence("none").Hide();
        // Stays hidden for 1 second and takes that second off the flight, so it hits the leaf
        // exactly LeafShotDelay after the eruption starts. That delay has to be longer than 1.
        lava.Sequence("thrown").Whenever(erupting).Hide().Wait(1).Show().Stream(Fx.Flames, 1).Sound(Foley.SlideDown.After(0.4f))
            .ArcTo("leaf6_baked", Screen6Manager.LeafShotDelay - 1, 120).Hide().Burst(Fx.Sparks).Sound(Foley.Puff + carrot.Rig!.Voice.Yelp);
        // Must be called before the sounds below are put together, since it makes the pig's
        // "scared" that is looked up there.
        TakeFright(erupting);

        var leaf = Prop("leaf6_baked");
        leaf.Sequence("shot_leaf").Move(0, rotation: -42).Stream(Fx.Smoke with { Life = 0.7f }, 0.6f).To(Channel.Rotation, 30, 2).Meanwhile(a => a.Swing(40, 2, 3))
            .Fly(2, [(520, 210), (480, 340), (520, 430), (400, 520), (420, 600), "leafOnFloor"]);
        var taking = PickUp("takeLeaf", "toUnder3", "leaf-art", "leafOnFloor", Foley.Leaves);
        taking.Whenever(leaf.Sequence("takeLeaf", after: "shot_leaf").Show().At(taking, "grab").Hide().At(taking));
        Sound(Sound_s6_leaf_takeLeaf, taking);
        const float delay = Screen6Manager.PineappleSoundDelay;
        // One sound spans both of her sequences and starts "delay" seconds into the first. The
        // eruption comes fuming.Now later, hence the subtraction: with a delay of 0.5 and a fuming
        // of 3 it gives -2.5, so the eruption is heard 2.5 seconds into the sound.
        Sound(Sound_s6_pineApple_fly, Late(delay, fuming, blownFly["atLady"]) + Late(delay - fuming.Now, erupting, lava["thrown"], pig["scared"]));
    }

    /// <summary>
    /// The neighbours' sequences run with the eruption passed in. The pig's mug is tied to the pig
    /// instead, and rattles whenever the pig is scared.
    /// </summary>
    private void TakeFright(Sequence eruption)
    {
        pig.Sequence("scared").With(eruption).Feel(Mood.Shocked).Sound(pig.Rig!.Voice.Yelp).Burst(Fx.Sweat, (895, 310))
            .Pose(0.15f, lean: -14, near: (56, -48), far: (14, -50)).Tremble(1.8f).Then(BackToWork);
        pigMug.Sequence("rattle").Whenever(pig["scared"]).Shake(2, 1.4f);
        bird.Sequence("scared").With(eruption).Feel(Mood.Shocked).Part("spare-head", head => head.Move(0.12f, offset: (0, 30), scale: 0.5f).Wait(1.6f)
            .Move(0.3f, offset: (0, 0), scale: 1, ease: Ease.OutBack))
            .Repeat(6, Swat).Then(BackToWork);
        // Pinning the hand in 0 seconds puts it on the candy from the first frame, so that it
        // doesn't travel there during the fright.
        bunny.Sequence("bunny_scared").With(eruption).Pin(FarHand, CandyGrip, 0).Feel(Mood.Scared).Gaze(-1, -0.6f)
            .Part("near-ear", ear => ear.Move(0.15f, rotation: 70).Wait(1.7f).Move(0.3f, rotation: 0))
            .Pose(0.15f, lean: 12, crouch: 12, near: (-10, -60)).Tremble(1.7f).Compose().Pose(0.35f, lean: 0, crouch: 0, near: (22, 52));
        carrot.Sequence("scared").With(eruption).Pin(FarHand, PenGrip, 0).Feel(Mood.Scared).Gaze(0.6f, -1).Pose(0.15f, lean: -10, near: (30, -10)).Tremble(2.2f);
        // Not tied to the eruption like "scared" above: this is the carrot once its leaf is gone,
        // so the top leaf is hidden from the start while the hand keeps its hold on the pen.
        carrot.Sequence("scared_leaf").Hide("top-leaf").Pin(FarHand, PenGrip, 0).Feel(Mood.Shocked).Gaze(0, -1).Stream(Fx.Smoke, 1.2f, (590, 296))
            .Ripple(Channel.Lift, 0.4f, u => 34 * Curves.Arc(u))
            .Pose(0.2f, near: (-10, -112)).Tremble(1).Feel(Mood.Sad).Wait(0.6f).Pose(0.4f, near: (22, 52));
    }
}
