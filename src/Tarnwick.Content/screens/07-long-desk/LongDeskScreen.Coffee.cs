/*
 * Stages the cups the hero tips into the coffee of the pig and the lady, and their effects on
 * those two and their neighbours. Spike builds the pouring shared by both mugs; the caller goes on
 * with the mug's sequence, which follows the drinker and then leaves the scene. What the drink
 * does is told in the drinkers' own sequences, with the bird, its loose head and the bunny timed
 * by their beats. Sequences are found by name, and the hero's are named after mug and cup, so a
 * renamed mug or cup sequence must be renamed in the look-ups too.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// What the hero pours into other people's coffee, and what comes of it.
public sealed partial class LongDeskScreen
{
    private const string FireCup = "Items/S5_FireCup", LoveCup = "Items/S5_LoveCup", EmptyCup = "Items/S5_EmptyCup";

    /// <summary>
    /// Made for the pig, whose flames go left. PesterTheLady uses the same blaze with another
    /// heading to send it upwards. The "with" makes a copy, so the shared flames stay as they are.
    /// </summary>
    private static readonly Fx Blaze =
        Fx.Flames with { Heading = 186, Speed = 520, Count = 90, Life = 0.42f, Spread = 26, Scale = 1.9f, EndScale = 1.5f, Gravity = -260 };
    private static readonly Fx EarSteam = Fx.Dust with { Count = 16, Speed = 260, Spread = 16, Flatten = 1, Life = 0.5f };
    private static readonly Sfx Kettle = Synth.Tone(1.2f, 0.2f, Synth.Glide(900, 2300), Synth.Swell) + Foley.Rumble(1.2f).Gain(0.6f);

    /// <summary>He pops up from under the desk and tips a cup into the mug, on the beat "poured". The mug's own sequence sets him going.</summary>
    private Act Spike(Clip mug, string sequence, string cup, string? sign)
    {
        var pouring = hero.Sequence($"{mug.Name}_{sequence}", after: mug == pigMug ? "under" : "toUnder3").Sound(Foley.Rustle).Hold(cup, scale: 0.6f).Gaze(0.6f, -0.9f)
            .Meanwhile(a => a.Relax(0.3f).Pose(0.15f, lean: -14, hip: -12, nod: -6)).Wait(0.1f).Pin(FarHand, Place(mug.Name, 38, -62), 0.35f).Wait(0.35f)
            .Wield(105, 0.2f).Wait(0.15f).Beat("tip").Sound(sign is null ? Foley.Puff.Gain(0.5f) : Foley.Pour(0.45f)).Wait(0.45f).Beat("poured")
            .Feel(sign is null ? Mood.Sheepish : Mood.Sly).Wield(0, 0.2f).Gaze(0.35f, 0).AllFours(0.3f).LetGo().Feel(Mood.Sly);
        // The tie runs both ways. The mug takes its times from the pouring, which must therefore
        // be built first, and the hero is then told to play whenever the mug does.
        var spiked = mug.Sequence(sequence).At(pouring, "tip");
        pouring.Whenever(spiked);
        return sign is null
            ? spiked.Burst(Fx.Dust, Place(mug.Name, 0, -40)).At(pouring)
            : spiked.Stream(Fx.Drips with { Art = ["coffee-drop"], Count = 22, Life = 0.22f }, 0.35f, Place(mug.Name, 2, -48)).At(pouring, "poured")
                .Part(sign, top => top.PopIn());
    }

    /// <summary>A fresh mug from the drawer takes the place of the one that has gone.</summary>
    private void FetchAnotherMug(Act drinker, Clip mug) => drinker.Compose().Pose(0.25f, far: (10, 96), lean: 0, nod: 0).Hold("mug-in-hand")
        .Pin(FarHand, Place(mug.Name, 22, 0), 0.3f).Wait(0.3f).Sound(Foley.Tap);

    private void SpikeThePigsCoffee()
    {
        Spike(pigMug, "cup_empty", EmptyCup, null);
        // The pig's sequence and the mug's have different names, "love" and "cup_Love" for
        // instance, and the look-ups depend on that spelling.
        foreach (var (name, cupSequence, cup, sign) in new[] { ("fire", "cup_fire", FireCup, "pig-fire"), ("love", "cup_Love", LoveCup, "pig-love") })
        {
            var mug = Spike(pigMug, cupSequence, cup, sign);
            var gulping = pig.Sequence(name).Feel(Mood.Happy).Pose(0.3f, nod: -12, near: (44, 40)).Wait(1).Compose().Then(a => Sip(a, pigMug, PigsLips))
                .Feel(Mood.Pleased with { Mouth = 1.3f }).Wait(0.25f).Sound(Foley.Munch).Feel(Mood.Happy).Then(a => BackToWork(a, 0.3f));
            // The pig swallows the mug as well: at the lips it shrinks to nothing. That is why
            // "fire_2" and "love_1" both end with FetchAnotherMug. The gulping has to exist before
            // this, as the mug follows it up to "drunk".
            mug.Then(a => Carried(a, gulping, "drunk")).Move(0.25f, to: PigsLips + new Vector2(12, -4), scale: 0).Hide();
        }

        Sound(Screen6Manager.PouringSound, hero["pig_coffe6a_baked_cup_empty"].Sound);
        Sound(Screen6Manager.PigDrinkingSound, hero["pig_coffe6a_baked_cup_fire"].Sound + pig["fire"].Sound);
        // Has to come after the loop, since it takes the length of the pig's "fire" from the
        // sequence made there.
        SpitFire();

        pig.Sequence("love_1").Feel(Mood.Dreamy).Sound(Stings.Love).Pose(0.3f, near: (4, 62)).Hold("doughnut", NearHand, scale: 1.3f).Stream(Fx.Hearts, 1.6f, (870, 300))
            .Gaze(1, 0).Pose(0.5f, near: (122, -36), lean: -5).Say(pig.Rig!.Voice.Ooh)
            .Repeat(2, a => a.Pose(0.18f, near: (90, -16), lean: 4).Sound(Foley.Kiss).Pose(0.25f, near: (116, -32), lean: -3))
            .Feel(Mood.Sly).Wait(0.3f).Pose(0.12f, near: (62, -6)).LetGo(NearHand).Sound(Foley.Gulp).Feel(Mood.Happy).Pose(0.4f, near: (22, 52))
            .Then(a => FetchAnotherMug(a, pigMug));
        Sound(Sound_s6_pig_love_1, pig["love_1"]);
    }

    private void SpitFire()
    {
        // Two beats of the story hang on "roar": the hero ducks at it, and the bird loses its head
        // shortly after. Face and head swell during the 1.2 seconds before it.
        var roaring = pig.Sequence("fire_2").Feel(Mood.Puzzled).LookOut().Wait(0.45f).Feel(Mood.Strained).Sound(Kettle).Part("flush", f => f.Move(1, opacity: 0.85f))
            .Stream(EarSteam with { Heading = -50 }, 1.1f, (940, 316)).Stream(EarSteam with { Heading = -125 }, 1.1f, (850, 312))
            .Part("head", head => head.Move(1.2f, scale: 1.22f)).Meanwhile(a => a.Pose(1.2f, lean: -12, near: (-50, 10), far: (44, -4), grips: (-1, -1))).Tremble(1.2f)
            .Beat("roar").Feel(Mood.Furious with { Mouth = 1.5f }).Gaze(1, 0).Sound(Foley.Fire(1.5f) + Foley.Boom.Gain(0.6f) + pig.Rig!.Voice.Scream)
            .Part("head", head => head.Move(1.4f, scale: 1))
            .Stream(Blaze, 1.4f, (846, 378)).Pose(0.1f, lean: 8, nod: -12, lift: 12).Tremble(1.3f)
            .Part("flush", f => f.Move(0.5f, opacity: 0)).Part("soot", s => s.Move(0.1f, opacity: 0.55f).Wait(1.6f).Move(0.5f, opacity: 0))
            .Stream(Fx.Smoke, 0.9f, (858, 368))
            .Then(BackToWork).Feel(Mood.Bored).LookOut().Wait(0.3f).Blink(2).Say(pig.Rig.Voice.Oof.Pitched(0.6f)).Feel(Mood.Sheepish).Wait(0.5f)
            .Then(a => FetchAnotherMug(a, pigMug));
        hero.Sequence("duck", after: "under").Whenever(roaring).Gaze(0.2f, -1).At(roaring, "roar").Feel(Mood.Scared).Pose(0.15f, crouch: 44).Tremble(1.4f)
            .Feel(Mood.Sheepish).AllFours().Wait(1).Feel(Mood.Sly);

        // The bird's sequence runs through two of the pig's, "fire" and "fire_2", so times within
        // the second need the length of the first added. If "fire" took 4 seconds and the roar
        // came 1.5 into "fire_2", roar would be 5.5: the bird looks round at 4.5 and screams at
        // 5.6.
        float lead = pig["fire"].Duration, roar = lead + roaring.Sequence.TimeOf("roar");
        var singed = bird.Sequence("fire").ThenLoop("idle2").Show("big-head").Hide("spare-head").Then(a => Type(a, "big-head")).At(roar - 1).Gaze(-1, 0)
            .Feel(Mood.Puzzled)
            .At(roar + 0.1f).Feel(Mood.Shocked).Sound(bird.Rig!.Voice.Scream).Pose(0.12f, lean: 14, near: (-50, -40), far: (60, -44)).Tremble(0.5f)
            .Beat("pop").Hide("big-head").Sound(Foley.Pop.Pitched(0.7f) + Foley.SlideUp).Burst(Fx.Poof, (716, 340)).Pose(0.3f, lean: 0).Wait(0.7f)
            .Repeat(2, a => a.Pose(0.2f, near: (10, -60), far: (-10, -56)).Sound(Foley.Tap).Pose(0.15f, near: (-14, -70), far: (16, -66)))
            .Pose(0.25f, near: (-56, 20), far: (56, 20))
            .Sound(Foley.Boing).Part("spare-head", head => head.PopIn().Wobble(28, 1, 4)).Compose().LookOut().Wait(0.5f).Say(bird.Rig.Voice.Huh.Pitched(1.5f))
            .Pose(0.3f, near: (82, 46), far: (56, 44), lean: 5);

        var head = Prop("bird_head6_baked");
        head.Sequence("away").Hide();
        // The loose head appears at "pop", when the bird's own big head is hidden, and almost at
        // the spot of the puff that covers the exchange. It starts mirrored and a little enlarged,
        // and turns to its normal shape after the first bonk.
        head.Sequence("fire").With(pig["fire"]).Hide().At(singed, "pop").Move(0, to: (712, 336), stretch: (-1.15f, 1.15f)).Show().Feel(Mood.Shocked)
            .Stream(Fx.Smoke with { Life = 0.7f }, 1.2f)
            .Move(0.3f, to: (760, 76), rotation: 200, ease: Ease.Linear).Sound(Foley.Bonk).Burst(Fx.Stars).Move(0, stretch: (1, 1))
            .ArcTo((1140, 210), 0.55f, 40, spin: 400).Sound(Foley.Clang).Burst(Fx.Stars).ArcTo((1070, 676), 0.6f, 170, spin: 300).Sound(Foley.Bonk.Pitched(0.8f))
            .ArcTo((1168, 676), 0.4f, 70, spin: 180).Sound(Foley.Squeak).Wobble(14).Compose();
        head.Sequence("idle_head").Gaze(-0.8f, -0.6f).Wait(0.6f).Blink(2).LookOut();
        // This sound starts with "fire_2", but bird and head have been playing since "fire". Their
        // sounds are therefore shifted by the length of that first sequence.
        Sound(Sound_s6_pig_fire_2, roaring.Sequence.Sound + Late(lead, singed, head["fire"]));

        var lying = Sprite("head-on-floor");
        var taking = hero.Sequence("takeBird").Take("head-on-floor", Foley.Squeak + bird.Rig.Voice.Huh.After(0.1f)).Turn(-1);
        float grab = taking.Sequence.TimeOf("grab");
        // Until "grab" the head on the floor is drawn as part of the hero's sequence, behind him.
        // From then on he has it in his hand, and drawing it further would show it twice.
        taking.Draw(behind: true, overlay: (painter, time, clock) =>
        {
            if (time < grab)
            {
                lying.DrawInPlace(painter, clock);
            }
        });
        Sound(Sound_s6_hero_takeBird, taking);
    }

    private void SpikeTheLadysCoffee()
    {
        var voice = lady.Rig!.Voice;
        Spike(ladyMug, "cup_empty", EmptyCup, null);
        Act Drinks(string name) => lady.Sequence(name).Gaze(-0.5f, -0.9f).Pose(0.3f, nod: -14).Wait(1).Then(a => Sip(a, ladyMug, LadysLips));
        // Her mug isn't swallowed as the pig's is: after "drunk" it flies off over the top edge,
        // and the shatter is heard once it is gone. The drinker must be built first, because the
        // mug follows her.
        Act Flung(string sequence, string cup, string sign, Sequence drinker) => Spike(ladyMug, sequence, cup, sign).Then(a => Carried(a, drinker, "drunk"))
            .Sound(Foley.Whoosh).ArcTo((640, -60), 0.5f, 90, spin: 500).Hide().Sound(Foley.Shatter.Gain(0.4f).After(0.2f));

        var scalded = Drinks("fire").Feel(Mood.Shocked).Pose(0.15f, far: (40, -70), nod: 0).Part("flush", f => f.Move(0.3f, opacity: 0.7f).Wait(1).Move(0.5f, opacity: 0))
            .Sound(voice.Yelp + Foley.Spray(1.1f)).Stream(Fx.Smoke, 1.1f, (442, 270)).Part("crown", crown => crown.Squish(0.3f, 1.2f))
            .Repeat(5, a => a.Pose(0.11f, far: (50, -30), grips: (0, -1)).Pose(0.11f, far: (56, 4))).Feel(Mood.Stern).Utter(voice.No).ShakeHead()
            .Then(a => FetchAnotherMug(a, ladyMug));
        // The order of the arguments matters. They are evaluated from left to right, and Flung
        // makes the hero's pouring sequence that the last argument looks up.
        Sound(Sound_s6_pineApple_fire, scalded, Flung("cup_fire", FireCup, "lady-fire", scalded), hero["pineapple_coffee6b_baked_cup_fire"]);

        var smitten = Drinks("love").ThenLoop("love_idle").Feel(Mood.Wonder).Pose(0.15f, far: (40, -70), nod: 0).Sound(Stings.Magic)
            .Burst(Fx.Hearts with { Count = 9, Spread = 300, Speed = 150 }, (442, 330))
            .Wait(0.6f).Feel(Mood.Dreamy).Gaze(1, 0).Utter(voice.Ooh).Pose(0.5f, near: (46, 6), far: (20, 4), lean: 6).Blink(2).Wait(0.2f)
            .Pose(0.3f, lean: 22, hip: 14, nod: -14, far: (70, 10)).Beat("kiss").Sound(Foley.Kiss + Stings.Love.After(0.2f))
            .Burst(Fx.Hearts with { Count = 8 }, (350, 340)).Wait(0.5f)
            .Pose(0.5f, lean: 10, hip: 0, nod: -4, far: (56, 40)).Wait(0.5f);
        lady.Sequence("love_idle", after: "love").Always(Fx.Hearts with { Count = 2, Life = 1.8f }, (366, 310)).Then(Swoon);
        // The bunny turns round 0.9 seconds before the kiss, to be puzzled first and shocked when
        // it lands. The last step waits for the end of her sequence, so both finish together
        // before their idling.
        var kissed = bunny.Sequence("bunny_love").Then(KeepWatch).At(smitten, "kiss", -0.9f).Turn(1).Feel(Mood.Puzzled).Sign(Signs.Question).At(smitten, "kiss")
            .Feel(Mood.Shocked)
            .Part("near-ear", ear => ear.Squish(-0.3f, 0.8f)).Part("far-ear", ear => ear.Wobble(30)).Ripple(Channel.Lift, 0.5f, u => 36 * Curves.Arc(u)).Wait(0.6f)
            .Feel(Mood.Dreamy).Gaze(1, 0).Utter(bunny.Rig!.Voice.Sigh).Pose(0.5f, lean: 10, nod: -4, far: (56, 38)).At(smitten);
        bunny.Sequence("bunny_love_idle", after: "bunny_love").Part("near-ear", ear => ear.Swing(10, 3)).Then(Swoon);
        // As with the fire, Flung has to stand before the look-up of the hero's pouring, which it
        // creates.
        Sound(Sound_s6_pineApple_love, smitten, kissed, Flung("cup_Love", LoveCup, "lady-love", smitten), hero["pineapple_coffee6b_baked_cup_Love"]);
    }

    /// <summary>
    /// The ripples run beside each other, so the wait gives the swoon its 3 seconds. Lean makes one
    /// full wave and nod two in that time, so both end where they began and the loop has no jolt.
    /// </summary>
    private static void Swoon(Act lover) => lover.Ripple(Channel.Lean, 3, u => 4 * Curves.Wave(u, 1)).Ripple(Channel.Nod, 3, u => 5 * Curves.Wave(u, 2)).Wait(3);
}
