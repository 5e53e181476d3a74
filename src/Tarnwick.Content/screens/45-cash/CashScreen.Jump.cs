using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>
/// The hero's jumps on the elephant's head: with the trunk in the pipe each one blows through the machine, and all of
/// them together blow the flower out of it; with the bird-man's beak over the trunk they blow him up like a balloon.
/// </summary>
public sealed partial class CashScreen
{
    private static readonly Sfx Inflate = Foley.SlideUp.Pitched(0.7f) + Foley.Puff.After(0.1f);
    private static readonly Sfx Deflate = Foley.SlideDown + Foley.Zip.Repeat(3, 0.2f) + Foley.Thud.After(1.1f);

    private void TheJump(Clip hero, Clip bird, Clip elephant, Clip giraffe, Clip armadillo)
    {
        var rises = hero.Sequence("jump", after: "idle5").Feel(Mood.Set).Stand(0.3f).Utter(Cast.Hero.Voice.Hm).Pose(0.2f, crouch: 20).Sound(Foley.Creak.Pitched(1.3f).Gain(0.4f)).Beat("spring").Pose(0.15f, crouch: 0).LowerArms(0.1f);
        DrawsTheMachine(rises, _ => true);
        Sound(Sound_s44_Cash_jump, rises);

        var bounces = hero.Sequence("jump_loop", after: "jump").Feel(Mood.Happy).JumpTo("onElephant", height: 50, seconds: Bounce - 0.4f).Land(0.7f).Wait(0.4f);
        DrawsTheBlownMachine(bounces, Bounce - 0.4f);
        var holdsOn = bird.Sequence("jump_loop", after: "connected").Reach("trunkHold", seconds: 0).Feel(Mood.Strained).Tremble(Bounce);
        DrawsThePipe(holdsOn, _ => 1);
        Sound(Sound_s44_Cash_jump_loop_one_jump, Blast.Gain(0.6f) + Foley.Thud.Gain(0.5f));

        var sitsBack = hero.Sequence("jump_to_idle5", after: "jump_loop").Feel(Mood.Puzzled).Sit(0, 0.4f).Sound(Foley.Thud.Gain(0.4f)).LookAt("machineTop").Wait(0.4f).Shrug(0.3f).Sit(0, 0.3f);
        DrawsTheMachine(sitsBack, _ => true);
        var stays = bird.Sequence("jump_to_idle5", after: "jump_loop").Relax(0.2f).Reach("trunkHold", seconds: 0.2f).Feel(Mood.Sad).Wait(0.6f);
        DrawsThePipe(stays, _ => 1);
        Sound(Sound_s44_Cash_jump_to_idle5, sitsBack);

        TheFlower(hero, bird, elephant, giraffe, armadillo);
    }

    /// <summary>
    /// Both at once: the hero comes down on her head as the bird-man squeezes the trunk, the blast goes through the pipe, the
    /// machine shakes, and the flower comes up out of its top with a newspaper fluttering after; the guards run for it, and
    /// the hero takes the flower and follows the light off to the left.
    /// </summary>
    private void TheFlower(Clip hero, Clip bird, Clip elephant, Clip giraffe, Clip armadillo)
    {
        var lands = hero.Sequence("flower_out", after: "jump_loop").Feel(Mood.Set).JumpTo("onElephant", height: 110, seconds: 0.7f).Land(1.4f).Beat("blast")
            .Feel(Mood.Wonder).LookAt("machineTop").Wait(1.4f).Beat("bloom").Feel(Mood.Happy).Cheer().JumpTo(Spot.Near("elephant", -60, 10), height: 50, seconds: 0.5f).Land()
            .WalkTo(Spot.Near("atMachine", 10, 0)).Reach(Spot.Near("machineTop", 6, -60), seconds: 0.4f).Beat("pick").Sound(Foley.Pop).Hold("held-flower").Admire().Feel(Mood.Happy)
            .WalkTo("offLeft");
        float blast = lands.Sequence.TimeOf("blast"), bloom = lands.Sequence.TimeOf("bloom"), pick = lands.Sequence.TimeOf("pick");
        DrawsTheBlownMachine(lands, blast);
        lands.Draw((painter, time, clock) => Flower(painter, time - bloom, time < pick, clock));
        lands.Draw((painter, time, clock) => PaperFlutters(painter, time - bloom - 0.2f, clock));
        lands.At("blast").Burst(Fx.Poof with { Count = 12, Speed = 260 }, "machineTop").Burst(Fx.Stars with { Count = 5 }, "machineTop");
        lands.At("bloom").Burst(Fx.Sparkles, Spot.Near("machineTop", 0, -70));

        var squeezes = bird.Sequence("flower_out", after: "jump_loop").Reach("trunkHold", seconds: 0).Feel(Mood.Strained).At(blast).Feel(Mood.Shocked, 0.05f).Relax(0.4f)
            .At(bloom).Feel(Mood.Happy).Cheer().Wait(1.2f).WalkTo("offLeft");
        DrawsThePipe(squeezes, time => time < blast + 0.4f ? 1 : Math.Max(0, 1 - ((time - blast - 0.4f) / 0.5f)));
        var blows = elephant.Sequence("flower_out", after: "nose").At(blast - 0.2f).Blow(0.8f).TrunkDown().Feel(Mood.Happy).Trumpet().Fan(1);
        var flees = giraffe.Sequence("flower_out", from: "giraffeFight").At(blast).Startle().Wait(0.3f).RunTo("giraffeRun");
        var fleesToo = armadillo.Sequence("flower_out", from: "armadilloFight").At(blast).Startle().Wait(0.2f).RunTo("armadilloRun");
        Sound(Sound_s44_Cash_flower_out_all, lands.Meanwhile(a => a.At(blast).Sound(Blast + Foley.Clang.After(0.4f)).At(bloom).Sound(Stings.Found + Stings.Idea.After(0.4f))),
            squeezes, blows, flees, fleesToo);
    }

