using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>The angler's rod when it is in his hands: he holds the butt, the blank bows and the line runs from its tip.</summary>
public sealed partial class LakesideScreen
{
    private const float AnglerSize = 0.85f;

    /// <summary>The rod's own measures, from the hand that grips it, along the rod; they agree with "rod-propped".</summary>
    private const float BlankStart = 36, BlankLength = 134;

    /// <summary>The angle at which the rod leans in its prop, and where the hand takes it there.</summary>
    private const float PropAngle = -62;

    private static readonly Vector2 PropGrip = new(1188.2f, 533);

    /// <summary>Where the line goes into the water while the float lies dipped.</summary>
    private static readonly Vector2 Dipped = new(1258, 513);

    /// <summary>The hands at rest on the rod: the far one at the grip, from its shoulder, and the rod at this angle.</summary>
    private static readonly Xy Ready = (44, 36);

    private const float ReadyAngle = -60;

    private static readonly Vector2 Reel = new(8, 16);

    /// <summary>A value that eases from key to key, written down as the sequence is.</summary>
    private sealed class Keys(float first)
    {
        private readonly List<(float Time, float Value)> keys = [(0, first)];

        public float Last => keys[^1].Value;

        public void To(float time, float value, float seconds)
        {
            keys.Add((time, Last));
            keys.Add((time + seconds, value));
        }

        public float At(float time) => Curves.Eased(keys, time);
    }

    /// <summary>One sequence's rod: how far it bows, how far the line sags, and where the line ends.</summary>
    private sealed class Rod(Sequence sequence, float bend = 10, float sag = 6)
    {
        public Keys Bend { get; } = new(bend);
        public Keys Sag { get; } = new(sag);
        public float From { get; set; }
        public float Until { get; set; } = float.MaxValue;

        /// <summary>Where the line ends, given the time and the tip.</summary>
        public Func<float, Vector2, Vector2> End { get; set; } = (_, _) => Dipped;

        public Vector2 Tip(float time) => Along(time, BlankStart + BlankLength, Bend.At(time));

        /// <summary>A point on the rod in the room: at a distance from the grip, the blank bowed by this many degrees at the tip.</summary>
        public Vector2 Along(float time, float distance, float bow = 0)
        {
            var pose = Skeleton.Rent(sequence, time);
            float angle = pose[Limb.FarHand, LimbChannel.HeldAngle];
            var local = distance <= BlankStart ? new Vector2(distance, 0)
                : new Vector2(BlankStart, 0) + Curves.Turned(new Vector2(distance - BlankStart, 0), bow * (distance - BlankStart) / BlankLength);
            var inRoom = Vector2.Transform(pose.EndOf(Limb.FarHand) + (Curves.Turned(local, angle) / pose[Size]), pose.ToRoom);
            Skeleton.Return(pose);
            return inRoom;
        }

        public void Draw(Painter painter, float time)
        {
            time = Math.Min(time, sequence.Duration);
            if (time < From || time >= Until)
            {
                return;
            }

            float bow = Bend.At(time);
            var (start, middle, tip) = (Along(time, BlankStart), Along(time, BlankStart + (0.55f * BlankLength)), Tip(time));
            painter.Curve(start, middle + ((middle - start) * 0.02f), tip, "#e3b273", 3.5f, 2);
            var end = End(time, tip);
            painter.Curve(tip, ((tip + end) / 2) + new Vector2(0, Sag.At(time) * (bow < 0 ? 1.6f : 1)), end, "#fdf6e6", 2);
        }
    }


    /// <summary>The near hand's offset that puts it on the reel while the far hand is at <paramref name="far"/>.</summary>
    private static Xy OnTheReel(Rig rig, Xy far, float angle, float lean, float crank = 0)
    {
        float unit = rig.Arm.Length / Rig.StandardArm;
        float Clear(float y) => rig.Girth * Math.Clamp((y - 30) / 50, 0, 1);
        var shoulders = Curves.Turned(new Vector2(2 * rig.Shoulder.X, 0), lean);
        var knob = Curves.Turned(Reel + (11 * new Vector2(MathF.Cos(crank), MathF.Sin(crank))), angle) / AnglerSize;
        var palm = (new Vector2(far.X, far.Y) * unit) + new Vector2(Clear(far.Y), 0) + shoulders + knob;
        var near = palm / unit;
        for (int i = 0; i < 2; i++)
        {
            near = (palm + new Vector2(Clear(near.Y), 0)) / unit;
        }

        return (near.X, near.Y);
    }

    /// <summary>Moves both hands on the rod, the rod to an angle, and the bow and the sag with it.</summary>
    private static Act Work(Act act, Rod rod, float seconds, float angle, Xy far, float bend, float sag, float lean, float crouch = 0, Easing? ease = null)
    {
        rod.Bend.To(act.Now, bend, seconds);
        rod.Sag.To(act.Now, sag, seconds);
        return act.Wield(angle, seconds, ease: ease).Pose(seconds, lean: lean, crouch: crouch, far: far, near: OnTheReel(act.Rig, far, angle, lean), elbows: (1, -1), ease: ease);
    }

