/*
 * Keeps reminders in a saved record and shows them as toasts. The constructor starts Watch on the
 * overlay, which waits until a reminder is due, removes the due ones and then shows them.
 * Scheduling and cancelling both replace the record's whole value, which Watch reads anew.
 */
using Zorvan.LocalServices.Records;

namespace Zorvan.LocalServices.Device;

/// <summary>A reminder that falls due while the game runs is a toast. One that fell due before this run is stale, and is dropped.</summary>
public sealed class LocalNotifications : INotifications
{
    private readonly SavedRecord<Reminders> _saved = new("device/notifications.json", LocalJson.Default.Reminders, () => new(0, []));
    private readonly IDialogs _dialogs;
    private readonly DateTime _runStart = Clock.UtcNow;

    public LocalNotifications(IDialogs dialogs)
    {
        _dialogs = dialogs;
        Stage.Overlay.Start(Watch());
    }

    public IReadOnlyList<Reminder> Pending => _saved.Value.Pending;

    public int Schedule(int seconds, string title, string text = "")
    {
        // LastId is saved beside the list and survives removals, so an id is not given twice:
        // after 1 and 2 are scheduled and 2 is cancelled, the next is 3.
        var id = _saved.Value.LastId + 1;
        _saved.Value = new(id, [.. Pending, new(id, Clock.UtcNow.AddSeconds(seconds), title, text)]);
        return id;
    }

    public void Cancel(int id) => Remove(reminder => reminder.Id == id);

    public void CancelAll() => Remove(_ => true);

    private void Remove(Func<Reminder, bool> isChosen) => _saved.Value = _saved.Value with { Pending = [.. Pending.Where(each => !isChosen(each))] };

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Until(IsAnyDue);
            var due = Pending.Where(reminder => reminder.Due <= Clock.UtcNow).ToList();
            // Removed before the toasts, stale ones included; any left in the list would make
            // IsAnyDue true again at once.
            Remove(due.Contains);
            // Distinct shows reminders with the same message once when they fall due together.
            foreach (var message in due.Where(reminder => reminder.Due >= _runStart).Select(Message).Distinct())
            {
                _dialogs.Toast(message, isLong: true);
            }
        }
    }

    private bool IsAnyDue()
    {
        var now = Clock.UtcNow;
        foreach (var reminder in _saved.Value.Pending)
        {
            if (reminder.Due <= now)
            {
                return true;
            }
        }

        return false;
    }

    private static string Message(Reminder reminder) => string.IsNullOrEmpty(reminder.Text) ? reminder.Title ?? "" : reminder.Text;
}

public readonly record struct Reminder(int Id, DateTime Due, string Title, string Text);

internal sealed record Reminders(int LastId, Reminder[] Pending);
