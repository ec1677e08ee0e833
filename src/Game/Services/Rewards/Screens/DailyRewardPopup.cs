/*
 * Puts a DailyRewards ladder on screen and passes claims on to it; the rules and the stored state
 * stay in that object. Enabling the popup runs Refresh, which checks the clock and then draws,
 * while Tick updates the countdown at each step and refreshes once the wait is over. Draw only
 * reads what the last CheckRewards left, so whatever changes the ladder must check it before
 * drawing. The developer's controls act on the same object.
 */
using System.Globalization;
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;
using Zorvan.Game.Look;

namespace Zorvan.Game.Services.Rewards.Screens;

/// <summary>
/// The daily reward: five days of the ladder at a time, the day at hand to claim or the time until the next. With the
/// developer's controls it also shows the whole ladder, the reward clock and buttons that move it.
/// </summary>
public sealed class DailyRewardPopup : Popup
{
    /// <summary>
    /// Real seconds the popup stays open after a claim, so the tick on the claimed day can be seen.
    /// </summary>
    private const float ClosesAfterClaim = 1.2f;
    private const int MinTestDays = 3;
    private const int MaxTestDays = 15;
    private static readonly Vector2 TileSize = new(150, 240);
    private static readonly Vector2 SmallTile = new(84, 96);

    private readonly DailyRewards _rewards;
    private readonly RewardTile[] _tiles;
    private readonly Label _timeDue = Lettering.Quiet("", 22);
    /// <summary>
    /// Both this and the clock are null unless Phone.IsDev, and the drawing code tests for that.
    /// </summary>
    private readonly Node? _ladder;
    private readonly Label? _clock;

    public DailyRewardPopup(DailyRewards? rewards = null)
        : base("dailyRewardPopup", "Daily reward", new(900, 470))
    {
        _rewards = rewards ?? new DailyRewards();
        var row = new Row { Spacing = 16, Y = 20 };
        // The tiles share one handler, which claims the available day and not the day of the tile
        // tapped; RewardTile makes the button interactable on that day alone.
        _tiles = [.. Enumerable.Range(0, DailyRewards.TilesAPage).Select(_ => row.Add(new RewardTile(TileSize, OnClaimClick)))];
        _timeDue.Y = 190;
        var welcome = Lettering.Quiet("Come back every day for more votes", 22);
        welcome.Y = -150;
        Content = [welcome, row, _timeDue];
        if (Phone.IsDev)
        {
            (_ladder, _clock) = AddDeveloperControls();
        }

        Attach(new Hooks { Enabled = Refresh, Stepped = Tick });
    }

    public DailyRewards Rewards => _rewards;

    /// <summary>Opens the popup when a day can be claimed; the clock is read afresh.</summary>
    public bool OpenIfDue()
    {
        _rewards.CheckRewards();
        // In a developer's run it opens with nothing to claim too, as the test buttons are on this
        // popup.
        if (_rewards.availableReward > 0 || Phone.IsDev)
        {
            Open();
            return true;
        }

        return false;
    }

    public void OnClaimClick()
    {
        // With no day at hand this passes 0, which ClaimPrize refuses. After a success ClaimPrize
        // has already checked the ladder again, so Draw is enough.
        if (_rewards.ClaimPrize(_rewards.availableReward))
        {
            Draw();
            this.After(Wait.RealSeconds(ClosesAfterClaim), Close);
        }
    }

    private void Refresh()
    {
        _rewards.CheckRewards();
        Draw();
    }

    /// <summary>
    /// Without the developer's controls _clock is null, and the text below is not even built.
    /// </summary>
    private void Tick()
    {
        // The developer's clock runs whether or not a day is at hand.
        _clock?.Text = $"Now: {DailyRewards.LocalClock.UtcDateTime:u}   Last Reward: {_rewards.lastRewardTime?.UtcDateTime.ToString("u", CultureInfo.InvariantCulture) ?? "none"}";
        if (_rewards.availableReward > 0)
        {
            return;
        }

        // No day is available here, so null means that the 24 hours are over, and Refresh then
        // brings up the next day.
        if (_rewards.TimeDue() is { } left)
        {
            _timeDue.Text = DailyRewards.TimeDueText(left);
        }
        else
        {
            Refresh();
        }
    }

