using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>
/// Screen 46's funny test: the boss laughs only at the whole clown act of his cloud, on one wheel, juggling three balls, with a
/// banana on top. Every part of it alone, or two parts, he watches with a face that says what is missing.
/// </summary>
public sealed partial class CactusScreen
{
    /// <summary>How long the act lasts before it ends, well or badly.</summary>
    private const float ActTime = 2.8f;

    /// <summary>How high the wheel lifts him, and how far above his feet his hands juggle.</summary>
    private const float Saddle = 58, Juggling = 190;

    private static readonly string[] JuggledBalls = ["ball-coral", "ball-teal", "ball-coral"];
    private static readonly Sfx Crash = Foley.Clank + Foley.Thud.After(0.1f) + Foley.Boing.Gain(0.4f).After(0.2f);
    private static readonly Sfx Ta = Stings.Play(Instrument.Trumpet, "c5 e5 g5 - c6 - - -", 0.8f, 0.35f);
    private static readonly Sfx Kazoo = Stings.Play(Instrument.MutedTrumpet, "g4 e4 g4 e4 c5 - - -", 0.9f, 0.35f);

    private void TheFunnyTest(Clip hero, Clip boss)
    {
        TheFace(hero, boss);
        TheBalls(hero, boss);
        TheBanana(hero, boss);
        Sound(Sound_s45_Cactus_funny_bike, Wobbles(hero, "funny_bike", balls: false, banana: false), Unmoved(boss, "funny_bike", "test-funny"));
        Sound(Sound_s45_Cactus_funny_bikeBalls, Wobbles(hero, "funny_bikeBalls", balls: true, banana: false), Unmoved(boss, "funny_bikeBalls", "banana"));
        Sound(Sound_s45_Cactus_funny_bikeBanana, Wobbles(hero, "funny_bikeBanana", balls: false, banana: true), Unmoved(boss, "funny_bikeBanana", "ball-coral ball-teal ball-coral"));
        TheWholeAct(hero, boss);
    }

    /// <summary>With nothing to show, the hero pulls faces and wiggles his fingers at his ears; the boss yawns and shows what he wants.</summary>
    private void TheFace(Clip hero, Clip boss)
    {
        var pulls = hero.Sequence("funny", from: "hero3").Feel(Mood.Happy).Pose(0.3f, near: (-6, -150), far: (10, -150), grips: (-1, -1)).Beat("face")
            .Ripple(Limb.NearHand.Of(LimbChannel.Y), 1.2f, u => 6 * Curves.Wave(u, 6)).Ripple(Limb.FarHand.Of(LimbChannel.Y), 1.2f, u => -6 * Curves.Wave(u, 6))
            .Ripple(Lift, 1.2f, u => 8 * Math.Abs(Curves.Wave(u, 3))).Sound(Kazoo).Wait(1.2f).Relax().Feel(Mood.Sheepish).Wait(1.6f).Relax();
        var yawns = boss.Sequence("funny", from: "boss").At(pulls, "face").Feel(Mood.Bored).Wait(0.6f).Utter(Cast.Boss.Voice.Yawn).Pose(0.4f, nod: -12).Wait(0.6f)
            .Relax().Think("test-funny", 1.4f).Feel(Mood.Stern);
        Sound(Sound_s45_Cactus_funny, pulls, yawns);
    }

    /// <summary>Three balls, juggled standing: neat, and dull.</summary>
    private void TheBalls(Clip hero, Clip boss)
    {
        var juggles = hero.Sequence("funny_balls", from: "hero3").Feel(Mood.Set).Beat("go").Then(a => Juggle(a, ActTime)).Feel(Mood.Pleased).Relax().Wait(1.4f);
        DrawBalls(juggles, juggles.Sequence.TimeOf("go"), ActTime, lift: 0);
        Sound(Sound_s45_Cactus_funny_balls, juggles, Unmoved(boss, "funny_balls", "held-wheel banana"));
    }

