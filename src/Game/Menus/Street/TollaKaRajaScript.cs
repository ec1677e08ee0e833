/*
 * Takes a street match from a rung's Play to the match scene in two steps: playGame opens the
 * betting popup, and that popup's Play calls startTheGame, which checks the allowance again.
 */
namespace Zorvan.Game.Menus.Street;

/// <summary>Starts a street match from its ladder: the offline allowance, the bet, the limits, the scene.</summary>
public sealed class TollaKaRajaScript : Component
{
    public Node? loadingScreen { get; set; }

    public void playGame()
    {
        if (!GameConstants.HasExhaustedGracePlays())
        {
            EventBus.Broadcast(MessengerTerms.SHOW_POPUP, "betting", 0);
        }
    }

    public void startTheGame()
    {
        if (GameConstants.HasExhaustedGracePlays())
        {
            return;
        }

        // Comes before the load, so that the chase is set up when the scene starts.
        TournamentSettings.SetUpChase(OpponentTargetManager.OPPONENT_TARGET, GameConstants.currentTeamType);
        var scene = SceneNames.Match;
        if (GameConstants.isTutorialAtFirstGameplay)
        {
            scene = SceneNames.Tutorial;
            AnalyticsHelper.LogEvent("tutorial", "action", "start");
        }

        loadingScreen?.Active = true;
        Stage.LoadAsync(scene);
    }
}
