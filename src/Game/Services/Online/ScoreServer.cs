namespace Zorvan.Game.Services.Online;

/// <summary>The party table on the score server. Posts are sent and forgotten: no queue, no retry, nothing for the player to see.</summary>
public static class ScoreServer
{
    private static string Script => $"{Phone.Settings.ScoreServer}/scores/zorvancricket.php";

    public static Job<WebReply> Read() => Phone.Web.Get($"{Script}?action=read");

    public static void PostReward(int votes) => Post($"score={votes}&type=reward");

    public static void PostMatch(bool won, int votes) => Post($"won={(won ? 2 : 0)}&score={votes}&type=play");

    private static void Post(string values)
    {
        var post = Phone.Web.Post($"{Script}?action=write&team={GameConstants.PartySelected}&{values}", []);
        Stage.Overlay.After(post, () => Log.Debug(post.Value.Failed ? $"ERROR POSTing Score: {post.Value.Error}" : "Score Posted: "));
    }
}
