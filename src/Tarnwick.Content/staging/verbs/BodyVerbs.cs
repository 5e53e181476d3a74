using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>A puppet's keyframes and postures.</summary>
public static class BodyVerbs
{
    private const float TurnTime = 0.16f;

    extension(Act act)
    {
        /// <summary>The place between the puppet's feet now.</summary>
        public Vector2 Ground => act.Sequence.Where(act.Now);

        /// <summary>1 while it faces right and -1 while it faces left.</summary>
        public int Heading => act.Get(Facing) < 0 ? -1 : 1;

        /// <summary>
        /// A keyframe: eases all that is given over the same time, and the rest stays. Lengths are pixels, x forward and y down.
        /// Hands count from their shoulders and reach 90; feet count from where they stand.
        /// </summary>
        /// <param name="lean">Degrees forward from the hip.</param>
        /// <param name="crouch">How far the hip sinks.</param>
        /// <param name="hip">How far the hip is pushed forward.</param>
        /// <param name="nod">Degrees that the head tips forward.</param>
        /// <param name="lift">Height above the ground, where the shadow stays.</param>
        /// <param name="spin">Degrees that the whole body turns forward about the hip.</param>
        /// <param name="toes">Degrees that the near and the far shoe tip down.</param>
        /// <param name="elbows">For the near and the far arm: 1 bends the usual way and -1 the other.</param>
        /// <param name="grips">For the near and the far hand: 0 is a mitt, 1 points and -1 is open.</param>
        public Act Pose(
            float seconds, float? lean = null, float? crouch = null, float? hip = null, float? nod = null, Xy? head = null,
            Xy? near = null, Xy? far = null, Xy? nearFoot = null, Xy? farFoot = null, Xy? toes = null, Xy? elbows = null, Xy? grips = null,
            float? lift = null, float? squash = null, float? spin = null, Easing? ease = null)
        {
            void Key(Channel channel, float? value) => act.On(act.Root, a => a.To(channel, value, seconds, ease));

            void Both(Limb[] limbs, LimbChannel channel, Xy? pair)
            {
                Key(limbs[0].Of(channel), pair?.X);
                Key(limbs[1].Of(channel), pair?.Y);
            }

            foreach (var (channel, value) in new[] { (Lean, lean), (Crouch, crouch), (HipX, hip), (Nod, nod), (HeadX, head?.X), (HeadY, head?.Y), (Lift, lift), (Squash, squash), (Rotation, spin) })
            {
                Key(channel, value);
            }

            foreach (var (limb, place) in Limbs.All.Zip([near, far, nearFoot, farFoot]))
            {
                Key(limb.Of(LimbChannel.X), place?.X);
                Key(limb.Of(LimbChannel.Y), place?.Y);
                Key(limb.Of(LimbChannel.Pin), place is null ? null : 0);
            }

            Both(Limbs.Feet, LimbChannel.Angle, toes);
            Both(Limbs.Hands, LimbChannel.Bend, elbows);
            Both(Limbs.Hands, LimbChannel.Grip, grips);
            return act.Wait(seconds);
        }

        /// <summary>Back to standing at ease, looking ahead.</summary>
        public Act Relax(float seconds = 0.3f) => act.Gaze(Mood.Calm[GazeX], 0).Pose(
            seconds, lean: 0, crouch: 0, hip: 0, nod: 0, head: (0, 0), near: Limbs.NearHandAtRest, far: Limbs.FarHandAtRest,
            nearFoot: (0, 0), farFoot: (0, 0), toes: (0, 0), elbows: (1, 1), grips: (0, 0), lift: 0, squash: 0, spin: 0);

        /// <summary>Lets the arms hang and straightens the back, and leaves the legs as they are.</summary>
        public Act LowerArms(float seconds = 0.3f) =>
            act.Pose(seconds, lean: 0, nod: 0, head: (0, 0), near: Limbs.NearHandAtRest, far: Limbs.FarHandAtRest, elbows: (1, 1), grips: (0, 0));

        /// <summary>Turns to face right (1) or left (-1), with a small hop. It takes no time if the puppet faces that way.</summary>
        public Act Turn(float heading) => heading * act.Heading >= 0
            ? act
            : act.To(Facing, Math.Sign(heading), TurnTime).Ripple(Lift, TurnTime, u => 5 * Curves.Hump(u)).Wait(TurnTime);

        public Act TurnTo(Spot place) => act.Production.Place(place).X - act.Ground.X is var way and (< -12 or > 12) ? act.Turn(way) : act;

