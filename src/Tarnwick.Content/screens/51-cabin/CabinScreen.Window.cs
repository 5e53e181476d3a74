namespace Tarnwick.Content;

/// <summary>
/// The window of screen 51: the red light that rides beside the cabin at the slow speed, the hard stop that shakes the
/// window's latch loose while the light hangs at the glass, and the light let in to the flower.
/// </summary>
public sealed partial class CabinScreen
{
    /// <summary>How long the light waits at the glass after a hard stop, which is the time there is to open the window.</summary>
    private const float AtTheGlass = 3.2f;

    private static readonly Sfx Knock = Foley.Tap.Pitched(1.4f).Gain(1.6f).Repeat(3, 0.16f) + Stings.RedLight.Gain(0.5f);

    private void TheLightOutside(Clip light, Clip window)
    {
        light.Sequence("in_1").Move(0, offset: (-40, 200)).Flit(1.1f, Spot.Near("inWindow", -20, 60), Spot.Near("inWindow", 40, 10), Spot.Near("inWindow", 60, 0)).Twinkle();
        light.Sequence("idle_1").Hover(2.2f, (18, 10));
        light.Sequence("idlle_3").Flit(1.4f, Spot.Near("inWindow", 110, -40), Spot.Near("inWindow", 30, -90), Spot.Near("inWindow", -20, -10), Spot.Near("inWindow", 60, 0)).Twinkle();
        light.Sequence("out_1").Flit(0.9f, Spot.Near("inWindow", 30, 60), Spot.Near("inWindow", -40, 260));
        Sound(Sound_s50_elevator_end_magicFlowerEnterAndExit, light["in_1"]);
        Heard(light["idlle_3"]);
        Heard(light["out_1"]);

        window.Sequence("window_time").Then(Stopped).Part("light").Show().Move(0, offset: (0, 0)).Move(0.5f, to: Spot.Near("inWindow", 0, 30), ease: Ease.OutBack).Beat("arrived")
            .Sound(Knock).Squish(0.2f, 0.3f).Hover(1.2f, (12, 6)).Sound(Knock).Squish(0.2f, 0.3f).Hover(AtTheGlass - 2.3f, (12, 6))
            .Move(0.5f, to: Spot.Near("inWindow", 20, -220), ease: Ease.InQuad).Hide();
    }

    private void TheWindow(Clip hero, Clip boss, Clip table, Clip window)
    {
        var stunned = hero.Sequence("window_time", after: "button_2_0").Feel(Mood.Shocked).Gaze(0.6f, -0.4f).Wait(0.4f).Turn(1).Feel(Mood.Wonder).LookAt("inWindow").Utter(Cast.Hero.Voice.Ooh)
            .Pose(0.3f, lean: -6, nod: -8).Wait(AtTheGlass - 0.7f).Feel(Mood.Puzzled).Wait(0.4f);
        var staring = boss.Sequence("window_time", after: "button_2_0").Feel(Mood.Shocked).Wait(0.6f).LookAt("inWindow").Feel(Mood.Wonder).Wait(AtTheGlass - 0.6f).Compose()
            .Gaze(0.7f, 0.8f).Wait(0.4f);
        foreach (bool flower in new[] { true, false })
        {
            var form = table.Sequence(TableForm("window_time", flower));
            if (flower)
            {
                // The flower turns towards the light at the glass.
                form.Show("flower").Wait(0.6f).Part("flower").Move(0.8f, rotation: -14, ease: Ease.InOutQuad).Wait(AtTheGlass - 1).Move(0.5f, rotation: 0);
            }
            else
            {
                form.Wait(AtTheGlass + 0.5f);
            }
        }

        Sound(Sound_s50_elevator_end_window_time, stunned, staring, window["window_time"]);

        // The cabin drops a floor's worth and catches itself: all go light, then land.
        var dropping = hero.Sequence("falling", after: "window_time").Sound(Foley.Whoosh.Pitched(0.6f) + Foley.Crash.Gain(0.5f).After(0.55f)).Feel(Mood.Scared).Startle().Pose(0.35f, lift: 40, near: (30, -60), far: (40, -50), nod: -10)
            .Pose(0.2f, lift: 0, ease: Ease.InQuad).Land(1.4f).Feel(Mood.Sheepish).Relax(0.3f).Turn(-1).Feel(Mood.Calm).Wait(0.2f);
        var bossDropping = boss.Sequence("falling").Feel(Mood.Scared).Utter(Cast.Boss.Voice.Scream).Pose(0.35f, lift: 30, nod: -10).Part("hair", hair => hair.Move(0.35f, offset: (0, -40), rotation: -20))
            .Pose(0.2f, lift: 0, ease: Ease.InQuad).Part("hair", hair => hair.Move(0.3f, offset: (0, 0), rotation: 0, ease: Ease.OutBounce)).Land(1.4f).Feel(Mood.Furious).Sign(Signs.Anger)
            .Say(Cast.Boss.Voice.Grumble).Compose().Wait(0.4f);
        foreach (bool flower in new[] { true, false })
        {
            Rattle(table, TableForm("falling", flower), flower, degrees: 5, hop: 24);
        }

        Sound(Sound_s50_elevator_end_falling, dropping, bossDropping, table["falling"]);

        OpenTheWindow(hero, boss, table, window, flower: true);
        OpenTheWindow(hero, boss, table, window, flower: false);
        Sound(Sound_s50_elevator_end_open_window, hero["open_window"], boss["open_window"], table["open_window"], window["open_window"]);

        // The latch is stuck fast while the cabin runs; the hero thinks of the jolt that a hard stop would give it.
        var trying = hero.Sequence("go_locker").WalkTo("atWindow").Reach("latch").Feel(Mood.Strained).Tremble(0.5f).Sound(Foley.Clank.Gain(0.6f)).Feel(Mood.Sad)
            .Relax(0.2f).ShakeHead(0.5f).Feel(Mood.Puzzled).Think("lever-thought", 1.3f).Feel(Mood.Calm).WalkTo("hero").Turn(1);
        Sound(Sound_s50_hero_elevator_end_go_locker, trying);
    }

