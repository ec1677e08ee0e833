using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Tweens;

namespace Zorvan.Game.Look;

/// <summary>A short message low on the screen, above every scene, that fades away by itself. A new one takes the old one's place.</summary>
public sealed class Toast : Node
{
    private const float ShortSeconds = 2;
    private const float LongSeconds = 3.5f;
    private const float FadeSeconds = 0.2f;
    private const float Rise = 16;
    private const float Bottom = 630;
    private const float Margin = 28;
    private const float Widest = 900;

    private Toast(string text)
        : base("")
    {
        Message = Add(new Label(text, 22) { Colour = Palette.Cream });
        var width = Math.Min(Widest, Message.TextSize.X + 2 * Margin);
        Message.Size = new(width - 2 * Margin, 0);
        Size = new(width, Math.Max(52, Message.TextSize.Y + 22));
        Message.Size = Size - new Vector2(2 * Margin, 12);
    }

    public Label Message { get; }

    private static ref Toast? Showing => ref PerRun.Value<Toast?>(null);

    /// <summary>Shows the text in the overlay, where it outlasts a change of scene.</summary>
    public static Toast Show(string text, bool isLong = false)
    {
        Showing?.Destroy();
        var toast = Showing = Stage.Overlay.Add(new Toast(text) { Position = new(Screen.Centre.X, Bottom + Rise), Opacity = 0 });
        toast.FadeTo(1, FadeSeconds);
        toast.MoveTo(new(Screen.Centre.X, Bottom), FadeSeconds, Ease.CubicOut);
        toast.Start(Life(toast, isLong ? LongSeconds : ShortSeconds));
        return toast;
    }

    protected override void Draw(SKCanvas canvas)
    {
        using var pill = Cel.RoundRect(Bounds, 26);
        Cel.Drop(canvas, pill, 5, 0.35f);
        Cel.Flat(canvas, pill, Palette.Plum, 2.5f);
    }

    private static IEnumerable<Wait> Life(Toast toast, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        yield return toast.FadeTo(0, FadeSeconds);
        toast.Destroy();
    }
}
