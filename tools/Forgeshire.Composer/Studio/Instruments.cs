using static Forgeshire.Composer.Studio.Envelope;
using static Forgeshire.Composer.Studio.Synth;

namespace Forgeshire.Composer.Studio;

/// <summary>Plays one note for a time; it may ring on a little after.</summary>
internal delegate Sound Instrument(double hertz, double seconds);

/// <summary>The island's band.</summary>
internal static class Instruments
{
    /// <summary>A nylon string plucked a fifth of the way along; its high harmonics die first.</summary>
    public static Sound Pluck(double hertz, double seconds) => Tone(hertz, seconds + 0.35, attack: 0.004, release: 0.3,
        Harmonics(14, n => new(n, Math.Sin(n * Math.PI * 0.21) / Math.Pow(n, 1.45), Life: 0.75 / Math.Pow(n, 0.8))));

    /// <summary>A wooden bar under a soft mallet, with overtones tuned near four and ten times the pitch.</summary>
    public static Sound Marimba(double hertz, double seconds) => Tone(hertz, seconds + 0.6, attack: 0.003, release: 0.5,
        [new(1, 1, Life: 0.34), new(2, 0.07, Life: 0.2), new(3.99, 0.26, Life: 0.07), new(9.9, 0.05, Life: 0.018)]);

    /// <summary>Slides up into the note, and takes on vibrato only when it is held.</summary>
    public static Sound Flute(double hertz, double seconds) => rate =>
    {
        var length = seconds + 0.07;
        var tone = Tone(hertz, length, attack: 0.06, release: 0.14,
            [new(1, 1, Life: 5), new(2, 0.24, Life: 2), new(3, 0.1, Life: 2), new(4, 0.025, Life: 1)],
            time => 1 - 0.008 * Decay(time, 0.04) + 0.004 * Ease((time - 0.2) / 0.5) * Math.Sin(Math.Tau * 5 * time));
        var breath = Noise(seed: (int)hertz, length, focus: 2.5, _ => 2 * hertz,
            time => (0.1 + 0.35 * Decay(time, 0.07)) * Gate(time, length, attack: 0.02, release: 0.14));
        return [.. tone(rate).Zip(breath(rate), (a, b) => a + b)];
    };

    /// <summary>Round, with enough second and third harmonic to carry on small speakers.</summary>
    public static Sound Bass(double hertz, double seconds) => Tone(hertz, seconds + 0.04, attack: 0.012, release: 0.12,
        [new(1, 1, Life: 0.9), new(2, 0.5, Life: 0.5), new(3, 0.2, Life: 0.3), new(4, 0.07, Life: 0.15)]);

    /// <summary>Three voices a shade out of tune with one another, swelling slowly.</summary>
    public static Sound Pad(double hertz, double seconds) => Tone(hertz, seconds + 0.5, attack: 0.6, release: 0.8,
    [
        .. Harmonics(5, n => new(n, 1.0 / (n * n))),
        .. Harmonics(5, n => new(n * 1.004, 0.4 / (n * n))),
        .. Harmonics(5, n => new(n * 0.997, 0.4 / (n * n))),
    ]);

    /// <summary>A small bell or a coin.</summary>
    public static Sound Chime(double hertz, double seconds) => Tone(hertz, seconds + 0.7, attack: 0.002, release: 0.6,
        [new(1, 1, Life: 0.24), new(2, 0.16, Life: 0.14), new(2.76, 0.12, Life: 0.06), new(5.4, 0.03, Life: 0.025)]);

    /// <summary>A mallet on timber.</summary>
    public static Sound Knock(double hertz, double seconds) => Tone(hertz, seconds + 0.1, attack: 0.0015, release: 0.08,
        [new(1, 1, Life: 0.032), new(2.3, 0.45, Life: 0.016), new(3.8, 0.22, Life: 0.009), new(6.1, 0.08, Life: 0.005)]);

    /// <summary>A water drop that scoops up to its pitch.</summary>
    public static Sound Bubble(double hertz, double seconds) => Tone(hertz, seconds + 0.1, attack: 0.004, release: 0.08,
        [new(1, 1, Life: 0.04), new(2, 0.12, Life: 0.02)], time => 1 - 0.4 * Decay(time, 0.011));

    public static Sound Shaker(int take) =>
        Noise(take, seconds: 0.14, focus: 1.3, _ => 5800, time => Gate(time, 0.14, 0.016, 0.05) * Decay(time, 0.035));

    /// <summary>A breath of air that sweeps from one pitch to another.</summary>
    public static Sound Whoosh(double from, double to, double seconds) => Noise(seed: 1, seconds, focus: 2.2,
        time => from * Math.Pow(to / from, time / seconds), time => Gate(time, seconds, 0.4 * seconds, 0.6 * seconds));

    private static Overtone[] Harmonics(int count, Func<int, Overtone> harmonic) =>
        [.. Enumerable.Range(1, count).Select(harmonic)];
}
