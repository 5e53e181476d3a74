/*
 * Builds the scenes around the bunny: the worm that makes him drop his candy, the hero caught at
 * the door, the lever and the party, and the hero's walk out. Each method builds a leading Act
 * first and hangs the others on its beats with At, so moving a beat moves everything timed to it.
 * The hero's scenes start from the end of "toUnder3", and those that bring him out but keep him in
 * the room go back through Retreat. Whenever ties clips together, and Sound comes after the
 * sequences that it reads.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// The bunny's end of the desk: his candy, the door that he guards, and the party that makes him forget it.
public sealed partial class LongDeskScreen
{
    /// <summary>A bar of the party's music, in seconds.</summary>
    private const float Bar = 4 * 60 / 126f;
    /// <summary>
    /// The Y at which JoinIn lands a dancer, who keeps the X of his own seat.
    /// </summary>
    private const float DeskTop = 478;

    private Act ComeOut(string name, Spot to) => hero.Sequence(name, after: "toUnder3").CrawlTo(to).Stand(0.25f);

    /// <summary>
    /// Ends at "underLeft", where "toUnder3" ends too, so he is back at the spot from which ComeOut
    /// begins.
    /// </summary>
    private static void Retreat(Act hero) => hero.AllFours(0.25f).Then(a => BackUp(a, "underLeft")).Feel(Mood.Sly);

    private void ScareTheBunny()
    {
        var placing = ComeOut("putWorm", "byBunny").Give("worm-in-hand", Place("wormOnDesk", 0, -14), Foley.Plop).Then(Retreat);
        var greeting = worm.Sequence("greet").ThenLoop("onDesk").Under(hero.Name).Hide().At(placing, "give").PutAt("wormOnDesk").Show().Squish(0.2f).Gaze(1, -0.7f).Feel(Mood.Happy)
            .Meanwhile(a => a.Move(0.2f, stretch: (1, 1.25f)).Wait(0.4f).Move(0.2f, stretch: (1, 1))).Say(Colleagues.WormVoice.Hooray).Beat("boo").Feel(Mood.Pleased)
            .Wait(0.4f);
        worm.Sequence("onDesk", after: "greet").Part("worm-head", head => head.Swing(10, 2.6f, 2)).Swing(7, 2.6f);
        // The hop lasts 0.7 s, as long as the pose and the wait beneath it (0.15 + 0.55), so he is
        // down again before he turns worried. The far hand is pinned with no delay, as he already
        // holds the candy when the scene opens.
        var shrieking = bunny.Sequence("bunny_worm").Pin(FarHand, CandyGrip, 0).At(placing, "give").Gaze(1, 0.9f).Feel(Mood.Puzzled).At(greeting, "boo", -0.2f)
            .Beat("shriek").Feel(Mood.Shocked)
            .Sound(bunny.Rig!.Voice.Scream.Pitched(1.7f)).Sign(Signs.Alarm).Burst(Fx.Sweat, (290, 320))
            .Part("near-ear", ear => ear.Squish(-0.3f, 0.7f).Move(0.4f, rotation: -40))
            .Ripple(Channel.Lift, 0.7f, u => 90 * Curves.Arc(u)).Meanwhile(a => a.Pedal(0.7f, 6))
            .Pose(0.15f, lean: -14, near: (-56, -56), far: (60, -60), grips: (-1, -1)).Wait(0.55f)
            .Feel(Mood.Worried).Pose(0.25f, lean: -7, near: (40, 6), far: (20, 4), grips: (0, 0)).Tremble(0.6f);
        // Timing runs from the hero's "give" to the worm's "boo" to the bunny's "shriek", but the
        // tie runs back: the bunny's sequence leads and the other two go with it.
        placing.Whenever(shrieking);
        greeting.Whenever(shrieking);

        var candy = Prop("candy6a_baked");
        candy.Sequence("held");
        // Leaves his hand on "shriek", lands after 0.9 s and hops for 0.3 s more, to end on
        // "candyOnFloor", where PickUp reaches for it.
        candy.Sequence("bunny_worm").At(shrieking, "shriek").ArcTo((240, 668), 0.9f, 300, spin: 600).Sound(Foley.Tap).ArcTo("candyOnFloor", 0.3f, 30, spin: 120)
            .Sound(Foley.Tick);
        var taking = PickUp("takeCandy", "toUnder3", "candy-art", "candyOnFloor", Foley.Paper);
        // The prop hides on the very beat when "candy-art" appears in the hero's hand, so there is
        // one candy to be seen at a time.
        taking.Whenever(candy.Sequence("takeCandy", after: "bunny_worm").At(taking, "grab").Hide().At(taking));
        Sound(Sound_s6_bunny_bunny_worm, Late(Screen6Manager.BunnySoundDelay, placing, greeting, shrieking, candy["bunny_worm"]));
        Sound(Sound_s6_candy_takeCandy, taking);
    }

    private void TryTheDoor()
    {
        var whistle = Synth.Tone(0.5f, 0.3f, u => 2500 + (160 * Curves.Wave(u, 18)), Synth.Steady);
        // Each call adds a new hero sequence under the given name; its beat "caught" is what the
        // bunny's reaction is timed to.
        Act Caught(string name) => ComeOut(name, "byBoard").PlacedAt(Screen6Manager.mHeroOutPosition).SneakTo("byDoor").Beat("caught").Sign(Signs.Alarm).Feel(Mood.Scared)
            .Ripple(Channel.Lift, 0.26f, u => 24 * Curves.Arc(u)).Gaze(-1, -0.7f).Tremble(0.6f).Feel(Mood.Sheepish).Wait(0.4f).Then(Retreat);
        // Moves the near arm only, because in "bunny_stop" the far hand stays pinned to the candy.
        void Forbid(Act guard) => guard.Feel(Mood.Furious).Gaze(1, 0.7f).Sound(whistle).Sign(Signs.Anger).Pose(0.15f, lean: 12, near: (112, 10), grips: (1, 0)).Wait(0.4f)
            .Utter(guard.Voice.No).Feel(Mood.Stern).Meanwhile(a => a.ShakeHead()).Pose(0.25f, lean: -4, near: (-74, 10)).Wait(0.7f);

        bunny.Sequence("bunny_stop").Pin(FarHand, CandyGrip, 0).At(Caught("out1"), "caught", -0.15f).Then(Forbid).Pose(0.3f, lean: 0, near: (22, 52), grips: (0, 0));
        // Starts 0.3 s before "caught", against 0.15 s in "bunny_stop", because here he has to
        // turn round before he can whistle.
        bunny.Sequence("bunny_love_angry", after: "bunny_love").At(Caught("out2"), "caught", -0.3f).Turn(-1).Then(Forbid)
            .Turn(1).Feel(Mood.Dreamy).Gaze(1, 0).Pose(0.4f, lean: 10, near: (22, 52), grips: (0, 0));
        // These lookups rely on the Caught calls above, which create "out1" and "out2" while the
        // bunny's sequences are being built.
        Sound(Screen6Manager.BunnyWhistleSound, hero["out1"], bunny["bunny_stop"]);
        Sound(Sound_s6_hero_out_out2, hero["out2"], bunny["bunny_love_angry"]);
        ComeOut("outNeedPen", "byBoard").PlacedAt(Screen6Manager.mHeroOutPosition).Press("lever", Foley.Tick).Refuse("pen-art").Then(Retreat);
    }

    private void ThrowTheParty()
    {
        var board = Prop("board6a_baked");
        // The beats "fit" and "pull" drive the board below. "on" comes 0.3 s after "pull", since
        // Pin takes no time of its own and the Wait supplies it.
        var switching = ComeOut("switchOn", "byBoard").TakeOut("pen-art").Reach((152, 440)).Beat("fit").Sound(Foley.Latch).LetGo().Feel(Mood.Sly).LookOut().Wait(0.45f)
            .Beat("pull").Sound(Foley.Ratchet(0.3f)).Pin(FarHand, (148, 480), 0.3f).Wait(0.3f).Beat("on").Sound(Foley.Clank + Foley.Zap).Relax(0.2f).Feel(Mood.Happy)
            .Wait(0.3f).Then(Retreat).Feel(Mood.Pleased);
        board.Sequence("off");
        // The lever turns for 0.3 s from "pull", in step with the hand, so the sparks burst just
        // as the hero reaches "on".
        switching.Whenever(board.Sequence("board_switch").At(switching, "fit").Show("lever-pen").At(switching, "pull").Part("lever").Move(0.3f, rotation: 95)
            .Burst(Fx.Sparks).Part("board-sign").Squish(0.4f));
        Sound(Sound_s6_board_boardSwitch, switching);

        // Every dancer's steps must add up to exactly one Bar, about 1.9 s, or the dancers drift
        // apart as they loop. Ripple and Swing take no time of their own, hence the closing
        // Wait(Bar). The bunny goes first because the lady's line looks up his "good".
        JoinIn(bunny, 0, a => a.Part("near-ear", ear => ear.Swing(24, Bar, 4)).Part("far-ear", ear => ear.Swing(-20, Bar, 4)).Pose(0, near: (40, 14), far: (36, 8))
            .Ripple(Channel.Lift, Bar, u => 30 * Math.Abs(Curves.Wave(u, 2))).Ripple(Channel.Lean, Bar, u => 9 * Curves.Wave(u, 1)).Wait(Bar), after: "bunny_love");
        // Hers is the one "good" here that is tied to the bunny's and runs on into "dance" by
        // itself.
        JoinIn(lady, 0.1f, a => a.Pose(0, near: (-58, -62), far: (62, -58), elbows: (-1, 1), grips: (-1, -1)).Part("crown", crown => crown.Swing(12, Bar, 2))
            .Ripple(Channel.HipX, Bar, u => 14 * Curves.Wave(u, 2)).Ripple(Channel.Lean, Bar, u => -12 * Curves.Wave(u, 2)).Wait(Bar), after: "love")
                .Whenever(bunny["good"]).ThenLoop("dance");
        // Two rounds of two quarter-bar poses make the bar; the bird below fills it with four
        // rounds of two eighths.
        JoinIn(carrot, 0.2f, a => a.Part("greens", greens => greens.Swing(20, Bar, 4)).Pose(0, far: (-30, 50), near: (-40, 40), grips: (0, 1))
            .Repeat(2, b => b.Pose(Bar / 4, far: (64, -72), hip: -9, lean: 7, crouch: 0).Pose(Bar / 4, far: (-30, 50), hip: 0, lean: 0, crouch: 0)), after: "idle2_leaf");
        JoinIn(bird, 0.3f, a => a.Part("spare-head", head => head.Swing(30, Bar, 4)).Pose(0, near: (-60, 30), far: (60, 30), elbows: (-1, 1))
            .Repeat(4, b => b.Pose(Bar / 8, near: (-66, -34), far: (66, -34), crouch: 16).Pose(Bar / 8, near: (-60, 30), far: (60, 30), crouch: 0)));
        // Four quarter-bar poses, far foot and then near foot, each kick followed by a return to
        // the start, so the loop closes without a jump.
        JoinIn(pig, 0.45f, a => a.Pose(0, near: (-56, 6), far: (56, 6)).Ripple(Channel.Squash, Bar, u => 0.07f * Curves.Wave(u, 4))
            .Pose(Bar / 4, farFoot: (34, -34), lean: -9, far: (60, -50)).Pose(Bar / 4, farFoot: (0, 0), lean: 0, far: (56, 6))
            .Pose(Bar / 4, nearFoot: (-34, -34), lean: 9, near: (-60, -50)).Pose(Bar / 4, nearFoot: (0, 0), lean: 0, near: (-56, 6)));
        var lights = Prop("party_lights");
        lights.Sequence("off").Hide();
        // Opacity is set to 0 at once, so that the fade has somewhere to rise from.
        lights.Sequence("on").Whenever(pig["good"]).Move(0, opacity: 0).Move(0.6f, opacity: 1);
        // The pig listens for at least 1.25 s (0.2 + 0.6 + 0.45) before he leaps, so the mug
        // shakes only once he is on the move.
        pigMug.Sequence("jiggle").Whenever(pig["good"]).Wait(1.5f).Wobble(12);
        // Takes the sound of all five "good" sequences at half gain, so it has to follow the
        // JoinIn calls.
        Sound(Sound_s6_party_music_start, Foley.Zip + Stings.Play(Instrument.Brass, "g3 b3 d4 f4 g4 b4", 0.7f)
            .After(0.15f) + Sfx.Mix(new[] { bunny, lady, carrot, bird, pig }.Select(c => c["good"].Sound.Gain(0.5f))));

        var light = Prop("red_light");
        light.Loop("wait").Bob((6, 14), 3);
        // No Retreat here: he walks on to a negative X and out of the room.
        var leaving = ComeOut("out3", "byBoard").PlacedAt(Screen6Manager.mHeroOutPosition).Turn(1).Feel(Mood.Happy).Wave(0.8f).Turn(-1).LookAt("red_light")
            .Beat("sees").Feel(Mood.Wonder).Wait(0.5f)
            .Feel(Mood.Set).Go(Gait.Walk, (110, 630), (-70, 596));
        // Starts 0.3 s before "sees", so that he notices a light already on its way, and leaves on
        // the same side as he does.
        light.Sequence("leave").Whenever(leaving).At(leaving, "sees", -0.3f).Twinkle().Flit(0.9f, (70, 340), (20, 440), (-90, 480));
    }

    /// <summary>Hears the music, leaps onto the desk and dances there, a bar at a time.</summary>
    private static Act JoinIn(Clip dancer, float hesitation, Action<Act> steps, string? after = null)
    {
        // The hesitation staggers the five: the bunny shouts after about 0.8 s (0.2 + 0.6), the
        // pig 0.45 s later.
        var joining = dancer.Sequence("good", after: after).Feel(Mood.Wonder).Gaze(0.2f, -1).Sign(Signs.Question, 0.7f).Pose(0.2f, lean: 0, nod: -8)
            .Wait(0.6f + hesitation).Feel(Mood.Happy);
        // He is drawn over the desk only from 0.45 s into the leap, so he rises from behind it.
        // The shadow that Seat took away comes back, as he now has a surface under him.
        joining.Sound(joining.Voice.Hooray).Meanwhile(a => a.Wait(0.45f).Over("desk")).LeapTo((joining.Ground.X, DeskTop), 90).To(Channel.Shadow, 1).Land().Relax();
        // Kept apart from "good" so that the bar can loop without the leap; it begins in the state
        // where "good" ends.
        dancer.Sequence("dance", after: "good").Then(steps);
        return joining;
    }
}
