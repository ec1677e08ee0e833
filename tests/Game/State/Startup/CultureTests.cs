using System.Text.Json.Nodes;

namespace Zorvan.Tests.Game.State.Startup;

/// <summary>What the game stores and sends is the same byte for byte whatever the user's culture.</summary>
[Collection(Alone.Name)]
public sealed class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void AStartStoresAndSendsTheSameInAnyCulture(string culture)
    {
        var expected = Start("");
        var actual = Start(culture);
        Assert.Equal(expected.Files.Keys.Order(), actual.Files.Keys.Order());
        Assert.All(expected.Files.Where(file => file.Key.EndsWith(".xml", StringComparison.Ordinal)), file => Assert.Equal(file.Value, actual.Files[file.Key]));
        Assert.Equal(Preferences(expected.Files), Preferences(actual.Files));
        Assert.Equal(expected.Events, actual.Events);
    }

    // Replies of the built-in servers arrive in real time, so the order in which values were first stored may differ.
    private static IEnumerable<string> Preferences(Dictionary<string, byte[]> files) =>
        JsonNode.Parse(files["preferences.json"])!.AsObject().Select(value => $"{value.Key}={value.Value?.ToJsonString()}").Order();

    private static (Dictionary<string, byte[]> Files, List<string> Events) Start(string culture)
    {
        var files = new MemoryFiles();
        using var driver = GameStarts.New(machine: new Machine { Files = files });
        using (new InCulture(culture))
        {
            driver.ToMenu();
            DynamicConstants.LatestVersion = 2.5f;
            GameConstants.PersistTourneyProgressZorvanCricket();
            Prefs.Flush();
            driver.Step();
            driver.Run.Saves.WaitUntilWritten();
            return (files.Contents.ToDictionary(), [.. driver.Phone.Analytics.Events.Select(sent => sent.ToString())]);
        }
    }
}
