/*
 * Builds the named sequences for everything that happens at the pole, on the three clips that the
 * stage passes in. Each step chain is written once, when the stage is set, and only the drawing
 * callbacks run later, frame by frame. Where two or three players act together, their sequences
 * share a name, and one sets its time by a beat marked in another's, so the act with the beat has
 * to be built first. A sequence opened with "from" begins at a named place; one opened with
 * "after" carries on from the end of an earlier sequence.
 */
using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>The pole of screen 47: the small bird on top, the hole at its foot, the stick, and the bird-man's climb.</summary>
public sealed partial class PoleScreen
{
    /// <summary>One pass of the bird-man's shaking at the top, which the small bird hops along to.</summary>
    private const float ShakePass = 1.6f;

    /// <summary>
    /// The other sequences re-pitch this one call to suit the moment: 1.2 as the climber nears the
    /// top, 1.4 in the fall, 0.9 when he gives up. New notes here change them all.
    /// </summary>
    private static readonly Sfx Cheep = Stings.Play(Instrument.Whistle, "e6 g6", 0.18f, 0.35f);
    private static readonly Sfx Flutter = Foley.Swish.Pitched(1.6f).Gain(0.5f).Repeat(3, 0.09f);

    private void TheSmallBird(Clip hero, Clip bird, Clip birdy)
    {
        Perch(birdy);
        ThePoleWithoutTheStick(hero, bird, birdy);
        TheStick(hero);
        TheClimb(hero, bird, birdy);
    }

    private void Perch(Clip birdy)
    {
        // The two waits outside the wing's own steps add up to 3.2 seconds, the span of both
        // ripples. The rotation may swing either way, but the absolute value keeps the lift from
        // going below zero, so she hops and never sinks into the pole.
        birdy.Sequence("birdy_idle").Part("birdy").Ripple(Rotation, 3.2f, u => 4 * Curves.Wave(u, 2)).Ripple(Lift, 3.2f, u => 2 * Math.Abs(Curves.Wave(u, 2)))
            .Part("wing", wing => wing.Wait(1.6f).Swing(-25, 0.4f, 2)).Blink().Wait(1.4f).Sound(Cheep.Gain(0.4f)).Wait(1.8f);
        Heard(birdy["birdy_idle"]);
    }

    /// <summary>Without the stick nobody reaches the top: the hero claps up at it, and the bird-man's jumps fall short.</summary>
    private void ThePoleWithoutTheStick(Clip hero, Clip bird, Clip birdy)
    {
        var clap = hero.Sequence("hero_clap_birdy", from: "hero").WalkTo("underPole").LookAt("atTopOfPole").Feel(Mood.Wonder)
            .Pose(0.25f, lean: -6, near: (84, -20), far: (50, -50)).Pose(0.08f, near: (80, -36), far: (76, -34)).Beat("clap").Sound(Foley.Slap + Foley.Slap.After(0.25f))
            .Pose(0.12f, near: (86, -24), far: (54, -56)).Pose(0.13f, near: (80, -36), far: (76, -34)).Wait(0.3f)
            .Feel(Mood.Sad).Refuse("wished-stick").Feel(Mood.Calm).WalkTo("hero");
        // She starts at the hero's clap, not at a time of her own, so a longer walk to the pole
        // delays her too. The last move returns the offset to zero, which puts her back on her
        // perch.
        birdy.Sequence("hero_clap_birdy").At(clap, "clap").Part("birdy").Sound(Flutter).Move(0.2f, offset: (0, -30), ease: Ease.OutQuad).Part("wing", wing => wing.Swing(-40, 0.4f, 3))
            .Move(0.3f, offset: (0, 0), ease: Ease.OutBack).Sound(Cheep).Wobble(8, 0.5f);
        Sound(Sound_s46_traffic_p2_hero_clap_birdy, clap, birdy["hero_clap_birdy"]);

        // Each jump lands on the spot it left and lowers the arms, so the second pass starts as
        // the first did.
        var jumps = bird.Sequence("birdman_try_birdy", from: "bird").WalkTo("underPole").LookAt("atTopOfPole").Feel(Mood.Set)
            .Repeat(2, a => a.Pose(0.12f, far: (18, -112), grips: (0, 1), ease: Ease.OutQuad).JumpTo("underPole", height: 60, seconds: 0.45f).Land().LowerArms(0.15f))
            .Feel(Mood.Sad).Refuse("wished-stick").Feel(Mood.Calm).WalkTo("bird");
        Sound(Sound_s46_traffic_p2_birdman_try_birdy, jumps);
    }

