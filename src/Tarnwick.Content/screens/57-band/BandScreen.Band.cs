using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>The band on its plank, ratach on bucket and hubcap and cumb on his pipe horn: they wait, answer each burp, wince at a wrong tune, and play the song.</summary>
public sealed partial class BandScreen
{
    private const string Stick = "stick", Horn = "horn";

    private void TheBand(Clip hero, Clip plank, Clip ratach, Clip cumb, Clip[] plates)
    {
        plank.Loop("idle").Part("plank-board").Swing(1.2f, 4.4f);

        // Waiting: ratach twirls a stick and taps the bucket's rim; cumb polishes his horn on his sleeve and looks round.
        ratach.Loop("idle").Then(AtTheDrum).Feel(Mood.Bored).Ripple(Limb.FarHand.Of(LimbChannel.Y), 0.4f, u => -10 * Curves.Hump(u)).Sound(Foley.Tap.Gain(0.3f)).Wait(1.2f)
            .Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.4f, u => -10 * Curves.Hump(u)).Wait(0.6f).Part("tail", t => t.Swing(6, 2.4f)).Blink().Wait(1.4f);
        cumb.Loop("idle").Then(WithTheHorn(0)).Feel(Mood.Pleased).Ripple(Limb.FarHand.Of(LimbChannel.X), 1.6f, u => 10 * Curves.Wave(u, 3)).Wait(1.6f)
            .LookAt("mouth").Wait(0.8f).Blink().LookAhead().Wait(1);

        plank.Sequence("burp_food_finish").Part("plank-board").Wait(0.9f).Wobble(2.5f, 0.8f);

        // The tape drops: both look down at it, and cumb gives a little toot.
        var looking = ratach.Sequence("tape_drops", after: "idle").Whenever(plank["burp_food_finish"]).Wait(0.9f).Feel(Mood.Wonder).LookAt("tapeLands").Wait(1.4f).Feel(Mood.Pleased).NodYes().LookAhead();
        var tooting = cumb.Sequence("tape_drops", after: "idle").Whenever(plank["burp_food_finish"]).Wait(0.9f).Feel(Mood.Wonder).LookAt("tapeLands").Wait(1).Then(Blow(0.5f)).Sound(HornNote("c4 g4", 0.5f));

