using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>How a puppet gets about. The id of a path among the spots stands for the whole path.</summary>
public static class TravelVerbs
{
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

        /// <summary>Swims along a curve through the places, and ends upright. Between swims, <see cref="Tread"/> water.</summary>
        public Act SwimTo(params Spot[] via)
        {
            float seconds = Math.Max(0.7f, new Route([act.Ground, .. via.SelectMany(act.Production.PointsOf)]).Length / 300);
            int strokes = Math.Max(1, (int)MathF.Round(seconds / 0.7f));
            float Stroke(float u, float shift) => Curves.Plateau(u, 0.15f) * Curves.Wave(u + (shift / strokes), strokes);

            return act.TurnTo(via[0]).To(Shadow, 0).Meanwhile(a => a.Pedal(seconds))
                .Meanwhile(a => a.Repeat(strokes, s => s.Sound(Foley.Stroke).Wait(seconds / strokes)))
                .Each(Limbs.Hands, (a, hand) => a.Ripple(hand.Of(LimbChannel.X), seconds, u => 30 * Stroke(u, 0.25f)).Ripple(hand.Of(LimbChannel.Y), seconds, u => 62 * Stroke(u, 0)))
                .Meanwhile(a => a.Pose(0.3f, spin: 62, nod: -42, near: (58, -4), far: (52, -10), toes: (60, 60)).Wait(seconds - 0.6f).Afloat(0.3f))
                .Part().Fly(seconds, via).Turn(act.Production.FacingAt(via[^1]) ?? 0);
        }

        /// <summary>The posture of one who hangs in the water.</summary>
        public Act Afloat(float seconds = 0) => act.To(Shadow, 0)
            .Pose(seconds, spin: 8, nod: -6, near: (-52, 46), far: (62, 40), nearFoot: (-6, -8), farFoot: (4, -12), toes: (35, 35), elbows: (-1, 1), grips: (-1, -1));

        /// <summary>Treads water, without a seam.</summary>
        public Act Tread(float seconds = 2.4f) => act.Ripple(Lift, seconds, u => 7 * Curves.Wave(u, 1)).Each(Limbs.All, (a, limb) =>
            a.Ripple(limb.Of(limb.IsHand() ? LimbChannel.Y : LimbChannel.X), seconds, u => (limb.IsHand() ? 14 : 15 * Skeleton.SideOf(limb)) * Curves.Wave(u, 2))).Wait(seconds);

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
