using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.LocalServices.Ads;

/// <summary>The drawn ad cards, in the overlay above every scene.</summary>
internal sealed class AdCards
{
    private static readonly SKColor Plum = SKColor.Parse("#43245E");
    private static readonly SKColor Cream = SKColor.Parse("#FFF4DA");
    private static readonly SKColor Ink = SKColor.Parse("#3A1E14");
    private static readonly SKColor Gold = SKColor.Parse("#FFCB2E");
    private static readonly SKColor Teal = SKColor.Parse("#14968F");
    private static readonly Vector2 BannerSize = new(320, 50);

    private readonly LocalAds _ads;
    private readonly Node _banner;
    private readonly Label _bannerTip;
    private Node? _fullScreen;

    public AdCards(LocalAds ads)
    {
        _ads = ads;
        _bannerTip = new Label("", 15) { Position = new(22, 0), Size = new(250, 44), Colour = Cream };
        _banner = Stage.Overlay.Add(new Box("adBanner")
        {
            Position = new(Screen.Width / 2, BannerSize.Y / 2),
            Size = BannerSize,
            Fill = Plum,
            Outline = Gold,
            OutlineWidth = 2.5f,
            Corner = 10,
            Depth = 1,
            Active = false,
            Children =
            [
                new Sprite("icons/bat") { Position = new(-135, 0), Size = new(34, 34) },
                _bannerTip,
                new Label("AD", 11) { Position = new(143, -16), Colour = Gold },
            ],
        });
    }

    public bool IsFullScreen => _fullScreen is { IsDestroyed: false };

    public void Refresh()
    {
        var show = _ads.IsBannerShown;
        if (show && !_banner.Active)
        {
            _bannerTip.Text = _ads.NextTip();
        }

        _banner.Active = show;
    }

    /// <summary>A click anywhere closes it at once.</summary>
    public void ShowInterstitial(string tip, Action closed)
    {
        var card = Card("Batting tip", tip, "Tap anywhere to play on");
        card.Attach(new Clickable { Clicked = Close });
        card.OnBack = Close;
        Open(card);

        void Close()
        {
            Shut();
            closed();
        }
    }

    /// <summary>Pays only when it has run to its end; closing it early forfeits the reward.</summary>
    public void ShowClip(string tip, Action rewarded)
    {
        var countdown = new Label("", 26) { Position = new(0, 150), Colour = Ink };
        var bar = new Box { Position = new(-250, 190), Size = new(0, 14), Fill = Teal, Corner = 7 };
        var card = Card("Watch to earn your reward", tip, "");
        card.Add(new Box { Position = new(0, 190), Size = new(500, 14), Fill = Cream.WithAlpha(120), Corner = 7 });
        card.Add(bar);
        card.Add(countdown);
        var close = card.Add(new Box("close")
        {
            Position = new(330, -200),
            Size = new(56, 56),
            Fill = Plum,
            Corner = 28,
            Children = [new Sprite("icons/close") { Size = new(30, 30) }],
        });
        close.Attach(new Clickable { Clicked = Shut });
        card.OnBack = Shut;
        Open(card);
        card.Start(Play());

        IEnumerable<Wait> Play()
        {
            for (var left = LocalAds.ClipSeconds; left > 0; left -= GameTime.RealDelta)
            {
                countdown.Text = $"Reward in {MathF.Ceiling(left):0} s";
                var done = 1 - left / LocalAds.ClipSeconds;
                (bar.Size, bar.X) = (new(500 * done, 14), -250 + 250 * done);
                yield return Wait.Frame;
            }

            Shut();
            rewarded();
        }
    }

    private static Node Card(string title, string tip, string hint) => new Box("adCard")
    {
        Position = Screen.Centre,
        Size = Screen.Size,
        Fill = new SKColor(20, 8, 30, 200),
        BlocksTaps = true,
        Children =
        [
            new Box
            {
                Size = new(760, 470),
                Fill = Cream,
                FillBottom = SKColor.Parse("#FBDDB4"),
                Outline = Ink,
                OutlineWidth = 4,
                Corner = 30,
                Children =
                [
                    new Box { Position = new(0, -180), Size = new(760, 110), Fill = Plum, Corner = 30 },
                    new Label(title, 40) { Position = new(0, -190), Heavy = true, Colour = Gold, OutlineColour = Ink },
                    new Sprite("people/kamal1") { Position = new(-250, 60), Size = new(150, 240) },
                    new Label(tip, 32) { Position = new(90, 20), Size = new(480, 200), Colour = Ink },
                    new Label(hint, 22) { Position = new(90, 160), Colour = Plum },
                    new Label("AD", 18) { Position = new(-340, -210), Colour = Cream },
                ],
            },
        ],
    };

    private void Open(Node card)
    {
        _fullScreen = Stage.Overlay.Add(card);
        Stage.IsHalted = true;
        Refresh();
    }

    private void Shut()
    {
        if (_fullScreen is { IsDestroyed: false } card)
        {
            card.Destroy();
        }

        _fullScreen = null;
        Stage.IsHalted = false;
        Refresh();
    }
}
