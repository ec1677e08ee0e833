/*
 * Decides the result of a struck ball by random draws against thresholds set per bat, and gathers
 * the fielders' answers on the way. Play checks the bat and grade, then hands the stroke to Bad,
 * Ok or Perfect, which pass strokes without a case of their own to Always. One Field is built per
 * call: it knows the occupied placements and collects FielderCalls as its chained methods run.
 * Play joins the result and that list into a ShotOutcome, which ShotCalculator.Play carries out.
 */
using Zorvan.Game.Match.Field;

namespace Zorvan.Game.Match.Batting;

/// <summary>A fielder's answer to a stroke: the one at <paramref name="Position"/> (1 to 8) after the delay, or with no position every fielder at once.</summary>
public readonly record struct FielderCall(int? Position, FielderActions Action, float Delay = 0);

/// <summary>What a stroke came to. A catch is out.</summary>
public sealed record ShotOutcome(BallHitShots Result, IReadOnlyList<FielderCall> Calls)
{
    /// <summary>
    /// Follows from the result alone; a catching action among the calls does not by itself make the
    /// stroke a catch.
    /// </summary>
    public bool IsCatch => RunTable.IsCatch(Result);
}

/// <summary>How each bat plays each grade: the thresholds of the draws below.</summary>
internal readonly record struct BatFeel(float Bad, float BadFromMix, float OkTimer, float OkFour, float Perfect, float PerfectSix, float PerfectFour, float Scooter);

/// <summary>The heart of the batting: a grade, a bat, the stroke and the occupied placements give a struck-ball result.</summary>
public static class ShotModel
{
    /// <summary>
    /// Indexed by the number of the BatVariations value, so the rows must keep that enum's order.
    /// Play's upper bound of 6 must match the number of rows.
    /// </summary>
    private static readonly BatFeel[] Bats =
    [
        new(4, 4, 6.5f, 3, 3, 2, 4.5f, 4),
        new(5, 4.5f, 6, 2.75f, 4.5f, 2.25f, 4.75f, 5),
        new(5, 5, 5.5f, 2.5f, 5, 2.5f, 5, 5.5f),
        new(5, 5, 5.5f, 2.5f, 5.5f, 2.75f, 5.25f, 5.5f),
        new(5.5f, 5.5f, 5.5f, 2.25f, 6, 3, 5.25f, 6),
        new(6, 6, 4.5f, 2, 6.5f, 3.25f, 5.25f, 6),
    ];

    private static readonly int[] LookBackGroup = [1, 2, 5, 6];

    /// <summary>
    /// Shares no placement with LookBackGroup, so a fielder gets one answer from Boundary.
    /// Placement 8 is in neither group and gets none.
    /// </summary>
    private static readonly int[] BeatenByBoundary = [3, 4, 7];

    /// <summary>Null for a bat or grade outside their ranges, or a stroke that plays nothing (the stance, the entry).</summary>
    /// <param name="occupied">The placements, 1 to 8, where fielders stand.</param>
    public static ShotOutcome? Play(BatsmanShots shot, ShotGrading grade, BatVariations bat, IReadOnlyCollection<int> occupied)
    {
        // The bat check keeps the index into Bats in range. The grade check matters because the
        // last arm of the switch below would otherwise treat an unknown grade as Perfect.
        if ((int)bat is < 0 or >= 6 || grade is < ShotGrading.Bad or > ShotGrading.Perfect)
        {
            return null;
        }

        var feel = Bats[(int)bat];
        var field = new Field(occupied);
        // A mixed grade first draws which of its two neighbours to play. MixBadOk uses BadFromMix
        // when it falls to Bad, so a bat can have a different catch threshold there: the first row
        // has 4 for both, the second 5 and 4.5.
        var result = grade switch
        {
            ShotGrading.Bad => Bad(shot, feel.Bad, field),
            ShotGrading.MixBadOk => Dice.Between(1, 2) == 1 ? Bad(shot, feel.BadFromMix, field) : Ok(shot, feel, field),
            ShotGrading.Ok => Ok(shot, feel, field),
            ShotGrading.MixOkPerfect => Dice.Between(1, 2) == 1 ? Perfect(shot, feel, field) : Ok(shot, feel, field),
            _ => Perfect(shot, feel, field),
        };
        // The calls were recorded on field while the result was worked out. The stance and the
        // entry end in a null result and so give no outcome.
        return result is { } played ? new ShotOutcome(played, field.Calls) : null;
    }

