using Zorvan.Game.Services.Ads;
using Zorvan.Game.Services.Online;
using Zorvan.Game.Services.Online.Promotion;
using Zorvan.Game.Services.Online.Push;
using Zorvan.Game.Services.Rewards;
using Zorvan.Game.Services.Rewards.Screens;

namespace Zorvan.Game.Services;

/// <summary>
/// What serves the whole run from its first scene: the ad manager, the online services, the promotion cache, and the
/// challenges and achievements, which hear the match wherever it is played. The boot calls this once.
/// </summary>
public static class KeptServices
{
    public static void Start()
    {
        _ = AdMaker._instance;
        _ = PlaVikcaching.plavik;
        var banner = new ChallengeBannerView();
        Stage.Keep(new Node("Online services")
        {
            Children = [banner],
            Components = [new GooglePlayScript(), new PNS(), new AchievementsScript(), new DailyChallangeManager(banner)],
        });
    }
}
