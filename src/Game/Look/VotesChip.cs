using System.Globalization;
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Tweens;

namespace Zorvan.Game.Look;

/// <summary>The vote count at the top right of a screen, with the vote coin at its left end. A change rolls up.</summary>
public sealed class VotesChip : Node
{
    public static readonly Vector2 ChipSize = new(210, 58);

    private const float RollSeconds = 0.8f;
    private const float CoinSize = 66;

    private readonly Label _number;
    private readonly Action<float> _rolling;
    private long? _shown;

    public VotesChip(string name = "")
        : base(name)
    {
        Size = ChipSize;
        Add(new Sprite("icons/coin") { Size = new(CoinSize), X = -ChipSize.X / 2 + 16 });
        _number = Add(new Label("0", 30) { Heavy = true, Position = new(24, -8), Size = new(140, 34) });
        Add(new Label("VOTES", 18) { Colour = Palette.Votes, Position = new(24, 16) });
        _rolling = shown => Show((long)MathF.Round(shown));
    }

    public long Votes
    {
        get;
        set
        {
            field = value;
            Show(value);
        }
    }

    /// <summary>Counts up or down to the new figure rather than jump to it.</summary>
    public void RollTo(long votes)
    {
        var from = Votes;
        Votes = votes;
        this.Value(nameof(Votes), from, votes, RollSeconds, _rolling, Ease.CubicOut);
    }

    protected override int Looks => Bounds.GetHashCode();

    protected override void Draw(SKCanvas canvas) => Cel.Chip(canvas, Bounds);

    // A roll shows most figures for several frames: each is written once.
    private void Show(long votes)
    {
        if (_shown != votes)
        {
            (_shown, _number.Text) = (votes, votes.ToString(CultureInfo.InvariantCulture));
        }
    }
}
