namespace Tarnwick.Content;

/// <summary>An arm or a leg: one curved stroke over a wider one of ink.</summary>
public readonly record struct LimbStyle(float Length, float Width, Color Near, Color Far);

/// <summary>
/// A character on two legs that faces right. Its drawing has the groups "torso" (around the hip), "head" (around the neck),
/// "hand", "hand-point", "hand-open" (around the wrist) and "shoe" (around the ankle), and may have "back", which goes behind all,
/// and "curled" (around the hip, hidden at first), which stands in for the whole body while it shows, as a character rolled into a ball.
/// The defaults are the hero's measures.
/// </summary>
public sealed record Rig(string File, Voice Voice)
{
    /// <summary>The verbs give hands and feet in the hero's measures; other rigs scale them by the length of their limbs.</summary>
    public const float StandardArm = 84;
    public const float StandardLeg = 80;

    /// <summary>Heights above the ground.</summary>
    public float Hip { get; init; } = 86;
    public float Ankle { get; init; } = 12;

    /// <summary>From the hip; the shoulder is the far one, and the near one mirrors it.</summary>
    public Xy Neck { get; init; } = (0, -88);
    public Xy Shoulder { get; init; } = (19, -78);

    /// <summary>From the neck to the top of the head.</summary>
    public float HeadHeight { get; init; } = 116;

    /// <summary>From the middle to either leg.</summary>
    public float Stance { get; init; } = 14;

    /// <summary>Pushes the hands outwards, past a wide belly.</summary>
    public float Girth { get; init; }
    public LimbStyle Arm { get; init; } = new(StandardArm, 13, "#fdf6e6", "#e6dcc8");
    public LimbStyle Leg { get; init; } = new(StandardLeg, 19, "#44507f", "#37406a");
    public float ShadowWidth { get; init; } = 58;

    /// <summary>Scales the pitch of its steps: lower is heavier.</summary>
    public float StepPitch { get; init; } = 1;

    internal ArtNode Art => SvgFile.Load(File).Tree;

    internal ArtNode? FindPiece(string name)
    {
        var pieces = Art.Children;
        for (int i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].Name == name)
            {
                return pieces[i];
            }
        }

        return null;
    }

    internal ArtNode Piece(string name) => FindPiece(name) ?? throw new MissingContentException($"group '{name}' in {File}");

    internal bool Carries(ArtNode node) => node.Parent == Art;
}

/// <summary>A drawing in a hand.</summary>
/// <param name="Grip">The point of the drawing that is in the palm.</param>
/// <param name="Scale">Undoes the puppet's size and facing at the moment it took hold.</param>
internal sealed record HeldThing(Sprite Sprite, Vector2 Grip, Vector2 Scale);
