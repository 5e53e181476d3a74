using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>
/// The rope over the two pulleys: the handle hangs on the right, the hook lies on the left, and the guitar comes up on it.
/// While the hero works it the room's own pictures of rope and guitar are off, so each sequence draws them as they move.
/// </summary>
public sealed partial class CaveScreen
{
    private static readonly Color Hemp = "#d8b27a";
    private const float RopeWidth = 6, RopeRim = 2.5f;

    private static readonly Vector2 LeftPulley = new(300, 76), RightPulley = new(1000, 76);

    /// <summary>The top of the handle as it hangs free, and as it hangs with the guitar tied on the other end.</summary>
    private const float HandleDown = 470, HandleUp = 430;

    /// <summary>Where the hand holds the handle, below its top.</summary>
    private const float HandleGrip = 22;

    private static readonly Vector2 GuitarStuck = new(250, 520), GuitarUp = new(300, 330), GuitarHead = new(0, -104);
    private const float GuitarStuckAngle = -24;

    private static readonly Line LeftLying = new(LeftPulley, new(305, 640), new(430, 604), -74);

    private static Line RightHanging(float top) => Line.Straight(RightPulley, new(RightPulley.X, top), 0);

    private static Line LeftTied(Vector2 guitar, float angle) => Line.Straight(LeftPulley, HeadOf(guitar, angle), angle);

    private static Vector2 HeadOf(Vector2 guitar, float angle) => guitar + Curves.Turned(GuitarHead, angle);


