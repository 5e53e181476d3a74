/*
 * Stages the business with the fly in the lounge: the bare-handed clap it dodges, the wait with
 * the beak, and the close-up in which the beak snaps at it. StageFly is the way in; it stages the
 * room's fly and the hero, then hands the close-up fly to CircleTheDoughnut and the close-up arm
 * to StageBeak. The times of the close-up lap come from frame numbers in Screen5Manager, so the
 * picture and the rules agree on when the fly can be reached. Sequences are built in order, since
 * later ones look up beats and sequences of earlier ones.
 */
namespace Tarnwick.Content;

// The fly on the doughnut: too quick for bare hands, but not for a beak.
public sealed partial class LoungeScreen
{
    /// <summary>The fly of the close-up sits on the doughnut from its landing to the end of this many frames.</summary>
    private const int FlyLapFrames = 92;

    /// <summary>It leaves this many frames early and lands as many late, so that a tap that looks good always is.</summary>
    private const int FlyGraceFrames = 2;

    private static readonly Voice FlyVoice = new(Pitch: 520, Smallness: 1.5f, Rasp: 0.5f);

    private void StageFly(Clip hero)
    {
        var fly = Prop("fly_baked");
        // The two flights and two turns last 1.3 + 0.2 + 1.3 + 0.2 = 3 seconds, as long as the
        // bobbing beside them, so the loop closes without a jump. Change one and the other must
        // follow. A stretch of -1 mirrors the fly for its way back.
        fly.Loop("hover").Meanwhile(a => a.Bob((0, 9), 3, 4)).Move(1.3f, offset: (26, -14)).Move(0.2f, stretch: (-1, 1))
            .Move(1.3f, offset: (0, 0)).Move(0.2f, stretch: (1, 1));

        var clapping = hero.Sequence("takeFly").Feel(Mood.Sly).WalkTo("underFly").LookAt("fly_baked").Pose(0.2f, crouch: 24, lean: 12, near: (-30, 50), far: (10, 60))
            .Sound(Foley.Hop).Ripple(Channel.Lift, 0.5f, u => 110 * Curves.Arc(u))
            .Pose(0.13f, crouch: 0, lean: 4, nod: -12, near: (60, -60), far: (90, -20), grips: (-1, -1), toes: (40, 30))
            .Beat("dodge").Pose(0.1f, near: (104, -66), far: (68, -72)).Sound(Foley.Slap).Pose(0.27f, toes: (0, 0)).Land().Relax(0.2f)
            .Meanwhile(a => a.Think("snapper", 1.4f, side: 1)).Refuse().Wait(0.4f).WalkTo("middle");
        // Reads the time of "dodge" from the finished clap, so that has to be built first. The
        // bobbing stops 0.1 seconds short of the beat, which puts the fly on its way before the
        // hands meet.
        var dodging = fly.Sequence("dodge").Whenever(clapping).Bob((0, 6), clapping.Sequence.TimeOf("dodge") - 0.1f, 2).Feel(Mood.Shocked).Sound(Foley.Buzz(0.4f, 300))
            .Move(0.2f, offset: (-80, -40), rotation: -20, ease: Ease.OutQuad).Wait(0.3f).Feel(Mood.Happy).Utter(FlyVoice.Giggle).Shake(3, 0.7f).Compose()
            .Sound(Foley.Buzz(0.8f)).Move(0.8f, offset: (0, 0), rotation: 0).ThenLoop("hover");
        Sound(Sound_s5_takeFly, clapping, dodging);

        Sound(Sound_s5_fly, hero.Sequence("fly").WalkTo("underFly").Feel(Mood.Sly).TakeOut("snapper").Sound(Foley.Tap.Repeat(2, 0.14f))
            .LookAt("fly_baked").Feel(Mood.Set).Wield(-40, 0.35f).Pose(0.35f, lean: 4, crouch: -4, far: (62, -74), toes: (24, 24)));
        // Starts from the pose in which "fly" leaves him, so it has to undo that one's wield,
        // lean, raised hand and tiptoes before he pockets the snapper.
        hero.Sequence("backIdleFly", after: "fly").Feel(Mood.Happy).Wield(0, 0.25f).Pose(0.25f, lean: -3, crouch: 0, nod: 0, far: (80, -20), toes: (0, 0))
            .Ripple(Limb.FarHand.Of(LimbChannel.HeldAngle), 0.5f, u => 12 * Curves.Wave(u, 5)).Wait(0.5f).Pocket().WalkTo("middle");

        CircleTheDoughnut(Prop("fly5_baked"));
        var bird = Prop("bird5a_baked");
        StageBeak(bird);
        // The room's fly vanishes along with the catch in the close-up. StageBeak has to run
        // before this, because it makes the "catch" looked up here.
        fly.Sequence("gone").Whenever(bird["catch"]).Hide();
    }