    /// <summary>
    /// On an even spread from 1 to 11, a threshold t is met with a chance of (t - 1) / 10: a
    /// threshold of 4 gives 0.3 and 6.5 gives 0.55.
    /// </summary>
    private static float R() => Dice.Between(1f, 11f);

    /// <summary>
    /// Cases are tried from the top, so their order sets which fielder has first claim. Take a
    /// cover drive with timer 4, a draw of 3.2 and fielders at 4 and 7: the one at 4 takes the side
    /// catch after .2, and the one at 7 rejoices after .5. The fielder at 7 would make the catch
    /// only if 4 were empty.
    /// </summary>
    private static BallHitShots? Bad(BatsmanShots shot, float timer, Field f)
    {
        var catchable = R() <= timer;
        switch (shot)
        {
            case BatsmanShots.CoverDrive when catchable && f.Has(4):
                return f.Call(4, FielderActions.SideCatch, .2f).LookBack().Cheer(3, 7, 8).Is(BallHitShots.CoverDrive_Pos04_SideCatch);
            case BatsmanShots.CoverDrive when catchable && f.Has(7):
                return f.Call(7, FielderActions.FrontCatch, .4f).Cheer(3, 7).Is(BallHitShots.CoverDrive_Pos07_FrontCatch);
            case BatsmanShots.CoverDrive when !catchable && f.Has(4):
                return f.Call(4, FielderActions.GroundStop, .9f).Is(BallHitShots.CoverDrive_Ground_Stop);
            // Reached with 4 empty, when either the draw was not catchable or 7 is empty as well.
            case BatsmanShots.CoverDrive:
                return f.Distract().Is(BallHitShots.CoverDrive_Ground);
            case BatsmanShots.Hook when catchable && f.Has(2):
                return f.Call(2, FielderActions.SideCatch, .06f).Cheer(3, 4, 7, 8).Is(BallHitShots.Hook_Pos02_SideCatch);
            case BatsmanShots.Hook when catchable && f.Has(5):
                return f.Call(5, FielderActions.OneBounceCatch, .06f).Cheer(3, 4, 7, 8).Is(BallHitShots.Hook_Pos05_OneBounceCatch);
            case BatsmanShots.Hook when catchable:
                return f.Distract().Is(BallHitShots.Hook_ExtrasHit);
            case BatsmanShots.Hook:
                return (f.Has(3) ? f.Call(3, FielderActions.GroundStop, .9f) : f.Distract()).Is(BallHitShots.Hook_Ground);
            case BatsmanShots.OnDrive when catchable && f.Has(3):
                return f.Call(3, FielderActions.OneBounceCatch, .6f).LookBack().Cheer(4, 7, 8).Is(BallHitShots.OnDrive_Pos03_OneBounceCatch);
            case BatsmanShots.OnDrive when catchable && f.Has(8):
                return f.Call(8, FielderActions.JumpCatch, .8f).LookBack().Cheer(7, 4).Is(BallHitShots.OnDrive_Pos08_JumpCatch);
            // Left over when the draw was not catchable, or when both 3 and 8 are empty.
            case BatsmanShots.OnDrive:
                return f.Distract().Is(catchable ? BallHitShots.OnDrive_ExtrasHit : BallHitShots.OnDrive_Ground);
            case BatsmanShots.SquareCut when catchable && f.Has(1):
                return f.Call(1, FielderActions.FrontCatch, 0).Cheer(3, 4, 8).Is(BallHitShots.SquareCut_Pos01_FrontCatch);
            case BatsmanShots.SquareCut when catchable && f.Has(6):
                return f.Call(6, FielderActions.SideCatch, 0).Cheer(4, 7, 8, 3).Is(BallHitShots.SquareCut_Pos06_SideCatch);
            case BatsmanShots.SquareCut when catchable:
                // Call adds nothing when 4 is empty, so no check is needed here.
                return f.Call(4, FielderActions.SideCatch, .3f).Is(BallHitShots.SquareCut_Ground);
            case BatsmanShots.SquareCut:
                return f.Distract().Is(BallHitShots.SquareCut_Ground);
            // The straight drive does not look at catchable: a fielder at 8, or failing that at 7,
            // turns it into a catch whatever the draw.
            case BatsmanShots.StraightDrive when f.Has(8):
                return Dice.Between(1, 2) == 1
                    ? f.Call(8, FielderActions.OneBounceCatch, .45f).LookBack().Cheer(3, 4, 7).Is(BallHitShots.StraightDrive_Pos08_OneBounceCatch)
                    : f.Call(8, FielderActions.JumpUpCatch, 1).LookBack().Cheer(3, 4, 7).Is(BallHitShots.StraightDrive_Pos08_JumpUpCatch);
            case BatsmanShots.StraightDrive when f.Has(7):
                return f.Call(7, FielderActions.JumpUpCatch, 1).LookBack().Cheer(3, 4).Is(BallHitShots.StraightDrive_Pos07_JumpUpCatch);
            case BatsmanShots.StraightDrive when f.Has(3):
                return f.Call(3, FielderActions.LegStop, .9f).Is(BallHitShots.StraightDrive_Ground);
            case BatsmanShots.StraightDrive:
                return f.LookBack().Is(BallHitShots.StraightDrive_Ground02);
            default:
                return Always(shot, f);
        }
    }

