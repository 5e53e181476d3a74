/*
 * Checks the physics engine through what a game sees of it: positions, velocities and the events
 * of contacts and triggers. Floor and Solid build bodies and pass them to Watch, which notes their
 * events as short words; Run and Until step the world, and Happened then compares the words noted
 * since the last check. Tests that compare frame rates make further instances of this class, each
 * a game whose clock and step count begin anew.
 */
namespace Tarnwick.Tests;

public class PhysicsTests : Bench
{
    private const float BirdMass = 0.4f;
    private const float BirdGravity = 4;

    public PhysicsTests() => Space = Thing.Add<PhysicsSpace>();

    private PhysicsSpace Space { get; }

    [Fact]
    public void ADroppedBodyComesToRestOnTheFloorWithOneContact()
    {
        // A floor drawn 150 pixels below its object's place: 2 units down in all.
        var floor = new GameObject("floor", Thing) { Tag = "floor", LocalPosition = new(0, -0.5f) };
        // The box is in pixels with y downwards, 100 to a unit: 12 units wide and 1 high, with its
        // top at -1.5. The ball, half a unit tall, therefore rests at -1.25.
        Watch(floor.Add(new Body()).BoxOver(new(-600, 100, 1200, 100)), "floor");
        var ball = Solid("ball", new(0, 2));

        Run(3);

        Happened("floor+ball ball+floor");
        Assert.Equal(-1.25f, ball.GameObject.LocalPosition.Y, 0.02f);
        Assert.Equal(0, ball.Velocity.Length(), 0.01f);

        // Walking it by its object, and turning it about, keeps the one contact.
        var walker = ball.GameObject.Add(new Mover(new(3, 0)));
        // Each turn walks 0.9 units and the next walks back, so the ball stays over the floor and
        // six turns end where they began.
        for (int turn = 0; turn < 6; turn++)
        {
            Run(0.3f);
            ball.GameObject.Scale = new(-ball.GameObject.Scale.X, 1);
            walker.Velocity = -walker.Velocity;
        }

        // Neither the moves nor the mirrored shape may end the contact and begin it again: that
        // would note new words here.
        Happened("");
        Assert.Equal(-1.25f, ball.GameObject.LocalPosition.Y, 0.02f);
    }

    [Fact]
    public void ATriggerNamesWhoEnteredItAndABodyCanAnswerBothItsTriggerAndItsSolidShape()
    {
        var sign = new GameObject("sign", Thing) { Tag = "electricity", LocalPosition = new(0, 0) };
        Watch(sign.Add(new Body()).Box(new(2, 0.5f), trigger: true), "sign");
        var button = new GameObject("button", Thing) { Tag = "button", LocalPosition = new(0, -2) };
        // The trigger reaches 0.2 above the solid top, from -1.5 to -1.3, so a falling bird enters
        // it before it lands. The expected order below rests on this.
        Watch(button.Add(new Body()).Box(new(4, 1)).Box(new(4, 1.4f), trigger: true), "button");
        Solid("bird", new(0, 2));

        Run(3);

        Happened("sign>bird bird>electricity button>bird bird>button button+bird bird+button");
    }

    [Fact]
    public void AForceForOneStepLiftsTheSameEveryTimeWhateverTheFrames()
    {
        var flights = new List<Dictionary<long, float>>();
        foreach (var frames in (Func<float>[])[() => 1 / 60f, () => 1 / 25f, Uneven(7)])
        {
            var game = new PhysicsTests();
            game.Floor("floor", y: -2);
            var bird = game.Solid("bird", new(0, -1.25f), BirdMass, BirdGravity);
            foreach (float moment in (float[])[1, 2.3f, 3.9f])
            {
                game.Until(moment, frames);
                float rest = bird.GameObject.LocalPosition.Y;
                bird.AddForceForOneStep(new(0, 220));
                // The push acts in the next step, which gets key 0. Counting from there lines up
                // flights that begin at different moments.
                long pushed = game.Space.Steps + 1;
                var flight = new Dictionary<long, float>();
                game.Until(moment + 1, frames, () => flight[game.Space.Steps - pushed] = bird.GameObject.LocalPosition.Y - rest);
                // Up and down again takes about 0.56 s, so after a second the bird must be back at
                // the height it left.
                Assert.Equal(0, flight[flight.Keys.Max()], 1e-3f);
                flights.Add(flight);
            }
        }

        // 220 N for 0.02 s on 0.4 kg is 11 m/s up, against four times the earth's gravity.
        Assert.InRange(flights[0].Values.Max(), 1.4f, 1.6f);
        foreach (var flight in flights.Skip(1))
        {
            // Longer frames hold several steps of 0.02 s and record only the last, so only steps
            // that both flights saw are compared.
            Assert.All(flight.Where(f => flights[0].ContainsKey(f.Key)), f => Assert.Equal(flights[0][f.Key], f.Value, 1e-3f));
        }
    }

