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
    private const float LongestRecovery = 1800;
    private const string NotBuilt = "is not packaged";

    private static readonly string[] Chrome = ["PausePressImage", "PicHintImage", "BHintImage"];

    public void Run()
    {
        int[] starts = [.. Productions.Screens.Select(s => s.Index).Where(i => i >= 2)];
        for (int seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            var random = new Random(seed);
            int start = starts[random.Next(starts.Length)];
            List<string> script = [$"screen {start}"];
            try
            {
                Play(seed, start, random, script);
                Console.WriteLine($"seed {seed}: from screen {start}, {script.Count - 1} inputs, came through");
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                Console.WriteLine($"seed {seed}: from screen {start}, failed: {failure.GetType().Name}: {failure.Message}");
                Console.WriteLine($"# repeat with: tools/workbench play FILE --seed {seed}");
                script.ForEach(Console.WriteLine);
                throw new WorkbenchException($"the monkey's seed {seed} failed");
            }
        }
    }

    private static void Play(int seed, int start, Random random, List<string> script)
    {
        var game = Simulation.At(start, new SimulationOptions { Seed = seed });
        game.Recorder = script.Add;
        try
        {
            Play(game, random);
        }
        finally
        {
            game.RecordTheWait();
        }
    }

    private static void Play(Simulation game, Random random)
    {
        int start = game.Screen;
        var chapter = Chapter.Of(start);
        var watch = new Watch(game);

        // First some good play, so that the burst lands somewhere in the middle of a room.
        float warmUp = random.Next(0, 40);
        float begun = Seconds(game);
        game.SolveUntil(() => watch.Check() && (Seconds(game) - begun > warmUp || watch.ReachedEnd(chapter)), "the warm-up");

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
    private sealed class Watch(Simulation game)
    {
        private float lastLive;
        private int logRead;
        private bool wayOnNotBuilt;

        /// <returns>Always true, so that it can stand before a condition.</returns>
        public bool Check()
        {
            foreach (string line in game.Log.Skip(logRead))
            {
                if (line.Contains(NotBuilt, StringComparison.Ordinal))
                {
                    wayOnNotBuilt = true;
                }
                else if (line.StartsWith("error", StringComparison.Ordinal))
                {
                    throw new WorkbenchException($"the game logged: {line}");
                }
            }

            logRead = game.Log.Count;
            float now = Seconds(game);
            if (game.Marks.Any() || !game.Navigator.mDuringScreen)
            {
                lastLive = now;
            }
            else if (now - lastLive > StuckAfter)
            {
                throw new WorkbenchException($"nothing could be tapped on screen {game.Screen} for {StuckAfter} s");
            }

            return true;
        }

        /// <summary>The chapter is over, or the way on leads to a screen that is not built yet.</summary>
        public bool ReachedEnd(Chapter chapter) => wayOnNotBuilt || game.Game.playerData.general.lastScreenPlayed > chapter.LastScreen;
    }
}
