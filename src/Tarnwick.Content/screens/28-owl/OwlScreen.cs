/*
 * Stages the forest scene as named sequences for the hero and the owl, with a light and a gate
 * that join in only for the entrance. Where two of them meet, one act marks a beat and the other
 * is placed a little before it, the lead being the time its own movement needs to arrive. The owl
 * has three states, upright, upturned and fallen, and a sequence played in either of the last two
 * first sets that pose. The acts of a shared moment are then passed together to one sound.
 */
namespace Tarnwick.Content;

/// <summary>Screen 28: the pipes end in a forest at dawn, where an owl on a swing minds a coin.</summary>
public sealed class OwlScreen() : Screen<Screen27Manager>("screens/28-owl/room.svg")
{
    internal static readonly Voice OwlVoice = new(Pitch: 330, Smallness: 1.1f);
    internal static readonly Sfx Hoot = OwlVoice.Syllable("huu", 0.16f, 1.1f, 1.2f, 1.1f).Then(OwlVoice.Syllable("huuu", 0.42f, 1.05f, 1.1f, 0.9f), 0.07f);
    /// <summary>
    /// Only the art and the count differ from the leaves, so feathers drift just as leaves do.
    /// </summary>
    internal static readonly Fx Feathers = Fx.Leaves with { Art = ["/screens/28-owl/perch.svg#feather"], Count = 6 };

    private const float ReachTime = 0.35f;

    protected override void Stage()
    {
        Floor = Footsteps.Grass;
        var (hero, owl) = (Puppet("hero27_baked", Cast.Hero, at: "B"), Prop("owl27a_baked"));
        Music(ForestMusic.Ramble);
        Sound(Sound_s27_hero_walk, ForestStaging.WalkSound);

        ComeOutOfThePipe(hero, owl, Prop("red27_baked"), Prop("door27_baked"));
        WalkAndWait(hero, owl);
        GetPecked(hero, owl);
        GetSlapped(hero, owl);
        RobTheFallen(hero, owl);
    }

    /// <summary>
    /// Each beat has one swish and one stroke of the wings. The absolute value turns both halves of
    /// a wave into strokes the same way, so half as many waves are needed: 3 beats make 1.5 waves.
    /// The 2f matters, as whole-number division would give 1. The signs 1 and -1 mirror the two
    /// wings.
    /// </summary>
    private static void Flap(Act owl, float seconds, int beats) => owl.Meanwhile(a => a.Repeat(beats, b => b.Sound(Foley.Swish.Pitched(0.6f)).Wait(seconds / beats)))
        .Each([("owl-left-wing", 1), ("owl-right-wing", -1)], (a, wing) =>
            a.Part(wing.Item1, part => part.Ripple(Channel.Rotation, seconds, u => wing.Item2 * 85 * Math.Abs(Curves.Wave(u, beats / 2f)))));

    /// <summary>
    /// Takes no time, so a sequence that calls it first starts with the perch already mirrored top
    /// to bottom.
    /// </summary>
    private static void Upturned(Act owl) => owl.Part("perch", perch => perch.Move(0, stretch: (1, -1))).Feel(Mood.Stern, 0);

    /// <summary>
    /// Sets the wreck in no time at all: the swing's parts are hidden, the stubs shown, and the
    /// bird laid at the crash site.
    /// </summary>
    private static void Fallen(Act owl) => owl.Hide("cords", "seat", "prize").Show("stubs").Feel(Mood.Worried with { Lids = 0.3f }, 0)
        .Part("bird", bird => bird.Move(0, to: "crashSite", rotation: -9, stretch: (1.08f, 0.92f)))
        .Part("owl-left-wing", wing => wing.Move(0, rotation: 42)).Part("owl-right-wing", wing => wing.Move(0, rotation: -56));

