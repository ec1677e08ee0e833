/*
 * Makes the fielding side's clips from two patterns: one voice with optional claps, or a small
 * team through Crowd.Chorus. Both end in the same light room, which places them at one distance.
 */
using Zorvan.Soundtrack.Instruments;

namespace Zorvan.Soundtrack.Voices;

/// <summary>The bowling side's calls, from a little way down the street.</summary>
internal static class Fielders
{
    public static IEnumerable<Clip> Clips =>
    [
        Encourage(1, new Voice(140, 1.02), "sAba sabAa", Mood.Boast, claps: 3),
        Encourage(2, new Voice(118, 0.97, Rasp: 0.3), "hOi hOi hOi", Mood.Shout, claps: 0),
        Encourage(3, new Voice(215, 1.17), "Ala lE, ala lEe", Mood.Joy, claps: 2),
        Encourage(4, new Voice(165, 1.08, Twang: 5), "wA bidawAa", Mood.Shout, claps: 4),
        new("Fielders/appeal", Clip.Middle, () => Team(Mood.Joy with { Effort = 1 }, "hAu wajAAAAa", "Au wajEEEe")),
        new("Fielders/catch", Clip.Middle, () => Team(Mood.Shout, "kEta kEEe", "hEi kAAa")),
        new("Fielders/cheer", Clip.Middle, () => Team(Mood.Shout, "yEEEEee", "wuhUUUu", "hAAAaai").Add(Crowd.Applause(4, 1.1), 0.3, 0.4)),
    ];

    /// <summary>
    /// With six people and this spread the last voice enters about 0.11 s after the first, tight
    /// enough to sound like one shout.
    /// </summary>
    private static Signal Team(Mood mood, params string[] lines) => Crowd.Chorus(6, 0.16, Voice.Anyone, mood, lines).InRoom(0.25);

    private static Clip Encourage(int number, Voice voice, string line, Mood mood, int claps) =>
        new($"Fielders/encourage_{number}", Clip.Back, () =>
        {
            var call = voice.Say(line, mood);
            // The claps begin a quarter of a second before the call ends and lengthen it as
            // needed. Room follows, so that voice and claps share the echo.
            return (claps == 0 ? call : call.Add(Struck.Repeat(claps, 0.17, Struck.Clap), call.Seconds - 0.25, 0.9)).InRoom(0.25);
        });
}
