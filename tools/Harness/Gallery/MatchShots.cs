using Zorvan.Game.Match;
using Zorvan.Game.Match.Batting;
using Zorvan.Harness.Balance;
using Zorvan.Harness.Driving;

namespace Zorvan.Harness.Gallery;

/// <summary>Moments of a match that a player must read at a glance: each kind of catch, from the stroke to the hands.</summary>
public static class MatchShots
{
    /// <summary>The strokes whose edges the field can catch.</summary>
    public static readonly BatsmanShots[] Catchable = [BatsmanShots.CoverDrive, BatsmanShots.Hook, BatsmanShots.OnDrive, BatsmanShots.SquareCut, BatsmanShots.StraightDrive];

    public static readonly Shot[] All =
    [
        .. Catchable.Select(stroke => new Shot($"match-catch-{stroke.ToString().ToLowerInvariant()}", driver => Catch(driver, stroke), Frames: 10, Every: 0.15)),
    ];

    /// <summary>
    /// A match in which the stroke is edged to a fielder who stands where it goes: the ball on its way is taken away and the
    /// stroke played as the shot model calls it. Answers the struck ball, just struck.
    /// </summary>
    public static Shotball Catch(Driver driver, BatsmanShots stroke)
    {
        MatchStart.Arcade5(driver);
        BattingBot.Tap(nameof(MatchPlay.OnCloseIntroPopup));
        var match = Stage.Find<MatchPlay>()!;
        for (var tries = 0; ; tries++)
        {
            var thrown = match.ball.Thrown;
            driver.WaitUntil(() => match.ball.Thrown > thrown && match.ball.IsOpen, 20);
            match.shotCalc.ScanFielderPositions();
            var outcome = Enumerable.Range(0, 50)
                .Select(_ => ShotModel.Play(stroke, ShotGrading.Bad, BatVariations.WoodenPlank, match.shotCalc.fielderPositions))
                .FirstOrDefault(outcome => outcome?.IsCatch == true);
            if (outcome is not null)
            {
                driver.Wait(0.3);
                match.ball.Withdraw();
                match.playingBatsman?.Play(stroke);
                match.shotCalc.Play(outcome);
                driver.Step();
                return match.shotBall01;
            }

            // No one stands where this stroke goes for this bowler; the next one sets his own field.
            if (tries > 12)
            {
                throw new InvalidOperationException($"No field in a dozen overs catches a {stroke}.");
            }

            match.oppTeam.RandomizePlacements();
        }
    }
}
