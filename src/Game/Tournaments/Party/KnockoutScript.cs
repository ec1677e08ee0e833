using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>Covers the tournament screens when the player's party has no fixture left in its tournament.</summary>
public sealed class KnockoutScript : Component
{
    public required Popup Panel { get; init; }

    public required Label Message { get; init; }

    /// <summary>Where the home button leads; told whether the knock-out was of the current party tournament.</summary>
    public Action<bool>? Home { get; set; }

    private bool _ofPartyTournament;

    public void knockedOutHandler(string tournament, string stage)
    {
        _ofPartyTournament = GameConstants.tournaMents.ElementAtOrDefault(GameConstants.CurrentTourneyIndex)?.name == tournament;
        Message.Text = _ofPartyTournament
            ? $"Your party did not make the {stage} of the {tournament}."
            : $"Your team is out of {tournament.Replace("Tournament", "Cup ")} in the {stage}.";
        Panel.Closed = () => Home?.Invoke(_ofPartyTournament);
        Panel.Open();
        EventBus.Broadcast(MessengerTerms.HIDE_TOURNAMENT_SCREENS, "");
        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Hide");
    }

    /// <summary>Closing the panel, by this button or the back key, leads home.</summary>
    public void homeButtonHandler() => Panel.Close();

    protected override void OnEnable() => Listen<string, string>(MessengerTerms.KNOCKED_OUT, knockedOutHandler);
}
