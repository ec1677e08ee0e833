using Zorvan.Game.Match;

namespace Zorvan.Game.State;

/// <summary>The state that the whole game shares. This part lasts for the run; none of it is stored.</summary>
public static partial class GameConstants
{
    /// <summary>Wins before the first rate prompt.</summary>
    public const int SHOWRATEUSAFTER = 5;
    public const int MAX_RATEUS_SHOWS = 3;
    public const int FREE_COIN_INTERVAL_HOURS = 4;

    public static ref ModesEnum currentMode => ref PerRun.Value(ModesEnum.ArcadeMode1);
    public static ref GameModes currentParentMode => ref PerRun.Value(GameModes.ArcadeMode);

    /// <summary>Every match is played by five, whichever type a screen has chosen.</summary>
    public static TeamTypeEnum currentTeamType { get => TeamTypeEnum.Type1; set { } }

    // The match being played.
    public static ref BatsmanShots currentHitShot => ref PerRun.Value(BatsmanShots.Stance);
    public static ref int targetRuns => ref PerRun.Value(0);
    public static ref int targetOvers => ref PerRun.Value(0);
    public static ref bool isPaused => ref PerRun.Value(false);
    public static ref Parties lastOpponent => ref PerRun.Value(Parties.Others);
    public static ref CharacterEnum[] batsmenOrderTeam01 => ref PerRun.Made(Enum.GetValues<CharacterEnum>);
    public static ref CharacterEnum[] batsmenOrderTeam02 => ref PerRun.Made(Enum.GetValues<CharacterEnum>);

    /// <summary>The shelf on which the store opens next; empty for no particular one.</summary>
    public static ref string currentShopScreen => ref PerRun.Value("");

    // While either is set, the menu ignores the back key.
    public static ref bool isPopupDisplayed => ref PerRun.Value(false);
    public static ref bool isShopScreenOn => ref PerRun.Value(false);

    // What has happened in this run.
    public static ref bool isDynamicConstantsLoaded => ref PerRun.Value(false);
    public static ref bool isURLOpened => ref PerRun.Value(false);
    public static ref bool isContinueTapped => ref PerRun.Value(false);
    public static ref bool isSignedIn => ref PerRun.Value(false);

    // Requests to open the menu on a mode's own screen, which the hub clears when it acts on them.
    public static ref bool ShowTourneyScreen => ref PerRun.Value(false);
    public static ref bool ShowArcadeScreen => ref PerRun.Value(false);
    public static ref bool ShowTKRScreen => ref PerRun.Value(false);
}
