/*
 * Checks the feedback form's rules without its scene. A Feedback component is made live with its
 * text and choices set, feedback() is called, and the tests read the logged request, the toasts
 * and the form's own state. The failing post needs a second game with another server address,
 * which the nested class provides.
 */
using Zorvan.Game.Services.Online;
using Zorvan.Tests.Game.State;

namespace Zorvan.Tests.Game.Services;

public sealed class FeedbackTests : Game
{
    /// <summary>
    /// Choice 0 means nothing was picked and is still sent, as X and NONE.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "X", "NONE")]
    [InlineData(1, 1, "F", "Below13")]
    [InlineData(2, 4, "M", "Above21")]
    [InlineData(2, 3, "M", "17-20")]
    public void TheChoicesAreSentAsTheirCodes(int gender, int age, string genderCode, string ageCode)
    {
        var form = Live(new Feedback { Text = "Great game", Gender = gender, Age = age });
        form.feedback();
        Pass(0.1);
        var sent = Phone.Web.Requests.Single(each => each.Target == "/feedback/submit");
        // The body ends with the phone's model name, so that many characters are cut off before
        // comparing; a space and its plus sign are equally long.
        Assert.Equal($"game_id=zorvan_cricket_android&feedback=Great+game&age_group={ageCode}&gender={genderCode}&v=1.2&device=", sent.Body[..^Phone.ModelName.Replace(" ", "+").Length]);
    }

    /// <summary>
    /// Only spaces count as blank: a lone tab enables the button.
    /// </summary>
    [Theory]
    [InlineData("   ", false)]
    [InlineData("\t", true)]
    [InlineData(" a ", true)]
    public void SubmitWantsSomethingBesidesBlanks(string text, bool enabled) => Assert.Equal(enabled, new Feedback { Text = text }.CanSubmit);

    [Fact]
    public void AFailedPostKeepsWhatWasWrittenAndSaysSo()
    {
        using var unanswered = new FeedbackFailing();
        unanswered.Check();
    }

    [Fact]
    public void OfflineNothingIsSent()
    {
        Phone.ForcedOnline = false;
        var form = Live(new Feedback { Text = "Hello" });
        form.feedback();
        Assert.Equal([Feedback.Offline], Phone.Dialogs.Toasts);
        Assert.DoesNotContain(Phone.Web.Requests, each => each.Target == "/feedback/submit");
        Assert.Equal("Hello", form.Text);
    }

    /// <summary>A game whose servers are at an address where nothing listens.</summary>
    private sealed class FeedbackFailing() : Game(new() { Server = new Uri("http://127.0.0.1:9") })
    {
        public void Check()
        {
            // Forces the phone online, so that the failure comes from the post and not from the
            // offline check.
            Phone.ForcedOnline = true;
            var form = Live(new Feedback { Text = "Bowl slower", Gender = 1, Age = 2 });
            form.feedback();
            // While the post is under way the form cannot be submitted, and the second call must
            // send nothing, which the single logged request confirms.
            Assert.False(form.CanSubmit);
            form.feedback();

            // The refusal comes over a real socket in real time, which steps on the virtual clock can outrun.
            Driver.WaitInRealTime(() => !form.IsPosting);

            Assert.Single(Phone.Web.Requests, each => each.Target == "/feedback/submit");
            // After the failure the text and both choices are still there and the form can be sent
            // again.
            Assert.Equal(("Bowl slower", 1, 2, true), (form.Text, form.Gender, form.Age, form.CanSubmit));
            Assert.Equal([Feedback.NotSent], Phone.Dialogs.Toasts);
            Assert.DoesNotContain("submit", Phone.Analytics.Events.Select(each => each["action"]));
        }
    }
}
