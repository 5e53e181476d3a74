/*
 * Builds the left view's sequences for the hero, the barrel cactus and the boss: the ball throw,
 * the talks and handshake, the riddle's results and the farewell. Where two characters must meet
 * in time, one act leads and marks beats, and the others start from those beats through At, so the
 * leading act has to be built first. Props in flight or worn, the thrown ball and the pinned
 * medal, are painted by Draw callbacks that compare the sequence's time with the same beats. The
 * marks join the sequences up: talkBoss2 leaves the hero at hero3, which is where winRiddle and
 * finish pick him up.
 */
using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>Screen 46's left view: the bodyguard knocked down, the boss behind it, his handshake and the river test.</summary>
public sealed partial class CactusScreen
{
    private static readonly Sfx Whistle = Stings.Play(Instrument.Whistle, "g5 - c6 - - -", 0.6f, 0.35f);
    private static readonly Sfx Smack = Foley.Bonk + Foley.Thud.After(0.05f);

    /// <summary>The barrel cactus in front of the boss: a ball knocks it over and away, and its own ball bounces off to the right view.</summary>
    private void TheBodyguard(Clip hero, Clip barrel, Clip boss)
    {
        // The ripples run alongside the steps that follow them, so the two waits, 2.2 + 1.8, add
        // up to the 4 seconds that both ripples last; change them together.
        barrel.Sequence("idle", from: "cactus2").Feel(Mood.Stern, 0).Pose(0, near: (40, 0), far: (44, -6)).Ripple(Lean, 4, u => 1.5f * Curves.Wave(u, 1))
            .Part("ball", b => b.Ripple(Rotation, 4, u => 10 * Curves.Wave(u, 2))).Wait(2.2f).Blink().Wait(1.8f);

        // This act sets the clock for the scene: the ball is painted between throw and hit, and
        // the barrel and the boss both time themselves from hit. Lengthening the wait between the
        // two beats slows the ball and delays them both.
        var throws = hero.Sequence("throwBall", from: "hero2").TakeOut("held-ball").Feel(Mood.Set).LookAt("cactus2Crown").Throw().Beat("throw").LetGo().Sound(Foley.Whoosh)
            .Wait(0.5f).Beat("hit").Wait(0.4f).Feel(Mood.Shocked).Wait(0.6f).Feel(Mood.Pleased).LookAt("boss").Wait(0.8f).Relax();
        var (thrown, hit) = (throws.Sequence.TimeOf("throw"), throws.Sequence.TimeOf("hit"));
        // The flight's ends are fixed points measured from the marks, not from the hero's hand, so
        // a new throwing pose or another starting mark needs this offset adjusted too.
        var from = Place("hero2", -60, -130);
        var to = Place("cactus2Crown", 10, 0);
        throws.Draw((painter, time, clock) =>
        {
            // The hit moment itself is left out, since the barrel's own reaction begins there.
            // Passing this test also means that hit is later than throw, so the division below
            // cannot be by zero.
            if (time >= thrown && time < hit)
            {
                float u = (time - thrown) / (hit - thrown);
                // Halfway, at u = 0.5, the ball is midway between the two points, lifted by the
                // arc and turned 270 of its 540 degrees; the lift is subtracted because y grows
                // downwards.
                Sprite("ball-coral").Draw(painter, Vector2.Lerp(from, to, u) - new Vector2(0, 120 * Curves.Arc(u)), clock, 0.9f, 540 * u);
            }
        });

        // The barrel's own ball flies on a branch of its own for 1.6 seconds while the body falls.
        // The tip to -95 does not hold up the chain, so the 0.5 second wait matches its length and
        // the thud sounds as he reaches the ground.
        var falls = barrel.Sequence("throwBall", after: "idle").At(throws, "hit").Sound(Smack).Feel(Mood.Shocked, 0.05f).Burst(Fx.Stars, "cactus2Crown")
            .Meanwhile(a => a.Part("ball").Fly(1.6f, [Spot.Near("cactus2Crown", 160, -140), Spot.Near("cactus2", 420, 10), Spot.Near("hero2", 200, -60), "leftViewRight", "ball2"], Ease.OutQuad).Hide("ball"))
            .Pose(0.2f, lean: -10).To(Rotation, -95, 0.5f, Ease.InQuad).Wait(0.5f).Sound(Foley.Thud).Land().Wait(0.3f).RollTo("offLeft", 1.4f);
        // He starts 0.6 seconds after the hit, while the barrel is still going over, so that he
        // reacts to the fall and not to the throw.
        var caught = boss.Sequence("throwBall", from: "boss").Feel(Mood.Sly, 0).At(throws, "hit", plus: 0.6f).Startle().Feel(Mood.Sheepish).Wait(0.6f)
            .Pose(0.3f, near: (20, 10), far: (30, 6)).Feel(Mood.Stern).Utter(Cast.Boss.Voice.Grumble).Wait(0.5f).Relax();
        Sound(Sound_s45_Cactus_throwBall, throws, falls, caught);

        Sound(Sound_s45_Cactus_hero_look, hero.Sequence("look", from: "hero2").LookAt("cactus2Crown").Feel(Mood.Puzzled).Wait(0.5f).Pose(0.25f, lean: 6).Refuse("held-ball").Relax());
    }

