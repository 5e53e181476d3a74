using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>For a rig that can roll itself up into a ball, its part "curled", as the elephant and the armadillo can.</summary>
public static class RollingVerbs
{
    private const string Curled = "curled";

    extension(Act act)
    {
        /// <summary>Ducks, and in a puff is a ball sitting on the ground. Its hip must be as high as the ball is wide.</summary>
        public Act CurlUp(float seconds = 0.45f) => act.Feel(Mood.Strained)
            .Pose(seconds * 0.6f, lean: 30, crouch: 24, nod: 20, near: (30, 40), far: (40, 36), ease: Ease.InQuad)
            .Sound(Foley.Whoosh.Pitched(0.7f) + Foley.Pop.Pitched(0.6f).After(0.1f)).Burst(Fx.Poof with { Count = 8, Scale = 0.9f }, act.Ground - new Vector2(0, act.Rig.Hip * act.Get(Size)))
            .Show(Curled).Pose(0, lean: 0, crouch: 0, nod: 0).Ripple(Squash, seconds * 0.4f + 0.3f, u => 0.18f * Curves.Ring(u, 1.5f)).Wait(seconds * 0.4f);

        /// <summary>Rolls along the ground to a place, turning as far as it goes, and stops with a little rock.</summary>
        public Act RollTo(Spot place, float seconds = 1.2f, Easing? ease = null)
        {
            var (from, to) = (act.Ground, act.Production.Place(place));
            float turn = float.RadiansToDegrees((to.X - from.X) / (act.Rig.Hip * act.Get(Size)));
            float start = act.Get(Rotation);
            return act.Sound(Foley.Rumble(seconds).Gain(0.6f) + Foley.Scrape(seconds).Gain(0.3f)).Stream(Fx.Dust with { Count = 4 }, seconds, time => act.Sequence.Where(time))
                .To(Rotation, start + (turn * act.Heading), seconds, ease ?? Ease.InOutSine).Part().Move(seconds, to: place, ease: ease ?? Ease.InOutSine)
                .Ripple(Rotation, 0.5f, u => 8 * Curves.Ring(u, 1.5f)).Wait(0.5f);
        }

        /// <summary>Rocks gently where it lies, for a loop without a seam.</summary>
        public Act Rock(float seconds = 2.4f, float degrees = 5) => act.Ripple(Rotation, seconds, u => degrees * Curves.Wave(u, 1)).Wait(seconds);

        /// <summary>Pops out of the ball and stands; unless it is in a hurry, it shakes off the dizziness.</summary>
        public Act Uncurl(float seconds = 0.4f, bool dizzy = true) => act.Sound(Foley.Pop + Foley.Boing.Gain(0.4f)).Burst(Fx.Poof with { Count = 6 }, act.Ground - new Vector2(0, act.Rig.Hip * act.Get(Size)))
            .Hide(Curled).To(Rotation, 0).Pose(0, crouch: 20, lean: 10).Feel(Mood.Puzzled).Pose(seconds, crouch: 0, lean: 0, ease: Ease.OutBack).Ripple(Lift, seconds, u => 20 * Curves.Arc(u))
            .Then(a => _ = dizzy ? a.ShakeHead(0.5f) : a).Compose();
    }
}
