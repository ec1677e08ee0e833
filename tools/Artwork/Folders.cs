/*
 * Finds the assets folder by climbing from the program's own directory to the one that holds the
 * solution file, and throws if the root is passed.
 */
namespace Zorvan.Artwork;

internal static class Folders
{
    public static readonly string Assets = FindAssets();

    private static string FindAssets()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "ZorvanCricket.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("Run this tool from inside the repository.");
        }

        return Path.Combine(folder.FullName, "assets");
    }
}
