/*
 * Builds the match's simple controls out of engine nodes, in colours they share. Each factory
 * returns a new, configured node that the caller puts into a tree. A button has two layers, an
 * outer node that takes the click and an inner face that a component moves on each step while the
 * button is held.
 */
using SkiaSharp;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Match.View;

/// <summary>The match's colours and its few kinds of control.</summary>
public static class Kit
{
    public static readonly SKColor Plum = SKColor.Parse("#43245E");
    public static readonly SKColor Cream = SKColor.Parse("#FFF4DA");
    public static readonly SKColor Ink = SKColor.Parse("#3A1E14");
    public static readonly SKColor Teal = SKColor.Parse("#14968F");
    public static readonly SKColor Votes = SKColor.Parse("#FFCB2E");
    public static readonly SKColor Alert = SKColor.Parse("#E8452F");
    public static readonly SKColor Green = SKColor.Parse("#4DB843");
    public static readonly SKColor Dim = new(20, 8, 30, 150);

    /// <summary>A button named after the operation that it calls, with its text; it sinks while pressed.</summary>
    public static Node Button(string name, string text, Action clicked, Vector2 at, Vector2 size, SKColor? fill = null, string? icon = null)
    {
        // The sound comes first, so it has been asked for before the handler does its work,
        // whatever that changes.
        var click = new Clickable { Clicked = () => { SoundManager.Play(Sounds.Click); clicked(); } };
        // Lettering is 0.46 of the height but at most 30: a button 50 high gets 23, one 80 high
        // gets 30 and not 36.8. Corners stop at 22, so a button up to 44 high has fully round
        // ends.
        var face = new Box
        {
            Size = size,
            Fill = fill ?? Teal,
            FillBottom = (fill ?? Teal).WithAlpha(235),
            Corner = Math.Min(size.Y / 2, 22),
            Outline = Ink,
            OutlineWidth = 3.5f,
            Children = icon is null
                ? [new Label(text, Math.Min(30, size.Y * 0.46f)) { Size = size - new Vector2(20, 8), Colour = SKColors.White, Heavy = true }]
                : [new Sprite(icon) { Size = new(size.Y * 0.62f) }],
        };
        // The click sits on the outer node, which stays put, and only the child face sinks.
        var button = new Node(name) { Position = at, Size = size, Components = [click], Children = [face] };
        button.Attach(new Sink(click, face));
        return button;
    }

    public static Node Panel(string name, Vector2 at, Vector2 size, params Node[] children) => new Box(name)
    {
        Position = at,
        Size = size,
        Fill = Cream,
        Corner = 28,
        Outline = Ink,
        OutlineWidth = 4,
        BlocksTaps = true,
        Children = children,
    };

    /// <summary>Darkens everything beneath, and takes its taps.</summary>
    public static Box Backdrop() => new("Backdrop") { Position = Screen.Centre, Size = Screen.Size, Fill = Dim, BlocksTaps = true };

    /// <summary>
    /// Size decides the weight: 30 and above is heavy, 29 is not.
    /// </summary>
    public static Label Text(string text, float size, Vector2 at, SKColor? colour = null, Vector2? box = null, string name = "") => new(text, size, name)
    {
        Position = at,
        Colour = colour ?? Ink,
        Size = box ?? Vector2.Zero,
        Heavy = size >= 30,
    };

    /// <summary>A caption over the street: bright, outlined, and dropped a shadow.</summary>
    public static Label Caption(string name, float size, Vector2 at, SKColor colour) => new("", size, name)
    {
        Position = at,
        Colour = colour,
        OutlineColour = Plum,
        OutlineWidth = size / 9,
        Shadow = 4,
        Heavy = true,
        Active = false,
    };

    /// <summary>Presses a button's face down while it is held.</summary>
    private sealed class Sink(Clickable click, Node face) : Component
    {
        /// <summary>
        /// The position is set outright on each step, so an offset given to the face elsewhere
        /// would be lost.
        /// </summary>
        protected override void OnStep() => face.Position = click.IsPressed ? new(0, 3) : Vector2.Zero;
    }
}
