using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>What the lizard does: he basks, puts on a show with his frill, guards his tail, and when it is pulled he throws away the key at his neck.</summary>
public static class LizardVerbs
{
    private const string Tail = "tail", Frill = "frill", Pendant = "pendant";

    /// <summary>The key as he throws it, with its grip at the ring.</summary>
    public const string Key = "/cast/desert/lizard.svg#key-art";

    extension(Act act)
    {
        /// <summary>Basks, flicking the tip of his tail and glancing about slyly, for a loop without a seam.</summary>
        public Act Bask(float seconds = 4) => act.Feel(Mood.Sly).Part(Tail, tail => tail.Swing(6, seconds, 2))
            .Meanwhile(a => a.Wait(seconds * 0.4f).Part(Tail, tail => tail.Wobble(5, 0.5f))).Idle(seconds);

        /// <summary>Opens his frill with a flourish: the show begins.</summary>
        public Act OpenShow() => act.Feel(Mood.Wonder).Pose(0.2f, crouch: 10, near: (20, 40), far: (30, 40)).Sound(Foley.Swish + Foley.Pop.After(0.2f) + act.Voice.Hooray.Gain(0.6f).After(0.25f))
            .Part(Frill, frill => frill.Wait(0.2f).PopIn(0.35f)).Pose(0.3f, crouch: 0, lean: -6, near: (-60, -50), far: (70, -56), grips: (-1, -1), elbows: (-1, 1), ease: Ease.OutBack)
            .Burst(Fx.Sparkles, act.Eyes - new Vector2(0, 30)).Feel(Mood.Happy).Wait(0.4f);

        /// <summary>The show itself: he struts from foot to foot, shakes his hands like a showman and bobs his frill to the beat, for a loop without a seam.</summary>
        public Act PutOnShow(float seconds = 4, float beatsPerSecond = 1.6f)
        {
            float steps = MathF.Max(2, MathF.Round(seconds * beatsPerSecond / 2) * 2);
            return act.Show(Frill).Feel(Mood.Happy)
                .Part(Frill, frill => frill.Ripple(ScaleX, seconds, u => 0.06f * Math.Abs(Curves.Wave(u, steps / 2))).Ripple(ScaleY, seconds, u => 0.06f * Math.Abs(Curves.Wave(u, steps / 2))))
                .Part(Tail, tail => tail.Swing(16, seconds, (int)(steps / 2)))
                .Ripple(HipX, seconds, u => 10 * Curves.Wave(u, steps / 2)).Ripple(Lean, seconds, u => -6 * Curves.Wave(u, steps / 2)).Ripple(Nod, seconds, u => 8 * Math.Abs(Curves.Wave(u, steps)))
                .Ripple(Limb.NearFoot.Of(LimbChannel.Y), seconds, u => -14 * Math.Max(0, Curves.Wave(u, steps / 2)))
                .Ripple(Limb.FarFoot.Of(LimbChannel.Y), seconds, u => -14 * Math.Max(0, -Curves.Wave(u, steps / 2)))
                .Ripple(Limb.NearHand.Of(LimbChannel.X), seconds, u => 8 * Curves.Wave(u, steps * 2)).Ripple(Limb.FarHand.Of(LimbChannel.X), seconds, u => -8 * Curves.Wave(u, steps * 2))
                .Sound(Foley.Tap.Pitched(1.4f).Gain(0.4f).Repeat((int)steps, 1 / beatsPerSecond)).Wait(seconds);
        }

        /// <summary>Folds his frill and takes a bow: the show is over.</summary>
        public Act CloseShow() => act.Feel(Mood.Pleased).Sound(Foley.Rustle + Foley.Whoosh.Pitched(1.3f).Gain(0.5f).After(0.3f))
            .Pose(0.3f, lean: 36, nod: 16, near: (40, 50), far: (-10, 40), grips: (0, 0), elbows: (1, 1)).Part(Frill, frill => frill.PopOut(0.3f)).Wait(0.35f).Relax(0.35f).Feel(Mood.Sly);

        /// <summary>Sees a hand coming for his tail: whisks it away and wags a finger.</summary>
        public Act GuardTail() => act.Feel(Mood.Shocked, 0.06f).Sound(Foley.Swish).Part(Tail, tail => tail.Move(0.2f, rotation: 40, ease: Ease.OutBack).Wait(1.3f).Move(0.3f, rotation: 0))
            .Ripple(Lift, 0.25f, u => 16 * Curves.Arc(u)).Wait(0.25f).Feel(Mood.Stern).Utter(act.Voice.No)
            .Pose(0.2f, far: (70, -60), grips: (0, 1), ease: Ease.OutBack).Ripple(Limb.FarHand.Of(LimbChannel.X), 0.8f, u => 12 * Curves.Wave(u, 3)).Wait(0.8f).LowerArms(0.25f).Feel(Mood.Sly);

        /// <summary>His tail is pulled: he yelps, is stretched back by it, and trembles. The tail stays stretched until <see cref="ThrowKey"/>.</summary>
        public Act TailPulled() => act.Beat("pulled").Feel(Mood.Shocked, 0.05f).Sound(act.Voice.Yelp + Foley.Boing.Pitched(0.8f).Gain(0.6f)).Sign(Signs.Alarm)
            .Part(Tail, tail => tail.Move(0.2f, rotation: -6, stretch: (1.35f, 0.85f), ease: Ease.OutBack))
            .Pose(0.2f, lean: -16, hip: -14, nod: -10, near: (70, -20), far: (80, -30), grips: (-1, -1), ease: Ease.OutQuad).Tremble(0.6f).Feel(Mood.Strained);

        /// <summary>In a huff he tears the key from his neck and throws it down, on the beat "throw"; then he folds his arms.</summary>
        public Act ThrowKey() => act.Feel(Mood.Furious).Utter(act.Voice.Grumble).Hide(Pendant).Hold(Key, angle: 0, scale: 1)
            .Part(Tail, tail => tail.Move(0.3f, rotation: 0, stretch: (1, 1), ease: Ease.OutBack)).Throw()
            .Pose(0.3f, lean: -4, nod: -8, near: (40, 30), far: (30, 34), elbows: (1, 1)).Feel(Mood.Stern).Wait(0.4f);
    }
}
