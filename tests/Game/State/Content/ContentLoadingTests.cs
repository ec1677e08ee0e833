/*
 * Checks how content documents become the game's settings: store prices, street targets, team
 * names, daily challenges and tournament ranges. Most tests seed the preferences or static tables,
 * pass altered copies of the built-in texts through Load, and read the result back from the same
 * shared state. The challenge tests call DailyChallengePool directly. A virtual clock and
 * in-memory files keep stored times exact and the disk untouched.
 */
using Zorvan.Game.State.Content;
using Zorvan.Game.Tournaments.Definitions;
using static Zorvan.Game.Services.Rewards.DailyChallengesUIHandler;

namespace Zorvan.Tests.Game.State.Content;

public sealed class ContentLoadingTests : IDisposable
{
    private readonly VirtualClock _clock = new();
    private readonly Run _run;

    public ContentLoadingTests() => _run = new(new Machine { Files = new MemoryFiles(), Clock = _clock });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A document is applied when its version is greater than the stored one. A quoted "4" reads as
    /// 4, while 4.5 or no version reads as 0, which beats -1 but not 0.
    /// </summary>
    [Theory]
    [InlineData("3", 3, false)]
    [InlineData("3", 2, true)]
    [InlineData("\"4\"", 3, true)]
    [InlineData("4.5", -1, true)] // not a whole number: version 0
    [InlineData("4.5", 0, false)]
    [InlineData(null, -1, true)]
    [InlineData(null, 0, false)]
    public void ADocumentIsAppliedOncePerNewerVersion(string? version, int stored, bool applied)
    {
        Prefs.SetInt(nameof(DynamicConstants.dynamicVersion_store), stored);
        var store = $$"""{ {{(version is null ? "" : $"\"version\": {version},")}} "store": { "bats": [ { "bat2": [ { "price": "777" } ] } ] } }""";
        Load(ContentTexts.BuiltIn with { Store = store });

        Assert.Equal(applied ? 777 : 400, DynamicStoreConstants.PriceOf(ItemKind.Bat, 2));
        // An applied document replaces the whole table: this one lists no balls, so ball 2 drops
        // from 1000 to 0.
        Assert.Equal(applied ? 0 : 1000, DynamicStoreConstants.PriceOf(ItemKind.Ball, 2));
        Assert.Equal(applied ? JsonTree.Parse($"{{\"v\": {version ?? "0"}}}")["v"].Int : stored, DynamicConstants.dynamicVersion_store);
    }

    [Fact]
    public void TheBuiltInDocumentsRepeatTheDefaults()
    {
        // ToList matters here: a deferred query would read the prices after loading and compare
        // them with themselves.
        var defaults = new[] { (ItemKind.Bat, 2), (ItemKind.Bat, 6), (ItemKind.Ball, 5), (ItemKind.Stumps, 4) }.Select(item => DynamicStoreConstants.PriceOf(item.Item1, item.Item2)).ToList();
        var packs = Enumerable.Range(1, 5).Select(pack => (DynamicStoreConstants.RematchValue(pack), DynamicStoreConstants.RematchCoins(pack))).ToList();
        var coins = DynamicStoreConstants.coins1Value;
        LoadDynamicValues.LoadValuesOffline();
        // Equal prices alone would look the same if nothing had been loaded, so the version is
        // checked too.
        Assert.Equal(1, DynamicConstants.dynamicVersion_store);
        Assert.Equal(defaults, new[] { (ItemKind.Bat, 2), (ItemKind.Bat, 6), (ItemKind.Ball, 5), (ItemKind.Stumps, 4) }.Select(item => DynamicStoreConstants.PriceOf(item.Item1, item.Item2)));
        Assert.Equal(packs, Enumerable.Range(1, 5).Select(pack => (DynamicStoreConstants.RematchValue(pack), DynamicStoreConstants.RematchCoins(pack))));
        Assert.Equal(coins, DynamicStoreConstants.coins1Value);
        Assert.Equal((0, 0), (Prefs.GetInt("bat3Fours"), Prefs.GetInt("bat3Sixes")));

        // Street targets rise along each ladder, and the first bets are what one arcade match pays for.
        Assert.All(MatchConstants.AllTollas, venue =>
        {
            var (lows, highs) = (Prefs.GetIntArray(venue.Keys.MinTargets), Prefs.GetIntArray(venue.Keys.MaxTargets));
            Assert.Equal((15, 15), (lows.Length, highs.Length));
            Assert.Equal(lows.Order(), lows);
            Assert.All(lows.Zip(highs), range => Assert.True(range.First < range.Second));
            // The lowest target starts at 10 in the first street and rises by 15 with each one:
            // 10, 25, 40.
            Assert.InRange(lows[0], 10 + 15 * (venue.Number - 1), 10 + 15 * (venue.Number - 1));
        });
        Assert.Equal([10, 20, 50], Enumerable.Range(1, 3).Select(bet => Prefs.GetIntArray(PlayerPrefTerms.Tolla(1).Bet(bet))[0]));
        Assert.Equal([14, 10, 16, 14, 10, 16], Enumerable.Range(1, 6).Select(cup => Prefs.GetIntArray(PlayerPrefTerms.Tournament(cup).WinCoins).Length));
        Assert.Equal(30, DynamicConstants.dailyRewards.Length);
    }

