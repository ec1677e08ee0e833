namespace Zorvan.Game.Tournaments.Cups;

/// <summary>A fixed cup's state answering its events: "New" starts a run, and a result moves the cup on.</summary>
public sealed class CupScript(int number) : Component
{
    public int Number => number;

    /// <summary>Starts a new run when <paramref name="status"/> is exactly "New"; any other status is the screen's to continue.</summary>
    public void tournamentStartHandler(string status)
    {
        if (status != "New")
        {
            return;
        }

        var started = number switch
        {
            _ when GroupCup.Numbers.Contains(number) => new GroupCup(number).NewGame(),
            _ when LeagueCup.Numbers.Contains(number) => new LeagueCup(number).NewGame(),
            _ => new LadderCup(number).NewGame(),
        };
        Log.Debug($"Tournament{number} new game: {started}");
    }

    /// <summary>Only "Win" is a win.</summary>
    public void calculateResultHandler(string result)
    {
        StagedCup? cup = GroupCup.Numbers.Contains(number) ? new GroupCup(number) : LeagueCup.Numbers.Contains(number) ? new LeagueCup(number) : null;
        cup?.EnterResult(result == "Win");
    }

    protected override void OnEnable()
    {
        Listen<string>(MessengerTerms.SelectedTournamentStatus(number), tournamentStartHandler);
        if (!LadderCup.Numbers.Contains(number))
        {
            Listen<string>(MessengerTerms.CalculateTournamentResults(number), calculateResultHandler);
        }
    }
}