    /// <summary>
    /// A draw up to OkTimer holds the stroke back to its lesser result. OkTimer falls from 6.5 in
    /// the first row to 4.5 in the last, so later bats are held less often.
    /// </summary>
    private static BallHitShots? Ok(BatsmanShots shot, BatFeel feel, Field f)
    {
        var held = R() <= feel.OkTimer;
        switch (shot)
        {
            case BatsmanShots.CoverDrive when held:
                // Both choices test placement 4, so that the stopping action and the stopped-ball
                // result go together.
                return (f.Has(4) ? f.Call(4, FielderActions.GroundStop, .9f) : f.Distract()).Is(f.Has(4) ? BallHitShots.CoverDrive_Ground_Stop : BallHitShots.CoverDrive_Ground);
            case BatsmanShots.CoverDrive:
                return (f.Has(4) ? f.Call(4, FielderActions.LegStop, .9f) : f.LookBack()).Is(BallHitShots.CoverDrive_4_1);
            case BatsmanShots.Hook when held:
                // Draws of 1 to 7 give Hook_ExtrasHit and higher ones Hook_Window. No fielder is
                // called either way, so the outcome's list is empty.
                return Dice.Between(1, 10) <= 7 ? BallHitShots.Hook_ExtrasHit : BallHitShots.Hook_Window;
            case BatsmanShots.Hook:
                return (f.Has(5) ? f.Call(5, FielderActions.JumpUpCatch, .1f) : f.Distract()).Is(BallHitShots.Hook_4_2);
            case BatsmanShots.OnDrive when held:
                return f.Distract().Is(BallHitShots.OnDrive_ExtrasHit);
            case BatsmanShots.OnDrive:
                return (f.Has(5) ? f.Call(5, FielderActions.LegStop, 0) : f.Distract()).Is(BallHitShots.OnDrive_4_1);
            case BatsmanShots.SquareCut when held:
                return f.Call(4, FielderActions.SideCatch, .2f).Is(BallHitShots.SquareCut_Ground);
            case BatsmanShots.SquareCut:
                return (f.Has(6) ? f.Call(6, FielderActions.GroundStop, 0) : f.Distract()).Is(BallHitShots.SquareCut_4_2);
            case BatsmanShots.StraightDrive when held:
                return (f.Has(8) ? f.Call(8, FielderActions.LegStop, 1.5f) : f.LookBack()).Is(BallHitShots.StraightDrive_Ground02);
            case BatsmanShots.StraightDrive:
                // This draw runs from 1 to 6, so on an even spread an OkFour of 3 gives a four
                // with a chance of 0.4 and a six otherwise.
                return f.Boundary().Is(Dice.Between(1f, 6f) <= feel.OkFour ? BallHitShots.StraightDrive_4 : StraightSix());
            default:
                return Always(shot, f);
        }
    }

