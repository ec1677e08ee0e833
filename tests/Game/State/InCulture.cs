using System.Globalization;

namespace Zorvan.Tests.Game.State;

/// <summary>Runs the rest of a test, on every thread, in the user's culture that it names; the empty name is the invariant one.</summary>
internal sealed class InCulture : IDisposable
{
    private readonly CultureInfo _was = CultureInfo.CurrentCulture;

    public InCulture(string name) => Set(CultureInfo.GetCultureInfo(name));

    public void Dispose()
    {
        Set(_was);
        CultureInfo.DefaultThreadCurrentCulture = null;
    }

    private static void Set(CultureInfo culture)
    {
        CultureInfo.CurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentCulture = culture;
    }
}
