namespace Zorvan.Game.Services.Ads;

/// <summary>The spin wheel, as the ad manager sees it.</summary>
public interface IAsksForSpin
{
    Node Node { get; }

    void RewardSpin();
}
