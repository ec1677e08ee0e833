/*
 * Builds a button from a drawn disc and a child face node that carries the icon and badge. While
 * the Clickable is pressed, the Stepped hook sets the face's Y to Sink, and Draw centres the disc
 * on that same Y. Disc, icon and badge therefore sink together while the caption, a child of the
 * button itself, stays put.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>A round icon button on a cream rim, its word below it and a count at its shoulder: the hub's row of places.</summary>
public sealed class RoundButton : Node
{
    public const float Radius = 42;

    private const float Sink = 4;
    private const float CaptionGap = 24;

    private readonly Clickable _clickable;
    private readonly Node _face;

    public RoundButton(string name, string icon, string caption, SKColor? colour = null)
        : base(name)
    {
        Colour = colour ?? Palette.Teal;
        // The disc is 84 across, so this 92 square leaves 4 on each side for the rim.
        Size = new(2 * Radius + 8, 2 * Radius + 8);
        _clickable = Attach(new Clickable
        {
            Clicked = () =>
            {
                // The click sounds even when no Clicked handler is set.
                SoundManager.Play(Sounds.Click);
                Clicked?.Invoke();
            },
        });
        _face = Add(new Node
        {
            Children =
            [
                new Sprite(icon) { Size = new(Radius * 1.3f), Y = -2 },
                Badge = new Badge { Position = new(Radius * 0.72f, -Radius * 0.72f) },
            ],
        });
        Add(Lettering.Bold(caption, 22)).Y = Radius + CaptionGap;
        Attach(new Hooks { Stepped = () => _face.Y = _clickable.IsPressed ? Sink : 0 });
    }

    public SKColor Colour { get; set; }

    public Badge Badge { get; }

    public Action? Clicked { get; set; }

    /// <summary>
    /// Combines the values that Draw reads; anything more that Draw comes to depend on belongs here
    /// too.
    /// </summary>
    protected override int Looks => HashCode.Combine(Colour, _clickable.IsHovered, _face.Y);

    protected override void Draw(SKCanvas canvas)
    {
        var colour = _clickable.IsHovered ? Palette.Mix(Colour, SKColors.White, 0.12f) : Colour;
        Cel.Disc(canvas, new(0, _face.Y), Radius, colour, Palette.Cream);
    }
}
