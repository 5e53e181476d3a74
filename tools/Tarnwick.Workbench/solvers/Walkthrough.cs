namespace Tarnwick.Workbench;

/// <summary>Knows the way through some screens. It keeps no memory, so it can take over from anywhere: it reads the game, and only taps.</summary>
public abstract class RoomSolver(params int[] screens)
{
    public IReadOnlyList<int> Screens => screens;

    /// <summary>Makes the next move; called whenever there is a mark to tap. Doing nothing lets a frame pass.</summary>
    public abstract void Move(Simulation game);

    /// <summary>Taps the first of these that can be tapped, if any.</summary>
    protected static void TapFirst(Simulation game, params string[] marks)
    {
        if (marks.FirstOrDefault(game.CanTap) is { } mark)
        {
            game.Tap(mark);
        }
    }
}

/// <summary>Plays the game with the solvers of this assembly.</summary>
public static class Walkthrough
{
    private const float LongestGame = 3600;
    private const float LongestVisit = 600;

    private static readonly Dictionary<int, RoomSolver> Solvers = typeof(RoomSolver).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && t.IsAssignableTo(typeof(RoomSolver))).Select(t => (RoomSolver)Activator.CreateInstance(t)!)
        .SelectMany(solver => solver.Screens.Select(screen => (screen, solver))).ToDictionary();

    extension(Simulation game)
    {
        public Simulation SolveTo(int screen) => game.SolveUntil(() => game.Screen == screen && game.IsOnScreen, $"screen {screen}", LongestGame);

        /// <summary>Plays until the present screen finishes; the curtain is then about to close.</summary>
        public Simulation SolveScreen() => game.SolveUntil(() => !game.Navigator.mDuringScreen, "the screen to finish");

        public Simulation SolveUntil(Func<bool> condition, string what, float patience = LongestVisit) => game.RunUntil(
            () => game.Looking(() =>
            {
                if (!condition() && !PopupSolver.Move(game) && game.IsOnScreen && game.HasMarks)
                {
                    (Solvers.GetValueOrDefault(game.Screen) ?? throw new WorkbenchException($"screen {game.Screen} has no solver")).Move(game);
                }

                return condition();
            }),
            what,
            patience);
    }
}
