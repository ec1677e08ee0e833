/*
 * Plays queued messages as an iterator that yields waits, so the code stepping it decides when
 * each frame goes on. A toast is built as a pill on the overlay, faded in, held, faded out and
 * destroyed before the queue is looked at again. Messages queued meanwhile are therefore shown in
 * the same pass.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.LocalServices.Dialogs;

/// <summary>A short message on a dark pill near the bottom of the screen, which takes no taps and fades away.</summary>
internal static class ToastView
{
    private const float ShortSeconds = 2;
    private const float LongSeconds = 3.5f;
    private const float FadeSeconds = 0.2f;
    private const float MostWidth = 900;

    private static readonly Vector2 Place = new(640, 630);

    /// <summary>Shows the waiting toasts one after another, until none is left.</summary>
    public static IEnumerable<Wait> ShowAll(Queue<(string Text, bool IsLong)> waiting)
    {
        while (waiting.TryDequeue(out var toast))
        {
            // The label first gets its greatest width, 840, so that the text can be measured; the
            // pill and the label are then fitted to it. A text 200 wide gives a pill of 270 and a
            // label of 220, and from 830 on the pill stays at 900.
            var label = new Label(toast.Text, 24) { Colour = Palette.Cream, Size = new(MostWidth - 60, 64) };
            var width = Math.Min(MostWidth, label.TextSize.X + 70);
            label.Size = new(width - 50, 64);
            var pill = Stage.Overlay.Add(new Box("toast")
            {
                Position = Place,
                Size = new(width, 64),
                Corner = 32,
                Fill = Palette.Plum.WithAlpha(235),
                Outline = Palette.Cream,
                OutlineWidth = 2,
                Opacity = 0,
                Children = [label],
            });
            // Adding up the frames' lengths keeps the fade near 0.2 seconds at any frame rate. The
            // loop ends before reaching full opacity, which the line after it sets.
            for (var seconds = 0f; seconds < FadeSeconds; seconds += GameTime.RealDelta)
            {
                pill.Opacity = seconds / FadeSeconds;
                yield return Wait.Frame;
            }

            pill.Opacity = 1;
            yield return Wait.RealSeconds(toast.IsLong ? LongSeconds : ShortSeconds);
            for (var seconds = 0f; seconds < FadeSeconds; seconds += GameTime.RealDelta)
            {
                pill.Opacity = 1 - seconds / FadeSeconds;
                yield return Wait.Frame;
            }

            pill.Destroy();
        }
    }
}
