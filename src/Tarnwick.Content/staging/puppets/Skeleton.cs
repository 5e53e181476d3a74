using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>A puppet's joints at one moment, in its own space: the origin between its feet, facing right.</summary>
internal sealed class Skeleton
{
    private const float NarrowestTurn = 0.6f;

    private readonly float[] values = new float[Limbs.ChannelCount];

    [ThreadStatic]
    private static Stack<Skeleton>? spares;

    public Skeleton(Sequence sequence, float time) => Take(sequence, time);

    private Skeleton()
    {
    }

    public Rig Rig { get; private set; } = null!;
    public Vector2 Ground => new(this[X], this[Y]);
    public Vector2 Hip => new(this[HipX], this[Crouch] - Rig.Hip);
    public Matrix3x2 Torso => Matrix3x2.CreateRotation(float.DegreesToRadians(this[Lean])) * Matrix3x2.CreateTranslation(Hip);

    public Matrix3x2 Head => Matrix3x2.CreateRotation(float.DegreesToRadians(this[Nod]))
        * Matrix3x2.CreateTranslation(Rig.Neck + new Vector2(this[HeadX], this[HeadY])) * Torso;

    /// <summary>From the puppet's own space to the room. The whole body turns about the hip.</summary>
    public Matrix3x2 ToRoom
    {
        get
        {
            float facing = MathF.CopySign(Math.Max(NarrowestTurn, Math.Abs(this[Facing])), this[Facing]);
            return Matrix3x2.CreateScale(1 + (this[Squash] * 0.7f), 1 - this[Squash])
                * Matrix3x2.CreateRotation(float.DegreesToRadians(this[Rotation]), new Vector2(0, -Rig.Hip))
                * Matrix3x2.CreateScale(this[Size] * new Vector2(facing * this[ScaleX], this[ScaleY]))
                * Matrix3x2.CreateTranslation(Ground - new Vector2(0, this[Lift]));
        }
    }

    public float this[Channel channel]
    {
        get => values[(int)channel];
        set => values[(int)channel] = value;
    }

    public float this[Limb limb, LimbChannel channel] => this[limb.Of(channel)];

    public static int SideOf(Limb limb) => limb is Limb.NearHand or Limb.NearFoot ? -1 : 1;

    /// <summary>The shoulder or the hip joint.</summary>
    public Vector2 RootOf(Limb limb) => limb.IsHand()
        ? Vector2.Transform(new Vector2(SideOf(limb) * Rig.Shoulder.X, Rig.Shoulder.Y), Torso)
        : Hip + (new Vector2(SideOf(limb) * Rig.Stance, 0) * Curves.Direction(this[Lean]).X) - new Vector2(0, 2);

    /// <summary>The palm, or the ankle.</summary>
    public Vector2 EndOf(Limb limb) =>
        Origin(limb) + (new Vector2(this[limb, LimbChannel.X], this[limb, LimbChannel.Y]) * Unit(limb)) + new Vector2(Clearance(limb) * (1 - this[limb, LimbChannel.Pin]), 0);

    public Vector2 InRoom(Limb limb) => Vector2.Transform(EndOf(limb), ToRoom);

    /// <summary>From a piece of the rig's drawing to the room.</summary>
    public Matrix3x2 Placement(ArtNode piece) => (piece.Name == "head" ? Head : Torso) * ToRoom;

    /// <summary>A skeleton that is posed afresh; give it back when done, so that drawing a frame makes none.</summary>
    public static Skeleton Rent(Sequence sequence, float time)
    {
        spares ??= [];
        return (spares.TryPop(out var spare) ? spare : new Skeleton()).Take(sequence, time);
    }

    public static void Return(Skeleton skeleton) => spares!.Push(skeleton);

    /// <summary>Mixes in an earlier pose, so that a sequence which cuts another short does not jump.</summary>
    public void EaseOutOf(Skeleton before, float share)
    {
        if (Vector2.Distance(Ground, before.Ground) > 60 || this[Facing] * before[Facing] < 0 || Math.Abs(this[Rotation] - before[Rotation]) > 90)
        {
            return;
        }

        for (int i = 0; i < values.Length; i++)
        {
            values[i] = (Channel)i is Opacity or Visible ? values[i] : float.Lerp(values[i], before.values[i], share);
        }
    }

    private Skeleton Take(Sequence sequence, float time)
    {
        Rig = sequence.Clip.Rig!;
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = i is > (int)Visible and < (int)Size ? 0 : sequence.Value(sequence.Clip.Root, (Channel)i, time);
        }

        foreach (var limb in Limbs.All)
        {
            Unpin(limb);
        }

        return this;
    }

    /// <summary>A hand that hangs is held off a wide belly.</summary>
    private float Clearance(Limb limb) => limb.IsHand() ? SideOf(limb) * Rig.Girth * Math.Clamp((this[limb, LimbChannel.Y] - 30) / 50, 0, 1) : 0;

    private float Unit(Limb limb) => limb.IsHand() ? Rig.Arm.Length / Rig.StandardArm : Rig.Leg.Length / Rig.StandardLeg;

    private Vector2 Origin(Limb limb) => limb.IsHand() ? RootOf(limb) : new Vector2((SideOf(limb) * (Rig.Stance + 4)) + 2, -Rig.Ankle);

    /// <summary>Turns a place in the room into the limb's own offset, as far as it is pinned there.</summary>
    private void Unpin(Limb limb)
    {
        float pin = this[limb, LimbChannel.Pin];
        if (pin != 0 && Matrix3x2.Invert(ToRoom, out var fromRoom))
        {
            var offset = (Vector2.Transform(new Vector2(this[limb, LimbChannel.PinX], this[limb, LimbChannel.PinY]), fromRoom) - Origin(limb)) / Unit(limb);
            this[limb.Of(LimbChannel.X)] = float.Lerp(this[limb, LimbChannel.X], offset.X, pin);
            this[limb.Of(LimbChannel.Y)] = float.Lerp(this[limb, LimbChannel.Y], offset.Y, pin);
        }
    }
}
