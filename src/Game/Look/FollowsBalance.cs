namespace Zorvan.Game.Look;

/// <summary>Keeps a votes chip on the coin balance: at once when it shows, rolling when the balance changes.</summary>
public sealed class FollowsBalance(VotesChip chip) : Component
{
    protected override void OnEnable()
    {
        chip.Votes = StoreConstants.coinBalance;
        Listen<int, int>(MessengerTerms.COIN_BALANCE, (balance, _) => chip.RollTo(balance));
    }
}
