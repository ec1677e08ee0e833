/*
 * Runs the league stages of a group cup, while StagedCup handles the semi-final and final.
 * EnterResult first asks CanTakeLeagueResult, then calls EnterLeagueResult, which plays the
 * round's other matches, stores the new tables and calls Advance if the player goes through. A
 * player who does not go through stays in the same stage with its match number at the limit, so no
 * further result is taken. NewGame has to have stored the teams and points before any of this.
 */
namespace Zorvan.Game.Tournaments.Cups;

/// <summary>
/// Cups 1 and 4: the player and fifteen teams in two groups, the best six on to a super six, its best four to the semi-finals,
/// and a final. Everything but the stage is stored the moment it changes.
/// </summary>
public sealed class GroupCup(int number) : StagedCup(number, Stages)
{
    public static readonly IReadOnlyList<int> Numbers = [1, 4];

    /// <summary>
    /// The player is not counted here or in SuperSixSize, so those tables have one row more: 8 and
    /// 6.
    /// </summary>
    public const int GroupASize = 7;
    public const int GroupBSize = 8;
    public const int SuperSixSize = 5;
    public const int QualifierRounds = 7;
    public const int SuperSixRounds = 5;

    /// <summary>
    /// The base class takes the last two stages as semi-finals and final, so this must equal the
    /// number of GroupStage values.
    /// </summary>
    private const int Stages = 4;
    /// <summary>
    /// Group A takes names 0 to 6 and group B names 10 to 17, so the pool needs 18 names.
    /// </summary>
    private const int GroupBFirstName = 10;

    public GroupStage Stage { get => (GroupStage)StageIndex; set => StageIndex = (int)value; }

    /// <summary>
    /// The 7 qualifier and 5 super six rounds use rows 0 to 11, the semi-final row 12 and the final
    /// row 13.
    /// </summary>
    protected override int FinalTargetRow => 13;

    /// <summary>Draws the groups from the pool of names. False, with nothing changed, while the pool is too short.</summary>
    public bool NewGame()
    {
        // Both draws are made before anything is stored, so a failure leaves the earlier run
        // whole.
        if (CupTable.FromPool(0, GroupASize) is not { } groupA || CupTable.FromPool(GroupBFirstName, GroupBSize) is not { } groupB)
        {
            return false;
        }

        StartStages();
        Prefs.SetStringArray(Keys.GroupA.Teams, groupA);
        Prefs.SetStringArray(Keys.GroupB.Teams, groupB);
        Prefs.SetIntArray(Keys.GroupA.OpponentPoints, new int[GroupBSize]);
        Prefs.SetIntArray(Keys.GroupB.OpponentPoints, new int[GroupBSize]);
        Prefs.SetIntArray(Keys.SuperSix.OpponentPoints, new int[SuperSixSize + 1]);
        return true;
    }

    /// <summary>
    /// Checks what EnterLeagueResult will index, before it writes anything. The qualifier also
    /// needs six super six points, because each of its matches stores a provisional super six
    /// table.
    /// </summary>
    protected override bool CanTakeLeagueResult() => Stage == GroupStage.Qualifier
        ? Progress.MatchNumber is >= 0 and < QualifierRounds
            && Prefs.GetStringArray(Keys.GroupA.Teams).Length >= GroupASize
            && Prefs.GetStringArray(Keys.GroupB.Teams).Length >= GroupBSize
            && Prefs.GetIntArray(Keys.GroupA.OpponentPoints).Length >= GroupASize
            && Prefs.GetIntArray(Keys.GroupB.OpponentPoints).Length >= GroupBSize
            && Prefs.GetIntArray(Keys.SuperSix.OpponentPoints).Length > SuperSixSize
        : Progress.MatchNumber is >= 0 and < SuperSixRounds
            && Prefs.GetStringArray(Keys.SuperSix.Teams).Length >= SuperSixSize
            && Prefs.GetIntArray(Keys.SuperSix.OpponentPoints).Length >= SuperSixSize;