    /// <summary>With the beak over the trunk: no cork and the air goes out of him again round the room; with it, he stays a balloon.</summary>
    private void TheBeakOverTheTrunk(Clip hero, Clip bird, Clip elephant)
    {
        var beaks = bird.Sequence("mouth_in", after: "nose").Feel(Mood.Set).Pose(0.5f, lean: 34, nod: 34, crouch: 24).Sound(Foley.Squeak.Pitched(0.8f)).Feel(Mood.Pleased);
        Sound(Sound_s44_Cash_bird_mouth_in, beaks);
        bird.Sequence("mouth_idle", after: "mouth_in").Pose(0, lean: 34, nod: 34, crouch: 24).Feel(Mood.Pleased, 0).Ripple(Squash, 2.4f, u => 0.03f * Curves.Wave(u, 2)).Idle(2.4f);
        bird.Sequence("mouth_out", after: "mouth_in").Relax(0.4f).Reach("trunkHold", seconds: 0.3f).Feel(Mood.Calm);
        var looks = hero.Sequence("mouth", after: "idle5").Sit(0, 0).Feel(Mood.Puzzled).LookAt("atTrunk").Wait(0.4f).Laugh(0.6f).Sit(0, 0.3f);
        Heard(looks);

        // Not held by the beak: the puff only ruffles the bird-man.
        var puffs = hero.Sequence("inflates1", after: "idle5").Stand(0.2f).JumpTo("onElephant", height: 40, seconds: 0.5f).Land().Sit(0, 0.3f).Feel(Mood.Puzzled);
        var ruffled = bird.Sequence("inflates1", after: "nose").Reach("trunkHold", seconds: 0).Wait(0.55f).Startle().Feel(Mood.Sheepish).Relax(0.3f).Reach("trunkHold", seconds: 0.3f);
        ruffled.At(0.55f).Burst(Fx.Poof with { Count = 6 }, "trunkHold");
        Sound(Sound_s44_Cash_inflates1, puffs, ruffled);

        // Blown up without the cork: he swells, floats, and the air whistles out of him as he whizzes round and lands on his seat.
        var stamps = hero.Sequence("inflates2", after: "idle5").Stand(0.2f).JumpTo("onElephant", height: 40, seconds: 0.5f).Land().Wait(0.4f).Feel(Mood.Shocked, 0.1f)
            .LookAt("bird").Wait(1.8f).JumpTo(Spot.Near("elephant", -40, 10), height: 40, seconds: 0.5f).Land().WalkTo("hero").Turn(-1).Relax(0.2f).Then(HandsDown);
        var swells = bird.Sequence("inflates2", after: "mouth_in").Wait(0.55f).Then(Swell).Feel(Mood.Scared).Sound(Deflate)
            .Then(a => Whizz(a, [Spot.Near("atTrunk", -120, -220), Spot.Near("bird", -260, -180), Spot.Near("bird", -40, -120)])).Then(Shrink).Feel(Mood.Sheepish).Turn(-1).Relax(0.3f);
        var huffs = elephant.Sequence("inflates2", after: "nose").Wait(0.3f).Blow(0.6f).TrunkDown().Fan(1.2f);
        DrawsTheBelly(swells, time => Swollen(time, 0.55f, 1.35f, 2.31f, 2.56f));
        Sound(Sound_s44_Cash_inflates2, stamps, swells.Meanwhile(a => a.At(0.55f).Sound(Inflate)), huffs);

        // With the cork: he swells, the hero hops down and corks his beak, and he floats at his seat, round and pleased.
        var corks = hero.Sequence("inflates3", after: "idle5").Stand(0.2f).JumpTo("onElephant", height: 40, seconds: 0.5f).Land().Wait(0.5f)
            .JumpTo(Spot.Near("elephant", -40, 10), height: 40, seconds: 0.5f).Land().WalkTo(Spot.Near("atTrunk", 60, 0)).Turn(-1).TakeOut("cork").Reach(Spot.Near("atTrunk", 30, -210), seconds: 0.3f)
            .Beat("cork").Sound(Foley.Pop).LetGo().Then(HandsDown).Feel(Mood.Pleased).WalkTo("hero").Turn(-1).Relax(0.2f).Then(HandsDown);
        var floats = bird.Sequence("inflates3", after: "mouth_in").Wait(0.55f).Then(Swell).Feel(Mood.Shocked).At(corks, "cork").Feel(Mood.Happy)
            .Move(1.2f, to: Spot.Near("bird", -40, -60), ease: Ease.InOutQuad);
        DrawsTheBelly(floats, time => Swollen(time, 0.55f, 1.35f, float.MaxValue, float.MaxValue));
        Sound(Sound_s44_Cash_inflates3, corks, floats.Meanwhile(a => a.At(0.55f).Sound(Inflate)));
        hero.Sequence("inflates_loop", from: "hero").Ready();
        var bobs = bird.Sequence("inflates_loop", after: "inflates3").Feel(Mood.Happy, 0).Ripple(Lift, 2.8f, u => 10 * Curves.Wave(u, 1)).Wait(2.8f);
        DrawsTheBelly(bobs, _ => 1);

        // To the boss, who asked for someone strong: the bird-man floats off with the hero; or, the boss never asked, the cork comes out.
        var goes = hero.Sequence("talk_boss1", from: "hero").Feel(Mood.Happy).WalkTo("offLeft");
        var drifts = bird.Sequence("talk_boss1", after: "inflates3").Wait(0.3f).Move(1.2f, to: Spot.Near("hero", -200, -140), ease: Ease.InOutQuad)
            .Move(1.4f, to: Spot.Near("offLeft", 0, -160), ease: Ease.InQuad);
        DrawsTheBelly(drifts, _ => 1);
        Sound(Sound_s44_Cash_talk_boss1, goes, drifts);
        var thinks = hero.Sequence("talk_boss2", from: "hero").WalkTo(Spot.Near("hero", -200, 0)).Feel(Mood.Puzzled).LookAt("offLeft").Wait(0.3f).Refuse("thought-flower").Turn(1)
            .WalkTo(Spot.Near("bird", -70, 0)).Reach(Spot.Near("bird", -20, -170), seconds: 0.3f).Beat("uncork").Hold("cork").Feel(Mood.Sheepish).Pocket().Then(HandsDown).WalkTo("hero").Turn(-1).Relax(0.2f).Then(HandsDown);
        var lets = bird.Sequence("talk_boss2", after: "inflates3").At(thinks, "uncork").Feel(Mood.Shocked, 0.05f).Sound(Deflate)
            .Then(a => Whizz(a, [Spot.Near("bird", 60, -200), Spot.Near("bird", -180, -140), Spot.Near("bird", -20, -80)])).Then(Shrink).Feel(Mood.Sheepish).Turn(-1).Relax(0.3f);
        float uncork = thinks.Sequence.TimeOf("uncork");
        DrawsTheBelly(lets, time => time < uncork ? 1 : Swollen(time, 0, 0, uncork + 0.96f, uncork + 1.21f));
        Heard(thinks, lets);
    }