    [Fact]
    public void AShortTableStoresZerosForWhatItLacks()
    {
        // Stored one below the document's version 6, so that the document is applied.
        Prefs.SetInt(nameof(DynamicConstants.dynamicVersion_opponenttargets), 5);
        var rows = string.Join(',', Enumerable.Range(1, 10).Select(n => $"\"{n}\": [{{ \"minimum\": {n}, \"maximum\": {n + 5} }}]"));
        Load(ContentTexts.BuiltIn with { OpponentTargets = $$"""{ "version": 6, "opponentscores": { "tolla2": [ { {{rows}} } ] } }""" });
        // The ten rows given fill the first ten places and the last five become 0. The first
        // street has no rows at all, so its fifteen are zeros.
        Assert.Equal([.. Enumerable.Range(1, 10), 0, 0, 0, 0, 0], Prefs.GetIntArray(PlayerPrefTerms.Tolla(2).MinTargets));
        Assert.Equal(new int[15], Prefs.GetIntArray(PlayerPrefTerms.Tolla(1).MaxTargets));
    }

    /// <summary>
    /// At least fifty names are needed. Of sixty, the first fifty are kept and the last ten are
    /// dropped before shuffling; forty-nine leave the earlier list in place.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void FiftyTeamNamesAreKeptShuffledAndAShortListStoresNothing(int count, bool stored)
    {
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, ["Before"]);
        var names = Enumerable.Range(1, count).Select(i => $"Team {i}").ToList();
        Load(ContentTexts.BuiltIn with { TeamNames = $"{{ \"teams\": [{string.Join(',', names.Select(name => $"\"{name}\""))}] }}" });
        var kept = Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS);
        // Both sides are sorted because the stored order is random.
        Assert.Equal(stored ? names.Take(50).Order() : ["Before"], kept.Order());
        Assert.True(!stored || !kept.SequenceEqual(names.Take(50)));
    }

    [Theory]
    [InlineData(-23.98, false)] // 23 h 59 min ago
    [InlineData(-24.0, true)]
    [InlineData(-60.0, true)]
    [InlineData(5.0, false)] // stamped ahead of the clock
    [InlineData(null, true)] // a stamp that does not parse
    public void TodaysChallengesAreDrawnAfreshOnlyADayAfterTheyWereSaved(double? hoursFromNow, bool drawn)
    {
        todaysChallenges = [Challenge("easy", "saved easy"), Challenge("medium", "saved medium"), Challenge("hard", "saved hard")];
        SaveToPrefs();
        if (hoursFromNow is { } hours)
        {
            // Set after saving, so that the age Load sees is the row's own.
            Prefs.SetTime(PlayerPrefTerms.DAILY_CHALLENGES_REFRESHED_ON, Clock.UtcNow.AddHours(hours));
        }
        else
        {
            Prefs.SetString(PlayerPrefTerms.DAILY_CHALLENGES_REFRESHED_ON, "last tuesday");
        }

        (RUNS_SCORED, NPC_HIT_COUNT) = (40, 2);
        // One challenge per difficulty leaves the draw no choice, so its result can be named
        // exactly.
        DailyChallengePool.Load([Challenge("easy", "new easy"), Challenge("medium", "new medium"), Challenge("hard", "new hard")]);

        Assert.Equal(drawn ? ["new easy", "new medium", "new hard"] : ["saved easy", "saved medium", "saved hard"], todaysChallenges.Select(c => c.desc));
        // A fresh draw also clears the progress counters, which belong to the challenges it
        // replaces.
        Assert.Equal(drawn ? (0, 0) : (40, 2), (RUNS_SCORED, NPC_HIT_COUNT));
        // Exact equality works because the virtual clock stands still during the test.
        Assert.Equal(drawn, Prefs.GetTime(PlayerPrefTerms.DAILY_CHALLENGES_REFRESHED_ON) == Clock.UtcNow);
    }

    [Fact]
    public void ADrawTakesOneOfEachDifficultyAndFallsBackToTheBuiltInPool()
    {
        // Difficulties match by exact case, so "Hard" does not count as hard and the third
        // challenge has to come from the built-in pool.
        var pool = new List<DailyChallenge> { Challenge("easy", "a"), Challenge("easy", "b"), Challenge("medium", "m"), Challenge("Hard", "not hard") };
        var seen = new HashSet<string>();
        // Forty draws make it all but certain that both easy challenges turn up.
        for (var draw = 0; draw < 40; draw++)
        {
            DailyChallengePool.RefreshTodaysChallanges(pool);
            Assert.Equal(["easy", "medium", "hard"], todaysChallenges.Select(c => c.difficulty));
            Assert.Same(pool[2], todaysChallenges[1]);
            Assert.NotEqual("not hard", todaysChallenges[2].desc);
            seen.Add(todaysChallenges[0].desc);
        }

        Assert.Equal(["a", "b"], seen.Order());
    }

    [Fact]
    public void EveryBuiltInChallengeIsWordedAndCanBeMet()
    {
        var pool = DailyChallengePool.Read(BuiltInContent.Document(BuiltInContent.DailyChallenges));
        // Six types in three difficulties need at least 18 challenges.
        Assert.True(pool.Count >= 18);
        string[] types = ["wickets-lost", "runs-scored", "runs-scored-individual", "hit-npc", "consecutive-sixes", "consecutive-fours"];
        Assert.All(types, type => Assert.Equal(["easy", "hard", "medium"], pool.Where(c => c.type == type).Select(c => c.difficulty).Distinct().Order()));
        Assert.All(pool, c =>
        {
            Assert.Contains(c.type, types);
            // A count of 0 or 1 may be put in words; a larger one has to appear as digits in the
            // description.
            Assert.True(c.count <= 1 || c.desc.Contains($"{c.count}", StringComparison.Ordinal), c.desc);
            Assert.True(c.reward > 0 && !c.isComplete);
            // Zero is a fair goal just for wickets lost, where it means losing none. A run of
            // consecutive hits stops at 5.
            Assert.InRange(c.count, c.type == "wickets-lost" ? 0 : 1, c.type.StartsWith("consecutive", StringComparison.Ordinal) ? 5 : 400);
        });
    }

    [Fact]
    public void RangesAndCostsAreTakenOnlyWhenTheyAllReadWell()
    {
        // The tables name tournaments from 1 while this list starts at 0, so "tournament_8" is
        // element 7.
        GameConstants.tournaMents = [.. Enumerable.Range(0, 15).Select(i => PartyTournaments.Define(Parties.Kamal, i))];
        // Minimums are quoted and maximums are plain numbers, to show that both forms are read.
        var good = string.Join(',', Enumerable.Range(0, 9).Select(k => $"{{\"minTarget\": \"{60 + k}\", \"maxTarget\": {70 + k}}}"));
        DynamicConstants.TournamentMatchTargetRangesJSON = $$"""
            { "tournament_8": [{{good}}], "tournament_1": [{"minTarget": 1, "maxTarget": 2}], "tournament_2": [{"minTarget": 60, "maxTarget": 66}, {"minTarget": "x", "maxTarget": 70}, {"minTarget": 60, "maxTarget": 66}] }
            """;
        DynamicConstants.TournamentUnlockCoinsJSON = """{ "tournament_unlock_coins": { "tournament_2": "77", "tournament_3": "lots", "tournament_4": -5 } }""";
        Load(ContentTexts.BuiltIn);

        var t8 = GameConstants.tournaMents[7];
        Assert.Equal([60, 61, 62, 63, 64, 65, 66, 67, 68], t8.AllFixtures.Select(f => f.minTarget));
        // The second stage opens with the seventh fixture, k = 6, hence 66 and 76: ranges are
        // handed out in order across the stages.
        Assert.Equal((66, 76), (t8.stageFixtures[1][0].minTarget, t8.stageFixtures[1][0].maxTarget));
        // One range for three fixtures is too few, so the default 10 stays throughout.
        Assert.Equal([10, 10, 10], GameConstants.tournaMents[0].AllFixtures.Select(f => f.minTarget));
        // One unreadable minimum rejects the whole set, including the two good ranges beside it.
        Assert.Equal([15, 15, 15], GameConstants.tournaMents[1].AllFixtures.Select(f => f.minTarget));
        // Costs are judged one by one: 77 is taken, while "lots" and -5 leave the defaults 200 and
        // 400.
        Assert.Equal([0, 77, 200, 400], GameConstants.tournaMents.Take(4).Select(t => t.unlockCost));
    }

    private static void Load(ContentTexts texts) => LoadDynamicValues.populateValues(texts);

    private static DailyChallenge Challenge(string difficulty, string desc) => new() { difficulty = difficulty, desc = desc, type = "runs-scored", count = 10, reward = 5 };
}
