/*
 * Plays a whole small level through the physics engine at two frame rates, to check that walking,
 * jumping, bouncing and winning work together. The constructor builds the blocks, Bird places the
 * hero with its timed keys, and Play steps the world until the hero wins or the time is up. Hopper
 * acts on due keys in Update, while its Body's contact and trigger events record what it met and
 * set WonAt.
 */
namespace Tarnwick.Tests;

/// <summary>A level in miniature, played by recorded keys: a floor, a step to jump, a spring and the goal on a ledge that only the spring reaches.</summary>
public class PhysicsLevelTests : Bench
{
    public PhysicsLevelTests()
    {
        Thing.Add<PhysicsSpace>();
        Block("floor", "floor", new(0, -2.5f), new(16, 1));
        Block("step", "floor", new(-2, -1.5f), new(1.5f, 1));
        Block("spring", "spring", new(2, -1.85f), new(1, 0.3f));
        // The bird's centre must rise from -1.75 to 0.25 to stand here. The jump's 11 m/s lifts it
        // about 1.5 units, too little; the spring's 260 N for 0.02 s on 0.4 kg gives 13 m/s and
        // about 2.1.
        Block("ledge", "floor", new(4, -0.25f), new(3, 0.5f));
        Block("goal", "goal", new(5, 0.5f), new(0.6f, 1), trigger: true);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 25f)]
    public void RecordedKeysJumpTheStepAndRideTheSpringToTheGoal(float frame)
    {
        var bird = Bird((0.5f, "right"), (0.95f, "up"));

        Play(frame, seconds: 6, bird);

        Assert.Equal("floor floor floor spring floor goal", string.Join(' ', bird.Met));
        // The bird's right edge touches the goal's left edge at 4.7 when its centre is at 4.45:
        // 9.45 units at 3 a second, begun at 0.5 s, end at about 3.65 s.
        Assert.InRange(bird.WonAt!.Value, 3.4, 4);
        Assert.Equal(4.45f, bird.GameObject.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void WithoutAJumpTheStepStopsTheBird()
    {
        var bird = Bird((0.5f, "right"));

        Play(1 / 60f, seconds: 8, bird);

        Assert.Null(bird.WonAt);
        // The step's left face is at -2.75 and the bird is half a unit wide, so its centre stops
        // at -3.
        Assert.Equal(-3, bird.GameObject.LocalPosition.X, 0.1f);
    }

    private void Block(string name, string tag, Vector2 at, Vector2 size, bool trigger = false) =>
        new GameObject(name, Thing) { Tag = tag, LocalPosition = at }.Add(new Body()).Box(size, trigger: trigger);

    private Hopper Bird(params (float At, string Key)[] keys)
    {
        var bird = new GameObject("bird", Thing) { Tag = "bird", LocalPosition = new(-5, -1.75f) };
        bird.Add(new Body { Kind = BodyKind.Dynamic, Mass = 0.4f, GravityScale = 4 }).Box(new(0.5f, 0.5f));
        return bird.Add(new Hopper(keys));
    }

    private void Play(float frame, float seconds, Hopper bird)
    {
        while (World.Time.Now < seconds && bird.WonAt is null)
        {
            World.Step(frame);
        }
    }

    /// <summary>The rules of a platformer's hero in brief: walk by moving the object, jump once until it lands, bounce on springs.</summary>
    private sealed class Hopper((float At, string Key)[] keys) : Component
    {
        private Body body = null!;
        private bool walking;
        private bool jumping;
        private int next;

        public List<string> Met { get; } = [];
        public double? WonAt { get; private set; }

        protected override void Start()
        {
            body = GameObject.Get<Body>();
            body.ContactBegan.Add(Landed);
            body.TriggerEntered.Add(Entered);
        }

        protected override void Update()
        {
            // Keys must be listed in order of time, since the loop stops at the first one not yet
            // due. A jump key that falls due in mid-air is used up, not kept for the landing.
            for (; next < keys.Length && keys[next].At <= Time.Now; next++)
            {
                if (keys[next].Key == "right")
                {
                    walking = true;
                }
                else if (!jumping)
                {
                    jumping = true;
                    body.AddForceForOneStep(new(0, 220));
                }
            }

            if (walking && WonAt is null)
            {
                GameObject.LocalPosition += new Vector2(3 * Time.Delta, 0);
            }
        }

        private void Landed(GameObject other)
        {
            Met.Add(other.Tag);
            // A spring counts as a new jump, so the jump key stays dead until the next contact
            // with something else.
            jumping = other.Tag == "spring";
            if (jumping)
            {
                body.AddForceForOneStep(new(0, 260));
            }
        }

        private void Entered(GameObject other)
        {
            Met.Add(other.Tag);
            WonAt = Time.Now;
            body.Velocity = Vector2.Zero;
            body.GravityScale = 0;
        }
    }
}
