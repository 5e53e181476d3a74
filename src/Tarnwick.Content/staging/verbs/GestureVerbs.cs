/*
 * Builds body gestures as chains of verbs on an Act, which writes them to a timeline at its
 * cursor. Ripple adds a passing offset to a channel and leaves the cursor, so ripples written in a
 * row play together; Pose, Wait and LowerArms move it on. A closing Wait therefore spans the
 * ripples before it, and without it the next verb would start over them. Larger gestures reuse
 * smaller ones: Refuse overlaps ShakeHead with Shrug, and Startle ends in Tremble.
 */
using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>What a puppet says with its body. Each gesture ends with the arms down.</summary>
public static class GestureVerbs
{
    extension(Act act)
    {
        // The face slides over the head on the same wave, which sells the turn. Its wave is
        // shifted by -0.7, so it swings about -4.9 instead of 0; Plateau scales that shift too, so
        // it belongs to the shake alone.
        public Act ShakeHead(float seconds = 0.6f) => act
            .Ripple(HeadX, seconds, u => 6 * Curves.Plateau(u, 0.2f) * Curves.Wave(u, 2.5f)).Ripple(Nod, seconds, u => 6 * Curves.Plateau(u, 0.2f) * Curves.Wave(u, 2.5f))
            .Part("features", face => face.Ripple(X, seconds, u => 7 * Curves.Plateau(u, 0.2f) * (Curves.Wave(u, 2.5f) - 0.7f))).Wait(seconds);

        // Abs folds the lower half of the single wave upwards, giving two nods in the same
        // direction.
        public Act NodYes(float seconds = 0.5f) => act.Ripple(Nod, seconds, u => 13 * Math.Abs(Curves.Wave(u, 1))).Wait(seconds);

        /// <summary>Shoulders up and palms out.</summary>
        public Act Shrug(float hold = 0.35f) => act.Feel(Mood.Sad with { Brows = 0.5f }).LookOut()
            .Pose(0.2f, lean: -3, nod: -4, head: (0, 7), near: (-62, 26), far: (66, 22), elbows: (-1, 1), grips: (-1, -1), ease: Ease.OutBack).Wait(hold).Compose().LookAhead().LowerArms(0.25f);

        /// <summary>Says no; with a drawing, thinks of what is missing.</summary>
        public Act Refuse(string? missing = null) => act.Meanwhile(a => a.Then(b => _ = missing is null ? b : b.Think(missing, 1.4f)))
            .Utter(act.Voice.No).Meanwhile(a => a.Wait(0.1f).ShakeHead()).Shrug(missing is null ? 0.5f : 0.95f);

        /// <summary>Starts back in fright, and stays cowering.</summary>
        public Act Startle() => act.Feel(Mood.Scared, 0.06f).Sound(act.Voice.Yelp).Sign(Signs.Alarm).Ripple(Lift, 0.26f, u => 26 * Curves.Arc(u)).Ripple(Squash, 0.26f, u => -0.1f * Curves.Hump(u))
            .Pose(0.14f, lean: -17, crouch: 6, hip: -6, nod: -2, near: (66, 8), far: (62, -26), farFoot: (18, -16), toes: (0, -30), grips: (-1, -1), ease: Ease.OutQuad).Tremble(0.4f);

        // Multiplying u by seconds gives elapsed time, so the shiver keeps 75 radians a second,
        // about 12 swings, however long it lasts.
        public Act Tremble(float seconds) => act.Ripple(HipX, seconds, u => 1.8f * MathF.Sin(u * seconds * 75)).Wait(seconds);

        /// <summary>Jumps for joy.</summary>
        public Act Cheer() => act.Feel(Mood.Happy).Pose(0.14f, crouch: 20, lean: 8, near: (10, 50), far: (30, 46)).Sound(act.Voice.Hooray)
            .Ripple(Lift, 0.46f, u => 56 * Curves.Arc(u))
            .Pose(0.2f, crouch: 0, lean: -4, nod: -5, near: (-66, -58), far: (72, -56), nearFoot: (-16, -20), farFoot: (8, -14), toes: (45, 25), elbows: (-1, 1), grips: (-1, -1), ease: Ease.OutQuad)
            .Pose(0.26f, nearFoot: (0, 0), farFoot: (0, 0), toes: (0, 0)).Land(0.7f).Wait(0.15f).Feel(Mood.Pleased).Relax();

