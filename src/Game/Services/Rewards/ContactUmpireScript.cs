/*
 * Sells the umpire's help for coins. hireUmpireHandler refuses when coins are short or the umpire
 * is already hired; otherwise it marks the hire, lowers the target, takes the price, announces the
 * hire, counts it and passes it to LogHire.
 */
namespace Zorvan.Game.Services.Rewards;

/// <summary>Hiring the umpire lowers the coming match's target by a fifth, once for that match.</summary>
public static class ContactUmpireScript
{
    public const int TenthHire = 10;

    public static int Price => DynamicConstants.hireUmpireAmount;

    /// <summary>True when the umpire was hired now.</summary>
    public static bool hireUmpireHandler()
    {
        // Read once, so the check, the payment and the log agree on one amount.
        var price = Price;
        // Tested before the hired mark, so a player short of coins gets the popup even after
        // hiring. A balance equal to the price is enough.
        if (StoreConstants.coinBalance < price)
        {
            EventBus.Broadcast(MessengerTerms.SHOW_POPUP, "nocoins", 0);
            return false;
        }

        Log.Debug($"HIRE UMPIRE {ContactUmpireConstants.IsHired}");
        if (ContactUmpireConstants.IsHired)
        {
            return false;
        }

        ContactUmpireConstants.IsHired = true;
        OpponentTargetManager.umpireHiredHandler();
        var source = GameConstants.GetEarnedBoughtStr(price).FormatForAnalytics();
        StoreConstants.Spend(price);
        EventBus.Broadcast(MessengerTerms.HIRE_UMPIRE_USED, "Hired");
        // Equality after the increment sets the flag on the step from 9 to 10 only; later hires
        // skip the write.
        if (++ContactUmpireConstants.hiredUmpireforCount == TenthHire)
        {
            AchievementsScript.isHireUmpireTenTimesAchieved = true;
        }

        LogHire(price, source);
        Log.Debug($"HIRE UMPIRE {ContactUmpireConstants.IsHired}");
        return true;
    }

    private static void LogHire(int price, string source)
    {
        // The index counts from zero, so index 0 is logged as "tm_1". Other modes give null and
        // log nothing.
        var mode = GameConstants.currentParentMode switch
        {
            GameModes.TournamentMode => (object[])
            [
                "select_mode", "tm",
                "select_mode_type", $"tm_{GameConstants.CurrentTourneyIndex + 1}",
                "select_mode_played",
                $"tm_{GameConstants.CurrentTourneyIndex + 1}{GameConstants.GetTourneyMatchNum(GameConstants.tournaMents.ElementAtOrDefault(GameConstants.CurrentTourneyIndex)).ToString().FormatForAnalytics()}",
            ],
            GameModes.TollaKaRajaMode => AnalyticsHelper.ModeParameters,
            _ => null,
        };
        if (mode is not null)
        {
            AnalyticsHelper.LogEvent("contact_umpire", ["coins", price, "coins_used", source, .. mode]);
        }
    }
}
