namespace Forgeshire.Composer.Studio;

/// <summary>Loudness over time. Every shape starts and ends at zero, so nothing clicks.</summary>
internal static class Envelope
{
    /// <summary>Rises smoothly from 0 to 1 as its argument does, and stays level on either side.</summary>
    public static double Ease(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    public static double Gate(double time, double length, double attack, double release) =>
        Ease(time / attack) * Ease((length - time) / release);

    public static double Decay(double time, double life) => Math.Exp(-time / life);
}
