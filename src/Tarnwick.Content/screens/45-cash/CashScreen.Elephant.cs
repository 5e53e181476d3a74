using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>
/// The elephant of screen 45, pushed in from the road: the hero climbs up to sit on her head and the bird-man takes her
/// trunk, which goes into the pipe; the hero's jumps blow through it into the machine.
/// </summary>
public sealed partial class CashScreen
{
    /// <summary>One bounce on her head, which the rules count twice.</summary>
    private const float Bounce = 0.9f;

    private static readonly Sfx Trumpet = Stings.Play(Instrument.Trombone, "c4 g3", 0.5f, 0.45f);
    private static readonly Sfx Blast = Foley.Puff.Pitched(0.6f) + Foley.Whoosh + Foley.Clank.After(0.25f);

    private void TheElephant(Clip hero, Clip bird, Clip elephant)
    {
        elephant.Sequence("idle1", from: "elephant").Fan();

        // The hero comes in pushing her from behind, the bird-man leading, and goes round her to his place.
        var pushes = hero.Sequence("elephant_enter", from: "offRight").Feel(Mood.Strained).WalkTo(Spot.Near("elephant", 120, 20)).Utter(Cast.Hero.Voice.Strain)
            .Feel(Mood.Pleased).Wait(0.2f).WalkTo("hero").Turn(-1).Relax(0.2f).Then(HandsDown);
        var leads = bird.Sequence("elephant_enter", from: "offRightBird").Wait(0.5f).WalkTo("bird").Turn(-1).Relax(0.2f);
        var walks = elephant.Sequence("elephant_enter", from: "elephantOff").Feel(Mood.Dreamy).WalkTo("elephant").Sound(Trumpet).Turn(-1).Fan(0.6f);
        Sound(Sound_s44_Cash_elephant_enter, pushes, leads, walks);

        // The nose pose: he climbs up to sit on her head, the bird-man takes her trunk.
        var climbs = hero.Sequence("nose", from: "hero").WalkTo(Spot.Near("elephant", -40, 10)).Feel(Mood.Set).JumpTo("onElephant", height: 60, seconds: 0.6f).Land(0.6f)
            .Sit(0, 0.3f).Feel(Mood.Pleased);
        // Up on her head he swings his feet like a boy on a wall; the bird-man, holding her trunk, taps his foot.
        hero.Sequence("idle5", after: "nose").Sit(0, 0).Feel(Mood.Pleased, 0).Ripple(Nod, 3.2f, u => 4 * Curves.Wave(u, 2))
            .Ripple(Limb.NearFoot.Of(LimbChannel.X), 3.2f, u => 12 * Curves.Wave(u, 3)).Ripple(Limb.FarFoot.Of(LimbChannel.X), 3.2f, u => -12 * Curves.Wave(u, 3)).Idle(3.2f);
        var takes = bird.Sequence("nose", from: "bird").WalkTo("atTrunk").Feel(Mood.Set).Reach("trunkHold", seconds: 0.4f).Beat("hold");
        bird.Sequence("nose_idle", after: "nose").Reach("trunkHold", seconds: 0).Feel(Mood.Pleased)
            .Meanwhile(a => a.Wait(0.8f).Repeat(4, tap => tap.Pose(0.2f, toes: (0, -20)).Pose(0.2f, toes: (0, 0)))).Idle(3.2f);
        var offers = elephant.Sequence("nose", from: "elephant").Wait(0.5f).TrunkAt("trunkHold").Feel(Mood.Happy);
        Sound(Sound_s44_Cash_nose, climbs, takes, offers);

        // Without the pipe out the trunk will not reach the machine.
        var tugs = bird.Sequence("nose_to_cash", after: "nose").Feel(Mood.Set).Pose(0.5f, lean: -14, hip: -10).Utter(Cast.BirdMan.Voice.Strain).Tremble(0.5f)
            .Relax(0.3f).Refuse("pipe-far").Reach("trunkHold", seconds: 0.3f);
        Sound(Sound_s44_Cash_nose_to_cash, tugs);

        // With it: he lifts the pipe's mouth and fits it over the tip of her trunk.
        var fits = bird.Sequence("nose_to_pipe", after: "nose").Feel(Mood.Set).Reach("pipeEnd", seconds: 0.4f).Beat("lift").Sound(Foley.Clank.Gain(0.5f))
            .Reach("trunkHold", seconds: 0.5f).Beat("fit").Sound(Foley.Pop + Foley.Squeak.After(0.1f)).Feel(Mood.Pleased).Wait(0.3f);
        float lift = fits.Sequence.TimeOf("lift"), fit = fits.Sequence.TimeOf("fit");
        DrawsThePipe(fits, time => Math.Clamp((time - lift) / (fit - lift), 0, 1));
        Sound(Sound_s44_Cash_nose_to_pipe, fits);
        var holds = bird.Sequence("connected", after: "nose_to_pipe").Reach("trunkHold", seconds: 0).Feel(Mood.Pleased).Idle(3.2f);
        DrawsThePipe(holds, _ => 1);

        // Back to their places.
        var down = hero.Sequence("idle5_to_idle1", after: "nose").Feel(Mood.Calm).JumpTo(Spot.Near("elephant", -40, 10), height: 40, seconds: 0.5f).Land().WalkTo("hero").Turn(-1).Relax(0.2f).Then(HandsDown);
        var letsGo = bird.Sequence("nose_to_idle1", after: "nose").Relax(0.3f).WalkTo("bird").Turn(-1).Relax(0.2f);
        elephant.Sequence("nose_to_idle1", after: "nose").TrunkDown().Fan(1);
        Sound(Sound_s44_Cash_hero_idle5_to_idle1, down);
        Sound(Sound_s44_Cash_bird_nose_to_idle1, letsGo);
    }

    /// <summary>Draws the pipe's far length over the bird-man's legs, its mouth lifted from the sand to her trunk as far as given, so that the join shows.</summary>
    private void DrawsThePipe(Act act, Func<float, float> raised) => act.Draw((painter, time, clock) =>
    {
        var (foot, lying, held) = (new Vector2(730, 640), Place("pipeEnd"), Place("trunkHold") + new Vector2(0, 14));
        float angle = Curves.AngleOf(Vector2.Lerp(lying, held, raised(time)) - foot) - Curves.AngleOf(lying - foot);
        painter.Push();
        painter.Transform(Matrix3x2.CreateRotation(angle * MathF.PI / 180, foot));
        Sprite("pipe44_part2").DrawInPlace(painter, clock);
        painter.Pop();
    });
}
