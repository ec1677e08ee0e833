/*
 * Turns a cup's stored tables, progress and semi-final names into the view that its screen shows.
 * Each Of method has the target drawn, reads the progress, and picks a case by stage; within a
 * stage the knock-out case comes first, then the first match, then the later ones. The tables come
 * from what the cups store after a result, so a view is right only once EnterResult or NewGame has
 * finished. Nothing is cached, and another call asks for the target again.
 */
using System.Globalization;

namespace Zorvan.Game.Tournaments.Cups;

/// <summary>What the group and league cups' screens show, read from the stored state. Short or missing arrays leave rows as they are.</summary>
public static class CupViews
{
    private const string Zero = "0";

    /// <summary>Draws the target for the cup's mode, then the view of its stage.</summary>
    public static CupView Of(GroupCup cup)
    {
        // Must come before the view is made, because TargetText reads the target at that moment.
        OpponentTargetManager.getOpponentScore();
        var (keys, progress) = (cup.Keys, cup.Progress);
        var m = progress.MatchNumber;
        var played = m.ToString(CultureInfo.InvariantCulture);
        var view = new CupView { Player = CupTable.PlayerTeam, Target = CupView.TargetText };
        switch (cup.Stage)
        {
            // A failed qualifier leaves the stage as it is with the match number at 7, so this
            // case has to stand before those that would show a table. NewGame sets the flag to
            // true, and it is decided only after the seventh match.
            case GroupStage.Qualifier when !progress.HasQualifiedForSuperSix:
                return CupView.Out("Qualifier");
            // NewGame does not write the updated tables, so before the first result the rows come
            // from the drawn names, with the player put first in group A.
            case GroupStage.Qualifier when m == 0:
                return view with
                {
                    Tables = [
                        [new CupRow(CupTable.PlayerTeam, Zero, Zero, RowTint.Yellow), .. Fresh(keys.GroupA.Teams, GroupCup.GroupASize)],
                        Fresh(keys.GroupB.Teams, GroupCup.GroupBSize),
                    ],
                    Opponent = Prefs.GetStringArray(keys.GroupA.Teams).ElementAtOrDefault(m),
                };
            // Group A's updated table holds the player as well as its seven opponents, so it has
            // eight rows, the same count as group B. The match number is also the index of the
            // next opponent: after 3 matches it is the team at index 3.
            case GroupStage.Qualifier:
                return view with
                {
                    Tables = [
                        CupView.Rows(keys.GroupA.UpdatedTeams, keys.GroupA.UpdatedPoints, GroupCup.GroupBSize, played),
                        CupView.Rows(keys.GroupB.UpdatedTeams, keys.GroupB.UpdatedPoints, GroupCup.GroupBSize, played),
                    ],
                    Opponent = Prefs.GetStringArray(keys.GroupA.Teams).ElementAtOrDefault(m),
                };
            case GroupStage.SuperSix when !progress.HasQualifiedForSemis:
                return CupView.Out("SuperSix");
            // This also serves the stage's first match, because the last qualifier result has
            // already stored the player and five others with 0 points.
            case GroupStage.SuperSix:
                return view with
                {
                    Tables = [SuperSix(cup, played)],
                    Opponent = Prefs.GetStringArray(keys.SuperSix.Teams).ElementAtOrDefault(m),
                };
            case GroupStage.Semis when !progress.HasQualifiedForFinals:
                return CupView.Out("SemiFinals");
            // The semi-final does not rewrite the super six table, so it is shown as it ended,
            // after 5 matches. Indexes 4 and 5, the two teams that missed the top four, are grey.
            case GroupStage.Semis:
                return view with { Heading = "SEMI FINALS", Tables = [CupView.Grey(SuperSix(cup, "5"), 4)], Opponent = Prefs.GetString(cup.Semi.Opponent) };
            default:
                var opponent = Prefs.GetString(cup.Semi.Final);
                return view with { Heading = "FINALS", Tables = [CupView.FinalRows(SuperSix(cup, "5"), opponent)], Opponent = opponent };
        }
    }