        /// <summary>Sits on a seat of this height with the feet forward; on a low one the legs stick out.</summary>
        public Act Sit(float seatHeight = 58, float seconds = 0.4f)
        {
            float crouch = act.Rig.Hip - (seatHeight / act.Get(Size)) - 8;
            float forward = 26 + Math.Max(0, crouch - 25);
            return act.Ripple(Lean, seconds, u => 16 * Curves.Hump(u)).Pose(
                seconds, crouch: crouch, near: (30, 66), far: (40, 62), nearFoot: (forward + 12, Math.Min(0, crouch)), farFoot: (forward, Math.Min(0, crouch)),
                toes: crouch > 50 ? (-55, -55) : (0, 0));
        }

        public Act Stand(float seconds = 0.35f) => act.Ripple(Lean, seconds, u => 18 * Curves.Hump(u)).Relax(seconds);

        /// <summary>Gets down on hands and knees.</summary>
        public Act AllFours(float seconds = 0.35f)
        {
            float crouch = act.Rig.Hip * 0.3f;
            return act.Pose(seconds, lean: 72, crouch: crouch, hip: -30, nod: -62, head: (-4, 2), near: (10, 90), far: (26, 56), nearFoot: (-72, -10), farFoot: (-84, -10), toes: (80, 80), elbows: (0.5f, 0.5f));
        }

        /// <summary>Hangs by both hands from a place.</summary>
        public Act HangFrom(Spot bar, float seconds = 0.25f)
        {
            var at = act.Production.Place(bar);
            float size = act.Get(Size);
            float reach = (act.Rig.Hip - act.Rig.Shoulder.Y + (act.Rig.Arm.Length * 1.3f)) * size;
            return act.Pin(Limb.NearHand, at - new Vector2(66 * size * act.Heading, 0), seconds).Pin(Limb.FarHand, at + new Vector2(66 * size * act.Heading, 0), seconds).To(Shadow, 0, seconds)
                .Meanwhile(a => a.Part().Move(seconds, to: at + new Vector2(0, reach)))
                .Pose(seconds, lean: 0, crouch: 0, nod: -6, head: (0, 6), nearFoot: (2, 2), farFoot: (-6, -4), toes: (35, 45), elbows: (-1, 1), lift: 0);
        }

        /// <summary>Kicks the legs in the air, as when hanging, falling or being carried.</summary>
        public Act Pedal(float seconds, float perSecond = 3) => act.Each(Limbs.Feet, (a, foot) =>
        {
            float side = Skeleton.SideOf(foot);
            a.Ripple(foot.Of(LimbChannel.X), seconds, u => side * 24 * Curves.Plateau(u, 0.15f) * Curves.Wave(u, seconds * perSecond))
                .Ripple(foot.Of(LimbChannel.Y), seconds, u => -12 * Curves.Plateau(u, 0.15f) * (1 + (side * Curves.Wave(u + (0.25f / seconds / perSecond), seconds * perSecond))));
        }).Wait(seconds);

        /// <summary>Takes a hand or a foot to a place in the room and keeps it there, whatever the body does. Leaves the cursor.</summary>
        public Act Pin(Limb limb, Spot place, float seconds = 0.25f, Easing? ease = null)
        {
            var at = act.Production.Place(place);
            float slide = act.Get(limb.Of(LimbChannel.Pin)) > 0 ? seconds : 0;
            return act.To(limb.Of(LimbChannel.PinX), at.X, slide, ease).To(limb.Of(LimbChannel.PinY), at.Y, slide, ease).To(limb.Of(LimbChannel.Pin), 1, seconds, ease);
        }

        /// <summary>Keeps a hand or a foot on a moving point, which is given for each time of the sequence. Leaves the cursor.</summary>
        public Act Pin(Limb limb, float seconds, Func<float, Vector2> placeAt, float easeIn = 0.15f)
        {
            float start = act.Now;
            return act.Drive(limb.Of(LimbChannel.PinX), seconds, u => placeAt(start + (u * seconds)).X)
                .Drive(limb.Of(LimbChannel.PinY), seconds, u => placeAt(start + (u * seconds)).Y).To(limb.Of(LimbChannel.Pin), 1, easeIn);
        }

        public Act Unpin(Limb limb, float seconds = 0.2f) => act.To(limb.Of(LimbChannel.Pin), 0, seconds);

        /// <summary>The puppet's whole weight comes down: it squashes and springs back. Leaves the cursor.</summary>
        public Act Land(float force = 1) => act.Ripple(Squash, 0.35f, u => 0.2f * force * Curves.Ring(u, 1.2f)).Ripple(Crouch, 0.35f, u => 26 * force * Curves.Ring(u, 0.9f))
            .Sound(act.Production.Floor(0).Pitched(0.8f * act.Rig.StepPitch).Gain(1.4f) + Foley.Thud.Gain(0.35f * force));
    }
}
