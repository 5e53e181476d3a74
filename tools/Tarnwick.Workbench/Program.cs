/*
 * Turns a command line into one run of a tool and an exit code. Main calls Run and reduces
 * expected failures to a line on standard error. Run parses with Arguments, matches the words
 * against one list pattern for each command, and hands over to the class that does the work. Each
 * case calls Allow before that, so a misspelt option stops the command before it has written
 * anything.
 */
namespace Tarnwick.Workbench;

/// <summary>Something that the user asked for cannot be done. The message is all that is shown.</summary>
public sealed class WorkbenchException(string message) : Exception(message);

public static class Program
{
    /// <summary>
    /// Nothing ties this text to the cases in Run, so a new command or option has to be added in
    /// both. The indentation of the closing quotes is cut from each line, and no line may begin to
    /// the left of them.
    /// </summary>
    private const string Help = """
        The makers' tool for Tarnwick. It needs no display.

        play FILE [--seed N] [--size WxH] [--language NAME]
            Runs the game from a script ("-" reads standard input) and prints its log. One command a line:
              boot              start as a player would, on the data folder
              screen N          a fresh game at screen N
              resume N          go on from a save at screen N through the chapters page, with what that restores
              give ITEM         put an item in the bar; before 'screen N', it is there as the screen starts
              set RECORD.FIELD VALUE
                                before 'screen N': a field of a room's record as the rooms before it leave
                                it, such as 'set screen55State.enterFrom Left'
              tap NAME | X Y    tap through real hit-testing
              drag X Y X Y ...  press, move through the points, release
              drag NAME NAME ...
                                the same through the middles of named things: live objects, seen or not, or
                                parts and spots of the screen's drawing; PARENT/NAME is the first NAME within
                                PARENT
              hold NAME | X Y SECONDS
                                press what a tap would, keep it down for the time, release
              key NAME[+NAME] [SECONDS]
                                Back (or Escape), Left, Right, Up or Down, together, for a frame or held for
                                the time
              wait SECONDS
              settle            run until a mark can be tapped and no screen change is under way
              solve N | NAME    let the solvers play until screen N starts, or until NAME can be tapped
              show POPUP        open a pop-up as the rules would: rate-us, share, message, new-game, quit,
                                picture-code, achievements, loading, sudoku or end-credits
              live              print all that can be tapped
              shot FILE.png
        sheet SCREEN [SEQUENCE] --out DIR [--marks]
            Contact sheets of a screen (by number), a template, or a character's verbs: "verbs" (the hero),
            "boss-verbs", and for the desert "elephant-verbs", "horse-verbs", "lizard-verbs", "giraffe-verbs",
            "armadillo-verbs", "light-verbs" and the bird-man's "birdman-verbs", and for the tower "ratach-verbs" and
            "cumb-verbs". With a sequence (NAME or CLIP/NAME), one large grid of it.
            --marks outlines the tap areas.
        picture PATH --out FILE
            A packaged picture, a whole folder of them, or a still such as 3/hero_baked/cap@grab.
        sound FOLDER/NAME --out FILE
            Writes a WAV, such as Screen2/cap or Screen2/backround_music.
        walk [--to N] [--shots DIR] [--record FILE]
            Plays the walkthrough from the first start by taps alone, printing each screen it reaches, up to
            screen N (if not given, the main menu after the end movie, or the first room not built yet). --shots saves what the player sees at each choice.
            --record writes its input as a play script, which the desktop program plays in its window when
            TARNWICK_BENCH is "walk FILE" (as the bench does).
        monkey [--seeds N] [--first-seed N]
            Plays badly from points all along the walkthrough, then lets the solvers finish the chapter. A
            failure names its seed and prints a play script that repeats it. Only the first room that is not
            built counts as the end of what is built.
        check [SCREEN ...]
            Fails on broken content, and on a room whose rules play, loop, show or wait for a sequence that is
            not staged on that clip, or that stages a sequence which nothing plays, and on a room that blends
            more than 5 million pixels a frame at 1920x1080; with screens or templates, looks at those alone.
        frames [SCREEN ...]
            What a frame of each room costs on a display of 1920x1080, drawn in plates as the window draws it:
            the pixels blended and copied, the plates with their megabytes, and the bytes that drawing allocates
            a frame; then what is held in all: the pictures recorded, the drawings parsed and the managed heap.
        bench [--seconds N] [--game DIR] [--json]
            Measures the desktop program in a real window on a virtual display of 1920x1080 with GL in software
            (Xvfb is needed), beside a bare loop that shows one picture: the frames of every screen, shown N
            seconds each (3 if not given), twice over; allocation; loads; memory, and where it is; the start to the title; and
            the walk, not drawn. DIR is a build of the desktop program; without it, a published one is made.
            Prints a table, or with --json the same figures as JSON. A benchmark, not a test.
        gaps FILE
            Finds where a recording of the sound device's output (32-bit floats, two sides, 44100 a second, as
            SDL_AUDIO_DRIVER=disk writes it) falls exactly silent for more than 20 ms, and prints each such gap,
            "cut off" where the wave before it was loud (the device starved) or "after a fade" where it was not.
        """;

