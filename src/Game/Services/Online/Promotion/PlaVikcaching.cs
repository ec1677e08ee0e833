/*
 * Each fetch stores its pictures as files by index, with their image and click addresses in Prefs
 * under the same index. showPlaVik picks the next file that decodes and copies its addresses into
 * the current properties, which PlavikTap and the analytics then read, so a tap belongs to the
 * picture shown last.
 */
using Zorvan.Game.State.Content;

namespace Zorvan.Game.Services.Online.Promotion;

/// <summary>
/// Keeps the pictures of the root configuration's "ingame_multi_promo" in the data folder, and shows them in turn, one
/// each time the end screen's tile asks. It refreshes at the start of the run and during every match.
/// </summary>
public sealed class PlaVikcaching : Component
{
    private string _lastScene = "";

    /// <summary>
    /// Lasts one run, while the count and the position are stored. Pictures kept from an earlier
    /// run therefore stay hidden until a fetch in this run sets it.
    /// </summary>
    public static ref bool plavikLoaded => ref PerRun.Value(false);

    /// <summary>The kept cache; made at its first use.</summary>
    public static PlaVikcaching plavik => PerRun.Made(() => Stage.Keep(new Node("PlavikCache")).Attach(new PlaVikcaching()));

    public string currentURL { get; private set; } = "";

    public string currentImageURL { get; private set; } = "";

    public static int plavikCount { get => Stored.Int(); private set => Stored.Set(value); }

    public static int currentplavikcount { get => Stored.Int(); private set => Stored.Set(value); }

    public static string FileOf(int index) => $"plavikImg_{index}.plavik";

    /// <summary>Shows the next cached picture in the view; false when there is none to show.</summary>
    public bool showPlaVik(PictureView view)
    {
        if (!plavikLoaded)
        {
            return false;
        }

        // A picture that never arrived is passed over, so that it cannot hold the rotation for good.
        var first = currentplavikcount > plavikCount - 1 ? 0 : currentplavikcount;
        // Tries each index once, starting at first and wrapping round. With a count of 3 and a
        // position of 2 the order is 2, 0, 1; if file 2 is missing, picture 0 is shown and the
        // position becomes 1. The query is lazy, so files after the first good one are not read.
        // Math.Max keeps the remainder from dividing by zero when the count is 0.
        var (index, image) = Enumerable.Range(0, Math.Max(1, plavikCount))
            .Select(step => (first + step) % Math.Max(1, plavikCount))
            .Select(each => (each, Picture: Run.Current.Saves.Load(FileOf(each), bytes => bytes) is { } png ? PromotionPicture.Decode(png) : null))
            .FirstOrDefault(each => each.Picture is not null);
        if (image is null)
        {
            return false;
        }

        currentURL = Prefs.GetString($"plavik_click_url{index}");
        currentImageURL = Prefs.GetString($"plavik_image_url{index}");
        view.Image = image;
        // LogTile reads currentImageURL, so the addresses must be assigned first.
        LogTile("shown");
        // May equal plavikCount after the last picture; the next call then starts again at 0.
        currentplavikcount = index + 1;
        return true;
    }

    /// <summary>The end screen's tile was tapped.</summary>
    public void PlavikTap()
    {
        if (!Phone.IsOnline)
        {
            GameConstants.NoNetworkAvailable();
            return;
        }

        LogTile("tap");
        Phone.Links.Open(PromotionPicture.IsLink(currentURL) ? currentURL : Phone.Settings.FallbackPromotionLink);
    }

    public void CheckForPlaVik() => Start(FetchDynamicplavik());

    protected override void OnStart() => CheckForPlaVik();

    protected override void OnStep()
    {
        // Reacts only to a change of scene, so a match starts one fetch and not one on each step.
        if (Stage.Current != _lastScene)
        {
            _lastScene = Stage.Current;
            if (_lastScene == SceneNames.Match)
            {
                CheckForPlaVik();
            }
        }
    }

    private void LogTile(string action) => AnalyticsHelper.LogEvent(
        "plavik_endscreen",
        [
            "image_url", currentImageURL,
            "session", GameConstants.sessionCount,
            "campaign", "",
            "days_since_install", (int)GameConstants.TimeSinceInstall.TotalDays,
            .. AnalyticsHelper.ModeParameters,
            "action", action,
        ]);

    private static IEnumerable<Wait> FetchDynamicplavik()
    {
        if (!Phone.IsOnline)
        {
            yield break;
        }

        var request = Phone.Web.Get(Phone.Settings.RootConfigurationAddress);
        yield return request;
        if (request.Value.Failed)
        {
            Log.Debug(request.Value.Error ?? "");
            yield break;
        }

        var result = JsonTree.Parse(request.Value.Text)["result"];
        var promos = result["ingame_multi_promo"];
        if (!result.IsObject || !promos.IsObject)
        {
            Log.Debug("No Plavik data");
            yield break;
        }

        var count = System.Text.Json.JsonDocument.Parse(promos.Json).RootElement.EnumerateObject().Count();
        for (var i = 0; i < count; i++)
        {
            // The configuration's keys count from 1 but files and Prefs from 0: entry "1" becomes
            // plavikImg_0.plavik and plavik_click_url0.
            var entry = promos[$"{i + 1}"];
            if (!entry.IsObject)
            {
                plavikLoaded = true;
                continue;
            }

            // Fresh for each entry, so a failed download cannot save the previous entry's picture
            // under this index.
            byte[]? png = null;
            foreach (var wait in PromotionPicture.Fetch(entry["image_url"].Text, image => png = image?.Encode().ToArray()))
            {
                yield return wait;
            }

            // Without a picture nothing is written, so a file and addresses already kept under
            // this index stay as they were.
            if (png is null)
            {
                yield return Wait.Frame;
                continue;
            }

            plavikLoaded = true;
            // Counts the configuration's entries, not the files that arrived, which is why
            // showPlaVik has to step over missing ones.
            plavikCount = count;
            Prefs.SetString($"plavik_image_url{i}", entry["image_url"].Text ?? "");
            Prefs.SetString($"plavik_click_url{i}", entry["click_url"].Text ?? "");
            Run.Current.Saves.Save(FileOf(i), () => png);
        }
    }
}
