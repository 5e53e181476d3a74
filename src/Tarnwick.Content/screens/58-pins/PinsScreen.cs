using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>
/// Screen 58: the boss's landing at the top of the tower. He keeps the arch on to the sky walks with a velvet rope, longs
/// for flowers for his empty vase, and plays for the way through at his table of pins.
/// </summary>
public sealed partial class PinsScreen() : Screen<Screen57Manager>("screens/58-pins/room.svg")
{
    protected override void Stage()
    {
        Floor = Footsteps.Wood;
        var hero = Puppet("hero57c_baked", Cast.Hero, at: "atIdle");
        var boss = Puppet("boss57_baked", Cast.Boss, at: "bossSpot");
        var vase = Prop("vase57_baked");
        var rope = Prop("rope57_baked");
        Drift(Prop("clouds57_baked"));

        TheBossWaits(boss);
        ComeAndGo(hero, boss);
        NoWayThrough(hero, boss);
        TheFlowers(hero, boss, vase);
        AfterTheGame(hero, boss, rope);
        TheBoard(Prop("game_hands_baked"), Prop("game_clouds50a_baked"));
        BoardSounds();
    }

    /// <summary>Two clouds go by the big window, slowly, and come round again without a seam.</summary>
    private static void Drift(Clip clouds)
    {
        clouds.Loop("Default").Part("cloud-a", a => a.Within("window-pane").Move(0, offset: (340, 0)).Move(40, offset: (-280, 0), ease: Ease.Linear))
            .Part("cloud-b").Within("window-pane").Move(0, offset: (-120, 0)).Move(18, offset: (-400, 0), ease: Ease.Linear).Move(0, offset: (220, 0))
            .Move(22, offset: (-120, 0), ease: Ease.Linear);
    }

    /// <summary>The boss at his post: arms folded, an eye on the hero, and now and then a sigh at his empty vase.</summary>
    private static void TheBossWaits(Clip boss)
    {
        boss.Rest.Then(a => HandsFolded(a, 0));
        boss.Loop("idle", from: "bossSpot").Feel(Mood.Stern).Idle(2.6f).Blink()
            .LookAt("vaseTop").Feel(Mood.Sad).Wait(0.7f).Utter(Cast.Boss.Voice.Sigh).Wait(0.5f).Feel(Mood.Stern).LookAt("atIdle").Idle(2).Blink();

        // With the flowers in the vase he is all smiles, and drums his fingers, waiting for the next game.
        boss.Sequence("idle_game", from: "bossSpot").Feel(Mood.Sly).LookAt("atTable").Then(a => Drum(a, 1.4f)).Blink().Idle(1.6f).LookAt("vaseTop").Feel(Mood.Dreamy)
            .Wait(0.6f).Feel(Mood.Sly).LookAt("atTable").Wait(0.4f).Compose().Wait(0.3f);

        // Beaten, he stands aside and sulks.
        boss.Sequence("idle_beaten", from: "bossAside").Feel(Mood.Sad).Idle(3).Blink()
            .Gaze(0.3f, 0.7f).Wait(0.8f).Utter(Cast.Boss.Voice.Grumble).Wait(0.6f).Compose().Wait(0.3f);
    }

    /// <summary>His hands folded on his belly: how the boss stands, and what every one of his sequences begins and ends with.</summary>
    private static Act HandsFolded(Act boss, float seconds) => boss.Pose(seconds, near: (22, 34), far: (30, 30), elbows: (1, 1));

    /// <summary>The boss's fingers drum on his folded arm.</summary>
    private static Act Drum(Act boss, float seconds) => boss.Sound(Foley.Tap.Gain(0.4f).Repeat((int)(seconds * 6), 1 / 6f))
        .Ripple(FarHand.Of(LimbChannel.Y), seconds, u => -6 * Math.Max(0, Curves.Wave(u, seconds * 3))).Wait(seconds);

