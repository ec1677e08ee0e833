/*
 * Runs the start of the game against the built-in servers, no network and a real local server in
 * each of its behaviours. The title must open before any reply matters; the test then waits in
 * real time for the content and compares prices, versions, ladder and teams with the source
 * expected for that case. A separate test delays the content to check that names already chosen
 * are not overwritten.
 */
using System.Globalization;
using Zorvan.Game;
using Zorvan.Game.State.Content;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Tests.Game.State.Startup;

/// <summary>Whatever the servers do, the title opens at once and every value ends up as a server or the built-in copy has it.</summary>
[Collection(Alone.Name)]
public sealed class ServerTests
{
    private const string BuiltIn = "built-in servers";
    private const string Offline = "offline";

    private static readonly int[] BuiltInLadder = BuiltInContent.Document(BuiltInContent.DailyRewards)["dailyrewards"].Items.Select(day => day.Int).ToArray();

    /// <summary>
    /// Gives eight cases. ServesSlowly is left out because it has a test of its own below.
    /// </summary>
    public static TheoryData<string> Servers => [BuiltIn, Offline, .. Enum.GetNames<ServerBehaviour>().Except([nameof(ServerBehaviour.ServesSlowly)])];

    [Theory]
    [MemberData(nameof(Servers))]
    public void TheTitleNeverWaitsAndTheContentArrivesOrFallsBack(string server)
    {
        // The built-in and offline names are not enum members, so they parse to null and no local
        // server is started.
        var behaviour = Enum.TryParse<ServerBehaviour>(server, out var chosen) ? chosen : (ServerBehaviour?)null;
        using var loopback = behaviour is { } kind ? new LoopbackServer(kind) : null;
        using var driver = GameStarts.New(new LaunchOptions { Offline = server == Offline, Server = loopback?.Address });
        if (behaviour == ServerBehaviour.Hangs)
        {
            // Shortens the wait for a server that never replies, since this time passes for real.
            driver.Phone.Web.TimeLimit = TimeSpan.FromSeconds(1);
        }

        driver.WaitForScene(SceneNames.Intro, limit: 0.2);
        driver.ToMenu();
        // The loaded flag stays false offline, as asserted below, so waiting for it there would
        // never end; the version of the misc values is the sign that works in every case.
        driver.WaitInRealTime(() => (GameConstants.isDynamicConstantsLoaded || server == Offline) && DynamicConstants.dynamicVersion_misc_values >= 0);

        var served = behaviour is ServerBehaviour.Serves or ServerBehaviour.ServesWithoutPrizes;
        // True if a usable root configuration arrived. A server that fails, hangs or sends rubbish
        // or too much does not count, although the loaded flag turns true for it.
        var reached = server == BuiltIn || served;
        Assert.Equal(served ? LoopbackServer.ServedBat2Price : 400, DynamicStoreConstants.PriceOf(ItemKind.Bat, 2));
        Assert.Equal(served ? LoopbackServer.ServedVersion : 1, DynamicConstants.dynamicVersion_store);
        Assert.Equal(served ? 250 : 500, DynamicConstants.hireUmpireAmount);
        // Three sources: 1.9 from the local server, the app's own version from the built-in
        // servers, and 1 if no configuration was usable.
        Assert.Equal(served ? 1.9f : server == BuiltIn ? float.Parse(Phone.Settings.Version, CultureInfo.InvariantCulture) : 1, DynamicConstants.LatestVersion);
        Assert.Equal(reached, DynamicConstants.store_url != "");
        Assert.Equal(reached, Prefs.Has(nameof(DynamicConstants.DailyRewardsJSON)));
        // The one value for which the server without prizes differs from the fully serving one.
        Assert.Equal(behaviour == ServerBehaviour.Serves ? LoopbackServer.ServedLadder : BuiltInLadder, DynamicConstants.dailyRewards);
        Assert.Equal(server != Offline, GameConstants.isDynamicConstantsLoaded);
        Assert.Equal(server != Offline, driver.Phone.Web.Requests.Any(request => request.Target.Contains("content", StringComparison.Ordinal)));

        var teams = Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS);
        // Offline the loader runs before the whole built-in list is stored, which is then the later write.
        Assert.Equal(server == Offline ? BuiltInContent.Document(BuiltInContent.TeamNames)["teams"].Items.Count() : 50, teams.Length);
        Assert.Equal(served, teams.All(team => team.StartsWith("Served Team", StringComparison.Ordinal)));
        Assert.Equal(3, Zorvan.Game.Services.Rewards.DailyChallengesUIHandler.todaysChallenges.Count);
    }

    [Fact]
    public void NamesOfAPartyChosenBeforeTheContentArrivesStay()
    {
        using var loopback = new LoopbackServer(ServerBehaviour.ServesSlowly);
        using var driver = GameStarts.New(new LaunchOptions { Server = loopback.Address });
        driver.WaitForScene(SceneNames.Intro);
        // Makes sure that the party is chosen before the content is in; otherwise the test would
        // prove nothing.
        Assert.False(GameConstants.isDynamicConstantsLoaded);
        // A copy, so that later changes to the game's own list cannot alter the expected names.
        string[] party = [.. GameConstants.partyPlayers[Parties.Jhaadu]];
        GameConstants.PartySelected = Parties.Jhaadu;
        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS, party);
        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS, party);

        driver.ToMenu();
        driver.WaitInRealTime(() => GameConstants.isDynamicConstantsLoaded);
        Assert.Equal(party, Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS));
        Assert.Equal(party, Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS));
        // Shows that the served content did arrive, so the names above were kept and not merely
        // left waiting for it.
        Assert.Equal(LoopbackServer.ServedBat2Price, DynamicStoreConstants.PriceOf(ItemKind.Bat, 2));
    }
}
