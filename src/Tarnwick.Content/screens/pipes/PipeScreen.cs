namespace Tarnwick.Content;

/// <summary>
/// A room of the maze. Every sequence of the hero that its <see cref="Junction"/> names is staged from the spots of its drawing:
/// "left" and "right", where he waits in a side pipe; "floor" and "ladder", under a shaft and the lowest rung in it;
/// "rung", "leftLip" and "rightLip" for a hole; and "landmark", which he looks at.
/// </summary>
public abstract class PipeScreen<TRules>(string file, float heroSize = 0.85f) : Screen<TRules>(file) where TRules : MazeRoom, new()
{
    /// <summary>How far past the edge of the picture one who crawls is out of sight, at size 1.</summary>
    private const float OutOfSight = 150;

    /// <summary>Seconds that the crawl in from a side takes, if it must keep time with something.</summary>
    protected virtual float? CrawlInTime => null;

    private Junction Junction => Maze.Rooms[Index];

    protected sealed override void Stage()
    {
        Floor = Footsteps.Metal;
        var hero = Puppet(Junction.HeroClip, Cast.Hero, at: "landmark", heroSize);
        foreach (var entry in Junction.Entries)
        {
            ComeIn(hero.Sequence(entry.Sequence), entry).ThenLoop(IdleAfter(entry.Sequence));
            Idle(hero.Sequence(IdleAfter(entry.Sequence), after: entry.Sequence), entry);
        }

        foreach (var move in Junction.Moves.Where(m => m.Sequence is not null))
        {
            var entry = Junction.Entries.First(e => e.Spot == move.Spot);
            GoOut(hero.Sequence(move.Sequence!, after: entry.Sequence), entry.From, move);
        }

        Furnish(hero);
    }

    /// <summary>The name of the loop in which the hero waits once he has come in.</summary>
    protected static string IdleAfter(string entrySequence) => $"{entrySequence}_idle";

    /// <summary>Stages what is the room's own. The hero's sequences are there to keep time by.</summary>
    protected abstract void Furnish(Clip hero);

    /// <summary>What he makes of the landmark, now and then while he waits.</summary>
    protected virtual void Regard(Act hero) => hero.Feel(Mood.Wonder).Wait(1.4f);

    /// <summary>What flies up from the floor when he lands or slides on it: water, unless the room's floor is dry.</summary>
    protected virtual Fx Underfoot => PipeMoves.Spray;

    /// <summary>The floor of a side pipe outside the picture. It is level unless the room says otherwise.</summary>
    protected virtual Vector2 Beyond(Side side) =>
        Place(SpotOn(side)) with { X = side == Side.Left ? -OutOfSight * heroSize : Viewport.Picture.Width + (OutOfSight * heroSize) };

    private static string SpotOn(Side side) => side == Side.Left ? "left" : "right";

    private Vector2 LipOn(Side side) => Place($"{SpotOn(side)}Lip");

    private Act ComeIn(Act hero, MazeEntry entry) => entry switch
    {
        { From: Side.Left or Side.Right } =>
            hero.PutAt(Beyond(entry.From)).To(Channel.Facing, entry.From == Side.Left ? 1 : -1).AllFours(0).ScurryTo(SpotOn(entry.From), CrawlInTime),
        { From: Side.Top, Cue: PipeCue.Land } => hero.To(Channel.Facing, FacingAt("floor")).DropOnto(Place("floor"), entry.Cue.Delay, Underfoot),
        _ => hero.To(Channel.Facing, FacingAt("rung")).Catch(Place("rung"), entry.From, entry.Cue.Delay),
    };

    private void Idle(Act hero, MazeEntry entry)
    {
        const float glance = 1.1f;
        float nod = hero.Get(Channel.Nod);
        Act Eye(Spot place) => hero.LookAt(place).To(Channel.Nod, nod, 0.25f);

        Eye("landmark").Wait(0.2f).Then(Regard).Feel(Mood.Puzzled).Each(Junction.Exits, (_, exit) => Eye(exit.Mark).Wait(glance))
            .Compose().Gaze(-0.15f, 0).Wait(glance).Gaze(Mood.Calm[Channel.GazeX], 0).Pose(0.3f, nod: nod).Wait(2 * glance);
        if (entry.From == Side.Bottom || entry.Cue == PipeCue.Grab)
        {
            hero.At(0).Pedal(hero.Sequence.Duration, 0.5f);
        }
    }

    private Act GoOut(Act hero, Side from, MazeMove move) => (move.Cue, move.To) switch
    {
        (PipeCue.WalkAndJump, _) => hero.ScurryTo("floor", PipeMoves.ApproachTime).Stand(PipeMoves.GetUpTime).JumpOut(Place("ladder")),
        (PipeCue.Jump, _) => hero.JumpOut(Place("ladder")),
        (PipeCue.LateSlide, _) => hero.SlipAndClimbOut(Place("rung"), move.Cue.Delay),
        (PipeCue.Slide, Side.Bottom) => hero.SlideDown(move.Cue.Delay),
        (PipeCue.Slide, _) => hero.BellySlideTo(Beyond(move.To), move.Cue.Delay, Underfoot),
        (PipeCue.Hang, _) => hero.Clamber(Place("rung"), LipOn(move.To), move.Cue.Delay).ScurryTo(Beyond(move.To)),
        (PipeCue.CrawlAfterTurning, _) => hero.BumpAndTurn().ScurryTo(Beyond(move.To)),
        (_, Side.Bottom) => hero.TumbleDown(LipOn(from), Place("rung").X),
        _ when from == Side.Top => hero.TurnTo(Beyond(move.To)).AllFours(0.25f).ScurryTo(Beyond(move.To)),
        _ when Junction.Exits.Any(e => e.Side == Side.Bottom) && from != move.To => hero.HopOver(LipOn(from), LipOn(move.To)).ScurryTo(Beyond(move.To)),
        _ => hero.ScurryTo(Beyond(move.To)),
    };
}