    private void ComeAndGo(Clip hero, Clip boss)
    {
        // Before the hero is up the stairs: the boss sighs at his empty vase, then hears steps and turns to the door.
        var waiting = hero.Sequence("open", from: "offRight").Wait(4.4f);
        var sighing = boss.Sequence("open").Whenever(waiting).ThenLoop("idle").LookAt("vaseTop").Feel(Mood.Sad).Wait(0.6f)
            .Reach("vaseTop", NearHand, 0.5f).Sound(Foley.Clink.Gain(0.3f)).Wait(0.4f).Relax().Sigh().Wait(0.4f)
            .Feel(Mood.Wonder).LookAt("doorR").Wait(0.3f).Sound(Footsteps.Wood(0).Gain(0.5f).Repeat(3, 0.3f)).Wait(0.6f)
            .Feel(Mood.Stern).Then(a => HandsFolded(a, 0.4f));
        Sound(Sound_s57_sky_7_open, waiting, sighing);

        var arriving = hero.Sequence("out_to_idle", from: "offRight").WalkTo("doorR", "atIdle").LookAt("bossEyes").Feel(Mood.Wonder).Wait(0.3f).Compose();
        Sound(Sound_s57_sky_7_out_to_idle, arriving);
        hero.Sequence("idle", from: "atIdle").LookAt("bossEyes").Idle(2.4f).Blink().LookAt("vaseTop").Wait(0.7f).LookAt("offLeft").Wait(0.5f).LookAt("bossEyes")
            .Idle(1.6f).Blink();
        Sound(Sound_s57_sky_7_idle_to_out, hero.Sequence("idle_to_out", from: "atIdle").WalkTo("doorR", "offRight"));
    }

    /// <summary>Without the six flowers the boss steps into the way, holds up his hand, and thinks of his vase full of them.</summary>
    private void NoWayThrough(Clip hero, Clip boss)
    {
        var trying = hero.Sequence("go_left", from: "atIdle").Feel(Mood.Pleased).WalkTo("blocked").Beat("stopped").Feel(Mood.Sheepish).LookAt("bossEyes")
            .Wait(2.6f).Feel(Mood.Sad).WalkTo("atIdle").Turn(-1).Compose();
        var blocking = boss.Sequence("go_left").Whenever(trying).ThenLoop("idle").At(trying, "stopped", -0.6f).Feel(Mood.Stern).WalkTo("bossBlock")
            .Pose(0.2f, far: (70, -96), grips: (0, -1)).Utter(Cast.Boss.Voice.No).ShakeHead(0.5f).Think("want-flowers", 1.6f)
            .Relax().WalkTo("bossSpot").Turn(1).Then(a => HandsFolded(a, 0.3f));
        Sound(Sound_s57_sky_7_go_left, trying, blocking);
    }

    /// <summary>The six flowers, bound up: the boss sniffs them, puts them in his vase, and waves the hero to the table.</summary>
    private void TheFlowers(Clip hero, Clip boss, Clip vase)
    {
        var giving = hero.Sequence("give_flowers", from: "atIdle").WalkTo("atBoss").Feel(Mood.Pleased).TakeOut("bunch").Reach("giveSpot").Beat("give")
            .Sound(Foley.Rustle).LetGo().Relax(0.25f).Feel(Mood.Wonder).Wait(2.6f).Feel(Mood.Worried).WalkTo("atTable").Turn(-1).LookAt("tableTop");
        var taking = boss.Sequence("give_flowers").Whenever(giving).ThenLoop("idle_game").Relax().At(giving, "give", -1.2f).Feel(Mood.Wonder).WalkTo("bossTakes")
            .Reach("giveSpot", NearHand, 0.3f).Hold("bunch", NearHand).Relax(0.3f).Feel(Mood.Happy).Sign(Signs.Love).Utter(Cast.Boss.Voice.Ooh)
            .Pose(0.4f, near: (30, -70), nod: 10).Wait(0.3f).WalkTo("atVase").Reach("vaseTop", NearHand, 0.35f).Beat("vase").Sound(Foley.Clink.Gain(0.5f)).LetGo(NearHand)
            .Relax().WalkTo("bossSpot").Turn(1).Feel(Mood.Sly).PointAt("tableTop").Utter(Cast.Boss.Voice.Hm).Wait(0.5f).Then(a => HandsFolded(a, 0.3f));
        var filling = vase.Sequence("give_flowers").Whenever(giving).ThenLoop("full").At(taking.Sequence, "vase").Show("vase-flowers").Part("vase-flowers")
            .Squish(0.12f, 0.3f);
        vase.Sequence("full").Show("vase-flowers").Part("vase-flowers").Swing(2, 3.2f);
        Sound(Sound_s57_sky_7_give_flowers, giving, taking, filling);
    }

