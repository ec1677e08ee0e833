namespace Zorvan.Game.State;

/// <summary>Stored settings and counters. None of these setters flushes.</summary>
public static partial class GameConstants
{
    /// <summary>A stored number that is no party's reads as none chosen.</summary>
    public static Parties PartySelected
    {
        get => (Parties)Stored.Int((int)Parties.NotSelected) is var party && Enum.IsDefined(party) ? party : Parties.NotSelected;
        set => Stored.Set((int)value);
    }

    public static int sessionCount
    {
        get => Stored.Int();
        set
        {
            Stored.Set(value);
            AnalyticsHelper.SetUserProperty("session_count", value);
        }
    }

    /// <summary>Matches of the current tournament or cup, not of the career.</summary>
    public static int matchesPlayed { get => Stored.Int(key: "Matches Played"); set => Stored.Set(value, "Matches Played"); }

    public static TimeSpan TimeSinceInstall => Clock.UtcNow - Prefs.GetTime(PlayerPrefTerms.FIRST_LAUNCH_DATE) ?? TimeSpan.Zero;

    /// <summary>The part of the balance that was earned in play. It only labels analytics events.</summary>
    public static int EarnedCoins { get => Stored.Int(); set => Stored.Set(value); }

    public static bool soundsEnabled { get => Stored.Bool(true); set => Stored.Set(value); }
    public static int gameplayCount { get => Stored.Int(); set => Stored.Set(value); }
    public static int storeCount { get => Stored.Int(); set => Stored.Set(value); }

    // Ads.
    public static int reviveVideoCount { get => Stored.Int(); set => Stored.Set(value); }
    public static int intersFrequency { get => Stored.Int(3); set => Stored.Set(value); }
    public static int interstitialTimer { get => Stored.Int(55); set => Stored.Set(value); }

    // The spin wheel: spins in hand, spins made, videos watched for one.
    public static int SpinCount { get => Stored.Int(); set => Stored.Set(value); }
    public static int SpunCounter { get => Stored.Int(); set => Stored.Set(value); }
    public static int SpinVideosWatched { get => Stored.Int(); set => Stored.Set(value); }

    // Prompts to rate and to update.
    public static int RateUsShownCounter { get => Stored.Int(); set => Stored.Set(value); }
    public static int RateUsArcadeCounter { get => Stored.Int(); set => Stored.Set(value); }
    public static int RateUsTourneyTKRCounter { get => Stored.Int(); set => Stored.Set(value); }
    public static int UpdatePopupCont { get => Stored.Int(); set => Stored.Set(value); }

    // Who the player is to the online services.
    public static string myName { get => Stored.Text("Guest"); set => Stored.Set(value); }
    public static string MyPlayerID { get => Stored.Text(); set => Stored.Set(value); }
    public static string MyEmailID { get => Stored.Text(); set => Stored.Set(value); }
    public static string PNSRegistrationID { get => Stored.Text(); set => Stored.Set(value); }
    public static bool EmailDataSent { get => Stored.Bool(); set => Stored.Set(value); }
    public static bool firstTimeSignIn { get => Stored.Bool(); set => Stored.Set(value); }

    // First steps.
    public static bool isFirstTimeStoreShown { get => Stored.Bool(); set => Stored.Set(value); }
    public static bool profileScreenShown { get => Stored.Bool(); set => Stored.Set(value); }
    public static bool isTutorialAtFirstGameplay { get => Stored.Bool(true); set => Stored.Set(value); }
    public static bool isTutorialStartedFromMenu { get => Stored.Bool(); set => Stored.Set(value); }
}