    /// <summary>The banana eaten and its peel dropped, and the hero slips on it: the boss snorts, and will not laugh.</summary>
    private void TheBanana(Clip hero, Clip boss)
    {
        var slips = hero.Sequence("funny_banana", from: "hero3").TakeOut("banana").Feel(Mood.Pleased).Pose(0.3f, near: (20, -110)).Sound(Foley.Munch).Wait(0.5f).Pocket()
            .Pose(0.2f, near: (40, 20)).Sound(Foley.Splat.Gain(0.4f)).Relax().Wait(0.3f).WalkTo(Spot.Near("hero3", 40, 0)).Beat("slip").Sound(Foley.SlideUp)
            .Pose(0.25f, lift: 40, spin: -60, nearFoot: (40, -40), farFoot: (30, -30), near: (-40, -40), far: (-20, -60)).Sound(Foley.Thud)
            .Pose(0.2f, lift: 0, spin: -80, crouch: 40).Utter(Cast.Hero.Voice.Oof).Feel(Mood.Sheepish).Wait(0.8f).Pose(0.4f, spin: 0, crouch: 0, lift: 0).Relax()
            .Turn(1).WalkTo("hero3").Turn(-1).Relax();
        var peel = Place("hero3", -20, 6);
        slips.Draw((painter, time, clock) =>
        {
            if (time > slips.Sequence.TimeOf("slip") - 1)
            {
                Sprite("banana").Draw(painter, peel, clock, 0.7f, 170);
            }
        }, behind: true);
        var snorts = boss.Sequence("funny_banana", from: "boss").At(slips, "slip", plus: 0.4f).Feel(Mood.Happy).Utter(Cast.Boss.Voice.Giggle).Wait(0.5f).Feel(Mood.Stern)
            .Pose(0.3f, nod: -10).ShakeHead().Think("held-wheel ball-coral", 1.2f).Relax();
        Sound(Sound_s45_Cactus_funny_banana, slips, snorts);
    }

    /// <summary>Up on the wheel with only some of the act: he wobbles, pedals harder, and goes down in a heap.</summary>
    private Sequence Wobbles(Clip hero, string name, bool balls, bool banana)
    {
        var act = hero.Sequence(name, from: "hero3").Feel(Mood.Set).Beat("go")
            .Meanwhile(a => a.Ripple(Rotation, ActTime, u => 14 * u * Curves.Wave(u, 4)).Then(b => _ = balls ? Juggle(b, ActTime) : b))
            .Pose(0.3f, lift: Saddle).Pedal(ActTime - 0.3f);
        act.Feel(Mood.Scared).Beat("fall").Sound(Crash).Pose(0.3f, lift: 0, spin: 80, crouch: 30).Utter(Cast.Hero.Voice.Oof);
        if (balls)
        {
            // The balls come down on his head, one after another.
            act.Sound(Foley.Bonk.Repeat(3, 0.18f, 1.1f)).Burst(Fx.Stars, Spot.Near("hero3", 60, -60));
        }

        act.Wait(0.6f).Feel(Mood.Sheepish).Pose(0.4f, spin: 0, crouch: 0).Relax();
        float go = act.Sequence.TimeOf("go"), fall = act.Sequence.TimeOf("fall"), end = act.Now;
        DrawWheel(act, go, fall);
        if (balls)
        {
            DrawBalls(act, go + 0.3f, fall - go - 0.3f, Saddle);
        }

        if (banana)
        {
            // The banana flies off his head as he goes down, and lands on his nose.
            DrawBanana(act, go, fall);
            var start = Place("hero3", 0, -300 - Saddle);
            var lands = Place("hero3", 70, -40);
            act.Draw((painter, time, clock) =>
            {
                if (time > fall)
                {
                    float u = Math.Clamp((time - fall) / 0.5f, 0, 1);
                    Sprite("banana").Draw(painter, Vector2.Lerp(start, lands, u) - new Vector2(0, 120 * Curves.Arc(u)), clock, 0.7f, 200 * u);
                }
            });
        }
        else if (!balls)
        {
            // Alone, the wheel rolls on without him.
            var from = Place("hero3", 0, -36);
            act.Draw((painter, time, clock) =>
            {
                if (time > fall)
                {
                    float u = Math.Clamp((time - fall) / (end - fall), 0, 1);
                    Sprite("held-wheel").Draw(painter, from + new Vector2(420 * Ease.OutQuad(u), 0), clock, 0.9f, 540 * Ease.OutQuad(u));
                }
            }, behind: true);
        }

        return act.Sequence;
    }

    /// <summary>The boss watches an act that lacks something, and thinks of what it lacks.</summary>
    private static Sequence Unmoved(Clip boss, string name, string missing) => boss.Sequence(name, from: "boss").Feel(Mood.Bored).Wait(ActTime * 0.6f)
        .Pose(0.3f, near: (-10, 20), far: (-6, 24)).Wait(0.4f).Feel(Mood.Stern).ShakeHead().Think(missing, 1.4f).Relax().Sequence;

