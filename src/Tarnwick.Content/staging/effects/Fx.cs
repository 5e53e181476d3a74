namespace Tarnwick.Content;

/// <summary>A kind of particles. Make a new kind from the nearest with "with".</summary>
/// <param name="Art">Ids in staging/effects/effects.svg, or in the room's own drawing, used in turn.</param>
/// <param name="Count">How many are in a burst, or come in a second of a stream.</param>
/// <param name="Life">Seconds that each lives.</param>
/// <param name="Speed">Pixels a second at the start.</param>
public sealed record Fx(string[] Art, int Count, float Life, float Speed)
{
    public static readonly Fx Dust = new(["puff"], 6, 0.45f, 130) { Spread = 170, Drag = 3, Flatten = 0.3f, EndScale = 1.5f, Scale = 0.55f };
    public static readonly Fx Poof = new(["puff"], 12, 0.6f, 240) { Spread = 360, Drag = 4, EndScale = 1.7f, Scale = 1.2f };
    public static readonly Fx Smoke = new(["smoke"], 7, 1.5f, 70) { Spread = 30, Gravity = -25, Scale = 0.5f, EndScale = 3, Spin = 50 };
    public static readonly Fx Steam = new(["wisp"], 3, 1.4f, 34) { Spread = 16, Scale = 0.7f, EndScale = 1.6f, Area = (6, 0) };
    public static readonly Fx Sparkles = new(["sparkle"], 8, 0.6f, 190) { Spread = 360, Drag = 3.5f, EndScale = 0.2f, Spin = 90 };
    public static readonly Fx RedSparkles = Sparkles with { Art = ["red-sparkle"] };
    public static readonly Fx RedTrail = RedSparkles with { Count = 22, Speed = 34, Life = 0.55f, Gravity = 50 };
    public static readonly Fx Stars = new(["star"], 6, 0.55f, 300) { Spread = 360, Drag = 4, EndScale = 0.5f, Spin = 300 };
    public static readonly Fx Splash = new(["drop"], 14, 0.65f, 360) { Spread = 90, Gravity = 1100, PointsAhead = true, EndScale = 0.6f };
    public static readonly Fx Drips = new(["drop"], 5, 0.45f, 20) { Heading = 90, Spread = 10, Gravity = 900, PointsAhead = true, Scale = 0.7f };
    public static readonly Fx Sweat = Splash with { Count = 4, Speed = 220, Spread = 140, Scale = 0.75f, Life = 0.5f };
    public static readonly Fx Bubbles = new(["bubble"], 6, 1.1f, 50) { Spread = 50, Gravity = -70, Scale = 0.7f, EndScale = 1.4f, Area = (8, 4) };
    public static readonly Fx Flames = new(["flame", "ember"], 34, 0.5f, 170) { Spread = 26, Gravity = -120, Scale = 1.2f, EndScale = 0.25f, Area = (12, 4), PointsAhead = true };
    public static readonly Fx Sparks = new(["spark"], 10, 0.35f, 380) { Spread = 360, Drag = 2, Gravity = 400, PointsAhead = true, EndScale = 0.3f };
    public static readonly Fx Confetti = new(["confetti1", "confetti2", "confetti3", "confetti4"], 44, 1.7f, 620) { Spread = 130, Drag = 2.6f, Gravity = 420, Spin = 540 };
    public static readonly Fx Hearts = new(["heart"], 5, 1.3f, 95) { Spread = 70, Gravity = -20, Scale = 0.6f, EndScale = 1.8f, Spin = 20 };
    public static readonly Fx Notes = new(["note1", "note2"], 3, 1.4f, 70) { Spread = 60, Spin = 20, EndScale = 1.3f };
    public static readonly Fx Leaves = new(["leaf"], 8, 1.1f, 230) { Spread = 150, Drag = 3, Gravity = 260, Spin = 300 };
    public static readonly Fx Shards = new(["shard"], 12, 0.7f, 330) { Spread = 200, Gravity = 1200, Spin = 600 };

    /// <summary>Degrees clockwise from the right, with the width of the fan around it.</summary>
    public float Heading { get; init; } = -90;
    public float Spread { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Scales the upward speed, to keep particles along the ground.</summary>
    public float Flatten { get; init; } = 1;
    public float Scale { get; init; } = 1;

    /// <summary>The scale at the end of a life, as a share of that at its start.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The most degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The drawing's right side points the way that the particle flies.</summary>
    public bool PointsAhead { get; init; }

    /// <summary>How far from the source a particle may start.</summary>
    public Xy Area { get; init; }

    internal void DrawParticle(Painter painter, Sprite[] sprites, int index, Vector2 source, float age)
    {
        float Random(int salt) => (2 * Curves.Scatter(index, salt)) - 1;

        float share = age / (Life * (0.85f + (0.15f * Random(1))));
        if (share is < 0 or >= 1)
        {
            return;
        }

        float fan = (index * 0.618f % 1) - 0.5f;
        var velocity = Curves.Direction(Heading + (Spread * fan)) * Speed * (0.75f + (0.3f * Random(2))) * new Vector2(1, Flatten);
        float travel = Drag == 0 ? age : (1 - MathF.Exp(-Drag * age)) / Drag;
        float fall = Gravity * (Drag == 0 ? age * age / 2 : (age - travel) / Drag);
        var at = source + (new Vector2(Random(3), Random(4)) * Area) + (velocity * travel) + new Vector2(0, fall);
        float rotation = PointsAhead ? Curves.AngleOf(velocity + new Vector2(0, Gravity * age)) : Spin * Random(5) * (age + 0.4f);
        float scale = Scale * (0.9f + (0.25f * Random(6))) * float.Lerp(1, EndScale, share) * Math.Min(1, 0.4f + (share * 8));
        sprites[index % sprites.Length].Draw(painter, at, age, scale, rotation, Math.Min(1, 3 * (1 - share)));
    }
}

/// <summary>The marks that pop up over a head.</summary>
public static class Signs
{
    public const string Alarm = "alarm";
    public const string Question = "question";
    public const string Idea = "idea";
    public const string Love = "heart";
    public const string Anger = "anger";
    public const string Yes = "tick";
    public const string No = "cross";
    public const string Asleep = "snooze";
}
