/*
 * Renders a Tune into one looping Signal. Play walks the sections bar by bar with a running step
 * count, while its helpers turn notes, roots and drum letters into sounds on shared tracks, placed
 * by Tune.TimeOf. Once the bars are in, the tracks get their room and level, are summed, and are
 * wrapped at the final step. The tracks are changed in place and not emptied, so one Band serves
 * one call of Play.
 */
using Zorvan.Soundtrack.Instruments;

namespace Zorvan.Soundtrack.Music;

/// <summary>Plays a tune, each player onto a track of their own, and mixes the tracks into a loop.</summary>
internal sealed class Band(Tune tune)
{
    private const double LooseSeconds = 0.004;
    private const int TremoloSteps = 3;

    private readonly Signal plucked = new(), blown = new(), bass = new(), chords = new(), drums = new(), drone = new();

    public Signal Play()
    {
        var step = 0;
        foreach (var section in tune.Sections)
        {
            PlayMelody(section, step);
            foreach (var (bar, root) in section.Phrase.Roots.Index())
            {
                var isLast = bar == section.Phrase.Roots.Length - 1;
                PlayDrums(isLast ? tune.Fill : section.Groove, bar, step);
                PlayHarmony(Melody.PitchOf(root), step);
                drone.Add(Strings.Tanpura(tune.Hertz(bar % 4 == 0 ? -17 : -12)), tune.TimeOf(step));
                step += tune.StepsInBar;
            }
        }

        // Room comes before level, so that the echoes count towards a track's loudness. Wrapped
        // needs the tails already in the mix, because it folds what rings past the final step onto
        // the start.
        return new Signal()
            .Add(plucked.InRoom(0.3, 1.1).AtLoudness(-1.5))
            .Add(blown.InRoom(0.36, 1.3).AtLoudness(-1))
            .Add(chords.InRoom(0.3).AtLoudness(-11))
            .Add(bass.AtLoudness(-6))
            .Add(drone.InRoom(0.5, 1.5).AtLoudness(-15))
            .Add(drums.InRoom(0.16).AtLoudness(tune.DrumLevel))
            .Through(Filter.HighPass(45))
            .Wrapped(tune.TimeOf(step));
    }

    private void PlayMelody(Section section, int start)
    {
        foreach (var note in Melody.Read(section.Phrase.Notes, tune.Scale, tune.StepsInBar))
        {
            var step = start + note.Step;
            // In a bar of eight, steps 0 and 4 get full weight; in a bar of six, 0 and 3.
            // Instruments that double a note share its stress.
            var stress = Between(0.88, 1) * (note.Step % (tune.StepsInBar / 2) == 0 ? 1 : 0.82);
            if (section.Lead.HasFlag(Lead.Banjo))
            {
                Pick(Strings.Banjo, note, step, stress);
            }

            if (section.Lead.HasFlag(Lead.Santoor))
            {
                Pick(Strings.Santoor, note, step, stress);
            }

            if (section.Lead.HasFlag(Lead.Reed))
            {
                Blow(Winds.Reed, note, step, stress);
            }

            if (section.Lead.HasFlag(Lead.Flute))
            {
                Blow(Winds.Flute, note, step, stress);
            }
        }
    }

    // A string cannot hold a long note, so the player keeps it alive with light, quick strokes.
    private void Pick(Func<double, double, Signal> instrument, Note note, int step, double stress)
    {
        // A note of 3 steps gets 4 strokes and one of 4 gets 6, half a step apart, which leaves
        // the last stroke a step and a half to ring.
        var strokes = note.Steps >= TremoloSteps ? note.Steps * 2 - 2 : 1;
        for (var i = 0; i < strokes; i++)
        {
            var at = tune.TimeOf(step + i / 2.0);
            var until = tune.TimeOf(i == strokes - 1 ? step + note.Steps : step + (i + 1) / 2.0);
            plucked.Add(instrument(tune.Hertz(note.Pitch), until - at), at + Between(0, LooseSeconds), stress * (i == 0 ? 1 : 0.42));
        }
    }

    private void Blow(Func<double, Func<double, double>, Signal> instrument, Note note, int step, double stress)
    {
        var at = tune.TimeOf(step);
        var seconds = tune.TimeOf(step + note.Steps) - at + 0.025;
        // After the slide the contour holds at the note's pitch. Vibrato, 0.22 of a semitone deep,
        // starts at 0.16 s and is full at 0.46 s, so shorter notes stay plain.
        double Pitch(double t) => Contour(t / note.Slide, note.From, note.Pitch) + 0.22 * Ease((t - 0.16) / 0.3) * Wobble(t, 5.6);
        blown.Add(instrument(seconds, t => tune.Hertz(Pitch(t))), at, stress);
    }

    private void PlayHarmony(int root, int start)
    {
        int[] chord = [root, Melody.Above(root, 2, tune.Scale), root + 7];
        // Roots above 7 drop three octaves and the others two: 7 gives -17 and 8 gives -28, and
        // the other roots fall between those.
        var low = root - (root > 7 ? 36 : 24);
        for (var i = 0; i < tune.StepsInBar; i++)
        {
            var at = tune.TimeOf(start + i);
            if (tune.BassLine[i] != '.')
            {
                var pitch = low + tune.BassLine[i] switch { '5' => 7, '8' => 12, _ => 0 };
                // Dots lengthen the note before them, but not past the bar's end: in "1..15.8."
                // the first 1 lasts 3 steps.
                var steps = 1 + tune.BassLine.Skip(i + 1).TakeWhile(letter => letter == '.').Count();
                bass.Add(Strings.Bass(tune.Hertz(pitch), steps * tune.StepSeconds * 0.75), at, i == 0 ? 1 : 0.8);
            }

            if (tune.Stabs[i] == 'x')
            {
                // Every chord is folded into the octave around the tonic, so that the hand hardly moves.
                foreach (var pitch in chord)
                {
                    chords.Add(Winds.Harmonium(tune.Hertz((pitch + 7) % 12 - 7), tune.StepSeconds * 0.9), at);
                }
            }
        }
    }

    private void PlayDrums(string[] lines, int bar, int start)
    {
        var letters = tune.StepsInBar * 2;
        foreach (var line in lines)
        {
            for (var i = 0; i < letters; i++)
            {
                // A line repeats by its own length: 8 letters play twice in a bar of 16, and 24
                // letters span two bars of 12.
                if (line[(bar * letters + i) % line.Length] is var letter and not '.')
                {
                    drums.Add(Drums.Stroke(letter), tune.TimeOf(start + i / 2.0) + Between(0, LooseSeconds));
                }
            }
        }
    }
}