    /// <summary>The boss: his welcome on the first visit, the handshake he asks for, the river test, and how he takes its result.</summary>
    private void TheBoss(Clip hero, Clip boss)
    {
        // He rubs his hands over what he has in store for the hero, and smooths his tie.
        boss.Sequence("idle", from: "boss").Feel(Mood.Sly, 0).Meanwhile(a => a.Wait(1.4f)
                .Pose(0.25f, near: (30, 22), far: (36, 20), elbows: (1, 1), grips: (0, 0), ease: Ease.OutQuad)
                .Ripple(Limb.NearHand.Of(LimbChannel.X), 1, u => 6 * MathF.Sin(u * MathF.PI * 8)).Ripple(Limb.FarHand.Of(LimbChannel.X), 1, u => -6 * MathF.Sin(u * MathF.PI * 8))
                .Wait(1).Pose(0.3f, near: (20, -8), ease: Ease.InOutQuad).Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.4f, u => 26 * Curves.Hump(u)).Wait(0.4f)
                .LowerArms(0.3f))
            .Idle(5).Blink();

        // The first visit: the room shows the party arriving, then pans to the boss, who steps out, gloats, and hides again.
        Sound(Sound_s45_Cactus_open, boss.Sequence("open", from: "boss").Feel(Mood.Sly, 0).Wait(4.6f).WalkTo("bossAside").Feel(Mood.Sly).Laugh(0.9f)
            .PointAt(Spot.Near("hero2", 600, -200)).Wait(0.6f).Pose(0.3f, near: (10, 20), far: (14, 22)).Ripple(Nod, 0.6f, u => 8 * Curves.Wave(u, 2)).Wait(0.6f)
            .Think("test-funny test-strength test-brain", 1.5f).Relax().WalkTo("boss").Relax());

        // The 1.8 second wait after asked leaves room for the boss's refusal, so the hero turns
        // sad while the handshake thought is still showing. He ends back at hero2, ready to ask
        // again.
        var asks = hero.Sequence("talkBoss1", from: "hero2").WalkTo("hero3").Feel(Mood.Pleased).Wave().Wait(0.4f).Beat("asked").Wait(1.8f).Feel(Mood.Sad).Wait(0.4f)
            .Turn(1).WalkTo("hero2").Turn(-1).Relax();
        var refuses = boss.Sequence("talkBoss1", from: "boss").At(asks, "asked").Feel(Mood.Stern).Pose(0.3f, nod: -10, near: (-20, 30), far: (-10, 26)).Utter(Cast.Boss.Voice.No)
            .Think("thought-handshake", 1.8f).Relax();
        Sound(Sound_s45_Cactus_talkBoss1, asks, refuses);

