namespace Zorvan.Game.State.Content;

/// <summary>Reads the daily-reward ladder.</summary>
internal static class RewardLadder
{
    public static int[] BuiltIn() => Read(BuiltInContent.Document(BuiltInContent.DailyRewards));

    /// <summary>The server's ladder, or the built-in one when it has none.</summary>
    public static int[] Current() => Read(JsonTree.Parse(DynamicConstants.DailyRewardsJSON)) is [_, ..] ladder ? ladder : BuiltIn();

    private static int[] Read(JsonTree document) => [.. document["dailyrewards"].Items.Select(day => day.StrictInt).OfType<int>()];
}
