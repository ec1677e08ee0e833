namespace Zorvan.Tests.Desktop;

/// <summary>
/// A test that needs a virtual screen. Where Xvfb or xdotool is missing it is skipped, and says so; in CI it never
/// is, so that a missing screen fails there.
/// </summary>
public sealed class ScreenTheoryAttribute : TheoryAttribute
{
    public ScreenTheoryAttribute() => Skip = VirtualScreen.SkipReason;
}

/// <summary>A test of one case that needs a virtual screen, skipped as <see cref="ScreenTheoryAttribute"/> is.</summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute() => Skip = VirtualScreen.SkipReason;
}
