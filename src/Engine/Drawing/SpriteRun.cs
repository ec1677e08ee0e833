using SkiaSharp;

namespace Zorvan.Engine.Drawing;

/// <summary>
/// Sprites drawn one after another from one image, as the parts of a figure from its sheet, put on the screen in one
/// draw: under a software driver each draw costs far more than its few pixels. A sprite joins the run when its art
/// is only turned, moved and scaled alike on both axes on the screen, which is what a draw of many pieces can place;
/// a run of one is drawn as it would be alone.
/// </summary>
internal sealed class SpriteRun
{
    /// <summary>How far, in pixels, a piece may lie from where its own draw would put it, at its far corner.</summary>
    private const float Slack = 0.5f;

    /// <summary>Runs up to this long have their arrays made ahead: a run of a new length is otherwise garbage in the middle of play.</summary>
    private const int MadeAhead = 64;

    // The atlas draw takes whole arrays, so each length is made once and used again.
    private readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colours)> _arrays =
        Enumerable.Range(2, MadeAhead - 1).ToDictionary(count => count, count => (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]));

    private readonly List<SKRect> _sources = new(MadeAhead);
    private readonly List<SKRotationScaleMatrix> _places = new(MadeAhead);
    // Each piece's tint at its opacity, which the draw multiplies its pixels by; needed only when a piece is tinted or faded.
    private readonly List<SKColor> _colours = new(MadeAhead);
    private bool _coloured;
    private SKImage? _image;
    private SKSamplingOptions _sampling;
    private bool _mirrored;
    private Sprite? _first;
    private SKMatrix _firstMatrix;

    /// <summary>
    /// Adds the sprite drawn through this matrix, drawing the run so far first when the sprite starts another; false when
    /// the sprite must be drawn alone, which the caller does after drawing the run.
    /// </summary>
    public bool TryAdd(SKCanvas canvas, Sprite sprite, SKMatrix matrix)
    {
        if (sprite.GetType() != typeof(Sprite) || Art.Current is not { } art)
        {
            return false;
        }

        var box = sprite.Bounds;
        if (art.Place(canvas, sprite.Art, box, matrix, out var source, out var sampling) is not { } image || source.Width <= 0 || source.Height <= 0)
        {
            // Nothing shows while the art's image is being drawn, as when the sprite draws itself.
            return true;
        }

        // From the piece's pixels, counted from its corner in the image, to the screen.
        var place = matrix.PreConcat(SKMatrix.CreateTranslation(box.Left, box.Top)).PreConcat(SKMatrix.CreateScale(box.Width / source.Width, box.Height / source.Height));
        var mirrored = place.ScaleX * place.ScaleY - place.SkewX * place.SkewY < 0;
        if (mirrored)
        {
            // A mirrored piece is placed unmirrored on a canvas that mirrors the screen.
            (place.ScaleX, place.SkewX, place.TransX) = (-place.ScaleX, -place.SkewX, -place.TransX);
        }

        // Placed by the mean of its two scales, each axis of the piece is off by half their difference.
        var off = MathF.Max(MathF.Abs(place.ScaleX - place.ScaleY), MathF.Abs(place.SkewX + place.SkewY)) / 2 * Math.Max(source.Width, source.Height);
        if (place.Persp0 != 0 || place.Persp1 != 0 || off > Slack)
        {
            return false;
        }

        if (_sources.Count > 0 && (!ReferenceEquals(image, _image) || !sampling.Equals(_sampling) || mirrored != _mirrored))
        {
            Draw(canvas);
        }

        if (_sources.Count == 0)
        {
            (_image, _sampling, _mirrored, _first, _firstMatrix) = (image, sampling, mirrored, sprite, matrix);
        }

        // As a sprite tints and fades itself when it draws alone: its pixels times the tint, times its opacity.
        var opacity = Math.Min(sprite.Opacity, 1);
        var colour = sprite.Tint is { } tint ? tint.WithAlpha((byte)(tint.Alpha * opacity)) : SKColors.White.WithAlpha((byte)(opacity * 255));
        _coloured |= colour != SKColors.White;
        _colours.Add(colour);
        _sources.Add(source);
        _places.Add(new SKRotationScaleMatrix((place.ScaleX + place.ScaleY) / 2, (place.SkewY - place.SkewX) / 2, place.TransX, place.TransY));
        return true;
    }

    /// <summary>Draws the run so far and starts a new one.</summary>
    public void Draw(SKCanvas canvas)
    {
        var count = _sources.Count;
        if (count == 1)
        {
            canvas.SetMatrix(_firstMatrix);
            _first!.DrawAlone(canvas);
        }
        else if (count > 1)
        {
            if (!_arrays.TryGetValue(count, out var arrays))
            {
                _arrays[count] = arrays = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
            }

            _sources.CopyTo(arrays.Sources);
            _places.CopyTo(arrays.Places);
            canvas.SetMatrix(_mirrored ? SKMatrix.CreateScale(-1, 1) : SKMatrix.Identity);
            if (_coloured)
            {
                _colours.CopyTo(arrays.Colours);
                canvas.DrawAtlas(_image!, arrays.Sources, arrays.Places, arrays.Colours, SKBlendMode.Modulate, _sampling, null);
            }
            else
            {
                canvas.DrawAtlas(_image!, arrays.Sources, arrays.Places, _sampling, null);
            }
        }

        _sources.Clear();
        _places.Clear();
        _colours.Clear();
        _coloured = false;
        (_image, _first) = (null, null);
    }
}
