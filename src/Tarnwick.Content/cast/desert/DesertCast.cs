namespace Tarnwick.Content;

/// <summary>Those whom the hero and the bird-man meet on the desert road. Their verbs are beside them, one file each.</summary>
public static class DesertCast
{
    /// <summary>Big, slow and kind; she wears a fez and a rug. A blow from the guitar rolls her up into a wheel ("curled", her fez on it "curled-fez").</summary>
    public static readonly Rig Elephant = new("cast/desert/elephant.svg", new Voice(Pitch: 118, Smallness: 0.7f, Rasp: 0.25f))
    {
        Hip = 76,
        Neck = (12, -88),
        Shoulder = (40, -84),
        HeadHeight = 170,
        Stance = 28,
        Girth = 24,
        Arm = new(66, 26, "#a99cc0", "#8f82a8"),
        Leg = new(54, 34, "#a99cc0", "#8f82a8"),
        ShadowWidth = 96,
        StepPitch = 0.55f,
    };

    /// <summary>A show-off who dances on her hind legs; closed, she stands on all fours with her saddle on ("saddle").</summary>
    public static readonly Rig Horse = new("cast/desert/horse.svg", new Voice(Pitch: 196, Smallness: 0.95f, Rasp: 0.45f))
    {
        Hip = 96,
        Neck = (12, -104),
        Shoulder = (20, -90),
        HeadHeight = 190,
        Stance = 15,
        Arm = new(88, 16, "#d98f5c", "#b8714a"),
        Leg = new(92, 20, "#d98f5c", "#b8714a"),
        ShadowWidth = 64,
        StepPitch = 0.85f,
    };

    /// <summary>Small and vain, with a frill for his show ("frill") and the pool's key at his neck ("pendant"); his "tail" is long enough to pull.</summary>
    public static readonly Rig Lizard = new("cast/desert/lizard.svg", new Voice(Pitch: 330, Smallness: 1.45f, Rasp: 0.4f))
    {
        Hip = 56,
        Neck = (10, -56),
        Shoulder = (17, -54),
        HeadHeight = 96,
        Stance = 11,
        Arm = new(58, 10, "#6fa682", "#57896a"),
        Leg = new(48, 14, "#6fa682", "#57896a"),
        ShadowWidth = 46,
        StepPitch = 1.4f,
    };

    /// <summary>The taller guard of the cash machine, and later the host of the memory game. She has the parts "cap" and "whistle".</summary>
    public static readonly Rig Giraffe = new("cast/desert/giraffe.svg", new Voice(Pitch: 240, Smallness: 0.9f, Rasp: 0.1f))
    {
        Hip = 112,
        Neck = (4, -96),
        Shoulder = (20, -84),
        HeadHeight = 290,
        Stance = 13,
        Arm = new(96, 13, "#f3c583", "#d9a865"),
        Leg = new(108, 16, "#f3c583", "#d9a865"),
        ShadowWidth = 56,
        StepPitch = 0.9f,
    };

    /// <summary>The shorter guard, who keeps the money ("money-bag") and fights rolled up ("curled"). He has the parts "cap" and "tail".</summary>
    public static readonly Rig Armadillo = new("cast/desert/armadillo.svg", new Voice(Pitch: 150, Smallness: 1.1f, Rasp: 0.6f))
    {
        Hip = 54,
        Neck = (24, -66),
        Shoulder = (30, -56),
        HeadHeight = 104,
        Stance = 20,
        Girth = 12,
        Arm = new(60, 15, "#e8b49a", "#d9957e"),
        Leg = new(46, 18, "#e8b49a", "#d9957e"),
        ShadowWidth = 66,
        StepPitch = 1.05f,
    };

    /// <summary>The road's traffic light, who lost his spark: "stop", "wait" and "go" light up as "stop-lit", "wait-lit" and "go-lit"; "sparks" fizz while he is broken.</summary>
    public static readonly Rig TrafficLight = new("cast/desert/traffic-light.svg", new Voice(Pitch: 140, Smallness: 1.3f, Rasp: 0.5f))
    {
        Hip = 66,
        Neck = (0, -158),
        Shoulder = (14, -126),
        HeadHeight = 190,
        Stance = 12,
        Arm = new(72, 9, "#7d9aa0", "#637f86"),
        Leg = new(56, 12, "#7d9aa0", "#637f86"),
        ShadowWidth = 50,
        StepPitch = 1.6f,
    };
}
