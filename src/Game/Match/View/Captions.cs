using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Match.View;

/// <summary>The match's captions: runs and calls in the middle, the countdown, and the votes over a hit street object. Each pops as it shows.</summary>
public sealed class Captions : Component
{
    private const float PopLength = 0.28f;

    // Room for all three captions from the start: the first run is shown in the middle of a ball.
    private readonly Dictionary<Node, float> _shownAt = new(3);

    public Label runsDisplay { get; set; } = null!;

    public Label timerDisplay { get; set; } = null!;

    public Label coinsDisplay { get; set; } = null!;

    /// <summary>Where the street's metres land on the screen.</summary>
    public Func<Vector3, Vector2> project { get; set; } = Projection.ToScreen;

    public void ShowRuns(int run) => ShowText($"{run} Runs");

    public void ShowText(string text) => Show(runsDisplay, text);

    public void HideRuns() => runsDisplay.Active = false;

    /// <summary>Null hides it.</summary>
    public void ShowCountdown(string? count)
    {
        if (count is null)
        {
            timerDisplay.Active = false;
        }
        else
        {
            Show(timerDisplay, count);
        }
    }

    public void ShowCoins(string text, Vector3 where)
    {
        coinsDisplay.Position = project(where) - new Vector2(0, 40);
        Show(coinsDisplay, text);
    }

    public void HideCoins() => coinsDisplay.Active = false;

    protected override void OnStep()
    {
        foreach (var (label, since) in _shownAt)
        {
            // Real time, so that a caption pops under a pause too.
            var t = Math.Clamp((GameTime.RealNow - since) / PopLength, 0, 1);
            var scale = 0.4f + 0.6f * Overshoot(t);
            label.Scale = new(scale);
        }
    }

    /// <summary>Past 1 and back: a pop.</summary>
    public static float Overshoot(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    private void Show(Label label, string text)
    {
        label.Text = text;
        label.Active = true;
        _shownAt[label] = GameTime.RealNow;
    }
}
