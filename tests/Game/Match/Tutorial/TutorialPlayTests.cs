using Zorvan.Game;
using Zorvan.Game.Look;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Tutorial;
using Zorvan.Game.Menus.Hub;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Services.Ads;

namespace Zorvan.Tests.Game.Match.Tutorial;

public sealed class TutorialPlayTests : TutorialLook
{
    private const string MatchMarker = "standInMatch";

    private static readonly Vector2 Up = new(0, -200), Left = new(-220, 0);

    [Fact]
    public void OnlyTheAskedStrokeAtTheWaitingBallPlaysAndLeadsOn()
    {
        Open();
        Driver.Wait(1);
        Drag(Up);
        Assert.Equal(BatsmanShots.Stance, Manager.currentShot);
        Assert.False(Street.IsDelivering);

        WaitForBall();
        Drag(Left);
        Click();
        Drag(new(220, -220));
        Driver.Wait(0.5);
        Assert.Equal(BatsmanShots.Stance, Manager.currentShot);
        Assert.True(Manager.IsBallWaiting);

        Drag(Up);
        Driver.Wait(0.3);
        Assert.Equal(TutorialResult.StraightDriveFour, Street.Struck);
        Assert.False(Manager.Panels[0]!.Active);

        // The swipe is still read during the transition; the stroke plays again but no second ball is struck.
        Driver.Wait(1);
        Drag(Up);
        Assert.Equal(1, Manager.RunningPhase);
        Driver.WaitUntil(() => Manager.RunningPhase == 2, 3.5);
        Assert.True(TutorialManager.bBatsmanBusy);
    }

    [Fact]
    public void ThePausedGameTakesNoStroke()
    {
        Open();
        WaitForBall();
        GameConstants.isPaused = true;
        Drag(Up);
        Driver.Wait(0.5);
        Assert.True(Manager.IsBallWaiting);
        GameConstants.isPaused = false;
        Drag(Up);
        Driver.Wait(0.3);
        Assert.False(Manager.IsBallWaiting);
    }

    // A skip at any moment begins the next page at once and cancels everything the skipped page still had pending:
    // its throw, its transition, its catch and its street hit. The next page then opens exactly once.
    [Theory]
    [InlineData(1, 1.0, false)]
    [InlineData(1, 0, true)]
    [InlineData(3, 2.3, false)]
    [InlineData(4, 0.8, true)]
    [InlineData(4, 1.6, true)]
    [InlineData(5, 0.3, true)]
    public void ASkipBeginsTheNextPageOnceAndCancelsWhatWasPending(int phase, double after, bool struck)
    {
        Open();
        SkipTo(phase);
        if (struck)
        {
            WaitForBall();
            Drag(phase == 4 ? Left : phase == 3 ? Vector2.Zero : Up);
        }

        Driver.Wait(after);
        Tap($"SkipPhase({phase})");
        var next = TutorialLessons.Of(phase).Next;
        Driver.Step();
        Assert.Equal(next, Manager.RunningPhase);
        Assert.All(Manager.Hands, hand => Assert.False(hand?.Active ?? false));
        Assert.False(Manager.RunsDisplay.Active);

        if (TutorialLessons.Of(next).IsBatting)
        {
            // The new page's ball waits 2.75 s after the skip, and keeps waiting: no old transition restarts the page.
            Driver.Wait(TutorialManager.PanelWait + TutorialManager.FreezeAfter - 0.1);
            Assert.False(Manager.IsBallWaiting);
            Driver.Wait(0.2);
            Assert.True(Manager.IsBallWaiting);
            Driver.Wait(6);
            Assert.True(Manager.IsBallWaiting);
            Assert.Equal(next, Manager.RunningPhase);
        }
        else
        {
            // No throw of the skipped page arrives on a reading page.
            Driver.Wait(8);
            Assert.Equal(next, Manager.RunningPhase);
            Assert.False(Street.IsDelivering);
            Assert.True(TutorialManager.bBatsmanBusy);
            Assert.False(Manager.CoinsDisplay.Active);
        }
    }

