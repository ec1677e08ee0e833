using Zorvan.Engine.Input;

namespace Zorvan.Game.Match.Tutorial;

/// <summary>Reads every release as a direction and passes on the stroke of the page that asks for it. A press on a button is no stroke.</summary>
public sealed class TutorialSwipeControl : Component
{
    private Vector2? _firstTouchPos;
    private bool _pressOnControl;

    public TutorialManager tutManager { get; set; } = null!;

    /// <summary>The phases in which each stroke is taken.</summary>
    public static bool Accepts(BatsmanShots stroke, int phase) => TutorialLessons.Of(phase) is { IsBatting: true } lesson && lesson.Stroke == stroke;

    public void SwipeAction(TutorialSwipeDirection sDir)
    {
        if (TutorialManager.bBatsmanBusy || GameConstants.isPaused)
        {
            return;
        }

        if (TutorialSwipe.StrokeFor(sDir) is { } stroke && Accepts(stroke, tutManager.RunningPhase))
        {
            tutManager.PlayBatsmanShot(stroke);
        }
    }

    protected override void OnStep()
    {
        // A press and its release may come in one step; each release ends the press before it.
        var (presses, releases) = (Pointer.Presses, Pointer.Releases);
        for (var i = 0; i < Math.Max(presses.Count, releases.Count); i++)
        {
            if (i < presses.Count)
            {
                _firstTouchPos = presses[i];
                _pressOnControl = Pointer.PressesOnControls[i];
            }

            if (i < releases.Count && _firstTouchPos is { } start)
            {
                var direction = TutorialSwipe.Classify(releases[i] - start);
                Log.Debug(direction.ToString());
                if (!_pressOnControl)
                {
                    SwipeAction(direction);
                }

                (_firstTouchPos, _pressOnControl) = (null, false);
            }
        }
    }
}
