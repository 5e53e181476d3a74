using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>Screen 46's boss and his tests: the clouds that show them, the strength test told and passed.</summary>
public sealed partial class CactusScreen
{
    /// <summary>How long the clouds take to come up, one after another, and one bob of their loop.</summary>
    private const float CloudsRise = 1.2f, CloudsBob = 2.4f;

    private static readonly (string Spot, string Picture)[] Tests = [("cloudFunny", "test-funny"), ("cloudStrength", "test-strength"), ("cloudBrain", "test-brain")];

    /// <summary>The openings of the clouds for what has been passed, and the loops that follow: 1 funny, 2 strength, 3 brain.</summary>
    private static readonly (string Suffix, bool Funny, bool Strength, bool Brain)[] Passed =
    [
        ("", false, false, false), ("_1", true, false, false), ("_2", false, true, false), ("_3", false, false, true),
        ("_1_2", true, true, false), ("_1_3", true, false, true), ("_2_3", false, true, true),
    ];

    private void TheClouds(Clip boss)
    {
        foreach (var (suffix, funny, strength, brain) in Passed)
        {
            bool[] passed = [funny, strength, brain];
            var opening = boss.Sequence($"toClouds{suffix}", from: "boss").Feel(Mood.Sly).Pose(0.3f, nod: -8, near: (10, -60), far: (-20, -20)).Utter(Cast.Boss.Voice.Hm)
                .Wait(CloudsRise).Relax(0.3f);
            DrawClouds(opening, passed, rising: true);
            var waiting = boss.Sequence($"clouds{suffix}", from: "boss").Feel(Mood.Sly, 0).Sound(Foley.Bubble.Gain(0.5f).Repeat(3, 0.2f)).Ripple(Nod, CloudsBob, u => 3 * Curves.Wave(u, 1))
                .Ripple(Limb.NearFoot.Of(LimbChannel.Angle), CloudsBob, u => -10 * Math.Abs(Curves.Wave(u, 2))).Wait(CloudsBob);
            DrawClouds(waiting, passed, rising: false);
            if (suffix == "")
            {
                Sound(Sound_s45_Cactus_boss_toClouds, opening);
                Sound(Sound_s45_Cactus_boss_clouds, waiting);
            }
        }
    }

    /// <summary>The three clouds over the boss's head, each with its test; a passed one is faded and ticked.</summary>
    private void DrawClouds(Act act, bool[] passed, bool rising)
    {
        float start = act.Now;
        var head = Place("boss", 30, -360);
        act.Draw((painter, time, clock) =>
        {
            for (int i = 0; i < Tests.Length; i++)
            {
                float grow = rising ? Math.Clamp((time - start - (0.3f * i)) / 0.5f, 0, 1) : 1;
                if (grow <= 0)
                {
                    continue;
                }

                var at = Place(Tests[i].Spot) + new Vector2(0, 4 * MathF.Sin((clock * 2) + (i * 1.3f)));
                for (int dot = 0; dot < 2; dot++)
                {
                    var bubble = Vector2.Lerp(head, at + new Vector2(0, 60), 0.3f + (0.25f * dot));
                    painter.FillEllipse(bubble, new Vector2(9 + (4 * dot)) * grow, Color.Ink);
                    painter.FillEllipse(bubble, new Vector2(6 + (4 * dot)) * grow, "#fffdf7");
                }

                float scale = Ease.OutBack(grow);
                Sprite("test-cloud").Draw(painter, at, clock, 0.95f * scale);
                Sprite(Tests[i].Picture).Draw(painter, at, clock, 1.15f * scale, opacity: passed[i] ? 0.45f : 1);
                if (passed[i])
                {
                    Sprite("test-passed").Draw(painter, at + new Vector2(6, 4), clock, scale);
                }
            }
        });
    }

    /// <summary>The strength test: the boss lifts with ease what the hero cannot; then the hero comes back lifting the blown-up bird-man overhead.</summary>
    private void TheStrengthTest(Clip hero, Clip boss)
    {
        var tries = hero.Sequence("strong1", from: "hero3").Feel(Mood.Wonder).Wait(1.6f).Beat("try").Feel(Mood.Strained).Pose(0.3f, crouch: 30, lean: 20, near: (40, 60), far: (50, 60))
            .Utter(Cast.Hero.Voice.Strain).Tremble(0.8f).Beat("drop").Sound(Foley.Thud).Feel(Mood.Sheepish).Relax(0.4f).Shrug();
        var (lifts, drops) = (tries.Sequence.TimeOf("try"), tries.Sequence.TimeOf("drop"));
        var bar = Place("hero3", -70, 4);
        tries.Draw((painter, time, clock) =>
        {
            // It comes up a finger's breadth, shakes, and thumps down again.
            float up = time > lifts + 0.3f && time < drops ? 6 + MathF.Sin(time * 60) : 0;
            Sprite("barbell").Draw(painter, bar - new Vector2(0, up), clock, 0.9f);
        });
        var shows = boss.Sequence("strong1", from: "boss").Feel(Mood.Sly).Pose(0.3f, near: (20, -100), far: (30, -96), grips: (0, 0)).Ripple(Squash, 0.6f, u => 0.06f * Curves.Hump(u))
            .Sound(Foley.Creak.Pitched(0.6f)).Think("test-strength", 1.4f).Relax().Wait(0.6f).Laugh(1).Relax();
        Sound(Sound_s45_Cactus_strong1, tries, shows);

        var carries = hero.Sequence("strong2", from: "leftViewRight").Feel(Mood.Set).Pose(0.01f, near: (10, -120), far: (20, -120), grips: (-1, -1)).WalkTo("hero3")
            .Feel(Mood.Pleased).Pose(0.4f, near: (6, -130), far: (16, -130), crouch: 10).Beat("shown").Wait(1.8f).Beat("release").Relax(0.4f).Cheer().Relax();
        var (release, ends) = (carries.Sequence.TimeOf("release"), carries.Now);
        carries.Draw((painter, time, clock) =>
        {
            var hands = carries.Sequence.Where(time) + new Vector2(0, -330);
            if (time >= release)
            {
                // Let go, it floats up and away, as light as it looked.
                float u = (time - release) / (ends - release);
                hands += new Vector2(260 * u * u, -520 * u);
            }

            Sprite("inflated-bird").Draw(painter, hands, clock, 0.9f, 4 * MathF.Sin(clock * 3));
        });
        var gapes = boss.Sequence("strong2", from: "boss").At(carries, "shown", plus: -0.6f).Startle().Feel(Mood.Shocked).Wait(0.8f).Feel(Mood.Wonder)
            .Repeat(3, c => c.Pose(0.12f, near: (36, -12), far: (30, -10)).Sound(Foley.Slap.Gain(0.4f)).Pose(0.12f, near: (30, -10), far: (36, -12))).Relax();
        Sound(Sound_s45_Cactus_strong2, carries, gapes);
    }
}
