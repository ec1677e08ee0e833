using Zorvan.Engine.Drawing;
namespace Zorvan.Game.Menus.Arcade;

/// <summary>The rules of the chosen arcade match, written each time the panel opens so that they follow the latest choice.</summary>
public sealed class MatchRulesUIHandler : Component
{
    public Label? matchLengthText { get; set; }

    public Label? totalWicketsText { get; set; }

    protected override void OnEnable()
    {
        var fiveWickets = GameConstants.currentMode == ModesEnum.ArcadeMode1;
        matchLengthText?.Text = fiveWickets ? "5 Overs" : "Unlimited Balls";
        totalWicketsText?.Text = fiveWickets ? "5 Wickets" : "1 Wicket";
    }
}
