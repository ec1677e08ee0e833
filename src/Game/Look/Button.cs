using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>
/// A raised button with its word on it. It sinks while pressed, brightens under the mouse, and turns grey when it
/// cannot be used; a grey button still takes the tap, so nothing under it acts.
/// </summary>
public class Button : Node
{
    public const float Height = 60;

    private const float Corner = 16;
    private const float Lip = 7;
    private const float SinkPerSecond = 14;
    private const float HoverLight = 0.12f;

    private readonly Clickable _clickable;
    private readonly Label _label;
    private float _sunk;

    public Button(string name, string text, float width = 200, float textSize = 28)
        : base(name)
    {
        Size = new(width, Height);
        _label = Add(Lettering.Bold(text, textSize));
        _label.Size = new(width - 2 * Corner, Height - Lip - 8);
        _clickable = Attach(new Clickable { Clicked = Click });
        Attach(new Hooks { Stepped = Follow });
        Place();
    }

    /// <summary>The primary colour by default, for a screen's one main action; <see cref="Palette.Secondary"/> for the others.</summary>
    public SKColor Colour { get; set; } = Palette.Primary;

    public string Text { get => _label.Text; set => _label.Text = value; }

    public Action? Clicked { get; set; }

    public bool Interactable
    {
        get => _clickable.Interactable;
        set
        {
            _clickable.Interactable = value;
            Place();
        }
    }

    protected override int Looks => HashCode.Combine(Bounds, Colour, Interactable, _clickable.IsHovered, _sunk);

    protected override void Draw(SKCanvas canvas)
    {
        var colour = !Interactable ? Palette.Locked : _clickable.IsHovered ? Palette.Mix(Colour, SKColors.White, HoverLight) : Colour;
        Cel.Slab(canvas, Bounds, Corner, colour, Lip, gloss: Interactable, sunk: _sunk * (Lip - 1));
    }

    // A tap whose press and release fall in one step is still seen to press.
    private void Click()
    {
        _sunk = 1;
        SoundManager.Play(Sounds.Click);
        Clicked?.Invoke();
    }

    private void Follow()
    {
        // Down fast and up a little slower, so that even a tap inside one step is seen to press.
        var target = _clickable.IsPressed ? 1 : 0;
        _sunk = target > _sunk ? 1 : Math.Max(0, _sunk - SinkPerSecond * GameTime.RealDelta);
        Place();
    }

    private void Place()
    {
        _label.Y = -Lip / 2 + _sunk * (Lip - 1);
        (_label.Colour, _label.OutlineColour, _label.Shadow) = Interactable
            ? (SKColors.White, Palette.Ink, Math.Max(1.5f, _label.FontSize * 0.07f))
            : (Palette.LockedText, (SKColor?)null, 0f);
    }
}
