/*
 * Stages the cliff: the light opens a flower, the hero peers over the edge, then picks the flower
 * and follows the light down. Each scene spreads over two or three clips whose sequences are tied
 * together by beats such as "touch", "crack" and "grab". Stage makes "enter" first and
 * WakeTheFlower before PickTheFlower, because later sequences name earlier ones as what they come
 * after.
 */
namespace Tarnwick.Content;

/// <summary>Screen 35: the forest ends on a rock over the lake, where the red light wakes a flower for the hero to pick.</summary>
public sealed class CliffScreen() : Screen<Screen34Manager>("screens/35-cliff/room.svg")
{
    private static readonly Sfx Bloom = Stings.Play(Instrument.Harp, "e5 g5 b5 e6 g6", 0.5f) + Foley.Pop.Pitched(1.3f).After(0.1f);

    protected override void Stage()
    {
        Floor = Footsteps.Grass;
        var (hero, light, flower) = (Puppet("hero34_baked", Cast.Hero, at: "one"), Prop("red34_baked"), Prop("flower34_baked"));
        Sound(Sound_s34_hero_walk, ForestStaging.WalkSound);

        hero.Sequence("enter", from: "offRight").Feel(Mood.Pleased).WalkTo("one").LookAt("sun").Feel(Mood.Wonder).Wait(0.3f);
        light.Loop("red_idle").Hover(2.6f, (14, 9));
        WakeTheFlower(hero, light, flower);
        Wait(hero);
        LookOverTheEdge(hero, Prop("crumb34_baked"));
        PickTheFlower(hero, light, flower);
    }

    private static void Wait(Clip hero)
    {
        hero.Sequence("idle1").LookAt("sun").Feel(Mood.Dreamy).Pose(0.5f, lean: -5, nod: -8).Wait(1).LookAt("flower").Feel(Mood.Pleased).Wait(0.6f)
            .LookOut().Wait(0.3f).Compose().Relax(0.4f);
        hero.Sequence("idle1_to_cliff").Feel(Mood.Pleased).WalkTo("cliff").LookAt("flower");
    }

    /// <summary>The hero peers over the edge, a crumb of it breaks under his toe, and he hears it land a long way down.</summary>
    private void LookOverTheEdge(Clip hero, Clip crumb)
    {
        // The first half of the hero's part, up to the crack and his start backwards; it goes on
        // below, once the crumb's fall is timed.
        var peering = hero.Sequence("cliff_idle", from: "cliff").LookAt("edge").Feel(Mood.Wonder).Pose(0.45f, lean: 10, nod: 12, nearFoot: (-12, -3)).Wait(0.25f)
            .Beat("crack").Feel(Mood.Shocked).Meanwhile(a => a.Wait(0.15f).Say(Cast.Hero.Voice.Gasp))
            .Pose(0.2f, lean: -9, crouch: 5, nod: -4, nearFoot: (0, 0), near: (-46, 16), far: (54, 6), grips: (-1, -1), ease: Ease.OutBack);
        // The crumb shrinks as it falls and is gone 0.14 + 0.34 + 0.5 = 0.98 s after the crack.
        // The splash follows 1.1 s later, muffled and quiet, and that silence is what makes the
        // drop seem deep.
        var falling = crumb.Sequence("cliff_idle").Whenever(peering).At(peering, "crack").Part("crumb").Show().Burst(Fx.Dust with { Count = 4, Scale = 0.3f, Speed = 60 })
            .Sound(Foley.Crack.Pitched(1.5f).Gain(0.5f)).Move(0.14f, by: (-4, 3), rotation: 25, ease: Ease.OutQuad)
            .Move(0.34f, to: "bump", rotation: 150, scale: 0.85f, ease: Ease.InQuad).Sound(Foley.Tick.Pitched(1.3f).Gain(0.45f)).Burst(Fx.Dust with { Count = 3, Scale = 0.22f, Speed = 40 })
            .Move(0.5f, to: "deep-below", rotation: 420, scale: 0.45f, opacity: 0.2f, ease: Ease.InQuad).Hide().Beat("gone")
            .Wait(1.1f).Beat("landed").Sound(Foley.Splash.Pitched(1.6f).Gain(0.25f).Muffled(1100).Echoed(0.2f, 0.3f));
        // His eyes follow the crumb for whatever time is left between his own position in the
        // sequence and "gone", so a change to the fall carries over. He then waits for the splash
        // and reacts 0.35 s after it.
        peering.Watch(falling.Sequence.TimeOf("gone") - peering.Now, falling).Feel(Mood.Worried).Pose(0.4f, lean: 8, nod: 14, crouch: 2, near: (6, 60), far: (28, 58), grips: (0, 0))
            .At(falling, "landed", plus: 0.35f).Feel(Mood.Wonder).Utter(Cast.Hero.Voice.Ooh).Pose(0.3f, lean: -3, nod: -6).Wait(0.5f).Compose().LookAt("flower").Relax(0.4f);
        Heard(peering, falling);
    }

