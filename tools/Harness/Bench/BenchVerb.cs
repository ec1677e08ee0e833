/*
 * Measures the game and a bare window by starting this same program again with the hidden --part
 * option. In the parent, Run calls Part for one measurement after another; in the child, the same
 * verb goes to RunPart, which does the work and writes signals and figures to its output. Part
 * times those lines as they arrive and hands them back, and Run passes medians and figures to
 * BenchTable. Missed targets leave the exit code at 0, while a missing display gives 2 and a
 * failed part throws.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;

namespace Zorvan.Harness.Bench;

/// <summary>
/// `bench`: the game and a bare window, each in processes of their own on the current display, and the figures of
/// both side by side. Benchmark figures, not a test: it fails only when a part cannot run.
/// </summary>
public static class BenchVerb
{
    /// <summary>
    /// The whole line that a child writes, and the key by which Run finds its time, so both sides
    /// have to use the same text.
    /// </summary>
    public const string FirstPicture = "first-picture";
    public const string Title = "title";

    /// <summary>
    /// The limit for one part, not for the whole bench; a long --matches run has to fit within it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    public static Command Define()
    {
        var starts = new Option<int>("--starts") { Description = "Starts of each window, for the start-up figure", DefaultValueFactory = _ => 5 };
        var matches = new Option<int>("--matches") { Description = "Matches in one run, for its growth in memory", DefaultValueFactory = _ => 100 };
        var part = new Option<string?>("--part") { Description = "Runs one part alone and prints its figures", Hidden = true };
        var verb = new Command("bench", "Start-up, frame cost, scene changes, allocation and memory in a real window, beside a bare window") { starts, matches, part };
        verb.SetAction(parsed => parsed.GetValue(part) is { } one
            ? RunPart(one, parsed.GetValue(matches))
            : Run(parsed.GetValue(starts), parsed.GetValue(matches), Console.Out));
        return verb;
    }

    public static int Run(int starts, int matches, TextWriter output)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.Error.WriteLine("bench: it needs a display, such as Xvfb's, named in DISPLAY");
            return 2;
        }

        var (bareStarts, gameStarts) = (new List<double>(), new List<double>());
        var titles = new List<double>();
        // Bare and game starts take turns, so a machine that slows down during the bench affects
        // both figures. A part that ends well without its signal makes the lookup throw. With no
        // starts the lists stay empty and their medians are NaN.
        for (var i = 0; i < starts; i++)
        {
            output.WriteLine($"start {i + 1} of {starts}");
            bareStarts.Add(Part("bare-start").Signals[FirstPicture]);
            var game = Part("game-start");
            gameStarts.Add(game.Signals[FirstPicture]);
            titles.Add(game.Signals[Title]);
        }

        output.WriteLine("the bare window's frames");
        var bare = Part("bare").Figures;
        output.WriteLine("the game through its menus and an innings");
        var played = Part("game").Figures;
        output.WriteLine($"{matches} matches in one run");
        var growth = Part("matches", matches).Figures;
        output.WriteLine("the game minimised");
        var minimised = MinimisedPart.Run();

        output.WriteLine();
        // The median is an actual start, not an average of two: the third of five in order, or the
        // second of four.
        BenchTable.Print(output, new(bareStarts.Median(), gameStarts.Median(), titles.Median(), bare, played, growth, minimised));
        return 0;
    }

    private static int RunPart(string part, int matches) => part switch
    {
        "bare" => BarePart.Run(startOnly: false),
        "bare-start" => BarePart.Run(startOnly: true),
        "game" => GamePart.Run(startOnly: false),
        "game-start" => GamePart.Run(startOnly: true),
        "matches" => MatchesPart.Run(matches),
        _ => throw new ArgumentException($"There is no part \"{part}\"."),
    };

    // Runs the part in a process of its own, and answers the milliseconds from its start to each signal, and its figures.
    private static (Dictionary<string, double> Signals, Figures Figures) Part(string part, int matches = 0)
    {
        // Started through the dotnet host, the process path is the host's own, so the entry
        // assembly has to come first among the arguments.
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("The harness cannot find itself.");
        var start = new ProcessStartInfo(self) { UseShellExecute = false, RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }

        // The count of matches is passed to all parts, but only "matches" reads it.
        foreach (var argument in (string[])["bench", "--part", part, "--matches", $"{matches}"])
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var signals = new Dictionary<string, double>();
        Figures? figures = null;
        // Runs from before the process is created, so the signals' times include the system's own
        // work in starting it.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"The part {part} did not start.");
        // Called on another thread as lines arrive, with null at the end of the output. The time
        // is taken before the lock, so waiting for it is not counted. The first arrival of a text
        // keeps its time, and the first line of figures is the one kept.
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                var at = clock.Elapsed.TotalMilliseconds;
                lock (signals)
                {
                    figures ??= Figures.Read(text);
                    signals.TryAdd(text, at);
                }
            }
        };
        process.BeginOutputReadLine();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"The part {part} ran for more than {Patience.TotalMinutes} minutes.");
        }

        // The wait with a limit can return while output is still being delivered. This one also
        // waits for the handler to finish; without it the figures, a part's last line, could be
        // lost, and the dictionary read while still being filled.
        process.WaitForExit();
        return process.ExitCode == 0
            ? (signals, figures ?? new Figures())
            : throw new InvalidOperationException($"The part {part} failed with {process.ExitCode}.");
    }
}
