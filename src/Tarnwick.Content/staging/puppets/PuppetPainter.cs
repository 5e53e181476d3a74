using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>Draws a puppet: its shadow, its bendy limbs and the pieces of its rig, breathing.</summary>
internal readonly struct PuppetPainter(Painter painter, Frame frame, Skeleton pose)
{
    private const float EaseInTime = 0.16f;
    private const float BreathTime = 3.4f;
    private const float InkRim = 3.5f;
    private const float PalmFromWrist = 9;
    private const float FingertipFromPalm = 24;

    private Rig Rig => pose.Rig;

    public static void Draw(Painter painter, Frame frame, in ClipMoment moment)
    {
        var pose = Skeleton.Rent(frame.Sequence!, frame.Time);
        float easeIn = frame.Sequence!.EaseIn ?? EaseInTime;
        if (moment.Previous is Sequence before && moment.Time < easeIn)
        {
            var earlier = Skeleton.Rent(before, Math.Min(moment.PreviousTime, before.Duration));
            pose.EaseOutOf(earlier, 1 - Ease.OutSine(moment.Time / easeIn));
            Skeleton.Return(earlier);
        }

        Draw(painter, frame, pose);
        Skeleton.Return(pose);
    }

    private static void Draw(Painter painter, Frame frame, Skeleton pose)
    {
        var sequence = frame.Sequence!;

        if ((pose[Visible] < 0.5f && sequence.Moves(sequence.Clip.Root, Visible)) || pose[Opacity] <= 0)
        {
            return;
        }

        float breath = Curves.Wave((frame.Clock / BreathTime) + Curves.Scatter(pose.Rig.File.Length), 1);
        pose[Crouch] += 0.9f * breath;
        pose[HeadY] += 0.9f * breath;
        pose[Nod] += 0.7f * Curves.Wave(frame.Clock / BreathTime, 0.43f);
        painter.PushFaded(pose[Opacity]);
        if (sequence.MaskAt(sequence.Clip.Root, frame.Time) is { } mask)
        {
            painter.Clip(mask);
        }

        new PuppetPainter(painter, frame, pose).DrawAll();
        painter.Pop();
    }

    /// <summary>
    /// Draws a piece of a puppet's pocket as the pocket holds it at a moment of the puppet's sequence, whether or not that
    /// sequence shows it, with what lies below the pocket's mouth out of sight.
    /// </summary>
    public static void DrawInPocket(Painter painter, Sequence puppet, float time, float clock, string piece)
    {
        var pose = Skeleton.Rent(puppet, Math.Min(time, puppet.Duration));
        var pocket = pose.Rig.Piece("pocket");
        painter.Push();
        painter.Transform(pose.ToRoom);
        if (pose.Rig.FindPiece("pocket-mouth") is { Mask: { } mouth })
        {
            painter.Clip(mouth, pose.Torso);
        }

        painter.Transform(pose.Torso);
        painter.Transform(puppet.Motion(pocket, time));
        for (int i = 0; i < pocket.Children.Count; i++)
        {
            if (pocket.Children[i].Name == piece)
            {
                new Frame(null, 0, clock).Draw(painter, pocket.Children[i], evenIfHidden: true);
            }
        }

        painter.Pop();
        Skeleton.Return(pose);
    }

    /// <summary>The control point that makes a limb of this length bow out between its ends.</summary>
    private static Vector2 Joint(Vector2 from, Vector2 to, float length, float bend)
    {
        var span = to - from;
        float distance = Math.Max(1, span.Length());
        float bulge = Math.Min(MathF.Sqrt(Math.Max(16, 0.7f * ((length * length) - (distance * distance)))), 0.62f * length);
        return from + (span / 2) + (new Vector2(-span.Y, span.X) / distance * bulge * bend);
    }

    private void DrawAll()
    {
        float shadow = Rig.ShadowWidth * pose[Size] / (1 + (Math.Max(0, pose[Lift]) / 240));
        painter.FillEllipse(pose.Ground + new Vector2(6 * pose[Facing], 0), new Vector2(shadow, shadow / 6), Color.Ink.Faded(0.18f * pose[Shadow]));
        painter.Transform(pose.ToRoom);
        if (Rig.FindPiece("curled") is { } curled && frame.IsShown(curled))
        {
            DrawPiece(curled, pose.Torso);
            return;
        }

        DrawPiece(Rig.FindPiece("back"), pose.Torso);
        bool onPocket = OnPocket;
        bool farArmAcross = FarArmAcross;
        bool farHandInFront = farArmAcross || (HeldIn(Limb.FarHand) is not null && pose[Limb.FarHand, LimbChannel.X] > -10);
        bool nearArmBehindHead = pose[Limb.NearHand, LimbChannel.Y] < -80 && pose[Limb.NearHand, LimbChannel.X] < 0;
        bool nearArmUnderPocket = !nearArmBehindHead && Rig.FindPiece("pocket") is { } pocket && frame.IsShown(pocket) && pose[Limb.NearHand, LimbChannel.Y] > 40;
        if (!farArmAcross)
        {
            DrawArm(Limb.FarHand, withHand: !farHandInFront);
        }

        DrawLeg(Limb.FarFoot);
        DrawLeg(Limb.NearFoot);
        DrawPiece(Rig.Piece("torso"), pose.Torso);
        if (nearArmBehindHead)
        {
            DrawArm(Limb.NearHand, withHand: true);
        }

        // A pocket, where the rig has one, lies over a hand in front, so that what the hand puts in goes in behind its front
        // (and, while its mouth is open, out of sight below its rim); what the hand holds up in front of him is in front of
        // his chin; a hand on the pocket, patting it or coming up out of it, lies over the pocket and what stands in it.
        DrawPiece(Rig.Piece("head"), pose.Head);

        // A near arm that hangs at his side lies behind a pocket high on his chest and what stands in it, and behind his
        // other hand as it comes across to the pocket.
        if (nearArmUnderPocket)
        {
            DrawArm(Limb.NearHand, withHand: true);
        }

        // A hand at the pocket, going in, coming out or patting it, comes across his front, its arm in sight, and in front
        // of his chin as he lifts it to his face.
        if (farArmAcross)
        {
            DrawArm(Limb.FarHand, withHand: false);
        }

        if (farHandInFront && !onPocket)
        {
            DrawHand(Limb.FarHand);
        }

        DrawPiece(Rig.FindPiece("pocket"), pose.Torso);
        if (farHandInFront && onPocket)
        {
            DrawHand(Limb.FarHand);
        }

        if (!nearArmBehindHead && !nearArmUnderPocket)
        {
            DrawArm(Limb.NearHand, withHand: true);
        }
    }

    private void DrawPiece(ArtNode? piece, Matrix3x2 placement)
    {
        if (piece is not null)
        {
            painter.Push();
            painter.Transform(placement);
            frame.Draw(painter, piece);
            painter.Pop();
        }
    }

    private void DrawLeg(Limb foot)
    {
        var (hip, ankle) = (pose.RootOf(foot), pose.EndOf(foot));
        painter.Curve(hip, Joint(hip, ankle, Rig.Leg.Length, -pose[foot, LimbChannel.Bend] * 0.75f), ankle, foot == Limb.NearFoot ? Rig.Leg.Near : Rig.Leg.Far, Rig.Leg.Width, InkRim);
        DrawPiece(Rig.Piece("shoe"), Matrix3x2.CreateRotation(float.DegreesToRadians(pose[foot, LimbChannel.Angle])) * Matrix3x2.CreateTranslation(ankle));
    }

    /// <summary>
    /// The arm's bend, its wrist and the hand's angle. An arm that bows is one curve, and the bend is its control point; an
    /// arm brought across his front to the pocket is bent at the elbow, and the bend is the elbow, with the hand along the
    /// forearm.
    /// </summary>
    private (Vector2 Elbow, Vector2 Wrist, float Angle) Arm(Limb hand)
    {
        var (shoulder, palm, bend) = (pose.RootOf(hand), pose.EndOf(hand), pose[hand, LimbChannel.Bend]);
        float handLength = PalmFromWrist + (FingertipFromPalm * Math.Max(0, pose[hand, LimbChannel.Grip]));
        if (Jointed(hand))
        {
            float along = Curves.AngleOf(palm - Elbow(shoulder, palm, handLength, bend)) + pose[hand, LimbChannel.Angle];
            var end = palm - (Curves.Direction(along) * handLength);
            return (Elbow(shoulder, end, 0, bend), end, along);
        }

        float angle = Curves.AngleOf(palm - Joint(shoulder, palm, Rig.Arm.Length + handLength, bend * 0.7f)) + pose[hand, LimbChannel.Angle];
        var wrist = palm - (Curves.Direction(angle) * handLength);
        return (Joint(shoulder, wrist, Rig.Arm.Length, bend), wrist, angle);
    }

    /// <summary>
    /// Where the elbow stands of an arm bent at it: out to the side that its bend says, and hanging lower than an upper arm
    /// and forearm of a length would put it, the upper arm as long as ever and the forearm, which then points across him and
    /// towards us, seen shorter; a bend past 1 holds the elbow out, up to level with the line from shoulder to wrist at 2.
    /// <paramref name="beyond"/> is how far the arm reaches past <paramref name="end"/>.
    /// </summary>
    private Vector2 Elbow(Vector2 shoulder, Vector2 end, float beyond, float bend)
    {
        const float Hang = 1;
        var span = end - shoulder;
        float distance = Math.Max(1, span.Length());
        float half = (Rig.Arm.Length + beyond) / 2;
        float rise = MathF.Sqrt(Math.Max(0, (half * half) - (distance * distance / 4))) * Math.Min(1, Math.Abs(bend));
        float hang = Hang * Math.Clamp(2 - Math.Abs(bend), 0, 1) * rise;
        var upper = (span / 2) + (new Vector2(-span.Y, span.X) / distance * MathF.CopySign(rise, bend)) + new Vector2(0, hang);
        return shoulder + (Vector2.Normalize(upper) * Math.Min(half, Math.Max(distance / 2, upper.Length())));
    }

    private bool Jointed(Limb hand) => hand == Limb.FarHand && FarArmAcross;

    private void DrawArm(Limb hand, bool withHand)
    {
        var (elbow, wrist, _) = Arm(hand);
        var (shoulder, colour) = (pose.RootOf(hand), hand == Limb.NearHand ? Rig.Arm.Near : Rig.Arm.Far);
        if (Jointed(hand))
        {
            painter.Curve(shoulder, (shoulder + elbow) / 2, elbow, (elbow + wrist) / 2, wrist, colour, Rig.Arm.Width, InkRim);
        }
        else
        {
            painter.Curve(shoulder, elbow, wrist, colour, Rig.Arm.Width, InkRim);
        }

        if (withHand)
        {
            DrawHand(hand);
        }
    }

    private void DrawHand(Limb hand)
    {
        painter.Push();
        if (PocketMouth is { } mouth && (hand == Limb.FarHand || HeldIn(hand) is not null))
        {
            painter.Clip(mouth, pose.Torso);
        }

        if (HeldIn(hand) is { } held)
        {
            painter.Push();
            painter.Translate(pose.EndOf(hand));
            painter.Rotate(pose[hand, LimbChannel.HeldAngle]);
            painter.Transform(Matrix3x2.CreateTranslation(-held.Grip) * Matrix3x2.CreateScale(held.Scale * pose[hand, LimbChannel.HeldScale]));
            held.Sprite.DrawInPlace(painter, frame.Clock);
            painter.Pop();
        }

        var (_, wrist, angle) = Arm(hand);
        string shape = pose[hand, LimbChannel.Grip] switch { > 0.35f => "hand-point", < -0.35f => "hand-open", _ => "hand" };
        DrawPiece(Rig.FindPiece(shape) ?? Rig.Piece("hand"), Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(wrist));
        painter.Pop();
    }

    /// <summary>The outline of the pocket's mouth while it is open: what lies below it, between the pocket's sides, is in the pocket.</summary>
    private Outline? PocketMouth => Rig.FindPiece("pocket-mouth") is { Mask: { } mouth } opening && frame.IsShown(opening) ? mouth : null;

    /// <summary>While it is shown, his far hand is on the pocket, in front of it and of what stands in it.</summary>
    private bool OnPocket => Rig.FindPiece("pocket-pat") is { } pat && frame.IsShown(pat);

    /// <summary>
    /// A far hand at the pocket, going in, coming out or patting it, comes across his front with its arm in sight, as far as
    /// a pocket on the other side of his chest.
    /// </summary>
    private bool FarArmAcross => (PocketMouth is not null || OnPocket) && pose[Limb.FarHand, LimbChannel.X] > -50;

    private HeldThing? HeldIn(Limb hand) => frame.Sequence!.Held[(int)hand].At(frame.Time);
}
