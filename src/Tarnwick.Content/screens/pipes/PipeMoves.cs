using static Tarnwick.Content.Channel;
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>How the hero gets about in the pipes. The rooms share their sounds, so each move keeps to fixed times, which <see cref="PipeSounds"/> is built on too.</summary>
public static class PipeMoves
{
    /// <summary>The crawl to the foot of a ladder and the getting up, before <see cref="JumpOut"/>.</summary>
    public const float ApproachTime = 0.85f;
    public const float GetUpTime = 0.25f;

    /// <summary>Moments of <see cref="JumpOut"/>, and how long its climb takes.</summary>
    public const float LeapTime = 0.18f;
    public const float CatchTime = 0.5f;
    public const float ClimbTime = 1.1f;

    /// <summary>Moments of <see cref="Clamber"/>.</summary>
    public const float SwingTime = 0.55f;
    public const float LipTime = 0.9f;
    public const float HeaveTime = 2;
    public const float SlideTime = 0.8f;

    /// <summary>From the feet to the hands of one who hangs, at size 1.</summary>
    private const float HangingHeight = 273;

    public static readonly Gait Scurry = Gait.Crawl with { Stride = 78, StepTime = 0.17f };
    private static readonly Gait Scramble = Gait.Climb with { Stride = 76, StepHeight = 4 };
    /// <summary>What flies up from a wet floor when he lands or slides on it.</summary>
    public static readonly Fx Spray = Fx.Splash with { Count = 22, Speed = 190, Life = 0.4f, Scale = 0.6f };

    extension(Act act)
    {
        /// <summary>Crawls briskly, on all fours already; with a time, in just that long.</summary>
        public Act ScurryTo(Spot place, float? seconds = null) => seconds is { } time ? act.StepsWithin(Scurry, place, time) : act.TurnTo(place).Steps(Scurry, place);

        /// <summary>Turns round on all fours, bumping his head at the beat "bump". It takes a second.</summary>
        public Act BumpAndTurn() => act.Gaze(-0.9f, 0).Pose(0.25f, lean: 44, nod: -34, near: (30, 70), far: (44, 50), ease: Ease.InQuad)
            .Beat("bump").Feel(Mood.Strained, 0.05f).Burst(Fx.Stars with { Count = 4, Speed = 200 }, act.Eyes - new Vector2(0, 60 * act.Get(Size))).Land(0.5f).Wait(0.24f)
            .Turn(-act.Heading).Gaze(0.6f, 0).Feel(Mood.Set).AllFours();

        /// <summary>Falls from over the picture and lands on his feet, throwing up what lies on the floor.</summary>
        public Act DropOnto(Vector2 floor, float seconds, Fx underfoot) => act.PutAt(floor with { Y = -20 }).Flail().Meanwhile(a => a.Pedal(seconds, 4))
            .Meanwhile(a => a.Wait(seconds - 0.1f).To(Shadow, 1, 0.1f).Pose(0.1f, toes: (0, 0))).Move(seconds, to: floor, ease: Ease.InQuad)
            .Beat("land").Land(1.4f).Burst(underfoot, floor).Feel(Mood.Strained, 0.05f).Wait(0.15f).Compose().Relax();

        /// <summary>Flies in from above or from below, and catches a rung.</summary>
        public Act Catch(Vector2 rung, Side from, float seconds) => act.PutAt(rung with { Y = from == Side.Top ? -20 : 740 + (340 * act.Get(Size)) }).Flail()
            .Move(seconds, to: act.Under(rung), ease: from == Side.Top ? Ease.InQuad : Ease.OutQuad).Meanwhile(a => a.Wait(-0.08f).HangFrom(rung, 0.08f))
            .Beat("catch").Ripple(Y, 0.6f, u => 22 * Curves.Ring(u, 1.5f)).Meanwhile(a => a.Feel(Mood.Strained).Wait(0.4f).Compose()).Pedal(0.6f);

        /// <summary>From standing, jumps for the lowest rung of a ladder and climbs out of the picture.</summary>
        public Act JumpOut(Vector2 rung) => act.Feel(Mood.Set).Gaze(0.2f, -1).Meanwhile(a => a.Wait(LeapTime).To(Shadow, 0))
            .LeapTo(act.Under(rung), 30, CatchTime - LeapTime).Beat("catch").HangFrom(rung, 0.1f).ClimbOut();

        /// <summary>From hanging, climbs a little, is too pleased with himself, slips at the given time, and tries harder.</summary>
        public Act SlipAndClimbOut(Vector2 rung, float slipTime) => act.Feel(Mood.Set).Gaze(0.2f, -1).StepsWithin(Scramble, act.Ground - new Vector2(0, 130), slipTime - 0.7f)
            .Feel(Mood.Pleased).LookOut().Pose(0.2f, far: (70, -10), grips: (0, -1)).At(slipTime).Feel(Mood.Shocked).Beat("slip")
            .Meanwhile(a => a.Flail(0.1f).Pedal(0.3f, 5)).Move(0.4f, to: act.Under(rung), ease: Ease.InQuad).HangFrom(rung, 0.08f).Feel(Mood.Strained).ClimbOut();

        /// <summary>From hanging, looks down, lets go at the given time and slides out of the picture.</summary>
        public Act SlideDown(float startTime) => act.Gaze(0.2f, 1).Feel(Mood.Worried).Pose(0.3f, nod: 14).Wait(0.2f).Feel(Mood.Strained with { Lids = 1 }).At(startTime)
            .Meanwhile(a => a.Flail(0.15f).Pedal(0.5f, 5)).Move(SlideTime, to: act.Ground with { Y = 1120 }, ease: Ease.InQuad);

