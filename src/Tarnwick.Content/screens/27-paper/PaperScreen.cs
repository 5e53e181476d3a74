/*
 * Plays the taking of the paper on two timelines, the hero's and the guard's. The hero's act is
 * built first and marks its beats; the painting of the paper and the guard's waking are then timed
 * from those beats, so a beat renamed or moved in one carries through to the others. Each act
 * hands over to a loop when it ends.
 */
namespace Tarnwick.Content;

/// <summary>Screen 27, the far end of the maze: the last roll of toilet paper lies in state under a beam of daylight, and its guard sleeps on duty.</summary>
public sealed class PaperScreen() : PipeScreen<Screen26Manager>("screens/27-paper/room.svg")
{
    private const string Paper = "toilet_paper9";
    private static readonly Vector2 GuardFace = new(392, 540);

    protected override void Furnish(Clip hero)
    {
        var guard = Prop("guard");
        guard.Loop("snooze").Wait(1.2f).Part("mouse").Squish(0.05f, 1.4f).Part().Wait(0.8f);

        var take = hero.Sequence("toliet_take", after: "toliet_in").Feel(Mood.Wonder).LookAt("landmark").Stand(0.4f).Feel(Mood.Sly).SneakTo("atPaper")
            .Reach(Paper).Beat("grab").Sound(Foley.Paper).Hold(Paper).Feel(Mood.Happy).Gaze(0.6f, -1)
            .Pose(0.45f, lean: -6, crouch: 0, hip: 0, nod: -14, near: (30, 20), far: (40, -90), grips: (0, 0), ease: Ease.OutBack).Beat("fanfare")
            .Sound(Stings.Fanfare).Burst(Fx.Sparkles with { Area = (60, 40), Count = 10 }, (690, 330)).Wait(0.6f)
            .Feel(Mood.Shocked, 0.05f).LookAt(GuardFace).Pose(0.15f, lean: -2, crouch: 14, near: (24, 46), far: (34, 40)).Tremble(0.7f)
            .Beat("hush").Wait(0.9f).Feel(Mood.Sheepish).Utter(Cast.Hero.Voice.Sigh).Wait(0.4f).Pocket().Feel(Mood.Sly).SneakTo("right").Turn(-1).AllFours(0.4f).Compose();
        take.ThenLoop(IdleAfter("toliet_in"));

        // The paper stays on its cushion until the hand takes it.
        take.Draw(behind: true, overlay: (painter, time, clock) =>
        {
            // Until the grab the paper is painted in its own place. From that beat on the hero's
            // act holds it, so without this test it would show twice.
            if (time < take.Sequence.TimeOf("grab"))
            {
                take.Production.Sprite(Paper).DrawInPlace(painter, clock);
            }
        });

        // Half a second after the fanfare is a tenth short of the hero's 0.6 s wait, so the guard
        // stirs just before the hero takes fright. The part named snooze is popped back in at the
        // end, ready for the loop of the same name.
        var woken = guard.Sequence("toliet_take").Whenever(take.Sequence).At(take.Sequence, "fanfare", plus: 0.5f).Feel(Mood.Shocked, 0.05f)
            .Part("snooze").PopOut(0.1f).Part().Sound(Foley.Squeak).Part("mouse").Move(0.2f, offset: (0, -14), ease: Ease.OutQuad).Move(0.2f, offset: (0, 0), ease: Ease.InQuad).Part()
            .LookAt("landmark").Wait(0.5f).LookAt("atPaper").Wait(0.4f).Feel(Mood.Puzzled).Wait(0.3f).Feel(Mood.Asleep, 0.6f).Part("snooze").PopIn(0.4f).Part().Sound(Cast.Hero.Voice.Snore.Pitched(1.8f).Gain(0.5f));
        woken.ThenLoop("snooze");
        Sound(Sound_pipes_toilet_take, take.Sequence, woken.Sequence);
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Wonder).Wait(1.8f);
}