    /// <summary>After a game: the boss's glee at a loss; at a win, his dismay, and the rope off the arch.</summary>
    private void AfterTheGame(Clip hero, Clip boss, Clip rope)
    {
        var losing = hero.Sequence("loss", from: "atTable").Feel(Mood.Sad).Sound(Stings.Flop.Gain(0.5f)).Wait(0.3f).Shrug().Wait(0.5f).Feel(Mood.Puzzled).LookAt("tableTop").Wait(0.6f).Compose();
        var gloating = boss.Sequence("loss").Whenever(losing).ThenLoop("idle_game").Feel(Mood.Happy).Laugh(1).Pose(0.3f, far: (40, -90))
            .Wait(0.3f).Relax().Feel(Mood.Sly).PointAt("tableTop").Wait(0.5f).Then(a => HandsFolded(a, 0.3f));
        Sound(Sound_s57_sky_7_loss, losing, gloating);

        hero.Sequence("idle2", from: "atTable").LookAt("tableTop").Feel(Mood.Puzzled).Idle(1.6f).Pose(0.3f, near: (-22, -40)).Wait(1.4f).Blink()
            .LowerArms().LookAt("bossEyes").Feel(Mood.Set).Idle(1.4f).Compose();

        var cheering = hero.Sequence("win", from: "atTable");
        var beaten = boss.Sequence("win").Whenever(cheering).ThenLoop("idle_beaten").Feel(Mood.Shocked)
            .Utter(Cast.Boss.Voice.Gasp).Part("hair", hair => hair.Move(0.2f, offset: (0, -24), rotation: -18).Move(0.3f, offset: (0, 0), rotation: 0))
            .Wait(0.6f).Feel(Mood.Furious).Sign(Signs.Anger, 0.8f).Utter(Cast.Boss.Voice.Grumble).Wait(0.3f).Feel(Mood.Sad).Sigh()
            .WalkTo("atRope").Reach("ropeEnd", NearHand, 0.3f).Beat("unhook").Sound(Foley.Latch).Relax().WalkTo("bossAside").Turn(-1)
            .PointAt("doorway").Wait(0.6f).Then(a => HandsFolded(a, 0.3f)).Compose();
        cheering.Feel(Mood.Wonder).Wait(0.4f).Sound(Stings.Fanfare.Gain(0.5f)).Cheer().Wait(0.3f).Feel(Mood.Happy).LookAt("bossEyes").Wait(0.2f).At(beaten.Sequence, "unhook")
            .LookAt("doorway").Feel(Mood.Pleased).At(beaten.Sequence).Compose();
        var unhooking = rope.Sequence("win").Whenever(cheering).ThenLoop("unhooked").At(beaten.Sequence, "unhook").Part("velvet")
            .Move(0.5f, rotation: 72, ease: Ease.OutBack).Wobble(5, 0.6f, 2);
        rope.Sequence("unhooked").Part("velvet").Move(0, rotation: 72).Swing(2, 3);
        Sound(Sound_s57_sky_7_win, cheering, beaten.Sequence, unhooking);

        hero.Sequence("idle3", from: "atTable").Feel(Mood.Happy).LookAt("doorway").Idle(2.2f).Blink().LookAt("bossEyes").Feel(Mood.Pleased).Wait(0.6f)
            .LookAt("doorway").Idle(1.2f).Compose();

        var leaving = hero.Sequence("finish", from: "atTable").Feel(Mood.Happy).WalkTo("passing").LookAt("bossEyes").Wave(0.6f).Feel(Mood.Pleased)
            .Behind("arch-jamb").WalkTo("pastBoss", "archIn", "offLeft");
        var seeing = boss.Sequence("finish", after: "idle_beaten").Whenever(leaving).ThenLoop("idle_beaten").Feel(Mood.Sad).LookAt("passing").Wait(1.6f)
            .Feel(Mood.Sheepish).Wave(0.6f).Then(a => HandsFolded(a, 0.3f)).Feel(Mood.Sad).LookAt("doorway").Wait(1);
        Sound(Sound_s57_sky_7_finish, leaving, seeing);
    }
}
