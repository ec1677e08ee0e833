/*
 * Opens the result scene directly, with no match played, and checks the votes it pays or takes and
 * where its buttons and back key lead. The scene gets its facts from static state, so each test
 * sets the party, the mode and the result before calling Open. Votes are settled while the scene
 * opens, and the balance is therefore compared without a tap in between. Pictures go to the temp
 * folder for viewing and are not compared.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Menus.Street;

namespace Zorvan.Tests.Game.Menus;

public sealed class EndSceneTests : IDisposable
{
    private readonly Driver _game = new(machine: new Machine { Files = new MemoryFiles(), Art = new Art() });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnArcadeInningsPaysTwoVotesARunAndContinuesToTheArcadeList()
    {
        GameConstants.PartySelected = Parties.Kamal;
        ArcadeModeSettings.arcadeMode1Settings();
        (MatchConstants.arcadeModeRuns, MatchConstants.isCurrentMatchWin) = (23, false);
        // Read before Open, because opening pays: 23 runs at two votes each make the 46 expected
        // below, although the innings was not won.
        var before = StoreConstants.coinBalance;

        Open(SceneNames.End);
        Shot("end-arcade");

        Assert.Equal(before + 46, StoreConstants.coinBalance);
        Assert.Contains("Nice Knock!", Texts());
        Tap("tournamentContinueButton");
        _game.WaitForScene(SceneNames.Menu);
        _game.Wait(0.3);
        Assert.True(Stage.Find("arcadeModeBtnScreen")?.IsLive);
        Assert.Equal(ScreensEnum.ArcadeModeScreen, BackBtnHandler.currentScreen);
    }

    [Fact]
    public void ALostStreetMatchTakesTheStakeAndFallsBackToTheCheckpointOnLeaving()
    {
        GameConstants.PartySelected = Parties.Others;
        (GameConstants.currentParentMode, GameConstants.currentMode) = (GameModes.TollaKaRajaMode, ModesEnum.Tolla1);
        (MatchConstants.Tolla(1).MatchNumber, MatchConstants.isCurrentMatchWin) = (5, false);
        // The stake of 30 leaves this balance as the scene opens, which gives the 70 asserted
        // before any button is tapped.
        StoreConstants.coinBalance = 100;
        BettingScreenScript.bettedAmount = 30;
        TournamentSettings.opponentTarget = 40;

        Open(SceneNames.End);
        Shot("end-lost");

        Assert.Equal(70, StoreConstants.coinBalance);
        Tap("tournamentLoseContinueButton");
        // Rung 5 drops to the checkpoint at 3 on the tap itself, so there is no wait for the menu
        // here.
        Assert.Equal(3, MatchConstants.Tolla(1).MatchNumber);
    }

    [Fact]
    public void TheSettingsCardLeadsToFeedbackAndTheScoreboardAndEachBackKeyClosesOneOfThem()
    {
        GameConstants.PartySelected = Parties.Kamal;
        ArcadeModeSettings.arcadeMode1Settings();
        Open(SceneNames.End);

        Tap("openSettings");
        Assert.True(Live("settingsScreenObject"));
        Assert.False(Live("endScreenObject"));

        Tap("Scoreboard(true)");
        Assert.True(Live("scoreboard"));
        // Settings and scoreboard are both open at this point, and one back key may close only the
        // upper one.
        Pointer.Queue(new(InputKind.Back));
        _game.Wait(0.2);
        Assert.False(Live("scoreboard"));
        Assert.True(Live("settingsScreenObject"));

        Tap("Feedback");
        _game.WaitForScene(SceneNames.Feedback);
        Assert.True(Zorvan.Game.Services.Online.Feedback.isFeedbackOpen);
        // The end scene stays loaded beneath the feedback scene, so unloading the latter lets the
        // next back key reach the settings card.
        Stage.Unload(SceneNames.Feedback);
        _game.Wait(0.2);

        Pointer.Queue(new(InputKind.Back));
        _game.Wait(0.2);
        Assert.False(Live("settingsScreenObject"));
        Assert.True(Live("endScreenObject"));
    }

    private void Open(string scene)
    {
        Stage.Load(scene);
        _game.WaitForScene(scene);
        _game.Wait(0.5);
    }

    /// <summary>
    /// Being found is enough to count as live, so the negative checks depend on Find returning null
    /// for a closed card.
    /// </summary>
    private static bool Live(string name) => Stage.Find(name) is not null;

    private List<string> Texts() => [.. Stage.LiveNodes().OfType<Label>().Select(label => label.Shown)];

    private void Tap(string control) => _game.TapControl(control, 0.2);

    private static void Shot(string name) => File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"{name}.png"), Driver.Shot());
}
