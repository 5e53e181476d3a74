using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>How a puppet gets about. The id of a path among the spots stands for the whole path.</summary>
public static class TravelVerbs
{
    private const string Tie = "tie", Hair = "hair";

    /// <summary>Degrees that a tie turns forward from hanging when it floats, and how far the hair rises.</summary>
    private const float TieAfloat = -60, HairAfloat = 1.25f;

    /// <summary>Where breath leaves the head, just in front of the moustache, from the neck.</summary>
    private static readonly Vector2 Mouth = new(60, -20);

    /// <summary>How far a swimmer rises when upside down.</summary>
    private const float HeadRoom = 130;

    /// <summary>Both arms stretched out ahead under the chin, as at the start of a stroke.</summary>
    private static readonly (Xy Near, Xy Far) Reach = ((84, -40), (90, -34));

    /// <summary>Where each limb is through one stroke: hands from the shoulders, feet from where they stand, in the body's own frame.</summary>
    private static readonly (float At, Vector2 Value)[][] Stroke =
    [
        [(0, new(84, -40)), (0.35f, new(10, 70)), (0.5f, new(44, 10)), (0.68f, new(84, -40)), (1, new(84, -40))],
        [(0, new(90, -34)), (0.38f, new(24, 66)), (0.53f, new(52, 6)), (0.7f, new(90, -34)), (1, new(90, -34))],
        [(0, Vector2.Zero), (0.35f, new(-2, -4)), (0.52f, new(-8, -58)), (0.68f, new(-2, 6)), (1, Vector2.Zero)],
        [(0, Vector2.Zero), (0.35f, new(-4, -6)), (0.52f, new(-22, -50)), (0.68f, new(8, 2)), (1, Vector2.Zero)],
    ];

    private static readonly (float At, Vector2 Value)[] Toes = [(0, new(60, 0)), (0.35f, new(40, 0)), (0.52f, new(-20, 0)), (0.68f, new(70, 0)), (1, new(60, 0))];

    extension(Act act)
    {
        public Act WalkTo(params Spot[] via) => act.Go(Gait.Walk, via);

        public Act RunTo(params Spot[] via) => act.Burst(Fx.Dust, act.Ground).Go(Gait.Run, via);

        public Act SneakTo(params Spot[] via) => act.Go(Gait.Sneak, via);

        /// <summary>Crawls, getting down first if need be, and stays on all fours.</summary>
        public Act CrawlTo(params Spot[] via) => (act.Get(Lean) < 60 ? act.TurnTo(via[0]).AllFours() : act).Go(Gait.Crawl, via);

        /// <summary>Climbs a ladder or a wall that it faces, and stays holding on.</summary>
        public Act ClimbTo(Spot place) => act.To(Shadow, 0, 0.2f)
            .Pose(0.2f, lean: 4, crouch: 12, nod: -10, near: (84, -14), far: (56, -34), nearFoot: (40, -4), farFoot: (14, -4)).Steps(Gait.Climb, place);

        /// <summary>Goes through the places with a gait, turning wherever the way does, and ends facing as the last spot says.</summary>
        public Act Go(Gait gait, params Spot[] via)
        {
            var points = via.SelectMany(act.Production.PointsOf).ToList();
            for (int first = 0, last; first < points.Count; first = last + 1)
            {
                act.TurnTo(points.Skip(first).FirstOrDefault(p => Math.Abs(p.X - act.Ground.X) > 12, points[first]));
                for (last = first; last + 1 < points.Count && (points[last + 1].X - points[last].X) * act.Heading >= -1;)
                {
                    last++;
                }

                act.Stride(gait, new Route([act.Ground, .. points[first..(last + 1)]]), last == points.Count - 1 ? act.Production.SizeAt(via[^1]) : null);
            }

            return act.Turn(act.Production.FacingAt(via[^1]) ?? 0);
        }

        /// <summary>Steps to a place without turning, backwards if need be.</summary>
        public Act Steps(Gait gait, Spot place) => act.Stride(gait, new Route([act.Ground, .. act.Production.PointsOf(place)]), act.Production.SizeAt(place));

        /// <summary>Crouches, leaps to a place and lands. The beats "leap" and "land" mark the flight.</summary>
        public Act JumpTo(Spot place, float height = 70, float seconds = 0.5f) =>
            act.TurnTo(place).LeapTo(place, height, seconds).Beat("land").Land().Burst(Fx.Dust, act.Ground).Relax(0.28f);

