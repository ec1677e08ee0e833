using Zorvan.LocalServices.Records;

namespace Zorvan.LocalServices.Dialogs;

/// <summary>The device's alerts and toasts, drawn in the window above every scene. Alerts come one at a time, in the order asked.</summary>
public sealed class LocalDialogs : IDialogs
{
    private readonly Queue<Alert> _waiting = [];
    private AlertPopup? _showing;

    public History<string> Toasts { get; } = new();

    public History<Alert> Alerts { get; } = new();

    /// <summary>The alert on the screen, if any.</summary>
    public Alert? Showing => _showing?.Alert;

    public void Alert(string title, string text, string button = "OK") => Show(new(title, text, null, button, null));

    public void Ask(string title, string text, string yes, string no, Action<bool> answered) => Show(new(title, text, yes, no, answered));

    public void Toast(string text, bool isLong = false)
    {
        Toasts.Add(text);
        Game.Look.Toast.Show(text, isLong);
    }

    private void Show(Alert alert)
    {
        Alerts.Add(alert);
        _waiting.Enqueue(alert);
        ShowNext();
    }

    private void ShowNext()
    {
        if (_showing is not null || !_waiting.TryDequeue(out var alert))
        {
            return;
        }

        _showing = Stage.Overlay.Add(new AlertPopup(alert, () =>
        {
            _showing?.Destroy();
            _showing = null;
            ShowNext();
        }));
        _showing.Open();
    }
}

/// <param name="Yes">The first of two buttons.</param>
/// <param name="Close">The last button.</param>
public sealed record Alert(string Title, string Text, string? Yes, string Close, Action<bool>? Answered);
