using System.Net.NetworkInformation;
using Zorvan.LocalServices.Servers;

namespace Zorvan.LocalServices.Web;

/// <summary>Servers on this machine are always in reach; for others the system's network state decides.</summary>
internal sealed class Reachability(BuildSettings settings)
{
    // Asking the system takes too long to do on every step.
    private const float SecondsBetweenLooks = 2;

    private readonly bool _needsNetwork = new[] { settings.ConfigServer, settings.ScoreServer, settings.PushServer }
        .Any(server => server != BuiltInServers.Address && !new Uri(server).IsLoopback);

    private float _nextLook;
    private bool _hasNetwork;

    public bool IsOnline
    {
        get
        {
            if (_needsNetwork && GameTime.RealNow >= _nextLook)
            {
                (_hasNetwork, _nextLook) = (NetworkInterface.GetIsNetworkAvailable(), GameTime.RealNow + SecondsBetweenLooks);
            }

            return !_needsNetwork || _hasNetwork;
        }
    }
}
