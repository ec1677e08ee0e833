/*
 * Builds the sound of a crowd by layering single voices, claps and whistles. Chorus and Applause
 * return dry sound with its peak at 1, so callers can balance them by plain gains and add the room
 * last; Fielders uses both in that way.
 */
using Zorvan.Soundtrack.Instruments;

namespace Zorvan.Soundtrack.Voices;

/// <summary>The neighbours on their balconies.</summary>
internal static class Crowd
{
    public static IEnumerable<Clip> Clips =>
    [
        new("Crowd/cheer_1", Clip.Middle, () => Cheer(whistles: 1, "yEEEEEeeee", "hEEEEeeei", "wAAAAAaaaaaa")),
        new("Crowd/cheer_2", Clip.Middle, () => Cheer(whistles: 2, "wOOOOhOOOooo", "yAAAAAaaaaai", "hOOOOooo")),
        new("Crowd/cheer_3", Clip.Middle, () => Cheer(whistles: 0, "hEi, hEi, hEEEeee", "wAAa, wAAAaaaa", "yEEEEeeeeee")),
        new("Crowd/groan", Clip.Back, () => Chorus(36, 0.25, Voice.Anyone, Mood.Dismay, "OOOooooo", "AAAaaoou", "UUuuuu").InRoom(0.5, 1)),
    ];

    /// <summary>Many people, each in their own voice and key, and each a little late.</summary>
    public static Signal Chorus(int people, double spread, Func<Voice> person, Mood mood, params string[] lines)
    {
        var sum = new Signal();
        for (var i = 0; i < people; i++)
        {
            // Each pitch is shifted by up to 1.5 semitones in a new array, which leaves the shared
            // mood as it was for the next person.
            var own = mood with { Melody = Array.ConvertAll(mood.Melody, pitch => pitch + Between(-1.5, 1.5)) };
            var cry = person().Say(OneOf<string>(lines), own).Through(Filter.LowPass(Between(2800, 6000)));
            // Squaring bunches the entries early: with 48 people and a spread of 0.7 s, the 25th
            // starts at 0.175 s and the last at about 0.67 s.
            sum.Add(cry.Fade(0.03, cry.Seconds * 0.35), spread * Pow((double)i / people, 2), Between(0.4, 1));
        }

        return sum.Normalise();
    }

    public static Signal Applause(int people, double seconds)
    {
        var sum = new Signal();
        for (var i = 0; i < people; i++)
        {
            var gap = Between(0.17, 0.27);
            // A quicker clapper gets more claps in the same time: 0.8 of 2.4 s at a gap of 0.2 s
            // gives 9, rounded down.
            sum.Add(Struck.Repeat((int)(seconds * Between(0.6, 1) / gap), gap, Struck.Clap), Between(0, 0.35), Between(0.4, 1));
        }

        return sum.Fade(0.1, seconds / 2).Normalise();
    }

    private static Signal Cheer(int whistles, params string[] lines)
    {
        var cheer = Chorus(48, 0.7, Voice.Anyone, Mood.Shout with { Pace = 0.8 }, lines).Add(Applause(18, 2.4), 0.25, 0.55);
        for (var i = 0; i < whistles; i++)
        {
            var top = Between(2500, 3000);
            cheer.Add(Winds.Whistle(0.6, t => top * Contour(t / 0.6, 0.6, 1, 0.78, 1.04, 0.7)), 0.4 + i * 0.7, 0.13);
        }

        return cheer.InRoom(0.45, 1);
    }
}
