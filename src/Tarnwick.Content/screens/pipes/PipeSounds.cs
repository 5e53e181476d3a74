/*
 * Synthesises the pipe clips by mixing steps, foley and the hero's voice at offsets taken mostly
 * from the move constants, so a time changed there shifts sound and staging together. All but the
 * crawl loop pass through InAPipe for their echo.
 */
using static Tarnwick.Content.PipeMoves;
using static Tarnwick.Content.Synth;

namespace Tarnwick.Content;

/// <summary>The sounds that all the pipes share, on the times of <see cref="PipeMoves"/>. One that a single room needs is made with that room.</summary>
public sealed class PipeSounds() : SoundFolder("Pipes")
{
    /// <summary>
    /// Must be even, or two steps of one kind would meet at the loop's seam.
    /// </summary>
    private const int CrawlSteps = 8;
    private const float CrawlStepTime = 0.16f;

    private static readonly Voice Hero = Cast.Hero.Voice;
    private static readonly Sfx Rung = Foley.Clank.Pitched(1.35f).Gain(0.7f);
    /// <summary>
    /// Reads Rung, so it must be declared after it. The catch rings at 0.5 s, and the fainter rungs
    /// of the climb follow from 0.7 s, 1.1 / 7 or about 0.16 s apart.
    /// </summary>
    private static readonly Sfx Jump = Foley.Rustle + (Foley.Hop + Foley.Whoosh).After(LeapTime) + Rung.After(CatchTime)
        + Rung.Gain(0.45f).Repeat(7, ClimbTime / 7, rise: 1.04f, fade: 0.85f).After(CatchTime + 0.2f);

    /// <summary>
    /// Walk and jump fits (int)(0.85 / 0.16) = 5 steps into the approach, the last at 0.72 s, and
    /// the jump starts at 1.1 s. The closing thud at HeaveTime + 1 matches Clamber's 0.65 + 0.35 s
    /// heave, which is written there as plain numbers, so change both together.
    /// </summary>
    protected override IEnumerable<AudioClip> Make() =>
    [
        Crawling(CrawlSteps).Looped(CrawlSteps * CrawlStepTime).ToClip(Sound_pipes_crawl_loop),
        InAPipe(Stings.RedLight + Foley.Swish.After(0.3f), Sound_pipes_red),
        InAPipe(Foley.Thud + Foley.Clang.Pitched(0.6f).Gain(0.5f) + Foley.Splash.Gain(0.35f) + Hero.Oof.After(0.04f), Sound_pipes_land),
        InAPipe(Rung + Foley.Slap.Gain(0.4f) + Foley.Creak.Pitched(1.5f).Gain(0.6f).After(0.08f), Sound_pipes_grab_after_jump),
        InAPipe(Jump, Sound_pipes_jump),
        InAPipe(Crawling((int)(ApproachTime / CrawlStepTime)) + Jump.After(ApproachTime + GetUpTime), Sound_pipes_walk_and_jump),
        InAPipe(
            Tone(SlideTime, 0.22f, u => Glide(1250, 520)(u) + (45 * Curves.Wave(u, 12)), Steady, 0.3f) + Noise(SlideTime, 0.3f, Glide(2600, 700), Swell),
            Sound_pipes_slide),
        InAPipe(
            Foley.Creak.Gain(0.6f) + Foley.Whoosh.After(SwingTime) + (Foley.Slap + Foley.Clank.Pitched(0.7f).Gain(0.5f)).After(LipTime) + Hero.Yelp.After(LipTime + 0.1f)
            + Foley.Squeak.Gain(0.6f).Repeat(6, 0.13f).After(LipTime + 0.3f) + Hero.Strain.After(HeaveTime) + (Foley.Thud + Footsteps.Metal(0)).After(HeaveTime + 1),
            Sound_pipes_jump_and_hang),
    ];

    private static AudioClip InAPipe(Sfx sound, string name) => sound.Echoed().ToClip(name);

    /// <summary>Palms and knees in turn.</summary>
    private static Sfx Crawling(int steps) => Sfx.Mix(Enumerable.Range(0, steps).Select(n =>
        (n % 2 == 0 ? Footsteps.Metal(n).Pitched(0.7f).Gain(0.8f) : Footsteps.Puddles(n).Gain(0.5f) + Footsteps.Metal(n).Gain(0.4f)).After((n + 0.5f) * CrawlStepTime)));
}
