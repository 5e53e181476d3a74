namespace Tarnwick.Content;

/// <summary>
/// Screen 40: the cave behind the lake bottom's door, where something with big teeth keeps house. Pitch dark until the
/// current flows, with a guitar wedged in the rock and a rope over two pulleys to haul it out.
/// </summary>
public sealed partial class CaveScreen() : Screen<Screen39Manager>("screens/40-cave/room.svg")
{
    private static readonly Voice MonsterVoice = new(Pitch: 62, Smallness: 0.2f, Rasp: 0.95f);

    protected override void Stage()
    {
        Floor = Footsteps.Stone;
        var hero = Puppet("hero39_baked", Cast.Hero, at: "R");
        Music(LakeMusic.Deep);

        WalkAbout(hero);
        MeetTheMonster(hero, Prop("monster39_baked"));
        PullTheRightCable(hero);
        FreeTheGuitar(hero);
        LookThroughTheEye(Prop("eye39_baked"));
        var screens = Prop("screens39_baked");
        screens.Sequence("clear").Show("dark").Hide("lit");
        screens.Sequence("idle").Part("tv-notes").Bob((0, -6), 1.2f, 2).Swing(8, 1.2f, 2);
        Prop("3screens39_baked").Sequence("idle");
    }

    private void WalkAbout(Clip hero)
    {
        var arriving = hero.Sequence("out_idle1", from: "offRight").Behind("door-jamb").WalkTo("R").Behind().LookAt("L").Feel(Mood.Worried).Wait(0.3f).Compose().Relax(0.25f);
        Sound(Sound_s39_out_idle1, arriving);
        hero.Sequence("idle2", from: "L");
        var left = hero.Sequence("idle1_idle2", from: "R").WalkTo("L");
        var right = hero.Sequence("idle2_idle1", from: "L").WalkTo("R").Turn(-1);
        var outR = hero.Sequence("idle1_out", from: "R").Behind("door-jamb").WalkTo("offRight");
        var outL = hero.Sequence("idle2_out", from: "L").Behind("door-jamb").WalkTo("offRight");
        Sound(Sound_s39_idle1_idle2, left);
        Sound(Sound_s39_idle2_idle1, right);
        Sound(Sound_s39_idle1_out, outR);
        Sound(Sound_s39_idle2_out, outL);
    }

    /// <summary>Two eyes open in the den, then the rest of it comes up out of the dark, roars, and sinks back.</summary>
    private void MeetTheMonster(Clip hero, Clip monster)
    {
        var fleeing = hero.Sequence("monster", from: "R").Feel(Mood.Worried).SneakTo("fled").Beat("peer").LookAt("den-eyes").Feel(Mood.Puzzled).Wait(0.7f)
            .Beat("roar").Startle().Feel(Mood.Scared).Wait(0.2f).RunTo("R").Turn(-1).Tremble(0.5f).Relax();
        monster.Sequence("monster").At(fleeing, "peer", plus: 0.15f).Part("glints").Show().Move(0, stretch: (1, 0.1f)).Move(0.12f, stretch: (1, 1))
            .Sound(MonsterVoice.Grumble).Wait(0.3f).Move(0.06f, stretch: (1, 0.1f)).Move(0.1f, stretch: (1, 1))
            .At(fleeing, "roar", plus: -0.3f).Hide()
            .Part("beast").Within("den-mouth").Move(0, offset: (0, 330)).Show().Sound(Foley.Whoosh.Pitched(0.6f)).Move(0.3f, offset: (0, 0), ease: Ease.OutBack)
            .Sound(MonsterVoice.Shout.Gain(1.3f) + Foley.Rumble(0.8f).Gain(0.6f)).Part("maw", maw => maw.Move(0.15f, stretch: (1.1f, 1.5f)).Wait(0.6f).Move(0.2f, stretch: (1, 1)))
            .Shake(5, 0.8f).Wait(0.1f).Sound(MonsterVoice.Grumble.Pitched(0.8f)).Move(0.45f, offset: (0, 340), ease: Ease.InBack).Hide();
        Sound(Sound_s39_monster, fleeing, monster["monster"]);
    }

    /// <summary>The eye comes down out of the pipe, looks about the cave, and is pulled back up.</summary>
    private void LookThroughTheEye(Clip eye)
    {
        var coming = eye.Sequence("eye_in").Part("eye").Within("below-pipe").Move(0, offset: (0, -110)).Sound(Foley.SlideDown)
            .Move(0.7f, offset: (0, 0), ease: Ease.OutCubic).Sound(Foley.Plop).Squish(0.12f, 0.4f).Wobble(8, 0.5f);
        eye.Sequence("eye_idle").Part("eye").Within("below-pipe").Blink().Part("eyeball").Wobble(10, 0.6f, 2);
        var going = eye.Sequence("eye_out").Part("eye").Within("below-pipe").Squish(0.1f, 0.2f).Sound(Foley.Whoosh).Move(0.4f, offset: (0, -120), ease: Ease.InCubic);
        Sound(Sound_s39_EyeIn, coming);
        Sound(Sound_s39_EyeOut, going);
        State("Screen39EyeInAnimation", layer: 2).Part("EyeGradient").Move(0, opacity: 0).Move(0.6f, opacity: 1);
        State("Screen39EyeOutAnimation", layer: 2).Part("EyeGradient").Move(0.5f, opacity: 0);
    }
}
