namespace Zorvan.Game.Match.Batting;

public enum SwipeDirection
{
    Left,
    LeftUp,
    Up,
    RightUp,
    Right,
    Tap,
    LeftDown,
    RightDown,
}

/// <summary>Turns a drag into a direction and a direction into a stroke. The camera is behind a right-hander: leg side left.</summary>
public static class SwipeReading
{
    /// <summary>In design units: a release nearer than this to the press is a tap.</summary>
    public const float MinSwipeLength = 40;

    /// <summary>How far off an axis, on the unit vector, a drag still counts as along it.</summary>
    public const float SwipeErrorValue = 0.38f;

    /// <summary>Null for a drag that names no stroke, such as one straight down.</summary>
    /// <param name="drag">Release minus press, in screen units (y downwards).</param>
    public static SwipeDirection? Classify(Vector2 drag, float minLength = MinSwipeLength, float e = SwipeErrorValue)
    {
        if (drag.Length() < minLength)
        {
            return SwipeDirection.Tap;
        }

        var unit = Vector2.Normalize(drag);
        var (x, y) = (unit.X, -unit.Y);
        return true switch
        {
            _ when y > 0 && x >= -e && x <= e => SwipeDirection.Up,
            _ when x > 0 && y >= -e && y <= e => SwipeDirection.Right,
            _ when x < 0 && y >= -e && y <= e => SwipeDirection.Left,
            _ when x > e && y > e => SwipeDirection.RightUp,
            _ when x < -e && y > e => SwipeDirection.LeftUp,
            _ when x > e && y < -e => SwipeDirection.RightDown,
            _ when x < -e && y < -e => SwipeDirection.LeftDown,
            _ => null,
        };
    }

    public static BatsmanShots ShotFor(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Left => BatsmanShots.Hook,
        SwipeDirection.LeftUp => BatsmanShots.OnDrive,
        SwipeDirection.Up => BatsmanShots.StraightDrive,
        SwipeDirection.RightUp => BatsmanShots.CoverDrive,
        SwipeDirection.Right => BatsmanShots.SquareCut,
        SwipeDirection.LeftDown => BatsmanShots.Sweep,
        SwipeDirection.RightDown => BatsmanShots.ReverseSweep,
        _ => BatsmanShots.Defense,
    };
}
