namespace Zorvan.Game.Platform;

public interface IPush
{
    /// <summary>A message of the push-messaging service.</summary>
    event Action<PushMessage>? MessageReceived;

    /// <summary>The values of a notification from the maker's own push server.</summary>
    event Action<IReadOnlyDictionary<string, string>>? NotificationReceived;

    /// <summary>Asks for this device's registration id.</summary>
    void Register(Action<string> received, Action<string> failed);
}

/// <param name="WasOpened">The player opened it from its notification.</param>
public sealed record PushMessage(IReadOnlyDictionary<string, string> Data, bool WasOpened);
