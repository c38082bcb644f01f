/*
 * Splits a signal into low, band and high parts. Each pass calls Step, which moves the two stored
 * states on by one sample, so an instance serves one stream and takes one call per sample.
 */
namespace Forgeshire.Composer.Studio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal sealed class Filter(int rate, double resonance = 0.707)
{
    private double _band;
    private double _low;

    public double LowPass(double input, double hertz) => Step(input, hertz).Low;

    /// <summary>
    /// The raw band peaks at resonance times the input; dividing brings that peak back to 1.
    /// </summary>
    public double BandPass(double input, double hertz) => Step(input, hertz).Band / resonance;

    public double HighPass(double input, double hertz) => Step(input, hertz).High;

    private (double Low, double Band, double High) Step(double input, double hertz)
    {
        // Needs hertz below half the rate, where the tangent runs off to infinity.
        var gain = Math.Tan(Math.PI * hertz / rate);
        var feedback = 1 / resonance + gain;
        var high = (input - feedback * _band - _low) / (1 + gain * feedback);
        var band = gain * high + _band;
        var low = gain * band + _low;
        _band = gain * high + band;
        _low = gain * band + low;
        return (low, band, high);
    }
}
