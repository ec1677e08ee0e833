using Zorvan.Engine.Drawing;
using Zorvan.Engine.Tweens;
using Zorvan.Game.Services.Ads;

namespace Zorvan.Game.Match.Tutorial;

/// <summary>
/// Drives the lesson: each batting page shows its panel, bowls, freezes the ball before the bat and waits for the one
/// stroke that it teaches; the scripted result follows, then the next page. Every pending wait of the lesson runs
/// here, so that a skip can cancel all of it.
/// </summary>
public sealed class TutorialManager : Component
{
    public const int TutorialDelivery = 2;

    // The opening of a batting page.
    public const float PanelWait = 2;
    public const float FreezeAfter = 0.75f;

    public const float TransitionWait = 3.5f;

    public const float CaptionDelay = 1;
    public const float CaptionLength = 1.5f;
    public const float CoinsLength = 0.85f;

    public const float CatchDelay = 0.1f;
    public const float OutAfterCatch = 0.6f;
    public const float BatsmanChangeDelay = 1.5f;

    /// <summary>From the struck ball meeting the scooter to the transition towards the closing page.</summary>
    public const float StreetHitWait = 2;

    public const string StreetObjectCoins = "+5";

    private readonly List<Routine> _routines = [];
    private bool _streetObjectHit;

    /// <summary>True while the swipe must be ignored.</summary>
    public static ref bool bBatsmanBusy => ref PerRun.Value(false);

    /// <summary>The parent mode when the tutorial opened, given back when it ends.</summary>
    public static ref GameModes tempScreen => ref PerRun.Value(GameModes.ArcadeMode);

    public ITutorialCast Cast { get; set; } = null!;

    /// <summary>Each phase's panel, hand and skip button, by phase number less one; the sixth slot stays empty.</summary>
    public Node?[] Panels { get; set; } = new Node?[TutorialLessons.Slots];

    public Node?[] Hands { get; set; } = new Node?[TutorialLessons.Slots];

    public Node?[] SkipButtons { get; set; } = new Node?[TutorialLessons.Slots];

    public Node FinishButton { get; set; } = null!;

    /// <summary>The runs and "Out!" caption.</summary>
    public Label RunsDisplay { get; set; } = null!;

    /// <summary>The votes caption of a street object hit; placed over the object.</summary>
    public Label CoinsDisplay { get; set; } = null!;

    /// <summary>Which phase runs: exactly one entry is true, index 0 for phase 1.</summary>
    public bool[] phasesOn { get; } = new bool[TutorialLessons.Slots];

    public BatsmanShots currentShot { get; private set; }

    public int RunningPhase => Array.IndexOf(phasesOn, true) + 1;

    public TutorialLesson Lesson => TutorialLessons.Of(RunningPhase);

    /// <summary>The delivery hangs before the bat, waiting for its stroke.</summary>
    public bool IsBallWaiting { get; private set; }

    public void BeginPhase(int phase)
    {
        var lesson = TutorialLessons.Of(phase);
        if (RunningPhase is var previous and > 0 && previous != lesson.Phase)
        {
            Show(Panels, previous, false);
            Show(SkipButtons, previous, false);
            Show(Hands, previous, false);
        }

        Array.Clear(phasesOn);
        phasesOn[lesson.Phase - 1] = true;
        (IsBallWaiting, _streetObjectHit) = (false, false);
        Log.Debug($"Tutorial phase {lesson.Phase}");
        Run(lesson.IsBatting ? PlayBattingPhase(lesson) : lesson.Phase == TutorialLessons.Last ? PlayClosingPage() : PlayReadingPage(lesson));
    }

    public void ThrowBall(int ballId) => Cast.ThrowBall(ballId);

    /// <summary>A stroke that the running page accepts: its panel and hand give way, and the batsman plays it.</summary>
    public void PlayBatsmanShot(BatsmanShots shotName)
    {
        if (Lesson.IsBatting)
        {
            Show(Panels, RunningPhase, false);
            Show(Hands, RunningPhase, false);
        }

        currentShot = shotName;
        Cast.PlayStroke(shotName);
    }

    /// <summary>The bat has reached the waiting ball: the page's scripted result.</summary>
    public void PlayShotBall()
    {
        var lesson = Lesson;
        if (!IsBallWaiting || lesson.Stroke != currentShot || lesson.Result is not { } result)
        {
            Log.Debug("Bad Shot.");
            return;
        }

        IsBallWaiting = false;
        Cast.FreezeBowler(false);
        Cast.Strike(result, lesson.Trail);
        switch (result)
        {
            case TutorialResult.StraightDriveFour:
                Cast.SignalFour();
                DisplayRuns(4);
                BeginTransition(TutorialLessons.PanelName(2));
                break;
            case TutorialResult.Defence:
                BeginTransition(TutorialLessons.PanelName(4));
                break;
            case TutorialResult.HookCaught:
                Run(FielderAct(CatchDelay));
                break;
        }
    }

