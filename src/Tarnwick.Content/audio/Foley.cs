/*
 * Builds sound recipes by layering and chaining the tones, noises, strikes and crackles of Synth.
 * The fields hold recipes rather than samples, so one can be reused inside another at a new pitch,
 * gain or delay. Static fields are set from top to bottom, so a recipe must stand below those it
 * uses; moved above them it would find null and the type would fail to load. Sounds of variable
 * length are methods, and Footsteps wraps short recipes in functions of the step number.
 */
using static Tarnwick.Content.Synth;

namespace Tarnwick.Content;

/// <summary>The kit of cartoon sounds. What only one room needs is made in that room, from these and from <see cref="Synth"/>.</summary>
public static class Foley
{
    // Knocks and blows.
    public static readonly Sfx Tick = Strike(0.04f, 0.25f, 2300, 3900);
    /// <summary>
    /// The second strike starts 45 ms in, just before the first has ended, so the two are heard as
    /// one double click.
    /// </summary>
    public static readonly Sfx Click = Strike(0.05f, 0.4f, 1500, 2700, 4300) + Strike(0.05f, 0.25f, 1050, 2100).After(0.045f);
    public static readonly Sfx Tap = Strike(0.08f, 0.35f, 620, 1150, 1900);
    public static readonly Sfx Knock = Strike(0.14f, 0.65f, 210, 390, 640, 1020);
    public static readonly Sfx Thud = Tone(0.22f, 0.65f, Glide(150, 55), Pluck) + Noise(0.1f, 0.25f, _ => 300, Pluck);
    public static readonly Sfx Bonk = Tone(0.24f, 0.55f, Glide(520, 300), Pluck, 0.15f) + Strike(0.1f, 0.3f, 830, 1370);
    /// <summary>
    /// Pitching Thud up by 1.8 also shortens it, from 0.22 to about 0.12 seconds, still a little
    /// longer than the noise; the mix lasts as long as its longest part.
    /// </summary>
    public static readonly Sfx Slap = Noise(0.09f, 0.65f, Glide(2400, 900), Pluck) + Thud.Pitched(1.8f).Gain(0.3f);
    public static readonly Sfx Clink = Strike(0.35f, 0.4f, 2480, 3710, 5930);
    public static readonly Sfx Clank = Strike(0.45f, 0.55f, 410, 697, 1130, 1790, 2630);
    public static readonly Sfx Clang = Strike(1.2f, 0.6f, 233, 551, 874, 1322, 2090);
    /// <summary>
    /// The gains run 1, 0.55, 0.3. The fade is named because the fourth argument of Repeat is the
    /// rise in pitch.
    /// </summary>
    public static readonly Sfx Coin = Strike(0.3f, 0.35f, 3140, 4700, 7200).Repeat(3, 0.07f, fade: 0.55f);
    public static readonly Sfx Bell = Strike(1.3f, 0.45f, 1319, 2638, 3640, 5300);
    public static readonly Sfx Crack = Crackle(0.18f, 0.7f, 500, 1500, Pluck) + Knock.Gain(0.5f);
    /// <summary>
    /// The knocks climb by 1.15 and fade by 0.6 each time, so the fourth is about 1.5 times as high
    /// as the first and has about a fifth of its gain.
    /// </summary>
    public static readonly Sfx Crash = Noise(0.7f, 0.5f, Glide(1800, 400), Pluck, 0.6f) + Thud + Knock.Repeat(4, 0.11f, 1.15f, 0.6f).Gain(0.6f);
    public static readonly Sfx Shatter = Crackle(0.6f, 0.5f, 260, 5200, Pluck, 14) + Clink.Repeat(6, 0.06f, 1.09f, 0.78f) + Crack.Gain(0.5f);
    public static readonly Sfx Boom = Noise(1.1f, 0.7f, Glide(500, 60), Pluck, 0.7f) + Tone(0.6f, 0.5f, Glide(110, 36), Pluck);