    private static BallHitShots? Perfect(BatsmanShots shot, BatFeel feel, Field f)
    {
        // One draw serves every test below. For the straight drive it splits into bands: with the
        // first bat, up to 2 goes for six, above 2 and up to 4.5 for four, and the rest stays on
        // the ground. PerfectFour must therefore stay above PerfectSix for a four to be possible.
        var r = R();
        switch (shot)
        {
            case BatsmanShots.CoverDrive:
                // Recorded before the branches, so the list opens with a call to all fielders
                // whichever result follows.
                f.Distract();
                return r <= feel.Perfect
                    ? (f.Has(6) ? f.Call(6, FielderActions.LegStop, 0) : f.Distract()).Is(BallHitShots.CoverDrive_4_2)
                    : f.Has(4) ? f.Call(4, FielderActions.GroundStop, .6f).Is(BallHitShots.CoverDrive_Ground_Stop) : f.Distract().Is(BallHitShots.CoverDrive_Ground);
            case BatsmanShots.Hook:
                return f.Distract().Is(r <= feel.Perfect ? BallHitShots.Hook_4_1 : BallHitShots.Hook_Window);
            case BatsmanShots.OnDrive:
                return f.Distract().Is(r <= feel.Perfect ? BallHitShots.OnDrive_4_2 : BallHitShots.OnDrive_Ground);
            case BatsmanShots.SquareCut:
                return f.Distract().Is(r <= feel.Perfect ? BallHitShots.SquareCut_4_1 : BallHitShots.SquareCut_Ground);
            case BatsmanShots.StraightDrive when r <= feel.PerfectSix:
                // A fresh draw, apart from r. RunTable pays six on both sides, so it settles only
                // which result is returned and how the fielders answer.
                return Dice.Between(1f, 11f) <= feel.Scooter
                    ? f.Boundary().Is(StraightSix())
                    : (f.Has(7) ? f.Call(7, FielderActions.JumpUpCatch, .75f) : f.LookBack()).Is(BallHitShots.StraightDrive_Scooter);
            case BatsmanShots.StraightDrive when r <= feel.PerfectFour:
                // RunTable pays four for each of these results; the draw only varies which one is
                // returned.
                return f.Boundary().Is(Dice.Between(1, 4) switch
                {
                    1 => BallHitShots.StraightDrive_4,
                    2 => BallHitShots.StraightDrive_4_2,
                    3 => BallHitShots.StraightDrive_4_3,
                    _ => BallHitShots.StraightDrive_4_4,
                });
            case BatsmanShots.StraightDrive:
                return f.Has(3) ? f.Call(3, FielderActions.LegStop, .65f).Is(BallHitShots.StraightDrive_Ground) : f.LookBack().Is(BallHitShots.StraightDrive_Ground02);
            default:
                return Always(shot, f);
        }
    }

    /// <summary>
    /// RunTable pays six for each of the four, so the draw does not affect the score.
    /// </summary>
    private static BallHitShots StraightSix() => Dice.Between(1, 4) switch
    {
        1 => BallHitShots.StraightDrive_6,
        2 => BallHitShots.StraightDrive_6_2,
        3 => BallHitShots.StraightDrive_6_3,
        _ => BallHitShots.StraightDrive_6_4,
    };

    /// <summary>The strokes that come out the same at every grade.</summary>
    private static BallHitShots? Always(BatsmanShots shot, Field f) => shot switch
    {
        BatsmanShots.Defense => BallHitShots.Defense,
        BatsmanShots.ReverseSweep => f.Distract().Is(BallHitShots.ReverseSweep_ground),
        BatsmanShots.Sweep => f.Distract().Is(BallHitShots.Sweep_ground),
        _ => null,
    };

    /// <summary>The occupied placements, and the calls made of the fielders so far.</summary>
    private sealed class Field(IReadOnlyCollection<int> occupied)
    {
        // Room for a call of every placement and one to all, so that the list never grows in play.
        public List<FielderCall> Calls { get; } = new(9);

        public bool Has(int position) => occupied.Contains(position);

        /// <summary>
        /// Skips an empty placement without a word, which lets callers name placements freely. It
        /// returns the same Field, so that calls chain and are listed in the order made.
        /// </summary>
        public Field Call(int position, FielderActions action, float delay)
        {
            if (Has(position))
            {
                Calls.Add(new(position, action, delay));
            }

            return this;
        }

        public Field Distract()
        {
            // With no position, ShotCalculator.Play sends the action to the whole team and passes
            // no delay.
            Calls.Add(new(null, FielderActions.Distraction));
            return this;
        }

        public Field LookBack() => CallAll(LookBackGroup, FielderActions.LookBack);

        /// <summary>
        /// Names the candidates to rejoice; those whose placement is empty drop out in Call.
        /// </summary>
        public Field Cheer(params ReadOnlySpan<int> positions) => CallAll(positions, FielderActions.Rejoice);

        /// <summary>A ball over the infield: the deep ones look back and the others are beaten.</summary>
        public Field Boundary()
        {
            LookBack();
            return CallAll(BeatenByBoundary, FielderActions.Distraction);
        }

        private Field CallAll(ReadOnlySpan<int> positions, FielderActions action)
        {
            foreach (var position in positions)
            {
                // Group answers share a delay of .5, while single calls bring their own.
                Call(position, action, .5f);
            }

            return this;
        }

        /// <summary>
        /// Ends a chain with its result. The calls before it have already been stored on this Field
        /// by the time it runs, so the result passes through unchanged.
        /// </summary>
        public BallHitShots Is(BallHitShots result) => result;
    }
}
