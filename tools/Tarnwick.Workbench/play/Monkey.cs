using System.Diagnostics;

namespace Tarnwick.Workbench;

/// <summary>
/// Plays badly, from points all along the walkthrough: taps on whatever is live at any moment of an animation, double
/// clicks, stray drags, the back key, hints, pause and the main menu. After each burst the solvers must still reach the
/// end of the chapter. A failure names its seed and prints a play script that repeats it.
/// </summary>
internal sealed class Monkey(int seeds, int firstSeed)
{
    /// <summary>Game time in which a room that shows nothing to tap counts as stuck.</summary>
    private const float StuckAfter = 60;

    /// <summary>Game time without an input after which the solvers count as lost: nothing in the game is that long, the end movie's 149 s the longest.</summary>
    private const float IdleSolverAfter = 180;
    /// <summary>Game time for the solvers to finish the chapter after a burst: enough to play a chapter's card from the desert to the end, as a burst on the menu may choose.</summary>
    private const float LongestRecovery = 3600;

    private static readonly string[] Chrome = ["PausePressImage", "PicHintImage", "BHintImage"];

    /// <summary>The first room, and the saved screens from which the chapters page goes on with what it restores. A burst begins on the way from one of them.</summary>
    private static readonly IReadOnlyList<int> Starts = Built.Starts;

    private static readonly int FirstRoom = Starts[0];

    /// <summary>
    /// Plays the seeds side by side, each in a process of its own (a world is not safe to share between threads), and reports
    /// them in order; the first that fails is printed with its script.
    /// </summary>
    public void Run()
    {
        if (seeds == 1)
        {
            var (line, script) = RunOne(firstSeed);
            Console.WriteLine(line);
            script?.ForEach(Console.WriteLine);
            if (script is not null)
            {
                throw new WorkbenchException($"the monkey failed: {line}");
            }

            return;
        }

        var outcomes = new (int Code, string Output)[seeds];
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, n => outcomes[n] = RunAlone(firstSeed + n));
        var failures = outcomes.Where(o => o.Code != 0).ToList();
        foreach (var (_, output) in outcomes)
        {
            Console.Write(failures.Count > 0 && output == failures[0].Output ? output : output.Split('\n')[0] + '\n');
        }

