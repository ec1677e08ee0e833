namespace Zorvan.Game.State.Progress;

/// <summary>The progress of every mode but the party tournaments, and the flags of the match at hand. No setter here flushes.</summary>
public static class MatchConstants
{
    /// <summary>The party that has challenged the player after a street win.</summary>
    public static Parties nextOpponentTeam { get => (Parties)Stored.Int((int)Parties.NotSelected); set => Stored.Set((int)value); }

    /// <summary>The id of that challenge's reminder.</summary>
    public static int tollakaRajaNotification { get => Stored.Int(); set => Stored.Set(value); }

    // Runs added up over every arcade match.
    public static int arcadeMode5WicketsRuns { get => Stored.Int(); set => Stored.Set(value); }
    public static int arcadeMode1WicketRuns { get => Stored.Int(); set => Stored.Set(value); }

    /// <summary>The general names of the five members, "player1Name" to "player5Name".</summary>
    public static MemberNames PlayerNames => new("");

    /// <summary>The place in the line-up, from 0, of the girl in the team.</summary>
    public static int girlID { get => Stored.Int(3); set => Stored.Set(value); }
    public static bool girlMoved { get => Stored.Bool(); set => Stored.Set(value); }

    public static bool newBatPopupSeen { get => Stored.Bool(); set => Stored.Set(value); }

    /// <summary>The runs of the innings that has just ended.</summary>
    public static ref int arcadeModeRuns => ref PerRun.Value(0);
    public static ref bool isCurrentMatchWin => ref PerRun.Value(false);

    /// <summary>Set until the first ball of the match is bowled.</summary>
    public static ref bool isMatchStarted => ref PerRun.Value(true);
    public static ref Parties currentOpponentTeam => ref PerRun.Value(Parties.Others);

    /// <summary>The name of the arcade ground.</summary>
    public static ref string selectedVenue => ref PerRun.Value("");

    /// <summary>The next pause shows the end-of-over scoreboard.</summary>
    public static ref bool showScoreBoard => ref PerRun.Value(false);

    /// <summary>Null unless the current mode is a street venue.</summary>
    public static TollaProgress? CurrentTolla => GameConstants.currentMode.TollaNumber() is var number and > 0 ? Tolla(number) : null;

    /// <summary>Null unless the current mode is a fixed cup.</summary>
    public static CupProgress? CurrentCup => GameConstants.currentMode.CupNumber() is var number and > 0 ? Tournament(number) : null;

    public static IEnumerable<TollaProgress> AllTollas => Enumerable.Range(1, Modes.TollaCount).Select(Tolla);

    /// <summary>Street venue 1 to 3.</summary>
    public static TollaProgress Tolla(int number) => new(number);

    /// <summary>Fixed cup 1 to 6.</summary>
    public static CupProgress Tournament(int number) => new(number);

    /// <summary>The current mode's part of the umpire's keys; null in a mode that has none.</summary>
    public static string? getCurrentTournament() => (GameConstants.currentParentMode, GameConstants.currentMode) switch
    {
        (GameModes.ArcadeMode, ModesEnum.ArcadeMode1) => "Arcade1",
        (GameModes.ArcadeMode, ModesEnum.ArcadeMode2) => "Arcade2",
        (GameModes.TournamentMode, _) => $"Tournament{GameConstants.tournaMents.ElementAtOrDefault(GameConstants.CurrentTourneyIndex)?.index ?? GameConstants.CurrentTourneyIndex}",
        (GameModes.TollaKaRajaMode, _) when CurrentTolla is { } venue => $"Tolla{venue.Number}",
        _ => null,
    };
}
