/*
 * Stages the elevator's arrival, its disastrous ride, the hero's escape and the final ride down.
 * Small helpers return actions for doors, needle and rattling, which the scenes string together
 * with Then. Hero and elevator are built in alternation: one act runs up to a beat, the other
 * waits for it and adds beats of its own, and the first then picks those up. The scenes continue
 * one another through their after: names, so the wrecked state left by RideToRuin is what ClimbOut
 * starts from and what RideDown puts right.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// The elevator itself: the ride that goes wrong, and the one that does not.
public sealed partial class ElevatorScreen
{
    /// <summary>
    /// Door gaps count from the middle for one door, so the opening is twice as wide: Jammed leaves
    /// 104 and Wide leaves 188.
    /// </summary>
    private const float Shut = 0;
    private const float Jammed = 52;
    private const float Wide = 94;
    /// <summary>
    /// Needle angle in degrees, used with both signs: the dial runs from -72 to 72.
    /// </summary>
    private const float TopFloor = 72;

    private static readonly Sfx Ding = Foley.Bell.Pitched(0.8f);
    private static readonly Fx Soot = Fx.Smoke with { Count = 14, Life = 0.9f, Speed = 380, Spread = 260, Drag = 3, Scale = 1.4f, EndScale = 2.4f, Area = (10, 80) };

    /// <summary>Slides each door this far from the middle.</summary>
    private static Action<Act> Doors(float gap, float seconds, Easing? ease = null) => elevator => elevator
        .Sound(Synth.Noise(seconds, 0.2f, Synth.Glide(380, 700), Synth.Swell, 2))
        .Part("door-left", door => door.Move(seconds, offset: (-gap, 0), ease: ease)).Part("door-right", door => door.Move(seconds, offset: (gap, 0), ease: ease))
        .Wait(seconds).Sound(Foley.Clank.Pitched(0.6f).Gain(gap == Shut ? 0.6f : 0.2f));

    /// <summary>
    /// Unlike Doors, this adds no waiting, so what follows starts at once. A caller that wants the
    /// needle to arrive first adds its own Wait, as in Needle(40, 0.7f) followed by Wait(0.7f).
    /// </summary>
    private static Action<Act> Needle(float degrees, float seconds, Easing? ease = null) =>
        elevator => elevator.Part("needle", n => n.Move(seconds, rotation: degrees, ease: ease));

    /// <summary>
    /// Runs beside whatever comes next, without holding up the timeline.
    /// </summary>
    private static Action<Act> Rattle(float pixels, float seconds) => elevator => elevator.Part("front", front => front.Shake(pixels, seconds));

    /// <summary>
    /// Used for both rides. It leaves the hero layered under the elevator and inside its doorway,
    /// which ClimbOut has to undo before he can jump out in front.
    /// </summary>
    private static void StepIn(Act hero) => hero.WalkTo("sill", "inCabin").Under("elevator4_baked").Within("doorway").Turn(1).LookOut();

    private void CallTheElevator(Clip hero, Clip elevator)
    {
        // Sets the resting angle, so the first call sweeps the needle through 144 degrees, from
        // -72 to 72.
        elevator.Rest.Part("needle").Move(0, rotation: -TopFloor);
        var calling = hero.Sequence("elevator1").WalkTo("atButton").Press("call-button", Foley.Beep).Relax().LookAt("needle").Feel(Mood.Bored)
            .Repeat(3, a => a.Pose(0.14f, toes: (0, -28)).Pose(0.12f, toes: (0, 0)).Sound(Foley.Tap)).Wait(0.1f).Beat("ding").Feel(Mood.Pleased).LookAhead().Wait(0.6f);
        // The elevator takes its cues from the hero's timeline: the glow and motor start with the
        // press, and the doors wait for "ding", after his three taps of the foot.
        elevator.Sequence("elevator1").At(calling, "press").Show("call-glow").Sound(Foley.Motor(1.3f).Muffled()).Then(Needle(TopFloor, 1.2f))
            .At(calling, "ding").Hide("call-glow").Sound(Ding).Then(Doors(Wide, 0.55f));
        Sound(Sound_s4_elevator1, calling, elevator["elevator1"]);
    }

    private void RideToRuin(Clip hero, Clip elevator, Clip boss)
    {
        // Stops at "aboard" for now, because the rest of his part depends on beats the ride has
        // yet to define.
        var riding = hero.Sequence("enterElevator", after: "elevator1").Then(StepIn).Feel(Mood.Dreamy).Beat("aboard");
        var ride = elevator.Sequence("enterElevator", after: "elevator1").At(riding, "aboard").Then(Doors(Shut, 0.45f))
            .Sound(Foley.Motor(0.7f)).Then(Needle(40, 0.7f)).Wait(0.7f).Beat("drop").Sound(Foley.Crack + Foley.SlideDown + Cast.Hero.Voice.Scream.Muffled(1200))
            .Then(Needle(-TopFloor, 0.6f, Ease.OutBounce)).Then(Rattle(4, 0.7f)).Wait(0.75f)
            .Sound(Ding).Then(Doors(Wide, 0.16f)).Beat("upside-down").Wait(0.8f).Then(Doors(Shut, 0.14f)).Beat("rise")
            .Sound(Foley.SlideUp + Foley.Rumble(0.5f)).Then(Needle(TopFloor, 0.45f, Ease.OutBack)).Then(Rattle(5, 0.5f)).Wait(0.5f)
            .Sound(Ding.Pitched(0.94f)).Then(Doors(Wide, 0.16f)).Beat("wrong-floor").Wait(0.95f).Then(Doors(Shut, 0.14f)).Beat("overload")
            .Sound(Foley.Zap.Repeat(3, 0.25f, 1.2f) + Foley.Rumble(0.8f)).Stream(Fx.Sparks with { Count = 30 }, 0.8f, "needle")
            .Part("needle", needle => needle.Swing(70, 0.8f, 5)).Part("hatch", hatch => hatch.Shake(4, 0.8f)).Then(Rattle(7, 0.8f)).Wait(0.8f).Beat("bang");
        // The needle ends at 168, far beyond the dial's 72. Scorch and fumes stay on after this
        // sequence, until RideDown clears them.
        ride.Sound(Foley.Boom).Burst(Soot, "door-gap").Burst(Soot, "cables").Burst(Fx.Sparks, "cables").Show("scorch", "fumes").Then(Needle(168, 0.7f, Ease.OutBounce))
            .Part("hatch", hatch => hatch.ArcTo((1500, 420), 0.7f, height: 200, spin: 300).Hide().Sound(Foley.Clang))
            .Then(Doors(Jammed, 0.4f, Ease.OutBounce)).Wait(0.7f);

        // He is upside down 0.3 s after "drop", well before the doors open at 0.91 (0.75 + 0.16).
        // He vanishes at "rise" and returns at "overload", both right after the doors have shut,
        // so the change is not seen. His hands are pinned 10 inside the Jammed edges, at -42 and
        // 42, and the stars wait 0.45 s because the doors take 0.4 s to reach that gap.
        riding.At(ride, "drop").To(Channel.Shadow, 0).Feel(Mood.Scared).Pose(0.3f, spin: 180, lift: 118, near: (-60, -30), far: (60, -30), grips: (-1, -1)).Pedal(1.6f)
            .At(ride, "rise").Hide().At(ride, "overload").Show().Pose(0.1f, spin: 0, lift: 0).Relax(0.1f).To(Channel.Shadow, 1)
            .Feel(Mood.Sad with { Pupil = 0.6f, Mouth = 0.3f }).LookOut()
            .Pin(NearHand, Spot.Near("door-gap", -Jammed + 10, 50)).Pin(FarHand, Spot.Near("door-gap", Jammed - 10, 50))
            .At(ride, "bang", plus: 0.45f).Burst(Fx.Stars, Spot.Near("door-gap", 0, -80)).Say(Cast.Hero.Voice.Oof).Blink(2).Feel(Mood.Worried);
        // The boss has the doorway from "rise" to "overload", just while the hero is hidden. He
        // wakes 0.25 s after the doors open, which leaves 0.7 s of shouting before they start to
        // close.
        boss.Sequence("enterElevator").Whenever(riding).Hide().Within("doorway").Move(0, scale: 0.82f).Feel(Mood.Asleep).Pose(0, nod: 14).At(ride, "rise").Show()
            .At(ride, "wrong-floor", plus: 0.25f).Feel(Mood.Furious, 0.08f).LookOut().Utter(Cast.Boss.Voice.Shout).Pose(0.15f, nod: -4, far: (36, -70))
            .At(ride, "overload").Hide();
        Sound(Sound_s4_enterElevator, riding, ride, boss["enterElevator"]);
    }

    private void ClimbOut(Clip hero, Clip elevator)
    {
        // From "give" the hands travel to 84 on either side in the same 0.2 s the doors take to
        // reach 94, so he seems to push them. The pins and the doorway layering are dropped before
        // the jump, or they would hold him back in the cabin.
        var prying = hero.Sequence("outElevator", after: "enterElevator").Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain).Sound(Foley.Scrape(0.7f))
            .Meanwhile(a => a.Pose(0.3f, crouch: 12)).Tremble(0.6f).Beat("give")
            .Pin(NearHand, Spot.Near("door-gap", -Wide + 10, 40), 0.2f).Pin(FarHand, Spot.Near("door-gap", Wide - 10, 40), 0.2f).Wait(0.25f)
            .Unpin(NearHand).Unpin(FarHand).Behind().Over(null).Feel(Mood.Scared).JumpTo("atWreck", height: 34, seconds: 0.4f).Relax(0.2f)
            .Feel(Mood.Worried).Gaze(-1, 0).Wait(0.2f);
        // "land" is not marked in the chain above; it comes from JumpTo. The doors start 0.1 s
        // before it and need 0.14 s, so they snap shut 0.04 s after he touches down.
        elevator.Sequence("outElevator", after: "enterElevator").Then(Rattle(1.5f, 0.6f)).At(prying, "give").Then(Doors(Wide, 0.2f))
            .At(prying, "land", plus: -0.1f).Then(Doors(Shut, 0.14f, Ease.InQuad)).Then(Rattle(4, 0.25f));
        Sound(Sound_s4_outElevator, prying, elevator["outElevator"]);

        // The spark runs on to the fuse box, to draw the eye there.
        var blast = elevator.Sequence("blast", after: "outElevator").Sound(Foley.Boom.Pitched(1.5f).Gain(0.7f))
            .Burst(Soot with { Count = 9 }, "door-gap").Then(Rattle(5, 0.4f))
            .Part("needle", needle => needle.Wobble(40, 1)).Then(Doors(14, 0.08f)).Then(Doors(Shut, 0.25f, Ease.OutBounce)).Beat("spark")
            .Sound(Foley.Zap).Stream(Fx.Sparks with { Count = 30 }, 0.4f, "box_baked").Wait(0.8f);
        // He turns to the box 0.15 s after "spark", when the sparks are already on their way
        // there.
        var flinch = hero.Sequence("flinch", from: "atWreck").Whenever(blast).Feel(Mood.Scared, 0.06f).Gaze(-1, 0)
            .Pose(0.1f, lean: 12, crouch: 16, near: (-20, -60), far: (40, -50))
            .At(blast, "spark", plus: 0.15f).LookAt("box_baked").Feel(Mood.Puzzled).LowerArms().Pose(0.25f, lean: 0, crouch: 0);
        Sound(Sound_s4_blast, blast, flinch);
    }

    private void RideDown(Clip hero, Clip elevator, Clip box)
    {
        var riding = hero.Sequence("finish", after: "goGame").Cheer().Feel(Mood.Pleased).Then(StepIn).Beat("aboard").Feel(Mood.Sheepish).Wave(0.7f);
        // Undoes the damage before the doors open: fumes off, lamps on, scorch faded, needle back
        // to 72. The doors then stay open until 0.4 s after the hero is aboard.
        var ride = elevator.Sequence("finish", after: "outElevator").Hide("fumes").Show("lamps-lit").Burst(Fx.Sparkles, "cables").Burst(Fx.Sparkles, "needle")
            .Part("scorch", scorch => scorch.Move(0.6f, opacity: 0)).Then(Needle(TopFloor, 0.6f, Ease.OutBack)).Wait(0.6f).Sound(Ding).Then(Doors(Wide, 0.5f))
            .At(riding, "aboard", plus: 0.4f).Then(Doors(Shut, 0.5f)).Sound(Foley.Motor(1.3f).Muffled()).Then(Needle(-36, 1.2f)).Wait(1.2f)
            .Sound(Ding.Gain(0.4f)).Wait(0.2f);
        // With no beat named, this brings the hero's timeline up to the end of the ride, so both
        // finish together.
        riding.At(ride);
        box.Sequence("finish", after: "goGame").Whenever(riding).Part("lid").Move(0.25f, stretch: (1, 1), ease: Ease.OutBounce);

        // The bells are still playing when the ride begins, so they carry its first seconds.
        var whole = riding.Sequence.Sound + ride.Sequence.Sound;
        // The moment the second sound takes over, as a fraction of the whole ride, because Shaped
        // works on positions from 0 to 1.
        float handover = Screen4Manager.RideSoundDelay / whole.Duration;
        var bells = Stings.Play(Instrument.Glockenspiel, "c6 e6 g6 e6 g6 c7+e6 - -", Screen4Manager.SolvedBoxTime);
        // The factor of 100 turns the cut into a fade over the last hundredth of the ride's
        // length. With a 10 s ride and a 2 s delay, handover is 0.2: full volume up to 1.9 s,
        // silence from 2 s.
        Sound(Sound_s4_finish_bells, bells + whole.Shaped(u => Math.Clamp((handover - u) * 100, 0, 1)).After(Screen4Manager.SolvedBoxTime));
        // Starts where the bells' copy of the ride has faded out, so the two join up without
        // playing the same stretch twice.
        Sound(Sound_s4_finish_elevator, whole.From(Screen4Manager.RideSoundDelay));
    }
}
