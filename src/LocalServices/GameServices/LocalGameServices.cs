/*
 * Keeps the unlocked achievements and one best score per leaderboard in a saved profile, and
 * answers queries from it. The profile is not edited in place: a change assigns a new record to
 * the SavedRecord, whose setter is what requests the save. Unlocked and BestScores read through to
 * the current record, so they show a change at once. Signing in sets a flag that the other methods
 * do not check.
 */
using Zorvan.LocalServices.Records;

namespace Zorvan.LocalServices.GameServices;

/// <summary>A local profile with its achievements and best scores.</summary>
public sealed class LocalGameServices(string playerId, AchievementIds achievements, LeaderboardIds leaderboards, IDialogs dialogs) : IGameServices
{
    private readonly SavedRecord<Profile> _profile = new("device/profile.json", LocalJson.Default.Profile, () => new([], []));

    public bool IsSignedIn { get; private set; }

    public string PlayerName => "Player";

    public IReadOnlyList<string> Unlocked => _profile.Value.Achievements;

    public IReadOnlyDictionary<string, int> BestScores => _profile.Value.BestScores;

    /// <summary>
    /// Answers a frame later, so the caller's own code has finished before succeeded runs. It has
    /// no way to fail, so failed is not called.
    /// </summary>
    public void SignIn(Action<string> succeeded, Action<string> failed) => Stage.Overlay.After(Wait.Frame, () =>
    {
        IsSignedIn = true;
        succeeded(playerId);
    });

    public void SignOut() => IsSignedIn = false;

    public void UnlockAchievement(string id)
    {
        // An id that is already unlocked, or is not in the table, changes nothing and shows no
        // toast, so callers may repeat the call.
        if (!Unlocked.Contains(id) && Achievement.All(achievements).FirstOrDefault(each => each.Id == id) is { } achievement)
        {
            _profile.Value = _profile.Value with { Achievements = [.. Unlocked, id] };
            dialogs.Toast($"Achievement unlocked: {achievement.Name}", isLong: true);
        }
    }

    public void SubmitScore(string leaderboardId, int score)
    {
        // A first score is stored whatever it is, even 0; a later one must be strictly higher.
        // After 40, another 40 saves nothing and 41 replaces it.
        if (!BestScores.TryGetValue(leaderboardId, out var best) || score > best)
        {
            _profile.Value = _profile.Value with { BestScores = new(BestScores) { [leaderboardId] = score } };
        }
    }

    /// <summary>
    /// A board without a score gives null here, and an empty array from LoadTopScores.
    /// </summary>
    public Job<int?> LoadPlayerScore(string leaderboardId) => Answer<int?>(BestScores.TryGetValue(leaderboardId, out var best) ? best : null);

    public Job<int[]> LoadTopScores(string leaderboardId) => Answer<int[]>(BestScores.TryGetValue(leaderboardId, out var best) ? [best] : []);

    public void ShowAchievements() => ProfileView.ShowAchievements(Achievement.All(achievements).Select(each => (each, Unlocked.Contains(each.Id))));

    /// <summary>
    /// An unplayed board is passed as null rather than 0, which the view shows differently.
    /// </summary>
    public void ShowLeaderboards() => ProfileView.ShowBestScores(
        BoardNames(leaderboards).Select(board => (board.Name, BestScores.TryGetValue(board.Id, out var best) ? best : (int?)null)));

    private static (string Id, string Name)[] BoardNames(LeaderboardIds ids) =>
        [(ids.BestInnings, "Best innings"), (ids.FiveWicketRuns, "Five-wicket runs"), (ids.OneWicketRuns, "One-wicket runs")];

    private static Job<T> Answer<T>(T value) => Job.Start(() => Task.FromResult(value));
}

internal sealed record Profile(string[] Achievements, Dictionary<string, int> BestScores);
