/*
 * Builds the sequences for the tape and its video, the phone, the cable, the eye and the worm's
 * TV, and ties sounds to them. The hero's sequence is made first and marks beats; other clips then
 * start at those beats through At, as "insert" in "vcr_cassette" sets off both the TV and the
 * crab. A sequence that is waited on must therefore be built before the ones that wait. Crab makes
 * a crab's act twice, with and without its right eye.
 */
namespace Tarnwick.Content;

/// <summary>The hero's work in the boathouse: the tape, the phone, the cable, the eye and the worm.</summary>
public sealed partial class SharkScreen
{
    /// <summary>How long the workout video runs: the time that the player has to take the crab's phone.</summary>
    private const float VideoLength = 14;

    private static readonly Voice CrabVoice = new(Pitch: 290, Smallness: 1.3f, Rasp: 0.25f);
    private static readonly Voice SharkVoice = new(Pitch: 72, Smallness: 0.7f, Rasp: 0.45f);

    /// <summary>
    /// Both tunes have 16 steps over 3.2 seconds, 0.2 seconds to a step, and 8 knocks 0.4 seconds
    /// apart fill the same 3.2, so the three layers come round together. A new length for one has
    /// to be given to the others and to Looped.
    /// </summary>
    private static Sfx SportTune => (Stings.Play(Instrument.ElectricPiano, "c4+e4+g4 - c4+e4+g4 . f4+a4+c5 - f4+a4+c5 . g4+b4+d5 - g4+b4+d5 . c4+e4+g4 - - .", 3.2f, 0.3f)
        + Stings.Play(Instrument.Pizzicato, "c3 c3 g2 c3 f2 f2 c3 f2 g2 g2 d3 g2 c3 g2 c3 .", 3.2f, 0.35f)
        + Foley.Knock.Pitched(0.7f).Gain(0.5f).Repeat(8, 0.4f)).Looped(3.2f);

    private void PlayTheVideo(Clip hero, Clip crab, Clip shark, Clip tv, Clip vcr)
    {
        vcr.Sequence("vcr_idle1").Hide("vcr-tape");
        vcr.Sequence("vcr_idle2").Show("vcr-tape");
        vcr.Sequence("cassette_out").Show("vcr-tape").Part("vcr-tape").Move(0, offset: (0, 0)).Sound(Foley.Click).Move(0.25f, offset: (0, -10), ease: Ease.OutBack).Part("vcr-led").Move(0.2f, opacity: 0.3f);
        Sound(Sound_s36_cassete_out, vcr["cassette_out"]);

        var refusing = hero.Sequence("vcr_empty", from: "R").Turn(-1).LookAt("atVcr").Press("atVcr", Foley.Click).Wait(0.2f).Feel(Mood.Puzzled).Refuse(Tape).Compose().Relax();
        Sound(Sound_s36_vcr_empty, refusing);

        // One chain serves both names, but the TV and the crab below wait on the "insert" of
        // "vcr_cassette", so this loop has to run before them.
        foreach (var name in new[] { "vcr_cassette", "cassette_again" })
        {
            hero.Sequence(name, from: "R").Turn(-1).LookAt("atVcr").TakeOut(Tape).Reach("atVcr").Beat("insert").Sound(Foley.Latch).LetGo().Wait(0.2f).Relax()
                .WalkTo("T").Turn(1).LookAt("tvScreen").Feel(Mood.Wonder);
        }

        hero.Sequence("idle_tv", from: "T").LookAt("tvScreen").Feel(Mood.Happy).Ripple(Channel.Crouch, 2, u => 6 * Math.Abs(Curves.Wave(u, 2))).Wait(2).LookAt("crabFace").Wait(0.8f)
            .LookAt("tvScreen").Wait(0.4f);

        var screenOn = tv.Sequence("vcr_cassette").At(hero["vcr_cassette"], "insert").Sound(Foley.Zap.Gain(0.4f)).Show("tv-glow", "tv-video").Part("tv-video").Move(0, opacity: 0)
            .Move(0.4f, opacity: 1).Wait(0.6f);
        // A round lasts 4 x 0.2 = 0.8 seconds. 14 / 0.8 is 17.5, which the cast cuts to 17 rounds,
        // or 13.6 seconds, so the exercise ends a little inside VideoLength.
        tv.Sequence("tv_loop").Show("tv-glow", "tv-video").Part("instructor").Repeat((int)(VideoLength / 0.8f), a => a.Move(0.2f, by: (0, -8), stretch: (1.1f, 0.9f)).Move(0.2f, by: (0, 8), stretch: (1, 1))
            .Wait(0.2f).Move(0.2f, rotation: 12).Move(0, rotation: 0));
        tv.Sequence("tv_blank").Hide("tv-glow", "tv-video").Wait(1);

        // The crab starts with the TV, at "insert": it leans over, its phone falls out of sight,
        // and then the headband and weights pop in. What comes back is the two-eyed sequence, and
        // that is the one given to Sound below.
        var dropping = Crab(crab, "vcr_cassette", a => a.At(hero["vcr_cassette"], "insert").Feel(Mood.Wonder).Part("crab").Move(0.3f, rotation: -6).Wait(0.3f)
            .Part("crab-phone").Move(0.4f, by: (10, 150), rotation: 60, ease: Ease.InQuad).Sound(Foley.Thud.Pitched(1.4f)).Hide()
            .Part("headband").PopIn().Part("crab-weights").PopIn().Part("crab").Move(0.3f, rotation: 0));
        shark.Sequence("shark_idle").Part("shark-body").Move(0.5f, rotation: 8).Feel(Mood.Wonder).Gaze(1, 0.4f).Wait(1.5f).Feel(Mood.Dreamy);
        Sound(Sound_s36_vcr_cassette, hero["vcr_cassette"], screenOn, dropping);
        Sound(Sound_s36_sportLoop, SportTune);
    }

