/*
 * Turns written tunes into timed pitches. Melody cuts the text into bars and words, asks Hertz for
 * each pitch and keeps a running beat, which also places rests and checks the bars. It is lazy, so
 * a bad bar throws only once enumeration reaches its end, after its notes have been yielded.
 */
using System.Globalization;

namespace Forgeshire.Composer.Studio;

/// <summary>A pitch with its start and length in beats.</summary>
internal readonly record struct Note(double Hertz, double Beat, double Beats);

/// <summary>Reads written music: "Bb4:1.5" is a note and its beats (one if unmarked), "-" a rest, "|" a bar line.</summary>
internal static class Notation
{
    public const int BeatsPerBar = 4;

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static double Hertz(string name)
    {
        // A letter's place in the string is its semitone above C. "Bb4" gives 11 - 1 = 10, one
        // above A's 9, so about 466 Hz.
        var semitone = "C.D.EF.G.A.B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = name[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }

    public static IEnumerable<Note> Melody(string text)
    {
        var beat = 0.0;
        foreach (var (index, bar) in text.Split('|').Index())
        {
            foreach (var word in Words(bar).Select(word => word.Split(':')))
            {
                var beats = word is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
                if (word[0] != "-")
                {
                    yield return new(Hertz(word[0]), beat, beats);
                }

                beat += beats;
            }

            // The comparison is exact and the beat runs on from bar to bar. An empty bar fails
            // too, so text must not end in "|".
            if (beat != (index + 1) * BeatsPerBar)
            {
                throw new FormatException($"The bar \"{bar.Trim()}\" must add up to {BeatsPerBar} beats.");
            }
        }
    }
}
