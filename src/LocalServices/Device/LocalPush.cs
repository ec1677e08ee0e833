namespace Zorvan.LocalServices.Device;

/// <summary>Nobody pushes to a desktop: messages come only from a driver of the game.</summary>
public sealed class LocalPush(string registrationId) : IPush
{
    public event Action<PushMessage>? MessageReceived;

    public event Action<IReadOnlyDictionary<string, string>>? NotificationReceived;

    public void Register(Action<string> received, Action<string> failed) => Stage.Overlay.After(Wait.Frame, () => received(registrationId));

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);

    public void Notify(IReadOnlyDictionary<string, string> values) => NotificationReceived?.Invoke(values);
}