    /// <summary>The hero opens the window; the light comes in and settles on the flower, which turns red, or, with no flower, flies off.</summary>
    private static void OpenTheWindow(Clip hero, Clip boss, Clip table, Clip window, bool flower)
    {
        string name = flower ? "open_window" : "open_window_no_flower";
        // The tap knocks the jolted latch loose, and the hero goes and pushes the panes open.
        var opening = hero.Sequence(name, after: "window_time").Sound(Foley.Latch.Pitched(1.3f)).Feel(Mood.Set).WalkTo("atWindow").Reach(Spot.Near("latch", 20, -70)).Beat("open")
            .Sound(Foley.Creak + Foley.Whoosh.Gain(0.4f).After(0.15f))
            .Relax(0.2f).Pose(0.2f, lean: -8).LookAt("inWindow").Beat("in").Watch(1.2f, _ => table.Production.Place(flower ? "flowerHead" : "inWindow"))
            .Feel(flower ? Mood.Happy : Mood.Sad).Wait(0.4f).Feel(Mood.Calm).Relax(0.2f).WalkTo("hero").Turn(1);
        boss.Sequence(name).At(opening, "in").Feel(Mood.Wonder).LookAt(flower ? "flowerHead" : "inWindow").Wait(1.4f).Feel(flower ? Mood.Pleased : Mood.Stern).Gaze(0.7f, 0.8f).Wait(0.3f).Compose().Wait(0.3f);
        window.Sequence(name).Then(Stopped).Part("light").Show().PutAt(Spot.Near("inWindow", 0, 30)).At(opening, "open")
            .Part("leaf-left").Move(0.4f, stretch: (0.12f, 1), ease: Ease.OutBack).Part("leaf-right").Move(0.4f, stretch: (0.12f, 1), ease: Ease.OutBack)
            .Part("light").Hover(0.3f, (8, 4)).Move(0.3f, to: Spot.Near("inWindow", 0, 110), scale: 1.2f, ease: Ease.InQuad).Hide();

        var spark = table.Sequence(name);
        if (flower)
        {
            spark.Show("flower");
        }

        spark.At(opening, "in").Part("spark").Show().PutAt("inWindow");
        if (flower)
        {
            spark.Flit(1, Spot.Near("inWindow", 60, 140), Spot.Near("flowerHead", 30, -40), "flowerHead").Beat("touch").Burst(Fx.RedSparkles with { Count = 18 })
                .Sound(Stings.Magic).Hide().Part("flower").Hide().Part("bloom").PopIn(0.35f).Wobble(10, 0.6f);
        }
        else
        {
            spark.Flit(1.2f, Spot.Near("inWindow", 80, 120), Spot.Near("inWindow", -60, 60), Spot.Near("inWindow", 0, -200)).Hide();
        }
    }
}
