using Zorvan.Engine.Input;
using Zorvan.Game.Match.Batting;

namespace Zorvan.Game.Match.Tutorial;

/// <summary>The six ways that the lesson reads a release.</summary>
public enum TutorialSwipeDirection
{
    Left,
    LeftUp,
    Up,
    RightUp,
    Right,
    Tap,
}

/// <summary>Turns a release into a direction and a direction into the stroke that the lesson takes from it.</summary>
public static class TutorialSwipe
{
    /// <summary>How far off an axis, on the unit vector, a drag still counts as along it.</summary>
    public const float SwipeErrorValue = 0.4f;

    /// <summary>
    /// Every release is read; a click, and a drag straight down, are taps. A click whose hand wobbled by less than the
    /// engine's drag slop is still a click, or the page that asks for one could not be passed with a mouse.
    /// </summary>
    /// <param name="drag">Release minus press, in screen units (y downwards).</param>
    public static TutorialSwipeDirection Classify(Vector2 drag, float e = SwipeErrorValue) =>
        SwipeReading.Classify(drag, Pointer.DragSlop, e) switch
        {
            SwipeDirection.Up => TutorialSwipeDirection.Up,
            SwipeDirection.Right or SwipeDirection.RightDown => TutorialSwipeDirection.Right,
            SwipeDirection.Left or SwipeDirection.LeftDown => TutorialSwipeDirection.Left,
            SwipeDirection.RightUp => TutorialSwipeDirection.RightUp,
            SwipeDirection.LeftUp => TutorialSwipeDirection.LeftUp,
            _ => TutorialSwipeDirection.Tap,
        };

    /// <summary>The stroke that a direction asks for; a swipe to the right asks for none.</summary>
    public static BatsmanShots? StrokeFor(TutorialSwipeDirection direction) => direction switch
    {
        TutorialSwipeDirection.Left or TutorialSwipeDirection.LeftUp => BatsmanShots.Hook,
        TutorialSwipeDirection.Up => BatsmanShots.StraightDrive,
        TutorialSwipeDirection.Tap => BatsmanShots.Defense,
        _ => null,
    };
}
