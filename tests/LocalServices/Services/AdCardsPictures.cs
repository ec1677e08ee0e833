/*
 * Shoots the banner, the interstitial and the rewarded clip in turn over the game, closing each
 * full-screen ad before going on, so that the last check finds none left open.
 */
using Zorvan.Tests.Game.Services;

namespace Zorvan.Tests.LocalServices.Services;

public sealed class AdCardsPictures : Pictures
{
    [Fact]
    public void TheCardsAreDrawnOverTheGame()
    {
        var ads = Driver.Phone.Ads;
        ads.Initialise("key", "user");
        ads.ShowBanner(true);
        Shoot("ad-banner");
        ads.LoadInterstitial();
        ads.ShowInterstitial();
        Driver.Wait(0.5);
        Shoot("ad-interstitial");
        Tap("adCard");
        ads.ShowRewardedVideo();
        Driver.Wait(2);
        Shoot("ad-clip");
        Tap("close");
        Assert.False(ads.IsFullScreen);
    }
}
