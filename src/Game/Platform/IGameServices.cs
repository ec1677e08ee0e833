namespace Zorvan.Game.Platform;

/// <summary>The platform of achievements and leaderboards. Their ids are in the <see cref="BuildSettings"/>.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    string PlayerName { get; }

    /// <summary>Answers on a later step, with the player's id or with an error.</summary>
    void SignIn(Action<string> succeeded, Action<string> failed);

    void SignOut();

    /// <summary>The platform tells the player, the first time only.</summary>
    void UnlockAchievement(string id);

    void SubmitScore(string leaderboardId, int score);

    /// <summary>The player's all-time score; null when there is none or the read fails.</summary>
    Job<int?> LoadPlayerScore(string leaderboardId);

    /// <summary>The all-time top scores; empty when the read fails.</summary>
    Job<int[]> LoadTopScores(string leaderboardId);

    void ShowAchievements();

    void ShowLeaderboards();
}
