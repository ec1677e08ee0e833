using Zorvan.Game.State.Content;

namespace Zorvan.Game.Services.Online;

/// <summary>The last reply of the party table; absent until the first read has ended.</summary>
public static class LeaderboardHandler
{
    public static ref JsonTree leaderBoard => ref PerRun.Value(default(JsonTree));

    /// <summary>Reads the table. A reply that is not JSON leaves the table absent, and so the list empty.</summary>
    public static IEnumerable<Wait> GetLBData()
    {
        var read = ScoreServer.Read();
        yield return read;
        if (Phone.IsDev)
        {
            Log.Debug($"LB Data: {read.Value.Text}");
        }

        leaderBoard = JsonTree.Parse(read.Value.Text);
    }
}
