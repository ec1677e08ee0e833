namespace Zorvan.Engine.Running;

/// <summary>Time as the steps count it. Real time always runs; game time runs at <see cref="Scale"/> times that.</summary>
public static class GameTime
{
    public const int StepsPerSecond = 60;

    /// <summary>The real seconds of every step.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    /// <summary>A change shows in <see cref="Delta"/> at once, so a pause also holds the rest of its own step.</summary>
    public static ref float Scale => ref Run.Current.TimeScale;

    /// <summary>The game seconds of this step.</summary>
    public static float Delta => RealDelta * Scale;

    public static float Now => (float)Run.Current.GameSeconds;

    public static float RealNow => (float)Run.Current.Steps / StepsPerSecond;
}