    private void PullTheRightCable(Clip hero)
    {
        var grip = new Vector2(RightPulley.X, HandleDown + HandleGrip);
        var pulling = hero.Sequence("cable", from: "R").Reach(grip, seconds: 0.4f).Beat("grab").Sound(Foley.Rustle);
        var drop = Haul(pulling, grip, (0.1f, 0), (0.4f, 52), (0.55f, 52), (0.85f, 0));
        pulling.Beat("pulled").At("pull").Sound(Foley.Click + Foley.Creak.Pitched(1.4f).Gain(0.5f)).At("pulled").Relax(0.3f).Compose().Wait(0.2f);
        Rope(pulling, time => RightHanging(HandleDown + drop(time)), "handle");
        Sound(Sound_s39_cable, pulling);

        var seeing = hero.Sequence("light_on", from: "R").LookAt("code").Feel(Mood.Wonder).Wait(1.4f).Realise().Wait(0.4f).Compose();
        Rope(seeing, _ => RightHanging(HandleDown), "handle");
        State("Screen39RightGradientBlackSquareAnimation", layer: 1).Part("LeftGradientBlackSquare").Sound(Foley.Zap)
            .Move(0, opacity: 1).Move(0.12f, opacity: 0.3f).Move(0.1f, opacity: 0.8f).Move(0.8f, opacity: 0);
        Sound(Sound_s39_lights_on, Foley.Zap + Foley.Buzz(0.8f, 120).Gain(0.4f));

        // With nothing on the hook, a pull only lifts the loose end off the floor a little.
        var nothing = hero.Sequence("cable_no", from: "R").Reach(grip, seconds: 0.4f).Beat("grab").Sound(Foley.Rustle);
        var slack = Haul(nothing, grip, (0.1f, 0), (0.4f, 52), (0.6f, 52), (0.9f, 0));
        nothing.Beat("pulled").At("pull").Sound(Foley.Creak.Pitched(1.2f).Gain(0.6f)).At("pulled").Sound(Foley.Thud.Gain(0.4f)).Relax(0.3f)
            .Feel(Mood.Puzzled).LookAt("left-cable").Wait(0.3f).Shrug().Compose();
        var lifted = new Line(LeftPulley, new(302, 590), new(398, 560), -40);
        Rope(nothing, time => RightHanging(HandleDown + slack(time)), "handle");
        Rope(nothing, time => Line.Lerp(LeftLying, lifted, slack(time) / 52), "rope-hook");
        Sound(Sound_s39_CableNo, nothing);

        // The guitar holds, holds, and then comes out of the crack all at once.
        var freeing = hero.Sequence("free_guitar", from: "R").Reach(new Vector2(RightPulley.X, HandleUp + HandleGrip), seconds: 0.45f).Beat("grab").Sound(Foley.Rustle)
            .Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain);
        float start = freeing.Now;
        var pull = Haul(freeing, new Vector2(RightPulley.X, HandleUp + HandleGrip), (0.15f, 0), (0.5f, 34), (0.8f, 40), (1.0f, 112), (1.5f, 112));
        freeing.Meanwhile(a => a.At(start + 0.5f).Tremble(0.3f).At(start + 0.8f).Beat("pop").Sound(Foley.Crack + Stings.Play(Instrument.Guitar, "e3+b3+e4+g#4", 0.8f, 0.5f))
            .Pose(0.2f, lean: -14, crouch: 22, ease: Ease.OutQuad).Wait(0.15f)).At(start + 1.0f).Beat("pulled").At(start + 1.5f).Beat("release")
            .Sound(Foley.SlideUp.Gain(0.5f)).Relax(0.3f).Feel(Mood.Happy).LookAt("guitar-up").Wait(0.3f).Cheer().Compose();
        float pop = start + 0.8f, top = start + 1.05f, release = start + 1.5f;
        var rise = Keys((pop, 0), (top, 1));
        var sink = Keys((release, GuitarUp.Y - 34), (release + 0.4f, GuitarUp.Y));
        var handle = Keys((release, HandleUp + 112), (release + 0.35f, HandleUp));
        Vector2 Guitar(float time) => time < top
            ? Vector2.Lerp(GuitarStuck, GuitarUp - new Vector2(0, 34), Ease.OutQuad(rise(time)))
            : new Vector2(GuitarUp.X, sink(time));
        float Angle(float time) => time < top ? float.Lerp(GuitarStuckAngle, 10, rise(time)) : 10 * Curves.Ring(Math.Min(1, (time - top) / 2.2f), 3);
        Rope(freeing, time => RightHanging(time < release ? HandleUp + pull(time) : handle(time)), "handle");
        Rope(freeing, time => LeftTied(Guitar(time), Angle(time)), "rope-hook", Guitar, Angle);
        Sound(Sound_s39_freeGuitar, freeing);
    }

    private void FreeTheGuitar(Clip hero)
    {
        var stuck = HeadOf(GuitarStuck, GuitarStuckAngle);
        var neck = Place("guitar-neck");

        // The hand is on the neck, and the guitar rocks in its crack as the hero heaves.
        var tugging = hero.Sequence("guitar_stuck", from: "L").WalkTo("at-guitar").Reach("guitar-neck").Beat("grab").Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain);
        float tug = tugging.Now;
        float Rock(float time) => time < tug || time > tug + 1.1f ? 0 : 4 * Curves.Wave((time - tug) / 1.1f, 4) * Curves.Hump((time - tug) / 1.1f);
        Vector2 OnTheNeck(float time, Vector2 offset) => GuitarStuck + Curves.Turned(neck + offset - GuitarStuck, Rock(time));
        tugging.Pin(FarHand, 1.1f, time => OnTheNeck(time, Vector2.Zero)).Pin(NearHand, 1.1f, time => OnTheNeck(time, new(16, 16)))
            .Pose(0.3f, lean: -10, crouch: 14, hip: 8).Ripple(Channel.HipX, 1.1f, u => 2.5f * Curves.Wave(u, 9)).Wait(0.8f).Sound(Foley.Creak.Gain(0.5f)).Wait(0.3f)
            .Beat("slip").Sound(Cast.Hero.Voice.Oof).Pose(0.15f, lean: -16, crouch: 4, near: (-30, 40), far: (-10, 30), ease: Ease.OutQuad).Feel(Mood.Sad).Relax(0.35f)
            .Think("held-cable", 1.2f).Compose().WalkTo("L").Turn(-1);
        Guitar(tugging, time => GuitarStuck, time => GuitarStuckAngle + Rock(time));
        Sound(Sound_s39_GuitarStuck, tugging);

        hero.Sequence("no", from: "L").LookAt("guitar-head").ShakeHead().Think("held-handle", 1).Compose();

        // The hook comes up off the floor in the hand, and the rope on the right takes up the slack once it is on.
        var tying = hero.Sequence("guitar_cable", from: "L").Reach("left-cable").Beat("grab").Sound(Foley.Rustle).Relax(0.25f).WalkTo("at-guitar")
            .Reach("guitar-head", seconds: 0.45f).Beat("tie").Sound(Foley.Zip + Foley.Clink.After(0.2f)).Tremble(0.4f).Relax().NodYes().WalkTo("L").Turn(-1);
        float grab = tying.Sequence.TimeOf("grab"), tie = tying.Sequence.TimeOf("tie");
        var lift = Keys((grab, 0), (grab + 0.5f, 1));
        var taut = Keys((tie, 0), (tie + 0.25f, 1));
        Line Carried(float time)
        {
            var hand = tying.Sequence.Where(time, FarHand);
            var hanging = new Line(LeftPulley, ((LeftPulley + hand) / 2) + new Vector2(14, 60), hand, float.Lerp(-74, GuitarStuckAngle, lift(time)));
            return time < grab ? LeftLying : time < tie ? Line.Lerp(LeftLying with { To = hand }, hanging, lift(time)) : Line.Lerp(hanging with { To = stuck }, LeftTied(GuitarStuck, GuitarStuckAngle), taut(time));
        }

        var rising = Keys((tie, HandleDown), (tie + 0.3f, HandleUp));
        Guitar(tying, _ => GuitarStuck, _ => GuitarStuckAngle);
        Rope(tying, Carried, "rope-hook");
        Rope(tying, time => RightHanging(rising(time)), "handle");
        Sound(Sound_s39_GuitarCable, tying);

        // Off the hook, the loose end drops back to the floor and the handle on the right slides down.
        var taking = hero.Sequence("take_guitar", from: "L").WalkTo("under-guitar").Reach("guitar-up", seconds: 0.45f).Beat("grab").Sound(Foley.Rustle).Hold("held-guitar")
            .Wait(0.2f).Beat("unhook").Sound(Foley.Clink).Admire().Pocket().WalkTo("L").Turn(-1);
        float unhook = taking.Sequence.TimeOf("unhook"), took = taking.Sequence.TimeOf("grab");
        var fall = Keys((unhook, 0), (unhook + 0.45f, 1));
        var sliding = Keys((unhook, HandleUp), (unhook + 0.45f, HandleDown));
        var hangingUp = LeftTied(GuitarUp, 0);
        Guitar(taking, _ => GuitarUp, _ => 0, until: took);
        Rope(taking, time => Line.Lerp(hangingUp, LeftLying, Ease.InQuad(fall(time))), "rope-hook");
        Rope(taking, time => RightHanging(sliding(time)), "handle");
        taking.At("unhook", 0.45f).Sound(Foley.Thud.Gain(0.5f));
        Sound(Sound_s39_take_guitar, taking);
    }

    /// <summary>Both hands go with the handle as it comes down by so many pixels, at times counted from now.</summary>
    private static Func<float, float> Haul(Act act, Vector2 grip, params (float After, float Depth)[] keys)
    {
        float start = act.Now, length = keys[^1].After;
        var depth = Keys([.. keys.Select(key => (start + key.After, key.Depth))]);
        int pull = Array.FindIndex(keys, key => key.Depth > 0);
        act.Pin(FarHand, length, time => grip + new Vector2(0, depth(time))).Pin(NearHand, length, time => grip + new Vector2(-4, 20 + depth(time)))
            .Feel(Mood.Strained).At(start + keys[pull - 1].After).Pose(0.3f, lean: -6, crouch: 16, nod: 6).At(start + keys[pull].After).Beat("pull")
            .At(start + length - 0.3f).Pose(0.3f, lean: 0, crouch: 0, nod: 0).At(start + length);
        return depth;
    }

    /// <summary>Draws the rope behind the hero all through the sequence, with the handle or the hook at its end.</summary>
    private void Rope(Act act, Func<float, Line> line, string end, Func<float, Vector2>? guitar = null, Func<float, float>? angle = null)
    {
        var (tip, sequence) = (Sprite(end), act.Sequence);
        if (guitar is not null && angle is not null)
        {
            Guitar(act, guitar, angle);
        }

        act.Draw(behind: true, overlay: (painter, time, clock) =>
        {
            var rope = line(Math.Min(time, sequence.Duration));
            painter.Curve(rope.From, rope.Bend, rope.To, Hemp, RopeWidth, RopeRim);
            tip.Draw(painter, rope.To, clock, rotation: rope.Angle);
        });
    }

    /// <summary>Draws the guitar behind the hero, in the crack's mouth while it is still low.</summary>
    private void Guitar(Act act, Func<float, Vector2> place, Func<float, float> angle, float until = float.MaxValue)
    {
        var (guitar, lip, sequence) = (Sprite("held-guitar"), Sprite("crack-lip"), act.Sequence);
        act.Draw(behind: true, overlay: (painter, time, clock) =>
        {
            float now = Math.Min(time, sequence.Duration);
            if (now < until)
            {
                guitar.Draw(painter, place(now), clock, rotation: angle(now));
                lip.DrawInPlace(painter, clock);
            }
        });
    }

    /// <summary>A value that eases from key to key, and holds before the first and after the last.</summary>
    private static Func<float, float> Keys(params (float Time, float Value)[] keys) => time => Curves.Eased(keys, time);

    /// <summary>A rope from a pulley, the point it bends towards, its end, and the angle of what hangs there.</summary>
    private readonly record struct Line(Vector2 From, Vector2 Bend, Vector2 To, float Angle)
    {
        public static Line Straight(Vector2 from, Vector2 to, float angle) => new(from, (from + to) / 2, to, angle);

        public static Line Lerp(Line a, Line b, float u) =>
            new(Vector2.Lerp(a.From, b.From, u), Vector2.Lerp(a.Bend, b.Bend, u), Vector2.Lerp(a.To, b.To, u), float.Lerp(a.Angle, b.Angle, u));
    }
}