    /// <summary>He swells up round with the elephant's breath and rises off his feet.</summary>
    private static void Swell(Act act) => act.Sound(Foley.Puff).To(Size, 1.15f, 0.8f, Ease.OutBack).To(Squash, 0.08f, 0.8f, Ease.OutBack).To(Lift, 50, 0.8f)
        .Pose(0.8f, lean: 0, nod: -6, near: (60, -20), far: (70, -30));

    /// <summary>The air goes out of him: he shoots about the room, spinning, from place to place.</summary>
    private static void Whizz(Act act, Spot[] via)
    {
        foreach (var place in via)
        {
            act.Meanwhile(a => a.Ripple(Lean, 0.32f, u => 40 * Curves.Wave(u, 1))).Move(0.32f, to: place, ease: Ease.InOutQuad);
        }
    }

    /// <summary>Flat again, he drops back to his seat's place and lands on his feet.</summary>
    private static void Shrink(Act act) => act.To(Size, 0.95f, 0.25f).To(Squash, 0, 0.25f).To(Lift, 0, 0.25f).Move(0.35f, to: "bird", ease: Ease.InQuad).LowerArms(0.1f).Land(1.2f);

    /// <summary>How round he is at a time: growing between the first two moments, and going down between the last two.</summary>
    private static float Swollen(float time, float grows, float full, float emptying, float flat) =>
        time < grows ? 0 : time < full ? (time - grows) / (full - grows) : time < emptying ? 1 : time < flat ? 0.35f * (1 - ((time - emptying) / (flat - emptying))) + 0.3f : 0;

