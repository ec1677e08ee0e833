namespace Zorvan.Soundtrack.Voices;

/// <summary>A throat: a buzz and some breath, sent through the resonances of a moving mouth.</summary>
/// <param name="Hertz">The pitch of its calm speech.</param>
/// <param name="Smallness">What its formants are multiplied by: 1 for a man, about 1.17 for a woman, 1.35 for a child.</param>
/// <param name="Rasp">From 0, clear, to 1, a growl.</param>
/// <param name="Twang">Decibels of nasal edge.</param>
internal sealed record Voice(double Hertz, double Smallness, double Pace = 1, double Rasp = 0.1, double Twang = 0, double Tremor = 0)
{
    private const double MouthSeconds = 0.016;
    private const double BreathSeconds = 0.006;
    private const double StressSeconds = 0.04;
    private const double EndingSeconds = 0.07;

    // The formants above the third never move, but without them the voice sounds as if it came through a wall.
    private static readonly double[] HighFormants = [3450, 4450, 5500, 6500, 7500, 8500];
    private static readonly double[] Bandwidths = [95, 110, 150, 220, 320, 450, 600, 800, 1000];

    public static Voice AnyMan() => new(Between(110, 165), Between(0.96, 1.08), Between(0.85, 1.15), Between(0.1, 0.4));

    public static Voice Anyone() => OneOf(AnyMan(), AnyMan(), new Voice(Between(195, 290), Between(1.14, 1.33), Between(0.85, 1.15)));

    /// <summary>Says a line of <see cref="Phone"/> letters. A capital is stressed, and a repeated vowel is held.</summary>
    public Signal Say(string line, Mood mood)
    {
        var script = new List<(Phone Phone, bool IsStressed, double Until)>();
        var seconds = 0.0;
        foreach (var letter in line)
        {
            foreach (var phone in Phone.Of(letter))
            {
                seconds += phone.Seconds * Between(0.85, 1.15) * (char.IsUpper(letter) ? 1.25 : 1) / (Pace * mood.Pace);
                script.Add((phone, char.IsUpper(letter), seconds));
            }
        }

        return Speak(script, seconds, mood).Through(Filter.Body(2600, 1.5, Twang)).Through(Filter.Treble(2000, 9))
            .Through(Filter.HighPass(90)).Fade(0.008, EndingSeconds * 1.5).Saturate(1.3);
    }

    private static void Approach(ref double value, double target, double seconds) => value += (target - value) / (seconds * Signal.Rate);

    private Signal Speak(List<(Phone Phone, bool IsStressed, double Until)> script, double seconds, Mood mood)
    {
        Oscillator folds = new(), growl = new();
        Filter softness = Filter.LowPass(2400 + 3600 * mood.Effort, 0.5), teeth = Filter.BandPass(4300 * Smallness, 2);
        Filter wander = Filter.LowPass(35);
        var tract = Array.ConvertAll(Bandwidths, _ => Filter.LowPass(500));
        double[] formants = [script[0].Phone.F1, script[0].Phone.F2, script[0].Phone.F3, .. HighFormants];
        double voicing = 0, breath = 0, hiss = 0, stress = 0;
        var quaverHertz = Between(5.3, 6.8);
        var index = 0;
        return Signal.Of(seconds + EndingSeconds, t =>
        {
            index += t > script[index].Until && index < script.Count - 1 ? 1 : 0;
            var (phone, isStressed, _) = script[index];
            Approach(ref formants[0], phone.F1 * (phone.IsVowel ? 1 + 0.14 * mood.Effort : 1), MouthSeconds);
            Approach(ref formants[1], phone.F2, MouthSeconds * 1.4);
            Approach(ref formants[2], phone.F3, MouthSeconds * 1.4);
            Approach(ref voicing, phone.Voicing, BreathSeconds);
            Approach(ref breath, phone.Breath, BreathSeconds);
            Approach(ref hiss, phone.Hiss, BreathSeconds / 2);
            Approach(ref stress, isStressed ? 1 : phone.IsVowel ? 0 : -0.3, StressSeconds);

            var shake = (Tremor + mood.Quaver * Ease(t / seconds)) * Wobble(t, quaverHertz) + wander.Next(Noise()) * (5 + 14 * Rasp);
            var hertz = Hertz * Semitones(Contour(t / seconds, mood.Melody) + mood.Stress * stress + shake);
            var buzz = folds.Saw(hertz);
            var air = Noise() * (0.3 * breath + voicing * (0.05 + 0.15 * Rasp) * (1 + buzz));
            var sound = softness.Next(buzz * voicing * (1 + 0.25 * stress) * (1 + 0.5 * Rasp * growl.Sine(hertz / 2)) + air);
            for (var i = 0; i < tract.Length; i++)
            {
                // The resonances widen with the pitch, or a high voice would jump in level as its harmonics cross them.
                var centre = formants[i] * Smallness;
                sound = tract[i].Tune(centre, centre / (Bandwidths[i] + hertz * 0.15)).Next(sound);
            }

            return sound + teeth.Next(Noise()) * hiss * 0.6;
        });
    }
}
