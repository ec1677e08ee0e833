/*
 * Checks the prize wheel from its odds to its screen. The first tests cover the prize table and
 * the daily free spin without a wheel. The rest build a wheel over a bare view with Wheel, then
 * spin it or ask for a video, and compare the balances, counters and view with the prize drawn.
 */
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Tests.Game.Services;

public sealed class WheelTests : Game
{
    /// <summary>
    /// Rolls run from 1 to 100 and the rows mark the ends of the ranges: 11 and 25 both give
    /// segment 8, which therefore takes 15 rolls in 100.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 8)]
    [InlineData(25, 8)]
    [InlineData(26, 4)]
    [InlineData(50, 7)]
    [InlineData(51, 1)]
    [InlineData(65, 1)]
    [InlineData(66, 2)]
    [InlineData(80, 2)]
    [InlineData(81, 6)]
    [InlineData(90, 6)]
    [InlineData(91, 5)]
    [InlineData(100, 5)]
    public void EachRollFallsToItsSegment(int roll, int segment) => Assert.Equal(segment, WheelPrizes.ForRoll(roll).Segment);

    [Fact]
    public void PrizesReadAsVotes() => Assert.Equal("1 SPIN + 50 VOTES", WheelPrizes.OfSegment(2).Shown);

    /// <summary>
    /// The date is compared, month first. Fifteen hours carry the clock from 10 March into the
    /// 11th, which earns a spin, while a stamp dated tomorrow earns none. A missing or unreadable
    /// stamp counts as never opened.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData("03/10/2026 08:00:00", 0, false)]
    [InlineData("03/10/2026 08:00:00", 15, true)]
    [InlineData("03/11/2026 08:00:00", 0, false)]
    [InlineData("garbled", 0, true)]
    public void OneFreeSpinEachNewCalendarDay(string? lastOpened, int hoursLater, bool granted)
    {
        if (lastOpened is not null)
        {
            Prefs.SetString(DailyFreeSpin.Key, lastOpened);
        }

        Driver.Clock.Move(TimeSpan.FromHours(hoursLater));
        Assert.Equal(granted, DailyFreeSpin.time_daily());
        Assert.False(DailyFreeSpin.time_daily());
        Assert.Equal(granted ? 1 : 0, GameConstants.SpinCount);
    }

    [Fact]
    public void EverySpinIsPaidAtTheTapAndTheWheelStopsOnThePaidSegment()
    {
        var (wheel, view) = Wheel();
        for (var spin = 0; spin < 12; spin++)
        {
            // Reset on each pass, so every spin can be paid for and spins won earlier do not add
            // up.
            GameConstants.SpinCount = 1;
            var (coins, spins, rematches) = (StoreConstants.coinBalance, GameConstants.SpinCount, StoreConstants.rematchesBalance);

            wheel.SpinTheWheel();
            var prize = wheel.Prize!;
            // Checked before any time passes: the prize is credited at the tap, and the turning
            // disc merely shows it.
            Assert.Equal(coins + prize.Coins, StoreConstants.coinBalance);
            Assert.Equal(spins - 1 + prize.Spins, GameConstants.SpinCount);
            Assert.Equal(rematches + prize.Rematches, StoreConstants.rematchesBalance);
            Assert.True(SpinWheel.isSpinning);
            Assert.False(wheel.TryClose());

            Pass(SpinWheel.ResultSeconds / 0.9 + 0.1);
            // Wraps the difference into -180 to 180, so that whole turns do not matter: 350
            // becomes 890, then 170, then -10. Adding 540 keeps the value positive, as a C#
            // remainder can be negative. Eight segments of 45 degrees allow 22.5 either way.
            var offBy = ((view.Disc.Rotation - SpinWheel.RestingRotation(prize.Segment)) % 360 + 540) % 360 - 180;
            Assert.InRange(offBy, -22.5f, 22.5f);
            Assert.Equal((true, prize.Shown), (view.Result.Active, view.ResultText.Text));
            Assert.Equal(GameConstants.SpinCount > 0, view.Spin.Node.Active);
            wheel.ClosePopup();
        }

        Assert.Equal(12, GameConstants.SpunCounter);
    }

    [Fact]
    public void AVideosSpinIsUsedAtOnce()
    {
        var (wheel, view) = Wheel();
        Assert.True(view.Video.Node.Active);
        wheel.RewardSpin();

        // The video's spin was added and spent in the same call, so what remains is what the prize
        // itself gave.
        Assert.Equal((0, 1, 1), (GameConstants.SpinCount - wheel.Prize!.Spins, GameConstants.SpinVideosWatched, GameConstants.SpunCounter));
        Assert.True(SpinWheel.isSpinning);
        Assert.False(view.Video.Interactable);
    }

    [Fact]
    public void OfflineTheVideoButtonOnlyTellsThePlayer()
    {
        Phone.ForcedOnline = false;
        var (wheel, _) = Wheel();
        wheel.WatchVideoToSpin();
        Assert.Equal("Not Connected", Phone.Dialogs.Alerts.Single().Title);
        Assert.Equal(0, GameConstants.SpinCount);
    }

    private static (SpinWheel, SpinWheelView) Wheel()
    {
        var root = Stage.Overlay.Add(new Node("wheel"));
        var view = new SpinWheelView
        {
            Hide = () => root.Active = false,
            Disc = root.Add(new Node("disc")),
            Spin = root.Add(new Node("spin")).Attach(new Zorvan.Engine.Controls.Clickable()),
            Video = root.Add(new Node("video")).Attach(new Zorvan.Engine.Controls.Clickable()),
            Close = root.Add(new Node("close")),
            Result = root.Add(new Node("result") { Active = false }),
            ResultText = root.Add(new Zorvan.Engine.Drawing.Label()),
            Count = root.Add(new Zorvan.Engine.Drawing.Label()),
        };
        // The wheel is attached last, when every part of its view exists.
        return (root.Attach(new SpinWheel(view)), view);
    }
}
