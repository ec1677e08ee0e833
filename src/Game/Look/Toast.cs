using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Tweens;

namespace Zorvan.Game.Look;

/// <summary>
/// A short message low on the screen, above every scene, that takes no taps and fades away by itself. Toasts asked
/// for while one shows wait their turn.
/// </summary>
public sealed class Toast : Node
{
    /// <summary>The name of the node that a toast shows on.</summary>
    public const string NodeName = "toast";

    private const float ShortSeconds = 2;
    private const float LongSeconds = 3.5f;
    private const float FadeSeconds = 0.2f;
    private const float Rise = 16;
    private const float Bottom = 630;
    private const float Margin = 28;
    private const float Widest = 900;

    private Toast(string text)
        : base(NodeName)
    {
        Message = Add(new Label(text, 22) { Colour = Palette.Cream });
        var width = Math.Min(Widest, Message.TextSize.X + 2 * Margin);
        Message.Size = new(width - 2 * Margin, 0);
        Size = new(width, Math.Max(52, Message.TextSize.Y + 22));
        Message.Size = Size - new Vector2(2 * Margin, 12);
    }

    /// <summary>The toast's text: its first child.</summary>
    public Label Message { get; }

    private static Queue<(string Text, bool IsLong)> Waiting => PerRun.Made(() => new Queue<(string, bool)>());

    private static ref Routine? Showing => ref PerRun.Value<Routine?>(null);

    /// <summary>Shows the text in the overlay, where it outlasts a change of scene, once the toasts before it have gone.</summary>
    public static void Show(string text, bool isLong = false)
    {
        Waiting.Enqueue((text, isLong));
        if (Showing is not { IsRunning: true })
        {
            Showing = Stage.Overlay.Start(ShowAll());
        }
    }

    protected override int Looks => Bounds.GetHashCode();

    protected override void Draw(SKCanvas canvas)
    {
        using var pill = Cel.RoundRect(Bounds, 26);
        Cel.Drop(canvas, pill, 5, 0.35f);
        Cel.Flat(canvas, pill, Palette.Plum, 2.5f);
    }

    private static IEnumerable<Wait> ShowAll()
    {
        while (Waiting.TryDequeue(out var next))
        {
            var toast = Stage.Overlay.Add(new Toast(next.Text) { Position = new(Screen.Centre.X, Bottom + Rise), Opacity = 0 });
            toast.MoveTo(new(Screen.Centre.X, Bottom), FadeSeconds, Ease.CubicOut);
            yield return toast.FadeTo(1, FadeSeconds);
            yield return Wait.RealSeconds(next.IsLong ? LongSeconds : ShortSeconds);
            yield return toast.FadeTo(0, FadeSeconds);
            toast.Destroy();
        }
    }
}
