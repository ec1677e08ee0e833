using System.Runtime.CompilerServices;
using Zorvan.Game.Match.Batting;
using Zorvan.Game.Match.Bowling;
using Zorvan.Game.Match.Field;
using Zorvan.Game.Match.Hud;
using Zorvan.Game.Match.Innings;
using Zorvan.Game.Match.Popups;
using Zorvan.Game.Match.Street;
using Zorvan.Game.Match.View;
using Zorvan.Game.Services.Ads;
using Zorvan.Game.Services.Rewards;

namespace Zorvan.Game.Match;

public enum BackgroundsEnum
{
    Background01,
    Background02,
    Background03,
}

/// <summary>
/// The hub of the match scene: the innings' counters, the starts and stops of the bowling, the scoring, the wickets, the
/// line-up and the street objects that cross. Its parts are in the files beside this one.
/// </summary>
public sealed partial class MatchPlay : Component
{
    /// <summary>The speed of game time while the match is played.</summary>
    public const float PlayScale = DeliveredBall.PlayScale;

    // The waits before the bowling starts again.
    public const float AfterIntroduction = 1.5f;
    public const float AfterNewStriker = 1;
    public const float AfterResume = 1.5f;

    /// <summary>A stroke has been played for this delivery.</summary>
    public static ref bool bBatsmanBusy => ref PerRun.Value(false);

    /// <summary>Overs completed in this innings.</summary>
    public static ref int overs => ref PerRun.Value(0);

    /// <summary>Deliveries counted in this over; a resume may leave it at −1.</summary>
    public static ref int ballsInOver => ref PerRun.Value(0);

    public static ref int wickets => ref PerRun.Value(0);

    public static ref int runs => ref PerRun.Value(0);

    public static ref bool isWide => ref PerRun.Value(false);

    public static ref bool isNo => ref PerRun.Value(false);

    public static ref bool isBowled => ref PerRun.Value(false);

    public static ref BackgroundsEnum currentBackground => ref PerRun.Value(BackgroundsEnum.Background01);

    /// <summary>The game time at which the scene was made; when the match ends, how long it lasted.</summary>
    public static ref float matchTime => ref PerRun.Value(0f);

    // The scene's parts, set by its layout.
    public OpponentTeamManager oppTeam { get; set; } = null!;
    public DeliveredBall ball { get; set; } = null!;
    public Shotball shotBall01 { get; set; } = null!;
    public ShotCalculator shotCalc { get; set; } = null!;
    public MatchManagerScript matchManager { get; set; } = null!;
    public PauseScreenScript pauseScript { get; set; } = null!;
    public ReviveScript reviveManager { get; set; } = null!;
    public BatsmanIntroPopup introductionPopup { get; set; } = null!;
    public Umpire umpireGuy { get; set; } = null!;
    public StumpCollider stumps { get; set; } = null!;
    public TournamentMatchUIScript? tournamentUIScript { get; set; }
    public Captions captions { get; set; } = null!;

    /// <summary>The street objects that cross during an over.</summary>
    public List<Extras> ExtraElements { get; set; } = [];

    /// <summary>Every street object, standing or crossing.</summary>
    public List<Extras> AllExtras { get; set; } = [];

    /// <summary>The figures of every party, as the layout makes them on demand.</summary>
    public Func<Parties, PartyFigures> figuresOf { get; set; } = null!;

    public BallHitShots currentHitShot { get; private set; }

    public float currentRunRate { get; private set; }

    public float requiredRunRate { get; private set; }

    /// <summary>The revive offer may still be made in this match.</summary>
    public bool showRevive { get; private set; }

    /// <summary>Once the match has been decided nothing else may decide it, nor bowl.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The balls have run out: the match waits for its end, and bowls no more.</summary>
    public bool InningsOver { get; set; }

    /// <summary>A dismissal is being played out.</summary>
    public bool IsWicketPlaying { get; private set; }

    /// <summary>Something that will start the bowling itself when it ends holds it meanwhile.</summary>
    public bool IsBowlingHeld => HasEnded || InningsOver || IsWicketPlaying || introductionPopup.IsShown || reviveManager.IsPending;

    /// <summary>An introduction or the revive offer holds the match still until the player answers it.</summary>
    public bool IsFrozenByPopup => introductionPopup.IsShown || reviveManager.IsShown;

    /// <summary>The legal delivery that a pause cut off before it came to anything; the resume bowls it again.</summary>
    public bool HasCutOffDelivery { get; private set; }

    private int CurrentMovingExtraNumber;

    public Extras? currentMovingExtra { get; private set; }