    /// <summary>The struck ball met the scooter: its votes, and after a while the way to the closing page.</summary>
    public void StreetObjectHit(Vector2 where)
    {
        // Only the ball of the scooter's own page counts, and only once; a ball still flying after a skip counts nothing.
        if (_streetObjectHit || Lesson.Result != TutorialResult.StraightDriveScooter)
        {
            return;
        }

        _streetObjectHit = true;
        CoinsDisplay.Position = where;
        ShowExtrasHitEffect(StreetObjectCoins);
        Run(LeadToClosingPage());

        IEnumerable<Wait> LeadToClosingPage()
        {
            yield return Wait.Seconds(StreetHitWait);
            yield return Wait.Frame;
            BeginTransition(TutorialLessons.PanelName(7));
        }
    }

    /// <summary>After a while, begins the phase that the panel's name names.</summary>
    public void BeginTransition(string panelName) => Run(Transition(panelName));

    public void ShowExtrasHitEffect(string coin)
    {
        CoinsDisplay.Text = $"{coin}\nVotes";
        Pop(CoinsDisplay);
        Run(HideAfter(CoinsDisplay, CoinsLength));
    }

    public void DisplayRuns(int run) => DisplayRuns($"{run} Runs");

    public void DisplayRuns(string act) => Run(Caption(act));

    /// <summary>Hides the hands and the captions and cancels everything pending: openings, transitions, captions, the catch.</summary>
    public void SkipRoutines()
    {
        Array.ForEach(Hands, hand => hand?.Active = false);
        _routines.ForEach(routine => routine.Stop());
        _routines.Clear();
        (RunsDisplay.Active, CoinsDisplay.Active, IsBallWaiting) = (false, false, false);
    }

    protected override void OnCreate()
    {
        AdMaker._instance.ToggleBanner(false);
        tempScreen = GameConstants.currentParentMode;
        GameConstants.currentParentMode = GameModes.Tutorial;
        SoundManager.StopMainScore();
        Cast.SetEquipment(GameConstants.currentUsedBat, GameConstants.currentUsedBall);
    }

    protected override void OnStart() => BeginPhase(TutorialLessons.First);

    private static void Show(Node?[] nodes, int phase, bool shown) => nodes[phase - 1]?.Active = shown;

    private static void Pop(Label label)
    {
        label.Active = true;
        label.Scale = new(0.5f);
        label.ScaleTo(1, 0.25f, Ease.BackOut);
    }

    private void Run(IEnumerable<Wait> routine)
    {
        _routines.RemoveAll(each => !each.IsRunning);
        _routines.Add(Start(routine));
    }

    private IEnumerable<Wait> PlayBattingPhase(TutorialLesson lesson)
    {
        bBatsmanBusy = true;
        Show(Panels, lesson.Phase, true);
        Show(SkipButtons, lesson.Phase, true);
        yield return Wait.Seconds(PanelWait);
        ThrowBall(TutorialDelivery);
        yield return Wait.Seconds(FreezeAfter);
        Cast.FreezeBowler(true);
        IsBallWaiting = true;
        Show(Hands, lesson.Phase, true);
        bBatsmanBusy = false;
    }

    private IEnumerable<Wait> PlayReadingPage(TutorialLesson lesson)
    {
        bBatsmanBusy = true;
        Show(Panels, lesson.Phase, true);
        Show(SkipButtons, lesson.Phase, true);
        yield break;
    }

    private IEnumerable<Wait> PlayClosingPage()
    {
        yield return Wait.Frame;
        bBatsmanBusy = true;
        Show(Panels, TutorialLessons.Last, true);
        FinishButton.Active = true;
    }

    private IEnumerable<Wait> Transition(string panelName)
    {
        yield return Wait.Seconds(TransitionWait);
        if (TutorialLessons.PhaseNamed(panelName) is { } phase)
        {
            BeginPhase(phase);
        }
        else
        {
            Log.Debug($"Bad Phase. Phase Name is {panelName}");
        }
    }

    private IEnumerable<Wait> Caption(string text)
    {
        yield return Wait.Seconds(CaptionDelay);
        RunsDisplay.Text = text;
        Pop(RunsDisplay);
        yield return Wait.Seconds(CaptionLength);
        RunsDisplay.Active = false;
    }

    private static IEnumerable<Wait> HideAfter(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        node.Active = false;
    }

    private IEnumerable<Wait> FielderAct(float timer)
    {
        yield return Wait.Seconds(timer);
        Cast.Catch();
        yield return Wait.Seconds(OutAfterCatch);
        Run(BatsmanOut());
        DisplayRuns("Out!");
        Cast.SignalOut();
    }

    private IEnumerable<Wait> BatsmanOut()
    {
        yield return Wait.Seconds(BatsmanChangeDelay);
        Cast.ChangeBatsman();
        if (phasesOn[3])
        {
            BeginTransition(TutorialLessons.PanelName(5));
        }
    }
}
