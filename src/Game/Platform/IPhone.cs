namespace Zorvan.Game.Platform;

/// <summary>The services of the device that the game runs on.</summary>
public interface IPhone
{
    bool IsDev { get; }

    /// <summary>The reachability test.</summary>
    bool IsOnline { get; }
}
