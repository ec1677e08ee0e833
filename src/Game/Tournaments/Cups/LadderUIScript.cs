using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Tournaments.Cups;

/// <summary>One rung of a ladder on the screen.</summary>
public sealed record RungView(Label Name, Node Lock, Node Won, Button Play);

/// <summary>The screen of a ladder cup: ten opponents, each locked, open or won.</summary>
public sealed class LadderUIScript(int number) : Component
{
    public required IReadOnlyList<RungView> Rungs { get; init; }

    private LadderCup Cup => new(number);

    public void tournamentStartHandler(string status)
    {
        Log.Debug("TOURNAMENT UI");
        if (status != "New" && Cup.Progress.TeamType is 1 or 2)
        {
            GameConstants.currentTeamType = (TeamTypeEnum)(Cup.Progress.TeamType - 1);
        }

        unlockLockSprites("");
    }

    /// <summary>Shows each rung's opponent and status; a rung that the stored arrays do not reach stays as it is.</summary>
    public void unlockLockSprites(string ignored)
    {
        OpponentTargetManager.getOpponentScore();
        foreach (var (rung, (opponent, status)) in Rungs.Zip(Cup.Rows()))
        {
            rung.Name.Text = opponent ?? rung.Name.Text;
            if (status is { } shown)
            {
                (rung.Lock.Active, rung.Won.Active, rung.Play.Active) = (shown == RungStatus.Locked, shown == RungStatus.Won, shown == RungStatus.Unlocked);
            }
        }
    }

    protected override void OnEnable()
    {
        Listen<string>(MessengerTerms.SelectedTournamentStatus(number), tournamentStartHandler);
        Listen<string>(MessengerTerms.UpdateTournamentTable(number), unlockLockSprites);
    }
}
