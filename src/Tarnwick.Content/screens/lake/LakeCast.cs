namespace Tarnwick.Content;

/// <summary>The lake's two fishermen.</summary>
public static class LakeCast
{
    /// <summary>The old cat in oilskins, who fishes from the jetty. He has the parts "hat" and "tail".</summary>
    public static readonly Rig Angler = new("screens/lake/angler.svg", new Voice(Pitch: 215, Smallness: 1.15f, Rasp: 0.5f))
    {
        Hip = 62,
        Neck = (2, -80),
        Shoulder = (24, -68),
        HeadHeight = 126,
        Stance = 17,
        Girth = 8,
        Arm = new(74, 17, "#f7cd55", "#dba636"),
        Leg = new(54, 21, "#4f8a5e", "#3f7350"),
    };

    /// <summary>The ticklish walrus, who has stopped fishing to watch TV. The diving mask on his brow is the part "mask".</summary>
    public static readonly Rig Walrus = new("screens/lake/walrus.svg", new Voice(Pitch: 104, Smallness: 0.8f, Rasp: 0.15f))
    {
        Hip = 50,
        Neck = (4, -118),
        Shoulder = (46, -100),
        HeadHeight = 112,
        Stance = 28,
        Girth = 26,
        Arm = new(76, 23, "#b98468", "#9a6a52"),
        Leg = new(42, 28, "#b98468", "#9a6a52"),
        ShadowWidth = 86,
        StepPitch = 0.65f,
    };
}
