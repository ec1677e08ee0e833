using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zorvan.Tests.Desktop;

/// <summary>
/// A stranger's first launch, played in the real window with real mouse input: consent, a party, the daily reward, the
/// hub, an arcade match, every page of the lesson passed with real drags, and a match ball hit for runs. Then the window
/// is closed and the save is on disk. Each step waits on what the game wrote (its log and its analytics), never on a
/// fixed time alone, so that a slow machine only makes it slower.
/// </summary>
[Collection(OwnProcesses.Name)]
public sealed partial class FirstLaunchTests : IDisposable
{
    /// <summary>Longest wait for any one step; generous, for a loaded machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>How long a control is given to answer before the same tap is made again.</summary>
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(12);

    /// <summary>A lesson's ball waits for its stroke only once the bowler has let it go.</summary>
    private static readonly TimeSpan BallWaits = TimeSpan.FromSeconds(4);

    /// <summary>The lesson's longest result (the hook caught, the batsman changed, the next page) and some more.</summary>
    private static readonly TimeSpan LessonRetry = TimeSpan.FromSeconds(16);

    private const int MostDeliveries = 30;

    /// <summary>Longer than the time between balls: a popup holds the bowling.</summary>
    private static readonly TimeSpan NoBallFor = TimeSpan.FromSeconds(9);

    /// <summary>Real seconds from the release of a swipe to the bat crossing the ball's line, as the game times it.</summary>
    private const double SwingToLine = 0.15;

    // Where the controls are, in the window's own pixels: the window is as big as the picture.
    private static readonly (int X, int Y) Consent = (790, 517);
    private static readonly (int X, int Y) SecondParty = (505, 420);
    private static readonly (int X, int Y) FirstDayClaim = (308, 462);
    private static readonly (int X, int Y) Arcade = (505, 480);
    private static readonly (int X, int Y) FiveWickets = (480, 495);
    private static readonly (int X, int Y) FirstStreet = (250, 505);
    private static readonly (int X, int Y) PlayRules = (640, 527);
    private static readonly (int X, int Y) LessonButton = (640, 470);
    private static readonly (int X, int Y) Openers = (640, 566);
    private static readonly (int X, int Y) Crease = (640, 560);
    private static readonly (int X, int Y) UpTheStreet = (640, 340);
    private static readonly (int X, int Y) LegSide = (420, 470);
    private static readonly (int X, int Y) Anywhere = (640, 400);

    private readonly string _data = Directory.CreateTempSubdirectory("zorvan-first-launch-").FullName;
    private readonly StringBuilder _seen = new();

