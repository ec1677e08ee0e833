namespace Zorvan.Game.State.Preferences;

/// <summary>The stored keys that several features share.</summary>
public static class PlayerPrefTerms
{
    public const string FIRST_TIME_PLAY = "First Time Play";
    public const string DOWNLOADED_TEAMS = "Downloaded Teams";
    public const string PLAYER_NAMES_BOYS = "Player Names Boys";
    public const string PLAYER_NAMES_GIRLS = "Player Names Girls";
    public const string STANDARD_PLAYER_TEAM = "Standard Player Team";
    public const string STANDARD_PLAYER_NAME = "Standard Player Name";
    public const string DAILY_CHALLENGES_REFRESHED_ON = "DAILY_CHALLENGES_REFRESHED_ON";
    public const string FIRST_LAUNCH_DATE = "FIRST_LAUNCH_DATE";

    /// <summary>The keys of street venue 1 to 3.</summary>
    public static TollaKeys Tolla(int number) => new(number);

    /// <summary>The keys of fixed cup 1 to 6.</summary>
    public static CupKeys Tournament(int number) => new(number);
}

/// <summary>The keys that street venues and fixed cups both have.</summary>
public abstract class ModeKeys(string name)
{
    /// <summary>"Tolla 2" or "Tournament 5".</summary>
    public string Name => name;

    public string MinTargets => $"{name} Min Targets";

    public string MaxTargets => $"{name} Max Targets";

    public string MatchStatus => $"{name} Match Status";

    /// <summary>Holds "locked" or "unlocked".</summary>
    public string LockStatus => $"{name} Lock Status";
}

public sealed class TollaKeys(int number) : ModeKeys($"Tolla {number}")
{
    public string Opponents => $"{Name} Opponents";

    /// <summary>The stakes of choice 1 to 3, one for each rung.</summary>
    public string Bet(int choice) => $"{Name} Bet {choice}";
}

public sealed class CupKeys(int number) : ModeKeys($"Tournament {number}")
{
    public string WinCoins => $"{Name} Win Coins";

    public string LoseCoins => $"{Name} Lose Coins";

    public string PlayerPoints => $"{Name} Player Points";

    /// <summary>The one table of a ladder cup or a league cup.</summary>
    public TableKeys Table => new(Name);

    public TableKeys GroupA => new($"{Name} Group A");

    public TableKeys GroupB => new($"{Name} Group B");

    public TableKeys SuperSix => new($"{Name} Super Six");
}

/// <summary>The keys of one table of a fixed cup.</summary>
public sealed class TableKeys(string name)
{
    public string Teams => $"{name} Teams";

    public string OpponentPoints => $"{name} Opponent Points";

    public string UpdatedTeams => $"{name} Updated Teams";

    public string UpdatedPoints => $"{name} Updated Points";
}
