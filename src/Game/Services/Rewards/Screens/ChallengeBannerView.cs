/*
 * Shows one completed challenge as a panel that slides in from above the screen. The nodes are
 * built once and start inactive; Show refills the labels and the coin picture, activates the
 * banner and starts the slide, and Hide deactivates it again. Nothing here hides it after a time,
 * so the caller must call Hide.
 */
using System.Globalization;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Tweens;
using Zorvan.Game.Look;
using static Zorvan.Game.Services.Rewards.DailyChallengesUIHandler;

namespace Zorvan.Game.Services.Rewards.Screens;

/// <summary>The banner of a completed challenge, just below the ad banner, above every scene.</summary>
public sealed class ChallengeBannerView : Node, IChallengeBanner
{
    private const float SlideSeconds = 0.25f;
    private static readonly Vector2 Shown = new(Screen.Width / 2, 110);

    private readonly Label _desc = Lettering.Ink("", 22);
    private readonly Label _reward = Lettering.Bold("", 28);
    private readonly Sprite _coins = new() { Position = new(-230, 0), Size = new(70, 70) };

    public ChallengeBannerView()
        : base("Banner")
    {
        (Position, Active) = (Shown, false);
        _desc.Position = new(-10, 12);
        _desc.Size = new(330, 36);
        _reward.Position = new(205, 0);
        Children =
        [
            new Panel { Size = new(560, 90) },
            new Label("Challenge complete!", 20) { Position = new(-10, -20), Heavy = true, Colour = Palette.Teal },
            _coins,
            _desc,
            _reward,
        ];
    }

    public void Show(DailyChallenge challenge)
    {
        // A difficulty other than "hard" or "medium" gets the small pile.
        _coins.Art = challenge.difficulty switch
        {
            "hard" => "rewards/votes-large",
            "medium" => "rewards/votes-medium",
            _ => "rewards/votes-small",
        };
        _desc.Text = challenge.desc;
        _reward.Text = $"+{challenge.reward.ToString(CultureInfo.InvariantCulture)}";
        Active = true;
        // Starts 160 above its resting place: the centre is at 110 − 160 = −50, so the panel, 90
        // high, spans −95 to −5 before it slides down.
        Position = Shown - new Vector2(0, 160);
        this.MoveTo(Shown, SlideSeconds, Ease.BackOut);
    }

    public void Hide() => Active = false;
}
