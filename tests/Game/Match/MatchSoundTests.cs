/*
 * Checks when a match's sounds are played, and in what order, by setting the times an Ear has
 * recorded against the game clock and the state of ball, fielders and dog. The Ear is handed to
 * the MatchSession as its audio output. Each test first calls UntilThrown to get a delivery under
 * way, then provokes an event and looks the sounds up. The time limits are mostly written in Step,
 * because the game can only notice an event on a step.
 */
using Zorvan.Game.Match;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.View;
using Zorvan.Harness.Balance;
using Zorvan.Tests.Game.Audio;

namespace Zorvan.Tests.Game.Match;

public sealed class MatchSoundTests : IDisposable
{
    /// <summary>One step of play, in game seconds.</summary>
    private const float Step = MatchPlay.PlayScale / 60f;

    private readonly Ear _ear = new();
    private readonly MatchSession _session;

    public MatchSoundTests()
    {
        // Straight into the match, past the start that would make the sound's way.
        _session = new MatchSession(audio: _ear);
        SoundManager.Create();
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void TheBallThudsOnTheStepItPitchesAndAStrokeSwishesBeforeTheBatCracks()
    {
        _session.UntilThrown();
        var (ball, delivery) = (_session.Ball, _session.Ball.Current!);
        _session.Driver.WaitUntil(() => _ear.When(Sounds.Bounce) is not null, 5);
        // Now less the ball's age is the moment of the throw, so this is the ball's age when the
        // thud was heard. With now at 12.5, an age of 0.5 and a thud at 12.4, the throw was at
        // 12.0 and the result is 0.4.
        var pitchedAt = _ear.When(Sounds.Bounce)!.Value - (GameTime.Now - ball.Age);
        // The thud may come up to one step after the computed bounce, but not before it; the extra
        // 0.001 absorbs float rounding.
        Assert.InRange(pitchedAt, BallPath.BounceAge(delivery), BallPath.BounceAge(delivery) + Step + 0.001f);
        // Closing the introduction was a click on its button, and no stroke.
        Assert.DoesNotContain(Sounds.Swish, _ear.Played.Select(one => one.Sound));

        _session.UntilDeliveryEnds();
        _session.UntilThrown();
        // The swipe is held back until the swing is due within 5 ms, so that it meets the ball; a
        // null from SwingIn does not match and keeps the wait going.
        _session.Driver.WaitUntil(() => DeliveredBall.SwingIn() is <= 0.005, 5);
        var swungAt = GameTime.Now;
        _session.Swipe(new(0, -200));
        _session.UntilDeliveryEnds();
        Assert.Equal(BallEnd.Bat, ball.End);
        // The record still holds the first delivery's sounds, hence the search from the end.
        var swish = _ear.Played.FindLast(one => one.Sound == Sounds.Swish).At;
        var crack = _ear.Played.FindLast(one => one.Sound == Sounds.BatHit(GameConstants.currentUsedBat)).At;
        Assert.InRange(swish, swungAt, swungAt + Step + 0.001f);
        Assert.InRange(crack - swish, 0.05f, 0.3f);
    }

    [Fact]
    public void AFielderCallsAsHeGoesForTheBallAndACatchIsAppealedOnceItIsHeld()
    {
        _session.UntilThrown();
        _session.UntilDeliveryEnds();
        var match = _session.Match;
        var fielder = match.oppTeam.fielders.First(one => one.Node.Active);
        // The remainder wraps the character's number round the list: with four calls, number 6
        // would get the one at index 2.
        var own = Sounds.FielderEncouragement[(int)fielder.characterID % Sounds.FielderEncouragement.Count];
        foreach (var (action, call) in new (FielderActions, Sound?)[]
        {
            (FielderActions.GroundStop, own), (FielderActions.OneBounceCatch, Sounds.FielderCatch), (FielderActions.LookBack, null),
        })
        {
            // The action is asked for with 0.3, so nothing at all may have sounded after 0.2 s,
            // and the call must be there after 0.4 s. The second check looks only at sounds added
            // since this count and keeps only fielders' calls, so other noises do not disturb it;
            // LookBack must leave that list empty.
            var before = _ear.Played.Count;
            match.oppTeam.FielderAct(fielder, action, 0.3f);
            _session.Driver.Wait(0.2);
            Assert.Equal(before, _ear.Played.Count);
            _session.Driver.Wait(0.2);
            Assert.Equal(call is null ? [] : [call], _ear.Played.Skip(before).Select(one => one.Sound).Where(Sounds.FielderEncouragement.Append(Sounds.FielderCatch).Contains));
        }

        match.PlayShotBall(BallHitShots.Hook_Pos02_SideCatch);
        match.BatsmanOut();
        _session.Driver.WaitUntil(() => _ear.When(Sounds.FielderAppeal) is not null, 5);
        Assert.False(match.shotBall01.IsFlying);
        // Ties the appeal to the catch: the ball must have come to rest no more than two steps
        // earlier.
        Assert.InRange(match.shotBall01.Rested, -0.001f, 2 * Step);
        _session.Driver.Step();
        Assert.Equal(Bowler.Appeal, match.oppTeam.currentBowler!.Playing);
        Assert.Equal(0, match.oppTeam.currentBowler.Action);

        // The party has its say on the wicket over the appeal's fading end, not over its cry.
        var lines = Sounds.PartyLines.Values.SelectMany(party => party.For.Concat(party.Against)).Concat(Sounds.Cheers).ToHashSet();
        _session.Driver.WaitUntil(() => _ear.Played.Any(one => lines.Contains(one.Sound)), 5);
        var said = _ear.Played.First(one => lines.Contains(one.Sound)).At;
        // The line must start in the last 30 percent of the appeal. For an appeal 2 s long that is
        // from 1.4 s, less one step, to 2 s. As First searches the whole record, a party line or
        // cheer heard before the appeal would fail this too.
        Assert.InRange(said - _ear.When(Sounds.FielderAppeal)!.Value, (Sounds.FielderAppeal.Length * 0.7f) - Step, Sounds.FielderAppeal.Length);
    }

    [Fact]
    public void TheDogRunsOffYelpingAtABoundaryAndComesBackBarking()
    {
        _session.UntilThrown();
        var dog = Stage.Find<StreetDog>()!;
        Assert.True(dog.Body.IsLive);
        _session.Match.PlayShotBall(BallHitShots.StraightDrive_4);
        _session.Driver.Wait(0.1);
        Assert.NotNull(_ear.When(Sounds.DogRunOff));
        _session.Driver.WaitUntil(() => !dog.Body.Active, 4);
        // The dog is out of sight but must not have barked yet, which ties the bark to its return.
        Assert.Null(_ear.When(Sounds.DogEntry));

        // The new batsmen's introductions hold the game's time, and the dog's with it.
        _session.Driver.WaitUntil(
            () =>
            {
                if (_session.Match.introductionPopup.IsShown)
                {
                    BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup));
                }

                return _ear.When(Sounds.DogEntry) is not null;
            },
            60);
        Assert.True(dog.Body.Active);
        // The Ear's times follow the game clock, so time held by the popups does not lengthen this
        // gap, though it does use up the 60 allowed to the wait.
        Assert.InRange(_ear.When(Sounds.DogEntry)!.Value - _ear.When(Sounds.DogRunOff)!.Value, 24, 30);
    }
}
