namespace Tarnwick.Content;

/// <summary>The characters who turn up in more than one place. One who stays in a single room is defined with that room.</summary>
public static class Cast
{
    public static readonly Rig Hero = new("cast/hero.svg", new Voice(Pitch: 165, Smallness: 1.08f));

    /// <summary>Where the hero's far hand is, from his shoulder, at the mouth of the breast pocket on his sweater ("pocket").</summary>
    public static readonly Xy HeroAtPocket = (-29, 27);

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

    /// <summary>The guitarist who joins the hero at the lake. He has the parts "crest", "beak" and "tail", and the hidden "flower", "slung-guitar" and "playing-guitar", which he holds across his belly.</summary>
    public static readonly Rig BirdMan = new("cast/bird-man.svg", new Voice(Pitch: 262, Smallness: 1.25f, Rasp: 0.2f))
    {
        Hip = 108,
        Neck = (2, -108),
        Shoulder = (17, -76),
        HeadHeight = 120,
        Stance = 13,
        Arm = new(90, 14, "#5fb4d6", "#3f92ba"),
        Leg = new(102, 8, "#f08a3c", "#d9772f"),
        ShadowWidth = 54,
        StepPitch = 1.25f,
    };
}
