using System.Globalization;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Services.Ads;
using Zorvan.Game.Services.Online;

namespace Zorvan.Game.Services.Rewards;

/// <summary>
/// The prize wheel. A spin is paid and its prize drawn at the tap; the wheel then turns and always comes to rest with its
/// pointer on the segment that was paid, and the prize shows when the turn is over.
/// </summary>
public sealed class SpinWheel(SpinWheelView view) : Component, IAsksForSpin
{
    /// <summary>From the tap to the prize.</summary>
    public const float ResultSeconds = 12;

    public const string ReminderText = "Your Daily Bonus is here! Spin the wheel to collect it!";
    private const int ReminderSeconds = 86400;

    private const float TurnSeconds = 10.5f;
    private const int WholeTurns = 7;
    private const float SegmentDegrees = 360f / WheelPrizes.Segments;

    // Where in its segment the pointer stops, so that no two spins look the same.
    private const float Wobble = SegmentDegrees * 0.3f;

    private float _from, _to, _turned = float.PositiveInfinity;

    /// <summary>A spin is under way, from the tap to the prize.</summary>
    public static ref bool isSpinning => ref PerRun.Value(false);

    /// <summary>The segment that was drawn last, 1 to 8.</summary>
    public int speedNo { get; private set; }

    public WheelPrize? Prize { get; private set; }

    public static float RestingRotation(int segment) => -SegmentDegrees * (segment - 1);

    public void SpinTheWheel()
    {
        Phone.Notifications.Schedule(ReminderSeconds, FreeVotes.Title, ReminderText);
        view.Close.Active = false;
        if (GameConstants.SpinCount < 1)
        {
            Log.Debug("No Cookies for you!");
            view.Close.Active = true;
            return;
        }

        isSpinning = true;
        view.SetSpinEnabled(false);
        GameConstants.SpinCount--;
        GameConstants.SpunCounter++;
        view.ShowCount(GameConstants.SpinCount);

        // The prize is paid before the wheel turns: leaving during the turn keeps it.
        var prize = Prize = WheelPrizes.ForRoll(Dice.Between(1, 100));
        speedNo = prize.Segment;
        Pay(prize);
        AnalyticsHelper.LogEvent(
            "spin_wheel", "prize_amount", prize.AnalyticsAmount, "prize_type", prize.AnalyticsType, "spin_tap_count", GameConstants.SpunCounter);
        Prefs.Flush();

        _from = view.Disc.Rotation % 360;
        _to = RestingRotation(prize.Segment) + 360 * WholeTurns + Dice.Between(-100, 100) / 100f * Wobble;
        _turned = 0;
        After(ResultSeconds, Finish);
    }

    public void WatchVideoToSpin()
    {
        if (!Phone.IsOnline)
        {
            AnalyticsHelper.LogEvent("spin_wheel", "action", "video", "popup", "no_internet");
            GameConstants.NoNetworkAvailable();
        }
        else if (Phone.Ads.IsRewardedVideoAvailable)
        {
            AdMaker._instance.ShowRewardedVideo(this);
        }
        else
        {
            AnalyticsHelper.LogEvent("spin_wheel", "action", "video", "popup", "no_ads");
            Phone.Dialogs.Alert("Video not available.", "A video is not available right now. Please try later.", "OK");
        }
    }

    public void RewardSpin()
    {
        view.Video.Interactable = false;
        GameConstants.SpinCount++;
        SpinTheWheel();
        GameConstants.SpinVideosWatched++;
        AnalyticsHelper.LogEvent("video_watched_cumulative", "video", GameConstants.reviveVideoCount);
        AnalyticsHelper.LogEvent("spin_wheel", "action", "video", "spin_video_count", GameConstants.SpinVideosWatched);
    }

    public void ClosePopup()
    {
        view.Result.Active = false;
        view.Close.Active = true;
    }

    /// <summary>The back key: ignored while the wheel turns.</summary>
    public bool TryClose()
    {
        if (isSpinning)
        {
            return false;
        }

        view.Hide();
        return true;
    }

    protected override void OnEnable()
    {
        Refresh();
        view.Disc.Rotation = 0;
    }

    protected override void OnDisable()
    {
        AnalyticsHelper.LogEvent("spin_wheel", "action", "close");
        Stage.Find<Menus.Hub.SelectModeUIHandler>()?.ShowUpdatePopup();

        // A spin left unfinished has been paid; only its show is cut short.
        isSpinning = false;
        _turned = float.PositiveInfinity;
    }

    protected override void OnStep()
    {
        if (_turned > TurnSeconds)
        {
            return;
        }

        _turned += GameTime.Delta;
        var t = Math.Clamp(_turned / TurnSeconds, 0, 1);

        // Quick at first, then a long slowing down.
        var eased = 1 - MathF.Pow(1 - t, 4);
        view.Disc.Rotation = _from + (_to - _from) * eased;
    }

    private static void Pay(WheelPrize prize)
    {
        if (prize.Coins > 0)
        {
            StoreConstants.Earn(prize.Coins);
            ScoreServer.PostReward(prize.Coins);
        }

        GameConstants.SpinCount += prize.Spins;
        if (prize.Rematches > 0)
        {
            StoreConstants.rematchesBalance += prize.Rematches;
        }
    }

    private void Finish()
    {
        view.SetSpinEnabled(true);
        isSpinning = false;
        view.ResultText.Text = Prize?.Shown ?? "";
        view.Result.Active = true;
        Refresh();
        view.Close.Active = false;
    }

    private void Refresh()
    {
        view.Close.Active = true;
        var count = GameConstants.SpinCount;
        view.Video.Node.Active = count <= 0;
        view.Video.Interactable = count <= 0;
        view.Spin.Node.Active = count > 0;
        view.ShowCount(count);
        AnalyticsHelper.LogEvent("spin_wheel", "action", "shown");
    }
}

/// <summary>What the wheel's rules change on its screen.</summary>
public sealed class SpinWheelView
{
    /// <summary>Takes the wheel's screen away.</summary>
    public required Action Hide { get; init; }

    public required Node Disc { get; init; }

    public required Clickable Spin { get; init; }

    public required Clickable Video { get; init; }

    public required Node Close { get; init; }

    public required Node Result { get; init; }

    public required Label ResultText { get; init; }

    public required Label Count { get; init; }

    public void SetSpinEnabled(bool enabled) => Spin.Interactable = enabled;

    public void ShowCount(int spins) => Count.Text = spins.ToString(CultureInfo.InvariantCulture);
}
