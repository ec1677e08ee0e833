using SkiaSharp;
using Zorvan.Engine.Tweens;

namespace Zorvan.Game.Look;

/// <summary>
/// A panel over a dimmed screen. It springs open, and while it is open nothing under it takes a tap; the back key
/// and its close button shut it, the topmost popup first. Place it in a scene's root, whose origin is the screen's corner.
/// </summary>
public class Popup : Node
{
    private const float OpenSeconds = 0.32f;
    private const float CloseSeconds = 0.14f;
    private const float StartScale = 0.6f;
    private const byte DimAlpha = 150;
    private const float RibbonOverlap = 8;

    private readonly Node _shield;
    private Routine? _closing;
    private float _dim;

    public Popup(string name, string title, Vector2 size, bool closable = true)
        : base(name)
    {
        (Position, Size, BlocksTaps, OnBack) = (Screen.Centre, Screen.Size, true, Close);
        Body = Add(new Panel { Size = size });
        if (title.Length > 0)
        {
            Body.Add(new Ribbon(title, size.X - 70) { Y = -size.Y / 2 + RibbonOverlap });
        }

        if (closable)
        {
            Body.Add(new CloseButton(Close) { Position = new(size.X / 2 - 6, -size.Y / 2 + 6) });
        }

        // Over everything in the popup, live only while it shrinks away, so that a second tap cannot act twice.
        _shield = Add(new Node { Size = Screen.Size, BlocksTaps = true, Depth = float.MinValue, Active = false });
        Active = false;
    }

    /// <summary>The card that holds the popup's content; its origin is its centre.</summary>
    public Panel Body { get; }

    /// <summary>In an initialiser, adds to what the card holds.</summary>
    public IReadOnlyList<Node> Content
    {
        get => Body.Children;
        init => value.ToList().ForEach(child => Body.Add(child));
    }

    /// <summary>What the back key does while the popup is open, when that is not to close it.</summary>
    public Action? BackKey { get; init; }

    /// <summary>Told when the popup has been shut, by whatever means.</summary>
    public Action? Closed { get; set; }

    public bool IsOpen => Active && !_shield.Active;

    public void Open()
    {
        // Opened last, it is the topmost of its siblings: drawn over them and the first that the back key closes.
        if (Parent is { } parent)
        {
            Depth = Math.Min(Depth, parent.Children.Where(other => other != this).Select(other => other.Depth).DefaultIfEmpty(0).Min() - 1);
        }

        _closing?.Stop();
        (Active, _shield.Active, OnBack) = (true, false, BackKey ?? Close);
        Body.Scale = new(StartScale);
        Body.Opacity = 1;
        Body.ScaleTo(1, OpenSeconds, Ease.BackOut);
        this.Value("dim", 0, 1, OpenSeconds / 2, value => _dim = value);
    }

    public void Close()
    {
        if (!Active || _shield.Active)
        {
            return;
        }

        // The popup's controls and its back key stop at once; only its picture lingers while it shrinks.
        (_shield.Active, OnBack) = (true, null);
        Body.FadeTo(0, CloseSeconds, Ease.QuadIn);
        Body.ScaleTo(0.85f, CloseSeconds, Ease.QuadIn);
        this.Value("dim", _dim, 0, CloseSeconds, value => _dim = value, Ease.QuadIn);
        _closing = this.After(Wait.RealSeconds(CloseSeconds), () =>
        {
            Active = false;
            Closed?.Invoke();
        });
    }

    protected override int Looks => HashCode.Combine(Bounds, _dim);

    protected override void Draw(SKCanvas canvas)
    {
        using var paint = Cel.Fill(Palette.Night.WithAlpha((byte)(DimAlpha * _dim)));
        canvas.DrawRect(Bounds, paint);
    }
}
