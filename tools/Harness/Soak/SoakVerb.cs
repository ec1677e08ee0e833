using System.CommandLine;
using System.Globalization;

namespace Zorvan.Harness.Soak;

/// <summary>
/// `soak`: random play for each seed of a range, side by side. A fault prints its seed and the last lines that led to it;
/// all its lines go to a file that <c>drive --seed N</c> replays, ending the input and starting again at each restart.
/// </summary>
public static class SoakVerb
{
    private const int LinesShown = 40;

    public static Command Define()
    {
        var seeds = new Option<string>("--seeds") { Description = "The seeds to play, as A-B or one number", DefaultValueFactory = _ => "1-1", HelpName = "A-B" };
        var hours = new Option<double>("--hours") { Description = "Game hours of play for each seed", DefaultValueFactory = _ => 1, HelpName = "H" };
        var verb = new Command("soak", "Play at random and report the seeds and lines that lead to a fault") { seeds, hours };
        verb.SetAction(parsed => Range(parsed.GetValue(seeds)!) is { } range
            ? Run(range, parsed.GetValue(hours), Directory.GetCurrentDirectory(), Console.Out)
            : Refuse(parsed.GetValue(seeds)!));
        return verb;
    }

    public static int Run(IEnumerable<int> seeds, double hours, string folder, TextWriter output)
    {
        var faults = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };

        // Each seed plays on a thread of its own, so each is its own run of the game.
        Parallel.ForEach(seeds, options, seed =>
        {
            var result = SoakRun.Play(seed, hours);
            lock (output)
            {
                output.WriteLine($"seed {seed}: {result.GameSeconds / 3600:0.00} game hours, {result.Matches} matches, {result.Fault ?? "sound"}");
                if (result.Fault is not null)
                {
                    faults++;
                    var file = Path.Combine(folder, $"soak-{seed}.drive");
                    File.WriteAllLines(file, result.Lines);
                    output.WriteLine($"  replay: drive --seed {seed} --data EMPTY-DIR < {file} (a \"{RandomPlayer.Restart}\" line ends the input: drive again from the next line)");
                    foreach (var line in result.Lines.TakeLast(LinesShown))
                    {
                        output.WriteLine($"  {line}");
                    }
                }

                output.Flush();
            }
        });
        return faults == 0 ? 0 : 1;
    }

    private static IEnumerable<int>? Range(string text)
    {
        var parts = text.Split('-');
        return parts.Length is 1 or 2 && parts.All(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            && int.Parse(parts[0], CultureInfo.InvariantCulture) is var first && int.Parse(parts[^1], CultureInfo.InvariantCulture) is var last && last >= first
            ? Enumerable.Range(first, last - first + 1)
            : null;
    }

    private static int Refuse(string seeds)
    {
        Console.Error.WriteLine($"soak: --seeds needs A-B or one number, not \"{seeds}\"");
        return 2;
    }
}