    public static int Main(string[] args)
    {
        try
        {
            Run(args);
            // Run has no result, so coming back normally counts as success; a command reports
            // failure by throwing.
            return 0;
        }
        catch (Exception failure) when (failure is WorkbenchException or MissingContentException or FormatException or IOException or UnauthorizedAccessException)
        {
            // The kinds in the filter mostly stem from what the user typed or from files, such as
            // a script that does not exist, and the message is enough. Any other exception is not
            // caught here and ends the process with its stack trace, which keeps programming
            // errors visible.
            Console.Error.WriteLine($"workbench: {failure.Message}");
            return 1;
        }
    }

    private static void Run(string[] args)
    {
        // Looked for in the raw arguments, because Arguments would treat --help as an option that
        // needs a value: "sheet --help" would fail instead of printing the help.
        if (args.Contains("--help"))
        {
            Console.WriteLine(Help);
            return;
        }

        var arguments = new Arguments(args);
        switch (arguments.Words)
        {
            case ["play", var file]:
                arguments.Allow("seed", "size", "language");
                // The options are built before the file is opened, so with a bad --size and a
                // missing file it is the size that is reported.
                new ScriptPlayer(arguments.ToOptions()).Run(file == "-" ? Console.In : File.OpenText(file));
                break;
            // The slice matches no word or one word after the screen; with two or more the line
            // falls through to the default case.
            case ["sheet", var screen, .. { Length: <= 1 } sequence]:
                arguments.Allow("out", "marks");
                // Rehearsal is asked first, and only its null leads on to Productions. The output
                // folder is read last: "sheet 99" complains about the screen, "sheet 3" about the
                // missing --out. Without a sequence, FirstOrDefault passes null.
                new Sheets(Rehearsal.Named(screen) ?? Productions.Find(screen), arguments.Has("marks")).Write(sequence.FirstOrDefault(), arguments.Output);
                break;
            case ["picture", var path]:
                arguments.Allow("out");
                // Output throws when --out was not given, and it is evaluated before the call, so
                // nothing is exported in that case.
                Exports.Picture(path, arguments.Output);
                break;
            case ["sound", var name]:
                arguments.Allow("out");
                Exports.Sound(name, arguments.Output);
                break;
            case ["walk"]:
                arguments.Allow("to", "shots", "record");
                // The using block closes the writer even when the walk throws, which flushes the
                // input recorded up to the failure. Without --record the resource is null, which
                // using accepts.
                using (var record = arguments.Optional("record") is { } file ? new StreamWriter(file) : null)
                {
                    new Walk(arguments.OptionalNumber("to"), arguments.Optional("shots"), record).Run();
                }

                break;
            case ["monkey"]:
                arguments.Allow("seeds", "first-seed");
                // Without options this is 20 seeds from 1 on. To go back to seed 7 alone, give
                // "--seeds 1 --first-seed 7".
                new Monkey(arguments.OptionalNumber("seeds") ?? 20, arguments.OptionalNumber("first-seed") ?? 1).Run();
                break;
            case ["bench"]:
                arguments.Allow("seconds", "game", "json");
                // OptionalNumber cuts fractions, so "--seconds 2.5" measures 2 seconds. Bench
                // sends its progress to standard error and mutes the walk, so that the figures
                // printed next can be piped.
                var figures = new Bench(arguments.OptionalNumber("seconds") ?? 3, arguments.Optional("game")).Run();
                Console.WriteLine(arguments.Has("json") ? figures.Json() : figures.Table());
                break;
            case ["gaps", var file]:
                // With no names listed, Allow refuses every option.
                arguments.Allow();
                Gaps.Report(file);
                break;
            case ["frames", .. var screens]:
                arguments.Allow();
                // Only numbers work here: int.Parse throws a FormatException on a template's name,
                // which Main reports as one line. With no screens named, all of
                // Productions.Screens are measured.
                FrameCost.Report(screens.Length > 0 ? [.. screens.Select(int.Parse)] : [.. Productions.Screens.Select(s => s.Index)]);
                break;
            case ["check", .. var only]:
                arguments.Allow();
                // Find runs on each word while the list is being filled, so an unknown screen ends
                // the command before any checking starts. With no words the list is empty.
                ContentCheck.Report([.. only.Select(Productions.Find)]);
                break;
            default:
                // Known commands with the wrong number of words end here too, such as "sheet"
                // alone or "walk 5", as does an empty command line. The message repeats the raw
                // arguments, options included.
                throw new WorkbenchException($"cannot make sense of '{string.Join(' ', args)}'; see --help");
        }
    }
}
