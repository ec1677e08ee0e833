namespace Zorvan.Game.Tournaments.Party;

/// <summary>The current fixture's target and the start of its match.</summary>
public static class FixtureStart
{
    public const string Cup2Popup = "tournament2popup";

    private static TournamentInfo Current => GameConstants.CurrentTourney;

    /// <summary>Draws the target again, unless a hired umpire holds it; answers the target that the player will chase.</summary>
    public static int DrawTarget()
    {
        var fixture = Current.CurrentFixture;
        if (!ContactUmpireConstants.IsHired)
        {
            fixture.UpdateTarget();
        }

        return ShownTarget();
    }

    /// <summary>The fixture's target, less the umpire's cut while one is hired. The fixture keeps its own.</summary>
    public static int ShownTarget()
    {
        var target = Current.CurrentFixture.target;
        return ContactUmpireConstants.IsHired ? OpponentTargetManager.LessUmpireCut(target) : target;
    }

    /// <summary>Sets the match up for the current fixture and starts it. One hire serves one start. False when nothing starts.</summary>
    public static bool playGame()
    {
        if (GameConstants.HasExhaustedGracePlays())
        {
            return false;
        }

        var target = ShownTarget();
        if (ContactUmpireConstants.IsHired)
        {
            ContactUmpireConstants.IsHired = false;
        }

        TournamentSettings.SetUpChase(target, GameConstants.currentTeamType);
        Current.lastStatus = TourneyStatus.OnGoing;
        if (GameConstants.currentMode == ModesEnum.TournamentCup2)
        {
            EventBus.Broadcast(MessengerTerms.SHOW_POPUP, Cup2Popup, 0);
            return false;
        }

        StartMenuGame();
        return true;
    }

    /// <summary>The start button of the second cup's target popup.</summary>
    public static void tournament2Start() => StartMenuGame();

    private static void StartMenuGame()
    {
        if (GameConstants.isTutorialAtFirstGameplay)
        {
            AnalyticsHelper.LogEvent("tutorial", "action", "start");
            Stage.LoadAsync(SceneNames.Tutorial);
        }
        else
        {
            Stage.LoadAsync(SceneNames.Match);
        }
    }
}