        /// <summary>The crouch and the flight of a jump alone, to end in a catch, a dive or a fall.</summary>
        public Act LeapTo(Spot place, float height = 70, float seconds = 0.5f) => act
            .Pose(0.18f, lean: 20, crouch: 26, near: (-40, 60), far: (-25, 66))
            .Beat("leap").Sound(Foley.Hop)
            .Meanwhile(a => a.Pose(seconds * 0.35f, lean: -3, crouch: 0, near: (-52, -46), far: (62, -40), nearFoot: (-18, -18), farFoot: (12, -26), toes: (40, 20), elbows: (-1, 1), ease: Ease.OutQuad)
                .Wait(seconds * 0.3f).Pose(seconds * 0.35f, lean: 6, nearFoot: (0, 0), farFoot: (0, 0), toes: (0, 0)))
            .Ripple(Lift, seconds, u => height * Curves.Arc(u)).Ripple(Squash, seconds / 2, u => -0.1f * Curves.Hump(u))
            .To(Size, act.Production.SizeAt(place), seconds).Part().Move(seconds, to: place, ease: Ease.Linear);

        /// <summary>
        /// Swims along a curve through the places, the body tilted the way it goes, with breaststrokes and frog kicks, and ends afloat.
        /// Between swims, <see cref="Tread"/> water.
        /// </summary>
        public Act SwimTo(params Spot[] via) => act.Swim(null, via);

        /// <summary>Swims under water, and the breath trails from the mouth as bubbles.</summary>
        public Act SwimTo(Fx breath, params Spot[] via) => act.Swim(breath, via);

        /// <summary>The posture of one who hangs in the water, and the way to come to rest in it: arms out, legs loose, the tie and the hair afloat.</summary>
        public Act Afloat(float seconds = 0) => act.To(Shadow, 0)
            .OnLoose(Tie, tie => tie.Move(seconds, rotation: TieAfloat)).OnLoose(Hair, hair => hair.Move(seconds, rotation: 0, stretch: (1, HairAfloat)))
            .Pose(seconds, lean: 0, crouch: 0, hip: 0, nod: -6, head: (0, 0), near: (-52, 46), far: (62, 40), nearFoot: (-6, -8), farFoot: (4, -12), toes: (35, 35), elbows: (-1, 1),
                grips: (-1, -1), lift: 0, squash: 0, spin: 8);

        /// <summary>Stands up out of the water: the tie and the hair fall back into place.</summary>
        public Act Ashore(float seconds = 0.35f) => act.OnLoose(Tie, tie => tie.Move(seconds, rotation: 0, ease: Ease.OutBack))
            .OnLoose(Hair, hair => hair.Move(seconds, rotation: 0, stretch: (1, 1))).Stand(seconds);

        /// <summary>
        /// Treads water, without a seam: the hands scull, the legs beat like an eggbeater, the body bobs and the tie waves.
        /// With a footing, the feet stay where they stand and only the rest sways.
        /// </summary>
        public Act Tread(float seconds = 2.4f, bool footing = false)
        {
            float Beat(float u, float shift = 0) => Curves.Wave(u + shift, 2);

            act.Ripple(footing ? HipX : Lift, seconds, u => (footing ? 3 : 7) * Curves.Wave(u, 1)).Ripple(footing ? Lean : Rotation, seconds, u => 2.5f * Curves.Wave(u + 0.1f, 1))
                .OnLoose(Tie, tie => tie.Ripple(Channel.Rotation, seconds, u => 14 * Curves.Wave(u - 0.15f, 1)))
                .OnLoose(Hair, hair => hair.Ripple(Channel.Rotation, seconds, u => 6 * Curves.Wave(u - 0.1f, 1)).Ripple(ScaleY, seconds, u => 0.03f * Curves.Wave(u, 2)));
            foreach (var limb in footing ? Limbs.Hands : Limbs.All)
            {
                float side = Skeleton.SideOf(limb);
                if (limb.IsHand())
                {
                    act.Ripple(limb.Of(LimbChannel.X), seconds, u => 10 * side * Beat(u, 0.25f)).Ripple(limb.Of(LimbChannel.Y), seconds, u => 13 * Beat(u));
                }
                else
                {
                    act.Ripple(limb.Of(LimbChannel.X), seconds, u => 15 * side * Beat(u)).Ripple(limb.Of(LimbChannel.Y), seconds, u => -7 * (1 + (side * Beat(u, 0.25f))))
                        .Ripple(limb.Of(LimbChannel.Angle), seconds, u => 14 * side * Beat(u, 0.1f));
                }
            }

            return act.Wait(seconds);
        }

