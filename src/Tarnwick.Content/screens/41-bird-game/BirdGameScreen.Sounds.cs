/*
 * Builds the bird game's sound effects in code and registers each under its own name. Stage calls
 * MakeSounds after setting up the animations, just before it picks the music. In each recipe +
 * lays sounds over one another and After delays a layer in seconds, so a sound's timing lies in
 * those offsets.
 */
using static Tarnwick.Content.Instrument;
using static Tarnwick.Content.Synth;

namespace Tarnwick.Content;

// The fourteen sounds of the bird game, each made for what it tells.
public sealed partial class BirdGameScreen
{
    /// <summary>
    /// The second note enters at 0.08 s, before the first ends at 0.09 s, so no gap splits the
    /// chirp.
    /// </summary>
    private static readonly Sfx Chirp = Tone(0.09f, 0.3f, Glide(1800, 2600), Pluck) + Tone(0.07f, 0.2f, Glide(2300, 2900), Pluck).After(0.08f);

    private void MakeSounds()
    {
        Sound(Sound_birdgame_jump, Foley.Hop + Chirp.Gain(0.6f));
        // Four steps 0.13 s apart fill 0.52 s, the loop's length, which keeps the beat even across
        // the seam.
        Sound(Sound_birdgame_walk, (Strike(0.05f, 0.22f, 1450, 2600) + Tone(0.05f, 0.1f, Glide(320, 240), Pluck)).Repeat(4, 0.13f).Looped(0.52f));
        Sound(Sound_birdgame_press, Foley.Click + Foley.Thud.Pitched(2).Gain(0.4f));
        Sound(Sound_birdgame_die_electricity, Foley.Zap + Foley.Buzz(0.6f, 90).Gain(1.4f) + Tone(0.5f, 0.25f, Glide(900, 120), Steady, 0.6f).After(0.1f));
        Sound(Sound_birdgame_die_spike, Foley.Bonk + Foley.Squeak.Pitched(1.4f).After(0.05f) + Foley.SlideDown.Gain(0.7f).After(0.15f));
        Sound(Sound_birdgame_win, Stings.Play(Marimba, "c5 e5 g5 c6 - g5 c6 - - -", 0.9f, 0.5f) + Chirp.After(0.5f));
        // The clank waits until 0.75 s, just after the 0.7 s motor stops.
        Sound(Sound_birdgame_gate_open, Foley.Motor(0.7f, 60).Gain(0.8f) + Foley.Ratchet(0.6f).Gain(0.4f) + Foley.Clank.Gain(0.6f).After(0.75f));
        Sound(Sound_birdgame_jumper, Foley.Boing + Foley.Tap.Gain(0.5f));
        Sound(Sound_birdgame_lights_off, Foley.Latch + Tone(0.9f, 0.35f, Glide(240, 50), Steady, 0.5f).After(0.05f) + Foley.Zap.Gain(0.4f).After(0.12f));
        Sound(Sound_birdgame_switch, Foley.Latch.Pitched(0.8f) + Foley.Ratchet(0.18f).Gain(0.5f) + Foley.Clink.Gain(0.3f).After(0.18f));
        Sound(Sound_birdgame_time_warning, (Tone(0.12f, 0.3f, _ => 988, Steady, 0.15f) + Tone(0.12f, 0.22f, _ => 740, Steady, 0.15f).After(0.5f)).Looped(1));
        // Each voice has 18 steps over 3.4 s, so the last notes meet on step 13.
        Sound(Sound_birdgame_win_music, Stings.Play(Trumpet, "c5 e5 g5 c6 - - g5 c6 e6 - - - g6 - - - - -", 3.4f, 0.45f)
            + Stings.Play(Glockenspiel, ". c6 . e6 . g6 . c7 . g6 . e6 c7 - - - - -", 3.4f, 0.3f) + Stings.Play(Pizzicato, "c3 . g3 . c3 . g3 . f3 . g3 . c3 - - - - -", 3.4f, 0.4f));
        Sound(Sound_birdgame_wrong_buzz, Foley.Buzzer + Foley.Buzzer.Pitched(0.9f).After(0.45f));
        // A bumped head: a hollow little knock, and a short falling peep of surprise.
        Sound(Sound_birdgame_head_bump, Strike(0.07f, 0.4f, 760, 1420, 2210) + Tone(0.09f, 0.3f, Glide(430, 250), Pluck) + Tone(0.13f, 0.16f, Glide(1900, 1200), Pluck).After(0.07f));
    }
}
