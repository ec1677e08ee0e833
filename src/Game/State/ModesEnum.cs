namespace Zorvan.Game.State;

public enum ModesEnum
{
    /// <summary>Five wickets and five overs.</summary>
    ArcadeMode1,

    /// <summary>One wicket and no limit of balls.</summary>
    ArcadeMode2,
    TournamentCup1,
    TournamentCup2,
    TournamentCup3,
    TollaKaRajaMode,
    Tolla1,
    Tolla2,
    Tolla3,
    None,
    TournamentCup4,
    TournamentCup5,
    TournamentCup6,
    NewTourney1,
    NewTourney2,
    NewTourney3,
    NewTourney4,
    NewTourney5,
    NewTourney6,
    NewTourney7,
    NewTourney8,
    NewTourney9,
    NewTourney10,
    NewTourney11,
    NewTourney12,
    NewTourney13,
    NewTourney14,
    NewTourney15,
}

/// <summary>The family of a mode.</summary>
public enum GameModes
{
    ArcadeMode,
    TournamentMode,
    TollaKaRajaMode,
    Tutorial,
}

public enum TeamTypeEnum
{
    Type1,
    Type2,
}

/// <summary>Between the modes and the numbers of the street venues and the fixed cups, which count from 1.</summary>
public static class Modes
{
    public const int TollaCount = 3;
    public const int CupCount = 6;

    private static readonly ModesEnum[] Tollas = [ModesEnum.Tolla1, ModesEnum.Tolla2, ModesEnum.Tolla3];

    private static readonly ModesEnum[] Cups =
    [
        ModesEnum.TournamentCup1, ModesEnum.TournamentCup2, ModesEnum.TournamentCup3,
        ModesEnum.TournamentCup4, ModesEnum.TournamentCup5, ModesEnum.TournamentCup6,
    ];

    public static ModesEnum OfTolla(int number) => Tollas[number - 1];

    public static ModesEnum OfCup(int number) => Cups[number - 1];

    /// <summary>0 for a mode that is no street venue.</summary>
    public static int TollaNumber(this ModesEnum mode) => Array.IndexOf(Tollas, mode) + 1;

    /// <summary>0 for a mode that is no fixed cup.</summary>
    public static int CupNumber(this ModesEnum mode) => Array.IndexOf(Cups, mode) + 1;
}
