/*
 * Turns written melodies and chord charts into sounds on one stereo loop. Play places a melody
 * from a given bar, and Accompany gives each chord of a chart to bass, plucked strings, pad and
 * shaker. Both count in beats, which Time turns into swung seconds. Pitched notes and shaker draw
 * on the same seeded generator, so the order of calls is part of the result.
 */
using Forgeshire.Composer.Studio;
using static Forgeshire.Composer.Studio.Instruments;
using static Forgeshire.Composer.Studio.Notation;

namespace Forgeshire.Composer.Scores;

/// <summary>Performs melodies and chord charts onto a loop, with a light swing and a human touch.</summary>
internal sealed class Band(double beatsPerMinute, int bars)
{
    /// <summary>How late an off-beat falls, in beats.</summary>
    private const double Swing = 0.07;

    /// <summary>The bass's root and fifth, then the four strings from low to high.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["F"] = "F2 C3    A3 C4 F4 A4",
        ["Gm"] = "G2 D3    Bb3 D4 F4 G4",
        ["Am"] = "A2 E2    A3 C4 E4 G4",
        ["Bb"] = "Bb2 F2   Bb3 D4 F4 Bb4",
        ["C"] = "C3 G2    G3 C4 E4 G4",
        ["Csus"] = "C3 G2    G3 C4 F4 G4",
        ["Dm"] = "D2 A2    A3 D4 F4 A4",
    };

    /// <summary>
    /// The fixed seed repeats the same small variations on each run. Adding or moving a call shifts
    /// the draws of those after it.
    /// </summary>
    private readonly Random _touch = new(7);

    public Tape Tape { get; } = Tape.StereoLoop(rate: 32_000, bars * BeatsPerBar * 60 / beatsPerMinute);

    public void Play(int bar, Instrument instrument, string melody, double level, double pan)
    {
        foreach (var note in Melody(melody))
        {
            Play(instrument, note with { Beat = bar * BeatsPerBar + note.Beat }, level, pan);
        }
    }

    /// <summary>Plays the rhythm section through a chart of one or two chords to the bar.</summary>
    public void Accompany(int bar, string chart, double pad, double shaker)
    {
        double beat = bar * BeatsPerBar;
        foreach (var chords in chart.Split('|').Select(Words))
        {
            foreach (var chord in chords)
            {
                // A whole-number division: two chords get two beats each, but three would get one
                // each and leave the rest of the chart a beat early.
                var beats = BeatsPerBar / chords.Length;
                double[] voicing = [.. Words(Voicings[chord]).Select(Hertz)];
                Walk(beat, beats, root: voicing[0], fifth: voicing[1]);
                Pick(beat, beats, strings: voicing[2..]);
                Hold(beat, beats, voices: voicing[2..], pad);
                Shake(beat, beats, shaker);
                beat += beats;
            }
        }
    }

    private void Walk(double beat, int beats, double root, double fifth)
    {
        // A chord of two beats keeps just the notes at 0 and 1.5, so the fifth is heard only under
        // a whole bar.
        Note[] line = [new(root, 0, 1.4), new(root, 1.5, 0.4), new(fifth, 2, 0.9), new(root, 3, 0.8)];
        foreach (var note in line.Where(note => note.Beat < beats))
        {
            Play(Bass, note with { Beat = beat + note.Beat }, level: note.Beat % 2 == 0 ? 0.27 : 0.18, pan: 0);
        }
    }

    private void Pick(double beat, int beats, double[] strings)
    {
        // Half a bar takes the first four, 0 2 1 3, which still sound each string once.
        int[] fingering = [0, 2, 1, 3, 0, 2, 3, 1];
        foreach (var (eighth, finger) in fingering.Take(2 * beats).Index())
        {
            var level = eighth % 3 == 0 ? 0.25 : 0.17; // Accents fall three, three, two.
            Play(Pluck, new(strings[finger], beat + eighth / 2.0, Beats: 0.5), level, pan: -0.55 + 0.1 * finger);
        }
    }

    private void Hold(double beat, int beats, double[] voices, double level)
    {
        foreach (var (index, hertz) in voices.Index())
        {
            Play(Pad, new(hertz, beat, beats), level, pan: index % 2 == 0 ? 0.7 : -0.5);
        }
    }

    private void Shake(double beat, int beats, double level)
    {
        for (var eighth = 0; eighth < 2 * beats; eighth++)
        {
            // A new number for each stroke varies the noise. The strokes between the beats are the
            // louder ones.
            Tape.Add(Time(beat + eighth / 2.0), Shaker(_touch.Next()), eighth % 2 == 0 ? 0.55 * level : level, pan: 0.5);
        }
    }

    private void Play(Instrument instrument, Note note, double level, double pan)
    {
        var start = Time(note.Beat);
        // The length runs between two swung times, so an eighth on the beat lasts 0.57 of a beat
        // and the next one 0.43.
        var sound = instrument(note.Hertz, Time(note.Beat + note.Beats) - start);
        Tape.Add(start + 0.008 * _touch.NextDouble(), sound, level * (0.9 + 0.15 * _touch.NextDouble()), pan);
    }

    /// <summary>
    /// The sine is zero on whole beats and one halfway between. At 100 beats a minute, beat 0.5
    /// falls at 0.57 * 0.6 = 0.342 seconds and not at 0.3.
    /// </summary>
    private double Time(double beat) => (beat + Swing * Math.Abs(Math.Sin(Math.PI * beat))) * 60 / beatsPerMinute;
}