    /// <summary>The first ones give way to the bowler's pause to start a new batsman.</summary>
    public static int GetRuns() => runs;

    public static int GetOvers() => overs;

    public static int GetTotalOvers() => overs;

    public static int GetBallsInOver() => Math.Max(ballsInOver, 0);

    public static void SetBallsInOver(int balls)
    {
        ballsInOver = balls;
        Log.Debug($"Balls: {balls}");
    }

    public static void SetOvers(int over)
    {
        overs = over;
        Log.Debug($"Overs: {over}");
    }

    /// <summary>The ad layer found no video to show.</summary>
    public static void EndGame() => GameTime.Scale = PlayScale;

    /// <summary>Marks the match decided; answers whether it was still open.</summary>
    public bool Decide()
    {
        if (HasEnded)
        {
            return false;
        }

        HasEnded = true;
        StopBowling();
        return true;
    }

    public void StartBowling(float time) => StartBowl(time);

    /// <summary>Starts the bowling after that much game time, unless by then the game is paused or something holds it.</summary>
    public void StartBowl(float time) => After(time, () =>
    {
        Log.Debug("StartBowling called");
        if (!IsBowlingHeld)
        {
            oppTeam.ThrowBall();
        }
    });

    public void StopBowling() => oppTeam.StopBall();

    /// <summary>The tick clears the marks of the last delivery before it bowls the next.</summary>
    public void ClearDeliveryFlags()
    {
        ExtraElements.ForEach(extra => extra.extraElementHit = false);
        (Extras.movingExtraHit, BatCollider.isHit, bBatsmanBusy, OutOfWicketCollider.isHit, isBowled, isWide) = (false, false, false, false, false, false);
    }

    /// <summary>A pause takes back the legal delivery on its way that has not met anything yet.</summary>
    public void CutOffDelivery()
    {
        if (ball.IsOpen && ball.Current is { IsLegal: true } && ball.Withdraw() is not null)
        {
            HasCutOffDelivery = true;
            oppTeam.currentBowler?.SetAction(0);
        }
    }

    protected override void OnCreate()
    {
        matchTime = GameTime.Now;
        (counter_Three4s, counter_Three6s, showRevive) = (0, 0, true);
        AdMaker._instance.ToggleBanner(true);
        GameTime.Scale = PlayScale;
        GameConstants.isPaused = false;
        SoundManager.StopMainScore();
        FetchTeamPlayers();
        GameConstants.GetEquipment();
        LoadBatsmen();
        GameConstants.gameplayCount++;
        AnalyticsHelper.LogEvent("screen", "name", "level_start_screen");
        GameConstants.reviveVideoCount = 0;
        TournamentMatchUIScript.ResetTallies();
        ball.BatMet = BatCollider.Contact(this);
        ball.StumpsMet = stumps.BallHit;
        ball.BehindMet = () => OutOfWicketCollider.Pass(this);

        // The stroke's tables and the boundaries' milestones are built as the match loads, rather than at the first
        // meeting of bat and ball or the first four.
        RuntimeHelpers.RunClassConstructor(typeof(ShotTiming).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(ShotModel).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(StrokeFlight).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Milestones).TypeHandle);
    }

    protected override void OnStart()
    {
        MoveEquipmentOn();
        AdMaker._instance.InterstitialRequest();
        Log.Debug("Interstit Requested");
        (GameConstants.targetRuns, GameConstants.targetOvers) = (InGameBowlingDifficulty.ParRuns, InGameBowlingDifficulty.ParOvers);
        CalculateRunRates();
        ShowEquipment();
        ExtraElements.ForEach(extra => extra.extraElementHit = false);
        (overs, runs, wickets, ballsInOver) = (0, 0, 0, 0);
    }

    protected override void OnStep()
    {
        if (AdMaker._instance.bRewardVideoFailed)
        {
            AdMaker._instance.bRewardVideoFailed = false;
            if (!showRevive && reviveManager.IsPending)
            {
                reviveManager.Close();
                BatsmanOutSequence02();
                GameTime.Scale = 0;
            }
        }
    }

    private void CalculateRunRates()
    {
        Log.Debug($"New Target Runs: {GameConstants.targetRuns - runs} New Target Overs: {GameConstants.targetOvers - overs}");
        (currentRunRate, requiredRunRate) = InGameBowlingDifficulty.RunRates(runs, overs, GameConstants.targetRuns, GameConstants.targetOvers);
        InGameBowlingDifficulty.CalculateBowlerDifficulty(currentRunRate, requiredRunRate);
    }
}
