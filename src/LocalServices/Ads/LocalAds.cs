namespace Zorvan.LocalServices.Ads;

/// <summary>In place of ads, the game's own cards with batting tips.</summary>
public sealed class LocalAds(string advertisingId) : IAds
{
    private const float ClipSeconds = 5;

    private bool _wantsBanner;

    public event Action? Rewarded;

    public event Action? InterstitialClosed;

    public event Action<string>? InterstitialShowFailed;

    public string AdvertisingId => advertisingId;

    public bool IsInitialised { get; private set; }

    public bool IsBannerShown => IsInitialised && _wantsBanner;

    public bool IsInterstitialReady { get; private set; }

    /// <summary>A driver of the game clears this to play a service that has run out of videos.</summary>
    public bool HasVideos { get; set; } = true;

    public bool IsRewardedVideoAvailable => IsInitialised && HasVideos;

    public void Initialise(string applicationKey, string userId) => IsInitialised = true;

    public void ShowBanner(bool show) => _wantsBanner = show;

    public void LoadInterstitial() => IsInterstitialReady = IsInitialised;

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            InterstitialShowFailed?.Invoke("No interstitial is ready.");
            return;
        }

        IsInterstitialReady = false;
        Stage.Overlay.After(Wait.Frame, () => InterstitialClosed?.Invoke());
    }

    public void ShowRewardedVideo() => Stage.Overlay.After(Wait.RealSeconds(ClipSeconds), () => Rewarded?.Invoke());
}
