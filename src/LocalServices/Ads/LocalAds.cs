namespace Zorvan.LocalServices.Ads;

/// <summary>
/// In place of ads, the game's own cards with batting tips: a banner at the top centre, an interstitial that closes at once
/// on a click, and a rewarded clip that pays only when watched to its end. The game stands still under a full-screen one.
/// </summary>
public sealed class LocalAds(string advertisingId) : IAds
{
    public const float ClipSeconds = 5;

    private bool _wantsBanner;
    private int _tip;
    private AdCards? _cards;

    public event Action? Rewarded;

    public event Action? InterstitialClosed;

    public event Action<string>? InterstitialShowFailed;

    public string AdvertisingId => advertisingId;

    public bool IsInitialised { get; private set; }

    public bool IsBannerShown => IsInitialised && _wantsBanner && !IsFullScreen;

    public bool IsInterstitialReady { get; private set; }

    /// <summary>A driver of the game clears this to play a service that has run out of videos.</summary>
    public bool HasVideos { get; set; } = true;

    public bool IsRewardedVideoAvailable => IsInitialised && HasVideos && !IsFullScreen;

    public bool IsFullScreen => _cards?.IsFullScreen ?? false;

    private AdCards Cards => _cards ??= new AdCards(this);

    public void Initialise(string applicationKey, string userId)
    {
        IsInitialised = true;
        Cards.Refresh();
    }

    public void ShowBanner(bool show)
    {
        _wantsBanner = show;
        Cards.Refresh();
    }

    public void LoadInterstitial() => IsInterstitialReady = IsInitialised;

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady || IsFullScreen)
        {
            InterstitialShowFailed?.Invoke("No interstitial is ready.");
            return;
        }

        IsInterstitialReady = false;
        Cards.ShowInterstitial(NextTip(), () => InterstitialClosed?.Invoke());
    }

    public void ShowRewardedVideo()
    {
        if (IsRewardedVideoAvailable)
        {
            Cards.ShowClip(NextTip(), () => Rewarded?.Invoke());
        }
    }

    internal string NextTip() => BattingTips.All[_tip++ % BattingTips.All.Count];

    internal string NextShortTip() => BattingTips.Short[_tip++ % BattingTips.Short.Count];
}
