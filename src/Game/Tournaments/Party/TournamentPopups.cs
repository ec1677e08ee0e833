using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Party;

/// <summary>The popups of a choice in the list: the unlock of a locked tournament, and continue-or-new for one in progress.</summary>
public sealed class TournamentPopups : Component
{
    public required Popup Unlock { get; init; }

    public required Sprite UnlockCup { get; init; }

    public required Label UnlockCost { get; init; }

    public required Label UnlockNote { get; init; }

    public required Popup Continue { get; init; }

    public required Label ContinueText { get; init; }

    public required Popup TeamType { get; init; }

    /// <summary>Told of the team that the player picks in <see cref="TeamType"/>.</summary>
    public Action<TeamTypeEnum>? TeamTypeChosen { get; set; }

    /// <summary>Told when a tournament has been bought and its first run has begun.</summary>
    public Action? Unlocked { get; set; }

    public void OfferUnlock(TournamentInfo tournament)
    {
        Unlock.Body.Children.OfType<Ribbon>().Single().Title.Text = tournament.name;
        UnlockCup.Art = $"cups/cup{tournament.index + 1}";
        UnlockCost.Text = $"{tournament.unlockCost} votes";
        UnlockNote.Text = $"You have {StoreConstants.coinBalance} votes";
        Unlock.Open();
    }

    public void unlockTourney()
    {
        var missing = GameConstants.CurrentTourney.unlockCost - StoreConstants.coinBalance;
        if (!TournamentRun.Unlock())
        {
            UnlockNote.Text = $"You need {Math.Max(0, missing)} more votes";
            EventBus.Broadcast(MessengerTerms.SHOW_POPUP, "nocoins", 0);
            return;
        }

        Unlock.Close();
        Unlocked?.Invoke();
    }

    /// <summary>The popup router's "hide": every popup of a choice closes.</summary>
    public void HideAll()
    {
        Unlock.Close();
        Continue.Close();
        TeamType.Close();
    }

    public void OfferContinue(TournamentInfo tournament)
    {
        ContinueText.Text = $"{tournament.name} is in progress. Do you wish to continue?";
        Continue.Open();
    }

    public void continueTapped() => Answer("continue");

    public void newGameTapped() => Answer("newgame");

    private void Answer(string action)
    {
        Continue.Close();
        EventBus.Broadcast<string, string?>(MessengerTerms.CONTINUE_NEW_GAME_TOURNAMENT, action, UtilsScript.currentTournamentName());
    }
}
