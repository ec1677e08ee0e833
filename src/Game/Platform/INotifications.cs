namespace Zorvan.Game.Platform;

/// <summary>Reminders that the device shows after a delay.</summary>
public interface INotifications
{
    /// <returns>The reminder's id, never 0.</returns>
    int Schedule(int seconds, string title, string text = "");

    /// <summary>An id that is not pending is ignored.</summary>
    void Cancel(int id);

    void CancelAll();
}
