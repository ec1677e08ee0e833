/*
 * Draws the ad banner and the full-screen ad cards for LocalAds. The banner is built once and
 * switched on and off, while each full-screen card is built by Card, put up by Open, which halts
 * the stage, and taken down by Shut, which lets it run again. Open and Shut both end in Refresh,
 * because LocalAds.IsBannerShown depends on IsFullScreen, which is answered from the card held
 * here.
 */
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.LocalServices.Ads;

/// <summary>The drawn ad cards, in the overlay above every scene.</summary>
internal sealed class AdCards
{
    private const float BarWidth = 440;
    private static readonly Vector2 BannerSize = new(320, 50);
    private static readonly Vector2 CardSize = new(780, 460);

    private readonly LocalAds _ads;
    private readonly Node _banner;
    private readonly Label _bannerTip;
    private Node? _fullScreen;

    public AdCards(LocalAds ads)
    {
        _ads = ads;
        _bannerTip = new Label("", 18) { Position = new(26, 0), Size = new(250, 40), Colour = Palette.Cream, Heavy = true };
        _banner = Stage.Overlay.Add(new Box("adBanner")
        {
            Position = new(Screen.Width / 2, BannerSize.Y / 2),
            Size = BannerSize,
            Fill = Palette.Plum,
            Outline = Palette.Votes,
            OutlineWidth = 2.5f,
            Corner = 10,
            Depth = 1,
            Active = false,
            Children =
            [
                new Box { Position = new(-126, 0), Size = new(52, 32), Fill = Palette.Votes, Corner = 8 },
                new Label("AD", 18) { Position = new(-126, 0), Heavy = true, Colour = Palette.Ink },
                _bannerTip,
            ],
        });
    }

    /// <summary>
    /// Asks the node as well as the field, so a card destroyed without going through Shut no longer
    /// counts as showing.
    /// </summary>
    public bool IsFullScreen => _fullScreen is { IsDestroyed: false };

    public void Refresh()
    {
        var show = _ads.IsBannerShown;
        // A new tip is taken only as the banner goes from hidden to shown; repeated calls while it
        // shows neither change its text nor use up a tip.
        if (show && !_banner.Active)
        {
            _bannerTip.Text = _ads.NextShortTip();
        }

        _banner.Active = show;
    }

    /// <summary>A click anywhere closes it at once.</summary>
    public void ShowInterstitial(string tip, Action closed)
    {
        // The corner button, the back key and a click on the card all share this one Close.
        var card = Card("Batting tip", tip, Close);
        card.Add(new Label("Tap anywhere to play on", 22) { Position = new(90, 150), Colour = Palette.Brown });
        card.Attach(new Clickable { Clicked = Close });
        Open(card);

        void Close()
        {
            // Shut comes first, so that the callback finds the stage running and IsFullScreen
            // false, and may itself ask for another ad.
            Shut();
            closed();
        }
    }

    /// <summary>Pays only when it has run to its end; closing it early forfeits the reward.</summary>
    public void ShowClip(string tip, Action rewarded)
    {
        var centre = new Vector2(90, 160);
        var countdown = new Label("", 24) { Position = centre - new Vector2(0, 34), Colour = Palette.Ink, Heavy = true };
        var bar = new Box { Position = centre + new Vector2(-BarWidth / 2, 0), Size = new(0, 16), Fill = Palette.Teal, Corner = 8 };
        // Closing by button or back key gets plain Shut, without the reward; rewarded is called
        // only at the end of Play.
        var card = Card("Watch to earn your reward", tip, Shut);
        card.Add(new Box { Position = centre, Size = new(BarWidth, 16), Fill = Palette.CreamShade, Corner = 8 });
        card.Add(bar);
        card.Add(countdown);
        Open(card);
        card.Start(Play());

        IEnumerable<Wait> Play()
        {
            for (var left = LocalAds.ClipSeconds; left > 0; left -= GameTime.RealDelta)
            {
                countdown.Text = $"Your reward in {MathF.Ceiling(left):0} s";
                // The share already watched, from 0 to 1. The bar is placed by its centre, so X
                // moves by half the width to hold the left edge still: with 2.5 s left of 5, the
                // width is 220 and X is -20, which keeps the left edge at -130.
                var done = 1 - left / LocalAds.ClipSeconds;
                (bar.Size, bar.X) = (new(BarWidth * done, 16), centre.X - BarWidth / 2 + BarWidth * done / 2);
                yield return Wait.Frame;
            }

            Shut();
            rewarded();
        }
    }

    /// <summary>
    /// Returns a card that is opened but not yet on the overlay; the caller adds its own parts and
    /// then passes it to Open.
    /// </summary>
    private static Node Card(string title, string tip, Action close)
    {
        var card = new Popup("adCard", title, CardSize, closable: false) { Active = true };
        card.Body.Add(new CloseButton(close) { Position = new(CardSize.X / 2 - 6, -CardSize.Y / 2 + 6) });
        card.Body.Add(new Label("AD", 18) { Position = new(-CardSize.X / 2 + 40, -CardSize.Y / 2 + 34), Heavy = true, Colour = Palette.Brown });
        card.Body.Add(new Sprite("people/kamal1") { Position = new(-250, 30), Size = new(160, 256) });
        card.Body.Add(new Label(tip, 32) { Position = new(90, -30), Size = new(470, 190), Colour = Palette.Ink });
        card.Open();

        // After opening, which would give the back key to the popup's own close and leave the game standing still.
        card.OnBack = close;
        return card;
    }

    private void Open(Node card)
    {
        _fullScreen = Stage.Overlay.Add(card);
        Stage.IsHalted = true;
        // Only after _fullScreen is set does IsBannerShown turn false, so this call hides the
        // banner under the card.
        Refresh();
    }

    private void Shut()
    {
        if (_fullScreen is { IsDestroyed: false } card)
        {
            card.Destroy();
        }

        // Cleared before Refresh so that a wanted banner can come back, and it does so with its
        // next tip.
        _fullScreen = null;
        Stage.IsHalted = false;
        Refresh();
    }
}