    private void UseThePhone(Clip hero)
    {
        var taking = hero.Sequence("take_phone", from: "T").WalkTo(Spot.Near("atPhone", -70, 30)).Turn(1).Take(Phone, Foley.Rustle, "atPhone").Feel(Mood.Sly).LookAt("crabFace")
            .Wait(0.3f).WalkTo("T").Turn(1);
        // These two differ in where the hero sets out from; both leave him at "T", where
        // "take_phone" ends too.
        foreach (var (name, from) in new[] { ("idle1_takePhone", "R"), ("idle2_takePhone", "L") })
        {
            hero.Sequence(name, from: from).WalkTo(Spot.Near("atPhone", -70, 30)).Turn(1).Take(Phone, Foley.Rustle, "atPhone").Feel(Mood.Sly).WalkTo("T").Turn(1);
        }

        Sound(Sound_s36_take_phone, taking);
        hero.Sequence("put_phone", from: "T").WalkTo(Spot.Near("atPhone", -70, 30)).Turn(1).Give(Phone, "atPhone", Foley.Tap).Feel(Mood.Sly).WalkTo("T").Turn(1).LookAt("sharkFace");
    }

    private void HandleThings(Clip hero, Clip worm)
    {
        // The cable stays in his hand through both reaches, first to the plug and then to the
        // socket, and LetGo comes after the "plug" beat.
        var plugging = hero.Sequence("hero_cable", from: "L").Turn(1).LookAt("atPlug").TakeOut(Cable).Reach("atPlug").Beat("join").Sound(Foley.Click).Reach("atSocket", seconds: 0.5f)
            .Beat("plug").Sound(Foley.Latch).LetGo().Relax().LookAt((360, 200)).Feel(Mood.Wonder).Wait(0.6f).Compose().Turn(-1).LookAhead();
        Sound(Sound_s36_cable, plugging);

        var stooping = hero.Sequence("pickUp_eye", from: "R").Turn(-1).LookAt("atEye").Feel(Mood.Shocked).Wait(0.3f).Feel(Mood.Sheepish).Take("/screens/lake/things.svg#crab-eye", Foley.Squeak, "atEye");
        Sound(Sound_s36_pickup_eye, stooping);

        var grabbing = hero.Sequence("idleTV_takeTV", from: "T").Turn(1).LookAt("atWorm").Feel(Mood.Sly).Take("/screens/lake/things.svg#worm-tv", Foley.Rustle, "atWorm").Turn(1);
        // The chain above marks no "grab" by name; this relies on Take to mark it, so that the
        // worm loses its TV as the hero's hand closes on it.
        worm.Sequence("take_tv").At(grabbing, "grab").Hide("worm-tv").Show("worm-empty");
        Sound(Sound_s36_take_tv, grabbing, worm["take_tv"]);
        worm.Sequence("worm_idle").Part("worm-tv").Bob((0, 3), 1.2f).Wobble(3, 0.8f, 2);
        worm.Sequence("NoWorm_idle").Hide("worm-tv").Show("worm-empty");
        worm.Sequence("shark_back_no_tv").Hide("worm-tv").Show("worm-empty").Wait(0.5f);
    }

    /// <summary>A sequence of the crab, and the same with its right eye gone (named with "_NE"). Returns the first.</summary>
    private static Sequence Crab(Clip crab, string name, Func<Act, Act> verbs, string? oneEyed = null)
    {
        // The verbs run twice, on two sequences, so they must not keep state between runs. With no
        // oneEyed name, "vcr_cassette" gives "vcr_cassette_NE", where the stalk is hidden before
        // the verbs begin.
        verbs(crab.Sequence(name));
        verbs(crab.Sequence(oneEyed ?? $"{name}_NE").Hide("stalk-r"));
        return crab[name];
    }
}