    /// <summary>
    /// Follows the same order of cases as the group cup, with one table and no super six.
    /// </summary>
    public static CupView Of(LeagueCup cup)
    {
        OpponentTargetManager.getOpponentScore();
        var (keys, progress) = (cup.Keys, cup.Progress);
        var m = progress.MatchNumber;
        var teams = Prefs.GetStringArray(keys.Table.Teams);
        var view = new CupView { Player = CupTable.PlayerTeam, Target = CupView.TargetText };
        // The league table as it stands after all 14 rounds, used only by the semi-final and final
        // cases; the count of matches is fixed because those stages start their match number
        // again.
        var finalTable = CupView.Rows(keys.Table.UpdatedTeams, keys.Table.UpdatedPoints, LeagueCup.Opponents + 1, "14");
        switch (cup.Stage)
        {
            case LeagueStage.Qualifier when !progress.HasQualifiedForSemis:
                return CupView.Out("Qualifier");
            // Only names are given here. The null cells keep the matches and points that the
            // screen already shows.
            case LeagueStage.Qualifier when m == 0:
                return view with
                {
                    Tables = [[new CupRow(CupTable.PlayerTeam, null, null, RowTint.Yellow),
                        .. Enumerable.Range(0, LeagueCup.Opponents).Select(i => i < teams.Length ? new CupRow(teams[i], null, null) : null)]],
                    Opponent = teams.ElementAtOrDefault(m),
                };
            // The opponents come round twice in the same order, so the index starts again after
            // the seventh: match number 6 gives index 6, 7 gives 0 and 13 gives 6. This agrees
            // with LeagueCup.OpponentIn.
            case LeagueStage.Qualifier:
                return view with
                {
                    Heading = m > LeagueCup.Opponents ? "Qualifier 2 - Group Stage" : "Qualifier 1 - Group Stage",
                    Tables = [CupView.Rows(keys.Table.UpdatedTeams, keys.Table.UpdatedPoints, LeagueCup.Opponents + 1, m.ToString(CultureInfo.InvariantCulture))],
                    Opponent = teams.ElementAtOrDefault(m <= 6 ? m : m - LeagueCup.Opponents),
                };
            case LeagueStage.Semis when !progress.HasQualifiedForFinals:
                return CupView.Out("SemiFinals");
            case LeagueStage.Semis:
                return view with { Heading = "Semi Finals", Tables = [CupView.Grey(finalTable, 4)], Opponent = Prefs.GetString(cup.Semi.Opponent) };
            default:
                var opponent = Prefs.GetString(cup.Semi.Final);
                return view with { Heading = "Finals", Tables = [CupView.Grey(CupView.FinalRows(finalTable, opponent), 4)], Opponent = opponent };
        }
    }

    /// <summary>The second cup's target popup: the player, the rung's opponent and the target.</summary>
    public static (string Player, string? Opponent, string Target) Popup(LadderCup cup) =>
        (CupTable.PlayerTeam, cup.NextOpponent,
            $"Target - Score {OpponentTargetManager.OPPONENT_TARGET} runs in {(GameConstants.currentTeamType == TeamTypeEnum.Type2 ? 36 : 30)} balls");

    /// <summary>
    /// Rows in the order of the draw, with no matches or points; null past the end of the stored
    /// names.
    /// </summary>
    private static List<CupRow?> Fresh(string teamsKey, int count)
    {
        var teams = Prefs.GetStringArray(teamsKey);
        return [.. Enumerable.Range(0, count).Select(i => i < teams.Length ? new CupRow(teams[i], Zero, Zero) : null)];
    }

    /// <summary>
    /// Six rows, since SuperSixSize leaves the player out.
    /// </summary>
    private static List<CupRow?> SuperSix(GroupCup cup, string matches) =>
        CupView.Rows(cup.Keys.SuperSix.UpdatedTeams, cup.Keys.SuperSix.UpdatedPoints, GroupCup.SuperSixSize + 1, matches);
}