    /// <summary>Draws his blown-up front over the bird-man, at his middle wherever his feet are, as round as given.</summary>
    private void DrawsTheBelly(Act act, Func<float, float> swollen) => act.Draw((painter, time, clock) =>
    {
        float round = swollen(time);
        if (round <= 0.02f)
        {
            return;
        }

        var middle = ((act.Sequence.Where(time, Limb.NearFoot) + act.Sequence.Where(time, Limb.FarFoot)) / 2) + new Vector2(0, -124);
        float facing = act.Sequence.Value(act.Sequence.Clip.Root, Facing, time);
        painter.Push();
        painter.Transform(Matrix3x2.CreateScale(facing < 0 ? -1 : 1, 1, middle));
        Sprite("puffed").Draw(painter, middle, clock, scale: 0.35f + (0.75f * Ease.OutBack(round)));
        painter.Pop();
    });

    /// <summary>Draws the machine behind the hero with the pipe's near length, shaking at each landing from the given moment.</summary>
    private void DrawsTheBlownMachine(Act act, float from) => act.Draw((painter, time, clock) =>
    {
        float since = time - from;
        painter.Push();
        if (since is > 0 and < 0.6f)
        {
            painter.Transform(Matrix3x2.CreateTranslation(4 * MathF.Sin(since * 80) * (1 - (since / 0.6f)), -6 * Curves.Arc(since / 0.6f)));
        }

        Sprite("cash_machine44").DrawInPlace(painter, clock);
        painter.Pop();
        Sprite("pipe44_part1").DrawInPlace(painter, clock);
    }, behind: true);

    /// <summary>The flower grows up out of the machine's top, and stays there until the hero picks it.</summary>
    private void Flower(Painter painter, float since, bool growing, float clock)
    {
        if (since < 0 || !growing)
        {
            return;
        }

        float u = Math.Clamp(since / 0.6f, 0, 1);
        var top = Place("machineTop");
        painter.Push();
        painter.Transform(Matrix3x2.CreateScale(Ease.OutBack(u), top));
        Sprite("flower").Draw(painter, top + new Vector2(0, -50), clock, rotation: 5 * MathF.Sin(since * 3));
        painter.Pop();
    }

    /// <summary>The newspaper, blown out of the money slot, flutters down onto the sand where it will lie.</summary>
    private void PaperFlutters(Painter painter, float since, float clock)
    {
        float u = since / 1.6f;
        if (u < 0)
        {
            return;
        }

        if (u < 1)
        {
            var at = Vector2.Lerp(Place("moneySlot") + new Vector2(0, -200), Place("newspaper"), u) + new Vector2(40 * MathF.Sin(u * 9), -120 * Curves.Arc(u));
            Sprite("paper-folded").Draw(painter, at, clock, rotation: 30 * MathF.Sin(u * 11));
        }
        else
        {
            Sprite("newspaper44").DrawInPlace(painter, clock);
        }
    }
}