        /// <summary>Chatters and waves a hand about.</summary>
        public Act Talk(float seconds = 1.2f) => act.Utter(act.Voice.Chatter(seconds)).Ripple(Nod, seconds, u => 4 * Curves.Wave(u, MathF.Round(seconds * 2.5f)))
            .Ripple(Limb.FarHand.Of(LimbChannel.Y), seconds, u => 14 * Curves.Hump(u) * Curves.Wave(u, seconds * 2.2f))
            .Pose(0.22f, far: (60, 22), grips: (0, -1)).Wait(seconds - 0.44f).LowerArms(0.22f);

        /// <summary>Points at a place with an outstretched arm, and stays so.</summary>
        public Act PointAt(Spot place, float seconds = 0.25f)
        {
            // TurnTo must run first, since Eyes and Heading are read after it. The direction
            // starts 55 units below the eyes, scaled by size, and its X is multiplied by the
            // heading because poses count forward as positive: facing left, (-1, 0) becomes (1, 0)
            // and the hand goes to (116, 0).
            var way = Vector2.Normalize(act.TurnTo(place).Production.Place(place) - act.Eyes - new Vector2(0, 55 * act.Get(Size))) * new Vector2(act.Heading, 1);
            return act.LookAt(place).Pose(seconds, lean: 5, far: way * 116, grips: (0, 1), ease: Ease.OutBack);
        }

        // Raising and lowering take 0.2 each, so seconds must exceed 0.4; the default 0.9 leaves a
        // hold of 0.5. Cycles grow with seconds, which keeps the pace steady.
        public Act Wave(float seconds = 0.9f) => act.Ripple(Limb.FarHand.Of(LimbChannel.X), seconds, u => 16 * Curves.Plateau(u, 0.25f) * Curves.Wave(u, seconds * 3.5f))
            .Pose(0.2f, far: (66, -46), grips: (0, -1)).Wait(seconds - 0.4f).LowerArms(0.2f);

        // The rub fills what the two 0.25 poses leave, 0.6 of the default 1.1, so seconds must
        // exceed 0.5. It is four cycles at any length: a longer scratch is a slower one.
        public Act ScratchHead(float seconds = 1.1f) => act.Feel(Mood.Puzzled).Gaze(0.2f, -0.8f).Pose(0.25f, nod: 5, near: (-26, -72), elbows: (-1, 1)).Sound(Foley.Scratch)
            .Ripple(Limb.NearHand.Of(LimbChannel.Y), seconds - 0.5f, u => 6 * Curves.Wave(u, 4)).Wait(seconds - 0.5f).Compose().LookAhead().LowerArms(0.25f);

        /// <summary>Breathes in, and sags. The mood stays.</summary>
        public Act Sigh() => act.Pose(0.35f, lean: -4, nod: -7, head: (0, -2)).Feel(Mood.Sad).Utter(act.Voice.Sigh).Pose(0.55f, lean: 9, nod: 10, head: (2, 5)).LowerArms(0.35f);

        // Abs keeps the bounce on one side of the stance and doubles its beat to six dips a
        // second. It runs from the first moment, under the lean back and the lowering of the arms.
        public Act Laugh(float seconds = 0.9f) => act.Feel(Mood.Happy).Sound(act.Voice.Laugh).Ripple(Crouch, seconds, u => 5 * Math.Abs(Curves.Wave(u, seconds * 3)))
            .Pose(0.2f, lean: -8, nod: -10, near: (30, 56), far: (22, 52)).Wait(seconds - 0.4f).Feel(Mood.Pleased).LowerArms(0.2f);

        /// <summary>Has an idea, finger in the air.</summary>
        public Act Realise() => act.Feel(Mood.Pleased with { Brows = 1.1f }).Sign(Signs.Idea).Sound(Stings.Idea).Utter(act.Voice.Aha)
            .Pose(0.2f, lean: -3, nod: -5, far: (62, -62), grips: (0, 1), ease: Ease.OutBack).Wait(0.45f).Compose().LowerArms(0.25f);

        /// <summary>Stands and waits, glancing about and shifting its weight, without a seam.</summary>
        public Act Idle(float seconds = 5) => act.Ripple(HipX, seconds, u => 3 * Curves.Wave(u, 1)).Ripple(Lean, seconds, u => -1.5f * Curves.Wave(u, 1))
            .Wait(seconds * 0.3f).Gaze(-0.7f, -0.1f).Wait(seconds * 0.15f).LookOut().Wait(seconds * 0.2f).Gaze(0.8f, -0.4f).Wait(seconds * 0.2f).LookAhead().Wait(seconds * 0.15f);
    }
}
