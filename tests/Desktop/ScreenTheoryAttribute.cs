namespace Zorvan.Tests.Desktop;

/// <summary>
/// A test that needs a virtual screen. Where Xvfb or xdotool is missing it is skipped, and says so; in CI it never
/// is, so that a missing screen fails there.
/// </summary>
public sealed class ScreenTheoryAttribute : TheoryAttribute
{
    public ScreenTheoryAttribute()
    {
        if (!VirtualScreen.CanRun && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = "Skipped: it needs a virtual screen, and Xvfb or xdotool is not installed here";
        }
    }
}
