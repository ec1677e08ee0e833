/*
 * Poses the cast's clips on their rigs and checks what a viewer would notice: rests that loop
 * cleanly, hands that stay on the bat, and a clip for each value the match can set. Tables pairs
 * each role's rig with its clips and the thing it holds, and Stills runs each clip to chosen
 * moments in a scene of its own. The last test writes the strips as pictures to a temporary
 * folder, for looking at by eye.
 */
using Zorvan.Engine.Animation;
using Zorvan.Game.Match;
using Zorvan.Game.Match.Cast.Clips;

namespace Zorvan.Tests.Game.Match.Cast;

public sealed class CastClipsTests
{
    private const int Frames = 10;
    /// <summary>
    /// How far along the handle the bottom hand should sit from the top one, in the units of the
    /// parts' positions.
    /// </summary>
    private const float HandGap = 17;

    // The builds furthest apart: stout, petite, lanky, burly.
    public static TheoryData<string> People => new(["kamal1", "others3", "jhaadu1", "haath2"]);

    [Theory]
    [MemberData(nameof(People))]
    public void RestsBreatheOnTheSpotAndComeRoundWithoutAJump(string person)
    {
        foreach (var (_, rig, clips, _) in Tables(person))
        {
            // Several values may share one clip, so Distinct keeps it from being posed again for
            // each.
            foreach (var clip in clips.Values.Distinct().Where(clip => clip.Loops))
            {
                // A loop goes from its last key straight to its first, so any difference in angle
                // or offset would show as a jump.
                Assert.All(clip.Tracks, track => Assert.Equal((track.Keys[0].Angle, track.Keys[0].Offset), (track.Keys[^1].Angle, track.Keys[^1].Offset)));
                using var stills = new Stills();
                var poses = stills.Pose(rig, clip, Stills.Moments(clip, Frames));
                Assert.All(poses, figure => Assert.All(new[] { "shoeL", "shoeR" }, shoe => Assert.InRange(figure.Part(shoe).Position.Y, -26, -17)));
                // The checks above would also pass for a clip that stands still, so at least one
                // pose must move the head by more than half a unit.
                Assert.Contains(poses, figure => Vector2.Distance(figure.Part("head").Position, poses[0].Part("head").Position) > 0.5f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(People))]
    public void BothHandsStayOnTheBatThroughEveryStroke(string person)
    {
        var rig = $"people/{person}/back";
        foreach (var clip in CastClips.Striker(Rig.Load(rig)).Values.Where(clip => clip.Name != "Entry"))
        {
            using var stills = new Stills();
            foreach (var figure in stills.Pose(rig, clip, Stills.Moments(clip, 40)))
            {
                var (top, bottom) = (figure.Part("handL"), figure.Part("handR"));
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(top.Rotation));
                // The top hand's downward direction, turned with the hand: at 0 degrees the point
                // lies 17 below it, at 90 degrees 17 to its left.
                var handle = top.Position + (new Vector2(-sin, cos) * HandGap);
                Assert.True(Vector2.Distance(handle, bottom.Position) < 6, $"{clip.Name} at {figure.Animator.Time:0.00}: the bottom hand is {Vector2.Distance(handle, bottom.Position):0} from the handle");
                // The remainder brings the difference into -180 to 180, so hands at 359 and -1
                // degrees count as turned alike.
                Assert.Equal(0, MathF.IEEERemainder(top.Rotation - bottom.Rotation, 360), 1f);
            }
        }
    }

    [Fact]
    public void EveryValueTheMatchSetsHasAClip()
    {
        var striker = CastClips.Striker(Rig.Load("people/kamal1/back"));
        Assert.All(Enum.GetValues<BatsmanShots>(), shot => Assert.True(striker.ContainsKey((CastClips.Parameter, (int)shot)), $"{shot}"));

        var bowler = CastClips.Bowler(Rig.Load("people/kamal1/front"));
        Assert.All(CastClips.Deliveries.Append(CastClips.Appeal), id => Assert.True(bowler.ContainsKey((CastClips.Parameter, id)), $"{id}"));

        // The second argument of Range is a count, so the fielder needs exactly -2 to 10 and the
        // umpire 0 to 5; a missing or an additional value fails.
        Assert.Equal(Enumerable.Range(-2, 13), CastClips.Fielder(Rig.Load("people/kamal1/front")).Keys.Select(key => key.Value).Order());
        Assert.Equal(Enumerable.Range(0, 6), CastClips.Umpire(Rig.Load("people/umpire/front")).Keys.Select(key => key.Value).Order());
    }

    [Fact]
    public void DrawsAStripOfEveryClip()
    {
        var folder = Path.Combine(Path.GetTempPath(), "cast-clips");
        Directory.CreateDirectory(folder);
        foreach (var (role, rig, clips, held) in Tables("kamal4"))
        {
            // A clip shared by several values is drawn once, and its file carries the first of
            // them.
            foreach (var ((_, value), clip) in clips.DistinctBy(entry => entry.Value))
            {
                using var stills = new Stills();
                // The figures returned are not needed here; the call leaves them in the loaded
                // scene, which Draw then pictures.
                stills.Pose(rig, clip, Stills.Moments(clip, Frames), held);
                var png = stills.Draw();
                // A picture of little but flat backdrop compresses to few bytes, so the size shows
                // whether the figures were drawn.
                Assert.True(png.Length > 20_000, $"{clip.Name} draws almost nothing.");
                File.WriteAllBytes(Path.Combine(folder, $"{role}-{value}-{clip.Name}.png"), png);
            }
        }
    }

    /// <summary>
    /// The umpire has one rig of his own, so his row is the same whichever person is asked for.
    /// </summary>
    private static IEnumerable<(string Role, string Rig, IReadOnlyDictionary<(string, int), Clip> Clips, string? Held)> Tables(string person)
    {
        var (back, front) = ($"people/{person}/back", $"people/{person}/front");
        yield return ("striker", back, CastClips.Striker(Rig.Load(back)), "gear/bat1");
        yield return ("nonstriker", front, CastClips.NonStriker(Rig.Load(front)), "gear/bat1");
        yield return ("bowler", front, CastClips.Bowler(Rig.Load(front)), "gear/ball1");
        yield return ("fielder", front, CastClips.Fielder(Rig.Load(front)), null);
        yield return ("umpire", "people/umpire/front", CastClips.Umpire(Rig.Load("people/umpire/front")), null);
    }
}