        // A burp: ratach answers it with a roll and the hubcap, and cumb nods along.
        var answering = ratach.Sequence("answer", after: "idle").Wait(1.05f).Feel(Mood.Happy)
            .Repeat(2, a => a.Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.12f, u => -12 * Curves.Hump(u)).Sound(Foley.Knock.Pitched(0.7f).Gain(0.5f)).Wait(0.12f))
            .Ripple(Limb.FarHand.Of(LimbChannel.X), 0.2f, u => -16 * Curves.Hump(u)).Sound(Foley.Clang.Pitched(2.2f).Gain(0.35f)).Wait(0.5f);
        var nodding = cumb.Sequence("answer", after: "idle").Wait(0.9f).Feel(Mood.Happy).NodYes(0.6f).Wait(0.3f);
        for (int food = 0; food < FoodPlates.Count; food++)
        {
            var burp = hero["hero_" + FoodPlates.Names[food]];
            answering.Whenever(burp);
            nodding.Whenever(burp);
            Heard(plates[food]["hero_" + FoodPlates.Names[food]], answering, nodding);
        }

        // A tune that is not the tape's: ratach winces, cumb blows a sour note, and the hero slinks back to the plates.
        var wincing = ratach.Sequence("wrong", after: "idle").Feel(Mood.Stern).ShakeHead(0.8f).Utter(TowerCast.Ratach.Voice.Grumble).Wait(0.6f);
        var souring = cumb.Sequence("wrong", after: "idle").Then(Blow(0.6f)).Sound(Stings.Wrong).Feel(Mood.Sheepish).Wait(0.4f);
        var slinking = hero.Sequence("burp_wrong", after: "idle_band").Feel(Mood.Sheepish).Wait(0.4f).LetGo().Shrug().WalkTo("idle1").Compose();
        wincing.Whenever(slinking);
        souring.Whenever(slinking);
        Sound(Sound_s56_sky_6_burp_wrong, slinking, wincing, souring);

        // The tune is right: a flourish, the plank bounces as they cheer, and the hero bows to his band.
        plank.Sequence("burps_win").Part("plank-board").Ripple(Y, 0.8f, u => 8 * MathF.Abs(Curves.Wave(u, 2))).Wait(1.6f);
        var cheeringR = ratach.Sequence("win", after: "idle").Whenever(plank["burps_win"]).Wait(0.2f).Cheer().Wait(0.3f);
        var cheeringC = cumb.Sequence("win", after: "idle").Whenever(plank["burps_win"]).Then(Blow(0.8f)).Sound(HornNote("g4 c5", 0.8f)).Cheer();
        var bowing = hero.Sequence("burps_win", after: "idle_band").Feel(Mood.Happy).LetGo().Relax().Turn(-1).LookAt("plank-board")
            .Pose(0.3f, lean: 30, nod: 20).Wait(0.3f).Relax().Turn(1).Reach(MicStand).Wait(0.3f);
        Sound(Sound_s56_sky_6_burps_win, bowing, cheeringR, cheeringC, plank["burps_win"]);

        TheSong(hero, plank, ratach, cumb);
    }

    /// <summary>The song, as long as its light; at its end cumb throws the hero a bunch of five flowers.</summary>
    private void TheSong(Clip hero, Clip plank, Clip ratach, Clip cumb)
    {
        float beat = 60 / BandSong.Tempo;
        var drumming = ratach.Sequence("song", after: "idle").Feel(Mood.Happy)
            .Ripple(Limb.NearHand.Of(LimbChannel.Y), BandSong.Length - 1, u => -26 * MathF.Abs(MathF.Sin(MathF.PI * u * (BandSong.Beats - 2))))
            .Ripple(Limb.FarHand.Of(LimbChannel.Y), BandSong.Length - 1, u => -26 * MathF.Abs(MathF.Cos(MathF.PI * u * (BandSong.Beats - 2))))
            .Ripple(Nod, BandSong.Length - 1, u => 6 * MathF.Sin(MathF.PI * u * (BandSong.Beats - 2))).Part("tail", t => t.Swing(10, BandSong.Length - 1, (int)(BandSong.Beats / 4)))
            .Wait(BandSong.Length - 1).Feel(Mood.Pleased).Wait(1);
        var blowing = cumb.Sequence("song", after: "idle").Ripple(Lean, BandSong.Length - 2.4f, u => 6 * MathF.Sin(MathF.PI * u * BandSong.Beats / 2)).Then(Blow(BandSong.Length - 2.4f))
            .Then(WithTheHorn(0.2f)).Cheer().Wait(1);
        var singing = hero.Sequence("song", after: "burps_win").Feel(Mood.Happy).Reach("micHead", seconds: 0.3f)
            .Ripple(HipX, BandSong.Length - 2.4f, u => 12 * MathF.Sin(MathF.PI * u * BandSong.Beats / 2)).Ripple(Crouch, BandSong.Length - 2.4f, u => 10 * MathF.Abs(MathF.Sin(MathF.PI * u * BandSong.Beats)))
            .Ripple(Limb.FarHand.Of(LimbChannel.Y), BandSong.Length - 2.4f, u => -36 * MathF.Abs(MathF.Sin(MathF.PI * u * BandSong.Beats / 2))).Ripple(Lean, BandSong.Length - 2.4f, u => 5 * MathF.Sin(MathF.PI * u * BandSong.Beats / 4))
            .Ripple(Nod, BandSong.Length - 2.4f, u => 7 * MathF.Sin(MathF.PI * u * BandSong.Beats)).Wait(4 * beat * 4).Burst(Fx.Notes, "micHead").Wait(4 * beat * 3).Burst(Fx.Notes, "micHead")
            .At(BandSong.Length - 2.6f).Burst(Fx.Sparkles, "micHead").Sound(Stings.Magic.Gain(0.6f)).Reach("micHead").Beat("flowers").Hold("bouquet").Relax().Admire().Wait(0.3f).Pocket().LetGo()
            .Reach(MicStand).At(BandSong.Length);
        drumming.Whenever(singing);
        blowing.Whenever(singing);

        // Notes pour from the horn's bell, the plank bounces on the beat and the hubcap rings under ratach's sticks.
        float playing = BandSong.Length - 2.4f;
        var horn = blowing.Sequence;
        blowing.At(0.3f).Stream(Fx.Notes, playing - 0.3f, t => horn.Where(t, Limb.NearHand) + new Vector2(-58, -6));
        plank.Sequence("song").Whenever(singing).Part("plank-board", a => a.Ripple(Y, playing, u => 3 * MathF.Abs(MathF.Sin(MathF.PI * u * playing / beat))))
            .Part("hubcap", a => a.Ripple(Rotation, playing, u => 7 * MathF.Sin(MathF.PI * u * playing / (2 * beat))))
            .Part("bucket", a => a.Ripple(ScaleY, playing, u => -0.05f * MathF.Abs(MathF.Sin(MathF.PI * u * playing / beat)))).Wait(BandSong.Length);
        hero.Sequence("song_idle", after: "song").Wait(0.2f);
        Sound(Sound_s56_sky_6_song, BandSong.Song);
        Sound(Sound_s56_sky_6_song_idle_to_idle1, hero.Sequence("song_idle_to_idle1", after: "song").LetGo().Feel(Mood.Happy).Turn(1).WalkTo("idle1").Compose());
        Sound(Sound_s56_sky_6_song_idle_to_left, hero.Sequence("song_idle_to_left", after: "song").LetGo().Feel(Mood.Happy).Wave(0.8f).WalkTo("edgeL", "offLeft"));
    }

    /// <summary>The five bells of the rack.</summary>
    private void Notes()
    {
        foreach (var (sound, note) in Screen56Manager.NoteSounds.Select((s, i) => (s, i)))
        {
            Sound(sound, BandSounds.Bell(note));
        }

        for (int food = 0; food < FoodPlates.Count; food++)
        {
            Sound(Screen56Manager.FoodVoices[food], BandSounds.Voice(food));
        }

        Sound(Sound_s56_sky_6_anyfruit_throw, Foley.Whoosh.Pitched(1.3f) + Foley.Hop.Gain(0.6f) + Foley.Tap.Gain(0.3f));
        Sound(Sound_s56_sky_6_anyfruit_catch_anyfruit, Foley.SlideDown.Pitched(1.6f).Gain(0.25f) + Foley.Plop.Pitched(1.3f).After(DropTime) + Foley.Clink.Gain(0.25f).After(DropTime + 0.02f));
    }

    /// <summary>Ratach at his bucket, a stick in each hand.</summary>
    private static void AtTheDrum(Act act) => act.Hold(Stick, Limb.NearHand, angle: 20).Hold(Stick, Limb.FarHand, angle: 20)
        .Pose(0, lean: 8, near: (34, 22), far: (44, 26), elbows: (1, 1), grips: (0, 0));

    /// <summary>Cumb with his horn down by his side.</summary>
    private static Action<Act> WithTheHorn(float seconds) => act => act.Hold(Horn, Limb.NearHand).Pose(seconds, lean: 0, near: (24, 50), far: (14, 76), elbows: (1, 1), grips: (0, 0));

    /// <summary>The horn up to his mouth, his cheeks full, swaying as he plays.</summary>
    private static Action<Act> Blow(float seconds) => act => act.Hold(Horn, Limb.NearHand).Pose(0.2f, lean: -6, nod: -6, near: (30, -50), far: (44, -40), elbows: (1, 1), grips: (0, 0))
        .Feel(Mood.Strained).Ripple(Nod, seconds, u => 4 * Curves.Wave(u, Math.Max(1, (int)(seconds * 2)))).Wait(seconds);

    private static Sfx HornNote(string notes, float seconds) => Stings.Play(Instrument.Trombone, notes, seconds, 0.35f);
}
