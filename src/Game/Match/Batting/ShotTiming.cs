namespace Zorvan.Game.Match.Batting;

/// <summary>The two phases at the moment that the bat meets the ball.</summary>
/// <param name="Ball">The stretch of its path in which the ball is met: 0 well in front of the batsman, 1 in front, 2 beside him, 3 behind.</param>
/// <param name="Bat">How far the face is from square for that stretch: 0 square, 1 a little off, 2 well off.</param>
public readonly record struct Phases(int Ball, int Bat);

/// <summary>
/// The timing of a stroke. The bat reaches the ball's line <see cref="SwingToLine"/> after the release; the bat and a ball
/// that arrive apart meet halfway, so an early bat meets the ball in front and a late one beside or behind the batsman.
/// The phases that the meeting gives, and the ball's table, make the grade.
/// </summary>
public static class ShotTiming
{
    /// <summary>Real seconds from the release of the swipe to the bat crossing the ball's line.</summary>
    public const float SwingToLine = 0.15f;

    /// <summary>The farthest apart, in real seconds, that bat and ball still meet; beyond it the ball goes past.</summary>
    public const float Reach = 0.125f;

    // Where the phases change, in real seconds from the best moment.
    private const float NearStretch = 0.075f;
    private const float SquareFace = 0.025f;
    private const float OffFace = 0.045f;
    private const float OuterSquareFace = 0.1f;

    private static readonly ShotGrading[][] Standard =
    [
        [ShotGrading.MixBadOk, ShotGrading.Bad, ShotGrading.Bad],
        [ShotGrading.Perfect, ShotGrading.MixOkPerfect, ShotGrading.Ok],
        [ShotGrading.Perfect, ShotGrading.MixOkPerfect, ShotGrading.Ok],
        [ShotGrading.MixBadOk, ShotGrading.Bad, ShotGrading.Bad],
    ];

    /// <summary>The grade tables, by ball in use, then ball phase, then bat phase. Each ball differs a little from the old tennis ball.</summary>
    public static readonly IReadOnlyList<ShotGrading[][]> Tables =
    [
        Standard,
        With(Standard, (0, 0, ShotGrading.Ok)),
        With(Standard, (2, 2, ShotGrading.MixBadOk)),
        With(Standard, (1, 2, ShotGrading.MixOkPerfect)),
        With(Standard, (1, 1, ShotGrading.Perfect), (2, 1, ShotGrading.Perfect)),
    ];

    /// <summary>Null when the bat misses.</summary>
    /// <param name="lateness">Real seconds by which the bat reached the line after the ball's best moment; early is negative.</param>
    public static Phases? PhasesFor(float lateness)
    {
        var off = MathF.Abs(lateness);
        if (off > Reach)
        {
            return null;
        }

        var ball = (lateness < 0, off < NearStretch) switch
        {
            (true, false) => 0,
            (true, true) => 1,
            (false, true) => 2,
            _ => 3,
        };
        var bat = off < NearStretch ? (off <= SquareFace ? 0 : off <= OffFace ? 1 : 2) : (off <= OuterSquareFace ? 0 : 1);
        return new Phases(ball, bat);
    }

    /// <summary>A phase outside the tables grades as bad.</summary>
    public static ShotGrading Grade(BallVariations ball, Phases phases)
    {
        var table = Tables[(int)ball is var i and >= 0 and < 5 ? i : 0];
        return phases.Ball is >= 0 and < 4 && phases.Bat is >= 0 and < 3 ? table[phases.Ball][phases.Bat] : ShotGrading.Bad;
    }

    private static ShotGrading[][] With(ShotGrading[][] table, params (int Ball, int Bat, ShotGrading Grade)[] changes)
    {
        var copy = table.Select(row => row.ToArray()).ToArray();
        foreach (var (ball, bat, grade) in changes)
        {
            copy[ball][bat] = grade;
        }

        return copy;
    }
}
