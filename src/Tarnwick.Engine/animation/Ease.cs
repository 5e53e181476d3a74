/*
 * Builds each easing as a delegate from 0 to 1, mostly by deriving out and in-out curves from an
 * ease-in through Mirrored and Joined. Those helpers capture the delegate passed to them, and
 * static fields initialise in textual order, so a source curve must stay above the curves derived
 * from it.
 */
namespace Tarnwick.Engine;

/// <summary>Maps the share of time that has passed to the share of the way.</summary>
public delegate float Easing(float t);

/// <summary>Robert Penner's ease curves. They are not clamped: past 1 they carry on.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Mirrored(InSine);
    public static readonly Easing InOutSine = Joined(InSine);
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Mirrored(InQuad);
    public static readonly Easing InOutQuad = Joined(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Mirrored(InCubic);
    public static readonly Easing InOutCubic = Joined(InCubic);
    /// <summary>
    /// At 0 the power would give 2^-10, about 0.001, so the start is pinned to 0.
    /// </summary>
    public static readonly Easing InExpo = t => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1));
    public static readonly Easing OutExpo = Mirrored(InExpo);
    public static readonly Easing InBack = Back(Overshoot);
    public static readonly Easing OutBack = Mirrored(InBack);
    public static readonly Easing InOutBack = Joined(Back(Overshoot * 1.525f));
    public static readonly Easing OutBounce = Bounce;
    public static readonly Easing InBounce = Mirrored(OutBounce);
    public static readonly Easing InOutBounce = Joined(InBounce);
    /// <summary>
    /// The sine term is still about 0.0005 at 1, so the end is pinned.
    /// </summary>
    public static readonly Easing OutElastic = t => t == 1 ? 1 : 1 + (MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f));
    public static readonly Easing InElastic = Mirrored(OutElastic);

    /// <summary>
    /// Negative while t &lt; s / (s + 1), about 0.63 for Overshoot, which makes the pull back.
    /// </summary>
    private static Easing Back(float s) => t => t * t * (((s + 1) * t) - s);

    private static Easing Mirrored(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// Halves meet at 0.5; InOutQuad(0.25) is 0.5² / 2 = 0.125.
    /// </summary>
    private static Easing Joined(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);

    /// <summary>
    /// At 0.5 the scaled time is 1.375, so x is about -0.045 and the result 0.7656.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float x = t - (middle / 2.75f);
        return (7.5625f * x * x) + floor;
    }
}
