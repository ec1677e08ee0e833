namespace Zorvan.Game.Match.Innings;

public enum MatchKind
{
    /// <summary>Five wickets, thirty balls, no target.</summary>
    Arcade5,

    /// <summary>One wicket and balls without end.</summary>
    Arcade1,
    Tournament,
    Street,
    Other,
}

public static class MatchKinds
{
    /// <summary>The parent mode decides first: party tournaments never write the mode.</summary>
    public static MatchKind Current => (GameConstants.currentParentMode, GameConstants.currentMode) switch
    {
        (GameModes.TournamentMode, _) => MatchKind.Tournament,
        (GameModes.TollaKaRajaMode, _) => MatchKind.Street,
        (GameModes.ArcadeMode, ModesEnum.ArcadeMode1) => MatchKind.Arcade5,
        (GameModes.ArcadeMode, ModesEnum.ArcadeMode2) => MatchKind.Arcade1,
        _ => MatchKind.Other,
    };

    public static bool IsChase(this MatchKind kind) => kind is MatchKind.Tournament or MatchKind.Street;
}
