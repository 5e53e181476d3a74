/*
 * Stages what happens at the two cabins: the knock on toilet A, the paper thrown over its wall,
 * and the flush of toilet B. Stage calls KnockOnA and then Flush, and both work the same way. A
 * leading sequence is written first, and the other clips are timed from its beats, such as
 * "knock3", "throw" and "pull". Renaming a beat or moving it therefore shifts whatever hangs on
 * it. PullChain and Chain are the two halves of one movement, hand and chain, and their numbers
 * belong together.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// Knocking on toilet A, and flushing toilet B.
public sealed partial class ToiletsScreen
{
    private static readonly Fx Spray = Fx.Splash with { Count = 10, Speed = 220, Life = 0.4f, Scale = 0.5f };

    private static void Idle(Clip three)
    {
        // The bobs run alongside the chain of blinks, which staggers them with waits of 0.9, 0.7
        // and 0.6 seconds so that the three do not blink together.
        three.Loop("idle").Part("croc", a => a.Bob((0, 3), 3.6f)).Part("octo", a => a.Bob((0, 5), 3.6f, 2)).Part("duck", a => a.Bob((2, 3), 3.6f, 3))
            .Wait(0.9f).Part("duck").Blink().Wait(0.7f).Part("croc").Blink().Wait(0.6f).Part("octo").Blink().Part().Wait(1.2f);
        // The closing wait of 2.4 seconds equals the length given to the bobs and the swing, so
        // the sequence lasts until they finish.
        three.Sequence("idle_win").Part("croc", a => a.Feel(Mood.Happy).Bob((0, 4), 2.4f, 2)).Part("octo", a => a.Feel(Mood.Happy).Bob((0, 6), 2.4f, 3))
            .Part("duck", a => a.Feel(Mood.Happy).Bob((0, 5), 2.4f, 4)).Part("arm", a => a.Swing(14, 2.4f, 2)).Wait(2.4f);
    }

    private void KnockOnA(Clip hero, Clip three, Clip bubble, Clip thrown)
    {
        Idle(three);
        var knocking = hero.Sequence("knock", after: "idle_A").Knock("knockA", Foley.Knock, 3).Relax(0.25f).Feel(Mood.Wonder).LookAt("over-wall")
            .Wait(0.9f).Feel(Mood.Puzzled).Wait(1.4f).Compose().ThenLoop("idle_A");
        var startled = three.Sequence("knock").At(knocking, "knock3", plus: 0.15f).Each(["croc", "octo", "duck"], (a, who) => a.Part(who, Jolt).Wait(0.06f))
            .Part("octo").Wait(0.35f).Say(Octo.Chatter(1.1f)).Part("duck").Meanwhile(a => a.Say(Duck.Huh)).Part("croc").Say(Croc.Grumble).Part().Wait(0.4f);
        // Timed backwards from the point startled has reached: 1.7 seconds earlier, so the bubble
        // opens while the three are still reacting.
        bubble.Sequence("knock").At(startled, plus: -1.7f).Part("small").PopIn(0.3f).Sound(Foley.Pop).Show("want").Part("want").Wobble(8, 0.5f)
            .Show("please").Part("please").PopIn(0.2f).Part().Wait(1.2f).Part("small").PopOut(0.25f);
        Sound(Sound_s7_knock, knocking, startled, bubble["knock"]);

        var throwing = hero.Sequence("paper", after: "idle_A").Feel(Mood.Set).TakeOut("Items/S7_ToiletPaper").LookAt("over-wall").Throw();
        // Read once the throw is written, because it sets both when the loose roll appears and
        // where: at the far hand's position in that instant.
        float throwTime = throwing.Sequence.TimeOf("throw");
        // The roll in the air is a separate prop. It hides after FlightTime, and the catching
        // sequence starts at "throw" plus the same FlightTime, so the roll held by the three pops
        // in as this one vanishes.
        var flying = thrown.Sequence("roll").Whenever(throwing).At(throwTime).Part("thrown-roll").Move(0, to: throwing.Sequence.Where(throwTime, FarHand)).Show()
            .ArcTo("octo-catch", FlightTime, 90, spin: -300).Hide();
        throwing.Feel(Mood.Wonder).LookAt("over-wall").Wait(0.6f).Feel(Mood.Pleased).Say(Cast.Hero.Voice.Yes).Wait(0.8f).Compose().ThenLoop("idle_A");
        // The last steps drop the caught roll by 80, hide it, and set its offset back to zero
        // while it is out of sight, so that it next appears in its proper place.
        var catching = three.Sequence("paper").At(throwing, "throw", plus: FlightTime).Part("roll").PopIn(0.15f).Sound(Foley.Paper)
            .Part("arm", a => a.Swing(18, 1.6f, 3)).Part("octo", a => a.Feel(Mood.Happy).Say(Octo.Ooh)).Part("duck", a => a.Feel(Mood.Happy).Say(Duck.Hooray))
            .Part("croc", a => a.Feel(Mood.Happy).Wait(0.3f).Say(Croc.Laugh)).Part().Burst(Fx.Sparkles, "over-wall").Wait(1.6f)
            .Part("roll").Move(0.35f, offset: (0, 80), ease: Ease.InBack).Hide().Move(0, offset: (0, 0)).Part().Wait(0.1f);
        Sound(Sound_s7_throw_paper, throwing, flying, catching);
        Sound(Sound_s7_knock_and_open, hero["knock"].Sound + catching.Sequence.Sound);
    }

    /// <summary>
    /// The arc ends at figure.Here, where it began, so a jolted figure leaps and lands without
    /// drifting from its place.
    /// </summary>
    private static void Jolt(Act figure) => figure.Feel(Mood.Shocked).ArcTo(figure.Here, 0.35f, 34).Squish(0.12f, 0.3f).Feel(Mood.Wonder);

    private void Flush(Clip hero, Clip toilet)
    {
        var trying = hero.Sequence("flash_empty", after: "idle_toilet_B").WalkTo("inB").Then(PullChain)
            .LookAt("bowl").Wait(0.5f).Feel(Mood.Puzzled).Think("drop", 1.3f).Feel(Mood.Sad).WalkTo("atB").Turn(-1).Compose().ThenLoop("idle_toilet_B");
        toilet.Sequence("flash_empty").At(trying, "pull").Then(Chain).Sound(Foley.Clank.Pitched(0.8f) + Foley.Glug.Pitched(0.6f).Gain(0.6f).After(0.3f) + Foley.Drip.After(1))
            .Part("bowl", b => b.Shake(1.5f, 0.3f)).Wait(1.3f);
        Sound(Sound_s7_toilet_flush_empty, trying, toilet["flash_empty"]);

        var flushing = hero.Sequence("walk_flash", after: "idle_toilet_B").WalkTo("inB").Then(PullChain).Feel(Mood.Wonder).LookAt("bowl").Wait(1.4f).ThenLoop("idle_inB");
        float pull = flushing.Sequence.TimeOf("pull");
        // The wait delays this pull to about the moment it has in walk_flash, allowing 0.45
        // seconds for the reach: with pull at 2.0 he waits 1.55. Max keeps the wait from going
        // negative when pull comes earlier than 0.45.
        var again = hero.Sequence("flash_again", after: "idle_inB").LookAt("chain").Wait(Math.Max(0, pull - 0.45f)).Then(PullChain).Feel(Mood.Wonder).LookAt("bowl")
            .Wait(1.4f).ThenLoop("idle_inB");
        // The swirl turns for 3.8 seconds beside the main chain, which spends the same time on a
        // 0.3 wait, a 0.3 pop-in and a 3.2 float of the screwdriver. Change one and the others
        // must follow.
        var water = toilet.Sequence("walk_flash").At(flushing, "pull").Then(Chain).Sound(Foley.Clank.Pitched(0.8f) + Foley.Pour(3.8f) + Foley.Bubbling(3.6f).Gain(0.6f))
            .Show("gush", "swirl").Part("swirl", s => s.Move(3.8f, rotation: 900, ease: Ease.Linear)).Burst(Spray, "bowl").Wait(0.3f)
            .Part("screw").PopIn(0.3f).Sound(Foley.Plop).Meanwhile(s => s.Bob((10, -14), 3.2f, 4)).Move(3.2f, rotation: 290, ease: Ease.InOutSine)
            .Move(0.3f, offset: (0, 24), scale: 0.4f).Hide().Part().Hide("gush").Wait(0.3f).Hide("swirl").Sound(Foley.Glug.Pitched(0.8f)).Wait(0.2f);
        Sound(Sound_s7_walk_and_flush, flushing, water);
        // The water's sound is timed for the pull in walk_flash, so it is shifted by the
        // difference between the two pulls: 2.1 against 2.0 delays it by 0.1 seconds.
        Sound(Sound_s7_flush_water, again.Sequence.Sound + water.Sequence.Sound.After(again.Sequence.TimeOf("pull") - pull));

        var taking = hero.Sequence("take_2", after: "walk_flash").Feel(Mood.Shocked).Take("Items/S7_ScrewDriver", Foley.Splash, Spot.Near("bowl", 6, -30))
            .WalkTo("atB").Turn(-1).ThenLoop("idle_toilet_B");
        // Opens with the water and the screwdriver showing, then hides the screwdriver at "grab",
        // when the hero has it in his hand.
        toilet.Sequence("take_2").Show("gush", "swirl", "screw").At(taking, "grab").Hide("screw").Burst(Spray, "bowl").Wait(0.4f).Hide("gush")
            .Sound(Foley.Glug.Pitched(0.8f)).Wait(0.3f).Hide("swirl");
        Sound(Sound_s7_take_screw, taking, toilet["take_2"]);
    }

    private static void PullChain(Act hero)
    {
        var handle = hero.Production.Place("chainHandle");
        // The hand goes down 34 in 0.14 seconds, as the chain does in Chain; keep the two equal or
        // the hand leaves the handle. Flush needs the "pull" beat to time the toilet.
        hero.Reach("chainHandle").Pin(FarHand, handle + new Vector2(0, 34), 0.14f, Ease.InQuad).Beat("pull").Wait(0.12f).Pin(FarHand, handle, 0.2f).Unpin(FarHand).Relax(0.2f);
    }

    private static void Chain(Act toilet) => toilet.Part("chain", c => c.Move(0.14f, offset: (0, 34)).Move(0.35f, offset: (0, 0), ease: Ease.OutBack));
}
