/*
 * Stages the sequences of the hero and the pinata in the left half of the room and ties them to
 * the screen's sounds. StageTheStaffRoom lays down the entrances, idles and walks itself, then
 * hands over to KickInVain twice, to BreakThePinata and to TakeTheToy. Hero and pinata have
 * separate timelines: one marks a beat and the other jumps to it with At, so moving or renaming a
 * beat shifts or breaks the partner's reaction. A sequence is built before another act or a Sound
 * call refers to it, which fixes the order of the statements.
 */
namespace Tarnwick.Content;

// The left half: the pinata laughs at kicks, and meets a broom.
public sealed partial class StaffRoomScreen
{
    private static readonly Voice Donkey = new(Pitch: 300, Smallness: 1.15f, Rasp: 0.5f);
    /// <summary>
    /// The syllables last 0.16 and 0.24 s, 0.40 s together, so the 0.44 s given to Repeat leaves a
    /// short breath before the second bray.
    /// </summary>
    private static readonly Sfx Bray = Donkey.Syllable("ii", 0.16f, 1.7f, 1.9f, 1.8f).Then(Donkey.Syllable("ao", 0.24f, 0.8f, 0.72f, 0.62f)).Repeat(2, 0.44f);
    private static readonly Fx Sweets = new(["pink-sweet", "blue-sweet", "gold-sweet"], 26, 0.72f, 240) { Heading = 90, Spread = 200, Gravity = 1000, Spin = 400 };

    private void StageTheStaffRoom(Clip hero, Clip pinata)
    {
        var opening = pinata.Sequence("opening").Part("passing-light").Show().Flit(0.9f, (300, 190), (500, 200)).Beat("nose").Twinkle();
        // At("nose") goes back to the moment the light reached the nose, so the pinata wobbles
        // while the light is still on its 1.3 s way out, not after it has gone.
        opening.Flit(1.3f, (600, 390), (800, 200), (1000, 330), (1380, 380)).Hide().At("nose").Part("pendulum")
            .Feel(Mood.Shocked).Sound(Donkey.Huh + Foley.Paper).Wobble(-9, 2, 2).Compose().Wait(0.2f);
        Sound(Sound_s3_pinyata_open, opening);

        hero.Sequence("open", from: "offLeft").Feel(Mood.Set).RunTo("byTheDoor").Sound(Foley.Squeak.Pitched(0.7f)).Pose(0.15f, lean: -10).LookAt("donkey-head")
            .Feel(Mood.Wonder).Say(Cast.Hero.Voice.Ooh).Compose().Relax();
        hero.Sequence("idle1", from: "byTheDoor").Idle();
        hero.Sequence("idle2", from: "leftOfPinata").Idle();
        hero.Sequence("idle3").Idle();
        hero.Sequence("walk1", from: "byTheDoor").Feel(Mood.Sly).WalkTo("leftOfPinata");
        hero.Sequence("open2", from: "offRight").WalkTo("rightOfPinata");
        hero.Sequence("walkOut1", from: "leftOfPinata").Go(Gait.Walk with { Stride = 104, StepTime = 0.21f }, "offRight").Hide();
        hero.Sequence("walkOut2").WalkTo("offRight").Hide();
        hero.Sequence("walkOut3").Feel(Mood.Pleased).Turn(1).Sound(Squeak.Gain(0.5f).Repeat(3, 0.4f))
            .Go(Gait.Walk with { Bounce = 20, StepHeight = 36 }, "offRight").Hide();
        // Both kicks run through the same choreography and differ in where they begin: the first
        // names leftOfPinata, the second names no place. The kick sound below is built from the
        // first pair.
        KickInVain(hero.Sequence("kick1", from: "leftOfPinata"), pinata.Sequence("kick1"));
        KickInVain(hero.Sequence("kick2"), pinata.Sequence("kick2"));

        Sound(Sound_s3_hero_open, hero["open"]);
        Sound(Sound_s3_hero_walk1, hero["walk1"]);
        Sound(Sound_s3_hero_open2, hero["open2"]);
        Sound(Sound_s3_hero_walkOut1, hero["walkOut1"]);
        Sound(Sound_s3_hero_walkOut2, hero["walkOut2"]);
        Sound(Sound_s3_hero_walkOut3, hero["walkOut3"]);
        Sound(Sound_s3_hero_kick, hero["kick1"], pinata["kick1"]);
        BreakThePinata(hero, pinata);
        TakeTheToy(hero, pinata);
    }

