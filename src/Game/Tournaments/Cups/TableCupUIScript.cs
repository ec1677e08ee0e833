using Zorvan.Engine.Drawing;

namespace Zorvan.Game.Tournaments.Cups;

/// <summary>The screen of a group or league cup: its tables, the stage, and the next match with its target.</summary>
public sealed class TableCupUIScript(int number) : Component
{
    public required IReadOnlyList<CupTableView> Tables { get; init; }

    public required Label Heading { get; init; }

    public required Label Player { get; init; }

    public required Label Opponent { get; init; }

    public required Label Target { get; init; }

    private bool IsGroupCup => GroupCup.Numbers.Contains(number);

    /// <summary>"New" shows the fresh draw (the cup's state has made it by now); anything else continues the stored run.</summary>
    public void tournamentStartHandler(string status)
    {
        if (status != "New")
        {
            (IsGroupCup ? (StagedCup)new GroupCup(number) : new LeagueCup(number)).Continue();
        }

        updatePointsTable("");
    }

    /// <summary>Shows the current stage, or reports the knock-out.</summary>
    public void updatePointsTable(string ignored)
    {
        var group = new GroupCup(number);
        var view = IsGroupCup ? CupViews.Of(group) : CupViews.Of(new LeagueCup(number));
        if (view.KnockedOutIn is { } stage)
        {
            EventBus.Broadcast(MessengerTerms.KNOCKED_OUT, group.Name, stage);
            return;
        }

        string[] titles = !IsGroupCup ? ["League"] : group.Stage == GroupStage.Qualifier ? ["Group A", "Group B"] : ["Super Six"];
        foreach (var (i, table) in Tables.Index())
        {
            table.Active = i < view.Tables.Count;
            table.Title.Text = titles.ElementAtOrDefault(i) ?? "";
            if (table.Active)
            {
                table.Show(view.Tables[i]);
            }
        }

        Heading.Text = view.Heading ?? (IsGroupCup ? group.Stage switch
        {
            GroupStage.Qualifier => "QUALIFIER",
            GroupStage.SuperSix => "SUPER SIX",
            _ => Heading.Text,
        } : Heading.Text);
        Player.Text = view.Player;
        Opponent.Text = view.Opponent ?? Opponent.Text;
        Target.Text = view.Target;
    }

    protected override void OnEnable()
    {
        Listen<string>(MessengerTerms.SelectedTournamentStatus(number), tournamentStartHandler);
        Listen<string>(MessengerTerms.UpdateTournamentTable(number), updatePointsTable);
        Listen<string>(MessengerTerms.HIRE_UMPIRE_USED, _ => Target.Text = CupView.TargetText);
    }
}
