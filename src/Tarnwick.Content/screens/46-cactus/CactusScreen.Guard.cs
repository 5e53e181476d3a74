using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>Screen 46's guard cactus: it bars the path, dances to the bird-man's guitar, takes a drink and gets merry.</summary>
public sealed partial class CactusScreen
{
    /// <summary>The bird-man's chords for the dance, one bar each: a little cha-cha in A minor.</summary>
    private static readonly int[] DanceChords = [0, 2, 3, 0];

    /// <summary>The merry cactus's cheeks, which stay flushed from its drink on.</summary>
    private const string Flushed = "blush";

    /// <summary>Where the cactus's pads are while it dances: up and waving.</summary>
    private static readonly (Xy Near, Xy Far) DanceArms = ((-30, -84), (56, -80));

    /// <summary>One pass of the bird-man's tune, which the rules wait on: four bars of four strokes.</summary>
    private const float MusicPass = 3.84f;

    /// <summary>The cactus's dance step, two to each pass of the tune.</summary>
    private const float DanceStep = MusicPass / 2;

    private static readonly Sfx ChaCha = Stings.Play(Instrument.Guitar,
        "a2+e3+a3+c4 . e3+a3 . a2+e3+a3+c4 e3+a3 a2+e3+a3+c4 . d3+a3+d4+f4 . a3+d4 . d3+a3+d4+f4 a3+d4 d3+a3+d4+f4 . "
        + "e2+b2+e3+g#3 . b2+e3 . e2+b2+e3+g#3 b2+e3 e2+b2+e3+g#3 . a2+e3+a3+c4 . e3+a3 . a2+e3+a3+c4 e3+a3 a2+e3+a3+c4 .", MusicPass, 0.3f)
        + Foley.Tap.Pitched(1.6f).Gain(0.25f).Repeat(8, MusicPass / 8);

    private static readonly Sfx Prick = Foley.Squeak.Pitched(1.5f) + Foley.Tap.Pitched(2.2f).Gain(0.4f);
    private static readonly Sfx Hic = Foley.Hop.Pitched(1.4f).Gain(0.6f) + Foley.Gulp.Pitched(1.6f).Gain(0.3f);

    /// <summary>Standing guard, and barring the way: arms out and spines first, whether it stands or dances.</summary>
    private void TheGuard(Clip hero, Clip guard)
    {
        foreach (var (name, sound, dancing) in new[] { ("stop1", Sound_s45_Cactus_stop1, false), ("stop2", Sound_s45_Cactus_stop2, true) })
        {
            var walks = hero.Sequence(name, from: "hero").Feel(Mood.Pleased).WalkTo("blocked").Beat("block").Pose(0.2f, lean: 8).Beat("prick").Sound(Prick)
                .Startle().Feel(Mood.Sheepish).Pose(0.25f, near: (10, -40), far: (30, -50)).Sound(Foley.Whoosh).Relax().Feel(Mood.Calm).WalkTo("hero").Relax();
            var bars = (dancing ? guard.Sequence(name, after: "music_loop") : guard.Sequence(name, from: "cactus1")).At(walks, "block", plus: -0.5f).Feel(Mood.Stern)
                .Utter(Guard.Voice.No).Pose(0.3f, hip: 26, lean: 10, crouch: 0, near: (70, -40), far: (80, -60)).Wait(0.4f).ShakeHead().Wait(0.3f);
            if (dancing)
            {
                // It dances on where it stood, arms up, until the tune is over.
                bars.Feel(Mood.Happy).Pose(0.4f, hip: 0, lean: 0, near: DanceArms.Near, far: DanceArms.Far, crouch: 6).Ripple(Rotation, 0.6f, u => 6 * Curves.Wave(u, 2)).Wait(0.6f);
            }
            else
            {
                bars.Relax(0.4f);
            }

            Sound(sound, walks, bars);
        }
    }

