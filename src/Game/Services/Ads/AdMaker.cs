using Zorvan.Game.State.Content;

namespace Zorvan.Game.Services.Ads;

/// <summary>The only user of the ad service: it starts it, spaces the interstitials, and hands a video's reward to whoever asked.</summary>
public sealed class AdMaker : Component
{
    private const float InitRetrySeconds = 2;

    private IAsksForSpin? spinnerWheel;

    private AdMaker()
    {
    }

    /// <summary>Made at its first use, and kept for the run.</summary>
    public static AdMaker _instance => PerRun.Made(() => Stage.Keep(new Node(nameof(AdMaker))).Attach(new AdMaker()));

    /// <summary>A video was asked for online and there was none. The match reads and clears it.</summary>
    public bool bRewardVideoFailed { get; set; }

    /// <summary>1 once the player has given consent.</summary>
    public int ConscentStatus { get => Stored.Int(); set => Stored.Set(value); }

    /// <summary>Game time since the last interstitial closed or the last video was rewarded or refused.</summary>
    public double interstitialTimer { get; private set; }

    public void ToggleBanner(bool show) => Phone.Ads.ShowBanner(show);

    public void InterstitialRequest()
    {
        if (Phone.IsOnline && !Phone.Ads.IsInterstitialReady)
        {
            Phone.Ads.LoadInterstitial();
        }
    }

    public void ShowInterstitial()
    {
        if (!Phone.Ads.IsInterstitialReady)
        {
            InterstitialRequest();
        }
        else if (interstitialTimer >= GameConstants.interstitialTimer)
        {
            Phone.Ads.ShowInterstitial();
        }
        else
        {
            Log.Debug($"Interstitial Timer less than required: {interstitialTimer:0.##}");
        }
    }

    /// <param name="wheel">Null when the revive offer asks.</param>
    public void ShowRewardedVideo(IAsksForSpin? wheel)
    {
        spinnerWheel = wheel;
        if (!Phone.IsOnline)
        {
            Phone.Dialogs.Toast("No Internet Connection", isLong: true);
        }
        else if (Phone.Ads.IsRewardedVideoAvailable)
        {
            Phone.Ads.ShowRewardedVideo();
            AnalyticsHelper.LogEvent("video_watched_cumulative", "video", GameConstants.reviveVideoCount);
            LogRevive("action", "video");
        }
        else
        {
            LogRevive("popup", "no_ads");
            Phone.Dialogs.Toast("No video ad available now. Please try again later", isLong: true);
            bRewardVideoFailed = true;
            interstitialTimer = 0;
            Match.MatchPlay.EndGame();
        }
    }

    protected override void OnEnable()
    {
        Phone.Ads.Rewarded += RewardedVideoAdRewardedEvent;
        Phone.Ads.InterstitialClosed += HandleOnInterstitialDismissedEvent;
        Phone.Ads.InterstitialShowFailed += InterstitialShowFailEvent;
    }

    protected override void OnDisable()
    {
        Phone.Ads.Rewarded -= RewardedVideoAdRewardedEvent;
        Phone.Ads.InterstitialClosed -= HandleOnInterstitialDismissedEvent;
        Phone.Ads.InterstitialShowFailed -= InterstitialShowFailEvent;
    }

    protected override void OnStart()
    {
        InitAdService();
        Start(FetchInterstitFreq());
    }

    protected override void OnStep() => interstitialTimer += GameTime.Delta;

    private static void LogRevive(string name, string value) =>
        AnalyticsHelper.LogEvent("revive", [name, value, "revive_count", GameConstants.reviveVideoCount, .. AnalyticsHelper.ModeParameters]);

    private static IEnumerable<Wait> FetchInterstitFreq()
    {
        var request = Phone.Web.Get(Phone.Settings.RootConfigurationAddress);
        yield return request;
        if (request.Value.Failed)
        {
            Log.Debug("error");
            yield break;
        }

        var result = JsonTree.Parse(request.Value.Text)["result"];
        if (result["interstitial_freq"].StrictInt is { } frequency)
        {
            GameConstants.intersFrequency = frequency;
        }

        if (result["interstitial_timer"].StrictInt is { } seconds)
        {
            GameConstants.interstitialTimer = seconds;
        }
    }

    private void InitAdService()
    {
        if (!Phone.IsOnline || ConscentStatus != 1)
        {
            After(InitRetrySeconds, InitAdService);
            return;
        }

        Phone.Ads.Initialise(Phone.Settings.AdApplicationKey, Phone.Ads.AdvertisingId);
        InterstitialRequest();
    }

    // The revive offer hears the reward itself, and takes it only while it is waiting for its own video.
    private void RewardedVideoAdRewardedEvent()
    {
        if (spinnerWheel is { Node.IsDestroyed: false })
        {
            spinnerWheel.RewardSpin();
        }

        spinnerWheel = null;
        interstitialTimer = 0;
    }

    private void HandleOnInterstitialDismissedEvent()
    {
        interstitialTimer = 0;
        InterstitialRequest();
    }

    private void InterstitialShowFailEvent(string error)
    {
        Log.Debug(error);
        InterstitialRequest();
    }
}