    private void ComeOutOfThePipe(Clip hero, Clip owl, Clip light, Clip door)
    {
        door.Rest.Part("gate").Within("mouth");
        // The gate is built in two steps, because it both leads and follows: its open beat starts
        // the light and the hero, while its fall waits for a beat in the hero's act, which does
        // not exist yet.
        var gate = door.Sequence("enter").Part("gate").Wait(0.5f).Sound(Foley.Clank).Shake(2, 0.2f).Sound(Foley.Ratchet(0.9f)).Move(0.9f, offset: (0, -335)).Beat("open");
        var flight = light.Sequence("enter").Under("door27_baked").Move(0, scale: 0.4f).Move(0.9f, to: (1060, 520), scale: 0.9f).At(gate, "open", plus: -0.3f).Over(null).Twinkle()
            .Flit(1.2f, (900, 380), (760, 240), (640, 250)).Beat("owl").Flit(1.3f, (560, 460), (380, 420), (200, 470), (-90, 430)).Hide();
        // Must come after the flight, which he watches. He starts beneath the door and is lifted
        // clear of it just before the gate is fully open.
        var arrival = hero.Sequence("enter", from: "inPipe").Under("door27_baked").Move(0, opacity: 0).Move(0.5f, opacity: 1).Gaze(0.3f, -1).At(gate, "open", plus: -0.1f).Over(null)
            .LookAhead().WalkTo("lip").JumpTo("A", 40).Feel(Mood.Wonder).Utter(Cast.Hero.Voice.Ooh).Watch(0.7f, flight).Beat("slam")
            .Feel(Mood.Shocked).Gaze(-1, 0).Land(0.6f).Wait(0.5f).Compose().LookAhead().Wait(0.15f);
        // The fall lasts 0.2 s and starts 0.2 s early, so the gate hits the ground, and clangs, on
        // the very beat that shocks the hero. Change one number and the other must follow.
        gate.At(arrival, "slam", plus: -0.2f).Move(0.2f, offset: (0, 0), ease: Ease.InQuad).Sound(Foley.Clang).Shake(3, 0.3f);
        owl.Sequence("enter").Feel(Mood.Asleep, 0).At(flight, "owl", plus: -0.2f).Feel(Mood.Shocked).Sign(Signs.Alarm, at: (560, 190)).Then(a => Flap(a, 0.5f, 2))
            .Watch(1.3f, flight).Compose().LookAt("A").Sound(Hoot).Wait(0.7f).LookAhead().Wait(0.1f);
        Sound(Sound_s27_hero_enter, arrival, flight, gate, owl["enter"]);
    }

    private void WalkAndWait(Clip hero, Clip owl)
    {
        // The hero's own place is B, so sequences that begin elsewhere name their start.
        hero.Sequence("idleA", from: "A").Feel(Mood.Dreamy).Pose(0.7f, lean: -6, nod: -14).Wait(0.4f).Compose().Relax(0.6f);
        hero.Sequence("idleB").LookAt("coin").Feel(Mood.Sly).Wait(0.8f).LookAt("owl-head").Feel(Mood.Sheepish).Wait(0.7f).Compose().Relax();
        hero.Sequence("idleA_idleB", from: "A").WalkTo("B");
        Array.ForEach(["out_idle", "out_idleD"], name => hero.Sequence(name, from: "offLeft").WalkTo("B"));
        Array.ForEach(["idleB_out", "idleD_out", "idleE_out"], name => hero.Sequence(name).WalkTo("offLeft"));

        owl.Sequence("idleA").Part("swing", swing => swing.Wobble(2.5f, 1.8f, 1.5f)).Part("prize", prize => prize.Wobble(16, 1.8f)).Part("owl-head")
            .Move(0.25f, rotation: 24).Gaze(0.9f, 0.5f).Sound(Hoot).Wait(0.6f).Move(0.25f, rotation: -14).Blink().Move(0.3f, rotation: 0).LookAhead();
        Sound(Sound_s27_owl_idleA, owl["idleA"]);
    }

    private void GetPecked(Clip hero, Clip owl)
    {
        var trying = hero.Sequence("coin1").Feel(Mood.Sly).Wait(0.15f).Reach(Spot.Near("coin", 26, 14), seconds: 0.7f).Wait(0.15f).Beat("peck")
            .Feel(Mood.Strained).Utter(Cast.Hero.Voice.Yelp).Repeat(3, a => a.Ripple(Channel.Squash, 0.18f, u => 0.1f * Curves.Hump(u)).Wait(0.18f))
            .Feel(Mood.Sad).Pose(0.25f, lean: -12, crouch: 8, hip: -8, near: (-20, -84), far: (50, -30), toes: (0, 0), elbows: (-1, 1)).Tremble(0.6f).Compose().Relax(0.4f);
        // The 0.12 s lunge starts 0.12 s early, so the beak lands on the peck. Each of the three
        // pecks then takes 0.1 + 0.08 = 0.18 s, the same as each of the hero's flinches, and the
        // flapping lasts 0.55 s to cover their 0.54 s.
        owl.Sequence("coin1").Gaze(0.7f, 0.8f).Wait(0.4f).Feel(Mood.Furious).Part("bird").Move(0.35f, rotation: -12).At(trying, "peck", plus: -0.12f).Move(0.12f, rotation: 74, offset: (16, 0))
            .Then(a => Flap(a, 0.55f, 3)).Repeat(3, a => a.Sound(Foley.Bonk.Pitched(1.3f)).Burst(Fx.Stars with { Count = 3 }, (612, 352)).Move(0.1f, rotation: 56).Move(0.08f, rotation: 74))
            .Move(0.25f, rotation: 0, offset: (0, 0), ease: Ease.OutBack).Feel(Mood.Sly).Sound(Hoot).Part("swing").Wobble(3, 0.8f, 1.5f).Compose().LookAhead().Wait(0.15f);
        Sound(Sound_s27_coin1, trying, owl["coin1"]);
    }

