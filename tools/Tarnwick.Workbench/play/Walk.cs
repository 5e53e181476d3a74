namespace Tarnwick.Workbench;

/// <summary>
/// The walkthrough from the first start, by the solvers' taps alone. It prints each screen as it is reached and, if asked,
/// saves what the player sees at every moment when a choice is to be made: each time the room gives control back, and
/// each pop-up or mini-game as it opens; and, if asked, writes its input as a play script that the desktop program can
/// play again in its own window, to the frame.
/// </summary>
internal sealed class Walk(int? goal, string? shots, TextWriter? record = null)
{
    /// <summary>The seed of the walk's clock, and so of its game; the desktop program plays a recorded walk back with it.</summary>
    public const int Seed = 0;

    /// <summary>The end movie, after which the game goes back to the main menu: the end of the game, where it is built that far.</summary>
    public const int EndMovieScreen = 63;

    private int shotNumber;
    private string seen = "";
    private int lastScreen = -1;
    private bool sawTheEnd;

    public void Run()
    {
        if (shots is not null)
        {
            Directory.CreateDirectory(shots);
        }

        string? notBuilt = null;
        var game = Simulation.Boot(new SimulationOptions { Seed = Seed, Echo = line => notBuilt ??= Built.IsNotPackaged(line) ? line : null, Recorder = record is null ? null : record.WriteLine });
        string what = goal is null ? "the end of the game" : $"screen {goal}";
        game.SolveUntil(() => Observe(game) && (IsReached(game) || notBuilt is not null), what, patience: 3600);
        game.RecordTheWait();
        if (notBuilt is null)
        {
            Console.WriteLine($"reached {what} after {game.Game.playerData.general.totalGameTimePlayed:0} s of play");
        }
        else if (!Built.IsTheEnd(notBuilt))
        {
            throw new WorkbenchException($"the way on leads to a screen that is not packaged, short of the first room that is not built ({Built.End}): {notBuilt[(notBuilt.IndexOf(' ') + 1)..]}");
        }
        else if (goal is null)
        {
            Console.WriteLine($"the walk ends where the game is not built yet: {notBuilt[(notBuilt.IndexOf(' ') + 1)..]}");
        }
        else
        {
            throw new WorkbenchException($"{what} cannot be reached, for the game is not built that far: {notBuilt[(notBuilt.IndexOf(' ') + 1)..]}");
        }
    }

    /// <summary>The screen asked for; or, by default, the main menu again once the end movie has played.</summary>
    private bool IsReached(Simulation game) =>
        goal is { } screen ? game.Screen == screen && game.IsOnScreen : sawTheEnd && game.Screen == 0 && game.IsOnScreen;

    /// <returns>Always true, so that it can stand before the real condition.</returns>
    private bool Observe(Simulation game)
    {
        if (game.IsOnScreen && game.Screen != lastScreen)
        {
            lastScreen = game.Screen;
            sawTheEnd |= game.Screen == EndMovieScreen;
            Console.WriteLine($"screen {game.Screen}");
        }

        // Only the shots need to know what changed.
        string marks = shots is not null && game.IsOnScreen ? string.Join(' ', game.Marks) : "";
        if (shots is not null && marks != "" && marks != seen)
        {
            game.Shot(Path.Combine(shots, $"{++shotNumber:0000}-screen{game.Screen:00}.png"));
        }

        seen = marks;
        return true;
    }
}
