namespace Zorvan.Game.Match.Batting;

/// <summary>What else a scoring result brings beside its runs.</summary>
public enum RunEffect
{
    None,
    Four,
    Six,

    /// <summary>Fielders may call out after the runs are credited.</summary>
    EncourageAfter,

    /// <summary>Fielders may call out before.</summary>
    EncourageBefore,

    /// <summary>A dot, reported at once.</summary>
    Dot,

    /// <summary>Nothing here: the wicket comes through the catch.</summary>
    Catch,

    /// <summary>Not a result: nothing at all.</summary>
    Nothing,
}

/// <summary>The runs of every struck-ball result. Some names promise a four that the table does not pay.</summary>
public static class RunTable
{
    public static (int Runs, RunEffect Effect) GiveRuns(BallHitShots shot) => shot switch
    {
        BallHitShots.CoverDrive_4_1 or BallHitShots.StraightDrive_4 or BallHitShots.OnDrive_4_1
            or BallHitShots.StraightDrive_4_2 or BallHitShots.StraightDrive_4_3 or BallHitShots.StraightDrive_4_4 => (4, RunEffect.Four),
        BallHitShots.StraightDrive_6 or BallHitShots.StraightDrive_Scooter or BallHitShots.StraightDrive_Scooter_BG02
            or BallHitShots.StraightDrive_6_2 or BallHitShots.StraightDrive_6_3 or BallHitShots.StraightDrive_6_4 => (6, RunEffect.Six),
        BallHitShots.OnDrive_Ground => (1, RunEffect.EncourageAfter),
        BallHitShots.SquareCut_4_1 => (1, RunEffect.EncourageBefore),
        BallHitShots.ReverseSweep_ground or BallHitShots.Sweep_ground => (1, RunEffect.None),
        BallHitShots.Defense => (0, RunEffect.Dot),
        _ when IsCatch(shot) => (0, RunEffect.Catch),
        > BallHitShots.Idle and <= BallHitShots.Sweep_ground => (2, RunEffect.None),
        _ => (0, RunEffect.Nothing),
    };

    public static bool IsCatch(BallHitShots shot) => shot is (>= BallHitShots.SquareCut_Pos01_FrontCatch and <= BallHitShots.StraightDrive_Pos08_OneBounceCatch)
        or BallHitShots.StraightDrive_Pos08_JumpUpCatch or BallHitShots.StraightDrive_Pos07_JumpUpCatch or BallHitShots.OnDrive_Pos08_JumpCatch;
}
