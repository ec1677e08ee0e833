using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvan.Engine.Drawing;
using Zorvan.Harness.Driving;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Harness.Drive;

/// <summary>
/// Runs the game without a window on a virtual clock, one command a line from the input, one line of JSON for each.
/// The end of the input quits in good order; a fault in the game ends with a non-zero code.
/// </summary>
public static class DriveVerb
{
    public const int Faulted = 70;

    // Text as it is: the answers are read by programs, not pasted into a web page.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Define()
    {
        var verb = LaunchCommand.WithOptions(new Command("drive", "Run the game on a virtual clock, one command a line from standard input"));
        verb.SetAction(parsed => Run(LaunchCommand.Read(parsed), Console.In, Console.Out, Console.Error));
        return verb;
    }

    public static int Run(LaunchOptions options, TextReader input, TextWriter output, TextWriter errors)
    {
        Driver driver;
        try
        {
            driver = new Driver(options, Machine(options));
        }
        catch (LaunchException refusal)
        {
            errors.WriteLine($"drive: {refusal.Message}");
            return 1;
        }

        try
        {
            while (input.ReadLine() is { } line)
            {
                output.WriteLine(Answer(driver, line).ToJsonString(Plain));
                output.Flush();
            }

            driver.Dispose();
            return 0;
        }
        catch (Exception fault)
        {
            // What the failed step left half done must not reach the disk.
            driver.Run.Dispose();
            errors.WriteLine($"drive: the game stopped: {fault}");
            return Faulted;
        }
    }

    private static JsonObject Answer(Driver driver, string line)
    {
        try
        {
            return Commands.Parse(line)(driver);
        }
        catch (BadCommand bad)
        {
            return new JsonObject { ["error"] = bad.Message };
        }
    }

    private static Machine Machine(LaunchOptions options) => new()
    {
        Files = options.DataFolder is { } folder ? new DiskFiles(folder) : new MemoryFiles(),
        Art = new Art(),
        Seed = options.Seed ?? 1,
    };
}
