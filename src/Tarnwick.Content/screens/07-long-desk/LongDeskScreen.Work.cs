/*
 * Gives the five colleagues their everyday loops and the drinking scenes of the pig and the lady.
 * WorkAsUsual names the sequences and fills them from small shared steps, each of which takes an
 * Act and adds to it. BackToWork is the common resting pose: Seat starts everyone in it, and
 * several steps end in it so that the next can follow smoothly. A mug's sequence reads the beats
 * and hand positions of its drinker's, so the drinker's has to be built first.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// The colleagues at their work, and the ways that they share.
public sealed partial class LongDeskScreen
{
    /// <summary>
    /// Fixed points in the room for pinned hands, which have to be changed by hand if a seat or a
    /// prop moves. CandyGrip also opens the bunny's scenes at the door and with the worm.
    /// </summary>
    private static readonly Vector2 PigsLips = new(862, 392), LadysLips = new(420, 390), PenGrip = new(540, 444), CandyGrip = new(232, 420);

    private Clip Seat(string id, Rig rig, string stool)
    {
        var clip = Puppet(id, rig, at: stool);
        // The shadow is off while they sit, and JoinIn turns it on again. Zero seconds makes the
        // working pose the starting state, not a movement.
        clip.Rest.To(Channel.Shadow, 0).Then(a => BackToWork(a, 0));
        return clip;
    }

    /// <summary>
    /// Names each channel that a scene may have bent, so nothing carries over from the last pose.
    /// It doesn't empty the hands: "lady_idle" calls LetGo for that.
    /// </summary>
    private static void BackToWork(Act act, float seconds) => act.Compose().Gaze(0.35f, 0).Pose(
        seconds, lean: 0, crouch: 0, hip: 0, nod: 0, head: (0, 0), near: (22, 52), far: (36, 50), nearFoot: (0, 0), farFoot: (0, 0),
        elbows: (1, 1), grips: (0, 0), lift: 0, squash: 0, spin: 0);

    /// <summary>
    /// An overload and not a default value, because Then(BackToWork) needs a method that takes just
    /// an Act.
    /// </summary>
    private static void BackToWork(Act act) => BackToWork(act, 0.35f);

    /// <summary>Lifts the mug on the beat "lift" and has drunk by the beat "drunk".</summary>
    private void Sip(Act drinker, Clip mug, Vector2 lips) => drinker.Gaze(0.8f, 0.7f).Pin(FarHand, Place(mug.Name, 24, 0), 0.25f).Wait(0.25f).Beat("lift")
        .Pin(FarHand, lips + new Vector2(-4, 14), 0.3f).Feel(Mood.Asleep).Meanwhile(a => a.Pose(0.4f, nod: -10)).Wait(0.3f).Sound(Foley.Gulp.Repeat(2, 0.22f))
        .Wait(0.45f).Beat("drunk");

    /// <summary>
    /// Follows Sip and undoes it: the hand returns to the same point, 24 to the right of the mug's
    /// place. "down" is the beat at which Carried stops moving the mug.
    /// </summary>
    private void PutDown(Act drinker, Clip mug) => drinker.Compose().Pin(FarHand, Place(mug.Name, 24, 0), 0.3f).Pose(0.3f, nod: 0).Beat("down").Sound(Foley.Tap)
        .Then(a => BackToWork(a, 0.2f));

    /// <summary>The mug goes with the drinker's hand, up to a beat.</summary>
    private static void Carried(Act mug, Sequence drinker, string until) => mug.At(drinker, "lift")
        .Meanwhile(a => a.Wait(0.15f).Move(0.3f, rotation: 48).At(drinker, "drunk").Move(0.2f, rotation: 0))
        .Follow(drinker.TimeOf(until) - mug.Now, time => drinker.Where(time, FarHand) - new Vector2(24, 0));

    /// <summary>
    /// Reads the mug's position at the time of the call, so it comes after Carried, when the mug is
    /// back on the desk.
    /// </summary>
    private static void Steaming(Act mug) => mug.Stream(Fx.Steam, 4, mug.Here - new Vector2(0, 26));

    private void WorkAsUsual()
    {
        pig.Loop("eat").Repeat(2, Munch);
        // Sip reaches "lift" at 0.25 s, the lips 0.3 s later and "drunk" 0.45 s after that; the
        // mug's tilt, from 0.15 s to 0.45 s after "lift", fits inside.
        pig.Sequence("drink").Then(a => Sip(a, pigMug, PigsLips)).Then(a => PutDown(a, pigMug));
        // Files for 3.6 s: nine strokes of 0.4 s, each with a Wait to match, as Ripple doesn't
        // move the time on.
        lady.Loop("lady_idle").Hold("nail-file", NearHand).Gaze(0.8f, 0.6f).Pose(0.3f, near: (40, 34), far: (40, 6), grips: (0, -1), nod: 6)
            .Repeat(9, a => a.Ripple(NearHand.Of(LimbChannel.X), 0.4f, u => 8 * Curves.Wave(u, 2)).Wait(0.4f))
            .Gaze(1, -0.2f).Feel(Mood.Sly).Pose(0.4f, far: (66, -26), nod: -8, lean: -4).Wait(1.6f).Then(BackToWork).LetGo(NearHand);
        lady.Sequence("coffee_1").Then(a => Sip(a, ladyMug, LadysLips)).Then(a => PutDown(a, ladyMug));
        // Follows the hand from "lift" to "down", less the 24 by which the hand sits beside the
        // mug, so the mug neither jumps when lifted nor when set down.
        pigMug.Sequence("pig_coffe").Then(a => Carried(a, pig["drink"], "down")).Then(Steaming);
        ladyMug.Sequence("PineApple_coffee").Then(a => Carried(a, lady["coffee_1"], "down")).Then(Steaming);

        bird.Loop("idle").Then(a => Type(a, "big-head"));
        // "idle" moves the big head and is made before this swap; "idle2" and the dance come after
        // it and move the spare one.
        bird.Rest.Hide("big-head").Show("spare-head");
        bird.Sequence("idle2").Then(a => Type(a, "spare-head"));

        // Four versions, with and without the top leaf and with and without the pen. "idle2_leaf"
        // is also where the carrot's dance takes over.
        carrot.Loop("carrot_idle").Then(Write);
        carrot.Sequence("carrot_idleLeaf").Hide("top-leaf").Then(Write);
        carrot.Sequence("idle2").Then(MissThePen);
        carrot.Sequence("idle2_leaf").Hide("top-leaf").Then(MissThePen);

        bunny.Loop("bunny_idle").Pin(FarHand, CandyGrip, 0).Then(KeepWatch).Gaze(1, 0.5f).Feel(Mood.Dreamy).Pose(0.4f, lean: 7, nod: 8)
            .Part("features", nose => nose.Bob((0, 2), 1, 5)).Wait(1).Compose().LookAhead().Pose(0.4f, lean: 0, nod: 0);
        // Opens with zero durations in the very stance that ends his shriek (lean -7, the same
        // hands, the near ear at -40), so the one passes into the other unseen.
        bunny.Sequence("bunny_idle2").Feel(Mood.Worried, 0).Pose(0, lean: -7, near: (40, 6), far: (20, 4)).Gaze(1, 0.8f, 0)
            .Part("near-ear", ear => ear.Move(0, rotation: -40))
            .Tremble(0.8f).Then(KeepWatch).Gaze(1, 0.8f).Wait(0.6f);
    }

    /// <summary>
    /// The doughnut is gone once it has reached the mouth. Chewing lasts 1.8 s, just covering the
    /// lowering of the hand and the wait (0.4 + 1.4).
    /// </summary>
    private static void Munch(Act pig) => pig.Gaze(0.2f, 0.9f).Pose(0.3f, near: (4, 62)).Hold("doughnut", NearHand).Feel(Mood.Pleased with { Mouth = 1 })
        .Pose(0.45f, near: (62, -6))
        .Wait(0.2f).LetGo(NearHand).Feel(Mood.Happy with { Mouth = 0.1f }).Ripple(Channel.Mouth, 1.8f, u => 0.4f * Math.Abs(Curves.Wave(u, 3)))
        .Part("head", head => head.Ripple(Channel.ScaleX, 1.8f, u => 0.05f * Math.Abs(Curves.Wave(u, 3)))).Pose(0.4f, near: (22, 52)).Wait(1.4f).Then(BackToWork);

    /// <summary>
    /// SideOf gives the wings opposite signs and Max cuts off the lower half of the wave, so one
    /// wing lifts while the other rests on the keys.
    /// </summary>
    private static void Type(Act bird, string head) => bird.Pose(0, near: (82, 46), far: (56, 44), lean: 5).Gaze(0.8f, 0.7f, 0).Part(head, h => h.Swing(4, 2.4f, 6))
        .Each(Limbs.Hands, (a, wing) => a.Ripple(wing.Of(LimbChannel.Y), 2.4f, u => -16 * Math.Max(0, Skeleton.SideOf(wing) * Curves.Wave(u, 8)))).Wait(2.4f)
        .Gaze(1, 0).Pose(0.25f, nod: 14, far: (70, 20)).Wait(0.5f).Gaze(0.8f, 0.7f).Pose(0.25f, nod: 0, far: (56, 44));

    /// <summary>
    /// The waits add up to the 4.4 s of the pen's ripple (2.8 + 0.5 + 0.5 + 0.6), so he writes on
    /// even while he glances aside.
    /// </summary>
    private static void Write(Act carrot) => carrot.Pin(FarHand, PenGrip, 0).Gaze(0.7f, 0.9f, 0).Pose(0, nod: 6).Part("greens", greens => greens.Swing(4, 4.4f, 4))
        .Ripple(FarHand.Of(LimbChannel.PinX), 4.4f, u => 3 * Curves.Wave(u, 11)).Wait(2.8f).Gaze(-0.9f, 0).Wait(0.5f).Gaze(1, 0).Wait(0.5f).Gaze(0.7f, 0.9f).Wait(0.6f);

    /// <summary>
    /// Lasts 4 s with the closing 0.35 s of BackToWork, the same as the swing of the greens; change
    /// one and the other has to follow.
    /// </summary>
    private static void MissThePen(Act carrot) => carrot.Part("greens", greens => greens.Swing(5, 4, 2)).Gaze(0.6f, 1).Pose(0.5f, lean: 12, nod: 8).Wait(0.7f)
        .Gaze(-0.8f, 1).Pose(0.6f, lean: -9).Wait(0.6f).Feel(Mood.Sad).Pose(0.3f, lean: 0, near: (40, -20)).Tremble(0.95f).Then(BackToWork);

    /// <summary>
    /// Takes 2.8 s: a look to the left with one ear, then to the right with the other.
    /// </summary>
    private static void KeepWatch(Act bunny) => bunny.Wait(0.8f).Gaze(-0.9f, 0).Part("near-ear", ear => ear.Wobble(16)).Wait(0.9f).Gaze(1, 0)
        .Part("far-ear", ear => ear.Wobble(-14)).Wait(1.1f);
}
