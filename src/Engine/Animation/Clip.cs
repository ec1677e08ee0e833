using Zorvan.Engine.Tweens;

namespace Zorvan.Engine.Animation;

/// <summary>
/// At <paramref name="Time"/> seconds the part is turned <paramref name="Angle"/> degrees clockwise from rest about its pivot,
/// and its pivot is moved by <paramref name="Offset"/> in its parent's space. <paramref name="Ease"/> shapes the way here from the key before;
/// without one the way starts and ends gently (<see cref="Tweens.Ease.QuadInOut"/>).
/// </summary>
public record Key(float Time, float Angle, Vector2 Offset = default, Func<float, float>? Ease = null);

/// <summary>The keys of one part, in time order. Before the first key the first holds, after the last the last.</summary>
public record Track(string Part, params Key[] Keys)
{
    public (float Angle, Vector2 Offset) Sample(float time)
    {
        if (Keys.Length == 0)
        {
            return (0, Vector2.Zero);
        }

        if (time <= Keys[0].Time)
        {
            return (Keys[0].Angle, Keys[0].Offset);
        }

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                var share = (to.Ease ?? Ease.QuadInOut)((time - from.Time) / (to.Time - from.Time));
                return (float.Lerp(from.Angle, to.Angle, share), Vector2.Lerp(from.Offset, to.Offset, share));
            }
        }

        return (Keys[^1].Angle, Keys[^1].Offset);
    }
}

/// <summary>A keyed motion of a figure's parts. A part without a track stays at rest.</summary>
public record Clip(string Name, float Length, bool Loops, Track[] Tracks);
