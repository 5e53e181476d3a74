/*
 * Stages the lounge: the ride up and the elevator, the bulb in the lamp, the portrait, the safe,
 * and through other methods of the class the coffee table and the fly. Stage creates the hero and
 * passes him to the methods that need him; each of them declares named sequences on the props and
 * ties sounds to them. Where two clips act together, one is built first and the other reads its
 * beats, so the order of the statements matters. Two of the animations report back to
 * Screen5Manager when they finish, which makes their last steps part of the game's logic.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 6: the lounge of the upper floor, where the boss hangs in oils and the coffee machine has moods.</summary>
public sealed partial class LoungeScreen() : Screen<Screen5Manager>("screens/06-lounge/room.svg")
{
    private const float DoorWidth = 76;

    protected override void Stage()
    {
        Floor = Footsteps.Carpet;
        Music(LoungeMusic.CoffeeBreak);
        var hero = Puppet("hero5c_baked", Cast.Hero, at: "middle");
        hero.Sequence("standing").Idle();
        hero.Sequence("goIdle", from: "outside").WalkTo((60, 580), (220, 628), "middle");

        Arrive(hero);
        UnscrewTheBulb(hero);
        StagePortrait(hero);
        StageSafe();
        StageCoffeeTable(hero);
        StageFly(hero);
    }

    /// <summary>Both doors slide until they stand this far open, from 0 to 1.</summary>
    private static void SlideDoors(Act elevator, float open, float seconds) => elevator.Sound(Foley.Motor(seconds, 95).Gain(0.6f))
        .Part("left-door", door => door.Move(seconds, offset: (-DoorWidth * open, 0)))
            .Part("right-door", door => door.Move(seconds, offset: (DoorWidth * open, 0))).Wait(seconds);

    private void Arrive(Clip hero)
    {
        var (elevator, car, light) = (Prop("elevato5c_baked"), Prop("car"), Prop("light5a_baked"));
        State("Screen5DownAnimation").Move(0, offset: (0, 210)).Wait(0.2f).Move(1, offset: (0, 0), ease: Ease.InOutCubic);

        // The needle's sweep and the wait both take 1.2 seconds, so the bell rings as the needle
        // arrives. "ajar" is set after the doors have moved, as the light needs the gap to get
        // out.
        var opening = elevator.Sequence("door_open").Sound(Foley.Rumble(1.2f).Gain(0.5f))
            .Part("needle", needle => needle.Move(0, rotation: 66).Move(1.2f, rotation: -33).Wobble(8, 0.4f))
            .Wait(1.2f).Sound(Foley.Bell).Then(a => SlideDoors(a, 0.12f, 0.2f)).Beat("ajar");
        car.Sequence("door_open").Whenever(opening).Wait(0.1f).Show("car-inside");
        // Hidden until the doors are ajar, then shown at 0.15 of its width so that it seems to
        // squeeze through the narrow gap before it springs to full size.
        var fleeing = light.Sequence("light").Hide().At(opening, "ajar").Show().Move(0, stretch: (0.15f, 1.2f))
            .Sound(Foley.Squeak).Move(0.25f, scale: 1, ease: Ease.OutBack).Twinkle()
            .Flit(1.5f, (660, 250), (520, 330), (380, 400), (220, 460), (60, 380), (-90, 360));

        elevator.Sequence("hero_out", after: "door_open").Then(a => SlideDoors(a, 1, 0.4f)).Wait(1.1f);
        var closing = elevator.Sequence("door_close", after: "hero_out").Then(a => SlideDoors(a, 0, 0.45f)).Sound(Foley.Thud.Gain(0.5f));
        // The inside of the car is hidden at the end of the closing, not at its start, or it would
        // vanish while the doors still stand open.
        car.Sequence("door_close", after: "door_open").Whenever(closing).At(closing).Hide("car-inside");
        // He is drawn under the elevator for 0.4 seconds, the time in which "hero_out" slides the
        // doors fully open, and in front of it afterwards. The two numbers belong together.
        var leaving = hero.Sequence("elevator_out", from: "inElevator").With(elevator["hero_out"]).Under("elevato5c_baked").Feel(Mood.Worried).Wait(0.4f).Over(null)
            .Feel(Mood.Set).WalkTo("middle").LookAt((0, 380)).Feel(Mood.Wonder).Utter(Cast.Hero.Voice.Aha).PointAt((0, 420)).Wait(0.6f).Compose().Relax();

        // One sound covers several sequences that play in turn. The part from "hero_out" on is
        // pushed back by the length of the light's flight, so it has to start when that is over.
        float fled = fleeing.Sequence.Duration;
        Sound(Sound_s5_floor2_intro, opening.Sequence.Sound + fleeing.Sequence.Sound
            + (leaving.Sequence.Sound + elevator["hero_out"].Sound.Then(closing.Sequence.Sound, 1.1f)).After(fled));
    }

    private void UnscrewTheBulb(Clip hero)
    {
        // The beats "burn" and "twist" drive the lamp below. The first reach fails and the second
        // succeeds; the loose bulb is in his hand from "grab" on.
        var taking = hero.Sequence("takeLight").WalkTo("atLamp").Reach("bulb", seconds: 0.28f).Beat("burn").Sound(Foley.Spray(0.25f)).Burst(Fx.Sparks, "bulb")
            .Feel(Mood.Shocked).Utter(Cast.Hero.Voice.Yelp).Ripple(FarHand.Of(LimbChannel.Y), 0.55f, u => 20 * Curves.Ring(u, 4))
            .Pose(0.14f, lean: -12, crouch: 0, far: (56, -10), grips: (0, -1), toes: (0, 0)).Wait(0.4f)
            .Feel(Mood.Strained).Reach("bulb", seconds: 0.22f).Beat("twist").Sound(Foley.Squeak.Repeat(3, 0.16f, 1.1f))
            .Ripple(Channel.Lean, 0.45f, u => 3 * Curves.Wave(u, 3)).Wait(0.45f)
            .Beat("grab").Sound(Foley.Pop).Hold("loose-bulb").Admire().Pocket().WalkTo("middle");
        // Three flickers of 0.06 + 0.09 seconds take 0.45, the same as his twisting. The bulb in
        // the lamp therefore disappears just as he holds the loose one, and changing either time
        // would show two bulbs or none.
        var lamp = Prop("lamp_baked").Sequence("takeLight").At(taking, "burn").Part("lampshade", shade => shade.Wobble(7))
            .At(taking, "twist").Sound(Foley.Zap.Gain(0.4f)).Repeat(3, a => a.Hide("lamp-glow", "lit-shade").Wait(0.06f).Show("lamp-glow", "lit-shade").Wait(0.09f))
            .Hide("bulb", "lamp-glow", "lit-shade").Part("lampshade").Wobble(9, 0.9f);
        Sound(Sound_s5_takeLight, taking, lamp);
    }

    private void StagePortrait(Clip hero)
    {
        // The easel starts small at the offset where the way out ends, so the two animations join.
        // The manager is told after the movement, once the easel stands at full size.
        State("Screen5PictureInAnimation").Part("picture-dim", dim => dim.Move(0, opacity: 0).Move(0.3f, opacity: 0.6f))
            .Part("easel").Move(0, offset: (-118, -99), scale: 0.38f).Move(0.45f, offset: (0, 0), scale: 1, ease: Ease.OutBack)
            .Call<Screen5Manager>(room => room.PictureInAnimationFinished());
        State("Screen5PictureOutAnimation").Part("picture-dim", dim => dim.Move(0.35f, opacity: 0))
            .Part("easel").Move(0.35f, offset: (-118, -99), scale: 0.38f, ease: Ease.InOutCubic).Call<Screen5Manager>(room => room.PictureOutAnimationFinished());
        Sound(Sound_s5_up_down, Foley.Whoosh.Pitched(0.7f) + Foley.Knock.Gain(0.5f).After(0.33f));
        Sound(Sound_s5_piece_move1, Foley.Scrape(0.09f).Then(Foley.Tap));
        Sound(Sound_s5_finish, Stings.Fanfare);
        Sound(Sound_s5_pic_code_up, Foley.Paper + Stings.Play(Instrument.Pizzicato, "a3 c4 eb4 f#4", 0.4f));
        Sound(Sound_s5_pic_code_down, Foley.Paper.Pitched(0.8f) + Foley.Knock.Gain(0.4f).After(0.25f));

        // He lifts it off its nail by one edge, staggers along the wall with it, and spins it round as he sets it down.
        var (edge, down) = (new Vector2(76, 84), new Vector2(356, 456));
        // Built in stages: first his steps and beats, then the picture that follows them, and last
        // his hands, which follow the picture. The near hand grips 20 units below the edge.
        var carrying = hero.Sequence("takePic").WalkTo("atPicture").Pin(NearHand, Place("carried") + edge + new Vector2(0, 20), 0.35f).Reach(Place("carried") + edge)
            .Feel(Mood.Strained).Beat("lift").Pose(0.45f, lean: -6, crouch: 8, nod: 0, toes: (0, 0)).Beat("carry").Steps(Gait.Shuffle, (510, 590)).Beat("there")
            .Pose(0.3f, lean: 22, crouch: 24).Beat("down");
        float TimeOf(string beat) => carrying.Sequence.TimeOf(beat);

        // The distance between picture and hero at the moment he starts to walk. The 70 is the sum
        // of the picture's two moves in the lift, 12 up and 82 down; if it differed, the picture
        // would jump when it begins to follow him.
        var held = Place("carried") + new Vector2(0, 70) - carrying.Sequence.Where(TimeOf("carry"));
        var picture = Prop("portrait");
        picture.Sequence("hanging");
        // The lift's moves of 0.15 and 0.3 seconds fill his 0.45 second pose, and the last move
        // fills the 0.3 between "there" and "down". The sides are swapped while the picture is
        // squeezed to no width, so the change isn't seen and it seems to spin round.
        var portrait = picture.Sequence("takePic").Whenever(carrying).Part("carried").Show().At(carrying, "lift")
            .Move(0.15f, by: (0, -12)).Move(0.3f, by: (0, 82)).Meanwhile(a => a.Swing(4, TimeOf("there") - TimeOf("carry"), 2))
            .Follow(TimeOf("there") - TimeOf("carry"), time => carrying.Sequence.Where(time) + held).Move(0.3f, to: down)
            .Move(0.15f, stretch: (0, 1)).Hide("picture-side").Show("clue-side").Move(0.15f, stretch: (1, 1)).Burst(Fx.Dust, (356, 566)).Wobble(3);
        Vector2 Grip(float time) => portrait.Sequence.Where(time, "carried") + edge;

        // Goes back to "lift" and pins both hands to the moving picture until "down", while the
        // steps that follow carry on from the end of what he has done so far.
        carrying.Meanwhile(a => a.At("lift").Pin(FarHand, TimeOf("down") - a.Now, Grip).Pin(NearHand, TimeOf("down") - a.Now, time => Grip(time) + new Vector2(0, 20)))
            .Relax().Feel(Mood.Puzzled).LookAt(down).Sign(Signs.Question).Wait(0.5f).Compose().LookAhead().WalkTo("middle");
        // Comes after the hero's sequence has been completed, because it hides the picture 0.05
        // seconds after the end that sequence has now.
        portrait.At(carrying, plus: 0.05f).Hide();
    }

    private void StageSafe()
    {
        var safe = Prop("locker5c_baked");
        var glow = Fx.Flames with { Area = (40, 14), Scale = 1.3f, Count = 16, Speed = 130 };
        safe.Sequence("safeUp").Part("safe-dim", dim => dim.Move(0, opacity: 0).Move(0.3f, opacity: 0.6f))
            .Part("big-safe").Move(0, offset: (-118, -84), scale: 0.26f).Sound(Foley.Whoosh.Pitched(0.6f))
            .Move(0.4f, offset: (0, 0), scale: 1, ease: Ease.OutCubic).Sound(Foley.Clank.Gain(0.6f));
        // The door narrows to nothing, gets its lining, and goes on to a negative width, which
        // shows it swung past edge-on. Showing the lining earlier would put it on the front of the
        // door.
        safe.Sequence("safe_open").Show("unlocked").Part("wheel").Sound(Foley.Ratchet(0.7f)).Move(0.7f, rotation: 288).Sound(Foley.Latch.Pitched(0.7f))
            .Part("safe-door").Shake(3, 0.2f).Sound(Foley.Creak.Pitched(0.7f)).Move(0.5f, stretch: (0, 1.06f), ease: Ease.InSine).Show("door-lining")
            .Move(0.25f, stretch: (-0.25f, 1.06f), ease: Ease.OutSine).Sound(Stings.Magic).Burst(Fx.Sparkles with { Scale = 2, Speed = 420 }, "prize")
            .Part("prize").Squish(0.2f);
        // Swinging and bobbing share a period of 1.6 seconds, so both are back at their start when
        // the loop begins again.
        safe.Sequence("fire_loop", after: "safe_open").Always(glow, Spot.Near("prize", -14, -62)).Part("prize").Meanwhile(a => a.Swing(5, 1.6f)).Bob((0, 7), 1.6f);
        // The wait of 0.3 seconds lets the prize get out before the door shuts. Lining and
        // unlocked mark are hidden at zero width, and the safe shrinks back to the place "safeUp"
        // brought it from.
        safe.Sequence("safe_Out", after: "safe_open").Part("prize", prize => prize.Move(0.3f, by: (0, -250), scale: 0.4f, ease: Ease.InBack).Hide()).Wait(0.3f)
            .Part("safe-door").Move(0.08f, stretch: (0, 1.06f), ease: Ease.InQuad).Hide("door-lining", "unlocked").Move(0.14f, stretch: (1, 1), ease: Ease.Linear)
            .Part("safe-dim", dim => dim.Move(0.35f, opacity: 0))
            .Part("big-safe").Move(0.35f, offset: (-118, -84), scale: 0.26f, ease: Ease.InOutCubic);

        Sound(Sound_s5_safe_up, safe["safeUp"]);
        Sound(Sound_s5_safe_open, safe["safe_open"]);
        // Timed by hand, not taken from the sequence: the clang at 0.5 seconds goes with the door,
        // which shuts after 0.3 + 0.08 + 0.14 = 0.52. Change the sequence and this has to be
        // changed too.
        Sound(Sound_s5_safe_Out, Foley.Whoosh + (Foley.Clang.Gain(0.45f) + Foley.Latch).After(0.5f));
        Sound(Sound_s5_button, Foley.Beep + Foley.Tick);
        Sound(Sound_s5_safe_fail, Foley.Buzzer.Repeat(2, 0.6f));
        Sound(Sound_s5_safe_finish, Foley.Beep.Repeat(3, 0.13f, 1.26f).After(0.12f));
    }
}
