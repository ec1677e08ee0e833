/*
 * Tests menu decisions on one-node scenes or a bare panel instead of the full menu: where the back
 * key leads, which bet is refused and when the rating prompt is due. The routing tests share
 * PressBack, which loads a lone handler, sets the two static screens, queues the key and returns
 * the mode lists that were asked for over the event bus. The other two set balances, bets or the
 * clock and then call the script directly.
 */
using Zorvan.Engine.Input;
using Zorvan.Game.Menus.Navigation;
using Zorvan.Game.Menus.Results;
using Zorvan.Game.Menus.Street;

namespace Zorvan.Tests.Game.Menus;

public sealed class MenuRoutingTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBackKeyRoutesFromAVenueToItsListAndActsOnceInHalfASecond()
    {
        // Both presses arrive in one step, well inside the half second, so "Arcade" is heard once
        // and the handler stops one screen back.
        var heard = PressBack(ScreensEnum.ArcadeModeVenueScreen, ScreensEnum.ArcadeModeScreen, presses: 2);

        Assert.Equal(["Arcade"], heard);
        Assert.Equal((ScreensEnum.ArcadeModeScreen, ScreensEnum.SelectModeScreen), (BackBtnHandler.currentScreen, BackBtnHandler.previousScreen));
    }

    /// <summary>
    /// Each row has a previous screen that could suggest another answer. The arcade venue in front
    /// of the street's main screen must still give "Arcade".
    /// </summary>
    [Theory]
    [InlineData(ScreensEnum.TournamentMainScreen, ScreensEnum.TollaKaRajaModeScreen, "Tournament")]
    [InlineData(ScreensEnum.ArcadeModeVenueScreen, ScreensEnum.TollaKaRajaMainScreen, "Arcade")]
    [InlineData(ScreensEnum.CareerScreen, ScreensEnum.TollaKaRajaMainScreen, "TollaKaRaja")]
    public void TheScreenThatShowsDecidesTheWayBackBeforeTheOneBeforeIt(ScreensEnum current, ScreensEnum previous, string list) =>
        Assert.Equal([list], PressBack(current, previous));

    [Fact]
    public void ABetThatTheBalanceCannotCoverIsRefusedWithAToast()
    {
        GameConstants.currentMode = ModesEnum.Tolla1;
        for (var choice = 1; choice <= 3; choice++)
        {
            // The three choices cost 10, 20 and 30 on all fifteen rungs, so the current rung does
            // not affect the result.
            Prefs.SetIntArray(PlayerPrefTerms.Tolla(1).Bet(choice), Enumerable.Repeat(choice * 10, 15));
        }

        StoreConstants.coinBalance = 15;
        var bets = new BettingScreenScript();
        Stage.Define(new Scene("Bet", () => new Node { Components = [bets] }));
        Stage.Load("Bet");
        _game.Step();

        // Choices count from zero here, so this asks for the bet of 20 with 15 in hand. The
        // refusal must leave the first bet of 10 chosen.
        bets.Choose(1);

        Assert.Equal(10, BettingScreenScript.bettedAmount);
        Assert.True(bets.IsOn(0));
        Assert.Equal("You do not have 20 coins!", _game.Phone.Dialogs.Toasts.Last());
    }

    [Fact]
    public void TheRatePromptComesAtTheFifthArcadeMatchAndThenOnlyADayLater()
    {
        var panel = new WinUIScript();
        var shown = new List<int>();
        for (var match = 1; match <= 7; match++)
        {
            // A prompt is recognised by the counter going up, as the panel stands in no scene that
            // could show it.
            var before = GameConstants.RateUsShownCounter;
            panel.CheckForRateUsPopup(GameModes.ArcadeMode);
            if (GameConstants.RateUsShownCounter > before)
            {
                shown.Add(match);
            }
        }

        // Matches six and seven bring no prompt on the same day. After the clock moves, the next
        // call raises the counter to 2.
        _game.Clock.Move(TimeSpan.FromDays(1));
        panel.CheckForRateUsPopup(GameModes.ArcadeMode);

        Assert.Equal([5], shown);
        Assert.Equal(2, GameConstants.RateUsShownCounter);
    }

    /// <summary>The mode lists that the back key asks for, pressed in one step on a menu with one handler.</summary>
    private List<string> PressBack(ScreensEnum current, ScreensEnum previous, int presses = 1)
    {
        var heard = new List<string>();
        var root = new Node { Components = [new BackBtnHandler()] };
        Stage.Define(new Scene("Routing", () => root));
        Stage.Load("Routing");
        _game.Step();
        // Listening and setting the screens follow the first step, so nothing the handler does on
        // starting is recorded or overwrites them.
        EventBus.Listen(MessengerTerms.SELECT_MODE_VISIBILITY, (Action<string>)heard.Add);
        BackBtnHandler.SetScreens(current, previous);
        for (var i = 0; i < presses; i++)
        {
            Pointer.Queue(new(InputKind.Back));
        }

        _game.Step();
        return heard;
    }
}
