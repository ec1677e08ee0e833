using Zorvan.Game.Match.Field;

namespace Zorvan.Game.Match.Batting;

/// <summary>Turns the meeting of bat and ball into a struck-ball result, and has the fielders answer it.</summary>
public sealed class ShotCalculator : Component
{
    public MatchPlay matchPlayer { get; set; } = null!;

    /// <summary>The positions, 1 to 8, of the fielders on the field, in fielder order.</summary>
    public List<int> fielderPositions { get; } = [];

    public List<Fielder> fieldersPresent { get; } = [];

    public void ScanFielderPositions()
    {
        fielderPositions.Clear();
        fieldersPresent.Clear();
        foreach (var fielder in matchPlayer.oppTeam.fielders.Where(fielder => fielder.Node.Active))
        {
            fielderPositions.Add((int)fielder.fielderPos + 1);
            fieldersPresent.Add(fielder);
        }
    }

    public void CalculateShot(int ballTime, int BatTime, BallVariations currentBall, BatVariations currentBat)
    {
        var grade = ShotTiming.Grade(currentBall, new Phases(ballTime, BatTime));
        if (ShotModel.Play(GameConstants.currentHitShot, grade, currentBat, fielderPositions) is { } outcome)
        {
            Play(outcome);
        }
    }

    /// <summary>The struck ball flies, the fielders answer, and a catch is out.</summary>
    public void Play(ShotOutcome outcome)
    {
        matchPlayer.PlayShotBall(outcome.Result);
        for (var i = 0; i < outcome.Calls.Count; i++)
        {
            var call = outcome.Calls[i];
            if (call.Position is not { } position)
            {
                matchPlayer.oppTeam.FielderAct(call.Action);
            }
            else if (fielderPositions.IndexOf(position) is var at and >= 0)
            {
                matchPlayer.oppTeam.FielderAct(fieldersPresent[at], call.Action, call.Delay);
            }
        }

        if (outcome.IsCatch)
        {
            matchPlayer.BatsmanOut();
        }
    }
}