    private void Draw()
    {
        // At most five days, fewer on a last page that is not full: with day 7 available on a
        // ladder of 7, the page is days 6 and 7, and the other three tiles are hidden.
        var days = _rewards.PageDays().ToList();
        foreach (var (i, tile) in _tiles.Index())
        {
            tile.Active = i < days.Count;
            if (tile.Active)
            {
                var day = days[i];
                tile.Refresh(day, _rewards.rewards[day - 1], day == _rewards.availableReward, _rewards.IsClaimed(day));
                if (day == _rewards.availableReward)
                {
                    // Left alone when no day is available, so it keeps the day drawn before the
                    // claim.
                    DailyReward.currentDay = day - 1;
                }
            }
        }

        _timeDue.Active = _rewards.availableReward == 0;
        if (_ladder is not null)
        {
            DrawLadder(_ladder);
        }
    }

    private void DrawLadder(Node ladder)
    {
        // Rebuilt at each draw, because a test ladder can change the number of days.
        ladder.DestroyChildren();
        foreach (var (i, amount) in _rewards.rewards.Index())
        {
            var tile = ladder.Add(new RewardTile(SmallTile, null));
            tile.Refresh(i + 1, amount, i + 1 == _rewards.availableReward, _rewards.IsClaimed(i + 1));
        }
    }

    private (Node Ladder, Label Clock) AddDeveloperControls()
    {
        var ladder = new Grid("fullLadder") { Columns = 10, Cell = SmallTile, Gap = new(6, 6), Y = -30, Active = false };
        var clock = new Label("", 18) { Y = 255, Colour = Palette.Votes, Heavy = true };
        var tools = new Row
        {
            Spacing = 10,
            Y = 310,
            Children =
            [
                new Button("toggleFullLadder", "Full ladder", 170, 20) { Colour = Palette.Plum, Clicked = () => ladder.Active = !ladder.Active },
                new Button("OnResetClick", "Reset", 110, 20) { Colour = Palette.Plum, Clicked = () => Redraw(_rewards.OnResetClick) },
                new Button("OnAdvanceDayClick", "Advance 1 Day", 195, 20) { Colour = Palette.Plum, Clicked = () => Redraw(_rewards.OnAdvanceDayClick) },
                new Button("OnAdvanceHourClick", "Advance 1 Hour", 195, 20) { Colour = Palette.Plum, Clicked = () => Redraw(_rewards.OnAdvanceHourClick) },
                new Label("Rewards #", 20) { Size = new(110, 30), Colour = Palette.Votes, Heavy = true },
                Ladder(),
            ],
        };
        Add(new Node("debug") { Position = Vector2.Zero, Children = [clock, tools] });
        // Added before the ladder so that it lies behind the tiles.
        Body.Add(new Box { Y = -30, Size = new(880, 210), Fill = Palette.Cream, Corner = 16, Active = false, Name = "ladderBack" });
        Body.Add(ladder);
        // The backing follows the ladder through these hooks, so the toggle button switches the
        // ladder alone. It is found by name: renaming the box breaks both lookups.
        ladder.Attach(new Hooks
        {
            Enabled = () => Body.Find("ladderBack")!.Active = true,
            Disabled = () => Body.Find("ladderBack")!.Active = false,
        });
        return (ladder, clock);

        // Each test action passed in ends in CheckRewards, so only the drawing is left to do.
        void Redraw(Action test)
        {
            test();
            Draw();
        }

        SliderBar Ladder()
        {
            // A DailyRewards not yet checked has an empty ladder; its count of 0 is below 3, so
            // the slider starts at 7.
            var slider = new SliderBar("ladderDays", 160, MinTestDays, MaxTestDays, _rewards.rewards.Count is var days and >= MinTestDays ? days : 7, wholeNumbers: true);
            // Moving the slider also wipes the stored claim. At 10 the ladder pays 50, 100 and so
            // on up to 500.
            slider.Slider.Changed = days => Redraw(() => _rewards.UseTestLadder((int)days));
            return slider;
        }
    }
}

/// <summary>What the menu's page scroller reads.</summary>
public static class DailyReward
{
    /// <summary>The 0-based day that was last drawn as available.</summary>
    public static ref int currentDay => ref PerRun.Value(0);
}
