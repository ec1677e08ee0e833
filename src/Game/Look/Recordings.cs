using SkiaSharp;

namespace Zorvan.Game.Look;

/// <summary>
/// Drawings in code kept as recordings, one for each look, and played back while the look is the same: making their
/// paths, paints and gradients again on every frame would make garbage. Past a bound they are all made again.
/// </summary>
/// <typeparam name="TLook">Everything that the drawing depends on, compared by value.</typeparam>
internal sealed class Recordings<TLook>
    where TLook : struct, IEquatable<TLook>
{
    /// <summary>Enough for every look on a screen, with a button's press in between.</summary>
    private const int MostKept = 256;

    private static readonly SKRect Everywhere = SKRect.Create(-1e5f, -1e5f, 2e5f, 2e5f);

    // At its full size from the start: growing it, as a new look is first drawn in play, would make a burst of garbage.
    private readonly Dictionary<TLook, SKPicture> _pictures = new(MostKept);

    public void Draw(SKCanvas canvas, TLook look, Action<SKCanvas, TLook> draw)
    {
        if (!_pictures.TryGetValue(look, out var picture))
        {
            if (_pictures.Count == MostKept)
            {
                Clear();
            }

            using var recorder = new SKPictureRecorder();
            draw(recorder.BeginRecording(Everywhere), look);
            _pictures[look] = picture = recorder.EndRecording();
        }

        canvas.DrawPicture(picture);
    }

    private void Clear()
    {
        foreach (var picture in _pictures.Values)
        {
            picture.Dispose();
        }

        _pictures.Clear();
    }
}
