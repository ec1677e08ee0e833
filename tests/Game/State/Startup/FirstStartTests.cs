/*
 * Starts the game on empty in-memory files and checks what a first start stores: sixty
 * tournaments, the starting items, the balances and the launch date. It then changes a few values,
 * restarts two days later on the same files and expects them unchanged apart from the session
 * count. The other test follows the boot object through the scene changes.
 */
using System.Text;
using Zorvan.Game;
using Zorvan.Game.Tournaments.Definitions;

namespace Zorvan.Tests.Game.State.Startup;

public sealed class FirstStartTests
{
    [Fact]
    public void AFirstStartWritesTheTournamentsAndMakesTheGrantsAndASecondFindsThemAgain()
    {
        using var driver = GameStarts.New();
        driver.ToMenu();
        // The saves are written on the thread pool, which a busy machine may not have reached yet.
        driver.Run.Saves.WaitUntilWritten();
        var files = (MemoryFiles)driver.Files;
        Assert.Equal(60, TournamentFiles(files).Count());
        foreach (var party in GameConstants.AllParties)
        {
            // Fifteen tournaments for each party make up the sixty files counted above.
            for (var i = 0; i < 15; i++)
            {
                // The definition is compared after its name and status are filled in, with index 0
                // alone unlocked. Comparing decoded text instead of bytes makes a failure
                // readable.
                var expected = PartyTournaments.Define(party, i);
                (expected.name, expected.status) = (GameConstants.tourneyNames[i], i == 0 ? TourneyStatus.Unlocked : TourneyStatus.Locked);
                Assert.Equal(Encoding.UTF8.GetString(XMLOP.Serialize(expected)), Encoding.UTF8.GetString(files.Read($"ZC_Tourneys/{party}/ZC_TOURNEY_{party}_{i:00}.xml")));
            }
        }

        Assert.Equal(1, Prefs.GetInt(PlayerPrefTerms.FIRST_TIME_PLAY));
        Assert.Equal(
            (ItemStatus.Equipped, ItemStatus.Owned, ItemStatus.Owned, ItemStatus.NotOwned),
            (StoreConstants.StatusOf(ItemKind.Bat, 1), StoreConstants.StatusOf(ItemKind.Ball, 1), StoreConstants.StatusOf(ItemKind.Stumps, 1), StoreConstants.StatusOf(ItemKind.Bat, 2)));
        Assert.All(Enumerable.Range(1, 6), n => Assert.Equal((1, 1), (Prefs.GetInt($"Ball{n}Status"), Prefs.GetInt($"Stumps{n}Status"))));
        // The first-run spin, and the day's free spin that the menu counts.
        Assert.Equal((2, 10, 1, false), (GameConstants.SpinCount, StoreConstants.rematchesBalance, GameConstants.sessionCount, GameConstants.profileScreenShown));
        var firstLaunch = Prefs.GetTime(PlayerPrefTerms.FIRST_LAUNCH_DATE);
        // Compares dates only, since the driver's clock may have moved on since the launch was
        // recorded.
        Assert.Equal(driver.Clock.GetUtcNow().UtcDateTime.Date, firstLaunch?.Date);

        // A balance of 3 differs from the 10 granted at first, so a second grant would show after
        // the restart.
        StoreConstants.rematchesBalance = 3;
        GameConstants.partySelectionTourneys[Parties.Haath][0].status = TourneyStatus.OnGoing;
        GameConstants.PersistTourneyProgressZorvanCricket();
        driver.Step();
        driver.Run.Saves.WaitUntilWritten();
        var written = TournamentFiles(files).ToDictionary(file => file.Key, file => file.Value);
        // Two days later, a launch date that was written again would no longer equal the first.
        driver.Clock.Move(TimeSpan.FromDays(2));
        driver.Restart();
        driver.ToMenu();

        Assert.Equal((3, 2), (StoreConstants.rematchesBalance, GameConstants.sessionCount));
        Assert.Equal(firstLaunch, Prefs.GetTime(PlayerPrefTerms.FIRST_LAUNCH_DATE));
        Assert.Equal(written, TournamentFiles(files).ToDictionary(file => file.Key, file => file.Value));
        Assert.Equal(TourneyStatus.OnGoing, GameConstants.partySelectionTourneys[Parties.Haath][0].status);
    }

    /// <summary>
    /// The title must open in both cases; the app_open event is sent only if analytics is ready.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)] // services that are not ready do not keep the player out
    public void TheBootObjectOutlivesTheFirstSceneAndOpensTheTitleOnce(bool ready)
    {
        using var driver = GameStarts.New();
        driver.Phone.Analytics.IsReady = ready;
        driver.WaitForScene(SceneNames.Intro, limit: 0.2);
        Assert.DoesNotContain(SceneNames.Boot, Stage.Loaded);
        Assert.NotNull(Stage.Find(nameof(Zorvan.Game.State.Startup.InitScript)));
        Assert.Equal(ready ? 1 : 0, driver.Phone.Analytics.Events.Count(sent => sent.Name == "app_open"));
        driver.ToMenu();
        // The extra time gives a second opening of the title the chance to show up in the loaded
        // scenes.
        driver.Wait(5);
        Assert.Equal([SceneNames.Menu], Stage.Loaded);
    }

    /// <summary>
    /// The suffix leaves out backups, and the prefix leaves out other stored files such as the
    /// preferences.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, byte[]>> TournamentFiles(MemoryFiles files) =>
        files.Contents.Where(file => file.Key.StartsWith("ZC_Tourneys/", StringComparison.Ordinal) && file.Key.EndsWith(".xml", StringComparison.Ordinal));
}
