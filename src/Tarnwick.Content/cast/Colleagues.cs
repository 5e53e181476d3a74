/*
 * Defines the rigs of five desk-mates and one voice without a rig. Each rig starts from
 * ShortLegged, which sets the shared hip height and a default shadow, and a "with" expression then
 * lays the character's own measures and colours over that copy. Whatever neither of them sets
 * stays at the Rig type's own default.
 */
namespace Tarnwick.Content;

/// <summary>Those who share the long desk. The worm is a prop, /cast/worm.svg#worm, and has only its voice here.</summary>
public static class Colleagues
{
    public static readonly Voice WormVoice = new(Pitch: 520, Smallness: 1.6f);

    /// <summary>
    /// The only one here to replace the shared shadow, 70 for 46, and to set a Girth.
    /// </summary>
    public static readonly Rig Pig = ShortLegged("cast/pig.svg", new Voice(Pitch: 104, Smallness: 0.95f, Rasp: 0.7f)) with
    {
        Neck = (4, -72),
        Shoulder = (38, -62),
        HeadHeight = 100,
        Stance = 24,
        Girth = 16,
        ShadowWidth = 70,
        StepPitch = 0.75f,
        Arm = new(72, 18, "#fdf6e6", "#e6dcc8"),
        Leg = new(52, 24, "#8a6246", "#73503a"),
    };

    public static readonly Rig Bird = ShortLegged("cast/bird.svg", new Voice(Pitch: 390, Smallness: 1.35f, Rasp: 0.55f)) with
    {
        Neck = (0, -96),
        Shoulder = (16, -68),
        HeadHeight = 80,
        Stance = 10,
        StepPitch = 1.4f,
        Arm = new(70, 13, "#5aa9d6", "#4387b8"),
        Leg = new(54, 5, "#e08a3c", "#c9742e"),
    };

    public static readonly Rig Carrot = ShortLegged("cast/carrot.svg", new Voice(Pitch: 235, Smallness: 1.2f)) with
    {
        Neck = (0, -78),
        Shoulder = (27, -56),
        HeadHeight = 120,
        Stance = 8,
        StepPitch = 1.25f,
        Arm = new(70, 7, "#f08a3c", "#d4702c"),
        Leg = new(54, 7, "#f08a3c", "#d4702c"),
    };

    public static readonly Rig Pineapple = ShortLegged("cast/pineapple.svg", new Voice(Pitch: 290, Smallness: 1.12f, Rasp: 0.12f)) with
    {
        Neck = (0, -66),
        Shoulder = (20, -56),
        HeadHeight = 140,
        StepPitch = 1.3f,
        Arm = new(70, 9, "#f6cd52", "#d8a030"),
        Leg = new(54, 9, "#f6cd52", "#d8a030"),
    };

    /// <summary>
    /// Sets neither Stance nor StepPitch, so both come from Rig's defaults.
    /// </summary>
    public static readonly Rig Bunny = ShortLegged("cast/bunny.svg", new Voice(Pitch: 132, Smallness: 1.3f, Rasp: 0.2f)) with
    {
        Neck = (0, -70),
        Shoulder = (24, -58),
        HeadHeight = 104,
        Arm = new(70, 14, "#47667c", "#38526a"),
        Leg = new(52, 17, "#26384f", "#1f2e42"),
    };

    /// <summary>
    /// A change to Hip here moves all five, since none overrides it; the first figure of their Leg
    /// values, 52 or 54, lies just under its 60.
    /// </summary>
    private static Rig ShortLegged(string file, Voice voice) => new(file, voice) { Hip = 60, ShadowWidth = 46 };
}
