/*
 * Sets up the room and the hero's own scenes: his entry, the crawl under the desk, the worm and
 * the lamp. Stage creates the clips, then calls one method per scene, and each registers named
 * sequences on those clips and the sounds that go with them. A sequence with "after" takes up
 * where an earlier one ended, so the order of the calls matters. Scenes with several clips share
 * one clock through beats such as "grab", "used" and "free".
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 7: five colleagues at a long desk, a hero beneath it, and a party waiting to happen. This file has the hero's side of the room.</summary>
public sealed partial class LongDeskScreen() : Screen<Screen6Manager>("screens/07-long-desk/room.svg")
{
    private static readonly Voice HeroVoice = Cast.Hero.Voice;
    private static readonly Sfx Unscrewing = Foley.Squeak.Pitched(0.8f).Repeat(3, 0.22f, 1.12f) + Foley.Ratchet(0.65f).Gain(0.5f);

    /// <summary>
    /// Null until the first lines of Stage fill them, so no scene method may run before that.
    /// </summary>
    private Clip hero = null!, pig = null!, bird = null!, carrot = null!, lady = null!, bunny = null!, worm = null!, pigMug = null!, ladyMug = null!;

    protected override void Stage()
    {
        Floor = Footsteps.Carpet;
        hero = Puppet("hero6g_baked", Cast.Hero, at: "home");
        (pig, bird) = (Seat("pig3d_baked", Colleagues.Pig, "pigSeat"), Seat("bird6d_baked", Colleagues.Bird, "birdSeat"));
        carrot = Seat("carrot6c_baked", Colleagues.Carrot, "carrotSeat");
        (lady, bunny) = (Seat("pineApple6b_baked", Colleagues.Pineapple, "ladySeat"), Seat("bunny6d_baked", Colleagues.Bunny, "bunnySeat"));
        (worm, pigMug, ladyMug) = (Prop("worm6_baked"), Prop("pig_coffe6a_baked"), Prop("pineapple_coffee6b_baked"));
        Music(LongDeskMusic.Overtime);

        // From here on order counts: the later scenes build on sequences such as "toUnder3" from
        // CrawlAbout and "idle2_leaf" from WorkAsUsual.
        ComeIn();
        CrawlAbout();
        WorkAsUsual();
        TakeTheWorm();
        MendTheLamp();
        Wish();
        SpikeThePigsCoffee();
        RunTheFan();
        ScareTheBunny();
        SpikeTheLadysCoffee();
        TryTheDoor();
        ThrowTheParty();

        Sound(Sound_s6_book_book_up, Foley.Whoosh.Pitched(0.8f) + Foley.Thud.Pitched(1.5f).Gain(0.5f).After(0.22f) + Foley.Paper.After(0.2f));
        Sound(Sound_s6_book_turnPaper, Foley.Paper + Foley.Swish.After(0.1f));
        Sound(Sound_s6_book_down, Foley.Slap.Pitched(0.6f) + Foley.Puff.Gain(0.5f) + Foley.Whoosh.Pitched(0.7f).After(0.1f));
    }

    protected override void Equip(GameObject root)
    {
        // The timer's line travels a short way in its own units, so its scale is magnified and the line itself is not.
        const float magnified = 2.6f;
        // The line's factor is about 0.38, which cancels the 2.6 of the timer around it.
        var timer = root["fan_timer"];
        (timer.Scale, timer["fan_line"].Scale) = (new Vector2(magnified), new Vector2(1 / magnified));
    }

    /// <summary>What the sequences sound like together, for a sound that the rules start this much later.</summary>
    private static Sfx Late(float delay, params Sequence[] sequences) => Sfx.Mix(sequences.SelectMany(s => s.Cues).Select(cue => cue.Sound.After(cue.Time - delay)));

    private void ComeIn()
    {
        // Comes in from the right and stops at "home", the place to which "back" returns him.
        hero.Sequence("open", from: "offRight").WalkTo("home").LookAt("red_light").Feel(Mood.Wonder).Wait(0.3f).Compose().Relax(0.15f);
        hero.Sequence("idle1").Idle();
    }

    /// <summary>He always faces the door on the left, and so backs out the way he came.</summary>
    private void CrawlAbout()
    {
        // Three stops from right to left, "underRight", "underCenter" and "underLeft", each
        // sequence starting where the one before it ends. The ways back go one stop at a time.
        hero.Sequence("under").Feel(Mood.Sly).Sound(Foley.Rustle).AllFours(0.25f).CrawlTo("underRight");
        hero.Sequence("toUnder2", after: "under").CrawlTo("underCenter");
        hero.Sequence("toUnder3", after: "toUnder2").Sound(Foley.Rustle).CrawlTo("underLeft");
        // The number is the stop he leaves: from the third he backs up to the second, and
        // "under2back" goes from the second to the first.
        hero.Sequence("under3back", after: "toUnder3").Then(a => BackUp(a, "underCenter"));
        hero.Sequence("under2back", after: "toUnder2").Then(a => BackUp(a, "underRight"));
        hero.Sequence("back", after: "under").Then(a => BackUp(a, "home")).Sound(Foley.Rustle).Utter(HeroVoice.Oof.Gain(0.5f)).Compose().Stand();
        // One sound serves for the crawl, taken from "toUnder3" with its rustle and its steps.
        Sound(Sound_s6_hero_under, hero["toUnder3"].Sound);
        Sound(Sound_s6_hero_back, hero["back"]);
    }

    /// <summary>
    /// Uses Steps with the crawling gait, where the way in uses CrawlTo, so he moves to the right
    /// with his eyes still on the left.
    /// </summary>
    private static void BackUp(Act crawler, Spot to) => crawler.Gaze(-1, 0).Steps(Gait.Crawl, to).Gaze(0.35f, 0);

    /// <summary>On all fours, he picks a thing off the floor on the beat "grab".</summary>
    private Act PickUp(string name, string after, string art, Spot at, Sfx sound) => hero.Sequence(name, after: after)
        .Gaze(0.8f, 0.8f).Pin(FarHand, at, 0.3f).Pose(0.3f, hip: -8, crouch: 34).Beat("grab").Sound(sound).Hold(art).Feel(Mood.Pleased).Sound(Stings.Found).Gaze(1, 0)
        .Pose(0.3f, hip: -30, crouch: 26, far: (112, -6), ease: Ease.OutBack).Then(a => a.Burst(Fx.Sparkles, a.Sequence.Where(a.Now, FarHand))).Wait(0.3f)
        .Sound(Foley.Rustle).To(FarHand.Of(LimbChannel.HeldScale), 0, 0.25f).AllFours(0.25f).LetGo().Feel(Mood.Sly);

    private void TakeTheWorm()
    {
        // The waits and moves add up to 4 s (1 + 1 + 0.2 + 0.7 + 0.3 + 0.8), the length of both
        // swings, so the loop has no seam.
        worm.Loop("peek").Part("worm-head", head => head.Swing(9, 4, 2)).Meanwhile(a => a.Swing(6, 4))
            .Wait(1).Gaze(0.8f, -0.8f).Wait(1).Move(0.2f, offset: (0, 24)).Gaze(-0.6f, 0).Wait(0.7f).Move(0.3f, offset: (0, 0), ease: Ease.OutBack).LookAhead()
            .Wait(0.8f);
        // From "pinch" to "grab" is 0.5 s, the time of the pull.
        var taking = hero.Sequence("takeWorm").Reach((984, 636)).Beat("pinch").Feel(Mood.Strained).Sound(Foley.Creak.Pitched(1.6f))
            .Pin(FarHand, (996, 572), 0.5f).Pose(0.5f, lean: 4, crouch: 14).Beat("grab").Sound(Foley.Pop).Hold("worm-in-hand").Admire().Pocket();
        // Stretches for the same 0.5 s and hides as "worm-in-hand" appears, so the prop and the
        // held drawing change places on "grab".
        worm.Sequence("takeWorm").Gaze(0.8f, -0.8f).At(taking, "pinch").Feel(Mood.Shocked).Sound(Colleagues.WormVoice.Yelp)
            .Move(0.5f, stretch: (0.7f, 2.2f), rotation: 12).Hide().Burst(Fx.Dust, (972, 660));
        // Takes in both sequences, as the yelp belongs to the worm's and the pop to the hero's.
        Sound(Sound_s6_hero_takeWorm, taking, worm["takeWorm"]);
    }

    private void MendTheLamp()
    {
        var lamp = Prop("light6_baked");
        Vector2 screw = new(1019, 422), socket = new(1000, 436);
        // An empty sequence: the lamp as drawn, before anything has been done to it.
        lamp.Sequence("dark");
        hero.Sequence("lightNo").Knock(screw, Foley.Clink.Gain(0.6f), 2).Refuse().Relax(0.2f);
        hero.Sequence("flyNo").Press(socket, Foley.Tick).Feel(Mood.Puzzled).Say(HeroVoice.Huh).Refuse().Relax(0.2f);
        hero.Sequence("openLight").Use("beak-tool", screw + new Vector2(70, 8), Unscrewing).Sound(Foley.Latch).Pocket().Sound(Foley.Creak.Pitched(1.5f));
        // The negative stretch flips the door over to its other side, which makes it look swung
        // open.
        lamp.Sequence("light_open").Part("lamp-door").Move(0.45f, stretch: (-0.4f, 1), ease: Ease.OutBack);
        var fitting = hero.Sequence("putLight").Use("bulb-art", socket, Foley.Squeak.Repeat(3, 0.2f, 1.15f), 0.6f).LetGo()
            .Sound(Foley.Zap.Gain(0.5f) + Stings.Idea.After(0.3f)).Feel(Mood.Wonder).Relax().Feel(Mood.Pleased).Wait(0.25f).Compose();
        // Starts after "light_open", so the door stays open. The flicker takes 0.3 s, two rounds
        // of 0.06 + 0.09, which matches the delay of the idea sting in the hero's sequence.
        lamp.Sequence("putLight", after: "light_open").At(fitting, "used").Show("bulb")
            .Repeat(2, a => a.Show("lamp-lit").Wait(0.06f).Hide("lamp-lit").Wait(0.09f)).Show("lamp-lit", "lamp-glow").At(fitting);
        lamp.Sequence("light_idle2", after: "putLight").Part("lamp-glow").Squish(0.12f, 0.8f);

        // Has to be complete before the fly is built, because the fly's flight is measured from
        // the end of this Act.
        var freeing = hero.Sequence("flyOut").TakeOut("fly-in-hand").Pin(FarHand, (1010, 520), 0.2f).Wait(0.2f).Beat("free").LetGo().Sound(Foley.Buzz(1.3f))
            .Feel(Mood.Pleased).Gaze(0.7f, -0.9f).Pose(0.3f, nod: -12, far: (70, -20), grips: (0, -1)).Wait(0.7f).Compose().Relax();
        blownFly = Prop("blown_fly");
        blownFly.Sequence("away").Hide();
        // Hidden until "free", when it replaces the fly in his hand. It flies for as long as is
        // left of the hero's sequence: if "free" came at 1 s and he finished at 3 s, the flight
        // would take 2 s.
        blownFly.Sequence("freed").Whenever(freeing).Hide().At(freeing, "free").PutAt((1010, 496)).Show().Feel(Mood.Dreamy)
            .Fly(freeing.Now - freeing.Sequence.TimeOf("free"), [(940, 440), (1050, 370), (960, 330), "byLamp"]).Hide();
        Sound(Sound_s6_hero_lightNo, hero["lightNo"]);
        Sound(Sound_s6_hero_openLight, hero["openLight"]);
        Sound(Sound_s6_hero_putLight, fitting);
        Sound(Sound_s6_hero_flyOut, freeing);
    }

    /// <summary>What he lacks at the lamp or the fan, in a bubble over whichever refusal he makes.</summary>
    private void Wish()
    {
        var wish = Prop("wish");
        // The empty state, with no bubble, between refusals.
        wish.Sequence("nothing");
        // Each pair is a sequence name and the drawing in its bubble, so another missing thing
        // needs only another pair.
        foreach (var (name, art) in new[] { ("needBeak", "beak-tool"), ("needBulb", "bulb-art"), ("needFly", "fly-in-hand") })
        {
            // Waits 0.45 s so that the refusal has begun before the bubble opens.
            wish.Sequence(name).Wait(0.45f).Think(art, 1.4f, at: (1110, 346), side: -1);
        }
    }
}