    [Fact]
    public void TheSameGameTimeGivesTheSameTrajectoryAtEveryStepWhateverTheFrames()
    {
        var runs = new List<Dictionary<long, Vector2>>();
        foreach (var frames in (Func<float>[])[() => 1 / 60f, () => 1 / 25f, Uneven(3), Uneven(11)])
        {
            var game = new PhysicsTests();
            game.Floor("floor", y: -2);
            game.Floor("step", y: -1.5f, x: 2, width: 1);
            var bird = game.Solid("bird", new(0, 1), BirdMass, BirdGravity);
            // This gives 3 m/s to the right and 9 m/s up, towards the step at x 2, so that the
            // compared path holds a collision and not just free fall.
            bird.AddForceForOneStep(new(60, 180));
            var run = new Dictionary<long, Vector2>();
            game.Until(2, frames, () => run[game.Space.Steps] = bird.GameObject.LocalPosition);
            runs.Add(run);
        }

        // Two seconds in steps of 0.02 s make 100.
        Assert.Equal(100, runs[0].Keys.Max());
        foreach (var run in runs.Skip(1))
        {
            Assert.Equal(runs[0].Keys.Max(), run.Keys.Max());
            // No tolerance here: the runs start alike, so their positions must be equal to the
            // last bit.
            Assert.All(run.Where(r => runs[0].ContainsKey(r.Key)), r => Assert.Equal(runs[0][r.Key], r.Value));
        }
    }

    [Fact]
    public void APlatformMovedByCodeCarriesTheBodyParentedToItAndTellsOfTheirContact()
    {
        var platform = new GameObject("platform", Thing) { Tag = "elevator", LocalPosition = new(0, -2) };
        Watch(platform.Add(new Body { Kind = BodyKind.Moved }).Box(new(3, 0.5f)), "platform");
        Floor("ground", y: -6, width: 30);
        var bird = Solid("bird", new(0, 0), BirdMass, BirdGravity);
        // Parenting happens inside the contact event. Keeping the screen position stops the bird
        // from jumping as its local position changes from the world's terms to the platform's.
        bird.ContactBegan.Add(other => bird.GameObject.SetParent(other.Tag == "elevator" ? other : Thing, keepScreenPosition: true));
        bird.ContactEnded.Add(other => bird.GameObject.SetParent(Thing, keepScreenPosition: true));
        Run(1);
        Happened("platform+bird bird+elevator");
        Assert.Same(platform, bird.GameObject.Parent);
        // From here on this height is relative to the platform, so it must stay the same while the
        // platform rises, slides and sinks.
        float riding = bird.GameObject.LocalPosition.Y;

        var mover = platform.Add(new Mover(new(0, 1.5f)));
        Run(1);
        mover.Velocity = new(-2, 0);
        Run(1);
        mover.Velocity = new(0, -1.5f);
        Run(1);

        Happened("");
        Assert.Equal(new(-2, -2), platform.LocalPosition, new Near(1e-3f));
        Assert.Equal(riding, bird.GameObject.LocalPosition.Y, 0.01f);
        Assert.Equal(-2, bird.GameObject.ScreenPosition.X / GameObject.PixelsPerUnit, 0.01f);

        mover.Velocity = Vector2.Zero;
        // At 5 m/s to the left and 11 m/s up the bird clears the platform's edge before it comes
        // down, and falls on to the ground.
        bird.AddForceForOneStep(new(-100, 220));
        Run(1.5f);
        Happened("platform-bird bird-elevator ground+bird bird+floor");
        Assert.Same(Thing, bird.GameObject.Parent);
    }

