using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>What a puppet does to things. It uses the far hand, which is the one that leads, unless told otherwise.</summary>
public static class HandVerbs
{
    private const Limb Leading = Limb.FarHand;

    /// <summary>A thing that lies further than this from the hand is put into it; a nearer one is taken as it lies.</summary>
    private const float Grasp = 70;

    extension(Act act)
    {
        /// <summary>Puts the hand on a place, turning, leaning, crouching or stretching as far as that needs.</summary>
        public Act Reach(Spot place, Limb hand = Leading, float seconds = 0.35f, bool pointing = false)
        {
            var target = act.Production.Place(place);
            act.TurnTo(place);
            var (lean, crouch) = act.PostureFor(target, hand, pointing ? 1.3f : 1.05f);
            return act.LookAt(place).To(hand.Of(LimbChannel.Grip), pointing ? 1 : 0, seconds / 2).Pin(hand, target, seconds).Pose(
                seconds, lean: lean, crouch: crouch, hip: -0.25f * lean, nod: (-0.55f * lean) + (target.Y < act.Eyes.Y - 20 ? -12 : 4), toes: crouch < -2 ? (24, 24) : null);
        }

        /// <summary>From now on a drawing is in the hand: an id of the room's file, "/cast/file.svg#id", or a packaged picture.</summary>
        public Act Hold(string art, Limb hand = Leading, float angle = 0, float scale = 1)
        {
            var (sprite, palm) = (act.Production.Sprite(art), act.Sequence.Where(act.Now, hand));
            var held = sprite.Bounds.Grown(Grasp / 2).Contains(palm) && act.Get(hand.Of(LimbChannel.Pin)) > 0
                ? new HeldThing(sprite, palm, new Vector2(act.Heading, 1) / act.Get(Size))
                : new HeldThing(sprite, sprite.Grip, Vector2.One / act.Get(Size));
            return act.To(hand.Of(LimbChannel.HeldAngle), angle).To(hand.Of(LimbChannel.HeldScale), scale).Do(() => act.Sequence.Held[(int)hand].Set(act.Now, held));
        }

        public Act LetGo(Limb hand = Leading) => act.Do(() => act.Sequence.Held[(int)hand].Set(act.Now, null));

        /// <summary>Turns what the hand holds, in degrees forward. Leaves the cursor.</summary>
        public Act Wield(float angle, float seconds, Limb hand = Leading, Easing? ease = null) => act.To(hand.Of(LimbChannel.HeldAngle), angle, seconds, ease);

        /// <summary>Holds the thing up and is pleased with it.</summary>
        public Act Admire() => act.Feel(Mood.Pleased).Gaze(0.9f, 0.15f).Sound(Stings.Found)
            .Pose(0.28f, lean: -3, crouch: 0, hip: 0, nod: -3, far: (80, -44), toes: (0, 0), ease: Ease.OutBack).Burst(Fx.Sparkles with { Area = (36, 32), Count = 6 }, act.Sequence.Where(act.Now, Leading)).Wait(0.25f);

        /// <summary>Tucks the thing away and stands at ease.</summary>
        public Act Pocket(Limb hand = Leading) => act.Sound(Foley.Rustle).To(hand.Of(LimbChannel.HeldScale), 0, 0.22f, Ease.InQuad)
            .Place(hand, (4, 62), 0.22f).LetGo(hand).Compose().Relax(0.15f);

        /// <summary>Pulls a thing out of the pocket (or out of a pocket that lies elsewhere) and holds it ready.</summary>
        public Act TakeOut(string art, Limb hand = Leading, float angle = 0, float scale = 1, Xy? pocket = null) =>
            act.Place(hand, pocket ?? (2, 62), 0.15f).Sound(Foley.Rustle).Hold(art, hand, angle, 0)
            .To(hand.Of(LimbChannel.HeldScale), scale, 0.25f, Ease.OutBack).Place(hand, (62, 20), 0.25f);

        /// <summary>Picks a thing up, admires it and pockets it. On the beat "grab" the room's own copy must vanish.</summary>
        public Act Take(string art, Sfx sound, Spot? at = null) =>
            act.Reach(at ?? act.Production.Sprite(art).Grip).Beat("grab").Sound(sound).Hold(art).Admire().Pocket();

        /// <summary>Takes a thing out and hands it over, or puts it down, on the beat "give".</summary>
        public Act Give(string art, Spot to, Sfx sound) => act.TurnTo(to).TakeOut(art).Reach(to).Beat("give").Sound(sound).LetGo().Wait(0.1f).Relax();

        /// <summary>Takes a tool out and works it at a place from the beat "use" to the beat "used". It stays in the hand.</summary>
        public Act Use(string art, Spot on, Sfx sound, float seconds = 0.8f) => act.TurnTo(on).TakeOut(art).Feel(Mood.Set).Reach(on).Beat("use").Sound(sound)
            .Ripple(Leading.Of(LimbChannel.HeldAngle), seconds, u => 20 * Curves.Wave(u, 3)).Ripple(Lean, seconds, u => 2.5f * Curves.Wave(u, 3)).Wait(seconds).Beat("used");

        /// <summary>Presses with one finger, on the beat "press", and leaves it there.</summary>
        public Act Press(Spot place, Sfx sound)
        {
            var target = act.Production.Place(place);
            return act.TurnTo(place).Reach(target - new Vector2(16 * act.Heading, 3), pointing: true)
                .Pin(Leading, target, 0.09f, Ease.InQuad).Ripple(Lean, 0.3f, u => 3 * Curves.Hump(u)).Wait(0.09f).Beat("press").Sound(sound).Wait(0.12f);
        }

