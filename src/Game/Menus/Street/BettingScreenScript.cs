using System.Globalization;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Menus.Navigation;

namespace Zorvan.Game.Menus.Street;

/// <summary>
/// The bet popup of a street match: three stakes, of which the player picks one that the balance covers. No coins move
/// here; the end scene settles the bet.
/// </summary>
public sealed class BettingScreenScript : Component
{
    private const float SettleSeconds = 0.2f;

    private readonly bool[] _on = new bool[3];

    public Label? playerTeamText { get; set; }

    public Label? opponentTeamText { get; set; }

    public Label? targetText { get; set; }

    public Label?[] betTexts { get; set; } = new Label?[3];

    public Node? noCoinsParent { get; set; }

    public Node? lowerParent { get; set; }

    public int[] betAmounts { get; } = new int[3];

    public bool ignoreValueChanges { get; private set; }

    /// <summary>Whether the choices take taps.</summary>
    public bool Tappable { get; private set; } = true;

    public static ref string selectedBetOption => ref PerRun.Value("");

    public static ref int bettedAmount => ref PerRun.Value(0);

    public bool IsOn(int choice) => _on[choice];

    protected override void OnEnable()
    {
        opponentTeamText?.Text = GameConstants.partyNames[MatchConstants.currentOpponentTeam];
        playerTeamText?.Text = Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM).UserFirendlyPartyName();
        if (StreetVenue.Current is { } venue)
        {
            for (var i = 0; i < betAmounts.Length; i++)
            {
                var bets = Prefs.GetIntArray(venue.Keys.Bet(i + 1));
                var rung = venue.Progress.OpponentMatchNumber;
                if (rung >= 0 && rung < bets.Length)
                {
                    betAmounts[i] = bets[rung];
                }
            }
        }

        Arm();
        bettedAmount = betAmounts[0];
        for (var i = 0; i < betTexts.Length; i++)
        {
            betTexts[i]?.Text = betAmounts[i].ToString(CultureInfo.InvariantCulture);
        }

        var balls = GameConstants.currentTeamType == TeamTypeEnum.Type2 ? 36 : 30;
        targetText?.Text = $"TARGET: Score {OpponentTargetManager.OPPONENT_TARGET} in {balls} balls";
    }

    protected override void OnDisable() => GameConstants.isPopupDisplayed = false;

    /// <summary>A tap on a choice turns it on and the others off, as one toggle group does.</summary>
    public void Choose(int choice)
    {
        if (!Tappable)
        {
            return;
        }

        Array.Clear(_on);
        _on[choice] = true;
        selectedBet();
    }

    public void selectedBet()
    {
        if (ignoreValueChanges || Array.IndexOf(_on, true) is not (>= 0 and var choice))
        {
            return;
        }

        var amount = betAmounts[choice];
        if (StoreConstants.coinBalance >= amount)
        {
            selectedBetOption = $"Bet{choice + 1}";
            bettedAmount = amount;
            return;
        }

        ignoreValueChanges = true;
        Array.Clear(_on);
        _on[0] = choice > 0;
        Phone.Dialogs.Toast($"You do not have {amount} coins!");
        After(SettleSeconds, ConsiderValueChanges);
    }

    public void closeBetting() => BackBtnHandler.currentScreen = ScreensEnum.TollaKaRajaMainScreen;

    public void ConsiderValueChanges() => ignoreValueChanges = false;

    private void Arm()
    {
        Tappable = true;
        var balance = StoreConstants.coinBalance;
        if (balance < betAmounts[0])
        {
            ignoreValueChanges = true;
            Array.Clear(_on);
            After(SettleSeconds, ConsiderValueChanges);
        }

        if (betAmounts.All(bet => balance < bet))
        {
            lowerParent?.Active = false;
            noCoinsParent?.Active = true;
            Tappable = false;
            return;
        }

        lowerParent?.Active = true;
        noCoinsParent?.Active = false;
        if (balance >= betAmounts[0])
        {
            Array.Clear(_on);
            _on[0] = true;
            selectedBet();
        }
    }
}
