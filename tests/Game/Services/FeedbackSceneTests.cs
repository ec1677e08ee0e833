/*
 * Plays the feedback form as a loaded scene, through taps, typed text and the back key.
 * Feedback.Open starts it, and the tests wait for the scene before touching a control. The outcome
 * is read from the loaded scenes, the phone's dialogs and the request that reached the web log.
 */
using Zorvan.Engine.Input;
using Zorvan.Game;
using Zorvan.Game.Services.Online;

namespace Zorvan.Tests.Game.Services;

public sealed class FeedbackSceneTests : Pictures
{
    [Fact]
    public void WrittenFeedbackIsSentAndTheFormCloses()
    {
        Feedback.Open();
        Driver.WaitForScene(SceneNames.Feedback);
        Assert.True(Feedback.isFeedbackOpen);
        Driver.Wait(0.3);
        Shoot("scene-feedback");
        Assert.False(Interactable("feedback"));

        // The field is tapped first so that the queued text has somewhere to go.
        Tap("feedbackText");
        Pointer.Queue(new(InputKind.Text, Text: "More streets please"));
        Tap("gender");
        Tap("gender(1)");
        Tap("age");
        Driver.Wait(0.3);
        Shoot("scene-feedback-age");
        Tap("age(2)");
        Assert.True(Interactable("feedback"));
        Shoot("scene-feedback-filled");

        Tap("feedback");
        Driver.Wait(0.2);
        Assert.DoesNotContain(SceneNames.Feedback, Stage.Loaded);
        Assert.False(Feedback.isFeedbackOpen);
        Assert.Equal(["Your Feedback was submitted."], Driver.Phone.Dialogs.Toasts);
        var sent = Driver.Phone.Web.Requests.Single(each => each.Target == "/feedback/submit").Body;
        // Choice 1 is sent as F and age choice 2 as 13-16. Only the start is compared, because the
        // device name that follows depends on the machine.
        Assert.StartsWith("game_id=zorvan_cricket_android&feedback=More+streets+please&age_group=13-16&gender=F&v=1.2&device=", sent, StringComparison.Ordinal);
    }

    [Fact]
    public void TheBackKeyClosesTheFormAndOfflineItDoesNotOpen()
    {
        Feedback.Open();
        Driver.WaitForScene(SceneNames.Feedback);
        Driver.Back();
        Driver.Step();
        Assert.DoesNotContain(SceneNames.Feedback, Stage.Loaded);
        Assert.DoesNotContain("later", Driver.Phone.Analytics.Events.Select(each => each["action"]));

        Driver.Phone.ForcedOnline = false;
        Feedback.Open();
        // Gives a scene that was wrongly opened time to load before its absence is checked.
        Driver.Wait(0.1);
        Assert.DoesNotContain(SceneNames.Feedback, Stage.Loaded);
        Assert.Equal("Not Connected", Driver.Phone.Dialogs.Alerts.Single().Title);
    }

    /// <summary>
    /// Throws if the control is missing or is not a button, so a renamed control fails the test and
    /// does not read as disabled.
    /// </summary>
    private static bool Interactable(string name) => ((Zorvan.Game.Look.Button)Stage.Find(name)!).Interactable;
}
