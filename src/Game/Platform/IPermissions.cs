/*
 * Checks and requests device permissions by name; Request returns nothing, so IsGranted tells the
 * outcome.
 */
namespace Zorvan.Game.Platform;

public interface IPermissions
{
    bool IsGranted(string permission);

    void Request(IReadOnlyList<string> permissions, int requestCode);
}