    [ScreenFact]
    public void AStrangerGoesFromTheFirstLaunchThroughTheLessonToARunScoredAndFindsTheSaveAfterClosing()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(["--data", _data], new Dictionary<string, string?> { ["DISPLAY"] = screen.Display });
        var window = "";
        try
        {
            Until(() => game.HasExited || (window = screen.Tool("search", "--name", "^Zorvan Cricket$")) != "", "the window");
            Assert.False(game.HasExited, "The game ended before its window opened.");
            var (left, top) = Corner(screen, window);
            var player = new Hand(screen, left, top);

            Step("the consent", () => Analytics("\"permission_popup\",\"parameters\":{\"action\":\"shown\"}"));
            TapUntil(player, Consent, "consent given", () => Analytics("\"action\":\"continue\""));
            TapUntil(player, SecondParty, "a party chosen", () => Analytics("\"team_selection_screen\""));
            Step("the hub", () => Analytics("\"chapter_select_screen\""));
            TapUntil(player, FirstDayClaim, "the first day's reward claimed", () => Analytics("\"daily_rewards\",\"parameters\":{\"day\":\"1\",\"action\":\"claim\""));
            TapUntil(player, Arcade, "the arcade", () => Analytics("\"select_chapter\""));
            TapUntil(player, FiveWickets, "the five-wicket match", () => Analytics("\"select_mode\",\"parameters\""));
            TapUntil(player, FirstStreet, "a street", () => Analytics("\"select_mode_play\""));
            TapUntil(player, PlayRules, "the lesson", () => Logged("Tutorial phase 1"));

            // Each batting page takes only its own stroke, once its ball waits before the bat.
            Lesson("the straight drive", () => player.Drag(Crease, UpTheStreet), "Tutorial phase 2");
            TapUntil(player, LessonButton, "past the page on timing", () => Logged("Tutorial phase 3"));
            Lesson("the block", () => player.Tap(Anywhere), "Tutorial phase 4");
            Lesson("the hook", () => player.Drag(Crease, LegSide), "Tutorial phase 5");
            Lesson("the drive at the scooter", () => player.Drag(Crease, UpTheStreet), "Tutorial phase 7");
            TapUntil(player, LessonButton, "the lesson done", () => Analytics("\"tutorial\",\"parameters\":{\"action\":\"finish\""));
            TapUntil(player, Openers, "the first ball", () => Deliveries().Count > 0);

            var runs = Bat(player);
            Note($"{runs} runs on the board");

            WindowCloser.Close(screen.Display, ulong.Parse(window, CultureInfo.InvariantCulture));
            var (code, _, errors) = game.WaitForExit(Patience);
            Assert.True(code == 0, $"The game ended with {code}: {errors}");
            Assert.Contains("Closed in good order", Read("log.txt"));
            var save = Read("preferences.json");
            foreach (var kept in new[] { "\"ConscentStatus\": 1", "\"PartySelected\": 2", "\"coinBalance\": 50", "\"isTutorialAtFirstGameplay\": 0" })
            {
                Assert.True(save.Contains(kept, StringComparison.Ordinal), $"The save lacks {kept}.");
            }

            // The runs of the day, kept for the daily challenges, hold the ball that scored.
            var saved = SavedRuns().Match(save);
            Assert.True(saved.Success && int.Parse(saved.Groups[1].Value, CultureInfo.InvariantCulture) >= runs, $"The save does not hold the {runs} runs scored.");
        }
        catch (Exception failure) when (Shoot(screen) is var shot)
        {
            throw new InvalidOperationException($"{failure.Message}\nWhat it saw:\n{_seen}\nThe screen then: {shot}\nThe game's log:\n{Tail("log.txt")}", failure);
        }
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    // Times a straight drive to each ball from what the game logs as it bowls, until a ball scores.
    private int Bat(Hand player)
    {
        var swung = 0;
        var clock = Stopwatch.StartNew();
        var idle = Stopwatch.StartNew();
        while (swung < MostDeliveries && clock.Elapsed < Patience * 4)
        {
            var deliveries = Deliveries();
            if (deliveries.Count == swung && idle.Elapsed > NoBallFor)
            {
                // A wicket brings the next batsman in, behind a button in the place of the openers'.
                player.Tap(Openers);
                Note("tapped for the next batsman");
                idle.Restart();
            }
            else if (deliveries.Count > swung)
            {
                idle.Restart();
                var (thrown, bestIn) = deliveries[^1];
                swung = deliveries.Count;
                var release = thrown + TimeSpan.FromSeconds(bestIn - SwingToLine);
                player.Press(Crease);
                if (release - DateTimeOffset.Now is { TotalMilliseconds: > 0 } wait)
                {
                    Thread.Sleep(wait);
                }

                player.Release(UpTheStreet);
                Note($"swung at ball {swung}, {(DateTimeOffset.Now - release).TotalMilliseconds:0} ms after the moment");
            }

            if (Runs() is > 0 and var runs)
            {
                return runs;
            }

            Thread.Sleep(10);
        }

        throw new TimeoutException($"No run was scored off {swung} balls.");
    }

    private void Lesson(string what, Action stroke, string next)
    {
        Thread.Sleep(BallWaits);
        Again(stroke, what, () => Logged(next), LessonRetry);
    }

    private void TapUntil(Hand player, (int X, int Y) at, string what, Func<bool> done) => Again(() => player.Tap(at), what, done, Retry);

