/*
 * Stages a forest screen where the hero walks between places A and B, pulls down a string, mends
 * and uses a swing, frees a spoon and watches television. Stage makes one hero clip and hands it
 * to each method in turn, which adds its sequences there and, where a prop acts too, to that
 * prop's clip. Props mostly wait on beats in the hero's act; with the television it is the other
 * way round, and the hero waits on the set. Sound calls then tie the finished acts to their
 * sounds.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 29: somebody's living room, without the room.</summary>
public sealed partial class SwingScreen() : Screen<Screen28Manager>("screens/29-swing/room.svg")
{
    /// <summary>The television is drawn at the size to which it swells, so that its programme is sharp.</summary>
    private const float OnTheStump = 0.5f;

    /// <summary>
    /// Thrown once for each of the mole's three digs, so 15 clods in all.
    /// </summary>
    private static readonly Fx Clods = Fx.Shards with { Art = ["clod"], Count = 5, Spread = 100, Life = 0.45f };

    protected override void Stage()
    {
        Floor = Footsteps.Grass;
        var (hero, swing) = (Puppet("hero28a_baked", Cast.Hero, at: "A"), Prop("swing28_baked"));
        Sound(Sound_s28_hero_walk, ForestStaging.WalkSound);

        WalkAndWait(hero);
        TakeTheString(hero, Prop("string28_baked"));
        MendTheSwing(hero, swing);
        SwingTheDoll(hero, swing);
        FreeTheSpoon(hero, Prop("tether_baked"));
        WatchTelevision(hero, Prop("tv28_baked"));
    }

    /// <summary>
    /// A sequence that names no from starts at A, where Stage puts the hero, so those that begin at
    /// B have to say so.
    /// </summary>
    private static void WalkAndWait(Clip hero)
    {
        hero.Sequence("enter", from: "offRight").WalkTo("A");
        hero.Sequence("out_idleB", from: "offLeft").WalkTo("B");
        hero.Sequence("idleA").LookAt("perch").Feel(Mood.Puzzled).Pose(0.4f, lean: 8).Wait(0.5f).Gaze(-1, 0).Wait(0.5f).Compose().Relax(0.4f);
        hero.Sequence("idleB", from: "B").LookAt((270, 190)).Feel(Mood.Dreamy).Wait(0.9f).LookOut().Wait(0.5f).Compose().Relax();
        hero.Sequence("idleA_idleB").WalkTo("B");
        hero.Sequence("idleB_idleA", from: "B").WalkTo("A");
        // Makes four exits, idleA_out, idleA_back, idleB_out and idleB_back: "out" leaves to the
        // left and "back" to the right.
        foreach (string place in new[] { "A", "B" })
        {
            hero.Sequence($"idle{place}_out", from: place).WalkTo("offLeft");
            hero.Sequence($"idle{place}_back", from: place).WalkTo("offRight");
        }
    }

    private void TakeTheString(Clip hero, Clip line)
    {
        var taking = hero.Sequence("string", from: "B").Reach("ball").Beat("grab").Hold("ball").Feel(Mood.Set).Sound(Foley.Creak.Pitched(1.5f))
            .Pose(0.3f, lean: -6, crouch: 10, far: (64, 40)).Beat("snap").Wait(0.25f).Admire().Pocket();
        // The prop's ball is hidden on the beat at which the hero holds his own, so that two are
        // not seen. The line's end then follows his far hand for 0.3 s, the length of his pull,
        // and flies up to line-top as the string snaps.
        line.Sequence("string").At(taking, "grab").Hide("ball").Part("line-end").Follow(0.3f, time => taking.Sequence.Where(time, FarHand))
            .Sound(Foley.Zip + Foley.Leaves).Burst(Fx.Leaves, "line-top").Move(0.2f, to: "line-top").Hide("line");
        Sound(Sound_s28_string, taking, line["string"]);
    }

    /// <summary>The rules take the spoon's picture away meanwhile, and its double in the tether's clip does the acting.</summary>
    private void FreeTheSpoon(Clip hero, Clip tether)
    {
        var neck = Place("spoon");
        var tugging = hero.Sequence("spoon1", from: "B").Reach(neck).Beat("grab").Sound(Foley.Plop).Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain)
            .Pose(0.45f, lean: -14, crouch: 12, hip: -6, far: (78, 30), near: (-50, 30)).Tremble(0.4f).Beat("slip").Feel(Mood.Shocked)
            .Pose(0.15f, lean: -24, far: (30, -60)).Relax(0.35f).Refuse("Items/S31_Scissors");
        var cutting = hero.Sequence("spoon2", from: "B").Use("open-scissors", (286, 604), Foley.Snip.Repeat(3, 0.2f), 0.6f).Pocket().Take("spoon", Foley.Clink);

        tether.Sequence("rest");
        // Follow lasts 0.85 s, the 0.45 s pose plus the 0.4 s tremble, so the spoon leaves the
        // hand at "slip" and springs back to its own place and angle. If the tug is retimed, this
        // must change with it.
        tether.Sequence("spoon1").Whenever(tugging).Show("tethered").At(tugging, "grab").Part("spoon").Sound(Foley.Creak).To(Channel.Rotation, 30, 0.4f)
            .Follow(0.85f, time => tugging.Sequence.Where(time, FarHand)).Move(0.1f, offset: (0, 0), rotation: 0).Sound(Foley.Boing).Burst(Fx.Dust, neck + new Vector2(0, 40)).Wobble(24, 0.9f, 6)
            .At(tugging).Hide("tethered");
        // The double stays in sight after the vine is cut and goes only at "grab", when the hero
        // takes the spoon. Use and Take supply the beats "used" and "grab".
        tether.Sequence("spoon2").Whenever(cutting).Show("tethered").At(cutting, "used").Hide("vine", "loop").Burst(Fx.Leaves, neck).Sound(Foley.Zip)
            .At(cutting, "grab").Hide("tethered");
        Sound(Sound_s28_spoon1, tugging, tether["spoon1"]);
        Sound(Sound_s28_spoon2, cutting, tether["spoon2"]);
    }

    private void WatchTelevision(Clip hero, Clip tv)
    {
        var knocking = hero.Sequence("tv1").WalkTo((826, 650)).Knock((728, 490), Foley.Knock, 2).Refuse("Items/S30_Remote").WalkTo("A");
        Sound(Sound_s28_tv1, knocking);

        tv.Rest.Part("set").Move(0, scale: OnTheStump);
        // The opening 0.9 s leaves the viewer time to turn and aim the remote before "on". The set
        // swells to full size for the programme, and its last move returns it to the offset and
        // scale it has at rest, so it does not jump when the sequence ends.
        var show = tv.Sequence("tv2").Wait(0.9f).Beat("on").Show("snow").Sound(Foley.Zap.Gain(0.5f) + Foley.Spray(0.5f)).Part("snow", snow => snow.Shake(5, 0.5f))
            .Part("set").Move(0.5f, offset: (130, 90), scale: 1, ease: Ease.OutBack).Hide("snow").Show("programme")
            .Sound(Stings.Play(Instrument.Banjo, "g4 c5 e5 g5 e5 g5 c6 -", 1)).Wait(1).Part("mole").PopIn().Sound(Foley.Pop)
            .Part("mole-spoon").Repeat(3, a => a.Move(0.2f, rotation: -40).Move(0.14f, rotation: 14).Sound(Foley.Scrape(0.15f)).Burst(Clods, "hole"))
            .Part("find").Show().Sound(Foley.Coin + Stings.Found).Move(0, scale: 0).Move(0.4f, by: (0, -48), scale: 1, ease: Ease.OutBack).Beat("coin").Burst(Fx.Sparkles).Wait(1.3f)
            .Part("set").Sound(Foley.Whoosh).Move(0.4f, offset: (0, 0), scale: OnTheStump);
        // One programme serves both viewers: tv2 watches from A and tv3 from B, each with its own
        // sound, and both take their timing from the same show. The hero realises 0.5 s after
        // "coin", within the 1.3 s for which the set stays large.
        foreach (var (name, place, sound) in new[] { ("tv2", "A", Sound_s28_tv2), ("tv3", "B", Sound_s28_tv3) })
        {
            var viewer = hero.Sequence(name, from: place).TurnTo("set").TakeOut("aimed-remote").Pose(0.25f, lean: 6, far: (80, 6)).At(show, "on").Sound(Foley.Beep).Feel(Mood.Wonder)
                .Wait(0.5f).Pocket().Feel(Mood.Wonder).LookAt((730, 400)).At(show, "coin", plus: 0.5f).Realise().At(show).Turn(-1);
            Sound(sound, viewer, show);
        }
    }
}
