namespace Tarnwick.Content;

/// <summary>A way of stepping. The limbs that carry the body stay where they are put until they are lifted again.</summary>
/// <param name="Stride">Pixels a step, for the hero's legs.</param>
public sealed record Gait(float Stride, float StepTime)
{
    public static readonly Gait Walk = new(88, 0.23f) { Lean = 6, Crouch = 5, Bounce = 9, ArmSwing = 46 };
    public static readonly Gait Stroll = new(66, 0.34f) { Lean = 1, Crouch = 2, Bounce = 6, ArmSwing = 28, StepHeight = 15, Loudness = 0.8f };
    public static readonly Gait Run = new(140, 0.19f) { Lean = 17, Crouch = 9, Bounce = -12, ArmSwing = 56, ArmLift = 34, StepHeight = 40, Flight = 0.2f };
    public static readonly Gait Sneak = new(70, 0.36f) { Lean = 16, Crouch = 17, Bounce = 14, ArmLift = 50, StepHeight = 36, Loudness = 0.3f };
    /// <summary>Short high steps, leaning into them, up or down a stair.</summary>
    public static readonly Gait Stairs = new(46, 0.34f) { Lean = 8, Crouch = 2, Bounce = 6, ArmSwing = 28, StepHeight = 34, Loudness = 0.8f };
    public static readonly Gait Stomp = new(80, 0.3f) { Lean = 9, Crouch = 6, Bounce = 14, ArmSwing = 34, ArmLift = 16, StepHeight = 30, Loudness = 1.4f };

    /// <summary>Leaves the arms and the back as they are posed, for carrying and pushing.</summary>
    public static readonly Gait Shuffle = new(54, 0.25f) { Crouch = 3, Bounce = 4, StepHeight = 13, Loudness = 0.8f };
    public static readonly Gait Crawl = new(62, 0.21f) { Bounce = 4, StepHeight = 15, Carriers = Limbs.All, Loudness = 0.6f };
    public static readonly Gait Climb = new(44, 0.22f) { Bounce = 4, StepHeight = 12, Carriers = Limbs.All, Loudness = 0.7f };
    public static readonly Gait HandOverHand = new(56, 0.3f) { Bounce = -6, StepHeight = -14, Carriers = Limbs.Hands, Loudness = 0.6f };

    public float Lean { get; init; }
    public float Crouch { get; init; }

    /// <summary>How far the hip sinks as a foot comes down.</summary>
    public float Bounce { get; init; }
    public float ArmSwing { get; init; }
    public float ArmLift { get; init; }
    public float StepHeight { get; init; } = 22;

    /// <summary>The share of a step, either side of a change of feet, in which both are off the ground.</summary>
    public float Flight { get; init; }
    public float Loudness { get; init; } = 1;
    public Limb[] Carriers { get; init; } = Limbs.Feet;
}

/// <summary>The steps along a route. A phase counts steps from 0; the first and the last are half steps, which eases the body in and out.</summary>
internal sealed class Footfalls(int count, float flight)
{
    public int Count => count;

    /// <summary>The share of the route that the body has covered.</summary>
    public float Body(float phase) => (phase < 1 ? phase * phase / 2 : phase > count - 1 ? count - 1 - ((count - phase) * (count - phase) / 2) : phase - 0.5f) / (count - 1);

    /// <summary>For the limb that takes the even steps (0) or the odd ones (1): its share of the route, and how far through its swing it is.</summary>
    public (float Share, float Swing) Limb(int parity, float phase)
    {
        int step = (2 * (int)MathF.Floor((phase + flight - parity) / 2)) + parity;
        step = step >= count ? step - 2 : step;
        if (step < 0)
        {
            return (0, 0);
        }

        var (start, end) = (Math.Max(0, step - flight), Math.Min(count, step + 1 + flight));
        float swing = Math.Clamp((phase - start) / (end - start), 0, 1);
        return (float.Lerp(Print(step - 1), Print(step + 1), Ease.InOutSine(swing)), swing);
    }

    private float Print(int index) => Math.Clamp(index / (count - 1f), 0, 1);
}
