namespace Zorvan.Game.State.Content;

/// <summary>The texts of the six documents that one content load applies, downloaded or built in.</summary>
public sealed record ContentTexts(
    string Store,
    string PlayerNames,
    string OpponentTargets,
    string TournamentEconomy,
    string TeamNames,
    string DailyChallenges)
{
    public static ContentTexts BuiltIn => new(
        BuiltInContent.Text(BuiltInContent.StoreValues),
        BuiltInContent.Text(BuiltInContent.PlayerNames),
        BuiltInContent.Text(BuiltInContent.OpponentTargets),
        BuiltInContent.Text(BuiltInContent.TournamentEconomy),
        BuiltInContent.Text(BuiltInContent.TeamNames),
        BuiltInContent.Text(BuiltInContent.DailyChallenges));
}
