using Zorvan.Game.State.Content;

namespace Zorvan.Game.Services.Online.Promotion;

/// <summary>The home screen's three promotion slots, filled from the root configuration's "more_games".</summary>
public sealed class DynamicAlsoPlay(IReadOnlyList<PromotionSlot> slots, Node lblLoading, Node alsoPlayObjects) : Component
{
    private static readonly string[] Entries = ["one", "two", "three"];

    public void promoClick(int slot)
    {
        if (!Phone.IsOnline)
        {
            Phone.Dialogs.Toast("No Internet Connection");
            return;
        }

        var chosen = slots[slot - 1];
        Phone.Links.Open(chosen.ClickUrl);
        if (chosen.ImageUrl is null)
        {
            return;
        }

        AnalyticsHelper.LogEvent(
            "also_play_homescreen",
            [
                "slot", slot,
                "campaign", chosen.Campaign,
                "session", GameConstants.sessionCount,
                "image_url", chosen.ImageUrl,
                "days_since_install", (int)GameConstants.TimeSinceInstall.TotalDays,
                .. AnalyticsHelper.ModeParameters,
            ]);
    }

    protected override void OnStart()
    {
        if (Phone.IsOnline)
        {
            Start(FetchPromoData_alsoplay());
            return;
        }

        lblLoading.Active = false;
        alsoPlayObjects.Active = true;
    }

    private IEnumerable<Wait> FetchPromoData_alsoplay()
    {
        var request = Phone.Web.Get(Phone.Settings.RootConfigurationAddress);
        yield return request;
        if (request.Value.Failed)
        {
            Log.Debug("Error! Error!");
            yield break;
        }

        var moreGames = JsonTree.Parse(request.Value.Text)["result"]["more_games"];
        foreach (var (slot, key) in slots.Zip(Entries))
        {
            var entry = moreGames[key];
            if (!entry.IsObject || entry["click_url"].Text is not { } link || entry["campaign"].Text is not { } campaign)
            {
                yield break;
            }

            slot.ImageUrl = entry["image_url"].Text ?? "";
            foreach (var wait in PromotionPicture.Fetch(slot.ImageUrl, image => slot.View.Image = image ?? slot.View.Image))
            {
                yield return wait;
            }

            // A link that is not http or https is no link: the slot keeps its own.
            slot.ClickUrl = PromotionPicture.IsLink(link) ? link : slot.ClickUrl;
            slot.Campaign = campaign;
        }

        if (slots[^1].View.Image is not null)
        {
            alsoPlayObjects.Active = true;
            lblLoading.Active = false;
        }
    }
}

/// <summary>One slot: its picture and where it leads. Offline it keeps the art and link that it was built with.</summary>
public sealed class PromotionSlot(PictureView view, string defaultUrl)
{
    public PictureView View => view;

    public string ClickUrl { get; set; } = defaultUrl;

    public string Campaign { get; set; } = "";

    /// <summary>Null until the fetch asks for the slot's picture.</summary>
    public string? ImageUrl { get; set; }
}
