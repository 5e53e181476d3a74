using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>What cumb does: he hauls on the rope at work, keeps his coin warm on his break, waves hello, hands the coin over, and will not let go of the rope at work.</summary>
public static class CumbVerbs
{
    private const string Tail = "tail", Helmet = "helmet";

    /// <summary>The colour of the rope, as the coil has it.</summary>
    private static readonly Color RopeColour = "#e8c07a";

    /// <summary>The coil of rope in his hands, and the coin he keeps for his break.</summary>
    public const string Coil = "/cast/tower/cumb.svg#coil", Coin = "/cast/tower/cumb.svg#coin";

    extension(Act act)
    {
        /// <summary>
        /// At work, hauling on the rope hand over hand, leaning back into it, for a loop without a seam. Given where the
        /// rope comes from, he hauls a rope of his own from there through his hands; otherwise the room's rope must pass them.
        /// </summary>
        public Act Haul(float seconds = 3.2f, int pulls = 4, Spot? from = null) => act.Feel(Mood.Strained).OnRope(0).RopeFrom(from)
            .Ripple(Limb.NearHand.Of(LimbChannel.Y), seconds, u => 26 * Curves.Wave(u, pulls)).Ripple(Limb.FarHand.Of(LimbChannel.Y), seconds, u => -26 * Curves.Wave(u, pulls))
            .Ripple(Lean, seconds, u => -4 * MathF.Abs(Curves.Wave(u, pulls))).Part(Tail, tail => tail.Swing(6, seconds, pulls / 2))
            .Sound(Foley.Creak.Gain(0.25f).Repeat(pulls, seconds / pulls) + act.Voice.Strain.Gain(0.3f).After(seconds / 2)).Wait(seconds);

        /// <summary>At work with no rope to mind: hand over his eyes, he peers out across the sky and back, for a loop without a seam.</summary>
        public Act LookOutForRope(float seconds = 4) => act.Feel(Mood.Wonder)
            .Watching(0)
            .Ripple(HeadX, seconds, u => 8 * Curves.Wave(u, 1)).Ripple(HipX, seconds, u => 4 * Curves.Wave(u, 1)).Part(Tail, tail => tail.Swing(-6, seconds, 2))
            .Wait(seconds * 0.35f).Gaze(-0.8f, -0.3f).Wait(seconds * 0.35f).Gaze(0.9f, -0.4f).Wait(seconds * 0.3f);

        /// <summary>On his break, he breathes on his coin, rubs it on his vest and holds it up to shine, for a loop without a seam.</summary>
        public Act KeepCoin(float seconds = 3.6f) => act.Feel(Mood.Pleased).WithCoin(0)
            .Part(Tail, tail => tail.Swing(10, seconds, 2)).Sound(act.Voice.Hm.Gain(0.4f))
            .Pose(seconds * 0.15f, near: (26, -40), nod: 6).Sound(Foley.Puff.Gain(0.5f)).Wait(seconds * 0.1f)
            .Pose(seconds * 0.12f, near: (14, 10), nod: 0).Sound(Foley.Rustle.Gain(0.6f)).Ripple(Limb.NearHand.Of(LimbChannel.X), seconds * 0.2f, u => 10 * Curves.Wave(u, 3)).Wait(seconds * 0.2f)
            .Pose(seconds * 0.15f, lean: -6, near: (64, -56), ease: Ease.OutBack).Gaze(0.6f, -0.7f).Feel(Mood.Happy).Burst(Fx.Sparkles with { Count = 4 }, act.Sequence.Where(act.Now, Limb.NearHand) + new Vector2(0, -30))
            .Wait(seconds * 0.13f).WithCoin(seconds * 0.15f).LookAhead().Feel(Mood.Pleased);

        /// <summary>Waves hello to the hero: with the rope (from <paramref name="rope"/>, as for <see cref="Haul"/>), one hand stays on it; without, both hands go up.</summary>
        public Act Hello(bool holdingRope, Spot? rope = null) => holdingRope
            ? act.OnRope(0).RopeFrom(rope).Feel(Mood.Happy).Utter(act.Voice.Hooray.Gain(0.7f)).Part(Helmet, helmet => helmet.Wobble(6, 0.6f))
                .Pose(0.25f, lean: -4, near: (40, -110), grips: (-1, 0), ease: Ease.OutBack).Ripple(Limb.NearHand.Of(LimbChannel.X), 0.9f, u => 18 * Curves.Wave(u, 3)).Wait(0.9f)
                .OnRope(0.3f).Feel(Mood.Strained)
            : act.Watching(0).Feel(Mood.Happy).Utter(act.Voice.Hooray.Gain(0.7f)).Part(Helmet, helmet => helmet.Wobble(6, 0.6f))
                .Pose(0.25f, lean: 0, near: (-50, -110), far: (60, -110), grips: (-1, -1), ease: Ease.OutBack).Ripple(Lift, 0.9f, u => 20 * MathF.Abs(Curves.Wave(u, 2)))
                .Ripple(Limb.NearHand.Of(LimbChannel.X), 0.9f, u => -16 * Curves.Wave(u, 3)).Ripple(Limb.FarHand.Of(LimbChannel.X), 0.9f, u => 16 * Curves.Wave(u, 3)).Wait(0.9f)
                .Watching(0.3f).Feel(Mood.Wonder);

