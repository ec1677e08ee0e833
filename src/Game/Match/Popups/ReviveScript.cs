using Zorvan.Game.Menus;
using Zorvan.Game.Services.Ads;

namespace Zorvan.Game.Match.Popups;

/// <summary>
/// The offer, at the last wicket, to watch a video and bat on. Its clock empties in about 500 frames; it stands still
/// while the video plays. A reward counts only while the offer waits for it.
/// </summary>
public sealed class ReviveScript : Component
{
    private const float ClockStep = 0.002f;

    private bool _watching;

    public MatchPlay matchPlayManager { get; set; } = null!;

    public PauseScreenScript pause { get; set; } = null!;

    /// <summary>The clock's fill: 1 full, 0 empty.</summary>
    public float clock { get; private set; } = 1;

    public float lerpVal { get; private set; }

    /// <summary>The offer is due, or shown: the bowling waits.</summary>
    public bool IsPending { get; private set; }

    public bool IsShown => Node.Active && IsPending;

    /// <summary>The dismissal that may bring the offer has happened; it shows 2.5 s later.</summary>
    public void Expect() => IsPending = true;

    public void ActivateReviveScreen()
    {
        if (matchPlayManager.HasEnded)
        {
            return;
        }

        (clock, lerpVal, _watching, IsPending) = (1, 0, false, true);
        LogRevive("shown");
        GameTime.Scale = 0;
        Showing.Show(Node);
    }

    public void WatchVideo()
    {
        GameConstants.reviveVideoCount++;
        Prefs.Flush();
        _watching = Phone.IsOnline && Phone.Ads.IsRewardedVideoAvailable;
        AdMaker._instance.ShowRewardedVideo(null);
    }

    public void Skip() => Decline("skip");

    public void SkipTimeOver() => Decline("time_over");

    /// <summary>The video has been watched to its end.</summary>
    public void GetRewardRevive()
    {
        if (!IsShown || !_watching)
        {
            return;
        }

        Close();
        GameTime.Scale = MatchPlay.PlayScale;
        matchPlayManager.Revived();
        pause.PauseGame();
    }

    /// <summary>Takes the offer down without a decision: the match hub decides.</summary>
    public void Close()
    {
        (IsPending, _watching) = (false, false);
        Showing.Hide(Node);
    }

    protected override void OnEnable() => Phone.Ads.Rewarded += GetRewardRevive;

    protected override void OnDisable() => Phone.Ads.Rewarded -= GetRewardRevive;

    protected override void OnStep()
    {
        if (!IsShown || _watching || pause.IsPanelShown)
        {
            return;
        }

        if (clock > 0)
        {
            clock = Math.Max(0, 1 - lerpVal);
            lerpVal += ClockStep;
        }
        else
        {
            SkipTimeOver();
        }
    }

    private void Decline(string action)
    {
        if (!IsShown)
        {
            return;
        }

        LogRevive(action);
        Close();
        GameTime.Scale = MatchPlay.PlayScale;
        matchPlayManager.StartBatsmanOutSequenceFromReviveScreen();
    }

    private static void LogRevive(string action) =>
        AnalyticsHelper.LogEvent("revive", ["action", action, "revive_count", GameConstants.reviveVideoCount, .. AnalyticsHelper.ModeParameters]);
}
