using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>A plum pill at the top of a screen with a picture at its end: the party's name, the votes in hand.</summary>
public sealed class Chip : Node
{
    private const float Height = 56;

    public Chip(string name, string art, float width, bool artOnLeft = true)
        : base(name)
    {
        Size = new(width, Height);
        var end = artOnLeft ? -width / 2 : width / 2;
        Add(new Sprite(art) { Position = new(end, 0), Size = new(Height + 16, Height + 16) });
        Value = Add(Lettering.Bold("", 28));
        Value.Size = new(width - Height - 24, Height - 8);
        Value.X = artOnLeft ? Height / 2 : -Height / 2;
        Caption = Add(new Label("", 18) { Colour = Palette.Votes, Heavy = true, Active = false });
    }

    public Label Value { get; }

    /// <summary>A small word under the value, as "VOTES".</summary>
    public Label Caption { get; }

    public string Text { get => Value.Text; set => Value.Text = value; }

    protected override void Draw(SKCanvas canvas)
    {
        using var pill = Cel.RoundRect(Bounds, Height / 2);
        Cel.Drop(canvas, pill, 4);
        Cel.Flat(canvas, pill, Palette.Plum);
    }
}
