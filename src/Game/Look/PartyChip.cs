using SkiaSharp;
using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Look;

/// <summary>The player's party at the top left of a screen: its rosette hanging over the chip's end, and its name.</summary>
public sealed class PartyChip : Node
{
    public static readonly Vector2 ChipSize = new(270, 58);

    private const float RosetteScale = 0.85f;

    private readonly Sprite _rosette;
    private readonly Label _name;

    public PartyChip(Parties party, string name = "")
        : base(name)
    {
        Size = ChipSize;
        _rosette = Add(new Sprite { AtArtOrigin = true, Position = new(-ChipSize.X / 2 + 10, -4) });
        _name = Add(new Label("", 26) { Heavy = true, Align = Align.Left, Position = new(26, -3), Size = new(ChipSize.X - 90, 40) });
        Party = party;
    }

    public Parties Party
    {
        get;
        set
        {
            field = value;
            _rosette.Art = Rosette(value);
            _rosette.Size = Art.SizeOf(_rosette.Art) * RosetteScale;
            _name.Text = GameConstants.partyNames.GetValueOrDefault(value, "");
        }
    }

    /// <summary>The art of a party's rosette.</summary>
    public static string Rosette(Parties party) => $"rosettes/{party.ToString().ToLowerInvariant()}";

    protected override int Looks => Bounds.GetHashCode();

    protected override void Draw(SKCanvas canvas) => Cel.Chip(canvas, Bounds);
}
