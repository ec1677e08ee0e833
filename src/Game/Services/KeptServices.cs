using Zorvan.Game.Services.Ads;
using Zorvan.Game.Services.Online;
using Zorvan.Game.Services.Online.Push;

namespace Zorvan.Game.Services;

/// <summary>The objects that talk to the online services for the whole run.</summary>
public static class KeptServices
{
    public static void Start()
    {
        _ = AdMaker._instance;
        Stage.Keep(new Node("Online services") { Components = [new GooglePlayScript(), new PNS()] });
    }
}
