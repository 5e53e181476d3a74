namespace Tarnwick.Content;

/// <summary>Screen 40: the cave behind the lake bottom's door, pitch dark until the current flows, with a guitar wedged in the rock.</summary>
public sealed class CaveScreen() : Screen<Screen39Manager>("screens/40-cave/room.svg")
{
    private static readonly Voice MonsterVoice = new(Pitch: 70, Smallness: 0.6f, Rasp: 0.9f);

    protected override void Stage()
    {
        Floor = Footsteps.Stone;
        var hero = Puppet("hero39_baked", Cast.Hero, at: "R");
        Music(LakeMusic.Deep);

        WalkAbout(hero, Prop("monster39_baked"));
        PullTheRightCable(hero);
        FreeTheGuitar(hero);
        LookThroughTheEye(Prop("eye39_baked"));
        var screens = Prop("screens39_baked");
        screens.Sequence("clear").Show("dark").Hide("lit");
        screens.Sequence("idle").Part("tv-notes").Bob((0, -6), 1.2f, 2).Swing(8, 1.2f, 2);
        Prop("3screens39_baked").Sequence("idle");
    }

    private void WalkAbout(Clip hero, Clip monster)
    {
        var arriving = hero.Sequence("out_idle1", from: "offRight").Move(0, opacity: 0).Move(0.3f, opacity: 1).WalkTo("R").LookAt("L").Feel(Mood.Worried).Wait(0.3f).Compose();
        Sound(Sound_s39_out_idle1, arriving);
        hero.Sequence("idle2", from: "L");
        var left = hero.Sequence("idle1_idle2", from: "R").WalkTo("L").LookAt("guitar-neck");
        var right = hero.Sequence("idle2_idle1", from: "L").WalkTo("R");
        var outR = hero.Sequence("idle1_out", from: "R").WalkTo("offRight").Move(0.3f, opacity: 0);
        var outL = hero.Sequence("idle2_out", from: "L").WalkTo("offRight").Move(0.3f, opacity: 0);
        Sound(Sound_s39_idle1_idle2, left);
        Sound(Sound_s39_idle2_idle1, right);
        Sound(Sound_s39_idle1_out, outR);
        Sound(Sound_s39_idle2_out, outL);

        var fleeing = hero.Sequence("monster", from: "R").Feel(Mood.Worried).SneakTo("fled").Beat("roar").Startle().Feel(Mood.Scared).RunTo("R").Tremble(0.5f).Relax();
        monster.Sequence("monster").At(fleeing, "roar", plus: -0.2f).Part("beast").PopIn(0.2f).Sound(MonsterVoice.Grumble.Gain(1.4f)).Shake(6, 0.6f).Wait(0.3f).PopOut(0.3f);
        Sound(Sound_s39_monster, fleeing, monster["monster"]);
    }

    private void PullTheRightCable(Clip hero)
    {
        var pulling = hero.Sequence("cable", from: "R").Reach("cable-grip").Beat("pull").Pull("cable-grip", seconds: 0.6f).Sound(Foley.Click).Relax();
        Sound(Sound_s39_cable, pulling);
        hero.Sequence("light_on", from: "R").LookAt("code").Feel(Mood.Wonder).Wait(1.4f).Realise().Wait(0.4f).Compose();
        State("Screen39RightGradientBlackSquareAnimation", layer: 1).Part("LeftGradientBlackSquare").Sound(Foley.Zap).Move(0, opacity: 1).Move(0.12f, opacity: 0.3f).Move(0.1f, opacity: 0.8f).Move(0.8f, opacity: 0);
        Sound(Sound_s39_lights_on, Foley.Zap + Foley.Buzz(0.8f, 120).Gain(0.4f));
        var nothing = hero.Sequence("cable_no", from: "R").Reach("cable-grip").Pull("cable-grip", seconds: 0.6f).Feel(Mood.Puzzled).LookAt("L").Shrug();
        Sound(Sound_s39_CableNo, nothing);
        var freeing = hero.Sequence("free_guitar", from: "R").Reach("cable-grip").Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain).Pull("cable-grip", 20, 1.2f).Sound(Foley.Creak + Foley.Crack).LookAt("guitar-up").Cheer();
        Sound(Sound_s39_freeGuitar, freeing);
    }

    private void FreeTheGuitar(Clip hero)
    {
        var tugging = hero.Sequence("guitar_stuck", from: "L").Reach("guitar-neck").Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain).Pull("guitar-neck", seconds: 0.8f).Tremble(0.4f).Feel(Mood.Sad).Relax().Think("Items/S35_Cable", 1.2f);
        Sound(Sound_s39_GuitarStuck, tugging);
        hero.Sequence("no", from: "L").LookAt("guitar-neck").ShakeHead().Think("cable-grip", 1);
        var tying = hero.Sequence("guitar_cable", from: "L").Take("held-cable", Foley.Rustle, "left-cable").Reach("guitar-neck").Beat("tie").Sound(Foley.Zip).Tremble(0.4f).LetGo().Relax().NodYes();
        Sound(Sound_s39_GuitarCable, tying);
        var taking = hero.Sequence("take_guitar", from: "L").WalkTo((330, 650)).Take("held-guitar", Foley.Rustle, "guitar-up").Admire().WalkTo("L");
        Sound(Sound_s39_take_guitar, taking);
    }

    private void LookThroughTheEye(Clip eye)
    {
        var coming = eye.Sequence("eye_in").Part("eye").Move(0, offset: (0, -80)).Move(0.8f, offset: (0, 0), ease: Ease.OutBack).Sound(Foley.Plop).Wobble(8, 0.5f);
        eye.Sequence("eye_idle").Blink().Part("eyeball").Wobble(10, 0.6f, 2);
        var going = eye.Sequence("eye_out").Part("eye").Sound(Foley.Whoosh).Move(0.5f, offset: (0, -90), ease: Ease.InBack);
        Sound(Sound_s39_EyeIn, coming);
        Sound(Sound_s39_EyeOut, going);
        State("Screen39EyeInAnimation", layer: 2).Part("EyeGradient").Move(0, opacity: 0).Move(0.6f, opacity: 1);
        State("Screen39EyeOutAnimation", layer: 2).Part("EyeGradient").Move(0.5f, opacity: 0);
    }
}
