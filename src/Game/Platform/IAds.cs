namespace Zorvan.Game.Platform;

/// <summary>The ad service. Nothing is shown, ready or available before <see cref="Initialise"/>.</summary>
public interface IAds
{
    /// <summary>A rewarded video was watched to its end.</summary>
    event Action? Rewarded;

    event Action? InterstitialClosed;

    event Action<string>? InterstitialShowFailed;

    string AdvertisingId { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Starts the service, with the player's consent, and loads the banner.</summary>
    void Initialise(string applicationKey, string userId);

    /// <summary>The banner takes 320 × 50 at the top centre.</summary>
    void ShowBanner(bool show);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();
}
