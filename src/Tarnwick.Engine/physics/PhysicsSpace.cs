using nkast.Aether.Physics2D.Collision;
using Transform = nkast.Aether.Physics2D.Common.Transform;
using Native = nkast.Aether.Physics2D.Dynamics;

namespace Tarnwick.Engine;

/// <summary>
/// The physics of the bodies below this object. It steps at a fixed rate on game time, so that any run of frames
/// that adds up to the same time gives the same steps; the contacts of a step are told when the step is over.
/// </summary>
public sealed class PhysicsSpace : Component
{
    /// <summary>Seconds of game time in one physics step.</summary>
    public const float StepTime = 0.02f;

    // Frame lengths are single precision, so a step must not slip a frame for want of a microsecond.
    private const double Tolerance = 1e-6;

    private readonly Native.World world = new(nkast.Aether.Physics2D.Common.Vector2.Zero);
    private readonly List<NativeBody> bodies = [];
    private readonly Touches touches = new();
    private readonly Native.QueryReportFixtureDelegate overlapping;
    private Native.Fixture? probe;
    private double elapsed;
    private int nextId;

    public PhysicsSpace() => overlapping = Overlapping;

    /// <summary>World units a second a second, y up; each body takes its own share of it.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>The steps taken since the space started.</summary>
    public long Steps { get; private set; }

    protected internal override void Update()
    {
        elapsed += Time.Delta;
        long due = (long)Math.Floor((elapsed + Tolerance) / StepTime);
        while (Steps < due)
        {
            Step();
        }
    }

    internal NativeBody Adopt(Body body, Vector2 velocity)
    {
        var native = new NativeBody(body, world, nextId++, velocity);
        bodies.Add(native);
        return native;
    }

    internal void Forget(Body body)
    {
        int at = bodies.FindIndex(b => b.Owner == body);
        if (at >= 0)
        {
            world.Remove(bodies[at].Of);
            bodies.RemoveAt(at);
        }
    }

    private void Step()
    {
        foreach (var body in bodies)
        {
            body.BeforeStep(Gravity);
        }

        world.Step(StepTime);
        Steps++;
        foreach (var body in bodies)
        {
            body.AfterStep();
        }

        var head = world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact is { IsTouching: true, Enabled: true })
            {
                touches.Note(contact.FixtureA, contact.FixtureB);
            }
        }

        // The library lets a moved body meet only dynamic ones: the rest it is shown here.
        foreach (var body in bodies)
        {
            if (body.Of is { BodyType: Native.BodyType.Kinematic, Enabled: true })
            {
                body.Of.GetTransform(out Transform at);
                foreach (var fixture in body.Of.FixtureList)
                {
                    // Not the fixture's own bounds: the library leaves those behind when a body is put somewhere.
                    probe = fixture;
                    fixture.Shape.ComputeAABB(out var bounds, ref at, 0);
                    world.QueryAABB(overlapping, ref bounds);
                }
            }
        }

        probe = null;
        touches.Tell();
    }

    private bool Overlapping(Native.Fixture other)
    {
        var mine = probe!;
        if (other.Body != mine.Body && other.Body.BodyType != Native.BodyType.Dynamic)
        {
            mine.Body.GetTransform(out Transform at);
            other.Body.GetTransform(out Transform otherAt);
            if (Collision.TestOverlap(mine.Shape, 0, other.Shape, 0, ref at, ref otherAt))
            {
                touches.Note(mine, other);
            }
        }

        return true;
    }
}
