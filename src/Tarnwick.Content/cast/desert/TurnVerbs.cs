using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>
/// How the hero and the bird-man take turns on the desert road: the one whose turn it is stands awake and ready, the
/// other sits in the heat and dozes, so that a glance tells who can act. Each sit, doze, stand-up and ready loop is the same
/// in every desert room.
/// </summary>
public static class TurnVerbs
{
    /// <summary>How high a rock to sit on is, unless a room says otherwise.</summary>
    public const float Rock = 56;

    extension(Act act)
    {
        /// <summary>Sits down on the rock beneath him with a sigh of the heat, and lets his eyes droop.</summary>
        public Act SitDown(float seatHeight = Rock) => act.Feel(Mood.Bored).Sit(seatHeight, 0.45f).Utter(act.Voice.Sigh.Gain(0.6f))
            .Slump(0.3f).Feel(Mood.Asleep, 0.5f).Wait(0.2f);

        /// <summary>
        /// Dozes where he sits, nodding off and catching himself, for a loop without a seam; late in each round the hero's hand
        /// slips off his knee and he starts, and the bird-man's head sinks deep into his feathers.
        /// </summary>
        public Act Doze(float seatHeight = Rock, float seconds = 4.8f) => act.Sit(seatHeight, 0).Slump(0).Feel(Mood.Asleep, 0)
            .Ripple(Nod, seconds, u => 6 * Curves.Hump(u * 2 % 1)).Ripple(Lean, seconds, u => 2 * Curves.Wave(u, 1)).Ripple(Squash, seconds, u => 0.02f * Curves.Wave(u, 2))
            .Meanwhile(a => a.Wait(seconds * 0.62f).Then(b => _ = b.Rig == Cast.BirdMan
                ? b.Ripple(HeadY, 1.3f, u => 9 * Curves.Plateau(u, 0.35f)).Ripple(Squash, 1.3f, u => 0.05f * Curves.Plateau(u, 0.35f))
                : b.Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.7f, u => 18 * Curves.Hump(u)).Wait(0.35f).Ripple(Lift, 0.25f, u => 4 * Curves.Hump(u)).Ripple(Nod, 0.3f, u => -8 * Curves.Hump(u))))
            .Wait(seconds * 0.45f).Utter(act.Voice.Snore.Gain(0.35f)).Sign(Signs.Asleep, seconds * 0.4f).Wait(seconds * 0.55f);

        /// <summary>Sinks where he sits: hunched over his knees, chin on his chest and hands in his lap, so that he reads as resting from across the room.</summary>
        private Act Slump(float seconds) => act.Pose(seconds, lean: 26, nod: 20, head: (6, 8), near: (44, 52), far: (52, 48), squash: 0.04f);

        /// <summary>Jumps up from his seat wide awake, ready for his turn, and ends standing at rest.</summary>
        public Act GetUp() => act.Feel(Mood.Shocked, 0.1f).Blink().Stand(0.3f).Land(0.6f).Feel(Mood.Set).Pose(0.2f, lean: -4, near: (8, 30), far: (26, 26))
            .Utter(act.Voice.Hm).Wait(0.2f).Relax(0.3f).Feel(Mood.Calm);

        /// <summary>
        /// Stands on his feet at his place, awake and looking about for what to do next, for a loop without a seam; while
        /// he waits, each has a small habit of his own: the hero pushes his glasses up his nose, the bird-man shakes out his feathers.
        /// </summary>
        public Act Ready(float seconds = 4.4f) => act.Feel(Mood.Calm, 0).Ripple(Lift, seconds, u => 2 * Math.Abs(Curves.Wave(u, 4)))
            .Meanwhile(a => a.Wait(seconds * 0.2f).Habit()).Idle(seconds * 0.6f).Blink()
            .Gaze(0.4f, -0.6f).Wait(seconds * 0.2f - 0.2f).LookAhead().Wait(seconds * 0.2f);

        /// <summary>What he does with his hands while he waits, from rest to rest, in a little over a second.</summary>
        private Act Habit() => act.Rig == Cast.BirdMan
            ? act.Pose(0.15f, head: (3, -3), ease: Ease.OutQuad).Ripple(Squash, 0.5f, u => -0.07f * Curves.Hump(u))
                .Ripple(HipX, 0.5f, u => 2.5f * Curves.Hump(u) * MathF.Sin(u * 30)).Ripple(Lean, 0.5f, u => 2 * Curves.Hump(u) * MathF.Sin(u * 24))
                .Ripple(Limb.NearHand.Of(LimbChannel.X), 0.5f, u => -12 * Curves.Hump(u) * Math.Abs(MathF.Sin(u * 18)))
                .Ripple(Limb.FarHand.Of(LimbChannel.X), 0.5f, u => 12 * Curves.Hump(u) * Math.Abs(MathF.Sin(u * 18))).Wait(0.5f).Pose(0.3f, head: (0, 0), ease: Ease.InOutQuad)
            : act.Pose(0.25f, near: (38, -70), grips: (1, 0), elbows: (-1, 1), ease: Ease.OutQuad).Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.25f, u => -5 * Curves.Hump(u))
                .Ripple(Nod, 0.4f, u => -3 * Curves.Hump(u)).Wait(0.35f).Pose(0.3f, near: Limbs.NearHandAtRest, grips: (0, 0), elbows: (1, 1), ease: Ease.InOutQuad);
    }
}