    private void GetSlapped(Clip hero, Clip owl)
    {
        // All the swings last 2.6 s, so they come to rest together as the loop starts again.
        owl.Sequence("idleC").Then(Upturned).Part("prize", prize => prize.Swing(9, 2.6f)).Part("owl-head", head => head.Swing(-5, 2.6f)).Part("swing").Swing(2, 2.6f);
        // The hop runs for 0.6 s beneath the poses, and the 0.28 s stretch for the coin ends at
        // the slap, so he is struck near the middle of the leap.
        var trying = hero.Sequence("coin2").LookAt((500, 270)).Feel(Mood.Set).Pose(0.3f, crouch: 24, lean: 12).Sound(Foley.Hop).Ripple(Channel.Lift, 0.6f, u => 84 * Curves.Arc(u))
            .Pose(0.28f, crouch: 0, lean: 12, far: (84, -76), grips: (0, -1), toes: (40, 40)).Beat("slap").Feel(Mood.Shocked).Utter(Cast.Hero.Voice.Oof)
            .Pose(0.12f, lean: -24, nod: -20, near: (-60, -30)).Pose(0.2f, toes: (0, 0)).Land().Feel(Mood.Sad).Pose(0.2f, lean: -6, nod: 0, far: (30, 60), near: (-10, 70)).ShakeHead(0.5f)
            .Compose().Relax().Think("little-swing", 1.4f, side: 1);
        // The wing waits 0.18 s and sweeps for 0.12 s, which uses up the 0.3 s lead and lands it
        // on the slap. The swing turns back at the same 0.18 s, so it recoils with the blow.
        owl.Sequence("coin2").Then(Upturned).Gaze(1, 0).At(trying, "slap", plus: -0.3f).Feel(Mood.Furious).Part("swing", swing => swing.Move(0.18f, rotation: 5).Move(0.12f, rotation: -8)
                .Move(0.4f, rotation: 0).Wobble(5, 1.4f, 1.5f))
            .Part("owl-right-wing").Wait(0.18f).Move(0.12f, rotation: -75, scale: 1.4f).Sound(Foley.Slap).Burst(Feathers, (600, 390)).Move(0.3f, rotation: 0, scale: 1)
            .Part().Sound(OwlVoice.Grumble).Feel(Mood.Stern).Wait(1.3f).LookAhead().Wait(0.1f);
        Sound(Sound_s27_coin2, trying, owl["coin2"]);
    }

    private void RobTheFallen(Clip hero, Clip owl)
    {
        var dizzy = owl.Sequence("idleD").Then(Fallen).Stream(Fx.Stars with { Count = 4, Speed = 110, Life = 0.7f }, 1.3f, (420, 440))
            .Sound(OwlVoice.Syllable("huouou", 0.9f, 1.2f, 0.8f, 0.95f, 0.22f) + Stings.Play(Instrument.Glockenspiel, "e6 c6 e6 c6", 0.8f, 0.1f));
        // The eyes chase a point that circles the head. The 1.8 s of watching and the 0.2 s wait
        // add up to the 2 s swing of the head.
        dizzy.Part("owl-head", head => head.Swing(14, 2, 2)).Watch(1.8f, time => new Vector2(420, 495) + (200 * Curves.Direction(time * 500))).LookAhead().Wait(0.2f);
        Sound(Sound_s27_idleD, dizzy);

        // The reach starts ReachTime before the moment the manager sets for the coin to vanish, so
        // that the hand is there when it goes. Taking the delay from the manager keeps the two in
        // step if it changes.
        hero.Sequence("take_coin").LookAt((436, 500)).Feel(Mood.Sheepish).Wave(0.8f).Feel(Mood.Sly).Gaze(-1, 0).Wait(0.35f).LookOut()
            .At(Screen27Manager.CoinVanishDelay - ReachTime).Take("fallen-coin", Foley.Coin);
        Sound(Sound_s27_take_coin, hero["take_coin"]);
    }
}
