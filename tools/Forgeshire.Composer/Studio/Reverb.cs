/*
 * Turns one channel's dry samples into room sound, one per call to Next, and returns only the wet
 * part for the caller to mix. The echoes run in parallel and feed back into themselves; their
 * average then passes through the diffusers in series. All state carries over between calls, so
 * each channel needs its own instance.
 */
namespace Forgeshire.Composer.Studio;

/// <summary>A small warm room: damped echoes side by side, then smeared by all-pass stages.</summary>
internal sealed class Reverb(int rate, int side)
{
    private const double SecondsToSilence = 1.5;
    private const double Smear = 0.6;

    private readonly Delay[] _echoes = Delays(rate, side, [29.3, 33.1, 37.9, 41.3, 45.7, 50.9, 56.3, 61.7]);
    private readonly Delay[] _diffusers = Delays(rate, side, [11.3, 7.1, 3.7]);

    public double Next(double input)
    {
        var wet = 0.0;
        foreach (var echo in _echoes)
        {
            var heard = echo.Damping.LowPass(echo.Oldest, hertz: 4200);
            // Scales each trip so that every echo falls to a thousandth in 1.5 s, whatever its
            // length: 29.3 ms keeps about 0.87 a trip.
            echo.Push(input + heard * Math.Pow(0.001, echo.Seconds / SecondsToSilence));
            wet += heard / _echoes.Length;
        }

        foreach (var diffuser in _diffusers)
        {
            var fed = wet + Smear * diffuser.Oldest;
            wet = diffuser.Oldest - Smear * fed;
            // Comes last because Push discards the Oldest sample that both lines above read.
            diffuser.Push(fed);
        }

        return wet;
    }

    // Walls at slightly different distances from each ear are what makes the room wide.
    private static Delay[] Delays(int rate, int side, double[] milliseconds) =>
        [.. milliseconds.Select(length => new Delay(rate, (length + 0.83 * side) / 1000))];

    private sealed class Delay(int rate, double seconds)
    {
        /// <summary>
        /// Starts full of zeros and keeps its length, which sets the delay; it must hold at least
        /// one sample.
        /// </summary>
        private readonly Queue<double> _line = new(new double[(int)(seconds * rate)]);

        public double Seconds => seconds;

        public Filter Damping { get; } = new(rate);

        public double Oldest => _line.Peek();

        public void Push(double sample)
        {
            _line.Dequeue();
            _line.Enqueue(sample);
        }
    }
}
