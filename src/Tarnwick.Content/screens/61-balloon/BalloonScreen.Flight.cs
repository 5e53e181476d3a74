namespace Tarnwick.Content;

/// <summary>The balloon in the open sky: it drifts in, sinks with nothing left to throw but a moustache, and then the last of the flight.</summary>
public sealed partial class BalloonScreen
{
    private void InTheAir(Clip hero, Clip balloon, Clip rim, Clip mustache, Clip life)
    {
        // The wind brings the balloon in from below the left edge; he looks out over the towers far beneath.
        var drifting = hero.Sequence("open2", after: "throw_bags").Move(0, to: Sky.InBasket("inAirFrom")).Feel(Mood.Happy).LookOut()
            .Move(3.2f, to: Sky.InBasket("inAir"), ease: Ease.OutSine).Gaze(0.3f, 0.8f).Wait(0.4f).LookOut();
        balloon.Sequence("open2", after: "throw_bags").Whenever(drifting.Sequence).Hide("bag1", "bag2", "bag3", "tether").Move(0, to: "inAirFrom")
            .Meanwhile(a => Roar(a.Wait(1.4f), 1, flare: 1.25f)).Move(3.2f, to: "inAir", ease: Ease.OutSine);
        rim.Sequence("open2", after: "throw_bags").Whenever(drifting.Sequence).Move(0, to: "inAirFrom").Move(3.2f, to: "inAir", ease: Ease.OutSine);
        life.Sequence("open2", after: "cloud top").Whenever(hero["open2"]).Hide();
        Sound(Sound_s60_sky_9_open2_WithSwooshSound, Sky.Swoosh(300, 900) + Sky.Burner.Gain(0.5f).After(1.4f) + Stings.Play(Instrument.Harp, "f5 a5 c6 f6", 0.8f, 0.25f).After(0.6f));

        // It sinks a little and bobs back, the flame guttering: he looks down, pats his empty pockets and looks up, worried.
        var sinking = hero.Sequence("idle6", after: "open2").Feel(Mood.Worried).Gaze(0.2f, 0.9f).Move(1.4f, by: (0, 26), ease: Ease.InOutSine)
            .Pose(0.3f, near: (10, 40), far: (-10, 40)).Pose(0.3f, near: (0, 62), far: (0, 62)).Relax(0.2f).LookAt(Spot.Near("inAir", 0, -420))
            .Beat("rise").Move(1.4f, by: (0, -26), ease: Ease.InOutSine).Blink();
        balloon.Sequence("idle6", after: "open2").Whenever(sinking.Sequence).Part("flame", f => f.Move(0.4f, scale: 0.5f).Wait(1).Move(0.4f, scale: 1))
            .Move(1.4f, by: (0, 26), ease: Ease.InOutSine).At(sinking, "rise").Move(1.4f, by: (0, -26), ease: Ease.InOutSine);
        rim.Sequence("idle6", after: "open2").Whenever(sinking.Sequence).Move(1.4f, by: (0, 26), ease: Ease.InOutSine).At(sinking, "rise").Move(1.4f, by: (0, -26), ease: Ease.InOutSine);

        ThrowTheMustache(hero, balloon, rim, mustache);
        TheLastStretch(hero, balloon, rim, mustache);
    }

    /// <summary>
    /// Nothing left to drop but one thing: he thinks of the bags, has an idea, tugs off his moustache, kisses it goodbye and
    /// throws it; it flutters down like a little bird, and the balloon shoots up.
    /// </summary>
    private void ThrowTheMustache(Clip hero, Clip balloon, Clip rim, Clip mustache)
    {
        var throwing = hero.Sequence("throw_mustache", after: "idle6").Feel(Mood.Puzzled).Think("/screens/tower/balloon.svg#sandbag", 1.1f).Realise().Wait(0.2f)
            .Reach(Spot.Near("inAir", 26, -164)).Beat("tug").Hide("moustache").Hold("held-mustache").Utter(Cast.Hero.Voice.Oof).Relax(0.25f)
            .Feel(Mood.Sad).Sigh().Throw().Feel(Mood.Happy).Beat("lift").Cheer();
        var falling = mustache.Sequence("throw_mustache", after: "away").Whenever(throwing.Sequence).At(throwing, "throw").Move(0, to: Spot.Near("inAir", 90, -160)).Show()
            .Fly(2.4f, [Spot.Near("inAir", 170, -120), Spot.Near("inAir", 120, 0), Spot.Near("inAir", 220, 120), Spot.Near("inAir", 180, 320)], Ease.Linear);
        falling.Part(null).Ripple(Channel.ScaleY, 2.4f, u => 0.35f * Curves.Wave(u, 8)).Sound(Foley.Swish.Repeat(6, 0.35f, fade: 0.8f));
        var lifting = Roar(balloon.Sequence("throw_mustache", after: "idle6").Whenever(throwing.Sequence).At(throwing, "lift").Sound(Sky.Burner), 1.6f, flare: 1.35f)
            .Move(1.8f, by: Lift, ease: Ease.InCubic);
        var rimLifting = rim.Sequence("throw_mustache", after: "idle6").Whenever(throwing.Sequence).At(throwing, "lift").Move(1.8f, by: Lift, ease: Ease.InCubic);
        throwing.At("lift").Move(1.8f, by: Lift, ease: Ease.InCubic);
        Sound(Sound_s60_sky_9_throw_mustache, throwing, falling, lifting, rimLifting);
    }

    /// <summary>The sky turned about, and the balloon with it so that the sun still lights it: the balloon comes down out of the top, a new moustache springs back on his lip, and he waves as it sails off to the left.</summary>
    private void TheLastStretch(Clip hero, Clip balloon, Clip rim, Clip mustache)
    {
        var sailing = hero.Sequence("open3", after: "throw_mustache").LetGo().Move(0, to: Sky.InBasket("lastFrom")).Feel(Mood.Pleased).LookOut()
            .Move(2.6f, to: Sky.InBasket("lastOver"), ease: Ease.OutSine).Beat("grow").Show("moustache").Part("moustache", m => m.Move(0, scale: 0.1f).Move(0.4f, scale: 1, ease: Ease.OutBack))
            .Feel(Mood.Wonder).Reach(Spot.Near("lastOver", 20, -164)).Wait(0.3f).Relax(0.2f).Feel(Mood.Happy).Laugh().Wave(0.9f)
            .Beat("sail").Move(3.2f, to: Sky.InBasket("lastTo"), ease: Ease.InSine);
        balloon.Sequence("open3", after: "throw_mustache").Whenever(sailing.Sequence).Move(0, to: "lastFrom", stretch: (-1, 1)).Move(2.6f, to: "lastOver", ease: Ease.OutSine)
            .At(sailing, "sail").Move(3.2f, to: "lastTo", ease: Ease.InSine);
        rim.Sequence("open3", after: "throw_mustache").Whenever(sailing.Sequence).Move(0, to: "lastFrom", stretch: (-1, 1)).Move(2.6f, to: "lastOver", ease: Ease.OutSine)
            .At(sailing, "sail").Move(3.2f, to: "lastTo", ease: Ease.InSine);
        mustache.Sequence("open3", after: "throw_mustache").Whenever(sailing.Sequence).Hide();
        Sound(Sound_s60_sky_9_open3_WithSwooshSound, Sky.Swoosh(900, 280) + Foley.Boing.After(2.6f) + Stings.Play(Instrument.Harp, "c6 a5 f5 c5", 0.8f, 0.22f).After(3.4f));
    }
}
