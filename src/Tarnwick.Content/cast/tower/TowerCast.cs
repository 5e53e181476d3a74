namespace Tarnwick.Content;

/// <summary>The two workers at the top of the tower. Their verbs are beside them, one file each.</summary>
public static class TowerCast
{
    /// <summary>Stout and gruff, with a flat "tail"; he welds in his goggles ("goggles" on his "hat", "goggles-down" over his eyes).</summary>
    public static readonly Rig Ratach = new("cast/tower/ratach.svg", new Voice(Pitch: 128, Smallness: 0.9f, Rasp: 0.65f))
    {
        Hip = 52,
        Neck = (8, -64),
        Shoulder = (32, -54),
        HeadHeight = 120,
        Stance = 22,
        Girth = 14,
        Arm = new(62, 17, "#a8705a", "#8e5c48"),
        Leg = new(42, 21, "#2f8f9d", "#1f6f7a"),
        ShadowWidth = 74,
        StepPitch = 0.8f,
    };

    /// <summary>Tall, long in the arm and cheerful, with a curling "tail" and a "helmet" with a lamp; he minds the rope.</summary>
    public static readonly Rig Cumb = new("cast/tower/cumb.svg", new Voice(Pitch: 262, Smallness: 1.15f, Rasp: 0.15f))
    {
        Hip = 100,
        Neck = (4, -84),
        Shoulder = (16, -74),
        HeadHeight = 150,
        Stance = 13,
        Arm = new(102, 11, "#c8915e", "#a8764a"),
        Leg = new(90, 13, "#7a86c9", "#5d68a8"),
        ShadowWidth = 54,
        StepPitch = 1.15f,
    };
}
