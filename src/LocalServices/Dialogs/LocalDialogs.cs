using Zorvan.LocalServices.Records;

namespace Zorvan.LocalServices.Dialogs;

public sealed class LocalDialogs : IDialogs
{
    public History<string> Toasts { get; } = new();

    public History<Alert> Alerts { get; } = new();

    public void Alert(string title, string text, string button = "OK") => Alerts.Add(new(title, text, null, button, null));

    public void Ask(string title, string text, string yes, string no, Action<bool> answered) => Alerts.Add(new(title, text, yes, no, answered));

    public void Toast(string text, bool isLong = false) => Toasts.Add(text);
}

/// <param name="Yes">The first of two buttons.</param>
/// <param name="Close">The last button.</param>
public sealed record Alert(string Title, string Text, string? Yes, string Close, Action<bool>? Answered);
