using System.Text.Json.Nodes;
using Zorvan.LocalServices;
using Zorvan.LocalServices.Device;
using Zorvan.LocalServices.Launch;
using Zorvan.LocalServices.Records;

namespace Zorvan.Tests.LocalServices.Device;

/// <summary>The stand-ins for the phone's reachability, analytics and links.</summary>
public sealed class DeviceStandInTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("device-").FullName;
    private readonly Run _run = new(new Machine { Files = new MemoryFiles() });

    public void Dispose()
    {
        _run.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(null, false, true)]
    [InlineData(null, true, false)]
    [InlineData("http://127.0.0.1:8080/", false, true)]
    [InlineData("http://127.0.0.1:8080/", true, false)]
    public void TheNetworkIsThereUnlessTheGameRunsOffline(string? server, bool offline, bool online)
    {
        using var phone = new LocalPhone(new LaunchOptions { Server = server is null ? null : new Uri(server), Offline = offline }, _ => true);
        Assert.Equal(online, phone.IsOnline);
    }

    [Fact]
    public void AnalyticsEventsAreLinesOfJsonInTheDataFolder()
    {
        // The block closes the log before it is read. Each line is then parsed and written again,
        // so the comparison ignores spacing but not the order of the properties.
        using (var analytics = new LocalAnalytics(_folder))
        {
            analytics.LogEvent("screen", [("name", "tap_to_continue")]);
            analytics.LogEvent("app_open", []);
        }

        var lines = File.ReadAllLines(Path.Combine(_folder, LocalAnalytics.FileName)).Select(line => JsonNode.Parse(line)!.ToJsonString());
        Assert.Equal(["""{"event":"screen","parameters":{"name":"tap_to_continue"}}""", """{"event":"app_open","parameters":{}}"""], lines);
    }

    [Fact]
    public void AFullFileBecomesTheOneOlderCopy()
    {
        var path = Path.Combine(_folder, "log.jsonl");
        // A line is 28 characters and its line end, so four lines make about 116 bytes: the first
        // count to pass the limit of 100. Five would exceed 130, which is why both files are held
        // below that. The last line must be in the current file, not in the older copy.
        using (var file = new LineFile(path, Serilog.Core.Logger.None, sizeLimit: 100))
        {
            for (var i = 0; i < 12; i++)
            {
                // Built outside the lambda, so each append has its own text even if it is
                // evaluated later; the loop variable itself is shared by all rounds.
                var line = $"line {i:00} {new string('x', 20)}";
                file.Append(() => line);
            }
        }

        Assert.InRange(new FileInfo(path).Length, 1, 130);
        Assert.InRange(new FileInfo(path + ".1").Length, 100, 130);
        Assert.EndsWith("line 11 xxxxxxxxxxxxxxxxxxxx", File.ReadAllLines(path).Last(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("https://example.org/game?ref=exit", "https://example.org/game?ref=exit", null)]
    [InlineData("", null, LocalLinks.NotSet)]
    [InlineData(null, null, LocalLinks.NotSet)]
    [InlineData("ftp://example.org/file", null, LocalLinks.CannotOpen)]
    [InlineData("market://details?id=game", null, LocalLinks.CannotOpen)]
    [InlineData("/etc/passwd", null, LocalLinks.CannotOpen)]
    public void OnlyWebAddressesOpenAndTheRestSaySo(string? address, string? opened, string? toast)
    {
        var browser = new List<string>();
        var dialogs = new Zorvan.LocalServices.Dialogs.LocalDialogs();
        new LocalLinks(link => { browser.Add(link); return true; }, dialogs).Open(address);
        // A null expectation becomes an empty list, so a refused address must not reach the opener
        // at all, and an opened one must reach it once and raise no toast.
        Assert.Equal(opened is null ? [] : [opened], browser);
        Assert.Equal(toast is null ? [] : [toast], dialogs.Toasts);
    }

    [Fact]
    public void ASharedTextGoesToTheMessagingAppEscaped()
    {
        var browser = new List<string>();
        new LocalLinks(link => { browser.Add(link); return true; }, new Zorvan.LocalServices.Dialogs.LocalDialogs()).Share("I scored 50 & won! https://example.org/?a=1");
        // Everything after text= is one escaped value: the & becomes %26, so it can't end the
        // parameter and cut the message short.
        Assert.Equal(["whatsapp://send?text=I%20scored%2050%20%26%20won%21%20https%3A%2F%2Fexample.org%2F%3Fa%3D1"], browser);
    }
}