    // Air and springs.
    public static readonly Sfx Whoosh = Noise(0.26f, 0.35f, u => 500 + (1500 * Curves.Hump(u)), Swell, 2);
    public static readonly Sfx Swish = Noise(0.14f, 0.25f, Glide(1600, 4200), Swell, 2);
    public static readonly Sfx Puff = Noise(0.3f, 0.4f, Glide(1300, 350), Pluck, 0.8f);
    public static readonly Sfx Hop = Tone(0.14f, 0.25f, Glide(260, 620), Swell, 0.1f);
    /// <summary>
    /// The base pitch climbs from 150 to 280 while the ringing factor bends it by a share of
    /// itself, so the wobble widens in hertz as the pitch rises.
    /// </summary>
    public static readonly Sfx Boing = Tone(0.55f, 0.45f, u => (150 + (130 * u)) * (1 + (0.3f * Curves.Ring(u, 9))), Pluck, 0.45f);
    public static readonly Sfx Pop = Tone(0.07f, 0.55f, Glide(320, 1100), Pluck) + Tick.Gain(0.5f);
    public static readonly Sfx Zip = Stutter(0.22f, 0.35f, Glide(90, 420), Glide(1200, 3000), Swell);
    /// <summary>
    /// Glide returns a function of the share of time, so it is called with u here to add a wobble
    /// on top.
    /// </summary>
    public static readonly Sfx SlideUp = Tone(0.45f, 0.3f, u => Glide(520, 1500)(u) + (14 * Curves.Wave(u, 4)), Steady);
    public static readonly Sfx SlideDown = Tone(0.6f, 0.3f, u => Glide(1500, 380)(u) + (14 * Curves.Wave(u, 5)), Steady);
    public static readonly Sfx Squeak = Tone(0.16f, 0.25f, u => 1300 + (700 * Curves.Hump(u)), Swell, 0.2f);

    // Cloth, paper, wood and food.
    public static readonly Sfx Rustle = Crackle(0.2f, 0.18f, 900, 2600, Swell, 0.8f);
    public static readonly Sfx Paper = Crackle(0.28f, 0.3f, 420, 3800, Swell, 1) + Noise(0.28f, 0.1f, Glide(1800, 4200), Swell);
    public static readonly Sfx Leaves = Crackle(0.55f, 0.3f, 1100, 4600, Swell, 0.7f);
    public static readonly Sfx Scratch = Noise(0.09f, 0.18f, Glide(2200, 3600), Swell, 2).Repeat(4, 0.14f);
    /// <summary>
    /// Scaling u by 0.8 ends the sound before the hump has run its full course.
    /// </summary>
    public static readonly Sfx Creak = Stutter(0.5f, 0.35f, u => 38 + (95 * Curves.Hump(u * 0.8f)), Glide(620, 880), Swell, 12);
    public static readonly Sfx Latch = Strike(0.07f, 0.4f, 900, 1730, 2900).Then(Strike(0.12f, 0.45f, 520, 1180, 2300), 0.02f);
    /// <summary>
    /// The pitch of 0.6 stretches Knock from 0.14 to about 0.23 seconds, and the latch falls 20 ms
    /// after the blow.
    /// </summary>
    public static readonly Sfx DoorShut = Knock.Pitched(0.6f) + Thud.Gain(0.5f) + Latch.Gain(0.5f).After(0.02f);
    public static readonly Sfx Snip = Noise(0.07f, 0.3f, Glide(3000, 6500), Swell, 4).Then(Strike(0.07f, 0.4f, 2900, 4400));
    /// <summary>
    /// A rise below 1 lowers each bite: 1, 0.93, then about 0.86 of the pitch, before Repeat's own
    /// small variation.
    /// </summary>
    public static readonly Sfx Munch = Crackle(0.11f, 0.4f, 700, 1300, Pluck).Repeat(3, 0.19f, 0.93f);
    public static readonly Sfx Gulp = Tone(0.09f, 0.45f, Glide(330, 130), Swell).Then(Tone(0.1f, 0.35f, Glide(170, 400), Pluck), 0.03f);
    public static readonly Sfx Kiss = Noise(0.1f, 0.2f, Glide(1500, 3400), Swell, 8).Then(Pop.Pitched(1.7f).Gain(0.7f));

