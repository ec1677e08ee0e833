using Zorvan.LocalServices.Records;

namespace Zorvan.LocalServices.Device;

/// <summary>A desktop has nothing to ask for, and no location is ever read.</summary>
public sealed class LocalPermissions : IPermissions
{
    /// <summary>A driver of the game clears this to play a device that has not been asked yet.</summary>
    public bool AreGranted { get; set; } = true;

    public History<(string Permission, int RequestCode)> Requests { get; } = new();

    public bool IsGranted(string permission) => AreGranted;

    public void Request(IReadOnlyList<string> permissions, int requestCode)
    {
        foreach (var permission in permissions)
        {
            Requests.Add((permission, requestCode));
        }
    }
}