        /// <summary>Knocks, with the beats "knock1", "knock2" and so on, and leaves the fist there.</summary>
        public Act Knock(Spot place, Sfx sound, int times = 3)
        {
            var target = act.Production.Place(place);
            return act.Reach(place).Each(Enumerable.Range(1, times), (a, i) => a.Pin(Leading, target - new Vector2(24 * a.Heading, 10), 0.11f).Wait(0.11f)
                .Pin(Leading, target, 0.07f, Ease.InQuad).Wait(0.07f).Beat($"knock{i}").Sound(sound.Pitched(1 + (0.03f * i))));
        }

        /// <summary>Shoves with both hands from the beat "push" to the beat "pushed". The thing moves by this much, and the puppet with it.</summary>
        public Act Push(Spot place, float distance = 0, float seconds = 0.9f) => act.Heave(place, 24, distance, seconds, "push", "pushed");

        /// <summary>Hauls with both hands from the beat "pull" to the beat "pulled". The thing comes this far, and the puppet steps back.</summary>
        public Act Pull(Spot place, float distance = 0, float seconds = 0.9f) => act.Heave(place, -11, -distance, seconds, "pull", "pulled");

        /// <summary>Kicks a place, on the beat "kick".</summary>
        public Act Kick(Spot place, Sfx sound) => act.TurnTo(place).LookAt(place).Feel(Mood.Set)
            .Pose(0.28f, lean: 14, crouch: 6, near: (44, 50), far: (-40, 50), nearFoot: (-46, -30), toes: (55, 0))
            .Sound(Foley.Whoosh).Pin(Limb.NearFoot, place, 0.11f, Ease.InQuad).Pose(0.11f, lean: -18, crouch: 0, hip: 12, near: (-62, 20), far: (60, 10), toes: (-60, 0), ease: Ease.InQuad)
            .Beat("kick").Sound(sound).Wait(0.12f).Relax();

        /// <summary>Winds up and throws what the hand holds, on the beat "throw".</summary>
        public Act Throw() => act.Feel(Mood.Set).Pose(0.3f, lean: -14, hip: -6, far: (-108, -26), near: (66, 24))
            .Sound(Foley.Whoosh).Pose(0.1f, lean: 12, hip: 4, far: (78, -44), near: (-30, 60), ease: Ease.InQuad).Beat("throw").LetGo()
            .Pose(0.16f, lean: 19, far: (66, 44), ease: Ease.OutQuad).Relax();

        private Act Place(Limb hand, Xy place, float seconds) => hand == Limb.NearHand ? act.Pose(seconds, near: place) : act.Pose(seconds, far: place);

        private Act Heave(Spot place, float lean, float distance, float seconds, string begins, string ends)
        {
            var target = act.Production.Place(place);
            act.TurnTo(place).Pin(Limb.NearHand, target + new Vector2(0, 20), 0.35f).Reach(place).Feel(Mood.Strained).Utter(act.Voice.Strain)
                .Pose(0.2f, lean: lean, crouch: 14, hip: lean < 0 ? 20 : 6, nod: -lean / 2).Beat(begins);
            var (sequence, from) = (act.Sequence, act.Ground);
            if (distance == 0)
            {
                return act.Ripple(HipX, seconds, u => 2.5f * Curves.Wave(u, seconds * 9)).Ripple(Lean, seconds, u => lean / 4 * Curves.Hump(u)).Wait(seconds).Beat(ends);
            }

            var hands = act.Sequence.Where(act.Now, Leading);
            float start = act.Now;
            act.Steps(Gait.Shuffle, from + new Vector2(distance * act.Heading, 0)).Beat(ends);
            float length = act.Now - start;
            return act.Meanwhile(a => a.At(start).Pin(Leading, length, time => hands + sequence.Where(time) - from)
                .Pin(Limb.NearHand, length, time => hands + new Vector2(0, 20) + sequence.Where(time) - from));
        }

        /// <summary>The least leaning and crouching that brings a place within an arm's length.</summary>
        private (float Lean, float Crouch) PostureFor(Vector2 target, Limb hand, float reach)
        {
            var pose = new Skeleton(act.Sequence, act.Now);
            Matrix3x2.Invert(pose.ToRoom, out var fromRoom);
            var local = Vector2.Transform(target, fromRoom);
            bool isSeated = act.Get(Limb.FarFoot.Of(LimbChannel.X)) is > 20 or < -40;
            float[] crouches = isSeated ? [act.Get(Crouch)] : [.. Enumerable.Range(-1, 7).Select(i => i * act.Rig.Hip / 11)];
            return Enumerable.Range(-1, 17).SelectMany(i => crouches.Select(crouch => (Lean: 4f * i, Crouch: crouch))).MinBy(posture =>
            {
                (pose[Lean], pose[Crouch], pose[HipX]) = (posture.Lean, posture.Crouch, -0.25f * posture.Lean);
                float shortfall = Math.Max(0, Vector2.Distance(pose.RootOf(hand), local) - (reach * act.Rig.Arm.Length));
                return (3 * shortfall) + (MathF.Pow(posture.Lean - 4, 2) / 50) + (MathF.Pow(posture.Crouch, 2) / 40);
            });
        }
    }
}
