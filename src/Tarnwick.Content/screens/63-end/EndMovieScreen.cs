/*
 * Builds the closing scenes as sequences that wait on one another's named beats instead of sharing
 * one timeline. Stage sets the floor and music, then stages the evening and the roof, each with
 * its own hero puppet. In the evening the hero's sequence leads: the light, the vase and the boss
 * start from its beats, the vase also waits for the light, and the lamp waits for the boss.
 * Renaming or moving a beat therefore shifts whatever is timed from it.
 */
using static Tarnwick.Content.Limb;
using static Tarnwick.Game.EndMovie;

namespace Tarnwick.Content;

/// <summary>
/// Screen 63: back at his desk at sundown, the hero puts the red flower from the sky in his vase and the red light curls up
/// in it, and the boss looks in, smiles for once and puts out the lamp; then, after the credits, the two of them on the
/// office roof at night, and the light rises to the stars.
/// </summary>
public sealed class EndMovieScreen() : Screen<Screen62Manager>("screens/63-end/room.svg")
{
    protected override void Stage()
    {
        Floor = Footsteps.Carpet;
        Music(EndMusic.Homecoming);
        TheLastEvening();
        OnTheRoof();
    }

    private void TheLastEvening()
    {
        var hero = Puppet(Hero, Cast.Hero, at: "doorway");
        var light = Prop("light_end_baked");
        var vase = Prop("vase_end_baked");
        // He stays drawn behind the door frame until he reaches the vase, where the empty Behind()
        // ends that. The four waits of 0.8 after "light" add up to 3.2, the length of the light's
        // Flit, so his glances keep pace with it; change them together.
        var scene = hero.Sequence("Default").Hide().Show("pocket").Behind("door-frame").Wait(0.8f).Show().Feel(Mood.Calm).WalkTo("aisle", "byVase").Behind()
            .LookAt("vase").Feel(Mood.Pleased).Wait(0.4f).Show("pocket-mouth")
            .TakeOut("/screens/02-desks/room.svg#cut-flower", angle: 0, scale: 1.2f, pocket: Cast.HeroAtPocket).Hide("pocket-mouth").Admire()
            .Reach("vase").Beat("give").Sound(Foley.Clink).LetGo().Wait(0.3f).Relax()
            .Feel(Mood.Wonder).Gaze(1, -0.5f).Utter(Cast.Hero.Voice.Ooh).Wait(1.2f).Beat("light").Gaze(0.8f, -0.7f).Wait(0.8f).Gaze(-0.6f, -0.8f).Wait(0.8f).Gaze(-0.9f, -0.3f).Wait(0.8f).Gaze(0.5f, 0.2f).Wait(0.8f)
            .Feel(Mood.Happy).Laugh(1.2f).Wait(0.6f).Gaze(0.6f, 0.4f).Feel(Mood.Pleased).Wait(0.6f)
            .WalkTo("seat").Turn(1).Sit(66).Beat("sits")
            .Pose(0.6f, lean: -12, nod: -6, near: (36, 40), far: (50, 36), elbows: (1, 1)).Feel(Mood.Pleased with { Lids = 0.3f })
            .Gaze(1, -0.3f).Utter(Cast.Hero.Voice.Sigh).Wait(2)
            .Feel(Mood.Dreamy).Gaze(0.9f, -0.6f).Wait(2.5f).Feel(Mood.Asleep with { Smile = 0.8f }).Utter(Cast.Hero.Voice.Yawn).Wait(3);
        var flitting = light.Sequence("Default").Whenever(scene.Sequence).At(scene.Sequence, "light").Show("spark").Part("spark")
            .Move(0, scale: 0.3f).Meanwhile(a => a.Move(0.6f, scale: 1)).Twinkle()
            .Flit(3.2f, (1000, 330), (700, 250), (460, 330), (360, 260), (520, 300), "bloom-end").Beat("home").Move(0.2f, scale: 0).Hide("spark");
        // The vase's own red flower appears on "give", just as he lets go of the one in his hand;
        // the glow holds back until the light's "home".
        var glowing = vase.Sequence("Default").Whenever(scene.Sequence).At(scene.Sequence, "give").Show("red-flower").Part("red-flower", a => a.Squish(0.2f))
            .Part("daisy", a => a.Wobble(8, 0.6f)).At(flitting.Sequence, "home").Sound(Stings.Love).Burst(Fx.RedSparkles, "bloom-end")
            .Part("glow", a => a.Move(0.8f, opacity: 0.8f)).Part("red-flower", a => a.Swing(6, 1.2f, 3));
        var (boss, lamp) = (Puppet("boss_end_baked", Cast.Boss, at: "doorway", size: 0.95f), Prop("lamp_end_baked"));
        // Counting only the written durations, the hero's pose and first wait end 2.6 after "sits"
        // and his dreamy wait at 5.1, so the boss, at 4, appears before he nods off.
        var goodnight = boss.Sequence("Default").Whenever(scene.Sequence).Hide().Behind("door-frame").At(scene.Sequence, "sits", plus: 4).Show()
            .WalkTo("bySwitch").Behind().Feel(Mood.Stern).LookAt("seat").Wait(0.6f).Feel(Mood.Calm with { Smile = 0.8f }).Utter(Cast.Boss.Voice.Hm).Wait(0.8f)
            .Reach("switch").Beat("click").Sound(Foley.Click).Wait(0.3f).Relax().Turn(1).WalkTo("doorway", "gone");
        var dimming = lamp.Sequence("Default").Whenever(goodnight.Sequence).At(goodnight.Sequence, "click").Part("lamp-beam", a => a.Move(0.15f, opacity: 0))
            .Part("lamp-bulb", a => a.Move(0.15f, opacity: 0));
        Sound(Sound_s62_office3_sounds, scene.Sequence, flitting.Sequence, glowing.Sequence, goodnight.Sequence, dimming.Sequence);
    }

    private void OnTheRoof()
    {
        var hero = Puppet(End1, Cast.Hero, at: "onRoof", size: 0.9f);
        var light = Prop(End2);
        // The 1.2 wait and a flight of EndScreenDropTime - 2 together end 0.8 before
        // EndScreenDropTime, counted from this sequence's start; a longer wait eats into that
        // margin.
        var rising = light.Sequence("Default").Part("rising").Wait(1.2f).Twinkle().Beat("off")
            .Fly(EndScreenDropTime - 2, [(720, 300), (560, 0), (680, -300), (640, -260)], Ease.InOutQuad).Twinkle();
        // The zero durations seat him at once, with no visible settling, before he reacts to
        // "off".
        hero.Sequence("Default").Show("pocket").To(Channel.Shadow, 0).Sit(40, 0).Pose(0, lean: -6, near: (40, 0), far: (70, -20)).Feel(Mood.Pleased, 0).Gaze(0.8f, -0.4f, 0)
            .At(rising.Sequence, "off").Feel(Mood.Wonder).Gaze(0.3f, -1).Wave(1.6f).Feel(Mood.Happy).Utter(Cast.Hero.Voice.Ooh)
            .Pose(0.8f, lean: -16, nod: -18, near: (-56, 64), far: (-44, 66), elbows: (1, 1)).Gaze(0, -1).Wait(8);
    }
}
