namespace Zorvan.Game.Platform;

/// <summary>The device's own messages, which stand above every scene and outlast a scene change.</summary>
public interface IDialogs
{
    void Alert(string title, string text, string button = "OK");

    /// <summary>An alert with two buttons. The answer is true for the first; the back key answers false.</summary>
    void Ask(string title, string text, string yes, string no, Action<bool> answered);

    void Toast(string text, bool isLong = false);
}