    /// <summary>The stick goes into the hole, and the hero finds he cannot climb it; the elephant laughs at him while she is there.</summary>
    private void TheStick(Clip hero)
    {
        var putting = hero.Sequence(" hero_stick_in", from: "hero").WalkTo("atHole").TakeOut("held-stick", angle: -90).Feel(Mood.Set).Reach("stickHeld", seconds: 0.4f)
            .Beat("in").Sound(Foley.Thud + Foley.Scratch.After(0.1f)).LetGo().Relax(0.25f).Feel(Mood.Pleased).Pose(0.3f, lean: -6).LookAt("atTopOfPole").Wait(0.4f).Feel(Mood.Calm).WalkTo("hero").Relax(0.2f);
        // Until the beat "in" the stick is the one in his hand; from that very moment the room's
        // picture takes over, just before he lets go.
        DrawsTheStick(putting, time => time >= putting.Sequence.TimeOf("in"));
        Sound(Sound_s46_traffic_p2_hero_stick_in, putting);

        hero.Sequence("hero_hole_no", from: "hero").WalkTo("atHole").LookAt("hole").Pose(0.3f, lean: 16, nod: 14).Feel(Mood.Puzzled).Wait(0.5f).Relax()
            .Refuse("wished-stick").Feel(Mood.Calm).WalkTo("hero");
        Heard(hero["hero_hole_no"]);

        // The two versions differ only in name, sound and the laugh, so the attempt itself is
        // written once.
        foreach (var (name, sound, laughs) in new[] { ("hero_stick_try", Sound_s46_traffic_p2_hero_stick_try, false), ("hero_stick_try_elephant", Sound_s46_traffic_p2_hero_stick_try_elephant, true) })
        {
            // The pose after "slip" takes the lift and the near foot back to zero, undoing the
            // step up before he lands.
            var trying = hero.Sequence(name, from: "hero").WalkTo("atHole").LookAt("atTopOfPole").Feel(Mood.Set).Reach("stickTop", seconds: 0.3f)
                .Pose(0.35f, lift: 24, far: (60, -10), nearFoot: (18, -30)).Utter(Cast.Hero.Voice.Strain).Tremble(0.4f).Beat("slip")
                .Pose(0.2f, lift: 0, crouch: 30, nearFoot: (0, 0)).Sound(Foley.SlideDown).Land(1.4f).Utter(Cast.Hero.Voice.Oof).Feel(Mood.Sheepish).Wait(0.4f).Relax().Feel(Mood.Calm).WalkTo("hero");
            DrawsTheStick(trying, _ => true);
            if (laughs)
            {
                // This goes back to 0.3 seconds after the slip, although the walk home is already
                // written. It therefore comes last, with no further steps chained after it.
                trying.At("slip", plus: 0.3f).Burst(Fx.Notes with { Count = 3 }, "trunkTip").Sound(Trumpet + Cast.Hero.Voice.Laugh.Pitched(0.6f).Gain(0.4f));
            }

            Sound(sound, trying);
        }
    }

    /// <summary>Draws the stick standing in its hole behind the one who plays the sequence, from the moment it is in, as the room shows it once it is.</summary>
    private void DrawsTheStick(Act act, Func<float, bool> isIn) => act.Draw((painter, time, clock) =>
    {
        if (isIn(time))
        {
            Sprite("stick46").DrawInPlace(painter, clock);
        }
    }, behind: true);

