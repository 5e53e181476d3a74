/*
 * Tests the workbench in two ways: by starting its assembly as a child process and reading its
 * exit code and streams, and by driving Simulation, ScriptPlayer and InputScript inside the test
 * process. Run is the way in for the first kind: it passes arguments, standard input and a content
 * folder, and returns what came out. The tests of the second kind compare marks, messages or whole
 * game logs. xUnit makes a new instance for each test case, so each gets its own temporary folder,
 * which Dispose deletes.
 */
using System.Diagnostics;

namespace Tarnwick.Tests;

/// <summary>Runs the workbench as its user does, in a process of its own.</summary>
public sealed class WorkbenchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("dance", "", "see --help")]
    [InlineData("sheet 3", "", "--out is missing")]
    [InlineData("sheet 99 --out x", "", "'99'")]
    [InlineData("play - --size 0x0", "", "--size")]
    [InlineData("play - --colour red", "", "--colour")]
    [InlineData("play nowhere.txt", "", "nowhere.txt")]
    [InlineData("play -", "wait 1", "must begin with")]
    [InlineData("play -", "screen 2\nsettle\ntap UIWomanImage", "line 3 (tap UIWomanImage): 'UIWomanImage' is off")]
    [InlineData("play -", "screen 2\nsettle\ndrag UIFlowerImage Board/Nowhere", "line 3 (drag UIFlowerImage Board/Nowhere): 'Board/Nowhere' is off")]
    [InlineData("play -", "screen 2\nkey Right+Sideways 1", "no Key 'Sideways'")]
    [InlineData("play -", "screen 2\nhold UIFlowerImage soon", "'soon' is not a number")]
    public void AMistakeGivesOneLineAndAFailure(string arguments, string script, string expected)
    {
        var (code, _, errors) = Run(arguments, script);
        Assert.Equal(1, code);
        // Assert.Single fails on a second line, so a stack trace fails the test even if it
        // contains the text. TrimEnd drops the closing line break, which would otherwise split off
        // an empty second entry.
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void ACoveredMarkCannotBeTapped()
    {
        var game = Simulation.At(2).Settle();
        // The sheet is not handed to the game: the test relies on it joining the world that
        // Simulation.At has just set up, so that line must come first.
        new GameObject("sheet") { Layer = Layers.Popup }.Add(new Image { Rect = Viewport.Picture, TakesTaps = true });
        Assert.Contains("'UIFlowerImage' is covered", Assert.Throws<WorkbenchException>(() => game.Tap("UIFlowerImage")).Message);
    }

    [Fact]
    public void TheSolversLookAnewEachFrame()
    {
        var game = Simulation.At(2).Settle();
        game.Looking(() =>
        {
            // Asked before the sheet exists, so that an answer kept from this frame would show up
            // as a wrong mark after the step.
            Assert.True(game.CanTap("UIFlowerImage"));
            new GameObject("sheet") { Layer = Layers.Popup }.Add(new Image { Rect = Viewport.Picture, TakesTaps = true });
            game.Step();
            Assert.DoesNotContain("UIFlowerImage", game.Marks);
            // Looking takes a function with a result; this test makes no use of the value.
            return true;
        });
    }

    [Fact]
    public void ARecordedRunRepeatsAsAScript()
    {
        // The recorder is attached only after Simulation.At has returned, so the line that opens
        // screen 4 is written by hand.
        List<string> script = ["screen 4"];
        var game = Simulation.At(4, new SimulationOptions { Seed = 7 });
        game.Recorder = script.Add;
        // The waits, the tap at a bare point and the Back presses put input into the recording
        // beyond what the solvers choose.
        game.SolveUntil(() => game.Has(GAME_ITEMS.S3_Broom), "the broom").Wait(0.37f).Tap(new Vector2(640, 300)).Press(Key.Back).Wait(1.2f).Press(Key.Back);
        game.SolveUntil(() => game.Game.playerData.general.lastScreenPlayed == 5, "screen 5").RecordTheWait();

        List<string> replayed = [];
        // The replay needs the seed of the recorded run, 7. Echo gathers its lines, which must
        // equal the first game's log in content and order.
        new ScriptPlayer(new SimulationOptions { Seed = 7, Echo = replayed.Add }).Run(new StringReader(string.Join('\n', script)));

        Assert.Contains(script, line => line.StartsWith("wait ", StringComparison.Ordinal));
        Assert.Equal(game.Log, replayed);
    }

    /// <summary>The window plays a recorded walk back as a plain loop: each frame, that frame's input, then one step.</summary>
    [Fact]
    public void ARecordedWalkPlaysBackFrameByFrame()
    {
        List<string> script = [];
        // Here the recorder is in the options, so it is in place from the boot on and no opening
        // line is added.
        var walked = Simulation.Boot(new SimulationOptions { Recorder = script.Add });
        walked.SolveTo(3).RecordTheWait();

        var played = new Simulation();
        KickStartScript.Boot(played.World);
        foreach (var frame in script.SelectMany(InputScript.FramesOf))
        {
            // A null entry is a frame without input; it still takes its step, or everything after
            // it would come too early.
            frame?.Invoke(played.World);
            played.Step();
        }

        // Without this, a recording made of waits alone could pass.
        Assert.Contains(script, line => line.StartsWith("drag ", StringComparison.Ordinal) || line.StartsWith("tap ", StringComparison.Ordinal));
        // The solvers' looking makes some managers sooner than the game alone would; that is all that may differ.
        static IEnumerable<string> Said(Simulation game) => game.Log.Where(line => !line.StartsWith("[Singleton]", StringComparison.Ordinal));
        Assert.Equal(Said(walked), Said(played));
        Assert.Equal(3, played.Screen);
    }

    [Theory]
    [InlineData("02-desks/room.svg", "id=\"UIOutImage\"", "id=\"UIExitImage\"", "names 'UIOutImage'")]
    [InlineData("02-desks/room.svg", "id=\"UIOutImage\"", "id=\"UIOutImage\" transform=\"translate(900 0)\"", "UIOutImage is off the picture")]
    [InlineData("02-desks/room.svg", "<rect id=\"UIWomanImage\"", "<rect id=\"lid\" class=\"tap\" width=\"1280\" height=\"720\"/><rect id=\"UIWomanImage\"", "UIOutImage is wholly covered")]
    [InlineData("02-desks/room.svg", "</svg>", "", "room.svg")]
    [InlineData("03-cooler/pictures/Hints/cooler.set.svg", "id=\"hint", "id=\"hunt", "the picture Hints/hint")]
    public void CheckCatchesBrokenContent(string file, string sound, string broken, string expected)
    {
        // All the content is copied, not just the file to be broken, because the child is pointed
        // at this folder for its content.
        foreach (string source in ContentFiles.All("*"))
        {
            var copy = new FileInfo(Path.Combine(folder, source));
            copy.Directory!.Create();
            File.Copy(ContentFiles.PathOf(source), copy.FullName);
        }

        string path = Path.Combine(folder, "screens", file);
        // Replace changes each occurrence, and nothing at all if the sound text is no longer in
        // the file. The check would then not report the expected problem, so keep the rows in step
        // with the drawings.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));

        // The first two characters of the file are the screen's number: "02-desks/room.svg" runs
        // "check 02".
        var (code, output, _) = Run($"check {file[..2]}", content: folder);
        // The findings of a check are looked for on standard output, whereas the mistakes in the
        // first test are read from standard error.
        Assert.Contains(expected, output);
        Assert.Equal(1, code);
    }

    private static (int Code, string Output, string Errors) Run(string arguments, string script = "", string content = "")
    {
        // The arguments are cut at each space, so no single argument in a test can contain one.
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(Simulation).Assembly.Location, .. arguments.Split(' ')])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TARNWICK_CONTENT_DIR"] = content },
        })!;
        process.StandardInput.Write(script);
        // Closing the input marks its end; without that, "play -" would go on waiting for lines.
        process.StandardInput.Close();
        var (output, errors) = (process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
        process.WaitForExit();
        return (process.ExitCode, output, errors);
    }
}
