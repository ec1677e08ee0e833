namespace Zorvan.Game.Services.Store;

/// <summary>The store's five tabs, by the names that "LoadStore" carries.</summary>
public static class StoreTabs
{
    public const string Bat = "BatScreen";
    public const string Ball = "BallScreen";
    public const string Stump = "StumpScreen";
    public const string Coin = "CoinScreen";
    public const string Rematch = "RematchScreen";

    public static readonly IReadOnlyList<string> All = [Bat, Ball, Stump, Coin, Rematch];

    public static ItemKind? KindOf(string tab) => tab switch
    {
        Bat => ItemKind.Bat,
        Ball => ItemKind.Ball,
        Stump => ItemKind.Stumps,
        _ => null,
    };

    /// <summary>"bat" for "BatScreen": the name of the tab in analytics.</summary>
    public static string AnalyticsName(string tab) => tab.FormatForAnalytics().Replace("screen", "");
}
