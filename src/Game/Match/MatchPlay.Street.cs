namespace Zorvan.Game.Match;

/// <summary>The street objects that cross during an over, and the caption of the votes that a hit one pays.</summary>
public sealed partial class MatchPlay
{
    /// <summary>After this the crossing objects that were not hit are taken off.</summary>
    public const float CrossingLength = 13;

    public const float CoinCaptionLength = 0.85f;

    public void SetMovingExtras()
    {
        if (ExtraElements.Count == 0)
        {
            return;
        }

        int next;
        do
        {
            next = Dice.Between(0, ExtraElements.Count - 1);
        }
        while (next == CurrentMovingExtraNumber && ExtraElements.Count > 1);

        CurrentMovingExtraNumber = next;
        currentMovingExtra = ExtraElements[next];
        currentMovingExtra.Bring();
        After(CrossingLength, TakeInUnhit);
    }

    private void TakeInUnhit()
    {
        foreach (var extra in ExtraElements)
        {
            if (!extra.extraElementHit)
            {
                extra.Node.Active = false;
            }
        }
    }

    public void ShowExtrasHitEffect(string coins, Vector3 where)
    {
        playingBatsman?.SetAction(0);
        captions.ShowCoins(coins + "\nVotes", where);
        After(CoinCaptionLength, captions.HideCoins);
    }
}
