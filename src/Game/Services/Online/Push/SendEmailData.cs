namespace Zorvan.Game.Services.Online.Push;

/// <summary>The maker's player-registration form.</summary>
public static class SendEmailData
{
    /// <summary>The device gives no e-mail address away, so the form registers an empty one.</summary>
    public static void SendMyData()
    {
        GameConstants.MyEmailID = "";
        Send("register");
    }

    public static void SendMyDataForNewRegId() => Send("update_pns");

    private static void Send(string contestMode)
    {
        var post = Phone.Web.PostForm(
            $"{Phone.Settings.ScoreServer}/submit",
            ("contestMode", contestMode),
            ("game_id", BuildSettings.GameId),
            ("googleId", GameConstants.MyPlayerID),
            ("googleName", GameConstants.myName),
            ("registration_id", GameConstants.PNSRegistrationID),
            ("emailAddress", GameConstants.MyEmailID),
            ("osv", "android"),
            ("v", "1.3"));
        Stage.Overlay.After(post, () =>
        {
            GameConstants.EmailDataSent |= !post.Value.Failed;

            // Not the reply itself, which may repeat the registration id.
            Log.Debug($"Registration form: {post.Value.Error ?? "accepted"}");
        });
    }
}
