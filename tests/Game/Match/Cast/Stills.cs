/*
 * Builds a scene of figures in a run of its own, with each figure brought to its own moment of one
 * clip by a single step. Pose loads the scene and leaves it in place, Draw pictures whatever the
 * last Pose left, and Dispose ends the run. Moments picks the times to pass to Pose.
 */
using SkiaSharp;
using Zorvan.Engine.Animation;
using Zorvan.Engine.Drawing;

namespace Zorvan.Tests.Game.Match.Cast;

/// <summary>Poses a person's figure at chosen moments of a clip, side by side in one scene, and draws them.</summary>
internal sealed class Stills : IDisposable
{
    private const int PerRow = 5;

    private static readonly SKColor Backdrop = SKColor.Parse("#FBDDB4");

    private readonly Art _art = new();
    private readonly Run _run;

    public Stills() => _run = new Run(new Machine { Files = new MemoryFiles(), Art = _art, Lockstep = true });

    /// <summary>One figure a moment, each having run for one step at the speed that brings it there.</summary>
    public IReadOnlyList<Figure> Pose(string rig, Clip clip, IReadOnlyList<float> moments, string? held = null)
    {
        // Rounds up: ten moments take two rows, eleven take three. The list must not be empty, as
        // zero rows would divide by zero on the next line.
        var rows = (moments.Count + PerRow - 1) / PerRow;
        var (across, scale) = ((moments.Count + rows - 1) / rows, rows == 1 ? 0.95f : 0.7f);
        var cell = Screen.Width / (float)across;
        // The last row stands at 700 and each earlier one 300 higher. One step of Delta at a speed
        // of moment / Delta advances the clip by exactly that moment. ToList matters: a lazy query
        // would build new figures each time it was read.
        var figures = moments.Select((moment, i) => new Figure(Rig.Load(rig))
        {
            Position = new(((i % across) + 0.5f) * cell, 700 - ((rows - 1 - (i / across)) * 300)),
            Scale = new(scale, scale),
            Animator = { Speed = moment / GameTime.Delta },
        }).ToList();
        if (held is not null)
        {
            var size = held.StartsWith("gear/ball", StringComparison.Ordinal) ? 0.4f : 1;
            figures.ForEach(figure => figure.Hold(rig.EndsWith("back", StringComparison.Ordinal) ? "handL" : "handR", new Sprite(held) { AtArtOrigin = true, Scale = new(size, size) }));
        }

        Stage.Define(new Scene("Stills", () => new Node
        {
            Children =
            [
                new Box { Position = Screen.Centre, Size = Screen.Size, Fill = Backdrop },
                new Label(clip.Name, 28) { Position = new(640, 40), Colour = SKColor.Parse("#43245E") },
                .. figures,
            ],
        }));
        Stage.Load("Stills");
        var speeds = figures.Select(figure => figure.Animator.Speed).ToList();
        // The first step only brings the loaded scene to life, so the speeds are held at zero for
        // it and put back after Play; otherwise the second step would not be the only one to
        // count.
        figures.ForEach(figure => figure.Animator.Speed = 0);
        _run.Step();
        figures.ForEach(figure => figure.Animator.Play(clip, fade: 0));
        figures.Zip(speeds).ToList().ForEach(pair => pair.First.Animator.Speed = pair.Second);
        _run.Step();
        return figures;
    }

    /// <summary>The moments at which the clip's keys fall, or evenly through it when they are too many to draw.</summary>
    public static IReadOnlyList<float> Moments(Clip clip, int most)
    {
        // In a loop, a key at the very end shows the first pose again, so it is left out.
        var keys = clip.Tracks.SelectMany(track => track.Keys).Select(key => key.Time).Where(time => time < clip.Length || !clip.Loops).Distinct().Order().ToList();
        // Evenly spread, a loop of 2 s in ten frames stops at 1.8, while a clip that does not loop
        // is divided by nine and reaches 2.
        return keys.Count is > 1 and var count && count <= most
            ? keys
            : [.. Enumerable.Range(0, most).Select(i => clip.Length * i / (clip.Loops ? most : most - 1))];
    }

    public byte[] Draw()
    {
        // Pictures still loading would be missing from the snapshot.
        _art.WaitForAll();
        return Picture.Snapshot();
    }

    public void Dispose() => _run.Dispose();
}