        var shakes = hero.Sequence("talkBoss2", from: "hero2").WalkTo("hero3").Feel(Mood.Sly).TakeOut("held-hand").Reach("bossHand", seconds: 0.4f).Beat("shake")
            .Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.6f, u => 8 * Curves.Wave(u, 3)).Wait(0.9f).Pocket().Relax().Feel(Mood.Pleased);
        // His hand takes 0.2 seconds to arrive and rests for 0.3, so he startles half a second
        // after the shake beat, within the hero's 0.6 seconds of pumping.
        var pricked = boss.Sequence("talkBoss2", from: "boss").At(shakes, "shake").Reach("bossHand", seconds: 0.2f).Wait(0.3f).Startle().Relax(0.2f).Feel(Mood.Wonder)
            .Wait(0.3f).Laugh(0.8f).NodYes();
        Sound(Sound_s45_Cactus_talkBoss2, shakes, pricked);

        Sound(Sound_s45_Cactus_Cactus_boss_river_riddle, boss.Sequence("to_riddle", from: "boss").Feel(Mood.Sly).PointAt(Spot.Near("offLeft", 0, -200)).Sound(Whistle)
            .Think("test-brain", 1.2f).Laugh(0.8f).Relax());

        var cheers = hero.Sequence("winRiddle", from: "hero3").Cheer().Wait(0.6f).Relax().Feel(Mood.Pleased);
        // A grudging clap, three times over: only the near hand moves, from 30 to 36 and back in
        // 0.24 seconds, against a far hand held at 34.
        var grudges = boss.Sequence("winRiddle", from: "boss").Feel(Mood.Shocked).Wait(0.4f).Feel(Mood.Sheepish).Pose(0.2f, near: (30, -10), far: (34, -6))
            .Repeat(3, c => c.Pose(0.12f, near: (36, -12)).Sound(Foley.Slap.Gain(0.4f)).Pose(0.12f, near: (30, -10))).Relax();
        Sound(Sound_s45_Cactus_winRiddle, cheers, grudges);
        Sound(Sound_s45_Cactus_boss_loseRiddle, boss.Sequence("loseRiddle", from: "boss").Feel(Mood.Sly).Laugh(1.4f).Pose(0.3f, near: (10, 10), far: (14, 10)).Wait(0.6f).Relax());
    }

    private void TheEnd(Clip hero, Clip boss)
    {
        // No beat ties this to the boss's act: the 1.3 second wait stands for his walk, taking out
        // the medal and reaching across, so retiming either side means checking the other.
        var honoured = hero.Sequence("finish", from: "hero3").Feel(Mood.Wonder).Wait(1.3f).Beat("pinned").Burst(Fx.Sparkles, Spot.Near("hero3", -6, -168)).Sound(Stings.Found).Feel(Mood.Happy).Cheer().Wait(0.6f).Wave(0.8f).Turn(-1)
            .WalkTo("offLeft");
        var pins = boss.Sequence("finish", from: "boss").Feel(Mood.Pleased).WalkTo(Spot.Near("hero3", -110, 0)).TakeOut("medal").Reach(Spot.Near("hero3", -10, -150)).Sound(Foley.Clink)
            .LetGo().Relax().Feel(Mood.Happy).Laugh(0.8f).Wave(1.2f);
        honoured.Draw((painter, time, clock) =>
        {
            if (time >= honoured.Sequence.TimeOf("pinned"))
            {
                // The place is read afresh at each moment, so the medal goes with the hero as he
                // walks off. Its offset equals that of the sparkles above, which burst while he
                // still stands at hero3; move the two together.
                Sprite("medal").Draw(painter, honoured.Sequence.Where(time) + new Vector2(-6, -168), clock, 1.5f);
            }
        });
        Sound(Sound_s45_Cactus_finish, honoured, pins);
    }
}
