/*
 * Scripts the hero's walks between the button, the handyman and the vending machine, the fetching
 * of the broom, and his attempts on the glass over the button. GetAbout names each walk by where
 * it leads, and the ends must match the starts of others: the ways into the machine finish in
 * PoseAsASnack, and the ways out start from "inMachine". TryTheGlass pairs the hero's blows with
 * the button's wobbling and breaking through beats.
 */
namespace Tarnwick.Content;

// The right half: getting about, the broom, and the glass over the button.
public sealed partial class StaffRoomScreen
{
    /// <summary>
    /// The three ways into the machine end in this pose, so the hero looks the same however he got
    /// there.
    /// </summary>
    private static void PoseAsASnack(Act hero) => hero.Feel(Mood.Sheepish).LookOut().Pose(0.15f, near: (6, 80), far: (8, 78));

    private void GetAbout(Clip hero)
    {
        hero.Sequence("open", from: "offLeft").WalkTo("atButton").LookAt("onGuard").Feel(Mood.Worried)
            .Sound(Foley.Gulp).Pose(0.2f, lean: -7, head: (0, 5)).Wait(0.2f).Compose().Relax(0.2f);
        hero.Sequence("idle2").Feel(Mood.Worried).Idle();
        hero.Sequence("idleToBoss").WalkTo("atMan");
        hero.Sequence("bossToIdle", from: "atMan").WalkTo("atButton");
        hero.Sequence("idleToHide").Feel(Mood.Sly).WalkTo("leftOfMachine", "inMachine").Sound(Foley.Clink.Repeat(3, 0.07f, 0.9f, 0.7f) + Foley.Paper).Then(PoseAsASnack);
        hero.Sequence("hideFromBoss").Feel(Mood.Scared).Burst(Fx.Sweat, (300, 360)).RunTo("leftOfMachine", "inMachine").Then(PoseAsASnack).Tremble(0.3f);
        hero.Sequence("bossToHide", from: "atMan").Feel(Mood.Sly).WalkTo("rightOfMachine", "inMachine").Then(PoseAsASnack);
        hero.Sequence("hideToBoss", from: "inMachine").WalkTo("rightOfMachine", "atMan");
        hero.Sequence("hideToIdle", from: "inMachine").WalkTo("leftOfMachine", "atButton");

        const int steps = 4;
        // Each footfall sounds at the end of its step: with a StepTime of 0.4 s they come at 0.4,
        // 0.8, 1.2 and 1.6 s, in a loop of 1.6 s.
        Sound(Sound_s3_hero_walk, Sfx.Mix(Enumerable.Range(0, steps).Select(i => Floor(i).After((i + 1) * Gait.Walk.StepTime))).Looped(steps * Gait.Walk.StepTime));
        Sound(Sound_s3_hero_boss_open, hero["open"]);
        Sound(Sound_s3_hero_boss_idleToHide, hero["idleToHide"]);
    }

    private void TakeTheBroom(Clip hero)
    {
        var broom = Sprite("Broom");
        var taking = hero.Sequence("takeBroom").WalkTo("atBroom").Reach(broom.Grip).Beat("grab").Sound(Foley.Tap).Hold("Broom").Feel(Mood.Sly)
            .Pose(0.2f, lean: 0, crouch: 18, hip: 0, nod: 0, near: (-60, -10), far: (80, -10), grips: (-1, 0)).Turn(1).Then(Twirl)
            .Feel(Mood.Set).Utter(Kiai).Wield(-140, 0.18f)
            .Pose(0.18f, crouch: 0, lean: -6, near: (-70, -40), far: (86, -20), farFoot: (34, -52), toes: (0, 50), ease: Ease.OutBack)
            .Beat("flourish").Sound(Stings.Found).Wait(0.5f).Pocket().WalkTo("atButton");

        // The rules take the room's broom away at once, so it is drawn here until he has hold of it.
        float grab = taking.Sequence.TimeOf("grab");
        // Draws the broom in its old place only while the time is before "grab"; from then on Hold
        // shows it in his hands. The beat can be looked up only once the chain above has set it.
        taking.Draw(behind: true, overlay: (painter, time, clock) =>
        {
            if (time < grab)
            {
                broom.DrawInPlace(painter, clock);
            }
        });
        Sound(Sound_s3_hero_boss_takeBroom, taking);
    }

    private void TryTheGlass(Clip hero, Clip button)
    {
        // A slow swing back of 0.28 s and a quick blow of 0.09 s. It ends at the moment of
        // contact, so a beat set straight after it marks the hit.
        void Strike(Act a) => a.Wield(-40, 0.28f).Pose(0.28f, lean: -12, hip: -4, far: (50, -64), near: (40, 40))
            .Sound(Foley.Swish).Wield(52, 0.09f, ease: Ease.InQuad).Pose(0.09f, lean: 2, far: (48, -2), near: (-40, 50), ease: Ease.InQuad);

        button.Sequence("whole");
        hero.Sequence("idleNo").Knock(Spot.Near("knob", 14, 4), Foley.Clink, times: 2).Relax(0.15f).Refuse("hammer").Turn(1);

        var squeaking = hero.Sequence("breakWithToy").Turn(-1).TakeOut("mallet").Feel(Mood.Set).Then(Strike).Beat("first").Sound(Squeak).Feel(Mood.Puzzled).Wait(0.25f)
            .Feel(Mood.Strained).Then(Strike).Beat("second").Sound(Squeak.Pitched(1.1f)).Wield(-62, 0.16f).Pose(0.16f, far: (78, -14), lean: -8)
            .Sound(Squeak.Pitched(0.8f)).Burst(Fx.Stars, (270, 380)).Feel(Mood.Bored).Land(0.5f).Wait(0.3f).Meanwhile(a => a.Pocket()).Think("hammer", 1.2f).Turn(1);
        // The box answers each blow of the toy, the second a little harder, but the glass stays
        // whole.
        button.Sequence("shrugOff").Whenever(squeaking).Part("box").At(squeaking, "first").Wobble(2, 0.3f).At(squeaking, "second").Wobble(3, 0.3f);
        Sound(Sound_s3_hero_boss_breakWithToy, squeaking);

        var smashing = hero.Sequence("breakWithHammer").Feel(Mood.Sly).Gaze(1, 0).Wait(0.25f).Turn(-1).TakeOut("hammer").Feel(Mood.Strained).Then(Strike).Beat("smash")
            .Wait(0.14f).Beat("shards").Feel(Mood.Scared).Pose(0.15f, crouch: 10, head: (0, 8))
            .Gaze(-1, 0).Wait(0.6f).Feel(Mood.Sheepish).Pocket().Feel(Mood.Sly).Turn(1);
        // Glass and splinters change places on "smash", the instant the hammer lands. The button's
        // "ring" in RunTheSprinklers carries on from this state, so the glass must end hidden.
        button.Sequence("break").At(smashing, "smash").Hide("glass").Show("splinters")
            .Sound(Foley.Shatter).Burst(Fx.Shards with { Count = 18 }, "knob").Part("box").Wobble(6);
        Sound(Sound_s3_hero_boss_breakWithHammer, smashing, button["break"]);
    }
}
