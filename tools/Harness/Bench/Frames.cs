namespace Zorvan.Harness.Bench;

/// <summary>One frame in a window: the milliseconds of its step and of the whole frame, and the bytes that the frame's thread allocated.</summary>
/// <param name="Moment">What was going on, as the bench named it.</param>
/// <param name="Scenes">The loaded scenes after the frame, so that a change of scene can be found.</param>
/// <param name="Saves">Saves taken so far, so that a save can be found: the files are written on another thread, at no set frame.</param>
public readonly record struct Frame(string Moment, double Step, double Total, long Allocated, string Scenes, long Saves);

/// <summary>Figures over a run of frames.</summary>
public static class Frames
{
    /// <summary>Frames this near a change of scene belong to it: building the next scene comes before it shows, first drawings after.</summary>
    private const int ChangeBefore = 90;
    private const int ChangeAfter = 60;

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    /// <summary>The nearest-rank percentile; NaN of nothing.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>
    /// The frames around each change of the loaded scenes, with the change that each belongs to. The first frame, which
    /// opens the window's drawing, counts in the start-up instead.
    /// </summary>
    public static IEnumerable<(Frame Frame, string Change)> AroundSceneChanges(IReadOnlyList<Frame> frames)
    {
        for (var i = 1; i < frames.Count; i++)
        {
            if (frames[i].Scenes != frames[i - 1].Scenes)
            {
                var change = $"{frames[i - 1].Scenes} to {frames[i].Scenes}";
                for (var j = Math.Max(1, i - ChangeBefore); j < Math.Min(frames.Count, i + ChangeAfter); j++)
                {
                    yield return (frames[j], change);
                }
            }
        }
    }

    /// <summary>The frames whose steps took a save, and the ones after them, while the writer is at work.</summary>
    public static IEnumerable<Frame> AroundSaves(IReadOnlyList<Frame> frames)
    {
        for (var i = 1; i < frames.Count; i++)
        {
            if (frames[i].Saves != frames[i - 1].Saves)
            {
                yield return frames[i];
                if (i + 1 < frames.Count)
                {
                    yield return frames[i + 1];
                }
            }
        }
    }
}