    private void CircleTheDoughnut(Clip fly)
    {
        const float dart = 0.16f;
        float Seconds(int frame) => frame / ClipPlayer.StandardFrameRate;

        // The grace widens the absence at both ends: were the fly out of reach from frame 30 to
        // 49, it would leave at frame 28 and land at 52. The extra 1 is there because the last
        // frame out of reach still belongs to the absence.
        var (leaves, lands) = (Seconds(Screen5Manager.FirstFrameOutOfReach - FlyGraceFrames), Seconds(Screen5Manager.LastFrameOutOfReach + 1 + FlyGraceFrames));
        // Darting out and darting back are taken off the round trip, so that the fly touches down
        // exactly at "lands".
        var lap = fly.Loop("lap").Wait(leaves).Feel(Mood.Happy).Sound(Foley.Buzz(lands - leaves, 250)).Move(dart, to: (900, 270), rotation: 20, ease: Ease.OutQuad)
            .Fly(lands - leaves - (2 * dart), [(950, 220), (820, 205), (680, 250), (630, 210), (760, 200), (900, 230), (880, 270)], Ease.Linear)
            .Move(dart, offset: (0, 0), rotation: 0, ease: Ease.InQuad).Feel(Mood.Dreamy).Gaze(0.3f, 1).Sound(Foley.Munch.Pitched(1.8f).Gain(0.5f).Repeat(3, 0.45f));
        // Fills whatever is left of the lap, so its length stays FlyLapFrames however the steps
        // before it are timed. Those steps must end before then, or the remainder turns negative.
        lap.Swing(9, Seconds(FlyLapFrames) - lap.Now, 4);
        // The second buzz sets in at 1.8 seconds, while the first still has 0.4 to run, so there
        // is no gap between them. It repeats at the length of the lap to stay in step with the
        // picture.
        Sound(Sound_s5_fly_game_ambiant, (Foley.Buzz(2.2f, 230).Gain(0.8f) + Foley.Buzz(2.2f, 245).Gain(0.6f).After(1.8f)).Looped(Seconds(FlyLapFrames)));
    }

    private void StageBeak(Clip bird)
    {
        // Beak and jaw turn by the same angle in opposite directions, so 9 degrees here opens a
        // gap of 18, and 0 shuts it.
        static void Gape(Act act, float degrees, float seconds) =>
            act.Part("beak", beak => beak.Move(seconds, rotation: -degrees)).Part("jaw", jaw => jaw.Move(seconds, rotation: degrees));

        static void Lunge(Act act) => act.Then(a => Gape(a, 32, 0.08f)).Sound(Foley.Swish).Part("arm").Move(0.12f, offset: (170, 0), ease: Ease.OutQuad)
            .Then(a => Gape(a, 0, 0.05f)).Wait(0.05f).Sound(Foley.Tap + Foley.Click);

        bird.Rest.Then(a => Gape(a, 9, 0));
        bird.Sequence("up").Part("fly-game-dim", dim => dim.Move(0, opacity: 0).Move(0.2f, opacity: 0.6f))
            .Part("close-up", card => card.Move(0, scale: 0.9f).Move(0.2f, scale: 1, ease: Ease.OutBack))
            .Part("arm").Move(0, offset: (-120, 340)).Wait(0.2f).Sound(Foley.SlideUp).Move(0.5f, offset: (0, 0), ease: Ease.OutBack);
        bird.Sequence("idle").Part("arm").Meanwhile(a => a.Part("jaw").Swing(5, 1.4f, 2)).Bob((5, 7), 1.4f);
        // A miss has to end as it began: the beak opens to the 9 degrees of the rest pose again
        // and the arm returns from its lunge to offset 0.
        bird.Sequence("try").Then(Lunge).Burst(Fx.Dust, (800, 470)).Part("puppet", head => head.Feel(Mood.Puzzled).Gaze(0.5f, -1).Wobble(7, 0.4f))
            .Sound(FlyVoice.Giggle).Wait(0.3f)
            .Then(a => Gape(a, 9, 0.3f)).Part("puppet", head => head.Compose().LookAhead()).Move(0.3f, offset: (0, 0));
        // Unlike a miss, this leaves the beak shut and the arm off its rest position. "finish" is
        // declared after it and takes the arm away from there.
        bird.Sequence("catch").Show("caught-fly").Part("caught-fly", prey => prey.Feel(Mood.Shocked, 0.05f)).Then(Lunge).Hide("caught-fly").Burst(Fx.Stars, (800, 452))
            .Sound(Foley.Buzz(0.9f, 320).Muffled() + Stings.Right.After(0.5f)).Part("puppet", head => head.Feel(Mood.Shocked).Shake(6, 0.7f).Feel(Mood.Happy))
            .Move(0.5f, offset: (70, -50), rotation: -8).Wait(0.7f);
        bird.Sequence("finish", after: "catch").Part("arm").Move(0.35f, offset: (-120, 360), ease: Ease.InBack)
            .Part("fly-game-dim", dim => dim.Move(0.25f, opacity: 0)).Part("close-up").Move(0.25f, to: "fly_baked", scale: 0.05f, ease: Ease.InQuad);

        Sound(Sound_s5_fly_game_up, bird["up"]);
        Sound(Sound_s5_fly_game_try, bird["try"]);
        Sound(Sound_s5_fly_game_catch, bird["catch"]);
    }
}
