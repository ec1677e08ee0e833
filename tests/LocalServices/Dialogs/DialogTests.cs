/*
 * Drives alerts, questions and toasts through real taps and the back key. The constructor loads a
 * scene whose one box fills the screen and counts its clicks, so _tapsBelow tells whether a tap
 * got past the dialog. Tests raise a dialog through the phone's Dialogs, wait for it to show, then
 * look at the live nodes and at that counter. Shoot also leaves a picture of each kind.
 */
using Zorvan.Engine.Controls;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.LocalServices.Dialogs;

/// <summary>Alerts and toasts drawn above every scene: an alert takes the taps until it is answered, a toast takes none.</summary>
public sealed class DialogTests : IDisposable
{
    private readonly Art _art = new();
    private readonly Driver _game;
    private int _tapsBelow;

    public DialogTests()
    {
        // The art is kept in a field because Shoot has to wait for it before it draws.
        _game = new Driver(null, new Machine { Files = new MemoryFiles(), Art = _art });
        Stage.Define(new Scene("Below", () => new Node
        {
            Children = [new Box("below") { Position = Screen.Centre, Size = Screen.Size, Components = [new Clickable { Clicked = () => _tapsBelow++ }] }],
        }));
        Stage.Load("Below");
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AlertsComeOneAtATimeAndHoldTheTapsUntilClosed()
    {
        var dialogs = _game.Phone.Dialogs;
        dialogs.Alert("Not Connected", "Network not available!");
        dialogs.Alert("No Internet!", "Please connect to internet to play", "Fine");
        _game.Wait(0.5);
        Assert.Equal("Not Connected", dialogs.Showing?.Title);
        Assert.Contains(Stage.LiveNodes().OfType<Label>(), label => label.Text == "Network not available!");
        Shoot("alert");

        // This point is off the close button but on the box below. The same tap counts at the end,
        // once no alert is left, which shows that it was the alert that held it here.
        Tap(new(100, 600));
        Assert.Equal(0, _tapsBelow);
        Tap(Stage.Find("close")!.ScreenPosition);
        _game.Wait(0.5);
        Assert.Equal("No Internet!", dialogs.Showing?.Title);
        Assert.Equal("Fine", Stage.LiveNodes().OfType<Label>().Last(label => label.Parent?.Name == "close").Text);

        Back();
        _game.Wait(0.5);
        Assert.Null(dialogs.Showing);
        Tap(new(100, 600));
        Assert.Equal(1, _tapsBelow);
    }

    [Theory]
    [InlineData("answered(true)", true)]
    [InlineData("close", false)]
    [InlineData(null, false)] // the back key
    public void AQuestionIsAnsweredOnceByItsButtons(string? button, bool answer)
    {
        var answers = new List<bool>();
        _game.Phone.Dialogs.Ask("Update available!", "A new version of the game is available.", "Update Now", "Cancel", answers.Add);
        _game.Wait(0.5);
        Shoot("ask");
        if (button is null)
        {
            Back();
        }
        else
        {
            // The position is read once, before the first tap, because that tap may take the
            // button away. The second lands on the same spot while the alert closes and must not
            // add another answer.
            var at = Stage.Find(button)!.ScreenPosition;
            Tap(at);
            Tap(at);
        }

        _game.Wait(0.5);
        Assert.Equal([answer], answers);
        Assert.DoesNotContain(Stage.LiveNodes(), node => node.Name == "alert");
    }

    [Theory]
    [InlineData(false, 2.2, 2.6)]
    [InlineData(true, 3.7, 4.1)]
    public void AToastShowsForAWhileAndTakesNoTaps(bool isLong, double stillThere, double gone)
    {
        _game.Phone.Dialogs.Toast("No Internet Connection", isLong);
        _game.Wait(0.5);
        Shoot("toast");
        Tap(Stage.Find("toast")!.ScreenPosition);
        // The toast lies over the box, so a count of 1 means that the tap went through it.
        Assert.Equal(1, _tapsBelow);
        // Takes off the half second already waited and one frame of a sixtieth. A short toast is
        // thus still found at about 2.2 seconds and must be gone 0.4 seconds later.
        _game.Wait(stillThere - 0.5 - 1 / 60.0);
        Assert.NotNull(Stage.Find("toast"));
        _game.Wait(gone - stillThere);
        Assert.Null(Stage.Find("toast"));
    }

    [Fact]
    public void ToastsFollowOneAnother()
    {
        _game.Phone.Dialogs.Toast("first");
        _game.Phone.Dialogs.Toast("second");
        _game.Wait(1);
        Assert.Equal(["first"], Stage.LiveNodes().Where(node => node.Name == "toast").Select(node => ((Label)node.Children[0]).Text));
        // Three seconds in all: past the end of the first short toast, and too early for the
        // second to have ended if it began only then.
        _game.Wait(2);
        Assert.Equal(["second"], Stage.LiveNodes().Where(node => node.Name == "toast").Select(node => ((Label)node.Children[0]).Text));
    }

    private void Tap(Vector2 at) => _game.Tap(at);

    private void Back() => _game.Back();

    private void Shoot(string name)
    {
        // Art still loading would be missing from the picture. The files stay in the temporary
        // folder, and a later shot of the same name overwrites the earlier one.
        _art.WaitForAll();
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"dialog-{name}.png"), Picture.Snapshot());
    }
}