        /// <summary>Breathes out bubbles from where the mouth is now, for as long as the sequence shows and without a seam.</summary>
        public Act Exhale(Fx breath) => act.Always(breath, act.MouthAt(act.Now));

        private Vector2 MouthAt(float time) => Vector2.Transform(Mouth, act.Sequence.ToRoom(act.Rig.Piece("head"), time));

        private Act Swim(Fx? breath, Spot[] via)
        {
            var points = via.SelectMany(act.Production.PointsOf).ToList();
            var route = Route.Through([act.Ground, .. points]);
            float seconds = Math.Max(0.7f, new Route([act.Ground, .. points]).Length / 300);
            act.TurnTo(via[0]).To(Shadow, 0);

            // The tilt follows the way: upright when rising, level when going across, head first when diving. Short swims only lean into it.
            var (start, heading, tilted) = (act.Now, act.Heading, Math.Clamp(route.Length / 220, 0.4f, 1));
            float Tilt(float share)
            {
                var way = route.At(Math.Min(1, share + 0.04f)) - route.At(Math.Max(0, share - 0.04f));
                return way.LengthSquared() < 1 ? 0 : Math.Clamp(tilted * Curves.AngleOf(new Vector2(-way.Y, way.X * heading)), -20, 135);
            }

            var (into, outOf) = (Math.Min(0.25f, seconds * 0.2f), Math.Min(0.3f + (Math.Abs(Tilt(1)) / 500), seconds * 0.35f));
            float strokeTime = seconds - into - outOf;
            int strokes = Math.Max(1, (int)MathF.Round(strokeTime / 0.65f));

            // Each kick drives the body on a little faster, and the glide after it slows down.
            float Progress(float u) => Ease.InOutSine(u) is var w ? w + (0.5f / MathF.Tau / strokes * (MathF.Sin((MathF.Tau * strokes * w) - 3.8f) - MathF.Sin(-3.8f))) : 0;
            float spin = act.Get(Rotation), nod = act.Get(Nod);
            float Lean(float u) => float.Lerp(spin, Tilt(Progress(u)), Ease.InOutSine(Math.Min(1, u * seconds / Math.Max(into, 0.2f))));

            act.Drive(Rotation, seconds - outOf, u => Lean(u * (seconds - outOf) / seconds))
                .Drive(Nod, seconds - outOf, u => float.Lerp(nod, -0.38f * Math.Clamp(Lean(u * (seconds - outOf) / seconds), 0, 110), Math.Min(1, u * 4)));
            act.OnLoose(Tie, tie => tie.Move(into, rotation: 16).Ripple(Channel.Rotation, strokeTime, u => 12 * Curves.Plateau(u, 0.2f) * Curves.Wave(u, strokes * 3)))
                .OnLoose(Hair, hair => hair.Move(into, rotation: -9, stretch: (1, 1.05f)).Ripple(Channel.Rotation, strokeTime, u => 3 * Curves.Plateau(u, 0.2f) * Curves.Wave(u, strokes * 2)));
            act.Meanwhile(a => a.Pose(into, lean: 0, crouch: 0, near: Reach.Near, far: Reach.Far, nearFoot: (0, 0), farFoot: (0, 0), toes: (60, 60), elbows: (1, 1), grips: (-1, -1))
                .Then(b => b.Strokes(strokes, strokeTime)).Afloat(outOf));
            // Head down, the body turns about the hip: it rises so that the head keeps clear of the ground that the feet follow.
            var (sequence, root) = (act.Sequence, act.Root);
            act.Ripple(Lift, seconds, u => HeadRoom * Math.Max(0, -MathF.Cos(float.DegreesToRadians(sequence.Value(root, Rotation, start + (u * seconds))))));
            if (breath is not null)
            {
                var swimmer = act;
                act.Stream(breath, seconds, swimmer.MouthAt);
            }

            return act.Part().Fly(seconds, via, t => Progress(t)).Turn(act.Production.FacingAt(via[^1]) ?? 0);
        }

        /// <summary>Breaststrokes with frog kicks: pull, draw in, shoot out and kick, glide.</summary>
        private Act Strokes(int strokes, float seconds)
        {
            act.Meanwhile(m => m.Repeat(strokes, a => a.Sound(Foley.Stroke).Wait(seconds / strokes)));
            foreach (var limb in Limbs.All)
            {
                var keys = Stroke[(int)limb];
                act.Drive(limb.Of(LimbChannel.X), seconds, u => Curves.Keyed(u * strokes % 1, keys, k => k.X))
                    .Drive(limb.Of(LimbChannel.Y), seconds, u => Curves.Keyed(u * strokes % 1, keys, k => k.Y));
                if (!limb.IsHand())
                {
                    act.Drive(limb.Of(LimbChannel.Angle), seconds, u => Curves.Keyed(u * strokes % 1, Toes, k => k.X));
                }
            }

            return act.Wait(seconds);
        }