    /// <summary>A flying kick that just stirs a hoof, and ends on his back.</summary>
    private static void KickInVain(Act hero, Act pinata)
    {
        // Taken before the jump, since the steps below move him: start is where he shuffles back
        // to, and way is the sign that turns "forward" into left or right.
        var (start, way) = (hero.Ground, hero.Heading);
        // The 0.7 s forward move runs beside two airborne poses of 0.34 s, 0.68 s in all, so he
        // comes down just as the drift ends. The dust reads hero.Ground afresh at that point, and
        // so rises where he lands rather than at start.
        hero.LookAt("donkey").Feel(Mood.Set).Pose(0.25f, crouch: 28, lean: 18, near: (-40, 56), far: (-20, 60)).Sound(Foley.Hop).Utter(Kiai)
            .Meanwhile(a => a.Move(0.7f, by: (104 * way, 0), ease: Ease.OutQuad))
            .Pose(0.34f, lift: 146, spin: -58, crouch: 0, lean: 0, near: (-60, 10), far: (60, -20), nearFoot: (84, -100), farFoot: (10, -14), toes: (-40, 30), ease: Ease.OutQuad)
            .Beat("kick").Sound(Foley.Whoosh).Feel(Mood.Shocked).Pose(0.34f, lift: -52, spin: -84, nearFoot: (50, -30), farFoot: (30, -10), ease: Ease.InQuad)
            .Sound(Foley.Thud + hero.Voice.Oof).Burst(Fx.Dust, hero.Ground).Feel(Mood.Strained)
            .Pose(0.2f, nearFoot: (-20, 0), farFoot: (-14, 0), ease: Ease.OutBounce).Beat("down").Wait(0.35f)
            .Feel(Mood.Sad).Meanwhile(a => a.Move(0.4f, to: start)).Ripple(Channel.Lift, 0.4f, u => 34 * Curves.Arc(u)).Relax(0.4f).LookAt("donkey").Feel(Mood.Puzzled)
            .Think("Items/S3_Broom", 1.2f, side: -way).Compose().LookAhead().Wait(0.15f);
        // The pendulum stirs at the kick and the laugh waits for "down", 0.54 s later (0.34 +
        // 0.2), while the 2.4 s wobble is still running. With way = 1 the first push is -11
        // degrees, with way = -1 it is 11.
        pinata.At(hero, "kick").Part("pendulum", a => a.Sound(Foley.Paper).Wobble(-11 * way, 2.4f, 2))
            .At(hero, "down").Part("donkey-head").Feel(Mood.Happy).Sound(Bray).Swing(9, 0.88f, 2).Compose().Wait(0.2f);
    }

