using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;

namespace Zorvan.Harness.Driving;

/// <summary>A control that a tap at its centre would reach now, named after its node.</summary>
public sealed record LookedControl(string Name, float X, float Y);

/// <summary>What the player could see and tap now.</summary>
public sealed record Look(IReadOnlyList<string> Scenes, IReadOnlyList<string> Texts, IReadOnlyList<LookedControl> Controls, double? SwingIn);

public sealed partial class Driver
{
    /// <summary>
    /// The real seconds until the best moment to release a swipe at the ball in flight, or null without one.
    /// The match's own reckoning takes the place of the default once there is a ball to reckon with.
    /// </summary>
    public Func<double?> SwingIn { get; set; } = Zorvan.Game.Match.Bowling.DeliveredBall.SwingIn;

    public Look Look()
    {
        Run.Enter();
        var live = Stage.LiveNodes().ToList();
        var texts = live.OfType<Label>().Where(label => label.Shown.Trim().Length > 0 && IsSeen(label)).Select(label => label.Shown).ToList();
        var controls = new List<LookedControl>();
        foreach (var node in live)
        {
            var centre = Vector2.Transform(new Vector2(node.Bounds.MidX, node.Bounds.MidY), node.ToScreen);
            var reached = Pointer.TargetAt(centre);
            if (reached is not null && node.Components.Contains(reached as Component))
            {
                controls.Add(new(node.Name, centre.X, centre.Y));
            }
        }

        return new([.. Stage.Loaded], texts, controls, SwingIn());
    }

    /// <summary>The frame as a PNG: drawn once to ask for the art that only shows now, and again once all of it is ready.</summary>
    public static byte[] Shot(float scale = 1)
    {
        Picture.Snapshot(scale);
        Art.Current?.WaitForAll();
        return Picture.Snapshot(scale);
    }

    private static bool IsSeen(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Opacity <= 0)
            {
                return false;
            }
        }

        return true;
    }
}
