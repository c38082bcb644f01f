using Forgeshire.Composer.Studio;
using static Forgeshire.Composer.Studio.Instruments;

namespace Forgeshire.Composer.Scores;

/// <summary>The effects, in the theme's F major. Good news rises, refusals fall, and the commonest are the shortest.</summary>
internal static class Effects
{
    public static (string Name, Tape Tape)[] Record() =>
    [
        ("ui-button-touch", Take(seconds: 0.12)
            .Run(0, Bubble, "C5")
            .Run(0, Knock, "C6", level: 0.2)
            .Finish(reverb: 0)),

        ("ui-panel-close", Take(seconds: 0.22)
            .Run(0, Bubble, "C5", level: 0.8)
            .Run(0.065, Bubble, "F4")
            .Finish(reverb: 0.05)),

        ("ui-success", Take(seconds: 0.8)
            .Run(0, Marimba, "F5 A5 C6", step: 0.075)
            .Run(0.15, Chime, "F6", level: 0.3)
            .Finish(reverb: 0.3)),

        ("ui-wrong", Take(seconds: 0.38)
            .Run(0, Knock, "Bb3 A3", step: 0.12, level: 0.5)
            .Run(0, Bass, "Bb3 A3", step: 0.12)
            .Finish(reverb: 0.1)),

        ("ui-upgrade", Take(seconds: 0.5)
            .Run(0, Knock, "F4", level: 0.6)
            .Run(0, Pluck, "C5 F5", step: 0.05)
            .Run(0.1, Chime, "C6", level: 0.55)
            .Finish(reverb: 0.2)),

        // A latch gives way, and a harp sweeps up to a bell.
        ("ui-unlock", Take(seconds: 1.4)
            .Run(0, Knock, "G5 C5", step: 0.06, level: 0.8)
            .Run(0.14, Pluck, "F4 A4 C5 F5 G5 A5", step: 0.045, level: 0.8)
            .Run(0.42, Chime, "C6 F6", step: 0.09, level: 0.6)
            .Finish(reverb: 0.45)),

        ("ui-panel-in", Take(seconds: 0.28)
            .Add(0, Whoosh(from: 450, to: 1600, seconds: 0.22))
            .Run(0.13, Bubble, "F5", level: 0.1)
            .Finish(reverb: 0.1)),

        ("ui-panel-out", Take(seconds: 0.26)
            .Add(0, Whoosh(from: 1400, to: 380, seconds: 0.2))
            .Run(0.11, Bubble, "F4", level: 0.08)
            .Finish(reverb: 0.1)),

        // A thud in a puff of dust, three hammer blows, and it stands.
        ("build", Take(seconds: 0.85)
            .Run(0, Bubble, "F3")
            .Add(0, Whoosh(from: 1100, to: 300, seconds: 0.35), level: 1.2)
            .Run(0.02, Knock, "F4 F4 A4", step: 0.1, level: 0.8)
            .Run(0.33, Marimba, "C5 F5", step: 0.02, level: 0.4)
            .Finish(reverb: 0.2)),

        // A handful of coins lands in a purse.
        ("open-cash", Take(seconds: 0.7)
            .Add(0, Shaker(take: 3), level: 0.9)
            .Run(0, Knock, "F5", level: 0.5)
            .Run(0, Chime, "A6 F6 C7 G6", step: 0.047, level: 0.5)
            .Run(0.2, Chime, "F6", level: 0.35)
            .Finish(reverb: 0.2)),

        // The theme's opening notes as a fanfare.
        ("reward", Take(seconds: 1.7)
            .Run(0, Marimba, "C5 A4 C5 F5 G5", step: 0.085, level: 0.7)
            .Run(0.43, Pluck, "F3 C4 F4 C5", step: 0.015, held: 0.8, level: 0.45)
            .Run(0.43, Flute, "A5", held: 0.5, level: 0.4)
            .Run(0.43, Chime, "A5 C6 F6 A6", step: 0.08, level: 0.3)
            .Finish(reverb: 0.5)),

        // Tapped over and over, so it is a knock on the door and no more.
        ("building", Take(seconds: 0.2)
            .Run(0, Knock, "F4")
            .Run(0.03, Bubble, "F5", level: 0.55)
            .Finish(reverb: 0.06)),

        ("tile-tap", Take(seconds: 0.13)
            .Run(0, Bubble, "C4")
            .Add(0, Whoosh(from: 2400, to: 1300, seconds: 0.06), level: 0.7)
            .Finish(reverb: 0)),

        ("world-wrong", Take(seconds: 0.42)
            .Run(0, Knock, "D4 A3", step: 0.13)
            .Run(0, Bass, "F3 D3", step: 0.13, level: 0.7)
            .Finish(reverb: 0.12)),
    ];

    private static Tape Take(double seconds) => Tape.MonoShot(rate: 44_100, seconds);

    /// <summary>Plays notes one after another, a step of seconds apart.</summary>
    private static Tape Run(
        this Tape tape, double at, Instrument instrument, string notes, double step = 0, double held = 0.1, double level = 1)
    {
        foreach (var (index, note) in Notation.Words(notes).Index())
        {
            tape.Add(at + index * step, instrument(Notation.Hertz(note), held), level);
        }

        return tape;
    }
}
