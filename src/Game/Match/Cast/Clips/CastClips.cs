using Zorvan.Engine.Animation;

namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>
/// What each figure of the match plays for each value of its "Action" parameter, fitted to one person's rig: give the table
/// to the <see cref="Figure"/>. Actions play to their end and then fall back to the looping rest that the parameter names next.
/// The bat is added to the striker's <c>handL</c>, the top hand, with its grip on the hand's origin; the ball to the bowler's <c>handR</c>.
/// </summary>
public static class CastClips
{
    public const string Parameter = "Action";

    /// <summary>Game seconds from the start of a stroke to where the bat meets the ball's line.</summary>
    public const float ContactAt = StrikerMotions.Contact;

    /// <summary>The batsman at the crease, from behind: the stance, the entry and each stroke, by <see cref="BatsmanShots"/>.</summary>
    /// <summary>Game seconds from the start of a delivery to where the ball leaves the hand.</summary>
    public const float ReleaseAt = BowlerMotions.Release;

    /// <summary>The bowler's appeal, beside the deliveries.</summary>
    public const int Appeal = 20;

    /// <summary>Every delivery's id: the legal ones, the wide (15) and the no-ball (16).</summary>
    public static readonly IReadOnlyList<int> Deliveries = [.. Enumerable.Range(1, 16), 31, 32, 33, 34, 35, 36, 37, 39];

    /// <summary>The batsman at the crease, from behind: the stance, the entry and each stroke, by <see cref="BatsmanShots"/>.</summary>
    public static IReadOnlyDictionary<(string Parameter, int Value), Clip> Striker(Rig rig) => Table(rig,
    [
        ((int)BatsmanShots.Stance, StrikerMotions.Stance),
        ((int)BatsmanShots.Entry, StrikerMotions.Entry),
        ((int)BatsmanShots.Defense, StrikerMotions.Defense),
        ((int)BatsmanShots.StraightDrive, StrikerMotions.StraightDrive),
        ((int)BatsmanShots.CoverDrive, StrikerMotions.CoverDrive),
        ((int)BatsmanShots.OnDrive, StrikerMotions.OnDrive),
        ((int)BatsmanShots.SquareCut, StrikerMotions.SquareCut),
        ((int)BatsmanShots.Hook, StrikerMotions.Hook),
        ((int)BatsmanShots.Sweep, StrikerMotions.Sweep),
        ((int)BatsmanShots.ReverseSweep, StrikerMotions.ReverseSweep),
    ]);

    /// <summary>The batsman at the bowler's end, from the front: waiting, and walking in.</summary>
    public static IReadOnlyDictionary<(string Parameter, int Value), Clip> NonStriker(Rig rig) => Table(rig,
    [
        ((int)BatsmanShots.Stance, NonStrikerMotions.Waiting),
        ((int)BatsmanShots.Entry, NonStrikerMotions.Entry),
    ]);

    /// <summary>The bowler, from the front: 0 waits at the mark, each delivery's id runs in and bowls it, and <see cref="Appeal"/>.</summary>
    public static IReadOnlyDictionary<(string Parameter, int Value), Clip> Bowler(Rig rig) => Table(rig,
    [
        (0, BowlerMotions.Waiting),
        .. Deliveries.Select(id => (id, BowlerMotions.Delivery)),
        (Appeal, BowlerMotions.Appeal),
    ]);

    /// <summary>A fielder, from the front: the idles −2, −1 and 0, and the actions 1 to 10 in the order of the fielders' actions.</summary>
    public static IReadOnlyDictionary<(string Parameter, int Value), Clip> Fielder(Rig rig) => Table(rig,
    [
        (-2, FielderMotions.Bouncing),
        (-1, FielderMotions.Waiting),
        (0, FielderMotions.Ready),
        (1, FielderMotions.Distraction),
        (2, FielderMotions.SideCatch),
        (3, FielderMotions.JumpCatch),
        (4, FielderMotions.FrontCatch),
        (5, FielderMotions.OneBounceCatch),
        (6, FielderMotions.GroundStop),
        (7, FielderMotions.JumpUpCatch),
        (8, FielderMotions.LegStop),
        (9, FielderMotions.LookBack),
        (10, FielderMotions.Rejoice),
    ]);

    /// <summary>The umpire: 0 stands, then four, six, wide, out and no-ball, 1 to 5.</summary>
    public static IReadOnlyDictionary<(string Parameter, int Value), Clip> Umpire(Rig rig) => Table(rig,
    [
        (0, UmpireMotions.Idle),
        (1, UmpireMotions.Four),
        (2, UmpireMotions.Six),
        (3, UmpireMotions.Wide),
        (4, UmpireMotions.Out),
        (5, UmpireMotions.NoBall),
    ]);

    // One clip a motion, shared by every value that plays it, so that asking again for a playing clip does not restart it.
    private static Dictionary<(string Parameter, int Value), Clip> Table(Rig rig, IEnumerable<(int Value, Motion Motion)> motions)
    {
        var poser = new Poser(rig);
        var clips = new Dictionary<Motion, Clip>();
        return motions.ToDictionary(entry => (Parameter, entry.Value), entry => clips.TryGetValue(entry.Motion, out var clip) ? clip : clips[entry.Motion] = entry.Motion.For(poser));
    }
}
