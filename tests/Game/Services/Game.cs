using Zorvan.Game.Services.Ads;
using Zorvan.LocalServices;
using Zorvan.LocalServices.Launch;

namespace Zorvan.Tests.Game.Services;

/// <summary>A fresh game on a virtual clock, for the rules of the store, the rewards and the online services.</summary>
public class Game : IDisposable
{
    protected Game(LaunchOptions? options = null)
    {
        Driver = new Driver(options);

        // The rules alone, without the title that a start opens.
        Stage.Define(new Scene("Bare", () => new Node()));
        Stage.Load("Bare");

        StartAdsOffline(Driver);
    }

    protected Driver Driver { get; }

    protected LocalPhone Phone => Driver.Phone;

    /// <summary>The analytics events sent so far, by name.</summary>
    protected List<string> Events => [.. Phone.Analytics.Events.Select(each => each.Name)];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A live node in the overlay, which no scene change takes away.</summary>
    protected static T Live<T>(T component)
        where T : Component
    {
        var node = Stage.Overlay.Add(new Node(typeof(T).Name));
        return node.Attach(component);
    }

    protected void Pass(double seconds) => Driver.Wait(seconds);

    /// <summary>Starts the kept ad manager before the network is reported, so that it stays out of what the tests send.</summary>
    internal static void StartAdsOffline(Driver driver)
    {
        driver.Phone.ForcedOnline = false;
        _ = AdMaker._instance;
        driver.Step();
        driver.Phone.ForcedOnline = null;
    }
}
