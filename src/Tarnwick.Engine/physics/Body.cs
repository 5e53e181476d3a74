namespace Tarnwick.Engine;

/// <summary>How a body moves.</summary>
public enum BodyKind
{
    /// <summary>Stays where its object is: floors, walls, triggers.</summary>
    Static,

    /// <summary>Goes wherever the code puts its object, pushes dynamic bodies aside, and still meets static ones.</summary>
    Moved,

    /// <summary>Falls, is pushed and carries its object along; code may still move its object directly.</summary>
    Dynamic,
}

/// <summary>
/// A body in the physics of the <see cref="PhysicsSpace"/> above it: solid shapes and triggers in its object's own
/// space, named to others by its object and so by the object's <see cref="GameObject.Tag"/>. While the object is off
/// the body meets nothing.
/// </summary>
public sealed class Body : Component
{
    private readonly List<BodyShape> shapes = [];
    private Vector2 velocity;
    private Vector2 force;
    private PhysicsSpace? space;

    public BodyKind Kind { get; set; }

    /// <summary>Kilograms; with the forces it fixes how fast a dynamic body answers.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>How much of the space's gravity pulls a dynamic body; 0 lets it float.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>World units a second, y up. Only a dynamic body has one of its own.</summary>
    public Vector2 Velocity
    {
        get => Native?.Velocity ?? velocity;
        set
        {
            MustBeDynamic();
            velocity = value;
            Native?.Velocity = value;
        }
    }

    /// <summary>A solid contact with another body's solid shape began; the other's object is named.</summary>
    public Signal<GameObject> ContactBegan { get; } = new();

    /// <summary>A solid contact ended, also because one of the two was switched off.</summary>
    public Signal<GameObject> ContactEnded { get; } = new();

    /// <summary>This body and another met where one of them has a trigger.</summary>
    public Signal<GameObject> TriggerEntered { get; } = new();

    internal IReadOnlyList<BodyShape> Shapes => shapes;
    internal NativeBody? Native { get; private set; }

    /// <summary>Adds a solid box, or a trigger, of <paramref name="size"/> world units centred at <paramref name="centre"/> of the object.</summary>
    public Body Box(Vector2 size, Vector2 centre = default, bool trigger = false) => With(new BodyShape(size, 0, centre, trigger));

    /// <summary>Adds a solid box, or a trigger, over a rectangle in the object's own pixels, such as a drawn picture's.</summary>
    public Body BoxOver(Box pixels, bool trigger = false) =>
        Box(pixels.Size / GameObject.PixelsPerUnit, new Vector2(pixels.Center.X, -pixels.Center.Y) / GameObject.PixelsPerUnit, trigger);

    /// <summary>Adds a solid circle, or a trigger.</summary>
    public Body Circle(float radius, Vector2 centre = default, bool trigger = false) => With(new BodyShape(Vector2.Zero, radius, centre, trigger));

    /// <summary>Pushes a dynamic body with <paramref name="newtons"/> during the next physics step only, however many frames pass before it.</summary>
    public void AddForceForOneStep(Vector2 newtons)
    {
        MustBeDynamic();
        force += newtons;
    }

    protected internal override void Start()
    {
        for (var above = GameObject; above is not null; above = above.Parent)
        {
            if (above.TryGet<PhysicsSpace>() is { } found)
            {
                space = found;
                Native = found.Adopt(this, velocity);
                return;
            }
        }

        throw new MissingContentException($"physics space above '{Name}'");
    }

    protected internal override void OnDestroy() => space?.Forget(this);

    /// <summary>The force of the next step, which it then forgets.</summary>
    internal Vector2 TakeForce()
    {
        var taken = force;
        force = Vector2.Zero;
        return taken;
    }

    private void MustBeDynamic()
    {
        if (Kind != BodyKind.Dynamic)
        {
            throw new InvalidOperationException($"'{Name}' is not dynamic, and goes where its object goes");
        }
    }

    private Body With(BodyShape shape)
    {
        if (HasStarted)
        {
            throw new InvalidOperationException($"the shapes of '{Name}' are given before it starts");
        }

        shapes.Add(shape);
        return this;
    }
}

/// <summary>A box (a size) or a circle (a radius) in its object's own world units, y up.</summary>
internal readonly record struct BodyShape(Vector2 Size, float Radius, Vector2 Centre, bool IsTrigger);
