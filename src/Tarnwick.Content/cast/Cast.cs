namespace Tarnwick.Content;

/// <summary>The characters who turn up in more than one place. One who stays in a single room is defined with that room.</summary>
public static class Cast
{
    public static readonly Rig Hero = new("cast/hero.svg", new Voice(Pitch: 165, Smallness: 1.08f));

    /// <summary>His wig is the part "hair".</summary>
    public static readonly Rig Boss = new("cast/boss.svg", new Voice(Pitch: 88, Smallness: 0.86f, Rasp: 0.35f))
    {
        Hip = 76,
        Neck = (8, -142),
        Shoulder = (50, -128),
        HeadHeight = 150,
        Stance = 26,
        Girth = 24,
        Arm = new(96, 22, "#6b4a7e", "#553a65"),
        Leg = new(68, 26, "#553a65", "#4a3358"),
        ShadowWidth = 84,
        StepPitch = 0.72f,
    };
}
