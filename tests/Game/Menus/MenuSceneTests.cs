/*
 * Walks the real menu scene by taps, from the first start to the arcade rules, the street ladder,
 * the bet and the store. Most tests load the menu themselves after marking consent as answered,
 * and those that begin at the hub also set a party first; the first-start test sets neither and
 * lets the game bring up its own menu. Popups that greet the player are closed with the back key
 * before the tapping goes on. Screenshots are written for viewing only.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Look;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Menus.Team;
using Zorvan.Game.Services.Ads;

namespace Zorvan.Tests.Game.Menus;

public sealed class MenuSceneTests : IDisposable
{
    private readonly Driver _game = new(machine: new Machine { Files = new MemoryFiles(), Art = new Art() });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFirstRunChoosesAPartyThenReachesTheArcadeRulesByTaps()
    {
        // With consent already answered, the party choice is the first thing that can be tapped.
        // No party is set, since choosing one is what the test begins with.
        AdMaker._instance.ConscentStatus = 1;
        Stage.Load(SceneNames.Menu);
        _game.WaitForScene(SceneNames.Menu);
        Shot("party");

        Tap("SelectParty(Jhaadu)");
        DismissPopups();
        Assert.Equal(Parties.Jhaadu, GameConstants.PartySelected);
        Assert.True(Stage.Find("mainMenuScreen")?.IsLive);
        Shot("hub");

        Tap("loadMode1");
        Shot("arcade");
        Tap("LoadArcadeMode2");
        Tap("selectVenue(2)");
        Shot("rules");

        Assert.Equal(ModesEnum.ArcadeMode2, GameConstants.currentMode);
        Assert.Equal("Unlimited Balls", Stage.LiveNodes().OfType<Label>().Select(label => label.Text).First(text => text.Contains("Balls")));
        Assert.Equal(ScreensEnum.ArcadeModeVenueScreen, BackBtnHandler.currentScreen);
    }

    [Fact]
    public void TheStreetLadderOpensOnItsFirstRungAndTakesABet()
    {
        GameConstants.PartySelected = Parties.Kamal;
        AdMaker._instance.ConscentStatus = 1;
        Stage.Load(SceneNames.Menu);
        _game.WaitForScene(SceneNames.Menu);
        DismissPopups();
        Tap("loadMode3");
        Shot("streets");
        Tap("loadTolla(1)");
        _game.Wait(0.5);
        Shot("ladder");

        Tap("showLineUp");
        // Kept from before the swap, because the expected order is built from it. The controls
        // count places from one and the list from zero, so taps on 1 and 3 exchange entries 0 and
        // 2.
        var before = LineUp.Selected;
        Tap("currentPlayerSelectedFunction(1)");
        Tap("currentPlayerSelectedFunction(3)");
        Assert.Equal([before[2], before[1], before[0], before[3], before[4]], LineUp.Selected);
        Assert.Equal(LineUp.Selected, MatchConstants.Tournament(1).TourNames);
        // Closes the line-up, which would otherwise lie over the play button.
        Pointer.Queue(new(InputKind.Back));
        _game.Wait(0.5);

        Tap("playGame");
        _game.Wait(0.5);
        Shot("bet");
        Assert.True(GameConstants.isPopupDisplayed);
    }

    [Fact]
    public void AFirstStartMeetsConsentThenThePartyThenTheDaysRewardThenTheHub()
    {
        // Nothing is loaded by hand here: the start-up leads to the menu by itself, within the
        // limit.
        _game.WaitForScene(SceneNames.Menu, limit: 30);
        _game.Wait(1);
        Shot("first-consent");
        // The inner expression gives the party node only if it exists and something at its
        // position takes a touch. The check therefore passes when the screen is absent or when
        // nothing there can be touched.
        Assert.Null(Stage.Find("partySelectionScreen") is { } party && Pointer.TargetAt(party.ScreenPosition) is not null ? party : null);

        Tap("AskPermission");
        _game.Wait(0.5);
        Tap("SelectParty(Kamal)");
        _game.Wait(0.5);
        Shot("first-reward");
        // The search by type runs only when no node of that name is found, as a found node gives
        // true or false and not null.
        Assert.True(Stage.Find("DailyRewards")?.IsLive ?? Stage.LiveNodes().Any(node => node is Zorvan.Game.Services.Rewards.Screens.DailyRewardPopup));

        Pointer.Queue(new(InputKind.Back));
        _game.Wait(0.5);
        Assert.Equal(SceneNames.Menu, Stage.Current);
        Assert.True(Stage.Find("mainMenuScreen")?.IsLive);
    }

    /// <summary>The day's reward greets the hub; these tests are about what lies beyond it.</summary>
    [Fact]
    public void HiringTheUmpireWithoutTheVotesSaysSoAndLeadsToTheFreeVotes()
    {
        GameConstants.PartySelected = Parties.Kamal;
        AdMaker._instance.ConscentStatus = 1;
        Stage.Load(SceneNames.Menu);
        _game.WaitForScene(SceneNames.Menu);
        DismissPopups();
        // Set after the popups are gone, so nothing that happens while they close can change the
        // ten votes. The same ten must remain after the refused hire.
        StoreConstants.coinBalance = 10;
        Tap("loadMode3");
        Tap("loadTolla(1)");
        _game.Wait(0.5);

        Tap("hireUmpire");
        Tap("hireUmpireHandler");
        _game.Wait(0.4);
        Assert.Equal(10, StoreConstants.coinBalance);
        // Single also fails if two popups of this name are live, so a doubled warning would be
        // noticed.
        Assert.True(Stage.LiveNodes().OfType<Popup>().Single(popup => popup.Name == "notEnoughCoinsPopup").IsOpen);

        Tap("getVotes");
        _game.WaitForScene(SceneNames.Store);
        _game.Wait(0.5);
        Assert.Equal(Zorvan.Game.Services.Store.StoreTabs.Coin, Stage.Find<Zorvan.Game.Services.Store.StoreUIScript>()?.Shown);
    }

    /// <summary>
    /// Waits first, so that a popup still on its way has time to open, then sends one back key per
    /// pass and lets it take effect before looking again. It relies on each open popup giving way
    /// to the back key.
    /// </summary>
    private void DismissPopups()
    {
        _game.Wait(0.3);
        while (Stage.LiveNodes().OfType<Popup>().Any(popup => popup.IsOpen))
        {
            Pointer.Queue(new(InputKind.Back));
            _game.Wait(0.3);
        }
    }

    private void Tap(string control) => _game.TapControl(control, 0.2, reaching: true);

    private static void Shot(string name) => File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"menu-{name}.png"), Driver.Shot());
}
