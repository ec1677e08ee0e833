/*
 * Delivers push messages through the driver's phone and checks the links opened and the toasts
 * shown. Each test first waits for the title, then delivers. The second test also sends the game
 * to the background and back, to check that this saves the preferences and does not multiply the
 * push handler.
 */
using Zorvan.Game;
using Zorvan.LocalServices.Device;

namespace Zorvan.Tests.Game.State.Startup;

/// <summary>A push message that the player opened leads to its address, but only to a web page, and never through a shell.</summary>
public sealed class PushTests
{
    [Theory]
    [InlineData("https://example.org/news?id=4", true, true)]
    [InlineData("http://example.org/", true, true)]
    [InlineData("https://example.org/news", false, false)]
    [InlineData("file:///etc/passwd", true, false)]
    [InlineData("javascript:alert(1)", true, false)]
    [InlineData("calc.exe", true, false)]
    [InlineData("https://example.org/a\" & rm -rf ~ & \"", true, true)] // escaped into the address, not run
    [InlineData(null, true, false)]
    public void AnOpenedMessageOpensOnlyAWebAddress(string? address, bool wasOpened, bool opens)
    {
        using var driver = GameStarts.New();
        driver.WaitForScene(SceneNames.Intro);
        var data = new Dictionary<string, string> { ["title"] = "Results are in" };
        // A null address stands for a message without the open_url entry, not for one with an
        // empty value.
        if (address is not null)
        {
            data["open_url"] = address;
        }

        driver.Phone.Push.Deliver(new(data, wasOpened));
        driver.Step();
        // The expected link is the escaped form, in which a quote becomes %22 and a space %20.
        Assert.Equal(opens ? [new Uri(address!).AbsoluteUri] : [], driver.OpenedLinks);
        // The toast appears only if an opened message had an address that was refused; an unopened
        // one stays silent.
        Assert.Equal(wasOpened && address is not null && !opens, driver.Phone.Dialogs.Toasts.Contains(LocalLinks.CannotOpen));
    }

    [Fact]
    public void LosingFocusSavesAndComingBackLeavesOneSubscription()
    {
        using var driver = GameStarts.New();
        driver.WaitForScene(SceneNames.Intro);
        driver.Run.Saves.WaitUntilWritten();
        // Set after the earlier writes are done, so it takes a later save to bring it into the
        // file.
        Prefs.SetInt("unsaved", 5);
        // Two rounds, because a handler added at each return would open the link below more than
        // once.
        driver.Background(true);
        driver.Background(false);
        driver.Background(true);
        driver.Background(false);
        driver.Step();
        driver.Run.Saves.WaitUntilWritten();
        Assert.Contains("\"unsaved\"", System.Text.Encoding.UTF8.GetString(driver.Files.Read("preferences.json")), StringComparison.Ordinal);

        driver.Phone.Push.Deliver(new(new Dictionary<string, string> { ["open_url"] = "https://example.org/" }, WasOpened: true));
        Assert.Equal(["https://example.org/"], driver.OpenedLinks);
    }
}
