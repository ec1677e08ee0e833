namespace Zorvan.Game.Match.Field;

/// <summary>A fielding placement; the shot model numbers them from 1.</summary>
public enum fielderStandingPositions
{
    Pos01,
    Pos02,
    Pos03,
    Pos04,
    Pos05,
    Pos06,
    Pos07,
    Pos08,
}

public enum FielderActions
{
    Idle,
    Distraction,
    SideCatch,
    JumpCatch,
    FrontCatch,
    OneBounceCatch,
    GroundStop,
    JumpUpCatch,
    LegStop,
    LookBack,
    Rejoice,
}

public enum UmpireActions
{
    Idle,
    Four,
    Six,
    Wide,
    Out,
    NoBall,
}
