/*
 * Drives the title scene by taps, the back key and time, and checks when it gives way to the menu,
 * how the exit popup behaves, what each opening resets and what is drawn. Most checks read the
 * scene through the static Stage, so the driver has to reach the Intro scene first. The last test
 * renders with real art and looks at single pixels of the snapshots.
 */
using SkiaSharp;
using Zorvan.Engine.Drawing;
using Zorvan.Game;
using Zorvan.Game.Look;
using Zorvan.Game.State.Startup;

namespace Zorvan.Tests.Game.State.Startup;

public sealed class TitleTests
{
    private static readonly Vector2 Middle = new(640, 460);

    /// <summary>
    /// The second value is the time at which the menu is due, counted from the title's appearance:
    /// 1 + 2 = 3 after a tap, 3 + 2 = 5 without one.
    /// </summary>
    [Theory]
    [InlineData(1.0, 3.0)] // a tap leads on, 2 s of real time later
    [InlineData(null, 5.0)] // so does the 3 s timer
    public void TheTitleLeadsToTheMenuOnce(double? tapAt, double menuAt)
    {
        using var driver = GameStarts.New();
        driver.WaitForScene(SceneNames.Intro);
        var title = Stage.Find<IntroScript>()!;
        var prompt = title.txtTap;
        Assert.Equal(IntroLayout.Prompt, prompt.Text);
        if (tapAt is { } seconds)
        {
            driver.Wait(seconds);
            driver.Tap(Middle);
            Assert.Equal(IntroScript.PleaseWait, prompt.Text);
            // A second tap must neither restart the delay nor load the menu again.
            driver.Tap(Middle);
        }

        // Stops 0.1 s before the menu is due. For the tap at 1 s that is 3 - 0.1 - (1 + 2/60),
        // about 1.87 s, with the two taps counted as a sixtieth of a second each; the next wait
        // ends 0.1 s after the due time.
        driver.Wait(menuAt - 0.1 - (tapAt is null ? 0 : tapAt.Value + 2 / 60.0));
        Assert.Contains(SceneNames.Intro, Stage.Loaded);
        driver.Wait(0.2);
        Assert.Equal([SceneNames.Menu], Stage.Loaded);
        Assert.Single(driver.Phone.Analytics.Events, sent => sent.ToString() == "internet status=on");
    }

    [Fact]
    public void TheBackKeyOpensAndClosesTheExitPopupWhateverElseHappens()
    {
        using var driver = GameStarts.New();
        driver.WaitForScene(SceneNames.Intro);
        var title = Stage.Find<IntroScript>()!;
        driver.Back();
        Assert.True(title.bExitPopupShown);
        // A tap beside the popup's buttons must not count as the tap that leads on.
        driver.Tap(Middle);
        Assert.False(title.isTapped);

        // The 3 s timer still runs under the popup and sets isTapped, but must not close it. The
        // waits in this test add up to 4.5 s, short of the 5 s at which an untouched title hands
        // over to the menu.
        driver.Wait(3);
        Assert.True(title.isTapped);
        Assert.True(title.bExitPopupShown);
        driver.Back();
        Assert.False(title.bExitPopupShown);
        driver.Back();
        Assert.True(title.bExitPopupShown);
        driver.Wait(0.5);

        // Without a link the button only shows a toast; the popup stays open for the ExitNo tap
        // that follows.
        driver.Tap(Stage.Find("OpenStaticExitAd")!.ScreenPosition);
        Assert.Equal("This link is not set up in this copy of the game.", driver.Phone.Dialogs.Toasts.Last());
        driver.Tap(Stage.Find("ExitNo")!.ScreenPosition);
        Assert.False(title.bExitPopupShown);
        driver.Wait(0.5);
        driver.Back();
        driver.Wait(0.5);
        driver.Tap(Stage.Find("ExitYes")!.ScreenPosition);
        Assert.True(driver.Run.WantsToQuit);
    }

    [Fact]
    public void EveryOpeningCountsASessionAndLeavesBallsAndStumpsOwnedButTheGrantsComeOnce()
    {
        using var driver = GameStarts.New();
        driver.ToMenu();
        // These values differ from what a first start grants, so whatever the next opening resets
        // or grants again becomes visible.
        StoreConstants.SetStatus(ItemKind.Ball, 3, ItemStatus.Equipped);
        StoreConstants.SetStatus(ItemKind.Bat, 2, ItemStatus.Owned);
        StoreConstants.rematchesBalance = 0;
        GameConstants.SpinCount = 0;

        // Loading the scene again within the same run counts as another opening, without a
        // restart.
        Stage.Load(SceneNames.Intro);
        driver.WaitForScene(SceneNames.Intro);
        Assert.Equal(2, GameConstants.sessionCount);
        // The equipped ball falls back to Owned and none is left equipped, while the bats keep
        // their status.
        Assert.Equal(ItemStatus.Owned, StoreConstants.StatusOf(ItemKind.Ball, 3));
        Assert.Null(StoreConstants.EquippedNumber(ItemKind.Ball));
        Assert.Equal((ItemStatus.Equipped, ItemStatus.Owned), (StoreConstants.StatusOf(ItemKind.Bat, 1), StoreConstants.StatusOf(ItemKind.Bat, 2)));
        Assert.Equal((0, 0), (StoreConstants.rematchesBalance, GameConstants.SpinCount));
        Assert.Equal(2, driver.Phone.Analytics.Events.Count(sent => sent.ToString() == "screen name=tap_to_continue"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyDevelopersSeeTheDebugValues(bool dev)
    {
        using var driver = GameStarts.New(new() { Dev = dev });
        driver.WaitForScene(SceneNames.Intro);
        // The label must be present for developers and absent for others, so both cases use one
        // comparison.
        Assert.Equal(dev, Stage.LiveNodes().OfType<Label>().Any(label => label.Text == "Meri Party: NotSelected"));
    }

    [Fact]
    public void TheTitleIsDrawnWhole()
    {
        var art = new Art();
        using var driver = GameStarts.New(machine: new Machine { Files = new MemoryFiles(), Art = art });
        driver.WaitUntil(() =>
        {
            // Waits for the art at every poll, so that loading pictures in real time does not use
            // up the driver's waiting.
            art.WaitForAll();
            return Stage.Loaded.Contains(SceneNames.Intro);
        });
        driver.Wait(1);
        art.WaitForAll();
        var png = Picture.Snapshot();
        // The picture stays in the temporary folder after the test and is overwritten by the next
        // run.
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "title.png"), png);
        using var picture = SKBitmap.Decode(png);

        // The prompt's plum pill, and no bare bars or empty corners.
        Assert.Equal(SKColor.Parse("#43245E").Red, picture.GetPixel(480, 598).Red, 30f);
        // The points lie 5 pixels inside each corner of the 1280 by 720 picture.
        Assert.All([(5, 5), (1275, 5), (5, 715), (1275, 715)], corner => Assert.NotEqual(Picture.Bars, picture.GetPixel(corner.Item1, corner.Item2)));

        driver.Back();
        driver.Wait(0.5);
        art.WaitForAll();
        png = Picture.Snapshot();
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "title-exit.png"), png);
        using var popup = SKBitmap.Decode(png);
        // Compared exactly, unlike the prompt's red channel, where 67 may be off by 30.
        Assert.Equal(Palette.Cream, popup.GetPixel(640, 260));
    }
}
