/*
 * Turns popup nodes on and off in answer to two broadcasts, SHOW_POPUP with a name and a kind, and
 * HIDE_TOURNAMENT_UNLOCKPOPUPS with a text. ShowPopup matches the fixed names first, then passes
 * the same name on to the unlock or new-continue method if the kind asks for it. Those two methods
 * read a cup or venue number out of the name and look the node up by that number. The unlock path
 * also records the chosen cup or venue in ModesUnlockScript.currentTournament.
 */
using Zorvan.Game.Menus.Unlocks;

using static Zorvan.Game.Menus.Showing;

namespace Zorvan.Game.Menus.Navigation;

/// <summary>
/// Shows the menu's popups for whoever asks by the "showpopup" event, so that no screen holds another's popup.
/// Popups that a scene lacks are left out; asking for them does nothing.
/// </summary>
public sealed class PopUpVisibilityHandler : Component
{
    /// <summary>
    /// The kinds travel as the event's second value. With another number, such as the -1 that
    /// CloseNewContinuePopup sends, the name alone decides.
    /// </summary>
    private const int NewContinueKind = 2;
    private const int UnlockKind = 3;

    public Node? umpirePopup { get; set; }

    public Node? bettingPopup { get; set; }

    public Node? teamNamePopUp { get; set; }

    public Node? notEnoughCoinsPopup { get; set; }

    public Node? notEnoughSpinsPopup { get; set; }

    public Node? tournament2TargetPopup { get; set; }

    public Node? tournament5TargetPopup { get; set; }

    public Node? tournamentNewContinueParent { get; set; }

    public Node? tourneyNewContinue { get; set; }

    public Node? tournamentUnlockParent { get; set; }

    public Node? tourneyUnlockPopup { get; set; }

    /// <summary>Fixed cups 1 to 6, by number.</summary>
    public Dictionary<int, Node> tournamentNewContinue { get; } = [];

    /// <summary>Fixed cups 2 to 6, by number.</summary>
    public Dictionary<int, Node> tournamentUnlockPopup { get; } = [];

    /// <summary>Street venues 1 to 3, by number.</summary>
    public Dictionary<int, Node> tollaNewContinue { get; } = [];

    /// <summary>Street venues 2 and 3, by number.</summary>
    public Dictionary<int, Node> tollaUnlockPopup { get; } = [];

    /// <summary>Unlocks street venue 2 or 3 at once and opens it, when the bat that unlocks it is owned.</summary>
    public Func<int, bool>? OpenVenueIfBatOwned { get; set; }

    protected override void OnEnable()
    {
        Listen<string, int>(MessengerTerms.SHOW_POPUP, ShowPopup);
        Listen<string>(MessengerTerms.HIDE_TOURNAMENT_UNLOCKPOPUPS, ShowHideUnlockPopups);
    }

    public void ShowPopup(string name, int kind)
    {
        // A name without a case here still reaches the kind test below, which is how
        // "tournament3unlock" with kind 3 gets to its popup.
        switch (name)
        {
            case "teamscreen":
                Show(teamNamePopUp);
                // Returning skips the kind test, so this name opens the team name popup alone,
                // whatever kind comes with it.
                return;
            case "hide":
                Hide(teamNamePopUp, tournamentNewContinueParent);
                Hide([.. tournamentNewContinue.Values]);
                break;
            case "betting":
                // While this flag is set, BackBtnHandler.OnBackKey returns early and the back key
                // does nothing.
                GameConstants.isPopupDisplayed = true;
                Show(bettingPopup);
                BackBtnHandler.SetScreens(ScreensEnum.BettingScreen, ScreensEnum.TollaKaRajaMainScreen);
                EventBus.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.BettingScreen);
                break;
            case "umpire":
                Show(umpirePopup);
                break;
            case "nocoins":
                Show(notEnoughCoinsPopup);
                break;
            case "tournament2popup":
                Show(tournament2TargetPopup);
                break;
            case "tournament5popup":
                Show(tournament5TargetPopup);
                break;
            case "nospins":
                Show(notEnoughSpinsPopup);
                break;
        }

        if (kind == UnlockKind)
        {
            showTournamentUnlockPopups(name);
        }
        else if (kind == NewContinueKind)
        {
            showTournamentNewContinuePopups(name);
        }
    }

    public void showTournamentNewContinuePopups(string name)
    {
        Show(tournamentNewContinueParent);
        // "tolla2newcontinue" gives venue 2. A name that does not fit, or a number without a node,
        // ends as null, and then the parent shows alone.
        Show(name switch
        {
            "tourneynewcontinue" => tourneyNewContinue,
            _ when Numbered(name, "tournament", "newcontinue") is { } cup => tournamentNewContinue.GetValueOrDefault(cup),
            _ when Numbered(name, "tolla", "newcontinue") is { } venue => tollaNewContinue.GetValueOrDefault(venue),
            _ => null,
        });
    }

    public void showTournamentUnlockPopups(string name)
    {
        // Clearing first keeps the popup of an earlier request from staying up beside the new one.
        hideAllUnlockPopups();
        if (name == "tourneyunlock")
        {
            Show(tourneyUnlockPopup, tournamentUnlockParent);
        }
        else if (Numbered(name, "tournament", "unlock") is { } cup and >= 2 and <= 6)
        {
            // Set before the popup shows, so that whatever its showing sets off already reads the
            // new cup, "tournament4" for "tournament4unlock".
            ModesUnlockScript.currentTournament = $"tournament{cup}";
            Show(tournamentUnlockPopup.GetValueOrDefault(cup), tournamentUnlockParent);
        }
        else if (Numbered(name, "tolla", "unlock") is { } venue and (2 or 3))
        {
            ModesUnlockScript.currentTournament = $"tolla{venue}";
            Show(tollaUnlockPopup.GetValueOrDefault(venue));
            // True means the venue was opened straight away, so its popup is taken back and the
            // parent goes too. Without a callback the result is null, which counts as not opened,
            // and the popup stays for the player.
            if (OpenVenueIfBatOwned?.Invoke(venue) == true)
            {
                Hide(tollaUnlockPopup.GetValueOrDefault(venue), tournamentUnlockParent);
            }
            else
            {
                Show(tournamentUnlockParent);
            }
        }
        else
        {
            Show(tournamentUnlockParent);
        }
    }

    public void hideAllUnlockPopups() => Hide([tourneyUnlockPopup, .. tournamentUnlockPopup.Values, .. tollaUnlockPopup.Values]);

    /// <summary>Lands the player on the tournament list.</summary>
    public static void CloseNewContinuePopup()
    {
        // The kind -1 matches neither constant, so this only hides; with kind 2 the new-continue
        // parent would show again at once.
        EventBus.Broadcast(MessengerTerms.SHOW_POPUP, "hide", -1);
        EventBus.Broadcast(MessengerTerms.HIDE_TOURNAMENT_SCREENS, "hideAllScreens");
        EventBus.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, "Tournament");
    }

    public void ShowHideUnlockPopups(string text)
    {
        if (text.Trim().ToLowerInvariant() == "hide")
        {
            Hide(tourneyUnlockPopup, tournamentUnlockParent);
        }
    }

    /// <summary>
    /// Parses what stands between prefix and suffix: "tolla3unlock" gives 3. "tollaunlock" leaves
    /// an empty middle that does not parse and gives null, as does a name with another beginning or
    /// end.
    /// </summary>
    private static int? Numbered(string name, string prefix, string suffix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && name.EndsWith(suffix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length, name.Length - prefix.Length - suffix.Length), out var number) ? number : null;
}