    /// <summary>Cranks the reel round, the near hand circling the handle.</summary>
    private static Act Crank(Act act, float seconds, int turns, bool quiet = false)
    {
        var (far, angle, lean) = ((act.Get(Limb.FarHand.Of(LimbChannel.X)), act.Get(Limb.FarHand.Of(LimbChannel.Y))), act.Get(Limb.FarHand.Of(LimbChannel.HeldAngle)), act.Get(Lean));
        var rest = OnTheReel(act.Rig, far, angle, lean);
        for (int i = 1; i <= 4 * turns; i++)
        {
            var at = OnTheReel(act.Rig, far, angle, lean, i * MathF.PI / 2);
            act.Pose(seconds / (4 * turns), near: at, ease: Ease.Linear);
            if (i % 4 == 2 && !quiet)
            {
                act.Sound(Foley.Ratchet(0.25f).Gain(0.7f));
            }
        }

        return act.Pose(0, near: rest);
    }

    /// <summary>Takes the rod out of its prop, on the beat "grab", and lifts it to fishing.</summary>
    private static Act TakeUpTheRod(Act act, Rod rod)
    {
        act.Turn(1).Feel(Mood.Set).Pin(Limb.FarHand, PropGrip, 0.3f).Pose(0.3f, lean: 16, crouch: 14, near: (30, 50)).Beat("grab").Sound(Foley.Rustle)
            .Hold("rod-butt", angle: PropAngle).Unpin(Limb.FarHand, 0.4f);
        rod.From = act.Now;
        rod.Bend.To(act.Now, 0, 0);
        rod.Sag.To(act.Now, 6, 0);
        return Work(act, rod, 0.4f, ReadyAngle, Ready, 10, 6, -4, ease: Ease.OutQuad).Wait(0.15f);
    }

    /// <summary>Stuck at his fishing: he reels, the line will not come, he strains, and he casts to shake it free.</summary>
    private static void StuckAtHisFishing(Clip angler)
    {
        var act = angler.Sequence("idle_fishing").Feel(Mood.Set, 0).Hold("rod-butt", angle: ReadyAngle)
            .Pose(0, lean: -4, far: Ready, near: OnTheReel(angler.Rig!, Ready, ReadyAngle, -4), elbows: (1, -1));
        var rod = new Rod(act.Sequence) { End = (time, _) => Dipped };
        var dipped = angler.Production.Sprite("float-dipped");
        act.Draw((painter, time, clock) => dipped.DrawInPlace(painter, clock), behind: true).Draw((painter, time, _) => rod.Draw(painter, time));

        act.Then(a => Crank(a, 0.9f, 2, quiet: true)).Feel(Mood.Puzzled);
        Work(act, rod, 0.35f, -66, (40, 30), 26, 0, -12, 8).Feel(Mood.Strained);
        Work(act, rod, 0.3f, -70, (36, 26), 34, 0, -16, 12).Tremble(0.9f);
        Work(act, rod, 0.35f, -58, Ready, 8, 26, -2).Feel(Mood.Bored).Blink();
        Work(act, rod, 0.4f, -79, (46, 8), -12, 40, -6, ease: Ease.InOutQuad).Beat("back");
        Work(act, rod, 0.16f, -48, (54, 40), 18, 12, 4, ease: Ease.InQuad).Beat("cast");
        act.Wait(0.12f).Burst(Fx.Splash with { Count = 5 }, Dipped);
        Work(act, rod, 0.5f, ReadyAngle, Ready, 10, 6, -4).Feel(Mood.Set).Wait(0.3f);
    }

