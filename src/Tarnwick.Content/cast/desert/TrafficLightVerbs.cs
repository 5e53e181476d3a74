using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>What the traffic light does: broken, his lamps sputter and he droops; mended, he lights up and stands tall, and then keeps the road.</summary>
public static class TrafficLightVerbs
{
    private const string Sparks = "sparks", Lamps = "lamps";
    private static readonly string[] Lit = ["stop-lit", "wait-lit", "go-lit"];

    private static readonly Sfx Fizz = Foley.Zap.Gain(0.5f) + Foley.Buzz(0.25f, 120).Gain(0.5f);

    extension(Act act)
    {
        /// <summary>Tries to light up as someone comes, sputters out with a fizz, and sags.</summary>
        public Act Sputter()
        {
            act.Feel(Mood.Wonder).Pose(0.3f, lean: -4, nod: -6);
            foreach (var (lamp, at) in new[] { (0, 0.05f), (1, 0.16f), (2, 0.08f), (1, 0.12f), (0, 0.05f) })
            {
                act.Show(Lit[lamp]).Sound(Foley.Click.Pitched(1.4f).Gain(0.5f)).Wait(at).Hide(Lit[lamp]).Wait(0.12f);
            }

            return act.Then(a => a.Spark()).Feel(Mood.Sad).Utter(act.Voice.Sigh).Pose(0.6f, lean: 3, nod: 20, crouch: 6, near: (10, 80), far: (20, 80)).Part(Lamps, lamps => lamps.Move(0.5f, rotation: -8)).Wait(0.3f);
        }

        /// <summary>Droops, dark, with a spark now and then, for a loop without a seam.</summary>
        public Act Broken(float seconds = 4) => act.Hide(Lit).Feel(Mood.Sad).Pose(0, lean: 3, nod: 20, crouch: 6, near: (10, 80), far: (20, 80)).Part(Lamps, lamps => lamps.Move(0, rotation: -8))
            .Ripple(Nod, seconds, u => 3 * Curves.Wave(u, 1)).Meanwhile(a => a.Wait(seconds * 0.6f).Spark()).Wait(seconds);

        /// <summary>The power is back: a jolt, each lamp comes on in turn with a chime, he straightens up and cheers, and goes on green.</summary>
        public Act LightUp() => act.Sound(Foley.Zap).Ripple(Squash, 0.3f, u => -0.12f * Curves.Ring(u, 1.5f)).Feel(Mood.Shocked, 0.05f)
            .Part(Lamps, lamps => lamps.Move(0.3f, rotation: 0, ease: Ease.OutBack)).Pose(0.3f, lean: 0, nod: 0, crouch: 0, ease: Ease.OutBack)
            .Each([0, 1, 2], (a, lamp) => a.Show(Lit[lamp]).Sound(Stings.Play(Instrument.Glockenspiel, lamp switch { 0 => "c6", 1 => "e6", _ => "g6" }, 0.3f, 0.35f))
                .Burst(Fx.Sparkles with { Count = 5 }, a.Sequence.Where(a.Now, Lit[lamp])).Wait(0.3f))
            .Hide(Lit[0], Lit[1]).Cheer().Show(Lit[2]);

        /// <summary>Mended, he keeps the road: green, amber, stop, and green again, smiling, for a loop without a seam.</summary>
        public Act Working(float seconds = 6) => act.Hide(Lit).Feel(Mood.Pleased).Show(Lit[2]).Wait(seconds * 0.45f).Hide(Lit[2]).Show(Lit[1]).Sound(Foley.Click.Gain(0.4f))
            .Wait(seconds * 0.15f).Hide(Lit[1]).Show(Lit[0]).Sound(Foley.Click.Gain(0.4f)).Meanwhile(a => a.Idle(seconds * 0.4f)).Wait(seconds * 0.4f - 0.01f)
            .Hide(Lit[0]).Show(Lit[2]).Sound(Foley.Click.Gain(0.4f)).Wait(0.01f);

        private Act Spark() => act.Part(Sparks, sparks => sparks.Show().Move(0, scale: 0.4f).Move(0.12f, scale: 1.1f, ease: Ease.OutBack).Wait(0.15f).Hide())
            .Sound(Fizz).Burst(Fx.Sparks with { Count = 6 }, act.Sequence.Where(act.Now, Sparks));
    }
}