    /// <summary>The bird-man's tune and the cactus's dance, sober and drunk; the bottle it is looking for, and the one it gets.</summary>
    private void TheMusic(Clip hero, Clip bird, Clip guard)
    {
        guard.Sequence("idle", from: "cactus1").Feel(Mood.Stern, 0).Ripple(Lean, 4, u => 2 * Curves.Wave(u, 1))
            .Part("flower", f => f.Swing(8, 4, 2)).Wait(1.6f).Blink().Wait(1.2f).LookAt("hero").Wait(1.2f - 0.2f).LookAhead();
        Sound(Sound_s45_Cactus_bird_toMusic, bird.Sequence("toMusic", from: "bird").Show("slung-guitar").Feel(Mood.Pleased).TakeUpGuitar().Utter(Cast.BirdMan.Voice.Hm));
        // The tune goes round on its own channel for as long as the bird-man plays: one pass of it, what rings on folded back.
        var playing = bird.Sequence("music_loop", after: "toMusic").Feel(Mood.Happy, 0).Stream(Fx.Notes with { Scale = 1.4f }, MusicPass, Spot.Near("bird", -60, -250))
            .PlayChords(DanceChords).Sound(ChaCha);
        Sound(Sound_s45_Cactus_bird_music_loop_guitar, playing.Sequence.Sound.Looped(MusicPass));
        Sound(Sound_s45_Cactus_bird_music_finish, bird.Sequence("music_finish", after: "music_loop").PutAwayGuitar().Feel(Mood.Pleased).Wait(0.3f).Relax());

        var reeling = guard.Sequence("drunk_idle", from: "cactus1").Show(Flushed).Feel(Mood.Dreamy, 0).Pose(0, lean: -4).Ripple(Rotation, 3.2f, u => 5 * Curves.Wave(u, 1))
            .Ripple(HipX, 3.2f, u => 6 * Curves.Wave(u, 1)).Wait(1.4f).Sound(Hic).Burst(Fx.Bubbles with { Count = 3 }, "cactus1Crown").Ripple(Lift, 0.3f, u => 10 * Curves.Arc(u)).Wait(0.3f).Blink().Wait(1.5f);
        Sound(Sound_s45_Cactus_cactus1_drunk_idle_loop, reeling);
        guard.Sequence("music", after: "idle").Feel(Mood.Wonder).Wait(0.3f).Feel(Mood.Happy).Pose(0.4f, near: DanceArms.Near, far: DanceArms.Far, crouch: 6).Wait(0.2f);
        Dance(guard.Sequence("music_loop", after: "music"), tipsy: false);
        guard.Sequence("drunk_music", after: "drunk_idle").Show(Flushed).Feel(Mood.Dreamy).Sound(Hic).Pose(0.5f, near: DanceArms.Near, far: DanceArms.Far, crouch: 10, lean: -6).Wait(0.2f);
        Dance(guard.Sequence("drunk_music_loop", after: "drunk_music"), tipsy: true);
        Sound(Sound_s45_Cactus_cactus1_toIdle, guard.Sequence("toIdle1", after: "music_loop").Feel(Mood.Sad).Utter(Guard.Voice.Sigh).Pose(0.4f, lean: 0, crouch: 0).Feel(Mood.Stern).Relax(0.4f));
        Sound(Sound_s45_Cactus_cactus1_toDrunk, guard.Sequence("toDrunk", after: "drunk_music_loop").Show(Flushed).Feel(Mood.Dreamy).Sound(Hic).Relax(0.5f).Pose(0.3f, lean: -4));

        // Without the bottle the hero shows the cactus what he would give it, if he had one.
        var looks = hero.Sequence("takeBottle", from: "hero").WalkTo("atCactus1").Feel(Mood.Puzzled).Pose(0.3f, near: (0, 20), far: (-10, 24)).Sound(Foley.Rustle)
            .Pose(0.3f, near: (-10, 10), far: (0, 14)).Refuse("thought-bottle").Feel(Mood.Calm).WalkTo("hero").Relax();
        var waits = guard.Sequence("takeBottle", after: "music_loop").Watch(1.6f, looks.Sequence, null);
        Dance(waits, tipsy: false);
        Sound(Sound_s45_Cactus_hero_takeBottle, looks, waits);

        var gives = hero.Sequence("putAlcohol", from: "hero").WalkTo("atCactus1").Give("held-bottle", "cactusPad", Foley.Clink).Feel(Mood.Pleased).Wait(0.6f).Beat("drinks").Wait(1.6f)
            .Laugh().WalkTo("hero").Relax();
        var drinks = guard.Sequence("putAlcohol", after: "music_loop").At(gives, "give").Hold("held-bottle", Limb.NearHand).Feel(Mood.Wonder)
            .Pose(0.4f, near: (30, -110), nod: -16).Sound(Foley.Glug.Repeat(2, 0.45f)).Wait(0.9f).Show(Flushed).Feel(Mood.Dreamy).LetGo(Limb.NearHand).Sound(Foley.Thud.Gain(0.3f))
            .Relax(0.3f).Sound(Hic).Ripple(Lift, 0.3f, u => 14 * Curves.Arc(u)).Wait(0.4f).Pose(0.3f, lean: -4);
        Sound(Sound_s45_Cactus_putAlcohol, gives, drinks);
    }

    /// <summary>A pass of the cactus's cha-cha, which ends in the pose it began in; drunk, it lurches and hiccups.</summary>
    private static void Dance(Act act, bool tipsy)
    {
        float sway = tipsy ? 12 : 6;
        if (tipsy)
        {
            act.Show(Flushed);
        }

        act.Feel(tipsy ? Mood.Dreamy : Mood.Happy, 0).Repeat(2, step => step
            .Ripple(HipX, DanceStep, u => 14 * Curves.Wave(u, 1)).Ripple(Rotation, DanceStep, u => sway * Curves.Wave(u, 1))
            .Ripple(Lift, DanceStep, u => 8 * Math.Abs(Curves.Wave(u, 2)))
            .Ripple(Limb.NearHand.Of(LimbChannel.Y), DanceStep, u => 26 * Curves.Wave(u, 1)).Ripple(Limb.FarHand.Of(LimbChannel.Y), DanceStep, u => -26 * Curves.Wave(u, 1))
            .Then(beat => _ = tipsy ? beat.Meanwhile(hic => hic.Wait(DanceStep * 0.7f).Sound(Hic.Gain(0.6f))) : beat)
            .Wait(DanceStep));
    }
}