    [Fact]
    public void SkippingTheLastLessonShowsTheFinishAtOnce()
    {
        Open();
        SkipTo(5);
        Tap("SkipPhase(5)");
        Driver.Step();
        Driver.Step();
        Assert.True(Manager.FinishButton.IsLive);
    }

    // Opened alone, the tutorial leads into the first match, whatever a stale flag of an unfinished opening over the menu says.
    [Fact]
    public void FinishedInPlaceOfTheFirstMatchItLoadsTheMatch()
    {
        Define(SceneNames.Match, MatchMarker);
        GameConstants.isTutorialStartedFromMenu = true;
        OpenMenu();
        foreach (var control in new[] { "loadMode1", "LoadArcadeMode2", "selectVenue(2)", "startMatch" })
        {
            Tap(control);
            Driver.Wait(0.3);
        }

        // The tutorial waits for its art to be drawn before it takes the menu's place.
        Zorvan.Engine.Drawing.Art.Current!.WaitForAll();

        Driver.WaitForScene(SceneNames.Tutorial);
        Assert.Equal([SceneNames.Tutorial], Stage.Loaded);
        Assert.Equal(GameModes.Tutorial, GameConstants.currentParentMode);
        SkipTo(7);
        var finish = Manager.FinishButton.ScreenPosition;
        Tap(nameof(TutorialButtons.FinishPhase07));
        Driver.Tap(finish);
        Driver.WaitUntil(() => { Zorvan.Engine.Drawing.Art.Current?.WaitForAll(); return Stage.Loaded.Contains(SceneNames.Match); });

        Assert.Equal([SceneNames.Match], Stage.Loaded);
        Assert.False(GameConstants.isTutorialAtFirstGameplay);
        Assert.Equal((GameModes.ArcadeMode, ModesEnum.ArcadeMode2), (GameConstants.currentParentMode, GameConstants.currentMode));
        Assert.Equal(2, Driver.Phone.Analytics.Events.Count(each => each.Name == "tutorial"));
    }

    [Fact]
    public void FinishedOverTheMenuItUncoversTheMenu()
    {
        OpenMenu();
        GameConstants.currentParentMode = GameModes.ArcadeMode;
        Stage.Find<SelectModeUIHandler>()!.showTutorial();
        Driver.WaitForScene(SceneNames.Tutorial);
        var screen = BackBtnHandler.currentScreen;
        Driver.Back();
        Assert.Equal((screen, 2), (BackBtnHandler.currentScreen, Stage.Loaded.Count()));
        SkipTo(7);
        Assert.Equal(TutorialTexts.Done, ((Button)Manager.FinishButton).Text);
        Tap(nameof(TutorialButtons.FinishPhase07));
        Driver.Step();

        Assert.Equal([SceneNames.Menu], Stage.Loaded);
        Assert.Null(Stage.Find("loadingScreen"));
        Assert.False(GameConstants.isTutorialAtFirstGameplay);
        Assert.Equal(GameModes.ArcadeMode, GameConstants.currentParentMode);
        Assert.DoesNotContain(Driver.Phone.Analytics.Events, each => each.Name == "tutorial");
    }

    private void OpenMenu()
    {
        GameConstants.PartySelected = Parties.Jhaadu;
        AdMaker._instance.ConscentStatus = 1;
        Stage.Load(SceneNames.Menu);
        Driver.WaitForScene(SceneNames.Menu);

        // The day's reward greets the hub first.
        Driver.Wait(0.5);
        Driver.Back();
        Driver.Wait(0.5);
    }

    private void SkipTo(int phase)
    {
        while (Manager.RunningPhase != phase)
        {
            Tap($"SkipPhase({Manager.RunningPhase})");
            Driver.Step();
        }
    }
}