    // Water.
    public static readonly Sfx Drip = Tone(0.11f, 0.35f, u => 700 + (1100 * u * u), Pluck);
    public static readonly Sfx Bubble = Tone(0.08f, 0.25f, Glide(380, 820), Swell);
    public static readonly Sfx Plop = Tone(0.16f, 0.55f, u => 190 + (620 * u * u), Pluck) + Noise(0.12f, 0.12f, _ => 1800, Pluck);
    public static readonly Sfx Glug = Tone(0.13f, 0.45f, Glide(130, 310), Swell, 0.1f).Repeat(3, 0.16f, 1.1f);
    /// <summary>
    /// The four drips start at 0.2, 0.29, 0.38 and 0.47 seconds, since After delays the whole run
    /// that Repeat has made.
    /// </summary>
    public static readonly Sfx Splash = Noise(0.6f, 0.5f, Glide(2600, 800), Pluck, 0.7f) + Plop.Pitched(0.7f) + Drip.Gain(0.4f).Repeat(4, 0.09f, 1.12f, 0.8f).After(0.2f);
    public static readonly Sfx Stroke = Noise(0.45f, 0.25f, u => 300 + (500 * Curves.Hump(u)), Swell, 2) + Bubble.Gain(0.6f).Repeat(3, 0.08f, 1.2f).After(0.15f);
    public static readonly Sfx Splat = Noise(0.2f, 0.5f, Glide(1500, 300), Pluck, 3) + Thud.Pitched(1.4f).Gain(0.5f);

    // Electricity.
    public static readonly Sfx Beep = Tone(0.11f, 0.3f, _ => 1175, Steady, 0.05f);
    public static readonly Sfx Buzzer = Tone(0.4f, 0.35f, _ => 117, Steady, 0.95f);
    /// <summary>
    /// The cast to int holds the pitch still within each twentieth of the sound, 15 ms, and then
    /// lets it jump.
    /// </summary>
    public static readonly Sfx Zap = Tone(0.3f, 0.3f, u => 110 + (50 * Curves.Scatter((int)(u * 20))), Steady, 1) + Crackle(0.3f, 0.35f, 300, 4200, Steady);

    // Sounds that go on for a time.
    public static Sfx Pour(float seconds) => Noise(seconds, 0.2f, Glide(900, 1900), Steady, 2.5f) + Scattered(Drip.Gain(0.35f), seconds, 22);

    public static Sfx Spray(float seconds) => Noise(seconds, 0.25f, _ => 4200, Steady, 0.7f) + Crackle(seconds, 0.2f, 120, 1900, Steady, 5);

    public static Sfx Bubbling(float seconds) => Scattered(Bubble, seconds, 13);

    /// <summary>
    /// As u is a share of the whole time, the wave's second argument is multiplied by seconds,
    /// which keeps the flicker at one speed however long the fire burns.
    /// </summary>
    public static Sfx Fire(float seconds) => Noise(seconds, 0.45f, u => 330 + (110 * Curves.Wave(u, seconds * 7)), Steady, 0.7f) + Crackle(seconds, 0.3f, 35, 2400, Steady);

    public static Sfx Wind(float seconds) => Noise(seconds, 0.35f, u => 420 + (380 * Curves.Hump(u)) + (90 * Curves.Wave(u, seconds * 1.7f)), Swell, 3);

    public static Sfx Rumble(float seconds) => Noise(seconds, 0.55f, _ => 95, Steady, 1.2f) + Crackle(seconds, 0.15f, 30, 420, Steady);

    public static Sfx Scrape(float seconds) => Stutter(seconds, 0.3f, u => 70 + (25 * Curves.Wave(u, seconds * 5)), _ => 420, Steady, 3) + Noise(seconds, 0.14f, _ => 1100, Steady);

    public static Sfx Ratchet(float seconds) => Stutter(seconds, 0.35f, _ => 15, _ => 1700, Steady, 14);