    // Acts, then gives the game time to answer before acting again: an answer that is only slow must not get a second tap.
    private void Again(Action act, string what, Func<bool> done, TimeSpan between)
    {
        var clock = Stopwatch.StartNew();
        var tries = 0;
        while (!done())
        {
            if (clock.Elapsed > Patience)
            {
                throw new TimeoutException($"Waited {Patience.TotalSeconds} s for {what}, acting {tries} times.");
            }

            act();
            tries++;
            var since = Stopwatch.StartNew();
            while (!done() && since.Elapsed < between)
            {
                Thread.Sleep(100);
            }
        }

        Note($"{what} ({tries} {(tries == 1 ? "try" : "tries")})");
    }

    private void Step(string what, Func<bool> done)
    {
        Until(done, what);
        Note(what);
    }

    private static void Until(Func<bool> done, string what) => VirtualScreen.Wait(done, Patience, what);

    private void Note(string what) => _seen.AppendLine(CultureInfo.InvariantCulture, $"  {DateTimeOffset.Now:HH:mm:ss.fff} {what}");

    private bool Analytics(string text) => Read("analytics.jsonl").Contains(text, StringComparison.Ordinal);

    private bool Logged(string text) => Read("log.txt").Contains(text, StringComparison.Ordinal);

    /// <summary>Each ball bowled so far: when, and in how many real seconds it is best met.</summary>
    private List<(DateTimeOffset Thrown, double BestIn)> Deliveries() => [.. BowledLine().Matches(Read("log.txt")).Select(match =>
        (DateTimeOffset.ParseExact(match.Groups[1].Value, "yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture),
         double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)))];

    private int Runs() => BoardLine().Matches(Read("log.txt")).Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Max();

    // The game holds its files open for writing; read them as another program would.
    private string Read(string file)
    {
        var path = Path.Combine(_data, file);
        if (!File.Exists(path))
        {
            return "";
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    private string Tail(string file) => string.Join('\n', Read(file).Split('\n').Where(line => line.Contains(" [", StringComparison.Ordinal)).TakeLast(30));

    private static string Shoot(VirtualScreen screen)
    {
        try
        {
            var path = Path.Combine(Path.GetTempPath(), $"first-launch-{DateTime.UtcNow:HHmmss}.png");
            using var bitmap = screen.Grab();
            using var file = File.Create(path);
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
            return path;
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException)
        {
            return $"not grabbed ({failure.Message})";
        }
    }

    private static (int Left, int Top) Corner(VirtualScreen screen, string window)
    {
        var values = screen.Tool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"]);
    }

    [GeneratedRegex(@"^(\S+ \S+ \S+) \[DBG\] Bowled delivery \d+, best met in ([0-9.]+) s", RegexOptions.Multiline)]
    private static partial Regex BowledLine();

    [GeneratedRegex(@"""DC_RUNS_SCORED"": (\d+)")]
    private static partial Regex SavedRuns();

    [GeneratedRegex(@"TotalRunsOnBoard: (\d+)")]
    private static partial Regex BoardLine();

    /// <summary>The mouse on the virtual screen, in the window's pixels.</summary>
    private sealed class Hand(VirtualScreen screen, int left, int top)
    {
        public void Tap((int X, int Y) at) => screen.Tool([.. Move(at), "click", "1"]);

        // Pressed, moved in steps and let go, as a hand drags.
        public void Drag((int X, int Y) from, (int X, int Y) to) => screen.Tool(
            [.. Move(from), "mousedown", "1", "sleep", "0.05", .. Move(((from.X + to.X) / 2, (from.Y + to.Y) / 2)), "sleep", "0.05", .. Move(to), "sleep", "0.05", "mouseup", "1"]);

        public void Press((int X, int Y) at) => screen.Tool([.. Move(at), "mousedown", "1"]);

        public void Release((int X, int Y) at) => screen.Tool([.. Move(at), "mouseup", "1"]);

        // Without --sync, which waits forever when the pointer is already there; the X server keeps the events in order.
        private string[] Move((int X, int Y) at) => ["mousemove", $"{left + at.X}", $"{top + at.Y}"];
    }
}
