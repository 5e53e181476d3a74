/*
 * Mirrors a Body's place, shape and kind into an Aether body that stands at angle zero. A caller
 * must run BeforeStep ahead of the physics step and AfterStep behind it, for the first carries the
 * object's state in and the second carries a dynamic body's fall back out. Both convert between
 * screen pixels with y down and world units with y up. The last agreed place is kept between them,
 * so that a move made by code can be told from one made by physics.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using Native = nkast.Aether.Physics2D.Dynamics;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarnwick.Engine;

/// <summary>
/// The library's body behind a <see cref="Body"/>. Before each step it follows its object wherever the code has put
/// it; after the step a dynamic body puts its object where it has fallen.
/// </summary>
internal sealed class NativeBody
{
    // World units: nearer than this, the object has not been moved by the code.
    private const float Unmoved = 1e-5f;
    /// <summary>
    /// Largest change in any one matrix element that still keeps the built fixtures.
    /// </summary>
    private const float SameShape = 1e-4f;

    private readonly Body owner;
    private Matrix3x2 builtFor;
    private bool isBuilt;
    /// <summary>
    /// In world units, y up; BeforeStep moves the native body only when its object has left this
    /// point.
    /// </summary>
    private Vector2 place;
    private bool isPlaced;

    public NativeBody(Body owner, Native.World world, int id, Vector2 velocity)
    {
        this.owner = owner;
        Id = id;
        Of = world.CreateBody(NativeVector.Zero, 0, KindOf(owner.Kind));
        Of.Tag = this;
        Of.FixedRotation = true;
        // BeforeStep applies gravity itself as a force, which lets each body have its own
        // GravityScale.
        Of.IgnoreGravity = true;
        Of.SleepingAllowed = false;
        Of.LinearVelocity = ToNative(velocity);
    }

    /// <summary>The order in which the space met it, which orders its contacts.</summary>
    public int Id { get; }
    public Native.Body Of { get; }
    public Body Owner => owner;
    public GameObject GameObject => owner.GameObject;

    public Vector2 Velocity
    {
        get => FromNative(Of.LinearVelocity);
        set => Of.LinearVelocity = ToNative(value);
    }

    public static NativeVector ToNative(Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromNative(NativeVector v) => new(v.X, v.Y);

    public void BeforeStep(Vector2 gravity)
    {
        bool live = owner.IsLive;
        if (Of.Enabled != live)
        {
            Of.Enabled = live;
        }

        if (!live)
        {
            // Returning here leaves a force added while the object is off untaken, so it acts in
            // the first step after it is on again.
            return;
        }

        var kind = KindOf(owner.Kind);
        if (Of.BodyType != kind)
        {
            Of.BodyType = kind;
        }

        var toScreen = GameObject.ToScreen;
        // Turn and scale go into the fixtures' corners, since the body itself never rotates; a
        // turned or rescaled object therefore needs new fixtures.
        var shaping = Shaping(toScreen);
        if (!isBuilt || !Near(shaping, builtFor))
        {
            Build(shaping);
        }

        var now = UnitsOf(toScreen.Translation);
        if (!isPlaced || Vector2.DistanceSquared(now, place) > Unmoved * Unmoved)
        {
            Of.SetTransform(ToNative(now), 0);
            (place, isPlaced) = (now, true);
        }

        if (kind == Native.BodyType.Dynamic)
        {
            if (Of.Mass != owner.Mass)
            {
                Of.Mass = owner.Mass;
            }

            // Multiplying by mass makes the fall independent of it: gravity -10, scale 0.5 and
            // mass 2 give a force of -10, hence an acceleration of -5.
            Of.ApplyForce(ToNative((gravity * owner.GravityScale * owner.Mass) + owner.TakeForce()));
        }
    }

    public void AfterStep()
    {
        if (Of.BodyType != Native.BodyType.Dynamic || !Of.Enabled)
        {
            return;
        }

        var at = FromNative(Of.Position);
        GameObject.ScreenPosition = new(at.X * GameObject.PixelsPerUnit, -at.Y * GameObject.PixelsPerUnit);
        // Read back through the parents' transforms rather than taken from the body, so rounding
        // on the way is not mistaken for a move by code.
        place = UnitsOf(GameObject.ToScreen.Translation);
    }

    private static Native.BodyType KindOf(BodyKind kind) => kind switch
    {
        BodyKind.Dynamic => Native.BodyType.Dynamic,
        BodyKind.Moved => Native.BodyType.Kinematic,
        _ => Native.BodyType.Static,
    };

    private static Vector2 UnitsOf(Vector2 screen) =>
        new(screen.X / GameObject.PixelsPerUnit, -screen.Y / GameObject.PixelsPerUnit);

    /// <summary>The scale, mirror and turn of the object, as it acts on world units with y up.</summary>
    private static Matrix3x2 Shaping(Matrix3x2 toScreen) => new(toScreen.M11, -toScreen.M12, -toScreen.M21, toScreen.M22, 0, 0);

    private static bool Near(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) < SameShape && MathF.Abs(a.M12 - b.M12) < SameShape &&
        MathF.Abs(a.M21 - b.M21) < SameShape && MathF.Abs(a.M22 - b.M22) < SameShape;

    private void Build(Matrix3x2 shaping)
    {
        (builtFor, isBuilt) = (shaping, true);
        // Copied first, because removing a fixture changes the list being walked.
        foreach (var old in Of.FixtureList.ToArray())
        {
            Of.Remove(old);
        }

        float area = MathF.Abs(shaping.GetDeterminant());
        if (area < 1e-6f)
        {
            // Scaled to nothing, it meets nothing.
            return;
        }

        foreach (var shape in owner.Shapes)
        {
            var fixture = Of.CreateFixture(Made(shape, shaping, area));
            fixture.IsSensor = shape.IsTrigger;
        }

        if (Of.BodyType == Native.BodyType.Dynamic)
        {
            // Adding fixtures recomputes the mass from their density and area, so the owner's mass
            // is set again.
            Of.Mass = owner.Mass;
        }
    }

    private static Shape Made(BodyShape shape, Matrix3x2 shaping, float area)
    {
        var centre = Vector2.Transform(shape.Centre, shaping);
        if (shape.Radius > 0)
        {
            // A circle stays round under uneven scale and keeps its area in proportion: scale 4 by
            // 1 gives area 4 and doubles the radius.
            return new CircleShape(shape.Radius * MathF.Sqrt(area), 1) { Position = ToNative(centre) };
        }

        var half = shape.Size / 2;
        var corners = new Vertices(4);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)])
        {
            corners.Add(ToNative(Vector2.Transform(shape.Centre + corner, shaping)));
        }

        // A mirrored object reverses the order of its corners, and the polygon needs them
        // counter-clockwise.
        corners.ForceCounterClockWise();
        return new PolygonShape(corners, 1);
    }
}