    /// <summary>A real catch: he strikes, reels it in against its pull, lifts it out of the water and swings it ashore.</summary>
    /// <returns>Where the catch is, through the sequence, for others to watch.</returns>
    private Func<float, Vector2> PullsOut(Clip angler, string name, string landsAs, float hang)
    {
        var act = angler.Sequence(name).Feel(Mood.Set, 0).Hold("rod-butt", angle: ReadyAngle)
            .Pose(0, lean: -4, far: Ready, near: OnTheReel(angler.Rig!, Ready, ReadyAngle, -4), elbows: (1, -1));
        var rod = new Rod(act.Sequence);
        var dipped = Sprite("float-dipped");
        act.Draw((painter, time, clock) =>
        {
            if (time < act.Sequence.TimeOf("strike"))
            {
                dipped.DrawInPlace(painter, clock);
            }
        }, behind: true).Draw((painter, time, _) => rod.Draw(painter, time));

        act.Wait(0.25f).Sound(Foley.Plop.Gain(0.5f)).Burst(Fx.Splash with { Count = 4 }, Dipped);
        Work(act, rod, 0.16f, -76, (40, 24), 30, 0, -12, 6, Ease.OutQuad).Sound(Foley.Swish).Beat("strike").Feel(Mood.Strained).Utter(LakeCast.Angler.Voice.Strain);
        for (int i = 0; i < 2; i++)
        {
            Work(act, rod, 0.3f, -72, (36, 26), 32, 0, -16, 12).Then(a => Crank(a, 0.3f, 1));
            Work(act, rod, 0.3f, -64, (44, 34), 20, 0, -6, 4);
        }

        float reeled = act.Now;
        var hooked = Dipped + new Vector2(-14, -4);
        Work(act, rod, 0.4f, -78, (46, 14), 22, 0, -10, 0, Ease.OutBack).Beat("out");
        float lifted = act.Now;
        act.Sound(Foley.Splash).Burst(Fx.Splash, hooked).Feel(Mood.Happy).Utter(LakeCast.Angler.Voice.Hm);
        Work(act, rod, 0.5f, -77, (46, 16), 16, 0, -6).Wait(0.3f);
        Work(act, rod, 0.14f, -68, (52, 26), 8, 0, 2, ease: Ease.InQuad);
        Work(act, rod, 0.12f, -80, (46, 8), -6, 0, -6, ease: Ease.OutQuad).Sound(Foley.Whoosh).Beat("throw");
        float thrown = act.Now;

        var (fish, ashore) = (Sprite($"{landsAs}-body"), Sprite(landsAs));
        var landing = fish.Pivot;
        Vector2 Hanging(float time, Vector2 tip) => tip + new Vector2(8 * MathF.Sin((time - lifted) * 6) * MathF.Exp(lifted - time), 30);
        rod.End = (time, tip) => time < reeled ? Dipped + new Vector2(3 * MathF.Sin(time * 30), 0)
            : time < lifted ? Vector2.Lerp(Dipped, hooked, Ease.InOutSine((time - reeled) / (lifted - reeled)))
            : tip + new Vector2(6 * MathF.Sin((time - lifted) * 5), 34);
        Vector2 CatchAt(float time)
        {
            if (time < thrown)
            {
                return time < lifted ? rod.End(time, rod.Tip(time)) + new Vector2(0, 26) : Hanging(time, rod.Tip(time)) + new Vector2(0, 26);
            }

            float u = Math.Clamp((time - thrown) / Flight, 0, 1);
            return Vector2.Lerp(Hanging(thrown, rod.Tip(thrown)) + new Vector2(0, 26), landing, u) - new Vector2(0, 240 * Curves.Arc(u));
        }

        act.Draw((painter, time, clock) =>
        {
            time = Math.Min(time, act.Sequence.Duration);
            if (time >= reeled && time < thrown)
            {
                float rise = Math.Clamp((time - reeled) / (lifted - reeled), 0, 1);
                fish.Draw(painter, CatchAt(time), clock, rotation: hang + (10 * MathF.Sin(time * 14)), opacity: Math.Min(1, 0.35f + rise));
            }
            else if (time >= thrown)
            {
                float u = Math.Clamp((time - thrown) / Flight, 0, 1);
                float squash = u < 1 ? 1 : 1 + (0.12f * Curves.Ring(Math.Clamp((time - thrown - Flight) / 0.4f, 0, 1), 2));
                (u < 1 ? fish : ashore).Draw(painter, u < 1 ? CatchAt(time) : ashore.Pivot, clock, scale: squash, rotation: u < 1 ? float.Lerp(hang, -360, Ease.OutQuad(u)) : 0);
            }
        });
        act.Stream(Fx.Drips with { Count = 8 }, thrown - lifted, time => Hanging(time, rod.Tip(time)) + new Vector2(0, 40));

        act.Feel(Mood.Wonder).Gaze(-1, 0.3f);
        rod.Sag.To(act.Now, 18, 0.3f);
        act.Wait(Flight - 0.1f).Sound(Foley.Splat).Burst(Fx.Dust, landing).Beat("landed").Feel(Mood.Happy).Utter(LakeCast.Angler.Voice.Laugh)
            .Ripple(Crouch, 0.7f, u => 4 * MathF.Abs(Curves.Wave(u, 2))).Wait(0.7f);

        var end = rod.End;
        float putting = act.Now;
        rod.End = (time, tip) => time < putting ? end(time, tip) : Vector2.Lerp(end(putting, rod.Tip(putting)), new Vector2(1258, 500), Ease.InOutSine(Math.Clamp((time - putting) / 0.6f, 0, 1)));
        rod.Bend.To(act.Now, 0, 0.5f);
        rod.Sag.To(act.Now, 0, 0.5f);
        act.Feel(Mood.Set).Wield(PropAngle, 0.6f).Pin(Limb.FarHand, PropGrip, 0.6f).Pose(0.6f, lean: 16, crouch: 14, near: (30, 50)).Beat("propped").Sound(Foley.Clink.Gain(0.4f)).LetGo();
        rod.Until = act.Now;
        var (propped, floating) = (Sprite("rod-propped"), Sprite("float"));
        float set = act.Now;
        act.Draw((painter, time, clock) =>
        {
            if (time >= set)
            {
                propped.DrawInPlace(painter, clock);
                floating.DrawInPlace(painter, clock);
            }
        });
        act.Unpin(Limb.FarHand, 0.3f).Relax(0.4f).Feel(Mood.Bored).Wait(0.2f);
        Sound(name == "fishing1" ? Sound_s35_fishing1 : Sound_s35_fishing2, act);
        return CatchAt;
    }
}
