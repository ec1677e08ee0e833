using Zorvan.Engine.Animation;

namespace Zorvan.Game.Match.Cast.Clips;

/// <summary>A clip told as poses in time, made into keys for one person's rig. A loop's last beat should repeat its first.</summary>
internal sealed record Motion(string Name, float Length, bool Loops, Beat[] Beats)
{
    public Clip For(Poser poser)
    {
        var solved = Beats.Select(beat => (beat, Turns: poser.Solve(beat.Pose))).ToList();
        var tracks = solved[0].Turns.Keys.Select(part =>
        {
            var keys = new List<Key>();
            foreach (var (beat, turns) in solved)
            {
                var (angle, offset) = turns[part];

                // Each turn goes the short way round from the one before, so that a key never spins a part about.
                if (keys.Count > 0)
                {
                    angle += 360 * MathF.Round((keys[^1].Angle - angle) / 360);
                }

                keys.Add(new Key(beat.Time, angle, offset, beat.Ease));
            }

            return new Track(part, [.. keys]);
        });
        return new Clip(Name, Length, Loops, [.. tracks]);
    }
}