    [Fact]
    public void ABodyMovedByCodeMeetsStaticWallsThatTheLibraryAloneWouldNotShowIt()
    {
        foreach (float x in (float[])[-3, 3])
        {
            var wall = new GameObject($"wall{x}", Thing) { Tag = "wall", LocalPosition = new(x, 0) };
            wall.Add(new Body()).Box(new(0.2f, 2));
        }

        // Its shape lies to one side, and is mirrored when it turns: the jump keeps it in place.
        var spider = new GameObject("spider", Thing) { LocalPosition = new(-1, 0) };
        // The shape's centre lies at the object's x plus its Scale.X, here -1 + 1 = 0; mirrored,
        // it lies one unit to the left instead.
        spider.Add(new Body { Kind = BodyKind.Moved }).Box(new(0.5f, 0.5f), centre: new(1, 0));
        var crawl = spider.Add(new Mover(new(-3, 0)));
        var turns = new List<float>();
        spider.Get<Body>().ContactBegan.Add(wall =>
        {
            turns.Add(MathF.Round(wall.LocalPosition.X));
            crawl.Velocity = -crawl.Velocity;
            spider.Scale = new(-spider.Scale.X, 1);
            // Mirroring shifts the shape by 2 units and this undoes it. At the left wall the
            // object goes from -3.65 to -1.65 while the shape stays at -2.65.
            spider.LocalPosition += new Vector2(crawl.Velocity.X > 0 ? 2 : -2, 0);
        });

        // The walls' inner faces are at 2.9 either way, so the shape touches with its centre at
        // 2.65. The limit leaves 0.1 for overshoot, two frames of travel.
        Until(8, () => 1 / 60f, () => Assert.InRange(spider.LocalPosition.X + spider.Scale.X, -2.75f, 2.75f));

        // Alternating walls show that turning on the spot does not count as meeting the same wall
        // again. A fifth turn falls due at about 7.95 s, too near the end to rely on.
        Assert.Equal([-3, 3, -3, 3], turns.Take(4));
    }

    [Fact]
    public void ASwitchedOffObjectMeetsNothingAndItsContactsEnd()
    {
        var shelf = Floor("shelf", y: 0);
        Floor("floor", y: -3);
        var ball = Solid("ball", new(0, 1));
        Run(1);
        Happened("shelf+ball ball+floor");

        shelf.GameObject.SetActive(false);
        Run(2);
        Happened("shelf-ball ball-floor floor+ball ball+floor");
        Assert.Equal(-2.25f, ball.GameObject.LocalPosition.Y, 0.02f);

        shelf.GameObject.SetActive(true);
        ball.GameObject.SetActive(false);
        Run(1);
        Happened("floor-ball ball-floor");
        // While switched off, the ball is not moved by gravity, nor by the shelf that came back
        // above it.
        Assert.Equal(-2.25f, ball.GameObject.LocalPosition.Y, 0.02f);

        ball.GameObject.LocalPosition = new(0, 1);
        ball.GameObject.SetActive(true);
        Run(1);
        Happened("shelf+ball ball+floor");
    }

    [Fact]
    public void WithoutGravityABodyHoldsTheVelocityItIsGiven()
    {
        var bird = Solid("bird", new(0, 0), BirdMass, BirdGravity);
        Run(0.3f);
        // Four times the earth's gravity for 0.3 s gives nearly 12 m/s downwards.
        Assert.True(bird.Velocity.Y < -10, $"it falls at {bird.Velocity.Y}");

        bird.Velocity = Vector2.Zero;
        bird.GravityScale = 0;
        var held = bird.GameObject.LocalPosition;
        Run(1);
        Assert.Equal(held, bird.GameObject.LocalPosition);

        bird.Velocity = new(1, 0);
        Run(1);
        Assert.Equal(held + new Vector2(1, 0), bird.GameObject.LocalPosition, new Near(1e-3f));
        var floor = Floor("floor", y: -2);
        // The floor's Body was given no Kind, and such a body refuses both a velocity and a force
        // rather than ignoring them.
        Assert.Throws<InvalidOperationException>(() => floor.Velocity = Vector2.One);
        Assert.Throws<InvalidOperationException>(() => floor.AddForceForOneStep(Vector2.One));
    }

