namespace Zorvan.Engine.Scenes;

/// <summary>A component made of callbacks, for looks that are too small for a class of their own.</summary>
public sealed class Hooks : Component
{
    public Action? Enabled { get; init; }

    public Action? Stepped { get; init; }

    public Action? Disabled { get; init; }

    protected override void OnEnable() => Enabled?.Invoke();

    protected internal override void OnStep() => Stepped?.Invoke();

    protected override void OnDisable() => Disabled?.Invoke();
}
