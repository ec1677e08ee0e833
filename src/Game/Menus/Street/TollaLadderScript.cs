/*
 * Turns a venue's stored progress into what its ladder shows. The handler's broadcast reaches
 * tournamentStartHandler, which writes a fresh ladder or loads the stored one; both paths end in
 * unlockLockSprites, which settles the opponent and passes each status to its LadderRow. Statuses
 * live in the preferences under the venue's keys, where TollaResults changes them after a match,
 * so a redraw reads them anew.
 */
using System.Globalization;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Menus.Street;

/// <summary>
/// One venue's ladder of fifteen matches: each row locked, open or won. Drawing it also draws the open match's target
/// and its opponent party.
/// </summary>
public sealed class TollaLadderScript(StreetVenue venue) : Component
{
    /// <summary>
    /// These three texts are what the preferences hold, so changing one would make ladders already
    /// stored unreadable to LadderRow.Show.
    /// </summary>
    public const string Locked = "locked";
    public const string Open = "unlocked";
    public const string Won = "won";

    public StreetVenue Venue => venue;

    /// <summary>The rows in ladder order.</summary>
    public LadderRow[] Rows { get; } = new LadderRow[TollaProgress.Matches];

    /// <summary>The hire-the-umpire button.</summary>
    public Node? settingKarloButton { get; set; }

    protected override void OnEnable()
    {
        Listen<string>(MessengerTerms.SelectedTollaStatus(venue.Number), tournamentStartHandler);
        Listen<string>(MessengerTerms.UpdateTollaStatus(venue.Number), unlockLockSprites);
        Listen<string>(MessengerTerms.HIRE_UMPIRE_USED, updateOpponentTarget);
        settingKarloButton?.Active = !UmpireHired;
    }

    public void tournamentStartHandler(string status)
    {
        if (status == "New")
        {
            if (venue.Number == 1)
            {
                venue.Progress.OpponentMatchNumber = 0;
            }

            newGameClicked();
        }
        else
        {
            loadGame();
        }
    }

    public void newGameClicked()
    {
        UmpireHired = false;
        Prefs.SetStringArray(venue.Keys.MatchStatus, Enumerable.Range(0, TollaProgress.Matches).Select(i => i == 0 ? Open : Locked));
        var teams = Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS);
        // Venue 2 takes entries 30 to 44. With 32 teams downloaded, entries 30 and 31 give names
        // and entry 32 becomes "Match 3", so the stored list has fifteen entries however short the
        // download is.
        Prefs.SetStringArray(venue.Keys.Opponents, Enumerable.Range(venue.FirstTeam, TollaProgress.Matches).Select(i => i < teams.Length ? teams[i] : $"Match {i - venue.FirstTeam + 1}"));
        unlockLockSprites("");
    }

    public void loadGame()
    {
        if (UmpireHired)
        {
            settingKarloButton?.Active = false;
        }

        // Undoes the one added by ChooseTeamType. Another value, such as 0, leaves the current
        // team type as it is.
        if (venue.Progress.TeamType is 1 or 2)
        {
            GameConstants.currentTeamType = (TeamTypeEnum)(venue.Progress.TeamType - 1);
        }

        unlockLockSprites("");
    }

    public void unlockLockSprites(string text)
    {
        OpponentTargetManager.getOpponentScore();
        // Venue 1 meets the challenger kept from the last win, if there is one. Otherwise the
        // party is drawn at random, so a redraw can change it.
        MatchConstants.currentOpponentTeam = venue.Number == 1 && MatchConstants.nextOpponentTeam != Parties.NotSelected
            ? MatchConstants.nextOpponentTeam
            : TollaResults.getOpponent();
        var statuses = Statuses();
        for (var i = 0; i < Rows.Length; i++)
        {
            Rows[i]?.Show(i + 1, statuses[i]);
        }
    }

    public void updateOpponentTarget(string text) => settingKarloButton?.Active = false;

    /// <summary>The stored statuses, or, when they are missing or short, the ladder that the match number implies.</summary>
    public string[] Statuses()
    {
        var stored = Prefs.GetStringArray(venue.Keys.MatchStatus);
        if (stored.Length >= TollaProgress.Matches)
        {
            return stored;
        }

        // A match number of 4 gives rungs 0 to 3 won, 4 open and the rest locked. The clamp keeps
        // one rung open for a number out of range: 20 opens rung 14. The result is saved, so this
        // read can also write.
        var open = Math.Clamp(venue.Progress.MatchNumber, 0, TollaProgress.Matches - 1);
        var rebuilt = Enumerable.Range(0, TollaProgress.Matches).Select(i => i < open ? Won : i == open ? Open : Locked).ToArray();
        Prefs.SetStringArray(venue.Keys.MatchStatus, rebuilt);
        return rebuilt;
    }

    private bool UmpireHired
    {
        get => Prefs.GetBool($"isUmpireHiredForTolla{venue.Number}");
        set => Stored.Save(value, $"isUmpireHiredForTolla{venue.Number}");
    }
}

/// <summary>The nodes of one rung: its label and its three marks.</summary>
public sealed record LadderRow(Label Label, Node Lock, Node Check, Node Play)
{
    /// <summary>
    /// Takes the number from 1, for display. An unknown status still sets the label but leaves the
    /// three marks as they were.
    /// </summary>
    public void Show(int number, string status)
    {
        Label.Text = string.Create(CultureInfo.InvariantCulture, $"Match {number}");
        (bool locked, bool won, bool open)? marks = status switch
        {
            TollaLadderScript.Locked => (true, false, false),
            TollaLadderScript.Open => (false, false, true),
            TollaLadderScript.Won => (false, true, false),
            _ => null,
        };
        if (marks is { } shown)
        {
            (Lock.Active, Check.Active, Play.Active) = shown;
        }
    }
}
