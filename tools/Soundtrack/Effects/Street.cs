using Zorvan.Soundtrack.Voices;
using static Zorvan.Soundtrack.Instruments.Struck;

namespace Zorvan.Soundtrack.Effects;

/// <summary>What the street objects have in common: their three kinds of clip, and the ball's blow on metal and on people.</summary>
internal static class Street
{
    public static Clip Entry(string name, Func<Signal> make) => new($"Street/{name}_entry", Clip.Back, () => make().InRoom(0.3));

    public static Clip Hit(string name, Func<Signal> make) => new($"Street/{name}_hit", Clip.Middle, () => make().InRoom(0.15));

    public static Clip Support(string name, Func<Signal> make) => new($"Street/{name}_support", Clip.Middle, () => make().InRoom(0.2));

    /// <summary>A vehicle's support cry starts together with its hit, so it waits, faintly rattling, for the bang to pass.</summary>
    public static Signal AfterTheBang(Signal cry) => Scatter(6, 0.5, () => Tin(Between(900, 1600), 0.1)).Gain(0.1).Add(cry, 0.8);

    public static Signal Panel(double hertz) => Tin(hertz, 0.55).Add(Thump(220, 110, 0.18), gain: 0.8).Saturate(1.8);

    public static Signal Ouch(Voice voice, string cry) =>
        Thump(520, 230, 0.16).Add(Wood(560, 0.07), gain: 0.6).Saturate(1.8).Add(voice.Say(cry, Mood.Yelp), 0.12, 0.7);
}
