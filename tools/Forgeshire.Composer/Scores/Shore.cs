using Forgeshire.Composer.Studio;
using static Forgeshire.Composer.Studio.Envelope;
using static Forgeshire.Composer.Studio.Synth;

namespace Forgeshire.Composer.Scores;

/// <summary>Waves and wind: swells that overlap unevenly round a loop, so that it has no audible start.</summary>
internal static class Shore
{
    private const double Length = 24;

    private static readonly (double At, double Size, double Pan)[] Waves =
        [(0, 1, -0.35), (6.4, 0.7, 0.4), (11.3, 0.9, -0.05), (18.2, 0.6, 0.3)];

    private static readonly (double At, double Hertz, double Pan)[] Gusts = [(2, 520, 0.6), (9.5, 700, -0.6), (17, 440, -0.2)];

    public static Tape Record()
    {
        var tape = Tape.StereoLoop(rate: 22_050, Length);
        var take = 0;

        // Each ear hears its own take of the water, which makes the sea wide.
        foreach (var side in (double[])[-1, 1])
        {
            tape.Add(0, OpenSea(++take), level: 0.6, pan: side);
            foreach (var (at, size, pan) in Waves)
            {
                var level = size * (1 + 0.6 * side * pan);
                tape.Add(at, Swell(++take, size), level, side).Add(at + 1.9, Foam(++take), 0.2 * level, side);
            }
        }

        foreach (var (at, hertz, pan) in Gusts)
        {
            tape.Add(at, Gust(++take, hertz), level: 0.7, pan);
        }

        return tape.Finish(reverb: 0.2);
    }

    // Runs two seconds over and fades into its own start; the square root keeps the power even across the join.
    private static Sound OpenSea(int take) =>
        Noise(take, Length + 2, focus: 0.5, _ => 220, time => Math.Sqrt(Gate(time, Length + 2, attack: 2, release: 2)));

    private static Sound Swell(int take, double size) => Noise(take, seconds: 8, focus: 0.5,
        time => 200 + 650 * size * Gate(time, 8, attack: 2.8, release: 5), time => Gate(time, 8, attack: 2.4, release: 5.6));

    private static Sound Foam(int take) => Noise(take, seconds: 5.5, focus: 0.7,
        time => 1900 + 300 * time, time => Gate(time, 5.5, attack: 0.9, release: 4.6) * Decay(time, 4));

    private static Sound Gust(int take, double hertz) => Noise(take, seconds: 11, focus: 6,
        time => hertz * (0.7 + 0.4 * Gate(time, 11, 5, 6) + 0.04 * Math.Sin(1.9 * time)), time => Gate(time, 11, 5, 6));
}
