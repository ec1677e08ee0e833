using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Tournaments.Cups;

/// <summary>Fills the second cup's target popup each time it opens. An opponent that the stored teams do not reach leaves the text as it was.</summary>
public sealed class Tournament2PopUpHandler : Component
{
    public required Label Player { get; init; }

    public required Label Opponent { get; init; }

    public required Label Target { get; init; }

    protected override void OnEnable()
    {
        var (player, opponent, target) = CupViews.Popup(new LadderCup(2));
        (Player.Text, Opponent.Text, Target.Text) = (player, opponent ?? Opponent.Text, target);
    }
}
