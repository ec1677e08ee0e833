/*
 * Carries out the taps on the end scene's side buttons and switches the nodes they affect.
 * EndScene creates this component, assigns its nodes and passes its methods as click handlers. The
 * settings card and the results take turns: openSettings hides the results and the promotion tile,
 * and closeSettings brings both back. Scoreboard copies the finished match's static figures into
 * its labels on each call.
 */
using Zorvan.Engine.Drawing;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Hud;

namespace Zorvan.Game.Menus.Results;

/// <summary>The end scene's other buttons: share, rate, more games, the game services, feedback, settings, sound, home, the scoreboard.</summary>
public sealed class EndBtnScript : Component
{
    /// <summary>
    /// The closing space matters, as shareWhatsapp appends the store link directly to this text.
    /// </summary>
    public const string ShareText =
        "This game is real fun to play. Its like we play in our own Tolla! Download Tolla Cricket from the Play Store for FREE and am sure you'll also get addicted to it! ";

    public Node? endScreenObject { get; set; }

    public Node? settingsScreenObject { get; set; }

    public Node? soundOnSprite { get; set; }

    public Node? soundOffSprite { get; set; }

    public Node? plavikParent { get; set; }

    public Node? scoreboard { get; set; }

    /// <summary>
    /// The three label arrays run in step, one slot per team member; a slot left null is skipped
    /// when the scoreboard is filled.
    /// </summary>
    public Label?[] scoreboardPlayerNames { get; set; } = new Label?[MemberNames.Count];

    public Label?[] scoreboardPlayerStatus { get; set; } = new Label?[MemberNames.Count];

    public Label?[] scoreboardPlayerRuns { get; set; } = new Label?[MemberNames.Count];

    public Label? scoreboardTotalRuns { get; set; }

    public Label? scoreboardExtraRuns { get; set; }

    protected override void OnCreate()
    {
        soundOnSprite?.Active = GameConstants.soundsEnabled;
        soundOffSprite?.Active = !GameConstants.soundsEnabled;
    }

    public void shareWhatsapp()
    {
        // Logged ahead of the online check, so the tap counts whether or not the share goes
        // through.
        AnalyticsHelper.LogEvent("screen_button_tap", "whatsapp", "end_screen");
        GameConstants.WhenOnline(() => Phone.Links.Share(ShareText + Phone.Settings.StoreLink));
    }

    public void rateUs()
    {
        AnalyticsHelper.LogEvent("screen_button_tap", "rate_us", "end_screen");
        GameConstants.WhenOnline(() => Phone.Links.Open(Phone.Settings.StoreLink));
    }

    public void moreGames() => GameConstants.WhenOnline(() => Phone.Links.Open(Phone.Settings.MoreGamesLink));

    public void showAchievements() => GameServicesViews.Show(Phone.GameServices.ShowAchievements);

    public void showLeaderboard() => GameServicesViews.Show(Phone.GameServices.ShowLeaderboards);

    public void Feedback() => Services.Online.Feedback.Open();

    public void openSettings()
    {
        plavikParent?.Active = false;
        endScreenObject?.Active = false;
        settingsScreenObject?.Active = true;
        AnalyticsHelper.LogEvent("screen_button_tap", "settings", "end_screen");
    }

    /// <summary>The settings card's way back to the result.</summary>
    public void closeSettings()
    {
        settingsScreenObject?.Active = false;
        endScreenObject?.Active = true;
        plavikParent?.Active = true;
    }

    public void ToggleSound()
    {
        if (soundOnSprite is not null && soundOffSprite is not null)
        {
            SoundManager.ToggleSound(soundOnSprite, soundOffSprite);
        }
    }

    public void Scoreboard(bool show)
    {
        var names = Prefs.GetStringArray("Selected Team Player");
        for (var i = 0; i < MemberNames.Count; i++)
        {
            // A member beyond the end of the array gets -1, which shows as 0 runs with an empty
            // status. A count of 0 or more reads "Not Out" unless the out flag is set, and that
            // flag wins over the count.
            var runs = i < TournamentMatchUIScript.playerRuns.Length ? TournamentMatchUIScript.playerRuns[i] : -1;
            var isOut = i < TournamentMatchUIScript.playerOut.Length && TournamentMatchUIScript.playerOut[i];
            scoreboardPlayerNames[i]?.Text = i < names.Length ? names[i] : "";
            scoreboardPlayerRuns[i]?.Text = Math.Max(runs, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
            scoreboardPlayerStatus[i]?.Text = isOut ? "OUT" : runs >= 0 ? "Not Out" : "";
        }

        scoreboardExtraRuns?.Text = TournamentMatchUIScript.extraRuns.ToString(System.Globalization.CultureInfo.InvariantCulture);
        scoreboardTotalRuns?.Text = MatchPlay.GetRuns().ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The labels are written before the board's visibility changes, so it opens with the
        // current figures.
        scoreboard?.Active = show;
    }

    public void homeButtonHandler()
    {
        // Cleared before the load, because MenuDispatcherScript reads currentMode when the menu
        // starts, to decide whether a street venue opens again.
        GameConstants.currentMode = ModesEnum.None;
        Stage.Load(SceneNames.Menu);
    }
}
