/*
 * Builds the lakeside's animation as named sequences on the hero, the angler and the props, and
 * ties sounds to many of them. Stage makes the two puppets and the rope and passes them to one
 * helper per episode. Characters are kept in step through beats: one sequence marks a moment and
 * another starts at it, so the sequence that is waited for is built first. The same holds between
 * helpers, since the talk with the angler reads timings from his fishing sequences.
 */
using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>Screen 36: the lakeside, where a cat fishes from the jetty beside a heap of old TVs.</summary>
public sealed partial class LakesideScreen() : Screen<Screen35Manager>("screens/36-lakeside/room.svg")
{
    /// <summary>
    /// Sets both the arc of the leap and the slide to "deep" in go_water2, so the two keep the same
    /// length when it is changed.
    /// </summary>
    private const float DiveTime = 0.55f;

    private static readonly Sfx Wade = Foley.Splash.Gain(0.5f).Pitched(1.3f);

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        var hero = Puppet("hero35_baked", Cast.Hero, at: "A");
        var angler = Puppet("fisherman35a_baked", LakeCast.Angler, at: "jetty", size: AnglerSize);
        var rope = Prop("fishingRop35_baked");
        Music(LakeMusic.Shore);

        Arrive(hero, angler);
        Stroll(hero);
        AnglerWaits(angler, rope);
        TakeTheCable(hero, Prop("cable35_baked"));
        PlugInTheTVs(hero);
        TryTheWater(hero);
        // Has to run before TalkToTheAngler, which looks up "fishing1" on the angler and needs the
        // returned function to follow the catch.
        var catchAt = TheAnglerPullsOut(angler);
        TalkToTheAngler(hero, angler, rope, catchAt);
        TheFishOnTheShore(hero, angler, Prop("fish35a_baked"));
        TheMemoryGame();
        for (int n = 1; n <= 4; n++)
        {
            // TVs 1 to 3 rise by 6 and the fourth by 3. Up is negative, so n = 2 moves to (0, -6)
            // and back to (0, 0) in two moves of 1.6 s, a cycle of 3.2 s.
            float lift = n == 4 ? 3 : 6;
            State(Screen35FloatingTVScript.FloatAnimation, $"FloatingTV{n}", loops: true)
                .Move(1.6f, offset: (0, -lift), rotation: 3, ease: Ease.InOutSine).Move(1.6f, offset: (0, 0), rotation: -2, ease: Ease.InOutSine);
        }
    }

    private void Arrive(Clip hero, Clip angler)
    {
        // The "down" beat marks the hero's arrival at cliffPath. The angler's own "open" waits for
        // it, so a longer walk delays his reaction as well.
        var coming = hero.Sequence("open", from: (70, -60)).WalkTo("cliffPath").Beat("down").Feel(Mood.Wonder).LookAt((900, 400)).Utter(Cast.Hero.Voice.Ooh).Wait(0.6f)
            .WalkTo("A").LookAt("jetty").Wave(0.7f).Compose().Relax();
        angler.Sequence("open").Feel(Mood.Bored, 0).At(coming, "down").Gaze(-1, 0).Feel(Mood.Puzzled).Turn(-1).Wait(0.5f).Part("hat", hat => hat.Move(0.25f, rotation: -14).Wait(0.4f).Move(0.25f, rotation: 0))
            .Sound(LakeCast.Angler.Voice.Hm).Wait(0.9f).Feel(Mood.Bored).Turn(1).LookAhead().Wait(0.2f);
        Sound(Sound_s35_open, coming, angler["open"]);

        // The move of zero length makes the hero invisible before the splash, and he then fades in
        // over 0.2 s. This takes up where go_water2 leaves him, at "deep" with opacity 0.
        var rising = hero.Sequence("water_idle1", from: "deep").Afloat().Move(0, opacity: 0).Sound(Foley.Splash).Burst(Fx.Splash, "deep").Move(0.2f, opacity: 1)
            .Feel(Mood.Shocked).Utter(Cast.Hero.Voice.Gasp).SwimTo("shallows").Ashore().WalkTo("A").Burst(Fx.Drips).Feel(Mood.Sheepish)
            .Ripple(Channel.HipX, 0.6f, u => 6 * MathF.Sin(u * 40)).Sound(Foley.Spray(0.5f)).Wait(0.6f).Compose().Relax();
        Sound(Sound_s35_waterIdle, rising);
    }

    /// <summary>
    /// Each walk is named after the states it joins and must start and end where they stand: idle1
    /// is at A, idle2 at B and out is offLeft.
    /// </summary>
    private void Stroll(Clip hero)
    {
        hero.Sequence("out_idle2", from: "offLeft").WalkTo("B");
        hero.Sequence("idle1", from: "A").LookAt((900, 420)).Feel(Mood.Dreamy).Idle(2.4f).LookAt("jetty").Idle(1.6f).Compose();
        hero.Sequence("idle2", from: "B").LookAt((460, 420)).Feel(Mood.Puzzled).Idle(2).Blink().LookOut().Idle(1.6f).Compose();
        Sound(Sound_s35_idle1_idle2, hero.Sequence("idle1_idle2", from: "A").WalkTo("B"));
        Sound(Sound_s35_idle2_idle1, hero.Sequence("idle2_idle1", from: "B").WalkTo("A"));
        Sound(Sound_s35_idle1_out, hero.Sequence("idle1_out", from: "A").WalkTo("offLeft"));
        hero.Sequence("idle2_out", from: "B").WalkTo("offLeft");
    }

    private static void AnglerWaits(Clip angler, Clip rope)
    {
        // The hat's tilt, hold and return take 0.5 + 1.2 + 0.5 = 2.2 s, as long as the idle that
        // follows the snore.
        angler.Sequence("idle").Feel(Mood.Bored).Idle(1.8f).Feel(Mood.Asleep).Part("hat", hat => hat.Move(0.5f, rotation: 6).Wait(1.2f).Move(0.5f, rotation: 0))
            .Utter(LakeCast.Angler.Voice.Snore).Idle(2.2f).Feel(Mood.Bored).Blink().Idle(1);
        StuckAtHisFishing(angler);
        // The two floats are alternatives, so a sequence has to hide one of them. This one hides
        // only the dipped float and relies on the other being visible.
        rope.Sequence("idle1").Hide("float-dipped");
        rope.Sequence("idle2").Hide("float").Show("float-dipped");
    }

    private void TakeTheCable(Clip hero, Clip cable)
    {
        var taking = hero.Sequence("take_cable", from: "A").Take("held-cable", Foley.Rustle, at: "coil");
        // The coil vanishes at the hero's "grab" beat, which Take supplies, so it is not seen on
        // the ground and in his hand at once.
        cable.Sequence("take_cable").At(taking, "grab").Hide("coil");
        Sound(Sound_s35_takeCable, taking);
    }

    private void PlugInTheTVs(Clip hero)
    {
        var plugging = hero.Sequence("cable", from: "B").Reach("plug").Beat("grab").Hold("held-plug").Feel(Mood.Set).Reach("socket", seconds: 0.6f)
            .Beat("plugged").Sound(Foley.Click + Foley.Zap).Burst(Fx.Sparks, "socket").Feel(Mood.Shocked).Wait(0.3f).LetGo().Unpin(Limb.FarHand)
            .Feel(Mood.Wonder).LookAt((470, 440)).Relax(0.3f).Sound(Foley.Buzz(0.6f, 60));
        Sound(Sound_s35_cable, plugging);
    }

    private void TryTheWater(Clip hero)
    {
        var wading = hero.Sequence("go_water1", from: "A").WalkTo("shallows").Sound(Wade).Burst(Fx.Drips, "shallows").Feel(Mood.Worried).LookAt((1160, 720))
            .Pose(0.4f, lean: 18, nod: 20).Wait(0.4f).Tremble(0.5f).Think("Items/S37_Mask", 1.4f).Relax().WalkTo("A").Sound(Wade);
        Sound(Sound_s35_goWater1, wading);

        // Unlike go_water1, this does not return to A: the hero ends unseen at "deep".
        var diving = hero.Sequence("go_water2", from: "A").WalkTo("shallows").Sound(Wade).TakeOut("worn-mask").Pose(0.3f, far: (-4, -58)).Beat("masked").Feel(Mood.Set)
            .Wait(0.3f).Utter(Cast.Hero.Voice.Hooray)
            .Pose(0.18f, lean: 20, crouch: 26, near: (-40, 60)).Beat("leap").Sound(Foley.Hop)
            .Meanwhile(a => a.Pose(0.25f, lean: 30, crouch: 0, near: (-52, -46), nearFoot: (-18, -18), farFoot: (12, -26), toes: (40, 20), ease: Ease.OutQuad))
            .Ripple(Channel.Lift, DiveTime, u => 80 * Curves.Arc(u)).Part().Move(DiveTime, to: "deep", ease: Ease.Linear).Beat("splash")
            .Sound(Foley.Splash).Burst(Fx.Splash, "deep").Move(0.12f, opacity: 0).Wait(0.7f);
        Sound(Sound_s35_goWater2, diving);
    }

    /// <summary>
    /// With something on the line the angler takes up his rod. The hero watches on, through the catch that may follow; if the angler
    /// is stuck instead, the rules cut that watching short.
    /// </summary>
    private void TalkToTheAngler(Clip hero, Clip angler, Clip rope, Func<float, Vector2> catchAt)
    {
        // The same talk is built for both standing places. Each name gives a refusal (talk1), a
        // bite (talk1_fish) and the rope's part in it (handed_talk1).
        foreach (var (name, from) in new[] { ("talk1", "A"), ("talk2", "B") })
        {
            var talking = hero.Sequence(name, from: from).LookAt("jetty").Feel(Mood.Pleased).Talk(1).Wait(0.3f).Feel(Mood.Sad).Wait(1.6f).Compose().Relax();
            angler.Sequence(name).Wait(0.4f).Turn(-1).Feel(Mood.Stern).Think("fish-thought", 1.4f, crossedOut: true).ShakeHead().Turn(1).Feel(Mood.Bored);
            var noticing = angler.Sequence($"{name}_fish").Wait(0.4f).Turn(-1).Feel(Mood.Bored).Wait(0.6f).LookAt(Dipped).Feel(Mood.Shocked).Sound(LakeCast.Angler.Voice.Yelp)
                .Sign(Signs.Alarm).Ripple(Channel.Lift, 0.26f, u => 20 * Curves.Arc(u)).Wait(0.3f);
            // From begins at float.MaxValue, beyond any time the sequence reaches. The drawing
            // callback and TakeUpTheRod are given this same rod.
            var rod = new Rod(noticing.Sequence) { From = float.MaxValue };
            noticing.Draw((painter, time, _) => rod.Draw(painter, time)).Then(a => TakeUpTheRod(a, rod));
            rope.Sequence($"handed_{name}").Whenever(noticing).Hide("float").Show("float-dipped").At(noticing, "grab").Hide("rod-propped");
            // When the catch lands, on the hero's clock: the noticing, then the time of "landed"
            // within fishing1. With 3 s and 2 s that is 5 s. The duration must be read after
            // TakeUpTheRod has added its steps.
            float lands = noticing.Sequence.Duration + angler["fishing1"].TimeOf("landed");
            // The hero's eyes stay on the dipped float until the noticing ends, then follow the
            // catch. Subtracting the duration turns his time into fishing1's: if noticing lasts 3
            // s, his 3.5 s asks catchAt for 0.5 s.
            var hooked = hero.Sequence($"{name}_fish", from: from).LookAt("jetty").Feel(Mood.Pleased).Talk(1).Wait(0.2f).LookAt(Dipped).Feel(Mood.Wonder)
                .Meanwhile(a => a.Wait(1.6f).Blink().Wait(2.6f).Blink()).Then(a => a.Watch(lands - a.Now, time => time < noticing.Sequence.Duration ? Dipped : catchAt(time - noticing.Sequence.Duration))).Feel(Mood.Happy).Wait(0.9f).Compose().Relax();
            Sound(name == "talk1" ? Sound_s35_take_1_fish : Sound_s35_take_2_fish, hooked, angler[$"{name}_fish"]);
        }
    }

    private void TheFishOnTheShore(Clip hero, Clip angler, Clip fish)
    {
        // Three states of the shore: no fish, fish-one alone, or both. A single fish is therefore
        // always fish-one.
        fish.Sequence("no_fish").Hide("fish-one", "fish-two");
        fish.Sequence("fish").Hide("fish-two").Wait(1.4f).Part("fish-one").Squish(0.12f).Wait(1.2f);
        fish.Sequence("2fish").Wait(0.9f).Part("fish-two").Squish(0.12f).Part("fish-one").Wait(0.8f).Squish(0.12f).Wait(0.9f);

        var shooed = hero.Sequence("go_fish1", from: "B").SneakTo((660, 684)).Feel(Mood.Sly).Reach("fish-one").Beat("grab").Wait(0.2f).Startle()
            .WalkTo("B").Feel(Mood.Sheepish).Compose().Relax();
        // The angler starts 0.3 s before the grab and the hero startles 0.2 s after it, so the
        // hero has 0.5 s of scolding before he jumps.
        angler.Sequence("go_fish1").At(shooed, "grab", plus: -0.3f).Turn(-1).Feel(Mood.Furious).PointAt((600, 680)).Utter(LakeCast.Angler.Voice.Grumble).Wait(1.2f)
            .LowerArms().Turn(1).Feel(Mood.Bored);
        Sound(Sound_s35_goFish1, shooed, angler["go_fish1"]);

        foreach (var (name, part) in new[] { ("take_fish1", "fish-one"), ("take_fish2", "fish-two") })
        {
            var taking = hero.Sequence(name, from: "B").SneakTo((part == "fish-one" ? 650 : 700, 686)).Feel(Mood.Sly).Take("held-fish", Foley.Splat.Gain(0.5f), at: part)
                .SneakTo("B");
            // take_fish1 plays with one fish ashore, so fish-two is hidden from the start and the
            // shore ends empty. take_fish2 starts with both and removes fish-two at the grab,
            // which leaves fish-one as in "fish".
            var left = fish.Sequence(name);
            (part == "fish-one" ? left.Hide("fish-two") : left).At(taking, "grab").Hide(part);
            Sound(name == "take_fish1" ? Sound_s35_takeFish1 : Sound_s35_takeFish2, taking);
        }
    }

    private Func<float, Vector2> TheAnglerPullsOut(Clip angler)
    {
        // fishing1 brings in fish-two and fishing2 fish-one. Only the first path is returned,
        // because both of the hero's watching sequences follow that catch.
        var catchAt = PullsOut(angler, "fishing1", "fish-two", 76);
        PullsOut(angler, "fishing2", "fish-one", -80);
        return catchAt;
    }

    /// <summary>How long the catch flies from the line to the shore.</summary>
    private const float Flight = 1.1f;

    /// <summary>
    /// Sets sounds only, with no clip involved. A plus layers two sounds into one cue; the zap
    /// recurs in the opening and in both failures, while a won pair gets a pop.
    /// </summary>
    private void TheMemoryGame()
    {
        Sound(Sound_s35_memoryGameOpen, Foley.Zap + Stings.Play(Celesta, "c5 e5 g5", 0.4f));
        Sound(Sound_s35_memoryGameWonPair, Stings.Play(Marimba, "e5 b5", 0.3f) + Foley.Pop.Gain(0.5f));
        Sound(Sound_s35_memoryGameFailedPair, Stings.Play(MutedTrumpet, "e4 c4", 0.45f) + Foley.Zap.Gain(0.6f));
        Sound(Sound_s35_memoryGameFailed, Stings.Flop + Foley.Zap);
        Sound(Sound_s35_memoryGameWon, Stings.Fanfare);
    }
}
