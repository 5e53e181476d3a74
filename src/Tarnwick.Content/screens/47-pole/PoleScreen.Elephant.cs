namespace Tarnwick.Content;

/// <summary>The elephant of screen 47, whom the hero pushes from behind while the bird-man leads her by the trunk.</summary>
public sealed partial class PoleScreen
{
    /// <summary>How far the party goes to the left as the elephant is pushed out of the room.</summary>
    private const float PushAway = 1500;

    /// <summary>Her steps on the way out, one bob each.</summary>
    private const int Waddles = 7;

    /// <summary>Where the elephant stands, between her feet.</summary>
    private static readonly Vector2 Feet = new(1000, 670);

    private static readonly Sfx Heave = Foley.Thud.Pitched(0.5f).Gain(0.6f);

    private void TheElephant(Clip hero, Clip bird)
    {
        var leaning = hero.Sequence("hero_elephant_push_idle1", from: "hero").WalkTo(Spot.Near("atRump", 0, 30), "atRump").Feel(Mood.Set).Push("rump", seconds: 0.6f).Pose(0.1f, grips: (-1, -1))
            .Utter(Cast.Hero.Voice.Strain).Sound(Heave).Beat("set");
        DrawsTheElephant(leaning, "body46", _ => Matrix3x2.Identity);
        var waiting = hero.Sequence("hero_elephant_idle", after: "hero_elephant_push_idle1").Feel(Mood.Strained).Tremble(0.6f).Feel(Mood.Bored).LookAt("bird").Wait(0.8f);
        DrawsTheElephant(waiting, "body46", _ => Matrix3x2.Identity);
        var letting = hero.Sequence("hero_elephant_down", after: "hero_elephant_idle").Relax(0.3f).Sound(Foley.Rustle).Utter(Cast.Hero.Voice.Sigh).Feel(Mood.Sheepish).Shrug();
        DrawsTheElephant(letting, "body46", _ => Matrix3x2.Identity);
        Sound(Sound_s46_traffic_p2_hero_elephant_push_idle1, leaning);
        Sound(Sound_s46_traffic_p2_hero_elephant_down, letting);

        var taking = bird.Sequence("birdman_elephant_nose", from: "bird").WalkTo("atTrunk").Feel(Mood.Set).Reach("trunkTip", seconds: 0.35f).Beat("hold").Sound(Foley.Squeak.Pitched(0.7f));
        DrawsTheElephant(taking, "nose46", _ => Matrix3x2.Identity);
        var holding = bird.Sequence("birdman_nose_idle", after: "birdman_elephant_nose").Reach("trunkTip", seconds: 0).Feel(Mood.Pleased).LookAt("hero").Utter(Cast.BirdMan.Voice.Hm).Wait(0.4f)
            .Sound(Trumpet.Pitched(0.8f).Gain(0.5f)).Wait(0.8f);
        DrawsTheElephant(holding, "nose46", _ => Matrix3x2.Identity);
        var dropping = bird.Sequence("birdman_nose_down", after: "birdman_nose_idle").Relax(0.3f).Feel(Mood.Bored).Wait(0.3f).Feel(Mood.Calm).WalkTo("bird");
        DrawsTheElephant(dropping, "nose46", _ => Matrix3x2.Identity);
        Sound(Sound_s46_traffic_p2_birdman_elephant_nose, taking);
        Sound(Sound_s46_traffic_p2_birdman_nose_idle, holding);
        Sound(Sound_s46_traffic_p2_birdman_nose_down, dropping);

        // Both play "elephant_push" from their places at the elephant, and all three go off to the left together.
        var pushing = hero.Sequence("elephant_push", after: "hero_elephant_idle").Relax(0.2f).Turn(-1).Feel(Mood.Strained).Pose(0.2f, lean: 14, near: (60, 40), far: (56, 30), grips: (-1, -1))
            .Utter(Cast.Hero.Voice.Strain).Sound(Heave + Trumpet.After(0.4f)).WalkTo(Spot.Near("atRump", -PushAway, 0));
        var leading = bird.Sequence("elephant_push", after: "birdman_nose_idle").Relax(0.2f).Feel(Mood.Happy).Wait(0.2f).WalkTo(Spot.Near("atTrunk", -PushAway, 0));
        var (pushStarts, pushEnds) = (0.4f, pushing.Now);
        Func<float, Matrix3x2> along = time =>
        {
            // She waddles as she goes: a bob on each heavy step, rolling from foot to foot about her feet.
            float u = Math.Clamp((time - pushStarts) / (pushEnds - pushStarts), 0, 1);
            var step = new Vector2(-PushAway * u, -5 * Math.Abs(Curves.Wave(u, Waddles)));
            return Matrix3x2.CreateRotation(MathF.PI / 180 * 2.5f * Curves.Wave(u, Waddles), Feet) * Matrix3x2.CreateTranslation(step);
        };
        DrawsTheElephant(pushing, "body46", along);
        DrawsTheElephant(leading, "nose46", along);
        Sound(Sound_s46_traffic_p2_elephant_push, pushing, leading);
    }

    /// <summary>Draws a picture of the elephant with the sequence, behind the one who plays it, moved so far at each moment.</summary>
    private void DrawsTheElephant(Act act, string picture, Func<float, Matrix3x2> shift) => act.Draw((painter, time, clock) =>
    {
        painter.Push();
        painter.Transform(shift(time));
        Sprite(picture).DrawInPlace(painter, clock);
        painter.Pop();
    }, behind: true);
}
