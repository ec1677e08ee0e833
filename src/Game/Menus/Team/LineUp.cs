namespace Zorvan.Game.Menus.Team;

/// <summary>The line-up as stored: five names in batting order, and the batting orders that the match reads.</summary>
public static class LineUp
{
    public const string SelectedKey = "Selected Team Player";

    public static string[] Selected
    {
        get => Prefs.GetStringArray(SelectedKey);
        set => Prefs.SetStringArray(SelectedKey, value.Select(Fit));
    }

    /// <summary>The stored five names, or the members in their own order while none are stored.</summary>
    public static string[] SelectedOrMembers => Selected is { Length: >= MemberNames.Count } selected ? selected[..MemberNames.Count] : Members;

    /// <summary>The player's name, then team-mates 2 to 5.</summary>
    public static string[] Members =>
    [
        Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_NAME, "Player"),
        .. MatchConstants.PlayerNames.All.Skip(1),
    ];

    /// <summary>A name cut to what the stored array can hold, so that it is never lost on saving.</summary>
    public static string Fit(string? name) => (name ?? "").Length > State.Preferences.ArrayEncoding.LongestString ? name![..State.Preferences.ArrayEncoding.LongestString] : name ?? "";

    /// <summary>
    /// The five-batsman order: each member at the first place that holds its name. Two members of one name, or a name no
    /// longer in the line-up, would leave a batsman twice in the order, so the members left over fill the places left over.
    /// </summary>
    public static void SetTeam01Orders()
    {
        var names = Selected;
        var order = GameConstants.batsmenOrderTeam01;
        var placed = new bool[MemberNames.Count];
        var used = new bool[MemberNames.Count];
        var members = Members;
        for (var member = 0; member < MemberNames.Count; member++)
        {
            var place = Array.FindIndex(names, 0, Math.Min(names.Length, MemberNames.Count), name => name == members[member]);
            if (place >= 0 && !placed[place])
            {
                (order[place], placed[place], used[member]) = ((CharacterEnum)member, true, true);
            }
        }

        var spare = new Queue<int>(Enumerable.Range(0, MemberNames.Count).Where(member => !used[member]));
        for (var place = 0; place < MemberNames.Count; place++)
        {
            if (!placed[place])
            {
                order[place] = (CharacterEnum)spare.Dequeue();
            }
        }
    }

    /// <summary>The four-batsman order: the woman team-mate, the player, and team-mates 2 and 3 over the first four places.</summary>
    public static void SetTeam02Orders()
    {
        var names = Selected;
        var members = Members;
        foreach (var member in new[] { 3, 0, 1, 2 })
        {
            var place = Array.FindIndex(names, 0, Math.Min(names.Length, 4), name => name == members[member]);
            if (place >= 0)
            {
                GameConstants.batsmenOrderTeam02[place] = (CharacterEnum)member;
            }
        }
    }

    /// <summary>Where the mode keeps its own copy of the line-up; null for a mode that has none.</summary>
    public static CupProgress? Store(ModesEnum mode) =>
        mode is ModesEnum.TournamentCup1 or ModesEnum.Tolla1 or ModesEnum.Tolla2 or ModesEnum.Tolla3 || GameConstants.currentParentMode == GameModes.TournamentMode
            ? MatchConstants.Tournament(1)
            : mode.CupNumber() is var cup and > 0 ? MatchConstants.Tournament(cup) : null;

    public static void SaveTeamNames(ModesEnum mode) => Store(mode)?.TourNames = Selected;

    public static void LoadTeamNames(ModesEnum mode)
    {
        if (Store(mode) is { } store)
        {
            Selected = store.TourNames;
        }
    }
}
