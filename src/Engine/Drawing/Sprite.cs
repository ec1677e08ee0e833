using System.Runtime.CompilerServices;
using SkiaSharp;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Drawing;

/// <summary>A piece of art. Its size is the art's own unless set; by default the art's centre lies on the node's origin.</summary>
public class Sprite : Node
{
    private string _art = "";
    // The art's own size and origin, which never change, kept rather than looked up for each frame's bounds.
    private (Vector2 Size, Vector2 Origin) _box;
    private SKPaint? _paint;
    private SKColor? _paintTint;
    private SKColorFilter? _tintFilter;

    public Sprite(string art = "", string name = "")
        : base(name) => Art = art;

    /// <summary>The name of the SVG in assets/art, without extension.</summary>
    public string Art
    {
        get => _art;
        set
        {
            var wasNatural = Size == _box.Size;
            (_art, _box) = (value, Drawing.Art.BoxOf(value));
            if (wasNatural || Size == Vector2.Zero)
            {
                Size = _box.Size;
            }
        }
    }

    /// <summary>Places the drawing's own origin (a person's feet) on the node's origin instead of its centre.</summary>
    public bool AtArtOrigin { get; init; }

    public SKColor? Tint { get; set; }

    public override SKRect Bounds
    {
        get
        {
            if (!AtArtOrigin)
            {
                return base.Bounds;
            }

            var origin = _box.Origin * Size / Vector2.Max(_box.Size, Vector2.One);
            return SKRect.Create(-origin.X, -origin.Y, Size.X, Size.Y);
        }
    }

    protected override bool FadesItself => true;

    // Kept from frame to frame, so that drawing makes no garbage.
    private SKPaint? Paint()
    {
        if (Tint is null && DrawnOpacity >= 1)
        {
            return null;
        }

        _paint ??= new SKPaint();
        if (_paintTint != Tint)
        {
            var old = _tintFilter;
            _tintFilter = Tint is { } tint ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) : null;
            _paint.ColorFilter = _tintFilter;
            old?.Dispose();
            _paintTint = Tint;
        }

        _paint.Color = SKColors.White.WithAlpha((byte)(DrawnOpacity * 255));
        return _paint;
    }

    /// <summary>Art that the sprite may change to as its scene plays, got ready with the scene's own so that no change reads a file.</summary>
    public IReadOnlyList<string> OtherArt { get; init; } = [];

    protected internal override IEnumerable<string> ArtNames => _art.Length > 0 ? [_art, .. OtherArt] : OtherArt;

    protected override int Looks => HashCode.Combine(RuntimeHelpers.GetHashCode(_art.Length > 0 ? Drawing.Art.Current?.Image(_art) : null), Bounds, Tint);

    protected override void Draw(SKCanvas canvas)
    {
        if (_art.Length > 0)
        {
            Drawing.Art.Current?.Draw(canvas, _art, Bounds, Paint());
        }
    }
}
