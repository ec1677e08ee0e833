/*
 * Checks when ads pay, halt the game and give it back, using a bare scene so that nothing else
 * acts. The constructor initialises the ads and hooks their two events to counters. Each test then
 * shows an ad, moves the driver's time on or taps, and compares the counters with Stage.IsHalted
 * and the banner's state.
 */
using Zorvan.LocalServices.Ads;

namespace Zorvan.Tests.LocalServices.Services;

public sealed class AdsTests : IDisposable
{
    private readonly Driver _game = new();
    private readonly LocalAds _ads;
    private int _rewarded, _closed;

    public AdsTests()
    {
        // The ads alone, without the game that a start opens.
        Stage.Define(new Scene("Bare", () => new Node()));
        Stage.Load("Bare");
        _ads = _game.Phone.Ads;
        _ads.Initialise("key", "user");
        _ads.Rewarded += () => _rewarded++;
        _ads.InterstitialClosed += () => _closed++;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(LocalAds.ClipSeconds + 0.1, false, 1)]
    [InlineData(LocalAds.ClipSeconds - 0.5, true, 0)]
    [InlineData(LocalAds.ClipSeconds - 0.5, false, 0)]
    public void AClipPaysOnlyWhenWatchedToItsEndAndTheGameStandsStillUnderIt(double watched, bool closed, int rewards)
    {
        // The banner is switched on first, so the test can see it give way to the clip and return
        // when the clip is over.
        _ads.ShowBanner(true);
        _ads.ShowRewardedVideo();
        _game.Step();
        Assert.True(Stage.IsHalted);
        Assert.False(_ads.IsBannerShown);

        _game.Wait(watched);
        if (closed)
        {
            Tap(Stage.Overlay.Find("close")!.ScreenPosition);
        }

        Assert.Equal(rewards, _rewarded);
        // The halt ends in two ways, by a paid clip or by the close button. In the third case
        // neither has happened, so the game must still stand still.
        Assert.Equal(rewards == 1 || closed, !Stage.IsHalted);
        Assert.Equal(!Stage.IsHalted, _ads.IsBannerShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyClosesAnAdCardAndTheGameMovesAgain(bool clip)
    {
        if (clip)
        {
            _ads.ShowRewardedVideo();
        }
        else
        {
            _ads.LoadInterstitial();
            _ads.ShowInterstitial();
        }

        _game.Wait(1);
        _game.Back();
        // Waits a clip's whole length after the card was closed, so a reward that still came late
        // would be counted.
        _game.Wait(LocalAds.ClipSeconds);
        Assert.Equal((false, false, 0, clip ? 0 : 1), (Stage.IsHalted, _ads.IsFullScreen, _rewarded, _closed));
    }

    [Fact]
    public void AnInterstitialClosesAtOnceOnAClick()
    {
        _ads.LoadInterstitial();
        _ads.ShowInterstitial();
        _game.Wait(1);
        Assert.Equal((true, 0), (Stage.IsHalted, _closed));

        Tap(new(200, 600));
        // One showing uses the interstitial up: it is no longer ready after it closes.
        Assert.Equal((false, 1, false), (Stage.IsHalted, _closed, _ads.IsInterstitialReady));
    }

    [Fact]
    public void TheBannerTakesTheTopCentre()
    {
        _ads.ShowBanner(true);
        var banner = Stage.Overlay.Find("adBanner")!;
        Assert.True(banner.IsLive);
        // Positions are centres: y 25 with a height of 50 puts the top edge at 0, and x 640 is the
        // middle of a 1280 wide screen.
        Assert.Equal((new Vector2(640, 25), new Vector2(320, 50)), (banner.ScreenPosition, banner.Size));
        _ads.ShowBanner(false);
        Assert.False(banner.IsLive);
    }

    private void Tap(Vector2 at) => _game.Tap(at);
}
