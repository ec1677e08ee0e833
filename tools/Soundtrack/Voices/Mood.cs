namespace Zorvan.Soundtrack.Voices;

/// <summary>How a line is said.</summary>
/// <param name="Melody">The pitch from the line's start to its end, in semitones from the speaker's own.</param>
/// <param name="Stress">How many semitones a capital letter rises.</param>
/// <param name="Quaver">The depth of the shake that grows in the voice, in semitones.</param>
/// <param name="Effort">From 0, a murmur, to 1, a shout: it opens the jaw and brightens the tone.</param>
internal sealed record Mood(double[] Melody, double Pace, double Stress, double Quaver, double Effort)
{
    public static readonly Mood Joy = new([1, 4, 3, 8, 10], Pace: 1.15, Stress: 2.5, Quaver: 0.3, Effort: 0.8);
    public static readonly Mood Boast = new([2, 5, 2, 5, 9, 6], Pace: 1.05, Stress: 3, Quaver: 0.2, Effort: 0.7);
    public static readonly Mood Laughter = new([6, 10, 9, 7, 8], Pace: 1.3, Stress: 2, Quaver: 0.4, Effort: 0.7);
    public static readonly Mood Dismay = new([5, 4, 0, -2, -6], Pace: 0.85, Stress: 1.5, Quaver: 0.7, Effort: 0.35);
    public static readonly Mood Grumble = new([1, 0, -2, -1, -5], Pace: 1.05, Stress: 2, Quaver: 0.3, Effort: 0.3);
    public static readonly Mood Scolding = new([7, 6, 4, 6, 1], Pace: 1.45, Stress: 3, Quaver: 0.1, Effort: 0.9);
    public static readonly Mood Shout = new([5, 9, 10, 10, 7], Pace: 1.1, Stress: 1.5, Quaver: 0.25, Effort: 1);
    public static readonly Mood Yelp = new([8, 15, 11, 5], Pace: 1.25, Stress: 1, Quaver: 0.5, Effort: 1);
    public static readonly Mood Hawking = new([4, 4, 7, 7, 9, 9, 7], Pace: 0.85, Stress: 0, Quaver: 0.35, Effort: 0.8);
}