        /// <summary>From standing, winds up, dives at the given time and slides away on his belly.</summary>
        public Act BellySlideTo(Vector2 place, float startTime, Fx underfoot) => act.TurnTo(place).Feel(Mood.Sly).Pose(0.3f, lean: 24, crouch: 26, nod: -16, near: (-50, 50), far: (-36, 56))
            .At(startTime - 0.25f).Feel(Mood.Happy).Ripple(Lift, 0.25f, u => 26 * Curves.Arc(u))
            .Meanwhile(a => a.Pose(0.25f, lean: 0, crouch: 0, spin: 80, nod: -52, near: (44, -70), far: (30, -76), toes: (70, 70), lift: -46 * a.Get(Size)))
            .Move(0.25f, by: (70 * act.Heading, 0), ease: Ease.Linear).Stream(underfoot, SlideTime).Move(SlideTime, to: place, ease: Ease.Linear);

        /// <summary>From a rung in a hole, swings over to its lip, all but falls, and hauls himself on to all fours in the given time.</summary>
        public Act Clamber(Vector2 rung, Vector2 lip, float seconds)
        {
            var (way, size) = (Math.Sign(lip.X - rung.X), act.Get(Size));
            Vector2 ByLip(float forward, float down) => lip + (new Vector2(forward * way, down) * size);

            return act.Feel(Mood.Set).Gaze(0.8f, -0.6f).To(Facing, way).HangFrom(rung, 0)
                .Meanwhile(a => a.Pose(0.35f, lean: 10, nearFoot: (-40, -14), farFoot: (-44, -20))).Move(SwingTime, by: (-26 * way, 0))
                .Pin(NearHand, ByLip(0, -6), 0.3f).Pin(FarHand, ByLip(20, -6), 0.3f)
                .Meanwhile(a => a.Pose(0.3f, lean: 4, nearFoot: (24, -14), farFoot: (10, -24), elbows: (1, 1)))
                .ArcTo(ByLip(-66, 140), LipTime - SwingTime, 40).Beat("catch").Feel(Mood.Scared).Gaze(0, 1).Move(0.2f, to: ByLip(-74, 172), ease: Ease.OutBack)
                .Burst(Fx.Sweat, act.Eyes).Pedal(HeaveTime - LipTime - 0.2f, 4.5f).Feel(Mood.Strained).Gaze(0.8f, 0)
                .Meanwhile(a => a.Pedal(0.6f)).Meanwhile(a => a.Pose(0.65f, lean: 48, nod: -36)).Move(0.65f, to: ByLip(-44, 84))
                .Meanwhile(a => a.AllFours(0.35f)).ArcTo(ByLip(110, 0), 0.35f, 24).To(Shadow, 1).Land(0.5f).Compose().At(seconds);
        }

        /// <summary>Crawls up to a hole and springs over it like a frog.</summary>
        public Act HopOver(Vector2 nearLip, Vector2 farLip) => act.ScurryTo(act.Before(nearLip)).Feel(Mood.Set).Pose(0.16f, hip: -46, crouch: 40).To(Shadow, 0)
            .Meanwhile(a => a.Pose(0.16f, hip: -10, crouch: 16, near: (84, 30), far: (86, 6), nearFoot: (-84, -44), farFoot: (-100, -56)).Wait(0.1f).AllFours(0.16f))
            .ArcTo(farLip + new Vector2(110 * act.Get(Size) * act.Heading, 0), 0.42f, 34).To(Shadow, 1).Land(0.5f).Compose();

        /// <summary>Crawls up to a hole, peers over, and topples in head first.</summary>
        public Act TumbleDown(Vector2 lip, float middle) => act.ScurryTo(act.Before(lip))
            .Gaze(0.6f, 1).Feel(Mood.Worried).Pose(0.3f, nod: -30, hip: -16).Feel(Mood.Shocked).To(Shadow, 0)
            .Meanwhile(a => a.Pose(0.4f, spin: 100, nod: -50, near: (88, 10), far: (84, -10), nearFoot: (-84, -50), farFoot: (-96, -70)).Pedal(0.4f, 5))
            .Move(0.35f, to: (middle, lip.Y + 30)).Move(0.45f, to: (middle, 1000), ease: Ease.InQuad);

        private Act ClimbOut() => act.Gaze(0.2f, -1).StepsWithin(Scramble, act.Ground with { Y = -30 }, ClimbTime);

        private Act Flail(float seconds = 0) => act.To(Shadow, 0).Feel(Mood.Scared, seconds)
            .Pose(seconds, near: (-50, -70), far: (52, -70), toes: (35, 45), elbows: (-1, 1), grips: (-1, -1)).Meanwhile(a => a.Wait(0.3f).Pose(0, grips: (0, 0)));

        private Vector2 Under(Vector2 rung) => rung + new Vector2(0, HangingHeight * act.Get(Size));

        private Vector2 Before(Vector2 lip) => lip - new Vector2(96 * act.Get(Size) * act.Heading, 0);

        /// <summary>Tries the way out of sight, to learn how fast the steps must be.</summary>
        private Act StepsWithin(Gait gait, Spot place, float seconds)
        {
            float trial = new Act(new Sequence(act.Sequence.Clip, "trial", act.Sequence)).Steps(gait, place).Now;
            return trial == 0 ? act.Wait(seconds) : act.Steps(gait with { StepTime = gait.StepTime * seconds / trial }, place);
        }
    }
}