    /// <summary>
    /// The pitch runs from 0.55 of hertz where the plateau curve is 0 to the full value where it is
    /// 1: from 38.5 to 70 by default.
    /// </summary>
    public static Sfx Motor(float seconds, float hertz = 70) => Tone(seconds, 0.3f, u => hertz * (0.55f + (0.45f * Curves.Plateau(u, 0.2f))), Steady, 0.7f);

    /// <summary>
    /// Two wobbles of unlike speed and depth are added, so the pitch does not simply swing back and
    /// forth.
    /// </summary>
    public static Sfx Buzz(float seconds, float hertz = 210) => Tone(seconds, 0.16f, u => hertz * (1 + (0.09f * Curves.Wave(u, seconds * 2.7f)) + (0.04f * Curves.Wave(u, seconds * 7))), Steady, 0.95f);

    public static Sfx Typing(float seconds) => Scattered(Strike(0.05f, 0.22f, 1250, 2150, 3400), seconds, 9);

    /// <summary>A sound at uneven times and pitches, so many a second.</summary>
    public static Sfx Scattered(Sfx sound, float seconds, float perSecond) => Sfx.Mix(Enumerable.Range(0, (int)MathF.Ceiling(seconds * perSecond)).Select(i =>
        sound.Pitched(0.75f + (0.6f * Curves.Scatter(i, 5))).Gain(0.55f + (0.45f * Curves.Scatter(i, 6))).After((i + (0.7f * Curves.Scatter(i, 4))) / perSecond)));
}

/// <summary>Floors, as the sound of the n-th step on them.</summary>
public static class Footsteps
{
    public static readonly Func<int, Sfx> Wood = Floor(Strike(0.09f, 0.3f, 185, 420, 790) + Noise(0.05f, 0.08f, _ => 1800, Pluck));
    public static readonly Func<int, Sfx> Carpet = Floor(Noise(0.1f, 0.22f, Glide(480, 220), Pluck) + Tone(0.08f, 0.15f, Glide(140, 90), Pluck));
    /// <summary>
    /// The brackets put both layers through the echo, which adds muffled copies at 0.06, 0.12 and
    /// 0.18 seconds with gains of 0.25, 0.0625 and about 0.016.
    /// </summary>
    public static readonly Func<int, Sfx> Tiles = Floor((Strike(0.06f, 0.28f, 760, 1430, 2500) + Tone(0.06f, 0.12f, _ => 190, Pluck)).Echoed(0.06f, 0.25f));
    public static readonly Func<int, Sfx> Metal = Floor(Strike(0.26f, 0.28f, 247, 583, 941, 1510).Echoed(0.11f, 0.3f));
    public static readonly Func<int, Sfx> Grass = Floor(Crackle(0.13f, 0.2f, 1300, 3000, Pluck, 0.8f) + Tone(0.08f, 0.16f, Glide(130, 80), Pluck));
    public static readonly Func<int, Sfx> Sand = Floor(Crackle(0.16f, 0.22f, 1600, 1300, Swell, 0.8f));
    public static readonly Func<int, Sfx> Stone = Floor(Strike(0.05f, 0.22f, 430, 980) + Crackle(0.09f, 0.15f, 500, 2200, Pluck));
    /// <summary>
    /// Reading Drip sets up Foley first, so Foley's fields must not in turn depend on Footsteps.
    /// </summary>
    public static readonly Func<int, Sfx> Puddles = Floor(Noise(0.16f, 0.24f, Glide(2400, 900), Pluck, 1.5f) + Foley.Drip.Gain(0.3f).After(0.04f));

    /// <summary>
    /// Even and odd steps differ in pitch like two feet, and a scatter by step number varies them
    /// further. Each call builds a new recipe around the shared step.
    /// </summary>
    private static Func<int, Sfx> Floor(Sfx step) => n => step.Pitched((n % 2 == 0 ? 0.93f : 1.05f) + (0.06f * Curves.Scatter(n)));
}
