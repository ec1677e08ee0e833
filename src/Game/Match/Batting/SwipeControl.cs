using Zorvan.Engine.Input;

namespace Zorvan.Game.Match.Batting;

/// <summary>Reads one drag or tap a delivery and plays it as a stroke. A press on a button is no stroke.</summary>
public sealed class SwipeControl : Component
{
    private static readonly Vector2 Unpressed = new(Screen.Width / 2, 0);

    private Vector2 firstTouchPos = Unpressed;
    private bool _pressOnControl;

    public MatchPlay matchPlayer { get; set; } = null!;

    /// <summary>The last stroke read, for the look.</summary>
    public SwipeDirection? swipeDir { get; private set; }

    protected override void OnStep()
    {
        // A press and its release may come in one step; each release ends the press before it.
        var (presses, releases) = (Pointer.Presses, Pointer.Releases);
        for (var i = 0; i < Math.Max(presses.Count, releases.Count); i++)
        {
            if (i < presses.Count)
            {
                firstTouchPos = presses[i];
                _pressOnControl = Pointer.PressesOnControls[i];
            }

            if (i < releases.Count)
            {
                var drag = releases[i] - firstTouchPos;
                firstTouchPos = Unpressed;
                if (!_pressOnControl && SwipeReading.Classify(drag) is { } direction)
                {
                    SwipeAction(direction);
                }

                _pressOnControl = false;
            }
        }
    }

    private void SwipeAction(SwipeDirection sDir)
    {
        if (MatchPlay.bBatsmanBusy || GameConstants.isPaused)
        {
            return;
        }

        swipeDir = sDir;
        MatchPlay.bBatsmanBusy = true;
        matchPlayer.PlayBatsmanShot(SwipeReading.ShotFor(sDir));
    }
}
