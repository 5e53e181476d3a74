namespace Tarnwick.Content;

/// <summary>One number of a part that a sequence can change over time. Angles are degrees, clockwise.</summary>
public enum Channel
{
    // Any part. X and Y are its offset from where it is drawn; for a puppet, the place between its feet.
    X, Y, Rotation, ScaleX, ScaleY, Opacity, Visible,

    // A rope: how much of its bow it has.
    Slack,

    // A face.
    GazeX, GazeY, Lids, Pupil, Frown, Brows, Smile, Mouth, Teeth, Joy,

    // A puppet's body. Forward is the way it faces.
    Size, Facing, Lift, Shadow, Squash, HipX, Crouch, Lean, Nod, HeadX, HeadY,

    // The first of its limbs' channels; see Limbs.Of.
    Limbs,
}

public enum Limb { NearHand, FarHand, NearFoot, FarFoot }

/// <summary>
/// The channels that each limb has. X and Y place a hand from its shoulder and a foot from where it stands.
/// With Pin at 1 it is at PinX, PinY of the room instead. Grip is 0 for a mitt, 1 for pointing and -1 for an open hand.
/// </summary>
public enum LimbChannel { X, Y, Pin, PinX, PinY, Angle, Bend, Grip, HeldAngle, HeldScale }

public static class Limbs
{
    public const int ChannelsEach = (int)LimbChannel.HeldScale + 1;
    public const int ChannelCount = (int)Channel.Limbs + (4 * ChannelsEach);

    public static readonly Limb[] Hands = [Limb.NearHand, Limb.FarHand];
    public static readonly Limb[] Feet = [Limb.NearFoot, Limb.FarFoot];
    public static readonly Limb[] All = [.. Hands, .. Feet];

    /// <summary>Where the hands hang, from their shoulders.</summary>
    public static readonly Vector2 NearHandAtRest = new(-1, 84);
    public static readonly Vector2 FarHandAtRest = new(26, 78);

    public static Channel Of(this Limb limb, LimbChannel channel) => Channel.Limbs + ((int)limb * ChannelsEach) + (int)channel;

    public static bool IsHand(this Limb limb) => limb <= Limb.FarHand;

    public static Vector2 AtRest(this Limb limb) => limb switch { Limb.NearHand => NearHandAtRest, Limb.FarHand => FarHandAtRest, _ => Vector2.Zero };
}
