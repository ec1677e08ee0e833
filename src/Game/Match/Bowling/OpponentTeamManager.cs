using System.Globalization;
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Innings;

namespace Zorvan.Game.Match.Bowling;

/// <summary>The bowling side: its five figures, the delivery timer, the count of balls and overs, and the field.</summary>
public sealed class OpponentTeamManager : Component
{
    public const float FirstDelivery = 0.1f;
    public const float DeliveryInterval = 5;

    /// <summary>A ball never follows the last one sooner than this, however the timer was started.</summary>
    private const float ShortestGap = 2;

    public const int BallsPerOver = 6;

    /// <summary>The eight placements, named as the positions that they are.</summary>
    public static readonly IReadOnlyList<string> PlacementNames = [.. Enumerable.Range(1, 8).Select(n => $"Pos0{n}")];

    private Routine? _timer;
    private float _lastThrow = float.NegativeInfinity;

    public Bowler[] bowlers { get; set; } = [];

    public Fielder[] fielders { get; set; } = [];

    public Bowler? currentBowler { get; private set; }

    /// <summary>Where the placements are, by index; shuffled for each bowler.</summary>
    public int[] Placements { get; } = [.. Enumerable.Range(0, 8)];

    public MatchPlay matchPlayer { get; set; } = null!;

    public DeliveredBall ball { get; set; } = null!;

    public IReadOnlyList<Sound> fielderEncourageSound => Sounds.FielderEncouragement;

    /// <summary>The game time of the next tick, while the timer runs: the bowler's run-up shows before it.</summary>
    public float? NextTick { get; private set; }

    public bool IsRunning => _timer?.IsRunning ?? false;

    /// <summary>The fielder on the field at a placement, 1 to 8. Asked on every step of a catch's flight, so it walks the field itself.</summary>
    public Fielder? FielderAt(int position)
    {
        foreach (var fielder in fielders)
        {
            if (fielder.Node.IsLive && (int)fielder.fielderPos + 1 == position)
            {
                return fielder;
            }
        }

        return null;
    }

    protected override void OnStart()
    {
        GameConstants.GetEquipment();
        MatchConstants.isMatchStarted = true;
        SelectBowler(0);
    }

    /// <summary>Starts the timer, in place of any that runs. Nothing while the game is paused.</summary>
    public void ThrowBall()
    {
        if (GameConstants.isPaused)
        {
            return;
        }

        (MatchPlay.isNo, MatchPlay.isWide) = (false, false);
        _timer?.Stop();
        var first = Math.Max(FirstDelivery, _lastThrow + ShortestGap - GameTime.Now);
        NextTick = GameTime.Now + first;
        _timer = Node.Repeat(first, DeliveryInterval, ThrowTheBall);
        HideBall();
    }

    public void StopBall()
    {
        _timer?.Stop();
        (_timer, NextTick) = (null, null);
        HideBall();
    }

    /// <summary>One tick: a delivery, or the end of the over.</summary>
    public void ThrowTheBall()
    {
        NextTick = GameTime.Now + DeliveryInterval;
        matchPlayer.ClearDeliveryFlags();
        MatchConstants.isMatchStarted = false;
        var kind = MatchKinds.Current;
        var delivery = currentBowler!.Bowl();
        ball.Throw(delivery);
        Log.Debug(CultureInfo.InvariantCulture, $"Bowled delivery {delivery.Id}, best met in {delivery.Pace / DeliveredBall.PlayScale:0.000} s");
        _lastThrow = GameTime.Now;
        MatchPlay.ballsInOver = Math.Max(MatchPlay.ballsInOver, 0) + 1;
        if (MatchPlay.isWide || MatchPlay.isNo)
        {
            MatchPlay.ballsInOver--;
            if (kind.IsChase())
            {
                TournamentMatchUIScript.extraRuns++;
            }

            matchPlayer.umpireGuy.UmpireRuns(MatchPlay.isWide ? UmpireActions.Wide : UmpireActions.NoBall);
            matchPlayer.DisplayExtra(MatchPlay.isWide ? "Wide" : "No Ball");
            MatchPlay.isNo = false;
            if (kind == MatchKind.Arcade1)
            {
                MatchManagerScript.totalBallsAvailable--;
            }
        }
        else if (MatchPlay.ballsInOver > BallsPerOver)
        {
            ball.Withdraw();
            currentBowler.SetAction(0);
            _lastThrow = float.NegativeInfinity;
            OverChange();
            return;
        }
        else
        {
            MatchManagerScript.totalBallsAvailable += kind == MatchKind.Arcade1 ? 1 : -1;
        }

        if (MatchPlay.ballsInOver == 1 && MatchPlay.overs >= 1)
        {
            matchPlayer.SetMovingExtras();
        }
    }

    public void OverChange()
    {
        MatchConstants.showScoreBoard = false;
        matchPlayer.BowlerChangePause();
        var previous = currentBowler;
        do
        {
            SelectBowler(Dice.Between(1, 5) - 1);
        }
        while (currentBowler == previous && bowlers.Length > 1);

        if (MatchKinds.Current != MatchKind.Street)
        {
            matchPlayer.tournamentUIScript?.SetScoreboard();
            matchPlayer.DisplayRuns("New Over");
        }

        MatchPlay.ballsInOver = 0;
        MatchPlay.SetOvers(MatchPlay.overs + 1);
    }

    public void SelectBowler(int k)
    {
        RandomizePlacements();
        for (var i = 0; i < bowlers.Length; i++)
        {
            var bowls = i == k;
            bowlers[i].Node.Active = bowls;
            fielders[i].Node.Active = !bowls;
            if (bowls)
            {
                bowlers[i].SetBall(GameConstants.currentUsedBall);
                currentBowler = bowlers[i];
            }
        }

        matchPlayer.shotCalc.ScanFielderPositions();
    }

    public void RandomizePlacements()
    {
        for (var i = 0; i < Placements.Length; i++)
        {
            var j = Dice.Between(i, Placements.Length - 1);
            (Placements[i], Placements[j]) = (Placements[j], Placements[i]);
        }

        for (var i = 0; i < fielders.Length; i++)
        {
            fielders[i].SetPos(Placements[i], PlacementNames[Placements[i]]);
        }
    }

    /// <summary>Every fielder on the field plays the action at once; the bowler does not.</summary>
    public void FielderAct(FielderActions actionName)
    {
        for (var i = 0; i < fielders.Length; i++)
        {
            if (bowlers[i] != currentBowler && fielders[i].Node.Active)
            {
                fielders[i].FielderAction(actionName);
            }
        }
    }

    public void FielderAct(Fielder fielderName, FielderActions actionName, float fielderActionDelay) => fielderName.Answer(actionName, fielderActionDelay);

    public fielderStandingPositions GetFielderPosition(Fielder fielder) => fielder.fielderPos;

    private void HideBall()
    {
        if (currentBowler is { } bowler)
        {
            bowler.ballShown = false;
        }
    }
}
