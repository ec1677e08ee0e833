/*
 * Photographs each tutorial page at set moments, waiting for its ball, giving the stroke it asks
 * for and waiting for the next page's number. The steps form one chain: if a stroke is not
 * accepted, the page does not move on and a later wait fails.
 */
namespace Zorvan.Tests.Game.Match.Tutorial;

public sealed class TutorialPicturesTests : TutorialLook
{
    // Frames of every page, to be looked at; the test also walks the whole lesson as a player would.
    [Fact]
    public void ThePlayerIsTaughtEveryPageInTurn()
    {
        Open();
        Driver.Wait(0.4);
        Shoot("tutorial-1-card");
        WaitForBall();
        Driver.Wait(0.5);
        Shoot("tutorial-1-frozen");
        Drag(new(0, -200));
        Driver.Wait(0.5);
        Shoot("tutorial-1-drive");
        Driver.Wait(0.7);
        Shoot("tutorial-1-four");
        Driver.WaitUntil(() => Manager.RunningPhase == 2, 10);
        Driver.Wait(0.5);
        Shoot("tutorial-2-timing");
        // Page 2 is only read and has no ball to strike, so its skip button leads on.
        Tap("SkipPhase(2)");

        WaitForBall();
        Driver.Wait(0.4);
        Shoot("tutorial-3-defend");
        Click();
        Driver.Wait(0.4);
        Shoot("tutorial-3-blocked");
        Driver.WaitUntil(() => Manager.RunningPhase == 4, 10);

        WaitForBall();
        Driver.Wait(0.4);
        Shoot("tutorial-4-hook");
        Drag(new(-220, 0));
        Driver.Wait(0.7);
        Shoot("tutorial-4-caught");
        // The same hook gives both pictures, the catch 0.7 s after the drag and the dismissal at
        // 2.1 s.
        Driver.Wait(1.4);
        Shoot("tutorial-4-out");
        Driver.WaitUntil(() => Manager.RunningPhase == 5, 10);

        WaitForBall();
        Driver.Wait(0.4);
        Shoot("tutorial-5-street");
        Drag(new(0, -200));
        Driver.WaitUntil(() => Manager.CoinsDisplay.Active, 5);
        Driver.Wait(0.15);
        Shoot("tutorial-5-votes");
        // Page 5 is followed by 7; no page runs as 6.
        Driver.WaitUntil(() => Manager.RunningPhase == 7, 10);
        Driver.Wait(0.5);
        Shoot("tutorial-7-ready");
        Assert.True(Manager.FinishButton.IsLive);
    }
}
