/*
 * Builds the crash of each thing that stands in the street and the owner's protest that goes with
 * it. Street.Hit and Street.Support set the names, levels and rooms. Glass and Shard serve the
 * window alone.
 */
using Zorvan.Soundtrack.Instruments;
using Zorvan.Soundtrack.Voices;
using static Zorvan.Soundtrack.Instruments.Struck;

namespace Zorvan.Soundtrack.Effects;

/// <summary>What stands along the street, and what its owners say when the ball finds it.</summary>
internal static class StandingObjects
{
    /// <summary>
    /// The bystander's voice is written out twice with the same numbers. Change both together, or
    /// the yelp and the grumble will come from two people.
    /// </summary>
    public static IEnumerable<Clip> Clips =>
    [
        Street.Hit("scooter", () => Street.Panel(310).Add(Repeat(4, 0.26, () => Winds.Horn(0.16, _ => 523, 2300)), 0.25, 0.4)),
        Street.Support("scooter", () => new Voice(122, 0.98, Rasp: 0.4).Say("Oi, gAdaba rodaga dAa", Mood.Scolding)),
        Street.Hit("window", Glass),
        Street.Support("window", () => new Voice(238, 1.2, Twang: 6).Say("kOna tiri mAla tiki, bAdama lEe", Mood.Scolding)),
        Street.Hit("stall", () => Wood(230, 0.2).Add(Scatter(7, 0.6, () => Tin(Between(700, 1500), 0.35)), 0.05, 0.7)
            .Add(Scatter(12, 0.9, () => Thump(Between(230, 340), 150, 0.09)), 0.15, 0.7)),
        Street.Support("stall", () => new Voice(148, 1.03, Twang: 4).Say("Ai yo, mAra bolOoo", Mood.Dismay)),
        Street.Hit("bystander", () => Street.Ouch(new Voice(135, 1.02), "AUuu")),
        Street.Support("bystander", () => new Voice(135, 1.02).Say("Ora bura, dEka numa rOo", Mood.Grumble)),
    ];

    /// <summary>
    /// Two showers of shards: 24 within 0.18 seconds as the pane breaks, then 34 spread over 0.85
    /// as the pieces reach the ground.
    /// </summary>
    private static Signal Glass() => Burst(3200, 0.5, 0.3).Add(Wood(520, 0.06), gain: 0.8)
        .Add(Scatter(24, 0.18, Shard), gain: 0.7).Add(Scatter(34, 0.85, Shard), 0.22, 0.6);

    private static Signal Shard()
    {
        // Drawn once and kept, because the upper modes are multiples of it.
        var hertz = Between(1900, 6000);
        return Modes((hertz, Between(0.08, 0.3), 1), (hertz * Between(1.4, 1.7), 0.1, 0.6), (hertz * Between(2.1, 2.6), 0.06, 0.4))
            .Add(Burst(6000, 1, 0.01));
    }
}
