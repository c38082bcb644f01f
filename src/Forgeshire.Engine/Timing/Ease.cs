/*
 * Turns linear progress into eased progress; each curve gives 0 at t = 0 and 1 at t = 1.
 */
namespace Forgeshire.Engine.Timing;

/// <summary>The curves that a movement can follow.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutQuad,
    OutSine,
    InOutSine,
    OutBack,
}

/// <summary>The shapes of the eases.</summary>
public static class EaseCurves
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// OutBack passes 1 before it settles: at t = 0.5 it gives about 1.09. Linear takes the default
    /// arm.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
