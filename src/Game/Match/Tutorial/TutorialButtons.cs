using Zorvan.Game.Look;
using Zorvan.Game.Services.Ads;

namespace Zorvan.Game.Match.Tutorial;

/// <summary>Each page's skip button, and the closing page's finish button, which opens the first match or uncovers the menu.</summary>
public sealed class TutorialButtons : Component
{
    /// <summary>The menu's loading screen, which the menu leaves shown while the tutorial opens over it.</summary>
    public const string MenuLoadingScreen = "loadingScreen";

    private bool _finished;

    public TutorialManager tutManager { get; set; } = null!;

    /// <summary>Shown while the first match loads.</summary>
    public Node loadingScreen { get; set; } = null!;

    public Button finishButton { get; set; } = null!;

    /// <summary>Opened over the menu, rather than in place of the first match.</summary>
    public static bool IsOverMenu => Stage.Current != SceneNames.Tutorial;

    /// <summary>The finish leads back to the menu or on into the match, and says which.</summary>
    protected override void OnStart() => finishButton.Text = IsOverMenu ? TutorialTexts.Done : TutorialTexts.Play;

    /// <summary>The skip button of a page, and the way on from the reading page.</summary>
    public void SkipPhase(int phase)
    {
        if (tutManager.RunningPhase != phase)
        {
            return;
        }

        tutManager.Cast.ResetBowler();
        tutManager.SkipRoutines();
        tutManager.BeginPhase(TutorialLessons.Of(phase).Next);
    }

    public void FinishPhase07()
    {
        if (_finished || tutManager.RunningPhase != TutorialLessons.Last)
        {
            return;
        }

        _finished = true;
        GameConstants.isTutorialAtFirstGameplay = false;
        GameConstants.currentParentMode = TutorialManager.tempScreen;
        if (IsOverMenu)
        {
            AdMaker._instance.ToggleBanner(true);
            Stage.Find(MenuLoadingScreen)?.Active = false;
            Stage.Unload(SceneNames.Tutorial);
        }
        else
        {
            AnalyticsHelper.LogEvent("tutorial", "action", "finish");
            StartMenuGame();
        }
    }

    /// <summary>The match is played with the set-up that the mode screen wrote before it opened the tutorial.</summary>
    public void StartMenuGame()
    {
        loadingScreen.Active = true;
        Stage.LoadAsync(SceneNames.Match);
    }
}
