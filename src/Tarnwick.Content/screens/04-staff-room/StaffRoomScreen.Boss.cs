/*
 * Stages the boss with his newspaper and wig, the hero's brushes with him, and the water that
 * soaks them. StageTheBoss creates the puppet and its rest pose, then lets each helper script one
 * encounter, mostly as a pair of sequences tied together by beats. RunTheSprinklers comes last
 * because it hangs the water and the bell on the boss's finished sequences. The delays in
 * Screen3Manager are shared by the hero, the boss, the puddles and the sprinklers, and keep
 * button, bell and water in step.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// The boss at the exit, and in the sprinklers.
public sealed partial class StaffRoomScreen
{
    /// <summary>
    /// Length of one fanning loop. The four swishes, the ripples, the final wait and the looped
    /// sound are all derived from it, so they stay together when it changes.
    /// </summary>
    private const float FanningTime = 1.6f;

    /// <summary>
    /// Four heads 270 apart at one height: x is 300, 570, 840 and 1110.
    /// </summary>
    private static readonly Vector2[] Sprinklers = [.. Enumerable.Range(0, 4).Select(i => new Vector2(300 + (270 * i), 142))];
    private static readonly Fx Rain = new(["raindrop", "pale-raindrop"], 70, 1.05f, 330) { Heading = 90, Spread = 120, Gravity = 620, PointsAhead = true };

    /// <summary>
    /// The pose his idling and scolding return to. With 0 seconds it is taken at once, as for the
    /// rest pose; 0.3 or 0.35 eases him back into it.
    /// </summary>
    private static void ReadThePaper(Act boss, float seconds) => boss.Feel(Mood.Stern).Gaze(0.8f, 0.5f).Wield(0, seconds)
        .Pose(seconds, lean: 0, crouch: 0, nod: 5, head: (0, 0), far: (34, 34), near: (20, 60), grips: (0, 0));

    /// <summary>
    /// Each head gets rain at its own place and a splash straight below on the floor: the head at
    /// (570, 142) splashes at (570, 640).
    /// </summary>
    private static void Downpour(Act sprinklers) => sprinklers.Show("gloom").Each(Sprinklers, (a, head) => a.Always(Rain, head)
        .Always(Fx.Splash with { Count = 14, Speed = 150, Life = 0.25f, Scale = 0.5f, Area = (150, 40) }, head with { Y = 640 }));

    private static void DripFromWig(Act boss, float seconds) => boss.Part("hair", hair => hair.Stream(Fx.Drips with { Count = 9, Area = (46, 4) }, seconds));

    private void StageTheBoss(Clip hero, Clip button)
    {
        var boss = Puppet("boss_baked", Cast.Boss, at: "onGuard");
        boss.Rest.Hold("newspaper").Then(a => ReadThePaper(a, 0));
        // Three rounds of glances, then a peep over the lowered paper. It finishes in the reading
        // pose, so whatever follows starts from rest.
        boss.Sequence("idle").Repeat(3, a => a.Gaze(0.3f, 0.5f).Wait(0.1f).Gaze(1, 0.5f, 0.8f).Wait(0.9f))
            .Wield(24, 0.3f).Gaze(1, -0.1f).Pose(0.3f, nod: -3, far: (34, 50)).Wait(1).Then(a => ReadThePaper(a, 0.3f)).Wait(0.4f);
        Prop("light3a_baked").Sequence("idleBass").Part("teasing-light").Behind("doorpost")
            .Flit(1.3f, (1190, 230), (1080, 190), (1010, 250)).Twinkle().Bob((0, 8), 0.8f, 2)
            .Flit(1.3f, (1080, 180), (1180, 240), (1330, 220));

        TurnTheHeroBack(hero, boss);
        Drench(hero, boss);
        CatchTheHero(hero, boss);
        DryTheWig(hero, boss);
        RunTheSprinklers(boss, button);
    }

    private void TurnTheHeroBack(Clip hero, Clip boss)
    {
        var trying = hero.Sequence("goBoss", from: "atMan").Feel(Mood.Sly)
            .Go(Gait.Sneak with { Stride = 90, StepTime = 0.28f }, (900, 650)).Beat("seen").Wait(0.45f).Beat("shout")
            .Startle().Feel(Mood.Sheepish).Relax(0.2f).Feel(Mood.Worried).RunTo("atMan");
        // The paper begins to drop 0.3 s before "seen", so the hero is caught by a boss already
        // looking. "shout" comes 0.45 s after "seen", which leaves 0.75 s for the lowering and the
        // anger sign.
        boss.Sequence("goBoss").At(trying, "seen", -0.3f).Gaze(1, 0.2f).Wield(60, 0.3f).Pose(0.3f, far: (30, 70), nod: 0).Sign(Signs.Anger).Sound(Foley.Paper)
            .At(trying, "shout").Feel(Mood.Furious).Utter(Cast.Boss.Voice.Shout).Part("hair", hair => hair.Wobble(14))
            .Pose(0.15f, lean: 14, near: (124, 40), grips: (1, 0), ease: Ease.OutBack)
            .Wait(0.5f).Feel(Mood.Stern).Say(Cast.Boss.Voice.Grumble).Then(a => ReadThePaper(a, 0.35f));
        Sound(Sound_s3_hero_boss_goBoss, trying, boss["goBoss"]);
    }

    private void Drench(Clip hero, Clip boss)
    {
        // At with a plain number waits for that time in the sequence, so the hero's delight starts
        // with the alarm however long the pressing took.
        var pressing = hero.Sequence("pressOnButton").Turn(-1).Feel(Mood.Sly).Press("knob", Foley.Click).Relax(0.2f).Turn(1).Gaze(0.2f, -1).Feel(Mood.Wonder)
            .At(Screen3Manager.AlarmDelay).Feel(Mood.Happy).Pose(0.2f, head: (0, 7), near: (-56, 20), far: (62, 16), elbows: (-1, 1), grips: (-1, -1)).Wait(1.2f)
            .Feel(Mood.Scared).Gaze(1, 0).Relax(0.2f).Sound(Foley.Gulp).Think("machine", 1.6f, side: -1).Tremble(1);

        // The water reaches him 0.35 s after the sprinklers open at WaterDelay, which gives the
        // drops time to fall. His ten wet footsteps start at 0.28 s and come 0.29 s apart, the
        // last at 2.89 s, just within the 3 s of dripping.
        var soaking = boss.Sequence("pressOnButton").Wait(0.8f).Sound(Foley.Rumble(0.7f) + Foley.Glug).Feel(Mood.Puzzled).Gaze(0.2f, -1).Pose(0.4f, nod: -14)
            .At(Screen3Manager.WaterDelay + 0.35f).Sound(Foley.Splash + Foley.Spray(6).Gain(0.4f)).Feel(Mood.Shocked).Utter(Cast.Boss.Voice.Yelp).Land(0.7f)
            .Part("hair", hair => hair.Stream(Fx.Splash with { Count = 26, Speed = 240, Spread = 150 }, 1.6f)
                .Move(0.25f, offset: (0, -56), rotation: -30, ease: Ease.OutQuad).Move(0.25f, offset: (0, 0), rotation: 0, ease: Ease.InQuad).Sound(Foley.Splat)
                .Wait(0.3f).Sound(Foley.SlideDown).Move(0.7f, offset: (12, 14), rotation: 42, stretch: (1.05f, 0.72f)))
            .Wait(0.6f).Feel(Mood.Bored).LookOut().Wield(130, 0.9f).Pose(0.9f, nod: 4, crouch: 8, far: (60, 50)).Wait(0.3f)
            .Feel(Mood.Furious).Gaze(1, 0).Sign(Signs.Anger, 1.2f).Sound(Stings.Danger).Utter(Cast.Boss.Voice.Scream).Burst(Fx.Poof with { Scale = 0.6f }, (1140, 290))
            .Pose(0.15f, crouch: 0, lean: -8, near: (-56, -40), elbows: (-1, 1)).Tremble(0.65f)
            .Feel(Mood.Stern).Pose(0.2f, lean: 4, near: Limbs.NearHandAtRest, elbows: (1, 1))
            .Then(a => DripFromWig(a, 3)).Sound(Foley.Splat.Gain(0.3f).Repeat(10, 0.29f).After(0.28f)).Go(Gait.Stomp, (1000, 656), "looming");
        Sound(Sound_s3_hero_boss_pressOnButton, pressing, soaking);
    }

    private void CatchTheHero(Clip hero, Clip boss)
    {
        // The boss first draws breath, and "roar" marks the end of it. The hero waits for that
        // beat, so a longer breath delays his fright as well.
        var roaring = boss.Sequence("bossShout", after: "pressOnButton").Sound(Cast.Boss.Voice.Gasp).Pose(0.4f, lean: -14, squash: -0.08f, nod: -10).Beat("roar")
            .Feel(Mood.Furious).Sign(Signs.Anger, 1.6f).Utter(Cast.Boss.Voice.Shout.Then(Cast.Boss.Voice.Chatter(1.1f).Gain(1.6f)))
            .Part("hair", hair => hair.Swing(16, 1.6f, 6))
            .Stream(Fx.Splash with { Heading = 185, Spread = 30, Gravity = 200, Speed = 420, Life = 0.3f }, 1.4f, (430, 420))
            .Pose(0.14f, lean: 20, squash: 0, nod: -14, near: (126, 52), grips: (1, 0), ease: Ease.OutBack).Tremble(1.5f).Feel(Mood.Stern).Sound(Stings.Flop).Wait(0.8f);
        hero.Sequence("bossShout", after: "pressOnButton").At(roaring, "roar").Startle()
            .Part("tie", tie => tie.Swing(50, 1.2f, 6)).Pose(0.2f, lean: -30, crouch: 22).Tremble(1)
            .Feel(Mood.Sad).Relax().Pose(0.4f, lean: 10, nod: 14).Wait(0.3f);
        Sound(Sound_s3_hero_boss_bossShout, roaring, hero["bossShout"]);
    }

    private void DryTheWig(Clip hero, Clip boss)
    {
        // Starts, like "bossShout", from the end of "pressOnButton": the two are alternatives, not
        // steps in a row. "off" is the moment his hand hits the knob, and the sprinklers stop on
        // it.
        var walking = boss.Sequence("walkToButton", after: "pressOnButton").Sound(Foley.Spray(2.4f).Gain(0.4f)).Then(a => DripFromWig(a, 2.6f))
            .Feel(Mood.Puzzled).Sign(Signs.Question).Say(Cast.Boss.Voice.Huh).Feel(Mood.Stern).Go(Gait.Stomp, "bossAtButton").Beat("passed")
            .Pose(0.25f, far: (30, -70), lean: -6).Pin(FarHand, "knob", 0.1f, Ease.InQuad).Pose(0.1f, lean: 4).Beat("off").Sound(Foley.Slap + Foley.Click).Wait(0.25f)
            .Feel(Mood.Sad).Pocket().Feel(Mood.Sad);
        // A separate statement, because the place of the wig has to be asked for at walking.Now,
        // after the walk and the slap are in the sequence. The wig on his head is hidden just as
        // the same drawing is put in his hand, so only one is seen.
        walking.Pin(FarHand, walking.Sequence.Where(walking.Now, "hair") - new Vector2(30, 0), 0.3f)
            .Wait(0.3f).Sound(Foley.Pop).Hide("hair").Hold("/cast/boss.svg#hair", angle: 40)
            .Burst(Fx.Sparkles, walking.Eyes - new Vector2(0, 44)).Sound(Foley.Clink.After(0.2f)).Wield(0, 0.4f).Pose(0.4f, far: (104, -16)).Gaze(1, 0.4f)
            .TakeOut("newspaper", NearHand, angle: 30, scale: 0.8f).Pose(0.2f, near: (92, 44));

        // The ripples run side by side and take up no time of their own, so the closing Wait gives
        // the loop its length. Paper and wig swing opposite ways, by 34 and -10.
        var fanning = boss.Sequence("idle2", after: "walkToButton").Always(Fx.Drips, walking.Sequence.Where(walking.Now, FarHand) + new Vector2(0, 40))
            .Sound(Foley.Swish.Repeat(4, FanningTime / 4) + Cast.Boss.Voice.Sob.Gain(0.4f) + Foley.Drip.After(1.1f))
            .Ripple(NearHand.Of(LimbChannel.HeldAngle), FanningTime, u => 34 * Curves.Wave(u, 4))
            .Ripple(NearHand.Of(LimbChannel.Y), FanningTime, u => 12 * Curves.Wave(u, 4))
            .Ripple(FarHand.Of(LimbChannel.HeldAngle), FanningTime, u => -10 * Curves.Wave(u, 4)).Wait(FanningTime);
        // Follows on from "hideFromBoss", which GetAbout stages, so he sets out from inside the
        // machine. He passes behind the doorpost before he is hidden.
        hero.Sequence("out", after: "hideFromBoss").Feel(Mood.Sly).Gaze(-1, 0).SneakTo("rightOfMachine", (660, 626)).Feel(Mood.Happy)
            .RunTo((900, 634), (1060, 600), (1150, 540)).Behind("doorpost").RunTo((1330, 470)).Hide();
        Sound(Sound_s3_boss_walkToButton, walking);
        Sound(Sound_s3_boss_hair, fanning.Sequence.Sound.Looped(FanningTime));
    }

    private void RunTheSprinklers(Clip boss, Clip button)
    {
        const float ringing = 7.5f;
        var (sprinklers, puddles) = (Prop("sprinklers_baked"), Prop("puddles_baked"));
        sprinklers.Sequence("dry").Whenever(boss["idle"]);
        puddles.Sequence("dry").Whenever(boss["idle"]);
        // The gloom that Downpour shows is set to opacity 0 at once and then faded in over 0.8 s;
        // without the first move it would appear at full strength.
        sprinklers.Sequence("start").Whenever(boss["pressOnButton"]).At(Screen3Manager.WaterDelay)
            .Then(Downpour).Part("gloom").Move(0, opacity: 0).Move(0.8f, opacity: 1);
        puddles.Sequence("spread").Whenever(boss["pressOnButton"]).At(Screen3Manager.AlarmDelay).Part("puddles").Show().Move(0, opacity: 0).Move(2.5f, opacity: 1);
        // The rain carries on from the start of the boss's walk until "off", and then gives way to
        // the looping "drip" staged below.
        sprinklers.Sequence("stop").Whenever(boss["walkToButton"]).Then(Downpour).At(boss["walkToButton"], "off").ThenLoop("drip");
        sprinklers.Sequence("drip").Each(Sprinklers, (a, head) => a.Always(Fx.Drips with { Count = 2, Life = 1.1f }, head)).Wait(1);
        // Starts from the state "break" leaves, so the glass is already gone when the knob is
        // pressed.
        button.Sequence("ring", after: "break").Whenever(boss["pressOnButton"]).Wait(0.6f).Part("knob")
            .Squish(0.3f).At(Screen3Manager.AlarmDelay).Part("bell").Shake(4, ringing);

        Sound(Sound_s3_water, (Foley.Spray(2.2f) + Foley.Scattered(Foley.Drip.Gain(0.3f), 2, 12)).Looped(2));
        // Eighteen strokes at 1/18 s fill one second exactly, and that second is repeated. The
        // cast turns 7.5 into 7 repeats.
        Sound(Sound_s3_alarm, Foley.Bell.Pitched(0.8f).Gain(0.5f).Repeat(18, 1 / 18f).Looped(1).Repeat((int)ringing, 1));
    }
}
