using static Forgeshire.Composer.Studio.Envelope;

namespace Forgeshire.Composer.Studio;

/// <summary>Something to hear, rendered at whatever sample rate the tape runs.</summary>
internal delegate double[] Sound(int rate);

/// <summary>One sine in a tone: its multiple of the pitch, its level and the seconds it takes to fall to a third.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Life = double.PositiveInfinity);

/// <summary>The two raw materials of every sound: sums of sines, and filtered noise.</summary>
internal static class Synth
{
    /// <summary>A pitched sound. Overtones too high for the sample rate are left out, so nothing aliases.</summary>
    public static Sound Tone(
        double hertz, double seconds, double attack, double release, Overtone[] overtones, Func<double, double>? bend = null) =>
        rate =>
        {
            var audible = Array.FindAll(overtones, overtone => overtone.Ratio * hertz < 0.42 * rate);
            var phase = 0.0;
            return Sample(rate, seconds, time =>
            {
                phase += Math.Tau * hertz * (bend?.Invoke(time) ?? 1) / rate;
                var sum = audible.Sum(sine => sine.Level * Decay(time, sine.Life) * Math.Sin(phase * sine.Ratio));
                return sum * Gate(time, seconds, attack, release);
            });
        };

    /// <summary>A band of noise whose centre and loudness follow curves over time; one seed always gives one take.</summary>
    public static Sound Noise(int seed, double seconds, double focus, Func<double, double> hertz, Func<double, double> level) =>
        rate =>
        {
            var random = new Random(seed);
            var band = new Filter(rate, focus);
            var hiss = new Filter(rate);
            return Sample(rate, seconds, time =>
            {
                var centre = hertz(time);
                var noise = band.BandPass(2 * random.NextDouble() - 1, centre);
                return hiss.LowPass(noise, Math.Min(3 * centre, 0.35 * rate)) * level(time);
            });
        };

    private static double[] Sample(int rate, double seconds, Func<double, double> signal) =>
        [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => signal((double)i / rate))];
}