    /// <summary>With the stick for a first step the bird-man climbs, shakes the pole at the top, and the small bird drops into the hero's hands.</summary>
    private void TheClimb(Clip hero, Clip bird, Clip birdy)
    {
        var up = bird.Sequence("birdman_birdy_up", from: "bird").WalkTo("birdAtPole").Feel(Mood.Set).LookAt("atTopOfPole").Sound(Foley.Creak.Gain(0.4f))
            .ClimbTo("onPole").Beat("top").Feel(Mood.Strained);
        // Her alarm begins 0.6 seconds before he arrives, while he is still climbing.
        birdy.Sequence("birdman_birdy_up").Part("birdy").At(up, "top", plus: -0.6f).Sound(Cheep.Pitched(1.2f)).Wobble(10, 0.4f).Part("wing", wing => wing.Swing(-30, 0.3f, 2));
        Sound(Sound_s46_traffic_p2_birdman_birdy_up, up, birdy["birdman_birdy_up"]);
        DrawsTheStick(up, _ => true);

        // The mood changes in zero time because he is already strained when the climb ends. The
        // second creak comes at half a pass, 0.8 of 1.6 seconds, which keeps the creaks even when
        // passes follow one another.
        var shaking = bird.Sequence("birdman_birdy_cycle", after: "birdman_birdy_up").Feel(Mood.Strained, 0)
            .Ripple(HipX, ShakePass, u => 6 * Curves.Wave(u, 4)).Ripple(Lift, ShakePass, u => 6 * Math.Abs(Curves.Wave(u, 2)))
            .Sound(Foley.Creak.Gain(0.3f) + Foley.Creak.Pitched(1.2f).Gain(0.3f).After(ShakePass / 2)).Wait(ShakePass);
        // Her ripples, wing and wait all use the same pass length as his, so that the two stay in
        // step.
        birdy.Sequence("birdman_birdy_cycle").Part("birdy").Ripple(Rotation, ShakePass, u => 12 * Curves.Wave(u, 4)).Ripple(Lift, ShakePass, u => 8 * Math.Abs(Curves.Wave(u, 2)))
            .Part("wing", wing => wing.Swing(-35, ShakePass, 4)).Wait(ShakePass);
        Sound(Sound_s46_traffic_p2_birdman_birdy_cycleloop, shaking);
        DrawsTheStick(shaking, _ => true);

        // This carries on from the climb, not from the shaking, as does the sequence where she
        // falls. A pass of shaking must therefore leave him as it found him.
        var down = bird.Sequence("birdman_birdy_down", after: "birdman_birdy_up").Feel(Mood.Sad).ClimbTo("birdAtPole").Land().Feel(Mood.Calm).WalkTo("bird").Relax(0.2f);
        birdy.Sequence("birdman_birdy_down").Part("birdy").Wait(0.4f).Sound(Cheep.Pitched(0.9f)).Wobble(5, 0.6f);
        Sound(Sound_s46_traffic_p2_birdman_birdy_down, down, birdy["birdman_birdy_down"]);
        DrawsTheStick(down, _ => true);

        var shake = bird.Sequence("birdman_birdy_hero", after: "birdman_birdy_up").Feel(Mood.Strained).Ripple(HipX, 0.6f, u => 10 * Curves.Wave(u, 6)).Wait(0.6f).Beat("shake")
            .Feel(Mood.Happy).Wait(0.4f).ClimbTo("birdAtPole").Land().Feel(Mood.Calm).WalkTo("bird").Relax(0.2f);
        // She is hidden at "caught", the same moment at which the hero's hand takes up its own
        // picture of her.
        var falls = birdy.Sequence("birdman_birdy_hero").At(shake, "shake").Part("birdy").Sound(Cheep.Pitched(1.4f) + Flutter)
            .Fly(1.1f, [Spot.Near("atTopOfPole", -40, 60), Spot.Near("catch", 30, -60), "catch"]).Beat("caught").Hide();
        // He sets off 0.45 seconds before the catch, about 0.65 into her flight of 1.1. The second
        // call to At ties the hold to the beat itself, not to the sum of his walk and reach.
        var catching = hero.Sequence("birdman_birdy_hero", from: "hero").LookAt("atTopOfPole").Feel(Mood.Wonder).At(falls, "caught", plus: -0.45f).WalkTo(Spot.Near("catch", 0, 200))
            .Reach("catch", seconds: 0.3f).At(falls, "caught").Beat("caught").Sound(Foley.Squeak).Hold("held-birdy").Feel(Mood.Happy).Admire().Pocket().WalkTo("hero");
        Sound(Sound_s46_traffic_p2_birdman_birdy_hero, shake, falls, catching);
        // Of the three who play this sequence only the bird-man draws the stick, so it is painted
        // once, behind him.
        DrawsTheStick(shake, _ => true);
    }
}