    /// <summary>The light rings the bud, touches it, and it opens red.</summary>
    private void WakeTheFlower(Clip hero, Clip light, Clip flower)
    {
        // The light ends its flight 12 above the flower, and only then marks "touch", on which the
        // flower opens.
        var waking = light.Sequence("red_flower").Twinkle().Flit(1.4f, (540, 380), (430, 430), (330, 440), (286, 476), (300, 452)).Move(0.25f, to: Spot.Near("flower", 0, -12))
            .Beat("touch").Burst(Fx.RedSparkles).Move(0.5f, to: (200, 420), ease: Ease.OutBack).Bob((0, 6), 1.2f);
        // The bud is hidden on the same beat that the bloom pops in, so the two are not seen
        // together.
        flower.Sequence("red_flower").Whenever(waking).At(waking, "touch").Sound(Bloom).Hide("bud").Part("bloom").PopIn(0.4f).Burst(Fx.Sparkles).Part("stalk").Wobble(5, 0.7f);
        // He watches until 0.1 s past the touch, so that his surprise comes after the bloom and
        // not with it.
        var watching = hero.Sequence("red_flower", after: "enter").Watch(waking.Sequence.TimeOf("touch") + 0.1f, waking).Feel(Mood.Shocked).Utter(Cast.Hero.Voice.Ooh).Pose(0.2f, lean: -6, nod: -8).Wait(0.2f)
            .Feel(Mood.Happy).Pose(0.3f, lean: 6, near: (20, 40), far: (40, 30)).Wait(0.5f).Compose().LookAt("flower").Relax(0.3f);
        Sound(Sound_s34_red, watching, waking, flower["red_flower"]);
    }

    /// <summary>The hero picks the flower and smells it, and the light shows him the way down to the lake.</summary>
    private void PickTheFlower(Clip hero, Clip light, Clip flower)
    {
        // From the grab on, the flower is something he holds, and the flower clip hides its bloom
        // on the same beat.
        var picking = hero.Sequence("flower", from: "cliff").Feel(Mood.Sly).Reach(Spot.Near("flower", 0, 10)).Beat("grab").Sound(Foley.Pop).Hold("picked-flower").Admire()
            .Pose(0.3f, far: (30, -64)).Feel(Mood.Dreamy).Then(a => a.Burst(Fx.Hearts, a.Eyes - new Vector2(0, 30))).Sound(Foley.Puff.Pitched(1.4f)).Say(Cast.Hero.Voice.Hm).Wait(0.5f).Beat("sniffed")
            .Feel(Mood.Pleased).Pose(0.3f, far: (60, 10)).Watch(1.1f, time => light["flower"].Where(time)).Feel(Mood.Pleased).WalkTo("brink", "below");
        flower.Sequence("flower", after: "red_flower").Whenever(picking).At(picking, "grab").Hide("bloom").Part("stalk").Wobble(10, 0.9f);
        // The flight takes 1.1 s, as long as the hero watches it, and ends low in the room at y =
        // 800; change both times together.
        light.Sequence("flower", after: "red_flower").Under("HeroMaskImage").At(picking, "sniffed").Twinkle().Flit(1.1f, (296, 480), (312, 540), (312, 640), (310, 800)).Hide();
        Sound(Sound_s34_take_flower, picking, light["flower"], flower["flower"]);
    }
}
