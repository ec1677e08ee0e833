using Zorvan.Engine.Controls;

namespace Zorvan.Game.State.Startup;

/// <summary>A button that sinks a little while it is held.</summary>
internal sealed class SinksWhenPressed : Component
{
    private const float Sunk = 0.94f;

    protected override void OnStep() => Node.Scale = new(Node.Get<Clickable>() is { IsPressed: true } ? Sunk : 1);
}
