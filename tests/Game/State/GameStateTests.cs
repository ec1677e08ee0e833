/*
 * Checks rules kept in the game's static state: plays allowed offline, balances, achievements,
 * equipment ids and analytics text. Each test writes through the public properties or preferences
 * and reads the effects in other properties, on the event bus or in the local phone's recorded
 * alerts and events. The run supplies in-memory storage and has to exist before the preferences
 * are used.
 */
using Zorvan.Game.Menus.Arcade;
using Zorvan.Game.Services.Rewards;
using Zorvan.Game.Tournaments.Definitions;
using Zorvan.LocalServices;

namespace Zorvan.Tests.Game.State;

/// <summary>The shared state's own rules: the offline allowance, the coins and rematches, the equipment ids and the analytics labels.</summary>
public sealed class GameStateTests : IDisposable
{
    private readonly Run _run = new(new Machine { Files = new MemoryFiles() });
    private readonly LocalPhone _phone;

    /// <summary>
    /// Field initialisers run before this body, so the run is already built when the phone is
    /// installed. It starts offline because the allowance applies there.
    /// </summary>
    public GameStateTests() => Phone.Services = _phone = new LocalPhone(new(), _ => true) { ForcedOnline = false };

    public void Dispose()
    {
        _run.Dispose();
        _phone.Dispose();
    }

