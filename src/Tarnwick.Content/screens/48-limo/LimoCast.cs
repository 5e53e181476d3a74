namespace Tarnwick.Content;

/// <summary>The monkeys of the limo room: the chauffeur and the five who ride in the back, each of a build and a face of their own.</summary>
public static class LimoCast
{
    /// <summary>The chauffeur, in his peaked "cap", who lets nobody near the monkeys in the back without the fare.</summary>
    public static readonly Rig Driver = Monkey("driver", new Voice(Pitch: 150, Smallness: 1.05f, Rasp: 0.5f)) with
    {
        Hip = 50,
        Neck = (2, -58),
        Shoulder = (22, -50),
        HeadHeight = 125,
        Stance = 12,
        Girth = 6,
        Arm = new(58, 12, "#2f8f9d", "#1f6f7a"),
        Leg = new(44, 13, "#2b2238", "#1d1626"),
        ShadowWidth = 48,
    };

    /// <summary>Plump and dozy, in a nightcap ("cap"), with a newspaper to read himself to sleep with.</summary>
    public static readonly Rig Sleepy = Monkey("sleepy", new Voice(Pitch: 120, Smallness: 1.2f, Rasp: 0.45f)) with
    {
        Hip = 42,
        Neck = (0, -50),
        Shoulder = (24, -44),
        Stance = 12,
        Girth = 10,
        Arm = new(50, 12, "#8a6246", "#6b4a3a"),
        Leg = new(38, 13, "#8a6246", "#6b4a3a"),
        ShadowWidth = 50,
    };

    /// <summary>Square and cross, with a feather in his hat ("feather" in "cap").</summary>
    public static readonly Rig Grumpy = Monkey("grumpy", new Voice(Pitch: 105, Smallness: 1.15f, Rasp: 0.75f)) with
    {
        Hip = 44,
        Neck = (0, -54),
        Shoulder = (28, -48),
        Stance = 15,
        Girth = 8,
        Arm = new(54, 14, "#8a4f42", "#6e3a32"),
        Leg = new(40, 15, "#8a4f42", "#6e3a32"),
        ShadowWidth = 54,
    };

    /// <summary>Tall and thin, with long arms and a teal neckerchief; he has the banana.</summary>
    public static readonly Rig Beanpole = Monkey("beanpole", new Voice(Pitch: 210, Smallness: 1.25f, Rasp: 0.2f)) with
    {
        Hip = 62,
        Neck = (0, -62),
        Shoulder = (16, -56),
        Stance = 9,
        Arm = new(68, 9, "#c98a4a", "#a8703a"),
        Leg = new(58, 10, "#c98a4a", "#a8703a"),
        ShadowWidth = 40,
    };

    /// <summary>A ball of a monkey with a bow tie, who twists balloons into dogs.</summary>
    public static readonly Rig Balloon = Monkey("balloon", new Voice(Pitch: 250, Smallness: 1.35f, Rasp: 0.15f)) with
    {
        Hip = 36,
        Neck = (0, -46),
        Shoulder = (28, -38),
        Stance = 13,
        Girth = 14,
        Arm = new(48, 12, "#b58460", "#93664a"),
        Leg = new(32, 13, "#b58460", "#93664a"),
        ShadowWidth = 56,
    };

    /// <summary>The baby of the five, who cries for what he has not got.</summary>
    public static readonly Rig Baby = Monkey("baby", new Voice(Pitch: 380, Smallness: 1.6f, Rasp: 0.1f)) with
    {
        Hip = 30,
        Neck = (0, -40),
        Shoulder = (18, -34),
        HeadHeight = 110,
        Stance = 9,
        Arm = new(40, 10, "#d8ac80", "#b88a60"),
        Leg = new(28, 11, "#d8ac80", "#b88a60"),
        ShadowWidth = 38,
    };

    private static Rig Monkey(string name, Voice voice) => new($"screens/48-limo/monkeys/{name}.svg", voice) { HeadHeight = 108, StepPitch = 1.3f };
}
