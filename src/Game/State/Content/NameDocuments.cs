namespace Zorvan.Game.State.Content;

/// <summary>The team-mates' names and the names of the street teams.</summary>
internal static class NameDocuments
{
    private const int TeamNamesKept = 50;
    private const int PlayerNamesKept = 5;

    /// <summary>
    /// Once a party is chosen its own members' names stand in these keys, and a document that arrives late must not
    /// put the stock names back over them.
    /// </summary>
    public static void ApplyPlayerNames(JsonTree document)
    {
        if (GameConstants.PartySelected != Parties.NotSelected)
        {
            return;
        }

        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS, First(document["boys"], PlayerNamesKept));
        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS, First(document["girls"], PlayerNamesKept));
    }

    /// <summary>The first fifty, shuffled. A list that is too short stores nothing, and the names stored before stay.</summary>
    public static void ApplyTeamNames(JsonTree document) => StoreTeams(First(document["teams"], TeamNamesKept));

    /// <summary>Every name of the built-in list, shuffled.</summary>
    public static void StoreAllTeamNames() =>
        StoreTeams([.. BuiltInContent.Document(BuiltInContent.TeamNames)["teams"].Items.Select(name => name.Text)]);

    private static void StoreTeams(List<string?> names)
    {
        names.Shuffle();
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, names);
    }

    private static List<string?> First(JsonTree list, int count) => [.. Enumerable.Range(0, count).Select(i => list[i].Text)];
}
