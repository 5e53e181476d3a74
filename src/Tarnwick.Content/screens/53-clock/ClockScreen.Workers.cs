using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>The worker from next door who comes to read the great clock, and the hero who follows him to watch; and the totem's lever.</summary>
public sealed partial class ClockScreen
{
    private void CallTheWorkers(Clip hero, Clip man)
    {
        // Five o'clock: he comes in, reads the clock, cheers and hurries off to his break; the first time a coin falls from his pocket.
        foreach (var (name, dropsCoin) in new[] { ("man_break", true), ("man_break_no_coin", false) })
        {
            man.Sequence(name, from: "manOff").WalkTo("manIn").LookAt("faceCentre").Feel(Mood.Wonder).Wait(0.5f).Feel(Mood.Happy).Utter(TowerCast.Ratach.Voice.Hooray)
                .Pose(0.2f, near: (-40, -70), far: (50, -70), grips: (-1, -1)).Wait(0.4f).Relax(0.25f)
                .Then(a => _ = dropsCoin ? a.DropCoin(Coin1Lies) : a).Wait(0.3f).RunTo("manOff");
        }

        var watchingBreak = hero.Sequence("man_break", from: "atIdle").LookAt("manIn").Wait(1.4f).Feel(Mood.Wonder).Wait(1.2f).Feel(Mood.Pleased).Wait(0.6f)
            .Feel(Mood.Set).WalkTo("doorL", "offLeft");
        Sound(Sound_s52_sky_2_man_break, watchingBreak, man["man_break"]);

        // Any other hour: he comes in, sees the clock, slumps, grumbles, and drags himself back to work.
        man.Sequence("man_work", from: "manOff").WalkTo("manIn").LookAt("faceCentre").Feel(Mood.Shocked).Wait(0.4f).Feel(Mood.Sad).Sigh()
            .Feel(Mood.Stern).Utter(TowerCast.Ratach.Voice.Grumble).ShakeHead().WalkTo("manOff");
        var watchingWork = hero.Sequence("man_work", from: "atIdle").LookAt("manIn").Wait(1.6f).Feel(Mood.Sheepish).Wait(1.6f).Feel(Mood.Set).WalkTo("doorL", "offLeft");
        Sound(Sound_s52_sky_2_man_work, watchingWork, man["man_work"]);

        // Back from watching: the hero comes in, and the worker looks in after him from the doorway.
        var backFromBreak = hero.Sequence("man_break_finish", from: "offLeft").WalkTo("doorL", "atIdle").Feel(Mood.Pleased).LookAt("manIn").Wave().Compose();
        man.Sequence("man_break_finish", from: "manOff").Wait(1.2f).WalkTo("manIn").Feel(Mood.Dreamy).Wave(0.8f).Wait(0.3f).WalkTo("manOff");
        Sound(Sound_s52_sky_2_man_break_finish, backFromBreak, man["man_break_finish"]);

        var backFromWork = hero.Sequence("man_work_finish", from: "offLeft").WalkTo("doorL", "atIdle").Feel(Mood.Sheepish).LookAt("manIn").Wait(0.8f).Compose();
        man.Sequence("man_work_finish", from: "manOff").Wait(1.2f).WalkTo("manIn").Feel(Mood.Stern).Utter(TowerCast.Ratach.Voice.Grumble).ShakeHead().WalkTo("manOff");
        Sound(Sound_s52_sky_2_man_work_finish, backFromWork, man["man_work_finish"]);
    }

    /// <summary>The lever by the door: he pulls it down, the tower rumbles as the totem next door comes down, and he goes to see.</summary>
    private void PullTheLever(Clip hero)
    {
        var pivot = new Vector2(1010, 470);
        Vector2 KnobAt(float degrees) => pivot + new Vector2(0, 25 * (degrees - 59.31f) / 46) + (120 * new Vector2(-MathF.Sin(float.DegreesToRadians(degrees)), -MathF.Cos(float.DegreesToRadians(degrees))));

        var pulling = hero.Sequence("handle_totem", from: "atIdle").WalkTo("atLever").Reach(KnobAt(59.31f)).Beat("grab").Hold("lever-held", angle: -59.31f).Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain);
        float start = pulling.Now;
        pulling.Pin(FarHand, 0.8f, t => KnobAt(float.Lerp(59.31f, 105.3f, Ease.InOutQuad(Math.Clamp((t - start) / 0.8f, 0, 1)))))
            .Drive(FarHand.Of(LimbChannel.HeldAngle), 0.8f, u => -float.Lerp(59.31f, 105.3f, Ease.InOutQuad(u))).Sound(Foley.Creak + Foley.Clank.After(0.7f)).Wait(0.8f)
            .Beat("pulled").LetGo().Unpin(FarHand).Sound(Foley.Rumble(1.4f)).Shake(3, 0.6f).Feel(Mood.Wonder).LookAt("doorR").Relax().WalkTo("doorR", "offRight");
        Sound(Sound_s52_hero_sky2_handle_totem, pulling);
        Sound(Sound_s52_hero_sky2_totem_back, hero.Sequence("totem_back", from: "offRight").WalkTo("doorR", "atIdle").Feel(Mood.Pleased).NodYes().Compose());
    }

    private void BookSounds()
    {
        Sound(Sound_s52_sky_2_book_open, Foley.Whoosh.Pitched(0.9f) + Foley.Thud.Pitched(1.4f).Gain(0.4f).After(0.2f) + Foley.Paper.After(0.18f));
        Sound(Sound_s52_sky_2_book_turnPage, Foley.Paper.Pitched(1.1f) + Foley.Swish.Pitched(0.9f).After(0.08f));
        Sound(Sound_s52_sky_2_book_closeBook, Foley.Slap.Pitched(0.7f) + Foley.Puff.Gain(0.4f) + Foley.Whoosh.Pitched(0.8f).After(0.1f));
    }
}
