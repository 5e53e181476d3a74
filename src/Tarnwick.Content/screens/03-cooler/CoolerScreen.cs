/*
 * Scripts the cooler scene as named sequences on separate clips: the hero, the light, the water,
 * the fish, the table and the door. Stage fetches the clips and hands them to one helper for each
 * stretch of the story. Within a helper one clip marks beats, such as "splash" or "pour", and the
 * others wait for them with At, so retiming the leader carries the rest along. Sound calls then
 * gather the sequences that play together under one sound.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 3: the red light dives into the water cooler, much to the surprise of the fish who lives there.</summary>
public sealed class CoolerScreen() : Screen<Screen2Manager>("screens/03-cooler/room.svg")
{
    /// <summary>
    /// Shared by the splash, the running tap and the light's leap from the cup, so a change here
    /// shows in all three.
    /// </summary>
    private static readonly Fx Droplets = Fx.Splash with { Speed = 150, Count = 16, Life = 0.3f, Scale = 0.55f };

    protected override void Stage()
    {
        var hero = Puppet("hero_baked", Cast.Hero, at: "atTable");
        var (light, water, fish, table, door) = (Prop("light2_baked"), Prop("water2a_baked"), Prop("fish_baked"), Prop("table_baked"), Prop("door_baked"));
        fish.Loop("fish_loop").Then(SwimALap);
        Music(OfficeMusic.Stroll);

        // Keep this order: the helpers build on sequences staged before them, as "walk_01" follows
        // "open" and both tap sequences of the water follow "fly".
        ComeIn(hero, door);
        ChaseTheLight(hero, light, water, fish);
        GoToTheTable(hero, table);
        RunTheTap(hero, water);
        PourTheLightOut(hero, light, water);
    }

    /// <summary>
    /// Offsets count from the fish's home, not from the last move, so the closing (0, 0) and
    /// stretch (1, 1) bring it back as it began and the loop has no jump. The stretch of -1 mirrors
    /// it for the return leg.
    /// </summary>
    private static void SwimALap(Act fish) => fish
        .Move(1.5f, offset: (-32, 8)).Burst(Fx.Bubbles with { Count = 2, Life = 0.7f, Speed = 30 }, fish.Here - new Vector2(22, 0)).Move(0.25f, stretch: (-1, 1))
        .Move(1.7f, offset: (14, -10)).Move(0.25f, stretch: (1, 1)).Move(0.7f, offset: (0, 0));

    private void ComeIn(Clip hero, Clip door)
    {
        hero.Sequence("open", from: "outside").Hide().Behind("door-frame").Wait(0.5f).Show().WalkTo("threshold", "inside").Behind()
            .LookAt("light2_baked").Feel(Mood.Wonder).Sound(Stings.RedLight).Say(Cast.Hero.Voice.Ooh).Feel(Mood.Pleased);
        // Going by its waits and moves, the leaf starts to open at 0.2 s, stands open at 0.6 s and
        // is shut at 2.05 s; the hero, shown at 0.5 s, has to be through by then.
        door.Sequence("open").Whenever(hero["open"]).Part("leaf").Wait(0.2f).Sound(Foley.Latch + Foley.Creak.After(0.1f)).Move(0.4f, stretch: (0.12f, 1), ease: Ease.OutQuad)
            .Wait(1.1f).Move(0.35f, stretch: (1, 1), ease: Ease.InQuad).Sound(Foley.DoorShut);
        Sound(Sound_s2_open, hero["open"], door["open"]);
    }

    private void ChaseTheLight(Clip hero, Clip light, Clip water, Clip fish)
    {
        hero.Sequence("walk_01", after: "open").Feel(Mood.Sly).SneakTo("atLight").Feel(Mood.Wonder).Press(Spot.Near("light2_baked", -16, 4), Foley.Pop);
        Sound(Sound_s2_walk_01, hero["walk_01"]);

        // The "splash" beat falls between the dive and the sinking, and both the water and the
        // fish take their cue from it.
        light.Sequence("fly").Twinkle().Flit(1.2f, (470, 220), (600, 130), (760, 240), (860, 150), (900, 200))
            .Move(0.22f, to: "surface", scale: 0.8f, ease: Ease.InQuad).Beat("splash").Sound(Foley.Splash).Move(0.45f, to: "drowned-light", ease: Ease.OutQuad);
        // At without a beat waits for the end of the flight, so the light drawn in the bottle
        // appears only when the flying one has finished sinking.
        water.Sequence("fly").At(light["fly"], "splash").Burst(Droplets, "surface").Stream(Fx.Bubbles with { Life = 0.7f }, 0.8f, "drowned-light").Sound(Foley.Glug.After(0.3f))
            .Part("bottle", bottle => bottle.Squish(0.09f, 0.6f)).At(light["fly"]).Show("drowned-light").Wait(0.5f);
        water.Sequence("idle1", after: "fly").Part("drowned-light").Bob((9, 3), 3);
        fish.Sequence("fly").Watch(light["fly"].TimeOf("splash"), light["fly"]).Feel(Mood.Shocked).Sound(Foley.Squeak).Sign(Signs.Alarm, 0.6f)
            .Move(0.15f, offset: (22, -16), rotation: -25, ease: Ease.OutQuad).LookAt("drowned-light").Shake(2, 0.5f).Feel(Mood.Calm).Move(0.5f, offset: (0, 0), rotation: 0).LookAhead();

        // Duration is read here, so the light's flight must already be complete. Meanwhile runs
        // the gasp and the recoil beside the watching instead of delaying it.
        var watching = hero.Sequence("watchLight", after: "walk_01").Whenever(light["fly"]).Feel(Mood.Shocked)
            .Meanwhile(a => a.Sound(a.Voice.Gasp).Pose(0.2f, lean: -8, nod: -12, far: (40, 10), grips: (0, -1)).Wait(0.6f).Relax(0.6f))
            .Watch(light["fly"].Duration, light["fly"]).Feel(Mood.Puzzled).LookAt("drowned-light").Say(Cast.Hero.Voice.Huh);
        Sound(Sound_s2_fly, light["fly"], water["fly"], fish["fly"], watching);
    }

    private void GoToTheTable(Clip hero, Clip table)
    {
        hero.Sequence("walk1", from: "atLight").Feel(Mood.Set).WalkTo("atTable");
        hero.Sequence("stop").LookAt("drowned-light").Pose(0.25f, lean: 9).Wait(0.15f).Relax(0.2f);
        hero.Sequence("no").LookAt("drowned-light").Reach(Spot.Near("bottle", -52, -40)).ShakeHead(0.4f).Shrug(0.15f);
        hero.Sequence("cap").Take("cup", Foley.Clink).Turn(1);
        // No "grab" beat is named in the hero's chain; Take supplies it, as Press supplies "press"
        // for the tap. Hiding the cup at that moment keeps it from being seen twice.
        table.Sequence("cap").At(hero["cap"], "grab").Hide("cup").Part("table").Wobble(1.5f);
        Sound(Sound_s2_walk_02, hero["walk1"]);
        Sound(Sound_s2_cap, hero["cap"], table["cap"]);
    }

    private void RunTheTap(Clip hero, Clip water)
    {
        hero.Sequence("tap").Press("button", Foley.Click).LookAt("tray").Feel(Mood.Worried).Wait(0.4f).Beat("stop").Relax(0.2f).Refuse("cup");
        water.Sequence("tap", after: "fly").At(hero["tap"], "press").Stream(Droplets, 0.5f, "tray").Then(a => Flow(a, 0.55f));
        Sound(Sound_s2_tap, hero["tap"], water["tap"]);
    }

    private void PourTheLightOut(Clip hero, Clip light, Clip water)
    {
        var inCup = Place("tray", 0, -34);
        // "pour" starts the water and "escape" frees the light. The chain stops at "escape"
        // because the hero's reaction needs the light's path, which in turn needs these beats.
        var pouring = hero.Sequence("tap_water").TakeOut("cup-left", NearHand).Beat("ready")
            .Reach(Spot.Near("tray", -24, -19), NearHand).Pin(FarHand, "button").Wait(0.3f).Beat("pour").Sound(Foley.Click).Wait(1.3f).Beat("filled").Feel(Mood.Happy).Wait(0.3f)
            .Pose(0.4f, lean: -2, crouch: 0, hip: 0, near: (90, -4), far: Limbs.FarHandAtRest).Feel(Mood.Pleased).Gaze(0.8f, 0.7f).Beat("caught").Wait(0.45f).Beat("escape");

        // The level sinks for the same 1.1 s as the flow runs, so change both together. "drained"
        // tells the light when it may leave the spout.
        water.Sequence("tap_water", after: "fly").At(pouring, "pour").Meanwhile(a => Flow(a, 1.1f)).Part("level", level => level.Move(1.1f, offset: (0, 12)))
            .Part("drowned-light").Shake(3, 0.35f).Sound(Foley.SlideDown).Move(0.3f, by: (0, 40), stretch: (0.3f, 1.2f), ease: Ease.InQuad).Hide().Beat("drained");

        // The light rides in a moving cup, so its place is worked out from the hand at each
        // moment: a hand at (600, 400) puts it at (624, 383).
        Vector2 Cup(float time) => pouring.Sequence.Where(time, NearHand) + new Vector2(24, -17);
        var escaping = light.Sequence("tap_water").PlacedAt(Screen2Manager.LightAtTheCooler).Hide().At(water["tap_water"], "drained", plus: 0.2f)
            .Move(0, to: "spout", scale: 0.2f).Show().Sound(Foley.Plop).Move(0.25f, to: inCup, scale: 0.7f, ease: Ease.OutBack);
        // Follows the cup for whatever time is left until "escape": landing at 4.2 s with the
        // escape at 5 s gives 0.8 s. The light must therefore land before that beat.
        escaping.Follow(pouring.Sequence.TimeOf("escape") - escaping.Now, Cup).Burst(Droplets).Meanwhile(a => a.Move(0.3f, scale: 1)).Twinkle()
            .Flit(1.3f, (850, 280), (720, 230), (900, 150), (1100, 300), (1400, 330));

        pouring.Meanwhile(a => a.Watch(1.5f, escaping)).Feel(Mood.Shocked).Utter(Cast.Hero.Voice.Gasp).Pose(0.25f, lean: -10, nod: -10).Wait(0.75f)
            .Feel(Mood.Set).Pocket(NearHand).Feel(Mood.Set).RunTo((1080, 660), (1380, 660));
        escaping.At(pouring, plus: -0.3f);
        Sound(Sound_s2_tap_water, pouring, escaping, water["tap_water"]);
    }

    /// <summary>
    /// The jet opens for 0.1 s, shakes for seconds - 0.2 and closes for 0.1 s, which adds up to the
    /// time asked for: 0.55 gives 0.1 + 0.35 + 0.1. Pass more than 0.2. The last Part() turns back
    /// to the whole cooler for whatever the caller adds.
    /// </summary>
    private static void Flow(Act cooler, float seconds) => cooler.Sound(Foley.Pour(seconds) + Foley.Glug.After(0.2f)).Stream(Fx.Bubbles with { Life = 0.9f }, seconds, Spot.Near("bottle", 0, -20))
        .Part("button", button => button.Move(0.08f, scale: 0.8f).Wait(seconds).Move(0.1f, scale: 1))
        .Part("jet").Show().Move(0, stretch: (1, 0)).Move(0.1f, stretch: (1, 1)).Shake(0.6f, seconds - 0.2f).Move(0.1f, stretch: (0, 1)).Hide().Part();
}