    [Fact]
    public void OfflineEachCategoryAllowsThreeChecksAndEveryCheckCounts()
    {
        bool Check(GameModes parent, ModesEnum mode)
        {
            (GameConstants.currentParentMode, GameConstants.currentMode) = (parent, mode);
            return GameConstants.HasExhaustedGracePlays();
        }

        // Three checks pass and the fourth and fifth are refused. Refused checks are counted as
        // well, which is why the stored count is 5.
        Assert.Equal([false, false, false, true, true], Enumerable.Range(0, 5).Select(_ => Check(GameModes.ArcadeMode, ModesEnum.ArcadeMode2)));
        Assert.Equal(5, Prefs.GetInt("Arcade1WOfflineCount"));
        Assert.Equal(2, _phone.Dialogs.Alerts.Count(alert => alert.Title == "No Internet!"));
        // Another arcade mode has a count of its own and still passes.
        Assert.False(Check(GameModes.ArcadeMode, ModesEnum.ArcadeMode1));
        // Street and tournament play share one count: the checks alternate between them, and the
        // fourth overall is refused although it is just the second for tournaments.
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 2).SelectMany(_ => new[] { Check(GameModes.TollaKaRajaMode, ModesEnum.Tolla1), Check(GameModes.TournamentMode, ModesEnum.None) }));
        // The tutorial passes even with a mode whose allowance is spent.
        Assert.False(Check(GameModes.Tutorial, ModesEnum.ArcadeMode2));

        _phone.ForcedOnline = true;
        Assert.False(Check(GameModes.ArcadeMode, ModesEnum.ArcadeMode2));
        Assert.False(Check(GameModes.ArcadeMode, ModesEnum.ArcadeMode2));
        // The first check that passes after a refusal, online or not, says so.
        Assert.Equal(2, _phone.Analytics.Events.Count(sent => sent.ToString() == "graceplay_popup internet=internet_on"));
        // The two checks made online did not add to the count.
        Assert.Equal(5, Prefs.GetInt("Arcade1WOfflineCount"));
    }

    [Fact]
    public void TheBalanceNeverFallsBelowNothingAndEveryWriteIsAnnouncedAndFlushed()
    {
        var heard = new List<(int, int)>();
        EventBus.Listen(MessengerTerms.COIN_BALANCE, (Action<int, int>)((now, before) => heard.Add((now, before))));
        StoreConstants.coinBalance = 40;
        StoreConstants.coinBalance = -5;
        StoreConstants.coinBalance = 0;
        // The pairs are the new and the previous balance. The -5 was stored as 0, and writing 0
        // over 0 is still announced.
        Assert.Equal([(40, 0), (0, 40), (0, 0)], heard);

        StoreConstants.rematchesBalance = 12;
        StoreConstants.rematchesBalance = 2;
        StoreConstants.rematchesBalance = 2;
        // A write that lowers the balance counts as one rematch used, whatever the drop: 12 to 2
        // adds one, and 2 to 2 adds none.
        Assert.Equal(1, StoreConstants.rematchUsed);
        _run.Step();
        // The step hands the changes to the saver, and the file can be read once the write has
        // finished.
        _run.Saves.WaitUntilWritten();
        Assert.Contains("\"rematchUsed\"", System.Text.Encoding.UTF8.GetString(_run.Machine.Files.Read("preferences.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void AnIntSetAgainAsItWasMakesNoGarbageAndAnyOtherWriteStillLands()
    {
        Prefs.SetString("counter", "text");
        // Replaces text with a number before measuring, so the loop below repeats a value that is
        // already stored.
        Prefs.SetInt("counter", 7);
        Assert.Equal(7, Prefs.GetInt("counter"));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Prefs.SetInt("counter", 7);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Prefs.SetInt("counter", 8);
        Assert.Equal(8, Prefs.GetInt("counter"));
    }

    /// <summary>
    /// The first achievement is raised at 25, despite the 20 in its name, and the second at 50.
    /// Going straight to 51 raises the second alone.
    /// </summary>
    [Theory]
    [InlineData(24, false, false)]
    [InlineData(25, true, false)]
    [InlineData(50, true, true)]
    [InlineData(51, false, true)]
    public void RematchesUsedRaiseTheirAchievements(int used, bool first, bool second)
    {
        StoreConstants.rematchUsed = used;
        Assert.Equal((first, second), (AchievementsScript.is20RematchesUsedCompleted, AchievementsScript.is50RematchesUsedCompleted));
    }

    [Fact]
    public void TheEquipmentInUseHasItsOwnStoredIds()
    {
        Assert.Equal((ItemStatus.Equipped, ItemStatus.NotOwned, ItemStatus.NotOwned), (StoreConstants.StatusOf(ItemKind.Bat, 1), StoreConstants.StatusOf(ItemKind.Ball, 1), StoreConstants.StatusOf(ItemKind.Stumps, 1)));
        Prefs.SetInt("currentStumpID", 3);
        GameConstants.GetEquipment();
        Assert.Equal(StumpVariations.Tyre, GameConstants.CurrentUsedStumps);

        StoreConstants.SetStatus(ItemKind.Stumps, 1, ItemStatus.Equipped);
        StoreConstants.SetStatus(ItemKind.Ball, 4, ItemStatus.Equipped);
        GameConstants.GetEquipment();
        // Equipping writes the stored id, which is not the item's number: stumps 1 are stored as 2
        // and ball 4 as 3.
        Assert.Equal((2, 3, StumpVariations.Sticks), (Prefs.GetInt("currentStumpID"), Prefs.GetInt("currentBallID"), GameConstants.CurrentUsedStumps));

        Prefs.SetInt("currentBatID", 7);
        // No GetEquipment call is needed here, as the bat follows the stored id directly.
        Assert.Equal(BatVariations.WoodenPlank, GameConstants.currentUsedBat);
    }

    [Fact]
    public void AnalyticsLabelsNameTheModeBeingPlayed()
    {
        (ArcadeMenuBtnScript.ga_venue, ArcadeMenuBtnScript.ga_selectedmode) = ("Pathan Wadi", "5W");
        GameConstants.currentParentMode = GameModes.ArcadeMode;
        Assert.Equal(("am_pathan_wadi_5w", "Arcade-Pathan Wadi-5W"), (GameConstants.GetModePlayed(), GameConstants.GetChapternameLevelNum()));

        GameConstants.currentParentMode = GameModes.Tutorial;
        Assert.Equal(("tut", " - ", null), (GameConstants.GetChapterNameAnalytics(), GameConstants.GetChapternameLevelNum(), MatchConstants.getCurrentTournament()));

        var tournament = PartyTournaments.Define(Parties.Kamal, 3);
        (tournament.currentStage, tournament.currentMatch) = (1, 0);
        // Three matches in the first stage plus the first of the second make 4. The tournament
        // below has six in its first stage, so the second match of the next is the eighth.
        Assert.Equal(4, GameConstants.GetTourneyMatchNum(tournament));
        var t9 = PartyTournaments.Define(Parties.Kamal, 8);
        (t9.currentStage, t9.currentMatch) = (1, 1);
        Assert.Equal(8, GameConstants.GetTourneyMatchNum(t9));

        (GameConstants.currentParentMode, GameConstants.tournaMents, GameConstants.CurrentTourneyIndex) = (GameModes.TournamentMode, [tournament], 0);
        // The tournament sits at position 0 but is labelled 3, so the number comes from its
        // definition and not from its place in the list.
        Assert.Equal("Tournament3", MatchConstants.getCurrentTournament());
    }

    /// <summary>
    /// Each inner space becomes its own underscore, so two give two; a tab is kept, and null gives
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("  Pathan Wadi ", "pathan_wadi")]
    [InlineData(null, "")]
    [InlineData("A  B", "a__b")]
    [InlineData("Tab\there", "tab\there")]
    public void AnalyticsValuesAreTrimmedLowerCasedAndJoined(string? text, string formatted) => Assert.Equal(formatted, text.FormatForAnalytics());

    [Fact]
    public void EventsPairTheirParametersAndDropALoneName()
    {
        AnalyticsHelper.LogEvent("one", "a", 1, "b");
        AnalyticsHelper.LogEvent("two");
        AnalyticsHelper.LogEvent("three", "ratio", 2.5f);
        // The name "b" has no value to pair with and is left out, while the event itself is still
        // sent.
        Assert.Equal(["one a=1", "two", "three ratio=2.5"], _phone.Analytics.Events.Select(sent => sent.ToString()));
        // Matching is case-sensitive, and a name without a match comes back unchanged.
        Assert.Equal(("Team Mitron", "kamal", "NotSelected"), ("Kamal".UserFirendlyPartyName(), "kamal".UserFirendlyPartyName(), "NotSelected".UserFirendlyPartyName()));
    }
}
