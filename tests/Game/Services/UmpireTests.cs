/*
 * Checks hiring an umpire, which costs 500 coins and lowers the opponent's target for the coming
 * match. Each test sets the balance and calls the handler, then reads its effects in static state,
 * bus messages and analytics.
 */
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Tests.Game.Services;

public sealed class UmpireTests : Game
{
    /// <summary>
    /// The street mode set here is what the hire's analytics event reports as "tkr".
    /// </summary>
    public UmpireTests() => (GameConstants.currentParentMode, GameConstants.currentMode) = (GameModes.TollaKaRajaMode, ModesEnum.Tolla2);

    /// <summary>
    /// A fifth of 51 is 10.2, which rounds up to 11 and leaves 40; a fifth of 1 rounds up to 1 and
    /// leaves 0.
    /// </summary>
    [Theory]
    [InlineData(50, 40)]
    [InlineData(51, 40)]
    [InlineData(1, 0)]
    public void AHireCutsAFifthRoundedUpOnceForTheComingMatch(int target, int lowered)
    {
        StoreConstants.coinBalance = 500;
        OpponentTargetManager.OPPONENT_TARGET = target;
        var heard = 0;
        EventBus.Listen(MessengerTerms.HIRE_UMPIRE_USED, (Action<string>)(_ => heard++));

        Assert.True(ContactUmpireScript.hireUmpireHandler());
        Assert.False(ContactUmpireScript.hireUmpireHandler());

        Assert.Equal((lowered, lowered), (OpponentTargetManager.OPPONENT_TARGET, OpponentTargetManager.LoweredTarget));
        Assert.Equal((0, 1, 1), (StoreConstants.coinBalance, heard, ContactUmpireConstants.hiredUmpireforCount));
        Assert.Equal("tkr", Phone.Analytics.Events.Single(each => each.Name == "contact_umpire")["select_mode"]);
    }

    [Fact]
    public void TooFewCoinsShowTheNoCoinsPopupAndChangeNothing()
    {
        StoreConstants.coinBalance = 499;
        (string, int)? shown = null;
        EventBus.Listen(MessengerTerms.SHOW_POPUP, (Action<string, int>)((name, kind) => shown = (name, kind)));

        Assert.False(ContactUmpireScript.hireUmpireHandler());
        Assert.Equal(("nocoins", 0), shown);
        Assert.Equal((499, false), (StoreConstants.coinBalance, ContactUmpireConstants.IsHired));
    }

    [Fact]
    public void OnlyTheTenthHireEarnsItsAchievement()
    {
        StoreConstants.coinBalance = 100_000;
        for (var hire = 1; hire <= 11; hire++)
        {
            // Clearing the flag stands in for a new match, since one hire serves one match.
            ContactUmpireConstants.IsHired = false;
            ContactUmpireScript.hireUmpireHandler();
            Assert.Equal(hire == 10, AchievementsScript.isHireUmpireTenTimesAchieved);
            // Lowered again so that the eleventh pass would reveal a hire that raises it a second
            // time.
            AchievementsScript.isHireUmpireTenTimesAchieved = false;
        }
    }
}
