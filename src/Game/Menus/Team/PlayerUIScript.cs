using Zorvan.Engine.Drawing;
using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.Menus.Team;

/// <summary>
/// The first-run profile panel. The player's and the team's names always come from the party, so it stores them and
/// closes itself as soon as it opens.
/// </summary>
public sealed class PlayerUIScript : Component
{
    public Label? playerTeamText { get; set; }

    public Label? playerNameText { get; set; }

    protected override void OnEnable()
    {
        var team = Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, "Player Team");
        Log.Debug("PLAYER SCRIPT" + team);
        playerTeamText?.Text = team;
        playerNameText?.Text = Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_NAME, "Player");
        teamPlayerNameButton();
    }

    /// <summary>What the profile stores: the party's leader as the player, and the party as the team.</summary>
    public static void StoreProfile()
    {
        var party = GameConstants.PartySelected;
        if (GameConstants.partyPlayers.TryGetValue(party, out var players))
        {
            Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_NAME, players[0]);
        }

        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, party.ToString());
        GameConstants.profileScreenShown = true;
    }

    public void teamPlayerNameButton()
    {
        StoreProfile();
        teamNamePlayButton();
    }

    public void teamNamePlayButton()
    {
        GameConstants.profileScreenShown = true;

        // The panel opens over a street ladder or a tournament, and the back key keeps leading back from there:
        // making the hub the current screen would send the next press to the title.
        EventBus.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.SelectModeScreen);
        Node.Active = false;
    }
}
