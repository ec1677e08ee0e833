/*
 * Describes the sounds of bats, ball and stumps as recipes that layer struck parts. Clips pairs a
 * name and a level with a function, and no sound is made until Clip.Render calls it. Bat and
 * Stumps wrap a bare ring or fall in the finish their group shares, so a change there reaches the
 * whole group, while the ball's two clips go without.
 */
using Zorvan.Soundtrack.Instruments;
using static Zorvan.Soundtrack.Instruments.Struck;

namespace Zorvan.Soundtrack.Effects;

/// <summary>Bats, ball and stumps.</summary>
internal static class Equipment
{
    /// <summary>
    /// Add takes a start in seconds, then a gain. Bounces makes each gap 0.68 of the one before, so
    /// the first stick, dropped at 0.2 with a gap of 0.13, lands at 0.2, 0.33 and about 0.42
    /// seconds.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        Bat("wooden_plank", () => Wood(410, 0.2).Add(Wood(655, 0.08), 0.011, 0.45)),
        Bat("dhobi_bat", () => Wood(265, 0.18).Add(Burst(1500, 0.6, 0.08), gain: 0.9)),
        Bat("metal_pipe", () => Modes((612, 0.45, 0.6), (617, 0.4, 0.3), (1687, 0.38, 0.6), (3305, 0.22, 0.4), (5460, 0.1, 0.25))
            .Add(Burst(4000, 0.7, 0.015))),
        Bat("plastic_toy", () => Thump(620, 360, 0.2).Add(Modes((1090, 0.07, 0.5), (1830, 0.05, 0.3)))
            .Add(Burst(2300, 2, 0.05), gain: 0.6)),
        Bat("rookie_bat", () => Wood(720, 0.16).Add(Modes((1240, 0.09, 0.4)))),
        Bat("super_bat", () => Wood(980, 0.18).Add(Burst(3800, 0.6, 0.045)).Add(Thump(240, 95, 0.26), gain: 0.6)),
        new("Ball/bounce", Clip.Faint, () => Thump(330, 170, 0.1).Add(Burst(1100, 1.2, 0.035), gain: 0.6).Add(Modes((620, 0.05, 0.3)))),
        new("Ball/swish", Clip.Faint, () => Winds.Whoosh(0.24, 350, 1700)),
        Stumps("sticks", () => Wood(880).Add(Wood(1130), 0.025, 0.7)
            .Add(Bounces(5, 0.13, () => Wood(Between(740, 800))), 0.2, 0.6)
            .Add(Bounces(5, 0.11, () => Wood(Between(1180, 1260))), 0.31, 0.5)),
        Stumps("tyre", () => Bounces(6, 0.28, () => Thump(210, 98, 0.3).Add(Modes((247, 0.22, 0.5), (415, 0.12, 0.3)))
            .Add(Burst(700, 1, 0.04), gain: 0.6))),
        Stumps("bricks", () => Stone(760).Add(Thump(190, 100, 0.12), gain: 0.7)
            .Add(Scatter(11, 0.55, () => Stone(Between(480, 1500))), 0.14, 0.9)
            .Add(Burst(2400, 0.5, 0.7), 0.16, 0.12)),
        Stumps("basket", () => Bounces(4, 0.24, () => Thump(260, 160, 0.1)
            .Add(Scatter(18, 0.13, () => Burst(Between(1200, 4200), 4, 0.03))))),
    ];

    // Every bat has the hollow pock of the ball under its own ring.
    private static Clip Bat(string name, Func<Signal> ring) =>
        new($"Bats/{name}", Clip.Front, () => ring().Normalise().Add(Thump(380, 190, 0.11), gain: 0.5).Saturate(2.6).InRoom(0.05, 0.3));

    /// <summary>
    /// Saturate comes before InRoom, so it thickens the fall itself and not the echo laid over it.
    /// </summary>
    private static Clip Stumps(string name, Func<Signal> fall) =>
        new($"Stumps/{name}", Clip.Middle, () => fall().Saturate(2).InRoom(0.12, 0.5));
}
