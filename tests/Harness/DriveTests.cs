/*
 * Tests the drive verb, which reads commands as lines of text and answers each with one line of
 * JSON, and the Driver that looks at and taps a scene. Most tests go through the Drive helper,
 * which runs the verb on a list of commands and returns its exit code, answers and errors. The
 * test of Look builds its own scene and uses a Driver directly. xUnit makes a new instance for
 * each test case, so each has its own temporary folder, which Dispose deletes.
 */
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Harness.Drive;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Tests.Harness;

public sealed class DriveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvan-drive-").FullName;

    /// <summary>
    /// Each row is a command and its whole answer. A preference's name may contain spaces, as it
    /// runs up to the equals sign, and reading one that was never set gives null, not an error.
    /// </summary>
    public static TheoryData<string, string> Answers => new()
    {
        { "wait 0.5", "{}" },
        { "tap 10 20", "{}" },
        { "swipe 1 2 3 4", "{}" },
        { "back", "{}" },
        { "type नमस्ते, world", "{}" },
        { "background", "{}" },
        { "foreground", "{}" },
        { "online off", "{}" },
        { "clock -3600", "{}" },
        { "pref never set", "{\"value\":null}" },
        { "pref best score = 12", "{}" },
        { "pref ratio = 0.25", "{}" },
        { "pref name = \"Mr \\\"B\\\"\"", "{}" },
        { "wait -1", "{\"error\":\"cannot wait a negative time\"}" },
        { "wait soon", "{\"error\":\"\\\"soon\\\" is not a number\"}" },
        { "tap 10", "{\"error\":\"wrong arguments for tap: \\\"10\\\"\"}" },
        { "online maybe", "{\"error\":\"wrong arguments for online: \\\"maybe\\\"\"}" },
        { "pref list = [1, 2]", "{\"error\":\"a preference holds a JSON number or string, not [1, 2]\"}" },
        { "pref huge = 1e99", "{\"error\":\"a preference holds a JSON number or string, not 1e99\"}" },
        { "jump", "{\"error\":\"unknown command \\\"jump\\\"\"}" },
        { "", "{\"error\":\"unknown command \\\"\\\"\"}" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void EachCommandAnswersWithOneLineOfJson(string command, string answer)
    {
        var (code, lines, _) = Drive(new LaunchOptions(), command);
        // A command that fails is reported in its answer only; the verb still ends with code 0.
        Assert.Equal(0, code);
        Assert.Equal([answer], lines);
    }

    [Fact]
    public void PreferencesAreKeptWhenTheInputEnds()
    {
        var options = new LaunchOptions { DataFolder = _folder };
        // The second run shares nothing with this one but the data folder, so its answers show
        // that the values were written at the end of input and kept their kinds: whole number,
        // fraction and string.
        Drive(options, "pref best score = 12", "pref ratio = 0.25", "pref name = \"Mr \\\"B\\\"\"", "clock 86400");
        var (code, lines, _) = Drive(options, "pref best score", "pref ratio", "pref name");
        Assert.Equal(0, code);
        Assert.Equal(["{\"value\":12}", "{\"value\":0.25}", "{\"value\":\"Mr \\\"B\\\"\"}"], lines);
    }

    [Fact]
    public void LookSeesWhatATapWouldReachAndATapThereActs()
    {
        using var driver = new Driver();
        var tapped = new List<string>();
        // The scene mixes what Look should report with what it should leave out: an empty label,
        // one with no opacity, a button in an inactive node, and a button covered by a popup that
        // blocks taps.
        Stage.Define(new Scene("Look", () => new Node
        {
            Children =
            [
                new Label("Votes: <color=#FFCB2E>12</color>", 30) { Position = new(640, 60) },
                new Label("", 30) { Position = new(640, 100) },
                new Label("hidden", 30) { Position = new(640, 140), Opacity = 0 },
                Button("startMatch", new(300, 400), tapped),
                Button("selectVenue(2)", new(900, 400), tapped),
                new Node("popup")
                {
                    Position = new(900, 400),
                    Size = new(300, 300),
                    BlocksTaps = true,
                    Children = [Button("close", new(0, 100), tapped)],
                },
                new Node("off") { Active = false, Children = [Button("hiddenButton", new(640, 600), tapped)] },
            ],
        }));
        Stage.Load("Look");
        driver.Step();

        var look = driver.Look();
        Assert.Equal(["Look"], look.Scenes);
        Assert.Equal(["Votes: 12"], look.Texts);
        // The popup covers 750 to 1050 across and 250 to 550 down. That hides selectVenue(2) at
        // its centre but leaves startMatch, at 300 across, within reach.
        Assert.Equal(["startMatch", "close"], look.Controls.Select(control => control.Name));
        Assert.Null(look.SwingIn);

        var close = look.Controls.Single(control => control.Name == "close");
        // A child's position counts from its parent's, so (0, 100) inside the popup at (900, 400)
        // becomes (900, 500).
        Assert.Equal((900f, 500f), (close.X, close.Y));
        driver.Tap(new(close.X, close.Y));
        // This point lies on the popup but above the close button, which starts at 470 down. The
        // popup takes the tap, so the venue button beneath adds nothing to the list.
        driver.Tap(new(900, 400));
        Assert.Equal(["close"], tapped);
    }

    [Fact]
    public void AShotIsThePictureAsAPng()
    {
        var file = Path.Combine(_folder, "frame.png");
        // The last shot goes to a folder that does not exist, which must give an error answer
        // without ending the run. The answer to the wait is lines[0].
        var (code, lines, _) = Drive(new LaunchOptions(), "wait 0.1", $"shot {file}", $"shot {_folder}/missing/frame.png");
        Assert.Equal(0, code);
        Assert.Equal("{}", lines[1]);
        Assert.StartsWith("{\"error\":\"cannot write", lines[2]);
        using var picture = SkiaSharp.SKBitmap.Decode(file);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Every command ends in a newline, so even an empty command reaches the verb as a line to
    /// answer. Splitting drops the empty piece after the last newline, leaving one entry for each
    /// answer.
    /// </summary>
    private static (int Code, string[] Lines, string Errors) Drive(LaunchOptions options, params string[] commands)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var code = DriveVerb.Run(options, new StringReader(string.Join('\n', commands) + "\n"), output, errors);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), errors.ToString());
    }

    /// <summary>
    /// A click adds the button's name to the shared list, so the list shows which buttons acted and
    /// in what order.
    /// </summary>
    private static Node Button(string name, Vector2 at, List<string> tapped) => new(name)
    {
        Position = at,
        Size = new(160, 60),
        Components = [new Clickable { Clicked = () => tapped.Add(name) }],
    };
}
