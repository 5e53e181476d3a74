/*
 * Stages the meeting at the desk: the red light flies in, the hero asks his way and pays a stake,
 * and the game ends in a win or a loss. Most scenes are played by several clips at once, each with
 * its own sequence, timed by the beats of another. The first sequence of a scene is therefore
 * built before those that lean on it, and some are taken up again once the others are known.
 * SitAtTheDesk is the pose that the boss starts from and comes back to after his larger gestures.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 33: the boss has set up his desk in the forest, across the path, and plays for the right of way.</summary>
public sealed partial class BossScreen() : Screen<Screen32Manager>("screens/33-boss/room.svg")
{
    private const float SeatHeight = 70;

    private static readonly Spot OnTheTable = (640, 506);
    /// <summary>
    /// Where the hero's hand holds out the stake. The boss's hand is posed by its own numbers in
    /// PayTheStake, so moving this point means adjusting that pose as well.
    /// </summary>
    private static readonly Spot Handover = (744, 462);

    protected override void Stage()
    {
        Floor = Footsteps.Grass;
        var (hero, boss, light) = (Puppet("hero32_baked", Cast.Hero, at: "A"), Puppet("boss32_baked", Cast.Boss, at: "seat"), Prop("red32_baked"));
        // With 0 seconds the pose is taken at once, as the state in which he rests.
        boss.Rest.Then(a => SitAtTheDesk(a, 0));
        Sound(Sound_s32_hero_walk, ForestStaging.WalkSound);

        LightTheWay(light, boss);
        WalkAndWait(hero, boss);
        AskTheWay(hero, boss);
        PayTheStake(hero, boss);
        StageBoard();
        WinOrLose(hero, boss, light, Prop("barrier32_baked"));
    }

    /// <summary>
    /// It also sets his mood to Stern, so a scene that should end in another mood has to set it
    /// afterwards, as "win" does.
    /// </summary>
    private static Act SitAtTheDesk(Act boss, float seconds) => boss.Turn(1).Sit(SeatHeight, seconds).Feel(Mood.Stern, seconds).Gaze(1, 0.2f)
        .Pose(seconds, lean: 8, near: (84, 60), far: (92, 44), elbows: (1, 1), grips: (0, 0));

    private void LightTheWay(Clip light, Clip boss)
    {
        // He starts at x = 1360 and flies left to "home", the spot that the hero later looks and
        // points at.
        var coming = light.Sequence("red_enter").Move(0, to: (1360, 330)).Flit(2.2f, (1080, 260), (820, 200), (560, 230), (330, 330), "home").Twinkle().Wait(0.3f);
        boss.Sequence("watch_red").Whenever(coming).Feel(Mood.Puzzled).Watch(2.4f, coming).Feel(Mood.Stern).Sign(Signs.Anger).Utter(Cast.Boss.Voice.Grumble).Wait(0.3f);
        light.Sequence("red_idle").Bob((0, 9), 2.2f);
        Sound(Sound_s32_red_enter, light["red_enter"]);
    }

    private static void WalkAndWait(Clip hero, Clip boss)
    {
        hero.Sequence("enter", from: "offRight").WalkTo("A");
        hero.Sequence("back").WalkTo("offRight");
        hero.Sequence("idle").LookAt("home").Feel(Mood.Wonder).Wait(0.6f).LookAt("boss32_baked").Feel(Mood.Worried).Wait(0.4f).Compose().LookAhead();
        hero.Sequence("out").WalkTo((700, 694), (330, 676), "offLeft");

        boss.Sequence("idle").Gaze(1, 0.3f).Feel(Mood.Bored).Then(a => Drum(a, 1.2f)).Blink().Feel(Mood.Stern).Gaze(1, 0.2f);
    }

    /// <summary>The boss's fingers drum on the table.</summary>
    private static Act Drum(Act boss, float seconds) => boss.Sound(Foley.Tap.Gain(0.5f).Repeat((int)(seconds * 6), 1 / 6f))
        .Ripple(FarHand.Of(LimbChannel.Y), seconds, u => -6 * Math.Max(0, Curves.Wave(u, seconds * 3))).Wait(seconds);

    private void AskTheWay(Clip hero, Clip boss)
    {
        var asking = hero.Sequence("ask_red").Feel(Mood.Sheepish).PointAt("home").Utter(Cast.Hero.Voice.Hm).Wait(0.5f).Beat("asked").LowerArms()
            .Wait(1.6f).Feel(Mood.Sad).Shrug().Compose();
        // The boss starts 0.3 s before the hero has finished asking, and so cuts him short; the
        // hero's wait of 1.6 s leaves room for the answer.
        boss.Sequence("ask_red").At(asking, "asked", plus: -0.3f).Feel(Mood.Furious).Utter(Cast.Boss.Voice.No).ShakeHead(0.6f)
            .Feel(Mood.Sly).Think("three-coins", 1.6f, side: -1).Then(a => Drum(a, 0.5f)).Then(a => SitAtTheDesk(a, 0.3f));
        Sound(Sound_s32_ask_red, asking, boss["ask_red"]);
    }

    private void PayTheStake(Clip hero, Clip boss)
    {
        var giving = hero.Sequence("give").Feel(Mood.Sheepish).TakeOut("held-stake").Reach(Handover).Beat("give").Sound(Foley.Coin).LetGo().Wait(0.1f).Relax();
        // On the beat "give" the boss takes hold of the stake just as the hero lets it go, so that
        // it seems to pass from hand to hand.
        var taking = boss.Sequence("give").Feel(Mood.Wonder).Pose(0.4f, lean: 10, far: (96, -4)).At(giving, "give").Hold("held-stake", FarHand).Feel(Mood.Sly)
            .Pose(0.4f, lean: 0, far: (50, -70)).Sound(Foley.Clink.Pitched(0.8f)).Wait(0.3f).Laugh(0.6f)
            .Pose(0.3f, near: (96, 40)).Sound(Foley.Tap).Pose(0.2f, near: (84, 60)).Reach(OnTheTable, FarHand).Sound(Foley.Coin.Gain(0.6f)).Wait(0.1f);
        // The hero's sequence is taken up again to last until the boss is done, which is possible
        // only now that the boss's is built.
        giving.At(taking).Feel(Mood.Set);
        Sound(Sound_s32_give, giving, taking);
    }

    private void WinOrLose(Clip hero, Clip boss, Clip light, Clip barrier)
    {
        // The beat "lift" drives the rest of the scene: the barrier rises on it, and the light
        // leaves 0.6 s later.
        var beaten = boss.Sequence("win").Feel(Mood.Shocked).Utter(Cast.Boss.Voice.Gasp).Part("hair", hair => hair.Move(0.2f, offset: (0, -30), rotation: -20).Move(0.3f, offset: (0, 0), rotation: 0))
            .Wait(0.5f).Feel(Mood.Furious).Sign(Signs.Anger, 1).Utter(Cast.Boss.Voice.Grumble).Pose(0.15f, far: (90, 10)).Sound(Foley.Knock).Pose(0.15f, far: (84, 30)).Wait(0.3f)
            .Feel(Mood.Sad).Sigh().PointAt((150, 520)).Beat("lift").Wait(0.8f).Then(a => SitAtTheDesk(a, 0.4f)).Feel(Mood.Sad);
        barrier.Sequence("lift").Whenever(beaten).At(beaten, "lift").Part("boom").Sound(Foley.Creak).Move(0.7f, rotation: 80, ease: Ease.OutBack).Wobble(4, 0.5f);
        var cheering = hero.Sequence("win").Feel(Mood.Wonder).Wait(0.4f).Cheer().Wait(0.4f).Feel(Mood.Happy).LookAt("home").Wait(0.8f).Compose().LookAhead();
        var glowing = light.Sequence("win").At(beaten, "lift", plus: 0.6f).Flit(1.2f, (520, 300), (860, 420)).Twinkle().Flit(1.6f, (640, 340), (260, 420), (-90, 400)).Hide();
        // Keeps the hero's sequence going until the light has flown out at the left, x = -90.
        cheering.At(glowing);
        Sound(Sound_s32_win, beaten, cheering, glowing, barrier["lift"]);

        // The empty Part() goes back from the hair to the whole boss, so that the mood and the
        // pose after it apply to him.
        var gloating = boss.Sequence("lose").PointAt((930, 470)).Feel(Mood.Happy).Laugh(1.2f).Pose(0.15f, far: (90, 50), grips: (0, 0)).Sound(Foley.Knock.Gain(0.7f)).Part("hair", hair => hair.Wobble(8, 1)).Part().Feel(Mood.Sly).Wait(0.3f).Then(a => SitAtTheDesk(a, 0.3f));
        var sulking = hero.Sequence("lose").Feel(Mood.Sad).Sigh().ShakeHead(0.5f).Compose();
        sulking.At(gloating);
        Sound(Sound_s32_lose, gloating, sulking);
        Sound(Sound_s32_out, hero["out"]);
    }
}
