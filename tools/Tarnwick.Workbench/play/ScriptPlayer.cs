/*
 * Runs a text script against the simulated game. Run strips comments, splits a line into words and
 * hands them to Do, whose switch picks a command by its first word and the number of words.
 * 'boot', 'screen' and 'resume' create the game; 'set' and 'give' before that are stored, and
 * 'screen' applies them. Commands that play go through Game, which throws until one is started.
 * Run stops at the first line that fails.
 */
using System.Globalization;

namespace Tarnwick.Workbench;

/// <summary>Plays the game from a script, one command a line. What follows a "#" is a comment.</summary>
public sealed class ScriptPlayer(SimulationOptions options)
{
    /// <summary>
    /// Items given before the start. The list is not emptied, so another 'screen' adds them again.
    /// </summary>
    private readonly List<GAME_ITEMS> pending = [];
    private readonly List<Action> settings = [];
    private Simulation? started;

    /// <summary>The game that the script started; a later script run by the same player goes on in it.</summary>
    public Simulation Game => started ?? throw new WorkbenchException("the script must begin with 'boot', 'screen N' or 'resume N'");

    /// <summary>
    /// Rethrows the two expected kinds of failure with the line's number and text; other exceptions
    /// pass through unchanged.
    /// </summary>
    public void Run(TextReader script)
    {
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                // Words are split at spaces, with no quoting, so a name that holds a space or a
                // "#" cannot be written.
                Do(line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (Exception failure) when (failure is WorkbenchException or MissingContentException)
            {
                throw new WorkbenchException($"line {number} ({line}): {failure.Message}");
            }
        }
    }

    private static bool IsNumber(string word) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>Keys pressed together, such as "Right+Up"; Escape is Back.</summary>
    private static Key[] Keys(string names) =>
        [.. names.Split('+').Select(name => name.Equals("escape", StringComparison.OrdinalIgnoreCase) ? Key.Back : Arguments.Named<Key>(name))];

    /// <summary>
    /// Needs an even count of numbers: a last one without a partner would make xy[1] fail.
    /// </summary>
    private static Vector2[] Points(string[] numbers) => [.. numbers.Select(Arguments.Number).Chunk(2).Select(xy => new Vector2(xy[0], xy[1]))];

    private void Do(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["boot"]:
                var folder = FolderStore.OfUser();
                // Only 'boot' uses the user's own folder; 'screen' and 'resume' get a fresh
                // MemoryStore, so what they save does not land there.
                started = Simulation.Boot(options with { Files = folder, Analytics = new AnalyticsFile(folder) });
                break;
            case ["screen", var index]:
                started = Simulation.At((int)Arguments.Number(index), options with { Files = new MemoryStore() }, _ =>
                {
                    settings.ForEach(set => set());
                    pending.ForEach(item => ItemsManager.Instance.AddItem(item));
                });
                break;
            case ["resume", var index]:
                started = Simulation.Resume((int)Arguments.Number(index), options with { Files = new MemoryStore() });
                break;
            case ["set", var field, var value] when started is null:
                // Runs only when 'screen' starts the game, since the records do not exist before.
                // A wrong field name is therefore reported for the 'screen' line, while a wrong
                // item in 'give' fails at once.
                settings.Add(() => RecordField.Set(GameManager.Instance, field, value));
                break;
            case ["give", var item] when started is null:
                pending.Add(Arguments.Named<GAME_ITEMS>(item));
                break;
            case ["give", var item]:
                Game.Step();
                ItemsManager.Instance.AddItem(Arguments.Named<GAME_ITEMS>(item));
                break;
            case ["tap", var name]:
                Game.Tap(name);
                break;
            case ["tap", _, _]:
            // An odd count of words leaves whole pairs after the command: "drag 100 200 300 400"
            // makes two points. The condition binds to 'drag' alone; "tap 400 300" becomes a drag
            // with a single point.
            case ["drag", _, _, _, _, ..] when words.Length % 2 == 1 && words.Skip(1).All(IsNumber):
                Game.Drag(Points(words[1..]));
                break;
            case ["drag", _, _, ..]:
                Game.Drag(words[1..]);
                break;
            case ["key", var names]:
                Game.Hold(Simulation.FrameTime, Keys(names));
                break;
            case ["key", var names, var seconds]:
                Game.Hold(Arguments.Number(seconds), Keys(names));
                break;
            case ["hold", var name, var seconds]:
                Game.Hold(name, Arguments.Number(seconds));
                break;
            case ["hold", var x, var y, var seconds]:
                Game.Hold(Points([x, y])[0], Arguments.Number(seconds));
                break;
            case ["wait", var seconds]:
                Game.Wait(Arguments.Number(seconds));
                break;
            case ["settle"]:
                Game.Settle();
                break;
            case ["solve", var goal]:
                // A whole number is a screen to reach; anything else names a thing to tap, and the
                // solving goes on until it can be tapped.
                _ = int.TryParse(goal, out int screen) ? Game.SolveTo(screen) : Game.SolveUntil(() => Game.CanTap(goal), $"'{goal}'");
                break;
            case ["show", var popup]:
                PopupShow.Open(Game, popup);
                break;
            case ["live"]:
                options.Echo?.Invoke($"live: {string.Join(' ', Game.Tappable.Select(image => image.Name))}");
                break;
            case ["shot", var file]:
                Game.Shot(file);
                break;
            default:
                // Also reached by a known command with the wrong number of words, and by 'set'
                // once a game exists.
                throw new WorkbenchException("no such command; see --help");
        }
    }
}
