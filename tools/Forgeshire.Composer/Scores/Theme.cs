/*
 * Holds the tune as text and has a Band perform it. Each melody and chart covers eight bars, and
 * Record lays four such sections end to end from bars 0, 8, 16 and 24. The parts of a section
 * share its starting bar, and only once they are all on the tape is it finished with reverb.
 */
using Forgeshire.Composer.Studio;
using static Forgeshire.Composer.Studio.Instruments;

namespace Forgeshire.Composer.Scores;

/// <summary>The island's tune: 32 bars in F major, laid out A A B A.</summary>
internal static class Theme
{
    /// <summary>
    /// A note without a length lasts one beat and a dash is a rest. Each bar must add up to four
    /// beats, as 1.5 + .5 + .5 + 1 + .5 does, or what follows slips against the chords.
    /// </summary>
    private const string Question = """
        C5:1.5 A4:.5 C5:.5 F5 G5:.5 | A5:1.5 G5:.5 E5 -     | D5:1.5 Bb4:.5 D5:.5 F5 A5:.5 | G5:3 -             |
        C5:1.5 A4:.5 C5:.5 F5 G5:.5 | A5 C6:.5 A5:.5 F5 D5  | Bb4:.5 D5 F5:.5 G5 F5        | E5 D5:.5 C5:1.5 -
        """;

    private const string Answer = """
        C5:1.5 A4:.5 C5:.5 F5 G5:.5 | A5:1.5 G5:.5 E5 -     | D5:1.5 Bb4:.5 D5:.5 F5 A5:.5 | G5:2 -:.5 E5:.5 G5 |
        A5:1.5 F5:.5 D5:.5 F5 A5:.5 | Bb5 A5:.5 F5:.5 D5 F5 | G5:1.5 D5:.5 E5:.5 C5 G5:.5  | F5:3 -
        """;

    private const string UnderAnswer = """
        A4:3 -                      | C5:2 A4:2             | F4:2 Bb4:2                   | C5:3 -             |
        F4:2 A4:2                   | D5:2 Bb4:2            | Bb4:2 G4:2                   | A4:3 -
        """;

    private const string Bridge = """
        - F5:.5 G5:.5 A5 Bb5        | G5:2.5 E5:.5 C5       | - E5:.5 F5:.5 G5 A5          | F5:2.5 E5:.5 D5    |
        - D5:.5 E5:.5 F5 G5         | A5:1.5 G5:.5 E5 C5    | D5 F5 Bb5:1.5 A5:.5          | G5:3 -
        """;

    private const string BridgeEchoes = """
        D5:4                        | - G4:.5 C5:.5 E4 G4   | C5:4                         | - A4:.5 D5:.5 F4 A4 |
        Bb4:4                       | C5:2 A4:2             | F4:2 D5:2                    | -:2 E4:.5 G4:.5 Bb4
        """;

    /// <summary>
    /// Sounds only in the second, fourth and eighth bars.
    /// </summary>
    private const string Sparkles = """
        -:4                         | -:2.5 E6:.5 C6:.5 A5:.5 | -:4                        | - C6:.5 E6:.5 G6 - |
        -:4                         | -:4                     | -:4                        | - A5:.5 C6:.5 F6 -
        """;

    private const string QuestionChords = "F | Am | Bb | C | F | Dm | Gm | C";
    /// <summary>
    /// Gm and C share the seventh bar, two beats each.
    /// </summary>
    private const string AnswerChords = "F | Am | Bb | C | Dm | Bb | Gm C | F";
    /// <summary>
    /// Ends on C, which leads back to the F that opens the last section.
    /// </summary>
    private const string BridgeChords = "Bb | C | Am | Dm | Gm | Am | Bb | Csus C";

    public static Tape Record()
    {
        // 32 bars of four beats at 100 a minute make a loop of 76.8 seconds, which the four
        // sections fill exactly.
        var band = new Band(beatsPerMinute: 100, bars: 32);

        // Morning: the marimba asks, over string and bass alone.
        band.Play(bar: 0, Marimba, Question, level: 0.62, pan: 0.15);
        band.Accompany(bar: 0, QuestionChords, pad: 0.025, shaker: 0);

        // It answers itself as the flute and the shaker join.
        band.Play(bar: 8, Marimba, Answer, level: 0.62, pan: 0.15);
        band.Play(bar: 8, Flute, UnderAnswer, level: 0.13, pan: -0.2);
        band.Accompany(bar: 8, AnswerChords, pad: 0.03, shaker: 0.3);

        // Out to sea: long flute lines, with the marimba filling their breaths.
        band.Play(bar: 16, Flute, Bridge, level: 0.29, pan: -0.1);
        band.Play(bar: 16, Marimba, BridgeEchoes, level: 0.27, pan: 0.4);
        band.Accompany(bar: 16, BridgeChords, pad: 0.06, shaker: 0.18);

        // Home: everyone has the tune, the marimba an octave down.
        band.Play(bar: 24, Flute, Answer, level: 0.26, pan: -0.1);
        // Half the frequency is one octave lower, which keeps the marimba clear of the flute on
        // the same melody.
        band.Play(bar: 24, (hertz, seconds) => Marimba(hertz / 2, seconds), Answer, level: 0.33, pan: 0.3);
        band.Play(bar: 24, Chime, Sparkles, level: 0.12, pan: 0.55);
        band.Accompany(bar: 24, AnswerChords, pad: 0.04, shaker: 0.34);

        return band.Tape.Finish(reverb: 0.5);
    }
}