        /// <summary>Starts verbs on a part that streams in the water, if the puppet has one.</summary>
        private Act OnLoose(string part, Action<Act> verbs) => act.Sequence.Clip.FindPart(part) is null ? act : act.Part(part, verbs);
        private Act Stride(Gait gait, Route route, float? endSize)
        {
            if (route.Length < 2)
            {
                return act;
            }

            float legs = act.Rig.Leg.Length / Rig.StandardLeg;
            var (size, start) = (act.Get(Size), act.Now);
            var steps = new Footfalls(1 + (int)MathF.Ceiling((route.Length / (gait.Stride * legs * (size + (endSize ?? size)) / 2)) - 0.2f) is var n and > 1 ? n : 2, gait.Flight);
            float seconds = steps.Count * gait.StepTime * MathF.Sqrt(legs * size);
            float Phase(float time) => Math.Clamp((time - start) / seconds, 0, 1) * steps.Count;
            float Growth(float share) => float.Lerp(1, (endSize ?? size) / size, share);

            foreach (var (limb, stance) in gait.Carriers.Select(limb => (limb, act.Sequence.Where(start, limb) - act.Ground)).ToList())
            {
                int parity = limb is Limb.FarFoot or Limb.NearHand ? 0 : 1;
                bool staysPinned = act.Get(limb.Of(LimbChannel.Pin)) > 0;
                act.Pin(limb, seconds, easeIn: 0, placeAt: time =>
                {
                    var (share, swing) = steps.Limb(parity, Phase(time));
                    return route.At(share) + (stance * Growth(share)) - new Vector2(0, gait.StepHeight * legs * size * Curves.Hump(swing));
                });
                act.Meanwhile(a => a.Wait(seconds).To(limb.Of(LimbChannel.Pin), staysPinned ? 1 : 0));
                if (gait.Carriers == Limbs.Feet)
                {
                    act.Ripple(limb.Of(LimbChannel.Angle), seconds, u => steps.Limb(parity, u * steps.Count).Swing is var s ? (26 * Curves.Wave(s, 1)) + (12 * Curves.Hump(s)) : 0);
                }
            }

            return act.Sway(gait, steps.Count, seconds).Drive(Size, seconds, u => size * Growth(steps.Body(u * steps.Count)))
                .Part().Follow(seconds, time => route.At(steps.Body(Phase(time))));
        }

        /// <summary>What the rest of the body does while the feet step, and the sound of them.</summary>
        private Act Sway(Gait gait, int steps, float seconds)
        {
            float Swell(float u) => Curves.Plateau(u, Math.Min(0.5f, 0.8f / steps));
            float Down(float u, float lag) => Swell(u) * Curves.Wave(u + ((0.25f - lag) / steps), steps) / 2;

            act.Ripple(Crouch, seconds, u => (gait.Crouch * Swell(u)) + (gait.Bounce * Down(u, 0.1f))).Ripple(HeadY, seconds, u => gait.Bounce * 0.35f * Down(u, 0.3f))
                .Ripple(Lean, seconds, u => gait.Lean * Swell(u)).Ripple(Nod, seconds, u => (-0.6f * gait.Lean * Swell(u)) + (3 * Down(u, 0.35f)));
            foreach (var hand in Limbs.Hands.Where(h => act.Sequence.Held[(int)h].At(act.Now) is null))
            {
                float Swing(float u) => -Skeleton.SideOf(hand) * Swell(u) * Curves.Wave(u - (0.55f / steps), steps / 2f);

                act.Ripple(hand.Of(LimbChannel.X), seconds, u => (gait.ArmSwing * Swing(u)) + (Swell(u) * ((gait.ArmLift * 0.6f) - (hand == Limb.FarHand ? gait.ArmSwing / 3 : 0))))
                    .Ripple(hand.Of(LimbChannel.Y), seconds, u => (-gait.ArmSwing * 0.36f * Swing(u) * Swing(u)) - (gait.ArmLift * Swell(u)));
            }

            return act.Meanwhile(a => a.Each(Enumerable.Range(0, steps), (s, i) =>
                s.Wait(seconds / steps).Sound(act.Production.Floor(i).Pitched(act.Rig.StepPitch).Gain(gait.Loudness))));
        }
    }
}
