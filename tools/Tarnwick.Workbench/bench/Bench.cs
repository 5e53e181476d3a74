using System.Diagnostics;
using System.Globalization;

namespace Tarnwick.Workbench;

/// <summary>
/// Runs the desktop program in a real window on a virtual display of 1920 by 1080, drawing with GL in software, and reads
/// back the figures that it writes when TARNWICK_BENCH asks: a bare loop that shows one picture, three starts to the title,
/// and a tour of every built screen, twice. Then it walks both chapters without drawing.
/// </summary>
internal sealed class Bench(double seconds, string? game)
{
    private const string Display = "1920x1080x24";
    private const int Starts = 3;

    // The window opens at the reference picture's size times the display's scale.
    private const string Scale = "1.5";

    /// <summary>A save in which the privacy policy is agreed and the rate-us dialog is off. Player data is made in a world.</summary>
    private readonly Lazy<string> save = new(() =>
    {
        _ = new Simulation();
        return new PlayerDataVO { general = { privacyPolicyAgreed = true }, rateUs = { doNotShowAgain = true } }.ConvertToXMLStr();
    });

    private int runs;
    private readonly string scratch = Directory.CreateTempSubdirectory("tarnwick-bench-").FullName;

    public BenchFigures Run()
    {
        var figures = new BenchFigures();
        string folder = game ?? Publish();
        using var display = VirtualDisplay.Open(Path.Combine(scratch, "xvfb.log"));
        Console.Error.WriteLine($"bench: the game in {folder}, on display {display.Name}; logs in {scratch}");
        Play(folder, display, $"floor {Invariant(seconds)}", figures, TimeSpan.FromMinutes(1));
        for (int i = 0; i < Starts; i++)
        {
            var began = Stopwatch.GetTimestamp();
            Play(folder, display, "start", new BenchFigures(), TimeSpan.FromMinutes(1), line => figures.StartSeconds.Add(Stopwatch.GetElapsedTime(began).TotalSeconds));
        }

        var tour = TimeSpan.FromSeconds(SceneTable.ScreenCount * 2 * (seconds + 10));
        Play(folder, display, $"tour {Invariant(seconds)}", figures, tour);
        figures.WalkSeconds = TimeWalk();
        return figures;
    }

    private static string Invariant(double value) => value.ToString(CultureInfo.InvariantCulture);

    private static string RepositoryRoot() => Path.GetFullPath(Path.Combine(ContentFiles.Root, "..", ".."));

    /// <summary>The walkthrough of both chapters as <c>walk</c> plays it, its lines unprinted.</summary>
    private static double TimeWalk()
    {
        var output = Console.Out;
        var began = Stopwatch.GetTimestamp();
        try
        {
            Console.SetOut(TextWriter.Null);
            new Walk(null, null).Run();
        }
        finally
        {
            Console.SetOut(output);
        }

        return Stopwatch.GetElapsedTime(began).TotalSeconds;
    }

    /// <summary>Publishes the desktop program as it is shipped, self-contained, into the scratch folder.</summary>
    private string Publish()
    {
        string folder = Path.Combine(scratch, "game");
        string project = Path.Combine(RepositoryRoot(), "src", "Tarnwick.Desktop");
        Console.Error.WriteLine($"bench: publishing {project}");
        using var publish = Process.Start(new ProcessStartInfo("dotnet", ["publish", project, "-c", "Release", "-r", "linux-x64", "--self-contained", "-o", folder, "--nologo", "-v", "quiet"])
        {
            RedirectStandardOutput = true,
        }) ?? throw new WorkbenchException("dotnet cannot be started");
        string said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? folder : throw new WorkbenchException($"the game cannot be published:\n{said}");
    }

    /// <summary>Runs the game once, in a data folder of a returning player, and reads its bench lines until it quits.</summary>
    private void Play(string folder, VirtualDisplay display, string mode, BenchFigures figures, TimeSpan patience, Action<string>? onTitle = null)
    {
        string data = Directory.CreateDirectory(Path.Combine(scratch, $"data{++runs}")).FullName;
        File.WriteAllText(Path.Combine(data, AppConfigurationScript.LocalStorageFileName), save.Value + "\n");
        string program = Path.Combine(folder, "Tarnwick");
        var start = File.Exists(program) ? new ProcessStartInfo(program) : new ProcessStartInfo("dotnet", [Path.Combine(folder, "Tarnwick.dll")]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment.Remove("TARNWICK_CONTENT_DIR");
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["TARNWICK_SOFTWARE_GL"] = "1";
        start.Environment["TARNWICK_DATA_DIR"] = data;
        start.Environment["TARNWICK_BENCH"] = mode;
        start.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = Scale;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var log = new StreamWriter(Path.Combine(scratch, $"{mode.Split(' ')[0]}.log"), append: true);
        using var child = Process.Start(start) ?? throw new WorkbenchException($"{program} cannot be started");
        child.ErrorDataReceived += (_, line) =>
        {
            lock (log)
            {
                log.WriteLine(line.Data);
            }
        };
        child.BeginErrorReadLine();
        var reading = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (line == "bench title")
                {
                    onTitle?.Invoke(line);
                }

                figures.Read(line);
            }
        });
        if (!child.WaitForExit(patience))
        {
            child.Kill(entireProcessTree: true);
            throw new WorkbenchException($"the game did not finish '{mode}' in {patience.TotalSeconds:0} s; see {scratch}");
        }

        reading.Wait();
        if (child.ExitCode != 0)
        {
            throw new WorkbenchException($"the game failed in '{mode}'; see {scratch}");
        }
    }

    /// <summary>An X server of our own, on the first free display number.</summary>
    private sealed class VirtualDisplay(Process server, string name) : IDisposable
    {
        private const int FirstNumber = 90;

        public string Name => name;

        public static VirtualDisplay Open(string log)
        {
            int number = Enumerable.Range(FirstNumber, 100).First(n => !File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"));
            Process server;
            try
            {
                server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", Display, "-nolisten", "tcp"]) { RedirectStandardError = true })!;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                throw new WorkbenchException("the bench needs Xvfb (the Debian package xvfb)");
            }

            server.ErrorDataReceived += (_, line) => File.AppendAllText(log, line.Data + "\n");
            server.BeginErrorReadLine();
            var deadline = Stopwatch.GetTimestamp();
            while (!File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                if (server.HasExited || Stopwatch.GetElapsedTime(deadline).TotalSeconds > 10)
                {
                    throw new WorkbenchException($"Xvfb did not start; see {log}");
                }

                Thread.Sleep(50);
            }

            return new VirtualDisplay(server, $":{number}");
        }

        public void Dispose()
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
