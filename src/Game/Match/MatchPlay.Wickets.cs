using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Innings;

namespace Zorvan.Game.Match;

/// <summary>A batsman out: the call, the signal, the count, and the next batsman or the end of the innings.</summary>
public sealed partial class MatchPlay
{
    public const float ReviveDelay = 2.5f;

    /// <summary>The share of the fielders' appeal that sounds before a party's line may come in over its fading end.</summary>
    private const float AppealHeard = 0.7f;

    /// <summary>A caught batsman's appeal has yet to sound, or sounds still.</summary>
    private bool _appealing;
    public const int BattingPositions = 5;

    public void BatsmanOut()
    {
        if (HasEnded || IsWicketPlaying)
        {
            return;
        }

        _appealing = !isBowled;
        Start(Appeal(caught: !isBowled));
        IsWicketPlaying = true;
        StopBowling();
        if (MayOfferRevive())
        {
            showRevive = false;
            reviveManager.Expect();
            After(ReviveDelay, reviveManager.ActivateReviveScreen);
        }
        else
        {
            Start(BatsmanOutSequence());
        }
    }

    /// <summary>No offer when no ball would be left to bat on.</summary>
    private bool MayOfferRevive() =>
        MatchManagerScript.totalWicketsAvailable == 1 && Phone.IsOnline && showRevive
        && (MatchKinds.Current == MatchKind.Arcade1 || MatchManagerScript.totalBallsAvailable > 0);

    /// <summary>The offer was declined or ran out.</summary>
    public void StartBatsmanOutSequenceFromReviveScreen() => BatsmanOutSequence02();

    /// <summary>The video was watched: the batsman stays in, and nothing is counted.</summary>
    public void Revived() => IsWicketPlaying = false;

    public void BatsmanOutSequence02()
    {
        TournamentMatchUIScript.SetPlayerOut(StrikerPosition);
        StopBowling();
        playingBatsman?.Speed = 0;
        umpireGuy.UmpireAct(UmpireActions.Out);
        SetWicketsLost(wickets + 1);
        MatchManagerScript.playBall(TrainSound);
        DisplayRuns("All Out!");
    }

    private IEnumerable<Wait> BatsmanOutSequence()
    {
        TournamentMatchUIScript.SetPlayerOut(StrikerPosition);
        StopBowling();
        yield return Wait.Seconds(1.5f);
        playingBatsman?.Speed = 0;
        umpireGuy.UmpireAct(UmpireActions.Out);
        SetWicketsLost(wickets + 1);
        MatchManagerScript.playBall(TrainSound);
        if (HasEnded)
        {
            yield break;
        }

        DisplayRuns(wickets > 4 ? "All Out!" : "Out!");
        Start(SayOnTheWicket());
        yield return Wait.Seconds(1.5f);
        playingBatsman?.Node.Active = false;
        yield return Wait.Seconds(1);
        var m = Math.Max(nonStrikerTeam01.IndexOf(nonStrikerBatsman!), batsmenTeam01.IndexOf(playingBatsman!));
        IsWicketPlaying = false;
        ChooseNextBatsman(m + 1);
        Log.Debug("BATSMAN OUT SEQUENCE");
        playingBatsman?.Speed = 1;
    }

    public static int GetWicketsLost() => wickets;

    public static void SetWicketsLost(int w)
    {
        wickets = w;
        MatchManagerScript.totalWicketsAvailable--;
    }

    public void ChooseNextBatsman(int nextID)
    {
        if (wickets <= 3 && nextID < BattingPositions)
        {
            SetPlayingBatsman(batsmenTeam01[nextID]);
            playingBatsman!.Play(BatsmanShots.Entry);
            Log.Debug($"Next Batsman ID: {nextID}");
            TournamentMatchUIScript.SetPlayerRuns(nextID, 1);
        }
        else if (wickets == 4 && nextID >= BattingPositions)
        {
            Log.Debug("Setting Runner as Batsman");
            SetPlayingBatsman(batsmenTeam01[nonStrikerTeam01.IndexOf(nonStrikerBatsman!)]);
            nonStrikerBatsman!.Node.Active = false;
        }
        else
        {
            DisplayRuns("All Out!");
        }
    }

    /// <summary>The bowler's arms go up; for a catch, once the ball is held, the fielders cry out the appeal with him.</summary>
    private IEnumerable<Wait> Appeal(bool caught)
    {
        while (caught && shotBall01.IsFlying)
        {
            yield return Wait.Frame;
        }

        oppTeam.currentBowler?.AppealNow();
        if (caught)
        {
            SoundManager.PlayFielderSound(Sounds.FielderAppeal);
            yield return Wait.Seconds(Sounds.FielderAppeal.Length * AppealHeard);
            _appealing = false;
        }
    }

    /// <summary>A party has its say on a wicket once the fielders' appeal has mostly sounded, and not over it.</summary>
    private IEnumerable<Wait> SayOnTheWicket()
    {
        while (_appealing)
        {
            yield return Wait.Frame;
        }

        PlayAppropriateSound(GameConstants.lastOpponent);
    }
}