    protected override void EnterLeagueResult(bool win)
    {
        // Kept from before the match number goes up, because it is both the round to play and the
        // index of the player's opponent.
        var round = Progress.MatchNumber;
        if (Stage == GroupStage.Qualifier)
        {
            // Comes before the tables are built, since they read the points stored under these
            // keys.
            CupSchedules.Play(CupSchedules.GroupA, round, Keys.GroupA.OpponentPoints);
            CupSchedules.Play(CupSchedules.GroupB, round, Keys.GroupB.OpponentPoints);
            (Progress.OpponentMatchNumber, Progress.MatchNumber) = (Progress.OpponentMatchNumber + 1, round + 1);
            UpdatePointsTable(win);
            if (Progress.MatchNumber == QualifierRounds)
            {
                // The player goes through from the top three of group A, when five others are left beside them.
                Progress.HasQualifiedForSuperSix = Prefs.GetStringArray(Keys.SuperSix.Teams).Length == SuperSixSize;
                if (Progress.HasQualifiedForSuperSix)
                {
                    Advance();
                }
            }
        }
        else
        {
            CupSchedules.Play(CupSchedules.SuperSix, round, Keys.SuperSix.OpponentPoints);
            (Progress.OpponentMatchNumber, Progress.MatchNumber) = (Progress.OpponentMatchNumber + 1, round + 1);
            // On a loss the team at index round gets the 3 points; on a win the player does.
            var table = Table(Keys.SuperSix, SuperSixSize, round + 1, win ? null : round);
            CupTable.Store(table, Keys.SuperSix.UpdatedTeams, Keys.SuperSix.UpdatedPoints);
            if (Progress.MatchNumber == SuperSixRounds)
            {
                Progress.HasQualifiedForSemis = DrawSemis(table);
                if (Progress.HasQualifiedForSemis)
                {
                    // EnterResult sees the new stage in the same call and goes on to set up the
                    // semi-finals, which takes the match number from 0 to 1.
                    Advance();
                }
            }
        }
    }

    /// <summary>Both group tables after a qualifier match, and the six who would go through as things stand.</summary>
    private void UpdatePointsTable(bool win)
    {
        var played = Progress.MatchNumber;
        // The match number has already gone up, so the opponent just met is at played - 1: after
        // the fourth match, index 3.
        var groupA = Table(Keys.GroupA, GroupASize, played, win ? null : played - 1);
        var groupB = CupTable.Ranked(Rows(Keys.GroupB, GroupBSize, played));
        CupTable.Store(groupA, Keys.GroupA.UpdatedTeams, Keys.GroupA.UpdatedPoints);
        CupTable.Store(groupB, Keys.GroupB.UpdatedTeams, Keys.GroupB.UpdatedPoints);

        // The top three of both groups, without the player: five names if the player is among
        // them, otherwise six. Their order becomes the order of the player's super six opponents.
        // With the player second in group A it is A1, B1, B2, A3, B3.
        List<string> candidates = [];
        for (var place = 0; place < 3; place++)
        {
            if (groupA[place].TeamName != CupTable.PlayerTeam)
            {
                candidates.Add(groupA[place].TeamName);
            }

            candidates.Add(groupB[place].TeamName);
        }

        Prefs.SetStringArray(Keys.SuperSix.Teams, candidates);
        // Names and points are matched by index, with the player first. The points are still the
        // zeros from NewGame, as this class adds to them only in the super six.
        Prefs.SetStringArray(Keys.SuperSix.UpdatedTeams, [CupTable.PlayerTeam, .. candidates]);
        Prefs.SetStringArray(Keys.SuperSix.UpdatedPoints, Prefs.GetIntArray(Keys.SuperSix.OpponentPoints).Take(SuperSixSize + 1).Select(Text));
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
