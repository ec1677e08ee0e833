using System.Security.Cryptography;
using System.Text;
using Zorvan.LocalServices.Records;

namespace Zorvan.LocalServices.Device;

/// <summary>The random ids of this installation. They say nothing of the machine or its user.</summary>
internal sealed record Installation(string AdvertisingId, string PushId, string PlayerId)
{
    public static Installation Load()
    {
        var saved = new SavedRecord<Installation>("device/installation.json", LocalJson.Default.Installation, Draw);
        var installation = saved.Value;
        saved.Value = installation;
        return installation;
    }

    private static Installation Draw() => new(DrawId("ads"), DrawId("push"), DrawId("player"));

    // From the seed and the clock, so that a run can be repeated; not from the dice, whose sequence belongs to the game.
    private static string DrawId(string purpose)
    {
        var source = Encoding.UTF8.GetBytes($"{purpose} {Run.Current.Machine.Seed} {Clock.UtcNow.Ticks}");
        return new Guid(SHA256.HashData(source).AsSpan(0, 16)).ToString();
    }
}