    [Fact]
    public void AReparentedBodyKeepsItsPlaceInTheWorldAndItsMotion()
    {
        var cage = new GameObject("cage", Thing) { LocalPosition = new(5, 3) };
        var falling = Solid("falling", new(-1, 0), BirdMass, BirdGravity);
        // The twin falls from the same height and is never reparented, so it shows what the
        // other's motion should be.
        var twin = Solid("twin", new(1, 0), BirdMass, BirdGravity);
        Run(0.3f);

        var before = falling.GameObject.ScreenPosition;
        falling.GameObject.SetParent(cage, keepScreenPosition: true);
        Assert.Equal(before, falling.GameObject.ScreenPosition, new Near(1e-3f));
        Run(0.3f);
        falling.GameObject.SetParent(Thing, keepScreenPosition: true);
        Run(0.3f);

        Assert.Equal(twin.GameObject.LocalPosition.Y, falling.GameObject.LocalPosition.Y, 1e-4f);
        Assert.Equal(twin.Velocity, falling.Velocity);
    }

    /// <summary>Frame lengths as a busy machine gives them, from two thousandths to a tenth of a second.</summary>
    private static Func<float> Uneven(int seed)
    {
        // A fixed seed makes a failing run repeatable; each call of the returned function draws
        // the next length.
        var random = new Random(seed);
        return () => 0.002f + (0.1f * random.NextSingle());
    }

    private Body Floor(string name, float y, float x = 0, float width = 12)
    {
        // The tag is "floor" whatever the name, so a floor notes its own events under its name but
        // appears as "floor" in those of others.
        var floor = new GameObject(name, Thing) { Tag = "floor", LocalPosition = new(x, y) };
        return Watch(floor.Add(new Body()).Box(new(width, 1)), name);
    }

    private Body Solid(string name, Vector2 at, float mass = 1, float gravity = 1)
    {
        var thing = new GameObject(name, Thing) { Tag = name, LocalPosition = at };
        return Watch(thing.Add(new Body { Kind = BodyKind.Dynamic, Mass = mass, GravityScale = gravity }).Box(new(0.5f, 0.5f)), name);
    }

    private Body Watch(Body body, string name)
    {
        // Words read "own name, sign, other's tag": + for a contact begun, - for one ended, > for
        // a trigger entered. A contact of two watched bodies is noted twice, once from each side.
        body.ContactBegan.Add(other => Note($"{name}+{other.Tag}"));
        body.ContactEnded.Add(other => Note($"{name}-{other.Tag}"));
        body.TriggerEntered.Add(other => Note($"{name}>{other.Tag}"));
        return body;
    }

    private void Run(float seconds) => Until(World.Time.Since(0) + seconds, () => 1 / 60f);

    /// <summary>Frames of the given lengths until the game time is reached.</summary>
    private void Until(double moment, Func<float> frame, Action? afterEach = null)
    {
        // The last frame is cut short to end at the moment itself. The small margin keeps a
        // rounding remainder from the cast to float from causing one more, nearly empty frame.
        while (World.Time.Now < moment - 1e-6)
        {
            World.Step(Math.Min(frame(), (float)(moment - World.Time.Now)));
            afterEach?.Invoke();
        }
    }

    /// <summary>Moves its object at a steady speed, as an elevator or a spider does.</summary>
    private sealed class Mover(Vector2 velocity) : Component
    {
        public Vector2 Velocity { get; set; } = velocity;

        protected override void Update() => GameObject.LocalPosition += Velocity * Time.Delta;
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must have equal hashes, and nearness cannot be hashed, so
        /// all share one.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