        if (failures.Count > 0)
        {
            throw new WorkbenchException($"the monkey failed on {failures.Count} of {seeds} seeds; the script above repeats the first");
        }
    }

    /// <summary>Runs one seed in a workbench of its own.</summary>
    private static (int Code, string Output) RunAlone(int seed)
    {
        string host = Environment.ProcessPath ?? throw new WorkbenchException("cannot find the workbench to start");
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Monkey).Assembly.Location);
        }

        foreach (string argument in (string[])["monkey", "--seeds", "1", "--first-seed", $"{seed}"])
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output + errors.Result);
    }

    /// <returns>A line that says how it went, and the script that repeats a failure.</returns>
    private static (string Line, List<string>? Script) RunOne(int seed)
    {
        var random = new Random(seed);
        int checkpoint = Starts[random.Next(Starts.Count)];
        List<string> script = [$"# repeat with: tools/workbench play FILE --seed {seed}", checkpoint == FirstRoom ? $"screen {FirstRoom}" : $"resume {checkpoint}"];
        int? burstAt = null;
        try
        {
            var options = new SimulationOptions { Seed = seed };
            var game = checkpoint == FirstRoom ? Simulation.At(FirstRoom, options) : Simulation.Resume(checkpoint, options);
            game.Recorder = script.Add;
            try
            {
                Play(game, random, () => script.Count, screen => burstAt = screen);
            }
            finally
            {
                game.RecordTheWait();
            }

            return ($"seed {seed}: from {checkpoint}, a burst on screen {burstAt}, {script.Count - 2} inputs, came through", null);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return ($"seed {seed}: from {checkpoint}, a burst on screen {burstAt}, failed: {failure.GetType().Name}: {failure.Message}", script);
        }
    }

    private static void Play(Simulation game, Random random, Func<int> inputs, Action<int> burstBegins)
    {
        var chapter = Chapter.Of(game.Screen);
        var watch = new Watch(game, inputs);

        // First some good play, so that the burst lands somewhere along the walkthrough, often in the middle of a room.
        float warmUp = random.Next(0, 150);
        float begun = Seconds(game);
        game.SolveUntil(() => watch.Check() && (Seconds(game) - begun > warmUp || watch.ReachedEnd(chapter)), "the warm-up", LongestRecovery);

        burstBegins(game.Screen);
        for (int action = random.Next(15, 60); action > 0; action--)
        {
            Misbehave(game, random);
            watch.Check();
        }

        game.SolveUntil(() => watch.Check() && watch.ReachedEnd(chapter), $"the end of chapter {chapter.Number}", LongestRecovery);
    }

    /// <summary>One thing that a careless player does.</summary>
    private static void Misbehave(Simulation game, Random random)
    {
        var live = game.Tappable.ToList();
        switch (random.Next(10))
        {
            case < 4 when live.Count > 0:
                game.Tap(PointIn(live[random.Next(live.Count)], random));
                break;
            case 4 when live.Count > 0:
                var twice = PointIn(live[random.Next(live.Count)], random);
                game.Tap(twice).Tap(twice);
                break;
            case 5:
                game.Drag(RandomPoint(random), RandomPoint(random), RandomPoint(random));
                break;
            case 6:
                game.Press(Key.Back);
                break;
            case 7 when Chrome.FirstOrDefault(game.CanTap) is { } button:
                game.Tap(button);
                break;
            case 8 when random.Next(6) == 0 && game.CanTap("PausePressImage"):
                game.Tap("PausePressImage").Wait(0.6f);
                if (game.CanTap("MenuButton"))
                {
                    game.Tap("MenuButton");
                }

                break;
            default:
                game.Wait((float)random.NextDouble() * 2);
                break;
        }
    }

    private static Vector2 PointIn(Image image, Random random) =>
        Vector2.Transform(image.Rect.At((float)random.NextDouble(), (float)random.NextDouble()), image.GameObject.ToScreen);

    /// <summary>Time on the simulated clock, which runs on while the game is paused.</summary>
    private static float Seconds(Simulation game) => game.World.Time.Frame * Simulation.FrameTime;

    private static Vector2 RandomPoint(Random random) => new((float)random.NextDouble() * Viewport.Picture.Width, (float)random.NextDouble() * Viewport.Picture.Height);

    /// <summary>Watches the game for what must never happen, frame by frame.</summary>
    /// <param name="inputs">How many inputs have been made so far.</param>
    private sealed class Watch(Simulation game, Func<int> inputs)
    {
        private float lastLive, lastInput;
        private int logRead, inputsSeen;
        private bool wayOnNotBuilt, sawTheEnd;

        /// <returns>Always true, so that it can stand before a condition.</returns>
        public bool Check()
        {
            for (; logRead < game.Log.Count; logRead++)
            {
                string line = game.Log[logRead];
                if (Built.IsAStretchEnd(line))
                {
                    wayOnNotBuilt = true;
                }
                else if (line.StartsWith("error", StringComparison.Ordinal) && !Built.IsTurnedBackOnTheMenu(game.Log, logRead))
                {
                    throw new WorkbenchException($"the game logged: {line}");
                }
            }

            sawTheEnd |= game.Screen == Walk.EndMovieScreen;
            float now = Seconds(game);
            if (inputs() != inputsSeen)
            {
                (inputsSeen, lastInput) = (inputs(), now);
            }
            else if (now - lastInput > IdleSolverAfter)
            {
                throw new WorkbenchException($"the solvers found nothing to do on screen {game.Screen} for {IdleSolverAfter} s");
            }

            if (game.HasMarks || !game.Navigator.mDuringScreen)
            {
                lastLive = now;
            }
            else if (now - lastLive > StuckAfter)
            {
                throw new WorkbenchException($"nothing could be tapped on screen {game.Screen} for {StuckAfter} s");
            }

            return true;
        }

        /// <summary>The chapter is over, or the way on leads to the first room that is not built yet. Any other screen that is not packaged is a failure.</summary>
        public bool ReachedEnd(Chapter chapter) => wayOnNotBuilt || (sawTheEnd && game.Screen == 0) || game.Game.playerData.general.lastScreenPlayed > chapter.LastScreen;
    }
}
