namespace Tarnwick.Workbench;

/// <summary>A thing to do in a chapter: the screen where it is done, what it needs, and what it taps there.</summary>
public sealed record Step(int Screen, string What)
{
    /// <summary>The records and items that make the step due, read from any screen; always, if not given.</summary>
    public Func<Simulation, bool> Needs { get; init; } = _ => true;

    /// <summary>What must show in the room for the step to be done now; read only there.</summary>
    public Func<Simulation, bool> Ready { get; init; } = _ => true;

    /// <summary>The step answers something that shows in the room, so it is never a reason to go there.</summary>
    public bool OnlyHere { get; init; }

    /// <summary>The marks to try in turn: the first that can be tapped is. None, or none that can, lets a frame pass.</summary>
    public Func<Simulation, string[]> Taps { get; init; } = _ => [];

    /// <summary>A move of its own in place of the taps, such as a turn of a game.</summary>
    public Action<Simulation>? Plays { get; init; }
}

/// <summary>A way from one screen to another, by the first of its marks that can be tapped, while it is open.</summary>
public sealed record Way(int From, int To, Func<Simulation, string[]> Marks)
{
    public Way(int from, int to, params string[] marks)
        : this(from, to, _ => marks)
    {
    }

    public Func<Simulation, bool> Open { get; init; } = _ => true;
}

/// <summary>
/// A chapter's solving as a chart of steps and of the ways between their screens. On each move it does the first step
/// that is due and ready where the hero is; failing that, it takes the way towards the nearest screen where a step is
/// due, the earlier step in the chart where two are as near.
/// </summary>
public abstract class Chart(IReadOnlyList<Step> steps, IReadOnlyList<Way> ways)
    : RoomSolver([.. steps.Select(step => step.Screen).Concat(ways.Select(way => way.From)).Distinct()])
{
    public sealed override void Move(Simulation game)
    {
        int here = game.Screen;
        if (steps.FirstOrDefault(step => step.Screen == here && step.Needs(game) && step.Ready(game)) is { } step)
        {
            if (step.Plays is { } play)
            {
                play(game);
            }
            else
            {
                TapFirst(game, step.Taps(game));
            }
        }
        else if (WayTowardsWork(game, here) is { } way)
        {
            TapFirst(game, way.Marks(game));
        }
    }

    /// <summary>The first way on a shortest walk to the nearest other screen where a step is due, over the ways open now.</summary>
    public Way? WayTowardsWork(Simulation game, int here)
    {
        Dictionary<int, (int Distance, Way First)> reached = [];
        Queue<(int Screen, int Distance, Way? First)> open = new([(here, 0, null)]);
        HashSet<int> seen = [here];
        while (open.TryDequeue(out var at))
        {
            foreach (var way in ways.Where(way => way.From == at.Screen && way.Open(game) && seen.Add(way.To)))
            {
                reached[way.To] = (at.Distance + 1, at.First ?? way);
                open.Enqueue((way.To, at.Distance + 1, at.First ?? way));
            }
        }

        var due = steps.Where(step => !step.OnlyHere && reached.ContainsKey(step.Screen) && step.Needs(game)).ToList();
        if (due.Count > 0)
        {
            return reached[due.MinBy(step => reached[step.Screen].Distance)!.Screen].First;
        }

        // With all done, on to the room that is not built yet where the built stretch ends, if a way leads there.
        return reached.Where(screen => Built.StretchEnds.Contains(screen.Key)).Select(screen => screen.Value).OrderBy(way => way.Distance).FirstOrDefault().First;
    }

    /// <summary>A step that taps the first of these marks that can be tapped.</summary>
    protected static Func<Simulation, string[]> Tap(params string[] marks) => _ => marks;
}
