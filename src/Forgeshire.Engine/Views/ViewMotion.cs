using Forgeshire.Engine.Timing;

namespace Forgeshire.Engine.Views;

/// <summary>How a view comes and goes: it always fades, and it may grow from a scale and slide from an offset.</summary>
public sealed record ViewMotion(
    double ShowSeconds, double HideSeconds, Ease Ease, float FromScale = 1, Vector2 FromOffset = default)
{
    public static ViewMotion Fade { get; } = new(0.14, 0.1, Ease.OutQuad);
    public static ViewMotion Pop { get; } = new(0.24, 0.14, Ease.OutBack, FromScale: 0.85f);
    public static ViewMotion Sprout { get; } = new(0.14, 0.1, Ease.OutQuad, FromScale: 0.4f);
    public static ViewMotion Rise { get; } = new(0.22, 0.16, Ease.OutQuad, FromOffset: new Vector2(0, 32));
}
