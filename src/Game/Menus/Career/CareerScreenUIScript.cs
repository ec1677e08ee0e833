using System.Globalization;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Menus.Career;

/// <summary>The profile screen: the career counters, the team's name, and the ways to the game services and the privacy page.</summary>
public sealed class CareerScreenUIScript : Component
{
    public const string DefaultTeam = "Player Team";

    public TextField? teamInputText { get; set; }

    public Label? suggestedTeamText { get; set; }

    public Label? foursText { get; set; }

    public Label? sixesText { get; set; }

    public Label? matchesPlayedText { get; set; }

    public Label? matchesWonText { get; set; }

    public Label? mode1Runs { get; set; }

    public Label? mode2Runs { get; set; }

    protected override void OnEnable()
    {
        var team = Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, DefaultTeam);
        Log.Debug("DEFAULT TEAM" + team);
        // The party is stored by its key; the player reads and edits its shown name.
        teamInputText?.Text = team.UserFirendlyPartyName();
        suggestedTeamText?.Text = team.UserFirendlyPartyName();
        foursText?.Text = Number(CareerStatsScript.FoursHit);
        sixesText?.Text = Number(CareerStatsScript.SixesHit);
        matchesPlayedText?.Text = Number(CareerStatsScript.matchesPlayed);
        matchesWonText?.Text = Number(CareerStatsScript.matchesWon);
        mode1Runs?.Text = Number(MatchConstants.arcadeMode5WicketsRuns);
        mode2Runs?.Text = Number(MatchConstants.arcadeMode1WicketRuns);
    }

    public void doneButtonHandler()
    {
        var typed = teamInputText?.Text ?? "";
        var suggested = suggestedTeamText?.Text ?? DefaultTeam;
        if (typed == suggested && Prefs.Has(PlayerPrefTerms.STANDARD_PLAYER_TEAM))
        {
            // Left as shown: the stored key stays, so the cups still find the player's team.
            return;
        }

        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, typed.Length > 0 ? typed : suggested);
    }

    public void showAchievements() => GameServicesViews.Show(Phone.GameServices.ShowAchievements);

    public void showLeaderBoard() => GameServicesViews.Show(Phone.GameServices.ShowLeaderboards);

    public void OnPP() => GameConstants.WhenOnline(() => Phone.Links.Open(Phone.Settings.PrivacyLink));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
