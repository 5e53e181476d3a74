/*
 * Stages the title picture, the chapter cards and the curtain call as looping clips, along with
 * the music and two panel sounds. Stage runs the three scene builders, and Equip adds components
 * to named objects of the built root. In the title picture and the curtain call the acts are timed
 * against one another: one sets beats or a length and the others move to them with At, so that one
 * has to be built first.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 0: the title picture, and the pages that lie over it.</summary>
public sealed class OpeningScreen() : Screen<OpeningScreenManager>("screens/00-opening/opening.svg")
{
    private const float CardSize = 0.72f;

    protected override void Stage()
    {
        Music(MenuMusic.MainTheme);
        // The latch is delayed by 0.28 s so that it falls near the end of the ratchet and not on
        // top of its start.
        Sound("panel_down", Foley.Ratchet(0.3f).Pitched(1.2f) + Foley.Whoosh + Foley.Latch.After(0.28f));
        Sound("panel_up", Foley.Zip + Foley.Paper.Repeat(3, 0.09f, 1.1f, 0.6f).After(0.15f));
        TitlePicture();
        ChapterCards();
        CurtainCall();
    }

    protected override void Equip(GameObject root)
    {
        root["SettingsCanvas"].Add<SettingsCanvasScript>();
        root["GameUIToggle"].Add(new Toggle(root["marks-tick"]));
    }

    /// <summary>The light leaves its candle to tease the hero, who jumps for it and misses, while the boss fumes at his window.</summary>
    private void TitlePicture()
    {
        const float resting = 5;
        // The light is the clock of this scene: the hero and the boss wait for its beats, so a
        // change to a flight time here shifts their reactions too.
        var light = Prop("light").Loop("tease").Wait(resting).Twinkle().Flit(1.8f, (700, 50), (560, 270), (480, 330), (500, 400)).Beat("near").Bob((0, 8), 1.2f, 2)
            .Flit(0.6f, (520, 330), (470, 290)).Beat("above").Wait(0.55f).Flit(0.5f, (540, 270), (620, 290)).Beat("dodged").Twinkle()
            .Flit(1.8f, (900, 290), (1080, 190), (980, 50), "wick")
            .Twinkle().Wait(3);
        // The crouch begins 0.4 s before "above". With 0.6 s of crouching and 0.3 s of leaping he
        // is at full stretch 0.5 s after the beat, just before the light flits off at 0.55 s, so
        // he misses.
        var hero = Puppet("hero", Cast.Hero, at: "onPath").Loop("tease").Feel(Mood.Pleased).LookAt("wick").At(resting).Feel(Mood.Wonder)
            .Watch(1.8f, light).At(light, "near")
            .Pose(0.5f, lean: 10, far: (78, -8), grips: (0, 1)).At(light, "above", plus: -0.4f).Feel(Mood.Set).Gaze(0.7f, -1)
            .Pose(0.6f, crouch: 26, lean: 12, nod: -16, near: (-20, 66), far: (10, 66))
            .Pose(0.3f, lift: 62, crouch: 0, lean: 0, near: (-70, 10), far: (62, -66), grips: (-1, -1), toes: (40, 40), ease: Ease.OutQuad).Feel(Mood.Shocked)
            .Pose(0.28f, lift: 0, toes: (0, 0), ease: Ease.InQuad).Land().Burst(Fx.Dust, "onPath").Relax().ScratchHead().Feel(Mood.Pleased)
            .LookAt("wick").PointAt("wick").Wait(1)
            .LookOut().Wave(1.2f).Relax().Compose().At(light);
        // At(light) carries the loop on to the light's end, as it does for the hero; with equal
        // lengths the three loops stay in step when they repeat.
        Puppet("boss", Cast.Boss, at: "atWindow").Loop("tease").Gaze(1, 0.6f).At(light, "dodged").Feel(Mood.Furious).Sign(Signs.Anger)
            .Pose(0.25f, lean: 8, far: (80, -60))
            .Ripple(FarHand.Of(LimbChannel.X), 1.6f, u => 14 * Curves.Wave(u, 7)).Say(Cast.Boss.Voice.Chatter(1.6f)).Relax().Compose().At(light);
    }

    private void ChapterCards()
    {
        var sneaker = Puppet("sneaker", Cast.Hero, at: (180, 454), CardSize);
        sneaker.Rest.Pose(0, lean: 14, crouch: 14, near: (52, 14), far: (70, 0)).Feel(Mood.Sly, 0).Gaze(1, -0.1f, 0);
        // The loop comes back to the lean of 14 and the sly sideways look of the rest pose, so
        // that starting over shows no jump.
        sneaker.Loop("card").Wait(1.6f).Feel(Mood.Worried).Gaze(-1, -0.6f).Pose(0.3f, lean: 2, nod: -8).Wait(1).Feel(Mood.Sly).Gaze(1, -0.1f)
            .Pose(0.4f, lean: 14, nod: 0).Wait(0.8f);

        var bather = Puppet("bather", Cast.Hero, at: (506, 492), CardSize);
        bather.Rest.Afloat().Feel(Mood.Wonder, 0).Gaze(0.7f, -0.9f, 0);
        bather.Loop("card").Tread();

        var wanderer = Puppet("wanderer", Cast.Hero, at: (776, 440), CardSize);
        wanderer.Rest.Pose(0, lean: 14, crouch: 8, nod: 4, near: (22, 80), far: (40, 74)).Feel(Mood.Sad with { Mouth = 0.5f }, 0).Gaze(0.9f, -0.6f, 0);
        // A ripple does not move the act's own time on, so At(3) is what makes the loop as long as
        // the 3 s ripple. The flyer's loop ends the same way.
        wanderer.Loop("card").Ripple(Channel.Crouch, 3, u => 4 * Curves.Wave(u, 5)).Wait(0.8f).Burst(Fx.Sweat, (790, 260)).At(3);

        var flyer = Puppet("flyer", Cast.Hero, at: (1066, 440), CardSize);
        flyer.Rest.To(Channel.Shadow, 0).Pose(0, near: (-62, 20), toes: (35, 45), grips: (-1, 0)).Pin(FarHand, (1125, 290), 0).Feel(Mood.Happy, 0);
        flyer.Loop("card").Ripple(Channel.Lift, 3, u => 5 * Curves.Wave(u, 1)).Pedal(3, 1).At(3);
    }

    private void CurtainCall()
    {
        // At(6) fixes the length of the bow, and the light and the boss take their own ends from
        // this act.
        var hero = Puppet("bowing-hero", Cast.Hero, at: (216, 450), 0.85f).Loop("bow").LookOut().Feel(Mood.Pleased).Wait(0.8f).Feel(Mood.Happy)
            .Pose(0.5f, lean: 38, nod: 12, near: (34, 30), far: (-40, 40)).Wait(0.5f).Relax(0.5f).LookOut().Feel(Mood.Pleased).Wave().Relax().Compose().At(6);
        Prop("bowing-light").Loop("bow").Wait(2.6f).Flit(1, (440, 270), (403, 230), (366, 270), (403, 320)).Twinkle().At(hero);
        var boss = Puppet("bowing-boss", Cast.Boss, at: (590, 450), 0.72f);
        boss.Rest.To(Channel.Facing, -1);
        // The hair moves on its own time beside the body. It slips for 0.2 s and hangs for 0.7 s,
        // while the boss spends 0.2 + 0.4 + 0.3 s noticing and reaching up, so it slides back just
        // as he begins to relax.
        boss.Loop("bow").Wait(3.6f).Feel(Mood.Sly).Pose(0.4f, lean: 14, nod: 14)
            .Part("hair", wig => wig.Move(0.2f, offset: (30, 14), rotation: 24).Wait(0.7f).Move(0.2f, offset: (0, 0), rotation: 0))
            .Wait(0.2f).Feel(Mood.Shocked).Pose(0.4f, far: (30, -90)).Wait(0.3f).Relax().Compose().At(hero);
    }
}
