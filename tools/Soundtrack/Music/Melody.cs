namespace Zorvan.Soundtrack.Music;

/// <param name="Step">Where it starts, in steps from the start of the phrase.</param>
/// <param name="Pitch">In semitones above the tonic.</param>
/// <param name="From">The pitch from which a wind player slides into it.</param>
/// <param name="Slide">How long that takes, in seconds.</param>
internal sealed record Note(int Step, int Steps, int Pitch, int From, double Slide);

/// <summary>
/// Reads a phrase in sargam, one word a step. S r R g G m M P d D n N are the twelve semitones, with ' for the octave
/// above and , for the one below. A dash holds and a dot rests; ~ glides from the last note and ^ flicks down from above.
/// </summary>
internal static class Melody
{
    private const string Names = "SrRgGmMPdDnN";
    private const double GlideSeconds = 0.16;
    private const double FlickSeconds = 0.07;
    private const double TongueSeconds = 0.025;

    public static int PitchOf(char name) =>
        Names.Contains(name) ? Names.IndexOf(name) : throw new ArgumentOutOfRangeException(nameof(name), name, "No note has this name.");

    /// <summary>The pitch so many notes of the scale above the given one.</summary>
    public static int Above(int pitch, int degrees, string scale) =>
        Enumerable.Range(pitch + 1, 24).Where(higher => scale.Contains(Names[(higher + 24) % 12])).ElementAt(degrees - 1);

    public static List<Note> Read(string phrase, string scale, int stepsInBar)
    {
        var bars = phrase.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        if (bars.Find(bar => bar.Length != stepsInBar) is { } uneven)
        {
            throw new FormatException($"The bar \"{string.Join(' ', uneven)}\" should have {stepsInBar} steps.");
        }

        var notes = new List<Note>();
        foreach (var (step, word) in bars.SelectMany(bar => bar).Index())
        {
            if (word == "-")
            {
                notes[^1] = notes[^1] with { Steps = notes[^1].Steps + 1 };
            }
            else if (word != ".")
            {
                var pitch = PitchOf(word.First(char.IsLetter)) + word[^1] switch { '\'' => 12, ',' => -12, _ => 0 };
                var last = notes.Count > 0 ? notes[^1].Pitch : pitch;
                var (from, slide) = word[0] switch
                {
                    '~' => (last, GlideSeconds),
                    '^' => (Above(pitch, 1, scale), FlickSeconds),
                    _ => (Clamp(last, pitch - 1, pitch + 1), TongueSeconds),
                };
                notes.Add(new Note(step, 1, pitch, from, slide));
            }
        }

        return notes;
    }
}