    /// <summary>All of it: the wheel, three balls and the banana on top. The boss laughs until he cries.</summary>
    private void TheWholeAct(Clip hero, Clip boss)
    {
        var act = hero.Sequence("funny_all", from: "hero3").Feel(Mood.Happy).Beat("go").Pose(0.3f, lift: Saddle).Sound(Ta);
        act.Meanwhile(a => a.Ripple(Rotation, ActTime + 1, u => 4 * Curves.Wave(u, 3)).Then(b => Juggle(b, ActTime + 1)));
        act.Pedal(ActTime + 1).Beat("done").Pose(0.3f, lift: 0).Land(0.5f).Cheer().Wait(0.4f).Pose(0.4f, lean: 30).Wait(0.5f).Relax().Wait(1.2f);
        float go = act.Sequence.TimeOf("go"), done = act.Sequence.TimeOf("done");
        DrawWheel(act, go, done);
        DrawBalls(act, go + 0.3f, done - go - 0.3f, Saddle);
        DrawBanana(act, go, done);
        var laughs = boss.Sequence("funny_all", from: "boss").Feel(Mood.Bored).At(act, "go", plus: 1.2f).Feel(Mood.Wonder).Wait(0.6f).Feel(Mood.Happy)
            .Laugh(2.4f).Pose(0.3f, lean: 16, near: (20, 30), far: (24, 28)).Stream(Fx.Sweat, 1.2f, Spot.Near("boss", 40, -300)).Laugh(1.2f)
            .Repeat(4, c => c.Pose(0.12f, near: (36, -12), far: (30, -10)).Sound(Foley.Slap.Gain(0.5f)).Pose(0.12f, near: (30, -10), far: (36, -12))).Relax();
        Sound(Sound_s45_Cactus_funny_all, act.Sequence, laughs.Sequence);
    }

    /// <summary>Throws and catches, the hands taking turns: the balls themselves are drawn by <see cref="DrawBalls"/>.</summary>
    private static Act Juggle(Act act, float seconds) => act
        .Pose(0.2f, near: (24, -40), far: (30, -44), grips: (-1, -1))
        .Ripple(Limb.NearHand.Of(LimbChannel.Y), seconds - 0.2f, u => 18 * Curves.Wave(u, seconds * 2)).Ripple(Limb.FarHand.Of(LimbChannel.Y), seconds - 0.2f, u => -18 * Curves.Wave(u, seconds * 2))
        .Sound(Foley.Tap.Gain(0.3f).Repeat((int)(seconds * 4), 0.25f)).Wait(seconds - 0.2f);

    /// <summary>Three balls going round above the hands, for a time.</summary>
    private void DrawBalls(Act act, float from, float seconds, float lift) => act.Draw((painter, time, clock) =>
    {
        if (time < from || time > from + seconds)
        {
            return;
        }

        var hands = act.Sequence.Where(time) + new Vector2(act.Heading * 78, -Juggling - lift);
        for (int i = 0; i < JuggledBalls.Length; i++)
        {
            float phase = ((time - from) * 1.4f) + (i / 3f);
            float angle = MathF.Tau * (phase % 1);
            Sprite(JuggledBalls[i]).Draw(painter, hands + new Vector2(46 * MathF.Cos(angle), -110 * Math.Abs(MathF.Sin(angle))), clock, 0.75f);
        }
    });

    /// <summary>The wheel under him, turning as he pedals, while he rides it.</summary>
    private void DrawWheel(Act act, float from, float until) => act.Draw((painter, time, clock) =>
    {
        if (time >= from && time <= until)
        {
            Sprite("held-wheel").Draw(painter, act.Sequence.Where(time) + new Vector2(0, -36), clock, 0.9f, (time - from) * -360);
        }
    }, behind: true);

    /// <summary>The banana balanced on his head while he rides.</summary>
    private void DrawBanana(Act act, float from, float until) => act.Draw((painter, time, clock) =>
    {
        if (time >= from && time <= until)
        {
            Sprite("banana").Draw(painter, act.Sequence.Where(time) + new Vector2(0, -300 - Saddle), clock, 0.7f, -70 + (8 * MathF.Sin(time * 5)));
        }
    });
}