        /// <summary>At work, asked for the rope (from <paramref name="rope"/>, as for <see cref="Haul"/>): he holds it tighter, shakes his head and wags a finger, and hauls on.</summary>
        public Act KeepRope(Spot? rope = null) => act.OnRope(0).RopeFrom(rope).Feel(Mood.Shocked, 0.05f)
            .Pose(0.2f, lean: -18, far: (50, 20)).Feel(Mood.Stern).ShakeHead().Utter(act.Voice.No).Sign(Signs.No)
            .Pose(0.2f, near: (50, -80), grips: (1, 0), ease: Ease.OutBack).Ripple(Limb.NearHand.Of(LimbChannel.X), 0.8f, u => 12 * Curves.Wave(u, 3)).Wait(0.8f)
            .OnRope(0.3f).Feel(Mood.Strained);

        /// <summary>On his break, he holds his coin out at <paramref name="to"/> and lets go on the beat "give"; then he waves, empty-handed.</summary>
        public Act GiveCoin(Spot to) => act.WithCoin(0).Feel(Mood.Pleased)
            .Utter(act.Voice.Yes).Reach(to, Limb.NearHand).Beat("give").Sound(Foley.Coin).LetGo(Limb.NearHand).Wait(0.2f)
            .Pose(0.3f, near: (30, 40), far: (60, 40)).Feel(Mood.Happy).Wave(0.7f).Watching(0.3f).Feel(Mood.Wonder);

        /// <summary>The break: he ties off the rope he was hauling (from <paramref name="rope"/>, until it is tied), or dusts his hands if there is none, then takes out his coin for <see cref="KeepCoin"/>.</summary>
        public Act GoOnBreak(bool holdingRope, Spot? rope = null) => (holdingRope
                ? act.OnRope(0).RopeFrom(rope, 1.2f).Sound(Foley.Creak + Foley.Rustle.After(0.3f))
                    .Pose(0.3f, lean: 10, crouch: 14, near: (70, 50), far: (80, 40)).Ripple(Limb.NearHand.Of(LimbChannel.X), 0.9f, u => 14 * Curves.Wave(u, 3))
                    .Ripple(Limb.FarHand.Of(LimbChannel.Y), 0.9f, u => 12 * Curves.Wave(u, 3)).Wait(0.9f).Sound(Foley.Snip.Gain(0.4f))
                : act.Watching(0).Pose(0.3f, near: (40, 30), far: (50, 30), grips: (0, 0))
                    .Sound(Foley.Slap.Gain(0.4f).Repeat(3, 0.2f)).Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.6f, u => 10 * Curves.Wave(u, 3)).Wait(0.6f))
            .Feel(Mood.Pleased).Sound(act.Voice.Sigh).Pose(0.35f, lean: -6, crouch: 0, near: (-40, -100), far: (50, -104), grips: (0, 0)).Ripple(Lift, 0.35f, u => 10 * Curves.Arc(u)).Wait(0.3f)
            .Pose(0.3f, lean: 0, near: (4, 60), far: (60, 40)).TakeOut(Coin, Limb.NearHand).WithCoin(0.3f).Gaze(0.3f, 0.4f).Wait(0.4f).LookAhead();

        /// <summary>Back to work: he kisses his coin and pockets it, spits on his hands, and takes up the rope again (from <paramref name="rope"/>, as for <see cref="Haul"/>), or looks out for it if it is gone.</summary>
        public Act BackToWork(bool holdingRope, Spot? rope = null) => act.WithCoin(0).Feel(Mood.Sad)
            .Pose(0.3f, near: (14, -40)).Sound(Foley.Kiss).Wait(0.2f).Pocket(Limb.NearHand).Feel(Mood.Set)
            .Pose(0.25f, near: (30, -30), far: (40, -30)).Sound(Foley.Puff.Gain(0.4f) + Foley.Slap.After(0.25f)).Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.5f, u => 8 * Curves.Wave(u, 2)).Wait(0.5f)
            .Then(a => _ = holdingRope
                ? a.RopeFrom(rope).OnRope(0.35f).Sound(Foley.Creak).Feel(Mood.Strained)
                : a.Watching(0.35f).Feel(Mood.Wonder));

        /// <summary>From now on, for a while, a rope from where it comes from to the hand that holds it, its end hanging; nothing without a spot.</summary>
        private Act RopeFrom(Spot? from, float seconds = float.MaxValue) => from is { } start
            ? act.Rope(_ => act.Production.Place(start), t => act.Sequence.Where(t, Limb.FarHand), RopeColour, 6, 10, seconds)
                .Rope(t => act.Sequence.Where(t, Limb.FarHand), t => act.Sequence.Where(t, Limb.FarHand) + new Vector2(-6, 80), RopeColour, 6, 4, seconds)
            : act;

        /// <summary>Both hands on the rope, leaning back: where every verb at the rope begins and ends.</summary>
        private Act OnRope(float seconds) => act.Pose(seconds, lean: -10, crouch: 8, hip: 0, nod: 0, near: (66, -40), far: (66, 6), elbows: (1, 1), grips: (0, 0));

        /// <summary>A hand over his eyes, looking out: where every verb at work without the rope begins and ends.</summary>
        private Act Watching(float seconds) => act.Pose(seconds, lean: 4, crouch: 0, hip: 0, nod: 0, near: (-20, 60), far: (34, -96), elbows: (1, 1), grips: (0, 1));

        /// <summary>His coin before him in one hand: where every verb of his break begins and ends.</summary>
        private Act WithCoin(float seconds) => act.Hold(Coin, Limb.NearHand).Pose(seconds, lean: -2, crouch: 0, hip: 0, nod: 0, near: (30, 40), far: (60, 40), elbows: (1, 1), grips: (0, 0));
    }
}
