/*
 * Checks the shared AdMaker instance against the simulated phone. Consent is written straight into
 * the manager's field, and time passes on the virtual clock until the phone reports its ad service
 * as started. An ad is then requested and judged by the phone's state, toasts and failure flag.
 */
using Zorvan.Game.Services.Ads;

namespace Zorvan.Tests.Game.Services;

public sealed class AdMakerTests : Game
{
    [Fact]
    public void TheServiceStartsOnlyOnceConsentIsGiven()
    {
        Pass(5);
        Assert.False(Phone.Ads.IsInitialised);
        AdMaker._instance.ConscentStatus = 1;
        Pass(2.1);
        Assert.True(Phone.Ads.IsInitialised);
    }

    /// <summary>
    /// The two rows bracket the cool-down, counted after the 2.1 seconds that let the service
    /// start: 50 more is too soon, 62 is enough.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(62, true)]
    public void AnInterstitialWaitsForItsCoolDownInGameTime(double played, bool shown)
    {
        AdMaker._instance.ConscentStatus = 1;
        Pass(2.1);
        Pass(played);
        AdMaker._instance.ShowInterstitial();
        Assert.Equal(shown, Phone.Ads.IsFullScreen);
    }

    [Fact]
    public void NoVideoSetsTheFailureForTheMatchAndSaysSo()
    {
        AdMaker._instance.ConscentStatus = 1;
        Pass(2.1);
        Phone.Ads.HasVideos = false;
        AdMaker._instance.ShowRewardedVideo(null);
        Assert.True(AdMaker._instance.bRewardVideoFailed);
        Assert.Equal(["No video ad available now. Please try again later"], Phone.Dialogs.Toasts);

        // Offline the failure flag must stay clear, so it is reset before the second request.
        Phone.ForcedOnline = false;
        AdMaker._instance.bRewardVideoFailed = false;
        AdMaker._instance.ShowRewardedVideo(null);
        Assert.False(AdMaker._instance.bRewardVideoFailed);
        Assert.Equal("No Internet Connection", Phone.Dialogs.Toasts.Last());
    }
}
