using System.Reflection;

namespace Zorvan.Game.Platform;

/// <summary>The addresses and identifiers of this build, as settings.json gives them. A link that is not set is empty.</summary>
public sealed record BuildSettings
{
    public const string GameId = "zorvan_cricket_android";

    public string Version => typeof(BuildSettings).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>Like the other two servers: an address to which a path can be added, so with no '/' at its end.</summary>
    public required string ConfigServer { get; init; }

    public required string ScoreServer { get; init; }

    public required string PushServer { get; init; }

    public string RootConfigurationAddress => $"{ConfigServer}/games/init?game_id={GameId}";

    /// <summary>The game's page in the store: for rating it, and at the end of the share text.</summary>
    public required string StoreLink { get; init; }

    /// <summary>The store page with the update popup as its referrer.</summary>
    public required string UpdateLink { get; init; }

    public required string MoreGamesLink { get; init; }

    public required string TermsLink { get; init; }

    public required string PrivacyLink { get; init; }

    public required string ExitPromotionLink { get; init; }

    /// <summary>What a promotion without a link of its own opens.</summary>
    public required string FallbackPromotionLink { get; init; }

    public required string AdApplicationKey { get; init; }

    public required string PushAppId { get; init; }

    public required LeaderboardIds Leaderboards { get; init; }

    public required AchievementIds Achievements { get; init; }
}

public sealed record LeaderboardIds(string BestInnings, string FiveWicketRuns, string OneWicketRuns);

public sealed record AchievementIds(
    string TwentyFiveFours,
    string SeventyFiveFours,
    string FifteenSixes,
    string FiftySixes,
    string FortyWins,
    string ThreeSixesInARow,
    string ThreeFoursInARow);