    private void BreakThePinata(Clip hero, Clip pinata)
    {
        // Wield takes no time of its own on the timeline, so the staff moves during the pose that
        // follows, and the two durations are kept equal here and in Swing.
        void WindUp(Act a) => a.Wield(-55, 0.3f).Pose(0.3f, lean: -12, crouch: 14, near: (50, 10), far: (30, -70));
        void Swing(Act a, float angle) => a.Sound(Foley.Whoosh).Wield(angle, 0.12f, ease: Ease.InQuad)
            .Pose(0.12f, lean: 10, crouch: 2, near: (-50, 30), far: (66, -52), ease: Ease.InQuad);

        // Three blows share WindUp and Swing and differ in the final angle: 35 misses, 24 hits, 58
        // smashes. The pinata hangs its reactions on "ready", "hit" and "smash", and the toy is
        // timed to "bonk".
        var attack = hero.Sequence("break").TakeOut("staff").Feel(Mood.Sly).Gaze(0.7f, -0.8f)
            .Pose(0.15f, crouch: 16, near: (-60, -10), far: (88, 0), grips: (-1, 0)).Then(Twirl)
            .Feel(Mood.Set).Then(WindUp).Beat("ready").Wait(0.12f).Then(a => Swing(a, 35)).Beat("miss")
            .Wield(105, 0.2f, ease: Ease.OutQuad).Feel(Mood.Shocked).Pose(0.2f, lean: 30, far: (80, 20)).Wait(0.45f)
            .Feel(Mood.Stern).Then(WindUp).Then(a => Swing(a, 24)).Beat("hit").Sound(Foley.Bonk + Foley.Paper).Tremble(0.35f)
            .Feel(Mood.Furious).Then(WindUp).Pose(0.25f, crouch: 32).Utter(Kiai)
            .Pose(0.3f, lift: 96, crouch: 0, nearFoot: (-30, -30), farFoot: (30, -36), ease: Ease.OutQuad)
            .Then(a => Swing(a, 58)).Beat("smash").Wait(0.22f).Wield(96, 0.25f)
            .Pose(0.25f, lift: 0, far: (70, 30), nearFoot: (0, 0), farFoot: (0, 0), ease: Ease.InQuad).Land().Beat("burst")
            .Feel(Mood.Happy).Wait(0.25f).Pocket().Feel(Mood.Happy).Sound(Stings.Right)
            .Pose(0.25f, near: (-66, -50), far: (70, -50), elbows: (-1, 1), grips: (-1, -1)).Wait(0.2f).Beat("bonk");
        // Read while the timeline stands at "bonk", before later poses move the head. The toy aims
        // at this point too. The stars use it less (56, -30), which comes to Eyes + (10, -74).
        var crown = attack.Eyes + new Vector2(66, -104);
        attack.Feel(Mood.Shocked).Land(0.9f).Burst(Fx.Stars, crown - new Vector2(56, -30)).LowerArms()
            .Wait(0.35f).LookAt("toy").Feel(Mood.Wonder).Say(Cast.Hero.Voice.Ooh).Compose().Relax();

        // The dodge takes 0.2 s from "ready", while the blow needs 0.12 s of waiting and 0.12 s of
        // swing, so the pinata is out of the way at 0.2 when the staff arrives at 0.24.
        var victim = pinata.Sequence("break").Part("pendulum").Wait(0.5f).Feel(Mood.Worried).Gaze(-1, 0.5f)
            .At(attack, "ready").Move(0.2f, rotation: 30, ease: Ease.OutQuad).Feel(Mood.Happy).Sound(Bray).Wait(0.3f).Move(0.7f, rotation: -6)
            .At(attack, "hit").Feel(Mood.Shocked).Burst(Fx.Stars, (690, 250)).Part("donkey", a => a.Squish(0.25f))
            .Move(0.35f, rotation: 26, ease: Ease.OutQuad).Feel(Mood.Scared).Move(0.95f, rotation: -4)
            .At(attack, "smash").Sound(Foley.Crack + Foley.Boom.Gain(0.6f) + Foley.Scattered(Foley.Tap, 0.9f, 20).After(0.5f))
            .Show("rump-tear", "fore-tear").Feel(Mood.Shocked)
            .Burst(Fx.Poof, "donkey").Burst(Fx.Confetti with { Count = 70, Spread = 360, Life = 2.4f }, "donkey").Stream(Sweets, 1, (640, 280))
            .Part("fore", a => a.Move(0.5f, rotation: 38, ease: Ease.OutBack).Wait(0.6f).Feel(Mood.Bored))
            .Part("rump", a => a.Move(0.5f, rotation: -48, ease: Ease.OutBack))
            .Part("litter", a => a.Wait(0.55f).Show().Move(0, opacity: 0).Move(0.5f, opacity: 1)).To(Channel.Rotation, 0, 0.3f).Meanwhile(a => a.Wobble(16, 2.8f, 3));
        // The toy is put at the donkey in no time and then shown. Its flight lasts whatever
        // remains until "bonk", so it meets the hero's head even if the attack is retimed, as long
        // as this timeline has not yet passed that beat.
        victim.Part("toy").Move(0, to: "donkey").Show().ArcTo(crown, attack.Sequence.TimeOf("bonk") - victim.Now, 420, spin: 360)
            .Sound(Squeak).ArcTo("toy", 0.55f, 150, spin: -360).Sound(Squeak.Pitched(1.15f)).Squish().Burst(Fx.Sparkles);
        Sound(Sound_s3_hero_break, attack, victim);
    }

    private void TakeTheToy(Clip hero, Clip pinata)
    {
        // Subtracted from the manager's pick-up time and also used as the length of the reach, so
        // the hand starts 0.35 s early and arrives exactly at ToyPickUpTime. Both uses must keep
        // the same value.
        const float reaching = 0.35f;
        var taking = hero.Sequence("takeToy").Feel(Mood.Sly).Gaze(-1, 0).Wait(0.25f).LookAt("toy").SneakTo((780, 646))
            .Reach(Spot.Near("toy", -20, -14), pointing: true).Sound(Squeak).Feel(Mood.Happy).Utter(Cast.Hero.Voice.Giggle)
            .Pose(0.25f, lean: 20, crouch: 14, far: (50, 30), grips: (0, 0)).At(Screen3Manager.ToyPickUpTime - reaching).Reach("toy", seconds: reaching)
            .Hold("toy").Wield(-74, 0.28f).Admire().Pocket().Steps(Gait.Walk, "rightOfPinata");
        // Carries on from "break", which leaves the toy showing, so it has to be hidden here now
        // that the hero has it.
        pinata.Sequence("idle3", after: "break").Hide("toy").Part("pendulum").Wobble(2, 2, 1);
        hero.Sequence("idle4").Feel(Mood.Pleased).LookOut().NodYes().Wait(0.4f).Gaze(-1, 0).Wait(0.1f);
        Sound(Sound_s3_hero_takeToy, taking);
    }
}
