/*
 * Sets up the washroom and stages the hero's arrival, his idles and walks, and the opening of
 * toilet B. Stage makes the puppet and props and hands them to one method per group of scenes; the
 * knocking, flushing and riddles are in the other parts of the class. The order of those calls
 * matters, because a sequence given as "after" is staged before the one that follows it, and the
 * loops at the end of Stage look up sequences by name. ThenLoop is freer: ComeIn names
 * "idle_start" before Wait has made it.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 8: a crocodile, an octopus and a duck hold toilet A, and toilet B flushes up a screwdriver once the water runs.</summary>
public sealed partial class ToiletsScreen() : Screen<Screen7Manager>("screens/08-toilets/room.svg")
{
    private static readonly Voice Croc = new(Pitch: 96, Smallness: 0.9f, Rasp: 0.6f);
    private static readonly Voice Octo = new(Pitch: 210, Smallness: 1.15f, Rasp: 0.1f);
    private static readonly Voice Duck = new(Pitch: 430, Smallness: 1.5f, Rasp: 0.45f);

    /// <summary>Seconds that a thing thrown over the wall of toilet A is in the air.</summary>
    private const float FlightTime = 0.55f;

    protected override void Stage()
    {
        Floor = Footsteps.Tiles;
        var hero = Puppet("hero7b_baked", Cast.Hero, at: "atStart");
        var (three, bubble, toilet, door, thrown) = (Prop("three7c_baked"), Prop("bubbles7c_baked"), Prop("toilet_B7_baked"), Prop("door_B7_baked"), Prop("thrown"));
        Music(ToiletsMusic.Tiles);

        ComeIn(hero, three, Prop("red7_baked"));
        Wait(hero);
        Walks(hero);
        KnockOnA(hero, three, bubble, thrown);
        OpenB(hero, door);
        Flush(hero, toilet);
        Riddles(hero, three, bubble, thrown, Prop("X_V7a_baked"));
        // These are the hero's sequences at or inside toilet B that need its door open. The
        // lookups rely on Wait, Walks, OpenB and Flush having run.
        foreach (string inside in new[] { "flash_empty", "walk_flash", "flash_again", "take_2", "idle_inB", "idleWater_idleB" })
        {
            new Act(hero[inside]).With(door["toliet_B_open"]);
        }

        // Goes through whatever sequences the toilet has by now, so a new one gets the open door
        // without being listed, provided it is staged above this loop.
        foreach (var flush in toilet.Sequences)
        {
            new Act(flush).With(door["toliet_B_open"]);
        }

        // Eight steps, the nth starting n step times in: the fourth, with n = 3, comes after
        // three.
        Sound(Sound_s7_hero_walk, Sfx.Mix(Enumerable.Range(0, 8).Select(n => Footsteps.Tiles(n).After(n * Gait.Walk.StepTime))).Shaped(_ => 1));
    }

    private void ComeIn(Clip hero, Clip three, Clip light)
    {
        var leading = light.Sequence("red_toilet").Hide().PutAt(Spot.Near("doorway", 0, -220)).Wait(0.3f).Show().Twinkle()
            .Flit(1.4f, (1000, 330), (830, 150), (600, 300), (330, 180)).Wait(0.2f).Twinkle().Flit(1.1f, (200, 360), (70, 420), (-80, 450)).Hide();
        // Read after the light's whole flight is written, so a longer flight means a longer look.
        // The 0.5 wait and the watch of Duration - 0.6 end 0.1 seconds before the light does.
        three.Sequence("watch_light").Whenever(leading).Wait(0.5f).Feel(Mood.Wonder).Watch(leading.Sequence.Duration - 0.6f, leading).Compose().ThenLoop("idle");

        var arriving = hero.Sequence("enter", from: "outside-right").Behind("door-right-frame").WalkTo("doorway", "atStart").Behind()
            .Feel(Mood.Wonder).LookAt("three7c_baked").Wait(0.3f).LookAt("passage").Say(Cast.Hero.Voice.Hm).Compose().ThenLoop("idle_start");

        // The leaf starts almost edge on, at 0.12 of its width, and shuts after a fixed 1.3
        // seconds; a slower walk through the doorway needs a longer wait.
        var closing = Prop("entrance").Sequence("swing").Whenever(arriving).Part("entrance-leaf").Show().Move(0, stretch: (0.12f, 1)).Wait(1.3f)
            .Move(0.35f, stretch: (1, 1), ease: Ease.InQuad).Sound(Foley.DoorShut.Echoed()).Wobble(1.5f, 0.3f);

        // The walk in has no sound of its own, so the light's carries his steps and the door too.
        Sound(Sound_s7_red, leading.Sequence.Sound + (arriving.Sequence.Sound + closing.Sequence.Sound).After(leading.Sequence.Duration));
    }

    private static void Wait(Clip hero)
    {
        // Each idle stands at the landmark where the walks leading to it end. Change a spot here
        // and those walks must end there too, or the hero jumps as the idle takes over.
        foreach (var (name, spot) in new[] { ("idle_start", "atStart"), ("idle_A", "atA"), ("idle_toilet_B", "atB"), ("idle_inB", "inB") })
        {
            hero.Sequence(name, from: spot).Idle(2.2f).Blink().Idle(1.8f);
        }
    }

    private static void Walks(Clip hero)
    {
        hero.Sequence("walk_toiletA", after: "enter").WalkTo("atA").Turn(-1).ThenLoop("idle_A");
        hero.Sequence("idleB_idleA", after: "idle_toilet_B").WalkTo("atA").Turn(-1).ThenLoop("idle_A");
        hero.Sequence("start_to_toilet_B", after: "enter").WalkTo("atB").ThenLoop("idle_toilet_B");
        hero.Sequence("walk_toilet_B", after: "idle_A").WalkTo("atB").ThenLoop("idle_toilet_B");
        hero.Sequence("idleWater_idleB", after: "idle_inB").WalkTo("atB").Turn(-1).ThenLoop("idle_toilet_B");
        hero.Sequence("in_from_pipeRoom", from: "outside-left").WalkTo("passage", "atB").Turn(-1).ThenLoop("idle_toilet_B");
        // These end outside the room, so no idle follows them.
        foreach (var (name, after) in new[] { ("start_to_exit", "enter"), ("idleA_out", "idle_A"), ("idleB_out", "idle_toilet_B") })
        {
            hero.Sequence(name, after: after).WalkTo("passage", "outside-left");
        }

        // The three latch sounds, 0.14 seconds apart, start at 0, 0.14 and 0.28 and so fall within
        // the tremble of 0.45.
        hero.Sequence("no", after: "enter").Reach("handleOOO").Beat("rattle").Sound(Foley.Latch.Repeat(3, 0.14f)).Tremble(0.45f).Relax(0.2f)
            .Feel(Mood.Puzzled).LookAt(Spot.Near("handleOOO", -70, -200)).Wait(0.3f).ShakeHead().Utter(Cast.Hero.Voice.No).Shrug(0.2f).ThenLoop("idle_start");
    }

    private void OpenB(Clip hero, Clip door)
    {
        var opening = hero.Sequence("toliet_B_open", after: "idle_toilet_B").Reach("handleB").Beat("open").Sound(Foley.Latch).Wait(0.15f)
            .Relax(0.3f).Feel(Mood.Wonder).LookAt("bowl").Wait(0.4f).Compose().ThenLoop("idle_toilet_B");
        // The leaf narrows to 0.16 of its width and is not moved back, so this sequence ends with
        // the door open. That is why Stage can pair it with the scenes in toilet B.
        door.Sequence("toliet_B_open").At(opening, "open").Part("leaf").Sound(Foley.Creak).Move(0.5f, stretch: (0.16f, 1), ease: Ease.OutBack);
        Sound(Sound_s7_open_toilet_b, opening, door["toliet_B_open"]);
    }
}
