/*
 * Stages the riddle game around toilet A, from the request for four ticks to the wheel thrown to
 * the hero as the prize. Riddles writes matching sequences on the clips that Stage hands it: the
 * bubble, the three, the mark, the thrown wheel and the hero. Sequences that belong to one moment
 * share a name or take their time from one another, and their sounds are joined under one sound of
 * the rules. Stage must call it after Wait, since the hero's catch follows "idle_A".
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// The riddle game: the four ticks that are asked for, the big bubble, the answers, and the wheel.
public sealed partial class ToiletsScreen
{
    /// <summary>The rules play the tutorial's sound this late.</summary>
    private const float TutorialSoundDelay = 0.5f;

    /// <summary>What the big bubble shows between the pictures of a riddle, one at a time.</summary>
    private static readonly string[] Gaps = ["slot", "link", "both", "alike"];

    private void Riddles(Clip hero, Clip three, Clip bubble, Clip thrown, Clip mark)
    {
        // Each tick takes 0.2 seconds to pop in and 0.2 to rest, so the ticks come 0.4 seconds
        // apart.
        var counting = bubble.Sequence("Vx4").Wait(TutorialSoundDelay).Part("small").PopIn(0.3f).Sound(Foley.Pop).Show("ticks")
            .Each(["tick1", "tick2", "tick3", "tick4"], (a, tick) => a.Part(tick).PopIn(0.2f).Sound(Foley.Tick + Stings.Idea.Gain(0.4f)).Wait(0.2f))
            .Part().Wait(1.1f).Part("small").PopOut(0.25f).Hide("ticks");
        var asking = three.Sequence("Vx4").Wait(TutorialSoundDelay).Part("croc").Say(Croc.Chatter(0.8f)).Part("octo").Meanwhile(a => a.Feel(Mood.Sly))
            .Each(["duck", "octo", "duck", "croc"], (a, who) => a.Part(who).Wait(0.1f).Meanwhile(b => b.Bob((0, -8), 0.3f))).Part("duck").Say(Duck.Yes).Part().Wait(0.6f);
        var both = counting.Sequence.Sound + asking.Sequence.Sound;
        // Both sequences begin with a wait of TutorialSoundDelay. From cuts that silence off,
        // because the rules start the sound that late: the bubble's pop at 0.5 stands at 0 in the
        // sound and is heard at 0.5 again.
        Sound(Sound_s7_vx4, both.From(TutorialSoundDelay));
        new Act(asking.Sequence).With(counting.Sequence);

        // A series ends in a slot; a pair joins its two pictures as its answer goes with them, and all pairs sound alike.
        foreach (var (name, asker, voice, sound, gap) in new[]
        {
            ("riddle", "croc", Croc, Sound_s7_riddle1, "slot"), ("riddle_2", "duck", Duck, Sound_s7_riddle2, "link"),
            ("riddle_2_both", "duck", Duck, null, "both"), ("riddle_2_alike", "duck", Duck, null, "alike"),
        })
        {
            // Hides the other gaps as well as showing its own, since an earlier riddle may have
            // left one visible: "riddle_2" shows "link" and hides "slot", "both" and "alike".
            var opening = bubble.Sequence(name).Show(gap).Hide([.. Gaps.Where(g => g != gap)]).Part("big").PopIn(0.4f).Sound(Foley.Whoosh + Foley.Pop.After(0.3f));
            var saying = three.Sequence(name).Part(asker).Feel(Mood.Sly).Say(voice.Chatter(0.9f)).Part("octo").Say(Octo.Hm).Part().Compose();
            if (sound is not null)
            {
                Sound(sound, opening, saying);
            }
        }

        bubble.Sequence("riddle_out", after: "riddle").Part("big").Sound(Foley.Pop.Pitched(0.8f)).PopOut(0.3f);
        // After the squashed bubble is hidden, a move of no length puts rotation and scale back,
        // so the next riddle opens upright and at full size.
        bubble.Sequence("riddle2_out", after: "riddle").Part("big").Sound(Foley.Swish).Move(0.3f, rotation: -20, stretch: (1.1f, 0.2f), ease: Ease.InBack).Hide()
            .Move(0, rotation: 0, scale: 1);
        bubble.Sequence("wrong").Part("small").PopIn(0.25f).Show("cross").Part("cross").Shake(5, 0.5f).Wait(0.6f).Part("small").PopOut(0.25f).Hide("cross");

        var right = mark.Sequence("V").Part("tick").PopIn(0.25f).Burst(Fx.Sparkles with { Count = 12 }, "tick").Wait(0.7f).PopOut(0.2f);
        var wrong = mark.Sequence("X").Part("cross-mark").PopIn(0.2f).Shake(8, 0.45f).Wait(0.3f).PopOut(0.2f);
        var sulking = three.Sequence("wrong").Each(["croc", "octo", "duck"], (a, who) => a.Part(who, f => f.Feel(Mood.Sad).Wobble(10, 0.9f, 2)))
            .Part("croc").Say(Croc.Grumble).Part("duck").Say(Duck.No).Part().Compose();
        Sound(Screen7Manager.Sound_s7_riddle_right, right.Sequence.Sound + Stings.Right);
        // The cross and the sting sound together, and the sulking waits for the full length of the
        // cross.
        Sound(Sound_s7_riddle_wrong, wrong.Sequence.Sound + Stings.Wrong + sulking.Sequence.Sound.After(wrong.Sequence.Duration));

        var tossing = three.Sequence("win").Part("wheel").PopIn(0.2f).Part("duck", d => d.Feel(Mood.Sly)).Wait(0.25f).Hide("wheel").Sound(Foley.Whoosh);
        // Takes the time tossing has reached here, just after the wheel in the duck's hands is
        // hidden. It must stay above the steps that lengthen tossing, or the wheel would fly late.
        var flying = thrown.Sequence("wheel").Whenever(tossing).At(tossing).Part("thrown-wheel").Move(0, to: "duck-throw").Show().ArcTo("catch", 0.7f, 150, spin: 540).Hide();
        tossing.Sound(Stings.Fanfare).Burst(Fx.Confetti, "over-wall").Each(["croc", "octo", "duck"], (a, who) => a.Part(who, f => f.Feel(Mood.Happy).ArcTo(f.Here, 0.4f, 30)))
            .Part("duck").Say(Duck.Hooray).Part("croc").Say(Croc.Laugh).Part().Wait(0.8f);
        // The catch is matched by numbers, not by a beat. The wheel leaves after 0.2 + 0.25
        // seconds and flies for 0.7, landing at 1.15; the hero waits 0.45, reaches for 0.3 and
        // waits 0.4, also 1.15.
        var catching = hero.Sequence("win", after: "idle_A").Feel(Mood.Wonder).LookAt("over-wall").Wait(0.45f).Reach("catch", seconds: 0.3f).Wait(0.4f).Beat("catch")
            .Sound(Foley.Clank.Pitched(1.4f)).Hold("Items/S7_Wheel").Admire().Cheer().Pocket().ThenLoop("idle_A");
        Sound(Sound_s7_riddle_win, catching, tossing, flying);
    }
}
